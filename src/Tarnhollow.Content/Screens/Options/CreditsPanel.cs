/*
 * Builds the credits popup and the row templates from which its scrolling list is made. Build lays
 * out a masked viewport under a fixed heading and gives the list a Credits component, which
 * receives the lines, the templates and the speed. It returns the popup's animator and close
 * button, leaving the caller to wire them up.
 */
using static Tarnhollow.Game.Credits;

namespace Tarnhollow.Content;

/// <summary>The credits: who is named, how a row looks, and the page that they scroll across.</summary>
internal static class CreditsPanel
{
    private const float Width = 720;
    private const float NameGap = 28;
    /// <summary>
    /// Two names and the gap fill a line exactly: 346 + 28 + 346 = 720.
    /// </summary>
    private const float NameWidth = (Width - NameGap) / 2;

    /// <summary>
    /// The strings are text keys rather than the words shown, and the rows appear in this order.
    /// </summary>
    private static readonly CreditLine[] Lines =
    [
        new(CreditType.Company, "", ["Credits_Game"], Icons.App),
        new(CreditType.Person, "Credits_MadeBy", ["Credits_Team"]),
        new(CreditType.GroupTitle, "Credits_BuiltWith",
            ["Credits_DotNet", "Credits_Sdl", "Credits_SilkNet", "Credits_SkiaSharp", "Credits_YamlDotNet",
                "Credits_Xunit"]),
        new(CreditType.Person, "Credits_Typeface", ["Credits_OpenSans"]),
        new(CreditType.Person, "Credits_Thanks", ["Credits_You"]),
    ];

    private static readonly TextStyle NameStyle = TextStyle.Body with { Size = 24 };

    public static (Animator Animator, Button Close) Build(UIRect screen)
    {
        var (animator, window) = Popup.Frame(screen, "CreditsPopup");
        window.Backdrop(1);
        window.Honeycombs();

        // The list's position counts from the viewport's pivot, so it has just left the top when it starts again.
        var viewport = window.Group("Viewport");
        // With the pivot at the top, moving the viewport down by 130 and shortening it by 130
        // keeps its lower edge on the window's.
        viewport.Pivot = Anchor.Top;
        (viewport.AnchoredPosition, viewport.SizeDelta) = (new Vector2(0, -130), new Vector2(0, -130));
        // Clips the rows to the viewport, so they cannot scroll over the heading.
        viewport.Owner.Add(new RectMask());
        var list = viewport.Column("List", 56, width: Width).At(Anchor.Top);
        list.Owner.Add(new Credits
        {
            CreditLines = Lines,
            CreditsPrefab = Row(Person),
            LogoPrefab = Row(Company),
            GroupTitlePrefab = Row(Group),
            Root = list,
            ScrollingSpeed = 64,
        });
        // Added after the list so that it covers the rows, which then melt into the night instead
        // of being cut off at the mask's edge.
        viewport.Image("Top fade", Shapes.Fade, Width, 80, Theme.Night).At(Anchor.Top, 0, 1);

        window.Text("Settings_Credits", TextStyle.Display, 700).At(Anchor.Top, 0, -44);
        window.Ornament(360).At(Anchor.Top, 0, -114);
        return (animator, window.IconButton("Close", Icons.Close).Inset(Anchor.TopRight));
    }

    /// <summary>
    /// Turns a builder into a template. The parent must exist and have a UIRect as its transform,
    /// since the row is laid out inside it.
    /// </summary>
    private static Template Row(Func<UIRect, Component> build) => new(parent => build((UIRect)parent!.Transform).Owner);

    private static CreditPerson Person(UIRect list)
    {
        // The texts are built empty; the CreditPerson holds them so that they can be filled for
        // each line.
        var row = list.Column("Person", 8, width: Width);
        return row.Owner.Add(new CreditPerson
        {
            TitleLocalize = row.Text("", TextStyle.Heading, Width),
            NameLocalize = row.Text("", NameStyle, Width),
        });
    }

    private static CreditCompany Company(UIRect list)
    {
        var row = list.Column("Company", width: Width);
        return row.Owner.Add(new CreditCompany
        {
            LogoImage = row.Image("Logo", null, 140, 140),
            NameLocalize = row.Text("", TextStyle.Title, Width),
        });
    }

    /// <summary>
    /// Names stand two to a line. The left one is aligned right and the right one left, so each
    /// pair meets at the central gap. The name templates build into the Names row, not the block,
    /// which keeps the title above them.
    /// </summary>
    private static CreditGroupTitle Group(UIRect list)
    {
        var block = list.Column("Group", 18, width: Width);
        return block.Owner.Add(new CreditGroupTitle
        {
            Title = block.Text("", TextStyle.Heading, Width),
            Root = block.Row("Names", NameGap, width: Width, perLine: 2),
            CreditNameLeftPrefab = Row(names => names.Text("", NameStyle.Right).Sized(NameWidth, 16)),
            CreditNameRightPrefab = Row(names => names.Text("", NameStyle.Left).Sized(NameWidth, 16)),
        });
    }
}
