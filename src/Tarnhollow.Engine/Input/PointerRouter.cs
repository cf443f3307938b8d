/*
 * Move looks up the object under the pointer and remembers it as hovered; Press captures that
 * object, so drags and the release reach it wherever the pointer goes. Press and Release do no
 * lookup of their own, so Move must come first with the same position.
 */
namespace Tarnhollow.Engine;

/// <summary>Turns the pointer's moves, presses and releases into the events of <see cref="IPointerHandler"/>.</summary>
internal sealed class PointerRouter
{
    private SceneObject? _hovered;
    private SceneObject? _pressed;

    public void Move(Vector2 position)
    {
        var under = HandlerAt(position);
        if (under != _hovered)
        {
            Send(_hovered, handler => handler.OnPointerExit(position));
            _hovered = under;
            Send(_hovered, handler => handler.OnPointerEnter(position));
        }
        Send(_pressed, handler => handler.OnPointerDrag(position));
    }

    public void Press(Vector2 position)
    {
        // A press still held ends here with an up but no click.
        Release(position, mayClick: false);
        _pressed = _hovered;
        Send(_pressed, handler => handler.OnPointerDown(position));
    }

    public void Release(Vector2 position, bool mayClick)
    {
        var pressed = _pressed;
        _pressed = null;
        Send(pressed, handler => handler.OnPointerUp(position));
        // Both may be null, which Send ignores.
        if (mayClick && pressed == _hovered)
            Send(pressed, handler => handler.OnPointerClick(position));
    }

    private static SceneObject? HandlerAt(Vector2 position) =>
        Canvas.GraphicsAt(position) is [var front, ..] ? (front.Owner.GetInParents<IPointerHandler>() as Component)?.Owner : null;

    private static void Send(SceneObject? target, Action<IPointerHandler> step)
    {
        if (!target.Exists())
            return;
        // Iterates over a copy, since a handler may change the components; IsLive is read just
        // before each call, so earlier handlers' effects count.
        foreach (var component in target.Components.ToArray())
        {
            if (component is IPointerHandler handler && component.IsLive)
                Log.Guard(handler, step);
        }
    }
}
