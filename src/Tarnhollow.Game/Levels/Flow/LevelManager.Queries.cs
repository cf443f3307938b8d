using System.Globalization;

namespace Tarnhollow.Game;

// Which level is which, by the level configuration. A level's index counts from 0 within its group.
public sealed partial class LevelManager
{
    private static string ActiveGroup => ArcManager.Instance.GetActiveArcLevelGroup();

    /// <summary>The level's name; empty when the group has no such level.</summary>
    public string GetLevelNameKey(int levelIndex, string levelGroup) =>
        EntriesOf(levelGroup).ElementAtOrDefault(levelIndex) is { Type: LevelType.Level } entry ? entry.Name : "";

    public string GetSecretLevelNameKey(int levelIndex) =>
        GetLevelNameKey(levelIndex, ActiveGroup) + Constants.SECRET_ROOM_SUFFIX;

    /// <summary>The term of the world's title.</summary>
    public string GetLevelName(int levelIndex) =>
        GetLevelNameKey(levelIndex, ActiveGroup) + Constants.WORLD_NAME_SUFFIX;

    /// <summary>A secret variant has its world's index; a level that is not in the group has -1.</summary>
    public int GetLevelIndex(string levelName, string levelGroup)
    {
        var name = IsSecretLevel(levelName) ? levelName[..^Constants.SECRET_ROOM_SUFFIX.Length] : levelName;
        return EntriesOf(levelGroup).ToList().FindIndex(entry => entry.Name == name);
    }

    public bool IsSecretLevel(string levelName) =>
        levelName.EndsWith(Constants.SECRET_ROOM_SUFFIX, StringComparison.Ordinal);

    public bool HasSecretLevel(int levelIndex) =>
        LevelLoader.Configuration.Find(GetSecretLevelNameKey(levelIndex))?.Group == Constants.LEVEL_GROUP_NAME_SECRET;

    public int GetLevelCount(string levelGroup) => EntriesOf(levelGroup).Count;

    /// <summary>Chooses the step sounds: every arc sets out in the forest.</summary>
    public WorldTypes GetCurrentWorldType() =>
        EntriesOf(ActiveGroup) is [var first, ..] && first.Name == CurrentLevelName
            ? WorldTypes.forest
            : WorldTypes.streets;

    /// <summary>The number of the level's puzzle rooms.</summary>
    public int GetRoomsCount(int levelIndex, bool isSecret, string levelGroup) =>
        LevelLoader.Configuration.Find(NameOf(levelIndex, isSecret)) is { } entry
        && (entry.Group == levelGroup || entry.Group == Constants.LEVEL_GROUP_NAME_SECRET)
            ? RoomsOf(entry)
            : 0;

    /// <summary>The puzzle rooms of a group; the main arc's include those of its secret variants.</summary>
    public int GetTotalRoomsCount(string levelGroup) => WithSecrets(levelGroup).Sum(RoomsOf);

    private static IReadOnlyList<LevelEntry> EntriesOf(string levelGroup) =>
        LevelLoader.Configuration.InGroup(levelGroup);

    private static IEnumerable<LevelEntry> WithSecrets(string levelGroup) => levelGroup == Constants.LEVEL_GROUP_NAME
        ? EntriesOf(levelGroup).Concat(EntriesOf(Constants.LEVEL_GROUP_NAME_SECRET))
        : EntriesOf(levelGroup);

    private static int RoomsOf(LevelEntry entry) =>
        int.TryParse(entry.Arguments, CultureInfo.InvariantCulture, out var rooms) ? rooms : 0;

    private string NameOf(int levelIndex, bool isSecret) =>
        isSecret ? GetSecretLevelNameKey(levelIndex) : GetLevelNameKey(levelIndex, ActiveGroup);
}
