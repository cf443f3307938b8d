/*
 * Passes each pointer event through one filter to an empty action that a subclass overrides to
 * react. The controls are looked up on creation, events are subscribed to at the start step and
 * dropped on destruction.
 */
namespace Tarnhollow.Game;

/// <summary>
/// Turns the pointer's events into overridable actions, once for each usable button or toggle on its object.
/// </summary>
public class ButtonBase : Component, IPointerHandler
{
    public Button? Button { get; private set; }

    public Toggle? Toggle { get; private set; }

    public virtual void OnPointerClick(Vector2 position) => ForEachUsableControl(ButtonClickAction);

    public virtual void OnPointerDown(Vector2 position) => ForEachUsableControl(ButtonDownAction);

    public virtual void OnPointerUp(Vector2 position) => ForEachUsableControl(ButtonUpAction);

    public virtual void OnPointerEnter(Vector2 position) => ForEachUsableControl(ButtonEnterAction);

    public virtual void OnPointerExit(Vector2 position) => ForEachUsableControl(ButtonExitAction);

    public virtual void Init() { }

    protected override void OnCreate() => SetupVariables();

    protected override void OnStart() => SubscribeToEvents();

    protected override void OnDestroy() => UnsubscribeToEvents();

    /// <summary>
    /// An override must call this one: the setters are private, so without it both controls stay
    /// null and no action runs.
    /// </summary>
    protected virtual void SetupVariables() => (Button, Toggle) = (Owner.Get<Button>(), Owner.Get<Toggle>());

    protected virtual void SubscribeToEvents() { }

    protected virtual void UnsubscribeToEvents() { }

    protected virtual void ButtonClickAction() { }

    protected virtual void ButtonDownAction() { }

    protected virtual void ButtonUpAction() { }

    protected virtual void ButtonEnterAction() { }

    protected virtual void ButtonExitAction() { }

    /// <summary>
    /// Usability is read when the event arrives, and for the toggle only after the button's action
    /// has run. With both usable, one click acts twice.
    /// </summary>
    private void ForEachUsableControl(Action action)
    {
        if (Button is { Interactable: true })
            action();
        if (Toggle is { Interactable: true })
            action();
    }
}
