namespace Tarnhollow.Game;

/// <summary>Loads the level that was asked for, and keeps the loading scene's visuals up until it is there.</summary>
public sealed class LoadingScreen : Component
{
    private SceneLoad? _backgroundLoad;
    private int _frameNumber;
    private bool _loadStarted;

    public event Action? OnLoadComplete;

    public static LoadingScreen? Instance => Scenes.Instance<LoadingScreen>();

    /// <summary>The update, counted from 1, at which a direct load starts.</summary>
    public int notAsyncLoadingStartFrame { get; init; } = 3;

    /// <summary>Whether the level is loaded in the background rather than directly.</summary>
    public bool asyncLoading { get; init; }

    /// <summary>Root objects that stay until the load has finished.</summary>
    public IReadOnlyList<SceneObject> DontDestroy { get; init; } = [];

    public float progress => _backgroundLoad?.Progress ?? 0;

    public bool isDone => _backgroundLoad?.IsDone ?? false;

    private static bool IsReload => LevelLoader.LastPlayedLevelName == LevelLoader.CurrentLevelName;

    public void EndLoad()
    {
        OnLoadComplete?.Invoke();
        foreach (var visual in DontDestroy)
            visual.Destroy();
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        Owner.SurvivesLoads = true;
        foreach (var visual in DontDestroy)
            visual.SurvivesLoads = true;
    }

    protected override void OnStart()
    {
        if (asyncLoading)
            StartRoutine(InitFinalize());
    }

    protected override void Update()
    {
        if (asyncLoading || _loadStarted || ++_frameNumber < notAsyncLoadingStartFrame)
            return;
        _loadStarted = true;
        if (CheckCanContinue())
            LevelLoader.Continue();
        else if (IsReload)
            LevelLoader.ReloadCurrent();
        else
            LevelLoader.LoadNext();
        EndLoad();
    }

    private static bool CheckCanContinue()
    {
        if (!LevelLoader.CanContinue)
            Log.Warning("Level loading screen is meant to be in extension as 'before' scene.");
        return LevelLoader.CanContinue;
    }

    private Routine InitFinalize()
    {
        _backgroundLoad = CheckCanContinue() ? LevelLoader.ContinueInBackground()
            : IsReload ? LevelLoader.ReloadCurrentInBackground()
            : LevelLoader.LoadNextInBackground();
        yield return Wait.Until(() => isDone);
        EndLoad();
    }
}
