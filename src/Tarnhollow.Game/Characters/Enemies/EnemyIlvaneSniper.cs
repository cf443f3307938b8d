namespace Tarnhollow.Game;

/// <summary>A sniper's undo record: whether it has shot.</summary>
public sealed class IlvaneCheckpoint : CharacterCheckpoint
{
    public bool HasKilled { get; set; }
}

/// <summary>
/// Watches one line, across gaps and walls, and fires a single shot at the nearest character on it before it flees.
/// It has no act of its own: the characters' sniper checks set it off.
/// </summary>
public sealed class EnemyIlvaneSniper : EnemyBase
{
    /// <summary>How many spaces the line covers, the sniper's own included.</summary>
    public const int Range = 12;

    private const string _animShoot = "shoot";

    private readonly IlvaneCheckpoint _checkpoint = new();
    private readonly List<WaypointBase> _storedSnipeTiles = [];
    private LineRenderer? _sightLine;
    private ParticleSystem? _explode;

    /// <summary>The sniper has shot, or has found nothing to shoot.</summary>
    public event Action? OnSnipeComplete;

    /// <summary>The part that vanishes when it flees; its space stays blocked.</summary>
    public SceneObject? HideAfterSnipe { get; init; }

    public Vector3 BeamStartPosition { get; init; } = new(-0.01f, 0.085f, 0);

    public Vector3 BeamEndPosition { get; init; } = new(-0.01f, 0.085f, 8);

    public override EnemyType EnemyType => EnemyType.ilvaneSniper;

    /// <summary>Whether it has fired its shot.</summary>
    public bool HasKilled { get; set; }

    protected override CharacterCheckpoint Checkpoint => _checkpoint;

    private bool IsWatching => !HasKilled && !WillDie;

    public override void Init(WaypointNode node)
    {
        base.Init(node);
        _sightLine?.Start = BeamStartPosition;
        _sightLine?.End = BeamEndPosition;
        _explode?.StopAndClear();
        GrabTiles();
    }

    public override void RoomEntered(bool roomIsActive)
    {
        base.RoomEntered(roomIsActive);
        UpdateSightLine();
    }

    public override void EnemyTurn()
    {
        LogicComplete = TurnComplete = false;
        if (!IsActive || HasKilled)
            StandDown();
    }

    public override void BeginAction()
    {
        if (!TurnComplete)
            TurnAction(null, MovementType.basic);
    }

    public override void SaveCheckpoint()
    {
        base.SaveCheckpoint();
        _checkpoint.HasKilled = HasKilled;
    }

    public override void LoadCheckpoint()
    {
        base.LoadCheckpoint();
        HasKilled = _checkpoint.HasKilled;
        HideAfterSnipe?.IsActive = !HasKilled;
        _explode?.StopAndClear();
        UpdateSightLine();
        UpdateSnipeTiles(false);
        if (!HasKilled)
            GrabTiles();
    }

    protected override void SetupVariables()
    {
        _explode = Owner.GetInChildren<ParticleSystem>();
        _sightLine = Owner.GetInChildren<LineRenderer>();
        base.SetupVariables();
    }

    protected override void UpdateAttackPoint() { }

    protected override void TurnAction(WaypointNode? targetWaypoint, MovementType move)
    {
        base.TurnAction(targetWaypoint, move);
        UpdateTurn(playerMoved: false);
    }

    protected override void UpdateState(bool playerMoved)
    {
        if (IsWatching)
        {
            GrabTiles();
            if (GetTarget() is { WillDie: false, IsAttacked: false } target)
                Snipe(target);
        }
        StandDown();
    }

    protected override void AttackSound() => PlaySound(SoundName.SFX_SNIPER_SHOOT);

    private void GrabTiles()
    {
        _storedSnipeTiles.Clear();
        var heading = Constants.SwipeToVector(CurrentDirection);
        for (var i = 0; i < Range; i++)
        {
            var down = new Ray(Transform.Position + heading * i, -Vector3.UnitY);
            if (Physics.Raycast(down, Layers.Mask(GameLayers.Surface))?.Object.GetInParents<WaypointBase>() is { } space)
                _storedSnipeTiles.Add(space);
        }
        UpdateSnipeTiles(true);
    }

    private void UpdateSnipeTiles(bool snipeActive) => _storedSnipeTiles.ForEach(space => space.HasSnipeProperty = snipeActive);

    /// <summary>
    /// Only its shot, a room change or an undo shows or hides the line; struck, the sniper keeps it, and its marks, until
    /// its dissolve has ended and it is gone.
    /// </summary>
    private void UpdateSightLine() => _sightLine?.Enabled = IsInRoom && !HasKilled;

    /// <summary>Whoever is nearest shields everyone behind them.</summary>
    private CharacterBase? GetTarget() => _storedSnipeTiles
        .Select(space => space.Occupants.FirstOrDefault())
        .FirstOrDefault(character => character is not null && character != this);

    private void Snipe(CharacterBase target)
    {
        UpdateSnipeTiles(false);
        PlayAnimation(_animShoot, forcePlay: true);
        AttackSound();
        target.HandleCharacterSniped(CurrentDirection);
        HasKilled = true;
        UpdateSightLine();
        Tweens.Timer(3, Flee).WithId(Transform);
    }

    private void Flee()
    {
        _explode?.Play();
        PlaySound(SoundName.SFX_SNIPER_FLEE);
        Tweens.Timer(0.125f, () => HideAfterSnipe?.IsActive = false).WithId(Transform);
    }

    private void StandDown()
    {
        SendSnipeCompleteEvent();
        SendTurnActionCompleteEvent();
    }

    private void SendSnipeCompleteEvent()
    {
        MarkTurnComplete();
        OnSnipeComplete?.Invoke();
    }
}
