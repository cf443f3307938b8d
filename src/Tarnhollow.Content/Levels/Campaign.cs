namespace Tarnhollow.Content;

/// <summary>
/// A set of levels, and all that follows from them: the level configuration, the story arcs and the scenes.
/// </summary>
public sealed class Campaign
{
    private static readonly Lazy<Campaign> ShippedLevels =
        new(() => new Campaign(ContentFiles.In("levels").Select(LevelFile.Load)));

    private static readonly (StoryArc Arc, string Group)[] ArcGroups =
    [
        (StoryArc.wrenlow, Constants.LEVEL_GROUP_NAME),
        (StoryArc.wrenlow, Constants.LEVEL_GROUP_NAME_SECRET),
        (StoryArc.vr, Constants.LEVEL_GROUP_NAME_VR),
        (StoryArc.lanternfall, Constants.LEVEL_GROUP_NAME_LANTERNFALL),
    ];

    private readonly List<LevelScene> _scenes;

    /// <exception cref="LevelException">A level's rooms do not fit together.</exception>
    public Campaign(IEnumerable<LevelDefinition> levels, SceneDetail detail = SceneDetail.Full)
    {
        Levels = [.. levels.OrderBy(level => Array.FindIndex(ArcGroups, arc => arc.Group == level.Group))];
        _scenes = [.. Levels.Select(level => new LevelScene(level, detail))];
        Configuration = new LevelConfiguration(
            [
                new LevelEntry { Name = Constants.PRELOADER_SCENE },
                new LevelEntry { Name = Constants.SCENE_NAME_MAIN_MENU },
                .. Levels.Select(EntryOf),
            ],
            Constants.LOADING_SCENE);
        Arcs = [.. Enum.GetValues<StoryArc>().Select(Describe)];
    }

    /// <summary>The levels of the content folder.</summary>
    /// <exception cref="LevelException">One of them cannot be played.</exception>
    public static Campaign Shipped => ShippedLevels.Value;

    public IReadOnlyList<LevelDefinition> Levels { get; }

    public LevelConfiguration Configuration { get; }

    public IReadOnlyList<ArcInformation> Arcs { get; }

    public static StoryArc ArcOf(LevelDefinition level) => Array.Find(ArcGroups, arc => arc.Group == level.Group).Arc;

    /// <summary>Makes the levels' scenes known to the current run.</summary>
    public void RegisterScenes()
    {
        foreach (var scene in _scenes)
            Scenes.Register(scene.Level.Name, scene.Build);
    }

    private LevelEntry EntryOf(LevelDefinition level) => new()
    {
        Name = level.Name,
        Type = LevelType.Level,
        Group = level.Group,

        // The stage earns no star, so counting it would put the last one out of reach.
        Arguments = $"{level.Rooms.Count}",
        LockedByDefault = level.Name != Levels[0].Name,
    };

    private ArcInformation Describe(StoryArc arc) => new()
    {
        ArcType = arc,
        WorldInformations = [.. Levels.Where(level => ArcOf(level) == arc && !level.IsSecret).Select(Describe)],
    };

    private WorldInformation Describe(LevelDefinition level, int index)
    {
        var secret = Levels.FirstOrDefault(other => other.Name == level.Name + Constants.SECRET_ROOM_SUFFIX);
        return new WorldInformation
        {
            World = index + 1,
            WorldBackground = Backdrops.Of(level.Setting, secret: false),
            WorldSecretBackground = Backdrops.Of((secret ?? level).Setting, secret: true),
            DefaultCostume = level.Costume,
            RoomInfos = [.. ChainOf(level), .. secret is null ? [] : ChainOf(secret)],
        };
    }

    /// <summary>The rooms zigzag across the map; a level stretch of line sets the secret ones apart.</summary>
    private static IEnumerable<RoomInformation> ChainOf(LevelDefinition level) =>
        Enumerable.Range(1, level.Rooms.Count + 1).Select(room => new RoomInformation
        {
            Room = room,
            IsSecret = level.IsSecret,
            IsCutscene = room > level.Rooms.Count,
            Direction = room == 1 ? RoomDirection.Forward : room % 2 == 0 ? RoomDirection.Up : RoomDirection.Down,
        });
}
