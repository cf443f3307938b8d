/*
 * Drains SDL's event queue into the queues of Input and into calls on Application. Pump holds back
 * mouse moves and flushes the last one before any other event, so a press still follows the move
 * that led to it; Handle translates the rest. Signal handlers only raise a flag, which Pump reads
 * once the queue is empty.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>Hands the run what happened to the window. The first finger on a touch screen arrives as the mouse.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private readonly Window _window;
    private readonly PosixSignalRegistration[] _signals;
    /// <summary>
    /// Written on the signal handler's thread and read by Pump, hence volatile.
    /// </summary>
    private volatile bool _isInterrupted;
    /// <summary>
    /// True from a queued left press until its release or cancel, so no release is queued without a
    /// press.
    /// </summary>
    private bool _isPressed;
    private Vector2? _moved;

    public WindowEvents(Window window)
    {
        _window = window;
        _signals = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM)];
    }

    public void Pump()
    {
        // Taken before the loop, since Measure, which Handle may also call, overwrites it.
        var wasVisible = _window.IsVisible;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // A fast mouse reports dozens of moves a frame; of a run of them only the last matters.
            if (next.Type == SDL_EventType.SDL_EVENT_MOUSE_MOTION)
            {
                _moved = ToScreen(next.motion.x, next.motion.y);
                continue;
            }
            FlushMove();
            Handle(next);
        }
        FlushMove();
        _window.Measure();
        if (_window.IsVisible && !wasVisible)
            Application.Resume();
        if (_isInterrupted)
            Application.Quit();
    }

    public void Dispose()
    {
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends the process the hard way, in case the frame loop is stuck.
        context.Cancel = !_isInterrupted;
        // Set after Cancel is worked out: the first signal finds false and is cancelled, the
        // second finds true and is not.
        _isInterrupted = true;
    });

    private void FlushMove()
    {
        if (_moved is { } position)
            Input.QueueMove(position);
        _moved = null;
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _isPressed = true;
                Input.QueuePress(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT && _isPressed:
                _isPressed = false;
                Input.QueueRelease(ToScreen(next.button.x, next.button.y));
                break;
            // Clearing the flag makes a button-up that arrives later be ignored.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_FINGER_CANCELED when _isPressed:
                _isPressed = false;
                Input.QueueCancel();
                break;
            // (-1, -1) lies outside the screen; during a press the position is kept.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isPressed:
                Input.QueueMove(-Vector2.One);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                Input.QueueBack();
                break;
            // Measured at once, so that later events in this loop convert with the new size.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _window.Measure();
                break;
        }
    }

    /// <summary>
    /// Turns window units from the top into pixels from the bottom: at density 2 and height 1440, y
    /// 100 becomes 1240.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * _window.Density, _window.ScreenSize.Y - y * _window.Density);
}
