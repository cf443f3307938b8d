using static Tarnhollow.Game.WaypointSwipeDirection;

namespace Tarnhollow.Content;

/// <summary>A lever at the edge of its space, with its pull, its tap target and its spotlight.</summary>
internal static class LeverModel
{
    private const string Handle = "Handle";
    private const float PullSeconds = 1.1f;

    /// <summary>The handle's lean, in degrees, when off and when on.</summary>
    private const float Out = 28, In = -22;

    /// <summary>The sides on which the handle is best seen come first.</summary>
    private static readonly WaypointSwipeDirection[] Sides = [forward, back, right, left];

    private static readonly Mesh Housing = new(pen =>
    {
        pen.At(0, -0.12f, 0).Box(0.26f, 0.17f, 0.32f, Diorama.Iron.Shade(1.5f), taper: 0.9f);
        var axle = pen.At(0, 0.06f, 0).Turned(roll: 90);
        axle.At(0, -0.07f, 0).Cone(10, 0.14f, 0.14f, 0.14f, Diorama.Brass);
        axle.At(0, -0.025f, 0).Cone(10, 0.147f, 0.147f, 0.05f, Diorama.Iron);
    });

    private static readonly Mesh[] Handles = LinkModels.PerLink((pen, _, color) =>
    {
        pen.Cone(6, 0.04f, 0.03f, 0.46f, Color.Hex(0xD8DCE4));
        pen.At(0, 0.38f, 0).Cone(6, 0.05f, 0.05f, 0.04f, Diorama.Brass);
        pen.At(0, 0.51f, 0).Glowing(0.45f).Ball(0.105f, color);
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
        .State("rest", new AnimationClip(0).Keys(Handle, Channel.Rotation, (0, Leaning(Out))))
        .State("activateSwitch", Pull(Out, In))
        .State("deactivateSwitch", Pull(In, Out))
        .On("activate", "activateSwitch")
        .On("deactivate", "deactivateSwitch");

    public static TileParts Build(SceneObject art, TileLook look)
    {
        var side = Sides.FirstOrDefault(side => !look.Sides.Contains(side), right);
        var lever = new SceneObject("Lever", art);
        lever.Transform.LocalEulerAngles = Constants.PlayerRotations[side];
        lever.Add(new WaypointSwitchArt());
        lever.Add(new Animator(Machine));

        // The handle stands toward the corner that the camera sees beside the player, and swings across the picture.
        var isAlongX = side is forward or back;
        var housing = Diorama.Model("Housing", lever, Housing);
        housing.Transform.LocalPosition = new Vector3(isAlongX ? 0.24f : -0.24f, 0, 0.47f);
        housing.Transform.LocalEulerAngles = new Vector3(0, isAlongX ? 0 : -90, 0);
        Diorama.Model(Handle, housing, Handles[look.Style]).Transform.LocalPosition = new Vector3(0, 0.07f, 0);

        // One tall box over the whole space would take the taps that are meant for a trap behind it.
        TakesTaps(lever, Vector3.Zero, new Vector3(1, 0.2f, 1));
        TakesTaps(housing, new Vector3(0, 0.3f, 0), new Vector3(0.24f, 0.6f, 0.6f));

        var spotlight = Diorama.Model("Spotlight", art, Beam, Beams[look.Style]);
        spotlight.IsActive = false;
        return new TileParts { Spotlight = spotlight };
    }

    private static void TakesTaps(SceneObject part, Vector3 centre, Vector3 size)
    {
        part.Add(new BoxCollider { Center = centre, Size = size });
        part.Add(new TouchableSpace());
    }

    private static Vector3 Leaning(float degrees) => new(degrees, 0, 0);

    private static AnimationClip Pull(float from, float to) => new AnimationClip(PullSeconds)
        .Keys(Handle, Channel.Rotation, (0.25f, Leaning(from)), (0.66f, Leaning(to * 1.2f)), (0.8f, Leaning(to)))
        .Event(1, lever => lever.GetInParents<WaypointSwitch>()?.DoneAnimating());
}
