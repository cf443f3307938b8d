namespace Tarnhollow.Services;

/// <summary>
/// Loads the scenes of the run's <see cref="LevelConfiguration"/>. A level is reached in two steps when the
/// configuration has a loading scene: that scene loads first, and calls <see cref="Continue"/> when it is ready.
/// </summary>
public static class LevelLoader
{
    public static LevelConfiguration Configuration => Run.Service<LevelConfiguration>();

    /// <summary>The loaded entry's name; in the loading scene, the level on its way. Empty when there is none.</summary>
    public static string CurrentLevelName =>
        Configuration.Find(Scenes.Current)?.Name ?? (CanContinue ? State.Requested! : "");

    /// <summary>The entry that was loaded last, whatever scene has replaced it since. Empty when there is none.</summary>
    public static string LastPlayedLevelName => Configuration.Find(Scenes.Current)?.Name ?? State.LastPlayed;

    /// <summary>Whether this is the loading scene, and it was put before a level that is still to be loaded.</summary>
    public static bool CanContinue => State.Requested is not null && Scenes.Current == Configuration.LoadingScene;

    private static Journey State => Run.Shared<Journey>();

    public static bool CanLoad(string name) => Scenes.CanLoad(name);

    public static void Load(string name) => Scenes.Load(RouteTo(name));

    public static void LoadFirstScene() => Load(Configuration.Entries[0].Name);

    public static void ReloadCurrent() => Load(CurrentOrFirst());

    public static SceneLoad ReloadCurrentInBackground() => Scenes.LoadInBackground(RouteTo(CurrentOrFirst()));

    /// <summary>Loads the next level of the configuration; after the last one, the first scene.</summary>
    public static void LoadNext() => Load(NextOrFirst());

    public static SceneLoad LoadNextInBackground() => Scenes.LoadInBackground(RouteTo(NextOrFirst()));

    /// <summary>The first entry of a type after the one played last.</summary>
    public static LevelEntry? FindNext(LevelType type)
    {
        var last = LastPlayedLevelName;
        return Configuration.Entries.SkipWhile(entry => entry.Name != last).Skip(1)
            .FirstOrDefault(entry => entry.Type == type);
    }

    /// <summary>Goes on from the loading scene to the level that was asked for.</summary>
    public static void Continue() => Scenes.Load(Destination());

    public static SceneLoad ContinueInBackground() => Scenes.LoadInBackground(Destination());

    private static string Destination() =>
        CanContinue ? State.Requested! : throw new InvalidOperationException("No level is waiting to be loaded.");

    private static string CurrentOrFirst() =>
        CurrentLevelName is { Length: > 0 } name ? name : Configuration.Entries[0].Name;

    private static string NextOrFirst() => (FindNext(LevelType.Level) ?? Configuration.Entries[0]).Name;

    /// <summary>The scene to load now in order to arrive at the named one.</summary>
    private static string RouteTo(string name)
    {
        var (journey, loadingScene) = (State, Configuration.LoadingScene);
        if (loadingScene is null || Scenes.Current == loadingScene || Configuration.Find(name)?.Type != LevelType.Level)
            return name;
        journey.Requested = name;
        return loadingScene;
    }

    private sealed class Journey
    {
        public string? Requested;
        public string LastPlayed = "";

        public Journey() => Scenes.Unloaded += name =>
        {
            LastPlayed = Configuration.Find(name)?.Name ?? LastPlayed;
            if (name == Configuration.LoadingScene)
                Requested = null;
        };
    }
}
