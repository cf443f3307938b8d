/*
 * Checks the solver, the rules-only game, the rewinder and the room study against the full game, a
 * fresh run or known answers. Rooms are drawn as text, moves are written as letters and taps, and
 * Playthrough plays them. The random tests use fixed seeds, so the same moves come up on a repeat.
 */
namespace Tarnhollow.Tests;

public class SolverTests
{
    private static readonly RoomDefinition Busy = LevelFile.ParseRoom(
        """
        _ o . . . o _ _
        _ . _ . _ . _ _
        S . x P . . = E
        _ . _ . _ g _ _
        _ A . q . o _ _
        _ _ _ s _ _ _ _
        """,
        "q: patrol east",
        "s: stalker north",
        "A: lever g",
        "P: plate g",
        "g: glitch");

    [Theory]
    [InlineData("S . . E/_ . . _", "", "eee")]
    [InlineData("S A _ E/_ _ a _", "A: lever a/a: move north 1", "e tap:A ee")]
    [InlineData("S . = E/_ o _ _", "", "esnee")]
    [InlineData("S . _ E", "", null)]
    [InlineData("S . . . p E", "p: patrol west", null)]
    public void The_shortest_solution_is_found_or_there_is_none(string picture, string legend, string? moves)
    {
        // A slash stands for a line break in the picture and parts the legend entries; an empty
        // legend gives no entries.
        var room = LevelFile.ParseRoom(
            picture.Replace('/', '\n'), legend.Split('/', StringSplitOptions.RemoveEmptyEntries));

        var solution = Solver.Solve(room);

        Assert.Equal(moves, solution.Moves is null ? null : Move.Format(solution.Moves, room));
        // Without this, a search that was cut short would pass for a room with no solution.
        Assert.False(solution.GaveUp);
    }

    [Fact]
    public void Any_number_of_threads_finds_the_same_solution_which_holds_in_the_whole_game()
    {
        var alone = Solver.Solve(Busy, new SolverOptions { Threads = 1 });
        var together = Solver.Solve(Busy, new SolverOptions { Threads = 3 });

        Assert.Equal(alone.States, together.States);
        Assert.Equal(alone.Moves, together.Moves);
        // The moves have to hold in the full game as well, played at 60 frames a second.
        Assert.Equal(Outcome.Exited, Playthrough.Of(Busy, 60, SceneDetail.Full).Play(Move.Format(alone.Moves!, Busy)));
    }

    [Fact]
    public void The_rules_play_alike_without_the_art()
    {
        var room = LevelFile.ParseRoom(
            """
            _ _ _ n _ _ _ _ _
            _ c . . . s _ _ _
            _ _ g _ 3 . 2 _ _
            S o P x . _ . O E
            _ * = . d x 1 _ _
            _ A . r _ a _ _ _
            """,
            "n: sniper south",
            "c: charger east",
            "s: stalker west",
            "d: dasher 1 2 3",
            "A: lever r a",
            "P: plate g",
            "g: glitch gone",
            "r: rotate cw, patrol north",
            "a: move west 1");
        var random = new Random(3);
        for (var attempt = 0; attempt < 10; attempt++)
        {
            // The two games also differ in frame rate, 15 against 24, so a rule that hangs on
            // either shows up as a difference.
            var bare = Playthrough.Of(room, 15, SceneDetail.RulesOnly);
            var full = Playthrough.Of(room, 24, SceneDetail.Full);
            var moves = "";
            foreach (var move in random.GetItems(["n", "e", "e", "s", "w", "tap:A", "tap:d4", "tap:f5"], 40))
            {
                // Both games get the same move, chosen from the full one; after a death that is
                // undo, so the run can go on.
                var played = full.Outcome == Outcome.Dead ? "undo" : move;
                moves += $" {played}";
                var (expected, actual) = ($"{full.Play(played)}\n{full.Board}", $"{bare.Play(played)}\n{bare.Board}");
                Assert.True(expected == actual, $"After{moves}:\n{expected}\nbut without the art\n{actual}");
            }
        }
    }

    [Fact]
    public void A_rewound_run_plays_on_like_one_that_never_left()
    {
        var random = new Random(5);
        var game = Playthrough.Of(Busy);
        var rewinder = new Rewinder(game.Driver.Run);
        List<(Rewinder.Moment Moment, string Moves)> moments = [(rewinder.Capture(), "")];
        for (var i = 0; i < 60; i++)
        {
            // Picks one of the last four moments; with just two, a roll of 3 gives -2 and is
            // raised to 0, the start.
            var (moment, moves) = moments[Math.Max(0, moments.Count - 1 - random.Next(4))];
            var move = random.GetItems(["n", "e", "e", "s", "w", "tap:A", "tap:x"], 1)[0];
            rewinder.Restore(moment);
            // A finished run is not kept, so later rounds never restore one.
            if (game.Play(move) == Outcome.Playing)
                moments.Add((rewinder.Capture(), $"{moves} {move}"));
            // Read before the fresh game is made, since Time.Frame is static and belongs to
            // neither game object.
            var rewound = (game.Board, game.Steps, Time.Frame);

            var fresh = Playthrough.Of(Busy);
            fresh.Play($"{moves} {move}");
            Assert.Equal((fresh.Board, fresh.Steps, Time.Frame), rewound);
        }
    }

    /// <summary>
    /// The four rooms put x above, right of, left of and below the lever, which the first step
    /// reaches.
    /// </summary>
    [Theory]
    [InlineData("_ x _/S A E/_ g _", "e")]
    [InlineData("_ E _/S A x/_ g _", "e")]
    [InlineData("_ E _/x A g/_ S _", "n")]
    [InlineData("_ g _/S A E/_ x _", "e")]
    public void A_tap_reaches_a_trap_on_any_side_of_a_lever(string picture, string step)
    {
        var room = Rooms.Play(picture.Replace('/', '\n'), "A: lever g", "g: glitch");

        room.Play($"{step} tap:x");

        Assert.True(room.Room.Space("x").TrapTile!.IsSet);
    }

    [Fact]
    public void A_study_tells_what_matters_from_what_does_not()
    {
        var room = LevelFile.ParseRoom("S . = E\nx o _ _");

        var steps = RoomStudy.Variants(room).Select(variant => (variant.Without, Solver.Solve(variant.Room).Steps));

        Assert.Equal(new PlainWalk(3, Succeeds: false), RoomStudy.WalkStraight(room));
        // The room itself takes 5 steps, esnee. Leaving out the trap keeps 5, so it does not
        // matter; leaving out the barrier or the light brings it to 3.
        Assert.Equal([("barrier =", 3), ("trap x", 5), ("light o", 3)], steps);
    }
}
