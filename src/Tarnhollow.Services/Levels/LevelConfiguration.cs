namespace Tarnhollow.Services;

public enum LevelType { Other = 0, Level = 1 }

/// <summary>A scene that the level loader knows.</summary>
public sealed record LevelEntry
{
    /// <summary>The scene's name.</summary>
    public required string Name { get; init; }

    public LevelType Type { get; init; }

    public string Group { get; init; } = "";

    /// <summary>Free text for the game's own use.</summary>
    public string Arguments { get; init; } = "";

    /// <summary>Whether the level is locked while the profile says nothing about it.</summary>
    public bool LockedByDefault { get; init; }
}

/// <summary>The game's scenes in order. It never changes, so runs may share one.</summary>
public sealed class LevelConfiguration
{
    private readonly Dictionary<string, LevelEntry> _byName;
    private readonly Dictionary<string, LevelEntry[]> _byGroup;

    /// <param name="entries">The scenes, starting with the one that the application opens on.</param>
    /// <param name="loadingScene">The scene that is placed before every level, if any.</param>
    public LevelConfiguration(IEnumerable<LevelEntry> entries, string? loadingScene = null)
    {
        Entries = [.. entries];
        LoadingScene = loadingScene;
        _byName = Entries.ToDictionary(entry => entry.Name);
        _byGroup = Entries.GroupBy(entry => entry.Group).ToDictionary(group => group.Key, group => group.ToArray());
    }

    public IReadOnlyList<LevelEntry> Entries { get; }

    public string? LoadingScene { get; }

    public LevelEntry? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>The group's entries in order; none for an unknown group.</summary>
    public IReadOnlyList<LevelEntry> InGroup(string group) => _byGroup.GetValueOrDefault(group, []);
}
