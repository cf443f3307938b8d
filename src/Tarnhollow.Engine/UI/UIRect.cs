namespace Tarnhollow.Engine;

/// <summary>
/// The transform of an interface element: a rectangle pinned to its parent's. Anchors and pivots are shares of a
/// rectangle, from (0, 0) at its bottom left to (1, 1); a new one is centred in its parent.
/// </summary>
public sealed class UIRect : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    private UIRect() { }

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point about which it turns and scales, and whose place the position gives.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger it is than the space between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The rectangle in its own space, in which the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size { get => Rect.Size; set => SizeDelta += value - Rect.Size; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition += (value - base.LocalPosition).AsVector2();
            base.LocalPosition = value;
        }
    }

    /// <summary>The upright box around the rectangle; on an overlay canvas this is in screen pixels.</summary>
    public Rect WorldRect
    {
        get
        {
            var box = new Bounds(new Vector3(Rect.Center, 0), new Vector3(Size, 0)).Transformed(Matrix);
            return Rect.Between(box.Min.AsVector2(), box.Max.AsVector2());
        }
    }

    /// <summary>Makes an interface object.</summary>
    public static UIRect Create(string name, SceneObject? parent) => (UIRect)new SceneObject(name, parent, new UIRect()).Transform;

    /// <summary>Pins the rectangle to a point of its parent, by the same point of its own unless a pivot is given.</summary>
    public UIRect Place(Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null)
    {
        (_anchorMin, _anchorMax, _pivot, _anchoredPosition, _sizeDelta) = (anchor, anchor, pivot ?? anchor, offset, size);
        Refresh();
        return this;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public UIRect Stretch(float marginX = 0, float marginY = 0)
    {
        (_anchorMin, _anchorMax, _pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        (_anchoredPosition, _sizeDelta) = (Vector2.Zero, new Vector2(marginX, marginY) * -2);
        Refresh();
        return this;
    }

    internal override void OnParentChanged()
    {
        base.OnParentChanged();
        Refresh();
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Refresh();
    }

    private void Refresh()
    {
        var outer = (Owner.Parent?.Transform as UIRect)?.Rect ?? default;
        var anchors = Rect.Between(outer.At(_anchorMin), outer.At(_anchorMax));
        var size = anchors.Size + _sizeDelta;
        base.LocalPosition = new Vector3(anchors.At(_pivot) + _anchoredPosition, base.LocalPosition.Z);

        var rect = Rect.Between(-size * _pivot, size * (Vector2.One - _pivot));
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Owner.Children.Count; i++)
            (Owner.Children[i].Transform as UIRect)?.Refresh();
    }
}
