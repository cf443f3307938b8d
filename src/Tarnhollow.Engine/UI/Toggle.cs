namespace Tarnhollow.Engine;

/// <summary>Toggles of which at most one is on; a click cannot switch that one off.</summary>
public sealed class ToggleGroup
{
    internal Toggle? Current { get; set; }
}

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>Raised at every change, whether the player, code or the toggle's group made it.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>Set it before the toggle is first switched on.</summary>
    public ToggleGroup? Group { get; set; }

    /// <summary>An object that is active exactly while the toggle is on.</summary>
    public SceneObject? Checkmark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, silently: false);
    }

    public void SetSilently(bool isOn) => Set(isOn, silently: true);

    protected override void OnCreate() => Checkmark?.IsActive = _isOn;

    protected override void HandleClick() => IsOn = !IsOn || Group is not null;

    private void Set(bool isOn, bool silently)
    {
        if (isOn == _isOn)
            return;
        _isOn = isOn;
        Checkmark?.IsActive = isOn;
        if (isOn && Group is not null)
        {
            var previous = Group.Current;
            Group.Current = this;
            if (previous != this && previous.Exists())
                previous.Set(false, silently);
        }
        if (!silently)
            OnValueChanged?.Invoke(isOn);
    }
}
