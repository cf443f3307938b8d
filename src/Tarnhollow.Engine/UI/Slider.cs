namespace Tarnhollow.Engine;

/// <summary>A control on an overlay canvas that picks a value from 0 to 1 along its width.</summary>
public sealed class Slider : Control
{
    private float _value;

    /// <summary>Raised at every change, whether the player or code made it.</summary>
    public event Action<float>? OnValueChanged;

    /// <summary>A child whose right anchor follows the value.</summary>
    public required UIRect Fill { get; init; }

    /// <summary>A child whose anchors follow the value.</summary>
    public required UIRect Handle { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (value == _value)
                return;
            _value = value;
            Show();
            OnValueChanged?.Invoke(value);
        }
    }

    protected override void OnCreate() => Show();

    protected override void HandleHeld(Vector2 position) =>
        Value = (Rect.ToLocal(new Vector3(position, 0)).X - Rect.Rect.X) / Rect.Size.X;

    private void Show()
    {
        Fill.AnchorMax = Fill.AnchorMax with { X = _value };
        Handle.AnchorMin = Handle.AnchorMax = new Vector2(_value, 0.5f);
    }
}
