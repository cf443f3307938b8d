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
        var inland = Math.Min(Math.Min(gap, toOthers) - 0.72f + 0.3f * noise, Math.Min(Clearance.Reach + 0.4f - gap + 0.4f * noise, toOthers - gap + 1.4f));
        if (inland <= 0)
            return Bed;
        var behind = DioramaShapes.Ramp(place.Y - clearance.Area.Center.Y, -1.5f, 0.5f);
        var isOpen = clearance.Headroom(place, 0.1f) > 2;
        var land = isOpen ? float.Lerp(noise - 0.15f, noise * 0.7f + cover * 1.5f - 0.2f, behind) : noise - 0.3f;
        var rise = Math.Clamp(Math.Min(inland, land), 0, 1.2f);
        return Bed + 0.62f * MathF.Sqrt(rise) * Math.Min(1, rise * 3);
    }

    public void Draw(MeshBuilder pen, MeshBuilder water)
    {
        var origin = clearance.Area.Min - new Vector2(Clearance.Reach + 1.5f);
        var size = (clearance.Area.Size + new Vector2(2 * Clearance.Reach + 3)) / Pitch;
        var points = new Vector3[(int)size.X + 1, (int)size.Y + 1];
        var dice = new Random(1);
        for (var x = 0; x <= size.X; x++)
        {
            for (var z = 0; z <= size.Y; z++)
            {
                var place = origin + new Vector2(x + dice.Between(-0.3f, 0.3f), z + dice.Between(-0.3f, 0.3f)) * Pitch;
                points[x, z] = place.AtHeight(HeightAt(place) + dice.Between(-0.03f, 0.03f));
                if (x == 0 || z == 0)
                    continue;
                Facet(pen, water, dice.Between(0.92f, 1.08f), points[x - 1, z - 1], points[x - 1, z], points[x, z]);
                Facet(pen, water, dice.Between(0.92f, 1.08f), points[x - 1, z - 1], points[x, z], points[x, z - 1]);
            }
        }
    }

    /// <summary>Smooth, from about −1 to 1, and the same for every room.</summary>
    private static float Noise(Vector2 p) =>
        0.6f * MathF.Sin(p.X * 0.83f + 1.7f * MathF.Sin(p.Y * 0.61f)) * MathF.Cos(p.Y * 0.97f + 1.3f * MathF.Sin(p.X * 0.47f))
        + 0.4f * MathF.Sin(p.X * 1.7f + p.Y * 0.9f + 2) * MathF.Sin(p.Y * 1.9f - p.X * 0.6f);

    private void Facet(MeshBuilder pen, MeshBuilder water, float shade, params ReadOnlySpan<Vector3> corners)
    {
        List<Vector3> waterline = [];
        for (var i = 0; i < 3; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 3]);
            if (a.Y > Diorama.WaterLevel != b.Y > Diorama.WaterLevel)
                waterline.Insert(a.Y > b.Y ? 0 : waterline.Count, Vector3.Lerp(a, b, (Diorama.WaterLevel - a.Y) / (b.Y - a.Y)) with { Y = 0 });
        }
        if (waterline is [var from, var to] && from != to)
        {
            var (foam, outward) = (palette.Ripple.WithAlpha(0.2f), Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * 0.13f);
            water.Triangle((from, foam, default), (from + outward, foam.WithAlpha(0), default), (to, foam, default));
            water.Triangle((to, foam, default), (from + outward, foam.WithAlpha(0), default), (to + outward, foam.WithAlpha(0), default));
        }
        if (waterline.Count > 0 || corners[0].Y > Diorama.WaterLevel)
            pen.Triangle(Corner(corners[0]), Corner(corners[1]), Corner(corners[2]));

        (Vector3, Color, Vector2) Corner(Vector3 point) =>
            (point, Color.Lerp(shore, top, DioramaShapes.Ramp(point.Y, Diorama.WaterLevel, Diorama.WaterLevel + 0.25f)).Shade(shade), default);
    }
}
