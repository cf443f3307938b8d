namespace Tarnhollow.Content;

/// <summary>What figures leave on the ground: a contact shadow in slot 0, and an enemy's facing mark in slot 1.</summary>
internal static class Footprints
{
    private static readonly Color Warning = Color.Hex(0xF0282C);

    public static Mesh Plain(float width) => new(pen => Shadow(pen, width, width));

    /// <summary>A shadow, and red lamplight thrown ahead with an arrowhead in it, too wide for a body to hide.</summary>
    public static Mesh Pointing(float width, float length) => new(pen =>
    {
        Shadow(pen, width, length);
        var (lit, dark) = (Warning.WithAlpha(0.45f), Warning.WithAlpha(0));
        foreach (var side in pen.InSlot(1).At(0, 0.045f, 0).BothSides())
        {
            side.Triangle(Corner(0, 0.2f, lit), Corner(0, 1.3f, dark), Corner(0.26f, 1.22f, dark));
            side.Triangle(Corner(0, 0.2f, lit), Corner(0.26f, 1.22f, dark), Corner(0.46f, 1, dark));
            side.Quad(Ground(0, 0.69f), Ground(0, 0.92f), Ground(0.37f, 0.61f), Ground(0.27f, 0.47f), Warning.Shade(0.35f));
            side.Quad(Ground(0, 0.725f), Ground(0, 0.885f), Ground(0.33f, 0.605f), Ground(0.265f, 0.51f), Warning);
        }

        static Vector3 Ground(float x, float z) => new(x, 0, z);

        static (Vector3, Color, Vector2) Corner(float x, float z, Color color) => (Ground(x, z), color, default);
    });

    /// <summary>A low tent: anything flatter would be drawn as a decal, beneath the lamplight on the tiles.</summary>
    private static void Shadow(MeshBuilder pen, float width, float length)
    {
        var shade = new Color(0.01f, 0.01f, 0.04f, 0.62f);
        Vector2[] uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        for (var i = 0; i < uvs.Length; i++)
            pen.Triangle((new Vector3(0, 0.085f, 0), shade, new Vector2(0.5f)), Rim(uvs[i]),
                Rim(uvs[(i + 1) % uvs.Length]));

        (Vector3, Color, Vector2) Rim(Vector2 uv) => (new((uv.X - 0.5f) * width, 0.02f, (uv.Y - 0.5f) * length), shade, uv);
    }
}
