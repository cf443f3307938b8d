/*
 * Holds the progress of the current profile in a cache shared by the run, and mirrors it as text
 * in the key-value store. The first access reads the text through ProfileText, and Adopt adds
 * missing lock states from the level configuration. Later reads use the cache, while a changed
 * property rewrites the whole text. Changes to progress wait for a flush; the profile's name and
 * the list of names are flushed at once.
 */
using Records = System.Collections.Generic.OrderedDictionary<
    string, System.Collections.Generic.OrderedDictionary<string, Tarnhollow.Services.ProfileValue>>;

namespace Tarnhollow.Services;

/// <summary>
/// The player's progress, as properties of each level. Every change is put into the run's
/// <see cref="IKeyValueStore"/> at once, and lasts from that store's next flush.
/// </summary>
public static class LevelProfile
{
    internal const string LockedProperty = "@locked@";
    private const string CompletedProperty = "@completed@";

    private const string DefaultName = "_default";
    private const string CurrentKey = "profile_current";
    private const string ListKey = "profile_list";

    /// <summary>The profile in use. A name that is new joins <see cref="Names"/>.</summary>
    public static string CurrentName
    {
        get => Store.GetString(CurrentKey, DefaultName);
        set
        {
            if (!Names.Contains(value))
                Names = [.. Names, value];
            // Dropping the cache makes the next access read under the new name's key. No change is
            // lost, as Set has already put each one into the store under the old key.
            State.Records = null;
            Persist(CurrentKey, value);
        }
    }

    public static IReadOnlyList<string> Names
    {
        // Spaces separate the names, so a space within one is stored as %20: "my save" becomes
        // "my%20save". An empty list reads as the default name alone.
        get => Store.GetString(ListKey, "") is { Length: > 0 } list
            ? [.. list.Split(' ').Select(name => name.Replace("%20", " "))]
            : [DefaultName];
        set => Persist(ListKey, string.Join(' ', value.Select(name => name.Replace(" ", "%20"))));
    }

    private static string LevelsKey => CurrentName + "__levels";

    private static IKeyValueStore Store => Run.Service<IKeyValueStore>();

    private static Cache State => Run.Shared<Cache>();

    private static Records Levels => State.Records ?? Adopt(Read());

    public static bool HasLevel(string level) => Levels.ContainsKey(level);

    public static bool GetBool(string level, string property, bool fallback = false) =>
        Find(level, property)?.AsBool(fallback) ?? fallback;

    public static void SetBool(string level, string property, bool value) =>
        Set(level, property, ProfileValue.Of(value));

    public static int GetInt(string level, string property, int fallback = 0) =>
        Find(level, property)?.AsInt(fallback) ?? fallback;

    public static void SetInt(string level, string property, int value) => Set(level, property, ProfileValue.Of(value));

    public static bool IsCompleted(string level) => GetBool(level, CompletedProperty);

    public static void SetCompleted(string level, bool completed) => SetBool(level, CompletedProperty, completed);

    public static bool IsLocked(string level) => GetBool(level, LockedProperty);

    public static void SetLocked(string level, bool locked) => SetBool(level, LockedProperty, locked);

    /// <summary>Reads the profile again, as is needed when the store's content has been replaced.</summary>
    public static void Reload() => Adopt(Read());

    /// <summary>Forgets all progress, for good.</summary>
    public static void Reset()
    {
        // Starts from no records, so the configured levels get their default locks back, and the
        // rewrite replaces the old text before the flush.
        Adopt([]);
        Store.Flush();
    }

    private static Records Read() => ProfileText.Read(Store.GetString(LevelsKey, ""));

    private static Records Adopt(Records records)
    {
        foreach (var entry in LevelLoader.Configuration.Entries)
        {
            // TryAdd keeps a lock state that the profile already has; the default serves only
            // levels without one. Entries of other types get no record here.
            if (entry.Type == LevelType.Level)
                PropertiesOf(records, entry.Name).TryAdd(LockedProperty, ProfileValue.Of(entry.LockedByDefault));
        }
        // Must come before Rewrite, which reads Levels: with the cache still null, that would read
        // and adopt again without end.
        State.Records = records;
        Rewrite();
        return records;
    }

    private static ProfileValue? Find(string level, string property) =>
        Levels.TryGetValue(level, out var properties) && properties.TryGetValue(property, out var value) ? value : null;

    private static void Set(string level, string property, ProfileValue value)
    {
        // An unchanged value ends here, which spares writing out the whole profile.
        if (Find(level, property) == value)
            return;
        PropertiesOf(Levels, level)[property] = value;
        Rewrite();
    }

    /// <summary>
    /// Creates the level's record when it is missing, so setting any property also makes HasLevel
    /// true for that level.
    /// </summary>
    private static OrderedDictionary<string, ProfileValue> PropertiesOf(Records records, string level) =>
        records.TryGetValue(level, out var properties) ? properties : records[level] = [];

    private static void Rewrite() => Store.SetString(LevelsKey, ProfileText.Write(Levels));

    private static void Persist(string key, string value)
    {
        // The flush also makes lasting whatever progress was still waiting in the store.
        Store.SetString(key, value);
        Store.Flush();
    }

    private sealed class Cache
    {
        public Records? Records;
    }
}
