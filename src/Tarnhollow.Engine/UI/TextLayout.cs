/*
 * Turns tagged text into styled letters, then splits them into lines. Read fills the letter list,
 * and Wrap records each line as a range of indexes into it. Read leaves the old ranges standing,
 * so Wrap must follow it; Wrap alone can be repeated with another limit.
 */
using System.Globalization;

namespace Tarnhollow.Engine;

/// <summary>A rich text broken into lines. All its measures are in ems.</summary>
internal sealed class TextLayout
{
    private readonly List<Letter> _letters = [];

    /// <summary>
    /// End is exclusive, and the blank or newline at a break belongs to no line.
    /// </summary>
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public IReadOnlyList<Letter> Letters => _letters;

    public float Width { get; private set; }

    /// <summary>Reads the text and its tags. Anything in angle brackets that is not a known tag is shown as it stands.</summary>
    public void Read(string text, FontStyle style, float spacing)
    {
        var font = Run.Current.Host.Font;
        Color? color = null;
        _letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag yields only its '<' as a letter, and reading goes on just after it: in
            // "<<b>" the first '<' is shown and the second opens the tag.
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and var close && ReadTag(text.AsSpan()[(i + 1)..close], ref style, ref color))
                i = close;
            else
                _letters.Add(new Letter(text[i], style, color, text[i] == '\n' ? 0 : font.Advance(text[i], style) + spacing));
        }
    }

    /// <summary>Breaks at blanks. A word that is too long for a line stands out beyond it.</summary>
    public void Wrap(float limit)
    {
        Lines.Clear();
        Width = 0;
        var (start, width, blank, widthAtBlank) = (0, 0f, -1, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.Value is ' ' or '\n')
                (blank, widthAtBlank) = (i, width);
            width += letter.Advance;
            // A blank before the start was used by an earlier break, so an overlong word runs on
            // to the next one.
            if (letter.Value == '\n' || (width > limit && blank >= start))
            {
                AddLine(start, blank, widthAtBlank);
                // Keeps what follows the blank: with advances of 1 and limit 5, "aaa bbb" breaks
                // at width 6, leaving 6 - (3 + 1) = 2.
                width -= widthAtBlank + _letters[blank].Advance;
                start = blank + 1;
            }
        }
        AddLine(start, _letters.Count, width);
    }

    /// <summary>
    /// Tags switch flags and do not nest: one "/b" ends bold however often it was opened, and
    /// "/color" returns to null, not to an outer colour.
    /// </summary>
    private static bool ReadTag(ReadOnlySpan<char> tag, ref FontStyle style, ref Color? color)
    {
        const string ColorTag = "color=#";
        if (tag is "b" or "i")
            style |= tag is "b" ? FontStyle.Bold : FontStyle.Italic;
        else if (tag is "/b" or "/i")
            style &= tag is "/b" ? ~FontStyle.Bold : ~FontStyle.Italic;
        else if (tag is "/color")
            color = null;
        else if (tag.StartsWith(ColorTag) && int.TryParse(tag[ColorTag.Length..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
            color = Color.Hex(rgb);
        else
            return false;
        return true;
    }

    private void AddLine(int start, int end, float width)
    {
        Lines.Add((start, end, width));
        Width = Math.Max(Width, width);
    }

    internal readonly record struct Letter(char Value, FontStyle Style, Color? Color, float Advance);
}
