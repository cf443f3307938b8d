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
        var sound = SoundManager.Instance;
        MusicSlider.Value = sound.MusicVolume;
        SFXSlider.Value = sound.SFXVolume;
        MusicSlider.OnValueChanged += sound.SetMusicVolume;
        SFXSlider.OnValueChanged += sound.SetSFXVolume;
        AchievementsButton.OnClick += AchievementManager.Instance.ShowAchievements;
        AchievementsRoot.IsActive = SocialManager.Instance.IsAuthenticated;
    }
}
