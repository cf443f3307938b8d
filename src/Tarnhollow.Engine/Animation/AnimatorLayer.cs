namespace Tarnhollow.Engine;

/// <summary>Where one animator stands in one of its state machines.</summary>
internal sealed class AnimatorLayer(StateMachine machine)
{
    private float _fadeSeconds;
    private bool _isAtRest;

    public StateMachine Machine => machine;

    public string State { get; private set; } = machine.Initial;

    public AnimationClip Clip { get; private set; } = machine.States[machine.Initial];

    public float Progress { get; private set; }

    /// <summary>Counts the states entered, so that the pose can tell when a cross-fade has begun.</summary>
    public int Entries { get; private set; }

    /// <summary>How far the cross-fade into this state has come, from 0 to 1.</summary>
    public float Fade { get; private set; } = 1;

    public float ClipTime => Clip.Loops ? Progress % 1 : Math.Min(Progress, 1);

    public void Enter(string state, float fadeSeconds, float progress)
    {
        (State, Clip, Progress) = (state, machine.States[state], progress);
        (_fadeSeconds, Fade) = (fadeSeconds, fadeSeconds > 0 ? 0 : 1);
        _isAtRest = false;
        Entries++;
    }

    /// <summary>Plays on, raises the events passed, and answers whether the pose may have changed.</summary>
    public bool Advance(float seconds, SceneObject owner)
    {
        var (clip, before, wasAtRest) = (Clip, Progress, _isAtRest);
        var after = Progress += seconds / clip.Seconds;
        if (Fade < 1)
            Fade = Math.Min(1, Fade + seconds / _fadeSeconds);
        _isAtRest = Fade >= 1 && (clip.Tracks.Count == 0 || (!clip.Loops && after >= 1));

        foreach (var (time, call) in clip.Events)
        {
            var due = clip.Loops ? MathF.Floor(before - time) + 1 + time : time;
            if (before < due && due <= after)
                call(owner);
        }
        return !wasAtRest;
    }
}
