/*
 * Measures what frames cost while a driver plays the game on a real stage. The driver's frame hook
 * stores a timing for each frame in one shared list, and FramesOf clears that list, runs an action
 * and returns the timings it caused. Run times the title first, then a bare scene and the chosen
 * levels at two quality levels, and last loads the levels repeatedly to watch memory. Rooms are
 * played through with their stored solutions, so a level is timed as far as those reach.
 */
using System.Diagnostics;

namespace Tarnhollow.Workshop;

/// <summary>Plays the stored solutions in a real window, uncapped, and prints what the frames cost.</summary>
internal sealed class BenchCommand
{
    public const string Usage = "bench [LEVEL...]           times the stored solutions in a window; --loads N, 100 unless given";

    /// <summary>Long enough for a room's messages, its camera and the glows that follow a turn to come to rest.</summary>
    private const float SettlingSeconds = 2;

    /// <summary>
    /// Frames sampled while a settled room stands still; the bare scene takes five times as many,
    /// 60.
    /// </summary>
    private const int IdleFrames = 12;

    /// <summary>The yardstick for a room's frame: a scene of this many lit boxes and nothing else.</summary>
    private const int BareBoxes = 300;

    private const string BareScene = "Bench boxes";

    private readonly Driver _driver;
    /// <summary>
    /// Shared by all measurements and emptied by FramesOf and WatchMemory, so a timing that is
    /// needed later must be copied out first.
    /// </summary>
    private readonly List<FrameTiming> _frames = [];

    private BenchCommand(Stage stage) => _driver = new Driver(stage.Run)
    {
        PlayFrame = seconds =>
        {
            // Whatever steps the driver, waits and clicks included, passes through here and leaves
            // one timing.
            _frames.Add(stage.Play(seconds));
            if (Application.HasQuit)
                throw new InvalidOperationException("The benchmark was interrupted.");
        },
    };

    public static int Run(Arguments arguments)
    {
        var loads = arguments.Option("--loads") ?? 100;
        var names = arguments.Rest();
        using var stage = new Stage(new MemoryFolder(), (host, data) => GameApp.Start(host, data, seed: 1), (_, _) => { });
        var levels = names.Length == 0 ? Campaign.Shipped.Levels : [.. names.Select(LevelNamed)];

        var bench = new BenchCommand(stage);
        // Comes before anything that clears the frames, since it sums those played since the
        // start.
        bench.TimeTitle();
        Console.WriteLine("Times in ms: the load; the slowest room's median frame;"
            + " the slowest frame at a room change; the median update.");
        foreach (var quality in new[] { Constants.MAX_QUALITY_LEVEL, 0 })
        {
            // Each scene load applies the stored level, so setting the screen's own would last only until the first.
            TolmPrefs.setInt(Constants.SETTINGS_QUALITY_LEVEL, quality);
            // Loads a scene and thereby brings the quality level stored above into force.
            bench.TimeBareScene();
            foreach (var level in levels)
                bench.TimeLevel(level);
        }
        bench.WatchMemory(levels, loads);
        return 0;
    }

    private static LevelDefinition LevelNamed(string name) => Campaign.Shipped.Levels.FirstOrDefault(level => level.Name == name)
        ?? throw new FormatException($"there is no level \"{name}\"");

    /// <summary>
    /// Takes the upper middle of an even count: of four sorted times, the one at index 2. An empty
    /// sequence gives 0.
    /// </summary>
    private static double Median(IEnumerable<TimeSpan> times) => times.Order().ToArray() is var sorted and [_, ..]
        ? sorted[sorted.Length / 2].TotalMilliseconds
        : 0;

    private void TimeTitle()
    {
        _driver.WaitUntil(() => Scenes.Current == Constants.SCENE_NAME_MAIN_MENU);

        // The frames were played uncapped, but a player waits for each of them.
        var skipped = _frames.Sum(frame => Math.Max(0, 1.0 / Screen.TargetFrameRate - frame.Total.TotalSeconds));
        // The age of the process is real time, to which the waits that a capped game would have
        // had are added. At a target of 50 frames a second, a frame that took 5 ms adds 15 ms, and
        // one over 20 ms adds nothing.
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"The title was drawn {(DateTime.Now - process.StartTime).TotalSeconds + skipped:F2} s after the start.");
    }

    /// <summary>What the window and the renderer cost on this machine, for comparison with the rooms.</summary>
    private void TimeBareScene()
    {
        Scenes.Register(BareScene, BuildBareScene);
        Scenes.Load(BareScene);
        _driver.Wait(SettlingSeconds);
        var median = Median(FramesOf(() => _driver.Step(IdleFrames * 5)).Select(frame => frame.Total));
        Console.WriteLine($"{Screen.Quality.Name,-15}{BareBoxes} lit boxes, nothing else: median frame {median:F1}");
    }

    private static void BuildBareScene()
    {
        var eye = new SceneObject("Camera");
        eye.Transform.Position = new Vector3(0, 14, -14);
        eye.Transform.EulerAngles = new Vector3(45, 0, 0);
        eye.Add(new Camera { FieldOfView = 40, Background = Color.Hex(0x202830) });
        eye.Add(new Lighting());
        var box = new Mesh(pen => pen.Box(0.8f, 0.8f, 0.8f, Color.White));
        var material = new Material(Shader.Lit, "mat_bench_box").SetColor(Material.MainColor, Color.Hex(0x8090a0));
        const int Columns = 20;
        // Lays the boxes in 15 rows of 20: box 0 stands at x -10, z -4, and box 299 at x 9, z 10.
        for (var i = 0; i < BareBoxes; i++)
        {
            var owner = new SceneObject($"Box {i}");
            owner.Transform.Position = new Vector3(i % Columns - Columns / 2, 0, i / Columns - 4);
            owner.Add(new MeshRenderer(box, material));
        }
        foreach (var x in new[] { -6f, -2f, 2f, 6f })
        {
            var lamp = new SceneObject("Lamp");
            lamp.Transform.Position = new Vector3(x, 1.5f, 2);
            lamp.Add(new Light { Color = Color.Hex(0xffd090), Range = 4 });
        }
    }

    private void TimeLevel(LevelDefinition level)
    {
        Playthrough game = null!;
        // The load counts as its slowest single frame, not as the sum of the frames it took.
        var load = FramesOf(() => game = new Playthrough(_driver, Campaign.Shipped, level)).Max(frame => frame.Total);
        List<FrameTiming> played = [], idle = [], changes = [];
        List<(double Median, int Number)> rooms = [];
        // Stops at the first room without a solution, because later rooms are reached by playing
        // through the earlier ones.
        foreach (var moves in level.Rooms.Select(room => room.Solution?.Moves).TakeWhile(moves => moves is not null))
        {
            game.FollowPlayer();
            _driver.Wait(SettlingSeconds);
            idle.AddRange(FramesOf(() => _driver.Step(IdleFrames)));
            // The last move is left out here and counted as a room change below. The list is
            // needed because the query plays the moves as it is enumerated, and a second
            // enumeration would play them again.
            var frames = moves!.SkipLast(1).SelectMany(move => FramesOf(() => game.Play(move))).ToList();
            // The room's number is read before the last move, which may lead on to the next room.
            rooms.Add((Median(frames.Select(frame => frame.Total)), game.Room.Number));
            played.AddRange(frames);
            changes.AddRange(FramesOf(() => game.Try(moves![^1])));
            changes.AddRange(FramesOf(() => _driver.Wait(SettlingSeconds)));
            // After the last room there is no further one to settle in.
            if (game.Room.Number < level.Rooms.Count)
                changes.AddRange(FramesOf(() => game.Settle()));
        }

        // Tuples compare by their first part, so this is the room with the highest median. If no
        // room was played, it is room 0 with 0.
        var slowest = rooms.DefaultIfEmpty().Max();
        Console.WriteLine(
            $"{Screen.Quality.Name,-15}{level.Name,-13} load {load.TotalMilliseconds,4:F0}"
            + $"  frame {slowest.Median,4:F1} (room {slowest.Number})"
            + $"  change {changes.DefaultIfEmpty().Max(frame => frame.Total.TotalMilliseconds),4:F0}"
            + $"  update {Median(played.Select(frame => frame.Update)):F3}"
            + $"  idle frames that allocate {idle.Count(frame => frame.UpdateBytes > 0)} of {idle.Count}");
    }

    /// <summary>
    /// Loads the levels round and round. The first round warms the caches and the heap up, so growth is what the last
    /// round holds beyond the second.
    /// </summary>
    private void WatchMemory(IReadOnlyList<LevelDefinition> levels, int loads)
    {
        // Two warming rounds, and then as many whole rounds as cover the loads, rounded up: 100
        // loads of 7 levels make 2 + 15 = 17 rounds.
        var rounds = 2 + (loads + levels.Count - 1) / levels.Count;
        for (var round = 1; round <= rounds; round++)
        {
            foreach (var level in levels)
            {
                // Keeps the timings themselves from piling up and showing as growth, yet leaves
                // the latest frames for the report below.
                _frames.Clear();
                Scenes.Load(level.Name);
                _driver.Step(3);
            }
            if (round <= 2 || round == rounds)
            {
                // A full collection comes first, so garbage is not counted. Shifting by 20 bits
                // turns bytes into units of 1,048,576.
                Console.WriteLine(
                    $"After {round * levels.Count,3} more loads: {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB of objects,"
                    + $" {Environment.WorkingSet >> 20} MB resident, {_frames[^1].GpuResources} meshes and textures.");
            }
        }
    }

    private List<FrameTiming> FramesOf(Action play)
    {
        // Calls must not be nested, as the inner one would wipe the outer one's frames. The caller
        // gets a copy that later clearing leaves alone.
        _frames.Clear();
        play();
        return [.. _frames];
    }
}
