namespace Tarnhollow.Game;

/// <summary>The counters of one visit to a level, which run on through its restarts.</summary>
public sealed class LevelStatistics
{
    public RoomStatistics RoomStatistics { get; } = new();

    /// <summary>In game time.</summary>
    public double TimeStarted { get; private set; }

    public int DeathCount { get; private set; }

    public int RestartCount { get; private set; }

    /// <summary>The rooms that have ended, a room that was given up included.</summary>
    public int RoomsCompleted { get; private set; }

    public bool Completed { get; set; }

    public void OnStart() => TimeStarted = Time.Now;

    public void OnDeath()
    {
        DeathCount++;
        RoomStatistics.IncreaseDeathCount();
    }

    public void OnRestart()
    {
        RestartCount++;
        RoomStatistics.IncreaseRestartCount();
    }

    public void OnNextRoom()
    {
        RoomStatistics.Clear();
        RoomsCompleted++;
    }

    public void Clear()
    {
        RoomStatistics.Clear();
        Completed = false;
        TimeStarted = DeathCount = RestartCount = RoomsCompleted = 0;
    }
}
