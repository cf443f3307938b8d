namespace Tarnhollow.Game;

/// <summary>A character's undo record. Each character has one, which every save overwrites.</summary>
public class CharacterCheckpoint
{
    public WaypointNode Waypoint { get; set; } = null!;

    public WaypointNode PreviousWaypoint { get; set; } = null!;

    public WaypointSwipeDirection Direction { get; set; }

    public WaypointNode? AttackPoint { get; set; }

    public int StepsTaken { get; set; }

    /// <summary>Dead or dying; the dying come back dead.</summary>
    public bool IsDead { get; set; }
}
