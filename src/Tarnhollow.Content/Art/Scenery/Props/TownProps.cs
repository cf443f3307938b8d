/*
 * Builds houses, a clock tower and waterside objects, and supplies the windows, roofs and clocks
 * that other props reuse. House is the main path: it stacks storeys, has Facade dress two of their
 * sides with Window and a door, and closes the top with Roof. Flat details are laid over walls at
 * small steps toward −Z, and that order of depth decides what is seen. The number of dice draws
 * varies, for instance between lit and dark windows, so one changed choice can alter everything
 * drawn after it.
 */
namespace Tarnhollow.Content;

/// <summary>Houses and the things of a waterfront. Each prop stands on its pen, with its front toward −Z.</summary>
internal static class TownProps
{
    /// <summary>How far a quay rises from the water; well short of the floor, so that it is never taken for a space.</summary>
    public const float Quay = 0.25f;

    /// <summary>
    /// The height of one storey, by which House stacks and Facade sizes its timbers. Facade's
    /// window frame ends at 0.43 and the beam takes the top 0.05, so anything under 0.48 would make
    /// them collide.
    /// </summary>
    public const float Storey = 0.56f;

    private static readonly Color Timber = Color.Hex(0x30242E);
    private static readonly Color Stone = Color.Hex(0x464A66);
    private static readonly Color Wood = Color.Hex(0x6A4A3C);

    /// <summary>
    /// Puts storeys and a roof on a stone base. Only the front and one side get a facade; the other
    /// two walls stay bare.
    /// </summary>
    public static void House(MeshBuilder pen, Random dice, float width, int storeys)
    {
        var plaster = Color.Hex(dice.OneOf(0x6E6280, 0x84625E, 0x4E6680, 0x88745E, 0x5A5684));
        var tiles = Color.Hex(dice.OneOf(0x7A3C44, 0x34446C, 0x8A4C3C, 0x2E525E, 0x4C3A62));
        pen.Block(width + 0.22f, Quay, width + 0.22f, Stone);
        for (var storey = 0; storey < storeys; storey++)
        {
            // Each storey juts out over the one below.
            var (floor, size) = (pen.At(0, Quay + storey * Storey, 0), width - 0.1f + storey * 0.06f);
            // The ground floor is tinted toward stone only if another storey stands on it; a house
            // of one storey is plain plaster.
            floor.Block(size, Storey, size, storey == 0 && storeys > 1 ? Color.Lerp(plaster, Stone, 0.6f) : plaster);
            Facade(floor.At(0, 0, -size / 2 - 0.004f), dice, size, hasDoor: storey == 0);
            Facade(floor.Turned(yaw: 90).At(0, 0, -size / 2 - 0.004f), dice, size, hasDoor: false);
        }
        // One house in three turns its ridge across the front. The attic window and chimney hang
        // on the same pen and turn with it, so the window stays in a gable.
        var eaves = pen.At(0, Quay + storeys * Storey, 0).Turned(yaw: dice.Next(3) == 0 ? 90 : 0);
        // This equals the size of the top storey: for a width of 1 and two storeys, 1 - 0.16 +
        // 0.12 = 0.96, and the loop's last size is 1 - 0.1 + 0.06. Change the two formulas
        // together.
        var span = width - 0.16f + storeys * 0.06f;
        Roof(eaves, span, span, span * dice.Between(0.55f, 0.72f), plaster, tiles);
        Window(eaves.At(0, 0.12f, -span / 2 - 0.004f).Scaled(0.75f), dice);
        // The chimney starts below the tiles, so the slope hides its foot.
        eaves.At(span * 0.24f, 0.2f, span * 0.2f).Block(0.14f, span * 0.5f, 0.16f, Color.Hex(0x5C4450));
        eaves.At(span * 0.24f, 0.2f + span * 0.5f, span * 0.2f).Block(0.18f, 0.04f, 0.2f, Timber);
    }

    /// <summary>A gabled roof whose ridge runs along Z, laid in courses.</summary>
    public static void Roof(MeshBuilder pen, float width, float depth, float height, Color gable, Color tiles)
    {
        const int Courses = 4;
        var (x, z) = (width / 2, depth / 2);
        // Each pass draws one gable and one slope, and the half turn supplies the opposite pair.
        // The width must be above zero, as the slope is divided by half of it.
        foreach (var end in pen.Around(2))
        {
            end.Triangle(new(-x, 0, -z), new(0, height, -z), new(x, 0, -z), gable);
            // The tiles lie 0.04 above the gable. Their lower edge reaches 0.09 past the wall and
            // drops at the roof's own slope: with a width of 0.8 and a height of 0.32 it is at
            // 0.04 - 0.09 * 0.8 = -0.032.
            var (ridge, edge) = (new Vector3(0, height + 0.04f, 0), new Vector3(-x - 0.09f, 0.04f - 0.09f * height / x, 0));
            var (along, down) = (new Vector3(0, 0, z + 0.08f), new Vector3(0, -0.07f, 0));
            for (var course = 0; course < Courses; course++)
            {
                // Only the lower edge of a course is lifted, and its upper edge runs a tenth of a
                // course under the next, so the courses overlap in steps without gaps. The cast
                // matters, since whole-number division would start every course at the eaves.
                var low = Vector3.Lerp(edge, ridge, (float)course / Courses) + new Vector3(0, 0.025f, 0);
                var high = Vector3.Lerp(edge, ridge, (course + 1.1f) / Courses);
                // The shades are 0.9, 1.04, 1.02 and 1.16: lighter toward the ridge, with odd
                // courses raised further to set neighbours apart.
                end.Quad(low + along, high + along, high - along, low - along,
                    tiles.Shade(0.9f + course * 0.06f + course % 2 * 0.08f));
            }
            foreach (var verge in end.BothSides())
                verge.Quad(edge - along + down, edge - along, ridge - along, ridge - along + down, Timber);
        }
    }

    /// <summary>
    /// Draws a frame with two panes whose sill is at the pen; callers put the pen just in front of
    /// the wall. Seven windows in ten are lit, and only those draw a colour for the glass.
    /// </summary>
    public static void Window(MeshBuilder wall, Random dice)
    {
        var isLit = dice.Next(10) < 7;
        var glass = isLit ? Color.Hex(dice.OneOf(0xFFC868, 0xFFB050, 0xFFD98A)) : Color.Hex(0x1E2644);
        wall.At(0, -0.02f, -0.002f).Pane(0.22f, 0.29f, Timber);
        foreach (var half in wall.Glowing(isLit ? 1 : 0).BothSides())
        {
            // The panes leave 0.018 of the frame showing between them as a bar. Lit glass shifts
            // to a second colour with less green and blue, so it warms across the pane.
            half.At(0.046f, 0, -0.006f)
                .Pane(0.074f, 0.245f, glass, isLit ? glass with { G = glass.G * 0.8f, B = glass.B * 0.6f } : glass);
        }
    }

    public static void ClockTower(MeshBuilder pen, Random dice)
    {
        var brick = Color.Hex(0x6C5460);
        pen.Block(1, Quay, 1, Stone);
        pen.Block(0.68f, 1.2f, 0.68f, brick);
        pen.At(0, 1.15f, 0).Block(0.86f, 0.07f, 0.86f, Stone.Shade(1.3f));
        pen.At(0, 1.2f, 0).Block(0.78f, 0.72f, 0.78f, brick.Shade(1.1f));
        pen.At(0, 1.92f, 0).Lathe(4, Color.Hex(0x2E6660), (0, 0.66f), (0.25f, 0.3f), (0.85f, 0));
        foreach (var face in pen.Around(4))
        {
            // The dial's rim reaches 0.27 * 1.14, about 0.31, so it just clears the ledge, whose
            // top is at 1.22. The clock is 0.005 in front of the upper block, as the window is of
            // the shaft.
            Clock(face.At(0, 1.54f, -0.395f), 0.27f);
            Window(face.At(0, 0.6f, -0.345f), dice);
        }
    }

    /// <summary>A shining dial around the pen, a little before midnight.</summary>
    public static void Clock(MeshBuilder pen, float radius)
    {
        // Scaling by the radius makes all the numbers below fractions of the dial.
        var dial = pen.Upright().Scaled(radius);
        dial.Band(12, 0.9f, 1.14f, Diorama.Brass.Shade(0.7f));
        dial.Glowing().Disc(12, 0.92f, Color.Hex(0xFFF2C8), Color.Hex(0xFFCC78));
        // The long hand is 55 degrees short of the top, about nine minutes, and the short one 5
        // degrees, or ten minutes, so they agree on the time. Each is shifted along its length by
        // less than half of it, which leaves a short tail behind the centre.
        dial.Turned(yaw: -55).At(0, 0.03f, 0.3f).Plane(0.1f, 0.8f, Timber);
        dial.Turned(yaw: -5).At(0, 0.03f, 0.2f).Plane(0.14f, 0.55f, Timber);
    }

    /// <summary>A rowing boat along X, with a lantern on its middle thwart.</summary>
    public static void Boat(MeshBuilder pen, Random dice)
    {
        Vector2[] hull =
        [
            new(-0.55f, -0.15f), new(-0.55f, 0.15f), new(-0.1f, 0.25f), new(0.3f, 0.2f),
            new(0.66f, 0), new(0.3f, -0.2f), new(-0.1f, -0.25f),
        ];
        pen.Loft(hull, Color.Hex(dice.OneOf(0x7A4038, 0x38607A, 0x6A563C)), (0, 0.75f), (0.15f, 1));
        // The hull is closed at 0.15, and its inside is only suggested: a light layer forms the
        // rim, and a smaller dark one over it the hollow. The heights 0.152, 0.155 and 0.16 must
        // keep rising, or a layer would hide the next.
        pen.At(0, 0.152f, 0).Inlay(hull, 1, Wood.Shade(1.2f));
        pen.At(0, 0.155f, 0).Inlay(hull, 0.84f, Timber);
        for (var i = -1; i <= 1; i++)
            pen.At(i * 0.3f, 0.16f, 0).Plane(0.1f, 0.36f, Wood);
        pen.Rod(new Vector3(-0.2f, 0.2f, 0), new Vector3(-0.45f, 0, -0.55f), 0.015f, 0.03f, Wood, sides: 4);
        LanternProps.Lantern(pen.At(0, 0.16f, 0).Scaled(0.7f), Diorama.Flame);
    }

    public static void Moorings(MeshBuilder pen, Random dice)
    {
        foreach (var side in pen.Around(3))
        {
            side.At(0, 0, 0.08f).Turned(pitch: dice.Between(-4, 6))
                .Cone(6, 0.065f, 0.06f, dice.Between(0.28f, 0.52f), Wood.Shade(dice.Between(0.7f, 1.1f)));
        }
        // The binding's radius of 0.16 encloses the posts, which reach 0.08 + 0.065 at the foot,
        // and it sits well below the shortest post's top at 0.28.
        pen.At(0, 0.17f, 0).Cone(6, 0.16f, 0.16f, 0.04f, Color.Hex(0x8A7A5C));
    }

    /// <summary>A crate or a barrel, adrift.</summary>
    public static void Flotsam(MeshBuilder pen, Random dice)
    {
        pen = pen.At(0, -0.08f, 0).Turned(dice.Between(8, 24), 0, dice.Between(-15, 15));
        if (dice.Next(2) == 0)
        {
            pen.Lathe(8, Wood, (0, 0.13f), (0.18f, 0.165f), (0.36f, 0.13f));
            // At this height the barrel has narrowed to about 0.151, so a hoop of 0.16 stands out
            // from it.
            pen.At(0, 0.25f, 0).Cone(8, 0.16f, 0.152f, 0.035f, Diorama.Iron);
            return;
        }
        pen.Block(0.3f, 0.3f, 0.3f, Wood.Shade(1.1f));
        foreach (var band in pen.BothSides())
            band.At(0.1f, 0, 0).Block(0.04f, 0.31f, 0.32f, Timber.Shade(1.3f));
    }

    /// <summary>
    /// Dresses one storey's wall, with the pen at the middle of its foot. Below a width of about
    /// 0.55 the windows would run into the corner posts, as width * 0.21 + 0.11 then passes width /
    /// 2 - 0.05.
    /// </summary>
    private static void Facade(MeshBuilder wall, Random dice, float width, bool hasDoor)
    {
        wall.At(0, Storey - 0.05f, 0).Pane(width, 0.05f, Timber);
        foreach (var side in wall.BothSides())
            side.At(width / 2 - 0.025f, 0, 0).Pane(0.05f, Storey, Timber);
        Window(wall.At(width * 0.21f, 0.16f, 0), dice);
        if (hasDoor)
            wall.At(-width * 0.21f, 0, 0).Pane(0.24f, 0.42f, Color.Hex(dice.OneOf(0x2C4A4C, 0x5A2C30)));
        else
            Window(wall.At(-width * 0.21f, 0.16f, 0), dice);
    }
}
