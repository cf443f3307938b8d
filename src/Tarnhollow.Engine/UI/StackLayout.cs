namespace Tarnhollow.Engine;

/// <summary>Asks a <see cref="StackLayout"/> for a size; an axis left at 0 keeps the rectangle's own.</summary>
public sealed class LayoutElement : UIComponent
{
    public Vector2 MinSize { get; set; }

    public Vector2 PreferredSize { get; set; }

    internal void Apply()
    {
        var wanted = Vector2.Max(MinSize, PreferredSize);
        Rect.Size = new Vector2(wanted.X > 0 ? wanted.X : Rect.Size.X, wanted.Y > 0 ? wanted.Y : Rect.Size.Y);
    }
}

/// <summary>Lines its active children up in a column or a row, and wraps to a new line after so many of them.</summary>
public sealed class StackLayout : UIComponent
{
    public bool IsHorizontal { get; init; }

    public float Spacing { get; init; }

    /// <summary>How many children a line holds. Lines follow each other downward, or for columns to the right.</summary>
    public int PerLine { get; init; } = int.MaxValue;

    /// <summary>Where the whole stack sits in the rectangle, and each child across its line.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Makes the rectangle as high as its content.</summary>
    public bool FitsHeight { get; init; }

    protected internal override void LateUpdate()
    {
        // An outer stack arranges this one while measuring it.
        if (Owner.Parent?.Get<StackLayout>() is null)
            Arrange();
    }

    private void Arrange()
    {
        var thickness = 0f;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            child.Owner.Get<LayoutElement>()?.Apply();
            child.Owner.Get<Label>()?.LayOut();
            child.Owner.Get<StackLayout>()?.Arrange();
            thickness = Math.Max(thickness, IsHorizontal ? child.Size.Y : child.Size.X);
        }

        var extent = Flow(thickness, topLeft: null);
        if (FitsHeight)
            Rect.Size = Rect.Size with { Y = extent.Y };
        Flow(thickness, (Rect.Size - extent) * Alignment + new Vector2(0, extent.Y));
    }

    /// <summary>Measures the stack and, given its top left corner, places the children.</summary>
    private Vector2 Flow(float thickness, Vector2? topLeft)
    {
        var (count, along, across, extent) = (0, 0f, 0f, Vector2.Zero);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            if (count > 0 && count % PerLine == 0)
                (along, across) = (0, across + thickness + Spacing);
            count++;

            var size = child.Size;
            var cell = IsHorizontal ? new Rect(along, across, size.X, thickness) : new Rect(across, along, thickness, size.Y);
            along += (IsHorizontal ? size.X : size.Y) + Spacing;
            extent = Vector2.Max(extent, cell.Max);
            if (topLeft is { } origin)
            {
                var corner = origin + new Vector2(cell.X, -cell.Max.Y) + (cell.Size - size) * Alignment;
                var place = new Vector3(Rect.Rect.Min + corner + size * child.Pivot, 0);
                if (place != child.LocalPosition)
                    child.LocalPosition = place;
            }
        }
        return extent;
    }

    private UIRect? Member(int index) => Owner.Children[index] is { IsActive: true, Transform: UIRect rect } ? rect : null;
}
