namespace Tarnhollow.Engine;

/// <summary>An image that the host turns into pixels when it is first drawn. Texture coordinates have y pointing up.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Whether it tiles beyond its edges.</summary>
    public bool Repeats { get; init; }
}

/// <summary>A texture given by a formula: a gradient, a soft spot, noise.</summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="colorAt">The colour at a texture coordinate.</param>
public sealed class PatternTexture(int width, int height, Func<Vector2, Color> colorAt) : Texture(width, height)
{
    /// <summary>A white spot that fades to nothing at its rim.</summary>
    public static PatternTexture SoftSpot { get; } = new(64, 64, uv =>
    {
        var inside = Math.Max(0, 1 - (uv * 2 - Vector2.One).LengthSquared());
        return Color.White.WithAlpha(inside * inside);
    });

    public Color ColorAt(Vector2 uv) => colorAt(uv);
}
