namespace Tarnhollow.Workshop;

/// <summary>
/// Plays a new player's first two sittings without a window and writes down what the pointer did and which scenes
/// followed, so that a script can repeat them with a real mouse whatever the rooms and the screens look like.
/// </summary>
internal sealed class JourneyCommand
{
    public const string Usage = "journey [--window]         prints the mouse's moves through the first world, for .ci/drive-window;\n"
        + "                           with --window, through the display's settings on its 1600x900 screen instead";

    /// <summary>The screen on which .ci/drive-window runs the game.</summary>
    private static readonly (int Width, int Height) WindowDisplay = (1600, 900);

    private const float LongestEnding = 180;

    private readonly Driver _driver;
    private readonly MenuDriver _menus;
    private double _lastLineTime;

    /// <summary>Begins a sitting, which lasts until the next "start".</summary>
    /// <param name="data">The data folder, which the sittings of one journey share.</param>
    /// <param name="host">For a sitting that changes the window, a host on its display; clicks are then "press" lines.</param>
    private JourneyCommand(DataFolder data, HeadlessHost? host = null)
    {
        Console.WriteLine("start");
        _driver = new Driver(GameApp.Start(host ?? new HeadlessHost(), data, seed: 1));
        _menus = new MenuDriver(_driver);
        Scenes.Loaded += name => Write($"scene {name}");
        _driver.Dragging += (from, to) =>
        {
            Write($"wait {Time.Now - _lastLineTime:F2}");
            if (host is null)
                Write($"drag {from.X:F0} {Screen.Size.Y - from.Y:F0} {to.X:F0} {Screen.Size.Y - to.Y:F0}");
            else
                Write($"press {from.X / Screen.Size.X:F4} {1 - from.Y / Screen.Size.Y:F4}");
        };
        _menus.WaitFor(MenuType.title);
    }

    public static int Run(Arguments arguments)
    {
        var window = arguments.Flag("--window");
        if (arguments.Rest() is not [])
            throw new FormatException(Usage);
        if (window)
        {
            new JourneyCommand(new MemoryFolder(), new HeadlessHost { DisplaySize = WindowDisplay }).ChangeWindow();
            return 0;
        }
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

    /// <summary>
    /// Steps the size up to the display's own, and then goes to full screen and back to that size, with a "check" after
    /// each change. Presses are given as parts of the window's width and height, since a full screen and a window brought
    /// inside the display are of other sizes than here.
    /// </summary>
    private void ChangeWindow()
    {
        _menus.EnterMap();
        _menus.OpenOptions();
        var options = Scenes.Require<OptionsMenu>();
        PressAndWait(options.Owner, "Graphics");
        var settings = Scenes.Require<GraphicsSettings>();
        var resolutions = Scenes.Require<ResolutionManager>();
        var displaySize = new Resolution(WindowDisplay.Width, WindowDisplay.Height);
        for (var presses = 0; resolutions.DisplayResolution != displaySize; presses++)
        {
            if (presses == resolutions.AllowedResolutions.Count)
                throw new InvalidOperationException($"The graphics panel never offers the display's size, {displaySize}.");
            PressAndWait(settings.Owner, "NextResolution");
        }
        Check();
        PressAndWait(settings.Owner, "NextWindowMode");
        Check();
        PressAndWait(settings.Owner, "NextWindowMode");
        Check();
    }

    /// <summary>States the window as it is here: "full", or the size that the window was asked for.</summary>
    private void Check()
    {
        Write($"wait {Time.Now - _lastLineTime:F2}");
        if (Screen.IsFullScreen)
            Write($"check full");
        else
            Write($"check {Screen.WindowSize.Width} {Screen.WindowSize.Height}");
    }

    /// <summary>Presses a button below the object, and gives the window time to change.</summary>
    private void PressAndWait(SceneObject within, string name)
    {
        _menus.Press(within.GetAllInChildren<Button>().Single(button => button.Owner.Name == name));
        _driver.Wait(1);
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
