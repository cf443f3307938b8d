namespace Tarnhollow.Content;

/// <summary>A room as its level file describes it, in the cells of its own picture.</summary>
public sealed record RoomDefinition
{
    public int Line { get; init; }

    /// <summary>In reading order, which is also the order in which enemies act.</summary>
    public required IReadOnlyList<SpaceDefinition> Spaces { get; init; }

    /// <summary>The most steps that earn the gold star.</summary>
    public int Goal { get; init; }

    /// <summary>Whether it introduces something, and so may let a player walk straight to its exit.</summary>
    public bool Teaches { get; init; }

    public Route? Solution { get; init; }

    /// <summary>A way to the exit that picks up the room's shard.</summary>
    public Route? ShardRoute { get; init; }

    public IReadOnlyList<HintDefinition> Hints { get; init; } = [];

    public SpaceDefinition Spawn => Spaces.First(space => space.Kind == TileKind.Spawn);

    public SpaceDefinition? Exit => Spaces.FirstOrDefault(space => space.IsExit);

    /// <summary>The levers and pressure switches; a switch's place in this order is the number of its link.</summary>
    public IEnumerable<SpaceDefinition> Switches => Spaces.Where(space => space.IsSwitch);

    public SpaceDefinition this[Cell cell] => Spaces.First(space => space.Cell == cell);

    /// <summary>
    /// The numbers of a space's links: its own if it is a switch, then those of the switches that work it.
    /// </summary>
    public List<int> LinksOf(SpaceDefinition space) =>
    [
        .. Switches.Index()
            .Where(link => link.Item == space || link.Item.Links.Contains(space.Cell))
            .OrderBy(link => link.Item != space)
            .Select(link => link.Index),
    ];

    /// <summary>The spaces that a name stands for: a symbol of the picture, a cell ("c2") or a block ("a1-c2").</summary>
    /// <exception cref="FormatException">It stands for none.</exception>
    public List<SpaceDefinition> SpacesNamed(string name)
    {
        var corners = name.Split('-').Select(Cell.Parse).ToArray();
        var found = Spaces.Where(space => corners switch
        {
            [{ } cell] => space.Cell == cell,
            [{ } a, { } b] => IsBetween(space.Cell.X, a.X, b.X) && IsBetween(space.Cell.Z, a.Z, b.Z),
            _ => name == $"{space.Symbol}",
        }).ToList();
        return found.Count > 0 ? found : throw new FormatException($"the picture has no space \"{name}\"");

        static bool IsBetween(int value, int a, int b) => value >= Math.Min(a, b) && value <= Math.Max(a, b);
    }

    /// <exception cref="FormatException">The name stands for no space, or for several.</exception>
    public SpaceDefinition Space(string name) => SpacesNamed(name) is [var only]
        ? only
        : throw new FormatException($"\"{name}\" stands for several spaces: name one by its cell, such as c2");

    /// <summary>The symbol of the space that starts in a cell, or the cell's name when others share the symbol.</summary>
    public string NameOf(Cell cell) =>
        Spaces.Count(space => space.Symbol == this[cell].Symbol) == 1 ? $"{this[cell].Symbol}" : $"{cell}";
}

/// <summary>One step of a room's hint: its text, and what the board looks like once it is done.</summary>
public sealed record HintDefinition(string Term, IReadOnlyList<ConditionDefinition> Conditions, int Line);

/// <summary>One test of a hint step.</summary>
/// <param name="Type">What is tested.</param>
/// <param name="Subjects">The starting cells of the tiles or enemies tested, of which one must pass.</param>
/// <param name="Places">The spaces tested; the ghost stands on the first.</param>
/// <param name="Ghost">The enemy that the ghost shows, or null for the player.</param>
public sealed record ConditionDefinition(
    ConditionType Type,
    IReadOnlyList<Cell> Subjects,
    IReadOnlyList<Cell> Places,
    EnemyType? Ghost = null)
{
    public WaypointSwipeDirection Facing { get; init; }
}
