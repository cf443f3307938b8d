/*
 * Feeds small levels, written as text, to the level reader and checks what becomes of them. Level
 * and Room build the text in a fixed shape, so the lines expected of faults can be counted by
 * hand, and ProblemOf hands back the first fault. The other tests lay out chained rooms, measure
 * how the camera frames a wide room, and build a campaign from four levels.
 */
namespace Tarnhollow.Tests;

public class LevelFileTests
{
    private const string Header = "setting: forest\nclone: Wrenlow\nrooms:\n";

    /// <summary>
    /// A level of one room, whose picture begins on line 5. Rows and further lines lie between slashes.
    /// </summary>
    private static string Level(string picture, string rest = "") => Header + Room(picture, rest);

    /// <summary>
    /// Rows are indented deeper than the further lines, which thereby become fields beside map.
    /// Without further lines a blank line still ends the room, so a room of one row takes 3 lines.
    /// </summary>
    private static string Room(string picture, string rest = "") =>
        $"  - map: |\n      {picture.Replace("/", "\n      ")}\n    {rest.Replace("/", "\n    ")}\n";

    private static LevelProblem ProblemOf(string text) =>
        Assert.Throws<LevelException>(() => LevelFile.Parse(text, "Test.yaml")).Problems[0];

    [Theory]
    [InlineData("S . E", "gaol: 3", 6, "unknown field \"gaol\"")]
    [InlineData("S . E", "goal: a: b", 6, "")]
    [InlineData("S . E/_ q _", "", 6, "does not explain \"q\"")]
    [InlineData("S . E/_ .", "", 6, "equally many symbols")]
    [InlineData("S . .", "", 4, "exactly one exit")]
    [InlineData("S p E", "legend:/  p: patrol up", 7, "\"up\" is not north")]
    [InlineData("S A E", "legend:/  A: lever z", 7, "no space \"z\"")]
    [InlineData("S A E", "legend:/  A: lever", 7, "a tile for the lever")]
    [InlineData("S A 1 E", "legend:/  A: plate 1", 7, "does not move, rotate or glitch")]
    [InlineData("S A g E", "legend:/  A: lever g c1/  g: glitch", 7, "linked twice")]
    [InlineData("S g E", "legend:/  g: glitch", 7, "no lever or plate works")]
    [InlineData("S A a E", "legend:/  A: lever a/  a: move north 1, glitch", 8, "cannot glitch")]
    [InlineData("S A a E", "legend:/  A: lever a/  a: move east 2", 8, "slide into d1")]
    [InlineData("S A a _ b E", "legend:/  A: lever a b/  a: move east 1/  b: move west 1", 9, "can meet in d1")]
    [InlineData("S t E", "legend:/  t: light, trap", 7, "cannot be a trap")]
    [InlineData("S = E", "", 5, "needs a light")]
    [InlineData("S O E", "", 5, "needs a dasher")]
    [InlineData("S d 1 E/_ 3 2 _", "legend:/  d: dasher 1 2 3", 8, "turns left")]
    [InlineData("S . E", "solution: ee tap:Z", 6, "no space \"Z\"")]
    [InlineData("S . E", "hints:/  - Term: b1 moved", 7, "can be moved")]
    [InlineData("S . E", "messages:/  S: Nobody Term", 7, "\"Nobody\" is not one of")]
    [InlineData("_ _ ./S n E/_ _ .", "legend:/  n: sniper east", 4, "would watch")]
    public void A_fault_is_refused_with_its_line_and_reason(string picture, string rest, int line, string reason)
    {
        var problem = ProblemOf(Level(picture, rest));

        Assert.Contains(reason, problem.Reason);
        Assert.Equal(("Test.yaml", line), (problem.File, problem.Line));
    }

    [Fact]
    public void Rooms_are_chained_door_to_door_leading_straight_on()
    {
        var text = Level("S . . _/_ . . E") + Room("S/./E") + Room("S/E");
        var rooms = LevelLayout.Of(LevelFile.Parse(text, "Test.yaml"));

        Assert.Equal([false, false, false, true], rooms.Select(room => room.IsStage));
        // The cell one step onward from a room's exit must be the next room's spawn, once both are
        // moved by their rooms' origins.
        Assert.All(rooms.Zip(rooms.Skip(1)), pair => Assert.Equal(
            (pair.First.Origin + pair.First.Definition.Exit!.Cell).Toward(pair.First.Onward),
            pair.Second.Origin + pair.Second.Definition.Spawn.Cell));
        Assert.Equal([Compass.East, Compass.South, Compass.South], rooms.SkipLast(1).Select(room => room.Onward));
    }

    [Fact]
    public void Rooms_that_would_touch_are_refused()
    {
        var problem = ProblemOf(Level(". . ./S . E/. . .") + Room(". . _/S . E/. . _"));

        Assert.Equal(9, problem.Line);
        Assert.Contains("would touch", problem.Reason);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void The_camera_frames_a_large_room_tightly_and_clear_of_the_hud(int width, int height)
    {
        var game = Rooms.Play("""
            S . . . . . . . . . . . _
            _ . _ _ _ _ _ _ _ _ _ . _
            _ . . . . . . . . . . . E
            """);
        Screen.SetWindow(width, height, fullScreen: false);
        game.Driver.Step();

        // The smaller ratio counts: 1024 by 768 gives the lesser of 0.8 and 1.07, which is 0.8.
        var scale = Math.Min(width / 1280f, height / 720f);
        var reach = game.Room.Spaces.Values
            .Select(space => Camera.Main!.WorldToScreen(space.Node.Transform.Position))
            .Select(point => Vector2.Abs(point - Screen.Size / 2) / scale)
            .Aggregate(Vector2.Max);
        // At 1280 by 720 half the screen is 640 by 360, so at least 130 stay free at the sides and
        // 105 above and below.
        Assert.InRange(reach.X, 400, 510);
        Assert.InRange(reach.Y, 0, 255);
    }

    [Fact]
    public void The_campaign_follows_from_the_levels()
    {
        var room = Room("S . E");
        var campaign = new Campaign(
        [
            LevelFile.Parse($"group: Lanternfall\n{Header}{room}", "Lake.yaml"),
            LevelFile.Parse(Header + room + room, "World_01.yaml"),
            LevelFile.Parse(Header + room, "World_01B.yaml"),
            LevelFile.Parse(Header + room, "World_02.yaml"),
        ]);

        // The order is not that of the files: Lake is given first and comes last. The number is
        // the count of rooms, 2 for World_01.
        Assert.Equal(
            [
                "Preloader   False", "MainMenu   False", "World_01 Prologue 2 False", "World_02 Prologue 1 True",
                "World_01B Epilogue 1 True", "Lake Lanternfall 1 True",
            ],
            campaign.Configuration.Entries
                .Select(entry => $"{entry.Name} {entry.Group} {entry.Arguments} {entry.LockedByDefault}"));
        // An arc without worlds keeps its place. Four files give three worlds, as World_01B goes
        // into World_01.
        Assert.Equal([2, 0, 1], campaign.Arcs.Select(arc => arc.WorldInformations.Count));
        // World_01 has rooms 1 and 2 and a cutscene numbered 3. The secret entries count from 1
        // again: the one room of World_01B and its cutscene.
        Assert.Equal(
            [(1, false, false), (2, false, false), (3, false, true), (1, true, false), (2, true, true)],
            campaign.Arcs[0].WorldInformations[0].RoomInfos.Select(info => (info.Room, info.IsSecret, info.IsCutscene)));
    }
}
