namespace Tarnhollow.Game;

// The flicker of a character that stands on a glitched tile.
public abstract partial class CharacterBase
{
    private RoutineHandle? _flicker;

    public bool IsGlitching { get; private set; }

    private GlitchPlanes GlitchPlanes => field ??= new GlitchPlanes(Owner, shown => Art?.IsActive = shown);

    public virtual void HandleTileGlitched()
    {
        if (Space.GlitchTile is { } tile)
            ApplyGlitch(tile.GlitchActive);
    }

    public void ApplyGlitch(bool isActive)
    {
        if (isActive == IsGlitching)
            return;
        IsGlitching = isActive;
        if (isActive)
        {
            StartGlitch();
            return;
        }
        StopGlitch();
        UpdateStateAfterGlitch();
    }

    /// <summary>A room that is switched off stops its routines; the flicker picks up when it comes back.</summary>
    protected override void OnEnable()
    {
        if (IsGlitching && _flicker is not { IsRunning: true })
            StartFlicker();
    }

    protected virtual void StartGlitch() => StartFlicker();

    protected virtual void UpdateStateAfterGlitch() { }

    private void StartFlicker()
    {
        CharacterAnimator.Speed = 0;
        if (Art is not null && GlitchPlanes.Any)
            _flicker = StartRoutine(GlitchPlanes.GlitchEffect(firstGlitch: true));
    }

    private void StopGlitch()
    {
        CharacterAnimator.Speed = 1;
        _flicker?.Stop();
        GlitchPlanes.DisableGlitch(showArt: true);
    }

    /// <summary>Takes the look of the restored space. Nobody reacts to it: the record says what they were up to.</summary>
    private void RestoreGlitch()
    {
        StopGlitch();
        IsGlitching = Space.CheckGlitchActive();
        if (IsGlitching)
            StartFlicker();
    }
}
