namespace Tarnhollow.Game;

/// <summary>Gives the layout element on its object a new random length each time it is enabled.</summary>
public sealed class BarcodeRandomizer : Component
{
    public bool IsHorizontal { get; init; } = true;

    public int MinValue { get; init; }

    /// <summary>Lengths stay below this.</summary>
    public int MaxValue { get; init; }

    protected override void OnEnable()
    {
        var element = Owner.Require<LayoutElement>();
        element.MinSize = WithLength(element.MinSize, MinValue);
        element.PreferredSize = WithLength(element.PreferredSize, Rng.Range(MinValue, MaxValue));
    }

    private Vector2 WithLength(Vector2 size, int length) =>
        IsHorizontal ? size with { X = length } : size with { Y = length };
}
