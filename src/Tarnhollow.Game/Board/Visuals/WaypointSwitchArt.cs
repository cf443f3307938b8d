namespace Tarnhollow.Game;

/// <summary>A lever's model.</summary>
public sealed class WaypointSwitchArt : Component
{
    /// <summary>The way the player faces while pulling.</summary>
    public WaypointSwipeDirection SwitchDirection { get; private set; }

    protected override void OnCreate() => SwitchDirection = Constants.VectorToSwipe(Transform.Forward);
}
