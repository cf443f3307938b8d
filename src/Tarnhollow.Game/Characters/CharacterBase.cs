namespace Tarnhollow.Game;

public enum MovementType { none, basic, rotate, attack, flee, retreat, charge, teleport }

/// <summary>
/// Anyone who stands on the board. A character is a child of its node, so tiles carry it. It reports each turn twice:
/// <see cref="OnLogicComplete"/> when its move is decided, and later that the whole turn action is over.
/// </summary>
public abstract partial class CharacterBase : Component
{
    protected const string _animIdleString = "idle";

    private Tween? _turntableRide;

    /// <summary>The count started again during the running step, which then belongs to what was given up.</summary>
    private bool _isStepUncounted;

    public event Action<CharacterBase>? OnLogicComplete;

    /// <summary>The visible model, hidden while a glitch plane shows.</summary>
    public SceneObject? Art { get; init; }

    /// <summary>The character's height above the top of its node.</summary>
    public float TileHeightOffset { get; init; }

    /// <summary>Seconds per step, before the speed setting.</summary>
    public float BaseSpeed { get; init; } = 0.3f;

    /// <summary>The facing with which the scene places the character.</summary>
    public WaypointSwipeDirection StartDirection
    {
        init => CurrentDirection = value;
    }

    public abstract OccupantType OccupantType { get; }

    public WaypointNode CurrentWaypoint
    {
        get => field ??= Owner.GetInParents<WaypointNode>()!;
        protected set;
    }

    public WaypointNode PreviousWaypoint { get; protected set; } = null!;

    public WaypointBase Space => CurrentWaypoint.Space;

    public WaypointSwipeDirection CurrentDirection { get; protected set; }

    public TouchableSpace? Touch { get; private set; }

    public CharacterMovementSpeed MovementSpeedController { get; private set; } = null!;

    public virtual int StepsTaken { get; set; }

    public virtual bool IsActive => !IsDead;

    public virtual bool InMotion => IsMoving || IsRotating;

    protected Animator CharacterAnimator => field ??= Owner.GetInChildren<Animator>(includeInactive: true)!;

    protected virtual CharacterCheckpoint Checkpoint => field ??= new CharacterCheckpoint();

    /// <summary>Whether the character takes part in the current room.</summary>
    protected bool RoomActive { get; set; }

    protected bool IsMoving { get; set; }

    protected bool IsRotating { get; set; }

    /// <summary>Whether the running step is the walk into a room, which is not counted.</summary>
    protected bool IsSpawning { get; set; }

    public virtual void Init(WaypointNode node)
    {
        CurrentWaypoint = PreviousWaypoint = node;
        SetupVariables();
        SubscribeToEvents();
        StepsTaken = 0;
        RememberBodyMaterials();
        SaveCheckpoint();
    }

    public void SetPosition(WaypointNode node)
    {
        if (!RoomActive)
            return;
        var height = node.Owner.Require<BoxCollider>().Bounds.Size.Y + TileHeightOffset;
        Transform.Position = node.Space.Transform.Position + new Vector3(0, height, 0);
        Owner.SetParent(node.Owner);
    }

    public void ResetCurrentPosition(int roomNumber)
    {
        SetPosition(CurrentWaypoint);
        Space.SendCharacterOccupiedEvent(this);
    }

    public void SetDirection(WaypointSwipeDirection dir, bool forceSet)
    {
        if (dir == CurrentDirection && !forceSet)
            return;
        CurrentDirection = dir;
        _turntableRide?.Kill();
        Transform.EulerAngles = Constants.PlayerRotations[dir];
    }

    public void SnapRotate(WaypointSwipeDirection dir) => SetDirection(dir, forceSet: true);

    /// <summary>The neighbour in that direction, if it can be walked on.</summary>
    public WaypointNode? GetTargetWaypoint(WaypointSwipeDirection direction) =>
        CurrentWaypoint.GetNeighbourNode(direction) is { Type: WaypointType.exit or WaypointType.top, Active: true } node ? node : null;

    public bool CheckNodeCanBeEntered(WaypointNode? targetWaypoint, WaypointSwipeDirection direction) =>
        targetWaypoint is { Active: true } && CurrentWaypoint.Active
        && !targetWaypoint.Space.CheckGlitchActive() && CurrentWaypoint.CheckForNeighbour(direction);

    public virtual void HandleTileMoved() { }

    public virtual void HandleTileRotated(WaypointSwipeDirection dir) => CurrentDirection = dir;

    /// <summary>A rotating tile is about to turn the character.</summary>
    public virtual void StopRotation() { }

    /// <summary>Turns the body to the facing that a rotating tile has just given it, until it turns by itself again.</summary>
    public Tween RideTurntable(float seconds) =>
        _turntableRide = Transform.TweenRotation(Constants.PlayerRotations[CurrentDirection], seconds).WithEase(Ease.Linear);

    public virtual void PlayAnimation(string animToPlay, bool forcePlay = false)
    {
        if (!IsDead || forcePlay)
            CharacterAnimator.Play(animToPlay);
    }

    public virtual void CrossFadeAnimation(string animToPlay, float transitionDuration)
    {
        if (!IsDead)
            CharacterAnimator.CrossFade(animToPlay, transitionDuration);
    }

    public virtual void PlayAnimationTrigger(string trigger)
    {
        if (!IsDead)
            CharacterAnimator.SetTrigger(trigger);
    }

    /// <summary>Stops the character's routines, its movement and its timers, which carry its transform as their id.</summary>
    public void InterruptAction()
    {
        StopAllRoutines();
        Tweens.KillTarget(Transform);
        Tweens.KillId(Transform);
        IsMoving = IsRotating = false;
    }

    public virtual void SaveCheckpoint()
    {
        Checkpoint.Waypoint = CurrentWaypoint;
        Checkpoint.PreviousWaypoint = PreviousWaypoint;
        Checkpoint.Direction = CurrentDirection;
        Checkpoint.StepsTaken = StepsTaken;
        Checkpoint.IsDead = IsDead || WillDie;
    }

    /// <summary>Puts the character back as it was saved, leaving nothing of what it was doing.</summary>
    public virtual void LoadCheckpoint()
    {
        InterruptAction();
        IsAttacked = IsAttacking = false;
        RestoreLife(Checkpoint.IsDead);

        Space.RemoveOccupantFromNode(this);
        (CurrentWaypoint, PreviousWaypoint) = (Checkpoint.Waypoint, Checkpoint.PreviousWaypoint);
        StepsTaken = Checkpoint.StepsTaken;
        if (!IsDead)
            Space.AddOccupantToNode(this);

        Owner.IsActive = !IsDead;
        RestoreGlitch();
        PlayAnimation(_animIdleString);
        SetPosition(CurrentWaypoint);
        SnapRotate(Checkpoint.Direction);
    }

    protected static void PlaySound(SoundName sound) => SoundManager.Instance.PlaySound(sound);

    protected override void OnCreate() => SnapRotate(CurrentDirection);

    protected override void OnDestroy()
    {
        InterruptAction();
        UnsubscribeToEvents();
    }

    protected virtual void SetupVariables()
    {
        SetupAnimation();
        Touch = Owner.Add(new TouchableSpace());
    }

    protected virtual void SetupAnimation()
    {
        MovementSpeedController = Owner.GetOrAdd<CharacterMovementSpeed>();
        MovementSpeedController.Init(this);
        Owner.GetOrAdd<GlitchAnimator>();
    }

    protected virtual void SubscribeToEvents() => Touch?.OnTouchReceived += HandleTouch;

    protected virtual void UnsubscribeToEvents() => Touch?.OnTouchReceived -= HandleTouch;

    protected virtual void HandleTouch() { }

    protected virtual void HandleFalseMovement() { }

    protected virtual void StepSound() { }

    /// <summary>A switch or trap under a character that is about to act saves itself once more.</summary>
    protected virtual void TurnAction(WaypointNode? targetWaypoint, MovementType move)
    {
        if (Space is WaypointPressureSwitch || Space.HasTrapProperty)
            Space.SaveCheckpoint();
    }

    /// <summary>One step. For the rules it is over at once; only the body takes time to follow.</summary>
    protected void MoveToWaypoint(WaypointNode targetWaypoint, MovementType move)
    {
        var destination = targetWaypoint.Transform.Position with { Y = Transform.Position.Y };
        (PreviousWaypoint, CurrentWaypoint) = (CurrentWaypoint, targetWaypoint);
        PreviousWaypoint.Space.RemoveOccupantFromNode(this);
        Space.AddOccupantToNode(this);
        Owner.SetParent(targetWaypoint.Owner);
        StartRoutine(CheckPreviousTile());
        Move(destination, MovementSpeedController.MovementSpeed, Ease.Linear);
    }

    protected virtual void Move(Vector3 targetPos, float speed, Ease ease)
    {
        TweenStep(targetPos, speed, ease);
        StepSound();
    }

    protected void TweenStep(Vector3 targetPos, float speed, Ease ease)
    {
        IsMoving = true;
        _isStepUncounted = false;
        Transform.TweenPosition(targetPos, BaseSpeed * speed).WithEase(ease).OnComplete(OnMoveComplete);
    }

    /// <summary>Counts from 0 again, leaving out the step that is under way.</summary>
    protected void ResetStepsTaken()
    {
        StepsTaken = 0;
        _isStepUncounted = IsMoving;
    }

    protected virtual void OnMoveComplete()
    {
        Transform.LocalPosition = new Vector3(0, Transform.LocalPosition.Y, 0);
        IsMoving = false;
        if (!IsSpawning && !_isStepUncounted)
            StepsTaken++;
        _isStepUncounted = false;
        HandleTileGlitched();
    }

    /// <summary>Takes the new facing at once, and turns the body once it has stopped walking.</summary>
    protected virtual Routine Rotate(WaypointSwipeDirection dir)
    {
        var turns = BeginTurning(dir);
        yield return Wait.While(() => IsMoving);
        if (!turns)
        {
            OnRotateComplete();
            yield break;
        }
        _turntableRide?.Kill();
        Transform.TweenRotation(Constants.PlayerRotations[dir], MovementSpeedController.RotateSpeed).OnComplete(() =>
        {
            IsRotating = false;
            OnRotateComplete();
        });
    }

    /// <summary>Answers whether there is anything to turn.</summary>
    protected bool BeginTurning(WaypointSwipeDirection dir)
    {
        if (dir is WaypointSwipeDirection.none or WaypointSwipeDirection.click || dir == CurrentDirection)
            return false;
        IsRotating = true;
        CurrentDirection = dir;
        return true;
    }

    protected virtual void OnRotateComplete() { }
}
