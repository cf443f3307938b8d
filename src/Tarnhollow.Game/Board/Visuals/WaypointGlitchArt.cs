namespace Tarnhollow.Game;

/// <summary>The figure that flickers over an empty glitched tile.</summary>
public sealed class WaypointGlitchArt : Component
{
    private RoutineHandle? _cycle;
    private bool _isActive;

    public required MeshRenderer BodyRenderer { get; init; }

    /// <summary>Degrees per second about the figure's own forward axis.</summary>
    public float RotateSpeed { get; init; } = 10;

    private GlitchPlanes Planes => field ??= new GlitchPlanes(Owner, shown => BodyRenderer.Enabled = shown);

    public void SetGlitchActive(bool isActive, bool isForced)
    {
        _cycle?.Stop();
        _isActive = isActive;
        Planes.DisableGlitch(showArt: isActive);
        if (isActive && Planes.Any)
            _cycle = StartRoutine(Planes.GlitchEffect(firstGlitch: !isForced));
    }

    protected override void Update()
    {
        if (_isActive)
            Transform.RotateLocal(Vector3.UnitZ, RotateSpeed * Time.Delta);
    }
}
