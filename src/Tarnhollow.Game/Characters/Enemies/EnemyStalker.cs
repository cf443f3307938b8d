/*
 * Runs a stalker as a two-state machine, resting or following, with the chase held in a queue of
 * nodes. AttackPoint and FollowPoint are the nodes one and two ahead; a player on the second makes
 * StartFollow queue both, and from then on Follow adds the player's node at the tail and steps to
 * the head. StopFollow empties the queue. Both StartFollow and StopFollow end in
 * CharacterTurnComplete, so a branch that calls them has completed the turn. The checkpoint keeps
 * a copy of this state for undo.
 */
namespace Tarnhollow.Game;

/// <summary>A stalker's undo record: whether it follows the player, and the trail of spaces that it keeps to.</summary>
public sealed class StalkerCheckpoint : CharacterCheckpoint
{
    public bool IsFollowing { get; set; }

    public WaypointNode? FollowPoint { get; set; }

    public WaypointNode[] Path { get; set; } = [];
}

/// <summary>Rests until it sees the player two spaces ahead, and then follows their trail, two spaces behind.</summary>
public sealed class EnemyStalker : EnemyBase
{
    private const string _materialName = "mat_stalker_eye";
    private const string _eyeColorProperty = Constants.COLOUR_BASE;

    private readonly StalkerCheckpoint _checkpoint = new();
    private Queue<WaypointNode> _path = [];
    private Material? _eyeMat;
    private Color _baseEyeColour;

    /// <summary>Seconds between turning on a player who walked into it and the attack.</summary>
    public float EnemyTurnBuffer { get; init; } = 0.2f;

    public override EnemyType EnemyType => EnemyType.stalker;

    public bool IsFollowing { get; private set; }

    /// <summary>The chase began in a re-evaluation that the player caused, so the next act takes no step.</summary>
    public bool FollowOnUpdate { get; private set; }

    /// <summary>The node two spaces ahead, where it notices the player.</summary>
    public WaypointNode? FollowPoint { get; private set; }

    /// <summary>The trail that it follows, the next step first.</summary>
    public IReadOnlyCollection<WaypointNode> Trail => _path;

    protected override CharacterCheckpoint Checkpoint => _checkpoint;

    protected override Vector3 AttackOffset => Constants.ENEMY_STALKER_ATTACK_DISTANCE;

    private WaypointNode? NextOnTrail => _path.TryPeek(out var head) ? head : null;

    public override void Init(WaypointNode node)
    {
        base.Init(node);
        SetupEyeMat();
    }

    public override void EndOfTurnCheck()
    {
        if (IsActive && !WillDie && CurrentWaypoint.Active)
        {
            UpdateAttackPoint();
            // The order counts, since CheckSightLine can end the chase as it answers. A stalker
            // that is already following, or gives up here, falls through to the report below; only
            // a new chase returns early, because StartFollow completes the turn itself.
            if (CheckForFollowing() && CheckSightLine() && !IsFollowing && !Space.CheckGlitchActive())
            {
                StartFollow();
                return;
            }
        }
        SendLogicCompleteEvent();
    }

    public override void SaveCheckpoint()
    {
        base.SaveCheckpoint();
        _checkpoint.IsDead = IsHarmed;
        _checkpoint.IsFollowing = IsFollowing;
        // Copied to an array, and turned into a new queue on loading, so later steps do not eat
        // into the saved trail and the same record can be loaded again.
        _checkpoint.Path = [.. _path];
        _checkpoint.AttackPoint = AttackPoint;
        _checkpoint.FollowPoint = FollowPoint;
    }

    public override void LoadCheckpoint()
    {
        base.LoadCheckpoint();
        IsFollowing = _checkpoint.IsFollowing;
        _path = new Queue<WaypointNode>(_checkpoint.Path);
        (AttackPoint, FollowPoint) = (_checkpoint.AttackPoint, _checkpoint.FollowPoint);
        UpdateEyeColour(IsFollowing, 0, isForced: true);
        CharacterAnimator.SetBool(_animAlertString, IsFollowing);
        PlayAnimation(IsFollowing ? _animAlertIdleState : _animIdleString);
    }

    public override void HandleBoardRestored()
    {
        // Only a space that can glitch calls for a second look: the restored chase is dropped if
        // the glitch is active, and a resting stalker may start one if it is not.
        if (IsDead || !Space.HasGlitchProperty)
            return;
        if (Space.CheckGlitchActive() && IsFollowing)
            StopFollow();
        else if (!Space.CheckGlitchActive() && !IsFollowing && CheckForFollowing() && CheckSightLine())
            StartFollow();
    }

    protected override bool CheckIsMoving() => IsFollowing && AttackPoint is not null;

    protected override void UpdateAttackPoint()
    {
        base.UpdateAttackPoint();
        UpdateFollowPoint();
        // StopFollow calls back into this method, and the recursion ends there because it has
        // already cleared IsFollowing.
        if (IsFollowing && AttackPoint is null)
            StopFollow();
    }

    protected override void TurnAction(WaypointNode? targetWaypoint, MovementType move)
    {
        base.TurnAction(targetWaypoint, move);
        if (IsActive && CanAct && !Space.CheckGlitchActive())
        {
            UpdateAttackPoint();
            if (CheckForAttack())
            {
                UpdateEyeColour(true, 0, isForced: false);
                Attack();
                return;
            }
            if (CheckForFollowing() && CheckSightLine())
            {
                // A chase begun in UpdateState has already queued the player's node. With B and C
                // queued and the player still on C, a step now would make the trail B, C, C, so
                // this act only clears the flag and reports.
                if (!FollowOnUpdate)
                {
                    if (IsFollowing)
                        Follow();
                    else
                        StartFollow();
                    return;
                }
                FollowOnUpdate = false;
            }
        }
        SendTurnActionCompleteEvent();
    }

    protected override void UpdateState(bool playerMoved)
    {
        // These tests ask whether tiles of each kind lie on the spaces concerned, not whether any
        // of them has in fact changed.
        if (CheckMoveTilesChanged() || CheckGlitchTilesChanged() || CheckMoveTileRotated())
        {
            if (!playerMoved && CheckForAttack())
            {
                Attack();
                return;
            }
            if (CheckForFollowing())
            {
                if (!IsFollowing && !Space.CheckGlitchActive())
                {
                    FollowOnUpdate |= playerMoved;
                    StartFollow();
                }
                else if (!CanKeepToTrail())
                {
                    // One that sees the player from a vanished space has no trail to keep to either, and gives up.
                    StopFollow();
                }
            }
        }
        CharacterTurnComplete();
    }

    protected override void InterruptTurn() => StopFollow();

    /// <summary>At the end of each step the stalker turns toward the next space of the trail.</summary>
    protected override void CheckRotation() => StartRoutine(Rotate(NextOnTrail?.DirectionFrom(Space) ?? CurrentDirection));

    protected override void OnMoveComplete()
    {
        base.OnMoveComplete();
        UpdateAttackPoint();
        // Called for its effect alone: it gives up the chase if another enemy stands on the next
        // space.
        CheckSightLine();
    }

    protected override void OnRotateComplete()
    {
        if (!IsMoving)
            PlayAnimationTrigger(IsFollowing ? _animAlertIdleString : _animIdleString);
        // Whether to attack is decided when the timer fires, not now, by the state that holds
        // after the buffer. The turn does not wait for it and completes below.
        Tweens.Timer(EnemyTurnBuffer, () =>
        {
            if (WillAttack && !IsRotating)
            {
                UpdateEyeColour(true, 0, isForced: false);
                Attack(Player);
            }
            CharacterAnimator.ResetTrigger(_animAlertIdleString);
            CharacterAnimator.ResetTrigger(_animIdleString);
        }).WithId(Transform);
        CharacterTurnComplete();
    }

    protected override void StartGlitch()
    {
        base.StartGlitch();
        if (Owner.IsActiveInScene && IsFollowing)
            StopFollow();
    }

    protected override void UpdateStateAfterGlitch()
    {
        if (CheckForAttack())
            Attack();
        else if (IsFollowing && !_path.Contains(Player.CurrentWaypoint))
            StopFollow();
    }

    protected override void StepSound() => PlaySound(LevelManager.Instance.GetCurrentWorldType() == WorldTypes.forest
        ? SoundName.SFX_STALKER_STEP_FOREST
        : SoundName.SFX_STALKER_STEP_STREET);

    protected override void DyingSound(DeathType death) => PlaySound(SoundName.SFX_STALKER_DEATH);

    protected override void AttackSound() => PlaySound(SoundName.SFX_STALKER_KILL);

    private void UpdateFollowPoint() => FollowPoint = AttackPoint?.GetNeighbourNode(CurrentDirection);

    /// <summary>
    /// A chase once begun goes on without looking for the player. At rest, FollowPoint is null when
    /// no node lies two ahead, and that counts as not seen.
    /// </summary>
    private bool CheckForFollowing() => IsFollowing || (FollowPoint?.Space.CheckSpaceForPlayers() ?? false);

    /// <summary>Gives the chase up, and answers false, when another enemy stands on the trail's next space.</summary>
    private bool CheckSightLine()
    {
        if (!IsFollowing || NextOnTrail?.Space.CheckSpaceForEnemies() != true)
            return true;
        StopFollow();
        return false;
    }

    /// <summary>
    /// Callers must have seen CheckForFollowing hold while the stalker was at rest. FollowPoint is
    /// then not null, and neither is AttackPoint, from which it is reached, so both can be queued.
    /// </summary>
    private void StartFollow()
    {
        PlaySound(SoundName.SFX_STALKER_ALERT);
        PlayAnimation(_animAlertString);
        CharacterAnimator.SetBool(_animAlertString, true);
        IsFollowing = true;
        _path.Enqueue(AttackPoint!);
        _path.Enqueue(FollowPoint!);
        UpdateEyeColour(true, 0, isForced: false);
        CharacterTurnComplete();
    }

    private void Follow()
    {
        // Queued before the step, which keeps the trail two long. With B and C queued and the
        // player gone on to D, it becomes B, C, D; the stalker steps to B, and C, D remain.
        _path.Enqueue(Player.CurrentWaypoint);
        if (CheckNodeCanBeEntered(NextOnTrail, CurrentDirection))
            MoveToWaypoint(_path.Dequeue(), MovementType.basic);
        else
            StopFollow();
        UpdateAttackPoint();
    }

    private void StopFollow()
    {
        // A stalker in the middle of an attack keeps its alert animation and makes no sleep sound,
        // but its chase state is cleared all the same.
        if (!IsAttacking)
        {
            PlaySound(SoundName.SFX_STALKER_SLEEP);
            PlayAnimationTrigger(_animLostPlayerString);
            CharacterAnimator.SetBool(_animAlertString, false);
        }
        IsFollowing = false;
        _path.Clear();
        ResetStepsTaken();
        UpdateEyeColour(false, 3, isForced: false);
        UpdateAttackPoint();
        CharacterTurnComplete();
    }

    private bool CheckMoveTilesChanged() => IsInSight(space => space.HasMoveProperty) || (IsFollowing && Player.Space.HasMoveProperty);

    private bool CheckGlitchTilesChanged() => IsInSight(space => space.HasGlitchProperty);

    private bool CheckMoveTileRotated() => Space.HasRotateProperty;

    private bool IsInSight(Func<WaypointBase, bool> matches) =>
        matches(Space) || (AttackPoint is { } near && matches(near.Space)) || (FollowPoint is { } far && matches(far.Space));

    /// <summary>
    /// The next node has to be the one straight ahead, because CheckRotation has turned the stalker
    /// toward it after its last step; a tile that has moved or turned since then shows up as a
    /// mismatch.
    /// </summary>
    private bool CanKeepToTrail() => !CheckBrokenPath() && CheckNodeCanBeEntered(NextOnTrail, CurrentDirection)
        && CheckNextNodeValid(CurrentDirection) && !Space.CheckGlitchActive();

    /// <summary>
    /// Pairs each node with its successor: B, C, D gives B to C and C to D, and a link is broken
    /// when no neighbour of the first lies on the second's space. Spaces are compared, not nodes. A
    /// trail of fewer than two nodes has no links and so is not broken.
    /// </summary>
    private bool CheckBrokenPath() =>
        _path.Zip(_path.Skip(1)).Any(link => link.First.Neighbours.All(neighbour => neighbour.Space != link.Second.Space));

    private bool CheckNextNodeValid(WaypointSwipeDirection direction) => NextOnTrail == CurrentWaypoint.GetNeighbourNode(direction);

    private void SetupEyeMat()
    {
        // Without a body renderer or a matching material this stays null, and UpdateEyeColour then
        // does nothing.
        _eyeMat = BodyRenderer?.Materials.LastOrDefault(material => material.Name.Contains(_materialName));
        _baseEyeColour = _eyeMat?.GetColor(_eyeColorProperty) ?? default;
    }

    private void UpdateEyeColour(bool isActive, float delay, bool isForced) =>
        _eyeMat?.ChangeColor(_eyeColorProperty, isActive ? Color.Red : _baseEyeColour, isForced, 1, delay);
}
