/*
 * Replays a level's stored solutions, hints, shard routes and cutscene in the game and turns what
 * goes wrong into LevelProblems. WalkThrough carries one game through the rooms in order, while
 * the other replays start a game of their own. Guarded runs each check to its end and turns a
 * timeout or an invalid operation into a problem as well. Study also fills Description, so it has
 * to run before that is read.
 */
namespace Tarnhollow.Workshop;

/// <summary>The checks of one room. Each replays in a run of its own, so they may all go on at once.</summary>
internal sealed class RoomCheck(Campaign campaign, LevelDefinition level, int number)
{
    private const float LongestCutscene = 180;

    /// <summary>
    /// Rooms are numbered from 1, so room 1 is at index 0.
    /// </summary>
    private readonly RoomDefinition _room = level.Rooms[number - 1];

    /// <summary>The room's line in the report, once it has been studied.</summary>
    public string Description { get; private set; } = "";

    /// <summary>Plays a level from its first room to its last, walking from each into the next.</summary>
    public static List<LevelProblem> WalkThrough(Campaign campaign, LevelDefinition level, float frameRate)
    {
        List<LevelProblem> problems = [];
        Playthrough? game = null;
        for (var number = 1; number <= level.Rooms.Count; number++)
        {
            var room = new RoomCheck(campaign, level, number);
            var how = $"walking in at {frameRate} frames a second";
            // The game is started inside the guarded check, and just when no earlier room handed
            // one on, so a failed start is reported too.
            problems.AddRange(room.Guarded(
                how, () => room.ReplaySolution(game ??= room.Start(frameRate), how, asksForHints: false)));

            // After a room that fails, the next is begun afresh so that it is still tried.
            game = game?.Outcome == Outcome.Exited ? game : null;
            // ReplaySolution expects a game that has just entered its room, so the player is
            // followed before the next round.
            game?.FollowPlayer();
        }
        return problems;
    }

    /// <summary>Opens the level on its stage, and sits through the cutscene, in the texts that are being checked.</summary>
    public static List<LevelProblem> WatchCutscene(Campaign campaign, LevelDefinition level, TextTable texts)
    {
        if (level.Cutscene?.Script is not [{ Line: var line }, ..])
            return [new LevelProblem(level.File, 1, "the level needs a closing cutscene")];
        return Guarded(level.File, line, "in the cutscene", () =>
        {
            // One past the last room is where the cutscene plays: a level of 3 rooms is opened at
            // 4.
            var game = new Playthrough(campaign, level, level.Rooms.Count + 1, frameRate: 15, texts: texts);
            var isOver = false;
            LevelManager.Instance.CutsceneController!.Finished += (_, _) => isOver = true;
            game.Driver.WaitUntil(() => isOver, LongestCutscene, "the cutscene to end");
            return game.Driver.Messages.Where(message => message.Level != LogLevel.Info)
                .Select(message => new LevelProblem(level.File, line, $"in the cutscene: {message.Text}"));
        });
    }

    public List<LevelProblem> ReplayFromCheckpoint(float frameRate)
    {
        var how = $"from the checkpoint at {frameRate} frames a second";
        return Guarded(how, () => ReplaySolution(Start(frameRate), how, asksForHints: true));
    }

    public List<LevelProblem> ReplayShardRoute() => Guarded("on the shard's route", ProblemsOfShardRoute);

    public List<LevelProblem> Study(bool provesShortest) =>
        Guarded("in the solver", () => ProblemsOfDesign(provesShortest));

    private static List<LevelProblem> Guarded(string file, int line, string how, Func<IEnumerable<LevelProblem>> check)
    {
        try
        {
            // The spread runs the iterator here, inside the try; returned as it is, it would run
            // later and its exceptions would escape. When one is thrown, the problems found before
            // it are dropped and just the exception is reported.
            return [.. check()];
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            return [new LevelProblem(file, line, $"{how}: {exception.Message}")];
        }
    }

    private List<LevelProblem> Guarded(string how, Func<IEnumerable<LevelProblem>> check) =>
        Guarded(level.File, _room.Line, $"room {number}, {how}", check);

    private Playthrough Start(float frameRate) => new(campaign, level, number, frameRate);

    private LevelProblem Problem(int line, string reason) => new(level.File, line, $"room {number}: {reason}");

    private LevelProblem HintProblem(int step, string reason) => Problem(_room.Hints[step].Line, $"the hint {reason}");

    private string Text(IEnumerable<Move> moves) => Move.Format(moves, _room);

    private IEnumerable<LevelProblem> ProblemsOfDesign(bool provesShortest)
    {
        var walk = RoomStudy.WalkStraight(_room);
        var elements = string.Join(", ", RoomStudy.Elements(_room));
        var length = walk is null ? "-" : $"{walk.Steps}";
        // Set before the first problem is yielded, so a room with problems still gets its line.
        Description = $"{level.Name,-12} room {number}  goal {_room.Goal,2}  plain walk {length,2}  {elements}".TrimEnd();

        if (_room.Solution is null || _room.Goal == 0)
            yield return Problem(_room.Line, "it needs a goal and a solution");
        if (_room.Hints.Count == 0)
            yield return Problem(_room.Line, "it needs a hint");
        if (walk is { Succeeds: true } && !_room.Teaches)
            yield return Problem(_room.Line, "heading straight for the exit works, and the room is not marked as teaching");
        if (!provesShortest)
            yield break;

        // One thread is enough here, as ContentCheck.Run already spreads the rooms over the cores.
        var best = Solver.Solve(_room, new SolverOptions { Threads = 1 });
        if (best.Moves is null)
            yield return Problem(_room.Line, best.GaveUp ? "the solver gave up" : "it has no solution");
        else if (best.Steps != _room.Goal)
            yield return Problem(_room.Line, $"the shortest solution has {best.Steps} steps: {Text(best.Moves)}");
    }

    /// <param name="game">A game that has just entered the room.</param>
    /// <param name="how">How the room was entered, and at what frame rate.</param>
    /// <param name="asksForHints">
    /// Whether the hint is brought up to date after taps too, as the hint button would, and not only when turns end.
    /// </param>
    private IEnumerable<LevelProblem> ReplaySolution(Playthrough game, string how, bool asksForHints)
    {
        if (_room.Solution is not { } solution)
            yield break;
        var hint = game.Room.Hint;
        var step = 0;
        foreach (var (made, move) in solution.Moves.Index())
        {
            // Moves are left at this point, so a game that is over has ended too early; made
            // counts the moves played before this one.
            if (game.Outcome != Outcome.Playing)
            {
                var fate = game.Outcome == Outcome.Dead ? "dies" : "has left";
                yield return Problem(solution.Line, $"{how}, the player {fate} {After(made)}");
                yield break;
            }
            if (hint is not null)
            {
                hint.Setup();
                if (asksForHints)
                    hint.UpdateStep();
                // With a first hint that waits for "player at o", stepping off o brings the step
                // from 1 back to 0, reported as going back to step 1.
                if (hint.CurrentStep < step)
                    yield return HintProblem(hint.CurrentStep, $"goes back to step {hint.CurrentStep + 1} {After(made)}");
                // Last taken before the final move: with 2 hints it has to be 1 by then, or the
                // end reports the hint as still at step 1.
                step = hint.CurrentStep;
                // Without a current hint the comparison is null == false, which is not true, so
                // nothing is reported.
                if (hint.CurrentHint?.HintConditions.All(condition => condition.CanBeCompleted()) == false)
                    yield return HintProblem(step, $"cannot show step {step + 1} {After(made)}");
            }
            game.Play(move);
        }

        // Just the first failure that applies is reported. Steps is held against this room's goal
        // even in a game carried on from an earlier room, so it has to count for the room alone.
        if (game.Outcome == Outcome.Dead)
            yield return Problem(solution.Line, $"{how}, the solution ends in death");
        else if (game.Outcome == Outcome.Playing)
            yield return Problem(solution.Line, $"{how}, the solution stops short of the exit");
        else if (game.Steps != _room.Goal)
            yield return Problem(solution.Line, $"the solution takes {game.Steps} steps, but the goal is {_room.Goal}");
        else if (step < _room.Hints.Count - 1)
            yield return HintProblem(step, $"is still at step {step + 1} of {_room.Hints.Count} by the exit");

        string After(int made) => made == 0 ? "at the start" : $"after \"{Text(solution.Moves.Take(made))}\"";
    }

    private IEnumerable<LevelProblem> ProblemsOfShardRoute()
    {
        if (_room.ShardRoute is not { } route)
        {
            if (_room.Spaces.Any(space => space.HasShard))
                yield return Problem(_room.Line, "its shard needs a route");
            yield break;
        }
        var game = Start(frameRate: 24);
        // TakeWhile is lazy and looks at the outcome before each move, so a death or an exit ends
        // the route there.
        foreach (var move in route.Moves.TakeWhile(_ => game.Outcome == Outcome.Playing))
            game.Play(move);
        if (game.Outcome != Outcome.Exited || !game.Room.HasShardBeenTaken)
            yield return Problem(route.Line, "the shard's route does not pick up a shard and then reach the exit");
    }
}
