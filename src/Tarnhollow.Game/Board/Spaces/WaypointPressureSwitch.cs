namespace Tarnhollow.Game;

/// <summary>
/// A pressure switch's undo record. The two differ while a flip waits for the next tile phase. The occupancy is the one
/// that the plate last acted on, which stays on when an enemy dies on a plate whose tiles it holds.
/// </summary>
public readonly record struct WaypointPressureSwitchCheckpoint(bool IsOccupied, bool SwitchActive);

/// <summary>A plate that holds its linked tiles switched for as long as anyone stands on it.</summary>
public sealed class WaypointPressureSwitch : WaypointSwitchBase
{
    public const string PlateName = "INT_pressureSwitch";

    private readonly List<WaypointPropertyBase> _tilesToComplete = [];
    private WaypointPressureSwitchCheckpoint _checkpoint;
    private SceneObject? _pressureTile;

    /// <summary>
    /// The occupancy that the plate last acted on: in its logic phase, and again when its tile phase looks; the tiles
    /// follow only in the tile phase.
    /// </summary>
    private bool _lastStateOn;

    /// <summary>The occupancy has flipped. The flag says whether the player did it, and is always false.</summary>
    public event Action<WaypointPressureSwitch, bool>? OnSwitchActivated;

    public Vector3 UpPosition { get; init; } = new(0, -0.08f, 0);

    public Vector3 DownPosition { get; init; } = new(0, -0.22f, 0);

    /// <summary>The state to which the linked tiles were last switched.</summary>
    public bool SwitchActive { get; private set; }

    public override SpaceType SpaceType => SpaceType.pressureSwitch;

    public override void Init()
    {
        _pressureTile = TileArt.FindModel(PlateName)?.Owner;
        SwitchActive = _lastStateOn = CheckForAnyOccupant();
        ShowPressed(SwitchActive, isForced: false);
        foreach (var tile in BlocksToGlitch)
            tile.SetGlitchState(SwitchActive, startupSet: true, isForced: false);
        SendAllTilesMovedEvent();
        base.Init();
    }

    /// <summary>
    /// Switches the tiles if they no longer match the occupancy; a press and release within a turn does nothing. The
    /// plate has now looked at who stands on it: an enemy that died here after its flip was queued no longer counts,
    /// or the next one to step on would find the plate already down and leave its tiles where they are.
    /// </summary>
    public void PressureAction()
    {
        _tilesToComplete.Clear();
        _lastStateOn = CheckForAnyOccupant();
        if (_lastStateOn == SwitchActive)
            return;

        _tilesToComplete.AddRange([.. BlocksToMove, .. BlocksToRotate, .. BlocksToGlitch]);
        foreach (var tile in BlocksToMove)
            tile.MoveStates(MoveSpeed.PressureSwitch, waitForCompleteMove: false);
        foreach (var tile in BlocksToRotate)
            tile.MoveStates(MoveSpeed.PressureSwitch, waitForCompleteMove: false);
        foreach (var tile in BlocksToGlitch)
        {
            tile.SetGlitchState(!tile.GlitchActive, startupSet: false, isForced: false);
            HandleTileGlitched(tile);
        }
        SwitchActive = !SwitchActive;
        if (DidAllTilesCompleted())
            SendAllTilesMovedEvent();
    }

    public bool DidAllTilesCompleted() => _tilesToComplete.Count == 0;

    public override void SaveCheckpoint()
    {
        base.SaveCheckpoint();
        _checkpoint = new WaypointPressureSwitchCheckpoint(_lastStateOn, SwitchActive);
        foreach (var tile in (IEnumerable<WaypointPropertyBase>)[.. BlocksToMove, .. BlocksToGlitch, .. BlocksToRotate])
            tile.SaveCheckpoint();
    }

    public override void LoadCheckpoint()
    {
        base.LoadCheckpoint();
        _tilesToComplete.Clear();
        (_lastStateOn, SwitchActive) = _checkpoint;
        ShowPressed(_lastStateOn, isForced: true);
        if (_lastStateOn != SwitchActive)
            OnSwitchActivated?.Invoke(this, false);
    }

    protected override bool CheckTileShouldAct() => true;

    protected override void SpaceLogic()
    {
        if (CheckForAnyOccupant() == _lastStateOn)
            return;
        OnSwitchActivated?.Invoke(this, false);
        _lastStateOn = !_lastStateOn;
    }

    protected override void SpaceAction()
    {
        var occupied = CheckForAnyOccupant();
        SoundManager.Instance.PlaySound(occupied ? SoundName.SFX_PRESSURE_TILE_ON : SoundName.SFX_PRESSURE_TILE_OFF);
        ShowPressed(occupied, isForced: false);
        SendSpaceActionCompleteEvent();
    }

    protected override void HandleTileMoved(WaypointMove tile) => HandleTileDone(tile);

    protected override void HandleTileRotated(WaypointRotate tile, SpaceDirection dir) => HandleTileDone(tile);

    private void HandleTileGlitched(WaypointGlitch tile) => HandleTileDone(tile);

    private void HandleTileDone(WaypointPropertyBase tile)
    {
        _tilesToComplete.Remove(tile);
        if (!DidAllTilesCompleted())
            return;
        SendSpaceActionCompleteEvent();
        SendAllTilesMovedEvent();
    }

    private void ShowPressed(bool isPressed, bool isForced)
    {
        _pressureTile?.Transform.LocalPosition = isPressed ? DownPosition : UpPosition;
        LightTiles(isPressed, isForced);
    }
}
