namespace Tarnhollow.Game;

/// <summary>One room of a level: the spaces, the enemies and the art below its object.</summary>
public sealed class RoomBase : Component
{
    private const float IconAlpha = 0.35f;
    private const float IconFadeSeconds = 2;

    private List<WaypointBase> _tiles = [];

    /// <summary>From 1, and distinct within the level.</summary>
    public required int RoomNumber { get; init; }

    /// <summary>The most moves that still earn the gold star.</summary>
    public int StepsGoal { get; init; }

    /// <summary>The root of the room's art; the room's own object unless the scene sets one.</summary>
    public SceneObject ArtParent { get => field ?? Owner; init; }

    public EnemyIlvaneSniper? Sniper { get; private set; }

    public IReadOnlyList<WaypointBase> Tiles => _tiles;

    /// <summary>Shows or hides the icons on the room's spaces.</summary>
    public void FadeTiles(bool endVisible)
    {
        foreach (var tile in _tiles)
            tile.SetIconColour(tile.GetIconColor().WithAlpha(endVisible ? IconAlpha : 0), IconFadeSeconds);
    }

    public void AddTile(WaypointBase tile)
    {
        if (_tiles.Contains(tile))
            return;
        tile.RoomNumber = RoomNumber;
        _tiles.Add(tile);
    }

    protected override void OnCreate()
    {
        _tiles = Owner.GetAllInChildren<WaypointBase>(includeInactive: true);
        Sniper = Owner.GetInChildren<EnemyIlvaneSniper>();
    }
}
