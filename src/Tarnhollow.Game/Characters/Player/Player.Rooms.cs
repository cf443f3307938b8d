/*
 * Moves the player from room to room, or takes them out of play when no ordinary room follows.
 * LevelExit looks for the spawn tile of the next room number; an ordinary room leads through
 * SetToSpawnPoint, a cutscene room or none at all through HandleCutsceneRoom, and OnLevelExit
 * reports which it was. SkipPuzzle takes the same way out on request. SetToSpawnPoint leaves a
 * checkpoint, which OnRoomEntered takes again after clearing the step count.
 */
namespace Tarnhollow.Game;

// Into and out of rooms, and out of play for the closing cutscene.
public sealed partial class Player
{
    private static readonly string[] CutscenePropTags =
    [
        Constants.CUTSCENE_OBJECT_TAG_PIPE,
        Constants.CUTSCENE_OBJECT_TAG_GUN,
        Constants.CUTSCENE_OBJECT_TAG_BAG,
        Constants.CUTSCENE_OBJECT_TAG_KNIFE,
    ];

    /// <summary>The player has left a room; the flag says whether it was the level's last.</summary>
    public event Action<bool>? OnLevelExit;

    /// <summary>Puts the player on a room's spawn space, at once or by an uncounted step.</summary>
    public void SetToSpawnPoint(int roomNumber, bool snapToPosition)
    {
        if (TileManager.Instance.GetSpawnPoint(roomNumber) is not { } spawn)
        {
            Log.Warning("*! Missing spawn point for " + CurrentClone + " in room " + roomNumber + " !*");
        }
        else
        {
            IsSpawning = true;
            spawn.AddOccupantToNode(this);
            if (snapToPosition)
            {
                SetPosition(spawn.Node);
                OnSpawnComplete(spawn.Node);
            }
            else
            {
                PreMove(CurrentDirection, spawn.Node);
            }
        }
        // Saved even when no spawn point was found, in which case the player has not been moved.
        SaveCheckpoint();
    }

    /// <summary>The spawn's undo record is taken again, or an undo would bring back the previous room's count.</summary>
    public void OnRoomEntered()
    {
        StepsTaken = 0;
        SaveCheckpoint();
    }

    public bool CheckSameRoomMovement() => Space.RoomNumber == PreviousWaypoint.Space.RoomNumber;

    /// <summary>
    /// Rooms follow one another by number: from room 3 it looks for the spawn tile of room 4, and
    /// null means that no room comes next.
    /// </summary>
    public WaypointCloneSpawn? CheckForNextRoom() =>
        TileManager.Instance.SpawnTiles.FirstOrDefault(spawn => spawn.RoomNumber == Space.RoomNumber + 1);

    public void SkipPuzzle()
    {
        if (AcceptsSwipe && TurnManager.Instance.IsBoardStill && CheckForNextRoom() is not null)
            LevelExit();
    }

    public void HandleCutsceneRoom()
    {
        EventManager.Instance?.EnablePlaceholder();
        // No death is reported, but IsDead makes BeginDying answer false, so traps and attacks no
        // longer start one.
        IsDead = _disabled = true;
        Space.RemoveOccupantFromNode(this);
    }

    public void PlayCutsceneAnimation(string cutsceneAnim)
    {
        CharacterAnimator.Play(Constants.CUTSCENE_ANIM_NONE, Constants.CUTSCENE_ANIM_LAYER);
        CharacterAnimator.Play(cutsceneAnim, Constants.CUTSCENE_ANIM_LAYER);
    }

    public void HideCutsceneObjects()
    {
        foreach (var tag in CutscenePropTags)
            Scenes.FindWithTag(tag)?.IsActive = false;
    }

    private void OnSpawnComplete(WaypointNode node)
    {
        IsSpawning = false;
        // When the player spawns on the node they already hold, SetToSpawnPoint has just entered
        // them there, and removing them would undo that. Otherwise the old space is left before
        // CurrentWaypoint changes.
        if (node != CurrentWaypoint)
            Space.RemoveOccupantFromNode(this);
        (PreviousWaypoint, CurrentWaypoint) = (CurrentWaypoint, node);
        SetRightDirection();
        CharacterTurnComplete();
    }

    /// <summary>Faces into the room.</summary>
    private void SetRightDirection()
    {
        // A spawn space without neighbours leaves the facing as it was.
        if (CurrentWaypoint.Neighbours is [var first, ..])
            SnapRotate(first.DirectionFromCurrent);
    }

    private void LevelExit()
    {
        TurnManager.Instance.DropWaitingUndo();
        var next = CheckForNextRoom();
        if (next is not null)
            StartRoutine(DisableInputTimer(Constants.CAMERA_MOVEMENT_DURATION));

        if (next is { IsCutsceneRoom: false })
        {
            SetToSpawnPoint(next.RoomNumber, snapToPosition: ArcManager.Instance.ActiveStoryArc == StoryArc.vr);
            PlayExitSound();
            SendExitEvent(exitedLastRoom: false);
            return;
        }
        // A cutscene room is not entered by its spawn: the player is set on the present room's
        // exit tile, if there is one, and then taken out of play.
        if (next is not null && TileManager.Instance.GetExitTile(Space.RoomNumber) is { } exit)
            SetPosition(exit.Node);
        HandleCutsceneRoom();
        SendExitEvent(exitedLastRoom: true);
    }

    private static void PlayExitSound() => PlaySound(SoundName.SFX_ROOM_TRANSITION);

    private void SendExitEvent(bool exitedLastRoom) => OnLevelExit?.Invoke(exitedLastRoom);
}
