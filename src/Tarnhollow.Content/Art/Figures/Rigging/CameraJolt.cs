namespace Tarnhollow.Content;

/// <summary>Tears the camera's picture for as long as the glitch plane that carries this shows.</summary>
internal sealed class CameraJolt : Component
{
    private const float Intensity = 0.4f;

    private GlitchCameraEffect? _effect;

    protected override void Update()
    {
        if (_effect is not null || GlitchCameraEffect.Instance is not { } effect)
            return;
        _effect = effect;
        effect.Intensity = Intensity;
        effect.ForceGlitch();
    }

    protected override void OnDisable()
    {
        _effect?.Intensity = 0;
        _effect = null;
    }
}
