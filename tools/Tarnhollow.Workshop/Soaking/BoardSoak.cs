namespace Tarnhollow.Workshop;

/// <summary>One sitting of an impatient player in one room: swipes, taps, undos and restarts, whenever they occur to her.</summary>
internal sealed class BoardSoak(Random dice) : SoakSitting(dice)
{
    private Playthrough _game = null!;
    private BoardWatch _watch = null!;

    protected override Driver Driver => _game.Driver;

    protected override bool IsOver => _game.Player.IsDead && !_game.Player.WillDie;

    protected override void Start()
    {
        if (Dice.Next(3) > 0)
        {
            var room = RandomRoom.Draw(Dice);
            Note($"{room.Text}\n");
            _game = new Playthrough(room.Campaign, room.Campaign.Levels[0], 1, Dice.Pick(FrameRates));
        }
        else
        {
            var level = Dice.Pick(Campaign.Shipped.Levels);
            var room = Dice.Next(level.Rooms.Count) + 1;
            Note($"{level.Name} room {room}\n");
            _game = new Playthrough(Campaign.Shipped, level, room, Dice.Pick(FrameRates));
        }
        _watch = new BoardWatch(_game);
    }

    protected override void GiveInput()
    {
        if (_game.Outcome == Outcome.Exited)
            _game.FollowPlayer();
        var roll = Dice.Next(100);
        if (roll == 0)
            Restart();
        else if (roll < (_game.Outcome == Outcome.Dead ? 70 : 14))
            Begin(Move.Undo);
        else if (roll < 40 && Tappable() is [_, ..] cells)
            Begin(Move.Tap(Dice.Pick(cells)));
        else
            Begin(Move.Swipe(ChooseDirection()));

        // A tap may also land on the death popup's restart button.
        if (GameManager.Instance.GameOver)
            Driver.WaitUntil(() => !GameManager.Instance.GameOver, description: "the restart");
        Pause();
        if (IsOver)
            return;
        _watch.CheckOccupancy();
        if (Dice.Next(12) == 0)
            CheckResponds();
    }

    /// <summary>The board must come to rest; and if the player is dead then, an undo must bring her back.</summary>
    protected override void CheckResponds()
    {
        Note("settle");
        if (_game.Settle() == Outcome.Dead)
        {
            var undos = _watch.Undos;
            Begin(Move.Undo);
            Driver.WaitUntil(() => _watch.Undos > undos, description: "the undo of a death");
            _game.Settle();
        }
        if (_game.Outcome == Outcome.Playing)
            _watch.CheckRest();
    }

    private void Begin(Move move)
    {
        Note(Move.Format([move], _game.Room.Definition));
        _game.Begin(move);
    }

    private void Restart()
    {
        Note("restart");
        LevelManager.Instance.ReloadCurrentLevel();
    }

    /// <summary>Mostly a way that leads somewhere, since a refused swipe tests little.</summary>
    private WaypointSwipeDirection ChooseDirection() => _game.Player.CurrentWaypoint.Neighbours is [_, ..] neighbours && Dice.Next(8) > 0
        ? Dice.Pick(neighbours).DirectionFromCurrent
        : Dice.Pick(Compass.All);

    private List<Cell> Tappable() =>
    [
        .. _game.Room.Spaces
            .Where(entry => entry.Value is WaypointSwitch or { HasTrapProperty: true })
            .Where(entry => Vector3.Distance(entry.Value.Node.Transform.Position, _game.Player.Transform.Position) < 1.9f)
            .Select(entry => entry.Key),
    ];
}
