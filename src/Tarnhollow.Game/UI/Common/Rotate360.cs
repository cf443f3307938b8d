namespace Tarnhollow.Game;

/// <summary>Turns its object about its own Z axis by one degree a frame.</summary>
public sealed class Rotate360 : Component
{
    /// <summary>Has no bearing on the turn.</summary>
    public float Speed { get; init; } = 1;

    protected override void Update() => Transform.RotateLocal(Vector3.UnitZ, 1);
}
