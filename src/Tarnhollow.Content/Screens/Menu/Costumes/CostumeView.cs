/*
 * Lays out the costume popup with its preview, character grid, variant row and purchase button,
 * and hands the pieces to a CostumePopup component, which fills them in. The constructor builds
 * everything; Bind must follow once the MainMenu exists, because the menu itself needs Popup and
 * Animator first. The opener and the close button then share one handler, which chooses its path
 * by the menu's CostumePopupOpened.
 */
namespace Tarnhollow.Content;

/// <summary>The costume popup, and the main menu's button that opens it.</summary>
internal sealed class CostumeView
{
    private const float Width = 1000, Height = 540;
    private const float CharacterSize = 104, VariantSize = 60;

    /// <summary>The middles of the panel's two halves: the preview's and the characters'.</summary>
    private const float PreviewX = -270, GridX = 200;

    /// <summary>
    /// Cells in each row, from the top: 11 in all. Zip in BuildCharacters stops at the shorter
    /// list, so a twelfth character would get no toggle unless a row grows.
    /// </summary>
    private static readonly int[] Honeycomb = [4, 3, 4];

    private readonly Button _close;

    public CostumeView(UIRect content, UIWorldSelection map)
    {
        (Animator, var window) = Content.Popup.Frame(content, "Costume popup");
        // Made before the panel, so that it lies behind it and holds the pointer off the map.
        window.Backdrop();
        var panel = window.Panel(UIAnimations.PopupPanel, Width, Height);
        panel.Text("Popup_Costume_Title", TextStyle.Title).At(Anchor.Top, GridX, -30);
        panel.Ornament(300).At(Anchor.Top, GridX, -76);
        _close = panel.IconButton("Close", Icons.Close, Theme.SmallHexSize).At(Anchor.TopRight, -22, -20);

        // Slot 0 puts this stage at x = 1000 and the purchase popup's slot 1 at x = 1100. Both use
        // the same layer, but the cameras see only 10 units far.
        var modelRoot = PreviewStage.Build(panel.Box("Preview", 340, 340).At(Anchor.Center, PreviewX, 56), slot: 0);
        panel.Image("Star", MapPictures.GoldStar, 44, 44).At(Anchor.TopLeft, 28, -24);
        // The button and its price hang under this empty box, so switching LockedOverlay hides or
        // shows them together.
        var sale = panel.Box("Sale", 0, 0).At(Anchor.Center, PreviewX, -212);
        var purchase = sale.TextButton("Buy", "Popup_Costume_Buy", ButtonStyle.Primary, 280, Icons.Lock);
        purchase.Rect.Icon(Icons.Star, 20, Theme.Night).At(Anchor.Right, -24);

        // Belongs to the content, not to the window, and is made later, so it lies over the
        // backdrop and can also close the popup.
        var opener = content.IconButton("Costume button", null, 88).Inset(Anchor.BottomLeft);
        var portrait = opener.Rect.Image("Portrait", null, 78, 78);
        opener.Rect.Emblem(Icons.Costume, 38).At(Anchor.BottomRight, 8, -2);

        // The popup's own object is active from the start, to hear of the map's costumes and to light the new marker.
        Popup = new SceneObject("Costumes", Animator.Owner).Add(new CostumePopup
        {
            WorldSelection = map,
            Characters = BuildCharacters(panel),
            Variants = BuildVariants(panel),
            ModelRoot = modelRoot,
            CharacterName = panel.Text(Constants.EMPTY_STRING, TextStyle.Title, 260)
                .Named("Name").At(Anchor.Center, PreviewX, -146),
            StoryIcon = panel.Icon(Icons.Quill, 28, Theme.Amber).Named("Story").At(Anchor.Center, PreviewX + 128, -146),
            StarAmount = panel.Label("", TextStyle.Strong.Left with { Size = 24 }, 100)
                .Named("Balance").At(Anchor.TopLeft, 76, -30),
            WarningText = panel.Text(Constants.EMPTY_STRING, TextStyle.Body.In(Theme.Flame) with { Size = 17 })
                .Named("Warning").Sized(500, 48).At(Anchor.Center, GridX, -222),
            LockedOverlay = sale.Owner,
            LockedCostText = purchase.Rect.Label("", TextStyle.Strong.Right.In(Theme.Night), 40)
                .Named("Price").At(Anchor.Right, -48),
            PurchaseCostumeButton = purchase,
            SelectedCharacterButton = opener,
            SelectedCharacterImage = portrait,
            NewButton = BuildNewMarker(opener.Rect),
        });
    }

    public Animator Animator { get; }

    public CostumePopup Popup { get; }

    /// <summary>
    /// Call once: Does adds to a button's handlers, so a second call would make one press run
    /// OpenOrClose twice.
    /// </summary>
    public void Bind(MainMenu menu)
    {
        Popup.SelectedCharacterButton.Does(OpenOrClose);
        _close.Does(OpenOrClose);

        void OpenOrClose()
        {
            Popup.HideNewIcon();
            // Read before ShowCostumes, which runs on both paths. When the popup is open, it is
            // closed and its object switched off first; when it is shut, the press goes straight
            // on to the menu.
            if (menu.CostumePopupOpened)
            {
                Popup.ClosePopup();
                Popup.Owner.IsActive = false;
            }
            menu.ShowCostumes();
        }
    }

    private static List<CostumeCharacter> BuildCharacters(UIRect panel)
    {
        var group = new ToggleGroup();
        var grid = panel.Box("Characters", 0, 0).At(Anchor.Center, GridX, 30);
        // Centres each row on x = 0, so the row of three falls half a cell off the rows of four.
        // Row 0, column 0 gives (0 - 1.5, 0.866) * 104, or about (-156, 90). The factor 0.866 is
        // the height of an equilateral triangle with side 1, which keeps neighbours in adjacent
        // rows equally far apart.
        var cells = Honeycomb.SelectMany((count, row) => Enumerable.Range(0, count)
            .Select(column => new Vector2(column - (count - 1) / 2f, (1 - row) * 0.866f) * CharacterSize));
        // Costume number 0 stands for the character here, so each appears once, cheapest first;
        // equal prices keep their order in Costumes.All.
        var costumes = Costumes.All.Where(variant => variant.CostumeNumber == 0).OrderBy(variant => variant.StarCost);
        return [.. costumes.Zip(cells, (variant, cell) =>
        {
            var toggle = grid.HexToggle(variant.Costume.ToString(), CharacterSize, group)
                .At(Anchor.Center, cell.X, cell.Y);
            var portrait = toggle.Rect.Image("Portrait", null, CharacterSize * 0.86f, CharacterSize * 0.86f);
            var veil = toggle.Rect.Image("Unavailable", Shapes.Hex, CharacterSize * 0.9f, CharacterSize * 0.9f,
                Theme.Night.WithAlpha(0.5f));
            veil.Rect.Icon(Icons.Lock, 20).At(Anchor.Bottom, 0, 8);
            return new CostumeCharacter(toggle, portrait, veil.Owner, variant.Costume);
        })];
    }

    private static List<CostumeVariant> BuildVariants(UIRect panel)
    {
        var group = new ToggleGroup();
        var row = panel.Row("Variants", 8).At(Anchor.Center, GridX, -158);
        row.Text("Popup_Costume_Outfits", TextStyle.Heading, 130);
        // Makes a toggle for each number from 0 to the highest of any character, so a highest
        // number of 2 gives three. The list index is the costume number. Max throws if there are
        // no costumes.
        return [.. Enumerable.Range(0, Costumes.All.Max(variant => variant.CostumeNumber) + 1).Select(number =>
        {
            var toggle = row.HexToggle($"Variant {number}", VariantSize, group);
            var portrait = toggle.Rect.Image("Portrait", null, VariantSize * 0.86f, VariantSize * 0.86f);
            return new CostumeVariant(toggle, portrait);
        })];
    }

    private static UIHexButton BuildNewMarker(UIRect opener)
    {
        // Starts inactive; CostumePopup holds it as NewButton, and each press of the opener calls
        // HideNewIcon.
        var marker = opener.Image("New", Shapes.HexLit, 32, 32).At(Anchor.TopRight, 6, 0).Inactive();
        marker.Rect.Label("!", TextStyle.Strong.In(Theme.Night), 20);
        return marker.Owner.Add(
            new UIHexButton { ButtonAnimator = marker.Owner.Add(new Animator(UIAnimations.HexButton)) });
    }
}
