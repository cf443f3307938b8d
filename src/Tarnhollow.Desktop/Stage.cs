using System.Diagnostics;

namespace Tarnhollow.Desktop;

/// <summary>What one frame cost: the game's own steps, and drawing and showing the picture.</summary>
public readonly record struct FrameTiming(TimeSpan Update, TimeSpan Draw, long UpdateBytes, int GpuResources)
{
    public TimeSpan Total => Update + Draw;
}

/// <summary>A run with a window, a renderer and sound around it. Its owner decides when frames are played.</summary>
public sealed class Stage : IDisposable
{
    private readonly Window _window;
    private readonly WindowEvents _events;
    private readonly Renderer _renderer;
    private readonly AudioDevice _audio;
    private readonly Action _draw;
    private TimeSpan _drawTime;
    private long _drawBytes;

    /// <summary>Opens the window and starts the run in it.</summary>
    /// <exception cref="UnfitMachineException">There is no display, or no OpenGL 3.3.</exception>
    public Stage(DataFolder folder, Func<IHost, DataFolder, Run> start, Action<LogLevel, string> log)
    {
        _window = new Window(new Preferences(folder));
        _events = new WindowEvents(_window);
        _renderer = new Renderer(_window.Gl);
        Run = start(_window, folder);
        Log.Written += log;
        Scenes.Loaded += OnSceneLoaded;
        _audio = new AudioDevice();
        _draw = Draw;
    }

    public Run Run { get; }

    /// <summary>Whether showing a frame waits for the display.</summary>
    public bool FollowsDisplay => _window.IsVisible && _window.IsSynchronised;

    /// <summary>Takes in what the player did, then plays and shows a frame of so many game seconds.</summary>
    public FrameTiming Play(float seconds)
    {
        _events.Pump();
        if (Application.HasQuit)
            return default;
        var (began, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Run.Step(seconds, _draw);
        var update = Stopwatch.GetElapsedTime(began) - _drawTime;
        var updateBytes = GC.GetAllocatedBytesForCurrentThread() - bytes - _drawBytes;
        return new FrameTiming(update, _drawTime, updateBytes, _renderer.ResourceCount);
    }

    public void Dispose()
    {
        _audio.Dispose();
        _events.Dispose();
        _window.Dispose();
    }

    private void OnSceneLoaded(string name)
    {
        Log.Info($"Loaded the scene {name}.");
        _renderer.PrepareScene();
    }

    private void Draw()
    {
        var (began, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _audio.Follow();
        if (_window.IsVisible)
        {
            _renderer.Draw();
            _window.Present(Screen.VSync);
        }
        (_drawTime, _drawBytes) = (Stopwatch.GetElapsedTime(began), GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
