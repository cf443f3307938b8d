namespace Tarnhollow.Game;

// What is counted during a visit to a level, and the events that report it.
public sealed partial class LevelManager
{
    /// <summary>From a visit's "WorldStart" to its one "WorldEnd"; restarts belong to the same visit.</summary>
    private bool _isVisitOpen;

    /// <summary>The attributes with which every event from within a level begins.</summary>
    public static Dictionary<string, object> LocationAttributes() => new()
    {
        ["WorldNumber"] = CurrentLevelName,
        ["RoomNumber"] = Rooms.CurrentRoom.RoomNumber,
    };

    /// <summary>The level's name, with the room's number while a level of the given group is being played.</summary>
    public string GetCurrentGameLocation(string levelGroup) =>
        Rooms.CurrentRoom.Exists() && LevelLoader.Configuration.Find(CurrentLevelName)?.Group == levelGroup
            ? $"{CurrentLevelName}_Room_{Rooms.CurrentRoom.RoomNumber:00}"
            : CurrentLevelName;

    private static void LogWorldStartEvent() => AnalyticsManager.Instance.LogEvent("WorldStart", LocationAttributes());

    private static void LogPlayerDeath(DeathType death)
    {
        var attributes = LocationAttributes();
        attributes["DeathMethod"] = death.ToString();
        AnalyticsManager.Instance.LogEvent("PlayerDeath", attributes);
    }

    private void LogWorldEndEvent()
    {
        if (!_isVisitOpen)
            return;
        _isVisitOpen = false;
        if (!Statistics.Completed)
            Rooms.LogRoomEndEvent(completed: false);

        var attributes = LocationAttributes();
        attributes["RoomCompletedCount"] = Statistics.RoomsCompleted;
        attributes["TimeSpent"] = (int)(Time.Now - Statistics.TimeStarted);
        attributes["WorldCompleted"] = Statistics.Completed.ToString();
        attributes["DeathCount"] = Statistics.DeathCount;
        attributes["RestartCount"] = Statistics.RestartCount;
        AnalyticsManager.Instance.LogEvent("WorldEnd", attributes);
        Statistics.Clear();
    }

    private void HandlePlayerDeath(DeathType death)
    {
        Statistics.OnDeath();
        LogPlayerDeath(death);
    }

    private void UpdateStep()
    {
        var room = Statistics.RoomStatistics;
        room.UpdateStepCount(Player.StepsTaken);
        room.UpdateEnemyDeathCount(EnemyManager.Instance.GetEnemyDeathCount());
        room.UpdateTrapSetCount(TileManager.Instance.GetTrapSetCount());
        room.UpdateSwitchHitCount(TileManager.Instance.GetSwitchUsedCount());
    }
}
