namespace Tarnhollow.Engine;

/// <summary>The tints that show a control's state.</summary>
public sealed record ControlColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled)
{
    public static ControlColors Default { get; } =
        new(new Color(0.88f, 0.88f, 0.88f), Color.White, new Color(0.68f, 0.68f, 0.68f), new Color(0.7f, 0.7f, 0.7f, 0.4f));
}

/// <summary>Something the player can press. It needs a graphic that blocks the pointer, on its object or below.</summary>
public abstract class Control : UIComponent, IPointerHandler
{
    private const float TintRate = 18;

    private bool _isHovered;
    private bool _isPressed;
    private Color? _tint;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphics that show hover, press and the disabled state.</summary>
    public IReadOnlyList<Graphic> Tinted { get; init; } = [];

    /// <summary>A graphic that shows only while the pointer is on the control and the control can be used.</summary>
    public Graphic? Highlight { get; init; }

    public ControlColors Colors { get; set; } = ControlColors.Default;

    void IPointerHandler.OnPointerEnter(Vector2 position) => _isHovered = true;

    void IPointerHandler.OnPointerExit(Vector2 position) => _isHovered = false;

    void IPointerHandler.OnPointerDown(Vector2 position)
    {
        _isPressed = true;
        ((IPointerHandler)this).OnPointerDrag(position);
    }

    void IPointerHandler.OnPointerDrag(Vector2 position)
    {
        if (Interactable)
            HandleHeld(position);
    }

    void IPointerHandler.OnPointerUp(Vector2 position) => _isPressed = false;

    void IPointerHandler.OnPointerClick(Vector2 position)
    {
        if (Interactable)
            HandleClick();
    }

    protected virtual void HandleHeld(Vector2 position) { }

    protected virtual void HandleClick() { }

    protected override void OnEnable() => Highlight?.Tint = Color.White.WithAlpha(0);

    protected override void OnDisable() => (_isHovered, _isPressed, _tint) = (false, false, null);

    protected internal override void LateUpdate()
    {
        var share = Math.Min(1, Time.Delta * TintRate);
        Highlight?.Tint = Color.White.WithAlpha(Interactable && (_isHovered || _isPressed)
            ? Math.Min(1, Highlight.Tint.A + share)
            : Math.Max(0, Highlight.Tint.A - share / 2));

        var wanted = !Interactable ? Colors.Disabled : _isPressed ? Colors.Pressed : _isHovered ? Colors.Highlighted : Colors.Normal;
        if (_tint == wanted)
            return;
        _tint = Color.Lerp(_tint ?? wanted, wanted, share);
        for (var i = 0; i < Tinted.Count; i++)
            Tinted[i].Tint = _tint.Value;
    }
}
