namespace Tarnhollow.Engine;

/// <summary>
/// The root of a tree of graphics, which are drawn in hierarchy order. An overlay canvas covers the window and is
/// scaled so that <see cref="ReferenceSize"/> always fits; a world canvas stands in the scene, on its XY plane.
/// </summary>
public sealed class Canvas : UIComponent
{
    private Canvas? _outer;

    public static Vector2 ReferenceSize => new(1280, 720);

    public bool IsInWorld { get; init; }

    /// <summary>Canvases with a higher order are drawn later; equal ones in the order they came alive.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Makes a canvas inside another take its place by its own order instead of by the hierarchy.</summary>
    public bool OverridesSorting { get; set; }

    private bool IsSortedOnItsOwn => _outer is null || OverridesSorting;

    /// <summary>Makes a root object with an overlay canvas.</summary>
    public static Canvas CreateOverlay(string name, int sortingOrder = 0)
    {
        var canvas = UIRect.Create(name, null).Owner.Add(new Canvas { SortingOrder = sortingOrder });
        canvas.FitToScreen();
        return canvas;
    }

    /// <summary>Every graphic that blocks the pointer at a screen position, front-most first.</summary>
    public static List<Graphic> GraphicsAt(Vector2 position)
    {
        List<Graphic> found = [];
        if (Camera.Main is { } camera)
        {
            var ray = camera.ScreenToRay(position);
            foreach (var canvas in Sorted(inWorld: true))
                canvas.Hit(canvas.Owner, ray, found);
        }
        foreach (var canvas in Sorted(inWorld: false))
            canvas.Hit(canvas.Owner, new Ray(new Vector3(position, -1), Vector3.UnitZ), found);
        found.Reverse();
        return found;
    }

    /// <summary>
    /// Draws the world canvases that a camera sees, those of a positive order or the rest; or, without a camera, the
    /// overlays.
    /// </summary>
    internal static void DrawAll(DrawList list, Camera? camera, bool overBlended)
    {
        foreach (var canvas in Sorted(inWorld: camera is not null))
        {
            if (camera is not null
                && (!Layers.Contains(camera.CullingMask, canvas.Owner.Layer) || canvas.SortingOrder > 0 != overBlended))
                continue;
            list.PixelsPerUnit = camera?.PixelsPerUnitAt(canvas.Transform.Position) ?? 1;
            canvas.Draw(canvas.Owner, list, AlphaAbove(canvas.Owner));
        }
    }

    protected override void OnEnable()
    {
        _outer = Owner.Parent?.GetInParents<Canvas>();
        Registry<Canvas>.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => Registry<Canvas>.Remove(this);

    private static List<Canvas> Sorted(bool inWorld)
    {
        var sorted = Run.Shared<Scratch>().Canvases;
        sorted.Clear();
        var live = Registry<Canvas>.Live;
        for (var i = 0; i < live.Count; i++)
        {
            var canvas = live[i];
            if (canvas.IsInWorld != inWorld || !canvas.IsSortedOnItsOwn)
                continue;
            canvas.FitToScreen();
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            sorted.Insert(place, canvas);
        }
        return sorted;
    }

    private static float AlphaAbove(SceneObject target) =>
        target.Parent is { } parent ? (parent.Get<CanvasGroup>()?.Alpha ?? 1) * AlphaAbove(parent) : 1;

    private void FitToScreen()
    {
        if (IsInWorld || _outer is not null)
            return;
        var scale = Math.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);
        if (Rect.LocalScale.X == scale && Rect.AnchoredPosition == Screen.Size / 2)
            return;
        Rect.LocalScale = new Vector3(scale);
        Rect.Place(Anchor.Center, Screen.Size / 2, Screen.Size / scale);
    }

    private bool Covers(SceneObject target) =>
        target.IsActive && (target == Owner || target.Get<Canvas>() is not { IsSortedOnItsOwn: true });

    private void Draw(SceneObject target, DrawList list, float alpha)
    {
        alpha *= target.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha <= 0 || !Covers(target))
            return;
        if (target.Get<Graphic>() is { IsLive: true } graphic && graphic.Color * graphic.Tint is { A: > 0 } color)
            graphic.Draw(list, color.WithAlpha(color.A * alpha));

        var outerClip = list.Clip;
        list.Clip = target.Get<RectMask>()?.Rect.WorldRect ?? outerClip;
        for (var i = 0; i < target.Children.Count; i++)
            Draw(target.Children[i], list, alpha);
        list.Clip = outerClip;
    }

    private void Hit(SceneObject target, Ray ray, List<Graphic> found)
    {
        if (!Covers(target) || target.Get<CanvasGroup>() is { Alpha: <= 0 } or { BlocksPointer: false })
            return;
        if (target.Get<Graphic>() is { IsLive: true, BlocksPointer: true } graphic && Crosses(ray, graphic.Rect))
            found.Add(graphic);
        if (target.Get<RectMask>() is { } mask && !Crosses(ray, mask.Rect))
            return;
        for (var i = 0; i < target.Children.Count; i++)
            Hit(target.Children[i], ray, found);
    }

    private static bool Crosses(Ray ray, UIRect rect)
    {
        if (!Matrix4x4.Invert(rect.Matrix, out var inverse))
            return false;
        var (origin, direction) = (Vector3.Transform(ray.Origin, inverse), Vector3.TransformNormal(ray.Direction, inverse));
        return rect.Rect.Contains((origin - direction * (origin.Z / direction.Z)).AsVector2());
    }

    private sealed class Scratch
    {
        public readonly List<Canvas> Canvases = [];
    }
}
