namespace Tarnhollow.Content;

/// <summary>Puts the whole game together: its services, its scenes and the first load.</summary>
public static class GameApp
{
    /// <summary>
    /// Starts a run and makes it this thread's current one. Nothing has been built or read from the data folder yet,
    /// so the caller may still replace a service or a scene before the first frame.
    /// </summary>
    /// <param name="host">The window, or the pretence of one.</param>
    /// <param name="data">Where the run keeps what must outlast it.</param>
    /// <param name="seed">The same seed and inputs always give the same game.</param>
    /// <param name="campaign">The levels to play; the shipped ones unless given.</param>
    /// <param name="texts">The texts to show; the shipped ones unless given.</param>
    public static Run Start(IHost host, DataFolder data, int seed, Campaign? campaign = null, TextTable? texts = null)
    {
        campaign ??= Campaign.Shipped;
        var run = new Run(host, data, seed);

        Run.Provide(texts ?? Texts.Shipped);
        Run.Provide(campaign.Configuration);
        Run.Provide<IKeyValueStore>(new SaveStoreBackend());
        Run.Provide<IGamesService>(new LocalGamesService(AchievementManager.Ids));
        Run.Provide<IGameplayAnalytics>(new LocalGameplayAnalytics());
        Run.Provide<IAppAnalytics>(new LocalAppAnalytics());
        Run.Provide<IAndroidRuntime>(new NoAndroidRuntime());

        Scenes.Register(Constants.PRELOADER_SCENE, () => PreloaderScene.Build(campaign));
        Scenes.Register(Constants.SCENE_NAME_MAIN_MENU, MenuScene.Build);
        Scenes.Register(Constants.LOADING_SCENE, LoadingScene.Build);
        campaign.RegisterScenes();

        LevelLoader.LoadFirstScene();
        return run;
    }
}
