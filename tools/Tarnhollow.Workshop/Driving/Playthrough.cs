namespace Tarnhollow.Workshop;

/// <summary>How a move has left the room in which it was made.</summary>
public enum Outcome { Playing, Exited, Dead }

/// <summary>
/// A level played through the pointer, in a run of its own that never touches the disk. Like a patient player, it lets
/// each move play out before it makes the next.
/// </summary>
public sealed class Playthrough
{
    /// <summary>The screen angle of a swipe east, in degrees; the other three follow at right angles.</summary>
    private const float EastAngle = 20;

    private const float SwipePixels = 120;
    private const float PopupSeconds = 0.3f;

    private readonly List<LiveRoom> _rooms = [];
    private bool _hasExited;

    /// <summary>Starts a level in one of its rooms, as the map would, and waits until the player can move.</summary>
    public Playthrough(
        Campaign campaign, LevelDefinition level, int room = 1, float frameRate = 24, int seed = 1, TextTable? texts = null)
        : this(
            new Driver(GameApp.Start(new HeadlessHost(), new MemoryFolder(), seed, campaign, texts)) { FrameRate = frameRate },
            campaign,
            level,
            room)
    {
    }

    /// <summary>The same, in a run of the campaign that the caller has started, and may open the level in itself.</summary>
    public Playthrough(Driver driver, Campaign campaign, LevelDefinition level, int room = 1, Action? open = null)
    {
        Driver = driver;
        Driver.Step();
        if (open is null)
            Choose(campaign, level, room);

        // The rooms are surveyed before the first frame has let anything in them move.
        Scenes.Loaded += name =>
        {
            if (name == level.Name)
                Survey(level);
        };
        (open ?? (() => Scenes.Load(level.Name)))();
        Driver.Step();
        if (room == Constants.ROOM_NUMBER_MINIMUM && ScreenFader.Instance is { } fader)
        {
            var isIntroOver = false;
            fader.OnFadeFromBlackComplete += () => isIntroOver = true;
            Driver.WaitUntil(() => isIntroOver);
        }
        Driver.Step();
        if (room <= level.Rooms.Count)
            Settle();
    }

    public Driver Driver { get; }

    public Player Player { get; private set; } = null!;

    /// <summary>The room of the last move, until <see cref="FollowPlayer"/> goes on to the next.</summary>
    public LiveRoom Room { get; private set; } = null!;

    /// <summary>The steps taken in <see cref="Room"/>.</summary>
    public int Steps { get; private set; }

    /// <summary>Whether the game offers an undo: after a whole turn, or on the death popup.</summary>
    public bool CanUndo { get => field || Outcome == Outcome.Dead; private set; }

    public Outcome Outcome => _hasExited ? Outcome.Exited : Player.WillDie ? Outcome.Dead : Outcome.Playing;

    /// <summary>The room as <see cref="BoardText"/> draws it.</summary>
    public string Board => BoardText.Of(Room, Player);

    /// <summary>Whether the player can move and nothing that a move set off is still under way.</summary>
    public bool IsSettled => Player.AcceptsSwipe && TurnManager.Instance.IsBoardStill && IsRoomQuiet();

    /// <summary>Plays a room on its own, as a level's only one.</summary>
    public static Playthrough Of(
        RoomDefinition room, float frameRate = 24, SceneDetail detail = SceneDetail.BoardOnly, int seed = 1)
    {
        var level = new LevelDefinition { Name = "Room", File = "room", Rooms = [room] };
        return new Playthrough(new Campaign([level], detail), level, frameRate: frameRate, seed: seed);
    }

    public Outcome Swipe(WaypointSwipeDirection direction) => Play(Move.Swipe(direction));

    /// <summary>Taps the space with a symbol or a cell's name.</summary>
    public Outcome Tap(string name) => Play(Move.Tap(Room.Definition.Space(name).Cell));

    public Outcome Undo() => Play(Move.Undo);

    /// <summary>Plays moves written as in a level file.</summary>
    public Outcome Play(string moves)
    {
        foreach (var move in Move.ParseAll(moves, Room.Definition))
            Play(move);
        return Outcome;
    }

    /// <summary>Makes a move and lets it play out, a death included.</summary>
    /// <exception cref="TimeoutException">The game never came to rest.</exception>
    public Outcome Play(Move move)
    {
        Begin(move);

        // The death popup is in the pointer's way while it fades.
        if (move.Kind == MoveKind.Undo && Scenes.Find<HUDController>() is not null)
            Driver.Wait(PopupSeconds);
        return Settle();
    }

    /// <summary>Makes a move and lets it play out, but stops the moment that the room is won or lost.</summary>
    public Outcome Try(Move move)
    {
        Begin(move);
        Driver.WaitUntil(() => Outcome != Outcome.Playing || IsSettled, description: "the board to come to rest");
        return Outcome;
    }

    /// <summary>Makes a move and returns as soon as the game has been given it.</summary>
    public void Begin(Move move)
    {
        Driver.Run.MakeCurrent();
        if (move.Kind == MoveKind.Swipe)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(EastAngle + 90 * (int)move.Direction));
            Driver.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(cos, sin) * SwipePixels);
        }
        else if (move.Kind == MoveKind.Tap)
        {
            Driver.Click(Camera.Main!.WorldToScreen(Room.Spaces[move.Space].Node.Transform.Position));
        }
        else if (CanUndo)
        {
            if (Scenes.Find<HUDController>() is { } hud)
                hud.UndoClicked();
            else
                TurnManager.Instance.StartRoutine(TurnManager.Instance.LoadCheckpoint());
            Driver.Step();
        }
    }

    /// <summary>Plays until the player can move again, has died or has left the level.</summary>
    public Outcome Settle()
    {
        Driver.WaitUntil(
            () => IsSettled || (Player.IsDead && (_hasExited || TurnManager.Instance.IsBoardStill)),
            description: "the board to come to rest");
        return Outcome;
    }

    /// <summary>Turns to the room in which the player now is.</summary>
    public void FollowPlayer() =>
        (Room, Steps, _hasExited) = (_rooms[Player.Space.RoomNumber - 1], Player.StepsTaken, false);

    private static void Choose(Campaign campaign, LevelDefinition level, int room)
    {
        var arc = Campaign.ArcOf(level);
        var world = campaign.Levels.Where(other => Campaign.ArcOf(other) == arc && !other.IsSecret)
            .TakeWhile(other => !level.Name.StartsWith(other.Name, StringComparison.Ordinal)).Count() + 1;
        ArcManager.Instance.SetActiveStoryArc(arc);
        var players = PlayerManager.Instance;
        players.SetWorldCostume(world, level.IsSecret);
        players.SetCostume(players.GetDefaultCostume(), 0, overrideUserCostume: false);
        LevelProfile.SetInt(level.Name, Constants.LEVEL_DATA_CHECKPOINT, room);
    }

    /// <summary>Runs at every load of the level, so a playthrough lasts through a restart.</summary>
    private void Survey(LevelDefinition level)
    {
        if (_rooms.Count == 0)
            TurnManager.Instance.OnCheckpointUpdated += canUndo => CanUndo = canUndo;
        _rooms.Clear();
        _rooms.AddRange(LevelLayout.Of(level)
            .Zip(Scenes.FindAll<RoomBase>(), (placed, built) => new LiveRoom(placed, built)));
        CanUndo = false;
        Player = PlayerManager.Instance.ActivePlayer;
        Player.OnLevelExit += _ => (_hasExited, CanUndo) = (true, false);
        Player.OnStepsTakenUpdate += (steps, _, _) => Steps = Player.Space.RoomNumber == Room.Number ? steps : Steps;
        FollowPlayer();
    }

    private bool IsRoomQuiet() =>
        !Player.Space.CheckGlitchActive()
        && Player.Space is not WaypointSwitch { InUse: true }
        && Room.Enemies.Values.All(static enemy =>
            enemy.IsDead || (!enemy.WillDie && enemy.IsGlitching == enemy.Space.CheckGlitchActive()));
}
