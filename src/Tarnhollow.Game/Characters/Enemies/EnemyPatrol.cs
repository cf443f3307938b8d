/*
 * Decides a patrol's turn in TurnAction: attack or step when the way ahead is open, turn round
 * when it is not, or end the turn when the space behind is shut too. A turn-round at the start
 * goes through CheckRotation and OnRotateComplete and back into TurnAction, so turning and
 * stepping share one turn. The two flags carry that state between the calls.
 */
namespace Tarnhollow.Game;

/// <summary>Walks one space a turn, straight ahead, and turns round where it cannot go on.</summary>
public sealed class EnemyPatrol : EnemyBase
{
    /// <summary>The patrol is turning round before it acts, and acts once it has.</summary>
    private bool _rotatedToStartTurn;

    /// <summary>The way ahead is free, but another enemy has won it.</summary>
    private bool _forceTurnAround;

    public override EnemyType EnemyType => EnemyType.patrol;

    protected override Vector3 AttackOffset => Constants.ENEMY_PATROLLER_ATTACK_DISTANCE;

    public override void LoadCheckpoint()
    {
        // Neither flag is in the checkpoint. If _rotatedToStartTurn outlived an undo, the next
        // finished rotation would start another TurnAction.
        _rotatedToStartTurn = _forceTurnAround = false;
        base.LoadCheckpoint();
    }

    protected override bool CheckIsMoving() => AttackPoint is not null;

    protected override void TurnAction(WaypointNode? targetWaypoint, MovementType move)
    {
        base.TurnAction(targetWaypoint, move);
        UpdateAttackPoint();
        if (CanAct && AttackPoint is not null && !_forceTurnAround)
        {
            if (CheckForAttack())
                Attack();
            else
                MoveToWaypoint(AttackPoint, MovementType.basic);
        }
        else if (CanAct && !CheckStuck())
        {
            // Facing east at a dead end with the west free, CheckRotation turns it west,
            // OnRotateComplete clears this flag, and the second TurnAction finds an AttackPoint to
            // the west and attacks or steps.
            _rotatedToStartTurn = true;
            CheckRotation();
        }
        else
        {
            _forceTurnAround = false;
            CharacterTurnComplete();
        }
    }

    protected override void InterruptTurn()
    {
        _forceTurnAround = true;
        TurnAction(null, MovementType.basic);
    }

    protected override void CheckRotation()
    {
        var turnsRound = AttackPoint is null || _forceTurnAround;
        // Read into turnsRound before it is cleared; left set, it would bar the first branch of
        // the TurnAction that follows and turn the patrol again.
        _forceTurnAround = false;
        StartRoutine(Rotate(turnsRound ? Constants.GetOppositeDirection(CurrentDirection) : CurrentDirection));
    }

    protected override void OnMoveComplete()
    {
        base.OnMoveComplete();
        UpdateAttackPoint();
        CheckRotation();
    }

    protected override void OnRotateComplete()
    {
        if (!_rotatedToStartTurn)
        {
            base.OnRotateComplete();
            return;
        }
        _rotatedToStartTurn = false;
        TurnAction(null, MovementType.basic);
    }

    protected override void StepSound() => PlaySound(SoundName.SFX_PATROLLER_STEP_STREET);

    protected override void DyingSound(DeathType death) => PlaySound(SoundName.SFX_PATROLLER_DEATH);

    protected override void AttackSound() => PlaySound(SoundName.SFX_PATROLLER_KILL);

    private bool CheckStuck() => FreeNeighbour(Constants.GetOppositeDirection(CurrentDirection)) is null;
}
