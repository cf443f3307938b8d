/*
 * Defines the dasher's skeleton, poses, clips and mesh, and joins them in Model. It has no legs,
 * so the body's drift, the wings and a two-jointed train carry all its movement. Wings builds the
 * mirrored wing poses, Spread and Streaking build on it, and the clips pass through those. Draw
 * hangs ribbons made by Tatter on the joints, so they follow every pose. Model reads the static
 * fields above it and must stay below them.
 */
using static Tarnhollow.Content.EnemyMoves;
using static Tarnhollow.Content.Pose;

namespace Tarnhollow.Content;

/// <summary>The dasher: a shadow behind a beaked white mask, which floats with its tatters streaming after it.</summary>
internal static class DasherModel
{
    private const string Body = "Body";
    private const string Head = "Head";
    private const string LeftWing = "LeftWing";
    private const string RightWing = "RightWing";
    private const string Train = "Train";
    private const string TrainEnd = "TrainEnd";

    /// <summary>
    /// Shared with Enemies, which uses it for the dissolve and for the wake, so a change here
    /// recolours those as well.
    /// </summary>
    public static readonly Color Gleam = Color.Hex(0xF25CFF);

    private static readonly Color Shadow = Color.Hex(0x3A2470);

    /// <summary>
    /// TrainEnd is a child of Train, so the trail can bend in the middle and not just swing as a
    /// whole.
    /// </summary>
    private static readonly Rig Skeleton = new(
        new(Body, Rig.Root, new(0, 0.5f, 0.04f)),
        new(Head, Body, new(0, 0.72f, 0.12f)),
        new(LeftWing, Body, new(-0.12f, 0.6f, 0.06f)),
        new(RightWing, Body, new(0.12f, 0.6f, 0.06f)),
        new(Train, Body, new(0, 0.42f, -0.05f)),
        new(TrainEnd, Train, new(0, 0.33f, -0.28f)));

    private static readonly Pose Spread = Wings(55, -45).Move(Body, y: 0.16f).Turn(Body, -22).Turn(Head, 14)
        .Turn(Train, -25);

    /// <summary>
    /// Stretches the train to 2.6 times its length and narrows it to 0.8, so that speed shows in
    /// the silhouette.
    /// </summary>
    private static readonly Pose Streaking = Wings(-15, 25).Move(Body, y: -0.1f).Turn(Body, 24).Turn(Head, -24)
        .Size(Train, 0.8f, 0.8f, 2.6f).Turn(Train, -14);

    /// <summary>
    /// Swells on the spot until about 0.4 seconds, then lunges 0.5 ahead with the wings swept round
    /// by about 0.71, and returns to Rest before the clip's closing event.
    /// </summary>
    private static readonly AnimationClip Engulf = Attack(
        (0, Rest), (0.35f, Spread.Size(Body, 1.2f)),
        (0.62f, Wings(10, -110).Move(Rig.Root, z: 0.5f).Turn(Body, 20).Size(Body, 1.25f)),
        (0.8f, Spread.Move(Rig.Root, z: 0.35f)), (1, Rest));

    /// <summary>
    /// Thrashes from side to side for the first 0.96 seconds, then rises 0.7 over the remaining
    /// two. The final yaw of 540 is a turn and a half.
    /// </summary>
    private static readonly AnimationClip Unravel = Once(3,
        (0, Rest), (0.08f, Spread.Turn(Body, -20, 30)), (0.16f, Spread.Turn(Body, -10, -30).Turn(Head, -30)),
        (0.24f, Spread.Turn(Body, -20, 30)), (0.32f, Spread.Turn(Body, -10, -30).Turn(Head, -30)),
        (1, Wings(80, -20).Move(Body, y: 0.7f).Turn(Body, -35, 540).Turn(Head, -35).Turn(Train, -45).Stretch(Body, 1.3f)));

    /// <summary>
    /// The dash state has no way out at its end and finishes on Streaking, the pose from which stop
    /// begins, so the two join without a jump however long the dash lasts. Stop then fades into
    /// idle by itself. The cutscene layer reuses Hover at 0.8 seconds as its walk.
    /// </summary>
    public static FigureModel Model { get; } = new()
    {
        Rig = Skeleton,
        Mesh = new Mesh(Draw),
        Footprint = Footprints.Pointing(0.8f, 1),
        Moves = Basics(Hover(2), Engulf, Unravel)
            .State("dash", Once(0.3f, (0, Rest), (0.45f, Spread.Move(Body, y: 0.1f, z: -0.15f)), (0.8f, Streaking)))
            .State("stop", Once(0.55f, (0, Streaking), (0.35f, Spread.Move(Body, y: 0.12f, z: 0.12f)), (1, Rest)))
            .AtEnd("stop", "idle", 0.2f).Ignoring("idle"),
        Acting = Acting(Hover(0.8f), Once(0.5f, (0, Rest), (1, Spread)), Engulf, Unravel),
        Lamp = new FigureLamp(Body, new Vector3(0, 0.03f, 0.16f), Gleam, 0.42f),
    };

    /// <summary>
    /// The train swings to 14 in the first pose and its end to 26 in the next, a quarter of the
    /// loop later, so the sway runs down the train like a whip. The body rises and sinks once per
    /// loop.
    /// </summary>
    private static AnimationClip Hover(float seconds) => Loop(seconds,
        Wings(6, 0).Turn(Train, 6, 14).Turn(TrainEnd, -12, -16),
        Wings(18, -8).Move(Body, y: 0.04f).Turn(Train, -6).Turn(TrainEnd, 12, 26),
        Wings(4, 0).Move(Body, y: 0.07f).Turn(Train, 6, -14).Turn(TrainEnd, -12, 16),
        Wings(-8, 6).Move(Body, y: 0.03f).Turn(Train, -6).Turn(TrainEnd, 12, -26));

    /// <summary>
    /// Lift is a roll and sweep a yaw. Both are negated for the left wing, so one pair of numbers
    /// gives a symmetrical pose.
    /// </summary>
    private static Pose Wings(float lift, float sweep) =>
        Rest.Turn(RightWing, 0, sweep, lift).Turn(LeftWing, 0, -sweep, -lift);

    private static void Draw(MeshBuilder pen)
    {
        var body = Skeleton.At(pen, Body);
        // Comes to a point 0.36 below the joint and leans its upper end forward.
        body.Turned(pitch: 24).Lathe(7, Shadow, (-0.36f, 0), (-0.12f, 0.13f), (0.1f, 0.175f), (0.2f, 0.07f));
        body.At(0, -0.04f, 0.14f).Turned(pitch: 20).Glowing().Splinter(0.05f, 0.16f, Color.Hex(0xFFC9FF));

        var head = Skeleton.At(pen, Head).At(0, 0.06f, 0);
        var bone = Color.Hex(0xF4EEF5);
        head.Egg(0.135f, 0.135f, 0.14f, Shadow);
        // The pale egg sits 0.07 ahead of the dark one and reaches 0.17 forward against 0.14, so
        // the mask covers only the face and the back of the head stays dark.
        head.At(0, 0, 0.07f).Glowing(0.5f).Egg(0.118f, 0.125f, 0.1f, bone);
        // Four sides give the beak hard edges, and a pitch of 104 points it ahead and 14 degrees
        // down.
        head.At(0, -0.025f, 0.12f).Turned(pitch: 104).Glowing(0.5f).Cone(4, 0.07f, 0, 0.22f, bone);
        Tatter(head.At(0, 0.07f, -0.03f).Turned(pitch: 22), 0.085f, 0.46f);
        foreach (var side in head.BothSides())
        {
            side.At(0.058f, 0.04f, 0.145f).Turned(yaw: 30, roll: 28).Glowing()
                .Egg(0.042f, 0.02f, 0.02f, Color.Hex(0xB012D6), sides: 6);
            Tatter(side.At(0.08f, 0.04f, -0.02f).Turned(pitch: 30, yaw: -24), 0.06f, 0.34f);
        }

        // Each wing needs its own joint. Mirroring the left pen in x lets the same angles fan both
        // wings outward.
        foreach (var wing in new[] { Skeleton.At(pen, RightWing), Skeleton.At(pen, LeftWing).Scaled(-1, 1, 1) })
        {
            // The three ribbons fan out: pitches of -4, -18 and -32, yaws of -52, -38 and -24, and
            // lengths of 0.42, 0.45 and 0.48.
            for (var i = 0; i < 3; i++)
                Tatter(wing.At(0, -0.03f * i, 0).Turned(pitch: -4 - 14 * i, yaw: -52 + 14 * i), 0.075f, 0.42f + 0.03f * i);
        }

        // The rod takes its ends in the model's space, so it uses On, which ties it to the joint,
        // where the other parts use At to start from the joint itself.
        Skeleton.On(pen, Train).Rod(Skeleton.PlaceOf(Train), Skeleton.PlaceOf(TrainEnd), 0.13f, 0.075f, Shadow, sides: 6);
        // The middle ribbon is 0.4 long and the outer two 0.32. They start 0.05 ahead of the
        // joint, inside the rod, which hides their roots.
        for (var i = -1; i <= 1; i++)
            Tatter(Skeleton.At(pen, TrainEnd).At(0, 0, 0.05f).Turned(pitch: 6, yaw: 22 * i), 0.07f,
                0.4f - 0.08f * Math.Abs(i));
    }

    /// <summary>A ribbon that trails back from the pen, dark at its root and alight at its tip.</summary>
    private static void Tatter(MeshBuilder root, float width, float length)
    {
        // Tips the upright axis to point backwards and flattens the section to 0.55, which makes a
        // ribbon of a round shape.
        var ribbon = root.Turned(pitch: -90).Scaled(1, 1, 0.55f);
        // The three pieces repeat each other's end radius at 0.5 and 0.72 of the length, so they
        // meet without a gap. A ribbon of 0.42 is dark to 0.21, half alight to about 0.30 and
        // bright to its tip.
        ribbon.Lathe(4, Shadow.Shade(1.2f), (0, width * 0.7f), (length * 0.3f, width), (length * 0.5f, width * 0.85f));
        ribbon.Glowing(0.6f).Lathe(4, Color.Lerp(Shadow, Gleam, 0.45f), (length * 0.5f, width * 0.85f),
            (length * 0.72f, width * 0.55f));
        ribbon.Glowing().Lathe(4, Gleam, (length * 0.72f, width * 0.55f), (length, 0));
    }
}
