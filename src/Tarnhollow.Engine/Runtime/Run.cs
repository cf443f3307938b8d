namespace Tarnhollow.Engine;

/// <summary>
/// One run of the application. Everything that code reaches statically hangs off the current run, one per thread,
/// so runs live side by side, and the same seed and inputs always give the same game.
/// </summary>
public sealed class Run
{
    [ThreadStatic]
    private static Run? _current;
    private static int _slotCount;

    private object?[] _slots = new object?[64];

    /// <summary>Starts a run and makes it this thread's current one.</summary>
    public Run(IHost host, DataFolder data, int seed)
    {
        Host = host;
        Data = data;
        _current = this;
        Rng.Seed(seed);
    }

    public static Run Current => _current ?? throw new InvalidOperationException("No run is current on this thread.");

    public IHost Host { get; }

    /// <summary>Where the run keeps what must outlast it.</summary>
    public DataFolder Data { get; }

    /// <summary>The current run's own <typeparamref name="T"/>: the home of what would otherwise be static fields.</summary>
    public static T Shared<T>() where T : class, new() => (T)(Current.Slot<T>() ?? Provide(new T()));

    /// <summary>Hands the current run something that is made outside it, for <see cref="Service{T}"/> to find.</summary>
    public static T Provide<T>(T service) where T : class
    {
        Current.Slot<T>() = service;
        return service;
    }

    public static T Service<T>() where T : class =>
        (T?)Current.Slot<T>() ?? throw new InvalidOperationException($"The run was given no {typeof(T).Name}.");

    public void MakeCurrent() => _current = this;

    /// <summary>Plays one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        MakeCurrent();
        var fixedSteps = Time.Advance(seconds);
        var steps = Shared<ComponentSteps>();

        Scenes.ApplyPendingLoad();
        steps.Start();
        for (var i = 0; i < fixedSteps; i++)
            steps.FixedUpdate();
        Input.Deliver();
        steps.Update();
        Tweens.Update();
        Shared<RoutineScheduler>().Resume(endOfFrame: false);
        Registry<Animator>.ForEach(static animator => animator.Advance());
        steps.LateUpdate();
        draw?.Invoke();
        Shared<RoutineScheduler>().Resume(endOfFrame: true);
        Scenes.DestroyPending();
    }

    internal ref object? Slot<T>()
    {
        var index = SlotOf<T>.Index;
        if (index >= _slots.Length)
            Array.Resize(ref _slots, index * 2);
        return ref _slots[index];
    }

    private static class SlotOf<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
