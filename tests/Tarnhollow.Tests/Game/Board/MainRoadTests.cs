/*
 * Plays levels written as text through swipes, taps, undo and skips, then compares the board drawn
 * as text, the steps and the stored progress. `Rooms.Play` and `Playthrough.Of` set up a single
 * room, while `Rooms.PlayLevel` sets up a level of several. After an exit, `FollowPlayer` has to
 * be called before the next room is looked at or played.
 */
namespace Tarnhollow.Tests;

/// <summary>Walking through rooms, by swipes alone.</summary>
public class MainRoadTests
{
    /// <summary>
    /// The first room takes two steps, exactly its goal. In the second the barrier "=" opens only
    /// once the "o" off the road has been stepped on, so the shortest way is "enseee", six steps.
    /// </summary>
    private const string TwoRooms = """
        setting: forest
        clone: Wrenlow
        rooms:
          - map: S . E
            goal: 2
          - map: |
              _ o _ _ _
              S . . = E
            goal: 6
        """;

    /// <summary>
    /// Moves against the edge, a gap or a closed barrier cost no step: "nswe" counts 1. A barrier
    /// turns from "=" to "-" once each "o" has been stepped on, and these then show as "+". In
    /// "esn" the first "o" is taken going east and the second going south, so the barrier is open
    /// after three steps.
    /// </summary>
    [Theory]
    [InlineData("S . . E", "ee", 2, "S . @ E")]
    [InlineData("S . . E", "nswe", 1, "S @ . E")]
    [InlineData("S . _ E", "eee", 1, "S @ _ E")]
    [InlineData("S . . E", "ewe", 3, "S @ . E")]
    [InlineData("S . . E/_ . . _", "esen", 4, "S . @ E/_ . . _")]
    [InlineData("S . . E", "eee", 3, "S . . @")]
    [InlineData("S . = E/_ o _ _", "ee", 1, "S @ = E/_ o _ _")]
    [InlineData("S o = E/_ o _ _", "ee", 1, "S @ = E/_ o _ _")]
    [InlineData("S o = E/_ o _ _", "esn", 3, "S @ - E/_ + _ _")]
    [InlineData("S o = E/_ o _ _", "esnee", 5, "S + - @/_ + _ _")]
    [InlineData("S * . E", "ee", 2, "S . @ E")]
    public void Swipes_lead_to_the_board(string picture, string moves, int steps, string board)
    {
        // A slash stands for a row break, which keeps each picture and its expected board on one
        // line.
        var room = Rooms.Play(picture.Replace('/', '\n'));

        room.Play(moves);

        Assert.Equal((board, steps), (room.Board.Replace('\n', '/'), room.Steps));
    }

    /// <summary>Nothing in a level file says which way she faces: the room itself does, wherever its spawn opens.</summary>
    [Theory]
    [InlineData("S . E", "east")]
    [InlineData("_ S _/_ . E", "south")]
    [InlineData("_ . E/_ S _", "north")]
    public void A_level_opens_with_the_player_facing_into_the_room(string picture, string way)
    {
        var player = Rooms.Play(picture.Replace('/', '\n')).Player;

        // Every spawn here has a single open neighbour, and the player has to be turned towards
        // it.
        Assert.Equal(Constants.PlayerRotations[Compass.Parse(way)!.Value], player.Transform.EulerAngles);
    }

    [Theory]
    [InlineData("ee", true)]
    [InlineData("ewee", false)]
    public void The_exit_stores_the_checkpoint_and_within_the_goal_the_star(string moves, bool earnsStar)
    {
        var game = Rooms.PlayLevel(TwoRooms);

        Assert.Equal(Outcome.Exited, game.Play(moves));
        game.FollowPlayer();

        // The steps start again from 0 in the new room, so the star below rests on those of the
        // first: "ee" meets its goal of 2, while "ewee" takes 4.
        Assert.Equal((2, 0), (game.Room.Number, game.Steps));
        Assert.Equal(2, LevelManager.Instance.GetCheckpoint());
        Assert.Equal(earnsStar, LevelManager.Instance.GetGoldStar("World_01", 1));
    }

    [Fact]
    public void A_restart_resumes_in_the_checkpoint_room_whose_exit_completes_the_level()
    {
        var game = Rooms.PlayLevel(TwoRooms);
        game.Play("ee");
        game.FollowPlayer();
        var entered = game.Board;
        // Steps on the "o", so the board differs from the one on entering and the restart has
        // something to reset.
        game.Play("en");

        var before = game.Player;
        LevelManager.Instance.ReloadCurrentLevel();
        // The reload makes a new player object, so its change is the sign that the new level is
        // there. Without this wait the checks could still read the old one.
        game.Driver.WaitUntil(() => game.Player != before);
        game.Settle();

        Assert.Equal(entered, game.Board);
        Assert.Contains(game.Player, game.Room.Space("S").Occupants);
        // The "o" has to be visited again, as the restart has closed the barrier. This is the last
        // room, so its exit completes the level.
        Assert.Equal(Outcome.Exited, game.Play("enseee"));
        Assert.True(LevelProfile.IsCompleted("World_01"));
    }

    [Fact]
    public void Dying_before_the_first_step_in_a_room_is_undone_to_its_spawn_with_no_steps()
    {
        // A bump takes no undo point, so the undo goes back to the one taken on entering the room.
        var game = Rooms.PlayLevel("""
            setting: forest
            clone: Wrenlow
            rooms:
              - map: S . E
                goal: 2
              - map: S p . E
                legend:
                  p: patrol east
                goal: 4
            """);
        game.Play("ee");
        game.FollowPlayer();
        var entered = game.Board;

        // The patrol stands right beside the spawn, so the first swipe already ends in death.
        Assert.Equal(Outcome.Dead, game.Play("e"));
        game.Undo();

        // The playthrough's count and the player's own are both compared, as the steps that led
        // through the first room must not come back with the undo.
        Assert.Equal((entered, 0, 0), (game.Board, game.Steps, game.Player.StepsTaken));
    }

    [Theory]
    [InlineData("_ _ A . _ _/_ _ . . . _/S . B . . E", "A: sniper south; B: patrol east", "eeeee")]
    public void A_room_plays_the_same_walked_into_as_started_in(string picture, string legend, string moves)
    {
        // The inserted rows need the six spaces that the raw string leaves before the first of
        // them, or they would fall out of the block they belong to.
        var level = $"""
            setting: forest
            clone: Wrenlow
            rooms:
              - map: S . . E
                goal: 3
              - map: |
                  {picture.Replace("/", "\n      ")}
                legend:
                  {legend.Replace("; ", "\n      ")}
                goal: {moves.Length}
            """;
        var walkedIn = Rooms.PlayLevel(level);
        walkedIn.Play("eee");
        walkedIn.FollowPlayer();
        var started = Rooms.PlayLevel(level, room: 2);

        // Tuple parts are evaluated from left to right, so each side holds the board before the
        // moves, their outcome and the board after them. Moving `Play` would change what is
        // compared.
        Assert.Equal(
            (started.Board, started.Play(moves), started.Board),
            (walkedIn.Board, walkedIn.Play(moves), walkedIn.Board));
    }

    [Theory]
    [InlineData("", "e")]
    [InlineData("e", "tap:A")]
    public void A_skip_is_ignored_until_a_swipe_would_be_taken(string before, string pending)
    {
        var game = Rooms.PlayLevel("""
            setting: forest
            clone: Wrenlow
            rooms:
              - map: |
                  S A _ E
                  _ _ a _
                legend:
                  A: lever a
                  a: move north 1
                goal: 3
              - map: S . E
                goal: 2
            """);
        game.Play(before);
        var skip = new SceneObject("Skip").Add(new SkipPuzzle());

        // `Begin` starts the move without waiting for it to finish, so the skip on the next line
        // arrives while the move is still going on.
        game.Begin(Move.ParseAll(pending, game.Room.Definition).Single());
        skip.Skip();
        game.Settle();
        // Still in the first room with one step in both cases: the swipe makes it in the one, and
        // in the other it was made before the tap, which adds none.
        Assert.Equal((1, 1), (game.Player.Space.RoomNumber, game.Steps));

        // With everything settled the same call now works, and brings the player into the next
        // room with no steps.
        skip.Skip();
        game.Settle();
        game.FollowPlayer();
        Assert.Equal((2, 0), (game.Room.Number, game.Steps));
        Assert.Equal(Outcome.Exited, game.Play("ee"));
    }

    [Fact]
    public void A_replay_shows_the_same_boards_at_every_frame_rate()
    {
        var room = LevelFile.ParseRoom(
            """
            _ . p . . _ _ c _
            _ _ _ _ . _ _ . _
            S A o P x _ . . E
            _ _ _ r _ a _ . _
            """,
            "p: patrol east",
            "c: charger south",
            "A: lever a",
            "a: move north 1",
            "P: plate r",
            "r: rotate cw, stalker west");
        var moves = Move.ParseAll("e tap:A e undo ew ee tap:x weeeee", room);

        // Each replay joins the outcome and the board after every single move, so boards that part
        // ways midway and meet again at the end would still be noticed.
        var replays = new float[] { 15, 24, 60, 144 }.Select(rate =>
        {
            var game = Playthrough.Of(room, rate);
            return string.Join('\n', moves.Select(move => $"{game.Play(move)}\n{game.Board}"));
        });

        // The four texts must be one and the same.
        Assert.Single(replays.Distinct());
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void A_barrier_opens_before_the_patrol_that_walks_up_to_it_decides_to_turn(float frameRate)
    {
        // The second patrol turns round before it steps, which draws the enemies' phase out.
        var room = LevelFile.ParseRoom(
            "_ p . = .\n_ _ _ _ _\n_ q . _ _\nS o . . E", "p: patrol east", "q: patrol west");
        var game = Playthrough.Of(room, frameRate);

        // The step onto the only "o" opens the barrier, and the patrol p walks up to it in the
        // same turn. Were it still closed when p decides, p would turn back and face west.
        game.Play("e");

        Assert.Equal(Compass.East, game.Room.Enemy("p").CurrentDirection);
    }
}
