namespace Tarnhollow.Game;

// What the player has reached, earned and unlocked, by the level profile.
public sealed partial class LevelManager
{
    private static readonly string[] ArcGroups =
        [Constants.LEVEL_GROUP_NAME, Constants.LEVEL_GROUP_NAME_VR, Constants.LEVEL_GROUP_NAME_LANTERNFALL];

    /// <summary>The highest room reached, at most the cutscene room; 0 in a level that is locked or unknown.</summary>
    public int GetLastRoom(string levelName)
    {
        if (LevelLoader.Configuration.Find(levelName) is not { } entry
            || !LevelProfile.HasLevel(levelName)
            || LevelProfile.IsLocked(levelName))
        {
            return 0;
        }
        var stored = LevelProfile.GetInt(levelName, Constants.LEVEL_DATA_LAST_ROOM);
        return Math.Max(Constants.ROOM_NUMBER_MINIMUM, Math.Min(stored, RoomsOf(entry) + 1));
    }

    public int GetLastRoom(int levelIndex, bool isSecret) => GetLastRoom(NameOf(levelIndex, isSecret));

    public bool GetGoldStar(string levelName, int roomNumber) =>
        LevelProfile.GetBool(levelName, Constants.LEVEL_DATA_GOLD_STAR + roomNumber);

    /// <summary>Stores the star of a room of the current level.</summary>
    public void SetGoldStar(int roomNumber) =>
        LevelProfile.SetBool(CurrentLevelName, Constants.LEVEL_DATA_GOLD_STAR + roomNumber, true);

    /// <summary>The stars of the rooms that have been left, in one group with its secret variants or in all.</summary>
    public int GetGoldStarsAmount(bool useAllWorlds, string levelGroup) =>
        (useAllWorlds ? ArcGroups.SelectMany(WithSecrets) : WithSecrets(levelGroup)).Sum(level => Enumerable
            .Range(Constants.ROOM_NUMBER_MINIMUM, Math.Max(0, GetLastRoom(level.Name) - 1))
            .Count(room => GetGoldStar(level.Name, room)));

    /// <summary>The room that the level's unfinished run has reached, or 0 when none is under way.</summary>
    public int GetStoredCheckpoint(string levelName) => LevelProfile.GetInt(levelName, Constants.LEVEL_DATA_CHECKPOINT);

    public void SetCheckpoint(string levelName, int roomNumber) =>
        LevelProfile.SetInt(levelName, Constants.LEVEL_DATA_CHECKPOINT, roomNumber);

    public bool GetLevelCompleted(string levelName) => LevelProfile.IsCompleted(levelName);

    public bool GetLevelCompleted(int levelIndex, bool isSecret) => GetLevelCompleted(NameOf(levelIndex, isSecret));

    /// <summary>How many of the group's levels come before the first that is still locked.</summary>
    public int GetLevelUnlockedCount(string levelGroup) =>
        EntriesOf(levelGroup).TakeWhile(entry => !entry.LockedByDefault || !LevelProfile.IsLocked(entry.Name)).Count();

    /// <summary>Answers whether the level was locked until now.</summary>
    /// <param name="levelName">The level.</param>
    /// <param name="storyArc">The name of the level group of its arc.</param>
    /// <param name="focusLevel">Whether the unlock is reported and the menus' selection moves to the level.</param>
    public bool UnlockLevel(string levelName, string storyArc, bool focusLevel)
    {
        if (levelName.Length == 0 || !LevelProfile.IsLocked(levelName))
            return false;
        LevelProfile.SetLocked(levelName, false);
        if (!focusLevel)
            return true;

        var index = GetLevelIndex(levelName, storyArc);
        AnalyticsManager.Instance.LogLevelAchievedEvent(storyArc, levelName, index + 1);
        if (index == 1 && storyArc == Constants.LEVEL_GROUP_NAME)
            AnalyticsManager.Instance.LogTutorialCompleteEvent();
        SetCurrentLevel(index + 1);
        SetCurrentArc((int)ArcManager.Instance.GetStoryArc(storyArc));
        return true;
    }

    public bool UnlockNextLevel(int currentLevelIndex) =>
        GetLevelCompleted(currentLevelIndex, isSecret: false)
        && UnlockLevel(GetLevelNameKey(currentLevelIndex + 1, ActiveGroup), ActiveGroup, focusLevel: true);

    public bool UnlockSecretLevel(int currentLevelIndex) =>
        GetLevelCompleted(currentLevelIndex, isSecret: false)
        && UnlockLevel(GetSecretLevelNameKey(currentLevelIndex), ActiveGroup, focusLevel: true);

    /// <summary>An arc ends with its last world's secret variant, when there is one.</summary>
    public bool UnlockNextArc()
    {
        var last = GetLevelCount(ActiveGroup) - 1;
        return GetLevelCompleted(last, HasSecretLevel(last))
            && ArcManager.Instance.GetNextArcLevelGroup() is { Length: > 0 } next
            && UnlockLevel(GetLevelNameKey(0, next), next, focusLevel: true);
    }
}
