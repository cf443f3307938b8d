namespace Tarnhollow.Engine;

/// <summary>
/// The states of one animator layer and the ways between them. The first state added is the initial one, and the
/// first transition that applies is taken. Like a clip, it is shared and never changed once built.
/// </summary>
public sealed class StateMachine
{
    private readonly List<string> _parameters = [];

    /// <summary>The names of the triggers and booleans that its transitions test.</summary>
    public IReadOnlyList<string> Parameters => _parameters;

    internal string Initial { get; private set; } = "";

    internal Dictionary<string, AnimationClip> States { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Every channel of every object that some state drives.</summary>
    internal HashSet<(string Target, Channel Channel)> Driven { get; } = [];

    public StateMachine State(string name, AnimationClip clip)
    {
        if (States.Count == 0)
            Initial = name;
        States.Add(name, clip);
        Driven.UnionWith(clip.Tracks.Keys);
        return this;
    }

    /// <summary>
    /// Leaves <paramref name="from"/> (any state, when null) on a trigger, and uses the trigger up. A trigger stays set
    /// until some transition uses it; with <paramref name="to"/> null it is used up and the state plays on.
    /// </summary>
    public StateMachine On(string trigger, string? to, string? from = null, float fade = 0) =>
        Add(new Transition(from, to, fade, Trigger: trigger));

    /// <summary>Leaves <paramref name="from"/> (any other state, when null) while a boolean has this value.</summary>
    public StateMachine When(string boolean, bool value, string to, string? from = null, float fade = 0) =>
        Add(new Transition(from, to, fade, Boolean: boolean, Value: value));

    /// <summary>Leaves <paramref name="from"/> when its clip has played through.</summary>
    public StateMachine AtEnd(string from, string to, float fade = 0) => Add(new Transition(from, to, fade));

    private StateMachine Add(Transition transition)
    {
        Transitions.Add(transition);
        if ((transition.Trigger ?? transition.Boolean) is { } name && !_parameters.Contains(name))
            _parameters.Add(name);
        return this;
    }

    internal sealed record Transition(
        string? From, string? To, float Fade, string? Trigger = null, string? Boolean = null, bool Value = false);
}
