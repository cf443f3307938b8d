namespace Tarnhollow.Workshop;

/// <summary>
/// Works the menus through the pointer. Like a player, it clicks a control only once that can be seen and reached, and
/// gives up with a <see cref="TimeoutException"/> when it never can.
/// </summary>
public sealed class MenuDriver(Driver driver)
{
    /// <summary>Longer than any popup takes to open or close.</summary>
    private const float PopupSeconds = 0.3f;

    public Driver Driver => driver;

    public UIWorldSelection Map => Scenes.Require<UIWorldSelection>();

    /// <summary>Whether the map is on show, with its unlock and the sign-in behind it.</summary>
    public bool IsMapReady =>
        IsOn(MenuType.main)
        && Scenes.Find<UIWorldSelection>() is { IsReady: true }
        && !Scenes.Require<MainMenu>().LoadingOverlay.IsActive;

    /// <summary>Starts the game without a window and plays until the title's intro has begun.</summary>
    /// <param name="campaign">The shipped one unless given.</param>
    /// <param name="data">The folder of an earlier run, to start the game again; an empty one unless given.</param>
    /// <param name="seed">The run's seed.</param>
    public static MenuDriver Start(Campaign? campaign = null, DataFolder? data = null, int seed = 1)
    {
        var run = GameApp.Start(new HeadlessHost(), data ?? new MemoryFolder(), seed, campaign);
        var menus = new MenuDriver(new Driver(run));
        menus.WaitFor(MenuType.title);
        return menus;
    }

    /// <summary>Whether a click on the middle of a control would reach it and be taken.</summary>
    public static bool CanPress(Control control) =>
        control is { IsLive: true, Interactable: true }
        && Canvas.GraphicsAt(control.Rect.WorldRect.Center) is [var front, ..]
        && front.Owner.GetInParents<Control>() == control;

    /// <summary>
    /// The object at the end of a path of names, each somewhere below the one before; inactive ones count.
    /// </summary>
    public static SceneObject Find(params string[] path) => path.Aggregate(
        Scenes.Require<MainMenu>().Owner.Parent!,
        (parent, name) => parent.Find(name)
            ?? throw new ArgumentException($"There is no \"{name}\" below \"{parent}\"."));

    public void WaitFor(MenuType menu) => driver.WaitUntil(() => IsOn(menu), description: $"the menu {menu}");

    /// <summary>Plays until the map takes clicks, as after the title or at the end of a level.</summary>
    public void WaitForMap() => driver.WaitUntil(() => IsMapReady, 120);

    public void Press(Control control)
    {
        driver.WaitUntil(() => CanPress(control), description: $"\"{control.Owner}\" to take a click");
        driver.Click(control);
    }

    /// <summary>Presses the control that <see cref="Find"/> finds.</summary>
    public void Press(params string[] path) => Press(Find(path).Require<Control>());

    /// <summary>Presses a control that opens or closes a popup, and lets that happen.</summary>
    public void PressAndWait(params string[] path)
    {
        Press(path);
        driver.Wait(PopupSeconds);
    }

    /// <summary>Goes from the title to the map, skipping the intro.</summary>
    public void EnterMap()
    {
        driver.Click(Screen.Size / 2);
        Press("Title", "Play");
        WaitForMap();
    }

    /// <summary>Shows an arc's map, accepting its warning if there is one.</summary>
    public void ChooseArc(StoryArc arc)
    {
        var row = Scenes.Require<UIArcSelection>();
        Press(row.Arcs.Single(hexagon => hexagon.StoryArc == arc).Toggle);
        if (row.WarningAnimator.State == Constants.POPUP_SHOW_TRIGGER)
            PressAndWait("Arc warning", "Confirm");
        WaitForMap();
    }

    public UIHexWorld World(int number) => Map.WorldRoot.Children[number - 1].Require<UIHexWorld>();

    public UIHexRoom Room(int number, bool isSecret = false) =>
        Map.RoomSelection.Rooms.Single(room => room.RoomInfo.Room == number && room.RoomInfo.IsSecret == isSecret);

    public void ChooseWorld(int number) => Press(World(number).Toggle);

    public void ChooseRoom(int number, bool isSecret = false) => Press(Room(number, isSecret).Toggle);

    /// <summary>Presses the map's play button, plays until a level has loaded, and answers that level's name.</summary>
    public string Play()
    {
        WaitForMap();
        Press("Map", "Play");
        driver.WaitUntil(() => Scenes.Current is not (Constants.SCENE_NAME_MAIN_MENU or Constants.LOADING_SCENE));
        return Scenes.Current;
    }

    public void OpenCostumes() => PressAndWait("Main menu", "Costume button");

    public void CloseCostumes() => PressAndWait("Costume popup", "Close");

    /// <summary>Picks a costume in the open popup.</summary>
    public void ChooseCostume(PlayerCostumes costume, int variant = 0)
    {
        Press("Costume popup", costume.ToString());
        Press("Costume popup", $"Variant {variant}");
    }

    /// <summary>Buys the costume that the open popup shows.</summary>
    public void BuyCostume()
    {
        PressAndWait("Costume popup", "Buy");
        PressAndWait("Purchase popup", "Confirm");
    }

    public void OpenOptions()
    {
        Press("Main menu", "Options button");
        WaitFor(MenuType.options);
    }

    public void LeaveOptions()
    {
        Press("Options", "Back");
        WaitForMap();
    }

    /// <summary>Clears all data from the options, and plays until the title is back.</summary>
    public void ClearData()
    {
        PressAndWait("Options", "ClearData");
        Press("ClearDataPopup", "Confirm");
        WaitFor(MenuType.title);
    }

    /// <summary>Ends the run from the main menu.</summary>
    public void Quit()
    {
        PressAndWait("Main menu", "Quit button");
        Press("Quit popup", "Confirm");
    }

    private static bool IsOn(MenuType menu) =>
        Scenes.Current == Constants.SCENE_NAME_MAIN_MENU && MenuManager.Instance.ReadyMenu == menu;
}
