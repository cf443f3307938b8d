namespace Tarnhollow.Engine;

[Flags]
public enum FontStyle { Regular = 0, Bold = 1, Italic = 2 }

/// <summary>A letter's image. Its area is in ems, from the pen on the baseline; without a texture nothing is drawn.</summary>
public readonly record struct Glyph(Texture? Texture, Rect Uv, Rect Area);

/// <summary>The one typeface, as the host provides it.</summary>
public interface IFont
{
    /// <summary>How far a letter moves the pen, in ems.</summary>
    float Advance(char letter, FontStyle style);

    /// <summary>A white image of the letter that is sharp when an em is drawn about this many pixels high.</summary>
    Glyph GetGlyph(char letter, FontStyle style, float pixelSize);
}
