namespace Tarnhollow.Game;

/// <summary>
/// The counters of the room being played. Steps, kills, traps and levers describe the current attempt as of its last
/// completed turn; a death or a restart ends the attempt.
/// </summary>
public sealed class RoomStatistics
{
    public int DeathCount { get; private set; }

    public int RestartCount { get; private set; }

    public int StepCount { get; private set; }

    public int EnemiesKilled { get; private set; }

    public int HintUsedCount { get; private set; }

    public int UndoUsedCount { get; private set; }

    public int TrapSetCount { get; private set; }

    public int SwitchHitCount { get; private set; }

    /// <summary>Whether the room's star is held.</summary>
    public bool GoldStar { get; set; }

    public void IncreaseDeathCount()
    {
        DeathCount++;
        ResetRoomValues();
    }

    public void IncreaseRestartCount()
    {
        RestartCount++;
        ResetRoomValues();
    }

    public void ResetRoomValues() => StepCount = EnemiesKilled = TrapSetCount = SwitchHitCount = 0;

    public void UpdateStepCount(int steps) => StepCount = steps;

    public void UpdateEnemyDeathCount(int deaths) => EnemiesKilled = deaths;

    public void UpdateTrapSetCount(int traps) => TrapSetCount = traps;

    public void UpdateSwitchHitCount(int switchUsed) => SwitchHitCount = switchUsed;

    public void IncreaseHintUsedCount() => HintUsedCount++;

    public void IncreaseUndoUsedCount() => UndoUsedCount++;

    public void Clear()
    {
        ResetRoomValues();
        DeathCount = RestartCount = HintUsedCount = UndoUsedCount = 0;
        GoldStar = false;
    }
}
