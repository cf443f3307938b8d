namespace Tarnhollow.Engine;

/// <summary>A started routine, with the routines that it awaits.</summary>
public sealed class RoutineHandle
{
    /// <summary>Sums of frame times drift; a wait that is this close to over counts as over.</summary>
    private const double Tolerance = 1e-5;

    private readonly Stack<Routine> _stack = new(2);
    private Wait _wait;
    private long _waitFrame;
    private double _waitEnd;
    private bool _isExecuting;

    internal RoutineHandle(Component owner, Routine routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Ends the routine where it waits. Its pending <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        while (!_isExecuting && _stack.TryPop(out var routine))
            routine.Dispose();
    }

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (endOfFrame != (_wait.Kind == Wait.Kinds.EndOfFrame))
            return;
        if (endOfFrame || (Time.Frame > _waitFrame && Time.Now + Tolerance >= _waitEnd))
            Execute();
    }

    internal void Execute()
    {
        _isExecuting = true;
        try
        {
            while (IsRunning && !IsHeldByCondition() && TakeStep()) { }
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }
        _isExecuting = false;
        if (!IsRunning)
            Stop();
    }

    private bool IsHeldByCondition() =>
        _wait.Subject is Func<bool> condition && condition() == (_wait.Kind == Wait.Kinds.While);

    /// <summary>Runs to the next yield and answers whether the routine may be able to go on at once.</summary>
    private bool TakeStep()
    {
        if (!_stack.Peek().MoveNext())
        {
            _stack.Pop();
            _wait = default;
            return IsRunning &= _stack.Count > 0;
        }
        _wait = _stack.Peek().Current;
        _waitFrame = Time.Frame;
        _waitEnd = Time.Now + _wait.Duration;
        if (_wait.Subject is Routine awaited)
            _stack.Push(awaited);
        return _wait.Subject is not null;
    }
}
