namespace Tarnhollow.Game;

/// <summary>
/// An on-screen direction button of <see cref="ControlType.realtimeTouchButtons"/>, which is not offered.
/// </summary>
public sealed class MovementButton : ButtonBase
{
    public WaypointSwipeDirection Direction { get; init; }
}
