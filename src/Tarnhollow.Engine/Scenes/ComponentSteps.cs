/*
 * Keeps lists of components waiting to start or to receive a per-frame step. Becoming live brings
 * a component through Add, which consults override flags cached by class. Start gives waiting
 * components their start step, and the update methods share Call, which passes over those not yet
 * started. Going dead removes nothing at once: the next pass over a list drops the entry.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnhollow.Engine;

/// <summary>Calls the per-frame steps. A component is listed only for the steps that its class overrides.</summary>
internal sealed class ComponentSteps
{
    private static readonly ConcurrentDictionary<Type, Kinds> Overridden = new();

    private readonly List<Component> _starting = [];
    private readonly List<Component> _fixed = [];
    private readonly List<Component> _updating = [];
    private readonly List<Component> _late = [];

    [Flags]
    internal enum Kinds { None = 0, OnStart = 1, FixedUpdate = 2, Update = 4, LateUpdate = 8 }

    public void Add(Component component)
    {
        var kinds = Overridden.GetOrAdd(component.GetType(), FindOverrides);
        // Without a start step there is nothing to wait for, so Call may run it straight away.
        if (!kinds.HasFlag(Kinds.OnStart))
            component.HasStarted = true;
        if (!component.HasStarted)
            _starting.Add(component);

        // A component switched off and on again between passes may still be listed. With kinds 12
        // and ListedFor 8, only Update (4) is missing, so LateUpdate does not run twice.
        var missing = kinds & ~component.ListedFor;
        component.ListedFor = kinds;
        if (missing.HasFlag(Kinds.FixedUpdate))
            _fixed.Add(component);
        if (missing.HasFlag(Kinds.Update))
            _updating.Add(component);
        if (missing.HasFlag(Kinds.LateUpdate))
            _late.Add(component);
    }

    /// <summary>Starts every waiting component, including those that the start steps themselves bring to life.</summary>
    public void Start()
    {
        for (var i = 0; i < _starting.Count; i++)
        {
            var component = _starting[i];
            // Dead entries are dropped, and Add queues them again on revival; HasStarted skips
            // duplicates from re-enabling.
            if (!component.IsLive || component.HasStarted)
                continue;
            component.HasStarted = true;
            Log.Guard(component, static started => started.OnStart());
        }
        _starting.Clear();
    }

    public void FixedUpdate() => Call(_fixed, Kinds.FixedUpdate, static component => component.FixedUpdate());

    public void Update() => Call(_updating, Kinds.Update, static component => component.Update());

    public void LateUpdate() => Call(_late, Kinds.LateUpdate, static component => component.LateUpdate());

    private static void Call(List<Component> list, Kinds kind, Action<Component> step)
    {
        // Survivors slide down in place: with the middle of three dead, the third moves to index 1
        // and one slot is cut. Count is reread, so components added by a step are reached in this
        // pass.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                // Clearing the flag lets Add list the component again.
                component.ListedFor &= ~kind;
                continue;
            }
            list[kept++] = component;
            if (component.HasStarted)
                Log.Guard(component, step);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static Kinds FindOverrides(Type type)
    {
        var kinds = Kinds.None;
        foreach (var kind in Enum.GetValues<Kinds>())
        {
            var method = type.GetMethod(kind.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method is not null && method.DeclaringType != typeof(Component))
                kinds |= kind;
        }
        return kinds;
    }
}
