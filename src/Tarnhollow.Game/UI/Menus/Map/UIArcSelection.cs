/*
 * Lets the player pick a story arc and rebuilds the map to match. Enabling it makes the stored arc
 * the active one, listens to the hexagons and refreshes the map. A click then arrives in
 * OnArcSelected, which activates the arc at once or keeps it in _arcSelected while a popup asks;
 * AcceptWarning or DeclineWarning settles it.
 */
namespace Tarnhollow.Game;

/// <summary>The row of story arcs. It has the map built for the chosen arc, and warns before a later one.</summary>
public sealed class UIArcSelection : Component
{
    /// <summary>Once the main arc's level of this index is completed, the later arcs give nothing away.</summary>
    private const int WarningLevelIndex = 7;

    /// <summary>
    /// The arc that waits for the popup's answer. Declining clears it, so that a later accept
    /// activates nothing.
    /// </summary>
    private UIHexArc? _arcSelected;

    public required UIWorldSelection WorldSelection { get; init; }

    public required IReadOnlyList<UIHexArc> Arcs { get; init; }

    public required LocalizedText TitleText { get; init; }

    public required Animator WarningAnimator { get; init; }

    public required LocalizedText WarningTitle { get; init; }

    /// <summary>
    /// The kept number is the enum's own value, as Activate writes it, so renumbering StoryArc
    /// would change which arc it means.
    /// </summary>
    private static StoryArc StoredArc => (StoryArc)LevelManager.Instance.GetCurrentArc();

    public void AcceptWarning()
    {
        HideArcWarningPopup();
        if (_arcSelected is not { } arc)
            return;
        TolmPrefs.setBool(Constants.POPUP_WARNING_PASSED + arc.ArcNameKey, true);
        Activate(arc);
    }

    public void DeclineWarning()
    {
        HideArcWarningPopup();
        _arcSelected = null;
        // The clicked hexagon is switched on although its arc was not activated, so the selection
        // goes back to the stored one.
        foreach (var arc in Arcs.Where(arc => arc.StoryArc == StoredArc))
        {
            arc.ToggleArc();
            TitleText.Term = arc.ArcNameKey;
            WorldSelection.Refresh();
        }
    }

    protected override void OnEnable()
    {
        CheckForUnlocks();
        var stored = StoredArc;
        ArcManager.Instance.SetActiveStoryArc(stored);
        foreach (var arc in Arcs)
        {
            arc.OnArcSelected += OnArcSelected;
            if (arc.StoryArc == stored)
            {
                arc.ToggleArc();
                TitleText.Term = arc.ArcNameKey;
            }
            var group = ArcManager.Instance.GetArcLevelGroup(arc.StoryArc);
            // A group without an unlocked level is locked, so CheckForUnlocks has to run before
            // this loop to open the later arcs.
            arc.Lock(LevelManager.Instance.GetLevelUnlockedCount(group) < 1);
        }
        WorldSelection.Refresh();
    }

    protected override void OnDisable()
    {
        foreach (var arc in Arcs)
            arc.OnArcSelected -= OnArcSelected;
    }

    /// <summary>The later arcs are always open.</summary>
    private static void CheckForUnlocks()
    {
        var levels = LevelManager.Instance;
        foreach (var group in (string[])[Constants.LEVEL_GROUP_NAME_VR, Constants.LEVEL_GROUP_NAME_LANTERNFALL])
            levels.UnlockLevel(levels.GetLevelNameKey(0, group), group, false);
        levels.UnlockNextArc();
    }

    private static bool CheckForWarning(string arcName)
    {
        var key = Constants.POPUP_WARNING_PASSED + arcName;
        // The getBool call below falls back to true, so without this entry a first visit would
        // count as already passed.
        if (!TolmPrefs.hasKey(key))
            TolmPrefs.setBool(key, false);

        var levels = LevelManager.Instance;
        var level = levels.GetLevelNameKey(WarningLevelIndex, Constants.LEVEL_GROUP_NAME);
        if (!levels.GetLevelCompleted(level) && !TolmPrefs.getBool(key, true))
            return true;
        TolmPrefs.setBool(key, true);
        return false;
    }

    private void OnArcSelected(UIHexArc arc)
    {
        // The pattern covers both arcs before && applies, so any other arc skips the check and
        // gets no key.
        if (arc.StoryArc is StoryArc.vr or StoryArc.lanternfall && CheckForWarning(arc.ArcNameKey))
        {
            _arcSelected = arc;
            ShowArcWarningPopup(arc.ArcNameKey);
        }
        else
        {
            Activate(arc);
        }
    }

    private void Activate(UIHexArc arc)
    {
        // The map reads its level group and its worlds from ArcManager, so the active arc has to
        // change before Refresh.
        ArcManager.Instance.SetActiveStoryArc(arc.StoryArc);
        LevelManager.Instance.SetCurrentArc((int)arc.StoryArc);
        WorldSelection.Refresh();
        TitleText.Term = arc.ArcNameKey;
    }

    private void ShowArcWarningPopup(string arcName)
    {
        WarningAnimator.SetTrigger(Constants.POPUP_SHOW_TRIGGER);
        WarningTitle.Term = arcName;
    }

    private void HideArcWarningPopup() => WarningAnimator.SetTrigger(Constants.POPUP_HIDE_TRIGGER);
}
