namespace Tarnhollow.Game;

/// <summary>Answers, for whoever is debugging a scene, how the save says that it should start.</summary>
public sealed class DebugManager : Component
{
    public static DebugManager? Instance => Scenes.Instance<DebugManager>();

    public int RoomToStartOn { get; init; }

    public bool AudioOn { get; init; }

    public int GetRoomToStartOn() => LevelManager.Instance.GetCheckpoint();

    public bool GetAudioState() => TolmPrefs.getInt(Constants.PLAYER_PREFS_AUDIO) != 0;
}
