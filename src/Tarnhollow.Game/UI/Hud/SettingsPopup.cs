/*
 * Copies the stored volumes into the sliders when it starts, then passes each change straight on
 * to the sound manager, so there is nothing to confirm or save here. The achievements button only
 * forwards its click.
 */
namespace Tarnhollow.Game;

/// <summary>The HUD's settings: the two volumes and, for a player who is signed in, the achievements.</summary>
public sealed class SettingsPopup : Component
{
    public required Slider MusicSlider { get; init; }

    public required Slider SFXSlider { get; init; }

    public required Button AchievementsButton { get; init; }

    public required SceneObject AchievementsRoot { get; init; }

    protected override void OnStart()
    {
        // The sliders take their values before the handlers are attached, so filling them in does
        // not set the volumes again.
        MusicSlider.Value = SoundManager.Instance.MusicVolume;
        SFXSlider.Value = SoundManager.Instance.SFXVolume;
        MusicSlider.OnValueChanged += OnMusicValueChanged;
        SFXSlider.OnValueChanged += OnSFXValueChanged;
        AchievementsButton.OnClick += OnAchievementsClicked;
        // Read once, at the start; nothing here listens for a later sign-in.
        AchievementsRoot.IsActive = SocialManager.Instance.IsAuthenticated;
    }

    protected override void OnDestroy()
    {
        MusicSlider.OnValueChanged -= OnMusicValueChanged;
        SFXSlider.OnValueChanged -= OnSFXValueChanged;
        AchievementsButton.OnClick -= OnAchievementsClicked;
    }

    private static void OnMusicValueChanged(float value) => SoundManager.Instance.SetMusicVolume(value);

    private static void OnSFXValueChanged(float value) => SoundManager.Instance.SetSFXVolume(value);

    private static void OnAchievementsClicked() => AchievementManager.Instance.ShowAchievements();
}
