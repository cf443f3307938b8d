using static Tarnhollow.Game.WaypointSwipeDirection;

namespace Tarnhollow.Game;

// The geometry of the four board directions. Seen from above, forward, right, back, left runs clockwise.
public static partial class Constants
{
    /// <summary>The Euler angles at which something faces each board direction.</summary>
    public static readonly IReadOnlyDictionary<WaypointSwipeDirection, Vector3> PlayerRotations =
        new Dictionary<WaypointSwipeDirection, Vector3>
        {
            [forward] = new(0, 90, 0),
            [back] = new(0, 270, 0),
            [left] = new(0, 0, 0),
            [right] = new(0, 180, 0),
        };

    /// <summary>Right, left, back, forward: the order of every space's neighbours.</summary>
    public static readonly IReadOnlyList<Vector3> DIRECTIONS = [new(0, 0, -1), new(0, 0, 1), new(-1, 0, 0), new(1, 0, 0)];

    public static readonly Vector3 TILE_ROTATE_VECTOR = new(0, 90, 0);

    public static Vector3 SwipeToVector(WaypointSwipeDirection direction) => direction switch
    {
        forward => new Vector3(1, 0, 0),
        back => new Vector3(-1, 0, 0),
        right => new Vector3(0, 0, -1),
        _ => new Vector3(0, 0, 1),
    };

    /// <summary>The direction of a unit vector along the board; any other vector counts as forward.</summary>
    public static WaypointSwipeDirection VectorToSwipe(Vector3 vector)
    {
        foreach (var direction in (ReadOnlySpan<WaypointSwipeDirection>)[back, right, left])
        {
            if (Vector3.DistanceSquared(vector, SwipeToVector(direction)) < 1e-10f)
                return direction;
        }
        return forward;
    }

    public static WaypointSwipeDirection GetOppositeDirection(WaypointSwipeDirection direction) => direction switch
    {
        forward => back,
        back => forward,
        left => right,
        right => left,
        _ => none,
    };

    public static Vector3 SpaceDirectionToVector(SpaceDirection direction) => direction switch
    {
        SpaceDirection.up => new Vector3(0, 1, 0),
        SpaceDirection.down => new Vector3(0, -1, 0),
        _ => SwipeToVector((WaypointSwipeDirection)direction),
    };

    public static WaypointSwipeDirection SpaceDirectionToSwipe(SpaceDirection direction) =>
        direction is SpaceDirection.left or SpaceDirection.back or SpaceDirection.right
            ? (WaypointSwipeDirection)direction
            : forward;

    /// <summary>The way a tile's side faces after a quarter turn.</summary>
    public static SpaceDirection GetTileRotateTarget(SpaceDirection dir, bool clockwise) =>
        dir is >= SpaceDirection.forward and <= SpaceDirection.right
            ? (SpaceDirection)GetPlayerRotationTarget((WaypointSwipeDirection)dir, clockwise ? 1 : -1)
            : SpaceDirection.forward;

    /// <summary>A facing after a quarter turn: clockwise for +1, the other way for −1.</summary>
    public static WaypointSwipeDirection GetPlayerRotationTarget(WaypointSwipeDirection startDir, int direction) =>
        ((int)startDir - direction) switch
        {
            >= 4 => forward,
            < 0 => right,
            var turned => (WaypointSwipeDirection)turned,
        };
}
