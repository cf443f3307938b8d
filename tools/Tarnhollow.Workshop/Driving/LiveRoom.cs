namespace Tarnhollow.Workshop;

/// <summary>A room of a running level: its objects, by the cells of the picture in which they started.</summary>
public sealed class LiveRoom
{
    private readonly Cell _origin;
    private readonly ItemShard? _shard;

    /// <summary>Must be made before anything in the room has moved.</summary>
    internal LiveRoom(PlacedRoom placed, RoomBase built)
    {
        (Number, Definition, _origin) = (placed.Number, placed.Definition, placed.Origin);
        Spaces = Definition.Spaces.Zip(built.Tiles).ToDictionary(pair => pair.First.Cell, pair => pair.Second);
        Enemies = Definition.Spaces.Where(space => space.Enemy is not null)
            .ToDictionary(
                space => space.Cell,
                space => Spaces[space.Cell].Owner.GetInChildren<EnemyBase>(includeInactive: true)!);
        Hint = built.Owner.Get<RoomHint>();
        _shard = built.Owner.GetInChildren<ItemShard>(includeInactive: true);
    }

    public int Number { get; }

    public RoomDefinition Definition { get; }

    public IReadOnlyDictionary<Cell, WaypointBase> Spaces { get; }

    public IReadOnlyDictionary<Cell, EnemyBase> Enemies { get; }

    public RoomHint? Hint { get; }

    public bool HasShardBeenTaken =>
        _shard is not null && CollectibleManager.Instance.ShardIDsCollected.Contains(_shard.ShardNumber);

    /// <summary>The space with a symbol or a cell's name.</summary>
    public WaypointBase Space(string name) => Spaces[Definition.Space(name).Cell];

    /// <summary>The enemy that started on the space with a symbol or a cell's name.</summary>
    public EnemyBase Enemy(string name) => Enemies[Definition.Space(name).Cell];

    /// <summary>Where in the picture a space stands now.</summary>
    public Cell CellOf(WaypointBase space) => Cell.At(space.Transform.Position) - _origin;
}
