namespace Tarnhollow.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control
{
    public event Action? OnClick;

    protected override void HandleClick() => OnClick?.Invoke();
}
