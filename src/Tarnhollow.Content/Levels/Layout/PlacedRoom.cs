namespace Tarnhollow.Content;

/// <summary>A room and where it lies in its level.</summary>
/// <param name="Number">From 1.</param>
/// <param name="Definition">The room.</param>
/// <param name="Origin">The world's cell for the top left corner of its picture.</param>
public sealed record PlacedRoom(int Number, RoomDefinition Definition, Cell Origin)
{
    /// <summary>How many cells ahead of itself a sniper watches, over water too.</summary>
    private const int SniperReach = 11;

    /// <summary>The side of its exit on which the next room begins.</summary>
    public WaypointSwipeDirection Onward { get; init; }

    /// <summary>Whether it is the level's last room, where the closing cutscene plays.</summary>
    public bool IsStage => Definition.Exit is null;

    /// <summary>Every cell of the world that its spaces stand in or slide through.</summary>
    public IEnumerable<Cell> Footprint => Definition.Spaces.SelectMany(space => space.Track).Select(cell => Origin + cell);

    /// <summary>Every cell of the world that its sniper can come to watch, however it is moved or turned.</summary>
    public IEnumerable<Cell> SniperLines =>
        from space in Definition.Spaces
        where space.Enemy?.Type == EnemyType.ilvaneSniper
        from place in space.Places
        from facing in Facings(space)
        from distance in Enumerable.Range(1, SniperReach)
        select Origin + place.Toward(facing, distance);

    private static WaypointSwipeDirection[] Facings(SpaceDefinition space) => space.Turn is { } turn
        ? [space.Enemy!.Facing, Constants.GetPlayerRotationTarget(space.Enemy.Facing, turn.Clockwise ? 1 : -1)]
        : [space.Enemy!.Facing];
}
