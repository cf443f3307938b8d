namespace Tarnhollow.Tests;

/// <summary>A small campaign of corridors, and short cuts through it.</summary>
internal static class MenuFixture
{
    public const int RoomCount = 3;

    /// <summary>World 1 is Wrenlow's; world 2, which has a secret variant, Kelvy's; world 3 Parvell's.</summary>
    public static Campaign Corridors { get; } = new(
    [
        Level("World_01", PlayerCostumes.Wrenlow),
        Level("World_02", PlayerCostumes.Kelvy),
        Level("World_03", PlayerCostumes.Parvell),
        Level("World_02B", PlayerCostumes.Kelvy, Constants.LEVEL_GROUP_NAME_SECRET),
        Level("Hall", PlayerCostumes.Quade, Constants.LEVEL_GROUP_NAME_VR, rooms: 12),
        Level("Lake", PlayerCostumes.Ilvane, Constants.LEVEL_GROUP_NAME_LANTERNFALL),
    ]);

    /// <summary>A first run, on the map.</summary>
    public static MenuDriver OnMap(DataFolder? data = null)
    {
        var menus = MenuDriver.Start(Corridors, data);
        menus.EnterMap();
        return menus;
    }

    /// <summary>
    /// A first run on the map, with these levels finished with every star, but nothing unlocked after them.
    /// </summary>
    public static MenuDriver OnMapHavingFinished(params string[] levels)
    {
        var menus = OnMap();
        menus.OpenOptions();
        foreach (var level in levels)
            Finish(level);
        menus.LeaveOptions();
        return menus;
    }

    /// <summary>Writes the progress that a flawless walk through a level leaves.</summary>
    public static void Finish(string level)
    {
        var rooms = Corridors.Levels.Single(definition => definition.Name == level).Rooms.Count;
        LevelProfile.SetLocked(level, false);
        LevelProfile.SetCompleted(level, true);
        LevelProfile.SetInt(level, Constants.LEVEL_DATA_LAST_ROOM, rooms + 1);
        for (var room = 1; room <= rooms; room++)
            LevelProfile.SetBool(level, $"{Constants.LEVEL_DATA_GOLD_STAR}{room}", true);
    }

    /// <summary>Swipes down the loaded level's corridors until the game is back on the map.</summary>
    public static void WalkToTheEnd(this MenuDriver menus)
    {
        var middle = Screen.Size / 2;
        menus.Driver.WaitUntil(
            () =>
            {
                if (PlayerManager.Instance.ActivePlayer is { IsDestroyed: false, AcceptsSwipe: true })
                    menus.Driver.Drag(middle, middle + new Vector2(110, 40));
                return Scenes.Current == Constants.SCENE_NAME_MAIN_MENU;
            },
            seconds: 120,
            description: "the level to end");
        menus.WaitForMap();
    }

    private static LevelDefinition Level(
        string name, PlayerCostumes costume, string group = Constants.LEVEL_GROUP_NAME, int rooms = RoomCount) => new()
        {
            Name = name,
            File = name,
            Costume = costume,
            Group = group,
            Rooms = [.. Enumerable.Repeat(LevelFile.ParseRoomEntry("{map: S . E, goal: 2}"), rooms)],
        };
}
