/*
 * Reports game events to two analytics services, one for gameplay and one for the app. Public log
 * methods build an event's attributes and end in LogAppEvent for the app service, after the
 * gameplay service has had its own call. The app service starts through a callback, so each use of
 * it first checks IsInitialized and otherwise asks it to start. Init runs the start-up work once,
 * and resuming the application activates the app service again.
 */
using System.Collections.ObjectModel;
using Attributes = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Tarnhollow.Game;

/// <summary>Sends every analytics event to both services, and counts the application's launches.</summary>
public sealed class AnalyticsManager : Component, IManager
{
    private const string LaunchCountKey = "AppLaunchCount";

    /// <summary>
    /// Stands in for missing attributes, so that neither service is handed null.
    /// </summary>
    private static readonly Attributes None = ReadOnlyDictionary<string, object>.Empty;

    private bool _init;

    public static AnalyticsManager Instance => Scenes.Require<AnalyticsManager>();

    private static IGameplayAnalytics Gameplay => Run.Service<IGameplayAnalytics>();

    private static IAppAnalytics App => Run.Service<IAppAnalytics>();

    public void SetupVariables() { }

    public void Init()
    {
        if (_init)
            return;
        ActivateApp();
        // The clamp keeps a stored count from going negative or overflowing: -5 becomes 1, and
        // int.MaxValue stays int.MaxValue. The new count is only in memory until the store is next
        // synchronized.
        var launches = Math.Clamp(TolmPrefs.getInt(LaunchCountKey), 0, int.MaxValue - 1) + 1;
        TolmPrefs.setInt(LaunchCountKey, launches);
        LogEvent("AppStart", new Dictionary<string, object>
        {
            [LaunchCountKey] = launches,
            ["Language"] = Application.SystemLanguage,
        });
        _init = true;
    }

    public void LevelStarted() { }

    public void Cleanup() { }

    /// <summary>
    /// The value to sum goes to the app service alone; the gameplay call has no place for it.
    /// </summary>
    public void LogEvent(string name, Attributes? attributes = null, float? valueToSum = null)
    {
        Gameplay.CustomEvent(name, attributes ?? None);
        LogAppEvent(name, attributes, valueToSum);
    }

    /// <summary>
    /// The app service gets the room's name only if the caller put it among the attributes.
    /// </summary>
    public void LogRoomStart(string roomName, Attributes? attributes)
    {
        Gameplay.LevelStart(roomName, attributes ?? None);
        LogAppEvent("RoomStart", attributes);
    }

    public void LogRoomEnd(string roomName, bool success, bool goldStar, Attributes? attributes)
    {
        // The gold star travels as the score, 1 or 0, apart from success.
        Gameplay.LevelEnd(roomName, goldStar ? 1 : 0, success, attributes ?? None);
        LogAppEvent("RoomEnd", attributes);
    }

    public void LogLevelAchievedEvent(string arcName, string worldName, int worldNumber) =>
        LogEvent(AppEvents.LevelAchieved, new Dictionary<string, object>
        {
            ["ArcName"] = arcName,
            ["WorldNumber"] = worldName,
            [AppEvents.LevelParameter] = worldNumber,
        });

    public void LogTutorialCompleteEvent() => LogEvent(AppEvents.TutorialCompleted);

    public void LogCreditsSpent(string character, int costumeNumber, int creditsSpent) => LogEvent(
        AppEvents.CreditsSpent,
        new Dictionary<string, object>
        {
            ["CharacterName"] = character,
            ["CostumeNumber"] = costumeNumber,
            ["StarsSpent"] = creditsSpent,
        },
        creditsSpent);

    public void LogAchievementUnlocked(string achievementId) => LogEvent(
        AppEvents.AchievementUnlocked,
        new Dictionary<string, object> { [AppEvents.DescriptionParameter] = achievementId });

    protected override void OnCreate() => Application.Resumed += ActivateApp;

    /// <summary>
    /// Without this, a manager created later would add a second activation to every resume.
    /// </summary>
    protected override void OnDestroy() => Application.Resumed -= ActivateApp;

    private static void ActivateApp()
    {
        if (App.IsInitialized)
            App.ActivateApp();
        else
            App.Initialize(HandleInitialized);
    }

    /// <summary>A service that is not ready loses the event, and is started again for the next one.</summary>
    private static void LogAppEvent(string name, Attributes? attributes, float? valueToSum = null)
    {
        if (App.IsInitialized)
            App.LogAppEvent(name, valueToSum, attributes ?? None);
        else
            App.Initialize(HandleInitialized);
    }

    private static void HandleInitialized()
    {
        // The callback carries no result, so the outcome has to be read from IsInitialized.
        Log.Info(App.IsInitialized
            ? "The app-events service is initialised."
            : "The app-events service failed to initialise.");
        if (App.IsInitialized)
            App.ActivateApp();
    }
}
