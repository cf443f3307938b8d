namespace Tarnhollow.Game;

// The character's side of the tile turn, and its reports to whoever runs the turn.
public abstract partial class CharacterBase
{
    private bool _checkingTile;

    public event Action<CharacterBase>? OnTurnActionComplete;

    public bool LogicComplete { get; set; } = true;

    public bool TurnComplete { get; set; } = true;

    public void SendLogicCompleteEvent()
    {
        LogicComplete = true;
        OnLogicComplete?.Invoke(this);
    }

    /// <summary>Ends the character's act. Whoever will have no tile check ends its whole turn with it.</summary>
    public void CharacterTurnComplete()
    {
        if (!IsActive || WillDie)
            SendTurnActionCompleteEvent();
        else if (!LogicComplete)
            SendLogicCompleteEvent();
    }

    /// <summary>The tile phase's check of the space the character stands on, and then of the room's sniper.</summary>
    public Routine CheckCurrentTile()
    {
        yield return Wait.While(() => _checkingTile);

        // A fallen enemy no longer counts as standing here, however long it takes to dissolve.
        var space = Space;
        if (IsActive && space.IsInCurrentRoom && space.Occupants.Contains(this) && !(space.HasTrapProperty && IsAttacked))
        {
            _checkingTile = true;
            space.TileLogic();
            yield return Wait.While(() => InMotion);
            yield return Wait.For(AwaitSpace(Space, Space.TileTurn));
            CheckForSniper(updatedTiles: false);
            _checkingTile = false;
        }
        SendTurnActionCompleteEvent();
    }

    /// <summary>Tiles have moved, so the sniper looks again whether or not this character stands on its line.</summary>
    public void UpdateSniperCheck()
    {
        if (IsActive)
            CheckForSniper(updatedTiles: true);
    }

    protected virtual void SendTurnActionCompleteEvent()
    {
        MarkTurnComplete();
        OnTurnActionComplete?.Invoke(this);
    }

    /// <summary>A turn is never complete without its logic.</summary>
    protected void MarkTurnComplete()
    {
        if (!LogicComplete)
            SendLogicCompleteEvent();
        TurnComplete = true;
    }

    /// <summary>The tile turn of the space just left. Its logic is what completes the character's own.</summary>
    protected virtual Routine CheckPreviousTile()
    {
        var space = PreviousWaypoint.Space;
        if (!space.IsInCurrentRoom)
        {
            SendLogicCompleteEvent();
            yield break;
        }

        // Another enemy may yet step in, and then a switch or a light must not notice that it was ever left.
        yield return Wait.While(() => EnemyManager.Instance.EnemiesActing);
        yield return Wait.For(AwaitSpace(space, () =>
        {
            space.TileLogic();
            SendLogicCompleteEvent();
            space.TileTurn();
        }));
    }

    private Routine AwaitSpace(WaypointBase space, Action act)
    {
        var isDone = false;
        space.OnSpaceActionComplete += Finish;
        try
        {
            act();
            yield return Wait.Until(() => isDone || IsDead);
        }
        finally
        {
            space.OnSpaceActionComplete -= Finish;
        }

        void Finish() => isDone = true;
    }

    /// <summary>A sniper that can answer does so within the call, and one that cannot must not be waited for.</summary>
    private void CheckForSniper(bool updatedTiles)
    {
        if ((updatedTiles || Space.HasSnipeProperty) && RoomManager.Instance.CurrentRoom.Sniper is { HasKilled: false } sniper && sniper != this)
            sniper.UpdateTurn(playerMoved: OccupantType == OccupantType.player);
    }
}
