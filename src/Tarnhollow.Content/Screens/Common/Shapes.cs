namespace Tarnhollow.Content;

/// <summary>
/// The pictures that controls and panels are made of. The white ones take their colour from their image.
/// </summary>
public static class Shapes
{
    /// <summary>How much larger than its hexagon <see cref="HexGlow"/> is drawn.</summary>
    public const float GlowScale = 1.5f;

    /// <summary>How far <see cref="BarGlow"/> reaches beyond its bar on every side.</summary>
    public const float BarGlowMargin = 14;

    private const string BarPath = "M2 27L17 2H79L94 27L79 52H17Z";
    private const string BarGlowPath = "M16 41L31 16H93L108 41L93 66H31Z";
    private const string PanelPath = "M1 27L16 1H80L95 27V69L80 95H16L1 69Z";

    private static readonly string HexPath = Picture.Regular(6, 64, 64, 61);
    private static readonly string HexGlowPath = Picture.Regular(6, 96, 96, 61);

    /// <summary>A white hexagon that stands on a corner, as tall as its square.</summary>
    public static Picture Hex { get; } =
        new Picture(128, 128).Fill(HexPath, Color.White).Stroke(HexPath, Color.White, 3);

    public static Picture HexOutline { get; } = new Picture(128, 128).Stroke(HexPath, Color.White, 3);

    public static Picture HexDark { get; } = new Picture(128, 128)
        .Fill(HexPath, Downward(128, Theme.Slate, Theme.Dusk))
        .Stroke(HexPath, Downward(128, Theme.Line.Shade(1.3f), Theme.Line.Shade(0.85f)), 2.6f);

    public static Picture HexLit { get; } = new Picture(128, 128)
        .Fill(HexPath, Downward(128, Theme.Flame, Theme.Ember))
        .Stroke(HexPath, Downward(128, Theme.Flame, Theme.Amber), 3)
        .Stroke(Picture.Regular(6, 64, 64, 53), Theme.Night.WithAlpha(0.16f), 1.5f);

    /// <summary>A glowing amber rim.</summary>
    public static Picture HexGlow { get; } = new Picture(192, 192)
        .Stroke(HexGlowPath, Theme.Amber.WithAlpha(0.55f), 8, blur: 8)
        .Stroke(HexGlowPath, Theme.Flame, 3.4f);

    public static Picture BarDark { get; } = NewBar()
        .Fill(BarPath, Downward(54, Theme.Slate, Color.Lerp(Theme.Slate, Theme.Dusk, 0.6f)))
        .Stroke(BarPath, Downward(54, Theme.Line.Shade(1.15f), Theme.Line.Shade(0.8f)), 1.4f);

    public static Picture BarLit { get; } = NewBar()
        .Fill(BarPath,
            Downward(54, Color.Lerp(Theme.Flame, Theme.Amber, 0.35f), Color.Lerp(Theme.Amber, Theme.Ember, 0.7f)))
        .Stroke(BarPath, Downward(54, Theme.Flame, Theme.Amber), 1.4f);

    public static Picture BarGlow { get; } = new Picture(124, 82) { Border = new Vector2(50, 0) }
        .Stroke(BarGlowPath, Theme.Amber.WithAlpha(0.5f), 4, blur: 4)
        .Stroke(BarGlowPath, Theme.Flame, 1.8f);

    /// <summary>A dark plate with its corners cut at a hexagon's angle, which stretches to any size.</summary>
    public static Picture Panel { get; } = new Picture(96, 96) { Border = new Vector2(32) }
        .Fill(PanelPath, Theme.Dusk)
        .Stroke(PanelPath, Theme.Line.WithAlpha(0.85f), 1.4f);

    /// <summary>Faint cells that fade away from the bottom left corner.</summary>
    public static Picture Honeycomb { get; } = DrawHoneycomb();

    /// <summary>A white line that fades towards both ends.</summary>
    public static PatternTexture Rule { get; } =
        new(64, 1, uv => Color.White.WithAlpha(Math.Min(1, 2.5f * (1 - Math.Abs(uv.X * 2 - 1)))));

    /// <summary>
    /// White at the top and clear at the bottom; turn its <see cref="Image.Uv"/> over for the reverse.
    /// </summary>
    public static PatternTexture Fade { get; } = new(1, 64, uv => Color.White.WithAlpha(Ease.InOutQuad.Apply(uv.Y)));

    private static Picture DrawHoneycomb()
    {
        const float Radius = 52;
        var picture = new Picture(420, 360);
        var corner = new Vector2(0, picture.Height);
        var fading = Paint.Radial(corner, picture.Height, Theme.Line.WithAlpha(0.4f), Theme.Line.WithAlpha(0));
        var cells = from row in Enumerable.Range(0, 6)
                    from column in Enumerable.Range(0, 5)
                    select Picture.Regular(6, (column + row % 2 / 2f) * Radius * MathF.Sqrt(3),
                        corner.Y - row * Radius * 1.5f, Radius);
        return picture.Stroke(string.Concat(cells), fading, 1.5f);
    }

    private static Picture NewBar() => new(96, 54) { Border = new Vector2(24, 0) };

    private static Paint Downward(float height, Color top, Color bottom) =>
        Paint.Linear(Vector2.Zero, top, new Vector2(0, height), bottom);
}
