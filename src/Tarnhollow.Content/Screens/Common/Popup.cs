namespace Tarnhollow.Content;

/// <summary>
/// A panel over a dimmed screen, which its animator's triggers "Show" and "Hide" open and close. It grows to fit what
/// is put into <see cref="Content"/>. The root stays active; all below it is active only while the popup shows, so a
/// component that must be running beforehand belongs on the root.
/// </summary>
public sealed class Popup
{
    private const float Padding = 44;

    private readonly UIRect _header;
    private UIRect? _buttons;

    /// <param name="screen">A rectangle that covers the window. The popup is drawn over its earlier children.</param>
    /// <param name="name">The root's name.</param>
    /// <param name="titleTerm">The title's localization term.</param>
    /// <param name="icon">Shown in a hexagon on the panel's upper edge.</param>
    /// <param name="width">The panel's width.</param>
    /// <param name="dimming">How opaque the backdrop is.</param>
    public Popup(UIRect screen, string name, string titleTerm, Texture icon, float width = 620, float dimming = 0.78f)
    {
        (Animator, var window) = Frame(screen, name);
        window.Backdrop(dimming);
        Panel = window.Panel(UIAnimations.PopupPanel, width, 0);
        Panel.Owner.Add(new StackLayout { FitsHeight = true });

        _header = Panel.Box("Header", width, 116);
        _header.Emblem(icon).At(Anchor.Top, 0, Theme.HexSize / 2);
        Title = _header.Text(titleTerm, TextStyle.Title, width - 4 * Padding).Named("Title").At(Anchor.Top, 0, -46);
        _header.Ornament(width / 2).At(Anchor.Top, 0, -92);

        Content = Panel.Column("Content", 22, width: width - 2 * Padding);
        Panel.Box("Footer", width, 38);
    }

    public SceneObject Root => Animator.Owner;

    public Animator Animator { get; }

    public UIRect Panel { get; }

    public LocalizedText Title { get; }

    /// <summary>A column under the title.</summary>
    public UIRect Content { get; }

    /// <summary>
    /// The bare bones, for a popup with a layout of its own: the root's animator, and the empty window that it shows
    /// and fades. A child of the window named <see cref="UIAnimations.PopupPanel"/> also rises into place.
    /// </summary>
    public static (Animator Animator, UIRect Window) Frame(UIRect screen, string name)
    {
        var root = screen.Group(name);
        root.Owner.Add(new CanvasGroup { Alpha = 0 });
        var window = root.Group(UIAnimations.PopupWindow);
        window.Owner.IsActive = false;
        return (root.Owner.Add(new Animator(UIAnimations.Popup)), window);
    }

    public void Show() => Animator.SetTrigger(Constants.POPUP_SHOW_TRIGGER);

    public void Hide() => Animator.SetTrigger(Constants.POPUP_HIDE_TRIGGER);

    /// <summary>Adds a paragraph.</summary>
    public LocalizedText Body(string term) =>
        Content.Text(term, TextStyle.Body with { FitsHeight = true }, Content.Size.X).Named("Body");

    /// <summary>Adds a button to a row, which stands below whatever was added before the first button.</summary>
    public Button Button(string name, string term, ButtonStyle style = ButtonStyle.Secondary, Texture? icon = null) =>
        (_buttons ??= Content.Row("Buttons")).TextButton(name, term, style, icon: icon);

    /// <summary>Adds a cross, named "Close", in the top right corner. What it does is the caller's to say.</summary>
    public Button CloseButton() =>
        _header.IconButton("Close", Icons.Close, Theme.SmallHexSize).At(Anchor.TopRight, -22, -20);
}
