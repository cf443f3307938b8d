namespace Tarnhollow.Engine;

/// <summary>A named node of the scene's hierarchy: a transform, components and children.</summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private bool _isActive = true;
    private bool _isDying;

    /// <summary>Makes an object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, new Transform()) { }

    internal SceneObject(string name, SceneObject? parent, Transform transform)
    {
        Name = name;
        Id = Scenes.NextObjectId();
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
        Transform = transform;
        transform.Attach(this);
    }

    public string Name { get; set; }

    /// <summary>Unique among the objects of a run.</summary>
    public int Id { get; }

    public string? Tag { get; set; }

    /// <summary>From 0 to 31; rays and cameras choose layers by mask.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch. Deactivating stops the routines of everything below it.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root object, it keeps the object and all below it alive through scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? Scenes.Roots;

    /// <summary>Adds a component. Its creation step runs at once, unless a scene or a template is being built.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (!Scenes.IsBuilding)
            component.Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component that the scene is known to have put here.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it, in hierarchy order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i]._isActive)
                found = _children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every such component on this object and below it, in hierarchy order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object that matches, this one included, in hierarchy order; inactive ones count.</summary>
    public SceneObject? Find(Func<SceneObject, bool> matches)
    {
        var found = matches(this) ? this : null;
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Find(matches);
        return found;
    }

    public SceneObject? Find(string name) => Find(candidate => candidate.Name == name);

    /// <summary>Makes this object the last child of another, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Transform.OnParentChanged();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation) = (position, rotation);
        RefreshActivity();
    }

    public void SetLayerOfAll(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerOfAll(layer);
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (_isDying)
            return;
        Finish();
        Siblings.Remove(this);
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => _components.Remove(component);

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._isActive)
                child.Collect(found, includeInactive);
        }
    }

    /// <summary>Brings every component here and below up to date with its object, in hierarchy order.</summary>
    internal void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        if (_children.Count == 0)
            return;
        foreach (var child in _children.ToArray())
            child.RefreshComponents();
    }

    private void RefreshActivity()
    {
        if (!SpreadActivity() || Scenes.IsBuilding)
            return;
        if (!IsActiveInScene)
            Run.Shared<RoutineScheduler>().StopThoseOfInactiveObjects();
        RefreshComponents();
    }

    private bool SpreadActivity()
    {
        var active = _isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in _children)
            child.SpreadActivity();
        return true;
    }

    /// <summary>Ends what was made last first, so that a destruction step still finds whatever it was built upon.</summary>
    private void Finish()
    {
        _isDying = true;
        for (var i = _children.Count - 1; i >= 0; i = Math.Min(i, _children.Count) - 1)
            _children[i].Finish();
        for (var i = _components.Count - 1; i >= 0; i = Math.Min(i, _components.Count) - 1)
            _components[i].Finish();
        IsDestroyed = true;
        IsActiveInScene = false;
    }
}
