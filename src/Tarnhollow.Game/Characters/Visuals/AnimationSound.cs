namespace Tarnhollow.Game;

/// <summary>Lets the clips of a model play sounds.</summary>
public sealed class AnimationSound : Component
{
    public void PlaySound(SoundName soundName) => SoundManager.Instance.PlaySound(soundName);
}
