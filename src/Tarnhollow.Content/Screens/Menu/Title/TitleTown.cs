/*
 * Draws the town as flat panes and triangles, stacked in depth rather than modelled. Draw goes
 * through three terraces on each shore, then adds a clock tower; each terrace walks outward from
 * the lake, setting a house or a pine on every plot. One random sequence is passed down through
 * all of it, so the order of calls decides the look of the town.
 */
namespace Tarnhollow.Content;

/// <summary>The houses and pines that climb both shores of the title's lake, as outlines with lit windows.</summary>
internal static class TitleTown
{
    private static readonly Color FarWall = Color.Hex(0x1B2248);
    private static readonly Color NearWall = Color.Hex(0x0C1128);

    public static void Draw(MeshBuilder pen)
    {
        // TitleLake calls Draw twice, upright and mirrored. Starting from the same seed each time
        // makes the reflection match the town.
        var dice = new Random(11);
        foreach (var shore in pen.Glowing().BothSides())
        {
            for (var terrace = 0; terrace < 3; terrace++)
                DrawTerrace(shore.At(0, 0, 46 - 7 * terrace), terrace, dice);
        }
        // At z = 42 the tower stands between the first terrace, at 46 to 48, and the second, at 39
        // to 41.
        DrawClockTower(pen.Glowing().At(17.5f, 0, 42));
    }

    /// <summary>Nearer terraces are darker and flatter, and begin further out.</summary>
    private static void DrawTerrace(MeshBuilder pen, int terrace, Random dice)
    {
        var wall = Color.Lerp(FarWall, NearWall, terrace / 2f);
        var (start, slope) = (5.5f + 2.2f * terrace, 0.27f - 0.11f * terrace);
        for (var x = start; x < 48;)
        {
            var width = dice.Between(0.9f, 1.6f);
            // The bank climbs from the shore and levels off at 7.1. On the first terrace, 10 units
            // out gives 10 * 0.27 + 0.1 = 2.8.
            var ground = Math.Min((x - start) * slope, 7) + 0.1f;
            var plot = pen.At(x + width / 2, 0, dice.Between(0, 2));
            // The extra 1.4 of width makes neighbouring banks overlap, so the random gaps between
            // plots do not show.
            plot.Pane(width + 1.4f, ground, wall);
            if (dice.Next(4) == 0)
                DrawPine(plot.At(0, ground, 0), dice.Between(1.4f, 2.4f), wall.Shade(0.85f));
            else
                DrawHouse(plot.At(0, ground, 0), width, dice.Between(0.7f, 1.5f), wall, dice);
            x += width + dice.Between(0, 0.25f);
        }
    }

    private static void DrawHouse(MeshBuilder pen, float width, float height, Color wall, Random dice)
    {
        // Small steps in z order the flat parts: chimney behind the wall, gable just before it,
        // windows in front.
        pen.Pane(width, height, Color.Lerp(wall, Theme.Ember, 0.13f), wall.Shade(1.2f));
        DrawGable(pen.At(0, height, -0.05f), width + 0.2f, width * dice.Between(0.5f, 0.85f), wall.Shade(0.85f));
        pen.At(width * 0.28f, height, 0.05f).Pane(0.14f, width * 0.55f, wall.Shade(0.85f));
        // Rows stop 0.25 short of the eaves to leave room for a window 0.21 high. A wall of 0.7
        // gets one row, a wall of 1.5 three.
        for (var y = 0.2f; y < height - 0.25f; y += 0.42f)
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            {
                if (dice.Next(5) < 3)
                    pen.At(x * width, y, -0.1f)
                        .Pane(0.14f, 0.21f, Color.Lerp(Theme.Ember, Theme.Flame, dice.NextSingle()));
            }
        }
    }

    private static void DrawPine(MeshBuilder pen, float height, Color color)
    {
        // Each tier is half the pine's height and starts a quarter higher than the last, so the
        // third ends exactly at the full height.
        for (var tier = 0; tier < 3; tier++)
            DrawGable(pen.At(0, height * 0.25f * tier, 0), height * (0.55f - 0.12f * tier), height / 2, color);
    }

    private static void DrawClockTower(MeshBuilder pen)
    {
        const float Height = 5.6f;
        pen.Pane(1.3f, Height, Color.Lerp(FarWall, Theme.Ember, 0.1f), FarWall);
        DrawGable(pen.At(0, Height, 0), 1.7f, 2.1f, FarWall.Shade(0.8f));
        var dial = pen.At(0, Height - 0.8f, -0.1f);
        dial.Upright().Disc(16, 0.42f, Theme.Flame, Theme.Amber);
        dial.At(0, 0, -0.1f).Pane(0.06f, 0.33f, NearWall);
        // The shorter hand is turned 60 degrees, two hours away from twelve, where the longer one
        // points.
        dial.At(0, 0, -0.1f).Turned(roll: 60).Pane(0.06f, 0.24f, NearWall);
    }

    private static void DrawGable(MeshBuilder pen, float width, float height, Color color) =>
        pen.Triangle(new Vector3(-width / 2, 0, 0), new Vector3(0, height, 0), new Vector3(width / 2, 0, 0), color);
}
