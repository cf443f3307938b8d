namespace Tarnhollow.Workshop;

/// <summary>
/// Plays a run without a window, on a hand-stepped clock, through the pointer and the back key as a player would.
/// An exception that the run logs is thrown from the frame in which it happened.
/// </summary>
public sealed class Driver
{
    private string? _exception;

    public Driver(Run run)
    {
        Run = run;
        PlayFrame = seconds => run.Step(seconds);
        run.MakeCurrent();
        Log.Written += (level, message) =>
        {
            Messages.Add((level, message));
            if (level == LogLevel.Exception)
                _exception ??= message;
        };
    }

    /// <summary>Raised at each click or drag, with where it begins and ends.</summary>
    public event Action<Vector2, Vector2>? Dragging;

    public Run Run { get; }

    public float FrameRate { get; set; } = 24;

    /// <summary>Plays one frame of so many seconds; the benchmark replaces it in order to draw and time each.</summary>
    public Action<float> PlayFrame { get; init; }

    /// <summary>Everything the run has logged.</summary>
    public List<(LogLevel Level, string Text)> Messages { get; } = [];

    /// <summary>Starts a run that holds nothing but one scene, and plays the frame that loads it.</summary>
    public static Driver ForScene(Action build)
    {
        var driver = new Driver(new Run(new HeadlessHost(), new MemoryFolder(), seed: 1));
        Scenes.Register("Scene", build);
        Scenes.Load("Scene");
        driver.Step();
        return driver;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            PlayFrame(1 / FrameRate);
            if (_exception is not null)
                throw new InvalidOperationException($"The game logged an exception: {_exception}");
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FrameRate));

    /// <summary>Plays until the condition holds, and answers false if it does not within so much game time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = 30)
    {
        Run.MakeCurrent();
        for (var end = Time.Now + seconds; !condition(); Step())
        {
            if (Time.Now >= end)
                return false;
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited in vain for {description}.");
    }

    /// <summary>Presses, moves and releases with no pause, and plays until the release has been delivered.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Run.MakeCurrent();
        Dragging?.Invoke(from, to);
        Input.QueuePress(from);
        Input.QueueMove(to);
        Input.QueueRelease(to);
        WaitUntil(() => Input.IsDrained);
    }

    public void Click(Vector2 position) => Drag(position, position);

    /// <summary>Clicks the middle of an interface element; whatever lies in front of it gets the click.</summary>
    public void Click(UIComponent element) => Click(element.Rect.WorldRect.Center);

    public void Back()
    {
        Run.MakeCurrent();
        Input.QueueBack();
        WaitUntil(() => Input.IsDrained);
    }
}
