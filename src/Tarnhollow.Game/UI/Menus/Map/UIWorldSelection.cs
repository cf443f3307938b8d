namespace Tarnhollow.Game;

/// <summary>The level-select map: builds the row of worlds, unlocks what has been earned and starts a level.</summary>
public sealed class UIWorldSelection : Component
{
    /// <summary>Seconds between one hexagon's appearance and the next one's.</summary>
    public const float ShowInterval = 0.2f;

    /// <summary>Seconds from the play button's click to the load.</summary>
    public const float LoadDelay = 0.5f;

    private const int NoWorld = -1;

    private readonly List<UIHexWorld> _hexWorlds = [];
    private List<WorldInformation> _worldInformations = [];

    public required UIWorldSpecifics WorldSpecifics { get; init; }

    public required UIRoomSelection RoomSelection { get; init; }

    public ToggleGroup ToggleGroup { get; init; } = new();

    public required SceneObject WorldRoot { get; init; }

    public required Template WorldPrefab { get; init; }

    /// <summary>The number of the world on show, from 1; −1 while there is none.</summary>
    public int WorldSelected { get; private set; } = NoWorld;

    public int WorldIndex => WorldSelected - 1;

    /// <summary>Whether the map is built and its unlock is over. Until then the play button does nothing.</summary>
    public bool IsReady { get; private set; }

    private static LevelManager Levels => LevelManager.Instance;

    private static string ActiveGroup => ArcManager.Instance.GetActiveArcLevelGroup();

    /// <summary>Builds the map anew, which abandons a pending load or unlock animation.</summary>
    public void Refresh()
    {
        StopAllRoutines();
        TearDown();
        StartRoutine(Initialize());
    }

    public void UnlockNextWorld() => StartRoutine(CheckForLevelUnlock());

    /// <summary>
    /// An unlock stores the new world, for the next build to open on, while the map goes on showing the old one.
    /// Whatever the player then does is about the world on show, and the costume rules go by the stored one.
    /// </summary>
    public void StoreSelectedWorld()
    {
        if (WorldSelected != NoWorld)
            Levels.SetCurrentLevel(WorldSelected);
    }

    /// <summary>Starts the selected level at the selected room.</summary>
    public void LoadLevel()
    {
        if (!IsReady)
            return;
        StoreSelectedWorld();
        var world = _hexWorlds[WorldIndex];
        var levelName = RoomSelection.CurrentSecret ? world.SecretWorldName : world.WorldName;
        if (RoomSelection.CurrentRoom != Levels.GetStoredCheckpoint(levelName))
            CollectibleManager.ForgetKeptShards(levelName);
        Levels.SetCheckpoint(levelName, RoomSelection.CurrentRoom);
        StartRoutine(DelayedLoad(levelName));
    }

    protected override void OnDisable() => TearDown();

    private static Routine DelayedLoad(string levelName)
    {
        yield return Wait.Seconds(LoadDelay);
        MenuManager.Instance.LoadWorldByName(levelName);
    }

    private static bool CheckForSecretLevelUnlock(int worldNumber) => Levels.UnlockSecretLevel(worldNumber - 1);

    private bool CheckForNextLevelUnlock() => Levels.UnlockNextLevel(WorldIndex);

    private void TearDown()
    {
        WorldSelected = NoWorld;
        IsReady = false;
        foreach (var world in _hexWorlds)
            world.Owner.DestroyNow();
        _hexWorlds.Clear();
        EventManager.Instance?.OnMenuSwipe -= HandleMenuSwipe;
        GooglePlayCloud.OnDataRefreshed -= Refresh;
    }

    private Routine Initialize()
    {
        InitializeWorlds();

        // A sign-in may well deliver its data while the unlock animation plays.
        GooglePlayCloud.OnDataRefreshed += Refresh;
        yield return Wait.For(SetupFirstWorld());
        EventManager.Instance?.OnMenuSwipe += HandleMenuSwipe;
    }

    private void InitializeWorlds()
    {
        var unlocked = Levels.GetLevelUnlockedCount(ActiveGroup);
        _worldInformations = [.. ArcManager.Instance.GetWorldInformation()];
        for (var i = 0; i < Constants.WORLD_NUMBER_MAXIMUM; i++)
        {
            var world = WorldPrefab.Instantiate(WorldRoot).Require<UIHexWorld>();
            _hexWorlds.Add(world);
            if (i >= _worldInformations.Count)
            {
                // It never shows, so it must take no room in the row either.
                world.Owner.IsActive = false;
                continue;
            }
            var info = _worldInformations[i];
            world.SetWorldInfo(info, Levels.GetLastRoom(i, true) > 0, ActiveGroup);
            world.Lock(info.World > unlocked);
            world.SetToggleGroup(ToggleGroup);
            world.OnWorldSelected += WorldChange;
            world.AnimateWorld(info.World * ShowInterval);
        }
    }

    private Routine SetupFirstWorld()
    {
        yield return Wait.EndOfFrame;
        WorldChange(Levels.GetCurrentLevel());
        yield return Wait.For(CheckForLevelUnlock());
        IsReady = true;
    }

    private void HandleMenuSwipe(WaypointSwipeDirection dir)
    {
        if (dir == WaypointSwipeDirection.left)
            WorldChange(WorldSelected + 1);
        else if (dir == WaypointSwipeDirection.right)
            WorldChange(WorldSelected - 1);
    }

    /// <summary>Shows a world, on the last room reached: of its secret variant, once that is open.</summary>
    private void WorldChange(int worldNumber)
    {
        worldNumber = Math.Min(worldNumber, Levels.GetLevelUnlockedCount(ActiveGroup));
        worldNumber = Math.Clamp(worldNumber, Constants.WORLD_NUMBER_MINIMUM, Constants.WORLD_NUMBER_MAXIMUM);
        if (worldNumber == WorldSelected)
            return;
        WorldSelected = worldNumber;

        var showSecret = Levels.GetLastRoom(WorldIndex, true) > 0;
        var lastRoom = Math.Max(Levels.GetLastRoom(WorldIndex, showSecret), Constants.ROOM_NUMBER_MINIMUM);
        var rooms = Levels.GetRoomsCount(WorldIndex, showSecret, ActiveGroup);
        var world = _hexWorlds[WorldIndex];

        RoomSelection.SetupRooms(_worldInformations[WorldIndex], world.WorldName, world.SecretWorldName);
        world.ToggleWorld();
        RoomSelection.SelectRoom(lastRoom > rooms ? Constants.ROOM_NUMBER_MINIMUM : lastRoom, showSecret);
        RoomSelection.LockRooms(lastRoom, showSecret);
        StoreSelectedWorld();
        PlayerManager.Instance.SetWorldCostume(worldNumber, showSecret);
        SetWorldSpecifics();
    }

    private void SetWorldSpecifics()
    {
        var info = _hexWorlds[WorldIndex].WorldInfo;
        WorldSpecifics.SetTitle(Levels.GetLevelName(WorldIndex));
        WorldSpecifics.SetBackground(RoomSelection.CurrentSecret ? info.WorldSecretBackground : info.WorldBackground);
    }

    /// <summary>Unlocks one thing at most: the selected world's secret variant, or else the next world.</summary>
    private Routine CheckForLevelUnlock()
    {
        if (CheckForSecretLevelUnlock(Levels.GetCurrentLevel()))
            yield return Wait.For(AnimateUnlockSecret());
        else if (CheckForNextLevelUnlock())
            yield return Wait.For(AnimateUnlockLevel());
    }

    private Routine AnimateUnlockSecret()
    {
        var world = WorldSelected;
        yield return Wait.For(_hexWorlds[WorldIndex].AnimateUnlockSecret());
        WorldSelected = NoWorld;
        WorldChange(world);
    }

    private Routine AnimateUnlockLevel() => _hexWorlds[WorldIndex + 1].AnimateUnlock();
}
