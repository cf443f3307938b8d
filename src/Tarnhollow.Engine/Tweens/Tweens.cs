namespace Tarnhollow.Engine;

/// <summary>Starts and finds the run's tweens. Unless told otherwise a tween eases out quadratically.</summary>
public static class Tweens
{
    /// <summary>Tween seconds per game second.</summary>
    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }

    private static Running State => Run.Shared<Running>();

    /// <summary>Runs a step after a while. Give it an id to be able to cancel it.</summary>
    public static Tween Timer(float seconds, Action step) => Start(null, seconds, null).OnComplete(step);

    /// <summary>Takes a value from wherever it is when the delay ends to <paramref name="end"/>.</summary>
    public static Tween To<T>(object target, Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> blend) =>
        Start(target, seconds, () =>
        {
            var start = read();
            return progress => write(progress == 1 ? end : blend(start, end, progress));
        });

    public static Tween To(object target, Func<float> read, Action<float> write, float end, float seconds) =>
        To(target, read, write, end, seconds, float.Lerp);

    /// <summary>Kills the tweens that change <paramref name="target"/>: a transform, a material, a graphic.</summary>
    public static void KillTarget(object target) => Each(tween => tween.Target == target, tween => tween.Kill());

    public static void CompleteTarget(object target) => Each(tween => tween.Target == target, tween => tween.Complete());

    public static void KillId(object id) => Each(tween => id.Equals(tween.Id), tween => tween.Kill());

    public static void CompleteId(object id) => Each(tween => id.Equals(tween.Id), tween => tween.Complete());

    /// <param name="target">What the tween changes; it dies with a target that is destroyed.</param>
    /// <param name="seconds">Its duration.</param>
    /// <param name="begin">Called when the delay ends; returns the step that shows an eased progress from 0 to 1.</param>
    public static Tween Start(object? target, float seconds, Func<Action<float>>? begin)
    {
        var tween = new Tween(target, seconds, begin);
        State.Tweens.Add(tween);
        return tween;
    }

    internal static void KillAll() => Each(_ => true, tween => tween.Kill());

    internal static void Update()
    {
        var tweens = State.Tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
            Log.Guard(tweens[i], static tween => tween.Advance(Time.Delta * TimeScale));
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private static void Each(Func<Tween, bool> matches, Action<Tween> step)
    {
        var tweens = State.Tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (matches(tweens[i]))
                step(tweens[i]);
        }
    }

    private sealed class Running
    {
        public readonly List<Tween> Tweens = [];
        public float TimeScale = 1;
    }
}
