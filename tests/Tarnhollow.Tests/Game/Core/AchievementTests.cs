/*
 * Checks achievements and the sign-in they depend on, through the managers of a running app.
 * Reports and sign-in requests go to a games service, whose answers arrive while the app is
 * stepped, so each test steps or waits before it looks. Where failures matter, an unreliable
 * service is provided before the start, to fail or hold back a chosen call. Progress is checked
 * after a second start on the same data folder.
 */
namespace Tarnhollow.Tests;

public class AchievementTests
{
    private static AchievementManager Achievements => AchievementManager.Instance;

    [Fact]
    public void AchievementsEarnedSignedInPersistAndNeverFall()
    {
        var data = new MemoryFolder();
        var app = BareApp.Start(data);
        // Reported while signed out, so world 0 is missing from the entries expected at the end.
        Achievements.ReportWorldCompletion(0, isSecret: false);
        app.SignIn();
        foreach (var (world, isSecret) in new[] { (-1, false), (4, true), (9, true), (10, false) })
            Achievements.ReportWorldCompletion(world, isSecret);
        Achievements.ReportCharacterUnlocked(PlayerCostumes.Emrick);
        Achievements.ReportCharacterUnlocked(PlayerCostumes.Anouvel);
        Achievements.ReportProgress(AchievementManager.GoldStarsId, 99.9);
        // Lower than the 99.9 before it, so the stored progress must stay at 99.9.
        Achievements.ReportProgress(AchievementManager.GoldStarsId, 20);

        app = BareApp.Start(data);
        Assert.False(SocialManager.Instance.IsAuthenticated);
        // Signed out, this call signs in but leaves the list closed; it takes the second call to
        // open it.
        Achievements.ShowAchievements();
        app.Step(2);
        Assert.Equal((true, false), (SocialManager.Instance.IsAuthenticated, AchievementList.Current.IsOpen));
        Achievements.ShowAchievements();
        app.Step(2);

        var entries = AchievementList.Current.Entries;
        Assert.Equal(
            [new("World05", 100), new("GameCompleted", 100), new("GoldStars", 99.9), new("CostumeEmrick", 100)],
            entries.Where(entry => entry.Progress > 0));
        Assert.All(entries, entry => Assert.Subset(
            Texts.Shipped.Terms.ToHashSet(), new HashSet<string> { entry.NameTerm, entry.DescriptionTerm }));
        // Three entries reached 100. GoldStars at 99.9 is progress without an unlock, so it logs
        // no event.
        Assert.Equal(
            3, AnalyticsTests.Events(data, "gameplay").Count(line => line.Contains(AppEvents.AchievementUnlocked)));
    }

    [Fact]
    public void TheBackKeyClosesTheListAndGoesNoFurther()
    {
        var app = BareApp.Start();
        var backs = 0;
        EventManager.Instance!.OnBack += () => backs++;
        app.SignIn();
        Achievements.ShowAchievements();
        app.WaitUntil(() => AchievementList.Current.IsOpen);

        app.Back();
        Assert.Equal((false, 0), (AchievementList.Current.IsOpen, backs));
    }

    [Fact]
    public void SignInRunsOnceAtATimeAndIsRemembered()
    {
        var games = new UnreliableGamesService { Failing = GamesCall.SignIn };
        var app = BareApp.Start(prepare: () => Run.Provide<IGamesService>(games));
        Scenes.Load(Constants.SCENE_NAME_MAIN_MENU);
        var social = SocialManager.Instance;
        Assert.True(social.AutoLogin());

        social.Authenticate();
        // The second request comes while the first is pending and must not reach the service: one
        // call, one logged failure. The failure also turns AutoLogin off.
        social.Authenticate();
        app.Step(2);
        Assert.Equal((1, 1, false), (games.Calls.Count, app.CountLogged("Failed to authenticate"), social.AutoLogin()));

        // Now sign-in succeeds and the report fails. That is logged, but AutoLogin, turned on
        // again by the success, stays on.
        games.Failing = GamesCall.Report;
        app.SignIn();
        Achievements.ReportProgress(AchievementManager.AllCostumesId, 100);
        app.Step();
        Assert.Equal((1, true), (app.CountLogged("Failed to report progress"), social.AutoLogin()));
    }

    [Fact]
    public void ACancelledSignInNeverCompletes()
    {
        var app = BareApp.Start();
        SocialManager.Instance.Authenticate();
        SocialManager.Instance.CancelAuthentication();
        app.Step(5);
        Assert.False(SocialManager.Instance.IsAuthenticated);
    }

    [Fact]
    public void TheLateAnswerOfACancelledSignInIsDropped()
    {
        var games = new UnreliableGamesService { Stalling = GamesCall.SignIn };
        var app = BareApp.Start(prepare: () => Run.Provide<IGamesService>(games));
        var social = SocialManager.Instance;
        List<bool> outcomes = [];
        social.OnAuthentication += outcomes.Add;

        social.Authenticate();
        app.Step(2);
        social.CancelAuthentication();
        // The held answer arrives after the cancellation. The listener has already heard false for
        // the cancelling and must hear nothing more, and AutoLogin stays off.
        games.Release();
        app.Step(3);
        Assert.Equal([false], outcomes);
        Assert.Equal((false, false), (social.IsAuthenticated, social.AutoLogin()));
    }
}
