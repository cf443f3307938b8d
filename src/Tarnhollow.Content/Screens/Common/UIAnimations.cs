using static Tarnhollow.Game.Constants;

namespace Tarnhollow.Content;

/// <summary>
/// The clips and state machines that the screens share. A target is an object's name, or "" for the animator's own.
/// </summary>
public static class UIAnimations
{
    /// <summary>The child that <see cref="Popup"/> keeps active only while it shows.</summary>
    public const string PopupWindow = "Window";

    /// <summary>The object that <see cref="Popup"/> raises into place.</summary>
    public const string PopupPanel = "Panel";

    /// <summary>Whether the object is active: it is for any value above 0.</summary>
    public static Channel Active { get; } = new(Vector3.One, target => value => target.IsActive = value.X > 0);

    /// <summary>Whether the pointer can hit anything on or below the object: it can for any value above 0.</summary>
    public static Channel Touchable { get; } = new(Vector3.One, target =>
    {
        var group = target.GetOrAdd<CanvasGroup>();
        return value => group.BlocksPointer = value.X > 0;
    });

    /// <summary>Leaves everything in its rest pose.</summary>
    public static AnimationClip Still { get; } = new(0);

    /// <summary>
    /// "Hidden", then "Show" for as long as it is open, then "Hide" until that has played. A trigger that asks for what
    /// is already so is used up, so that it cannot undo the next request. A closing panel takes no more clicks.
    /// </summary>
    public static StateMachine Popup { get; } = new StateMachine()
        .State("Hidden", new AnimationClip(0).Keys("", Channel.Alpha, (0, 0)).Keys(PopupWindow, Active, (0, 0)))
        .State(POPUP_SHOW_TRIGGER, FadeIn(0.22f)
            .Track(PopupPanel, Channel.Position, t => new Vector3(0, -22 * (1 - Ease.OutCubic.Apply(t)), 0)))
        .State(POPUP_HIDE_TRIGGER, FadeOut(0.16f).Keys(PopupPanel, Touchable, (0, 0)))
        .On(POPUP_HIDE_TRIGGER, POPUP_HIDE_TRIGGER, from: POPUP_SHOW_TRIGGER)
        .On(POPUP_HIDE_TRIGGER, null)
        .On(POPUP_SHOW_TRIGGER, null, from: POPUP_SHOW_TRIGGER)
        .On(POPUP_SHOW_TRIGGER, POPUP_SHOW_TRIGGER)
        .AtEnd(POPUP_HIDE_TRIGGER, "Hidden");

    /// <summary>Dips on the trigger "Click", and beats for attention while the boolean "Pulse" is set.</summary>
    public static StateMachine HexButton { get; } = new StateMachine()
        .State("Idle", Still)
        .State("Pulse", Pulse())
        .State("Click", new AnimationClip(0.3f).Keys("", Channel.Scale, (0, 1), (0.25f, 0.88f), (0.65f, 1.06f), (1, 1)))
        .On("Click", "Click")
        .AtEnd("Click", "Idle")
        .When("Pulse", true, "Pulse", from: "Idle")
        .When("Pulse", false, "Idle", from: "Pulse", fade: 0.15f);

    /// <summary>Fades its object in whenever that becomes active, and out again on the trigger "Hide".</summary>
    public static StateMachine Appear { get; } = new StateMachine()
        .State(POPUP_SHOW_TRIGGER, FadeIn(0.4f))
        .State(POPUP_HIDE_TRIGGER, FadeOut(0.4f).Keys("", Touchable, (0, 0)))
        .On(POPUP_HIDE_TRIGGER, POPUP_HIDE_TRIGGER, from: POPUP_SHOW_TRIGGER);

    public static AnimationClip FadeIn(float seconds, string target = "") =>
        new AnimationClip(seconds).Keys(target, Channel.Alpha, (0, 0), (1, 1));

    public static AnimationClip FadeOut(float seconds, string target = "") =>
        new AnimationClip(seconds).Keys(target, Channel.Alpha, (0, 1), (1, 0));

    /// <summary>Swells and shrinks without end.</summary>
    public static AnimationClip Pulse(string target = "", float scale = 1.1f, float seconds = 1.1f) =>
        new AnimationClip(seconds, loops: true).Keys(target, Channel.Scale, (0, 1), (0.5f, scale), (1, 1));

    /// <summary>A machine that plays one clip and nothing else.</summary>
    public static StateMachine Playing(AnimationClip clip) => new StateMachine().State("Playing", clip);
}
