namespace Tarnhollow.Game;

public enum WaypointType { create, destroy, enter, exit, top }

/// <summary>A space next to another, and the side on which it lies.</summary>
public readonly record struct WaypointNeighbour(
    int WaypointID, WaypointSwipeDirection DirectionFromCurrent, SceneObject go, WaypointBase Space);

/// <summary>The point of a space on which characters stand. It sits on a child of the space's object.</summary>
public sealed class WaypointNode : Component
{
    private const float NeighbourReach = 1.5f;
    private const float DirectionReach = 3;

    private readonly List<WaypointNeighbour> _neighbours = [];

    public WaypointType Type { get; set; } = WaypointType.top;

    public WaypointBase Space => field ??= Owner.Parent!.Require<WaypointBase>();

    /// <summary>Whether it can be walked on now: not glitched, not moving, not behind a closed barrier.</summary>
    public bool Active { get; set; }

    /// <summary>The adjoining spaces of the same room, walkable or not, sliding ones aside: right, left, back, forward.</summary>
    public IReadOnlyList<WaypointNeighbour> Neighbours => _neighbours;

    public bool CheckForNeighbour(WaypointSwipeDirection direction) => GetNeighbourNode(direction) is not null;

    public WaypointNode? GetNeighbourNode(WaypointSwipeDirection direction)
    {
        foreach (var neighbour in _neighbours)
        {
            if (neighbour.DirectionFromCurrent == direction)
                return neighbour.Space.Node;
        }
        return null;
    }

    public void GetNeighbours()
    {
        if (!Owner.IsActiveInScene)
            return;
        _neighbours.Clear();
        foreach (var (direction, node) in NodesWithin(NeighbourReach))
        {
            // A tile that is only sliding past is no neighbour; it announces itself where it stops.
            if (node.Space.RoomNumber == Space.RoomNumber && node.Space.MoveTile is not { IsMoving: true })
                _neighbours.Add(new WaypointNeighbour(node.Owner.Id, direction, node.Owner, node.Space));
        }
    }

    /// <summary>The way from a space in line with this node to this node, or none.</summary>
    public WaypointSwipeDirection DirectionFrom(WaypointBase target)
    {
        foreach (var (direction, node) in NodesWithin(DirectionReach))
        {
            if (Owner.IsActiveInScene && node.Space == target)
                return Constants.GetOppositeDirection(direction);
        }
        return WaypointSwipeDirection.none;
    }

    /// <summary>Every node must be findable before the first of them looks for its neighbours.</summary>
    protected override void OnCreate()
    {
        Owner.Layer = GameLayers.Named(Constants.LAYER_WAYPOINT);
        Owner.Tag = Constants.TAG_WAYPOINT;
    }

    private IEnumerable<(WaypointSwipeDirection Direction, WaypointNode Node)> NodesWithin(float reach)
    {
        foreach (var heading in Constants.DIRECTIONS)
        {
            foreach (var hit in Physics.RaycastAll(new Ray(Transform.Position, heading), Layers.Mask(GameLayers.Waypoint), reach))
            {
                if (hit.Object.Tag == Constants.TAG_WAYPOINT)
                    yield return (Constants.VectorToSwipe(heading), hit.Object.Require<WaypointNode>());
            }
        }
    }
}
