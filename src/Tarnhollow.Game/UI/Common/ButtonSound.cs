namespace Tarnhollow.Game;

/// <summary>Plays a sound whenever the button on its object is clicked.</summary>
public sealed class ButtonSound : Component
{
    public SoundManager.SoundName ClickSound { get; init; } = SoundManager.SoundName.SFX_UI_BUTTON_PRESS;

    public void PlaySound() => SoundManager.Instance.PlaySound(ClickSound);

    protected override void OnStart() => Owner.Require<Button>().OnClick += PlaySound;
}
