namespace Tarnhollow.Engine;

/// <summary>Plays one clip at a time. It keeps game time itself; the host's audio device only follows it.</summary>
public sealed class AudioSource : Component
{
    private double _endTime;

    /// <summary>The volume of everything heard, from 0 to 1.</summary>
    public static float ListenerVolume
    {
        get => Run.Shared<Listener>().Volume;
        set => Run.Shared<Listener>().Volume = value;
    }

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback; 1 is the clip's own.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPlaying => Time.Now < _endTime;

    /// <summary>Grows at every start and stop, which tells the audio device to drop what it was playing.</summary>
    public int Take { get; private set; }

    /// <summary>Whether the latest take was started rather than stopped; it stays set when the clip runs out.</summary>
    public bool WasStarted => _endTime > 0;

    public void Play()
    {
        Take++;
        _endTime = Clip is null ? 0 : Loops ? double.PositiveInfinity : Time.Now + Clip.Seconds / Pitch;
    }

    public void Stop()
    {
        Take++;
        _endTime = 0;
    }

    protected override void OnEnable() => Registry<AudioSource>.Add(this);

    protected override void OnDisable()
    {
        Stop();
        Registry<AudioSource>.Remove(this);
    }

    private sealed class Listener
    {
        public float Volume = 1;
    }
}
