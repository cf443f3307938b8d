/*
 * Checks the HUD against the game behind it: the star indicator and move counter, the death and
 * exit popups, the settings and the menu. Tests start the two-room level, act through moves,
 * buttons or the back key, and compare what is shown with what is stored. Many wait after acting,
 * because popups and indicator states take time to change. A restart builds a new HUD, which the
 * Hud property finds but a local copy does not.
 */
using static Tarnhollow.Tests.Visits;

namespace Tarnhollow.Tests;

public class HudTests
{
    /// <summary>
    /// A null for the moves means that the counter is hidden, which is not the same as a shown "0".
    /// </summary>
    private static (string Star, string? MovesLeft) Shown =>
        (Hud.GoldStarAnimator.State, Hud.StepsTakenText.Owner.IsActive ? Hud.StepsTakenText.Text : null);

    private static bool IsDeathPopupShown => HUDController.IsPopupShown(Hud.OnDeathPopupAnimator);

    /// <param name="actions">Moves and HUD buttons, after which the player is somewhere on the first room's way.</param>
    /// <param name="rest">The moves from there to the exit.</param>
    /// <param name="movesLeft">What the counter then shows; null once the star is lost.</param>
    [Theory]
    [InlineData("e", "ee", "2")]
    [InlineData("ewe", "ee", null)]
    [InlineData("ee w Undo", "e", "1")]
    [InlineData("Hint", "eee", null)]
    [InlineData("e Hint Undo", "eee", null)]
    [InlineData("Hint Restart", "eee", "3")]
    [InlineData("Hint Restart ee w Undo", "e", "1")]
    public void TheIndicatorPromisesExactlyTheStarThatIsStored(string actions, string rest, string? movesLeft)
    {
        // The first room's goal is 3. After "ee w Undo" two moves count, so 1 is left and "e"
        // still earns the star. After "ewe" none is left and the exit is two steps away, so it is
        // lost. Undo does not take a hint back, but a restart does.
        var play = Start();
        foreach (var action in actions.Split(' '))
        {
            // Restart is kept apart from the other buttons because it must wait for the reloaded
            // level.
            if (action == "Restart")
                play.Restart();
            else if (char.IsUpper(action[0]))
                play.Press(action);
            else
                play.Play(action);
        }
        play.Driver.Wait(2);
        var earnsStar = movesLeft is not null;
        Assert.Equal((earnsStar ? StarIndicator.Counting : StarIndicator.Failed, movesLeft), Shown);

        play.Leave(rest);
        Assert.Equal(earnsStar, Level.GetGoldStar("World_01", 1));
        // Read straight after leaving, while room 1's result is still on show; a second later the
        // indicator belongs to room 2 and its goal of 5.
        Assert.Equal(earnsStar, Shown.Star is StarIndicator.Earning or StarIndicator.Starred);
        play.Driver.Wait(1);
        Assert.Equal(((StarIndicator.Counting, "5"), "World 1 - Room 2"), (Shown, Element("Room").Require<Label>().Text));
    }

    [Fact]
    public void AHintWhileTheLastStarIsStillOnShowForfeitsTheNextRooms()
    {
        var play = Start();
        play.Leave("eee");
        // The player already stands in room 2, so the hint counts there although the indicator
        // still shows room 1's star.
        play.Press("Hint");
        play.Driver.Wait(2);

        Assert.Equal((StarIndicator.Failed, null), Shown);
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "0")]
    public void AHeldStarOrACounterSwitchedOffNeverFails(bool isHeld, string? movesLeft)
    {
        var play = Start();
        if (isHeld)
            Level.SetGoldStar(1);
        else
            TolmPrefs.setString(Constants.SETTINGS_STEP_COUNTER, "False");
        // Reloads the level so that the HUD starts with the stored star or the changed setting.
        // The four moves then exceed the goal of 3, yet the text expected with the counter off is
        // "0", not "-1".
        play.Restart();
        play.Play("ewew");
        play.Press("Hint");

        Assert.Equal((StarIndicator.Starred, movesLeft), Shown);
    }

    [Fact]
    public void TheDeathPopupTakesTheFatalMoveBack()
    {
        var play = Start(room: 2);
        Assert.False(Hud.UndoButton.Interactable);
        // The first round dies on the second step of "ee" and is undone by the popup's button.
        // That leaves one step, so in the second round a single "e" is fatal, and the back key
        // undoes it.
        foreach (var undo in (Action[])[() => play.Press("Death popup", "Undo"), play.Driver.Back])
        {
            Assert.Equal(Outcome.Dead, play.Play(play.Steps == 0 ? "ee" : "e"));
            Assert.Equal((true, false), (IsDeathPopupShown, Hud.Menu.MenuOpenButton.Interactable));
            undo();
            play.Driver.Wait(3);
            Assert.Equal((Outcome.Playing, 1), (play.Outcome, play.Steps));
            Assert.Equal((false, true), (IsDeathPopupShown, Hud.Menu.MenuOpenButton.Interactable));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoDeathPopupOpensOverAPlayerWhoIsAlreadyOnHerWayBack(bool restarts)
    {
        var play = Start(room: 2);
        // Keeps the HUD on which the player dies, since a restart replaces the one that Hud
        // returns.
        var (hud, hasDied) = (Hud, false);
        play.Player.OnPlayerDied += _ => hasDied = true;
        play.Play("e");
        play.Begin(Move.Swipe(WaypointSwipeDirection.forward));
        play.Driver.WaitUntil(() => hasDied);
        if (restarts)
            play.Press("Restart");
        else
            hud.UndoClicked();

        Assert.False(play.Driver.TryWaitUntil(hud.ArePopupsShown, seconds: 2.5f));
    }

    [Fact]
    public void TheBackKeyOpensTheMenuThenAsksThenTakesTheQuestionBack()
    {
        var play = Start();
        // The third press closes only the question and leaves the menu open, so the fourth can ask
        // again. The loop ends with the question open, which blocks the move that follows.
        foreach (var isAsking in (bool[])[false, true, false, true])
        {
            play.Driver.Back();
            play.Driver.Wait(0.5f);
            Assert.Equal((true, isAsking), (Hud.Menu.IsOpen, HUDController.IsPopupShown(Hud.ExitPopupAnimator)));
        }
        play.Play("e");
        Assert.Equal(0, play.Steps);
        play.Press("Exit popup", "Confirm");
        play.AwaitMenu();
    }

    /// <summary>The managers outlive every level, but the HUD must not count on that when it is torn down.</summary>
    [Theory]
    [InlineData(typeof(HintManager))]
    [InlineData(typeof(TurnManager))]
    [InlineData(typeof(CollectibleManager))]
    public void TheHudGoesQuietlyWhenAManagerHasGoneBeforeIt(Type manager)
    {
        var play = Start();
        Scenes.FindAll<Component>().First(manager.IsInstanceOfType).Destroy();
        Hud.Owner.DestroyNow();

        // An exception thrown while the HUD is torn down would turn up in the driver's messages,
        // so these are searched.
        Assert.DoesNotContain(play.Driver.Messages, message => message.Level == LogLevel.Exception);
    }

    [Fact]
    public void TheSettingsChangeTheVolumeAndAStepClosesTheMenu()
    {
        var play = Start();
        play.Press("Menu");
        play.Press("Settings");
        play.Driver.Click(Element("Settings popup", "Music").Require<Slider>());
        Assert.Equal(0.5f, SoundManager.Instance.MusicVolume, 0.01f);
        Assert.False(Element("Settings popup", "Achievements").IsActive);

        play.Press("Settings popup", "Close");
        // Unlike the exit question, an open menu does not block the step: it is counted, and it
        // closes the menu.
        play.Play("e");
        Assert.Equal((1, false), (play.Steps, Hud.Menu.IsOpen));
    }

    /// <summary>
    /// Every step closes the menu. Buttons that have not left the open button must not hold it up, nor go on sliding out
    /// afterwards and open the menu again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheMenuPutsAwayAtOnceTheButtonsThatHaveNotLeft(bool hasJustOpened)
    {
        var play = Start();
        var menu = Hud.Menu;
        if (hasJustOpened)
            menu.ActivateMenu();
        menu.CloseMenu();
        AssertClosed();
        play.Driver.Wait(2);
        AssertClosed();

        // Run right after closing and again two seconds later, when a slide that was still under
        // way would have shown itself.
        void AssertClosed()
        {
            Assert.Equal((false, true), (menu.IsOpen, menu.MenuOpenButton.Interactable));
            Assert.All(menu.Buttons, button => Assert.False(button.Root.Owner.IsActive));
        }
    }
}
