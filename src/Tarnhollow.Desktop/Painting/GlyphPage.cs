namespace Tarnhollow.Desktop;

/// <summary>A texture that fills up with letters, shelf by shelf. It holds one byte of coverage a pixel, top row first.</summary>
internal sealed class GlyphPage() : Texture(Side, Side)
{
    public const int Side = 1024;

    private int _shelfTop;
    private int _shelfHeight;
    private int _shelfUsed;

    public byte[] Coverage { get; } = new byte[Side * Side];

    /// <summary>The rows that have been drawn on since the renderer last copied them.</summary>
    public (int Start, int End)? ChangedRows { get; set; }

    /// <summary>The top left corner of a free place of this size, or null when the page is full.</summary>
    public (int X, int Y)? Reserve(int width, int height)
    {
        if (_shelfUsed + width > Side)
            (_shelfTop, _shelfHeight, _shelfUsed) = (_shelfTop + _shelfHeight, 0, 0);
        if (_shelfTop + height > Side)
            return null;
        _shelfHeight = Math.Max(_shelfHeight, height);
        _shelfUsed += width;
        ChangedRows = (ChangedRows?.Start ?? _shelfTop, _shelfTop + _shelfHeight);
        return (_shelfUsed - width, _shelfTop);
    }
}
