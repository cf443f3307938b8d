namespace Tarnhollow.Game;

/// <summary>Turns its image round and round, each revolution slowing towards its end.</summary>
public sealed class UIImageRotate : Component
{
    public bool Clockwise { get; init; } = true;

    /// <summary>Seconds per revolution.</summary>
    public float RotateTime { get; init; } = 30;

    protected override void OnStart() => Revolve();

    private void Revolve() =>
        Transform.TweenTurnBy(Transform.EulerAngles with { Z = Clockwise ? -360 : 360 }, RotateTime).OnComplete(Revolve);
}
