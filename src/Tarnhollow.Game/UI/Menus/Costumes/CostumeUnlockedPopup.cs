namespace Tarnhollow.Game;

/// <summary>Shows the name and the turning model of a costume that is being unlocked.</summary>
public sealed class CostumeUnlockedPopup : Component
{
    private readonly CostumePreview _preview = new();

    public required SceneObject ModelRoot { get; init; }

    public required LocalizedText CharacterName { get; init; }

    public void SetCharacterUnlocked(PlayerCostumes costume, int costumeNumber)
    {
        ClosePopup();
        CharacterName.Term = Constants.CHARACTER_NAME_PREFIX + costume;
        StartRoutine(ShowCostume(costume, costumeNumber));
    }

    public void ClosePopup() => _preview.Clear();

    protected override void Update() => _preview.Turn();

    /// <summary>A model cannot fade with its popup, so it waits until the popup is opaque.</summary>
    private Routine ShowCostume(PlayerCostumes costume, int costumeNumber)
    {
        yield return Wait.While(() => Owner.GetInParents<CanvasGroup>() is { Alpha: < 1 });
        _preview.Show(PlayerManager.Instance.GetCostumePrefab(costume, costumeNumber), ModelRoot);
    }
}
