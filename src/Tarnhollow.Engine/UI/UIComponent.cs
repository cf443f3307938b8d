namespace Tarnhollow.Engine;

/// <summary>A component of an object made by <see cref="UIRect.Create"/>.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect => (UIRect)Transform;
}

/// <summary>Fades everything below it. While wholly transparent, none of it is drawn or can be hit.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts everything below it to its own upright rectangle. It works on overlay canvases only.</summary>
public sealed class RectMask : UIComponent;
