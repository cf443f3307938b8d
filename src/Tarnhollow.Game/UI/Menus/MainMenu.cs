/*
 * Extends the base screen's fade-in with a sign-in, and runs two popups: one for choosing costumes
 * and one for confirming a purchase. The costume popup is toggled by ShowCostumes and tracked in
 * CostumePopupOpened, while the purchase popup opens when the player manager reports a purchase
 * and is recognised by its animator's state. Both open through ShowPopup.
 */
namespace Tarnhollow.Game;

/// <summary>The screen that holds the map: it signs in, opens the costume popups and answers the back key.</summary>
public sealed class MainMenu : SubMenuBase
{
    public required SceneObject CostumePopup { get; init; }

    public required Animator CostumePopupAnimator { get; init; }

    /// <summary>The popup that asks to confirm a purchase.</summary>
    public required SceneObject UnlockCostumePopup { get; init; }

    public required Animator UnlockCostumePopupAnimator { get; init; }

    public required Button QuitButton { get; init; }

    public required ApplicationQuitPopup ApplicationQuitPopup { get; init; }

    /// <summary>Covers the screen during the sign-in.</summary>
    public required SceneObject LoadingOverlay { get; init; }

    /// <summary>The artwork that makes way for the costume popup.</summary>
    public required SceneObject TitlePanel { get; init; }

    public bool CostumePopupOpened { get; private set; }

    /// <summary>Opens the costume popup, or closes it when it is open.</summary>
    public void ShowCostumes() => StartRoutine(CostumePopupOpened ? OnCostumePopupClosed() : DelayedCostume());

    /// <summary>
    /// Names no costume, so the player manager has to know which purchase is being confirmed.
    /// </summary>
    public void UnlockSelectedCostume() => PlayerManager.Instance.UnlockCostume();

    public void OnUnlockCostumePopupClosed() => UnlockCostumePopupAnimator.SetTrigger(Constants.POPUP_HIDE_TRIGGER);

    protected override void OnStart()
    {
        base.OnStart();
        PlayerManager.Instance.OnCostumePurchase += ShowUnlockedCostume;
        // The quit button shares the back key's handler, so it too closes an open purchase or quit
        // popup before it asks about quitting.
        QuitButton.OnClick += OnBackClicked;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Scenes.Instance<PlayerManager>()?.OnCostumePurchase -= ShowUnlockedCostume;
        QuitButton.OnClick -= OnBackClicked;
    }

    protected override Routine FadeIn()
    {
        yield return Wait.For(base.FadeIn());
        // Runs only while the player is signed out and no attempt has completed, so a later
        // fade-in does not repeat a finished attempt.
        if (SocialManager.Instance is { IsAuthenticated: false, AuthenticationProcessCompleted: false })
            yield return Wait.For(SetupSocial());
        // The flag outlasts a fade, so a costume popup that was left open is shown again.
        if (CostumePopupOpened)
            CostumePopupAnimator.SetTrigger(Constants.POPUP_SHOW_TRIGGER);
        LoadingOverlay.IsActive = false;
    }

    protected override void OnBackClicked()
    {
        if (UnlockCostumePopupAnimator.State == Constants.POPUP_SHOW_TRIGGER)
            OnUnlockCostumePopupClosed();
        else if (ApplicationQuitPopup.IsShown)
            ApplicationQuitPopup.Hide();
        else
            ApplicationQuitPopup.Show();
    }

    private Routine SetupSocial()
    {
        var social = SocialManager.Instance;
        GooglePlayCloud.Initialize();
        if (social.AutoLogin())
        {
            LoadingOverlay.IsActive = true;
            social.Authenticate();
            yield return Wait.While(() => social.ProcessingAuthentication);
        }
        else
        {
            GooglePlayCloud.UseLocalData();
        }
        // Both branches end here: signed in or local, the data must be loaded before the
        // preferences are synchronized.
        yield return Wait.Until(() => GooglePlayCloud.IsDataLoaded);
        TolmPrefs.synchronize();
    }

    private Routine DelayedCostume()
    {
        TitlePanel.IsActive = false;
        yield return Wait.For(ShowPopup(CostumePopup, CostumePopupAnimator));
        CostumePopupOpened = true;
    }

    private Routine OnCostumePopupClosed()
    {
        CostumePopupAnimator.SetTrigger(Constants.POPUP_HIDE_TRIGGER);
        // Cleared before the animation ends, so a click during the closing opens the popup again.
        CostumePopupOpened = false;
        // The hide trigger needs a frame to take effect. Without this wait, the time read below
        // could still belong to the finished show animation, and the title would return too early.
        yield return Wait.NextFrame;
        yield return Wait.While(() => CostumePopupAnimator.NormalizedTime <= 1);

        // The player may have opened it again in the meantime.
        TitlePanel.IsActive = !CostumePopupOpened;
    }

    private void ShowUnlockedCostume(PlayerCostumes costume) => StartRoutine(DelayedUnlockedCostume());

    private Routine DelayedUnlockedCostume() => ShowPopup(UnlockCostumePopup, UnlockCostumePopupAnimator);

    private static Routine ShowPopup(SceneObject popup, Animator animator)
    {
        popup.IsActive = true;
        // The trigger waits until the popup is active in the scene, so that its animator is there
        // to act on it.
        yield return Wait.Until(() => popup.IsActiveInScene);
        animator.SetTrigger(Constants.POPUP_SHOW_TRIGGER);
    }
}
