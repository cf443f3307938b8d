namespace Tarnhollow.Engine;

/// <summary>A colour, or a gradient between two points of a picture.</summary>
public readonly record struct Paint(Color From, Color To, Vector2 Start, Vector2 End, bool IsRadial)
{
    public static implicit operator Paint(Color color) => new(color, color, default, default, false);

    public static Paint Linear(Vector2 start, Color from, Vector2 end, Color to) => new(from, to, start, end, false);

    public static Paint Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new(inner, outer, centre, centre + new Vector2(radius, 0), true);
}

/// <summary>
/// A vector drawing, for icons, panels and portraits. Shapes are SVG path data, so here alone y points down, from the
/// top left corner. The host rasterises it as finely as the display needs.
/// </summary>
public sealed class Picture(int width, int height) : Texture(width, height)
{
    private readonly List<Shape> _shapes = [];

    /// <summary>The width and height of the corners that keep their size when an image stretches the picture.</summary>
    public Vector2 Border { get; init; }

    /// <summary>Path data outside which nothing is drawn.</summary>
    public string? Clip { get; init; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Shape> Shapes => _shapes;

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float radiusX, float radiusY) => FormattableString.Invariant(
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z");

    public static string Rectangle(float x, float y, float width, float height) =>
        FormattableString.Invariant($"M{x} {y}h{width}v{height}h{-width}Z");

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        "M" + string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X} {corner.Y}"))) + "Z";

    /// <summary>A regular polygon; unturned, its first corner points up.</summary>
    public static string Regular(int sides, float x, float y, float radius, float turnDegrees = 0) =>
        Polygon(Enumerable.Range(0, sides).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turnDegrees + corner * 360f / sides));
            return new Vector2(x + radius * sin, y - radius * cos);
        }));

    public Picture Fill(string path, Paint paint, float blur = 0) => Add(new Shape(path, paint, 0, blur));

    /// <summary>A line with round ends and corners.</summary>
    public Picture Stroke(string path, Paint paint, float width, float blur = 0) => Add(new Shape(path, paint, width, blur));

    private Picture Add(Shape shape)
    {
        _shapes.Add(shape);
        return this;
    }

    /// <summary>A path that is filled, or stroked when it has a stroke width.</summary>
    public sealed record Shape(string Path, Paint Paint, float StrokeWidth, float Blur);
}
