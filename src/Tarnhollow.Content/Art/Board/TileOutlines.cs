namespace Tarnhollow.Content;

/// <summary>The dashed ghost of a tile that is not there now. It lies inside the slab, so the tile hides it.</summary>
internal static class TileOutlines
{
    private const float Depth = -0.05f;

    private static readonly Mesh[] Meshes = LinkModels.PerLink((pen, link, _) => Draw(pen, link));

    public static Mesh Of(int link) => Meshes[link % Meshes.Length];

    public static void Draw(MeshBuilder pen, int link)
    {
        var color = LinkStyles.ColorOf(link);
        pen = pen.At(0, Depth, 0);
        pen.Plane(0.84f, 0.84f, color.WithAlpha(0.07f));
        pen.Turned(yaw: Diorama.Yaw).Inlay(LinkStyles.GlyphOf(link), 0.11f, color.WithAlpha(0.6f));
        foreach (var side in pen.Around(4))
        {
            for (var dash = -1; dash <= 1; dash++)
                side.At(dash * 0.345f, 0, 0.41f).Plane(0.16f, 0.03f, color.WithAlpha(0.75f));
        }
    }

    /// <summary>Both places of a moving tile, and dots along the way between them.</summary>
    public static void Draw(MeshBuilder pen, TileTrack track)
    {
        var (from, to) = (new Vector3(track.From.X, 0, track.From.Z), new Vector3(track.To.X, 0, track.To.Z));
        Draw(pen.At(from), track.Link);
        if (from == to)
            return;
        Draw(pen.At(to), track.Link);
        var (way, length) = (Vector3.Normalize(to - from), Vector3.Distance(from, to));
        for (var along = 0.625f; along < length - 0.5f; along += 0.25f)
            pen.At(from + way * along).At(0, Depth, 0).Disc(6, 0.04f, LinkStyles.ColorOf(track.Link).WithAlpha(0.7f));
    }
}
