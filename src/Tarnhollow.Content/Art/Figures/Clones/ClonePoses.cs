using static Tarnhollow.Content.CloneRig;

namespace Tarnhollow.Content;

/// <summary>The poses that several of the clones' clips pass through.</summary>
internal static class ClonePoses
{
    public static Pose Crouch { get; } = Pose.Rest.Move(Hips, y: -0.06f).Stretch(Hips, 0.92f).Turn(Chest, 14)
        .Turn(LeftLeg, -25, roll: -14).Turn(RightLeg, 25, roll: 14);

    public static Pose Kneel { get; } = Pose.Rest.Move(Hips, y: -0.13f).Turn(Hips, 8).Turn(Chest, 16).Turn(Head, 14)
        .Turn(LeftLeg, -62).Turn(RightLeg, 62).Turn(LeftArm, -35, roll: -15).Turn(RightArm, -35);

    public static Pose Seated { get; } = Pose.Rest.Move(Hips, y: -0.19f).Turn(Hips, -12).Turn(Chest, 10)
        .Turn(LeftLeg, -75, -14).Turn(RightLeg, -75, 14).Turn(LeftArm, -15, roll: -22).Turn(RightArm, 25, roll: 12);

    public static Pose Startled { get; } = Pose.Rest.Move(Hips, y: 0.05f, z: -0.06f).Turn(Hips, -14).Turn(Head, -6)
        .Turn(LeftArm, -45, roll: -40).Turn(RightArm, -70, roll: 35).Turn(RightHand, -70).Turn(RightLeg, -30)
        .Turn(LeftLeg, 14).Size(Eyes, 1.1f, 1.35f, 1).Turn(Tresses, 35).Turn(Scarf, 45);

    /// <summary>Arms and legs thrown wide, as in a fall.</summary>
    public static Pose Flung { get; } = Pose.Rest.Turn(LeftArm, -25, roll: -85).Turn(RightArm, -20, roll: 100)
        .Turn(LeftLeg, -25, roll: -22).Turn(RightLeg, 10, roll: 25).Turn(Tresses, 50).Turn(Scarf, 60)
        .Size(Eyes, 1.1f, 1.35f, 1);

    /// <summary>Flat on her back, the light gone out.</summary>
    public static Pose Felled { get; } = Flung.Move(Hips, y: -0.12f).Turn(Hips, -84).Turn(Head, 8, 22)
        .Turn(LeftArm, roll: -55).Turn(RightArm, roll: 65).Turn(Tresses, -30, roll: 60).Turn(Scarf, -20)
        .EyesShut().Size(Lantern, 0);

    public static Pose EyesShut(this Pose pose) => pose.Size(Eyes, 1.05f, 0.2f, 1);

    /// <summary>The legs at their widest; <paramref name="reach"/> is positive with the right foot ahead, 1 at a run.</summary>
    public static Pose Stride(float reach) => Pose.Rest
        .Turn(RightLeg, -52 * reach).Turn(LeftLeg, 52 * reach).Turn(RightArm, 55 * reach, roll: 12).Turn(RightHand, -35)
        .Turn(LeftArm, -18 * reach).Turn(Chest, 10 * Math.Abs(reach), 12 * reach).Turn(Head, -6, -9 * reach)
        .Turn(Tresses, 38 * Math.Abs(reach), roll: 14 * reach).Turn(Scarf, 55 * Math.Abs(reach));

    /// <summary>Adds blinks to a looping clip.</summary>
    public static AnimationClip Blinking(this AnimationClip clip) =>
        clip.Track(Eyes, Channel.Scale, time =>
            new Vector3(1, Math.Clamp(Math.Abs(time - 0.7f) * clip.Seconds * 12, 0.15f, 1), 1));
}
