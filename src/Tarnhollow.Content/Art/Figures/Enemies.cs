/*
 * Assembles playable enemies from the figure models. Each public factory passes Build a callback
 * that creates its own enemy component; Build makes and turns the root, builds the model under it,
 * adds the effects, and only then runs the callback, which needs the finished figure. Last, it
 * links the animator's object to the enemy, so that the attack clip's closing event can reach the
 * game logic. Figure takes a shorter path and stops once the model is built.
 */
namespace Tarnhollow.Content;

/// <summary>Builds enemies, each whole and standing on the node that it is given.</summary>
public static class Enemies
{
    /// <summary>
    /// One material object serves every patrol, stalker and charger, so a change made to it
    /// directly would show on all of them.
    /// </summary>
    private static readonly Material Smouldering = FigureEffects.Dissolving(Color.Hex(0xFF8A30));
    private static readonly Material Fraying = FigureEffects.Dissolving(DasherModel.Gleam);
    /// <summary>
    /// Only the stalker takes a second dissolving material, as its DissolveExtraMat.
    /// </summary>
    private static readonly Material EyeDying = FigureEffects.Dissolving(EnemyMoves.Ember)
        .SetColor(Material.MainColor, Color.Hex(0x802818));
    private static readonly Material Glass = new(Shader.Lit, "mat_sniper_nest");

    /// <summary>A white-hot thread inside a red glow, across the width of the sniper's beam.</summary>
    private static readonly PatternTexture Beam = new(4, 64, uv =>
    {
        // Runs from 0 at either edge of the beam to 1 along its middle: uv.Y of 0.25 gives 0.5.
        var inside = 1 - Math.Abs(2 * uv.Y - 1);
        // The high power keeps the white to a thread: 70% at the middle, but only about 2% where
        // inside is 0.8. Opacity falls off more slowly, being full down to an inside of about 0.76
        // and about 0.35 at 0.5.
        return Color.Lerp(SniperModel.Glare, Color.White, 0.7f * MathF.Pow(inside, 16))
            .WithAlpha(Math.Min(1, 2 * MathF.Pow(inside, 2.5f)));
    });

    /// <summary>
    /// The facing is used twice: Build turns the root by it, and the component gets it as
    /// StartDirection. The two must agree.
    /// </summary>
    public static EnemyPatrol Patrol(SceneObject node, WaypointSwipeDirection facing) =>
        Build(node, facing, EnemyType.patrol, figure => new EnemyPatrol
        {
            StartDirection = facing,
            Art = figure.Art,
            BodyRenderer = figure.Body,
            DissolveMainMat = Smouldering,
        });

    public static EnemyStalker Stalker(SceneObject node, WaypointSwipeDirection facing) =>
        Build(node, facing, EnemyType.stalker, figure => new EnemyStalker
        {
            StartDirection = facing,
            Art = figure.Art,
            BodyRenderer = figure.Body,
            DissolveMainMat = Smouldering,
            DissolveExtraMat = EyeDying,
        });

    public static EnemyCharger Charger(SceneObject node, WaypointSwipeDirection facing) =>
        Build(node, facing, EnemyType.charger, figure => new EnemyCharger
        {
            StartDirection = facing,
            Art = figure.Art,
            BodyRenderer = figure.Body,
            DissolveMainMat = Smouldering,
        });

    public static EnemyIlvaneSniper Sniper(SceneObject node, WaypointSwipeDirection facing) =>
        Build(node, facing, EnemyType.ilvaneSniper, figure =>
        {
            // The kit hangs from the animator's parent, beside the model. HideAfterSnipe names
            // only the animator's own object, so the nest, beam and flight are not hidden with it.
            AddSnipersKit(figure.Animator.Owner.Parent!);
            return new EnemyIlvaneSniper
            {
                StartDirection = facing,
                Art = figure.Art,
                BodyRenderer = figure.Body,
                DissolveMainMat = Fraying,
                HideAfterSnipe = figure.Animator.Owner,
                BeamStartPosition = SniperModel.Muzzle,
                BeamEndPosition = SniperModel.Muzzle with { Z = 11.4f },
            };
        });

    public static EnemyIlvaneDash Dasher(SceneObject node, WaypointSwipeDirection facing, WaypointBase[] dashPoints) =>
        Build(node, facing, EnemyType.ilvaneDash, figure =>
        {
            // Added to the flame and not to the root, which already carries the embers from Build.
            figure.Flame.Add(DashersWake());
            return new EnemyIlvaneDash
            {
                StartDirection = facing,
                DashPoints = dashPoints,
                Art = figure.Art,
                BodyRenderer = figure.Body,
                DissolveMainMat = Fraying,
            };
        });

    /// <summary>An animated enemy without game logic, for cutscenes. Its animator is on a child.</summary>
    public static SceneObject Figure(SceneObject? parent, EnemyType type)
    {
        // No AnimationLink is added here; the attack clip's event skips a missing link, so the
        // clip can still play in a cutscene.
        var root = new SceneObject(type.ToString(), parent);
        ModelOf(type).Build(root);
        return root;
    }

    /// <summary>
    /// Any type not named here gets the dasher's model, so a new enemy type needs its own case or
    /// it will appear as a dasher without an error.
    /// </summary>
    private static FigureModel ModelOf(EnemyType type) => type switch
    {
        EnemyType.patrol => PatrolModel.Model,
        EnemyType.stalker => StalkerModel.Model,
        EnemyType.charger => ChargerModel.Model,
        EnemyType.ilvaneSniper => SniperModel.Model,
        _ => DasherModel.Model,
    };

    private static T Build<T>(SceneObject node, WaypointSwipeDirection facing, EnemyType type, Func<Figure, T> create)
        where T : EnemyBase
    {
        var model = ModelOf(type);
        var root = new SceneObject(type.ToString(), node);
        // Uses the player's own table of rotations, so one direction means the same heading for
        // both.
        root.Transform.EulerAngles = Constants.PlayerRotations[facing];
        var figure = model.Build(root);
        FigureEffects.AddGlitchPlanes(root, model, figure);

        // The sniper takes the first particles that it finds for its flight.
        if (type != EnemyType.ilvaneSniper)
            root.Add(FigureEffects.Embers(model.Lamp.Color));
        root.Add(Pace.Brisk());
        // The callback runs here, with the model already in place under the root; the sniper's
        // callback relies on that to find the animator's parent.
        var enemy = root.Add(create(figure));
        // EnemyMoves.Attack looks for this link when its clip ends. Without it, AttackComplete
        // would not be called.
        figure.Animator.Owner.Add(new AnimationLink { EnemyReference = enemy });
        return enemy;
    }

    private static void AddSnipersKit(SceneObject sniper)
    {
        new SceneObject("Nest", sniper).Add(new MeshRenderer(SniperModel.Nest, Glass));
        // The line gets no ends here; they go to the sniper component as BeamStartPosition and
        // BeamEndPosition, which differ only in Z.
        new SceneObject("Beam", sniper).Add(new LineRenderer { Texture = Beam, Width = 0.2f, IsAdditive = false });
        // A single burst of 60 that is not set to play on enabling, unlike the dasher's wake.
        new SceneObject("Flight", sniper).Add(new ParticleSystem
        {
            Burst = 60,
            Duration = 0,
            Life = 1.1f,
            Source = new Bounds(new Vector3(0, 0.45f, -0.1f), new Vector3(0.3f, 0.8f, 0.3f)),
            Velocity = new Vector3(0, 0.9f, 0),
            Scatter = 1.3f,
            Size = (0.3f, 0.04f),
            Color = (Color.Hex(0xB79BFF), Color.Hex(0x3A2470)),
            IsAdditive = false,
        });
    }

    /// <summary>
    /// A method, so that each dasher owns its particle system. At a rate of 16 and a life of 1.2,
    /// about 19 particles are alive at once.
    /// </summary>
    private static ParticleSystem DashersWake() => new()
    {
        PlaysOnEnable = true,
        Rate = 16,
        Life = 1.2f,
        Source = new Bounds(new Vector3(0, -0.1f, -0.45f), new Vector3(0.5f, 0.35f, 0.5f)),
        Velocity = new Vector3(0, 0.18f, 0),
        Scatter = 0.12f,
        Size = (0.13f, 0.03f),
        Color = (DasherModel.Gleam, Color.Hex(0x3A2470)),
        IsAdditive = false,
    };
}
