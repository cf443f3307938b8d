/*
 * Rests a pair of moths on a slab and sends them flying. Build hangs both models under one object
 * with a single Animator and hands that animator to an AnimateEnvironment on the space; the
 * AdvanceAnimation trigger then takes Machine from resting to the clip that Flight makes.
 */
namespace Tarnhollow.Content;

/// <summary>Two moths that rest on a space and flutter off when the player first steps on it.</summary>
internal static class MothModel
{
    private static readonly (string Name, Vector3 Perch, Vector3 Goal)[] Moths =
    [
        ("Moth A", new(0.34f, 0.015f, -0.3f), new(1.1f, 1.9f, 0.5f)),
        ("Moth B", new(0.22f, 0.015f, -0.37f), new(-0.7f, 2.2f, 1)),
    ];

    private static readonly Mesh Wings = new(pen =>
    {
        foreach (var side in pen.Turned(yaw: 50).Glowing(0.7f).BothSides())
        {
            side.Triangle(default, new(0.06f, 0.04f, 0.06f), new(0.07f, 0.04f, -0.005f), Color.Hex(0xFFFBEA));
            side.Triangle(default, new(0.055f, 0.03f, -0.015f), new(0.03f, 0.02f, -0.05f), Color.Hex(0xE8A860));
        }
    });

    /// <summary>
    /// Moths must stay declared above this field: static fields are set in written order, and
    /// Flight loops over Moths at once.
    /// </summary>
    private static readonly StateMachine Machine = new StateMachine()
        .State("resting", new AnimationClip(0))
        .State("flying", Flight())
        .On("AdvanceAnimation", "flying");

    public static void Build(SceneObject space, SceneObject slab)
    {
        var moths = new SceneObject("Moths", slab);
        foreach (var (name, perch, _) in Moths)
            Diorama.Model(name, moths, Wings).Transform.LocalPosition = perch;
        space.Add(new AnimateEnvironment { ToAnimate = moths.Add(new Animator(Machine)) });
    }

    private static AnimationClip Flight()
    {
        var clip = new AnimationClip(2.6f);
        foreach (var (name, _, goal) in Moths)
        {
            // Zero at t = 0 and goal at t = 1, since the sine takes the sway out at both ends.
            clip.Track(name, Channel.Position,
                t => goal * t + DioramaShapes.Bearing(t * 600 * goal.X) * 0.25f * float.SinPi(t));
            clip.Track(name, Channel.Scale,
                t => new Vector3(1 + 0.6f * float.SinPi(t * 50), 1, 1) * 1.3f * DioramaShapes.Ramp(t, 1, 0.7f));
        }
        return clip;
    }
}
