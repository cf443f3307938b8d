namespace Tarnhollow.Engine;

/// <summary>
/// The one pointer (mouse or finger) and the back key. The host queues what happened and each frame takes its share,
/// so that nothing is lost however slow the frames are.
/// </summary>
public static class Input
{
    private enum Kind { Move, Press, Release, Cancel, Back }

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition => State.Position;

    /// <summary>Whether the back key went down in this frame.</summary>
    public static bool BackPressed => State.BackPressed;

    /// <summary>Whether everything queued has been delivered.</summary>
    public static bool IsDrained => State.Events.Count == 0;

    private static Queued State => Run.Shared<Queued>();

    public static void QueueMove(Vector2 position) => State.Events.Enqueue((Kind.Move, position));

    public static void QueuePress(Vector2 position) => State.Events.Enqueue((Kind.Press, position));

    public static void QueueRelease(Vector2 position) => State.Events.Enqueue((Kind.Release, position));

    /// <summary>Ends a press without a click, as when the window loses focus.</summary>
    public static void QueueCancel() => State.Events.Enqueue((Kind.Cancel, default));

    public static void QueueBack() => State.Events.Enqueue((Kind.Back, default));

    internal static void Deliver()
    {
        var state = State;
        var router = Run.Shared<PointerRouter>();
        var seen = state.Position;
        var pressedNow = false;
        state.BackPressed = false;

        while (state.Events.TryPeek(out var next))
        {
            if (next.Kind is Kind.Move or Kind.Press or Kind.Release)
            {
                state.Position = next.Position;
                router.Move(next.Position);
            }

            // An update must see the pointer where it was let go, or a flick between two frames would be a tap.
            var endsUnseenPress = next.Kind is Kind.Release or Kind.Cancel && (pressedNow || state.Position != seen);
            if (endsUnseenPress || (next.Kind == Kind.Back && state.BackPressed))
                break;

            state.Events.Dequeue();
            pressedNow |= next.Kind == Kind.Press;
            state.BackPressed |= next.Kind == Kind.Back;
            if (next.Kind == Kind.Press)
                router.Press(state.Position);
            else if (next.Kind is Kind.Release or Kind.Cancel)
                router.Release(state.Position, mayClick: next.Kind == Kind.Release);
        }
    }

    private sealed class Queued
    {
        public readonly Queue<(Kind Kind, Vector2 Position)> Events = [];
        public Vector2 Position = new(-1, -1);
        public bool BackPressed;
    }
}
