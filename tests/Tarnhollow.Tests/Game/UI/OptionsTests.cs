/*
 * Works the options screen and checks its controls, its texts and what the next run finds. The
 * constructor calls StartOnOptions, so each test begins on the options of a fresh run, signed in.
 * Calling StartOnOptions again starts another run over the same host and data folder and replaces
 * the driver, the menus and the screen. Press finds a button by its object's name, and TextsOnShow
 * reads the labels as they are at that moment.
 */
using System.Reflection;

namespace Tarnhollow.Tests;

/// <summary>The options screen of the real game, worked with the pointer and the back key.</summary>
public class OptionsTests
{
    /// <summary>
    /// Host and folder outlive a restart within a test, while the three fields below are replaced
    /// by StartOnOptions.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly MemoryFolder _data = new();
    private Driver _driver = null!;
    private MenuDriver _menus = null!;
    private OptionsMenu _options = null!;

    public OptionsTests() => StartOnOptions();

    private IEnumerable<string> TextsOnShow => _options.Owner.GetAllInChildren<Label>().Select(label => label.Text);

    [Fact]
    public void SettingsAreSavedOnLeavingAndFoundByTheNextRun()
    {
        // A quarter of the way along the slider, at half its height, which should set 0.25.
        _driver.Click(_options.MusicSlider.Rect.WorldRect.At(new Vector2(0.25f, 0.5f)));
        // The drag ends at the window's corner, far beyond the slider, so the value has to stop at
        // 0.
        _driver.Drag(_options.SFXSlider.Rect.WorldRect.Center, Vector2.Zero);
        Press("StepCounter");
        Press("CloudSave");
        // One step on from English is French, which is why the texts below are expected in French.
        Press("Language");
        _menus.LeaveOptions();

        StartOnOptions();

        Assert.Equal(0.25f, _options.MusicSlider.Value, 0.01f);
        Assert.Equal(0, _options.SFXSlider.Value);
        Assert.Equal("False", TolmPrefs.getString("StepCounterEnabled"));
        // Half transparency is how the image shows that the step counter is off.
        Assert.Equal(0.5f, _options.StepCounterImage.Alpha);
        Assert.Contains("Compteur de pas : non", TextsOnShow);
        Assert.Contains("Sauvegarde cloud : non", TextsOnShow);
    }

    [Fact]
    public void TheLanguageButtonCyclesAndEveryTextFollowsAtOnce()
    {
        // The cycle begins after English and ends on it, so six clicks go once round.
        foreach (var code in new[] { "FR", "DE", "IT", "PT", "ES", "EN" })
        {
            _driver.Click(_options.LanguagesButton);
            Assert.Equal(code, _options.LanguageText.Text);
            Assert.All(_options.Owner.GetAllInChildren<LocalizedText>(), text =>
            {
                // Fails with the term as its message if the current language has no text for it.
                Assert.True(Localization.TryTranslate(text.Term, out var expected), text.Term);
                Assert.Equal(expected, text.Label.Text);
            });
        }
    }

    [Fact]
    public void SigningOutAndInAgainSwitchesTheControlsAndListensOnce()
    {
        // The player is signed in at the start, so this press signs out. The achievements button
        // must then open nothing.
        Press("SignIn");
        _driver.Click(_options.AchievementsButton);
        _driver.Wait(0.5f);
        Assert.False(SocialManager.Instance.IsAuthenticated);
        Assert.False(AchievementList.Current.IsOpen);
        Assert.Contains("Cloud saving: off", TextsOnShow);

        var games = new UnreliableGamesService { Stalling = GamesCall.SignIn };
        Run.Provide<IGamesService>(games);
        var listeners = SignInListeners();
        // The first press starts an attempt that hangs. The two after it must not add listeners of
        // their own.
        for (var i = 0; i < 3; i++)
            Press("SignIn");
        Assert.Equal(listeners + 1, SignInListeners());

        games.Release();
        _driver.Wait(0.5f);
        // The listener has to be removed once the attempt is over, or every sign-in would leave
        // one behind.
        Assert.Equal(listeners, SignInListeners());
        Assert.Contains("Sign out", TextsOnShow);
        Assert.Contains("Cloud saving: on", TextsOnShow);
    }

    [Fact]
    public void TheAchievementListShowsWhatIsEarnedAndClosesBothWays()
    {
        // Half a percent is chosen to show that the list does not round up: 42.5 reads as 42%.
        AchievementManager.Instance.ReportProgress(AchievementManager.GoldStarsId, 42.5);
        var view = Scenes.Require<AchievementListView>().Owner;
        // The second round also proves that the list can be opened again, with its entries built
        // once and not doubled.
        foreach (var close in new Action[] { _driver.Back, () => Press("Close", view) })
        {
            Press("Achievements");
            Assert.Contains(view.GetAllInChildren<Label>(), label => label.Text == "42%");
            Assert.Equal(AchievementManager.Ids.Count, view.Find("Entries")!.Children.Count);

            close();
            _driver.Wait(1);
            Assert.Empty(view.GetAllInChildren<Label>());
            Assert.Equal(MenuType.options, MenuManager.Instance.ReadyMenu);
        }
    }

    [Fact]
    public void LinksOpenTheirAddresses()
    {
        foreach (var link in new[] { "Terms", "Privacy", "Community", "News", "Pictures", "Feedback" })
        {
            Press(link);
            Assert.Equal("https://example.com/tarnhollow/" + link.ToLowerInvariant(),
                _host.OpenedAddresses[^1].AbsoluteUri);
        }

        Press("Contact");
        // Spaces, the colon and the comma have to be escaped, while the bare ampersand separates
        // the subject from the body.
        Assert.Equal(
            "mailto:tarnhollow@example.com?subject=About%20Tarnhollow%3A%20The%20Game&body=Dear%20Tarnhollow%20team%2C",
            _host.OpenedAddresses[^1].AbsoluteUri);
    }

    [Fact]
    public void ClearingDataAsksFirstAndThenStartsOver()
    {
        LevelProfile.SetCompleted("World_01", true);
        // Switched off so that the last line can show that clearing resets the settings too.
        Press("StepCounter");
        Press("ClearData");
        // The back key answers the question with no: the options stay and the progress is
        // untouched.
        _driver.Back();
        _driver.Wait(1);
        Assert.Equal(MenuType.options, MenuManager.Instance.ReadyMenu);
        Assert.True(LevelProfile.IsCompleted("World_01"));

        _menus.ClearData();
        Assert.False(LevelProfile.IsCompleted("World_01"));

        // Clearing has to hold in the stored data, not only in the memory of the run that did it.
        StartOnOptions();
        Assert.False(LevelProfile.IsCompleted("World_01"));
        Assert.Contains("Step counter: on", TextsOnShow);
    }

    [Fact]
    public void TheGraphicsPanelShowsEachChangeOnceItIsApplied()
    {
        Press("Graphics");
        foreach (var button in new[] { "PreviousWindowMode", "PreviousQuality", "NextVSync", "NextResolution" })
            Press(button);

        Assert.NotEqual((1280, 720), _host.WindowSize);
        // The texts on show must contain these four, one for each setting changed; other labels
        // may be there as well.
        Assert.Superset(
            new HashSet<string> { $"{_host.WindowSize.Width} X {_host.WindowSize.Height}", "Full screen", "High",
                "Yes" },
            TextsOnShow.ToHashSet());

        // The search is narrowed to the popup, because Press fails if two buttons share the name.
        Press("Close", _options.GraphicsPopup);
        Assert.DoesNotContain("Full screen", TextsOnShow);
    }

    [Fact]
    public void TheCreditsAreBuiltOnceAndScrollFromTheStartAtEachOpening()
    {
        Press("Credits");
        var list = Scenes.Require<Credits>().Root;
        var (rows, start) = (list.Owner.Children.Count, list.LocalPosition.Y);
        // Follows the list to within 10 of its height, after which it must jump back below its
        // starting position within a second.
        _driver.WaitUntil(() => list.LocalPosition.Y > list.Size.Y - 10);
        _driver.WaitUntil(() => list.LocalPosition.Y < start, seconds: 1);
        // Lets the list move away from the start, so that finding it there after reopening means
        // something.
        _driver.Wait(3);
        _driver.Back();

        _driver.Wait(0.5f);
        Press("Credits");
        Assert.Equal(start, list.LocalPosition.Y, 1f);
        Assert.Equal(rows, list.Owner.Children.Count);
    }

    /// <summary>
    /// An event declared without accessors keeps its delegate in a private field of the same name,
    /// which is read here by reflection. The field is null when nobody listens, which counts as 0.
    /// </summary>
    private static int SignInListeners() =>
        (typeof(SocialManager)
            .GetField(nameof(SocialManager.OnAuthentication), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(SocialManager.Instance) as Delegate)?.GetInvocationList().Length ?? 0;

    /// <summary>Starts a run over the test's data folder. The main menu signs the player in on the way.</summary>
    private void StartOnOptions()
    {
        _driver = new Driver(GameApp.Start(_host, _data, seed: 1));
        _menus = new MenuDriver(_driver);
        _menus.WaitFor(MenuType.title);
        _menus.EnterMap();
        _menus.OpenOptions();
        // Fetched last, because the screen belongs to the run just started and one kept from an
        // earlier run would be stale.
        _options = Scenes.Require<OptionsMenu>();
    }

    /// <summary>
    /// Exactly one button under the given object, or under the options if none is given, must have
    /// the name; otherwise Single throws. The half second afterwards lets the effect settle before
    /// a test reads it.
    /// </summary>
    private void Press(string name, SceneObject? within = null)
    {
        _menus.Press((within ?? _options.Owner).GetAllInChildren<Button>().Single(button => button.Owner.Name == name));
        _driver.Wait(0.5f);
    }
}
