namespace Tarnhollow.Game;

/// <summary>Plays a sound whenever the toggle on its object is switched on.</summary>
public sealed class ToggleSound : Component
{
    public SoundManager.SoundName ClickSound { get; init; } = SoundManager.SoundName.SFX_UI_BUTTON_PRESS;

    public void PlaySound() => SoundManager.Instance.PlaySound(ClickSound);

    protected override void OnStart() => Owner.Require<Toggle>().OnValueChanged += isOn =>
    {
        if (isOn)
            PlaySound();
    };
}
