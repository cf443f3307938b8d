namespace Tarnhollow.Content;

/// <summary>Land around a room: a shore that rises behind the board, and low islets in front of it.</summary>
/// <param name="clearance">The room's shape.</param>
/// <param name="palette">The setting's colours.</param>
/// <param name="shore">The ground at the waterline.</param>
/// <param name="top">The ground further up.</param>
/// <param name="cover">From 0, a few islets, to 1, an unbroken shore.</param>
internal sealed class Bank(Clearance clearance, SettingPalette palette, Color shore, Color top, float cover)
{
    private const float Pitch = 0.5f;
    private const float Bed = Diorama.WaterLevel - 0.2f;

    public float HeightAt(Vector2 place)
    {
        var (gap, toOthers) = (clearance.Gap(place), clearance.GapToOthers(place));
        var noise = Noise(place);

        // The land sinks again beyond the room's share of the water, where the next room's land takes over.
        var share = Math.Min(Clearance.Reach + 0.4f - gap + 0.4f * noise, toOthers - gap + 1.4f);
        var inland = Math.Min(Math.Min(gap, toOthers) - 0.72f + 0.3f * noise, share);
        if (inland <= 0)
            return Bed;
        var behind = DioramaShapes.Ramp(place.Y - clearance.Area.Center.Y, -1.5f, 0.5f);
        var isOpen = clearance.Headroom(place, 0.1f) > 2;
        var land = isOpen ? float.Lerp(noise - 0.15f, noise * 0.7f + cover * 1.5f - 0.2f, behind) : noise - 0.3f;
        var rise = Math.Clamp(Math.Min(inland, land), 0, 1.2f);
        return Bed + 0.62f * MathF.Sqrt(rise) * Math.Min(1, rise * 3);
    }

    /// <summary>Draws the land and the foam along it, with each corner's colour passed through a lighting step.</summary>
    public void Draw(MeshBuilder pen, MeshBuilder water, Func<Vector3, Color, Color> light)
    {
        var origin = clearance.Area.Min - new Vector2(Clearance.Reach + 1.5f);
        var size = (clearance.Area.Size + new Vector2(2 * Clearance.Reach + 3)) / Pitch;
        var grid = new (Vector3 Place, Color Color)[(int)size.X + 1, (int)size.Y + 1];
        var dice = new Random(1);
        for (var x = 0; x <= size.X; x++)
        {
            for (var z = 0; z <= size.Y; z++)
            {
                var place = origin + new Vector2(x + dice.Between(-0.3f, 0.3f), z + dice.Between(-0.3f, 0.3f)) * Pitch;
                var point = place.AtHeight(HeightAt(place) + dice.Between(-0.03f, 0.03f));
                var dryness = DioramaShapes.Ramp(point.Y, Diorama.WaterLevel, Diorama.WaterLevel + 0.25f);
                grid[x, z] = (point, light(point, Color.Lerp(shore, top, dryness)));
                if (x == 0 || z == 0)
                    continue;
                Facet(pen, water, dice.Between(0.93f, 1.07f), grid[x - 1, z - 1], grid[x - 1, z], grid[x, z]);
                Facet(pen, water, dice.Between(0.93f, 1.07f), grid[x - 1, z - 1], grid[x, z], grid[x, z - 1]);
            }
        }
    }

    /// <summary>Smooth, from about −1 to 1, and the same for every room.</summary>
    private static float Noise(Vector2 p) =>
        0.6f * MathF.Sin(p.X * 0.83f + 1.7f * MathF.Sin(p.Y * 0.61f))
            * MathF.Cos(p.Y * 0.97f + 1.3f * MathF.Sin(p.X * 0.47f))
        + 0.4f * MathF.Sin(p.X * 1.7f + p.Y * 0.9f + 2) * MathF.Sin(p.Y * 1.9f - p.X * 0.6f);

    private void Facet(
        MeshBuilder pen, MeshBuilder water, float shade, params ReadOnlySpan<(Vector3 Place, Color Color)> corners)
    {
        // Going round the facet, an edge goes under the water at one end of the waterline and comes up at the other.
        Vector3? from = null, to = null;
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = (corners[i].Place, corners[(i + 1) % 3].Place);
            if (IsDry(a) == IsDry(b))
                continue;
            var crossing = Vector3.Lerp(a, b, (Diorama.WaterLevel - a.Y) / (b.Y - a.Y)) with { Y = 0 };
            if (IsDry(a))
                from = crossing;
            else
                to = crossing;
        }
        if (from != to)
            Foam(water, from!.Value, to!.Value);
        if (from is not null || IsDry(corners[0].Place))
            pen.Triangle(Shaded(corners[0]), Shaded(corners[1]), Shaded(corners[2]));

        static bool IsDry(Vector3 point) => point.Y > Diorama.WaterLevel;

        (Vector3, Color, Vector2) Shaded((Vector3 Place, Color Color) corner) =>
            (corner.Place, corner.Color.Shade(shade), default);
    }

    private void Foam(MeshBuilder water, Vector3 from, Vector3 to)
    {
        var (foam, clear) = (palette.Ripple.WithAlpha(0.2f), palette.Ripple.WithAlpha(0));
        var outward = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * 0.13f;
        water.Triangle((from, foam, default), (from + outward, clear, default), (to, foam, default));
        water.Triangle((to, foam, default), (from + outward, clear, default), (to + outward, clear, default));
    }
}
