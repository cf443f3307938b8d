namespace Tarnhollow.Game;

/// <summary>Holds a prop in the world rotation that it was created with, however its parent turns.</summary>
public sealed class FreezeRotation : Component
{
    private Quaternion _startRot;

    public bool Freeze { get; set; } = true;

    protected override void OnCreate() => _startRot = Transform.Rotation;

    protected override void LateUpdate()
    {
        if (Freeze && Transform.Rotation != _startRot)
            Transform.Rotation = _startRot;
    }
}
