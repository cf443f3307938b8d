using System.Collections.Concurrent;

namespace Tarnhollow.Workshop;

/// <summary>Loads level files as the game does, and plays them to prove what they store.</summary>
public static class ContentCheck
{
    private static readonly float[] FrameRates = [144, 60, 24, 15];

    /// <param name="files">The level files.</param>
    /// <param name="texts">The texts in which their terms must be.</param>
    /// <param name="provesShortest">Whether the solver also has to agree with every goal.</param>
    /// <param name="threads">How many cores to use; all of them unless given.</param>
    public static CheckReport Run(
        IEnumerable<string> files, TextTable texts, bool provesShortest = false, int? threads = null)
    {
        List<LevelProblem> unreadable = [];
        List<LevelDefinition> levels = [];
        foreach (var file in files)
        {
            try
            {
                levels.Add(LevelFile.Load(file));
            }
            catch (LevelException exception)
            {
                unreadable.AddRange(exception.Problems);
            }
        }
        var report = Run(levels, texts, provesShortest, threads);
        return report with { Problems = [.. unreadable, .. report.Problems] };
    }

    public static CheckReport Run(
        IReadOnlyList<LevelDefinition> levels, TextTable texts, bool provesShortest = false, int? threads = null)
    {
        var campaign = new Campaign(levels);
        var rooms = levels
            .SelectMany(level => level.Rooms.Select((_, index) => new RoomCheck(campaign, level, index + 1)))
            .ToList();
        List<Func<IEnumerable<LevelProblem>>> jobs =
        [
            .. levels.Select(level => Job(() => TermCheck.OfLevel(level, texts))),
            .. levels.Take(1).Select(_ => Job(() => TermCheck.OfScreens(campaign, texts))),
            .. rooms.Select(room => Job(() => room.Study(provesShortest))),
            .. from rate in FrameRates from level in levels select Job(() => RoomCheck.WalkThrough(campaign, level, rate)),
            .. from rate in FrameRates from room in rooms select Job(() => room.ReplayFromCheckpoint(rate)),
            .. rooms.Select(room => Job(room.ReplayShardRoute)),
            .. levels.Select(level => Job(() => RoomCheck.WatchCutscene(campaign, level, texts))),
        ];

        // With no level read there is nothing to play, and a partition of nothing is refused.
        var found = new List<LevelProblem>[jobs.Count];
        if (jobs.Count > 0)
        {
            Parallel.ForEach(
                Partitioner.Create(0, jobs.Count, rangeSize: 1),
                new ParallelOptions { MaxDegreeOfParallelism = threads ?? Environment.ProcessorCount },
                range => found[range.Item1] = [.. jobs[range.Item1]()]);
        }
        var problems = found.SelectMany(list => list).Distinct().OrderBy(problem => (problem.File, problem.Line));
        return new CheckReport([.. rooms.Select(room => room.Description)], [.. problems]);

        static Func<IEnumerable<LevelProblem>> Job(Func<IEnumerable<LevelProblem>> job) => job;
    }
}
