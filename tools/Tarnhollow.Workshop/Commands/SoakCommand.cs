namespace Tarnhollow.Workshop;

/// <summary>Plays at random, looking for exceptions, hangs and boards that an undo does not give back.</summary>
internal static class SoakCommand
{
    public const string Usage = "soak [--seed S] [--inputs N] [--threads N]";

    public static int Run(Arguments arguments)
    {
        var (seed, inputs, threads) = (arguments.Option("--seed") ?? 1, arguments.Option("--inputs") ?? 20_000, arguments.Option("--threads"));
        if (arguments.Rest().Length > 0)
            throw new FormatException(Usage);

        var failures = Soak.Run(seed, inputs, threads);
        foreach (var failure in failures)
            Console.WriteLine($"{failure}\n");
        Console.WriteLine($"{inputs} inputs, {failures.Count} failures");
        return failures.Count == 0 ? 0 : 1;
    }
}
