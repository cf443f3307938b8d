using static Tarnhollow.Content.ClonePoses;
using static Tarnhollow.Content.CloneRig;
using static Tarnhollow.Content.Pose;

namespace Tarnhollow.Content;

/// <summary>
/// A clone's first animator layer. The rules wait for the steps and for "phone" and "phone_end" to end by themselves;
/// a death holds its last pose until an undo plays "idle".
/// </summary>
internal static class CloneMoves
{
    private static readonly Pose InPocket = Rest.Turn(RightArm, 28, roll: 14).Turn(RightHand, -35, roll: -55)
        .Turn(Head, 14, 32);

    private static readonly Pose Reading = Rest.Turn(RightArm, -48, -18).Turn(RightHand, -62).Turn(Head, 14, 14);

    public static StateMachine Machine { get; } = new StateMachine()
        .State("idle", Idle())
        .Passing("step0", Step(1))
        .Passing("step1", Step(-1))
        .Passing("run_to_stopped", Balk())
        .Passing("activate_lever", Lever(pulls: true))
        .Passing("deactivate_lever", Lever(pulls: false))
        .Passing("set_trap", SetTrap())
        .State("phone", AnswerPhone()).AtEnd("phone", "phone_idle", 0.1f)
        .State("phone_idle", Loop(2.6f, Reading, Reading.Turn(Head, 18, 8, 5).Turn(Chest, 3)).Blinking())
        .Passing("phone_end", Once(0.6f, (0, Reading), (0.45f, InPocket), (1, Rest)))
        .State("death", CloneDeaths.Blast())
        .State("stalker_death", CloneDeaths.Pounced())
        .State("spoder_death", CloneDeaths.Stung())
        .State("charger_death", CloneDeaths.Rammed())
        .State("dasher_death", CloneDeaths.Drained())
        .State("sniper_death", CloneDeaths.Shot())
        .State("Falling", Falling()).On("mm_fall", "Falling")
        .State("Sleeping", Sleeping()).On("mm_sleep", "Sleeping", fade: 1.2f);

    public static AnimationClip Idle() => Loop(3.4f,
        Rest.Turn(Scarf, 6),
        Rest.Stretch(Hips, 1.025f).Move(Hips, y: 0.006f).Turn(Head, -3, 5, 2).Turn(RightArm, roll: 5).Turn(Scarf, 24, 12)
            .Turn(Tresses, 5),
        Rest.Turn(Scarf, 10, -6).Turn(LeftArm, -3),
        Rest.Stretch(Hips, 1.025f).Move(Hips, y: 0.006f).Turn(Head, -3, -5, -2).Turn(RightArm, roll: 5)
            .Turn(Scarf, 30, 8).Turn(Tresses, 5))
        .Blinking();

    /// <summary>Adds a state that returns to "idle" when it has played.</summary>
    public static StateMachine Passing(this StateMachine machine, string state, AnimationClip clip) =>
        machine.State(state, clip).AtEnd(state, "idle", 0.12f);

    /// <summary>One bound from space to space, landing as the step's tween ends.</summary>
    private static AnimationClip Step(float foot) => Once(0.4f,
        (0, Stride(-0.3f * foot).Stretch(Hips, 0.94f)),
        (0.35f, Stride(foot).Move(Hips, y: 0.11f).Stretch(Hips, 1.06f)),
        (0.75f, Stride(-0.25f * foot).Move(Hips, y: -0.025f).Stretch(Hips, 0.9f).Turn(Tresses, 45).Turn(Scarf, 60)),
        (1, Rest));

    private static AnimationClip Balk() => Once(0.42f,
        (0, Rest),
        (0.3f, Rest.Move(Rig.Root, z: 0.14f).Turn(Hips, 16).Turn(Head, 12).Turn(RightArm, 60, roll: 50).Turn(LeftLeg, 35)
            .Turn(RightLeg, -16).Turn(Scarf, 70)),
        (0.65f, Startled),
        (1, Rest));

    private static AnimationClip Lever(bool pulls)
    {
        var far = Rest.Turn(Hips, 12).Turn(Chest, 16, -22).Turn(RightArm, -105).Turn(LeftLeg, 22).Turn(RightLeg, -32)
            .Turn(Head, -10, 18);
        var near = Crouch.Move(Hips, y: -0.04f, z: -0.07f).Turn(Hips, -16).Turn(Chest, 0, 12).Turn(RightArm, -35)
            .Turn(RightHand, -45).EyesShut();
        var (first, second) = pulls ? (far, near) : (near, far);
        return Once(0.9f, (0, Rest), (0.2f, first), (0.55f, second), (0.7f, second), (1, Rest));
    }

    /// <summary>Opens the lid at 0.7 s and arms the trap at 1.18 s, with the sounds, and is up before the lid shuts.</summary>
    private static AnimationClip SetTrap()
    {
        var reach = Kneel.Turn(Chest, 30, -14).Turn(RightArm, -70);
        var lift = Kneel.Turn(RightArm, -115).Turn(Head, 4);
        var wind = reach.Turn(RightHand, -25, roll: 35);
        return Once(2.6f, (0, Rest), (0.17f, reach), (0.29f, lift), (0.38f, reach), (0.45f, wind), (0.52f, reach),
            (0.59f, wind), (0.7f, Kneel.Turn(Head, 0, 35)), (0.82f, Kneel.Turn(Head, 0, -35)), (1, Rest));
    }

    /// <summary>She pats her pockets until the phone appears in her hand, at 1.6 s.</summary>
    private static AnimationClip AnswerPhone()
    {
        var deeper = InPocket.Turn(RightArm, 14, roll: 26).Turn(Chest, 4, 10, -7);
        return Once(2, (0, Rest), (0.12f, Rest.Turn(Head, -10, 0, 12).Stretch(Hips, 1.05f)), (0.3f, InPocket),
            (0.42f, deeper), (0.54f, InPocket), (0.66f, deeper), (0.78f, InPocket), (1, Reading));
    }

    /// <summary>Sinking through dark water, asleep on her back.</summary>
    private static AnimationClip Falling()
    {
        var adrift = Flung.Move(Hips, y: 0.15f).Turn(Head, -8, 12).Turn(Tresses, 80).Turn(Scarf, 110).EyesShut();
        return Loop(4.2f,
            adrift.Turn(Hips, -32, 0, 14).Turn(LeftLeg, -40, roll: -12).Turn(RightLeg, -8, roll: 14),
            adrift.Turn(Hips, -22, 0, -8).Turn(LeftLeg, -10, roll: -12).Turn(RightLeg, -38, roll: 14)
                .Turn(RightArm, -35, roll: 125).Turn(LeftArm, -40, roll: -65).Turn(Tresses, 105).Turn(Scarf, 80, 25));
    }

    /// <summary>Nodded off where she sits, her light beside her.</summary>
    private static AnimationClip Sleeping()
    {
        var dozing = Seated.Turn(RightArm, -30, -25).Turn(RightHand, -40).EyesShut();
        return Loop(4.6f,
            dozing.Turn(Chest, 10, 0, 6).Turn(Head, 9, -6, 18),
            dozing.Turn(Chest, 5, 0, 4).Turn(Head, 2, -6, 14).Stretch(Chest, 1.04f).Turn(Scarf, 14));
    }
}
