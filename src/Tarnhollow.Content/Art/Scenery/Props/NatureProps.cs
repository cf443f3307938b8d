/*
 * Builds plants and rocks from simple solids, added through the pen that the caller has placed.
 * Each method works alone: it derives moved, turned and scaled pens from the given one and leaves
 * nothing behind for the next call. Sizes are in the pen's units, and several props start a little
 * below y = 0 so that no gap shows at the foot. All variation is drawn from the caller's dice, so
 * adding, removing or reordering a draw changes every later prop that shares them.
 */
namespace Tarnhollow.Content;

/// <summary>What grows and lies about in the wild. Each prop stands on its pen.</summary>
internal static class NatureProps
{
    private static readonly Color Bark = Color.Hex(0x3E2E2C);

    /// <summary>
    /// Stacks four seven-sided skirts on a short trunk. Unscaled, the top skirt starts at 0.15 + 3
    /// * 0.18 = 0.69 and its tip is 0.309 higher, at almost exactly 1, so the height given is the
    /// most that a tree reaches.
    /// </summary>
    public static void Pine(MeshBuilder pen, Random dice, float height)
    {
        pen = pen.Turned(roll: dice.Between(-3, 3)).Scaled(height * dice.Between(0.82f, 1));
        var green = Color.Hex(dice.OneOf(0x1F5A50, 0x1C4E52, 0x2A6650, 0x235848));
        pen.At(0, -0.05f, 0).Cone(5, 0.04f, 0.03f, 0.3f, Bark);
        for (var tier = 0; tier < 4; tier++)
        {
            // Higher skirts are narrower, from 0.27 down to 0.114, and each has its own yaw so
            // that the corners do not line up.
            var (radius, skirt) =
                (0.27f - tier * 0.052f, pen.At(0, 0.15f + tier * 0.18f, 0).Turned(yaw: dice.Between(0, 60)));
            var color = green.Shade(1 + tier * 0.1f);
            for (var side = 0; side < 7; side++)
            {
                // The tip of a lower skirt is darkened because it lies inside the one above: the
                // first ends at 0.51, while the second starts at 0.33. Only the last tip is open
                // to view, and it is brightened instead.
                skirt.Triangle(
                    (new Vector3(0, 0.36f - tier * 0.017f, 0), color.Shade(tier == 3 ? 1.25f : 0.5f), default),
                    (DioramaShapes.Bearing(side * 360f / 7) * radius, color, default),
                    (DioramaShapes.Bearing((side + 1) * 360f / 7) * radius, color, default));
            }
        }
    }

    /// <summary>A pale trunk under clumps of leaves.</summary>
    public static void Birch(MeshBuilder pen, Random dice, Color leaves)
    {
        pen.Rod(new Vector3(0, -0.1f, 0), new Vector3(0.05f, 1, 0), 0.06f, 0.035f, Color.Hex(0x8A8C88));
        // The crown takes its x of 0.05 from the leaning trunk's upper end, so the two must move
        // together.
        pen.At(0.05f, 1.3f, 0).Scaled(1, 1.1f, 1).Ball(0.38f, leaves.Shade(1.1f), sides: 6);
        foreach (var side in pen.Around(3))
        {
            side.At(0, dice.Between(0.85f, 1.1f), 0.27f).Turned(dice.Between(0, 40))
                .Ball(0.26f, leaves.Shade(dice.Between(0.75f, 0.95f)), sides: 5);
        }
    }

    public static void Willow(MeshBuilder pen, Random dice)
    {
        var leaves = Color.Hex(0x2C5A62);
        pen.Rod(new Vector3(0, -0.1f, 0), new Vector3(0.08f, 1.5f, 0), 0.14f, 0.07f, Bark);
        pen.At(0.05f, 1.5f, 0).Scaled(1, 0.6f, 1).Ball(0.58f, leaves.Shade(1.15f), sides: 7);
        foreach (var side in pen.Around(12))
        {
            // Lathe takes pairs of height and radius, from the bottom up. Each strand therefore
            // hangs to a point 0.8 to 1.2 below its pen, and even the longest on the lowest pen
            // (1.35 - 1.2) ends above the ground.
            side.At(0, dice.Between(1.35f, 1.6f), dice.Between(0.48f, 0.62f)).Turned(pitch: -7)
                .Lathe(4, leaves.Shade(dice.Between(0.8f, 1.25f)), (-dice.Between(0.8f, 1.2f), 0),
                    (-0.15f, 0.14f), (0.1f, 0.04f));
        }
    }

    /// <summary>
    /// Draws a six-sided body, a cap and a smaller stone against its side, all in units of the
    /// radius. Without moss the cap is the same stone, slightly lighter.
    /// </summary>
    public static void Boulder(MeshBuilder pen, Random dice, float radius, Color stone, Color? moss = null)
    {
        pen = pen.Turned(dice.Between(-10, 10), 0, dice.Between(-10, 10))
            .Scaled(radius, radius * dice.Between(0.75f, 1.1f), radius * 0.85f);
        pen.Lathe(6, stone.Shade(dice.Between(0.85f, 1.1f)), (-0.3f, 0.9f), (0.35f, 1), (0.85f, 0.66f));
        // The cap begins with the pair that ends the body, 0.85 and 0.66; change both together or
        // a gap opens between them.
        pen.Lathe(6, moss ?? stone.Shade(1.15f), (0.85f, 0.66f), (1.02f, 0.25f));
        pen.At(0.9f, 0, -0.5f).Lathe(5, stone.Shade(0.9f), (-0.3f, 0.45f), (0.2f, 0.45f), (0.42f, 0.22f));
    }

    public static void Bush(MeshBuilder pen, Random dice)
    {
        var green = Color.Hex(dice.OneOf(0x2F6A44, 0x3C7444, 0x28604E));
        foreach (var side in pen.Around(3))
        {
            // Even the smallest ball, 0.13, is larger than its distance of 0.12 from the middle,
            // so the three close up into one bush.
            side.At(0, 0.07f, 0.12f).Turned(dice.Between(0, 50))
                .Ball(dice.Between(0.13f, 0.2f), green.Shade(dice.Between(0.85f, 1.15f)), sides: 5);
        }
    }

    public static void Reeds(MeshBuilder pen, Random dice)
    {
        for (var i = 0; i < 7; i++)
        {
            var (height, green) = (dice.Between(0.28f, 0.55f), Color.Hex(0x4A7E5A).Shade(dice.Between(0.7f, 1.2f)));
            var blade = pen.At(dice.Between(-0.15f, 0.15f), 0, dice.Between(-0.15f, 0.15f))
                .Turned(dice.Between(-14, 14), 0, dice.Between(-16, 16));
            blade.Cone(3, 0.025f, 0, height, green);
            // Just the first two of the seven blades carry a seed head, set at nine tenths of the
            // blade's own height so that it follows short and tall ones alike.
            if (i < 2)
                blade.At(0, height * 0.9f, 0).Gem(0.028f, 0.16f, Color.Hex(0x9A6A40), sides: 3);
        }
    }

    public static void Lilies(MeshBuilder pen, Random dice)
    {
        // The upper bound of Next is exclusive, so there are two to four pads.
        foreach (var side in pen.Around(dice.Next(2, 5)))
        {
            var pad = side.At(0, dice.Between(0.02f, 0.035f), dice.Between(0.13f, 0.26f)).Turned(yaw: dice.Between(0, 360));
            var (radius, green) = (dice.Between(0.08f, 0.16f), Color.Hex(0x3C8A68).Shade(dice.Between(0.8f, 1.2f)));
            // Eight wedges of 40 degrees run from 20 to 340, which leaves a notch of 40 degrees in
            // the pad. The last start is 300, as 340 fails the test.
            for (var angle = 20; angle < 330; angle += 40)
            {
                pad.Triangle(default, DioramaShapes.Bearing(angle) * radius,
                    DioramaShapes.Bearing(angle + 40) * radius, green);
            }
        }
        // Next(3) gives 0, 1 or 2, so one group in three goes on to get a flower. It sits at 0.04,
        // just over the highest possible pad at 0.035.
        if (dice.Next(3) > 0)
            return;
        foreach (var petal in pen.At(0, 0.04f, 0.18f).Glowing(0.6f).Around(6))
            petal.Triangle(new(-0.03f, 0, 0), new(0, 0.07f, 0.09f), new(0.03f, 0, 0), Color.Hex(0xF0C4D8));
    }

    public static void Toadstools(MeshBuilder pen, Random dice, Color cap)
    {
        foreach (var side in pen.Around(3))
        {
            var stool = side.At(0, -0.02f, 0.11f).Turned(pitch: 10).Scaled(dice.Between(0.55f, 1.15f));
            stool.Cone(4, 0.025f, 0.02f, 0.16f, Color.Hex(0xB8C4B0));
            // The cap starts at 0.15, below the stem's top at 0.16, so the stem ends inside it.
            // Only the cap glows.
            stool.Glowing(0.8f).Lathe(6, cap, (0.15f, 0.1f), (0.2f, 0.07f), (0.225f, 0));
        }
    }

    /// <summary>A leaning splinter of rock, with smaller ones at its foot.</summary>
    public static void Spire(MeshBuilder pen, Random dice, float height, Color stone)
    {
        for (var i = 0; i < 3; i++)
        {
            // Both branches take one draw, so the first, tall splinter and the two small ones use
            // the dice equally.
            var size = height * (i == 0 ? dice.Between(0.75f, 1) : dice.Between(0.3f, 0.55f));
            // The yaw comes before the offset, so it swings the small splinters around the foot to
            // 150 and 300 degrees. The added pitch of 7 per step makes them lean more than the
            // main one.
            pen.Turned(yaw: i * 150).At(0, -0.1f, i == 0 ? 0 : height * 0.1f).Turned(pitch: dice.Between(0, 6) + i * 7)
                .Lathe(5, stone.Shade(dice.Between(0.85f, 1.2f)), (0, size * 0.15f),
                    (size * 0.72f, size * 0.11f), (size, 0));
        }
    }
}
