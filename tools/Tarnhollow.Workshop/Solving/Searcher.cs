namespace Tarnhollow.Workshop;

/// <summary>One thread's share of a search: a run of its own, which it rewinds to try each move.</summary>
internal sealed class Searcher
{
    /// <summary>
    /// The slowest rate at which the game is checked. At the engine's limit of ten, the frames between a turn's phases
    /// outlast a step, and a patrol can arrive before the barrier ahead of it has opened.
    /// </summary>
    private const float FrameRate = 15;

    private readonly int _id;
    private readonly SolverOptions _options;
    private readonly Playthrough _game;
    private readonly Rewinder _rewinder;
    private readonly Rewinder.Moment _start;
    private readonly StateKey _key;

    public Searcher(int id, RoomDefinition room, SolverOptions options)
    {
        (_id, _options) = (id, options);
        _game = Playthrough.Of(room, FrameRate, SceneDetail.RulesOnly);
        _key = new StateKey(_game, options.NeedsShard);
        _rewinder = new Rewinder(_game.Driver.Run);
        _start = _rewinder.Capture();
        Root = NodeHere(null, default, _key.Read());
    }

    public SearchNode Root { get; }

    /// <summary>
    /// Tries a node's moves of one kind, and returns the exits and the unseen states that the player survives.
    /// </summary>
    public List<SearchNode> Expand(SearchNode node, MoveKind kind, IReadOnlySet<string> seen)
    {
        _game.Driver.Run.MakeCurrent();
        var moment = node.Owner == _id ? node.Moment! : Replay(node);
        List<SearchNode> children = [];
        foreach (var move in node.Moves.Where(move => move.Kind == kind))
        {
            _rewinder.Restore(moment);
            var outcome = Play(node, move);
            if (outcome == Outcome.Exited && (!_options.NeedsShard || _game.Room.HasShardBeenTaken))
                children.Add(new SearchNode(node, move) { HasExited = true });
            else if (outcome == Outcome.Playing && _key.Read() is var key && !seen.Contains(key))
                children.Add(NodeHere(node, move, key));
        }
        return children;
    }

    private Outcome Play(SearchNode node, Move move)
    {
        try
        {
            return _game.Try(move);
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            var moves = Move.Format([.. node.Path(), move], _game.Room.Definition);
            throw new InvalidOperationException($"The game failed after \"{moves}\". {exception.Message}", exception);
        }
    }

    private Rewinder.Moment Replay(SearchNode node)
    {
        _rewinder.Restore(_start);
        foreach (var move in node.Path())
            _game.Try(move);
        return _rewinder.Capture();
    }

    private SearchNode NodeHere(SearchNode? parent, Move move, string key)
    {
        var cell = _game.Room.CellOf(_game.Player.Space);
        return new SearchNode(parent, move)
        {
            Key = key,
            Owner = _id,
            Moment = _rewinder.Capture(),
            Moves = [.. UsefulMoves().Where(next => _options.Allows?.Invoke(cell, next) ?? true)],
        };
    }

    /// <summary>
    /// Leaves out what the game would refuse, which passes no turn, and walking into an enemy, which is fatal.
    /// </summary>
    private IEnumerable<Move> UsefulMoves()
    {
        var player = _game.Player;
        foreach (var direction in Compass.All)
        {
            if (player.GetTargetWaypoint(direction) is { } target && !target.Space.CheckSpaceForEnemies())
                yield return Move.Swipe(direction);
        }
        foreach (var (cell, space) in _game.Room.Spaces)
        {
            if (space is WaypointSwitch ? space == player.Space : space.TrapTile is { CanBeSet: true, IsSet: false })
                yield return Move.Tap(cell);
        }
    }
}
