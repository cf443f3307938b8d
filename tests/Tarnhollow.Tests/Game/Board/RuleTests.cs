/*
 * Plays small drawn rooms through real moves and checks where they end up: the board as text, and
 * in some tests also step counts, turn state, sounds or statistics. The plain tables go through
 * Expect, which starts a room, plays the moves and compares the compacted board, while the undo
 * table compares two rooms by PlayAndDescribe. Tests about timing start a move with Begin, let the
 * driver run to a moment inside it, and act there. The game's managers are static instances, so
 * each test that uses them starts its room first and then works on that same running game.
 */
namespace Tarnhollow.Tests;

/// <summary>
/// The rules, as tables of a picture, its legend, some moves and the board they lead to. A slash ends a row, and a
/// semicolon a legend entry; the expected board is drawn as <see cref="BoardText"/> does, without the blanks.
/// </summary>
public class RuleTests
{
    /// <summary>
    /// The trap x lies beside the ring's first target, on the way from 3 back to 1. One dash is
    /// made per turn, so after "en" the dasher is at 2, and a trap armed then meets it two turns
    /// later.
    /// </summary>
    private const string DasherRing = "3 . 2 _/. _ . _/d x 1 _/_ . _ _/S . O E";
    /// <summary>
    /// The patrol's first step takes it onto the plate P, which is also in the sniper's column, so
    /// pressing the plate and being shot fall in one turn. The player stands further down that
    /// column at the time.
    /// </summary>
    private const string ShotOnPlate = "_ n _ _/_ _ _ _/p P _ a/_ . _ _/S . . E";
    private const string ShotOnPlateLegend = "n: sniper south; p: patrol east; P: plate a; a: move north 1";
    /// <summary>
    /// The stalker stands on the plate P between d and its first target, so the very first dash
    /// runs through it. What the plate holds can then be read from where a is drawn.
    /// </summary>
    private const string StruckOnPlate = "3 . 2 _/d P 1 _/_ _ _ a/S . . E";
    private const string StruckOnPlateLegend = "d: dasher 1 2 3; P: plate a, stalker north; a: move east 1 out";
    /// <summary>
    /// The first dash kills the sniper, whose column crosses the charger's row at the row's second
    /// space. The charge comes a turn later, and the expected board ends it on that space, with the
    /// player unharmed at the far end.
    /// </summary>
    private const string ChargeAcrossDeadSniper = "3 . 2 _ _/d n 1 _ _/_ _ _ _ _/c . . . ./_ _ _ S E";
    private const string ChargeAcrossDeadSniperLegend = "d: dasher 1 2 3; n: sniper south; c: charger east";

    /// <summary>
    /// An enemy is drawn with its facing, so "p&gt;" is one space in two characters, and "%" is the
    /// player dead. Reach decides the trap rows: from S in "S x E" the tap arms x and her step
    /// kills her, while in "S . x E" the same tap is made from two spaces away, does nothing, and
    /// she walks onto x alive. Likewise the trap t that a lever has slid east can be armed only
    /// once she has stepped east after it.
    /// </summary>
    [Theory]
    [InlineData("S A _ E/_ _ a _", "A: lever a; a: move north 1", "e tap:A", "S@aE/____")]
    [InlineData("S A _ E/_ _ a _", "A: lever a; a: move north 1 out", "e tap:A tap:A e", "S@_E/__a_")]
    [InlineData("S A _ E/_ _ a _", "A: lever a; a: move north 1", "tap:A", "@A_E/__a_")]
    [InlineData("S P a _ E", "P: plate a; a: move east 1", "e", "S@_aE")]
    [InlineData("S a _ . E/_ _ _ _ _/_ p P . _", "P: plate a; a: move east 1; p: patrol east", "e", "S_@.E/_____/_.p>._")]
    [InlineData("S P g E", "P: plate g; g: glitch", "ee", "S@~E")]
    [InlineData("S P g E", "P: plate g; g: glitch gone", "ee", "SP%E")]
    [InlineData("S A E/_ _ _/r . .", "A: lever r; r: rotate cw, stalker north", "e tap:A", "S@E/___/r>..")]
    [InlineData("S A E/_ _ _/r . .", "A: lever r; r: rotate ccw, stalker north", "e tap:A tap:A", "S@E/___/r^..")]
    [InlineData("S x E", "", "tap:x e", "S%E")]
    [InlineData("S . x E", "", "tap:x ee", "S.@E")]
    [InlineData("S . x . p/_ E _ _ _", "p: patrol west", "e tap:x w", "@..../_E___")]
    [InlineData("S . A . . E/_ _ t _ _ _", "A: lever t; t: trap, move east 1", "ee tap:A tap:t", "S.@..E/___x__")]
    [InlineData("S . A . . E/_ _ t _ _ _", "A: lever t; t: trap, move east 1", "ee tap:A e tap:t", "S.A@.E/___X__")]
    [InlineData("_ p _ _/_ . _ _/S o = E", "p: patrol south", "ew", "_.__/_.__/@p^=E")]
    [InlineData("S . . E/_ _ b A/_ a _ _", "a: move north 1 out; b: move south 1 out; A: lever a b", "ees w", "S..E/__@A/_a__")]
    public void Mechanisms(string picture, string legend, string moves, string board) => Expect(picture, legend, moves, board);

    /// <summary>
    /// A patrol at a dead end turns and still steps in the same turn: in "_ p . . _" facing west it
    /// ends one space east. When two want one space, as in "p . q", the first takes it and the
    /// other stays. A stalker spends the turn in which it sees her standing still, so after "n" it
    /// has not moved and after "ne" it has gone one space. A pull moves no enemy: in the row with
    /// q, "e tap:A e" brings it two spaces on, one for each step.
    /// </summary>
    [Theory]
    [InlineData("S . . E/_ p . _", "p: patrol east", "e", "S@.E/_.p<_")]
    [InlineData("S . . . E/_ p . . _", "p: patrol west", "e", "S@..E/_.p>._")]
    [InlineData("S . p E", "p: patrol west", "e", "S%p<E")]
    [InlineData("S p . E", "p: patrol east", "e", "%p<.E")]
    [InlineData("S . E/_ _ _/p . q", "p: patrol east; q: patrol west", "e", "S@E/___/.p<q<")]
    [InlineData("S . E/_ _ _/p . q", "p: patrol east; q: patrol west", "ew", "@.E/___/p>q>.")]
    [InlineData("s . . . _/_ _ S . E", "s: stalker east", "n", "s>.@._/__S.E")]
    [InlineData("s . . . _/_ _ S . E", "s: stalker east", "nes", "..s>._/__S@E")]
    [InlineData("s . . . _/_ _ S . E", "s: stalker east", "new", ".s>%._/__S.E")]
    [InlineData("_ _ p _/_ _ . _/S . . s/_ . E _", "p: patrol south; s: stalker west", "es", "__pv_/__._/S.s<./_@E_")]
    [InlineData(". r . . q/_ _ _ _ _/S A . E _", "r: rotate cw, patrol north; q: patrol west; A: lever r", "e tap:A e", "r>rq<../_____/SA@E_")]
    [InlineData("s . g A . E/_ _ S _ _ _/P _ _ h _ _", "s: stalker east; P: plate g; A: lever h; g: glitch; h: glitch", "ne tap:A e", "..s>A@E/__S___/P__~__")]
    [InlineData("s . g A . E/_ _ S _ _ _", "s: stalker east; A: lever g; g: glitch", "ne tap:A e", ".s>~A@E/__S___")]
    public void Patrols_and_stalkers(string picture, string legend, string moves, string board) => Expect(picture, legend, moves, board);

    /// <summary>The count weighs when two of a kind claim one space, and a chase given up starts it again.</summary>
    [Theory]
    [InlineData("s . . . _/_ _ S . E", "s: stalker east", "ne", ".s>.@_/__S.E", 1)]
    [InlineData("s . . . _/_ _ S . E", "s: stalker east", "nes", "..s>._/__S@E", 2)]
    [InlineData("s . . . _/_ _ S . E/_ _ q _ _", "s: stalker east; q: patrol north", "ne", ".s>qv@_/__S.E/__.__", 0)]
    public void A_stalker_counts_only_the_steps_of_its_chase(string picture, string legend, string moves, string board, int steps)
    {
        // In the third row the patrol q walks up into the space between stalker and player on the
        // second move. The stalker has stepped once by then, as in the first row, but its chase is
        // broken and the count reads 0 instead of 1. The board alone would not show that, so both
        // are compared.
        var room = Start(picture, legend);
        room.Play(moves);
        Assert.Equal((board, steps), (Compact(room.Board), room.Room.Enemy("s").StepsTaken));
    }

    /// <summary>
    /// A charger that has seen her charges on the next turn: after "ns" she has left the row and it
    /// runs to the far end and turns, while after "ne" she is still in it and dies with the charger
    /// beside her. A sniper's shot can be spent on another: the patrol takes it in "ewe", so she
    /// can stand in the line twice and live. In "S . O E" the second "e" is refused at O, which is
    /// no turn, so after "ee" the dasher has dashed once and stands at 1.
    /// </summary>
    [Theory]
    [InlineData("c . . . _/_ _ S . E", "c: charger east", "ns", "...c<_/__@.E")]
    [InlineData("c . . . _/_ _ S . E", "c: charger east", "ne", "..c>%_/__S.E")]
    [InlineData("c . = . . E/o _ _ S _ _", "c: charger east", "ne", ".c<=.@E/o__S__")]
    [InlineData("c . x . . E/_ _ _ S _ _", "c: charger east", "n tap:x e", "....@E/___S__")]
    [InlineData("c o . ./_ S = E", "c: charger east", "ns", ".o.c</_@=E")]
    [InlineData("_ _ S _ _ _/c . x . . =/o _ _ _ . E", "c: charger east", "se", "__S___/..c>%.=/o___.E")]
    [InlineData("_ _ n _ _ _/_ _ _ _ _ _/c . x . . E/_ _ _ _ S _", "n: sniper south; c: charger east", "nwe", "__nv___/______/..x.@E/____S_")]
    [InlineData("_ n _/_ _ _/S . E", "n: sniper south", "e", "_nv_/___/S%E")]
    [InlineData("_ n _/_ _ _/p . _/_ _ _/S . E", "n: sniper south; p: patrol east", "ewe", "_nv_/___/.._/___/S@E")]
    [InlineData(ShotOnPlate, ShotOnPlateLegend, "enn", "_nv__/___a/.@__/_.__/S..E")]
    [InlineData(DasherRing, "d: dasher 1 2 3", "ee", "3.2_/._._/.xd^_/_.__/S@OE")]
    [InlineData(DasherRing, "d: dasher 1 2 3", "en tap:x snse", "3.2_/._._/..1_/_.__/S.@E")]
    [InlineData("3 . 2/d . 1/_ S E", "d: dasher 1 2 3", "n", "3.2/.%d^/_SE")]
    [InlineData(StruckOnPlate, StruckOnPlateLegend, "ee", "3.d<__/.P1__/___a_/S.@E_")]
    [InlineData(ChargeAcrossDeadSniper, ChargeAcrossDeadSniperLegend, "ne", "3.d<__/..1__/_____/.c<..@/___SE")]
    [InlineData("3 . 2/d n 1/_ _ _/S . E", "d: dasher 1 2 3; n: sniper south", "e", "3.2/..d^/___/S@E")]
    [InlineData("3 4 2/d e 1/_ _ _/S . E", "d: dasher 1 2 3; e: dasher 1 2 4", "ew", "34d</..1/___/@.E")]
    [InlineData("3 . 2 _/d o 1 _/_ . _ _/S . . E", "d: dasher 1 2 3", "ennss", "3.2_/.+d^_/_.__/S@.E")]
    public void Chargers_snipers_and_dashers(string picture, string legend, string moves, string board) =>
        Expect(picture, legend, moves, board);

    /// <summary>
    /// Each row gives the moves before, the one to be undone, and the moves after it. The last part
    /// matters most: something left behind, such as a spent shot, a chase or a held plate, may not
    /// show on the board straight after the undo but changes what the next enemies do. Some of the
    /// undone moves kill the player, so an undo has to bring her back as well.
    /// </summary>
    [Theory]
    [InlineData("S A _ E/_ _ a _", "A: lever a; a: move north 1", "", "e tap:A", "e tap:A e")]
    [InlineData("S P g E", "P: plate g; g: glitch gone", "e", "e", "w")]
    [InlineData("S x E", "", "tap:x", "e", "e")]
    [InlineData("S . p E", "p: patrol west", "", "e", "e")]
    [InlineData("S . s E", "s: stalker north", "", "ee", "e")]
    [InlineData("S . x . p/_ E _ _ _", "p: patrol west", "e tap:x", "w", "we")]
    [InlineData("s . . . _/_ _ S . E", "s: stalker east", "ne", "w", "s")]
    [InlineData("c . . . _/_ _ S . E", "c: charger east", "n", "e", "s")]
    [InlineData("_ n _/_ _ _/S . E", "n: sniper south", "", "e", "e")]
    [InlineData("_ n _/_ _ _/p . _/_ _ _/S . E", "n: sniper south; p: patrol east", "e", "w", "we")]
    [InlineData(ShotOnPlate, ShotOnPlateLegend, "e", "n", "nn")]
    [InlineData(ShotOnPlate, ShotOnPlateLegend, "e", "n", "nnw")]
    [InlineData(DasherRing, "d: dasher 1 2 3", "en tap:x sn", "s", "se")]
    [InlineData(StruckOnPlate, StruckOnPlateLegend, "e", "e", "e")]
    [InlineData("3 . 2 _/d P 1 _/_ . _ a/S . . E", StruckOnPlateLegend, "e", "n", "nn")]
    [InlineData(ChargeAcrossDeadSniper, ChargeAcrossDeadSniperLegend, "n", "e", "e")]
    [InlineData("3 . 2/d n 1/_ _ _/S . E", "d: dasher 1 2 3; n: sniper south", "", "e", "ew")]
    [InlineData("_ n _/_ _ _/S r E/_ _ _/p P _", "n: rotate cw, sniper north; r: rotate cw; P: plate n r; p: patrol east", "", "e", "ew")]
    [InlineData("S r E/_ _ _/_ n _/p P _", "r: rotate cw; n: rotate cw, sniper west; P: plate n r; p: patrol east", "", "e", "e")]
    public void An_undone_move_leaves_no_trace(string picture, string legend, string before, string undone, string after)
    {
        // This room never makes the undone move, so it serves as the measure for the other one.
        var expected = Start(picture, legend);
        // ToList plays both parts at once. Left lazy, they would run inside the assertion, after
        // the second room had been started and played. The room carries on between the two
        // descriptions, so the second covers "before" and "after" together.
        var boards = new[] { before, after }.Select(moves => PlayAndDescribe(expected, moves)).ToList();

        var room = Start(picture, legend);

        // The elements are evaluated from left to right on one room, so the undo is described
        // first and "after" is played from the state it left. An empty "before" only puts a blank
        // ahead of the undone move.
        Assert.Equal(boards, [PlayAndDescribe(room, $"{before} {undone} undo"), PlayAndDescribe(room, after)]);
    }

    /// <param name="isOffered">What the turn's enemy phase last said of undo.</param>
    [Theory]
    [InlineData("S . . E", "", "e", true)]
    [InlineData("S . p E", "p: patrol west", "e", false)]
    [InlineData("c . . . _/_ _ S . E", "c: charger east", "ne", false)]
    public void Undo_is_offered_only_after_a_turn_that_leaves_the_player_unharmed(
        string picture, string legend, string moves, bool isOffered)
    {
        var room = Start(picture, legend);
        // Starts as null, so a turn that reports nothing fails both the true and the false rows.
        // Each report overwrites the one before it, which leaves the last turn's.
        bool? offered = null;
        TurnManager.Instance.OnCheckpointUpdated += value => offered = value;

        room.Play(moves);

        Assert.Equal(isOffered, offered);
    }

    [Fact]
    public void A_stalker_that_sees_the_player_from_a_vanished_space_gives_her_up()
    {
        // The lever brings back the space between them and takes away the stalker's own.
        var room = Start("s m A E/_ _ S _", "s: glitch, stalker east; m: glitch gone; A: lever s m");
        // Taken before the pull, while the stalker's space is still there to be looked up under.
        var body = room.Room.Enemy("s").Owner.GetInChildren<Animator>()!;
        room.Play("n");

        // Begin returns while the pull is still running, so the wait below can catch a state that
        // the body may soon leave.
        room.Begin(Move.Tap(room.Room.Definition.Space("A").Cell));

        Assert.True(room.Driver.TryWaitUntil(() => body.State == "lost_player", 1));
    }

    [Fact]
    public void A_newcomer_takes_the_place_of_whoever_left_last_and_the_last_in_that_order_works_the_light()
    {
        // Two figures seldom share a space in play, so the order is set up by hand, on a light that goes by it.
        var room = Start("S o E/_ _ _/s . t", "s: stalker south; t: stalker south");
        var (light, player) = (room.Room.Space("o"), room.Player);
        // Both stalkers are real enemies of the room, but neither is moved there: only the light's
        // own list of occupants is changed.
        var (first, second) = (room.Room.Enemy("s"), room.Room.Enemy("t"));
        light.AddOccupantToNode(first);
        light.AddOccupantToNode(player);
        // This empties the first place and leaves the player in the second. The next newcomer
        // fills the gap and is not added at the end, so she is still last when TileLogic looks,
        // and the light goes by her.
        light.RemoveOccupantFromNode(first);
        light.AddOccupantToNode(second);

        light.TileLogic();

        Assert.Equal([second, player], light.Occupants);
        Assert.True(light.LightTile!.IsLit);
    }

    [Fact]
    public void A_plate_that_a_struck_enemy_held_stays_down_however_soon_the_next_move_comes()
    {
        // The next turn's tile checks come while the stalker still dissolves on the plate.
        var room = Start(StruckOnPlate, StruckOnPlateLegend);
        // An enemy is looked up by the key of the space it was drawn on, here the plate's.
        var stalker = room.Room.Enemy("P");
        room.Begin(Move.Swipe(Compass.East));
        // Both conditions are needed: her input must be open and the board at rest, or the next
        // swipe would wait and the stalker might be gone by the time it ran.
        room.Driver.WaitUntil(() => room.Player.AcceptsSwipe && TurnManager.Instance.IsBoardStill);
        // Guards the scenario itself. If the stalker had finished dying here, the test would pass
        // without trying the overlap it is for.
        Assert.True(stalker is { WillDie: true, IsDead: false });

        room.Swipe(Compass.East);

        // The a tile is still in the column where it was drawn, and the dasher has gone on to 2,
        // which shows that the second turn was a full one.
        Assert.Equal("3.d<__/.P1__/___a_/S.@E_", Compact(room.Board));
    }

    [Fact]
    public void A_swipe_made_before_the_enemies_have_arrived_waits_for_them()
    {
        // The patrol turns round before it steps, so it reaches the sniper's line after the player's phase has opened.
        var room = Start("_ _ n _/_ _ _ _/_ p . _/_ _ _ _/S . . E", "n: sniper south; p: patrol west");
        // Frames of about 7 ms let the wait below stop close to the moment her phase opens, while
        // the patrol is still walking.
        room.Driver.FrameRate = 144;
        room.Begin(Move.Swipe(Compass.East));
        room.Driver.WaitUntil(() => room.Player.AcceptsSwipe);
        // Without this check the swipe might find the board already still, and nothing would have
        // had to wait.
        Assert.False(TurnManager.Instance.IsBoardStill);

        room.Swipe(Compass.East);
        // Takes back only the second step. The patrol was shot in the first turn, so it stays
        // gone, and she is back one space from S.
        room.Undo();

        Assert.Equal("__nv_/____/_.._/____/S@.E", Compact(room.Board));
    }

    /// <param name="presses">Made while the first step's patrol is still walking, so that both wait for the board.</param>
    [Theory]
    [InlineData("undo e", 2)]
    [InlineData("e undo", 0)]
    public void Of_a_swipe_and_an_undo_that_wait_for_the_board_the_later_one_wins(string presses, int steps)
    {
        var room = Start("S . . . E/_ _ _ _ _/_ p . _ _", "p: patrol west");
        room.Driver.FrameRate = 144;
        room.Begin(Move.Swipe(Compass.East));
        // Stops at the open phase and does not wait for the board, so that the presses below come
        // too early to run at once.
        room.Driver.WaitUntil(() => room.Player.AcceptsSwipe);

        foreach (var press in Move.ParseAll(presses, room.Room.Definition))
            room.Begin(press);
        // Gives whichever press was kept time to run, since Begin does not wait for it.
        room.Driver.Wait(1);

        // One step has been made already. With "undo e" the swipe replaces the undo and makes it
        // 2; with "e undo" the undo replaces the swipe and takes the first step back, leaving 0.
        // Running both presses would give 1 either way.
        Assert.Equal((steps, true), (room.Steps, room.Player.AcceptsSwipe));
    }

    [Fact]
    public void A_refused_swipe_leaves_an_undo_waiting()
    {
        var room = Start("S . . . E/_ p . . _", "p: patrol east");
        room.Driver.FrameRate = 144;
        // A whole turn is played first, so that an undo of the second has a board of its own to
        // return to, different from the start.
        room.Play("e");
        room.Begin(Move.Swipe(Compass.East));
        room.Driver.WaitUntil(() => room.Player.AcceptsSwipe);
        Assert.False(TurnManager.Instance.IsBoardStill);

        room.Begin(Move.Undo);
        // There is no space to the north, so this swipe is refused. Had it taken the undo's place,
        // the count would stay at 2.
        room.Swipe(Compass.North);
        room.Driver.Wait(1);

        Assert.Equal(("S@..E/_.p>._", 1), (Compact(room.Board), room.Steps));
    }

    [Fact]
    public void An_undo_in_the_middle_of_a_strike_leaves_the_enemy_ready_to_strike_again()
    {
        var room = Start("S p . E", "p: patrol east");
        room.Begin(Move.Swipe(Compass.East));
        // WillDie is set before the death is played out, which puts the undo inside the strike.
        room.Driver.WaitUntil(() => room.Player.WillDie);

        room.Undo();

        // A tuple is evaluated from left to right, so the move is played before the board is read.
        // A patrol still caught up in its first strike would leave her alive here.
        Assert.Equal((Outcome.Dead, "%p<.E"), (room.Play("e"), Compact(room.Board)));
    }

    [Fact]
    public void An_undo_in_the_middle_of_a_pull_leaves_the_lever_free()
    {
        // A glitch tile switches at once, so the hold is over long before the lever has swung back.
        const string picture = "S A _ E/_ _ g _", legend = "A: lever g; g: glitch";
        // The same pull in a room of its own, without the undo, gives the result to match.
        var expected = PlayAndDescribe(Start(picture, legend), "e tap:A");
        var room = Start(picture, legend);
        room.Play("e");
        room.Begin(Move.Tap(room.Room.Definition.Space("A").Cell));

        // The step onto the lever was a turn before the pull, so the "e tap:A" that follows starts
        // again from S.
        room.Undo();

        Assert.Equal(expected, PlayAndDescribe(room, "e tap:A"));
    }

    [Fact]
    public void A_lever_pulled_as_an_undo_turns_its_tile_back_holds_the_turn_until_it_has_turned_the_tile()
    {
        // The finger is already down on the lever when the undo runs, and lifts in the next frame. The undo's report
        // that the tile is back must not pass for the pull's, which comes only after the lever's delay.
        var room = Start("S A P E/_ _ r _", "A: lever r; P: plate r; r: rotate cw");
        var tile = room.Room.Space("r").RotateTile!;
        // The second step puts her on the plate, which turns r. The undo therefore has a tile to
        // turn back and returns her to the lever.
        room.Play("ee");
        // The press needs a point on the screen, because this test drives the raw input and not
        // the finished tap that Move.Tap gives.
        var lever = Camera.Main!.WorldToScreen(room.Room.Space("A").Node.Transform.Position);
        Input.QueuePress(lever);
        room.Driver.Step();

        // Started directly, not as a move, so that the release can be queued in between without
        // waiting for the undo.
        TurnManager.Instance.StartRoutine(TurnManager.Instance.LoadCheckpoint());
        Input.QueueRelease(lever);
        room.Driver.Wait(0.3f);

        // After 0.3 s the tile is in position again, yet the turn must still be at level. Had the
        // undo's report counted for the pull, the turn would already have moved on.
        Assert.Equal((TurnState.level, true), (TurnManager.Instance.State, tile.InPosition));
    }

    /// <summary>
    /// A tap locks the trap for 2 s, whether it arms it or not, and an undo leaves the lock to run out; a step takes
    /// about 0.4 s. The first tap, made after a step, is handed to the trap directly: a pointer cannot tap a trap while
    /// it is dark.
    /// </summary>
    [Theory]
    [InlineData("S . . x E", "e tap:x", "S.@xE")]
    [InlineData("S . . x E", "ewewewe tap:x", "S.@XE")]
    [InlineData("S . x E", "undo e tap:x", "S@xE")]
    [InlineData("S . x E", "undo ewewe tap:x", "S@XE")]
    public void A_tap_on_a_trap_makes_it_ignore_taps_for_2_s(string picture, string moves, string board)
    {
        var room = Start(picture, "");
        room.Play("e");
        // Starts the lock. In the first two rows she is two spaces away, so this tap arms nothing;
        // in the last two she is beside the trap, and the undo that follows takes the arming back.
        room.Room.Space("x").TrapTile!.HandleTileClicked();

        room.Play(moves);

        // One step after the first tap is about 0.4 s, so the second tap is ignored and x stays
        // dark. Seven steps are about 2.8 s, and the same tap arms it. The odd number of steps
        // leaves her beside the trap each time.
        Assert.Equal(board, Compact(room.Board));
    }

    /// <param name="press">Made as soon as her input returns, before the trap is armed (1.18 s) and closed (3.33 s).</param>
    [Theory]
    [InlineData("undo", "@.xE", true)]
    [InlineData("w", "@.XE", false)]
    public void An_undo_leaves_the_sounds_of_setting_a_trap_to_play_out_and_her_next_move_cuts_them(
        string press, string board, bool playOut)
    {
        var room = Start("S . x E", "");
        room.Play("e");
        room.Begin(Move.Tap(room.Room.Definition.Space("x").Cell));
        room.Driver.WaitUntil(() => !room.Player.InputLocked);
        // Single makes sure that the row names one move. The undo takes back the step as well as
        // the arming, hence "@.xE", while "w" only walks away and leaves the trap armed.
        room.Begin(Move.ParseAll(press, room.Room.Definition).Single());

        var heard = new HashSet<SoundName>();
        var sounds = SoundManager.Instance.SoundsList;
        // The condition is never met on purpose: it samples the live sources at each check until
        // the 3 s are over, and the result is ignored. A set is used because one sound is found
        // playing at many checks.
        room.Driver.TryWaitUntil(
            () =>
            {
                foreach (var source in Registry<AudioSource>.Live.Where(source => source.IsPlaying))
                    heard.UnionWith(sounds.Where(sound => sound.Clips.Contains(source.Clip)).Select(sound => sound.Name));
                return false;
            },
            3);

        var played = (heard.Contains(SoundName.SFX_PLAYER_ARM_TRAP), heard.Contains(SoundName.SFX_PLAYER_CLOSE_TRAP));
        Assert.Equal((board, (playOut, playOut)), (Compact(room.Board), played));
    }

    [Theory]
    [InlineData("_ x _ _/S . . E", "", "e", "_x__/S.@E")]
    [InlineData("_ x _/S . E", "", "e", "_x_/S.@")]
    [InlineData("S A _ E/_ x a _", "A: lever a; a: move north 1", "tap:A", "S@aE/_X__")]
    [InlineData("S A _ E/_ x _ _", "A: lever x; x: trap, move east 1", "tap:A", "S@_E/__x_")]
    [InlineData("S A _ E/_ x _ _", "A: lever A, move east 1", "tap:A", "S_@E/_x__")]
    public void A_trap_tapped_just_after_another_move_is_armed_only_from_beside_it(string picture, string legend, string move, string board)
    {
        // She has stepped away, or onto the exit, where her phase lasts until she has gone; or a lever's hold slides the
        // trap or her. A hold that slides neither is part of her phase.
        var room = Start(picture, legend);
        room.Play("e");

        // Begin is called for both moves with no wait between them, so the tap arrives while the
        // step or the pull is still under way. The row with "a" is the one where nothing she needs
        // is slid, and there the trap is armed.
        foreach (var next in Move.ParseAll($"{move} tap:x", room.Room.Definition))
            room.Begin(next);
        room.Settle();

        Assert.Equal(board, Compact(room.Board));
    }

    [Fact]
    public void An_enemy_that_strikes_from_where_it_stands_still_holds_its_space()
    {
        var room = Start("S . p E", "p: patrol west");
        room.Begin(Move.Swipe(Compass.East));
        // Stops inside the strike, before she is dead. The patrol has struck from its own space
        // without stepping, and has to be among that space's occupants at this moment too.
        room.Driver.WaitUntil(() => room.Player.WillDie);

        var patrol = room.Room.Enemy("p");
        Assert.Contains(patrol, patrol.Space.Occupants);
    }

    [Fact]
    public void An_exit_drops_an_undo_asked_for_on_the_way()
    {
        var game = Rooms.PlayLevel("""
            setting: forest
            clone: Wrenlow
            rooms:
              - map: S . E
                goal: 2
              - map: S . E
                goal: 2
            """);
        game.Play("e");
        game.Begin(Move.Swipe(Compass.East));
        // She is still on her way to the exit when this is asked for, so it can only wait or be
        // dropped.
        game.Begin(Move.Undo);
        game.Settle();
        // Leaves time for an undo that was merely delayed to run and be counted.
        game.Driver.Wait(4);

        Assert.Equal(0, LevelManager.Instance.Statistics.RoomStatistics.UndoUsedCount);
    }

    [Fact]
    public void An_undo_leaves_the_enemies_of_the_rooms_behind_as_they_are()
    {
        var game = Rooms.PlayLevel("""
            setting: forest
            clone: Wrenlow
            rooms:
              - map: |
                  S . E
                  p . .
                legend:
                  p: patrol east
                goal: 2
              - map: S . . E
                goal: 3
            """);
        game.Play("ee");
        // Kept before FollowPlayer, after which game.Room is the room she has entered.
        var behind = game.Room;
        var left = BoardText.Of(behind, game.Player);
        game.FollowPlayer();

        // A step and its undo in the second room. The patrol in the first has moved from where it
        // was drawn, so restoring it to its start would show.
        game.Play("e undo");

        Assert.Equal(left, BoardText.Of(behind, game.Player));
    }

    [Fact]
    public void A_restart_drops_an_undo_that_is_still_waiting()
    {
        var room = StartWhole("S . . . E/_ _ _ _ _/_ p . _ _", "p: patrol west");
        room.Driver.FrameRate = 144;
        room.Begin(Move.Swipe(Compass.East));
        room.Driver.WaitUntil(() => room.Player.AcceptsSwipe);

        // Comes while the patrol is still walking, so it has to wait, and the restart overtakes
        // it.
        room.Begin(Move.Undo);
        Restart(room);

        Assert.Equal(0, LevelManager.Instance.Statistics.RoomStatistics.UndoUsedCount);
    }

    [Fact]
    public void A_trap_beside_the_spawn_can_be_armed_on_the_first_turn_after_a_restart()
    {
        var room = StartWhole("S x E", "");
        room.Play("tap:x e");
        Restart(room);

        room.Play("tap:x e");

        // Death is the proof that the trap was armed: on a dark one she would stand alive and the
        // board would read "S@E".
        Assert.Equal("S%E", Compact(room.Board));
    }

    /// <summary>A room with its interface and fader, which a restart needs.</summary>
    private static Playthrough StartWhole(string picture, string legend) => Playthrough.Of(
        LevelFile.ParseRoom(picture.Replace('/', '\n'), legend.Split("; ", StringSplitOptions.RemoveEmptyEntries)),
        detail: SceneDetail.Full);

    /// <summary>
    /// Reloads the level and returns once a new player stands in it. The old player must be noted
    /// beforehand, because the reload does not finish at once and her replacement is the sign that
    /// it has; settling earlier would act on the old room.
    /// </summary>
    private static void Restart(Playthrough room)
    {
        var before = room.Player;
        LevelManager.Instance.ReloadCurrentLevel();
        room.Driver.WaitUntil(() => room.Player != before);
        room.Settle();
    }

    /// <summary>
    /// Entries are split at a semicolon with its blank, so a comma stays inside one entry, as in
    /// "P: plate a, stalker north". Empty entries are dropped, which makes an empty legend mean
    /// none at all.
    /// </summary>
    private static Playthrough Start(string picture, string legend) =>
        Rooms.Play(picture.Replace('/', '\n'), legend.Split("; ", StringSplitOptions.RemoveEmptyEntries));

    private static void Expect(string picture, string legend, string moves, string board)
    {
        var room = Start(picture, legend);
        room.Play(moves);
        Assert.Equal(board, Compact(room.Board));
    }

    /// <summary>
    /// Adds to the board the step count and whether each turntable is in position, so that an undo
    /// which restores only the drawing is still caught.
    /// </summary>
    private static string PlayAndDescribe(Playthrough room, string moves)
    {
        room.Play(moves);
        // Spaces without a turntable give null, which Concat writes as nothing, so only turntables
        // add a True or False.
        var turntables = room.Room.Spaces.Values.Select(space => space.RotateTile?.InPosition);
        return $"{Compact(room.Board)} {room.Steps} {string.Concat(turntables)}";
    }

    /// <summary>
    /// Drops the blanks and writes rows with slashes, so that a board fits in one table cell.
    /// </summary>
    private static string Compact(string board) => board.Replace(" ", "").Replace('\n', '/');
}
