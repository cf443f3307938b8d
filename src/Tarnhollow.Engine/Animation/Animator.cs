namespace Tarnhollow.Engine;

/// <summary>
/// Plays one state machine per layer on the objects below it; a later layer wins where two drive the same channel.
/// A cross-fade makes its new state the current one at once. Deactivation puts everything back to the beginning.
/// </summary>
public sealed class Animator(params StateMachine[] layers) : Component
{
    private readonly AnimatorLayer[] _layers = Array.ConvertAll(layers, machine => new AnimatorLayer(machine));
    private readonly HashSet<string> _triggers = [];
    private readonly HashSet<string> _booleans = [];
    private AnimatorPose? _pose;

    /// <summary>Clip seconds per game second; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    public IEnumerable<string> Parameters => layers.SelectMany(machine => machine.Parameters);

    /// <summary>The name of the first layer's current state.</summary>
    public string State => _layers[0].State;

    /// <summary>How many times that state's clip has played through; it keeps growing past 1.</summary>
    public float NormalizedTime => _layers[0].Progress;

    /// <summary>Jumps to a state. Starting a clip at 1 shows its end and raises none of its events.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0) => Enter(state, layer, 0, normalizedTime);

    public void CrossFade(string state, float seconds, int layer = 0) => Enter(state, layer, seconds, 0);

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool GetBool(string name) => _booleans.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? _booleans.Add(name) : _booleans.Remove(name);

    protected override void OnEnable() => Registry<Animator>.Add(this);

    protected override void OnDisable()
    {
        Registry<Animator>.Remove(this);
        if (Owner.IsActiveInScene)
            return;
        _triggers.Clear();
        _booleans.Clear();
        foreach (var layer in _layers)
            layer.Enter(layer.Machine.Initial, 0, 0);
    }

    internal void Advance()
    {
        var hasMoved = false;
        foreach (var layer in _layers)
        {
            TakeTransition(layer);
            hasMoved |= layer.Advance(Time.Delta * Speed, Owner);
        }
        if (hasMoved)
            (_pose ??= new AnimatorPose(Owner, _layers)).Show();
    }

    private void Enter(string state, int layer, float fade, float progress)
    {
        if (layer < _layers.Length && layers[layer].States.ContainsKey(state))
            _layers[layer].Enter(state, fade, progress);
        else
            Log.Warning($"The animator of \"{Owner.Name}\" has no state \"{state}\".");
    }

    private void TakeTransition(AnimatorLayer layer)
    {
        foreach (var transition in layer.Machine.Transitions)
        {
            if (transition.From is not null && transition.From != layer.State)
                continue;
            var applies = transition switch
            {
                { Trigger: { } trigger } => _triggers.Count > 0 && _triggers.Remove(trigger),
                { Boolean: { } boolean } => transition.To != layer.State && GetBool(boolean) == transition.Value,
                _ => layer.Progress >= 1,
            };
            if (applies && transition.To is not null)
            {
                layer.Enter(transition.To, transition.Fade, 0);
                return;
            }
        }
    }
}
