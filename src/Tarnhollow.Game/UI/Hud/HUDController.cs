/*
 * Connects the level's managers to the HUD's popups, its menu and its undo and restart buttons.
 * OnStart subscribes to the player, the hints, the turns, the back key and the cutscene, and
 * OnDestroy lets go of those that may outlive the scene. Popups open through ActivatePopup, which
 * waits its turn, and close through HidePopups; which one is open is read from the animators'
 * states. A death disables the menu and starts a delayed popup, whose handle later tells Undo
 * whether the player still needs a way back.
 */
namespace Tarnhollow.Game;

/// <summary>The level's HUD. This file holds its buttons, its popups and the back key.</summary>
public sealed partial class HUDController : Component
{
    private Player _player = null!;
    /// <summary>
    /// Null unless a death is waiting to be undone. OfferWayBack sets it and HandleUndone clears
    /// it, so a handle that has stopped running means that the popup was raised and no undo has
    /// followed.
    /// </summary>
    private RoutineHandle? _deathPopup;
    private long _lastOpeningFrame = -1;

    public required Animator ExitPopupAnimator { get; init; }

    public required Animator NoSolutionPopupAnimator { get; init; }

    public required Animator OnDeathPopupAnimator { get; init; }

    public required Animator SettingsPopupAnimator { get; init; }

    public required Button UndoButton { get; init; }

    /// <summary>The hint button's root, shown only in a room that has a hint.</summary>
    public required SceneObject HintParent { get; init; }

    public required ExpandableMenu Menu { get; init; }

    private static LevelManager Level => LevelManager.Instance;

    /// <summary>The popup that is open; they never open over each other.</summary>
    private Animator? ShownPopup =>
        IsPopupShown(SettingsPopupAnimator) ? SettingsPopupAnimator
        : IsPopupShown(NoSolutionPopupAnimator) ? NoSolutionPopupAnimator
        : IsPopupShown(OnDeathPopupAnimator) ? OnDeathPopupAnimator
        : IsPopupShown(ExitPopupAnimator) ? ExitPopupAnimator
        : null;

    /// <summary>
    /// The animator's state must bear the same name as the trigger that leads to it. A trigger set
    /// in this frame does not count as shown yet.
    /// </summary>
    public static bool IsPopupShown(Animator animator) => animator.State == Constants.POPUP_SHOW_TRIGGER;

    public bool ArePopupsShown() => ShownPopup is not null;

    public void HidePopups() => ShownPopup?.SetTrigger(Constants.POPUP_HIDE_TRIGGER);

    public void UndoClicked()
    {
        if (Level.IsLeaving)
            return;
        HidePopups();
        StartRoutine(Undo());
    }

    public void RestartClicked()
    {
        HidePopups();
        Level.ReloadCurrentLevel();
    }

    public void ExitClicked() => StartRoutine(ActivatePopup(ExitPopupAnimator));

    public void SettingsClicked() => StartRoutine(ActivatePopup(SettingsPopupAnimator));

    public void ConfirmExit()
    {
        // A second click while the exit is under way must not load the menu again.
        if (!Level.IsExiting)
            Level.LoadMainMenu(MenuType.main);
    }

    public void CancelExit() => HidePopups();

    public void CloseMenu() => Menu.CloseMenu();

    protected override void OnStart()
    {
        _player = PlayerManager.Instance.ActivePlayer;
        _player.OnPlayerDied += OnLevelFailure;
        _player.OnStepsTakenUpdate += OnStepsTaken;
        HintManager.Instance.OnFailure += OnLevelImpossible;
        HintManager.Instance.OnHintUsed += FailStepGoal;
        TurnManager.Instance.OnCheckpointUpdated += OnCheckpointUpdated;
        TurnManager.Instance.OnUndone += HandleUndone;
        EventManager.Instance?.OnBack += HandleOnBack;
        Level.CutsceneController?.Started += HandleCutsceneStarted;
        // Nobody has reported a step yet, so the counter is filled by hand: with a goal of 12 it
        // starts at 12.
        OnStepsTaken(0, RoomManager.Instance.CurrentRoom.StepsGoal, isLastTile: false);

        // A level that opens on its cutscene has nothing to count or to take back.
        Owner.IsActive = !Level.IsLeaving;
    }

    /// <summary>The managers may already be gone; the player and the cutscene die with the level's scene.</summary>
    protected override void OnDestroy()
    {
        if (Scenes.Instance<HintManager>() is { } hints)
        {
            hints.OnFailure -= OnLevelImpossible;
            hints.OnHintUsed -= FailStepGoal;
        }
        if (Scenes.Instance<TurnManager>() is { } turns)
        {
            turns.OnCheckpointUpdated -= OnCheckpointUpdated;
            turns.OnUndone -= HandleUndone;
        }
        EventManager.Instance?.OnBack -= HandleOnBack;
    }

    private void OnCheckpointUpdated(bool canUndo) => UndoButton.Interactable = canUndo;

    private void OnLevelImpossible() => StartRoutine(ActivatePopup(NoSolutionPopupAnimator));

    private void OnLevelFailure(DeathType type)
    {
        CloseMenu();
        // Stays disabled until HandleUndone enables it again.
        Menu.EnableMenu(false);
        OfferWayBack();
    }

    private void OfferWayBack()
    {
        // Stopping the earlier routine keeps two delayed popups from running side by side.
        _deathPopup?.Stop();
        _deathPopup = StartRoutine(ActivateDeathPopup());
    }

    private void HandleUndone()
    {
        // An undo can arrive during the delay, and the popup must not then open over a living
        // player. The null tells Undo that there is nothing left to offer.
        _deathPopup?.Stop();
        _deathPopup = null;
        // Only the death popup is closed here; another one, such as the settings, stays open.
        if (IsPopupShown(OnDeathPopupAnimator))
            HidePopups();
        Menu.EnableMenu(true);
    }

    private void HandleCutsceneStarted(object? sender, EventArgs arguments) => Owner.IsActive = false;

    private void HandleOnBack()
    {
        if (!IsLive || Level.IsLeaving)
            return;
        // The popup decides what back means: a restart when there is no solution, an undo after a
        // death, otherwise just closing it. With no popup, the first press opens the menu and the
        // next asks about leaving.
        var popup = ShownPopup;
        if (popup == NoSolutionPopupAnimator)
            RestartClicked();
        else if (popup == OnDeathPopupAnimator)
            UndoClicked();
        else if (popup is not null)
            HidePopups();
        else if (Menu.IsOpen)
            ExitClicked();
        else
            Menu.ActivateMenu();
    }

    private Routine Undo()
    {
        yield return Wait.For(TurnManager.Instance.LoadCheckpoint());

        // The undo was dropped and the player still lies dead, with the popup closed.
        if (_deathPopup is { IsRunning: false })
            OfferWayBack();
    }

    private Routine ActivateDeathPopup()
    {
        yield return Wait.Seconds(Constants.END_POPUP_DELAY);
        yield return Wait.For(ActivatePopup(OnDeathPopupAnimator));
    }

    private Routine ActivatePopup(Animator popup)
    {
        if (IsPopupShown(popup))
            yield break;

        // A popup that was told to open in this frame is not yet in the state that says so.
        yield return Wait.While(() => ArePopupsShown() || _lastOpeningFrame == Time.Frame);
        // Checked after the wait, since the level may have begun to leave in the meantime.
        if (Level.IsLeaving)
            yield break;
        // Holds back other requests of the same frame: if one opens in frame 100, a second sees
        // 100 here and waits.
        _lastOpeningFrame = Time.Frame;
        // A hide trigger left unconsumed would close the popup as soon as it opened.
        popup.ResetTrigger(Constants.POPUP_HIDE_TRIGGER);
        popup.SetTrigger(Constants.POPUP_SHOW_TRIGGER);
    }
}
