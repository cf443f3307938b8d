namespace Tarnhollow.Game;

/// <summary>A hexagonal button that springs when clicked and can pulse to draw the eye.</summary>
public sealed class UIHexButton : ButtonBase
{
    public const string ClickTrigger = "Click";
    public const string PulseBoolean = "Pulse";

    public required Animator ButtonAnimator { get; init; }

    public void SetPulse(bool pulse) => ButtonAnimator.SetBool(PulseBoolean, pulse);

    protected override void ButtonClickAction() => ButtonAnimator.SetTrigger(ClickTrigger);
}
