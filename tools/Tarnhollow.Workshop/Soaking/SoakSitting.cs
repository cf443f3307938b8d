using System.Text;

namespace Tarnhollow.Workshop;

/// <summary>A stretch of random play, which keeps a record of what it did so that a failure can be understood.</summary>
internal abstract class SoakSitting(Random dice)
{
    private readonly StringBuilder _record = new();

    protected static float[] FrameRates { get; } = [10, 15, 15, 24, 24, 24, 60, 144];

    protected Random Dice => dice;

    protected abstract Driver Driver { get; }

    /// <summary>Whether there is nothing more to play, so that the sitting must start afresh.</summary>
    protected abstract bool IsOver { get; }

    /// <summary>Gives so many inputs, and answers what went wrong, if anything did.</summary>
    public string? Play(int inputs)
    {
        try
        {
            for (var given = 0; given < inputs; given++)
            {
                if (given == 0 || IsOver)
                {
                    _record.Clear();
                    Start();
                    Note($"({Driver.FrameRate} fps)");
                }
                GiveInput();
            }
            if (!IsOver)
                CheckResponds();
            return null;
        }
        catch (Exception exception)
        {
            return $"{(exception is InvalidOperationException or TimeoutException ? exception.Message : exception)}\n{_record}";
        }
    }

    protected abstract void Start();

    protected abstract void GiveInput();

    /// <summary>Throws if the game no longer answers the player.</summary>
    protected abstract void CheckResponds();

    protected void Note(string what) => _record.Append(what).Append(what.EndsWith('\n') ? "" : " ");

    /// <summary>Lets no time pass, or a few frames, or about a turn, or much longer; now and then the frame rate changes.</summary>
    protected void Pause()
    {
        if (Dice.Next(40) == 0)
            Note($"({Driver.FrameRate = Dice.Pick(FrameRates)} fps)");
        var frames = Dice.Next(10) switch
        {
            < 3 => Dice.Next(3),
            < 9 => (int)(Dice.NextSingle() * 0.8f * Driver.FrameRate),
            _ => (int)(Dice.NextSingle() * 3 * Driver.FrameRate),
        };
        Note($"+{frames}");
        Driver.Step(frames);
    }
}
