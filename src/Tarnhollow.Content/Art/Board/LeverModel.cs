using static Tarnhollow.Game.WaypointSwipeDirection;

namespace Tarnhollow.Content;

/// <summary>A lever at the edge of its space, with its pull, its tap target and its spotlight.</summary>
internal static class LeverModel
{
    private const string Handle = "Handle";
    private const float Throw = 30;
    private const float PullSeconds = 1.1f;

    /// <summary>A little to the player's side, so that neither hides the other.</summary>
    private static readonly Vector3 Pivot = new(-0.14f, 0.13f, 0.45f);

    /// <summary>The sides on which the handle is best seen come first.</summary>
    private static readonly WaypointSwipeDirection[] Sides = [forward, left, back, right];

    private static readonly Mesh Housing = new(pen =>
    {
        var foot = pen.At(Pivot.X, 0, Pivot.Z);
        foot.At(0, -0.12f, 0).Box(0.26f, 0.17f, 0.32f, Diorama.Iron.Shade(1.5f), taper: 0.9f);
        foot.At(0, 0.06f, 0).Turned(roll: 90).At(0, -0.07f, 0).Cone(10, 0.14f, 0.14f, 0.14f, Diorama.Brass);
        foot.At(0, 0.06f, 0).Turned(roll: 90).At(0, -0.025f, 0).Cone(10, 0.147f, 0.147f, 0.05f, Diorama.Iron);
    });

    private static readonly Mesh[] Handles = LinkModels.PerLink((pen, _, color) =>
    {
        pen.Cone(6, 0.032f, 0.024f, 0.42f, Diorama.Iron.Shade(1.4f));
        pen.At(0, 0.34f, 0).Cone(6, 0.042f, 0.042f, 0.04f, Diorama.Brass);
        pen.At(0, 0.46f, 0).Glowing(0.55f).Ball(0.095f, color);
    });

    private static readonly Mesh Beam = new(pen =>
    {
        pen.At(0, 0.02f, 0).Band(16, 0.14f, 0.44f, Color.White.WithAlpha(0), Color.White.WithAlpha(0.3f), lift: 2);
        pen.At(0, 0.02f, 0).Band(16, 0.44f, 0.7f, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0));
    });

    private static readonly Material[] Beams =
    [
        .. Enumerable.Range(0, LinkStyles.Count).Select(link => Diorama.Shine.Copy()
            .SetColor(Material.TintColor, Color.Lerp(LinkStyles.ColorOf(link), Color.White, 0.25f).WithAlpha(0.4f))),
    ];

    private static readonly StateMachine Machine = new StateMachine()
        .State("rest", new AnimationClip(0).Keys(Handle, Channel.Rotation, (0, Leaning(Throw))))
        .State("activateSwitch", Pull(Throw, -Throw))
        .State("deactivateSwitch", Pull(-Throw, Throw))
        .On("activate", "activateSwitch")
        .On("deactivate", "deactivateSwitch");

    public static TileParts Build(SceneObject art, TileLook look)
    {
        var lever = Diorama.Model("Lever", art, Housing);
        lever.Transform.LocalEulerAngles = Constants.PlayerRotations[FreeSide(look)];
        Diorama.Model(Handle, lever, Handles[look.Style]).Transform.LocalPosition = Pivot with { Y = 0.07f };
        lever.Add(new WaypointSwitchArt());
        lever.Add(new Animator(Machine));
        lever.Add(new BoxCollider { Center = new Vector3(0, 0.25f, 0.1f), Size = new Vector3(1, 0.7f, 1.2f) });
        lever.Add(new TouchableSpace());

        var spotlight = Diorama.Model("Spotlight", art, Beam, Beams[look.Style]);
        spotlight.IsActive = false;
        return new TileParts { Spotlight = spotlight };
    }

    private static WaypointSwipeDirection FreeSide(TileLook look) => Sides.FirstOrDefault(side => !look.Sides.Contains(side), left);

    private static Vector3 Leaning(float degrees) => new(degrees, 0, 0);

    private static AnimationClip Pull(float from, float to) => new AnimationClip(PullSeconds)
        .Keys(Handle, Channel.Rotation, (0.25f, Leaning(from)), (0.66f, Leaning(to * 1.2f)), (0.8f, Leaning(to)))
        .Event(1, lever => lever.GetInParents<WaypointSwitch>()?.DoneAnimating());
}
