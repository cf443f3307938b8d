namespace Tarnhollow.Game;

/// <summary>Answers, for whoever is debugging a scene, how the save says that it should start.</summary>
public sealed class DebugManager : Component
{
    public static DebugManager? Instance => Scenes.Instance<DebugManager>();

    public int RoomToStartOn { get; init; }

    public bool AudioOn { get; init; }

    public int GetRoomToStartOn() =>
        Math.Max(
            Constants.ROOM_NUMBER_MINIMUM,
            LevelProfile.GetInt(LevelLoader.CurrentLevelName, Constants.LEVEL_DATA_CHECKPOINT));

    public bool GetAudioState() => TolmPrefs.getInt(Constants.PLAYER_PREFS_AUDIO) != 0;
}
