/*
 * Searches for solutions to one room or all rooms of a level file and prints them in a form that
 * shows what the room's elements contribute. Report solves the room as it is, then with its shard
 * if it has one, tries a plain walk, and finally solves the variants that each lack something. The
 * exit code is 0 when every requested room was solved.
 */
using System.Diagnostics;

namespace Tarnhollow.Workshop;

/// <summary>Solves rooms, and says how they stand up to a plain walk and to losing each of their elements.</summary>
internal static class SolveCommand
{
    public const string Usage = "solve FILE [ROOM] [--quick] [--threads N] [--max-states N]";

    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(2);

    public static int Run(Arguments arguments)
    {
        var isQuick = arguments.Flag("--quick");
        var options = new SolverOptions();
        // Options are taken out before Rest is called, which rejects any word that still begins
        // with two dashes.
        options = options with
        {
            Threads = arguments.Option("--threads") ?? options.Threads,
            MaxStates = arguments.Option("--max-states") ?? options.MaxStates,
        };
        // Accepts a file and at most one further word, the room.
        if (arguments.Rest() is not [var file, .. { Length: <= 1 } only])
            throw new FormatException(Usage);

        var level = LevelFile.Load(file);
        var numbers = only is [var word] ? [Arguments.RoomOf(level, word)] : Enumerable.Range(1, level.Rooms.Count);
        // Counting runs the report for each number, so an unsolved room does not keep later ones
        // from being tried.
        var unsolved = numbers.Count(number => !Report(level.Rooms[number - 1], number, options, isQuick));
        return unsolved == 0 ? 0 : 1;
    }

    private static bool Report(RoomDefinition room, int number, SolverOptions options, bool isQuick)
    {
        var clock = Stopwatch.StartNew();
        var best = Solver.Solve(room, options with { Progress = ProgressPrinter() });
        Console.WriteLine($"room {number}: {Describe(best)} ({best.States} states, {clock.Elapsed.TotalSeconds:0.0} s)");
        if (best.Moves is null)
            return false;

        Console.WriteLine($"    goal: {best.Steps}\n    solution: {Move.Format(best.Moves, room)}");
        if (room.Spaces.Any(space => space.HasShard))
        {
            var route = Solver.Solve(room, options with { NeedsShard = true });
            Console.WriteLine($"    shard: {Move.Format(route.Moves ?? [], room)}  # {Describe(route)}");
        }
        Console.WriteLine(RoomStudy.WalkStraight(room) is { } walk
            ? $"  plain walk: {walk.Steps} steps, and it {(walk.Succeeds ? "WORKS" : "fails")}"
            : "  plain walk: none");
        // A variant that takes as many steps as the full room is marked, since losing that element
        // did not change the length. If the room takes 12 steps and a variant also 12, it gets the
        // mark; at 9 it does not.
        foreach (var variant in isQuick ? [] : RoomStudy.Variants(room))
        {
            var other = Solver.Solve(variant.Room, options with { Progress = ProgressPrinter() });
            var verdict = other.Steps == best.Steps ? "  <- NO DIFFERENCE" : "";
            Console.WriteLine($"  without {variant.Without}: {Describe(other)}{verdict}");
        }
        return true;
    }

    private static string Describe(Solution solution) =>
        solution.Moves is not null ? $"{solution.Steps} steps" : solution.GaveUp ? "gave up" : "no solution";

    /// <summary>
    /// Each solve gets its own clock, so a search shorter than the interval prints no progress. The
    /// lines go to the error stream, apart from the results.
    /// </summary>
    private static Action<int, int> ProgressPrinter()
    {
        var clock = Stopwatch.StartNew();
        return (steps, states) =>
        {
            if (clock.Elapsed < ProgressInterval)
                return;
            Console.Error.WriteLine($"  ... nothing within {steps} steps, {states} states");
            clock.Restart();
        };
    }
}
