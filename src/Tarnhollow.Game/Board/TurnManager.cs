namespace Tarnhollow.Game;

/// <summary>Whose move it is. In <c>level</c>, a lever or a pressure switch is moving tiles.</summary>
public enum TurnState { start, player, level, enemies, death, win, end, wait, pause, items }

/// <summary>Runs a level's turns (the player, the enemies, the tiles) and the one-step undo.</summary>
public sealed class TurnManager : Component, IManager
{
    private readonly List<(WaypointPressureSwitch Switch, bool PlayerActivated)> _pressedTiles = [];
    private readonly List<WaypointSwitchBase> _holds = [];
    private TurnState _previousState;
    private object? _waitingUndo;

    public event Action? OnPlayerTurnStarted;

    public event Action? OnEnemyTurnStarted;

    public event Action? OnTurnEnded;

    /// <summary>Says whether there is a move to take back.</summary>
    public event Action<bool>? OnCheckpointUpdated;

    /// <summary>An undo has been carried out; one that was only asked for may yet be dropped.</summary>
    public event Action? OnUndone;

    public static TurnManager Instance => Scenes.Require<TurnManager>();

    public TurnState State { get; private set; }

    public bool PlayerLogicCompleted { get; private set; }

    public bool PlayerTurnCompleted { get; private set; }

    /// <summary>How many levers and pressure switches are holding the turn.</summary>
    public int SwitchActiveCount => _holds.Count;

    /// <summary>Whether it is the player's move and nothing on the board is still playing out the last one.</summary>
    public bool IsBoardStill =>
        State == TurnState.player && SwitchActiveCount == 0 && Enemies.EnemiesTurnComplete() && !Enemies.EnemiesInMotion();

    /// <summary>Whether a lever that the player has pulled is holding her phase.</summary>
    public bool IsPlayerPhaseHeld => State == TurnState.level && _previousState == TurnState.player;

    private static Player Player => PlayerManager.Instance.ActivePlayer;

    private static EnemyManager Enemies => EnemyManager.Instance;

    public void SetupVariables()
    {
        Tweens.TimeScale = Constants.TWEEN_GLOBAL_SPEED;
        PlayerLogicCompleted = PlayerTurnCompleted = false;
        _holds.Clear();
    }

    public void Init() { }

    public void LevelStarted()
    {
        SetupVariables();
        SubscribeToEvents();
        StartRoutine(TurnLoop());
    }

    public void Cleanup()
    {
        UnsubscribeToEvents();
        StopAllRoutines();
        _pressedTiles.Clear();
        _holds.Clear();
    }

    /// <summary>
    /// The undo. It waits for the board to come to rest, unless the player moves on meanwhile; a swipe of hers that is
    /// itself still waiting gives way to it, as the later of the two.
    /// </summary>
    public Routine LoadCheckpoint()
    {
        Player.DropWaitingSwipe();
        var request = _waitingUndo = new object();
        yield return Wait.Until(() => _waitingUndo != request || (IsBoardStill && !Player.InputLocked));
        if (_waitingUndo != request || GameManager.Instance.GameOver)
            yield break;

        _waitingUndo = null;
        OnCheckpointUpdated?.Invoke(false);
        LevelManager.Instance.Statistics.RoomStatistics.IncreaseUndoUsedCount();
        _pressedTiles.Clear();
        TileManager.Instance.LoadCheckpoint();
        PlayerManager.Instance.LoadCheckpoint();
        Enemies.LoadCheckpoint();
        HintManager.Instance.LoadCheckpoint();
        OnPlayerTurnStarted?.Invoke();
        OnUndone?.Invoke();
    }

    /// <summary>Whether a lever or pressure switch that holds the turn slides this space, now or once its delay is over.</summary>
    public bool IsSlidByHold(WaypointBase space) =>
        space.MoveTile is { } tile && _holds.Exists(hold => hold.BlocksToMove.Contains(tile));

    /// <summary>Forgets an undo that is still waiting, which would otherwise take back a move it was not meant for.</summary>
    public void DropWaitingUndo() => _waitingUndo = null;

    private void SubscribeToEvents()
    {
        Player.OnLogicComplete += HandlePlayerLogicComplete;
        Player.OnTurnActionComplete += HandlePlayerTurnComplete;
        Player.OnSwitchActivated += HandleSwitchActivated;
        TileManager.Instance.OnPressureSwitchActivated += HandlePressureSwitchActivated;
    }

    private void UnsubscribeToEvents()
    {
        TileManager.Instance.OnPressureSwitchActivated -= HandlePressureSwitchActivated;
        if (PlayerManager.Instance.ActivePlayer is not { } player)
            return;
        player.OnLogicComplete -= HandlePlayerLogicComplete;
        player.OnTurnActionComplete -= HandlePlayerTurnComplete;
        player.OnSwitchActivated -= HandleSwitchActivated;
    }

    private Routine TurnLoop()
    {
        while (!GameManager.Instance.GameOver)
        {
            State = TurnState.start;
            Enemies.TurnStart();
            yield return Wait.For(PlayerPhase());
            yield return Wait.Until(() => Enemies.EnemiesTurnComplete() && State != TurnState.level);
            var hasJustArrived = Player.Space.SpaceType == SpaceType.spawnPoint && (!Player.HasMoved || !Player.CheckSameRoomMovement());
            yield return Wait.For(EnemyPhase(hasJustArrived));

            // No frame passes here: at a low frame rate a patrol would end its step, and turn at a barrier, before the
            // light that opens it had been counted.
            yield return Wait.For(TilePhase(hasJustArrived));
            yield return Wait.NextFrame;
            yield return Wait.Until(() => PlayerTurnCompleted && State != TurnState.level);
            OnTurnEnded?.Invoke();
        }
    }

    private Routine PlayerPhase()
    {
        State = _previousState = TurnState.player;
        PlayerLogicCompleted = PlayerTurnCompleted = false;
        OnPlayerTurnStarted?.Invoke();

        // From an exit the player goes straight on into the next room, within the same phase.
        yield return Wait.Until(() => PlayerLogicCompleted && !Player.Space.HasExitProperty);
    }

    /// <param name="hasJustArrived">The player has only come onto the room's spawn, which gives the enemies no turn.</param>
    private Routine EnemyPhase(bool hasJustArrived)
    {
        State = _previousState = TurnState.enemies;
        OnCheckpointUpdated?.Invoke(false);
        OnEnemyTurnStarted?.Invoke();

        if (hasJustArrived)
            yield break;
        yield return Wait.Until(() => Enemies.CurrentPhase == EnemyManager.EnemyPhase.start);
        if (Player.IsHarmed)
            yield break;

        Enemies.SaveCheckpoint();
        yield return Wait.For(Enemies.EnemyChargersAct());
        yield return Wait.For(Enemies.EnemiesAct());
        yield return Wait.For(Enemies.EnemyDashersAct());
        yield return Wait.For(Enemies.EnemyEndOfTurnCheckForPlayer());
        if (!Player.IsHarmed)
            OnCheckpointUpdated?.Invoke(true);
    }

    private Routine TilePhase(bool hasJustArrived)
    {
        StartRoutine(Player.CheckCurrentTile());

        // Enemies that have had no turn have arrived nowhere. Walking into a room must leave them as a start there does,
        // and not, say, have the sniper shoot one that stands in its beam before the player has made a move.
        if (!hasJustArrived)
            StartRoutine(Enemies.EnemiesCheckTiles());
        if (_pressedTiles.Count == 0)
            yield break;

        // Everyone arrives before the floor shifts. Were the player still walking, the frame rate would decide whether
        // a trap or the sniper got there first.
        yield return Wait.Until(() => PlayerTurnCompleted && Enemies.EnemiesTurnComplete());

        // A hold can flip further switches; those wait in the queue for the next tile phase.
        var pressed = _pressedTiles.ToArray();
        _pressedTiles.Clear();
        foreach (var (pressureSwitch, playerActivated) in pressed)
            StartRoutine(PressureSwitchHold(pressureSwitch, playerActivated));
    }

    private void HandlePlayerLogicComplete(CharacterBase player) => PlayerLogicCompleted = true;

    private void HandlePlayerTurnComplete(CharacterBase player) => PlayerLogicCompleted = PlayerTurnCompleted = true;

    private void HandleSwitchActivated(WaypointSwitch lever)
    {
        foreach (var tile in lever.BlocksToRotate)
            tile.WillRotateFromPressureSwitch = true;
        StartRoutine(LeverHold(lever));
    }

    private void HandlePressureSwitchActivated(WaypointPressureSwitch pressureSwitch, bool playerActivated)
    {
        if (!_pressedTiles.Exists(entry => entry.Switch == pressureSwitch))
            _pressedTiles.Add((pressureSwitch, playerActivated));
        foreach (var tile in pressureSwitch.BlocksToRotate)
            tile.WillRotateFromPressureSwitch = true;
        foreach (var tile in pressureSwitch.BlocksToMove)
            tile.WaypointRef.MovedByPressureTile = true;
    }

    private Routine LeverHold(WaypointSwitch lever)
    {
        BeginHold(lever);
        yield return Wait.For(lever.AwaitTiles());
        yield return Wait.For(Enemies.EnemiesUpdate(playerMoved: false));
        EndHold(lever);
    }

    private Routine PressureSwitchHold(WaypointPressureSwitch pressureSwitch, bool playerActivated)
    {
        BeginHold(pressureSwitch);
        pressureSwitch.PressureAction();
        yield return Wait.Until(pressureSwitch.DidAllTilesCompleted);
        var playerMoved = playerActivated || (_previousState == TurnState.player && PlayerLogicCompleted);
        yield return Wait.For(Enemies.EnemiesUpdate(playerMoved));
        EndHold(pressureSwitch);
    }

    private void BeginHold(WaypointSwitchBase hold)
    {
        _holds.Add(hold);
        State = TurnState.level;
    }

    private void EndHold(WaypointSwitchBase hold)
    {
        _holds.Remove(hold);
        if (_holds.Count == 0)
            State = _previousState;
    }
}
