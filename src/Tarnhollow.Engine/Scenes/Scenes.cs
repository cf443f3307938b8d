namespace Tarnhollow.Engine;

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, int frames) => (Name, Frames) = (name, frames);

    public float Progress => (float)FramesPassed / Frames;

    /// <summary>Whether the new scene has replaced the old one.</summary>
    public bool IsDone => FramesPassed == Frames;

    internal string Name { get; }

    internal int Frames { get; }

    internal int FramesPassed { get; set; }
}

/// <summary>The loaded scene and the objects that outlived earlier ones: loading, and looking things up.</summary>
public static class Scenes
{
    /// <summary>A background load leaves the old scene this many frames, enough for it to be drawn and to move.</summary>
    private const int BackgroundFrames = 3;

    /// <summary>Raised with the scene's name after its objects' creation steps and before any start step.</summary>
    public static event Action<string>? Loaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    /// <summary>Raised with the old scene's name once its objects are destroyed.</summary>
    public static event Action<string>? Unloaded
    {
        add => State.Unloaded += value;
        remove => State.Unloaded -= value;
    }

    /// <summary>The loaded scene's name, set before it is built; empty until the first load.</summary>
    public static string Current => State.Current;

    internal static List<SceneObject> Roots => State.Roots;

    internal static bool IsBuilding => State.BuildDepth > 0;

    private static Stage State => Run.Shared<Stage>();

    /// <summary>Makes a scene known by the code that builds its objects.</summary>
    public static void Register(string name, Action build) => State.Builders[name] = build;

    public static bool CanLoad(string name) => State.Builders.ContainsKey(name);

    /// <summary>Replaces the scene at the start of the next frame. A later request overrides an earlier one.</summary>
    public static void Load(string name) => Request(name, 1);

    public static SceneLoad LoadInBackground(string name) => Request(name, BackgroundFrames);

    /// <summary>The first <typeparamref name="T"/> on an active object, in hierarchy order.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Roots)
        {
            if (root.IsActiveInScene && root.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots)
        {
            if (includeInactive || root.IsActiveInScene)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    public static SceneObject? FindWithTag(string tag) => Roots
        .Select(root => root.Find(candidate => candidate.IsActiveInScene && candidate.Tag == tag))
        .FirstOrDefault(found => found is not null);

    /// <summary><see cref="Find{T}"/>, remembered for as long as what it found exists.</summary>
    public static T? Instance<T>() where T : Component
    {
        var cached = Run.Shared<Cached<T>>();
        return cached.Value.Exists() ? cached.Value : cached.Value = Find<T>();
    }

    /// <summary>The <see cref="Instance{T}"/> of something that is known to be there.</summary>
    public static T Require<T>() where T : Component =>
        Instance<T>() ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    internal static int NextObjectId() => ++State.LastObjectId;

    internal static void DestroyLater(SceneObject target) => State.Doomed.Enqueue(target);

    internal static void DestroyPending()
    {
        while (State.Doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    /// <summary>Runs code that makes objects, holding their creation steps back.</summary>
    internal static void Build(Action build)
    {
        State.BuildDepth++;
        try
        {
            build();
        }
        finally
        {
            State.BuildDepth--;
        }
    }

    internal static void ApplyPendingLoad()
    {
        var stage = State;
        if (stage.Pending is not { } load || ++load.FramesPassed < load.Frames)
            return;
        stage.Pending = null;
        Unload(stage);
        stage.Current = load.Name;
        Log.Guard(stage.Builders[load.Name], Build);
        foreach (var root in Roots.ToArray())
            root.RefreshComponents();
        Notify(stage.Loaded, load.Name);
    }

    private static void Unload(Stage stage)
    {
        foreach (var root in Roots.Where(root => !root.SurvivesLoads).Reverse().ToArray())
            root.DestroyNow();
        Tweens.KillAll();
        if (stage.Current.Length > 0)
            Notify(stage.Unloaded, stage.Current);
    }

    private static void Notify(Action<string>? listeners, string name)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(name, listener);
    }

    private static SceneLoad Request(string name, int frames) => CanLoad(name)
        ? State.Pending = new SceneLoad(name, frames)
        : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    private sealed class Cached<T>
    {
        public T? Value;
    }

    private sealed class Stage
    {
        public readonly Dictionary<string, Action> Builders = [];
        public readonly List<SceneObject> Roots = [];
        public readonly Queue<SceneObject> Doomed = [];
        public Action<string>? Loaded;
        public Action<string>? Unloaded;
        public SceneLoad? Pending;
        public string Current = "";
        public int BuildDepth;
        public int LastObjectId;
    }
}
