/*
 * Builds the main menu from its parts and joins them in a MainMenu component. The order matters
 * twice: later children of content lie over earlier ones, and the popups must exist before the
 * menu that refers to them, so their Bind calls come last.
 */
namespace Tarnhollow.Content;

/// <summary>The main menu: the map, the buttons in its corners and the popups over them.</summary>
internal static class MainMenuScreen
{
    public static void Build(UIRect canvas)
    {
        var screen = canvas.Group("Main menu");
        var content = screen.Group("Content");
        // Only the content starts hidden. MainMenu sits on the screen's object, which stays active
        // and can switch it on.
        content.Owner.IsActive = false;
        content.Owner.Add(new MenuFade(MenuType.main));

        var map = MapView.Build(content);
        // Made early but filled later by ArcRow, so the hexagons stay beneath the costume popup
        // while their warning, added to content then, lies above it.
        var arcs = content.Group("Arcs");
        var titlePanel = content.Image("Logo", Logo.Wordmark, Logo.Wordmark.Width * 0.22f, Logo.Wordmark.Height * 0.22f)
            .At(Anchor.TopLeft, Theme.Margin - 8, -Theme.Margin - 4);
        var costumes = new CostumeView(content, map);

        var corner = content.Row("Corner", 10, Anchor.Right).Inset(Anchor.TopRight);
        corner.IconButton("Options button", Icons.Settings, Theme.SmallHexSize).Owner
            .Add(new MenuRequestOnClick { MenuToRequest = MenuType.options });
        var quitButton = corner.IconButton("Quit button", Icons.Quit, Theme.SmallHexSize);

        ArcRow.Build(arcs, content, map);
        var purchase = new PurchaseView(content);
        var signIn = SignInOverlay.Build(content);
        var menu = screen.Owner.Add(new MainMenu
        {
            MenuType = MenuType.main,
            ContentContainer = content.Owner,
            CostumePopup = costumes.Popup.Owner,
            CostumePopupAnimator = costumes.Animator,
            UnlockCostumePopup = purchase.Animator.Owner,
            UnlockCostumePopupAnimator = purchase.Animator,
            QuitButton = quitButton,
            ApplicationQuitPopup = BuildQuitPopup(content),
            LoadingOverlay = signIn,
            TitlePanel = titlePanel.Owner,
        });
        costumes.Bind(menu);
        purchase.Bind(menu, costumes.Popup);
    }

    /// <summary>
    /// The buttons get no handlers here; ApplicationQuitPopup receives them instead. This runs
    /// after the sign-in overlay is built, so the popup lies over that too.
    /// </summary>
    private static ApplicationQuitPopup BuildQuitPopup(UIRect content)
    {
        var popup = new Popup(content, "Quit popup", "Popup_Quit_Title", Icons.Quit);
        popup.Body("Popup_Quit_Body");
        return popup.Root.Add(new ApplicationQuitPopup
        {
            PopupAnimator = popup.Animator,
            CancelButton = popup.Button("Cancel", "Popup_Quit_Cancel"),
            QuitButton = popup.Button("Confirm", "Popup_Quit_Confirm", ButtonStyle.Primary),
        });
    }
}
