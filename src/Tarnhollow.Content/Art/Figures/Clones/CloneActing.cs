/*
 * Builds the state machine that moves a clone in cutscenes. Machine is put together once, when the
 * class is initialised, from poses and clips that the private helpers supply. Gestures are added
 * with Passing and go back to "idle" by themselves, while postures are added with State and stay
 * until another state is played. CloneBody hands the same Machine to each figure it describes.
 */
using static Tarnhollow.Content.ClonePoses;
using static Tarnhollow.Content.CloneRig;
using static Tarnhollow.Content.Pose;

namespace Tarnhollow.Content;

/// <summary>A clone's cutscene layer. Joints that a state leaves alone go on breathing and blinking with the first layer.</summary>
internal static class CloneActing
{
    /// <summary>
    /// Has to stand above Machine: static initialisers run from top to bottom, and building Machine
    /// calls Wave, which reads this pose.
    /// </summary>
    private static readonly Pose Waving = Rest.Turn(RightArm, -15, roll: 82).Size(RightArm, 1.3f).Turn(Head, -5, 0, 8)
        .Turn(Chest, roll: 6);

    /// <summary>
    /// Key times are fractions of the clip's length, so in the 1.6 s "wave" the key at 0.2 falls at
    /// 0.32 s. The empty clip of CUTSCENE_ANIM_NONE moves no joint and so leaves the whole body to
    /// the first layer. "idle" must exist here because Passing ends in it.
    /// </summary>
    public static StateMachine Machine { get; } = new StateMachine()
        .State(Constants.CUTSCENE_ANIM_NONE, new AnimationClip(1))
        .State("idle", CloneMoves.Idle())
        .State("walk", Gait(0.8f, reach: 0.55f, bounce: 0.025f))
        .State("run", Gait(0.5f, reach: 1, bounce: 0.07f))
        .State("talk", Talk())
        .Passing("look_around", Once(2.4f, (0, Rest), (0.2f, Glance(-1)), (0.4f, Glance(-1)), (0.62f, Glance(1)),
            (0.82f, Glance(1)), (1, Rest)))
        .Passing("wave", Once(1.6f, (0, Rest), (0.2f, Wave(50)), (0.35f, Wave(-10)), (0.5f, Wave(50)), (0.65f, Wave(-10)),
            (0.8f, Wave(50)), (1, Rest)))
        .Passing("recoil", Once(1.3f, (0, Rest), (0.14f, Startled.Move(Hips, y: 0.14f, z: -0.1f)),
            (0.3f, Startled.Move(Hips, z: -0.14f)), (0.7f, Startled.Move(Hips, z: -0.12f)), (1, Rest)))
        .Passing("bow", Once(1.8f, (0, Rest), (0.35f, Bowed()), (0.65f, Bowed()), (1, Rest)))
        .Passing("nod", Once(0.9f, (0, Rest), (0.25f, Rest.Turn(Head, 22)), (0.5f, Rest), (0.75f, Rest.Turn(Head, 22)),
            (1, Rest)))
        .Passing("shake_head", Once(1.1f, (0, Rest), (0.2f, Rest.Turn(Head, 8, 30)), (0.4f, Rest.Turn(Head, 8, -30)),
            (0.6f, Rest.Turn(Head, 8, 25)), (0.8f, Rest.Turn(Head, 8, -20)), (1, Rest)))
        .Passing("cheer", Once(1.3f, (0, Rest), (0.12f, Crouch), (0.3f, Leap()), (0.5f, Crouch), (0.68f, Leap()),
            (0.86f, Crouch), (1, Rest)))
        .State("raise_lantern", Into(0.9f,
            Rest.Move(Hips, y: 0.025f).Move(LeftArm, y: 0.04f).Turn(LeftArm, -65, roll: -70).Turn(LeftHand, 25)
                .Turn(Head, -16, -16).Turn(Chest, -5, 10, -7).Turn(RightArm, 15, roll: 15)))
        .State("kneel", Into(0.8f, Kneel))
        .State("point", Into(0.5f,
            Rest.Turn(RightArm, -100, 10).Size(RightArm, 1.25f).Turn(Chest, 6, -20).Turn(Head, -4, 18).Turn(RightLeg, -18)))
        .State("sit", Into(0.9f, Seated))
        .State("look_down", Into(0.9f, Rest.Turn(Chest, 20).Turn(Head, 28).Turn(LeftArm, -35).Turn(RightArm, 20)));

    /// <summary>
    /// The last key is the posture and not Rest, so it holds once the clip is over.
    /// </summary>
    private static AnimationClip Into(float seconds, Pose pose) => Once(seconds, (0, Rest), (1, pose));

    /// <summary>
    /// The hips rise by |sin 2πt|, highest at 0.25 and 0.75 and back to zero at 0.5 and 1, where
    /// the footfalls are placed. In the 0.5 s run that gives a step every 0.25 s.
    /// </summary>
    private static AnimationClip Gait(float seconds, float reach, float bounce) =>
        Loop(seconds, Stride(reach), Stride(-reach))
            .Track(Hips, Channel.Position, time => new Vector3(0, bounce * Math.Abs(float.SinPi(2 * time)), 0))
            .Event(0.5f, Footfall)
            .Event(1, Footfall);

    /// <summary>
    /// A model without an AnimationSound steps silently.
    /// </summary>
    private static void Footfall(SceneObject model) =>
        model.Get<AnimationSound>()?.PlaySound(SoundName.SFX_PLAYER_STEP_FOREST);

    private static AnimationClip Talk() => Loop(2.2f,
        Rest.Turn(RightArm, -25, 10).Turn(RightHand, -60).Turn(Head, 6, 6),
        Rest.Turn(RightArm, -40, 35).Turn(RightHand, -45).Turn(Head, -7, 0, -6).Turn(Chest, -3, 6),
        Rest.Turn(RightArm, -20, 0).Turn(RightHand, -85).Turn(Head, 7, -6),
        Rest.Turn(RightArm, -35, 25).Turn(RightHand, -50).Turn(Head, -4, 0, 6).Turn(Chest, 3, -5));

    /// <summary>
    /// A side of -1 or 1 mirrors yaw and roll, while the pitch is the same both ways.
    /// </summary>
    private static Pose Glance(float side) =>
        Rest.Turn(Head, -4, 48 * side).Turn(Chest, 4, 22 * side).Turn(Tresses, roll: 12 * side);

    /// <summary>
    /// Between keys the hand alone changes: 50 and -10 swing it through 60 degrees under a steady
    /// arm.
    /// </summary>
    private static Pose Wave(float angle) => Waving.Turn(RightHand, roll: angle);

    private static Pose Bowed() => Rest.Turn(Hips, 14).Turn(Chest, 30).Turn(Head, 14).Turn(LeftLeg, -14).Turn(RightLeg, 12)
        .Turn(RightArm, -40, -50).Turn(RightHand, -65).Turn(LeftArm, -20, roll: -25).EyesShut();

    private static Pose Leap() => Flung.Move(Hips, y: 0.22f).Turn(RightArm, -20, roll: 125).Turn(Head, -12).EyesShut();
}
