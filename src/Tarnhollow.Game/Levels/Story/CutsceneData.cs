/*
 * Maps a level's name to the colours that ScreenFader looks up on creation for its background and
 * its lines of text. Only the outro varies by level, and a name outside the table gets the plain
 * one.
 */
namespace Tarnhollow.Game;

/// <summary>The colours of a level's intro and outro.</summary>
public sealed record CutsceneColor(Color IntroColor, Color OutroColor, Color IntroTextColor, Color OutroTextColor);

/// <summary>The intro and outro colours of each level.</summary>
public static class CutsceneData
{
    /// <summary>
    /// Must stay above the table: static initialisers run in textual order, so below it the entries
    /// that share this value would be null.
    /// </summary>
    private static readonly CutsceneColor Plain = Outro(Color.Black, Color.White);

    public static IReadOnlyDictionary<string, CutsceneColor> CutsceneTextDict { get; } =
        new Dictionary<string, CutsceneColor>
        {
            ["World_01"] = Plain,
            ["World_02"] = Outro(Color.Red, Color.Black),
            ["World_03"] = Outro(Color.White, Color.Black),
            ["World_04"] = Outro(Color.Red, Color.Black),
            ["World_05"] = Plain,
            ["World_06"] = Outro(Color.Red, Color.Black),
            ["World_07"] = Outro(Color.White, Color.Black),
            ["World_08"] = Outro(Color.Red, Color.White),
            ["World_09"] = Outro(Color.White, Color.Black),
            ["World_10"] = Plain,
        };

    /// <summary>
    /// Matching is case-sensitive: "world_02" gets a black outro, not the red one.
    /// </summary>
    public static CutsceneColor ColorsOf(string level) => CutsceneTextDict.GetValueOrDefault(level, Plain);

    /// <summary>Every intro is white on black.</summary>
    private static CutsceneColor Outro(Color background, Color text) => new(Color.Black, background, Color.White, text);
}
