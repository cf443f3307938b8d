namespace Tarnhollow.Workshop;

/// <summary>How far a search goes, and with how many cores.</summary>
public sealed record SolverOptions
{
    public int Threads { get; init; } = Environment.ProcessorCount;

    /// <summary>Longer solutions are not looked for.</summary>
    public int MaxSteps { get; init; } = int.MaxValue;

    /// <summary>The search gives up once it has seen this many states.</summary>
    public int MaxStates { get; init; } = 500_000;

    /// <summary>Whether the exit counts only once the room's shard has been picked up.</summary>
    public bool NeedsShard { get; init; }

    /// <summary>Says which moves may be made from which cell of the picture; without it, all may.</summary>
    public Func<Cell, Move, bool>? Allows { get; init; }

    /// <summary>Told the steps and the states so far, each time that the search goes a step deeper.</summary>
    public Action<int, int>? Progress { get; init; }
}

/// <summary>What a search found.</summary>
/// <param name="Moves">A shortest way to the exit, or null.</param>
/// <param name="States">How many different states it saw.</param>
/// <param name="GaveUp">Whether it stopped at a limit, so that finding nothing proves nothing.</param>
public sealed record Solution(IReadOnlyList<Move>? Moves, int States, bool GaveUp)
{
    public int? Steps => Moves?.Count(move => move.Kind == MoveKind.Swipe);
}

/// <summary>
/// Finds a room's shortest solution by playing the real game breadth first. Taps are free, so each depth is first closed
/// under taps, and only then stepped on from. The answer is the same for any number of threads.
/// </summary>
public sealed class Solver
{
    /// <summary>So few are not worth starting threads for.</summary>
    private const int FewNodes = 32;

    private readonly SolverOptions _options;
    private readonly Lazy<Searcher>[] _searchers;
    private readonly HashSet<string> _seen = [];

    private Solver(RoomDefinition room, SolverOptions options)
    {
        _options = options;
        _searchers =
            [.. Enumerable.Range(0, options.Threads).Select(id => new Lazy<Searcher>(() => new Searcher(id, room, options)))];
    }

    /// <exception cref="InvalidOperationException">The game hung or threw; the message has the moves.</exception>
    public static Solution Solve(RoomDefinition room, SolverOptions? options = null) =>
        new Solver(room, options ?? new()).Search();

    private Solution Search()
    {
        List<SearchNode> layer = Admit([_searchers[0].Value.Root]);
        for (var steps = 0; layer.Count > 0; steps++)
        {
            if (steps >= _options.MaxSteps || _seen.Count >= _options.MaxStates)
                return new Solution(null, _seen.Count, GaveUp: true);
            _options.Progress?.Invoke(steps, _seen.Count);

            for (var wave = layer; wave.Count > 0; layer.AddRange(wave))
                wave = Admit(Expand(wave.FindAll(node => node.CanTap), MoveKind.Tap));

            // Of two ways to one state, the one with fewer taps comes first and is kept.
            var reached = Expand([.. layer.OrderBy(node => node.Taps)], MoveKind.Swipe);
            if (reached.Find(node => node.HasExited) is { } goal)
                return new Solution(goal.Path(), _seen.Count, GaveUp: false);
            foreach (var node in layer)
                node.Moment = null;
            layer = Admit(reached);
        }
        return new Solution(null, _seen.Count, GaveUp: false);
    }

    private List<SearchNode> Admit(List<SearchNode> nodes) => nodes.FindAll(node => _seen.Add(node.Key));

    /// <summary>
    /// The new states that one move of a kind leads to, in the order of the nodes that it is made from.
    /// </summary>
    private List<SearchNode> Expand(List<SearchNode> nodes, MoveKind kind)
    {
        var children = new List<SearchNode>[nodes.Count];
        var queues = Array.ConvertAll(_searchers, _ => new Queue<int>());
        foreach (var (index, node) in nodes.Index())
            queues[node.Owner].Enqueue(index);

        if (queues[0].Count == nodes.Count && (queues.Length == 1 || nodes.Count < FewNodes))
            Work(0);
        else
            Task.WhenAll(Enumerable.Range(0, queues.Length).Select(WorkOnThread)).GetAwaiter().GetResult();
        return [.. children.SelectMany(list => list)];

        Task WorkOnThread(int id) => Task.Factory.StartNew(() => Work(id), TaskCreationOptions.LongRunning);

        void Work(int id)
        {
            while (Take(id) is { } index)
                children[index] = _searchers[id].Value.Expand(nodes[index], kind, _seen);
        }

        // Another's node has to be replayed from the start, which pays only while its owner has a long way to go.
        int? Take(int id)
        {
            lock (queues)
            {
                if (queues[id].TryDequeue(out var own))
                    return own;
                var longest = queues.MaxBy(queue => queue.Count)!;
                return longest.Count > 0 && longest.Count > 4 + nodes[longest.Peek()].Depth / 2 ? longest.Dequeue() : null;
            }
        }
    }
}
