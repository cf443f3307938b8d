/*
 * Runs ContentCheck on the shipped levels and on a small sound level that is spoilt in one place
 * at a time. The tests edit the text of Sound with Replace, parse or load the result, and look for
 * the expected problem in the report. The unspoilt text has to pass, which shows that a problem
 * found in another case comes from the edit.
 */
namespace Tarnhollow.Tests;

public class ContentCheckTests
{
    /// <summary>
    /// The barrier stops a player who walks straight ahead. The solution goes e, n onto o, s and
    /// then four times e, which makes 7 steps; the shard's route also turns aside at * and takes 9.
    /// </summary>
    private const string Sound = """
        setting: forest
        clone: Wrenlow
        rooms:
          - map: |
              _ o _ * _ _
              S . . . = E
            goal: 7
            solution: enseeee
            shard: enseensee
            hints:
              - Hints_Empty: o lit
              - Hints_Empty: player at E
        cutscene:
          script:
            - player plays wave
        """;

    // A warden that nothing on the board can bring down.
    private const string UnreachableSound = "* _ _\n      S . . . = E\n" + Middle + "      - Hints_Empty: o lit";
    /// <summary>
    /// Puts k in the top right corner and gives it a legend entry, then makes the hint wait for its
    /// death.
    /// </summary>
    private const string UnreachableSpoilt =
        "* _ k\n      S . . . = E\n    legend:\n      k: patrol west\n" + Middle + "      - Hints_Empty: k dies at o";
    /// <summary>
    /// Has to match Sound to the letter, since Replace changes nothing when it finds no match.
    /// </summary>
    private const string Middle = "    goal: 7\n    solution: enseeee\n    shard: enseensee\n    hints:\n";

    [Fact]
    public void The_shipped_levels_have_no_problem()
    {
        var report = ContentCheck.Run(ContentFiles.In("levels"), Texts.Shipped);

        Assert.NotEmpty(report.Rooms);
        Assert.True(report.Problems.Count == 0, string.Join('\n', report.Problems));
    }

    [Fact]
    public void A_level_that_cannot_be_read_is_reported_by_its_file_and_line_even_alone()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var file = Path.Combine(folder.FullName, "World_01.yaml");
            File.WriteAllText(file, Sound.Replace("goal: 7", "goal: 7\n    colour: red"));

            var report = ContentCheck.Run([file], Texts.Shipped);

            Assert.Equal("0 rooms, 1 problems", report.Summary);
            Assert.Equal((file, 8), (report.Problems[0].File, report.Problems[0].Line));
            Assert.StartsWith("unknown field \"colour\"", report.Problems[0].Reason, StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_cutscene_is_watched_in_the_texts_being_checked()
    {
        var level = LevelFile.Parse(Sound.Replace("player plays wave", "message Kelvy Fresh_Line"), "World_01.yaml");
        var texts = Texts.Read(
        [
            .. ContentFiles.In("text").Select(path => (Path.GetFileName(path), File.ReadAllText(path))),
            ("fresh.yaml", "Fresh_Line: {en: Hi, fr: Salut, de: Hallo, it: Ciao, pt: Oi, es: Hola}"),
        ]);

        Assert.Empty(ContentCheck.Run([level], texts).Problems);
    }

    /// <summary>
    /// The fourth case lengthens the route to ewenseeee and the goal to 9; the two agree, so just
    /// the solver can tell that 7 is enough.
    /// </summary>
    [Theory]
    [InlineData("goal: 7", "goal: 7", null)]
    [InlineData("solution: enseeee", "solution: eeeee", "stops short")]
    [InlineData("goal: 7", "goal: 8", "takes 7 steps")]
    [InlineData("7\n    solution: ens", "9\n    solution: ewens", "shortest solution has 7")]
    [InlineData("shard: enseensee", "shard: enseeee", "does not pick up")]
    [InlineData("o lit", "player at o", "goes back to step 1")]
    [InlineData("o lit", "player at *", "still at step 1")]
    [InlineData(UnreachableSound, UnreachableSpoilt, "cannot show step 1")]
    [InlineData("Hints_Empty: o", "Unwritten: o", "Unwritten has no text in en, fr")]
    [InlineData("S . . . =", "S . . . .", "heading straight")]
    [InlineData("plays wave", "plays dead", "no state \"dead\"")]
    public void A_spoilt_level_is_caught(string sound, string spoilt, string? reason)
    {
        var level = LevelFile.Parse(Sound.Replace(sound, spoilt), "World_01.yaml");

        var problems = ContentCheck.Run([level], Texts.Shipped, provesShortest: true).Problems;

        if (reason is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, problem => problem.Reason.Contains(reason, StringComparison.Ordinal));
    }
}
