namespace Tarnhollow.Game;

/// <summary>The kinds of menu screen. In a request, <see cref="last"/> means the menu before the present one.</summary>
public enum MenuType { none, last, title, main, options }

/// <summary>Changes from one menu to another: the old screens fade out, then the new ones fade in.</summary>
public sealed class MenuManager : Component, IManager
{
    private readonly List<MenuType> _currentMenuList = [];
    private SubMenuBase[] _menus = [];
    private bool _menuTransitioning;
    private MenuType _lastActiveMenu;
    private MenuType _currentActiveMenu;
    private MenuType _nextMenu;

    /// <summary>A change to this menu has begun.</summary>
    public event Action<MenuType>? OnMenuRequested;

    /// <summary>This menu has become the current one.</summary>
    public event Action<MenuType>? OnNextMenu;

    public static MenuManager Instance => Scenes.Require<MenuManager>();

    /// <summary>Whether the title's intro has been shown in this run.</summary>
    public bool TitleInitialized { get; private set; }

    /// <summary>The current menu once it takes requests; <see cref="MenuType.none"/> during a change.</summary>
    public MenuType ReadyMenu => _menuTransitioning ? MenuType.none : _currentActiveMenu;

    public void SetupVariables() => _menus = [.. Scenes.FindAll<SubMenuBase>()];

    public void Init()
    {
        SetupVariables();
        CheckTolmPrefs();
        SubscribeToEvents();
        ResetStoredMenu();
        LoadTitle();
    }

    public void LevelStarted() { }

    public void Cleanup() => UnsubscribeToEvents();

    public void TitleMenuInitialized(bool initialize) => TitleInitialized = initialize;

    public void ResetStoredMenu()
    {
        _lastActiveMenu = _currentActiveMenu = _nextMenu = MenuType.none;
        _currentMenuList.Clear();
    }

    /// <summary>Asks for a change of menu. A request made during another change is dropped, not queued.</summary>
    public void RequestMenu(MenuType menu)
    {
        if (menu == MenuType.last)
            menu = _lastActiveMenu;
        if (menu == MenuType.none || menu == _currentActiveMenu || _menuTransitioning)
            return;
        _menuTransitioning = true;
        _nextMenu = menu;
        OnMenuRequested?.Invoke(menu);
    }

    public void LoadWorldByName(string name) => LevelLoader.Load(name);

    /// <summary>Loads the next scene of the configuration that is no level, or else the first scene.</summary>
    public void LoadLevelSelect()
    {
        var next = LevelLoader.Configuration.Entries
            .SkipWhile(entry => entry.Name != LevelLoader.CurrentLevelName)
            .Skip(1)
            .FirstOrDefault(entry => entry.Type != LevelType.Level);
        if (next is null)
            LevelLoader.LoadFirstScene();
        else
            LevelLoader.Load(next.Name);
    }

    private static void CheckTolmPrefs()
    {
        if (!TolmPrefs.hasKey(Constants.PLAYER_PREFS_CONTROL_TYPE))
            TolmPrefs.setInt(Constants.PLAYER_PREFS_CONTROL_TYPE, 0);
        if (!TolmPrefs.hasKey(Constants.PLAYER_PREFS_AUDIO))
            TolmPrefs.setInt(Constants.PLAYER_PREFS_AUDIO, 1);
    }

    private static StoredMenuType? CheckForStoredMenu() => Scenes.Find<StoredMenuType>();

    private void SubscribeToEvents()
    {
        foreach (var menu in _menus)
        {
            menu.OnMenuReady += HandleMenuReady;
            menu.OnMenuRemoved += RemoveMenuFromList;
            menu.OnNextMenu += LoadNextMenu;
        }
    }

    private void UnsubscribeToEvents()
    {
        foreach (var menu in _menus)
        {
            menu.OnMenuReady -= HandleMenuReady;
            menu.OnMenuRemoved -= RemoveMenuFromList;
            menu.OnNextMenu -= LoadNextMenu;
        }
    }

    /// <summary>
    /// No screen listens yet, so what is seen first is whichever content is active at its start step.
    /// </summary>
    private void LoadTitle()
    {
        if (CheckForStoredMenu() is not { } stored)
        {
            LoadNextMenu(MenuType.title);
            return;
        }
        foreach (var menu in _menus)
            menu.ContentContainer.IsActive = menu.MenuType == stored.MenuToLoad;
        LoadNextMenu(stored.MenuToLoad);
        stored.Owner.DestroyNow();
    }

    private void LoadNextMenu()
    {
        if (_nextMenu != MenuType.none && _nextMenu != _currentActiveMenu)
            LoadNextMenu(_nextMenu);
    }

    private void LoadNextMenu(MenuType menu)
    {
        (_lastActiveMenu, _currentActiveMenu, _nextMenu) = (_currentActiveMenu, menu, MenuType.none);
        if (!_currentMenuList.Contains(menu))
            _currentMenuList.Add(menu);
        OnNextMenu?.Invoke(menu);
    }

    private void HandleMenuReady() => _menuTransitioning = false;

    private void RemoveMenuFromList(MenuType type) => _currentMenuList.Remove(type);
}
