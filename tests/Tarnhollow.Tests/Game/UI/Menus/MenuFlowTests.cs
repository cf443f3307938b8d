/*
 * Checks the way from the intro through the title to the map, and what happens when menu changes
 * are interrupted. Requests, clicks and the back key are placed at set moments within a change, so
 * the waits are part of each case and not mere padding. The last tests take a manager away or
 * stall the sign-in, and expect the menus to carry on.
 */
using static Tarnhollow.Tests.MenuFixture;

namespace Tarnhollow.Tests;

public class MenuFlowTests
{
    private static Button TitleButton => MenuDriver.Find("Title", "Play").Require<Button>();

    [Theory]
    [InlineData(null, 14)]
    [InlineData(5f, 5)]
    [InlineData(1f, 1)]
    public void TheTitleComesAtTheIntrosEndOrAtAClickWithItsLeaderAsleep(float? clickAt, float expected)
    {
        var driver = MenuDriver.Start(Corridors).Driver;
        var start = Time.Now;
        // The back key must not skip the intro: in the first row the title still comes only after
        // 14 seconds.
        driver.Back();
        if (clickAt is { } seconds)
        {
            driver.Wait(seconds);
            driver.Click(Screen.Size / 2);
        }
        driver.WaitUntil(() => MenuDriver.CanPress(TitleButton));

        // Allows for frame steps and the button's appearance: a click at 5 seconds must lead to a
        // usable title between 4.8 and 5.4.
        Assert.InRange(Time.Now - start, expected - 0.2, expected + 0.4);
        // Gives the leader time to land and fall asleep before its height and animation are read.
        driver.Wait(3);
        var fall = Scenes.Require<TitleCharacterAnimations>();
        Assert.Equal(PlayerCostumes.Wrenlow, fall.Clones[0].Costume);
        Assert.Equal(fall.EndHeight, fall.Clones[0].Root.LocalPosition.Y, 0.001f);
        Assert.Equal(TitleCharacterAnimations.SLEEPING_ANIMATION, fall.Clones[0].CloneAnimator.State);
        Assert.Equal(Screen.Size * new Vector2(0.5f, 0.2f), Vector2.Round(TitleButton.Rect.WorldRect.Center));
    }

    [Fact]
    public void ADoubleClickOnTheTitleStartsNoLevel()
    {
        var menus = MenuDriver.Start(Corridors);
        menus.Driver.Click(Screen.Size / 2);
        menus.Press(TitleButton);
        // Early enough that the menus are still changing. The second click goes where the map's
        // Play button is and must not start a level.
        menus.Driver.Wait(0.3f);
        menus.Driver.Click(MenuDriver.Find("Map", "Play").Require<Button>());

        menus.Driver.Wait(2);
        Assert.Equal(Constants.SCENE_NAME_MAIN_MENU, Scenes.Current);
    }

    [Fact]
    public void ARequestDuringAChangeIsDroppedAndLastLeadsBack()
    {
        var menus = OnMap();
        menus.Driver.Wait(TitleManager.CloseSeconds);
        var manager = MenuManager.Instance;
        manager.RequestMenu(MenuType.options);
        // The change to the options is still under way, so the request for the main menu is
        // dropped and not queued.
        menus.Driver.Wait(0.75f);
        manager.RequestMenu(MenuType.main);
        menus.Driver.Wait(2);
        Assert.Equal(MenuType.options, manager.ReadyMenu);

        manager.RequestMenu(MenuType.last);
        menus.WaitForMap();
        Assert.False(MenuDriver.Find("Options", "Content").IsActive);
    }

    /// <summary>As the application quits, the managers may go before the screens that listen to them.</summary>
    [Theory]
    [InlineData(typeof(MenuManager))]
    [InlineData(typeof(PlayerManager))]
    [InlineData(typeof(SocialManager))]
    public void TheMenusGoQuietlyWhenAManagerHasGoneBeforeThem(Type manager)
    {
        var menus = OnMap();
        Scenes.FindAll<Component>().First(manager.IsInstanceOfType).Destroy();
        // Inactive screens are included, because they too may have to detach from the manager that
        // has gone.
        foreach (var screen in Scenes.FindAll<SubMenuBase>(includeInactive: true))
            screen.Owner.DestroyNow();

        // Exceptions are looked for among the logged messages, since the destruction itself may
        // not throw them here.
        Assert.DoesNotContain(menus.Driver.Messages, message => message.Level == LogLevel.Exception);
    }

    /// <summary>
    /// Each row stalls a different call to the games service, and the map must stay covered in all
    /// three.
    /// </summary>
    [Theory]
    [InlineData(GamesCall.SignIn)]
    [InlineData(GamesCall.Open)]
    [InlineData(GamesCall.Read)]
    public void ASignInThatHangsCoversTheMapUntilItIsCancelled(GamesCall stalled)
    {
        var menus = MenuDriver.Start(Corridors);
        // The service has to be replaced before the map is entered, because that is when the
        // player is signed in.
        Run.Provide<IGamesService>(new UnreliableGamesService { Stalling = stalled });
        menus.Driver.Click(Screen.Size / 2);
        menus.Press(TitleButton);
        menus.Driver.Wait(3);
        Assert.False(MenuDriver.CanPress(MenuDriver.Find("Map", "Play").Require<Button>()));

        menus.Press("SignInOverlay", "Cancel");
        Assert.False(SocialManager.Instance.IsAuthenticated);
        // Cancelling leaves the player signed out but free to play.
        Assert.Equal("World_01", menus.Play());
    }
}
