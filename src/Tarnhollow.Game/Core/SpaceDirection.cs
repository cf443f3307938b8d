namespace Tarnhollow.Game;

/// <summary>The facing of a rotating tile or the way a moving tile slides.</summary>
public enum SpaceDirection { forward, left, back, right, up, down }
