/*
 * Runs the options screen: FadeIn fills the controls from the managers and the stored preferences,
 * and clicks on a setting then change it and refresh the text or icon that shows it.
 * SubscribeToEvents ties the buttons to their handlers through Hooks, and UnsubscribeToEvents
 * walks the same pairs. Credits, graphics and the clear-data question are popups that share Open
 * and Close, driven by animator triggers. Sign-in is answered later, through SocialManager's
 * OnAuthentication, and ShowSignIn then updates the controls that depend on it.
 */
using System.Net;
using static Tarnhollow.Game.Constants;

namespace Tarnhollow.Game;

/// <summary>
/// The options screen. Its settings change in memory at once, and are saved when the player leaves it.
/// </summary>
public sealed partial class OptionsMenu : SubMenuBase
{
    private const float OffAlpha = 0.5f;

    /// <summary>
    /// The choice is stored as the text "True" or "False", and a missing key counts as enabled.
    /// </summary>
    private static bool IsStepCounterEnabled =>
        TolmPrefs.getString(SETTINGS_STEP_COUNTER, bool.TrueString) == bool.TrueString;

    /// <summary>
    /// A button may be null here, as two of them are optional, so both loops over the pairs use a
    /// null-conditional access. Equal delegates let a freshly built list remove the handlers that
    /// an earlier one added.
    /// </summary>
    private (Button? Button, Action Handler)[] Hooks =>
    [
        (AchievementsButton, OnAchievementsClicked),
        (GameCenterButton, OnAchievementsClicked),
        (GooglePlayButton, OnGooglePlayClicked),
        (CreditsButton, OnCreditsClicked),
        (GraphicsButton, OnGraphicsClicked),
        (ContactUsButton, OnContactUsClicked),
        (LanguagesButton, OnLanguagesClicked),
        (StepCounterButton, OnStepCounterToggle),
        (CloudSaveButton, OnCloudSaveClicked),
        (TermsOfServiceButton, OnTermsOfServiceClicked),
        (PrivacyPolicyButton, OnPrivacyPolicyClicked),
        (FacebookButton, OnFacebookClicked),
        (TwitterButton, OnTwitterClicked),
        (InstagramButton, OnInstagramClicked),
        (ClearDataButton, OnClearDataClicked),
        (ReportBugButton, OnReportBugClicked),
        (FillSurveyButton, OnFillSurveyClicked),
    ];

    /// <summary>Escapes a text for a mail address's query, where a plus sign would not be read as a blank.</summary>
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void OnCloseCredits() => Close(CreditsPopup, CreditsAnimator);

    public void OnCloseGraphics() => Close(GraphicsPopup, GraphicsAnimator);

    public void CloseClearDataPopup() => Close(ClearConfirmPopup, ClearConfirmAnimator);

    /// <summary>Forgets all progress and every setting, and starts the game over.</summary>
    public void ConfirmClearData()
    {
        CloseClearDataPopup();
        LevelProfile.Reset();
        TolmPrefs.removeAll();
        // The emptied preferences are written at once, not left for FadeOut to save.
        TolmPrefs.synchronize();
        MenuManager.Instance.ResetStoredMenu();
        // With the flag down, the title plays its intro again instead of skipping it.
        MenuManager.Instance.TitleMenuInitialized(false);
        LevelLoader.LoadFirstScene();
    }

    protected override void SetupVariables()
    {
        base.SetupVariables();
        foreach (var heading in Buttons)
            heading.Root.IsActive = heading.ActiveOnAndroid;
    }

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        MusicSlider.OnValueChanged += OnMusicValueChanged;
        SFXSlider.OnValueChanged += OnSFXValueChanged;
        foreach (var (button, handler) in Hooks)
            button?.OnClick += handler;
    }

    protected override void UnsubscribeToEvents()
    {
        base.UnsubscribeToEvents();
        MusicSlider.OnValueChanged -= OnMusicValueChanged;
        SFXSlider.OnValueChanged -= OnSFXValueChanged;
        foreach (var (button, handler) in Hooks)
            button?.OnClick -= handler;
        // The screen can be destroyed while a sign-in is still unanswered, and a late answer would
        // then reach its controls. If no handler is waiting, the removal does nothing.
        Scenes.Instance<SocialManager>()?.OnAuthentication -= OnGooglePlayAuthenticationComplete;
    }

    protected override Routine FadeIn()
    {
        // The controls are filled before the base routine activates the content, so the screen
        // does not appear with old values.
        MusicSlider.Value = SoundManager.Instance.MusicVolume;
        SFXSlider.Value = SoundManager.Instance.SFXVolume;
        ShowStepCounter();
        SetupLanguage();
        ShowSignIn(SocialManager.Instance.IsAuthenticated);
        yield return Wait.For(base.FadeIn());
    }

    protected override Routine FadeOut()
    {
        // Saving comes before the fade, so it does not depend on the routine running to its end.
        TolmPrefs.synchronize();
        yield return Wait.For(base.FadeOut());
    }

    protected override void OnBackClicked()
    {
        // An open credits or clear-data popup takes the back press for itself; otherwise the main
        // menu is requested, and HandleMenuRequest fades this screen out. State is compared with
        // the trigger's name, so the animator's state must bear the same name.
        if (CreditsAnimator.State == POPUP_SHOW_TRIGGER)
            OnCloseCredits();
        else if (ClearConfirmAnimator.State == POPUP_SHOW_TRIGGER)
            CloseClearDataPopup();
        else
            MenuManager.Instance.RequestMenu(MenuType.main);
    }

    private static Routine Open(SceneObject popup, Animator animator)
    {
        // A popup that is still playing its hide state is left to finish, so that a quick
        // reopening does not cut into it.
        yield return Wait.While(() => animator.State == POPUP_HIDE_TRIGGER);
        popup.IsActive = true;
        animator.SetTrigger(POPUP_SHOW_TRIGGER);
    }

    private static void Close(SceneObject popup, Animator animator)
    {
        // Close only starts the hiding; it does not deactivate the popup. One that is not active
        // gets no trigger.
        if (popup.IsActiveInScene)
            animator.SetTrigger(POPUP_HIDE_TRIGGER);
    }

    private static float AlphaOf(bool isOn) => isOn ? 1 : OffAlpha;

    private static void OnMusicValueChanged(float value) => SoundManager.Instance.SetMusicVolume(value);

    private static void OnSFXValueChanged(float value) => SoundManager.Instance.SetSFXVolume(value);

    private static void OnAchievementsClicked() => AchievementManager.Instance.ShowAchievements();

    /// <summary>
    /// Only the subject and body are escaped, as they stand in the query. "Hello world" becomes
    /// "Hello+world" and then "Hello%20world"; a plus sign in the text is already "%2B" by then, so
    /// the replacement touches blanks alone.
    /// </summary>
    private static void OnContactUsClicked() => Application.OpenAddress(
        $"mailto:{Localization.Translate(SETTINGS_CONTACT_US_EMAIL)}"
        + $"?subject={EscapeURL(Localization.Translate(SETTINGS_CONTACT_US_SUBJECT))}"
        + $"&body={EscapeURL(Localization.Translate(SETTINGS_CONTACT_US_BODY))}");

    private static void OnTermsOfServiceClicked() => OpenSite(SETTINGS_TERMS_OF_SERVICE_SITE);

    private static void OnPrivacyPolicyClicked() => OpenSite(SETTINGS_PRIVACY_POLICY_SITE);

    private static void OnFacebookClicked() => OpenSite(SETTINGS_FACEBOOK_SITE);

    private static void OnTwitterClicked() => OpenSite(SETTINGS_TWITTER_SITE);

    private static void OnInstagramClicked() => OpenSite(SETTINGS_INSTAGRAM_SITE);

    private static void OpenSite(string term) => Application.OpenAddress(Localization.Translate(term));

    private static void OnReportBugClicked() { }

    private void OnFillSurveyClicked() => Application.OpenAddress(SurveyAddress);

    private void OnCreditsClicked() => StartRoutine(OpenCredits());

    private void OnGraphicsClicked() => StartRoutine(OpenGraphics());

    private void OnClearDataClicked() => StartRoutine(ClearData());

    private Routine OpenCredits() => Open(CreditsPopup, CreditsAnimator);

    private Routine OpenGraphics() => Open(GraphicsPopup, GraphicsAnimator);

    private Routine ClearData() => Open(ClearConfirmPopup, ClearConfirmAnimator);

    private void OnStepCounterToggle()
    {
        // With nothing stored, the first click reads enabled and writes "False". ToString gives
        // the very spelling that IsStepCounterEnabled compares with.
        TolmPrefs.setString(SETTINGS_STEP_COUNTER, (!IsStepCounterEnabled).ToString());
        ShowStepCounter();
    }

    private void ShowStepCounter()
    {
        StepCounterText.Term = IsStepCounterEnabled ? SETTINGS_STEP_COUNTER_ENABLED : SETTINGS_STEP_COUNTER_DISABLED;
        StepCounterImage.Alpha = AlphaOf(IsStepCounterEnabled);
    }

    private void OnLanguagesClicked()
    {
        var languages = Localization.Languages.ToList();
        // Steps to the next language and wraps at the end: with three languages, index 2 goes to
        // (2 + 1) % 3 = 0. A current language that is not in the list gives -1 and is kept, which
        // also avoids dividing by zero on an empty list.
        if (languages.IndexOf(Localization.CurrentLanguage) is >= 0 and var current)
            Localization.CurrentLanguage = languages[(current + 1) % languages.Count];
        SetupLanguage();
    }

    private void SetupLanguage() => LanguageText.Text = Localization.CurrentLanguageCode.ToUpperInvariant();

    private void OnCloudSaveClicked()
    {
        // A missing key counts as on, so the first click turns saving off. The icon and text are
        // refreshed after the new value is stored.
        TolmPrefs.setBool(SETTINGS_CLOUD_SAVE, !TolmPrefs.getBool(SETTINGS_CLOUD_SAVE, true));
        CloudSaveImage.Alpha = AlphaOf(GooglePlayCloud.CloudSaveEnabled());
        ShowCloudSaveText();
    }

    private void ShowCloudSaveText() => CloudSaveText.Term =
        GooglePlayCloud.CloudSaveEnabled() ? SETTINGS_CLOUD_SAVE_ENABLED : SETTINGS_CLOUD_SAVE_DISABLED;

    private void OnGooglePlayClicked()
    {
        var social = SocialManager.Instance;
        if (social.IsAuthenticated)
        {
            // Signing out waits for no event, so the completion handler is called directly to show
            // the signed-out state.
            social.CancelAuthentication();
            OnGooglePlayAuthenticationComplete(false);
            return;
        }

        // Pressing again while the service is still answering must not add a second handler.
        social.OnAuthentication -= OnGooglePlayAuthenticationComplete;
        // The handler is added before Authenticate is called, so that even an immediate answer is
        // caught.
        social.OnAuthentication += OnGooglePlayAuthenticationComplete;
        social.Authenticate();
    }

    private void OnGooglePlayAuthenticationComplete(bool success)
    {
        // Each sign-in attempt is answered once, so the handler removes itself. After a sign-out
        // there may be none to remove, which does no harm.
        SocialManager.Instance.OnAuthentication -= OnGooglePlayAuthenticationComplete;
        ShowSignIn(success);
    }

    private void ShowSignIn(bool isSignedIn)
    {
        GooglePlayText.Term = isSignedIn ? SETTINGS_GOOGLE_PLAY_ENABLED : SETTINGS_GOOGLE_PLAY_DISABLED;
        GooglePlayImage.Alpha = AchievementImage.Alpha = CloudSaveImage.Alpha = AlphaOf(isSignedIn);
        // Achievements and cloud saving need a signed-in player, so their buttons are disabled
        // without one.
        AchievementsButton.Interactable = CloudSaveButton.Interactable = isSignedIn;
        ShowCloudSaveText();
    }
}
