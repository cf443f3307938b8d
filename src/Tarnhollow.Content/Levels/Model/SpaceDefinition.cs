namespace Tarnhollow.Content;

/// <summary>One space of a room's picture, with all that the legend says of it.</summary>
public sealed record SpaceDefinition
{
    /// <summary>Where it stands when the room begins, which also identifies it.</summary>
    public required Cell Cell { get; init; }

    public required char Symbol { get; init; }

    /// <summary>The line of its legend entry, or of its row in the picture.</summary>
    public int Line { get; init; }

    public TileKind Kind { get; init; }

    public bool IsExit { get; init; }

    public bool HasLight { get; init; }

    public bool HasTrap { get; init; }

    public bool HasShard { get; init; }

    public SlideDefinition? Slide { get; init; }

    public TurnDefinition? Turn { get; init; }

    public GlitchDefinition? Glitch { get; init; }

    /// <summary>For a lever or a pressure switch, the tiles that it works.</summary>
    public IReadOnlyList<Cell> Links { get; init; } = [];

    public EnemyDefinition? Enemy { get; init; }

    public MessageDefinition? Message { get; init; }

    public bool IsSwitch => Kind is TileKind.Lever or TileKind.PressureSwitch;

    /// <summary>Whether a switch can do anything to it.</summary>
    public bool IsWorkable => Slide is not null || Turn is not null || Glitch is not null;

    /// <summary>Where it stands once it has slid.</summary>
    public Cell OtherCell => Slide is { } slide ? Cell.Toward(slide.Direction, slide.Distance) : Cell;

    /// <summary>The cells in which it can come to rest.</summary>
    public IEnumerable<Cell> Places => Slide is null ? [Cell] : [Cell, OtherCell];

    /// <summary>Its places and the cells that it crosses between them.</summary>
    public IEnumerable<Cell> Track => Slide is { } slide
        ? Enumerable.Range(0, slide.Distance + 1).Select(distance => Cell.Toward(slide.Direction, distance))
        : [Cell];
}

/// <summary>The way from where a moving tile starts to its other place.</summary>
/// <param name="Direction">Which way it slides first.</param>
/// <param name="Distance">How many cells it slides.</param>
/// <param name="StartsOut">Whether the other place is its home, from which it jumps out as the level starts.</param>
public sealed record SlideDefinition(WaypointSwipeDirection Direction, int Distance, bool StartsOut);

/// <summary>The sense of a rotating tile's first quarter turn.</summary>
public sealed record TurnDefinition(bool Clockwise);

/// <summary>Whether a glitch tile has vanished when the room begins.</summary>
public sealed record GlitchDefinition(bool StartsGone);

/// <summary>An enemy; a dasher's points are its whole loop, from the space on which it starts.</summary>
public sealed record EnemyDefinition(EnemyType Type, WaypointSwipeDirection Facing, IReadOnlyList<Cell> DashPoints)
{
    /// <summary>The kinds by the words that level files have for them.</summary>
    public static IReadOnlyDictionary<string, EnemyType> Types { get; } = new Dictionary<string, EnemyType>
    {
        ["patrol"] = EnemyType.patrol,
        ["stalker"] = EnemyType.stalker,
        ["charger"] = EnemyType.charger,
        ["sniper"] = EnemyType.ilvaneSniper,
        ["dasher"] = EnemyType.ilvaneDash,
    };

    public string TypeName => Types.First(type => type.Value == Type).Key;
}

/// <summary>A phone message; one that stays does not close by itself.</summary>
public sealed record MessageDefinition(Contacts Contact, string Term, bool Stays, int Line);
