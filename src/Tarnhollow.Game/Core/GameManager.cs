/*
 * Turns scene events into ordered passes over the managers: Init after a load, LevelStarted once
 * the level manager announces the start, and Cleanup on unload. The name of the last loaded level
 * links these steps, as it tells a restart from a new level and decides whether an unload needs
 * cleaning up. A restart suspends input and sets GameOver until the level has loaded again.
 */
namespace Tarnhollow.Game;

public enum GameState { menu, game, spotted, quiz, death }

/// <summary>Lives for the whole run and drives the managers through scene loads, level starts and unloads.</summary>
public sealed class GameManager : Component
{
    private IManager[] _managers = [];
    private string _previousLevelName = "";

    public static GameManager Instance => Scenes.Require<GameManager>();

    /// <summary>Set from a restart until the level has loaded again; it ends the turn loop.</summary>
    public bool GameOver { get; set; }

    public GameState State { get; init; }

    protected override void OnCreate()
    {
        // A second copy leaves before it subscribes, so that no scene event is handled twice.
        if (Instance != this)
        {
            Owner.DestroyNow();
            return;
        }

        Owner.SurvivesLoads = true;
        LevelManager.Instance.OnLevelStarted += HandleLevelStarted;
        Scenes.Loaded += HandleSceneLoaded;
        Scenes.Unloaded += HandleSceneUnloaded;
        Application.Quitting += HandleQuit;
        Screen.KeepAwake();

        // Each manager may rely on those before it having finished the same pass.
        _managers =
        [
            LevelManager.Instance,
            MenuManager.Instance,
            RoomManager.Instance,
            TileManager.Instance,
            CollectibleManager.Instance,
            PlayerManager.Instance,
            EnemyManager.Instance,
            TurnManager.Instance,
            AnalyticsManager.Instance,
            AchievementManager.Instance,
            HintManager.Instance,
            ClonePhoneManager.Instance,
            SoundManager.Instance,
        ];
    }

    protected override void OnDestroy() => StopWatchingRestarts();

    /// <summary>The level manager may be gone already, and then there is nothing to let go of.</summary>
    private void StopWatchingRestarts() => Scenes.Instance<LevelManager>()?.OnLevelRestarted -= HandleLevelRestarted;

    /// <summary>
    /// A name that the configuration does not know yields null and so counts as no level, as does
    /// the empty name before the first load.
    /// </summary>
    private static bool IsLevel(string name) => LevelLoader.Configuration.Find(name)?.Type == LevelType.Level;

    private static void HandleQuit() => AnalyticsManager.Instance.LogEvent("AppEnd", new Dictionary<string, object>
    {
        ["GameLocation"] = LevelManager.Instance.GetCurrentGameLocation(ArcManager.Instance.GetActiveArcLevelGroup()),
        ["TimeSpent"] = (int)Time.Now,
    });

    private void HandleSceneLoaded(string scene)
    {
        // Leaving here also keeps the previous level's name, so a level reloaded by way of the
        // loading scene still counts as restarted.
        if (scene is Constants.LOADING_SCENE or Constants.PRELOADER_SCENE)
            return;
        foreach (var manager in _managers)
            manager.Init();

        var name = LevelLoader.CurrentLevelName;
        if (name.Length == 0)
            return;
        var restarted = name == _previousLevelName;
        _previousLevelName = name;
        if (!restarted)
            SoundManager.Instance.PlayMusicByScene(name);

        if (!IsLevel(name))
            return;
        EventManager.Instance?.IsSuspended = false;
        GameOver = false;
        LevelManager.Instance.LevelReady(restarted);
    }

    private void HandleLevelStarted()
    {
        // Comes before the pass because several managers are listed ahead of PlayerManager.
        PlayerManager.Instance.SetupActivePlayer();
        foreach (var manager in _managers)
            manager.LevelStarted();
        // Subscribed anew for each level and released on unload; without that release, handlers
        // would pile up.
        LevelManager.Instance.OnLevelRestarted += HandleLevelRestarted;
        CameraPositionManager.Instance?.Init();
    }

    private void HandleLevelRestarted()
    {
        EventManager.Instance?.IsSuspended = true;
        GameOver = true;
    }

    private void HandleSceneUnloaded(string scene)
    {
        // Goes by the last recorded name, not by the scene unloaded, so Cleanup can run more than
        // once after a level.
        if (!IsLevel(_previousLevelName))
            return;
        StopWatchingRestarts();
        foreach (var manager in _managers)
            manager.Cleanup();
    }
}
