namespace Tarnhollow.Services;

/// <summary>An analytics service for app events, which takes none until it is initialised.</summary>
public interface IAppAnalytics
{
    bool IsInitialized { get; }

    /// <summary>Calls back in a later frame, whether or not it succeeded.</summary>
    void Initialize(Action completed);

    /// <summary>Notes that the player is using the application.</summary>
    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}

/// <summary>The standard event and parameter names of <see cref="IAppAnalytics"/>.</summary>
public static class AppEvents
{
    public const string LevelAchieved = "level_achieved";
    public const string TutorialCompleted = "tutorial_completed";
    public const string CreditsSpent = "credits_spent";
    public const string AchievementUnlocked = "achievement_unlocked";

    public const string LevelParameter = "level";
    public const string DescriptionParameter = "description";
}
