namespace Tarnhollow.Game;

/// <summary>A torn picture that stands in for a glitching figure. It starts hidden and keeps one world rotation.</summary>
public sealed class GlitchPlaneRotation : Component
{
    public Vector3 GlitchPlaneRot { get; init; } = new(352.7f, 20.4f, 180);

    protected override void OnStart() => Owner.IsActive = false;

    protected override void Update() => Transform.EulerAngles = GlitchPlaneRot;
}
