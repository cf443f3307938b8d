namespace Tarnhollow.Game;

/// <summary>The space on which the player enters a room.</summary>
public sealed class WaypointCloneSpawn : WaypointBase
{
    public CloneName Clone { get; init; } = CloneName.wrenlow;

    /// <summary>Whether reaching this room ends the play and opens the closing cutscene.</summary>
    public bool IsCutsceneRoom { get; init; }

    public override SpaceType SpaceType => SpaceType.spawnPoint;
}
