namespace Tarnhollow.Content;

/// <summary>
/// Reads level files, as docs/level-format.md describes them. Whatever it returns can be built and played.
/// </summary>
public static class LevelFile
{
    private static readonly string[] Groups =
    [
        Constants.LEVEL_GROUP_NAME,
        Constants.LEVEL_GROUP_NAME_SECRET,
        Constants.LEVEL_GROUP_NAME_VR,
        Constants.LEVEL_GROUP_NAME_LANTERNFALL,
    ];

    /// <exception cref="LevelException">The file describes no playable level.</exception>
    public static LevelDefinition Load(string path) => Parse(File.ReadAllText(path), path);

    /// <summary>Reads a level, which takes its name from <paramref name="file"/>.</summary>
    /// <exception cref="LevelException">The text describes no playable level.</exception>
    public static LevelDefinition Parse(string text, string file)
    {
        var root = Field.Root(file, text);
        root.AllowOnly("setting", "clone", "group", "rooms", "cutscene");
        var name = Path.GetFileNameWithoutExtension(file);
        var level = new LevelDefinition
        {
            Name = name,
            File = file,
            Setting = root.Required("setting").Read(phrase => phrase.Name<Setting>()),
            Costume = root.Required("clone").Read(phrase => phrase.Name<PlayerCostumes>()),
            Group = ReadGroup(root["group"], name),
            Rooms = ReadRooms(root.Required("rooms"), file),
            Cutscene = root["cutscene"] is { } cutscene ? CutsceneReader.Read(cutscene) : null,
        };
        Reject(LevelRules.Breaches(level), file);
        _ = LevelLayout.Of(level);
        return level;
    }

    /// <summary>Reads a room on its own: what one entry of a level's "rooms" holds.</summary>
    /// <exception cref="LevelException">The text describes no playable room.</exception>
    public static RoomDefinition ParseRoomEntry(string text) => ReadRoom(Field.Root("room", text), "room");

    /// <summary>Reads a room from its picture and legend entries such as "p: patrol north".</summary>
    /// <exception cref="LevelException">They describe no playable room.</exception>
    public static RoomDefinition ParseRoom(string picture, params IEnumerable<string> legend) => ParseRoomEntry(
        $"map: |\n{Indented(picture.Split('\n').Select(row => row.Trim()))}"
        + (legend.Any() ? $"legend:\n{Indented(legend)}" : ""));

    private static string Indented(IEnumerable<string> lines) => string.Concat(lines.Select(line => $"  {line}\n"));

    private static string ReadGroup(Field? field, string name)
    {
        var isSecret = name.EndsWith(Constants.SECRET_ROOM_SUFFIX, StringComparison.Ordinal);
        if (field is null)
            return isSecret ? Constants.LEVEL_GROUP_NAME_SECRET : Constants.LEVEL_GROUP_NAME;
        if (!Groups.Contains(field.Text))
            throw field.Problem($"\"{field.Text}\" is not one of {string.Join(", ", Groups)}");
        return isSecret == (field.Text == Constants.LEVEL_GROUP_NAME_SECRET)
            ? field.Text
            : throw field.Problem("the levels whose names end in B, and no others, are in the group Epilogue");
    }

    /// <summary>Reads every room even after one has failed, so that a designer sees all their problems at once.</summary>
    private static List<RoomDefinition> ReadRooms(Field list, string file)
    {
        List<RoomDefinition> rooms = [];
        List<LevelProblem> problems = [];
        foreach (var item in list.Items)
        {
            try
            {
                rooms.Add(ReadRoom(item, file));
            }
            catch (LevelException exception)
            {
                problems.AddRange(exception.Problems);
            }
        }
        if (problems.Count > 0)
            throw new LevelException(problems);
        return rooms.Count > 0 ? rooms : throw list.Problem("a level needs a room");
    }

    private static RoomDefinition ReadRoom(Field field, string file)
    {
        var room = RoomReader.Read(field);
        Reject(LevelRules.Breaches(room), file);
        return room;
    }

    private static void Reject(IEnumerable<(int Line, string Reason)> breaches, string file)
    {
        List<LevelProblem> problems =
            [.. breaches.Distinct().Select(breach => new LevelProblem(file, breach.Line, breach.Reason))];
        if (problems.Count > 0)
            throw new LevelException(problems);
    }
}
