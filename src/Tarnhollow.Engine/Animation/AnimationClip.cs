namespace Tarnhollow.Engine;

/// <summary>
/// A movement of named objects below an animator. A clip holds no object of its own, so one clip serves every
/// animator of every run; once built it is never changed.
/// </summary>
public sealed class AnimationClip(float seconds, bool loops = false)
{
    public float Seconds { get; } = Math.Max(seconds, 1e-3f);

    public bool Loops { get; } = loops;

    internal Dictionary<(string Target, Channel Channel), Func<float, Vector3>> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Call)> Events { get; } = [];

    /// <param name="target">An object's name, or "" for the animator's own. A name that is not found is passed over.</param>
    /// <param name="channel">What changes.</param>
    /// <param name="sample">Its value by the clip's progress from 0 to 1.</param>
    public AnimationClip Track(string target, Channel channel, Func<float, Vector3> sample)
    {
        Tracks[(target, channel)] = sample;
        return this;
    }

    /// <summary>A track through keys, whose times run from 0 to 1.</summary>
    public AnimationClip Keys(string target, Channel channel, params (float Time, Vector3 Value)[] keys) =>
        Track(target, channel, new Curve(keys).Sample);

    public AnimationClip Keys(string target, Channel channel, params (float Time, float Value)[] keys) =>
        Track(target, channel, new Curve(keys).Sample);

    /// <summary>Calls into the game, with the animator's object, whenever the clip plays past a progress above 0.</summary>
    public AnimationClip Event(float time, Action<SceneObject> call)
    {
        Events.Add((time, call));
        return this;
    }
}
