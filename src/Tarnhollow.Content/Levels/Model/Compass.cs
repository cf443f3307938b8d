namespace Tarnhollow.Content;

/// <summary>The board's directions as level files name them: north is up the picture.</summary>
public static class Compass
{
    public const WaypointSwipeDirection East = WaypointSwipeDirection.forward;
    public const WaypointSwipeDirection North = WaypointSwipeDirection.left;
    public const WaypointSwipeDirection West = WaypointSwipeDirection.back;
    public const WaypointSwipeDirection South = WaypointSwipeDirection.right;

    private static readonly string[] Names = ["east", "north", "west", "south"];

    public static IReadOnlyList<WaypointSwipeDirection> All { get; } = [East, North, West, South];

    public static string NameOf(WaypointSwipeDirection direction) => Names[(int)direction];

    /// <summary>Reads a direction's name or its first letter.</summary>
    public static WaypointSwipeDirection? Parse(string word) =>
        Array.FindIndex(Names, name => word == name || word == name[..1]) is >= 0 and var index ? All[index] : null;
}
