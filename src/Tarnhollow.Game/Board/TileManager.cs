namespace Tarnhollow.Game;

/// <summary>The level's registry of board spaces: it sets them up, looks them up, and saves and restores them.</summary>
public sealed class TileManager : Component, IManager
{
    private List<WaypointBase> _spaces = [];

    public event Action? OnTilesSetup;

    public event Action<WaypointPressureSwitch, bool>? OnPressureSwitchActivated;

    public static TileManager Instance => Scenes.Require<TileManager>();

    /// <summary>Every space of the level, in hierarchy order.</summary>
    public IReadOnlyList<WaypointBase> Spaces => _spaces;

    public IReadOnlyList<WaypointBase> ExitTiles { get; private set; } = [];

    public IReadOnlyList<WaypointCloneSpawn> SpawnTiles { get; private set; } = [];

    /// <summary>The spaces that do more than carry a character.</summary>
    public IReadOnlyList<WaypointBase> SpecialtyTiles { get; private set; } = [];

    private IEnumerable<WaypointBase> ActiveSpaces => _spaces.Where(space => space.Owner.IsActiveInScene);

    public void SetupVariables()
    {
        _spaces = Scenes.FindAll<WaypointBase>();
        ExitTiles = _spaces.FindAll(space => space.HasExitProperty);
        SpawnTiles = [.. _spaces.OfType<WaypointCloneSpawn>()];
        SpecialtyTiles = _spaces.FindAll(space => space.SpaceType != SpaceType.basic || space.HasLightProperty
            || space.HasGlitchProperty || space.HasTrapProperty || space.HasMoveProperty || space.HasRotateProperty);
    }

    public void Init() { }

    public void LevelStarted()
    {
        SetupVariables();
        StartRoutine(InitSpaces());
        foreach (var pressureSwitch in _spaces.OfType<WaypointPressureSwitch>())
            pressureSwitch.OnSwitchActivated += HandlePressureSwitchActivated;
    }

    public void Cleanup()
    {
        foreach (var pressureSwitch in _spaces.OfType<WaypointPressureSwitch>())
            pressureSwitch.OnSwitchActivated -= HandlePressureSwitchActivated;
    }

    public WaypointBase? GetSpawnPoint(int roomNumber)
    {
        if (!_spaces.FirstOrDefault().Exists())
            SetupVariables();
        return SpawnTiles.FirstOrDefault(space => space.RoomNumber == roomNumber);
    }

    public WaypointBase? GetExitTile(int roomNumber) => ExitTiles.FirstOrDefault(space => space.RoomNumber == roomNumber);

    /// <summary>The nearest node of the same room along a grid line, across any gap and walkable or not.</summary>
    public WaypointNode? GetClosestNode(WaypointNode node, WaypointSwipeDirection direction)
    {
        var heading = Constants.SwipeToVector(direction);
        var (closest, least) = ((WaypointNode?)null, float.MaxValue);
        foreach (var space in _spaces)
        {
            var offset = (space.Transform.LocalPosition - node.Space.Transform.LocalPosition) with { Y = 0 };
            var distance = Vector3.Dot(offset, heading);
            if (space.RoomNumber == node.Space.RoomNumber && offset == heading * distance && distance > 0 && distance < least)
                (closest, least) = (space.Node, distance);
        }
        return closest;
    }

    /// <summary>How many traps have exploded.</summary>
    public int GetTrapSetCount() => SpecialtyTiles.Count(space => space.TrapTile is { HasBeenUsed: true });

    public int GetSwitchUsedCount() => SpecialtyTiles.OfType<WaypointSwitch>().Sum(lever => lever.UsedCount);

    public void SaveCheckpoint()
    {
        foreach (var space in ActiveSpaces)
            space.SaveCheckpoint();
    }

    public void LoadCheckpoint()
    {
        foreach (var space in ActiveSpaces)
            space.LoadCheckpoint();

        // Only now does every tile stand where the rays should find it.
        foreach (var space in ActiveSpaces)
            space.GetNeighbours();
    }

    private Routine InitSpaces()
    {
        foreach (var space in _spaces)
            space.Init();

        // The sniper's first look and the traps' first check come before the next tween update.
        foreach (var space in _spaces)
            space.MoveTile?.FinishMove();

        yield return Wait.EndOfFrame;
        OnTilesSetup?.Invoke();
    }

    private void HandlePressureSwitchActivated(WaypointPressureSwitch pressureSwitch, bool playerActivated) =>
        OnPressureSwitchActivated?.Invoke(pressureSwitch, playerActivated);
}
