namespace Tarnhollow.Game;

/// <summary>A place for the camera rig.</summary>
/// <param name="Name">A label; empty when a look-up found nothing.</param>
/// <param name="Position">Where the rig stands in the world.</param>
/// <param name="Rotation">The Euler angles for which the position was chosen; the rig never turns.</param>
/// <param name="OrthoZoom">The orthographic size, applied for the start position only.</param>
/// <param name="TriggerSpace">A node of the room that the position belongs to.</param>
public sealed record CameraPosition(
    string Name, Vector3 Position, Vector3 Rotation, float OrthoZoom, WaypointNode? TriggerSpace)
{
    public static CameraPosition None { get; } = new("", default, default, 0, null);

    /// <summary>Whether the camera stands here when the scene is created.</summary>
    public bool IsStartPosition { get; init; }

    /// <summary>Empty for a room's entrance.</summary>
    public IReadOnlyList<WaypointNode> MovementSpace { get; init; } = [];
}
