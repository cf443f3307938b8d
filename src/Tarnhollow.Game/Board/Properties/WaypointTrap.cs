namespace Tarnhollow.Game;

/// <summary>What a bomb keeps for an undo: whether it is armed, and whether it has gone off.</summary>
public readonly record struct WaypointTrapCheckpoint(bool IsSet, bool Detonated);

/// <summary>A bomb that the player arms from a neighbouring space. It goes off once, under whoever steps on it.</summary>
public sealed class WaypointTrap : WaypointPropertyBase
{
    private const float TapLockSeconds = 2;

    private WaypointTrapCheckpoint _checkpoint;
    private WaypointTrapArt _trapArt = null!;
    private bool _isAnimating;
    private bool _detonated;

    public WorldTypes TrapWorld { get; init; }

    /// <summary>Whether it has been armed; it stays so after the explosion.</summary>
    public bool IsSet { get; private set; }

    /// <summary>
    /// Whether, as this player phase began, the space was empty and the player stood beside it, and she still does: a
    /// lever can carry the trap away within her phase, but one carried up to her waits for the next phase.
    /// </summary>
    public bool CanBeSet { get; private set; }

    /// <summary>Whether it has exploded.</summary>
    public bool HasBeenUsed { get; private set; }

    public override void Init()
    {
        base.Init();
        _trapArt = Owner.GetInChildren<WaypointTrapArt>()!;
        _trapArt.SetTrapIdle();
    }

    public override bool CheckTileShouldActivate() => IsSet && !HasBeenUsed;

    public override void PropertyAction() => ActivateTrap();

    /// <summary>
    /// Taken only in her phase, a lever's hold within it included, and it arms the trap only while she still stands
    /// beside it: her phase ends a moment after the swipe that takes her away, and on an exit only once she has gone.
    /// </summary>
    public override void HandleTileClicked()
    {
        var player = PlayerManager.Instance.ActivePlayer;
        if (HasBeenUsed || _isAnimating || player.IsHarmed || !EnemyManager.Instance.EnemiesTurnComplete()
            || !IsHerPhase(player))
        {
            return;
        }
        _isAnimating = true;
        _trapArt.SetPulseActive(false);
        if (CanBeSet && !IsSet && IsPlayerBeside())
        {
            IsSet = true;
            player.SetupTrap(this, TrapWorld, trapActive: false);
            _trapArt.SetTrapEnabled(snap: false);
        }

        // Without an id: an undo, which cuts the explosion's fade short, leaves the lock to run out.
        Tweens.Timer(TapLockSeconds, () => _isAnimating = false);
    }

    /// <summary>Cuts the arming short, for a player who has already moved on.</summary>
    public void ForceSetTrap() => _trapArt.SetTrapEnabled(snap: true);

    public override void SaveCheckpoint() => _checkpoint = new WaypointTrapCheckpoint(IsSet, _detonated);

    /// <summary>A tap's lock is no part of the record, and lasts through the undo.</summary>
    public override void LoadCheckpoint()
    {
        Tweens.KillId(this);
        (IsSet, _detonated) = _checkpoint;
        HasBeenUsed = _trapArt.Detonated = _detonated;

        _trapArt.SetTrapExploded(HasBeenUsed);
        if (CheckTileShouldActivate())
            _trapArt.SetTrapEnabled(snap: true);
        else if (!HasBeenUsed)
            _trapArt.SetTrapIdle();
        CheckTileShouldUpdate();
    }

    /// <summary>The logic phase has found someone on the armed trap; the explosion follows once they stand still.</summary>
    internal void MarkDetonated() => _detonated = true;

    protected override void SubscribeToEvents()
    {
        TurnManager.Instance.OnPlayerTurnStarted += CheckTileShouldUpdate;
        if (WaypointRef.MoveTile is { } move)
            move.OnTileMoveComplete += HandleTileMoved;
    }

    protected override void UnsubscribeToEvents()
    {
        TurnManager.Instance.OnPlayerTurnStarted -= CheckTileShouldUpdate;
        if (WaypointRef.MoveTile is { } move)
            move.OnTileMoveComplete -= HandleTileMoved;
    }

    private void CheckTileShouldUpdate()
    {
        if (HasBeenUsed || IsSet)
            return;
        CanBeSet = !WaypointRef.CheckForAnyOccupant() && IsPlayerBeside();
        _trapArt.SetPulseActive(CanBeSet);
    }

    /// <summary>The tile has carried the trap elsewhere, its neighbours already rebuilt; out of her reach, it goes dark.</summary>
    private void HandleTileMoved(WaypointMove tile)
    {
        if (!CanBeSet || IsPlayerBeside())
            return;
        CanBeSet = false;
        _trapArt.SetPulseActive(false);
    }

    /// <summary>
    /// A lever's hold is part of her phase, unless it slides her space or this one: until a sliding tile has arrived,
    /// its neighbours are out of date, and who stands beside whom with them.
    /// </summary>
    private bool IsHerPhase(Player player)
    {
        var turns = TurnManager.Instance;
        return turns.State == TurnState.player
            || (turns.IsPlayerPhaseHeld && !turns.IsSlidByHold(WaypointRef) && !turns.IsSlidByHold(player.Space));
    }

    private bool IsPlayerBeside() => WaypointRef.Node.Neighbours.Any(neighbour => neighbour.Space.CheckSpaceForPlayers());

    private void ActivateTrap()
    {
        if (CheckTileShouldActivate())
        {
            // A trap armed after the logic phase goes off all the same, and its record must say so.
            HasBeenUsed = _detonated = true;
            _trapArt.SetTrapKill();
            foreach (var victim in WaypointRef.Occupants)
                victim.HandleCharacterTrapped(DeathType.trap);
        }
        Tweens.Timer(Constants.TRAP_FADE_DELAY, () => _trapArt.SetTrapExploded(true)).WithId(this);
        WaypointRef.SendSpaceActionCompleteEvent();
    }
}
