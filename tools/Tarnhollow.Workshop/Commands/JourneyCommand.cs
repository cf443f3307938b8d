namespace Tarnhollow.Workshop;

/// <summary>
/// Plays a new player's first two sittings without a window and writes down what the pointer did and which scenes
/// followed, so that a script can repeat them with a real mouse whatever the rooms and the screens look like.
/// </summary>
internal sealed class JourneyCommand
{
    public const string Usage = "journey                    prints the mouse's moves through the first world, for .ci/drive-window";

    private const float LongestEnding = 180;

    private readonly Driver _driver;
    private readonly MenuDriver _menus;
    private double _lastLineTime;

    /// <summary>Begins a sitting, which lasts until the next "start".</summary>
    private JourneyCommand(DataFolder data)
    {
        Console.WriteLine("start");
        _driver = new Driver(GameApp.Start(new HeadlessHost(), data, seed: 1));
        _menus = new MenuDriver(_driver);
        Scenes.Loaded += name => Write($"scene {name}");
        _driver.Dragging += (from, to) =>
        {
            Write($"wait {Time.Now - _lastLineTime:F2}");
            Write($"drag {from.X:F0} {Screen.Size.Y - from.Y:F0} {to.X:F0} {Screen.Size.Y - to.Y:F0}");
        };
        _menus.WaitFor(MenuType.title);
    }

    public static int Run(Arguments arguments)
    {
        if (arguments.Rest() is not [])
            throw new FormatException(Usage);
        var data = new MemoryFolder();
        new JourneyCommand(data).PlayFirstWorld();
        new JourneyCommand(data).CarryOn();
        return 0;
    }

    private void PlayFirstWorld()
    {
        _menus.EnterMap();
        var level = Campaign.Shipped.Levels[0];
        var game = new Playthrough(_driver, Campaign.Shipped, level, open: () => _menus.Play());
        foreach (var (index, room) in level.Rooms.Index())
        {
            game.FollowPlayer();
            var moves = room.Solution?.Moves ?? throw new InvalidDataException($"room {index + 1} has no solution");
            if (index == 1)
                Dither(game, moves[0]);
            foreach (var move in moves)
                game.Play(move);
        }
        _driver.WaitUntil(() => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU, LongestEnding);
        _menus.WaitForMap();
        _menus.Quit();
        Write($"quit");
    }

    /// <summary>Makes a move and restarts, then makes it and undoes it. If either fails, the solution will go astray.</summary>
    private void Dither(Playthrough game, Move move)
    {
        var before = game.Player;
        game.Play(move);
        PressInHud("Restart");
        _driver.WaitUntil(() => game.Player != before && LoadingScreen.Instance is null);
        game.Settle();

        game.Play(move);
        PressInHud("Undo");
        _driver.Wait(1);
        game.Settle();
    }

    private void PressInHud(string name) => _menus.Press(Scenes.Require<HUDController>().Owner.Find(name)!.Require<Control>());

    /// <summary>The second world opens only if the first one's completion was found again.</summary>
    private void CarryOn()
    {
        _menus.EnterMap();
        _menus.WaitForMap();

        // A player takes in the map before choosing, and a slow machine has time to finish the unlock's animation.
        _driver.Wait(2);
        _menus.ChooseWorld(2);
        _menus.Play();
    }

    private void Write(FormattableString line)
    {
        Console.WriteLine(FormattableString.Invariant(line));
        _lastLineTime = Time.Now;
    }
}
