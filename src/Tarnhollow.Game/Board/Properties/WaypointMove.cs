namespace Tarnhollow.Game;

/// <summary>What a sliding tile keeps for an undo: which of its two places it is in, and the neighbours its last move left.</summary>
public readonly record struct WaypointMoveCheckpoint(bool InPosition, WaypointNeighbour[] StoredNeighbours);

/// <summary>A tile that slides between two places, carrying whoever stands on it.</summary>
public sealed class WaypointMove : WaypointPropertyBase
{
    private WaypointMoveCheckpoint _checkpoint;
    private WaypointNeighbour[] _storedNeighbours = [];
    private Vector3 _outPlacePosition;

    /// <summary>A move has ended, was refused or was undone.</summary>
    public event Action<WaypointMove>? OnTileMoveComplete;

    /// <summary>What drives a tile's move or turn, which sets its pace.</summary>
    public enum MoveSpeed { Snap, HandSwitch, PressureSwitch }

    /// <summary>How many tiles away the other place lies.</summary>
    public int OutOfPlaceOffset { get; init; } = 1;

    public SpaceDirection OffsetDirection { get; init; } = SpaceDirection.left;

    /// <summary>Whether the tile starts where the scene puts it, rather than in its other place.</summary>
    public bool StartInPosition { get; init; }

    /// <summary>Whether the tile is at its own place, or on the way there.</summary>
    public bool InPosition { get; private set; }

    public bool IsMoving { get; private set; }

    public Vector3 InPlacePosition { get; private set; }

    /// <summary>Plays a tile's sound, if it makes one at this speed, and answers how long it takes.</summary>
    internal static float Begin(MoveSpeed speed)
    {
        if (speed == MoveSpeed.Snap)
            return 0;
        SoundManager.Instance.PlaySound(SoundName.SFX_MOVE_TILE_ACTION);
        return speed == MoveSpeed.HandSwitch ? Constants.HAND_SWITCH_MOVE_SPEED : Constants.PRESSURE_SWITCH_MOVE_SPEED;
    }

    public override void Init()
    {
        InPosition = true;
        if (!StartInPosition)
            MoveStates(MoveSpeed.Snap, waitForCompleteMove: true);
        UpdateArrow();
        DarkenGlyph();
        base.Init();
    }

    /// <summary>Sends the tile to its other place. A refusal is reported like a move, so no switch waits for ever.</summary>
    public void MoveStates(MoveSpeed speed, bool waitForCompleteMove)
    {
        if (WaypointRef.CheckForStruggle())
        {
            OnMoveComplete();
            return;
        }
        if (IsMoving && waitForCompleteMove)
            return;

        Tweens.KillTarget(Transform);
        WaypointRef.HasSnipeProperty = false;
        IsMoving = true;
        WaypointRef.Node.Active = false;
        _storedNeighbours = [.. WaypointRef.Node.Neighbours];
        InPosition = !InPosition;
        Transform.TweenPosition(InPosition ? InPlacePosition : _outPlacePosition, Begin(speed))
            .WithEase(Ease.Linear)
            .OnComplete(OnMoveComplete);
    }

    /// <summary>Ends a running move at its destination, now.</summary>
    public void FinishMove() => Tweens.CompleteTarget(Transform);

    public override void SaveCheckpoint() => _checkpoint = new WaypointMoveCheckpoint(InPosition, _storedNeighbours);

    public override void LoadCheckpoint()
    {
        (InPosition, _storedNeighbours) = _checkpoint;
        Transform.Position = InPosition ? InPlacePosition : _outPlacePosition;
        OnMoveComplete();
    }

    protected override void SetupVariables()
    {
        InPlacePosition = Transform.Position;
        var size = Owner.Require<BoxCollider>().Bounds.Size;
        _outPlacePosition = InPlacePosition + size * Constants.SpaceDirectionToVector(OffsetDirection) * OutOfPlaceOffset;
    }

    private static void TellEnemies(WaypointBase space)
    {
        foreach (var enemy in space.Occupants.OfType<EnemyBase>())
            enemy.HandleTileMoved();
    }

    private void OnMoveComplete()
    {
        IsMoving = false;
        WaypointRef.Node.Active = true;
        UpdateNeighbours();
        TellEnemies(WaypointRef);
        UpdateArrow();
        OnTileMoveComplete?.Invoke(this);
    }

    private void UpdateNeighbours()
    {
        WaypointRef.GetNeighbours();
        foreach (var neighbour in (WaypointNeighbour[])[.. WaypointRef.Node.Neighbours, .. _storedNeighbours])
        {
            neighbour.Space.GetNeighbours();
            TellEnemies(neighbour.Space);
        }
    }

    private void UpdateArrow()
    {
        var outward = Constants.SpaceDirectionToSwipe(OffsetDirection);
        WaypointRef.TileArt.UpdateArrowPositionInGame(InPosition ? outward : Constants.GetOppositeDirection(outward));
    }
}
