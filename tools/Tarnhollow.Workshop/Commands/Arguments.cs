namespace Tarnhollow.Workshop;

/// <summary>The words after a command. A command takes its options first, and then the rest in order.</summary>
/// <remarks>Whatever does not fit is a <see cref="FormatException"/>.</remarks>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public bool Flag(string name) => _words.Remove(name);

    public int? Option(string name)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
            return null;
        if (index + 1 == _words.Count || !int.TryParse(_words[index + 1], out var value) || value < 1)
            throw new FormatException($"{name} needs a positive number");
        _words.RemoveRange(index, 2);
        return value;
    }

    /// <summary>All that is left, none of which may look like an option.</summary>
    public string[] Rest() => _words.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } option
        ? throw new FormatException($"unknown option {option}")
        : [.. _words];

    public static int RoomOf(LevelDefinition level, string word) =>
        int.TryParse(word, out var room) && room >= 1 && room <= level.Rooms.Count
            ? room
            : throw new FormatException($"{level.Name} has rooms 1 to {level.Rooms.Count}, and no room \"{word}\"");
}
