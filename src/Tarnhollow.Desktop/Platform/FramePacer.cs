using System.Diagnostics;

namespace Tarnhollow.Desktop;

/// <summary>Measures frames and holds their rate by sleeping.</summary>
internal sealed class FramePacer
{
    /// <summary>Some drivers accept vertical sync and then never wait; this keeps them from spinning.</summary>
    private const int FastestDisplay = 250;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <summary>Answers the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = _clock.Elapsed;
        return (float)(_frameStart - previous).TotalSeconds;
    }

    public void Wait(bool followsDisplay)
    {
        // Deadlines follow each other, so that oversleeping does not lower the rate; a late frame is not made up for.
        _due += TimeSpan.FromSeconds(1.0 / (followsDisplay ? FastestDisplay : Math.Max(1, Screen.TargetFrameRate)));
        var left = _due - _clock.Elapsed;
        if (left > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)left.TotalNanoseconds);
        else
            _due -= left;
    }
}
