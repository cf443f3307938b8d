namespace Tarnhollow.Game;

/// <summary>Lets a cutscene begin the outro itself, from an event of its timeline.</summary>
public sealed class CutsceneEnd : Component
{
    private const float FadeSeconds = 1;

    public void TriggerFadeOut() => LevelManager.Instance.PlayOutro(FadeSeconds);
}
