namespace Tarnhollow.Engine;

/// <summary>What a routine yields: the reason it pauses. A routine is an iterator of these.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    internal enum Kinds { Seconds, EndOfFrame, Until, While, Routine }

    public static Wait NextFrame => Seconds(0);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>For so much game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    /// <summary>Tests the condition at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kinds.While, subject: condition);

    /// <summary>Runs another routine as part of this one, and goes on in the frame in which it ends.</summary>
    public static Wait For(Routine routine) => new(Kinds.Routine, subject: routine);
}
