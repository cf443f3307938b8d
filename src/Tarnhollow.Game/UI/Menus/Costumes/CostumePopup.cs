using System.Globalization;

namespace Tarnhollow.Game;

/// <summary>One character's button in the costume popup, with the marker that says it cannot be played now.</summary>
public sealed record CostumeCharacter(
    Toggle CharacterButton, Image CharacterImage, SceneObject Unavailable, PlayerCostumes Costume);

/// <summary>The button of one variant of whichever character is on show.</summary>
public sealed record CostumeVariant(Toggle VariantButton, Image VariantImage);

/// <summary>
/// Where the player looks at costumes, buys them and picks one. Only the player's own clicks change the stored
/// choice; when the map settles a costume, or the popup opens, it merely shows the costume in use.
/// </summary>
public sealed class CostumePopup : Component
{
    private const float NewIconDelay = 1;

    private readonly CostumePreview _preview = new();
    private bool _showsModel;

    public required IReadOnlyList<CostumeCharacter> Characters { get; init; }

    /// <summary>By variant number, from the base costume's.</summary>
    public required IReadOnlyList<CostumeVariant> Variants { get; init; }

    public required UIWorldSelection WorldSelection { get; init; }

    public required SceneObject ModelRoot { get; init; }

    public required LocalizedText CharacterName { get; init; }

    public required Label StarAmount { get; init; }

    public required LocalizedText WarningText { get; init; }

    /// <summary>Marks the world's own character.</summary>
    public required Image StoryIcon { get; init; }

    /// <summary>The main menu's button that shows the costume in use.</summary>
    public required Button SelectedCharacterButton { get; init; }

    public required Image SelectedCharacterImage { get; init; }

    public required Button PurchaseCostumeButton { get; init; }

    /// <summary>Pulses when the player can afford a character.</summary>
    public required UIHexButton NewButton { get; init; }

    public required SceneObject LockedOverlay { get; init; }

    public required Label LockedCostText { get; init; }

    /// <summary>The costume on show.</summary>
    public CostumeChoice Current { get; private set; }

    private static PlayerManager Players => PlayerManager.Instance;

    public void HideNewIcon() => NewButton.Owner.IsActive = false;

    /// <summary>Puts the model away. A choice that cannot be played is dropped, or it would block the map.</summary>
    public void ClosePopup()
    {
        _showsModel = false;
        _preview.Clear();
        if (!Current.IsPlayable)
            Players.SetWorldCostume(LevelManager.Instance.GetCurrentLevel(), LevelManager.Instance.GetCurrentSecret());
    }

    protected override void OnCreate()
    {
        foreach (var character in Characters)
            character.CharacterButton.OnValueChanged += OnCharacterSelected;
        foreach (var (number, variant) in Variants.Index())
        {
            variant.VariantButton.OnValueChanged += isOn =>
            {
                if (isOn)
                    OnCostumeSelected(number);
            };
        }
    }

    protected override void OnEnable()
    {
        WorldSelection.StoreSelectedWorld();
        UpdateSelected();
        StartRoutine(DelayedShowModel());
    }

    protected override void OnStart()
    {
        HideNewIcon();
        Players.OnCostumeChange += OnCostumeChange;
        Players.OnCostumeUnlocked += OnCostumeUnlocked;
        Players.OnCostumeUpdate += UpdateSelected;
        PurchaseCostumeButton.OnClick += OnPurchaseCostume;

        // The map may have settled its costume before there was anyone here to hear of it.
        UpdateSelected();
        StartRoutine(DelayedNewIcon());
    }

    protected override void Update() => _preview.Turn();

    protected override void OnDisable()
    {
        _showsModel = false;
        _preview.Clear();
        WarningText.Term = Constants.EMPTY_STRING;
        WarningText.Owner.IsActive = false;
    }

    protected override void OnDestroy()
    {
        foreach (var character in Characters)
            character.CharacterButton.OnValueChanged -= OnCharacterSelected;
        if (Scenes.Instance<PlayerManager>() is { } players)
        {
            players.OnCostumeChange -= OnCostumeChange;
            players.OnCostumeUnlocked -= OnCostumeUnlocked;
            players.OnCostumeUpdate -= UpdateSelected;
        }
        PurchaseCostumeButton.OnClick -= OnPurchaseCostume;
    }

    /// <summary>A model cannot fade with its popup, so it waits until the popup is opaque.</summary>
    private Routine DelayedShowModel()
    {
        yield return Wait.While(() => Owner.GetInParents<CanvasGroup>() is { Alpha: < 1 });
        _showsModel = true;
        WorldSelection.StoreSelectedWorld();
        UpdateCharacterModel();
    }

    private Routine DelayedNewIcon()
    {
        yield return Wait.Seconds(NewIconDelay);
        UpdateNewIcon();
    }

    private void UpdateNewIcon()
    {
        NewButton.Owner.IsActive = CanPurchaseAnyCharacter();
        NewButton.SetPulse(NewButton.Owner.IsActive);
    }

    private bool CanPurchaseAnyCharacter() => Characters.Any(character =>
        new CostumeChoice(character.Costume, 0) is { IsOwned: false, IsDefault: false, CanBeBought: true });

    private void OnCharacterSelected(bool value)
    {
        if (value)
            Choose(new CostumeChoice(Characters.First(character => character.CharacterButton.IsOn).Costume, 0));
    }

    private void OnCostumeSelected(int costumeNumber)
    {
        if (costumeNumber != Current.Number)
            Choose(Current with { Number = costumeNumber });
    }

    private void OnPurchaseCostume() => Players.PurchaseCostume(Current.Costume, Current.Number);

    private void OnCostumeChange(bool isPlayable) => SetupCostumes();

    private void OnCostumeUnlocked(PlayerCostumes costume) => Choose(Current);

    private void Choose(CostumeChoice choice)
    {
        WorldSelection.StoreSelectedWorld();
        Current = choice;
        ConfirmSelection(choice.IsPlayable);
        UpdateCharacterModel();
    }

    private void ConfirmSelection(bool isPlayable) => Players.SetCostume(Current.Costume, Current.Number, isPlayable);

    private void UpdateSelected()
    {
        Current = new CostumeChoice(Players.CurrentCostume, Players.CurrentCostumeNumber);
        foreach (var character in Characters)
            character.CharacterButton.SetSilently(character.Costume == Current.Costume);
        UpdateCharacterModel();
    }

    private void SetupCostumes()
    {
        foreach (var character in Characters)
        {
            character.CharacterImage.Texture = Players.GetCostumeSprite(character.Costume, 0);
            character.Unavailable.IsActive = !new CostumeChoice(character.Costume, 0).IsPlayable;
        }
    }

    private void SetupVariants()
    {
        foreach (var (number, variant) in Variants.Index())
        {
            variant.VariantButton.Owner.IsActive = Players.GetCostumePrefab(Current.Costume, number) is not null;
            variant.VariantButton.SetSilently(number == Current.Number);
            variant.VariantImage.Texture = Players.GetCostumeSprite(Current.Costume, number);
        }
    }

    private void UpdateCharacterModel()
    {
        if (_showsModel)
            _preview.Show(Players.GetCostumePrefab(Current.Costume, Current.Number), ModelRoot);
        SetupCostumes();
        SetupVariants();
        CharacterName.Term = Constants.CHARACTER_NAME_PREFIX + Current.Costume;
        StarAmount.Text = Players.AvailableStars.ToString(CultureInfo.InvariantCulture);
        StoryIcon.Enabled = Current.IsDefault;

        var isPlayable = Current.IsPlayable;
        WarningText.Owner.IsActive = !isPlayable;
        WarningText.Term = isPlayable ? Constants.EMPTY_STRING : Current.Warning;
        SelectedCharacterImage.Texture = Players.GetCurrentCostumeSprite();
        SelectedCharacterButton.Interactable = isPlayable;

        // Even the world's own character, which is lent, can be bought for good.
        LockedOverlay.IsActive = !Current.IsOwned;
        LockedCostText.Text = Current.Price.ToString(CultureInfo.InvariantCulture);
        PurchaseCostumeButton.Interactable = Current.CanBeBought;
    }
}
