namespace Tarnhollow.Game;

// What the scene hands to the options screen.
public sealed partial class OptionsMenu
{
    public required Slider MusicSlider { get; init; }

    public required Slider SFXSlider { get; init; }

    public required Button AchievementsButton { get; init; }

    public required Button CreditsButton { get; init; }

    public required Button GraphicsButton { get; init; }

    public required Button ContactUsButton { get; init; }

    public required Button LanguagesButton { get; init; }

    public required Button CloudSaveButton { get; init; }

    public required Button GooglePlayButton { get; init; }

    /// <summary>A second way to the achievements, for a platform that has a button of its own for them.</summary>
    public Button? GameCenterButton { get; init; }

    public required Button StepCounterButton { get; init; }

    public required Button TermsOfServiceButton { get; init; }

    public required Button PrivacyPolicyButton { get; init; }

    public required Button FacebookButton { get; init; }

    public required Button TwitterButton { get; init; }

    public required Button InstagramButton { get; init; }

    public required Button ClearDataButton { get; init; }

    /// <summary>There is nowhere to report to, so the screen leaves this one out.</summary>
    public Button? ReportBugButton { get; init; }

    public required Button FillSurveyButton { get; init; }

    /// <summary>Where the feedback form is.</summary>
    public required string SurveyAddress { get; init; }

    public required Label LanguageText { get; init; }

    public required LocalizedText StepCounterText { get; init; }

    public required LocalizedText CloudSaveText { get; init; }

    public required LocalizedText GooglePlayText { get; init; }

    public required Image StepCounterImage { get; init; }

    public required Image CloudSaveImage { get; init; }

    public required Image AchievementImage { get; init; }

    public required Image GooglePlayImage { get; init; }

    public required SceneObject CreditsPopup { get; init; }

    public required SceneObject GraphicsPopup { get; init; }

    public required SceneObject ClearConfirmPopup { get; init; }

    public required Animator CreditsAnimator { get; init; }

    public required Animator GraphicsAnimator { get; init; }

    public required Animator ClearConfirmAnimator { get; init; }

    public IReadOnlyList<OptionsHeading> Buttons { get; init; } = [];

    /// <summary>
    /// A part of the screen that only some platforms show. Every present build follows the Android flag.
    /// </summary>
    public sealed record OptionsHeading(
        SceneObject Root, bool ActiveOnIOS = true, bool ActiveOnAndroid = true, bool ActiveOnStandalone = true);
}
