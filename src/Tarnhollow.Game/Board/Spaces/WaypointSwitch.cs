/*
 * Runs a lever that the player arms by standing on it and pulls with a tap. Arrival and departure
 * go through the occupancy hooks, which light the linked tiles, fade the spotlight and set
 * _switchActive. A pull flips IsOn and starts MoveTiles, which changes the linked tiles after a
 * delay; moving and rotating tiles report back one by one, and an event goes out when the last has
 * done so. AwaitTiles lets a caller wait for that, while the end of the animation frees the lever
 * for the next pull.
 */
namespace Tarnhollow.Game;

/// <summary>What a lever keeps for an undo: whether it is on, and how often it has been pulled.</summary>
public readonly record struct WaypointSwitchCheckpoint(bool SwitchOn, int UsedCount);

/// <summary>A lever. The player pulls it with a tap while standing on it, which costs neither a turn nor a step.</summary>
public sealed class WaypointSwitch : WaypointSwitchBase
{
    private const string _animActivate = "activate";
    private const string _animDeactivate = "deactivate";

    /// <summary>
    /// Tiles that have reported since the last full round. As a set it does not count a tile twice.
    /// </summary>
    private readonly HashSet<WaypointMove> _completedMoveTiles = [];
    private readonly HashSet<WaypointRotate> _completedRotateTiles = [];
    private WaypointSwitchCheckpoint _checkpoint;
    private Animator _switchAnimator = null!;
    private Material? _spotlightMaterial;
    private RoutineHandle? _flicker;
    private float _spotlightOnAlpha;
    /// <summary>
    /// True only while the player stands here; an enemy does not arm the lever.
    /// </summary>
    private bool _switchActive;

    public event Action? OnAllTilesRotated;

    /// <summary>A light that fades in, by its material's tint, while the player stands here.</summary>
    public SceneObject? Spotlight { get; init; }

    /// <summary>Seconds from the tap to the tiles' change.</summary>
    public float SwitchDelay { get; init; } = 0.75f;

    public float LightOnTime { get; init; } = 2.5f;

    public WaypointSwitchArt Switch { get; private set; } = null!;

    public bool IsOn { get; private set; }

    /// <summary>Whether a pull is in progress, during which taps are ignored.</summary>
    public bool InUse { get; private set; }

    public int UsedCount { get; private set; }

    public override SpaceType SpaceType => SpaceType.lever;

    public override void Init()
    {
        Switch = Owner.GetInChildren<WaypointSwitchArt>()!;
        base.Init();
        InUse = false;
        _spotlightMaterial = Spotlight?.Require<MeshRenderer>().OwnMaterial();
        // Read before KillSpotlight below starts to fade this same tint to 0, as it is the value
        // that the light later fades back to.
        _spotlightOnAlpha = _spotlightMaterial?.GetColor(Material.TintColor).A ?? 0;
        _switchAnimator = Switch.Owner.GetInChildren<Animator>() ?? Owner.GetInChildren<Animator>()!;
        KillSpotlight(init: true);
        LightTiles(tilesLit: false, snap: true);
    }

    public void OnSwitchClicked()
    {
        var player = PlayerManager.Instance.ActivePlayer;
        // A tap counts only with the player on the lever and unharmed, no pull in progress, the
        // enemies finished and the turn the player's.
        if (!_switchActive || InUse || player.IsHarmed
            || !EnemyManager.Instance.EnemiesTurnComplete() || TurnManager.Instance.State != TurnState.player)
        {
            return;
        }
        // Set at once, so a second tap during the delay is ignored. The animation's end clears it,
        // not MoveTiles.
        InUse = true;
        IsOn = !IsOn;
        // Counts pulls in both directions: on and off again makes 2, with IsOn back at false.
        UsedCount++;
        _switchAnimator.SetTrigger(IsOn ? _animActivate : _animDeactivate);
        SoundManager.Instance.PlaySound(IsOn ? SoundName.SFX_LEVER_MOVE_UP : SoundName.SFX_LEVER_MOVE_DOWN);
        StartRoutine(MoveTiles());
        player.SwitchActivated(this, IsOn);
    }

    /// <summary>Called by the event at the end of either pull animation.</summary>
    public void DoneAnimating() => InUse = false;

    /// <summary>Waits for the report of the first kind of tile that the lever has: moving, rotating, glitching.</summary>
    public Routine AwaitTiles()
    {
        // A lever without linked tiles is done from the start, so the wait ends without any
        // report.
        var isDone = BlocksToMove.Count + BlocksToRotate.Count + BlocksToGlitch.Count == 0;
        if (BlocksToMove.Count > 0)
            OnAllTilesMoved += Finish;
        else if (BlocksToRotate.Count > 0)
            OnAllTilesRotated += Finish;
        else
            OnAllTilesGlitched += Finish;

        // A report is not remembered, so this routine must have subscribed before the tiles
        // finish.
        yield return Wait.Until(() => isDone);
        // Only one of the three was added; taking off a handler that is not there does nothing.
        OnAllTilesMoved -= Finish;
        OnAllTilesRotated -= Finish;
        OnAllTilesGlitched -= Finish;

        void Finish() => isDone = true;
    }

    public override void SaveCheckpoint()
    {
        base.SaveCheckpoint();
        _checkpoint = new WaypointSwitchCheckpoint(IsOn, UsedCount);
    }

    public override void LoadCheckpoint()
    {
        base.LoadCheckpoint();
        (IsOn, UsedCount) = _checkpoint;

        // Jumping to the end of the pull skips the event that would have freed the lever.
        InUse = false;
        // Goes straight to the last frame of the pull, so the lever stands in its restored
        // position without swinging.
        _switchAnimator.Play(IsOn ? "activateSwitch" : "deactivateSwitch", normalizedTime: 1);
    }

    protected override void OnSpaceClicked() => OnSwitchClicked();

    protected override void HandleSpaceOccupied(CharacterBase character)
    {
        base.HandleSpaceOccupied(character);
        if (character.OccupantType != OccupantType.player)
            return;
        LightTiles(tilesLit: true, snap: false);
        StartSpotlight();
    }

    protected override void HandleSpaceVacated(CharacterBase character)
    {
        base.HandleSpaceVacated(character);
        if (character.OccupantType != OccupantType.player)
            return;
        LightTiles(tilesLit: false, snap: true);
        KillSpotlight(init: false);
    }

    protected override void HandleTileMoved(WaypointMove tile)
    {
        if (HaveAllReported(_completedMoveTiles, tile, BlocksToMove.Count))
            SendAllTilesMovedEvent();
    }

    protected override void HandleTileRotated(WaypointRotate tile, SpaceDirection dir)
    {
        if (HaveAllReported(_completedRotateTiles, tile, BlocksToRotate.Count))
            OnAllTilesRotated?.Invoke();
    }

    /// <summary>
    /// Answers true once per round, on the last tile, and empties the set for the next pull. With 3
    /// tiles the first two reports give false and the third gives true.
    /// </summary>
    private static bool HaveAllReported<T>(HashSet<T> reported, T tile, int total)
    {
        reported.Add(tile);
        if (reported.Count < total)
            return false;
        reported.Clear();
        return true;
    }

    private static Routine Flicker(SceneObject light)
    {
        for (var blink = 0; blink < 3; blink++)
        {
            light.IsActive = true;
            yield return Wait.Seconds(Rng.Range(0.05f, 0.15f));
            light.IsActive = false;
            yield return Wait.Seconds(Rng.Range(0.1f, 0.2f));
        }
        // Leaves the light on after its three blinks, so that the fade can be seen.
        light.IsActive = true;
    }

    private Routine MoveTiles()
    {
        yield return Wait.Seconds(SwitchDelay);
        foreach (var tile in BlocksToMove)
            tile.MoveStates(MoveSpeed.HandSwitch, waitForCompleteMove: true);
        foreach (var tile in BlocksToGlitch)
            tile.SetGlitchState(!tile.GlitchActive, startupSet: false, isForced: false);
        // The glitch tiles are switched in the loop above and send no report to the lever, so it
        // announces them itself, and only if it has any.
        if (BlocksToGlitch.Count > 0)
            SendAllTilesGlitchedEvent();
        foreach (var tile in BlocksToRotate)
            tile.MoveStates(MoveSpeed.HandSwitch, waitForCompleteMove: true);
    }

    private void StartSpotlight()
    {
        SoundManager.Instance.PlaySound(SoundName.SFX_LEVER_LIGHT_ON);
        if (Spotlight is not null)
            SpotlightOn(Spotlight);
        // Outside the test for a spotlight, so a lever without one can still be pulled.
        _switchActive = true;
    }

    private void SpotlightOn(SceneObject spotlight)
    {
        // The fade stops the flicker in progress, so it must come before the new one is started.
        FadeSpotlight(_spotlightOnAlpha, LightOnTime, Ease.OutBack);
        _flicker = StartRoutine(Flicker(spotlight));
    }

    private void KillSpotlight(bool init)
    {
        if (!init)
            SoundManager.Instance.PlaySound(SoundName.SFX_LEVER_LIGHT_OFF);
        // Going out takes half as long as coming on: 1.25 seconds with the default of 2.5.
        FadeSpotlight(0, LightOnTime / 2, Ease.OutExpo);
        _switchActive = false;
    }

    private void FadeSpotlight(float alpha, float seconds, Ease ease)
    {
        if (_spotlightMaterial is null)
            return;
        _flicker?.Stop();
        // The tween still running on this material is ended first, or two would set the same tint
        // when the player steps on and off quickly.
        Tweens.KillTarget(_spotlightMaterial);
        _spotlightMaterial.TweenAlpha(Material.TintColor, alpha, seconds).WithEase(ease);
    }
}
