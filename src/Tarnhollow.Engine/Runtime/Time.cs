namespace Tarnhollow.Engine;

/// <summary>Game time, in seconds. It moves only when the run is stepped.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall never skips an animation.</summary>
    public const float MaxDelta = 0.1f;

    public const float FixedDelta = 0.02f;

    /// <summary>Time since the run began.</summary>
    public static double Now => State.Now;

    /// <summary>The duration of this frame. Inside a fixed step, use <see cref="FixedDelta"/>.</summary>
    public static float Delta => State.Delta;

    public static long Frame => State.Frame;

    /// <summary>Game seconds per real second.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = value;
    }

    private static Clock State => Run.Shared<Clock>();

    /// <summary>Begins a frame and answers how many fixed steps fall due in it.</summary>
    internal static int Advance(float seconds)
    {
        var clock = State;
        clock.Frame++;
        clock.Delta = Math.Clamp(seconds, 0, MaxDelta) * clock.Scale;
        clock.Now += clock.Delta;
        var due = (int)((clock.Now - clock.FixedNow) / FixedDelta);
        clock.FixedNow += due * (double)FixedDelta;
        return due;
    }

    private sealed class Clock
    {
        public double Now;
        public double FixedNow;
        public float Delta;
        public float Scale = 1;
        public long Frame;
    }
}
