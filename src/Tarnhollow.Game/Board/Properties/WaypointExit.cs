namespace Tarnhollow.Game;

/// <summary>Marks a room's way out.</summary>
public sealed class WaypointExit : WaypointPropertyBase
{
    public override void Init()
    {
        base.Init();
        WaypointRef.Node.Type = WaypointType.exit;
    }
}
