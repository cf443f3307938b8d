namespace Tarnhollow.Game;

public enum EnemyType { patrol, stalker, charger, ilvaneSniper, ilvaneDash }

/// <summary>
/// What the five kinds of enemy share. A turn has two steps: <see cref="EnemyTurn"/> aims and claims, then
/// <see cref="BeginAction"/> acts. Every path through them must end in the logic-complete event, or the phase never ends.
/// </summary>
public abstract class EnemyBase : CharacterBase
{
    protected const string _animStepString = "step";
    protected const string _animAttackString = "finish";
    protected const string _animAlertString = "alert";
    protected const string _animAlertIdleString = "alertIdle";
    protected const string _animAlertIdleState = "alert_idle";
    protected const string _animStoppedString = "stopped";
    protected const string _animLostPlayerString = "lost_player";

    protected EnemyBase() => TileHeightOffset = 1.05f;

    public event Action<EnemyBase>? OnEnemyTurnActionComplete;

    /// <summary>The attack has reached its victim.</summary>
    public event Action<EnemyBase>? OnAttackedPlayerStarted;

    public event Action<EnemyBase>? OnAttackCompleted;

    public event Action<EnemyBase>? OnEnemyKilled;

    /// <summary>Seconds from an attack's start to its end.</summary>
    public float AttackEndDelay { get; init; } = 7 / 6f;

    public abstract EnemyType EnemyType { get; }

    public override OccupantType OccupantType => OccupantType.enemy;

    /// <summary>The node that the enemy aims at this turn.</summary>
    public WaypointNode? AttackPoint { get; protected set; }

    public int RoomNumber { get; private set; }

    public bool IsInRoom => RoomActive;

    public override bool IsActive => !IsDead && RoomActive && !IsAttacked;

    /// <summary>How the player dies by this enemy.</summary>
    public DeathType DeathType => EnemyType switch
    {
        EnemyType.patrol => DeathType.patrol,
        EnemyType.stalker => DeathType.stalker,
        EnemyType.charger => DeathType.charger,
        EnemyType.ilvaneSniper => DeathType.ilvaneSniper,
        EnemyType.ilvaneDash => DeathType.ilvaneFlares,
        _ => DeathType.instant,
    };

    protected static Player Player => PlayerManager.Instance.ActivePlayer;

    /// <summary>How far the enemy slides toward its victim (x) and to the side (z).</summary>
    protected virtual Vector3 AttackOffset => Vector3.Zero;

    /// <summary>The player has walked into the enemy, which attacks once it has turned round.</summary>
    protected bool WillAttack { get; set; }

    /// <summary>Alive, on firm ground, and with somewhere to go.</summary>
    protected bool CanAct => !IsDead && !WillDie && CurrentWaypoint is { Active: true, Neighbours.Count: > 0 };

    public override void Init(WaypointNode node)
    {
        base.Init(node);
        Owner.Layer = GameLayers.Named(Constants.LAYER_ENEMIES);
        Owner.Tag = Constants.TAG_ENEMY;
        RoomNumber = node.Space.RoomNumber;
    }

    public virtual void RoomEntered(bool roomIsActive) => RoomActive = roomIsActive;

    public virtual void EnemyTurn()
    {
        if (!IsActive || WillDie)
        {
            CharacterTurnComplete();
            return;
        }
        UpdateAttackPoint();
        OccupyTargetSpace();
    }

    public virtual void BeginAction()
    {
        if (!IsActive || WillDie)
            return;
        if (!CheckIsMoving() || Space.CheckGlitchActive())
            TurnAction(null, MovementType.basic);
        else if (AttackPoint!.Space.CheckIfEnemyShouldAct(this))
            TurnAction(AttackPoint, MovementType.basic);
        else
            InterruptTurn();
    }

    public virtual void EndOfTurnCheck() => SendLogicCompleteEvent();

    /// <summary>Takes stock after tiles have moved, or for a sniper check.</summary>
    public void UpdateTurn(bool playerMoved)
    {
        if (!IsActive || WillDie)
        {
            CharacterTurnComplete();
            return;
        }
        UpdateAttackPoint();
        UpdateState(playerMoved);
    }

    /// <summary>Also an event of the attack animation, which may come before the timeline's own call.</summary>
    public void OnAttackStarted()
    {
        WillAttack = IsMoving = false;
        SendAttackEvent();
        if (PreviousWaypoint != CurrentWaypoint)
            PreviousWaypoint.Space.RemoveOccupantFromNode(this);
    }

    public void OnAttackComplete()
    {
        SendAttackCompleteEvent();
        SendTurnActionCompleteEvent();
    }

    public override void LoadCheckpoint()
    {
        WillAttack = false;
        OnAttackedPlayerStarted -= Player.HandlePlayerAttacked;
        OnAttackCompleted -= Player.TriggerPlayerDeath;
        base.LoadCheckpoint();
    }

    /// <summary>The second half of an undo: everyone is back in place, so it is safe to look around.</summary>
    public virtual void HandleBoardRestored() { }

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        Player.OnPlayerMovedIntoEnemy += HandlePlayerMovedIntoEnemy;
    }

    protected override void UnsubscribeToEvents()
    {
        base.UnsubscribeToEvents();
        Player?.OnPlayerMovedIntoEnemy -= HandlePlayerMovedIntoEnemy;
    }

    protected override void SendTurnActionCompleteEvent()
    {
        MarkTurnComplete();
        OnEnemyTurnActionComplete?.Invoke(this);
    }

    protected override void Move(Vector3 targetPos, float speed, Ease ease)
    {
        TweenStep(targetPos, speed, ease);
        PlayAnimationTrigger(_animStepString);
        CheckRotation();
        StepSound();
    }

    protected override void OnRotateComplete()
    {
        PlayAnimationTrigger(_animIdleString);
        if (WillAttack)
            Attack(Player);
        CharacterTurnComplete();
    }

    protected override Routine Kill(DeathType death)
    {
        LeaveBoard();
        yield return Wait.While(() => InMotion);
        DyingSound(death);
        yield return Wait.For(AnimateDeath(GetKillDelay(death), forceDelay: false));
        SendDeathEvent();
        yield return Wait.For(base.Kill(death));
    }

    protected virtual void HandlePlayerMovedIntoEnemy(Player player, EnemyBase enemy)
    {
        if (enemy != this)
            return;
        WillAttack = true;
        StartRoutine(Rotate(Constants.GetOppositeDirection(player.CurrentDirection)));
    }

    protected virtual void UpdateState(bool playerMoved) => CharacterTurnComplete();

    protected virtual void UpdateAttackPoint() => AttackPoint = FreeNeighbour(CurrentDirection);

    /// <summary>Whether the enemy means to step, and so must claim the space.</summary>
    protected virtual bool CheckIsMoving() => false;

    /// <summary>Another enemy has won the claimed space.</summary>
    protected virtual void InterruptTurn() => Log.Info("INTERRUPT TURN");

    protected virtual void CheckRotation() { }

    protected virtual void AttackSound() { }

    /// <summary>The neighbour in that direction, if it can be walked on and holds no other enemy.</summary>
    protected WaypointNode? FreeNeighbour(WaypointSwipeDirection direction) =>
        CurrentWaypoint.GetNeighbourNode(direction) is { Active: true } node && !IsObstructed(node) ? node : null;

    protected static bool IsObstructed(WaypointNode node) => node.Space.CheckSpaceForEnemies() || node.Space.CheckGlitchActive();

    protected bool CheckForAttack() => AttackPoint is not null && !IsGlitching && !Player.IsHarmed && AttackPoint.Space.CheckSpaceForPlayers();

    /// <summary>The attack on the player who stands on the attack point.</summary>
    protected void Attack()
    {
        if (Player.WillDie)
            return;
        TakeHold(Player);
        StartRoutine(AttackStall(Player));
    }

    /// <summary>The attack on the player who has walked into the enemy.</summary>
    protected void Attack(CharacterBase target)
    {
        if (!Owner.IsActiveInScene || Player.WillDie || IsAttacking)
            return;
        TakeHold(target);
        Strike();
        StartRoutine(AttackStall(target));
    }

    /// <summary>
    /// Stops counting as an occupant. Nobody runs the space's tile turn for it: a plate that the enemy held stays down
    /// until a character steps on or off it.
    /// </summary>
    protected virtual void LeaveBoard()
    {
        if (!Space.Occupants.Contains(this))
            return;
        Space.RemoveOccupantFromNode(this);
        WillDie = true;
    }

    protected void SendDeathEvent() => OnEnemyKilled?.Invoke(this);

    private void OccupyTargetSpace()
    {
        if (CheckIsMoving() && !Space.CheckGlitchActive())
            AttackPoint!.Space.AddEnemyOccupyRequest(this);
    }

    private void TakeHold(CharacterBase target)
    {
        target.HandleCharacterWillDie();
        StartRoutine(SetAttackOffset());
        OnAttackedPlayerStarted += Player.HandlePlayerAttacked;
        OnAttackCompleted += Player.TriggerPlayerDeath;
    }

    private void Strike()
    {
        AttackSound();
        PlayAnimation(_animAttackString);
    }

    private Routine AttackStall(CharacterBase target)
    {
        SendLogicCompleteEvent();
        IsAttacking = true;
        yield return Wait.While(() => target.InMotion);
        Strike();
        OnAttackStarted();
        yield return Wait.Seconds(AttackEndDelay);
        OnAttackComplete();
    }

    private Routine SetAttackOffset()
    {
        var ahead = Constants.SwipeToVector(CurrentDirection);
        var aside = Vector3.Cross(Vector3.UnitY, ahead);
        var target = (ahead * AttackOffset.X + aside * AttackOffset.Z) with { Y = Transform.LocalPosition.Y };
        while (Vector3.Distance(Transform.LocalPosition, target) > 0.001f)
        {
            Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, target, Time.Delta * Constants.ENEMY_ATTACK_OFFSET_SPEED);
            yield return Wait.NextFrame;
        }
    }

    private void SendAttackEvent() => OnAttackedPlayerStarted?.Invoke(this);

    private void SendAttackCompleteEvent()
    {
        IsAttacking = false;
        OnAttackCompleted?.Invoke(this);
    }
}
