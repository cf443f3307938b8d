namespace Tarnhollow.Services;

/// <summary>A short timeline: tracks of cues that play side by side, each cue at its time.</summary>
public sealed class Cutscene : Component
{
    public event EventHandler? Started;

    public event EventHandler? Finished;

    public required IReadOnlyList<CutsceneTrack> Tracks { get; init; }

    /// <summary>Seconds from start to finish. A cutscene always lasts until its last cue has ended.</summary>
    public float Duration { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the timeline from its beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            StartRoutine(Perform());
    }

    private Routine Perform()
    {
        var cues = Tracks.SelectMany(track => track.Cues).OrderBy(cue => cue.At).ToList();
        var length = cues.Select(cue => cue.At + cue.Seconds).Append(Duration).Max();
        var start = Time.Now;

        IsPlaying = true;
        Started?.Invoke(this, EventArgs.Empty);
        foreach (var cue in cues)
        {
            yield return Wait.Until(() => Time.Now - start >= cue.At);
            cue.Begin();
        }
        yield return Wait.Until(() => Time.Now - start >= length);
        IsPlaying = false;
        Finished?.Invoke(this, EventArgs.Empty);
    }
}
