namespace Tarnhollow.Game;

/// <summary>A swipe, a facing or a neighbour's side. Forward is +X, left +Z, back −X and right −Z.</summary>
public enum WaypointSwipeDirection { forward, left, back, right, none, click }
