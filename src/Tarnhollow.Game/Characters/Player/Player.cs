namespace Tarnhollow.Game;

/// <summary>The clone that the player leads: swipes become steps, taps pull levers and arm traps.</summary>
public sealed partial class Player : CharacterBase
{
    private const string _animStep0 = "step0";
    private const string _animStep1 = "step1";
    private const string _animRefused = "run_to_stopped";
    private const float NudgeTime = 0.1f;

    private WaypointTrap? _lastTrap;
    private object? _waitingSwipe;
    private bool _inputLocked;
    private bool _disabled;
    private bool _lastStepOne;

    public event Action<WaypointSwitch>? OnSwitchActivated;

    public event Action<Player, EnemyBase>? OnPlayerMovedIntoEnemy;

    /// <summary>Raised whenever the count is set, with the room's goal and whether the player stands on an exit.</summary>
    public event Action<int, int, bool>? OnStepsTakenUpdate;

    /// <summary>A step has ended; if it ended on an exit, the room has not been left yet.</summary>
    public event Action<Player>? OnStepEnded;

    public CloneName CurrentClone { get; init; } = CloneName.wrenlow;

    public override OccupantType OccupantType => OccupantType.player;

    public bool InputLocked => _inputLocked || _disabled;

    /// <summary>Whether the player has moved at all in this level.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>Whether a swipe made now would be taken up.</summary>
    public bool AcceptsSwipe => !InputLocked && TurnManager.Instance.State == TurnState.player && !IsMoving && TurnComplete && !IsHarmed;

    public override int StepsTaken
    {
        set
        {
            base.StepsTaken = value;
            OnStepsTakenUpdate?.Invoke(value, RoomManager.Instance.CurrentRoom.StepsGoal, Space.HasExitProperty);
        }
    }

    public override void Init(WaypointNode node)
    {
        base.Init(node);
        node.Space.AddOccupantToNode(this);

        // A level that opens in its first room only puts her on her space, and nothing in a level says which way she
        // looks: unturned, she would face east even from a spawn that opens north or south. The record keeps the turn.
        SetRightDirection();
        SaveCheckpoint();
    }

    public void SwitchActivated(WaypointSwitch switchObject, bool switchActive)
    {
        OnSwitchActivated?.Invoke(switchObject);
        SnapRotate(switchObject.Switch.SwitchDirection);
        Nudge(0.217f);
        PlayAnimation(switchActive ? "activate_lever" : "deactivate_lever");
    }

    public void SetupTrap(WaypointTrap trap, WorldTypes world, bool trapActive)
    {
        _lastTrap = trap;
        var offset = trap.Transform.Position - CurrentWaypoint.Transform.Position;
        SnapRotate(Constants.VectorToSwipe(Vector3.Normalize(offset with { Y = 0 })));
        Nudge(-0.04f);
        StartRoutine(DisableInputTimer(1));
        PlayLater(0.7f, SoundName.SFX_PLAYER_OPEN_TRAP);
        PlayLater(1.18f, SoundName.SFX_PLAYER_ARM_TRAP);
        PlayLater(3.33f, SoundName.SFX_PLAYER_CLOSE_TRAP);
        PlayAnimation("set_trap");

        // Kept apart from her transform's timers, which an undo cuts: only her next move, which shows the trap armed at
        // once, cuts these short.
        void PlayLater(float seconds, SoundName sound) => Tweens.Timer(seconds, () => PlaySound(sound)).WithId(this);
    }

    /// <summary>Forgets a swipe that is still waiting for the board, for an undo pressed after it.</summary>
    public void DropWaitingSwipe()
    {
        if (_waitingSwipe is null)
            return;
        _waitingSwipe = null;
        _inputLocked = false;
    }

    public Routine DisableInputTimer(float timer)
    {
        _disabled = true;
        yield return Wait.Seconds(timer);
        _disabled = false;
    }

    protected override void SetupVariables()
    {
        base.SetupVariables();
        RoomActive = true;
        Owner.Layer = GameLayers.Named(Constants.LAYER_PLAYER);
        Owner.Tag = Constants.TAG_PLAYER;
        _deathParticles = Owner.GetInChildren<ParticleSystem>(includeInactive: true);
        SetupPhone();
    }

    protected override void SubscribeToEvents()
    {
        EventManager.Instance?.OnSwipe += HandleOnSwipe;
        TurnManager.Instance.OnPlayerTurnStarted += HandleTurnStarted;
        ClonePhoneManager.Instance.OnMessageClosed += EndPhone;
        ClonePhoneManager.Instance.OnMessageOpened += OpenPhone;
    }

    protected override void UnsubscribeToEvents()
    {
        EventManager.Instance?.OnSwipe -= HandleOnSwipe;
        TurnManager.Instance.OnPlayerTurnStarted -= HandleTurnStarted;
        ClonePhoneManager.Instance.OnMessageClosed -= EndPhone;
        ClonePhoneManager.Instance.OnMessageOpened -= OpenPhone;
    }

    protected override void HandleFalseMovement()
    {
        IsMoving = false;
        PlayAnimation(_animRefused);
        _inputLocked = false;
    }

    /// <summary>The undo point is taken here, before anything on the board has changed.</summary>
    protected override void TurnAction(WaypointNode? targetWaypoint, MovementType move)
    {
        SaveCheckpoint();
        TileManager.Instance.SaveCheckpoint();
        HintManager.Instance.SaveCheckpoint();
        if (_lastTrap is { IsSet: true })
        {
            Tweens.KillId(this);
            _lastTrap.ForceSetTrap();
        }
        _lastTrap = null;
        HasMoved = true;
        TurnComplete = false;
        MoveToWaypoint(targetWaypoint!, move);
    }

    protected override void Move(Vector3 targetPos, float speed, Ease ease)
    {
        base.Move(targetPos, speed, ease);
        PlayAnimation(_lastStepOne ? _animStep1 : _animStep0, forcePlay: true);
        _lastStepOne = !_lastStepOne;
    }

    protected override void StepSound() => PlaySound(LevelManager.Instance.GetCurrentWorldType() == WorldTypes.forest
        ? SoundName.SFX_PLAYER_STEP_FOREST
        : SoundName.SFX_PLAYER_STEP_STREET);

    protected override void OnMoveComplete()
    {
        base.OnMoveComplete();
        OnStepEnded?.Invoke(this);
        if (CurrentWaypoint.Type == WaypointType.exit)
        {
            ClonePhoneManager.Instance.OnRoomExit();
            LevelExit();
            return;
        }
        IsSpawning = false;
        CharacterTurnComplete();
    }

    private void HandleTurnStarted() => _inputLocked = false;

    private void HandleOnSwipe(WaypointSwipeDirection direction)
    {
        if (!AcceptsSwipe || direction is WaypointSwipeDirection.none or WaypointSwipeDirection.click)
            return;
        _inputLocked = true;
        StartRoutine(MoveOnceBoardIsStill(direction));
    }

    /// <summary>
    /// The player's phase opens while slower enemies are still arriving on traps and sniper lines. A swipe made that
    /// early is kept for the moment it takes them, so that haste changes neither the outcome nor the undo point.
    /// </summary>
    private Routine MoveOnceBoardIsStill(WaypointSwipeDirection direction)
    {
        var swipe = _waitingSwipe = new object();
        yield return Wait.Until(() => _waitingSwipe != swipe || (TurnManager.Instance.IsBoardStill && !_disabled));
        if (_waitingSwipe != swipe)
            yield break;
        _waitingSwipe = null;
        if (IsHarmed)
            _inputLocked = false;
        else
            PreMove(direction, null);
    }

    private void PreMove(WaypointSwipeDirection direction, WaypointNode? forcedTarget)
    {
        if (IsMoving)
            return;
        LogicComplete = false;
        IsMoving = true;
        if (direction == WaypointSwipeDirection.click)
            direction = CurrentDirection;

        var target = forcedTarget ?? GetTargetWaypoint(direction);
        if (target is null || (forcedTarget is null && !CheckNodeCanBeEntered(target, direction)))
        {
            // Nothing has happened, so an undo asked for before this swipe still has its move to take back.
            HandleFalseMovement();
            return;
        }

        // A move that is taken overtakes an undo still waiting for the board, which would take back the wrong one.
        TurnManager.Instance.DropWaitingUndo();
        if (target.Space.CheckSpaceForEnemies())
        {
            SetDirection(direction, forceSet: false);
            SendMovedIntoEnemyEvent(this, target.Space.Occupants.OfType<EnemyBase>().First());
        }
        else
        {
            TurnAction(target, MovementType.basic);
            SetDirection(direction, forceSet: false);
        }
    }

    /// <summary>The bump: the player stays put, and the enemy turns on them.</summary>
    private void SendMovedIntoEnemyEvent(Player p, EnemyBase enemy)
    {
        Nudge(0);
        PlayAnimation(_animRefused);
        IsAttacked = OnPlayerMovedIntoEnemy is not null;
        OnPlayerMovedIntoEnemy?.Invoke(p, enemy);
        IsMoving = false;
        CharacterTurnComplete();
    }

    /// <summary>Shifts the body to so far ahead of the middle of its space.</summary>
    private void Nudge(float distance) =>
        Transform.TweenLocalPosition((Transform.Forward * distance) with { Y = Transform.LocalPosition.Y }, NudgeTime);
}
