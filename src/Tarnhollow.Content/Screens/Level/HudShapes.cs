namespace Tarnhollow.Content;

/// <summary>The pictures that only a level's screens use.</summary>
internal static class HudShapes
{
    private const string BubblePath = "M60 5L101 28V74L60 97L38 85L6 104L19 72V28Z";

    /// <summary>A star that has cracked from top to bottom.</summary>
    public static Picture BrokenStar { get; } = new Picture(48, 48)
        .Fill("M21.5 6L16 17.5L2.5 19.5L12.5 29L10 43L20.5 36.5L18.5 30L24 23.5L20 16Z", Color.White)
        .Fill("M26 8L31.5 19.5L45.5 21.5L35.5 31L38 45L25 38L23 32L28.5 25.5L24.5 18Z", Color.White);

    /// <summary>A hexagon with a tail at its lower left; it is centred, so that it can be mirrored.</summary>
    public static Picture Bubble { get; } = new Picture(120, 110)
        .Fill(BubblePath, Theme.Night)
        .Stroke(BubblePath, Theme.Amber, 5);

    /// <summary>A shard in the colours of those on the board; the row only fades it.</summary>
    public static Picture Shard { get; } = new Picture(48, 48)
        .Fill("M27 3L12 21L21 45L24.5 22Z", Color.Hex(0xEAF8FF))
        .Fill("M27 3L37 26L21 45L24.5 22Z", Color.Hex(0x7DBDF5));

    /// <summary>White at the top right corner, and clear from its own width away.</summary>
    public static PatternTexture CornerShade { get; } = new(64, 64, uv =>
        Color.White.WithAlpha(0.92f * Ease.InOutQuad.Apply(1.35f * (1 - Vector2.Distance(uv, Vector2.One)))));
}
