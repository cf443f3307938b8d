using Variant = Tarnhollow.Game.PlayerManager.PlayerInstance;

namespace Tarnhollow.Tests;

/// <summary>The shipped game, from an empty data folder to its last achievement, by the pointer alone.</summary>
public class WholeGameTests
{
    private const float LongestEnding = 180;

    private static Campaign Game => Campaign.Shipped;

    private static PlayerManager Players => PlayerManager.Instance;

    /// <summary>
    /// Each arc is played world by world, a secret variant as soon as the map opens it. The game is started again after
    /// every arc, and at the end every costume is owned and every achievement earned.
    /// </summary>
    [Fact]
    public void TheWholeGameIsWonByThePointerAlone()
    {
        var data = new MemoryFolder();
        var menus = Start(data);
        var cutscenes = 0;
        foreach (var arc in Enum.GetValues<StoryArc>())
        {
            foreach (var (index, world) in WorldsOf(arc).Index())
            {
                foreach (var level in (LevelDefinition?[])[world, Game.Levels.SingleOrDefault(IsSecretOf(world))])
                {
                    if (level is null)
                        continue;
                    if (ArcManager.Instance.ActiveStoryArc != arc)
                        menus.ChooseArc(arc);
                    cutscenes += Win(menus, level, index + 1) ? 1 : 0;
                    BuyWhatTheStarsAllow(menus);
                }
            }
            menus = StartAgain(menus, data);
        }

        Assert.All(Game.Levels, level => Assert.True(GoldStars(level).All(star => star), $"{level.Name}'s stars"));
        Assert.Equal(Game.Levels.Count(level => level.Cutscene is not null), cutscenes);

        Assert.All(Players.PlayerInstances, variant => Assert.True(IsOwned(variant), $"{variant.Costume} {variant.CostumeNumber}"));

        Assert.True(SocialManager.Instance.IsAuthenticated);
        menus.OpenOptions();
        var options = Scenes.Require<OptionsMenu>().Owner;
        menus.Press(options.GetAllInChildren<Button>().Single(button => button.Owner.Name == "Achievements"));
        menus.Driver.Wait(0.5f);
        Assert.Equal(
            AchievementManager.Ids,
            AchievementList.Current.Entries.Where(entry => entry.Progress == 100).Select(entry => entry.Id));
    }

    private static MenuDriver Start(DataFolder data)
    {
        var menus = new MenuDriver(new Driver(GameApp.Start(new HeadlessHost(), data, seed: 1, Game)));
        menus.WaitFor(MenuType.title);
        menus.EnterMap();
        Assert.True(SocialManager.Instance.IsAuthenticated);
        return menus;
    }

    /// <summary>
    /// Saves, quits from the map and starts a new run over the same data, which must find all the progress there.
    /// </summary>
    private static MenuDriver StartAgain(MenuDriver menus, DataFolder data)
    {
        // Costumes bought since the last room stay in memory until a save, and leaving the options is one.
        menus.OpenOptions();
        menus.LeaveOptions();
        var progress = Progress();
        menus.Quit();
        Assert.True(Application.HasQuit);
        menus = Start(data);
        Assert.Equal(progress, Progress());
        return menus;
    }

    /// <summary>What a run must find again: locks, completions and stars of every level, and the costumes.</summary>
    private static string[] Progress() =>
    [
        .. Game.Levels.Select(level =>
            $"{level.Name}: locked {LevelProfile.IsLocked(level.Name)}, "
            + $"completed {LevelProfile.IsCompleted(level.Name)}, "
            + $"stars {string.Concat(GoldStars(level).Select(star => star ? '*' : '.'))}"),
        .. Players.PlayerInstances.Select(variant => $"{variant.Costume} {variant.CostumeNumber}: {IsOwned(variant)}"),
        $"stars to spend: {Players.AvailableStars}",
    ];

    /// <summary>
    /// Opens the level from the map and plays each room's solution, then watches the closing scene until the map is
    /// back. Answers whether a cutscene was watched.
    /// </summary>
    private static bool Win(MenuDriver menus, LevelDefinition level, int world)
    {
        if (menus.Map.WorldSelected != world)
            menus.ChooseWorld(world);
        if (!menus.Room(1, level.IsSecret).Toggle.IsOn)
            menus.ChooseRoom(1, level.IsSecret);

        // The closing scene is the world's own character's, and it is skipped for a player in another costume.
        if (Players.CurrentCostume != Players.GetDefaultCostume())
        {
            menus.OpenCostumes();
            menus.ChooseCostume(Players.GetDefaultCostume());
            menus.CloseCostumes();
            Assert.Equal(Players.GetDefaultCostume(), Players.CurrentCostume);
        }

        var game = new Playthrough(menus.Driver, Game, level, open: () => Assert.Equal(level.Name, menus.Play()));
        var isCutsceneWatched = false;
        LevelManager.Instance.CutsceneController?.Finished += (_, _) => isCutsceneWatched = true;
        foreach (var (index, room) in level.Rooms.Index())
        {
            game.FollowPlayer();
            Assert.Equal(index + 1, game.Room.Number);
            var moves = room.Solution?.Moves
                ?? throw new InvalidDataException($"{level.Name} room {index + 1} has no solution");
            foreach (var move in moves)
                game.Play(move);
            Assert.True(LevelManager.Instance.GetGoldStar(level.Name, index + 1), $"{level.Name} room {index + 1}");
        }
        menus.Driver.WaitUntil(
            () => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU, LongestEnding, "the level to end");
        menus.WaitForMap();
        Assert.True(LevelProfile.IsCompleted(level.Name));
        Assert.True(isCutsceneWatched == level.Cutscene is not null, $"{level.Name}'s cutscene");
        return isCutsceneWatched;
    }

    /// <summary>Buys in the costume popup, cheapest first, until the stars left buy nothing more.</summary>
    private static void BuyWhatTheStarsAllow(MenuDriver menus)
    {
        if (NextPurchase() is null)
            return;
        menus.OpenCostumes();
        while (NextPurchase() is { } variant)
        {
            var stars = Players.AvailableStars;
            menus.ChooseCostume(variant.Costume, variant.CostumeNumber);
            menus.BuyCostume();
            Assert.True(IsOwned(variant));
            Assert.Equal(stars - variant.StarCost, Players.AvailableStars);
        }
        menus.CloseCostumes();
    }

    private static Variant? NextPurchase() => Players.PlayerInstances
        .Where(variant => !IsOwned(variant) && variant.StarCost <= Players.AvailableStars
            && (variant.CostumeNumber == 0 || Players.IsCostumeUnlocked(variant.Costume, 0)))
        .OrderBy(variant => variant.StarCost)
        .ThenBy(variant => variant.CostumeNumber)
        .FirstOrDefault();

    /// <summary>An arc's worlds in the order of the map, without the secret variants.</summary>
    private static List<LevelDefinition> WorldsOf(StoryArc arc) =>
        [.. Game.Levels.Where(level => Campaign.ArcOf(level) == arc && !level.IsSecret)];

    private static IEnumerable<bool> GoldStars(LevelDefinition level) =>
        Enumerable.Range(1, level.Rooms.Count).Select(room => LevelManager.Instance.GetGoldStar(level.Name, room));

    private static bool IsOwned(Variant variant) => Players.IsCostumeUnlocked(variant.Costume, variant.CostumeNumber);

    private static Func<LevelDefinition, bool> IsSecretOf(LevelDefinition world) =>
        level => level.Name == world.Name + Constants.SECRET_ROOM_SUFFIX;
}
