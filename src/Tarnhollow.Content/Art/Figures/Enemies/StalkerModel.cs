/*
 * Assembles the hound's rig, poses, clips, mesh and state machine into one Model. Legs swings the
 * front and back pairs, and the poses add body, head, ears and tail to it. In Machine the hound
 * startles, then waits in "alert_idle", to which a finished step also returns; "lost_player" has
 * it sniff about and sit down again, unless "alert" turns true and startles it anew. Clips begin
 * and end on shared poses, Sitting, Keen and Rest, so that states join without a jump. Poses must
 * stand above the clips that use them, and the clips above Model, because static initialisers run
 * in textual order.
 */
using static Tarnhollow.Content.EnemyMoves;
using static Tarnhollow.Content.Pose;

namespace Tarnhollow.Content;

/// <summary>The stalker: a clockwork hound with a lamp for a face. It sits while it watches, and stands to give chase.</summary>
internal static class StalkerModel
{
    private const string Body = "Body";
    private const string Head = "Head";
    private const string Ears = "Ears";
    private const string Tail = "Tail";
    private const string ForeLeft = "ForeLeft";
    private const string ForeRight = "ForeRight";
    private const string HindLeft = "HindLeft";
    private const string HindRight = "HindRight";

    private static readonly Color Plate = Color.Hex(0x567CA8);
    /// <summary>
    /// Used solely as the colour of the Extra material, so changing it recolours the glowing
    /// muzzle, back spines and tail tip together.
    /// </summary>
    private static readonly Color Amber = Color.Hex(0xFFD35E);

    /// <summary>
    /// Positions are those in the whole model, so Ears at 0.68 is a height above the ground and not
    /// above the head. Alarm hangs from the root, which keeps it upright while body and head tilt,
    /// and is hidden until a pose reveals it.
    /// </summary>
    private static readonly Rig Skeleton = new(
        new(Body, Rig.Root, new(0, 0.4f, 0.08f)),
        new(Head, Body, new(0, 0.56f, 0.17f)),
        new(Ears, Head, new(0, 0.68f, 0.16f)),
        new(Tail, Body, new(0, 0.44f, -0.3f)),
        new(ForeLeft, Body, new(-0.125f, 0.37f, 0.1f)),
        new(ForeRight, Body, new(0.125f, 0.37f, 0.1f)),
        new(HindLeft, Body, new(-0.105f, 0.37f, -0.23f)),
        new(HindRight, Body, new(0.105f, 0.37f, -0.23f)),
        new(Alarm, Rig.Root, new(0, 0.95f, 0.1f), IsHidden: true));

    /// <summary>
    /// The angles cancel out down the rig: the body tips by -34, and 34 on the head and forelegs
    /// keeps those level and upright. The hind legs add up to -72 and fold beneath the body. If the
    /// body's tilt changes, the other two must follow.
    /// </summary>
    private static readonly Pose Sitting = Legs(34, -38).Turn(Body, -34).Turn(Head, 34).Turn(Tail, 10);

    /// <summary>
    /// The waiting pose of the chase. Startle and the step end on it, Pounce and "lost_player"
    /// start from it, and "alert_idle" varies it, so an edit here reaches all of them.
    /// </summary>
    private static readonly Pose Keen = Legs(-22, -4).Move(Body, y: -0.04f).Turn(Body, 9).Turn(Head, -7)
        .Move(Head, y: -0.04f, z: 0.05f).Turn(Ears, -28).Turn(Tail, 25).Reveal(Alarm, 0.8f);

    /// <summary>
    /// With Gathered, one half of the gallop: here the legs reach apart, there they draw together.
    /// Neither reveals the alarm, so the step clip adds it key by key.
    /// </summary>
    private static readonly Pose Outstretched = Legs(-65, 60).Turn(Ears, -45).Turn(Tail, -35);

    private static readonly Pose Gathered = Legs(35, -35).Turn(Ears, -20).Turn(Tail, 15);

    /// <summary>
    /// The leap comes at 0.35 of 0.55 s, about 0.19 s in, when the alarm swells to 1.4 before it
    /// settles at Keen's 0.8.
    /// </summary>
    private static readonly AnimationClip Startle = Once(0.55f,
        (0, Sitting),
        (0.35f, Legs(-20, 20).Move(Body, y: 0.2f).Turn(Body, -14).Size(Ears, 1.35f).Size(Head, 1.15f).Reveal(Alarm, 1.4f)),
        (1, Keen));

    /// <summary>
    /// The alarm is revealed at 0 in the crouch, and the later poses are built without it, so it is
    /// gone before the hound lands. The bite stays 0.5 ahead while the head yaws between 28 and
    /// -28.
    /// </summary>
    private static readonly AnimationClip Pounce = Attack(
        (0, Keen), (0.17f, Keen.Move(Rig.Root, z: -0.1f).Move(Body, y: -0.12f).Reveal(Alarm, 0)),
        (0.33f, Outstretched.Move(Rig.Root, z: 0.4f).Move(Body, y: 0.32f).Turn(Body, -16)),
        (0.48f, Worrying(0)), (0.58f, Worrying(28)), (0.68f, Worrying(-28)), (0.76f, Worrying(0)), (1, Rest));

    /// <summary>
    /// The leg angle changes sign from key to key, -30, 10, -20, which makes the fallen hound kick.
    /// </summary>
    private static readonly AnimationClip Collapse = Once(1.1f,
        (0, Rest),
        (0.28f, Outstretched.Move(Body, y: 0.45f).Turn(Body, -25, roll: 35)),
        (0.56f, OnItsSide(-30)), (0.72f, OnItsSide(10).Move(Body, y: -0.17f)), (1, OnItsSide(-20)));

    /// <summary>
    /// Parts drawn in slot 1 take the Extra material. The lamp's offset is measured from the Head
    /// joint and meets the tip of the muzzle: the drawing starts at z = -0.07 and runs 0.45
    /// forward, which gives 0.38.
    /// </summary>
    public static FigureModel Model { get; } = new()
    {
        Rig = Skeleton,
        Mesh = new Mesh(Draw),
        Extra = new Material(Shader.Lit, "mat_stalker_eye").SetColor(Material.MainColor, Amber),
        Footprint = Footprints.Pointing(0.75f, 1.1f),
        Moves = Machine(),
        Acting = Acting(Loop(0.5f, Outstretched.Move(Body, y: 0.04f), Gathered), Startle, Pounce, Collapse),
        Lamp = new FigureLamp(Head, new Vector3(0, 0.06f, 0.38f), Color.Hex(0xFF5A20), 0.45f),
    };

    /// <summary>
    /// An undo plays "idle" or "alert_idle" without setting "alert", so that boolean is trusted only just after the chase
    /// was lost. "lost_player" is left waiting during a step, so that the hound lands before it casts about.
    /// </summary>
    private static StateMachine Machine() => Basics(Watch(), Pounce, Collapse)
        .State("alert", Startle).AtEnd("alert", "alert_idle")
        .State("alert_idle", Loop(0.44f, Keen.Turn(Tail, 25, 0, 24),
            Keen.Turn(Tail, 25, 0, -24).Move(Body, y: -0.055f).Reveal(Alarm, 0.9f)))
        .State("step", Once(0.34f, (0, Gathered.Reveal(Alarm, 0.8f)),
            (0.45f, Outstretched.Move(Body, y: 0.14f).Reveal(Alarm, 0.8f)),
            (0.85f, Gathered.Turn(Body, 10).Reveal(Alarm, 0.8f)), (1, Keen)))
        .State("lost_player", Once(1.5f, (0, Keen), (0.2f, Sniffing(40)), (0.45f, Sniffing(-40)), (0.68f, Sniffing(20)),
            (1, Sitting)))
        .On("idle", "idle", from: "step", fade: 0.2f).On("idle", "idle", from: "alert_idle", fade: 0.2f)
        .On("alertIdle", "alert_idle", from: "step", fade: 0.1f)
        .Ignoring("idle", "alertIdle")
        .On("step", to: null, from: "trapped").On("step", "step")
        .AtEnd("step", "alert_idle", 0.1f)
        .On("lost_player", "lost_player", from: "alert", fade: 0.15f)
        .On("lost_player", "lost_player", from: "alert_idle", fade: 0.1f)
        .On("lost_player", "lost_player", from: "idle", fade: 0.1f)
        .On("lost_player", to: null, from: "lost_player")
        .On("lost_player", to: null, from: "finish")
        .On("lost_player", to: null, from: "trapped")
        .When("alert", true, "alert", from: "lost_player", fade: 0.1f)
        .AtEnd("lost_player", "idle", 0.1f);

    /// <summary>
    /// The first and third keys are alike, so the tail wags twice in a loop while the head and ears
    /// move once to either side. The head's pitch of 32 or 36 stays close to Sitting's 34.
    /// </summary>
    private static AnimationClip Watch() => Loop(3.2f,
        Sitting.Turn(Tail, 10, 0, 18), Sitting.Turn(Head, 32, 0, 10).Turn(Tail, 10, 0, -18).Turn(Ears, 10),
        Sitting.Turn(Tail, 10, 0, 18), Sitting.Turn(Head, 36, 0, -6).Turn(Tail, 10, 0, -18).Turn(Ears, -12));

    /// <summary>
    /// Sets just the pitch of the legs, on top of Rest. Each pair moves as one, so no pose built on
    /// it has a left leg ahead of the right.
    /// </summary>
    private static Pose Legs(float fore, float hind) =>
        Rest.Turn(ForeLeft, fore).Turn(ForeRight, fore).Turn(HindLeft, hind).Turn(HindRight, hind);

    /// <summary>
    /// A quarter of the yaw goes to the body, so at 40 the body turns by 10 and the head, which
    /// hangs from it, looks further round still.
    /// </summary>
    private static Pose Sniffing(float yaw) =>
        Rest.Turn(Head, 32, yaw).Turn(Body, 4, yaw / 4).Turn(Ears, 25).Turn(Tail, -50);

    /// <summary>
    /// The tail rolls by the same angle as the head yaws, so both ends swing together.
    /// </summary>
    private static Pose Worrying(float yaw) =>
        Legs(-20, 0).Move(Rig.Root, z: 0.5f).Turn(Body, 10).Turn(Head, 32, yaw).Turn(Tail, 30, 0, yaw);

    /// <summary>
    /// Fore and hind legs get opposite angles, so a single number opens or closes the pairs. The
    /// drop of 0.24 brings the rolled body down to the ground.
    /// </summary>
    private static Pose OnItsSide(float legs) =>
        Legs(legs, -legs).Move(Body, y: -0.24f).Turn(Body, roll: 86).Turn(Head, 25).Turn(Tail, -60);

    private static void Draw(MeshBuilder pen)
    {
        var enamel = Color.Hex(0xD9503A);
        var body = Skeleton.On(pen, Body);
        body.At(0, 0.42f, 0.06f).Egg(0.15f, 0.165f, 0.19f, Plate);
        body.Rod(new Vector3(0, 0.42f, 0), new Vector3(0, 0.41f, -0.25f), 0.11f, 0.07f, Iron, sides: 6);
        body.At(0, 0.41f, -0.24f).Egg(0.11f, 0.1f, 0.115f, Plate, sides: 7);
        body.Rod(new Vector3(0, 0.46f, 0.11f), new Vector3(0, 0.6f, 0.18f), 0.085f, 0.07f, Iron, sides: 6);
        body.At(0, 0.53f, 0.14f).Turned(pitch: 28).Hoop(0.1f, 0.03f, enamel);
        // Three spines, each 0.035 lower and 0.085 further back than the last: heights 0.54, 0.505
        // and 0.47. They are drawn white so that their colour comes from the Extra material.
        for (var rib = 0; rib < 3; rib++)
            body.At(0, 0.54f - 0.035f * rib, -0.03f - 0.085f * rib).Turned(pitch: -35).InSlot(1).Glowing()
                .Cone(4, 0.045f, 0, 0.13f, Color.White);

        // After Ahead, the profile's heights run forward. For the same reason the first 0.14 of
        // the brow plate below is a distance ahead, not upward.
        var muzzle = Skeleton.At(pen, Head).At(0, 0.06f, -0.07f).Ahead();
        muzzle.Lathe(8, Plate, (0, 0.05f), (0.05f, 0.115f), (0.15f, 0.115f), (0.19f, 0.075f), (0.29f, 0.065f));
        muzzle.Lathe(8, Iron, (0.29f, 0.068f), (0.34f, 0.105f), (0.36f, 0.105f));
        muzzle.InSlot(1).Glowing().Lathe(8, Color.White, (0.36f, 0.092f), (0.42f, 0.07f), (0.45f, 0));
        muzzle.At(0, 0.14f, 0.075f).Turned(pitch: 14).Box(0.11f, 0.19f, 0.04f, Plate.Shade(0.85f), taper: 0.7f);

        foreach (var side in Skeleton.At(pen, Ears).BothSides())
            side.At(0.07f, -0.01f, 0).Turned(roll: -16, pitch: -10).Scaled(1, 1, 0.6f).Splinter(0.07f, 0.22f, enamel);

        var tail = Skeleton.At(pen, Tail);
        // Shared by the strand and the ball, so the glowing tip stays on the end of the tail.
        var tip = new Vector3(0, 0.23f, -0.13f);
        tail.Strand(0.032f, 0.016f, Brass, Vector3.Zero, new(0, 0.08f, -0.12f), tip);
        tail.At(tip).InSlot(1).Glowing().Ball(0.045f, Color.White, sides: 6);

        foreach (var leg in new[] { ForeLeft, ForeRight, HindLeft, HindRight })
        {
            var hip = Skeleton.At(pen, leg);
            // The hind knees bend back by 0.08 instead of 0.02, which gives the hind legs their
            // crook.
            var knee = new Vector3(0, -0.19f, leg is HindLeft or HindRight ? -0.08f : -0.02f);
            hip.Egg(0.05f, 0.08f, 0.08f, Brass, sides: 6);
            hip.Rod(Vector3.Zero, knee, 0.05f, 0.033f, Plate.Shade(0.9f));
            hip.Rod(knee, new Vector3(0, -0.35f, 0), 0.032f, 0.026f, Iron);
            // The paw's underside is at 0.37 - 0.34 - 0.034, within 0.004 of the ground. Moving
            // the hips calls for new lengths here.
            hip.At(0, -0.34f, 0.025f).Egg(0.048f, 0.034f, 0.07f, Plate, sides: 6);
        }
        DrawAlarm(Skeleton.At(pen, Alarm));
    }
}
