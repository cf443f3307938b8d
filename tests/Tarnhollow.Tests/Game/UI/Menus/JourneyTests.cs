/*
 * Plays levels to their end and checks what progress, stars and costumes the map shows afterwards.
 * MenuFixture supplies the campaign, the starting points and the walk through a level. Passing the
 * same data folder to OnMap a second time acts as starting the game again, so those tests also
 * prove that the progress was stored.
 */
using static Tarnhollow.Tests.MenuFixture;

namespace Tarnhollow.Tests;

/// <summary>What a player does across the real screens and levels, by the pointer alone.</summary>
public class JourneyTests
{
    [Fact]
    public void AFirstRunSignsInAndStartsTheFirstRoom()
    {
        var menus = OnMap();

        Assert.True(SocialManager.Instance.IsAuthenticated);
        Assert.Equal([true, false, false],
            [.. Enumerable.Range(1, 3).Select(world => menus.World(world).Toggle.Interactable)]);
        // Three rooms and the closing scene, of which a new player may enter only the first.
        Assert.Equal([true, false, false, false],
            menus.Map.RoomSelection.Rooms.Select(room => room.Toggle.Interactable));

        Assert.Equal("World_01", menus.Play());
        Assert.Equal(1, RoomManager.Instance.CurrentRoom.RoomNumber);
    }

    [Fact]
    public void FinishingAWorldUnlocksTheNextAndASecondRunFindsItSo()
    {
        var data = new MemoryFolder();
        var menus = OnMap(data);
        menus.Play();
        menus.WalkToTheEnd();

        // The map still shows the world just played, so world 2 has to be chosen although it is
        // now unlocked.
        Assert.Equal(1, menus.Map.WorldSelected);
        menus.ChooseWorld(2);
        Assert.Equal("World_02", menus.Play());
        Assert.Equal(PlayerCostumes.Kelvy, PlayerManager.Instance.CurrentCostume);
        menus.WalkToTheEnd();
        menus.Quit();
        Assert.True(Application.HasQuit);

        menus = OnMap(data);
        menus.ChooseWorld(1);
        // The three rooms walked have their star; the fourth entry is the closing scene, which has
        // none.
        Assert.Equal([true, true, true, false], menus.Map.RoomSelection.Rooms.Select(room => room.StarImage.Enabled));
        menus.ChooseRoom(3);
        Assert.Equal("World_01", menus.Play());
        Assert.Equal(3, RoomManager.Instance.CurrentRoom.RoomNumber);
    }

    [Fact]
    public void ABoughtCostumeIsWornInAFinishedWorldAndInTheNextRun()
    {
        var menus = OnMapHavingFinished("World_01", "Hall");
        // The finished levels give 3 + 12 = 15 gold stars to buy with.
        var stars = PlayerManager.Instance.AvailableStars;

        menus.OpenCostumes();
        menus.ChooseCostume(PlayerCostumes.Kelvy);
        menus.BuyCostume();
        menus.CloseCostumes();

        Assert.Equal(stars - PlayerManager.Instance.GetCostumeCost(PlayerCostumes.Kelvy, 0),
            PlayerManager.Instance.AvailableStars);
        Assert.Equal("World_01", menus.Play());
        Assert.Equal(PlayerCostumes.Kelvy, PlayerManager.Instance.CurrentCostume);
        menus.WalkToTheEnd();
        menus.Quit();

        // World 1 is chosen first because Kelvy is world 2's own character, and there the check
        // would pass without the purchase.
        OnMap(menus.Driver.Run.Data).ChooseWorld(1);
        Assert.Equal(PlayerCostumes.Kelvy, PlayerManager.Instance.CurrentCostume);
    }

    [Fact]
    public void ClearingTheDataBeginsTheGameAgain()
    {
        var menus = OnMapHavingFinished("World_01");
        menus.OpenOptions();
        menus.ClearData();

        menus.Driver.Wait(1);
        Assert.True(MenuDriver.Find("Title", "Splash").IsActiveInScene);
        // Progress is checked in this run and again in a new one, since clearing has to reach the
        // stored data as well as memory.
        menus.EnterMap();
        AssertNoProgress(menus);
        menus.Quit();
        AssertNoProgress(OnMap(menus.Driver.Run.Data));

        static void AssertNoProgress(MenuDriver menus)
        {
            Assert.Equal(0, PlayerManager.Instance.AvailableStars);
            Assert.False(menus.World(2).Toggle.Interactable);
            Assert.False(menus.Room(2).Toggle.Interactable);
        }
    }
}
