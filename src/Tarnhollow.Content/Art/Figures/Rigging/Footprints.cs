namespace Tarnhollow.Content;

/// <summary>What figures leave on the ground: a contact shadow in slot 0, and an enemy's facing mark in slot 1.</summary>
internal static class Footprints
{
    private static readonly Color Warning = Color.Hex(0xFF4B38);

    public static Mesh Plain(float width) => new(pen => Shadow(pen, width, width));

    /// <summary>A shadow, and red lamplight thrown ahead with an arrowhead in it, too wide for a body to hide.</summary>
    public static Mesh Pointing(float width, float length) => new(pen =>
    {
        Shadow(pen, width, length);
        var (lit, dark) = (Warning.WithAlpha(0.6f), Warning.WithAlpha(0));
        foreach (var side in pen.InSlot(1).At(0, 0.03f, 0).BothSides())
        {
            side.Triangle(Corner(0, 0.2f, lit), Corner(0, 1.3f, dark), Corner(0.26f, 1.22f, dark));
            side.Triangle(Corner(0, 0.2f, lit), Corner(0.26f, 1.22f, dark), Corner(0.46f, 1, dark));
            side.Quad(Ground(0, 0.7f), Ground(0, 0.83f), Ground(0.29f, 0.6f), Ground(0.24f, 0.51f), Warning.WithAlpha(0.9f));
        }

        static Vector3 Ground(float x, float z) => new(x, 0, z);

        static (Vector3, Color, Vector2) Corner(float x, float z, Color color) => (Ground(x, z), color, default);
    });

    private static void Shadow(MeshBuilder pen, float width, float length) =>
        pen.At(0, 0.025f, 0).Plane(width, length, new Color(0.01f, 0.01f, 0.04f, 0.7f));
}
