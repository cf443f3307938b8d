/*
 * Builds the scene objects of one room from its definition, in passes that depend on each other.
 * The first makes each space's object, node and property components and files them by the space's
 * cell in the room's own coordinates. The second adds the space components and links switches to
 * the filed properties, and the third puts shards and enemies on the nodes. Hints come after that,
 * since they look for the enemies. World positions and tile variants add the room's origin; every
 * dictionary lookup leaves it out.
 */
namespace Tarnhollow.Content;

/// <summary>
/// Builds one room's board: room, spaces, nodes and what stands on them, in the picture's reading order.
/// </summary>
internal sealed class RoomBuilder(LevelDefinition level, PlacedRoom room, IReadOnlyList<PlacedRoom> rooms)
{
    /// <summary>How far a space's object lies below the floor.</summary>
    private const float Depth = 1.25f;

    /// <summary>A space's collider ends below the floor, so that a ray from a sniper's feet starts outside it.</summary>
    private const float ColliderHeight = 1.2f;

    private readonly RoomDefinition _definition = room.Definition;
    private readonly Dictionary<Cell, WaypointNode> _nodes = [];
    /// <summary>
    /// Filled before any of these components is attached, so that a switch can hold the very
    /// instances that BuildSpace later adds to the linked spaces.
    /// </summary>
    private readonly Dictionary<Cell, WaypointPropertyBase[]> _properties = [];

    public RoomBase Build()
    {
        var root = new SceneObject($"Room {room.Number}");

        // Switches and dashers refer to spaces that may come later, so the room is made in three passes.
        foreach (var space in _definition.Spaces)
        {
            _nodes[space.Cell] = BuildNode(space, root);
            _properties[space.Cell] = [.. PropertiesOf(space).OfType<WaypointPropertyBase>()];
        }
        foreach (var space in _definition.Spaces)
            BuildSpace(space, _nodes[space.Cell].Owner.Parent!);
        foreach (var space in _definition.Spaces)
            BuildOccupants(space, _nodes[space.Cell]);

        // A room without hint steps gets no RoomHint at all.
        if (new HintBuilder(level.Costume, _nodes).Build(_definition.Hints) is { Count: > 0 } steps)
            root.Add(new RoomHint { RoomNumber = room.Number, steps = steps });
        // Left empty here; LevelScene puts the room's scenery under it, and only at full detail.
        var art = new SceneObject("Art", root);
        return root.Add(new RoomBase { RoomNumber = room.Number, StepsGoal = _definition.Goal, ArtParent = art });
    }

    /// <summary>
    /// A space that starts out is built at its other cell, though its name and dictionary keys stay
    /// with its own cell. The object lies 1.25 below the floor and the node 1.25 above the object,
    /// which brings the node back to floor height. The space's collider reaches from -1.25 to
    /// -0.05.
    /// </summary>
    private WaypointNode BuildNode(SpaceDefinition space, SceneObject root)
    {
        var home = space.Slide is { StartsOut: true } ? space.OtherCell : space.Cell;
        var owner = new SceneObject($"Space {space.Cell}", root) { Layer = GameLayers.Surface };
        owner.Transform.Position = (room.Origin + home).Position - Vector3.UnitY * Depth;
        owner.Add(new BoxCollider { Center = Vector3.UnitY * ColliderHeight / 2, Size = new(1, ColliderHeight, 1) });

        var node = new SceneObject("Node", owner) { Layer = GameLayers.Waypoint };
        node.Transform.LocalPosition = Vector3.UnitY * Depth;
        node.Add(new BoxCollider { Size = new Vector3(0.4f, 0.2f, 0.4f) });
        return node.Add(new WaypointNode());
    }

    /// <summary>
    /// Absent traits yield null, which the caller's OfType filters out.
    /// </summary>
    private WaypointPropertyBase?[] PropertiesOf(SpaceDefinition space) =>
    [
        // Rooms are made to be solved from the dark: a level file cannot light a light before play.
        space.HasLight ? new WaypointLight { IsLit = false } : null,
        space.Glitch is { } glitch ? new WaypointGlitch { StartGlitched = glitch.StartsGone } : null,
        space.HasTrap ? new WaypointTrap { TrapWorld = WorldOf(level.Setting) } : null,
        space.IsExit ? new WaypointExit() : null,
        space.Slide is { } slide ? MoveOf(slide) : null,
        space.Turn is { } turn ? new WaypointRotate { RotateClockwise = turn.Clockwise } : null,
    ];

    /// <summary>
    /// For a tile that starts out, the direction is reversed, because BuildNode has already placed
    /// it at the far end: a slide of 2 to the east then becomes an offset of 2 to the west,
    /// starting out of position.
    /// </summary>
    private static WaypointMove MoveOf(SlideDefinition slide) => new()
    {
        OffsetDirection =
            (SpaceDirection)(slide.StartsOut ? Constants.GetOppositeDirection(slide.Direction) : slide.Direction),
        OutOfPlaceOffset = slide.Distance,
        StartInPosition = !slide.StartsOut,
    };

    /// <summary>
    /// Matches by name, case included; a setting without a world of the same name falls back to
    /// streets.
    /// </summary>
    private static WorldTypes WorldOf(Setting setting) =>
        Enum.TryParse<WorldTypes>($"{setting}", out var world) ? world : WorldTypes.streets;

    private void BuildSpace(SpaceDefinition space, SceneObject owner)
    {
        var look = LookOf(space);
        var parts = TileModels.Build(owner, look);
        // With several links the first one gives the icon its colour; with none it is white.
        var color = look.Links is [var link, ..] ? LinkStyles.ColorOf(link) : Color.White;
        owner.Add(space.Kind switch
        {
            TileKind.Spawn => new WaypointCloneSpawn { RoomNumber = room.Number, IsCutsceneRoom = room.IsStage },
            TileKind.Lever => new WaypointSwitch
            {
                RoomNumber = room.Number,
                IconColor = color,
                Spotlight = parts.Spotlight,
                BlocksToMove = Linked<WaypointMove>(space),
                BlocksToGlitch = Linked<WaypointGlitch>(space),
                BlocksToRotate = Linked<WaypointRotate>(space),
            },
            TileKind.PressureSwitch => new WaypointPressureSwitch
            {
                RoomNumber = room.Number,
                IconColor = color,
                BlocksToMove = Linked<WaypointMove>(space),
                BlocksToGlitch = Linked<WaypointGlitch>(space),
                BlocksToRotate = Linked<WaypointRotate>(space),
            },
            TileKind.LightBarrier => new WaypointLightBarrier
            {
                RoomNumber = room.Number,
                LaserParent = parts.LaserParent!,
                LaserEye = parts.LaserEye!,
            },
            TileKind.Portal => new WaypointIlvaneBarrier
            {
                RoomNumber = room.Number,
                OpenedRoot = parts.OpenedRoot!,
                ClosedRoot = parts.ClosedRoot!,
            },
            _ => new WaypointBase { RoomNumber = room.Number, IconColor = color },
        });
        foreach (var property in _properties[space.Cell])
            owner.Add(property);
        // The pattern does not match null, so a space without a message gets no trigger.
        if (space.Message is var (contact, term, stays, _))
            owner.Add(new PhoneTrigger { Contact = contact, Message = term, FadeAutomatically = !stays });
    }

    /// <summary>
    /// Keeps only the linked properties of type T, so a linked space that both moves and glitches
    /// lands in both lists, and one with neither is passed over. A link to a cell that is no
    /// space's own cell throws.
    /// </summary>
    private List<T> Linked<T>(SpaceDefinition space) => [.. space.Links.SelectMany(cell => _properties[cell].OfType<T>())];

    private TileLook LookOf(SpaceDefinition space)
    {
        var cell = room.Origin + space.Cell;
        // The space's own places are left out, so that a sliding tile does not count as its own
        // neighbour. A side is listed when another space adjoins it at any of the tile's places.
        var others = _definition.Spaces.Where(other => other != space).SelectMany(other => other.Places).ToHashSet();
        return new TileLook
        {
            Setting = level.Setting,
            Kind = space.Kind,
            Traits = Trait(space.IsExit, TileTraits.Exit) | Trait(space.HasLight, TileTraits.Light)
                | Trait(space.HasTrap, TileTraits.Trap) | Trait(space.Glitch is not null, TileTraits.Glitch)
                | Trait(space.Slide is not null, TileTraits.Moves) | Trait(space.Turn is not null, TileTraits.Rotates),
            Links = _definition.LinksOf(space),
            Sides = [.. Compass.All.Where(side => space.Places.Any(place => others.Contains(place.Toward(side))))],
            Onward = room.Onward,
            Variant = Math.Abs(cell.X * 7 + cell.Z * 13),
            HasTutorialArrow = space.HasTrap && _definition.Teaches,
        };

        static TileTraits Trait(bool isPresent, TileTraits trait) => isPresent ? trait : TileTraits.None;
    }

    private void BuildOccupants(SpaceDefinition space, WaypointNode node)
    {
        if (space.HasShard)
        {
            // Counts the rooms with a shard up to and including this one, as room numbers start at
            // 1: with shards in rooms 1 and 3, room 3's is number 2. Shards in the same room would
            // share a number.
            var number = rooms.Take(room.Number).Count(each => each.Definition.Spaces.Any(other => other.HasShard));
            ItemModels.Shard(node.Owner).Add(new ItemShard { CurrentWaypoint = node, ShardNumber = number });
        }
        if (space.Enemy is { } enemy)
            BuildEnemy(enemy, node.Owner);
    }

    /// <summary>
    /// Any type not listed is built as a dasher. Its dash points are cells of this room, resolved
    /// through the nodes to their spaces, which is why enemies wait until every space has been
    /// built.
    /// </summary>
    private EnemyBase BuildEnemy(EnemyDefinition enemy, SceneObject node) => enemy.Type switch
    {
        EnemyType.patrol => Enemies.Patrol(node, enemy.Facing),
        EnemyType.stalker => Enemies.Stalker(node, enemy.Facing),
        EnemyType.charger => Enemies.Charger(node, enemy.Facing),
        EnemyType.ilvaneSniper => Enemies.Sniper(node, enemy.Facing),
        _ => Enemies.Dasher(node, enemy.Facing, [.. enemy.DashPoints.Select(point => _nodes[point].Space)]),
    };
}
