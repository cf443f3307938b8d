namespace Tarnhollow.Game;

/// <summary>What a glitch tile keeps for an undo: whether it is gone.</summary>
public readonly record struct WaypointGlitchCheckpoint(bool GlitchActive);

/// <summary>A tile that a switch makes vanish and reappear. It freezes an enemy on it, and kills the player.</summary>
public sealed class WaypointGlitch : WaypointPropertyBase
{
    private WaypointGlitchCheckpoint _checkpoint;
    private Animator? _animator;
    private WaypointGlitchArt? _glitchFigure;
    private ParticleSystem? _glitchParticles;

    public bool StartGlitched { get; init; }

    public bool GlitchActive { get; private set; }

    public override void Init()
    {
        var art = WaypointRef.TileArt.Owner;
        _animator = art.GetInChildren<Animator>();
        _glitchParticles = art.GetInChildren<ParticleSystem>();
        _glitchParticles?.StopAndClear();
        _glitchFigure = Owner.GetInChildren<WaypointGlitchArt>();
        _glitchFigure?.SetGlitchActive(false, isForced: true);
        DarkenGlyph();
        if (StartGlitched)
            ShowStartState();
    }

    /// <param name="isActive">Whether the tile is to be glitched.</param>
    /// <param name="startupSet">Takes the tile's start state instead, silently.</param>
    /// <param name="isForced">Skips the animation and tells the occupants at once.</param>
    public void SetGlitchState(bool isActive, bool startupSet, bool isForced)
    {
        if (isActive == GlitchActive && !startupSet)
            return;
        Apply(startupSet ? StartGlitched : isActive);
        if (!startupSet)
            SoundManager.Instance.PlaySound(isActive ? SoundName.SFX_GLITCH_TILE_ON : SoundName.SFX_GLITCH_TILE_OFF);
        _animator?.Play(GlitchActive ? "open" : "close", normalizedTime: isForced ? 1 : 0);

        if (GlitchActive && !isForced)
            Tweens.Timer(Constants.GLITCH_TILE_START_DELAY, () => UpdateFigure(isForced: false)).WithId(this);
        else
            UpdateFigure(isForced);
    }

    public override void SaveCheckpoint() => _checkpoint = new WaypointGlitchCheckpoint(GlitchActive);

    public override void LoadCheckpoint() => SetGlitchState(_checkpoint.GlitchActive, startupSet: false, isForced: true);

    protected override void OnEnable()
    {
        if (StartGlitched)
            ShowStartState();
    }

    private void ShowStartState()
    {
        Apply(StartGlitched);
        _animator?.Play(GlitchActive ? "glitch" : "idle");
        UpdateFigure(isForced: false);
    }

    private void Apply(bool isGlitched)
    {
        Tweens.KillId(this);
        GlitchActive = isGlitched;
        WaypointRef.Node.Active = !isGlitched;
        if (!isGlitched)
            _glitchParticles?.StopAndClear();
    }

    /// <summary>Whoever stands here flickers; on an empty tile the figure does so in their stead.</summary>
    private void UpdateFigure(bool isForced)
    {
        if (GlitchActive)
            _glitchParticles?.Play();
        foreach (var occupant in WaypointRef.Occupants)
            occupant.HandleTileGlitched();

        // An undo can clear the tile and put someone back on it, so hiding never waits for the tile to be empty.
        if (_glitchFigure is { Owner.IsActive: true } && !(GlitchActive && WaypointRef.CheckForAnyOccupant()))
            _glitchFigure.SetGlitchActive(GlitchActive, isForced);
    }
}
