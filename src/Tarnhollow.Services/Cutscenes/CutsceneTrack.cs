namespace Tarnhollow.Services;

/// <summary>One line of a <see cref="Cutscene"/>. Times are seconds from the cutscene's start.</summary>
public abstract class CutsceneTrack
{
    private readonly List<Cue> _cues = [];

    internal IReadOnlyList<Cue> Cues => _cues;

    private protected void Add(float at, float seconds, Action begin) => _cues.Add(new Cue(at, seconds, begin));

    internal readonly record struct Cue(float At, float Seconds, Action Begin);
}

/// <summary>Calls into the scene at given times.</summary>
public sealed class EventTrack : CutsceneTrack
{
    public EventTrack Call(float at, Action step)
    {
        Add(at, 0, step);
        return this;
    }
}

/// <summary>Moves a camera.</summary>
public sealed class CameraTrack(Camera camera) : CutsceneTrack
{
    public CameraTrack MoveTo(float at, Vector3 position, float seconds, Ease ease = Ease.InOutQuad) =>
        MoveTo(at, () => position, seconds, ease);

    /// <summary>Moves to a place that is worked out only when the move begins.</summary>
    public CameraTrack MoveTo(float at, Func<Vector3> position, float seconds, Ease ease = Ease.InOutQuad)
    {
        Add(at, seconds, () => camera.Transform.TweenPosition(position(), seconds).WithEase(ease));
        return this;
    }
}
