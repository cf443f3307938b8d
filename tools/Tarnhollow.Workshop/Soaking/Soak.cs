using System.Collections.Concurrent;

namespace Tarnhollow.Workshop;

/// <summary>Random play on all cores, in sittings that each have a seed of their own: four on a board to one across the screens.</summary>
public static class Soak
{
    public const int InputsPerSitting = 200;

    /// <summary>Answers the failures. The sittings' seeds count up from the one given, so any of them can be played again alone.</summary>
    public static List<string> Run(int seed, int inputs, int? threads = null)
    {
        var failures = new ConcurrentBag<(int Seed, string Text)>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads ?? Environment.ProcessorCount };
        Parallel.For(0, (inputs + InputsPerSitting - 1) / InputsPerSitting, options, index =>
        {
            var dice = new Random(seed + index);
            SoakSitting sitting = (seed + index) % 5 == 0 ? new ScreenSoak(dice) : new BoardSoak(dice);
            if (sitting.Play(Math.Min(InputsPerSitting, inputs - index * InputsPerSitting)) is { } failure)
                failures.Add((seed + index, failure));
        });
        return [.. failures.OrderBy(failure => failure.Seed).Select(failure => $"--seed {failure.Seed} --inputs {InputsPerSitting}: {failure.Text}")];
    }
}
