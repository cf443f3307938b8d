/*
 * Defines the charger's skeleton, poses, clips and mesh, and joins them in Model. The shared poses
 * Lowered and Rearing feed the clips, and the clips feed the state machine, so the static fields
 * must keep their order from top to bottom. Draw places each part at the joint that moves it,
 * which is why a change to the skeleton shifts both the mesh and the animation. Clip keys are
 * fractions of the clip's length.
 */
using static Tarnhollow.Content.EnemyMoves;
using static Tarnhollow.Content.Pose;

namespace Tarnhollow.Content;

/// <summary>The charger: a boiler on four stumpy legs, behind a ram's head with great curled horns.</summary>
internal static class ChargerModel
{
    private const string Body = "Body";
    private const string Head = "Head";
    private const string Fire = "Fire";
    private const string ForeLeft = "ForeLeft";
    private const string ForeRight = "ForeRight";
    private const string HindLeft = "HindLeft";
    private const string HindRight = "HindRight";

    /// <summary>
    /// Joints are given in the model's space, not relative to their parents: the hips lie at 0.28,
    /// below the body's 0.42. Alarm hangs from the root, so the mark stays upright while the body
    /// rears.
    /// </summary>
    private static readonly Rig Skeleton = new(
        new(Body, Rig.Root, new(0, 0.42f, -0.08f)),
        new(Head, Body, new(0, 0.5f, 0.16f)),
        new(Fire, Body, new(0, 0.86f, -0.24f)),
        new(ForeLeft, Body, new(-0.17f, 0.28f, 0.06f)),
        new(ForeRight, Body, new(0.17f, 0.28f, 0.06f)),
        new(HindLeft, Body, new(-0.15f, 0.28f, -0.28f)),
        new(HindRight, Body, new(0.15f, 0.28f, -0.28f)),
        new(Alarm, Rig.Root, new(0, 0.98f, 0.14f), IsHidden: true));

    /// <summary>
    /// The common stance of the alert, attack and gallop clips. Sharing it lets one clip start
    /// where another ends.
    /// </summary>
    private static readonly Pose Lowered = Legs(-14, 4).Move(Body, y: -0.03f).Turn(Body, 8).Turn(Head, 20)
        .Size(Fire, 1.6f, 2.2f, 1.6f);

    /// <summary>
    /// A negative pitch swings a leg forward, so the forelegs reach ahead while the hind legs brace
    /// behind.
    /// </summary>
    private static readonly Pose Rearing = Legs(-50, 26).Move(Body, y: 0.12f).Turn(Body, -28).Turn(Head, -14)
        .Size(Fire, 1.8f, 2.8f, 1.8f);

    /// <summary>
    /// Two opposite poses, one gathered off the ground and one stretched, make a full gallop in
    /// 0.22 seconds.
    /// </summary>
    private static readonly AnimationClip Gallop = Loop(0.22f,
        Lowered.Turn(ForeLeft, -50).Turn(ForeRight, -35).Turn(HindLeft, 45).Turn(HindRight, 30).Move(Body, y: 0.07f)
            .Turn(Fire, -55),
        Lowered.Turn(ForeLeft, 30).Turn(ForeRight, 42).Turn(HindLeft, -35).Turn(HindRight, -45).Turn(Body, 13)
            .Turn(Fire, -70));

    /// <summary>
    /// The mark pops up oversized at 0.26 seconds, then settles. It ends at 0.8, the size at which
    /// Paw begins, so the change of state shows no jump.
    /// </summary>
    private static readonly AnimationClip Bellow = Once(0.65f,
        (0, Rest), (0.4f, Rearing.Reveal(Alarm, 1.4f)), (0.72f, Lowered.Stretch(Body, 0.9f).Reveal(Alarm)),
        (1, Lowered.Reveal(Alarm, 0.8f)));

    /// <summary>
    /// The root draws back 0.12, then drives 0.42 forward by 0.3 of the clip, about 0.35 seconds
    /// in, before the head tosses up. The last key is plain Rest, which brings the root home.
    /// </summary>
    private static readonly AnimationClip Toss = Attack(
        (0, Lowered), (0.17f, Lowered.Move(Rig.Root, z: -0.12f)), (0.3f, Lowered.Move(Rig.Root, z: 0.42f).Turn(Head, 32)),
        (0.45f, Rearing.Move(Rig.Root, z: 0.45f).Turn(Head, -32)),
        (0.68f, Rest.Move(Rig.Root, z: 0.32f).Stretch(Body, 0.92f)), (1, Rest));

    /// <summary>
    /// Rears, drops onto splayed legs, sinks a little further, and shrinks the fire to nothing by
    /// the end.
    /// </summary>
    private static readonly AnimationClip Collapse = Once(1,
        (0, Rest), (0.25f, Rearing.Move(Body, y: 0.3f)),
        (0.52f, Splayed()), (0.68f, Splayed().Move(Body, y: -0.1f)), (1, Splayed().Turn(Head, 26, 0, 24).Size(Fire, 0)));

    /// <summary>
    /// Ignoring comes last because it uses up the idle trigger only where no earlier transition
    /// wants it. Placed before the On line, it would swallow the trigger that ends the gallop. The
    /// alert runs from alert_charger into alert_idle by itself and leaves when the alert flag turns
    /// false.
    /// </summary>
    public static FigureModel Model { get; } = new()
    {
        Rig = Skeleton,
        Mesh = new Mesh(Draw),
        Footprint = Footprints.Pointing(1, 1.2f),
        Moves = Basics(Simmer(), Toss, Collapse)
            .State("alert_charger", Bellow).AtEnd("alert_charger", "alert_idle")
            .State("alert_idle", Paw()).When("alert", false, "idle", from: "alert_idle", fade: 0.2f)
            .State("attack_idle", Loop(0.5f, Lowered, Lowered.Turn(Head, 26)))
            .State("step", Gallop)
            .State("stopped", TurnAbout()).AtEnd("stopped", "idle")
            .On("idle", "idle", from: "step", fade: 0.1f).Ignoring("idle"),
        Acting = Acting(Gallop, Bellow, Toss, Collapse),
        Lamp = new FigureLamp(Fire, new Vector3(0, 0.04f, 0), Color.Hex(0xFF8A30), 0.36f),
    };

    /// <summary>
    /// The body swells to 1.035 and back over the four poses, so the loop closes smoothly, while
    /// the fire flickers out of step with it.
    /// </summary>
    private static AnimationClip Simmer() => Loop(1.8f,
        Rest, Rest.Stretch(Body, 1.02f).Turn(Head, -2).Stretch(Fire, 1.5f),
        Rest.Stretch(Body, 1.035f).Turn(Head, -4).Stretch(Fire, 0.9f), Rest.Stretch(Body, 1.02f).Stretch(Fire, 1.35f));

    /// <summary>
    /// Both poses reveal the alarm, at 0.8 and 0.92, so the mark pulses instead of vanishing; its
    /// joint is hidden otherwise.
    /// </summary>
    private static AnimationClip Paw() => Loop(0.55f,
        Lowered.Turn(ForeRight, -55).Reveal(Alarm, 0.8f),
        Lowered.Turn(ForeRight, 35).Turn(Body, 10, 0, 3).Size(Fire, 1.9f, 1.7f, 1.9f).Reveal(Alarm, 0.92f));

    /// <summary>Skids, then hops round. The rules turn the whole charger and drop this clip at 98%, so the hop is over by then.</summary>
    private static AnimationClip TurnAbout() => Once(0.62f,
        (0, Lowered), (0.2f, Legs(-40, -25).Move(Rig.Root, z: 0.1f).Turn(Body, 16).Turn(Head, 24)),
        (0.36f, Rest.Move(Body, y: -0.05f)), (0.6f, Legs(-25, 25).Move(Body, y: 0.2f)),
        (0.84f, Rest.Stretch(Body, 0.9f).Move(Body, y: -0.04f)), (0.96f, Rest))
        .Keys(Rig.Root, Channel.Rotation, (0.32f, Vector3.Zero), (0.86f, new Vector3(0, 180, 0)));

    /// <summary>
    /// Pitches the legs in pairs: Legs(-50, 26) swings both forelegs forward and both hind legs
    /// back.
    /// </summary>
    private static Pose Legs(float fore, float hind) =>
        Rest.Turn(ForeLeft, fore).Turn(ForeRight, fore).Turn(HindLeft, hind).Turn(HindRight, hind);

    /// <summary>
    /// The rolls have opposite signs on the two sides, so the legs fold outward. Lowering the body
    /// by 0.18 brings the hips from 0.28 down to 0.10.
    /// </summary>
    private static Pose Splayed() => Rest.Move(Body, y: -0.18f).Turn(Head, 16)
        .Turn(ForeLeft, -30, roll: -70).Turn(ForeRight, -30, roll: 70).Turn(HindLeft, 30, roll: -70)
        .Turn(HindRight, 30, roll: 70);

    private static void Draw(MeshBuilder pen)
    {
        var rust = Color.Hex(0xB8432F);
        var body = Skeleton.At(pen, Body);
        // Turned to lie along z, the boiler reaches from -0.42 to 0.15 in the model's space, just
        // short of the head's joint at 0.16. Each profile pair is a distance along the axis and a
        // radius.
        var boiler = body.At(0, 0.02f, -0.34f).Ahead();
        boiler.Lathe(10, rust, (0, 0.1f), (0.06f, 0.2f), (0.36f, 0.265f), (0.5f, 0.25f), (0.57f, 0.14f));
        // The band's radii are about 0.014 larger than the boiler's at the same place; any smaller
        // than the boiler's and it would be buried.
        boiler.Lathe(10, Brass, (0.08f, 0.218f), (0.125f, 0.228f));
        boiler.Lathe(10, Brass, (0.33f, 0.275f), (0.385f, 0.279f));
        boiler.Glowing().Lathe(6, Color.Hex(0xFF8A30), (-0.012f, 0.06f), (0, 0.07f));
        // The rim ends at 0.86 high and -0.24 deep in the model's space, exactly at the Fire
        // joint. Move the two together, or the flame will leave its chimney.
        body.At(0, 0.2f, -0.16f).Lathe(8, Iron, (0, 0.07f), (0.15f, 0.058f), (0.2f, 0.095f), (0.24f, 0.095f));
        foreach (var side in body.BothSides())
        {
            // Each slot sits 0.05 further forward and 0.008 further out, following the boiler as
            // it widens.
            for (var slot = 0; slot < 3; slot++)
                side.At(0.222f + 0.008f * slot, 0.07f, -0.165f + 0.05f * slot).Turned(roll: 18).Glowing()
                    .Slab(0.02f, 0.12f, 0.024f, Color.Hex(0xFFA640));
        }

        var fire = Skeleton.At(pen, Fire).Glowing();
        fire.Lathe(5, Color.Hex(0xFFB347), (-0.01f, 0.04f), (0.03f, 0.055f), (0.12f, 0));

        DrawHead(Skeleton.At(pen, Head));
        foreach (var leg in new[] { ForeLeft, ForeRight, HindLeft, HindRight })
        {
            var hip = Skeleton.At(pen, leg);
            // The top rises 0.04 above the joint, so the leg stays sunk in the body as it swings.
            // The hoof below starts 0.28 under the hip, which puts it on the ground at 0.
            hip.At(0, -0.2f, 0).Cone(6, 0.06f, 0.095f, 0.24f, Iron);
            hip.At(0, -0.28f, 0).Cone(6, 0.092f, 0.072f, 0.09f, Brass);
        }
        DrawAlarm(Skeleton.At(pen, Alarm));
    }

    private static void DrawHead(MeshBuilder head)
    {
        // A pitch of 90 would point the skull straight ahead; the other 22 degrees dip the muzzle.
        var skull = head.At(0, 0.04f, 0).Turned(pitch: 112);
        skull.Lathe(6, Iron.Shade(1.25f), (-0.02f, 0.13f), (0.1f, 0.17f), (0.3f, 0.095f));
        skull.Lathe(6, Brass, (0.3f, 0.105f), (0.36f, 0.085f));
        head.At(0, 0.125f, 0.2f).Turned(pitch: 42).Slab(0.085f, 0.04f, 0.24f, Brass);

        // A spiral that starts on the brow and winds back, down and forward again, moving outward as it goes.
        var horn = Enumerable.Range(0, 10).Select(step =>
        {
            // Ten points at 0.76 radians apart cover about 392 degrees, a little over one turn.
            // Point 0 lies at about (0.09, 0.18, 0.15), up on the brow.
            var (sin, cos) = MathF.SinCos(0.7f - step * 0.76f);
            // The curl tightens from 0.165 to 0.093. The outward step of 0.029 adds up to about
            // 0.24 in a full turn, which keeps the coils apart.
            var radius = 0.165f - 0.008f * step;
            return new Vector3(0.09f + 0.029f * step, 0.05f + radius * cos, 0.04f + radius * sin);
        }).ToArray();
        foreach (var side in head.BothSides())
        {
            // The horn thins from 0.088 at the brow to 0.022 at the tip; the same points serve
            // both sides.
            side.Glowing(0.15f).Strand(0.088f, 0.022f, Color.Hex(0xEBC98A), horn);
            side.At(0.098f, 0.05f, 0.225f).Turned(yaw: 50, roll: 20).Glowing()
                .Egg(0.048f, 0.028f, 0.03f, Color.Hex(0xFF6A3C).Shade(1.2f), sides: 6);
        }
    }
}
