namespace Tarnhollow.Game;

/// <summary>What a light tile keeps for an undo: whether it is lit, and whether the player was the last to stand on it.</summary>
public readonly record struct WaypointLightCheckpoint(bool IsLit, bool OccupiedByPlayer);

/// <summary>A tile that the player lights and enemies put out, and that stays as it was left.</summary>
public sealed class WaypointLight : WaypointPropertyBase
{
    private WaypointLightCheckpoint _checkpoint;
    private WaypointLightArt? _artTile;
    private bool _occupiedByPlayer;
    private bool _isLit;

    /// <summary>Play has switched the light; an undo does not count.</summary>
    public event Action<bool>? OnBlockLit;

    /// <summary>Whether it is lit now; the scene's value is its state at level start.</summary>
    public bool IsLit { get => _isLit; init => _isLit = value; }

    public override void Init()
    {
        _artTile = Owner.GetInChildren<WaypointLightArt>();
        SwitchLight(IsLit, init: true);
    }

    /// <summary>The last occupant decides; with nobody here the light keeps its state.</summary>
    public override bool CheckTileShouldActivate()
    {
        _occupiedByPlayer = WaypointRef.Occupants.LastOrDefault() is { } last ? last.OccupantType == OccupantType.player : IsLit;
        return IsLit != _occupiedByPlayer;
    }

    public override void PropertyAction()
    {
        if (CheckTileShouldActivate())
            ForceLightState(_occupiedByPlayer);
        WaypointRef.SendSpaceActionCompleteEvent();
    }

    public void ForceLightState(bool isOn)
    {
        if (isOn == IsLit)
            return;
        SwitchLight(isOn, init: false);
        OnBlockLit?.Invoke(isOn);
    }

    public override void SaveCheckpoint() => _checkpoint = new WaypointLightCheckpoint(IsLit, _occupiedByPlayer);

    public override void LoadCheckpoint()
    {
        (_isLit, _occupiedByPlayer) = _checkpoint;
        _artTile?.ToggleColour(IsLit, isForced: true);
    }

    private void SwitchLight(bool isOn, bool init)
    {
        _isLit = isOn;
        if (!init)
            SoundManager.Instance.PlaySound(isOn ? SoundName.SFX_LIGHT_TILE_ON : SoundName.SFX_LIGHT_TILE_OFF);
        _artTile?.ToggleColour(isOn, isForced: init);
    }
}
