/*
 * Checks how the map unlocks worlds, changes selection and hands its choice over to play. Leaving
 * the options builds the map again, and the tests use that to trigger unlocks after writing
 * progress into LevelProfile. Timing matters in several of them: a wait lets an unlock finish,
 * while its absence puts the next action in the middle of one.
 */
using static Tarnhollow.Tests.MenuFixture;

namespace Tarnhollow.Tests;

public class MapTests
{
    [Fact]
    public void EachBuildUnlocksOneThingTheSecretVariantFirst()
    {
        var menus = OnMapHavingFinished("World_01", "World_02");
        menus.ChooseWorld(2);
        Assert.False(menus.Room(1, isSecret: true).Owner.IsActiveInScene);

        // A round through the options makes one build. This one opens World_02B and leaves
        // World_03 locked; the next round opens World_03.
        menus.OpenOptions();
        menus.LeaveOptions();
        menus.Driver.Wait(2);
        Assert.True(menus.World(2).UnlockedSecretRef.IsActive);
        Assert.True(menus.Room(1, isSecret: true).Toggle.IsOn);
        // World 2's three rooms and closing scene are open because it is finished. Of the secret
        // variant's four entries only the first room is.
        Assert.Equal(
            [true, true, true, true, true, false, false, false],
            menus.Map.RoomSelection.Rooms.Select(room => room.Toggle.Interactable));
        Assert.True(LevelProfile.IsLocked("World_03"));

        menus.OpenOptions();
        menus.LeaveOptions();
        Assert.False(LevelProfile.IsLocked("World_03"));
        // Unlocking World_03 must not move the selection away from the secret room.
        Assert.Equal("World_02B", menus.Play());
    }

    /// <summary>
    /// The stored level is already the unlocked world 2 while world 1 is still on show. Each real
    /// action has to set it back to 1, and "nothing" matches no branch and leaves it at 2.
    /// </summary>
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("room", 1)]
    [InlineData("costumes", 1)]
    [InlineData("play", 1)]
    public void AfterAnUnlockWhatThePlayerDoesIsAboutTheWorldOnShow(string action, int stored)
    {
        var menus = OnMapHavingFinished("World_01");
        Assert.Equal(1, menus.Map.WorldSelected);

        if (action == "room")
            menus.ChooseRoom(2);
        else if (action == "costumes")
            menus.OpenCostumes();
        else if (action == "play")
            menus.Play();

        Assert.Equal(stored, LevelManager.Instance.GetCurrentLevel());
    }

    [Fact]
    public void DataThatArrivesDuringAnUnlockRebuildsTheMap()
    {
        var menus = OnMapHavingFinished("World_01", "World_02", "World_02B");
        menus.ChooseWorld(2);
        menus.OpenOptions();
        var data = menus.Driver.Run.Data;
        var older = Save();
        // If both snapshots were equal, the test could not tell which of them the map was built
        // from.
        Assert.NotEqual(older, Save());
        // Puts the earlier bytes back, so the next run starts with the older snapshot in this
        // file.
        data.Write("GPG_Save.dat", older);

        // At this pace the newer snapshot, in which world 3 is still locked, arrives while its hexagon waits to open.
        menus = MenuDriver.Start(Corridors, data);
        menus.Driver.FrameRate = 120;
        menus.EnterMap();

        // The arriving snapshot has world 3 locked, so it is open at the end only if the rebuilt
        // map unlocks it again.
        Assert.False(LevelProfile.IsLocked("World_03"));

        byte[] Save()
        {
            // The file is read only after a synchronize and half a second of frames, which let the
            // write finish.
            TolmPrefs.synchronize();
            menus.Driver.Wait(0.5f);
            return data.Read("GPG_Save.dat")!;
        }
    }

    [Fact]
    public void AClickAfterPlayDoesNotChangeWhoPlays()
    {
        var menus = OnMapHavingFinished("World_01");
        // World 2 has to have finished opening, or its toggle might ignore the click for that
        // reason alone.
        menus.Driver.Wait(2);
        menus.Press("Map", "Play");
        // The click falls between the press and the scene change. World 2 is Kelvy's, so Kelvy in
        // the level would show that it had counted.
        menus.Driver.Click(menus.World(2).Toggle);

        menus.Driver.WaitUntil(() => Scenes.Current == "World_01");
        Assert.Equal(PlayerCostumes.Wrenlow, PlayerManager.Instance.CurrentCostume);
    }

    [Fact]
    public void SwipesStopAtTheEndsOfTheUnlockedWorlds()
    {
        var menus = OnMapHavingFinished("World_01");
        var start = new Vector2(300, 100);

        // A drag to the right goes back a world and one to the left goes on. From world 1 the four
        // drags give 1 (no world before it), 2, 2 (world 3 is locked) and 1.
        int[] shown = [.. ((int[])[1, -1, -1, 1]).Select(way =>
        {
            menus.Driver.Drag(start, start + new Vector2(150 * way, 0));
            return menus.Map.WorldSelected;
        })];

        Assert.Equal([1, 2, 2, 1], shown);
    }

    [Fact]
    public void ALaterArcWarnsUntilThePlayerAccepts()
    {
        var menus = OnMap();
        var warning = Scenes.Require<UIArcSelection>().WarningAnimator;

        menus.PressAndWait("Arcs", "Arc_Quade");
        menus.PressAndWait("Arc warning", "Cancel");
        Assert.Equal(StoryArc.wrenlow, ArcManager.Instance.ActiveStoryArc);
        Assert.True(MenuDriver.Find("Arcs", "Arc_Wrenlow").Require<Toggle>().IsOn);

        menus.PressAndWait("Arcs", "Arc_Quade");
        menus.PressAndWait("Arc warning", "Confirm");
        // Going away and coming back shows that one acceptance is enough: the warning stays hidden
        // the second time.
        menus.ChooseArc(StoryArc.wrenlow);
        menus.PressAndWait("Arcs", "Arc_Quade");
        Assert.Equal("Hidden", warning.State);
        Assert.Equal("Hall", menus.Play());
    }

    /// <summary>
    /// The run had reached room 2. Starting there keeps the shard stored at the checkpoint, while
    /// starting at room 1 begins afresh and drops it.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void ARunLeftUnfinishedKeepsItsShardsOnlyWhenTakenUpAtTheRoomItHadReached(int chosen, bool kept)
    {
        var menus = OnMapHavingFinished("World_01");
        LevelProfile.SetInt("World_01", Constants.LEVEL_DATA_CHECKPOINT, 2);
        LevelProfile.SetBool("World_01", Constants.LEVEL_COLLECTIBLE_CHECKPOINT + 1, true);

        menus.ChooseWorld(1);
        menus.ChooseRoom(chosen);
        Assert.Equal("World_01", menus.Play());

        Assert.Equal(kept, LevelProfile.GetBool("World_01", Constants.LEVEL_COLLECTIBLE_CHECKPOINT + 1));
    }

    [Fact]
    public void TheLongestChainFitsANarrowWindow()
    {
        var menus = OnMapHavingFinished("Hall");
        Screen.SetWindow(1024, 768, fullScreen: false);
        menus.Driver.Step();
        menus.ChooseArc(StoryArc.vr);
        menus.Driver.Wait(4);

        // Hall's 12 rooms and its closing scene.
        Assert.Equal(13, menus.Map.RoomSelection.Rooms.Count);
        Assert.All(menus.Map.RoomSelection.Rooms, room =>
        {
            // The left edge may be at most the window's width less the toggle's own, so a toggle
            // 64 wide must start by 960 to fit whole.
            Assert.InRange(room.Toggle.Rect.WorldRect.Min.X, 0, 1024 - room.Toggle.Rect.WorldRect.Width);
            Assert.True(MenuDriver.CanPress(room.Toggle));
        });
    }

    /// <summary>
    /// 1994 is M, CM, XC and IV, which covers the subtractive pairs; zero has no numeral and gives
    /// no letters.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(4, "IV")]
    [InlineData(8, "VIII")]
    [InlineData(1994, "MCMXCIV")]
    public void WorldsAreNumberedInRomanNumerals(int number, string expected) =>
        Assert.Equal(expected, UIHexWorld.ToRoman(number));
}
