/*
 * Composes background sound by adding notes and bursts of noise to a Tape that the caller
 * supplies. Each public method lays down Wind first and then adds what sets its place apart.
 * Scatter cuts the tape into equal slots and starts one happening within the first nine tenths of
 * each: 12 of them on 24 seconds get slots of 2 seconds and start up to 1.8 seconds in. Random
 * values come from the tape, so nothing is remembered here between calls.
 */
namespace Tarnhollow.Content;

/// <summary>The sounds of each kind of place, to be recorded onto a loop.</summary>
internal static class Ambiences
{
    public static void Forest(Tape tape)
    {
        Wind(tape, 420, 1);
        Water(tape, 0.4f);
        // Four notes 0.06 seconds apart share one start and one pan, so they come as a single
        // short call.
        Scatter(tape, 14, (at, pan) => Repeat(4, i => tape.Note(Instrument.Pure, at + i * 0.06f, 0.04f, 107, 0.05f, pan: pan)));
        Scatter(tape, 2, (at, pan) => tape
            .Note(Instrument.Flute, at, 0.3f, 67, 0.14f, to: 66, pan)
            .Note(Instrument.Flute, at + 0.5f, 0.7f, 67, 0.14f, to: 64, pan));
    }

    public static void Streets(Tape tape)
    {
        Wind(tape, 300, 0.8f);
        Water(tape, 0.6f);
        Scatter(tape, 9, (at, pan) => tape.Note(Instrument.Pure, at, 0.07f, tape.Between(78, 86), 0.1f, to: 94, pan));
        Scatter(tape, 1, (at, pan) => Repeat(3, i => tape.Note(Instrument.Bell, at + i * 1.9f, 3.5f, 50, 0.12f, pan: pan)));
    }

    public static void Station(Tape tape)
    {
        Wind(tape, 180, 1);
        // One tick for each whole second, at 81 on even seconds and 76 on odd ones. A length of 24
        // seconds ends on 76, so the alternation still holds when the loop starts again at 81.
        Repeat((int)tape.Seconds, i => tape.Note(Instrument.Marimba, i, 0.09f, i % 2 == 0 ? 81 : 76, 0.1f, pan: 0.5f));
        Scatter(tape, 3, (at, pan) => tape.Noise(at, 2.2f, 3600, 2400, 0.25f, swell: 0.2f, pan: pan));
        Scatter(tape, 1, (at, pan) => tape.Note(Instrument.Flute, at, 2.4f, 69, 0.05f, pan: pan).Note(Instrument.Flute, at, 2.4f, 72, 0.05f, pan: pan));
    }

    public static void Mirrors(Tape tape)
    {
        Wind(tape, 130, 1.2f);
        Scatter(tape, 8, (at, pan) => tape.Note(Instrument.Glass, at, 2.5f, tape.Between(88, 100), 0.04f, pan: pan));
        Scatter(tape, 3, (at, pan) => tape.Noise(at, 2.5f, 900, 2200, 0.2f, swell: 0.9f, width: 0.15f, pan: pan));
    }

    public static void Dream(Tape tape)
    {
        Wind(tape, 240, 0.8f);
        Water(tape, 0.5f);
        Scatter(tape, 4, (at, pan) => tape.Noise(at, 0.9f, 190, 330, 0.4f, swell: 0.5f, width: 0.06f, pan: pan));
        Scatter(tape, 6, (at, pan) => tape.Noise(at, 3, 1500, 600, 0.15f, swell: 0.7f, width: 0.1f, pan: pan));
    }

    public static void PracticeHall(Tape tape)
    {
        Wind(tape, 150, 0.6f);
        // Each pad lasts twice the spacing: on 24 seconds one starts every 4 and lasts 8, so
        // neighbours overlap.
        Repeat(6, i => tape.Note(Instrument.Pad, i * tape.Seconds / 6, tape.Seconds / 3, 40, 0.1f));
        Scatter(tape, 10, (at, pan) => tape.Note(Instrument.Pure, at, 0.12f, 88 + 5 * tape.Dice.Next(3), 0.04f, pan: pan));
    }

    public static void Lake(Tape tape)
    {
        Wind(tape, 350, 0.5f);
        Water(tape, 1);
        Scatter(tape, 7, (at, pan) => tape.Note(Instrument.Pure, at, 0.09f, tape.Between(66, 76), 0.12f, to: 86, pan));
        Scatter(tape, 2, (at, pan) => tape.Note(Instrument.Flute, at, 1.8f, 74, 0.05f, to: 77, pan));
    }

    /// <summary>Gusts that overlap, so that the air is never quite still.</summary>
    private static void Wind(Tape tape, float hertz, float gain) => Scatter(tape, 10, (at, pan) =>
        tape.Noise(at, 8, hertz * tape.Between(0.7f, 1.3f), hertz * tape.Between(0.7f, 1.5f), gain * 0.3f, swell: 0.4f, width: 0.7f, pan));

    /// <summary>
    /// On 24 seconds, bursts of 1.2 to 2.2 seconds in slots of 2 can leave gaps, unlike the
    /// 8-second gusts of Wind in slots of 2.4.
    /// </summary>
    private static void Water(Tape tape, float gain) => Scatter(tape, 12, (at, pan) =>
        tape.Noise(at, tape.Between(1.2f, 2.2f), 500, 1300, gain * 0.25f, swell: 0.3f, pan: pan));

    /// <summary>Spreads so many happenings loosely over the loop, each somewhere between the ears.</summary>
    private static void Scatter(Tape tape, int count, Action<float, float> play) =>
        Repeat(count, i => play((i + tape.Between(0, 0.9f)) * tape.Seconds / count, tape.Between(-0.8f, 0.8f)));

    private static void Repeat(int count, Action<int> play)
    {
        for (var i = 0; i < count; i++)
            play(i);
    }
}
