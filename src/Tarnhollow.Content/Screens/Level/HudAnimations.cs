using static Tarnhollow.Game.ClonePhone;

namespace Tarnhollow.Content;

/// <summary>The state machines of the hint button, the tutorial's box and the phone's views.</summary>
internal static class HudAnimations
{
    // The objects that the clips move.
    public const string Glow = "Glow";
    public const string Card = "Card";
    public const string Message = "Message";
    public const string Prompt = "Prompt";
    public const string Balloon = "Balloon";

    public const float CardWidth = 820;

    private const float ClosedCardWidth = 340;
    private const string Hidden = "Hidden";

    private static readonly Channel Width = new(new Vector3(ClosedCardWidth), target =>
    {
        var rect = (UIRect)target.Transform;
        return width => rect.Size = rect.Size with { X = width.X };
    });

    public static StateMachine HintButton { get; } = new StateMachine()
        .State("Idle", new AnimationClip(0).Keys(Glow, Channel.Alpha, (0, 0)))
        .State("Pulse", UIAnimations.Pulse(seconds: 1.6f).Keys(Glow, Channel.Alpha, (0, 0.1f), (0.5f, 1), (1, 0.1f)))
        .When("Pulse", true, "Pulse")
        .When("Pulse", false, "Idle", fade: 0.15f);

    public static StateMachine TutorialBox { get; } = new StateMachine()
        .State(Hidden, Gone("").Keys("", Channel.Position, (0, new Vector3(0, 24, 0))))
        .State("Shown", UIAnimations.Still)
        .When(TutorialMessageTrigger, true, "Shown", fade: 0.25f)
        .When(TutorialMessageTrigger, false, Hidden, fade: 0.12f);

    /// <summary>A small card that rings, and widens to show its message.</summary>
    public static StateMachine Phone { get; } = PhoneMachine(
        hidden: Gone(Card)
            .Keys(Card, Channel.Position, (0, new Vector3(0, -40, 0)))
            .Keys(Message, Channel.Alpha, (0, 0))
            .Keys(Prompt, Channel.Alpha, (0, 0)),
        waiting: new AnimationClip(1.6f, loops: true)
            .Keys(Message, Channel.Alpha, (0, 0))
            .Keys(Glow, Channel.Alpha, (0, 0.15f), (0.3f, 1), (1, 0.15f)),
        open: new AnimationClip(0.45f)
            .Keys(Card, Width, (0, ClosedCardWidth), (0.6f, CardWidth))
            .Keys(Prompt, Channel.Alpha, (0, 0))
            .Keys(Glow, Channel.Alpha, (0, 0))
            .Keys(Message, Channel.Alpha, (0.55f, 0), (1, 1)));

    /// <summary>A balloon that pops up and beats while its message waits, and shrinks while that is read.</summary>
    public static StateMachine Bubble { get; } = PhoneMachine(
        hidden: Gone(Balloon).Keys(Balloon, Channel.Scale, (0, 0.3f)),
        waiting: UIAnimations.Pulse(Balloon, 1.12f),
        open: new AnimationClip(0).Keys(Balloon, Channel.Scale, (0, 0.8f)));

    private static AnimationClip Gone(string target) => new AnimationClip(0).Keys(target, Channel.Alpha, (0, 0));

    /// <summary>The order of the triggers is the order in which they can be set within one frame.</summary>
    private static StateMachine PhoneMachine(AnimationClip hidden, AnimationClip waiting, AnimationClip open) =>
        new StateMachine()
            .State(Hidden, hidden)
            .State("Waiting", waiting)
            .State("Opened", open)
            .On(ReceiveMessageTrigger, "Waiting", fade: 0.25f)
            .On(OpenMessageTrigger, "Opened", fade: 0.12f)
            .On(CloseMessageTrigger, Hidden, fade: 0.16f);
}
