namespace Tarnhollow.Game;

/// <summary>The hint button: it asks for the next hint, and pulses for an idle player.</summary>
public sealed class HUDHints : Component
{
    public required Animator HintButtonAnimator { get; init; }

    /// <summary>The animator boolean that makes the button pulse.</summary>
    public string AnimatorPulseTrigger { get; init; } = "Pulse";

    public void OnHint()
    {
        if (!LevelManager.Instance.IsLeaving)
            HintManager.Instance.NextHint();
    }

    public void ShowHintAlert(bool show)
    {
        if (Owner.IsActiveInScene)
            HintButtonAnimator.SetBool(AnimatorPulseTrigger, show);
    }

    protected override void OnCreate() => HintManager.Instance.OnHintAlert += ShowHintAlert;

    protected override void OnDestroy() => Scenes.Instance<HintManager>()?.OnHintAlert -= ShowHintAlert;
}
