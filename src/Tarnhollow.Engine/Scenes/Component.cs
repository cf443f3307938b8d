namespace Tarnhollow.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, driven through the steps that it overrides.</summary>
public abstract class Component : IDestroyable
{
    private bool _enabled = true;
    private bool _created;

    /// <summary>The object that carries this component; set when the component is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>Disabling stops the per-frame steps, but neither routines nor tweens.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
                Refresh();
        }
    }

    /// <summary>Created, enabled and on an active object: true from the enabled step to the disabled step.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Which of the per-frame lists of <see cref="ComponentSteps"/> hold this component.</summary>
    internal ComponentSteps.Kinds ListedFor { get; set; }

    /// <summary>Runs a routine up to its first wait. On an inactive object it does not run at all.</summary>
    public RoutineHandle StartRoutine(Routine routine) => Run.Shared<RoutineScheduler>().Start(this, routine);

    /// <summary>Stops the routines started through this component, whoever wrote them.</summary>
    public void StopAllRoutines() => Run.Shared<RoutineScheduler>().StopAll(this);

    /// <summary>Removes this component from its object, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Finish();
        Owner.Remove(this);
    }

    /// <summary>The creation step: once, when the object is first active and everything built with it exists.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The start step: once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> seconds.</summary>
    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>Each frame, after updates, tweens, routines and animators.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>The destruction step; only a component that had its creation step gets it.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs whichever of the creation, enabled and disabled steps the component's situation now calls for.</summary>
    internal void Refresh()
    {
        if (!_created && !IsDestroyed && Owner.IsActiveInScene)
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreate());
        }
        SetLive(_created && _enabled && !IsDestroyed && Owner.IsActiveInScene);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        SetLive(false);
        if (_created)
            Log.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
    }

    private void SetLive(bool live)
    {
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            Run.Shared<ComponentSteps>().Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}
