/*
 * Draws the slab meshes for each setting in four variants, once on a support that reaches the
 * water and once floating, and lets Of pick among them. Draw turns a mesh number back into its
 * setting, lays the slab, and puts below it either a floating keel or a Support with ripples. One
 * Random runs through all these steps, so an added or moved dice call changes whatever is drawn
 * after it in that mesh.
 */
namespace Tarnhollow.Content;

/// <summary>The slab of a space and what holds it above the water, for each setting. The floor is at the origin.</summary>
internal static class TileBodies
{
    /// <summary>From the middle of a slab to its edge; the gap that is left draws the grid.</summary>
    public const float Half = 0.475f;

    /// <summary>
    /// Must be a power of two, because Of masks with Variants - 1: a Variant of 6 gives 6 &amp; 3 =
    /// 2, and -1 gives 3, so negative numbers stay in range too.
    /// </summary>
    private const int Variants = 4;
    private const float Thickness = 0.15f;
    /// <summary>
    /// Just under the surface, so that no gap shows between a support and the water.
    /// </summary>
    private const float Foot = Diorama.WaterLevel - 0.02f;

    /// <summary>
    /// Must stay above the two mesh arrays: static fields are set in written order, and a later
    /// Settings would still be 0 when they are sized.
    /// </summary>
    private static readonly int Settings = Enum.GetValues<Setting>().Length;
    private static readonly Mesh[] Standing = Diorama.Meshes(Settings * Variants, (pen, n) => Draw(pen, n, floats: false));
    private static readonly Mesh[] Floating = Diorama.Meshes(Settings * Variants, (pen, n) => Draw(pen, n, floats: true));

    /// <summary>
    /// Has is true if either trait is set. Draw undoes this numbering, which needs the values of
    /// Setting to run from 0 without gaps.
    /// </summary>
    public static Mesh Of(TileLook look) =>
        (look.Has(TileTraits.Moves | TileTraits.Glitch) ? Floating : Standing)
        [(int)look.Setting * Variants + (look.Variant & Variants - 1)];

    private static void Draw(MeshBuilder pen, int number, bool floats)
    {
        // The number is also the seed. Slab is the first to use the dice, so the standing and
        // floating meshes of one number have the same slab.
        var (setting, dice) = ((Setting)(number / Variants), new Random(number));
        var palette = SettingPalette.Of(setting);
        pen = pen.SeenAlong(Diorama.Sight);
        Slab(pen, setting, palette, dice);

        var below = pen.Sinking(-0.15f, Foot, palette.Night, 0.62f);
        // Slot 1 takes the second material that TileModels passes, Diorama.Veil, so what is drawn
        // here can fade out.
        var water = pen.At(0, Diorama.WaterLevel + 0.01f, 0).InSlot(1);
        if (floats || setting is Setting.trainStation or Setting.lake)
            water.Disc(6, 0.7f, palette.Night, palette.Night.WithAlpha(0));
        if (floats)
        {
            // A four-sided lathe is measured to its corners: 0.6 there is about 0.42 at the sides,
            // which keeps the keel inside the slab's 0.475.
            below.Lathe(4, palette.Pillar, (-0.5f, 0.2f), (-0.3f, 0.55f), (-Thickness, 0.6f));
            return;
        }
        Support(below, setting, palette, dice);
        // The ripple follows the shape of the support at the waterline. The square one starts at
        // 0.44, half the width of the 0.88 block under the streets.
        if (setting is Setting.forest or Setting.ilvaneLair)
            water.Band(8, 0.46f, 0.6f, palette.Ripple.WithAlpha(0.28f), palette.Ripple.WithAlpha(0));
        else
            water.SquareBand(0.44f, 0.56f, palette.Ripple.WithAlpha(0.26f), palette.Ripple.WithAlpha(0));
    }

    private static void Slab(MeshBuilder pen, Setting setting, SettingPalette palette, Random dice)
    {
        var color = palette.Slab.Shade(dice.Between(0.96f, 1.04f));
        var edges = pen.Sinking(-0.02f, -Thickness, palette.Pillar, 0.6f);
        switch (setting)
        {
            case Setting.forest:
                Flagstone(edges, Half, Half, color, () => dice.Between(0.04f, 0.11f));
                Moss(pen.Turned(yaw: 90 * dice.Next(4)), palette.Trim, dice);
                break;
            case Setting.trainStation or Setting.lake:
                Planks(pen, edges, setting == Setting.lake ? 5 : 4, color, dice);
                break;
            default:
                Flagstone(edges, Half, Half, color, () => setting == Setting.ilvaneLair ? 0.1f : 0.035f);
                Pattern(pen.At(0, 0.002f, 0), setting, color, dice);
                break;
        }
    }

    /// <summary>
    /// An eight-cornered slab with its four corners cut off. chip is called afresh for each of the
    /// eight cuts, so a random one gives uneven corners. The outline runs clockwise as seen from
    /// above.
    /// </summary>
    private static void Flagstone(MeshBuilder pen, float x, float z, Color color, Func<float> chip)
    {
        Vector2[] outline =
        [
            new(-x, -z + chip()), new(-x, z - chip()), new(-x + chip(), z), new(x - chip(), z),
            new(x, z - chip()), new(x, -z + chip()), new(x - chip(), -z), new(-x + chip(), -z),
        ];
        // Pairs of height and scale: widest just below the top, then drawn in to 0.95 as a bevel.
        // The flat top thus reaches 0.475 * 0.95 = 0.451, and patterns must fit within that.
        pen.Loft(outline, color, (-Thickness, 0.98f), (-0.025f, 1), (0, 0.95f));
    }

    private static void Planks(MeshBuilder pen, MeshBuilder edges, int count, Color color, Random dice)
    {
        const float Length = 2 * Half - 0.03f;
        // The dark bed ends 0.012 below the floor, so it shows only through the gaps between
        // planks.
        pen.At(0, -Thickness, 0).Block(Length - 0.02f, Thickness - 0.012f, Length - 0.02f, color.Shade(0.72f));
        for (var i = 0; i < count; i++)
        {
            // With 4 planks the pitch is 0.92 / 4 = 0.23, the first centre lies at -0.345 and each
            // plank is 0.216 wide. The shift along z stays small enough that 0.46 + 0.012 does not
            // pass Half.
            edges.At((i + 0.5f) * Length / count - Length / 2, -0.06f, dice.Between(-0.012f, 0.012f))
                .Block(Length / count - 0.014f, 0.06f, Length, color.Shade(dice.Between(0.93f, 1.06f)));
        }
    }

    private static void Moss(MeshBuilder pen, Color moss, Random dice)
    {
        for (var i = 0; i < 3; i++)
        {
            // Shrinking patches that creep along one edge from a corner. Each lies 0.001 above the
            // last, so that overlapping ones do not flicker.
            pen.At(0.38f - i * 0.085f, 0.002f + i * 0.001f, 0.37f + i * 0.015f).Turned(yaw: dice.Between(0, 60))
                .Disc(5, 0.085f - i * 0.02f, moss.Shade(dice.Between(0.9f, 1.15f)));
        }
    }

    /// <summary>
    /// Flat decoration just above a flagstone. Slab handles forest, trainStation and lake itself,
    /// so they do not come here.
    /// </summary>
    private static void Pattern(MeshBuilder top, Setting setting, Color color, Random dice)
    {
        switch (setting)
        {
            case Setting.streets:
                top.Plane(0.85f, 0.85f, color.Shade(0.88f));
                for (var i = 0; i < 9; i++)
                {
                    // Column from i % 3 and row from i / 3: i = 5 lies at (0.285, 0). Stones are
                    // 0.02 narrower than their pitch, and the darker plane below shows as joints.
                    top.At((i % 3 - 1) * 0.285f, 0.002f, (i / 3 - 1) * 0.285f)
                        .Plane(0.265f, 0.265f, color.Shade(dice.Between(0.94f, 1.07f)));
                }
                break;
            case Setting.ilvaneLair:
                top.Turned(yaw: 45).Disc(4, 0.42f, color.Shade(1.1f), color.Shade(1.04f));
                top.Turned(yaw: 45).Band(4, 0.42f, 0.44f, color.Shade(0.8f));
                break;
            case Setting.wrenlowWake:
                foreach (var quarter in top.Around(4))
                {
                    for (var i = 0; i < 3; i++)
                    {
                        // Three boards fill one quarter of the top, up to 0.415 both ways; turning
                        // the quarters makes their boards run crosswise to their neighbours'.
                        quarter.At(0.07f + i * 0.14f, 0, 0.21f)
                            .Plane(0.13f, 0.41f, color.Shade(dice.Between(0.86f, 1.08f)));
                    }
                }
                break;
            default:
                top.Glowing(0.5f).SquareBand(0.385f, 0.4f, Color.Hex(0xD8F2FF));
                break;
        }
    }

    private static void Support(MeshBuilder pen, Setting setting, SettingPalette palette, Random dice)
    {
        var color = palette.Pillar.Shade(dice.Between(0.92f, 1.08f));
        var foot = pen.At(0, Foot, 0);
        // From the foot up to the underside of the slab, so a support that uses all of it meets
        // the slab whatever the water level.
        const float Height = -Thickness - Foot;
        switch (setting)
        {
            case Setting.forest:
                foot.Turned(yaw: dice.Between(0, 50))
                    .Lathe(7, Color.Lerp(color, palette.Trim, 0.5f), (0, 0.5f), (0.2f, 0.44f));
                foot.Turned(yaw: dice.Between(0, 50)).Lathe(7, color, (0.2f, 0.4f), (0.3f, 0.47f), (Height, 0.45f));
                break;
            case Setting.streets:
                foot.Block(0.88f, Height, 0.88f, color);
                foreach (var face in foot.Around(4))
                    Arch(face.At(0, 0, -0.445f), palette);
                break;
            case Setting.trainStation:
                foreach (var side in foot.Around(4))
                {
                    side.At(0.38f, 0, -0.38f).Block(0.1f, Height, 0.1f, color);
                    // Each pane stands on its origin, so moving it down by half its length of 0.84
                    // makes it turn about its middle. The mirrored pair forms a cross between two
                    // posts.
                    foreach (var brace in side.At(0, Height / 2, -0.4f).BothSides())
                        brace.Turned(roll: 62).At(0, -0.42f, 0).Pane(0.04f, 0.84f, color.Shade(1.15f));
                }
                break;
            case Setting.ilvaneLair:
                foot.Lathe(8, color, (0, 0.44f), (0.1f, 0.42f), (0.14f, 0.33f), (0.34f, 0.33f), (Height, 0.48f));
                break;
            case Setting.wrenlowWake:
                for (var i = 0; i < 3; i++)
                    Book(foot.At(0, i * Height / 3, 0).Turned(yaw: dice.Between(-9, 9)), Height / 3, dice);
                break;
            case Setting.practiceHall:
                foot.Block(0.84f, Height, 0.84f, color);
                foot.At(0, 0.3f, 0).Glowing().Block(0.86f, 0.025f, 0.86f, palette.Trim.Shade(1.2f));
                break;
            default:
                foreach (var corner in foot.Around(4))
                    corner.At(0.36f, 0, -0.36f).Cone(5, 0.085f, 0.075f, Height, color.Shade(1.3f));
                foot.At(0, 0.26f, 0).Block(0.8f, 0.07f, 0.8f, palette.Trim);
                break;
        }
    }

    /// <summary>
    /// The discs are centred at the foot of the wall, so only their upper halves rise above it, as
    /// an arch. The dark one sits 0.004 further out to cover the lighter one, which is left as a
    /// rim.
    /// </summary>
    private static void Arch(MeshBuilder wall, SettingPalette palette)
    {
        wall.Upright().Disc(10, 0.34f, palette.Slab.Shade(0.8f));
        wall.At(0, 0, -0.004f).Upright().Disc(10, 0.26f, palette.Night);
    }

    private static void Book(MeshBuilder pen, float height, Random dice)
    {
        var cover = Color.Hex(dice.OneOf(0x8C3F48, 0x3F6670, 0xA0743C, 0x59487E));
        pen.Block(0.84f, 0.03f, 0.84f, cover);
        pen.Block(0.79f, height, 0.79f, Color.Hex(0xC9B79C));
        pen.At(0, height - 0.035f, 0).Block(0.84f, 0.035f, 0.84f, cover);
        // The spine goes on one of three sides, as Next(3) gives 0, 1 or 2; the turn of 270 is
        // left out.
        pen.Turned(yaw: 90 * dice.Next(3)).At(0, 0, -0.42f).Pane(0.84f, height, cover);
    }
}
