namespace Tarnhollow.Game;

/// <summary>The chain of a world's rooms, in which each room hangs by a line from the one before.</summary>
public sealed class UIRoomSelection : Component
{
    private const float SlantedLineShare = 0.75f;

    /// <summary>Secret rooms appear as if this many main rooms came before them.</summary>
    private const int SecretRoomOffset = 10;

    private readonly List<UIHexRoom> _roomList = [];
    private int _worldNumber;

    public required Template RoomPrefab { get; init; }

    /// <summary>Unturned, a line hangs straight down from its pivot.</summary>
    public required Template LinePrefab { get; init; }

    public ToggleGroup ToggleGroup { get; init; } = new();

    /// <summary>The chain in order, hidden rooms included.</summary>
    public IReadOnlyList<UIHexRoom> Rooms => _roomList;

    public int CurrentRoom { get; private set; }

    public bool CurrentSecret { get; private set; }

    public void SetupRooms(WorldInformation worldInfo, string worldName, string secretWorldName)
    {
        ClearRooms();
        _worldNumber = worldInfo.World;
        foreach (var roomInfo in worldInfo.RoomInfos)
            CreateRoom(roomInfo, roomInfo.IsSecret ? secretWorldName : worldName);
    }

    public void SelectRoom(int roomNumber, bool isSecret)
    {
        foreach (var room in _roomList)
        {
            if (room.RoomInfo.Room != roomNumber || room.RoomInfo.IsSecret != isSecret)
                continue;
            room.ToggleRoom();
            OnRoomSelected(room.RoomInfo);
        }
    }

    /// <summary>
    /// Locks the rooms not yet reached. Secret rooms are hidden until their variant is the one on show.
    /// </summary>
    public void LockRooms(int lastRoomUnlocked, bool isSecret)
    {
        foreach (var room in _roomList)
        {
            if (room.RoomInfo.IsSecret && !isSecret)
                room.Hide();
            else
                room.Lock(room.RoomInfo.IsSecret == isSecret && room.RoomInfo.Room > lastRoomUnlocked);
        }
    }

    private static float AngleOf(RoomDirection direction) => direction switch
    {
        RoomDirection.Forward => 90,
        RoomDirection.Up => 120,
        RoomDirection.Down => 60,
        _ => 0,
    };

    private void ClearRooms()
    {
        foreach (var room in _roomList)
            room.Owner.DestroyNow();
        _roomList.Clear();
    }

    private void CreateRoom(RoomInformation roomInfo, string levelName)
    {
        var line = _roomList is [.., var previous] ? CreateLine(previous, roomInfo.Direction) : null;
        var lineAnimator = line?.GetInChildren<Animator>();
        var room = RoomPrefab.Instantiate(line ?? Owner).Require<UIHexRoom>();
        room.SetRoomInfo(roomInfo);
        room.SetToggleGroup(ToggleGroup);
        room.SetLineAnimator(lineAnimator);
        room.Star(LevelManager.Instance.GetGoldStar(levelName, roomInfo.Room));
        room.OnRoomSelected += OnRoomSelected;

        // Turning back by the line's angle keeps the hexagon, and the next line's frame, upright.
        room.GetRoot().LocalEulerAngles = new Vector3(0, 0, line is null ? 0 : -AngleOf(roomInfo.Direction));
        room.AnimateRoom((roomInfo.Room + (roomInfo.IsSecret ? SecretRoomOffset : 0)) * UIWorldSelection.ShowInterval);
        _roomList.Add(room);
    }

    private SceneObject CreateLine(UIHexRoom from, RoomDirection direction)
    {
        var line = LinePrefab.Instantiate(from.GetRoot().Owner);
        line.SiblingIndex = 0;
        var rect = (UIRect)line.Transform;
        rect.LocalEulerAngles = new Vector3(0, 0, AngleOf(direction));
        if (direction != RoomDirection.Forward)
            rect.Size *= new Vector2(1, SlantedLineShare);
        return line;
    }

    private void OnRoomSelected(RoomInformation roomInfo)
    {
        (CurrentRoom, CurrentSecret) = (roomInfo.Room, roomInfo.IsSecret);

        // After an unlock the stored world is the new one, not the one that this room belongs to.
        LevelManager.Instance.SetCurrentLevel(_worldNumber);
        LevelManager.Instance.SetCurrentRoom(CurrentRoom);
        LevelManager.Instance.SetCurrentSecret(CurrentSecret);
        PlayerManager.Instance.SetWorldCostume(_worldNumber, CurrentSecret);
    }
}
