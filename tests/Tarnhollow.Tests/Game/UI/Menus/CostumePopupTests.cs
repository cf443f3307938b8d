/*
 * Works the costume popup by pointer and checks which costume PlayerManager then reports as in
 * use. Most tests reach the map through MenuFixture, set up stars or ownership, act through
 * MenuDriver, and compare with the pair that InUse returns. Two tests go past the popup: one calls
 * PlayerManager directly to buy, the other stores a choice in TolmPrefs and starts a second run
 * over the same folder. Stars have to be earned before a purchase, and the first variant of a
 * costume owned before its second.
 */
using static Tarnhollow.Tests.MenuFixture;

namespace Tarnhollow.Tests;

public class CostumePopupTests
{
    /// <summary>The cheapest costume with a second variant that is not the first world's own.</summary>
    private static readonly PlayerCostumes Guest = Costumes.All
        .Where(variant => variant is { CostumeNumber: 1, Costume: not PlayerCostumes.Wrenlow })
        .MinBy(variant => variant.StarCost)!.Costume;

    /// <summary>
    /// Looked up at each use rather than kept, so it belongs to the run that is current.
    /// </summary>
    private static CostumePopup Popup => MenuDriver.Find("Costume popup", "Costumes").Require<CostumePopup>();

    private static Button PlayButton => MenuDriver.Find("Map", "Play").Require<Button>();

    [Fact]
    public void OnlyThePlayersOwnClickChangesTheStoredChoice()
    {
        // The three levels give 3 + 12 + 3 = 18 gold stars, which have to pay for both variants.
        var menus = OnMapHavingFinished("World_01", "Hall", "Lake");
        menus.OpenCostumes();
        foreach (var variant in (int[])[0, 1])
        {
            // Variant 0 has to come first, because variant 1 cannot be bought until its base is
            // owned.
            menus.ChooseCostume(Guest, variant);
            menus.BuyCostume();
        }
        menus.CloseCostumes();

        // An unfinished world and a closing scene each put their own character in use for a while.
        menus.ChooseWorld(2);
        // World 2 is Kelvy's and unfinished, so Guest steps aside although it is the stored
        // choice.
        Assert.Equal((PlayerCostumes.Kelvy, 0), InUse());
        // Opening and closing without a click must not store Kelvy, who is only in use for this
        // world.
        menus.OpenCostumes();
        menus.CloseCostumes();
        menus.ChooseWorld(1);
        // The toggle after the last room, 3 + 1 = 4, is the closing scene, which is played by
        // Wrenlow.
        menus.ChooseRoom(RoomCount + 1);
        Assert.Equal((PlayerCostumes.Wrenlow, 0), InUse());

        // An ordinary room of a finished world brings the stored choice back, which proves that
        // neither detour overwrote it.
        menus.ChooseRoom(2);
        menus.OpenCostumes();
        Assert.Equal((Guest, 1), InUse());
        Assert.Equal(new CostumeChoice(Guest, 1), Popup.Current);
        Assert.True(Popup.Variants[1].VariantButton.IsOn);
        // The models shown earlier must have been removed, not left beside the new one.
        Assert.Single(Popup.ModelRoot.Children);
    }

    /// <summary>
    /// The rows are, in order: too few stars, an unfinished world, an affordable base, a second
    /// variant without its base, and the closing scene. Only the affordable base can be bought from
    /// here.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false, 0, Constants.COSTUMES_INSUFFICENT_STARS_STRING, false)]
    [InlineData(false, 1, true, 0, Constants.COSTUMES_BEAT_LEVEL_STRING, false)]
    [InlineData(true, 1, false, 0, Constants.COSTUMES_UNLOCK_CHARACTER_STRING, true)]
    [InlineData(true, 1, false, 1, Constants.COSTUMES_UNLOCK_FIRST_COSTUME_STRING, false)]
    [InlineData(true, RoomCount + 1, true, 0, Constants.COSTUMES_CUTSCENE_CHARACTER_STRING, false)]
    public void AChoiceThatCannotBePlayedIsExplainedAndDroppedOnClosing(
        bool isFinished, int room, bool isOwned, int variant, string warning, bool canBuy)
    {
        var menus = isFinished ? OnMapHavingFinished("World_01", "Hall") : OnMap();
        // The key without a number stands for variant 0, so this makes the base owned without
        // spending a click on it.
        if (isOwned)
            TolmPrefs.setString(Constants.PLAYER_INVENTORY_COSTUME_PREFIX + Guest, "True");
        menus.ChooseRoom(room);
        menus.OpenCostumes();
        menus.ChooseCostume(Guest, variant);

        Assert.Equal(warning, Popup.WarningText.Term);
        Assert.Equal(canBuy, MenuDriver.CanPress(Popup.PurchaseCostumeButton));
        Assert.False(PlayButton.Interactable);

        // Closing gives up the unplayable choice and falls back to Wrenlow, so Play works again.
        menus.CloseCostumes();
        Assert.Equal((PlayerCostumes.Wrenlow, 0), InUse());
        Assert.True(MenuDriver.CanPress(PlayButton));
    }

    /// <summary>The manager checks a sale for itself, whatever the popup's buy button allows.</summary>
    /// <param name="starsShort">How many stars the balance lacks of the price.</param>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    public void ACostumeIsSoldOnlyWhenTheStarsCoverItAndItIsNotOwnedYet(int starsShort, bool isOwned, bool isSold)
    {
        MenuDriver.Start(Corridors);
        var players = PlayerManager.Instance;
        var price = players.GetCostumeCost(Guest, 0);

        // What is owned is set against the stars, so an owned costume is given its price again.
        EarnStars((isOwned ? 2 * price : price) - starsShort);
        if (isOwned)
            TolmPrefs.setString(Constants.PLAYER_INVENTORY_COSTUME_PREFIX + Guest, "True");
        // With a price of 5, an owned costume and no shortage, 10 stars are earned and 5 are
        // already spent, which leaves 5. One star short would leave 4.
        Assert.Equal(price - starsShort, players.AvailableStars);
        var carted = 0;
        players.OnCostumePurchase += _ => carted++;

        // A sale takes two calls: the first raises OnCostumePurchase if it accepts, the second
        // hands the costume over. Both are made in the refused cases too, where the second must
        // unlock nothing.
        players.PurchaseCostume(Guest, 0);
        players.UnlockCostume();

        Assert.Equal((isSold ? 1 : 0, isSold || isOwned), (carted, players.IsCostumeUnlocked(Guest, 0)));
    }

    /// <summary>
    /// An unknown name falls back to Wrenlow, while a known name with a number out of range keeps
    /// the costume and drops to variant 0.
    /// </summary>
    [Theory]
    [InlineData("Nobody", 0, PlayerCostumes.Wrenlow)]
    [InlineData(nameof(PlayerCostumes.Kelvy), 9, PlayerCostumes.Kelvy)]
    public void AStoredChoiceThatNamesNoVariantReadsAsItsBase(string name, int number, PlayerCostumes costume)
    {
        var data = new MemoryFolder();
        var menus = MenuDriver.Start(Corridors, data);
        TolmPrefs.setString(Constants.SETTINGS_CURRENT_COSTUME, name);
        TolmPrefs.setInt(Constants.SETTINGS_CURRENT_COSTUME_NUMBER, number);
        // The choice has to reach the folder before the second run starts, hence the synchronize
        // and the half second of frames after it.
        TolmPrefs.synchronize();
        menus.Driver.Wait(0.5f);

        MenuDriver.Start(Corridors, data);
        Assert.Equal((costume, 0), InUse());
    }

    [Fact]
    public void TheBackKeyClosesThePurchaseAndThenTogglesTheQuitPopup()
    {
        var menus = OnMapHavingFinished("Hall");
        var menu = Scenes.Require<MainMenu>();
        menus.OpenCostumes();
        menus.ChooseCostume(Guest);
        menus.PressAndWait("Costume popup", "Buy");

        // The first press only closes the purchase question, the second shows the quit popup and
        // the third hides it again.
        bool[] isQuitShown = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            menus.Driver.Back();
            menus.Driver.Wait(0.3f);
            return menu.ApplicationQuitPopup.IsShown;
        })];

        Assert.Equal([false, true, false], isQuitShown);
        Assert.False(Popup.Current.IsOwned);
        Assert.True(MenuDriver.CanPress(Popup.PurchaseCostumeButton));
    }

    [Fact]
    public void AnOpenPopupIsBackAfterTheOptions()
    {
        var menus = OnMap();
        menus.OpenCostumes();
        menus.OpenOptions();
        menus.LeaveOptions();

        // The popup has to be on screen again for this to close it, and the title panel returns
        // only after that.
        menus.CloseCostumes();
        menus.Driver.Wait(0.2f);
        Assert.True(Scenes.Require<MainMenu>().TitlePanel.IsActive);
    }

    /// <summary>Earns gold stars in the main arc's rooms, in order.</summary>
    private static void EarnStars(int count)
    {
        // Stars count from 0 and fill three rooms a world: star 4 goes to World_02, room 4 % 3 + 1
        // = 2. Corridors has worlds 1 to 3 only, so count must not exceed 9.
        for (var star = 0; star < count; star++)
        {
            var level = $"World_0{(star / RoomCount) + 1}";
            LevelProfile.SetLocked(level, false);
            // One past the last room, as in Finish, but the level is not marked as completed.
            LevelProfile.SetInt(level, Constants.LEVEL_DATA_LAST_ROOM, RoomCount + 1);
            LevelProfile.SetBool(level, $"{Constants.LEVEL_DATA_GOLD_STAR}{(star % RoomCount) + 1}", true);
        }
    }

    private static (PlayerCostumes, int) InUse() =>
        (PlayerManager.Instance.CurrentCostume, PlayerManager.Instance.CurrentCostumeNumber);
}
