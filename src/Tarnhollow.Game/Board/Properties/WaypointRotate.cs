namespace Tarnhollow.Game;

/// <summary>What a turntable keeps for an undo: the way it faces.</summary>
public readonly record struct WaypointRotateCheckpoint(SpaceDirection Direction);

/// <summary>A turntable that turns whoever stands on it a quarter turn, to and fro.</summary>
public sealed class WaypointRotate : WaypointPropertyBase
{
    public const string TurntableName = "INT_rotateTile";

    /// <summary>The turn counts as done once its visible duration, divided by this, has passed.</summary>
    private const float _rotateLogicTimer = 20;

    private WaypointRotateCheckpoint _checkpoint;
    private SpaceDirection _currentDirection;
    private Transform? _rotateTile;
    private Vector3 _startAngles;

    /// <summary>A turn has ended for the rules, was refused or was undone.</summary>
    public event Action<WaypointRotate, SpaceDirection>? OnTileMoveComplete;

    public SpaceDirection StartDirection { get; init; }

    /// <summary>The sense of the turn away from the start, seen from above.</summary>
    public bool RotateClockwise { get; init; } = true;

    /// <summary>Whether a switch is about to turn the tile.</summary>
    public bool WillRotateFromPressureSwitch { get; set; }

    public bool InPosition => _currentDirection == StartDirection;

    public bool IsMoving { get; private set; }

    /// <summary>+1 when the next turn is clockwise, −1 otherwise.</summary>
    private int NextSense => InPosition == RotateClockwise ? 1 : -1;

    private Vector3 TurntableAngles => _startAngles - (InPosition ? 0 : NextSense) * Constants.TILE_ROTATE_VECTOR;

    public override void Init()
    {
        DarkenGlyph();
        _rotateTile = WaypointRef.TileArt.FindModel(TurntableName)?.Transform;
        _startAngles = _rotateTile?.EulerAngles ?? default;
        UpdateArrow();
        base.Init();
    }

    /// <summary>Turns the tile. A refusal is reported like a turn, so no switch waits for ever.</summary>
    public void MoveStates(MoveSpeed speed, bool waitForCompleteMove)
    {
        if (WaypointRef.CheckForStruggle())
        {
            Report();
            return;
        }
        if (IsMoving && waitForCompleteMove)
            return;

        WaypointRef.HasSnipeProperty = false;
        IsMoving = true;
        var seconds = WaypointMove.Begin(speed);
        Tweens.CompleteId(this);

        var sense = NextSense;
        _currentDirection = Constants.GetTileRotateTarget(_currentDirection, clockwise: sense > 0);
        RotateOccupants(sense, seconds);
        _rotateTile?.TweenRotation(TurntableAngles, seconds).WithEase(Ease.Linear).WithId(this).OnComplete(UpdateArrow);
        Tweens.Timer(seconds / _rotateLogicTimer, Report);
    }

    public override void SaveCheckpoint() => _checkpoint = new WaypointRotateCheckpoint(_currentDirection);

    /// <summary>Turns only the tile back: its occupants, dying or not, have records of their own.</summary>
    public override void LoadCheckpoint()
    {
        if (_checkpoint.Direction == _currentDirection)
            return;
        Tweens.KillId(this);
        WaypointRef.HasSnipeProperty = false;
        _currentDirection = _checkpoint.Direction;
        _rotateTile?.EulerAngles = TurntableAngles;
        UpdateArrow();
        Report();
    }

    protected override void SetupVariables() => _currentDirection = StartDirection;

    private static void UpdateOccupants(CharacterBase character, WaypointSwipeDirection dir) => character.HandleTileRotated(dir);

    private void RotateOccupants(int rotateDiff, float time)
    {
        foreach (var occupant in WaypointRef.Occupants)
        {
            UpdateOccupants(occupant, Constants.GetPlayerRotationTarget(occupant.CurrentDirection, rotateDiff));
            occupant.StopRotation();
            occupant.RideTurntable(time).WithId(this);
        }
    }

    private void Report()
    {
        IsMoving = WillRotateFromPressureSwitch = false;
        OnTileMoveComplete?.Invoke(this, _currentDirection);
    }

    private void UpdateArrow() => Owner.GetInChildren<WaypointRotateArrow>()?.SetDirection(-NextSense);
}
