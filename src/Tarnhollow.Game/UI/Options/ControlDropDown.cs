namespace Tarnhollow.Game;

/// <summary>Keeps the drop-down on its object and the stored control scheme in step.</summary>
public sealed class ControlDropDown : Component
{
    private Dropdown _dropdown = null!;

    public void SetControlScheme(int controls) => TolmPrefs.setInt(Constants.PLAYER_PREFS_CONTROL_TYPE, controls);

    protected override void OnCreate() => _dropdown = Owner.Require<Dropdown>();

    protected override void OnStart()
    {
        if (TolmPrefs.hasKey(Constants.PLAYER_PREFS_CONTROL_TYPE))
            _dropdown.Value = TolmPrefs.getInt(Constants.PLAYER_PREFS_CONTROL_TYPE, 0);
    }
}
