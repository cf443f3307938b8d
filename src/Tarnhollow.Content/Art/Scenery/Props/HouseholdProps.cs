/*
 * Builds pieces of furniture and mirrors out of simple solids, each drawn through a pen whose
 * origin is the prop's foot. Parts are stacked by hand-set heights, so one part's top is the next
 * part's base, and flat details sit a few thousandths ahead of the surface behind them so that the
 * two do not coincide. The dice supply the variation, and their draws happen in code order, so a
 * draw that is added or moved changes what later ones give. Mirror and SunkenMirror only pose what
 * Glass draws, while Cover colours books, door, seat and the like.
 */
namespace Tarnhollow.Content;

/// <summary>Furniture and mirrors, far from any house. Each prop stands on its pen, with its front toward −Z.</summary>
internal static class HouseholdProps
{
    private static readonly Color Walnut = Color.Hex(0x6A4038);
    private static readonly Color Linen = Color.Hex(0xA898A0);

    /// <summary>Tilts a pen and sinks it a little, as a thing floats.</summary>
    public static MeshBuilder Adrift(this MeshBuilder pen, Random dice, float tilt = 10) =>
        pen.At(0, -0.1f, 0).Turned(dice.Between(-tilt, tilt), 0, dice.Between(-tilt, tilt));

    /// <summary>
    /// Glass is drawn level with its origin near the middle, so it is stood up and raised. Its
    /// frame reaches 0.85 × 1.08 ≈ 0.92 below that origin, which leaves the foot about 0.1 under
    /// the pen before the tilt.
    /// </summary>
    public static void Mirror(MeshBuilder pen, Random dice) =>
        Glass(pen.Turned(dice.Between(6, 14), 0, dice.Between(-9, 9)).At(0, 0.82f, 0).Upright(), dice);

    /// <summary>A mirror on its back, with its foot under the water.</summary>
    public static void SunkenMirror(MeshBuilder pen, Random dice) =>
        Glass(pen.At(0, 0.05f, 0).Turned(pitch: -9, roll: dice.Between(-6, 6)).Scaled(0.85f), dice);

    /// <summary>Splinters of mirror that stick out of the water.</summary>
    public static void Splinters(MeshBuilder pen, Random dice)
    {
        foreach (var side in pen.Glowing(0.5f).Around(dice.Next(2, 4)))
        {
            // The squeeze to 0.3 comes after the turns, so it flattens the splinter along its own
            // depth, whichever way it points.
            side.At(0, -0.03f, 0.1f).Turned(dice.Between(5, 35), dice.Between(0, 180)).Scaled(1, 1, 0.3f)
                .Cone(3, dice.Between(0.08f, 0.14f), 0, dice.Between(0.25f, 0.5f),
                    Color.Hex(dice.OneOf(0x8C8CD8, 0x7CA8D0, 0x9A78D0)));
        }
    }

    public static void Column(MeshBuilder pen, Random dice, float height)
    {
        var marble = Color.Hex(0x5C5480);
        pen = pen.Adrift(dice, 6);
        pen.Block(0.52f, 0.25f, 0.52f, marble.Shade(0.85f));
        // The rings must rise in order, so the height has to exceed 0.48 for the last to stay
        // above the one at 0.33.
        pen.Lathe(8, marble, (0.25f, 0.25f), (0.33f, 0.19f), (height - 0.15f, 0.17f));
        // The stub starts 0.05 below the shaft's end because its tilt lifts one edge by 0.16 × sin
        // 20° ≈ 0.055.
        pen.At(0.02f, height - 0.2f, 0).Turned(roll: 20).Cone(5, 0.16f, 0.09f, 0.16f, marble.Shade(1.15f));
    }

    public static void Candles(MeshBuilder pen, Random dice)
    {
        pen.Lathe(6, Color.Hex(0x342A50), (-0.05f, 0.28f), (0.08f, 0.22f));
        foreach (var side in pen.Around(4))
        {
            // At most 0.15 out and 0.04 wide, a candle stays within the dish, whose top is 0.08
            // high with a radius of 0.22.
            var (candle, height) = (side.At(0, 0.08f, dice.Between(0.07f, 0.15f)), dice.Between(0.08f, 0.3f));
            candle.Cone(5, 0.04f, 0.035f, height, Linen.Shade(0.8f));
            candle.At(0, height + 0.05f, 0).Glowing().Gem(0.028f, 0.11f, Diorama.Flame);
        }
    }

    public static void Bed(MeshBuilder pen, Random dice)
    {
        var quilt = Color.Hex(dice.OneOf(0x3E6A80, 0x96485A));
        pen.Block(0.76f, 0.24f, 1.2f, Walnut);
        pen.At(0, 0.24f, 0).Box(0.72f, 0.08f, 1.14f, Linen, taper: 0.95f);
        pen.At(0, 0.32f, 0.42f).Box(0.5f, 0.08f, 0.24f, Linen.Shade(1.1f), taper: 0.8f);
        for (var i = 0; i < 9; i++)
        {
            // Nine patches in rows of three, where i / 3 is a whole-number division. Patch 5 lies
            // at x = 0.26 and z = 0.26 − 0.44 = −0.18. Their tops, at 0.34, clear the sheet by
            // 0.02, and the odd row length makes the alternating shades a chequerboard.
            pen.At((i % 3 - 1) * 0.26f, 0.16f, i / 3 * 0.26f - 0.44f)
                .Block(0.26f, 0.18f, 0.26f, quilt.Shade(i % 2 == 0 ? 1 : 1.3f));
        }
        pen.At(0, 0, 0.6f).Block(0.76f, 0.62f, 0.05f, Walnut);
        foreach (var side in pen.BothSides())
        {
            side.At(0.38f, 0, 0.6f).Cone(5, 0.05f, 0.035f, 0.76f, Walnut.Shade(1.2f));
            side.At(0.38f, 0, -0.6f).Cone(5, 0.05f, 0.035f, 0.48f, Walnut.Shade(1.2f));
        }
    }

    public static void Bookcase(MeshBuilder pen, Random dice)
    {
        pen.At(0, 0, 0.12f).Block(0.95f, 1.6f, 0.12f, Walnut.Shade(0.5f));
        foreach (var side in pen.BothSides())
            side.At(0.47f, 0, 0).Block(0.06f, 1.6f, 0.36f, Walnut);
        pen.At(0, 1.6f, 0).Box(1, 0.1f, 0.38f, Walnut.Shade(1.1f), taper: 1.12f);
        // Gives shelves at 0.2, 0.64 and 1.08. The tallest book ends 0.37 above its shelf's base,
        // below the next shelf at 0.44.
        for (var shelf = 0.2f; shelf < 1.3f; shelf += 0.44f)
        {
            pen.At(0, shelf, 0).Block(0.9f, 0.05f, 0.36f, Walnut);
            // The smallest step, 0.1, is wider than a book's 0.09, so neighbours do not overlap.
            for (var x = -0.38f; x < 0.4f; x += dice.Between(0.1f, 0.17f))
                pen.At(x, shelf + 0.05f, -0.15f).Pane(0.09f, dice.Between(0.2f, 0.32f), Cover(dice));
        }
    }

    public static void TallClock(MeshBuilder pen, Random dice)
    {
        pen.Block(0.5f, 0.45f, 0.38f, Walnut);
        pen.Block(0.36f, 1.35f, 0.28f, Walnut.Shade(1.1f));
        pen.At(0, 0.55f, -0.144f).Pane(0.22f, 0.65f, Color.Hex(0x24141E));
        // A pane grows upward from its pen, so the half turn hangs it from 1.2 down to about 0.7,
        // inside the window. Rolling keeps it facing the front, and the bob follows because it is
        // drawn with the same pen.
        var pendulum = pen.At(0, 1.2f, -0.15f).Turned(roll: 180 + dice.Between(-5, 5));
        pendulum.Pane(0.02f, 0.5f, Diorama.Brass);
        pendulum.At(0, 0.5f, 0).Upright().Disc(8, 0.07f, Diorama.Brass);
        pen.At(0, 1.3f, 0).Block(0.52f, 0.52f, 0.36f, Walnut);
        TownProps.Roof(pen.At(0, 1.82f, 0), 0.48f, 0.3f, 0.18f, Walnut, Walnut);
        TownProps.Clock(pen.At(0, 1.54f, -0.185f), 0.19f);
    }

    /// <summary>A door that stands ajar on a lit room that is not there.</summary>
    public static void Door(MeshBuilder pen, Random dice)
    {
        foreach (var side in pen.BothSides())
            side.At(0.37f, 0, 0).Block(0.1f, 1.5f, 0.14f, Linen.Shade(0.75f));
        pen.At(0, 1.5f, 0).Block(0.94f, 0.11f, 0.18f, Linen.Shade(0.75f));
        pen.Glowing().Pane(0.66f, 1.5f, Color.Hex(0xFFD890), Color.Hex(0xFA8C58));
        // The pen moves to the hinge, turns there, then steps back by half the leaf's width of
        // 0.64, so the leaf swings about its edge and not its middle.
        var (leaf, paint) = (pen.At(0.32f, 0, -0.07f).Turned(yaw: -dice.Between(35, 55)).At(-0.32f, 0, 0), Cover(dice));
        leaf.Block(0.64f, 1.48f, 0.05f, paint);
        leaf.At(0, 0.2f, -0.03f).Pane(0.42f, 0.45f, paint.Shade(0.72f));
        leaf.At(0, 0.8f, -0.03f).Pane(0.42f, 0.55f, paint.Shade(0.72f));
        leaf.At(-0.26f, 0.72f, -0.06f).Gem(0.04f, 0.08f, Diorama.Brass);
    }

    public static void Chair(MeshBuilder pen, Random dice)
    {
        // One leg, off centre by the same amount both ways, lands on all four corners when turned
        // in quarter steps.
        foreach (var corner in pen.Around(4))
            corner.At(0.14f, 0, 0.14f).Block(0.04f, 0.26f, 0.04f, Walnut);
        pen.At(0, 0.24f, 0).Box(0.36f, 0.06f, 0.36f, Cover(dice), taper: 0.9f);
        for (var i = -1; i <= 1; i++)
            pen.At(i * 0.14f, 0.26f, 0.16f).Block(0.04f, 0.36f, 0.03f, Walnut.Shade(1.2f));
        pen.At(0, 0.58f, 0.16f).Block(0.36f, 0.08f, 0.04f, Walnut.Shade(1.2f));
    }

    /// <summary>A writing table with a lantern on it.</summary>
    public static void Table(MeshBuilder pen, Random dice)
    {
        foreach (var side in pen.BothSides())
        {
            side.At(0.3f, 0, -0.17f).Block(0.05f, 0.36f, 0.05f, Walnut.Shade(0.7f));
            side.At(0.3f, 0, 0.17f).Block(0.05f, 0.36f, 0.05f, Walnut.Shade(0.7f));
        }
        pen.At(0, 0.26f, 0).Block(0.64f, 0.09f, 0.38f, Walnut.Shade(0.6f));
        pen.At(0, 0.35f, 0).Block(0.74f, 0.035f, 0.46f, Walnut.Shade(0.75f));
        // The table top ends at 0.35 + 0.035 = 0.385, where the lantern and the book stand, so
        // these heights change together.
        LanternProps.Lantern(pen.At(-0.1f, 0.385f, 0.04f).Scaled(0.85f), Diorama.Flame);
        pen.At(0.19f, 0.385f, -0.04f).Turned(yaw: dice.Between(-30, 30)).Block(0.16f, 0.05f, 0.22f, Cover(dice));
    }

    public static void Pages(MeshBuilder pen, Random dice)
    {
        foreach (var side in pen.Around(dice.Next(1, 4)))
        {
            var page = side.At(0, dice.Between(0.02f, 0.04f), 0.17f).Turned(yaw: dice.Between(0, 90));
            page.Plane(0.16f, 0.22f, Linen);
            // The lines of writing lie 0.003 above the page.
            for (var line = -1; line <= 1; line++)
                page.At(0, 0.003f, line * 0.05f).Plane(0.1f, 0.014f, Linen.Shade(0.6f));
        }
    }

    /// <summary>A pointed mirror 1.9 long, face up, from which one piece of the cracked glass has fallen.</summary>
    private static void Glass(MeshBuilder face, Random dice)
    {
        // Runs clockwise seen from above, as Inlay needs, and is convex. Each of its seven edges
        // becomes the outer side of one shard.
        Vector2[] outline =
        [
            new(-0.42f, -0.85f), new(-0.42f, 0.1f), new(-0.4f, 0.5f), new(0, 0.98f),
            new(0.4f, 0.5f), new(0.42f, -0.2f), new(0.42f, -0.85f),
        ];
        face.Loft(outline, Color.Hex(0x8A7050), (-0.08f, 1.08f), (0, 1.08f), (0.02f, 1));
        // The dark backing lies between the frame's top at 0.02 and the glass at 0.03, so it shows
        // through the cracks and where the shard is missing.
        face.At(0, 0.024f, 0).Inlay(outline, 0.9f, Color.Hex(0x140C24));
        // These ranges keep the point of impact inside the shrunken outline, so no shard turns
        // over.
        var blow = new Vector3(dice.Between(-0.2f, 0.2f), 0, dice.Between(-0.3f, 0.3f));
        var fallen = dice.Next(outline.Length);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i].AtHeight(0) * 0.86f, outline[(i + 1) % outline.Length].AtHeight(0) * 0.86f);
            // The shade is drawn even for the fallen shard, so the number of draws does not depend
            // on which one fell.
            var (middle, shade) = ((a + b + blow) / 3, dice.Between(0.65f, 1));
            if (i != fallen)
                face.At(0, 0.03f, 0).Glowing(0.9f).Triangle(Corner(blow), Corner(a), Corner(b));

            (Vector3, Color, Vector2) Corner(Vector3 point)
            {
                // The gleam runs diagonally across the whole mirror: 0 where x + z is −0.8 or
                // less, 0.5 at the origin, 1 from 0.8 up.
                var gleam = DioramaShapes.Ramp(point.Z + point.X, -0.8f, 0.8f);
                var color = Color.Lerp(Color.Hex(0x50409C), Color.Hex(0x88B4D0), gleam);
                // Pulling each corner 7% toward the shard's centre opens the cracks. The colour
                // comes from the corner before that shift, so shards that meet there differ only
                // in shade.
                return (Vector3.Lerp(point, middle, 0.07f), color.Shade(shade), default);
            }
        }
    }

    private static Color Cover(Random dice) => Color.Hex(dice.OneOf(0x8C3F48, 0x3F6670, 0xA0743C, 0x59487E, 0x4C7058));
}
