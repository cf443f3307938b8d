/*
 * Measures letters and supplies their painted glyphs, loading a face when a style is first used.
 * GetGlyph rounds the wanted size up to a rung, and on a cache miss Paint scales the letter's
 * outline, reserves a place on the current page and has Skia draw coverage directly into it.
 * Advances and glyph shapes are stored as fractions of the font size, so callers can scale them
 * freely.
 */
using SkiaSharp;

namespace Tarnhollow.Desktop;

/// <summary>The game's typeface. Letters are painted onto pages as they are asked for, in a ladder of sizes.</summary>
internal sealed unsafe class Typeface : IFont
{
    /// <summary>Letters land between pixels; painted this much finer, they stay crisp wherever they land.</summary>
    private const float Oversampling = 1.45f;

    private const int SizesPerOctave = 2;
    private const float SmallestSize = 16;
    private const float LargestSize = 256;
    private const int MaxPages = 6;

    /// <summary>Outlines are taken at this size, at which no rounding shows.</summary>
    private const float OutlineSize = 512;

    /// <summary>
    /// Indexed by the numeric value of FontStyle, so the order must match that enum.
    /// </summary>
    private static readonly string[] FaceNames = ["Regular", "Bold", "Italic", "BoldItalic"];

    private readonly SKFont?[] _faces = new SKFont?[FaceNames.Length];
    private readonly Dictionary<(char, FontStyle), float> _advances = [];
    private readonly Dictionary<(char, FontStyle, int Rung), Glyph> _glyphs = [];
    private GlyphPage _page = new();
    /// <summary>
    /// Counts pages ever made, not those alive: the glyph cache is emptied when the seventh is
    /// made, then the thirteenth, and so on.
    /// </summary>
    private int _pageCount = 1;

    public float Advance(char letter, FontStyle style)
    {
        if (!_advances.TryGetValue((letter, style), out var advance))
            _advances[(letter, style)] = advance = Face(style).MeasureText([letter]) / OutlineSize;
        return advance;
    }

    public Glyph GetGlyph(char letter, FontStyle style, float pixelSize)
    {
        var size = Math.Clamp(pixelSize * Oversampling, SmallestSize, LargestSize);
        // Rounding up means that, within the limits, a glyph is shrunk and not enlarged: 20 pixels
        // become 29 after oversampling, log2 gives 4.86, the rung is 10 and the painted size 32.
        var rung = (int)MathF.Ceiling(MathF.Log2(size) * SizesPerOctave);
        if (!_glyphs.TryGetValue((letter, style, rung), out var glyph))
            _glyphs[(letter, style, rung)] = glyph = Paint(letter, Face(style), float.Exp2((float)rung / SizesPerOctave));
        return glyph;
    }

    private SKFont Face(FontStyle style) => _faces[(int)style] ??=
        new SKFont(SKTypeface.FromStream(Resources.Open($"OpenSans-{FaceNames[(int)style]}.ttf")), OutlineSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };

    private Glyph Paint(char letter, SKFont face, float size)
    {
        using var outline = char.IsControl(letter) ? null : face.GetGlyphPath(face.GetGlyph(letter));
        // Blank letters such as a space are cached as an empty glyph and take no room on a page.
        if (outline is null || outline.IsEmpty)
            return default;
        outline.Transform(SKMatrix.CreateScale(size / OutlineSize, size / OutlineSize));
        // The margin of two pixels keeps filtering at a glyph's edge from picking up its
        // neighbours.
        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), 2, 2);
        // This must come before _page is read below, since it may put a new page there.
        var (x, y) = Reserve(box.Width, box.Height);
        fixed (byte* corner = &_page.Coverage[y * GlyphPage.Side + x])
        {
            var format = new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8);
            using var surface = SKSurface.Create(format, (nint)corner, GlyphPage.Side);
            using var paint = new SKPaint { IsAntialias = true };
            surface.Canvas.Translate(-box.Left, -box.Top);
            surface.Canvas.DrawPath(outline, paint);
        }

        const float Texel = 1f / GlyphPage.Side;
        // Both rectangles turn y upward: the first is in texture coordinates, the second is
        // relative to the baseline, in font sizes.
        return new Glyph(
            _page,
            new Rect(x * Texel, 1 - (y + box.Height) * Texel, box.Width * Texel, box.Height * Texel),
            new Rect(box.Left / size, -box.Bottom / size, box.Width / size, box.Height / size));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_page.Reserve(width, height) is { } place)
            return place;

        // Forgetting every letter lets the old pages go; those still in use are painted again.
        if (_pageCount++ % MaxPages == 0)
            _glyphs.Clear();
        _page = new GlyphPage();
        // The new page is empty, so this second call succeeds for any box of up to 1024 pixels a
        // side.
        return Reserve(width, height);
    }
}
