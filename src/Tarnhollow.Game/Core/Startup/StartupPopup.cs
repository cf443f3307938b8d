namespace Tarnhollow.Game;

/// <summary>
/// A popup of the start-up check. It speaks the system's language, since the player has chosen none yet.
/// </summary>
/// <param name="term">The stem of its two terms.</param>
public abstract class StartupPopup(string term) : Component
{
    public required Animator Animator { get; init; }

    public required Label HeaderText { get; init; }

    public required Label DescriptionText { get; init; }

    public bool IsShown => Animator.State == Constants.POPUP_SHOW_TRIGGER;

    protected override void OnStart()
    {
        HeaderText.Text = Localization.TranslateToSystemLanguage(term + "_Header");
        DescriptionText.Text = Localization.TranslateToSystemLanguage(term + "_Description");
    }

    protected void SetShown(bool shown)
    {
        if (shown)
            Animator.SetTrigger(Constants.POPUP_SHOW_TRIGGER);
        else if (IsShown)
            Animator.SetTrigger(Constants.POPUP_HIDE_TRIGGER);
    }
}
