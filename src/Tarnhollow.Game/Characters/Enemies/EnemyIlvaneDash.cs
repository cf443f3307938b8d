namespace Tarnhollow.Game;

/// <summary>A dasher's undo record: how far round its loop it has come.</summary>
public sealed class IlvaneDashCheckpoint : CharacterCheckpoint
{
    public int DashCounter { get; set; }
}

/// <summary>Dashes round a loop of points, one leg a turn, and strikes everyone on the leg. An armed trap ends it.</summary>
public sealed class EnemyIlvaneDash : EnemyBase
{
    private const string _animDash = "dash";
    private const string _animStop = "stop";

    private readonly IlvaneDashCheckpoint _checkpoint = new();
    private List<CharacterBase> _targets = [];
    private WaypointSwipeDirection _targetDirection;
    private bool _isStriking;

    /// <summary>The loop, which turns left at every point.</summary>
    public required IReadOnlyList<WaypointBase> DashPoints { get; init; }

    /// <summary>Seconds between one struck target and the next.</summary>
    public float KillDelay { get; init; } = 0.1f;

    public override EnemyType EnemyType => EnemyType.ilvaneDash;

    /// <summary>The index of the point that it stands on or is heading for.</summary>
    public int DashCounter { get; private set; }

    /// <summary>The strikes belong to the dash: the turn must not end with victims marked and still standing.</summary>
    public override bool InMotion => base.InMotion || _isStriking;

    protected override CharacterCheckpoint Checkpoint => _checkpoint;

    public override void Init(WaypointNode node)
    {
        DashCounter = GetIndexOfCurrentDashPoint();
        base.Init(node);
        _targetDirection = CurrentDirection;
        PlayAnimation(_animIdleString);
    }

    public override void RoomEntered(bool roomIsActive)
    {
        base.RoomEntered(roomIsActive);
        UpdateTargetWaypointArt();
    }

    public override void EnemyTurn()
    {
        SaveCheckpoint();
        if (IsDead || !IsInRoom)
            CharacterTurnComplete();
    }

    public override void BeginAction()
    {
        // Another dasher may have marked this one since its first step, and it still owes its report.
        if (IsActive && !WillDie)
            TurnAction(DashPoints[GetNextDashIndex()].Node, MovementType.basic);
        else
            CharacterTurnComplete();
    }

    public override void SaveCheckpoint()
    {
        base.SaveCheckpoint();
        _checkpoint.Waypoint = DashPoints[DashCounter].Node;
        _checkpoint.PreviousWaypoint = DashPoints[(DashCounter + DashPoints.Count - 1) % DashPoints.Count].Node;
        _checkpoint.DashCounter = DashCounter;
    }

    public override void LoadCheckpoint()
    {
        base.LoadCheckpoint();
        (DashCounter, _targetDirection, _isStriking) = (_checkpoint.DashCounter, CurrentDirection, false);
        UpdateTargetWaypointArt();
    }

    protected override void SetupVariables()
    {
        SetupTargetWaypointArt();
        base.SetupVariables();
    }

    protected override void TurnAction(WaypointNode? targetWaypoint, MovementType move)
    {
        base.TurnAction(targetWaypoint, move);
        if (!CurrentWaypoint.Active)
        {
            CharacterTurnComplete();
            return;
        }
        TurnComplete = false;
        Dash(targetWaypoint!);
    }

    /// <summary>A dash takes the time of one step, whatever its length.</summary>
    protected override void Move(Vector3 targetPos, float speed, Ease ease)
    {
        TweenStep(targetPos, speed, Ease.InQuint);
        PlayAnimation(_animDash);
        StepSound();
    }

    protected override void OnMoveComplete()
    {
        base.OnMoveComplete();
        PlayAnimation(_animStop);
        UpdateTargetWaypointArt();
        StartRoutine(KillTargets());
    }

    protected override void CheckRotation()
    {
        SendLogicCompleteEvent();
        if (CurrentDirection == _targetDirection || IsDead || WillDie)
            OnRotateComplete();
        else
            StartRoutine(Rotate(_targetDirection));
    }

    protected override void OnRotateComplete()
    {
        if (WillAttack)
            Attack(Player);

        // A dasher that has run onto a trap is doomed, but its turn lasts until its tile check has set the trap off.
        if (!WillDie)
            CharacterTurnComplete();
    }

    /// <summary>The portal opens at once, long before the dasher has faded.</summary>
    protected override Routine Kill(DeathType death)
    {
        LeaveBoard();
        SendDeathEvent();
        yield return Wait.While(() => InMotion);
        DyingSound(death);
        yield return Wait.For(AnimateDeath(Constants.ENEMY_ILVANE_FLY_DELAY, forceDelay: true));
        ResetIconArt();
        yield return Wait.For(base.Kill(death));
    }

    protected override void StepSound() => PlaySound(SoundName.SFX_DASHER_STEP);

    protected override void DyingSound(DeathType death) => PlaySound(SoundName.SFX_DASHER_DEATH);

    protected override void AttackSound() => PlaySound(SoundName.SFX_DASHER_KILL);

    private int GetIndexOfCurrentDashPoint() => Math.Max(0, DashPoints.ToList().IndexOf(Space));

    private int GetNextDashIndex() => (DashCounter + 1) % DashPoints.Count;

    private void IncreaseDashIndex()
    {
        DashCounter = GetNextDashIndex();
        UpdateTargetDirection();
    }

    /// <summary>After a dash it faces a quarter turn to the left of the way it went.</summary>
    private void UpdateTargetDirection() =>
        _targetDirection = (DashPoints[DashCounter].Node.Transform.Position - CurrentWaypoint.Transform.Position) switch
        {
            { X: < 0 } => WaypointSwipeDirection.right,
            { X: > 0 } => WaypointSwipeDirection.left,
            { Z: < 0 } => WaypointSwipeDirection.forward,
            { Z: > 0 } => WaypointSwipeDirection.back,
            _ => CurrentDirection,
        };

    private void Dash(WaypointNode target)
    {
        IncreaseDashIndex();
        _targets = Player.IsAttacked || Player.WillDie ? [] : GetTargets(target);
        _targets.ForEach(victim => victim.HandleCharacterWillDie());

        var trap = CheckForTrap(target);
        WillDie = trap is not null;

        // Unlike a charge, a dash leaves the lights that it crosses as they are: only those who stand on one work it.
        MoveToWaypoint(trap?.WaypointRef.Node ?? target, MovementType.basic);
    }

    /// <summary>The spaces swept, in the dasher's facing and across any gap, up to and including the end.</summary>
    private IEnumerable<WaypointBase> Leg(WaypointNode endNode)
    {
        for (var node = CurrentWaypoint; node != endNode && TileManager.Instance.GetClosestNode(node, CurrentDirection) is { } next; node = next)
            yield return next.Space;
    }

    private List<CharacterBase> GetTargets(WaypointNode endNode) => [.. Leg(endNode).SelectMany(space => space.Occupants)];

    private WaypointTrap? CheckForTrap(WaypointNode endNode) =>
        Leg(endNode).Select(space => space.TrapTile).FirstOrDefault(trap => trap?.CheckTileShouldActivate() == true);

    private Routine KillTargets()
    {
        _isStriking = true;
        foreach (var (index, victim) in _targets.Index().Where(entry => entry.Item.Space.RoomNumber == RoomNumber))
        {
            yield return Wait.Seconds(Math.Min(index, 1) * KillDelay);
            victim.HandleCharacterSniped(CurrentDirection);
        }
        _isStriking = false;
        CheckRotation();
    }

    private void SetupTargetWaypointArt()
    {
        foreach (var point in DashPoints)
            point.TileArt.SetIlvaneDashTarget();
    }

    private void UpdateTargetWaypointArt() => MarkPoint(IsDead ? null : DashPoints[GetNextDashIndex()]);

    private void ResetIconArt() => MarkPoint(null);

    private void MarkPoint(WaypointBase? next)
    {
        foreach (var point in DashPoints)
            point.TileArt.SetIlvaneIcon(point == next);
    }
}
