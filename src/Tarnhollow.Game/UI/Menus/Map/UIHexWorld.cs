/*
 * Shows one world as a hexagon with a Roman number and one of three faces: locked, open, or open
 * with its secret variant. UIWorldSelection calls SetWorldInfo first, since Lock redraws from that
 * data, then starts AnimateWorld and listens to OnWorldSelected. When something is earned it waits
 * for AnimateUnlock or AnimateUnlockSecret, and Unlock or UnlockSecret later redraws the face.
 */
using System.Text;

namespace Tarnhollow.Game;

/// <summary>The hexagon of one world. Its unlock animations end by calling the method of their name.</summary>
public sealed class UIHexWorld : Component
{
    public const string UnlockTrigger = "Unlock";
    public const string UnlockSecretTrigger = "UnlockSecret";
    public const string SelectedBoolean = "IsSelected";

    /// <summary>
    /// The values must fall, with the subtractive pairs in their places: 9 is tried before 5, which
    /// makes it IX and not VIIII.
    /// </summary>
    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    private WorldInformation? _worldInfo;
    private bool _isLocked = true;
    private bool _isSecretLocked = true;
    private bool _isSelected;

    /// <summary>Raised with the world's number.</summary>
    public event Action<int>? OnWorldSelected;

    public required Toggle Toggle { get; init; }

    public required Image LockImage { get; init; }

    /// <summary>The face of an open world.</summary>
    public required SceneObject UnlockedRef { get; init; }

    /// <summary>The face of a world whose secret variant is open too.</summary>
    public required SceneObject UnlockedSecretRef { get; init; }

    public required Label WorldNumber { get; init; }

    public required Animator WorldAnimator { get; init; }

    /// <summary>
    /// UIWorldSelection also makes hexagons beyond the arc's worlds. Those get no information and
    /// are switched off, so reading this on them throws.
    /// </summary>
    public WorldInformation WorldInfo => _worldInfo ?? throw new InvalidOperationException("It stands for no world.");

    public string WorldName { get; private set; } = "";

    public string SecretWorldName { get; private set; } = "";

    /// <summary>The empty text for a number below 1.</summary>
    public static string ToRoman(int number)
    {
        var text = new StringBuilder();
        foreach (var (value, letters) in Numerals)
        {
            // For 14, X leaves 4, then 9 and 5 do not fit, and IV leaves 0: XIV.
            for (; number >= value; number -= value)
                text.Append(letters);
        }
        return text.ToString();
    }

    public void SetWorldInfo(WorldInformation worldInfo, bool isSecretUnlocked, string levelGroup)
    {
        _worldInfo = worldInfo;
        // Worlds count from 1 and level names from 0, so world 3 takes index 2.
        WorldName = LevelManager.Instance.GetLevelNameKey(worldInfo.World - 1, levelGroup);
        SecretWorldName = LevelManager.Instance.GetSecretLevelNameKey(worldInfo.World - 1);
        _isSecretLocked = !isSecretUnlocked;
        UpdateVisuals();
    }

    public void SetToggleGroup(ToggleGroup group) => Toggle.Group = group;

    public void ToggleWorld() => Toggle.IsOn = true;

    public void Lock(bool isLocked)
    {
        _isLocked = isLocked;
        UpdateVisuals();
    }

    /// <summary>
    /// This changes only the look; the level itself was unlocked in LevelManager before the
    /// animation began.
    /// </summary>
    public void Unlock() => Lock(false);

    public void UnlockSecret()
    {
        _isSecretLocked = false;
        UpdateVisuals();
    }

    public void AnimateWorld(float delay) => StartRoutine(TriggerAnimation(delay));

    /// <summary>
    /// World 3 waits 3 × 0.2 = 0.6 seconds, as long as in AnimateWorld, which started earlier, so
    /// the unlock trigger follows the one that makes the hexagon appear. The routine ends once the
    /// trigger is set, not when the animation is over.
    /// </summary>
    public Routine AnimateUnlock() => TriggerAfter(WorldInfo.World * UIWorldSelection.ShowInterval, UnlockTrigger);

    public Routine AnimateUnlockSecret() =>
        TriggerAfter(WorldInfo.World * UIWorldSelection.ShowInterval, UnlockSecretTrigger);

    // The map selects a world in the very frame in which it makes the row, before any start step.
    protected override void OnCreate() => Toggle.OnValueChanged += OnWorldClicked;

    protected override void OnDestroy() => Toggle.OnValueChanged -= OnWorldClicked;

    private Routine TriggerAnimation(float delay) => TriggerAfter(delay, Constants.POPUP_SHOW_TRIGGER);

    private Routine TriggerAfter(float delay, string trigger)
    {
        yield return Wait.Seconds(delay);
        WorldAnimator.SetTrigger(trigger);
    }

    private void OnWorldClicked(bool value)
    {
        if (value == _isSelected)
            return;
        _isSelected = value;
        WorldAnimator.SetBool(SelectedBoolean, value);
        // ToggleWorld also leads here from the map's own WorldChange, which has already set
        // WorldSelected and so ignores the repeated number.
        if (value && !_isLocked)
            OnWorldSelected?.Invoke(WorldInfo.World);
    }

    private void UpdateVisuals()
    {
        Toggle.Interactable = !_isLocked;
        LockImage.Enabled = _isLocked;
        UnlockedSecretRef.IsActive = !_isSecretLocked && !_isLocked;
        UnlockedRef.IsActive = _isSecretLocked && !_isLocked;
        WorldNumber.Text = ToRoman(WorldInfo.World);
    }
}
