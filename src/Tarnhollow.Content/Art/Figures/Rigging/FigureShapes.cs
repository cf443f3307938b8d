namespace Tarnhollow.Content;

/// <summary>Shapes that the figures' models share.</summary>
internal static class FigureShapes
{
    /// <summary>A ball with a radius of its own along each axis.</summary>
    public static void Egg(this MeshBuilder pen, float x, float y, float z, Color color, int sides = 8) =>
        pen.Scaled(x, y, z).Ball(1, color, sides);

    /// <summary>A box around the pen.</summary>
    public static void Slab(this MeshBuilder pen, float width, float height, float depth, Color color) =>
        pen.At(0, -height / 2, 0).Box(width, height, depth, color);

    /// <summary>A pen whose turned shapes point along +Z.</summary>
    public static MeshBuilder Ahead(this MeshBuilder pen) => pen.Turned(pitch: 90);

    /// <summary>A bent rod through several points, changing evenly in thickness.</summary>
    public static void Strand(this MeshBuilder pen, float from, float to, Color color, params Vector3[] points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (start, end) = (RadiusAt(i - 1), RadiusAt(i));
            pen.Rod(points[i - 1], points[i], start, end, color, sides: 6);
            if (i < points.Length - 1)
                pen.At(points[i]).Ball(end * 1.05f, color, sides: 6);
        }

        float RadiusAt(int index) => float.Lerp(from, to, (float)index / (points.Length - 1));
    }

    /// <summary>A level ring around the pen.</summary>
    public static void Hoop(this MeshBuilder pen, float radius, float thickness, Color color, int sides = 8)
    {
        var half = radius * float.TanPi(1f / sides) + thickness / 3;
        foreach (var spoke in pen.Around(sides))
            spoke.Rod(new Vector3(-half, 0, radius), new Vector3(half, 0, radius), thickness, thickness, color, sides: 4);
    }

    /// <summary>A splinter of mirror standing on the pen.</summary>
    public static void Splinter(this MeshBuilder pen, float radius, float height, Color color) =>
        pen.Lathe(4, color, (0, radius * 0.5f), (height * 0.35f, radius), (height, 0));
}
