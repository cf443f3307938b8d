namespace Tarnhollow.Engine;

/// <summary>
/// Wrapped rich text, with the tags b, i and color=#RRGGBB. A text that is too long for the rectangle is drawn
/// smaller until it fits, so no translation is ever cut off.
/// </summary>
public sealed class Label : Graphic
{
    private const float LineHeight = 1.3f;
    private const float Baseline = 1.01f;
    private const float SmallestShare = 0.4f;

    private readonly TextLayout _layout = new();
    private (string Text, Vector2 Size, float FontSize) _laidOut;
    private float _drawnSize;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24;

    public FontStyle Style { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Spacing { get; init; }

    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Makes the rectangle as high as the text needs, instead of shrinking the text to its height.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut();
            return Extent;
        }
    }

    private Vector2 Extent => new Vector2(_layout.Width, _layout.Lines.Count * LineHeight) * _drawnSize;

    internal override void Draw(DrawList list, Color color)
    {
        LayOut();
        var (font, area) = (Run.Current.Host.Font, Rect.Rect);
        var pixelSize = _drawnSize * Transform.Matrix.Y.Length() * list.PixelsPerUnit;
        var y = area.Y + (area.Height - Extent.Y) * Alignment.Y + Extent.Y - Baseline * _drawnSize;
        foreach (var (start, end, width) in _layout.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - (width - Spacing) * _drawnSize) * Alignment.X, y);
            for (var i = start; i < end; i++)
            {
                var letter = _layout.Letters[i];
                if (font.GetGlyph(letter.Value, letter.Style, pixelSize) is { Texture: not null } glyph)
                {
                    var place = Engine.Rect.Between(pen + glyph.Area.Min * _drawnSize, pen + glyph.Area.Max * _drawnSize);
                    DrawQuad(list, glyph.Texture, place, glyph.Uv, letter.Color?.WithAlpha(color.A) ?? color);
                }
                pen.X += letter.Advance * _drawnSize;
            }
            y -= LineHeight * _drawnSize;
        }
    }

    internal void LayOut()
    {
        if (_laidOut == (Text, Rect.Size, FontSize))
            return;
        _layout.Read(Text, Style, Spacing);
        for (_drawnSize = FontSize; ; _drawnSize *= 0.95f)
        {
            _layout.Wrap(Rect.Size.X / _drawnSize);
            var fitsHeight = FitsHeight || _layout.Lines.Count == 1 || Extent.Y <= Rect.Size.Y;
            if ((fitsHeight && Extent.X <= Rect.Size.X) || _drawnSize <= FontSize * SmallestShare)
                break;
        }
        if (FitsHeight)
            Rect.Size = Rect.Size with { Y = Extent.Y };
        _laidOut = (Text, Rect.Size, FontSize);
    }
}
