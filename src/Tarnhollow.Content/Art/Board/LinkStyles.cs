namespace Tarnhollow.Content;

/// <summary>The colour and the glyph that a switch shares with its tiles, so that neither has to tell links apart alone.</summary>
public static class LinkStyles
{
    // Red is left to danger, and gold to the way out.
    private static readonly (Color Color, Vector2[] Glyph)[] Styles =
    [
        (Color.Hex(0x2FD8F0), Star(3, 1.15f, 0.575f)),
        (Color.Hex(0xFF6FCB), Star(4, 1.2f, 0.42f)),
        (Color.Hex(0x8CE84A), Star(6, 0.9f, 0.9f)),
        (Color.Hex(0xFF9238), Star(4, 0.78f, 1.103f)),
        (Color.Hex(0xA98BFF), Star(5, 1.15f, 0.5f)),
        (Color.Hex(0x4D86FF), Star(2, 1.25f, 0.7f)),
    ];

    /// <summary>How many links one room can tell apart; beyond that the styles repeat.</summary>
    public static int Count => Styles.Length;

    public static Color ColorOf(int link) => Styles[link % Count].Color;

    /// <summary>An outline (x, z) of about radius 1, clockwise as seen from above.</summary>
    public static Vector2[] GlyphOf(int link) => Styles[link % Count].Glyph;

    private static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var (sin, cos) = float.SinCosPi((float)corner / points);
            return new Vector2(sin, cos) * (corner % 2 == 0 ? outer : inner);
        }),
    ];
}
