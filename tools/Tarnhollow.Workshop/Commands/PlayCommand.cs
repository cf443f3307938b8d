/*
 * Replays moves in a single room of a level file and prints the board with notes on its state. Run
 * builds a playthrough with board-only detail, starting at the requested room, and Print reads the
 * live room after each move. Moves given on the command line take precedence over the stored
 * solution.
 */
namespace Tarnhollow.Workshop;

/// <summary>Plays moves in one room, and prints the board after each.</summary>
internal static class PlayCommand
{
    public const string Usage = "play FILE ROOM [MOVES]     n e s w tap:SPACE undo; or the stored solution";

    public static int Run(Arguments arguments)
    {
        if (arguments.Rest() is not [var file, var number, .. var words])
            throw new FormatException(Usage);
        var level = LevelFile.Load(file);
        var game = new Playthrough(new Campaign([level], SceneDetail.BoardOnly), level, Arguments.RoomOf(level, number));
        var room = game.Room.Definition;
        // With neither words nor a stored solution the list is empty, and just the starting board
        // is printed.
        var moves = words.Length > 0 ? Move.ParseAll(string.Join(' ', words), room) : room.Solution?.Moves ?? [];

        Print("start", game);
        // The outcome is checked before each move, so the move that leaves through the exit is
        // still printed and those after it are dropped.
        foreach (var move in moves.TakeWhile(_ => game.Outcome != Outcome.Exited))
        {
            game.Play(move);
            Print(Move.Format([move], room), game);
        }
        return 0;
    }

    private static void Print(string move, Playthrough game)
    {
        var room = game.Room;
        List<string> notes = [$"{game.Steps} steps"];
        if (game.Outcome == Outcome.Playing)
        {
            notes.Add($"on {room.CellOf(game.Player.Space)}");
            // Brings the hint up to date with the move just made, before its step is read.
            room.Hint?.UpdateStep();
            if (room.Hint is { } hint)
                notes.Add(hint.CurrentHint is null ? "hint done" : $"hint {hint.CurrentStep + 1} of {hint.steps.Count}");
            notes.AddRange(room.Enemies
                .Where(entry => !entry.Value.IsDead)
                .Where(entry => entry.Value is EnemyStalker { IsFollowing: true } or EnemyCharger { IsCharging: true })
                .Select(entry => $"{room.Definition.NameOf(entry.Key)} is alert"));
        }
        else
        {
            notes.Add(game.Outcome == Outcome.Dead ? "dead" : "through the exit");
        }
        Console.WriteLine($"{move}: {string.Join(", ", notes)}\n{game.Board}\n");
    }
}
