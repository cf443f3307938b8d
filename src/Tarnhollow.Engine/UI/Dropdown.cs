namespace Tarnhollow.Engine;

/// <summary>A control that shows one of several choices, and unfolds the list of them when clicked.</summary>
public sealed class Dropdown : Control
{
    private int _value;

    /// <summary>Raised at every change, whether the player or code made it.</summary>
    public event Action<int>? OnValueChanged;

    /// <summary>Shows the text of the present choice.</summary>
    public required Label Caption { get; init; }

    /// <summary>The object that holds the choices; it is active while the list is unfolded.</summary>
    public required SceneObject List { get; init; }

    /// <summary>At least one, each with a label on or below it.</summary>
    public required IReadOnlyList<Button> Choices { get; init; }

    /// <summary>The index of the present choice.</summary>
    public int Value
    {
        get => _value;
        set
        {
            value = Math.Clamp(value, 0, Choices.Count - 1);
            if (value == _value)
                return;
            _value = value;
            Show();
            OnValueChanged?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, choice) in Choices.Index())
            choice.OnClick += () => (List.IsActive, Value) = (false, index);
        List.IsActive = false;
        Show();
    }

    protected override void HandleClick() => List.IsActive = !List.IsActive;

    private void Show() => Caption.Text = Choices[_value].Owner.GetInChildren<Label>()?.Text ?? "";
}
