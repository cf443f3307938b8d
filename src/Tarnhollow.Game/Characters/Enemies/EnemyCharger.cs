namespace Tarnhollow.Game;

/// <summary>A charger's undo record: whether it is in a charge, and whether it strikes when the charge ends.</summary>
public sealed class ChargerCheckpoint : CharacterCheckpoint
{
    public bool AttackAfterCharge { get; set; }

    public bool IsCharging { get; set; }
}

/// <summary>Watches the line ahead. One turn after seeing the player there it runs its whole length, and turns round.</summary>
public sealed partial class EnemyCharger : EnemyBase
{
    private const string _animAlertChargerString = "alert_charger";

    private readonly ChargerCheckpoint _checkpoint = new();
    private RoutineHandle? _rotateAnimation;

    /// <summary>The charge ends in front of the player, who is then attacked.</summary>
    private bool _attackAfterCharge;

    /// <summary>How many spaces the charger covers in the time of one step.</summary>
    public float ChargerSpeedMod { get; init; } = 3;

    public float ShakeTime { get; init; } = 0.2f;

    public Vector3 ShakeStrength { get; init; } = new(2, 1, 0);

    public int ShakeVibrato { get; init; } = 10;

    public float ShakeRandom { get; init; } = 90;

    public override EnemyType EnemyType => EnemyType.charger;

    /// <summary>Whether the alert is raised.</summary>
    public bool IsCharging { get; private set; }

    /// <summary>The alert came from a re-evaluation or the end of a glitch, so the next act does not charge yet.</summary>
    public bool StartedChargeOnUpdate { get; private set; }

    protected override CharacterCheckpoint Checkpoint => _checkpoint;

    protected override Vector3 AttackOffset => Constants.ENEMY_CHARGER_ATTACK_DISTANCE;

    private bool IsRunningOrStopping => CharacterAnimator.State is _animStoppedString or _animStepString;

    private bool IsAboutToBeTurned => Space.RotateTile is { WillRotateFromPressureSwitch: true };

    /// <summary>The way the body faces: through a run and its stopping animation, still the way that it ran.</summary>
    private WaypointSwipeDirection BodyFacing => Constants.PlayerRotations
        .MinBy(rotation => MathF.Abs(float.Ieee754Remainder(rotation.Value.Y - Transform.EulerAngles.Y, 360))).Key;

    public override void EndOfTurnCheck()
    {
        if (IsActive && SpotsPlayer())
            StartCharge();
        else
            SendLogicCompleteEvent();
    }

    public override void HandleCharacterTrapped(DeathType death)
    {
        if (IsDead || HasFallen)
            return;
        var turnedBack = Constants.GetOppositeDirection(CurrentDirection);
        if (StopShort())
            StartRoutine(base.Rotate(turnedBack));
        Fall(death);
    }

    public override void HandleCharacterSniped(WaypointSwipeDirection direction)
    {
        if (IsDead || HasFallen)
            return;
        StopShort();
        StartRoutine(base.Rotate(Constants.GetOppositeDirection(direction)));
        Fall(DeathType.ilvaneSniper);
    }

    public override void StopRotation()
    {
        if (CharacterAnimator.State != _animStoppedString)
            return;
        _rotateAnimation?.Stop();
        CrossFadeAnimation(_animIdleString, 0);
    }

    public override void SaveCheckpoint()
    {
        base.SaveCheckpoint();
        _checkpoint.AttackAfterCharge = _attackAfterCharge;
        _checkpoint.IsCharging = IsCharging && !StartedChargeOnUpdate;
    }

    public override void LoadCheckpoint()
    {
        base.LoadCheckpoint();
        (IsCharging, StartedChargeOnUpdate, _attackAfterCharge) = (_checkpoint.IsCharging, false, _checkpoint.AttackAfterCharge);
        if (IsDead)
            return;
        if (IsCharging)
            StartCharge();
        else
            InterruptCharge();
    }

    public override void HandleBoardRestored()
    {
        if (Space.HasMoveProperty)
            UpdateTurn(playerMoved: true);
    }

    /// <summary>The attack point comes from the scans of the line.</summary>
    protected override void UpdateAttackPoint() { }

    protected override void TurnAction(WaypointNode? targetWaypoint, MovementType move)
    {
        base.TurnAction(targetWaypoint, move);
        var isReady = CanAct && !StartedChargeOnUpdate;
        StartedChargeOnUpdate = false;
        if (isReady && IsCharging)
            CheckAttackPointValid();
        else if (isReady && PlayerOnDirectPath())
            StartCharge();
        else
            CharacterTurnComplete();
    }

    protected override void UpdateState(bool playerMoved)
    {
        if (IsCharging && (!playerMoved || Space.MovedByPressureTile) && !PlayerOnDirectPath())
        {
            InterruptCharge();
        }
        else if (!IsCharging && PlayerOnDirectPath() && !IsAttacking)
        {
            StartedChargeOnUpdate |= playerMoved;
            StartCharge();
        }
        CharacterTurnComplete();
    }

    protected override void UpdateStateAfterGlitch()
    {
        if (!SpotsPlayer())
            return;
        StartCharge();
        StartedChargeOnUpdate = true;
    }

    protected override void InterruptTurn()
    {
        StopCharge();
        CharacterTurnComplete();
    }

    protected override void HandlePlayerMovedIntoEnemy(Player player, EnemyBase enemy)
    {
        if (enemy != this)
            return;
        if (StopShort())
            PlayAnimation("attack_idle");
        WillAttack = true;
        StartRoutine(base.Rotate(Constants.GetOppositeDirection(player.CurrentDirection)));
    }

    protected override void Move(Vector3 targetPos, float speed, Ease ease)
    {
        TweenStep(targetPos, speed * _numberOfChargeTiles / ChargerSpeedMod, ease);
        PlayAnimation(_animStepString);
        CheckRotation();
        StepSound();
    }

    protected override void CheckRotation() =>
        StartRoutine(Rotate(_attackAfterCharge ? CurrentDirection : Constants.GetOppositeDirection(CurrentDirection)));

    /// <summary>The turn takes no time for the rules; the stopping animation shows it.</summary>
    protected override Routine Rotate(WaypointSwipeDirection dir)
    {
        var turns = BeginTurning(dir);
        yield return Wait.While(() => IsMoving);
        if (turns)
        {
            _rotateAnimation = StartRoutine(RotateAnimation(dir, snap: IsAboutToBeTurned));
            IsRotating = false;
        }
        OnRotateComplete();
    }

    protected override void OnMoveComplete()
    {
        base.OnMoveComplete();
        if (IsDead || WillDie)
            CharacterTurnComplete();
        else if (!_attackAfterCharge)
            StopCharge();
        else if (!IsWatched(CurrentWaypoint))
            Attack();
        else
            CharacterTurnComplete();
    }

    protected override void StepSound() => PlaySound(SoundName.SFX_CHARGER_CHARGE);

    protected override void DyingSound(DeathType death) => PlaySound(SoundName.SFX_CHARGER_DEATH);

    protected override void AttackSound() => PlaySound(SoundName.SFX_CHARGER_KILL);

    private static bool IsWatched(WaypointNode node) =>
        node.Space.HasSnipeProperty && RoomManager.Instance.CurrentRoom.Sniper is { HasKilled: false };

    private bool SpotsPlayer() => !IsCharging && PlayerOnDirectPath() && CanAct && !StartedChargeOnUpdate;

    private void StartCharge()
    {
        if (IsRunningOrStopping || CharacterAnimator.State == _animAlertIdleState)
            FinishTurning();
        PlaySound(SoundName.SFX_CHARGER_ALERT);
        IsCharging = true;
        CharacterAnimator.ResetTrigger(_animIdleString);
        PlayAnimation(_animAlertChargerString);
        CharacterAnimator.SetBool(_animAlertString, true);
        CharacterTurnComplete();
    }

    private void Charge()
    {
        GetSpecialtyTileOnPath();
        ActivateLightTiles(GetLightTilesOnPath());

        // A charger that will be shot on arrival never gets to strike, so it must not hold the player for its attack.
        if (_attackAfterCharge && !IsWatched(AttackPoint!))
            Player.HandleCharacterWillDie();
        MoveToWaypoint(AttackPoint!, MovementType.basic);
    }

    private void CheckAttackPointValid()
    {
        if (PlayerOnDirectPath() || AttackPointOnDirectPath())
            Charge();
        else
            InterruptCharge();
    }

    /// <summary>A charge has ended without an attack.</summary>
    private void StopCharge()
    {
        CalmDown();
        Camera.Main?.Shake(ShakeTime, ShakeStrength, ShakeVibrato, ShakeRandom).WithId(this);
        PlayAnimation(IsAboutToBeTurned ? _animIdleString : _animStoppedString);
    }

    /// <summary>The alert is called off without a charge.</summary>
    private void InterruptCharge()
    {
        CalmDown();
        CrossFadeAnimation(_animIdleString, Constants.CROSS_FADE_DURATION);
        CharacterTurnComplete();
    }

    private void CalmDown()
    {
        PlaySound(SoundName.SFX_CHARGER_SLEEP);
        IsCharging = false;
        StepsTaken = 0;
        CharacterAnimator.SetBool(_animAlertString, false);
    }

    /// <summary>
    /// Breaks off a run or its stopping animation, and answers whether there was one. The body keeps the way it faces, and
    /// the facing becomes that way again, so that the turn which follows starts from where the body is.
    /// </summary>
    private bool StopShort()
    {
        if (!IsRunningOrStopping || IsAttacking)
            return false;
        StopAllRoutines();
        IsMoving = IsRotating = false;
        CurrentDirection = BodyFacing;
        CharacterAnimator.ResetTrigger(_animIdleString);
        return true;
    }

    private void FinishTurning()
    {
        StopAllRoutines();
        IsRotating = false;
        SnapRotate(CurrentDirection);
    }

    private Routine RotateAnimation(WaypointSwipeDirection dir, bool snap)
    {
        if (!snap)
        {
            yield return Wait.Until(() => CharacterAnimator.State == _animStoppedString);
            while (CharacterAnimator is { State: _animStoppedString, NormalizedTime: < 0.98f })
                yield return Wait.EndOfFrame;
            if (CharacterAnimator.State == _animStoppedString)
                CrossFadeAnimation(_animIdleString, 0);
        }
        SnapRotate(dir);
    }
}
