namespace Tarnhollow.Engine;

/// <summary>A sound whose samples are made only when an audio device wants them, and away from the frame loop.</summary>
/// <param name="name">What the sound is, for people.</param>
/// <param name="seconds">Its length.</param>
/// <param name="synthesise">Makes the samples: left and right in turn, at <see cref="SampleRate"/>, within ±1.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Makes the samples anew, on any thread. It may take a while.</summary>
    public float[] Synthesise() => synthesise();
}
