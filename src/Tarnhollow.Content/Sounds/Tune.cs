namespace Tarnhollow.Content;

/// <summary>
/// A world's music: eight chords, played through twice, with a two-bar motif that follows them. The motif is written
/// in scale steps above each bar's chord, one sign to a half beat: 0, 2, 4 and 7 are the chord's own notes, and a dot
/// lets the note before it ring.
/// </summary>
/// <param name="Key">The key note, with middle C at 60.</param>
/// <param name="Scale">The seven notes of the mode, in semitones.</param>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Lead">What plays the motif.</param>
/// <param name="Chords">Each bar's chord, by the scale step of its root from 1.</param>
/// <param name="Motif">Two bars, with a blank between them.</param>
internal sealed record Tune(int Key, int[] Scale, float Tempo, Instrument Lead, string Chords, string Motif)
{
    private const int Bars = 16;
    private const float Peak = 0.24f;

    public static int[] Major { get; } = [0, 2, 4, 5, 7, 9, 11];

    public static int[] Lydian { get; } = [0, 2, 4, 6, 7, 9, 11];

    public static int[] Dorian { get; } = [0, 2, 3, 5, 7, 9, 10];

    public static int[] Minor { get; } = [0, 2, 3, 5, 7, 8, 10];

    public static int[] Phrygian { get; } = [0, 1, 3, 5, 7, 8, 10];

    private string[] MotifBars => Motif.Split(' ');

    private float Tick => 30 / Tempo;

    private float Bar => MotifBars[0].Length * Tick;

    public AudioClip Loop(string name) => Tape.Clip(name, Bars * Bar, Peak, room: 0.85f, loops: true, tape =>
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            // Roots above the fourth step drop an octave, which keeps the motif in one register.
            var root = (Chords[bar % Chords.Length] - '1' + 3) % 7 - 3;
            Accompany(tape, bar * Bar, root, isBusy: bar >= Bars / 2);

            // The lead rests for the last bar of every four, holding one note, so that the loop breathes.
            PlayMotif(tape, bar * Bar, root, bar % 4 == 3 ? "2" : MotifBars[bar % 2]);
        }
    });

    /// <summary>The motif's first bar, coming home to the key's own chord.</summary>
    public AudioClip Sting(string name) => Tape.Clip(name, Bar + 3.5f, 0.3f, room: 0.9f, loops: false, tape =>
    {
        PlayMotif(tape, 0, 0, MotifBars[0]);
        tape.Note(Instrument.Bass, Bar, 3, Pitch(0) - 24, 0.7f);
        foreach (var (index, step) in ((int[])[0, 2, 4, 7]).Index())
            tape.Note(Instrument.Harp, Bar + index * 0.07f, 3, Pitch(step), 0.5f).Note(Instrument.Pad, 0, Bar + 3, Pitch(step) - 12, 0.12f);
    });

    private float Pitch(int step) => Key + 12 * (int)Math.Floor(step / 7f) + Scale[(step + 70) % 7];

    private void Accompany(Tape tape, float at, int root, bool isBusy)
    {
        tape.Note(Instrument.Bass, at, Bar, Pitch(root) - 24, 0.42f);
        for (var voice = 0; voice < 3; voice++)
            tape.Note(Instrument.Pad, at, Bar * 1.45f, Pitch(root + 2 * voice) - 12, 0.11f, pan: (voice - 1) * 0.5f);

        ReadOnlySpan<int> ripple = [0, 4, 7, 9, 7, 4, 9, 4];
        for (var tick = 0; tick < MotifBars[0].Length; tick += isBusy ? 1 : 2)
            tape.Note(Instrument.Harp, at + tick * Tick, 1.4f, Pitch(root + ripple[tick]) - 12, tape.Between(0.12f, 0.19f), pan: -0.35f);
    }

    private void PlayMotif(Tape tape, float at, int root, string signs)
    {
        foreach (var (tick, sign) in signs.Index().Where(entry => entry.Item != '.'))
        {
            var held = 1 + signs.Skip(tick + 1).TakeWhile(next => next == '.').Count();
            var length = signs.Length == 1 ? Bar : held * Tick + 0.7f;
            tape.Note(Lead, at + tick * Tick, length, Pitch(root + sign - '0') + 12, tape.Between(0.33f, 0.42f), pan: 0.2f);
        }
    }
}
