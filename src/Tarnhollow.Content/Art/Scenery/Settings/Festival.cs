/*
 * Picks up to three places behind a cutscene's stage and hangs the festival between them. Poles
 * finds the places from left to right, and Dress walks such a list in order, standing a pole or a
 * wreath at each and stringing bunting back to the one before. Dress claims the ground directly,
 * so what later asks the Site for places keeps clear of it. Shapes are only handed over here and
 * drawn when the Site draws, whereas lamps are registered at once because they light the other
 * props.
 */
namespace Tarnhollow.Content;

/// <summary>Dresses the back of a cutscene's stage for Lanternfall: poles, bunting and a great ring of lanterns.</summary>
internal static class Festival
{
    private static readonly Color Lacquer = Color.Hex(0x562A30);

    /// <summary>Places behind both ends of the stage's back row and its middle, where they hide nothing.</summary>
    public static List<Vector2> Poles(Clearance clearance)
    {
        // Counts above three tie, so among rows of three or more cells the one with the greatest Y
        // wins: five cells at Y 2 lose to three at Y 4. A shorter row is taken only when no row
        // has three.
        var row = clearance.Cells.ToArray().GroupBy(cell => cell.Y).MaxBy(row => (Math.Min(row.Count(), 3), row.Key))!;
        // The ends lie half a cell beyond the outer cells, so cells with X from 2 to 6 give places
        // at 1.5, 4 and 6.5.
        var (first, last) = (row.Min(cell => cell.X) - 0.5f, row.Max(cell => cell.X) + 0.5f);
        // A place with too little headroom is dropped, so the list may be shorter than three, or
        // empty.
        return
        [
            .. ((float[])[first, (first + last) / 2, last])
                .Select(x => new Vector2(x, row.Key + 0.9f))
                .Where(place => clearance.Headroom(place, 0.1f) > 2),
        ];
    }

    public static void Dress(Site site, List<Vector2> poles, float height)
    {
        var top = height + 0.45f;
        foreach (var (index, pole) in poles.Index())
        {
            site.Claim(pole, 0.3f);
            // The ring is wider than a pole, so it needs headroom over a radius of 0.6; failing
            // that, a plain pole stands here. Index 1 is the second place that is left, which is
            // the middle one only if none before it was dropped.
            if (index == 1 && site.Clearance.Headroom(pole, 0.6f) > 2)
                Wreath(site, pole, height);
            else
                Pole(site, pole, height, top);
            if (index > 0)
                Bunting(site, poles[index - 1].AtHeight(top), pole.AtHeight(top));
        }
    }

    private static void Pole(Site site, Vector2 place, float height, float top)
    {
        site.Lamp(place.AtHeight(height), 1.1f);
        // The pen starts at the water while height and top are measured in the world, so the water
        // level is taken off each height inside.
        site.Add(place.AtHeight(Diorama.WaterLevel), (pen, dice) =>
        {
            var tip = top - Diorama.WaterLevel;
            pen.Lathe(6, Lacquer, (0, 0.14f), (0.3f, 0.12f), (0.36f, 0.05f), (tip + 0.05f, 0.035f));
            pen.At(0, tip + 0.1f, 0).Gem(0.06f, 0.18f, Diorama.Brass);
            PaperBall(pen.At(0, height - Diorama.WaterLevel, 0), 0.18f, LanternProps.Paper(dice));
        });
    }

    /// <summary>A ring of small lanterns around a large one.</summary>
    private static void Wreath(Site site, Vector2 place, float height)
    {
        const float Radius = 0.55f;
        site.Claim(place, Radius);
        site.Lamp(place.AtHeight(height), 1.6f);
        site.Add(place.AtHeight(Diorama.WaterLevel), (pen, dice) =>
        {
            var middle = height - Diorama.WaterLevel;
            pen.Lathe(6, Lacquer, (0, 0.26f), (0.25f, 0.22f), (0.35f, 0.07f), (middle - Radius, 0.05f));
            pen.At(0, middle, 0).Cone(3, 0.012f, 0.012f, Radius, Diorama.Iron);
            PaperBall(pen.At(0, middle, 0), 0.26f, Diorama.Flame);
            // Twelve turns of 30 degrees, each with a rod from bearing 0 to bearing 30, close the
            // ring.
            foreach (var spoke in pen.At(0, middle, 0).Upright().Around(12))
            {
                var (from, to) = (DioramaShapes.Bearing(0) * Radius, DioramaShapes.Bearing(30) * Radius);
                spoke.Rod(from, to, 0.035f, 0.035f, Lacquer, sides: 4);
                spoke.At(0, 0.04f, Radius).Glowing().Ball(0.06f, LanternProps.Paper(dice), sides: 5);
            }
        });
    }

    private static void PaperBall(MeshBuilder pen, float radius, Color paper)
    {
        pen.Glowing(0.75f).Scaled(1, 0.9f, 1).Ball(radius, paper);
        // The core runs from 0.95 of the radius below the middle to 0.95 above it, and so peeps
        // out of the ball, which is flattened to 0.9.
        pen.At(0, -radius * 0.95f, 0).Cone(6, radius * 0.35f, radius * 0.35f, radius * 1.9f, Lacquer.Shade(0.6f));
    }

    /// <summary>A sagging string of flags and small lights, unless it would hang in front of a space.</summary>
    private static void Bunting(Site site, Vector3 from, Vector3 to)
    {
        // Poles sets its places at least 0.5 apart, which gives two pieces or more; a span of 2.1
        // gives eight.
        var count = (int)(Vector3.Distance(from, to) / 0.25f);
        // Knots are relative to the first end. The half sine leaves both ends where they are and
        // lowers the middle by 0.4.
        var knots = Enumerable.Range(0, count + 1)
            .Select(i => (to - from) * i / count - Vector3.UnitY * 0.4f * float.SinPi((float)i / count))
            .ToArray();
        // One knot without headroom drops the whole string, before anything is added. The test
        // uses the height of the ends, not the sagging one, and a single Z, as both ends stand
        // behind the same row.
        if (knots.Any(knot => site.Clearance.Headroom(new Vector2(from.X + knot.X, from.Z), 0.1f) < from.Y))
            return;
        site.Add(from, (pen, dice) =>
        {
            for (var i = 1; i <= count; i++)
            {
                var (left, right) = (knots[i - 1], knots[i]);
                var (middle, cloth) = ((left + right) / 2, Color.Hex(dice.OneOf(0xC85A4C, 0xD8A850, 0x4C98A8)));
                pen.Rod(left, right, 0.01f, 0.01f, Diorama.Iron, sides: 3);
                if (i % 2 == 0)
                    pen.At(middle).At(0, -0.08f, 0).Glowing().Gem(0.06f, 0.17f, Diorama.Flame);
                else
                    pen.Glowing(0.5f).Triangle(left, right, middle - Vector3.UnitY * 0.3f, cloth);
            }
        });
        // Starts at 2 and steps by 2 to match the even pieces, which carry the small lights in the
        // drawing above.
        for (var i = 2; i <= count; i += 2)
            site.Lamp(from + (knots[i - 1] + knots[i]) / 2 - Vector3.UnitY * 0.08f, 0.1f);
    }
}
