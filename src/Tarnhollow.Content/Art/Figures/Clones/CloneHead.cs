/*
 * Draws the face, hair and headwear of a clone out of simple shapes, in the colours and styles of
 * her CloneLook. Draw makes one pen each for the Head, Eyes and Tresses joints; all three stand at
 * the same point with the same tilt, so their coordinates agree at rest, yet each follows its own
 * joint when a pose moves it. Face and Hair work with two of these pens, and Hat with a head pen
 * tilted further back. CloneBody.Draw calls Draw once for each mesh.
 */
namespace Tarnhollow.Content;

/// <summary>A clone's face, hair and headwear. Pens here stand at the middle of the head.</summary>
internal static class CloneHead
{
    /// <summary>The board is seen from above, so the face looks up a little, and hats sit further back still.</summary>
    private const float Uptilt = -12;

    private static readonly Color Ink = Color.Hex(0x2A1B2E);

    public static void Draw(MeshBuilder pen, CloneLook look)
    {
        var head = Centred(pen, CloneRig.Head);
        // Eyes have a joint of their own so that a pose can resize or shut them without touching
        // the face.
        Face(head, Centred(pen, CloneRig.Eyes), look);
        Hair(head, Centred(pen, CloneRig.Tresses), look);
        // The extra -10 adds to Uptilt, so hats lean back 22 degrees from the figure's upright.
        Hat(head.At(0, 0, -0.015f).Turned(pitch: -10), look);
    }

    /// <summary>
    /// On measures from the figure's origin, so the step up by 0.7 is what brings the pen to the
    /// middle of the head. Shapes for any of the three joints can then be placed as if on one pen.
    /// </summary>
    private static MeshBuilder Centred(MeshBuilder pen, string joint) =>
        CloneRig.Rig.On(pen, joint).At(0, 0.7f, 0).Turned(pitch: Uptilt);

    private static void Face(MeshBuilder head, MeshBuilder eyes, CloneLook look)
    {
        var skin = head.Glowing(0.45f);
        skin.Egg(0.185f, 0.165f, 0.175f, look.Skin, sides: 12);
        // Multiplying the skin lowers green and blue and keeps red, so the nose comes out a little
        // redder on whatever skin the look has. The blush below is tinted in the same way.
        skin.At(0, -0.045f, 0.165f).Egg(0.018f, 0.014f, 0.016f, look.Skin * new Color(1, 0.86f, 0.8f), sides: 5);
        var blush = look.Skin * (look.IsAloof ? new Color(0.92f, 0.85f, 1) : new Color(1, 0.7f, 0.7f));
        // Each side is a mirror image, so one set of coordinates serves both cheeks. The mouth
        // starts at x = 0, where its two halves meet.
        foreach (var side in skin.BothSides())
        {
            // The corner's height makes the smile: from -0.088 in the middle it rises by 0.014 to
            // -0.074, but for an aloof face by just 0.002.
            var corner = new Vector3(0.028f, look.IsAloof ? -0.086f : -0.074f, 0.151f);
            side.Strand(0.006f, 0.005f, Color.Hex(0x9C3F3C), new(0, -0.088f, 0.144f), new(0.015f, -0.085f, 0.146f), corner);
            side.Turned(yaw: 42).At(0, -0.06f, 0.157f).Egg(0.033f, 0.02f, 0.012f, blush, sides: 6);
        }
        foreach (var side in eyes.BothSides())
        {
            var eye = side.Turned(yaw: 25).At(0, -0.012f, 0.168f);
            // Aloof eyes are wider than tall (0.033 by 0.022) and slanted; the others are taller
            // than wide.
            if (look.IsAloof)
                eye.Turned(roll: 16).Egg(0.033f, 0.022f, 0.014f, Ink);
            else
                eye.Egg(0.024f, 0.036f, 0.014f, Ink);
            // Placed from the unslanted pen, so the highlight sits at the same spot in both eye
            // shapes.
            eye.At(0.004f, 0.01f, 0.011f).Glowing().Ball(0.008f, Color.White, sides: 5);
        }
    }

    /// <summary>
    /// The cap of hair and the fringe are common to all styles. Crop has no case below and ends
    /// with those. Parts that should swing go on the tresses pen, the rest on the head pen.
    /// </summary>
    private static void Hair(MeshBuilder head, MeshBuilder tresses, CloneLook look)
    {
        var (style, hair) = look.Hair;
        var dark = hair.Shade(0.85f);
        // Larger than the skull but set back: its front reaches 0.185 - 0.04 = 0.145, short of the
        // face's 0.175, so the face stays uncovered.
        head.At(0, 0.025f, -0.04f).Egg(0.203f, 0.18f, 0.185f, hair, sides: 10);
        head.At(-0.055f, 0.1f, 0.115f).Turned(roll: 22, yaw: -18).Egg(0.11f, 0.055f, 0.06f, hair, sides: 7);
        head.At(0.09f, 0.095f, 0.1f).Turned(roll: -35, yaw: 30).Egg(0.08f, 0.048f, 0.055f, dark, sides: 7);
        switch (style)
        {
            case HairStyle.Braid:
                // Four beads that shrink from 0.062 to 0.041 while sinking from -0.05 to -0.275.
                // Odd ones shift sideways by 0.016 and are darker, which gives the plaited look;
                // the tie overlaps the last bead.
                for (var i = 0; i < 4; i++)
                    tresses.At(i % 2 * 0.016f - 0.03f, -0.05f - 0.075f * i, -0.2f - 0.025f * i)
                        .Ball(0.062f - 0.007f * i, i % 2 == 0 ? hair : dark, sides: 6);
                tresses.At(-0.02f, -0.325f, -0.29f).Ball(0.032f, look.Trim, sides: 5);
                break;
            case HairStyle.Pigtails:
                foreach (var side in head.BothSides())
                {
                    side.At(0.195f, 0, -0.06f).Ball(0.04f, look.Trim, sides: 6);
                    // A roll of -150 turns the lathe's upward axis down, so its rising heights run
                    // towards the tip, where radius 0 closes it.
                    side.At(0.21f, 0.01f, -0.07f).Turned(roll: -150)
                        .Lathe(7, hair, (-0.01f, 0.025f), (0.04f, 0.06f), (0.12f, 0.07f), (0.19f, 0.04f), (0.25f, 0));
                }
                break;
            case HairStyle.Bob:
                // With depth scaled to 0.8 and the ring set 0.07 back, its front reaches 0.225 *
                // 0.8 - 0.07 = 0.11 and stays behind the face.
                head.At(0, 0, -0.07f).Scaled(1, 1, 0.8f)
                    .Lathe(10, hair, (-0.14f, 0.19f), (-0.09f, 0.225f), (0.06f, 0.195f));
                break;
            case HairStyle.Spikes:
                // Spikes alternate between 30 and 52 degrees and between two shades. Seven is odd,
                // so the last spike and the first are neighbours of the same kind.
                foreach (var (spoke, i) in head.Turned(pitch: -25).Around(7).Select((spoke, i) => (spoke, i)))
                    spoke.Turned(pitch: 30 + i % 2 * 22).At(0, 0.14f, 0)
                        .Cone(5, 0.075f, 0, 0.15f, i % 2 == 0 ? hair : dark);
                break;
            case HairStyle.Long:
                tresses.At(0, 0, -0.13f).Turned(pitch: 24).Scaled(1, 1, 0.55f)
                    .Lathe(8, hair, (-0.42f, 0.06f), (-0.3f, 0.2f), (-0.1f, 0.205f), (0.05f, 0.17f));
                // These locks are on the head pen, so they keep framing the face while the length
                // behind swings.
                foreach (var side in head.BothSides())
                    side.At(0.17f, -0.08f, 0.04f).Egg(0.045f, 0.15f, 0.05f, dark, sides: 6);
                break;
            case HairStyle.Buns:
                foreach (var side in head.BothSides())
                    side.At(0.165f, 0.15f, -0.06f).Ball(0.09f, hair, sides: 7);
                break;
            case HairStyle.Curls:
                // The yaw runs from 75 to 75 + 13 * 16 = 283 degrees, round the back of the head,
                // and leaves the front free for the face. Heights alternate between -0.09 and
                // 0.01.
                for (var i = 0; i < 14; i++)
                    head.Turned(yaw: 75 + i * 16).At(0, i % 2 * 0.1f - 0.09f, 0.185f)
                        .Ball(0.068f, i % 3 == 0 ? dark : hair, sides: 6);
                break;
            case HairStyle.Ponytail:
                tresses.At(0, 0.12f, -0.19f).Ball(0.045f, look.Trim, sides: 6);
                tresses.At(0, 0.14f, -0.21f).Turned(pitch: -140).Lathe(6, hair, (0, 0.03f), (0.11f, 0.085f), (0.36f, 0));
                break;
        }
    }

    /// <summary>
    /// Each case stacks its pieces from the head pen, with heights that overlap or touch. None has
    /// no case, so nothing is drawn for it.
    /// </summary>
    private static void Hat(MeshBuilder head, CloneLook look)
    {
        var (kind, felt) = look.Hat;
        // For ornaments in the flame's colour, which ties the hat to the lantern she carries.
        var lit = head.Glowing();
        switch (kind)
        {
            case Headwear.PeakedCap:
                head.Lathe(10, look.Trim, (0.115f, 0.178f), (0.15f, 0.178f));
                head.Lathe(10, felt, (0.15f, 0.18f), (0.195f, 0.212f), (0.24f, 0.16f), (0.255f, 0.03f));
                head.At(0, 0.125f, 0.16f).Egg(0.135f, 0.016f, 0.085f, felt.Shade(0.65f));
                head.At(0, 0.258f, 0).Ball(0.024f, CloneBody.Brass, sides: 5);
                lit.At(0, 0.19f, 0.2f).Egg(0.03f, 0.034f, 0.014f, look.Flame, sides: 6);
                break;
            case Headwear.Goggles:
                head.At(0, 0.1f, -0.01f).Turned(pitch: -8).Hoop(0.183f, 0.024f, felt, sides: 10);
                foreach (var side in head.BothSides())
                {
                    var lens = side.At(0.068f, 0.135f, 0.135f).Turned(pitch: 55, yaw: 14);
                    lens.Cone(8, 0.066f, 0.062f, 0.06f, CloneBody.Brass);
                    // Longer than the brass rim, 0.066 against 0.06, so the glass shows in front
                    // of it. The earphones' glowing discs stand out of their cups in the same way.
                    lens.Glowing().Cone(8, 0.046f, 0.046f, 0.066f, Color.Hex(0xA6EEFF));
                }
                break;
            case Headwear.FeatherCap:
                var cap = head.At(0, 0.13f, 0).Turned(roll: -10);
                // Brim and crown overlap between 0.04 and 0.045, and both are stretched more in
                // depth than in width.
                cap.Scaled(0.95f, 1, 1.25f).Turned(yaw: 30).Lathe(6, felt.Shade(0.8f), (0, 0.18f), (0.045f, 0.21f));
                cap.Scaled(0.95f, 1, 1.15f).Turned(yaw: 30).Lathe(6, felt, (0.04f, 0.17f), (0.13f, 0.09f), (0.17f, 0));
                cap.At(0.15f, 0.15f, -0.09f).Turned(pitch: -38, roll: -14).Glowing(0.4f)
                    .Egg(0.018f, 0.17f, 0.05f, look.Trim, sides: 6);
                break;
            case Headwear.Earphones:
                // A hoop lies flat by default, as on the goggles; pitching it by 105 stands it up
                // as a band over the head.
                head.At(0, 0.02f, 0).Turned(pitch: 105).Hoop(0.205f, 0.022f, felt, sides: 10);
                foreach (var side in head.BothSides())
                {
                    var cup = side.At(0.18f, -0.01f, 0).Turned(roll: -90);
                    cup.Cone(8, 0.085f, 0.07f, 0.07f, felt);
                    cup.Glowing().Cone(8, 0.045f, 0.045f, 0.078f, look.Trim);
                }
                head.Rod(new Vector3(0.22f, 0.03f, 0), new Vector3(0.26f, 0.28f, -0.03f), 0.01f, 0.008f, felt);
                lit.At(0.26f, 0.29f, -0.03f).Ball(0.026f, look.Flame, sides: 6);
                break;
            case Headwear.Crown:
                head.At(0, 0.15f, 0).Hoop(0.14f, 0.018f, felt.Shade(0.7f), sides: 7);
                // Spoke 0 gets the tall point of 0.22. The others alternate, 0.17 for odd and 0.13
                // for even, and the shade steps through 1, 0.9 and 0.8.
                foreach (var (spoke, i) in head.Glowing(0.7f).Around(7).Select((spoke, i) => (spoke, i)))
                    spoke.At(0, 0.13f, 0.135f).Turned(pitch: 16)
                        .Splinter(0.04f, i == 0 ? 0.22f : 0.13f + i % 2 * 0.04f, felt.Shade(1 - i % 3 * 0.1f));
                break;
            case Headwear.Wreath:
                head.At(0, 0.135f, 0).Hoop(0.165f, 0.026f, Color.Hex(0x4C9A4F), sides: 9);
                // Even spokes carry large flowers in the hat's colour, odd ones small flowers in a
                // fixed colour. With nine spokes, two large flowers meet where the ring closes.
                foreach (var (spoke, i) in head.Glowing(0.75f).Around(9).Select((spoke, i) => (spoke, i)))
                    spoke.At(0, 0.155f, 0.172f)
                        .Ball(i % 2 == 0 ? 0.04f : 0.028f, i % 2 == 0 ? felt : Color.Hex(0xFF7B6B), sides: 5);
                break;
            case Headwear.Kerchief:
                head.At(0, 0, -0.02f).Lathe(10, felt, (0.08f, 0.208f), (0.16f, 0.175f), (0.215f, 0.08f));
                foreach (var side in head.At(0, 0.19f, 0.11f).BothSides())
                    side.Turned(roll: -58).Scaled(1, 1, 0.5f).Splinter(0.06f, 0.15f, felt.Shade(1.1f));
                foreach (var spoke in head.At(0, 0, -0.02f).Around(7))
                    spoke.At(0, 0.155f, 0.165f).Ball(0.019f, look.Trim, sides: 5);
                break;
            case Headwear.PointedHat:
                head.Lathe(10, felt.Shade(0.85f), (0.115f, 0.28f), (0.15f, 0.16f));
                head.Lathe(10, look.Trim, (0.145f, 0.165f), (0.185f, 0.148f));
                // Starts with the band's upper radius, 0.148, and thins to nothing at the bent
                // tip, beside which the light hangs; move the two together.
                head.Strand(0.148f, 0, felt, new(0, 0.18f, 0), new(0, 0.3f, 0), new(0.04f, 0.39f, -0.02f),
                    new(0.16f, 0.4f, -0.04f));
                lit.At(0.17f, 0.37f, -0.04f).Ball(0.03f, look.Flame, sides: 5);
                break;
            case Headwear.BobbleHat:
                head.Lathe(10, look.Trim, (0.085f, 0.2f), (0.115f, 0.208f), (0.145f, 0.19f));
                head.Lathe(10, felt, (0.14f, 0.185f), (0.215f, 0.14f), (0.26f, 0.04f));
                // Its underside, at 0.295 - 0.06 = 0.235, sinks into the crown, which ends at
                // 0.26.
                head.At(0, 0.295f, 0).Ball(0.06f, look.Trim, sides: 6);
                break;
            case Headwear.TopHat:
                // Brim, band and crown share this tilted pen, so the hat leans as one piece.
                var tall = head.Turned(roll: 9);
                tall.Lathe(10, felt, (0.135f, 0.2f), (0.16f, 0.225f));
                tall.Lathe(10, look.Trim, (0.16f, 0.135f), (0.205f, 0.137f));
                tall.Lathe(10, felt.Shade(1.15f), (0.2f, 0.13f), (0.36f, 0.152f));
                break;
            case Headwear.Antlers:
                foreach (var side in head.Glowing(0.3f).BothSides())
                {
                    // Shared by the main beam and the side branch, so that the branch starts where
                    // the beam bends.
                    var fork = new Vector3(0.19f, 0.25f, 0.02f);
                    side.Strand(0.028f, 0.012f, felt, new(0.09f, 0.14f, 0.03f), fork, new(0.27f, 0.29f, 0),
                        new(0.29f, 0.38f, 0));
                    side.Rod(fork, new Vector3(0.15f, 0.37f, 0.04f), 0.021f, 0.01f, felt);
                    side.At(0.11f, 0.165f, 0.08f).Glowing().Ball(0.03f, look.Flame, sides: 5);
                }
                break;
        }
    }
}
