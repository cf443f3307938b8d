namespace Tarnhollow.Content;

/// <summary>
/// A stretch of stereo samples onto which voices are recorded. On a loop, whatever runs past the end comes round to
/// the beginning, echoes included, so there is no seam to click.
/// </summary>
internal sealed class Tape(float seconds, bool loops, int seed)
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>Every voice ends in a fade this long, which is what keeps its edge soft.</summary>
    private const float Release = 0.012f;

    private readonly float[] _samples = new float[(int)(seconds * Rate) * AudioClip.Channels];

    public float Seconds => seconds;

    /// <summary>Seeded by the clip, so that a sound comes out the same every time.</summary>
    public Random Dice { get; } = new(seed);

    private int Frames => _samples.Length / AudioClip.Channels;

    /// <summary>Describes a clip; nothing is synthesised until an audio device asks for it.</summary>
    /// <param name="name">The clip's name, which also seeds its noise.</param>
    /// <param name="seconds">Its length.</param>
    /// <param name="peak">The level of its loudest sample.</param>
    /// <param name="room">How much reverberation it gets, from 0 to 1.</param>
    /// <param name="loops">Whether it is played round and round.</param>
    /// <param name="play">Records its voices.</param>
    public static AudioClip Clip(string name, float seconds, float peak, float room, bool loops, Action<Tape> play) =>
        new(name, seconds, () =>
        {
            var tape = new Tape(seconds, loops, name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
            play(tape);
            tape.Reverberate(room);
            return tape.Master(peak);
        });

    /// <summary>The frequency of a note, counted in semitones with middle C at 60.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public float Between(float min, float max) => float.Lerp(min, max, Dice.NextSingle());

    /// <summary>A note on an instrument, gliding to another pitch if one is given.</summary>
    public Tape Note(Instrument instrument, float at, float length, float note, float gain = 1, float? to = null, float pan = 0)
    {
        var glide = Math.Pow(2, ((to ?? note) - note) / 12 / (length * Rate));
        foreach (var (ratio, level, damping) in instrument.Partials)
        {
            var (phase, step, decay) = (0.0, (double)Hertz(note) * ratio / Rate, 1f);
            if (step > 0.4)
                continue;
            var loss = MathF.Exp(-damping / (length * Rate));
            Record(at, length, instrument.Attack, instrument.Release, gain * level, pan, () =>
            {
                phase = (phase + (step *= glide)) % 1;
                return Sine((float)phase) * (decay *= loss);
            });
        }
        return this;
    }

    /// <summary>Notes one after another, a fixed time apart.</summary>
    public Tape Run(Instrument instrument, float at, float apart, float length, params ReadOnlySpan<float> notes)
    {
        for (var i = 0; i < notes.Length; i++)
            Note(instrument, at + i * apart, length, notes[i]);
        return this;
    }

    /// <summary>A band of noise, sweeping between two frequencies, that swells for a share of its length and dies away.</summary>
    public Tape Noise(float at, float length, float from, float to, float gain = 1, float swell = 0.02f, float width = 1, float pan = 0)
    {
        var (low, band, tuning) = (0f, 0f, MathF.Tau * from / Rate);
        var sweep = MathF.Pow(to / from, 1 / (length * Rate));

        // A narrow or a low band lets less through; this evens their loudness out.
        var evenOut = MathF.Sqrt(width * 2000 / MathF.Sqrt(from * to));
        Record(at, length, swell, 1 - swell, gain * evenOut, pan, () =>
        {
            var f = Math.Min(tuning *= sweep, 1);
            low += f * band;
            return band += f * (Dice.NextSingle() * 2 - 1 - low - width * band);
        });
        return this;
    }

    /// <summary>So many short clicks at random moments: gravel, gears, sparks.</summary>
    public Tape Rattle(float at, float length, int clicks, float hertz, float gain = 1)
    {
        for (var i = 0; i < clicks; i++)
        {
            var pitch = hertz * Between(0.7f, 1.4f);
            Noise(at + length * (i + Between(0, 0.8f)) / clicks, 0.035f, pitch, pitch, gain * Between(0.5f, 1), width: 0.3f, pan: Between(-0.4f, 0.4f));
        }
        return this;
    }

    /// <summary>Two parabolas and a correction: within a thousandth of a sine, at a fraction of the cost.</summary>
    private static float Sine(float turn)
    {
        var x = 1 - 2 * turn;
        var rough = 4 * x * (1 - Math.Abs(x));
        return rough * (0.775f + 0.225f * Math.Abs(rough));
    }

    /// <summary>Adds a voice that fades in and out over shares of its length.</summary>
    private void Record(float at, float length, float attack, float release, float gain, float pan, Func<float> next)
    {
        var (start, count) = ((int)(at * Rate), (int)(length * Rate));
        var rise = 1 / Math.Max(attack * count, 0.003f * Rate);
        var fall = 1 / Math.Max(release * count, Release * Rate);
        var (left, right) = (gain * Math.Min(1, 1 - pan), gain * Math.Min(1, 1 + pan));
        for (var i = 0; i < count && (loops || start + i < Frames); i++)
        {
            var tail = Math.Min(1, (count - i) * fall);
            var sample = next() * Math.Min(1, i * rise) * tail * tail;
            var frame = (start + i) % Frames;
            _samples[2 * frame] += sample * left;
            _samples[2 * frame + 1] += sample * right;
        }
    }

    /// <summary>Damped echoes of unrelated lengths, a different set for each ear.</summary>
    private void Reverberate(float room)
    {
        if (room <= 0)
            return;
        var dry = (float[])_samples.Clone();
        ReadOnlySpan<int> delays = [1117, 1289, 1493, 1697, 1949, 2213, 2503, 2833];
        for (var echo = 0; echo < delays.Length; echo++)
        {
            var (line, ear, damped) = (new float[delays[echo]], echo % 2, 0f);

            // A loop is entered a few seconds before its end, so that its beginning already rings with that end.
            var lead = loops ? Math.Min(Frames, 4 * Rate) : 0;
            for (var i = -lead; i < Frames; i++)
            {
                var (index, place) = (2 * ((i + Frames) % Frames) + ear, (i + lead) % line.Length);
                damped += 0.4f * (line[place] - damped);
                line[place] = dry[index] + damped * (0.55f + 0.3f * room);
                if (i >= 0)
                    _samples[index] += damped * room * 0.22f;
            }
        }
    }

    private float[] Master(float peak)
    {
        var scale = peak / _samples.Max(Math.Abs);
        var fade = loops ? 1 : _samples.Length * 0.15f;
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= scale * Math.Min(1, (_samples.Length - i) / fade);
        return _samples;
    }
}
