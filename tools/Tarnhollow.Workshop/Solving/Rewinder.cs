using System.Reflection;

namespace Tarnhollow.Workshop;

/// <summary>
/// Takes a run back to an earlier moment by putting the fields of all its objects back, waiting routines and tweens
/// included. It knows nothing of the game, so a search over it plays the real rules without replaying them. This works
/// because a run's whole state hangs off the run.
/// </summary>
public sealed class Rewinder
{
    /// <summary>
    /// What runs share with each other. It never changes in a way that matters, and must not be written to.
    /// </summary>
    private static readonly Type[] Shared =
    [
        typeof(string), typeof(MemberInfo), typeof(Mesh), typeof(Texture), typeof(AudioClip), typeof(AnimationClip),
        typeof(StateMachine), typeof(Curve), typeof(Effect), typeof(TextTable), typeof(Campaign), typeof(LevelDefinition),
        typeof(RoomDefinition),
    ];

    private readonly Dictionary<Type, ObjectShape?> _shapes = [];
    private readonly HashSet<object> _original = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> _added = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> _toVisit = [];
    private readonly List<Saved> _saved = [];
    private readonly Saved[] _start;

    /// <summary>Remembers the whole run as it is now; later moments store only how they differ from this one.</summary>
    public Rewinder(Run run)
    {
        _toVisit.Push(run);
        SaveReachable(_original);
        _start = [.. _saved];
    }

    public Moment Capture()
    {
        _saved.Clear();
        _added.Clear();
        foreach (ref readonly var start in _start.AsSpan())
        {
            if (!start.Shape.AreSame(start.Object, start.Copy))
                Save(start.Object, start.Shape);
        }
        SaveReachable(_added);
        return new Moment([.. _saved]);
    }

    /// <summary>Goes back, or forward, to a moment that this rewinder captured.</summary>
    public void Restore(Moment moment)
    {
        foreach (ref readonly var start in _start.AsSpan())
        {
            if (!start.Shape.AreSame(start.Object, start.Copy))
                start.Shape.CopyTo(start.Copy, start.Object);
        }
        foreach (ref readonly var saved in moment.Objects.AsSpan())
            saved.Shape.CopyTo(saved.Copy, saved.Object);
    }

    private void SaveReachable(HashSet<object> seen)
    {
        while (_toVisit.TryPop(out var found))
        {
            if (ShapeOf(found.GetType()) is not { } shape || _original.Contains(found) || !seen.Add(found))
                continue;

            // What was destroyed before the start never comes back, and a delegate never changes.
            if (seen == _original && found is IDestroyable { IsDestroyed: true })
                continue;
            if (found is Delegate)
                shape.PushReferences(found, _toVisit);
            else
                Save(found, shape);
        }
    }

    private void Save(object original, ObjectShape shape)
    {
        _saved.Add(new Saved(original, ObjectShape.Clone(original), shape));
        shape.PushReferences(original, _toVisit);
    }

    private ObjectShape? ShapeOf(Type type)
    {
        if (!_shapes.TryGetValue(type, out var shape))
            _shapes[type] = shape = IsShared(type) ? null : ObjectShape.Of(type);
        return shape;
    }

    private static bool IsShared(Type type) =>
        Array.Exists(Shared, type.IsAssignableTo)
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>));

    /// <summary>A moment of a run, which means something only to the rewinder that captured it.</summary>
    public sealed class Moment
    {
        internal Moment(Saved[] objects) => Objects = objects;

        internal Saved[] Objects { get; }
    }

    /// <summary>One object of the run and a copy of its fields, which its shape copies back to rewind it.</summary>
    internal readonly record struct Saved(object Object, object Copy, ObjectShape Shape);
}
