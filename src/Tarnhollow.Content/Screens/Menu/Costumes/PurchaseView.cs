/*
 * Asks for confirmation before a costume is unlocked, showing its model, name and price. The
 * constructor builds the preview and the price tag; Bind adds the buttons, which need the menu,
 * and listens to the shop's purchase button.
 */
using System.Globalization;

namespace Tarnhollow.Content;

/// <summary>The popup that shows a costume and its price, and asks before the stars are spent.</summary>
internal sealed class PurchaseView
{
    private readonly Popup _popup;
    private readonly CostumeUnlockedPopup _preview;
    private readonly Label _price;

    public PurchaseView(UIRect content)
    {
        // The title starts empty because the preview receives this label as its CharacterName.
        _popup = new Popup(content, "Purchase popup", Constants.EMPTY_STRING, Icons.Costume);
        var modelRoot = PreviewStage.Build(_popup.Content.Box("Preview", 220, 220), slot: 1);
        _preview = _popup.Root.Add(new CostumeUnlockedPopup { ModelRoot = modelRoot, CharacterName = _popup.Title });
        _popup.Body("Popup_Costume_Confirm");

        var tag = _popup.Content.Box("Price tag", 0, 30);
        tag.Image("Star", MapPictures.GoldStar, 44, 44).At(Anchor.Center, -20);
        _price = tag.Label("", TextStyle.Strong.Left with { Size = 26 }, 60).At(Anchor.Center, 36);
    }

    public Animator Animator => _popup.Animator;

    public void Bind(MainMenu menu, CostumePopup shop)
    {
        // Reads shop.Current at the press, not at binding, so the popup shows the costume selected
        // at that moment.
        shop.PurchaseCostumeButton.Does(() =>
        {
            _preview.SetCharacterUnlocked(shop.Current.Costume, shop.Current.Number);
            _price.Text = shop.Current.Price.ToString(CultureInfo.InvariantCulture);
        });
        _popup.Button("Cancel", "Common_Cancel").Does(Close);
        // Handlers are chained in this order: the unlock comes first, then the same Close that
        // Cancel uses.
        _popup.Button("Confirm", "Popup_Costume_Buy", ButtonStyle.Primary).Does(menu.UnlockSelectedCostume).Does(Close);

        void Close()
        {
            _preview.ClosePopup();
            menu.OnUnlockCostumePopupClosed();
        }
    }
}
