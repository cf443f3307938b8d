namespace Tarnhollow.Content;

/// <summary>Which class of space a tile's art is for.</summary>
public enum TileKind { Plain, Spawn, Lever, PressureSwitch, LightBarrier, Portal }

/// <summary>The behaviours that a space carries, as far as they show.</summary>
[Flags]
public enum TileTraits { None = 0, Exit = 1, Light = 2, Trap = 4, Glitch = 8, Moves = 16, Rotates = 32 }

/// <summary>All that the art of one space depends on.</summary>
public sealed record TileLook
{
    public required Setting Setting { get; init; }

    public TileKind Kind { get; init; }

    public TileTraits Traits { get; init; }

    /// <summary>The links, counted from 0 within the room, of a switch or of the switches that work this tile.</summary>
    public IReadOnlyList<int> Links { get; init; } = [];

    /// <summary>The sides on which another space adjoins, or can; a lever's handle stands on a free one.</summary>
    public IReadOnlyList<WaypointSwipeDirection> Sides { get; init; } = [];

    /// <summary>For an exit, the side on which the next room begins.</summary>
    public WaypointSwipeDirection Onward { get; init; }

    /// <summary>Any number; it picks among spaces that differ only in wear.</summary>
    public int Variant { get; init; }

    /// <summary>Whether a trap has an arrow that points it out while it can be armed.</summary>
    public bool HasTutorialArrow { get; init; }

    /// <summary>The link whose colour its fittings take.</summary>
    internal int Style => Links.Count > 0 ? Links[0] % LinkStyles.Count : 0;

    public bool Has(TileTraits traits) => (Traits & traits) != 0;
}

/// <summary>The pieces of a space's art that its own component is given; each is null for the other kinds.</summary>
public sealed record TileParts
{
    public SceneObject? Spotlight { get; init; }

    public Transform? LaserParent { get; init; }

    public Transform? LaserEye { get; init; }

    public Transform? OpenedRoot { get; init; }

    public Transform? ClosedRoot { get; init; }
}
