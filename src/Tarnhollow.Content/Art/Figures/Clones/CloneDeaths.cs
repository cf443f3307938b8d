using static Tarnhollow.Content.ClonePoses;
using static Tarnhollow.Content.CloneRig;
using static Tarnhollow.Content.Pose;

namespace Tarnhollow.Content;

/// <summary>How a clone falls. She faces whoever attacks her, and the blow lands about 0.4 s into the clip.</summary>
internal static class CloneDeaths
{
    /// <summary>A trap: thrown straight up, head over heels, to land on her face.</summary>
    public static AnimationClip Blast()
    {
        var prone = Felled.Turn(Hips, -274).Turn(Head, -10, 40).Turn(Tresses, 0, roll: 40);
        return Once(1.1f,
            (0, Crouch),
            (0.35f, Flung.Move(Hips, y: 0.9f).Turn(Hips, -130)),
            (0.68f, prone.Size(Lantern, 1)),
            (0.82f, prone.Move(Hips, y: 0).Turn(LeftLeg, 50)),
            (1, prone));
    }

    /// <summary>The stalker: bowled over backwards, her boots in the air.</summary>
    public static AnimationClip Pounced()
    {
        var pinned = Felled.Move(Rig.Root, z: -0.05f).Size(Lantern, 1);
        return Once(1.5f,
            (0, Rest), (0.2f, Startled), (0.27f, Startled),
            (0.4f, pinned.Turn(LeftLeg, -70).Turn(RightLeg, -40).Turn(RightArm, -80)),
            (0.55f, pinned.Turn(LeftLeg, -25).Turn(RightLeg, -75).Turn(RightArm, -50)),
            (0.7f, pinned.Turn(LeftLeg, -55).Turn(RightLeg, -20).Turn(RightArm, -70)),
            (1, pinned.Size(Lantern, 0)));
    }

    /// <summary>The patrol: jolted stiff, she sways and topples sideways like a post.</summary>
    public static AnimationClip Stung()
    {
        var stiff = Flung.Move(Hips, y: 0.1f).Stretch(Hips, 1.15f).Turn(Tresses, 120);
        var down = Rest.Move(Hips, 0.12f, -0.1f).Turn(Hips, roll: -84).EyesShut().Size(Lantern, 0);
        return Once(1.7f,
            (0, Rest), (0.18f, Startled),
            (0.26f, stiff.Turn(Hips, roll: 12)), (0.31f, stiff.Turn(Hips, roll: -12)), (0.36f, stiff.Turn(Hips, roll: 12)),
            (0.41f, stiff.Turn(Hips, roll: -12)), (0.5f, Rest.Size(Eyes, 1, 1.3f, 1)),
            (0.64f, Rest.Turn(Hips, roll: 10).EyesShut()),
            (0.84f, down), (0.92f, down.Move(Hips, 0.12f, -0.05f).Turn(LeftLeg, roll: -35)), (1, down));
    }

    /// <summary>The charger: tossed in a full somersault onto her back.</summary>
    public static AnimationClip Rammed()
    {
        var landed = Felled.Move(Rig.Root, z: -0.2f).Turn(Hips, -444);
        return Once(1.5f,
            (0, Rest), (0.16f, Startled), (0.24f, Startled),
            (0.48f, Flung.Move(Rig.Root, z: -0.15f).Move(Hips, y: 0.8f).Turn(Hips, -230)),
            (0.72f, landed.Size(Lantern, 1)),
            (0.84f, landed.Move(Hips, y: -0.02f).Turn(LeftLeg, -60).Turn(RightLeg, -45)),
            (1, landed));
    }

    /// <summary>The dasher: lifted and turned in the air, then left hanging limp.</summary>
    public static AnimationClip Drained()
    {
        var limp = Rest.Turn(Head, -32).Turn(Chest, -22).Turn(RightArm, 30, roll: 20).Turn(LeftArm, 45).Turn(LeftLeg, 35)
            .Turn(RightLeg, 18).Turn(Tresses, 30).EyesShut();
        return Once(2,
            (0, Startled),
            (0.45f, Flung.Move(Hips, y: 0.42f).Turn(Hips, -12, 360).Stretch(Hips, 1.12f)),
            (1, limp.Move(Hips, y: 0.32f).Turn(Hips, -28, 360).Size(Lantern, 0)));
    }

    /// <summary>The sniper: spun by the shot, she sinks to her knees.</summary>
    public static AnimationClip Shot()
    {
        var kneeling = Rest.Move(Hips, y: -0.17f).Turn(Hips, 0, 40).Turn(LeftLeg, 80).Turn(RightLeg, 80)
            .Turn(RightArm, -50, -55).Turn(RightHand, -70);
        return Once(1.2f,
            (0, Startled),
            (0.22f, Flung.Move(Hips, y: 0.08f).Turn(Hips, -22, 65).Turn(Head, -25)),
            (0.6f, kneeling.Turn(Head, -18)),
            (1, kneeling.Turn(Chest, 32).Turn(Head, 28).EyesShut().Size(Lantern, 0)));
    }
}
