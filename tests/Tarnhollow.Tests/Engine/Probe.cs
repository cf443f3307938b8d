namespace Tarnhollow.Tests;

/// <summary>A component that reports each of its steps and pointer events by name.</summary>
internal sealed class Probe(Action<string> report) : Component, IPointerHandler
{
    /// <summary>Makes an object whose probe writes "name step" lines into a diary.</summary>
    public static Probe Writing(List<string> diary, string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Probe(step => diary.Add($"{name} {step}")));

    public static Probe Silent() => new SceneObject("Probe").Add(new Probe(_ => { }));

    void IPointerHandler.OnPointerDown(Vector2 position) => report("down");

    void IPointerHandler.OnPointerUp(Vector2 position) => report("up");

    void IPointerHandler.OnPointerClick(Vector2 position) => report("click");

    protected override void OnCreate() => report("create");

    protected override void OnEnable() => report("enable");

    protected override void OnStart() => report("start");

    protected override void FixedUpdate() => report("fixed");

    protected override void Update() => report("update");

    protected override void LateUpdate() => report("late");

    protected override void OnDisable() => report("disable");

    protected override void OnDestroy() => report("destroy");
}
