/*
 * Moves the rig between the room entrances listed in CameraPositions. Creation places it at the
 * start position and sees to the field of view. Init needs the LevelManager and an active player:
 * it jumps to the checkpoint's room and subscribes to the player's exits. Each exit except that
 * from the last room then eases the rig onwards; if no entrance is found, it stays put and a
 * warning is logged.
 */
namespace Tarnhollow.Game;

/// <summary>The level's camera rig: it stands still within a room and eases to each next room's entrance.</summary>
public sealed class CameraPositionManager : Component
{
    public event Action? OnCameraShiftStarted;

    public static CameraPositionManager? Instance => Scenes.Instance<CameraPositionManager>();

    public bool UseCustomFOV { get; init; }

    public float CustomFOV { get; init; } = 15;

    public required IReadOnlyList<CameraPosition> CameraPositions { get; init; }

    /// <summary>Jumps to the room in which the level starts, and follows the player from then on.</summary>
    public void Init()
    {
        var room = LevelManager.Instance.GetCheckpoint();
        // In the lowest room the rig keeps the place that OnCreate gave it.
        if (room > Constants.ROOM_NUMBER_MINIMUM)
        {
            // The name marks a hit, so an entrance with an empty name is treated as missing.
            if (CheckForRoomEntrance(room) is { Name.Length: > 0 } entrance)
                MoveCamera(entrance, snapCam: true);
            else
                Log.Warning($"*! Missing camera position for room {room} !*");
        }
        PlayerManager.Instance.ActivePlayer.OnLevelExit += HandleLevelExit;
    }

    public void HandleLevelExit(bool exitedLastRoom)
    {
        // RoomShift reads the player's current node, which must already lie in the next room when
        // the exit is reported.
        if (!exitedLastRoom)
            RoomShift(PlayerManager.Instance.ActivePlayer);
    }

    /// <summary>Eases to the entrance of the room in which the player stands.</summary>
    public void RoomShift(Player player)
    {
        if (CheckForRoomEntrance(player.CurrentWaypoint) is { Name.Length: > 0 } entrance)
            MoveCamera(entrance, snapCam: false);
        else
            Log.Warning("*! Missing camera position for next room !*");
    }

    /// <summary>
    /// The first match wins, and a position without a trigger space matches no room.
    /// </summary>
    public CameraPosition CheckForRoomEntrance(int roomNumber) => CameraPositions.FirstOrDefault(
        position => position.TriggerSpace?.Space.RoomNumber == roomNumber && position.MovementSpace.Count == 0,
        CameraPosition.None);

    public CameraPosition CheckForRoomEntrance(WaypointNode checkNode) =>
        CheckForRoomEntrance(checkNode.Space.RoomNumber);

    public void MoveCamera(CameraPosition newPos, bool snapCam)
    {
        // A jump is not announced as a shift; it is a tween of zero length.
        if (!snapCam)
            OnCameraShiftStarted?.Invoke();
        Transform.TweenPosition(newPos.Position, snapCam ? 0 : Constants.CAMERA_MOVEMENT_DURATION)
            .WithEase(Ease.OutCubic);
    }

    protected override void OnCreate()
    {
        // A CameraFOVAdjust already on the object is left as it is, and UseCustomFOV and CustomFOV
        // then have no effect.
        if (Owner.Get<CameraFOVAdjust>() is null)
        {
            var lens = Owner.Add(new CameraFOVAdjust());
            if (UseCustomFOV)
                lens.SetCameraFOV(CustomFOV);
            else
                lens.SetCameraFOV();
        }
        if (CameraPositions.FirstOrDefault(position => position.IsStartPosition) is { } start)
        {
            Transform.Position = start.Position;
            Owner.Require<Camera>().OrthographicSize = start.OrthoZoom;
        }
    }

    /// <summary>
    /// Allows for a manager or player that is already gone when the scene is torn down.
    /// </summary>
    protected override void OnDestroy() => Scenes.Instance<PlayerManager>()?.ActivePlayer?.OnLevelExit -= HandleLevelExit;
}
