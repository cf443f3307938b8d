namespace Tarnhollow.Game;

/// <summary>Reports achievements to the games service. What is earned while signed out is not kept.</summary>
public sealed class AchievementManager : Component, IManager
{
    public const string GameCompletedId = "GameCompleted";
    public const string GoldStarsId = "GoldStars";
    public const string AllCostumesId = "AllCostumes";

    private const double Complete = 100;

    private static readonly string[] WorldIds =
        [.. Enumerable.Range(1, Constants.WORLD_NUMBER_MAXIMUM)
            .Select(world => FormattableString.Invariant($"World{world:00}"))];

    private static readonly string[] CostumeIds =
    [
        .. Enum.GetValues<PlayerCostumes>()
            .Where(costume => costume != PlayerCostumes.Anouvel)
            .Select(costume => $"Costume{costume}"),
    ];

    /// <summary>The game's registration with the games service, in the order of the list.</summary>
    public static IReadOnlyList<string> Ids { get; } =
        [.. WorldIds, GameCompletedId, GoldStarsId, .. CostumeIds, AllCostumesId];

    public static AchievementManager Instance => Scenes.Require<AchievementManager>();

    private static IGamesService Games => Run.Service<IGamesService>();

    public void SetupVariables() { }

    public void Init()
    {
        SocialManager.Instance.OnAuthentication -= HandleAuthentication;
        SocialManager.Instance.OnAuthentication += HandleAuthentication;
    }

    public void LevelStarted() { }

    public void Cleanup() { }

    /// <summary>Does nothing: achievements belong to the service's account, which the game cannot clear.</summary>
    public void ClearAchievements() { }

    /// <summary>Reports progress in percent.</summary>
    public void ReportProgress(string achievementId, double progress)
    {
        if (!SocialManager.Instance.IsAuthenticated)
            return;
        if (progress >= Complete)
            AnalyticsManager.Instance.LogAchievementUnlocked(achievementId);
        Games.ReportProgress(
            achievementId,
            progress,
            success => Log.Info(success ? "Successfully reported progress" : "Failed to report progress"));
    }

    public void ReportWorldCompletion(int worldIndex, bool isSecret)
    {
        if (WorldIds.ElementAtOrDefault(worldIndex) is { } id)
            ReportProgress(isSecret && id == WorldIds[^1] ? GameCompletedId : id, Complete);
    }

    public void ReportCharacterUnlocked(PlayerCostumes costume)
    {
        if (CostumeIds.ElementAtOrDefault((int)costume) is { } id)
            ReportProgress(id, Complete);
    }

    /// <summary>Opens the service's list or, for a player who is signed out, the sign-in.</summary>
    public void ShowAchievements()
    {
        if (SocialManager.Instance.IsAuthenticated)
            Games.ShowAchievements();
        else
            SocialManager.Instance.Authenticate();
    }

    private static void HandleAuthentication(bool success) =>
        Log.Info(success ? "Authenticated" : "Failed to authenticate");
}
