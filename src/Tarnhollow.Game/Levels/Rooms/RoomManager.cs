namespace Tarnhollow.Game;

/// <summary>Knows the level's rooms and which one the player is in, and keeps only those around it drawn.</summary>
public sealed class RoomManager : Component, IManager
{
    private const float DrawingDelay = Constants.CAMERA_MENU_MOVEMENT_DURATION / 10;

    private List<RoomBase> _rooms = [];
    private double _roomStartedTime;

    public static RoomManager Instance => Scenes.Require<RoomManager>();

    /// <summary>The room that the player is in. Outside a level it does not exist.</summary>
    public RoomBase CurrentRoom { get; private set; } = null!;

    /// <summary>How many art objects are switched in one frame, so that a room change stalls none.</summary>
    public int MaxEnablesPerFrame { get; init; } = 30;

    /// <summary>The number of rooms, the cutscene room included.</summary>
    public int NumRooms => _rooms.Count;

    private static string Location =>
        LevelManager.Instance.GetCurrentGameLocation(ArcManager.Instance.GetActiveArcLevelGroup());

    public void SetupVariables()
    {
        _rooms = Scenes.FindAll<RoomBase>();
        _roomStartedTime = Time.Now;
    }

    public void Init() { }

    public void LevelStarted() => SetupVariables();

    /// <summary>A switching of art that is under way must not outlive its rooms.</summary>
    public void Cleanup() => StopAllRoutines();

    public RoomBase? FindRoom(int roomNumber) => _rooms.Find(room => room.RoomNumber == roomNumber);

    /// <summary>Makes a room current; a number below 1 stands for the room in which the player stands.</summary>
    public void SpawnPlayer(int roomNumber)
    {
        SetupVariables();
        if (roomNumber < Constants.ROOM_NUMBER_MINIMUM)
            roomNumber = PlayerManager.Instance.ActivePlayer.CurrentWaypoint.Space.RoomNumber;
        CurrentRoom = FindRoom(roomNumber) ?? CurrentRoom;
        Tweens.Timer(DrawingDelay, () => StartRoutine(UpdateVisibleRooms()));
    }

    /// <summary>Tells the enemies and the hints of the room that <see cref="SpawnPlayer"/> has just made current.</summary>
    public void SetCurrentRoom(int roomNumber, bool levelRestarted)
    {
        EnemyManager.Instance.UpdateEnemyActive(roomNumber);
        HintManager.Instance.Refresh(levelRestarted);
    }

    public WaypointLight[]? GetLightTilesForRoom(int roomNumber) =>
        FindRoom(roomNumber)?.Owner.GetAllInChildren<WaypointLight>().ToArray();

    public EnemyIlvaneDash? GetIlvaneDashForRoom(int roomNumber) =>
        FindRoom(roomNumber)?.Owner.GetInChildren<EnemyIlvaneDash>();

    public void LogRoomStartEvent() =>
        AnalyticsManager.Instance.LogRoomStart(Location, LevelManager.LocationAttributes());

    public void LogRoomEndEvent(bool completed)
    {
        var statistics = LevelManager.Instance.Statistics;
        var room = statistics.RoomStatistics;
        var attributes = LevelManager.LocationAttributes();
        attributes["RoomCompleted"] = completed;
        attributes["TimeSpent"] = (int)(Time.Now - _roomStartedTime);
        attributes["StepCount"] = room.StepCount;
        attributes["DeathCount"] = room.DeathCount;
        attributes["RestartCount"] = room.RestartCount;
        attributes["HintsUsedCount"] = room.HintUsedCount;
        attributes["EnemiesKilledCount"] = room.EnemiesKilled;
        attributes["UndoUsedCount"] = room.UndoUsedCount;
        attributes["TrapSetCount"] = room.TrapSetCount;
        attributes["SwitchHitCount"] = room.SwitchHitCount;
        attributes["GoldStarAcquired"] = room.GoldStar.ToString();
        AnalyticsManager.Instance.LogRoomEnd(Location, completed, room.GoldStar, attributes);
        statistics.OnNextRoom();
    }

    private static IEnumerable<SceneObject> ArtOf(RoomBase room) =>
        room.ArtParent.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Owner);

    private static void SwitchSpaces(RoomBase room, bool drawn, bool acting)
    {
        foreach (var space in room.Tiles)
        {
            space.Owner.IsActive = drawn;
            space.Enabled = acting;
        }
    }

    private static void SwitchEnemies(RoomBase room, bool acting)
    {
        foreach (var enemy in room.Owner.GetAllInChildren<EnemyBase>(includeInactive: true))
            enemy.Enabled = acting;
    }

    private static void MakeLive(RoomBase room)
    {
        room.FadeTiles(endVisible: true);
        room.ArtParent.IsActive = true;
        foreach (var art in ArtOf(room))
            art.IsActive = true;
        SwitchEnemies(room, acting: true);
        SwitchSpaces(room, drawn: true, acting: true);
    }

    private Routine UpdateVisibleRooms()
    {
        MakeLive(CurrentRoom);
        yield return Wait.EndOfFrame;

        var switched = 0;
        foreach (var room in _rooms.Where(room => room != CurrentRoom))
        {
            var isDrawn = IsNeighbour(room);
            if (isDrawn)
                room.FadeTiles(endVisible: false);
            if (room.ArtParent.IsActive != isDrawn)
            {
                room.ArtParent.IsActive = true;
                foreach (var art in ArtOf(room))
                {
                    art.IsActive = isDrawn;
                    if (++switched % MaxEnablesPerFrame == 0)
                        yield return Wait.EndOfFrame;
                }
                room.ArtParent.IsActive = isDrawn;
                SwitchSpaces(room, isDrawn, acting: false);
            }
            SwitchEnemies(room, acting: false);
        }
    }

    /// <summary>From the last room, where the cutscene's camera roams, one more room stays in sight.</summary>
    private bool IsNeighbour(RoomBase room) => (room.RoomNumber - CurrentRoom.RoomNumber) switch
    {
        1 or -1 => true,
        -2 => CurrentRoom.RoomNumber == NumRooms,
        _ => false,
    };
}
