namespace Tarnhollow.Game;

/// <summary>Tears the picture of the camera on its object for a moment, now and then or when forced.</summary>
public sealed class GlitchCameraEffect : Component
{
    private const float _glitchOnMaxTime = 0.25f;
    private const float _filterRadius = 3;

    private readonly Material _material = new(Shader.Glitch);
    private float _glitchOn;
    private float _glitchOnTime = 0.05f;
    private float _flicker;
    private float _flickerTime = 0.5f;
    private bool _glitchActive;
    private bool _forceGlitch;

    public static GlitchCameraEffect? Instance => Scenes.Instance<GlitchCameraEffect>();

    public Texture? DisplacementMap { get; init; }

    public float Intensity { get; set; }

    /// <summary>Times the intensity, the chance in each frame that a glitch starts by itself.</summary>
    public float GlitchThreshold { get; init; } = 1;

    public void ForceGlitch() => _forceGlitch = true;

    protected override void OnStart() => _material.SetFloat("flip_up", 0).SetFloat("flip_down", 1);

    protected override void LateUpdate()
    {
        _material.SetFloat("_Intensity", Intensity).SetTexture("_DispTex", DisplacementMap);
        _flicker += Time.Delta * Intensity;
        if (_flicker > _flickerTime)
        {
            _material.SetFloat("filterRadius", Rng.Range(-_filterRadius, _filterRadius) * Intensity);
            (_flicker, _flickerTime) = (0, 1 + Rng.Value);
        }

        if (_glitchActive && (_glitchOn += Time.Delta * Intensity) > _glitchOnTime)
        {
            (_glitchActive, _glitchOn) = (false, 0);
            _material.SetFloat("displace", 0);
        }
        if (_forceGlitch || (!_glitchActive && Rng.Value < GlitchThreshold * Intensity))
        {
            _material.SetFloat("displace", Rng.Value * Intensity).SetFloat("scale", 1 - Rng.Value * Intensity);
            (_forceGlitch, _glitchActive, _glitchOnTime) = (false, true, Rng.Value * _glitchOnMaxTime);
        }

        // Drawing the whole picture again is costly. At intensity 0 the effect leaves it as it is, so it is skipped;
        // otherwise its lines and parted colours show between the tears too.
        Owner.Require<Camera>().ImageEffect = Intensity != 0 ? _material : null;
    }

    protected override void OnDisable() => Owner.Get<Camera>()?.ImageEffect = null;
}
