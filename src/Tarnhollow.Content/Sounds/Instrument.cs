namespace Tarnhollow.Content;

/// <summary>A timbre, as a handful of sine waves.</summary>
/// <param name="Attack">The share of a note over which it swells.</param>
/// <param name="Release">The share over which it fades.</param>
/// <param name="Partials">Each wave's frequency as a multiple of the note's, its level, and how fast it dies away.</param>
internal sealed record Instrument(float Attack, float Release, params (float Ratio, float Level, float Damping)[] Partials)
{
    public static Instrument MusicBox { get; } = new(0, 0.3f, (1, 1, 4), (2, 0.18f, 7), (4, 0.12f, 16), (6.3f, 0.04f, 40));

    public static Instrument Harp { get; } = new(0, 0.3f, (1, 1, 3.5f), (2, 0.4f, 6), (3, 0.18f, 10), (4, 0.07f, 16));

    public static Instrument Marimba { get; } = new(0, 0.3f, (1, 1, 7), (3.93f, 0.25f, 28), (9.2f, 0.04f, 70));

    public static Instrument Bell { get; } = new(0, 0.3f, (1, 1, 3), (2, 0.45f, 4), (2.76f, 0.3f, 6), (5.4f, 0.1f, 12));

    public static Instrument Glass { get; } = new(0.04f, 0.6f, (1, 1, 2), (1.004f, 0.5f, 2), (3, 0.12f, 5));

    public static Instrument Flute { get; } = new(0.12f, 0.6f, (1, 1, 1), (2, 0.2f, 1.5f), (3, 0.07f, 2));

    public static Instrument Pad { get; } = new(0.35f, 0.55f, (1, 1, 0), (1.005f, 0.6f, 0), (1.996f, 0.25f, 0), (3.005f, 0.07f, 0));

    public static Instrument Bass { get; } = new(0.01f, 0.5f, (1, 1, 1.5f), (2, 0.35f, 3), (3, 0.1f, 5));

    public static Instrument Pure { get; } = new(0.03f, 0.6f, (1, 1, 1));

    /// <summary>A knock on something solid; give it a falling pitch.</summary>
    public static Instrument Thud { get; } = new(0, 0.5f, (1, 1, 5), (2.1f, 0.4f, 10));

    public static Instrument Metal { get; } = new(0, 0.3f, (1, 1, 6), (1.59f, 0.7f, 7), (2.37f, 0.55f, 9), (3.81f, 0.3f, 13));

    /// <summary>Reedy and rough, for growls, horns and humming wires.</summary>
    public static Instrument Buzz { get; } =
        new(0.08f, 0.5f, (1, 1, 1), (1.03f, 0.6f, 1), (2, 0.6f, 1), (3.02f, 0.45f, 1), (4, 0.3f, 2), (5.03f, 0.2f, 2), (7, 0.1f, 3));
}
