namespace Tarnhollow.Desktop;

/// <summary>The samples of the clips played lately. They are synthesised on other threads.</summary>
internal sealed class ClipCache
{
    /// <summary>About 38 MB.</summary>
    private const float MaxSeconds = 300;

    /// <summary>The most recently used is last.</summary>
    private readonly List<(AudioClip Clip, Task<short[]> Samples)> _entries = [];

    public Task<short[]> SamplesOf(AudioClip clip)
    {
        var index = _entries.FindIndex(entry => entry.Clip == clip);
        var samples = index >= 0 ? _entries[index].Samples : Task.Run(() => Synthesise(clip));
        if (index >= 0)
            _entries.RemoveAt(index);
        _entries.Add((clip, samples));
        while (_entries.Count > 1 && _entries.Sum(entry => entry.Clip.Seconds) > MaxSeconds)
            _entries.RemoveAt(0);
        return samples;
    }

    private static short[] Synthesise(AudioClip clip) =>
        Array.ConvertAll(clip.Synthesise(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
