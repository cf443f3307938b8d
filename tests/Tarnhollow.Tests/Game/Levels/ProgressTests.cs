/*
 * Checks how progress is counted and how completed levels open further ones, without playing a
 * room. The constructor starts the game on a campaign of its own; the tests then write stored
 * values through LevelProfile or Level and compare what Level answers. Unlocking depends on the
 * order of calls, because each successful call changes what the next one finds.
 */
using static Tarnhollow.Game.Constants;
using static Tarnhollow.Tests.Visits;

namespace Tarnhollow.Tests;

public class ProgressTests
{
    private const string Main = LEVEL_GROUP_NAME;

    private readonly Driver _app;

    /// <summary>Two worlds, the second with a secret variant, and a level of the last arc; each has three rooms.</summary>
    public ProgressTests()
    {
        var rooms = "setting: forest\nclone: Wrenlow\ncutscene: {script: [wait 1]}\nrooms:\n"
            + string.Concat(Enumerable.Repeat("  - {map: S . E, goal: 2, solution: ee}\n", 3));
        var campaign = new Campaign(
        [
            LevelFile.Parse(rooms, "World_01.yaml"),
            LevelFile.Parse(rooms, "World_02.yaml"),
            LevelFile.Parse(rooms, "World_02B.yaml"),
            LevelFile.Parse("group: Lanternfall\n" + rooms, "Lake.yaml"),
        ]);
        _app = new Driver(GameApp.Start(new HeadlessHost(), new MemoryFolder(), seed: 1, campaign));
        _app.Step();
    }

    [Fact]
    public void WhatIsNotInTheConfigurationGetsANeutralAnswer()
    {
        // The secret variant shares index 1 with World_02, while Lake belongs to another group and
        // has no index in this one. The total of 9 is three main levels with 3 rooms each.
        Assert.Equal((1, -1), (Level.GetLevelIndex("World_02B", Main), Level.GetLevelIndex("Lake", Main)));
        Assert.Equal(("", ""), (Level.GetLevelNameKey(2, Main), Level.GetLevelNameKey(-1, Main)));
        Assert.Equal((0, 3), (Level.GetRoomsCount(0, true, Main), Level.GetRoomsCount(1, true, Main)));
        Assert.Equal((9, 0), (Level.GetTotalRoomsCount(Main), Level.GetTotalRoomsCount(LEVEL_GROUP_NAME_VR)));
        Assert.Equal((0, false), (Level.GetLastRoom("Nowhere"), Level.GetLevelCompleted(7, isSecret: false)));
    }

    [Fact]
    public void StarsCountOnlyInRoomsThatWereLeftOfLevelsThatAreOpen()
    {
        foreach (var level in (string[])["World_01", "World_02", "World_02B", "Lake"])
        {
            LevelProfile.SetLocked(level, level == "World_02");
            LevelProfile.SetInt(level, LEVEL_DATA_LAST_ROOM, 3);
            LevelProfile.SetBool(level, "goldStar2", true);
            LevelProfile.SetBool(level, "goldStar3", true);
        }

        // A last room of 3 means that rooms 1 and 2 were left, so the star of room 3 does not
        // count yet. One star in each of the three main levels makes the 3; Lake's belongs to
        // another group.
        Assert.Equal((2, 3), (Level.GetGoldStarsAmount(false, Main), Level.GetGoldStarsAmount(true, Main)));
    }

    [Fact]
    public void EachCompletionOpensTheNextLevelAndSelectsIt()
    {
        Assert.False(Level.UnlockNextLevel(0));
        LevelProfile.SetCompleted("World_01", true);
        // Evaluated from left to right: World_01 has no secret variant, the next level opens, and
        // a second call finds it open already.
        Assert.Equal((false, true, false), (Level.UnlockSecretLevel(0), Level.UnlockNextLevel(0), Level.UnlockNextLevel(0)));
        Assert.Equal((2, 2), (Level.GetCurrentLevel(), Level.GetLevelUnlockedCount(Main)));
        Assert.Single(AnalyticsTests.Events(_app.Run.Data, "gameplay"), line => line.Contains("tutorial"));

        LevelProfile.SetCompleted("World_02", true);
        // No third world follows, and the next arc stays shut until the secret variant is
        // completed too.
        Assert.Equal((false, false, true), (Level.UnlockNextLevel(1), Level.UnlockNextArc(), Level.UnlockSecretLevel(1)));
        LevelProfile.SetCompleted("World_02B", true);
        Assert.True(Level.UnlockNextArc());
        Assert.Equal((false, (int)StoryArc.lanternfall), (LevelProfile.IsLocked("Lake"), Level.GetCurrentArc()));
    }

    [Theory]
    [InlineData(int.MinValue, 1)]
    [InlineData(int.MaxValue, 4)]
    public void StoredNumbersOutOfRangeAreClampedOrReadAsUnset(int stored, int lastRoom)
    {
        Level.SetCurrentArc(stored);
        Level.SetCurrentLevel(stored);
        LevelProfile.SetInt("World_01", LEVEL_DATA_LAST_ROOM, stored);

        // The last room is clamped to 1 to 4, one past the three rooms. Arc and level fall back to
        // 0 and 1 at both extremes.
        Assert.Equal((0, 1, lastRoom), (Level.GetCurrentArc(), Level.GetCurrentLevel(), Level.GetLastRoom("World_01")));
    }
}
