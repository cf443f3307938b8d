namespace Tarnhollow.Game;

/// <summary>Gives the canvas on its object a place of its own in the drawing order.</summary>
public sealed class UISorting : Component
{
    public int SortingIndex { get; init; }

    protected override void OnEnable()
    {
        var canvas = Owner.Require<Canvas>();
        canvas.OverridesSorting = true;
        canvas.SortingOrder = SortingIndex;
    }
}
