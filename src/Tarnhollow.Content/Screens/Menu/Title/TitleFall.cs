/*
 * Sets up the 3D half of the title: a camera with its lighting, the lake, and one clone for each
 * costume but Anouvel. Build only places things and fills in the timings and positions; the
 * TitleCharacterAnimations it returns receives them all, and TitleScreen passes that on to the
 * TitleManager. The clones wait high above the view, while separate marks hold the places where
 * their fall begins.
 */
namespace Tarnhollow.Content;

/// <summary>The title's 3D stage: the camera and the clones that fall through the night toward the lake.</summary>
internal static class TitleFall
{
    /// <summary>Far above anything that the camera sees.</summary>
    private static readonly Vector3 Wings = new(0, 150, 0);

    /// <summary>
    /// Where the clones begin, the leader first. The others start below the view, for the camera to overtake, and come
    /// to hang ever lower on either side of the game's name.
    /// </summary>
    private static readonly (Vector3 Place, Vector3 Angles)[] Starts =
    [
        (new(0.08f, 30.2f, 0), new(0, 172, 0)),
        (new(9.6f, 21.5f, 13), new(0, 140, 20)),
        (new(-7.3f, 22, 12), new(0, 220, -15)),
        (new(6.3f, 18.5f, 10), new(10, 100, 0)),
        (new(-7.6f, 19, 8), new(-10, 300, 10)),
        (new(-13.2f, 19, 13), new(0, 200, -20)),
        (new(12.4f, 20, 11), new(15, 160, 0)),
        (new(-5.9f, 21.5f, 5), new(0, 30, 15)),
        (new(-3.05f, 23.8f, 3.5f), new(0, 260, 25)),
        (new(4.4f, 23.8f, 2.6f), new(-15, 180, 0)),
    ];

    /// <summary>
    /// The leader starts at height 30.2, above the camera's 27, and the others between 18.5 and
    /// 23.8, below it. The camera's move and the fall both last 8 seconds, so changing one duration
    /// alone shifts who passes whom.
    /// </summary>
    public static TitleCharacterAnimations Build(SceneObject stage)
    {
        var eye = new SceneObject("Title camera", stage);
        eye.Transform.EulerAngles = new Vector3(-9, 0, 0);
        // The mask takes in every layer except Preview. The background matches the colour at the
        // top of the painted sky, so no edge shows where that sky ends.
        var camera = eye.Add(
            new Camera { Background = TitleLake.Zenith, CullingMask = ~Layers.Mask(GameLayers.Preview) });
        eye.Add(new Lighting
        {
            SunDirection = Vector3.Normalize(new Vector3(-0.45f, -0.55f, 0.7f)),
            Sun = new Color(0.5f, 0.52f, 0.62f),
            Sky = new Color(0.42f, 0.46f, 0.62f),
            Ground = new Color(0.36f, 0.3f, 0.32f),
            Vignette = 0.35f,
        });
        TitleLake.Build(stage);

        // Anouvel does not fall: Parvell stands in for her.
        var costumes = Enum.GetValues<PlayerCostumes>().Where(costume => costume != PlayerCostumes.Anouvel);
        // Clones follow the order of the enum's values, and the marks follow Starts. A new costume
        // lengthens the first list but not the second.
        return stage.Add(new TitleCharacterAnimations
        {
            Camera3D = camera,
            Clones = [.. costumes.Select(costume => BuildClone(stage, costume))],
            StartingPositions = [.. Starts.Select(start => Mark("Start", stage, start.Place, start.Angles))],
            StartFoV = 35,
            StartCameraPosition = new Vector3(0, 27, -6),
            EndCameraPosition = new Vector3(0, 2, -9.5f),
            EndCameraRotation = new Vector3(3, 0, 0),
            ZoomCameraPosition = new Vector3(0, 1, -7.4f),
            ZoomCameraRotation = new Vector3(0.6f, 0, 0),
            CameraDuration = 8,
            ZoomDuration = 3,
            FallingTime = 8,
            TransitionTime = 2.5f,
            SleepHeight = 1.1f,
            EndHeight = TitleLake.StoneHeight,
            CloneEndHeight = 0.75f,
            CloneDistance = 0.55f,
        });
    }

    private static TitleCharacterAnimations.FallingClone BuildClone(SceneObject stage, PlayerCostumes costume)
    {
        var root = Mark(costume.ToString(), stage, Wings, default);
        var figure = Clones.Build(root.Owner, costume);
        foreach (var renderer in figure.GetAllInChildren<MeshRenderer>())
            renderer.CastsShadow = false;

        // The sparks sit on the root beside the figure, and go to the FallingClone with it. At 28
        // a second for 1.4 seconds, about 39 are alive at once.
        var sparks = root.Owner.Add(new ParticleSystem
        {
            Rate = 28,
            Life = 1.4f,
            Source = new Bounds(new Vector3(0, 0.5f, 0), new Vector3(0.5f)),
            Velocity = new Vector3(0, 0.45f, 0),
            Scatter = 0.2f,
            Size = (0.11f, 0.03f),
            Color = (Theme.Flame, Theme.Ember),
        });
        return new TitleCharacterAnimations.FallingClone(root, figure.GetInChildren<Animator>()!, costume, sparks);
    }

    /// <summary>
    /// Clone roots and starting marks are both UIRects used as plain places in 3D, with position
    /// and angles local to the stage.
    /// </summary>
    private static UIRect Mark(string name, SceneObject stage, Vector3 place, Vector3 angles)
    {
        var mark = UIRect.Create(name, stage);
        (mark.LocalPosition, mark.LocalEulerAngles) = (place, angles);
        return mark;
    }
}
