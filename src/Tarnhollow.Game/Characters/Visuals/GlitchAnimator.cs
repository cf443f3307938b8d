namespace Tarnhollow.Game;

/// <summary>Moves a character to the glitch layer and back, jolting the camera's glitch effect as it does.</summary>
public sealed class GlitchAnimator : Component
{
    private int _startLayer;

    public bool IsGlitching { get; private set; }

    public void SetGlitchActive(bool isActive)
    {
        IsGlitching = isActive;
        if (GlitchCameraEffect.Instance is not { } effect)
            return;
        effect.ForceGlitch();
        SetLayerForState();
    }

    protected override void OnCreate() => _startLayer = Owner.Layer;

    private void SetLayerForState() =>
        Owner.SetLayerOfAll(IsGlitching ? GameLayers.Named(Constants.LAYER_GLITCH) : _startLayer);
}
