/*
 * Drives a popup through its animator's show and hide triggers: cancelling hides it, confirming
 * quits the application, and the main menu opens it and asks whether it is shown.
 */
namespace Tarnhollow.Game;

/// <summary>Asks before the application quits.</summary>
public sealed class ApplicationQuitPopup : Component
{
    public required Button QuitButton { get; init; }

    public required Button CancelButton { get; init; }

    public required Animator PopupAnimator { get; init; }

    /// <summary>
    /// True only once the animator has entered the state, not right after Show.
    /// </summary>
    public bool IsShown => PopupAnimator.State == Constants.POPUP_SHOW_TRIGGER;

    public void Show() => PopupAnimator.SetTrigger(Constants.POPUP_SHOW_TRIGGER);

    public void Hide() => PopupAnimator.SetTrigger(Constants.POPUP_HIDE_TRIGGER);

    protected override void OnStart()
    {
        CancelButton.OnClick += Hide;
        QuitButton.OnClick += OnQuit;
    }

    protected override void OnDestroy()
    {
        CancelButton.OnClick -= Hide;
        QuitButton.OnClick -= OnQuit;
    }

    private void OnQuit() => Application.Quit();
}
