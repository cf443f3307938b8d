namespace Tarnhollow.Engine;

/// <summary>The live components of one kind, in the order they came alive, so that no frame has to search for them.</summary>
public sealed class Registry<T> where T : Component
{
    private readonly List<T> _live = [];
    private readonly List<T> _walked = [];

    public static IReadOnlyList<T> Live => Run.Shared<Registry<T>>()._live;

    internal static void Add(T component) => Run.Shared<Registry<T>>()._live.Add(component);

    internal static void Remove(T component)
    {
        // Scenes are torn down back to front, so the last entry is the likeliest.
        var live = Run.Shared<Registry<T>>()._live;
        live.RemoveAt(live.LastIndexOf(component));
    }

    /// <summary>Walks a copy of the list, since the step may switch components on and off.</summary>
    internal static void ForEach(Action<T> step)
    {
        var registry = Run.Shared<Registry<T>>();
        registry._walked.AddRange(registry._live);
        foreach (var component in registry._walked)
        {
            if (component.IsLive)
                Log.Guard(component, step);
        }
        registry._walked.Clear();
    }
}
