namespace Tarnhollow.Game;

/// <summary>The hexagon of one story arc.</summary>
public sealed class UIHexArc : Component
{
    private bool _isLocked = true;
    private bool _isSelected;

    public event Action<UIHexArc>? OnArcSelected;

    public required StoryArc StoryArc { get; init; }

    /// <summary>The term of the arc's name. It is also part of a stored key, so it never changes.</summary>
    public required string ArcNameKey { get; init; }

    public required Toggle Toggle { get; init; }

    public void ToggleArc() => Toggle.IsOn = true;

    public void Lock(bool isLocked)
    {
        _isLocked = isLocked;
        UpdateVisuals();
    }

    public void Unlock() => Lock(false);

    protected override void OnStart() => Toggle.OnValueChanged += OnArcClicked;

    protected override void OnDestroy() => Toggle.OnValueChanged -= OnArcClicked;

    private void OnArcClicked(bool value)
    {
        if (value == _isSelected)
            return;
        _isSelected = value;
        if (value && !_isLocked)
            OnArcSelected?.Invoke(this);
    }

    private void UpdateVisuals() => Toggle.Interactable = !_isLocked;
}
