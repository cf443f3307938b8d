/*
 * Builds the patrol's rig, poses, clips and mesh once, as static members, and hands them out
 * through Model. Small functions make poses by starting from Rest and changing named joints; clips
 * set those poses along a scale from 0 to 1, and Moves ties the clips to triggers. Draw hangs its
 * shapes on the same joints that the poses move. Static initialisers run in textual order, so Legs
 * must stay above Skeleton and the clips above Model, or they would be read before they are set.
 */
using static Tarnhollow.Content.EnemyMoves;
using static Tarnhollow.Content.Pose;

namespace Tarnhollow.Content;

/// <summary>The patrol: a copper clockwork beetle on six legs, with a red lamp ahead and a key turning in its back.</summary>
internal static class PatrolModel
{
    private const string Shell = "Shell";
    private const string Head = "Head";
    private const string Key = "Key";

    /// <summary>Alternately right and left, front to back. Legs 0, 3 and 4 step together, as do the other three.</summary>
    private static readonly string[] Legs = [.. Enumerable.Range(0, 6).Select(leg => $"Leg{leg}")];

    /// <summary>
    /// Joint positions are measured in the whole model, not from the parent. Integer division pairs
    /// the legs: legs 2 and 3 both get z = 0.07 - 0.12 = -0.05, at x = 0.15 and -0.15.
    /// </summary>
    private static readonly Rig Skeleton = new(
    [
        new(Shell, Rig.Root, new(0, 0.32f, -0.05f)),
        new(Head, Shell, new(0, 0.34f, 0.14f)),
        new(Key, Shell, new(0, 0.52f, -0.12f)),
        .. Legs.Select((name, leg) =>
            new Rig.Joint(name, Shell, new(0.15f * SideOf(leg), 0.28f, 0.07f - 0.12f * (leg / 2)))),
    ]);

    private static readonly Pose Reared = Lifting(Rest.Move(Shell, y: 0.1f, z: -0.08f).Turn(Shell, -34), 45, 0, 1);

    /// <summary>
    /// The yaw swings 0, 14, -14, 14, 0 while the root stays 0.42 ahead, so the beetle shakes its
    /// victim without sliding.
    /// </summary>
    private static readonly AnimationClip Strike = Attack(
        (0, Rest), (0.2f, Reared),
        (0.33f, Lunge(0)), (0.41f, Lunge(14)), (0.49f, Lunge(-14)), (0.57f, Lunge(14)), (0.65f, Lunge(0)), (1, Rest));

    /// <summary>
    /// The curl also tilts the shell through Overturned, so the changing angles make the beetle
    /// rock on its back while its legs twitch.
    /// </summary>
    private static readonly AnimationClip Collapse = Once(1.3f,
        (0, Rest),
        (0.22f, Curled(30).Move(Shell, y: 0.55f).Turn(Shell, roll: 100)),
        (0.42f, Overturned(-10)), (0.56f, Overturned(-50)), (0.7f, Overturned(-15)), (1, Overturned(-55)));

    public static FigureModel Model { get; } = new()
    {
        Rig = Skeleton,
        Mesh = new Mesh(Draw),
        Footprint = Footprints.Pointing(1, 1.05f),
        Moves = Basics(Ticking(), Strike, Collapse)
            .State("step", Winding(Once(0.34f, (0, Rest), (0.17f, Scuttle(1)), (0.42f, Scuttle(-1)), (0.67f, Scuttle(1)),
                (0.87f, Scuttle(-1)), (1, Rest))))
            .On("idle", "idle", from: "step", fade: 0.1f).Ignoring("idle")
            .On("step", to: null, from: "trapped").On("step", "step")
            .AtEnd("step", "idle", 0.1f),
        Acting = Acting(Winding(Loop(0.36f, Scuttle(1), Scuttle(-1))), Once(0.35f, (0, Rest), (1, Reared)), Strike,
            Collapse),
        Lamp = new FigureLamp(Head, new Vector3(0, 0.04f, 0.24f), Ember, 0.5f),
    };

    /// <summary>
    /// Even legs are on the side of positive x. The sign mirrors positions, poses and shapes alike,
    /// so these three must agree.
    /// </summary>
    private static float SideOf(int leg) => leg % 2 == 0 ? 1 : -1;

    private static AnimationClip Ticking() =>
        Winding(Loop(2.4f, Rest.Turn(Head, 0, 9), Rest.Move(Shell, y: 0.018f).Turn(Head, -4, -9)));

    /// <summary>
    /// Adds the key's spin on top of a finished clip, at 180 degrees for each unit of time. Strike
    /// and Collapse are not wrapped, so they get no spin.
    /// </summary>
    private static AnimationClip Winding(AnimationClip clip) =>
        clip.Track(Key, Channel.Rotation, time => new Vector3(0, 180 * time, 0));

    /// <summary>
    /// Threads the pose through one Turn per listed leg. An angle of 45 becomes 45 for leg 0 and
    /// -45 for leg 1, which mirrors the pair.
    /// </summary>
    private static Pose Lifting(Pose pose, float angle, params int[] legs) =>
        legs.Aggregate(pose, (result, leg) => result.Turn(Legs[leg], roll: angle * SideOf(leg)));

    private static Pose Curled(float angle) => Lifting(Rest, angle, 0, 1, 2, 3, 4, 5);

    /// <summary>
    /// A curl of -50 gives a roll of 180 - 12.5 = 167.5. The key shrinks to nothing because it
    /// would otherwise stick out beneath the upturned shell.
    /// </summary>
    private static Pose Overturned(float curl) =>
        Curled(curl).Move(Shell, y: -0.06f).Turn(Shell, roll: 180 + curl / 4).Size(Key, 0);

    private static Pose Lunge(float shake) =>
        Lifting(Rest.Move(Rig.Root, z: 0.42f).Turn(Shell, 8, shake).Size(Head, 1.2f), 35, 0, 1);

    private static Pose Scuttle(float phase) => Enumerable.Range(0, 6).Aggregate(
        Rest.Move(Shell, y: 0.025f).Turn(Shell, 4, roll: 5 * phase),
        (pose, leg) =>
        {
            // One set of three swings against the other, and Math.Max lifts just the set whose
            // swing is positive. At phase 1, leg 0 gets yaw -24 and roll 16, while leg 1 gets yaw
            // -24 and no roll.
            var swing = leg is 0 or 3 or 4 ? phase : -phase;
            return pose.Turn(Legs[leg], 0, -24 * swing * SideOf(leg), 16 * Math.Max(0, swing) * SideOf(leg));
        });

    private static void Draw(MeshBuilder pen)
    {
        var copper = Color.Hex(0xCF6238);
        var shell = Skeleton.At(pen, Shell).At(0, 0, -0.04f).Scaled(1, 1, 1.15f);
        shell.Lathe(10, Iron, (-0.12f, 0.1f), (-0.04f, 0.21f));
        shell.Lathe(10, Brass, (-0.04f, 0.245f), (0.01f, 0.245f));
        shell.Lathe(10, copper, (0.01f, 0.228f), (0.11f, 0.205f), (0.18f, 0.135f), (0.21f, 0.05f));
        // At height 0.055 the dome's radius is about 0.218, so balls of radius 0.018 centred at
        // 0.208 stand out by some 0.008.
        foreach (var spoke in shell.Around(10))
            spoke.At(0, 0.055f, 0.208f).Ball(0.018f, Color.Hex(0xFFE2A0), sides: 4);

        var key = Skeleton.At(pen, Key);
        key.At(0, -0.03f, 0).Cone(6, 0.06f, 0.04f, 0.05f, copper);
        key.Cone(6, 0.02f, 0.02f, 0.15f, Brass);
        foreach (var side in key.BothSides())
            side.At(0.075f, 0.15f, 0).Ahead().Hoop(0.055f, 0.022f, Brass.Shade(1.15f), sides: 6);

        var head = Skeleton.At(pen, Head);
        var lamp = head.At(0, 0.02f, 0).Turned(pitch: 80);
        lamp.Lathe(8, Iron, (0, 0.1f), (0.08f, 0.135f), (0.15f, 0.135f));
        lamp.Glowing().Lathe(8, Ember, (0.09f, 0.14f), (0.125f, 0.14f));
        lamp.Lathe(8, Brass, (0.15f, 0.148f), (0.185f, 0.148f));
        lamp.Glowing().Lathe(8, Ember, (0.185f, 0.12f), (0.23f, 0.085f), (0.245f, 0.045f));
        lamp.Glowing().Lathe(8, Color.Hex(0xFFE9B8), (0.24f, 0.045f), (0.255f, 0));
        foreach (var side in head.BothSides())
            side.Strand(0.034f, 0.004f, Iron, new(0.08f, -0.09f, 0.08f), new(0.17f, -0.13f, 0.22f),
                new(0.06f, -0.15f, 0.36f));

        for (var leg = 0; leg < Legs.Length; leg++)
        {
            // The mirroring comes before the yaw, so one drawing serves both sides. The pairs are
            // splayed by -40, 0 and 40 degrees, and the foot ends at 0.28 - 0.28 = 0, on the
            // ground.
            var hip = Skeleton.At(pen, Legs[leg]).Scaled(SideOf(leg), 1, 1).Turned(yaw: 40 * (leg / 2 - 1));
            var knee = new Vector3(0.19f, 0.07f, 0);
            hip.Rod(Vector3.Zero, knee, 0.03f, 0.026f, Iron);
            hip.At(knee).Ball(0.043f, Brass, sides: 6);
            hip.Rod(knee, new Vector3(0.28f, -0.28f, 0), 0.038f, 0.012f, Iron);
        }
    }
}
