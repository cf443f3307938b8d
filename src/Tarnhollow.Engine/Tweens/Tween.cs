namespace Tarnhollow.Engine;

/// <summary>A change spread over time. Made by <see cref="Tweens"/>, and already running when it is returned.</summary>
public sealed class Tween
{
    /// <summary>Sums of frame times drift; a tween that is this close to its end has reached it.</summary>
    private const float Tolerance = 1e-5f;

    private readonly float _duration;
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Ease _ease = Ease.OutQuad;
    private float _elapsed;

    internal Tween(object? target, float duration, Func<Action<float>>? begin) =>
        (Target, _duration, _begin) = (target, duration, begin);

    public bool IsRunning { get; private set; } = true;

    internal object? Target { get; }

    internal object? Id { get; private set; }

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Labels the tween for <see cref="Tweens.KillId"/> and <see cref="Tweens.CompleteId"/>.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    public Tween OnComplete(Action step)
    {
        _onComplete = step;
        return this;
    }

    /// <summary>Stops the tween where it stands, without its completion step.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and runs the completion step.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Show(1);
        _onComplete?.Invoke();
    }

    internal void Advance(float seconds)
    {
        if (Target is IDestroyable { IsDestroyed: true })
            Kill();
        _elapsed += seconds;
        if (_elapsed + Tolerance >= _duration)
            Complete();
        else if (IsRunning && _elapsed >= 0)
            Show(_ease.Apply(_elapsed / _duration));
    }

    /// <summary>The start value is read at the first showing, that is, once the delay is over.</summary>
    private void Show(float progress) => (_apply ??= _begin?.Invoke())?.Invoke(progress);
}
