/*
 * Assembles the wordmark as one long vector path, letter by letter, and paints it in layers. Draw
 * moves x along by each letter's advance, notes the centre of each O, and then stacks a dark blur,
 * a warm blur, the two flames and the inked strokes, so the letters' edges stay on top.
 */
namespace Tarnhollow.Content;

/// <summary>The game's name in lettering of its own. One hexagonal O holds a flame, the other its reflection.</summary>
internal static class Logo
{
    private const float Left = 44, Top = 44, CapHeight = 100, Weight = 7.5f;
    /// <summary>
    /// Spans 86 across with its centre at (43, 50), and passes the cap height by 3 above and below.
    /// </summary>
    private const string LetterO = "m43 -3l43 26v54l-43 26l-43 -26v-54z";
    private const string LetterL = "v100h52v-12";

    /// <summary>Each letter's strokes, from its top left corner, and how far on the next letter begins.</summary>
    private static readonly (string Strokes, float Advance)[] Letters =
    [
        ("m0 12v-12h72v12m-36 -12v100", 76),
        ("m0 100l39 -102l39 102m-65 -32l26 -9l26 9", 104),
        ("m0 100v-100h34l23 13v28l-23 13h-34m30 0l33 46", 91),
        ("m0 100v-100l66 100v-100", 98),
        ("v100m66 0v-100m-66 54l33 -9l33 9", 96),
        (LetterO, 116),
        (LetterL, 80),
        (LetterL, 76),
        (LetterO, 106),
        ("l28 100l28 -82l28 82l28 -100", 112),
    ];

    /// <summary>
    /// Must stay below Letters: static initializers run in textual order, and Draw reads that
    /// array.
    /// </summary>
    public static Picture Wordmark { get; } = Draw();

    private static Picture Draw()
    {
        var (path, x) = ("", Left);
        List<float> hollows = [];
        foreach (var (strokes, advance) in Letters)
        {
            // Only this M is absolute. The strokes are relative, so a letter can move freely.
            // Invariant formatting keeps a decimal comma out of the path.
            path += FormattableString.Invariant($"M{x} {Top}{strokes}");
            if (strokes == LetterO)
                hollows.Add(x + 43);
            x += advance;
        }

        var ink = Paint.Linear(new Vector2(0, Top + 20), Theme.Parchment, new Vector2(0, Top + CapHeight), Theme.Amber);
        // x has passed the last advance: 44 + 955 + 44 gives a width of 1043, and the height is
        // 188.
        var picture = new Picture((int)(x + Left), (int)(CapHeight + 2 * Top))
            .Stroke(path, Theme.Night.WithAlpha(0.55f), Weight * 2.4f, blur: 9)
            .Stroke(path, Theme.Ember.WithAlpha(0.32f), Weight * 1.4f, blur: 7);
        // Indexes 0 and 1 rely on Letters holding LetterO at least twice.
        DrawFlame(picture, hollows[0], Theme.Amber, 1);
        DrawFlame(picture, hollows[1], Color.Hex(0x7FB2FF), -1);
        return picture.Stroke(path, ink, Weight);
    }

    private static void DrawFlame(Picture picture, float x, Color color, int up)
    {
        var middle = new Vector2(x, Top + CapHeight / 2);
        picture
            .Fill(Picture.Circle(x, middle.Y, 46), Paint.Radial(middle, 46, color.WithAlpha(0.6f), color.WithAlpha(0)))
            .Fill(Drop(1, 0), color)
            .Fill(Drop(0.52f, 9), Color.Lerp(color, Color.White, 0.85f));

        string Drop(float size, float sunk)
        {
            // A negative up flips the drop about the middle, y = 94. At size 1 and sunk 0 the tip
            // is at 66 for up = 1 and at 122 for up = -1.
            var (w, h, tip) = (size, size * up, middle.Y + (sunk - 28 * size) * up);
            return FormattableString.Invariant($"M{x} {tip}c{5 * w} {14 * h} {16 * w} {22 * h} {16 * w} {35 * h}")
                + FormattableString.Invariant($"c0 {22 * h} {-32 * w} {22 * h} {-32 * w} 0")
                + FormattableString.Invariant($"c0 {-13 * h} {11 * w} {-21 * h} {16 * w} {-35 * h}Z");
        }
    }
}
