/*
 * Walks the player over cells that carry phone messages and checks when a message arrives, opens
 * and goes away. The tests share one small level and read the phone through State, moving time
 * with the driver because closing depends on seconds for one message and on moves for the other.
 */
using static Tarnhollow.Tests.Visits;

namespace Tarnhollow.Tests;

public class PhoneTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees a message that another has
    /// received.
    /// </summary>
    private readonly Playthrough _play = Start("""
        setting: forest
        clone: Wrenlow
        cutscene: {script: [wait 1]}
        rooms:
          - map: |
              _ 2 _ _ _
              S . 1 . E
            goal: 4
            solution: eeee
            messages: {1: Kelvy Common_Yes, 2: Quade Common_No stays}
        """);

    private static ClonePhone Phone => Element("Phone").Require<ClonePhone>();

    private static (bool Received, bool Opened) State => (Phone.MessageReceived, Phone.MessageOpened);

    [Fact]
    public void TheBubbleOpensAMessageAndALaterTapClosesItForGood()
    {
        _play.Play("ee");
        _play.Driver.Wait(0.6f);
        Assert.Equal(("KELVY", "Yes"), (Phone.ContactName!.Text, Phone.Message!.Text));

        var balloon = (UIRect)Element("Balloon").Transform;
        _play.Driver.Click(Camera.Main!.WorldToScreen(balloon.Position));
        // This tap follows the opening at once and must not close the message; the same tap 0.6
        // seconds later does.
        _play.Press("Card");
        Assert.Equal((true, true), State);
        Assert.Equal("phone", _play.Player.Owner.GetInChildren<Animator>()!.State);
        _play.Driver.Wait(0.6f);
        _play.Press("Card");
        Assert.Equal((false, false), State);

        _play.Play("we");
        _play.Driver.Wait(1);
        Assert.Equal((false, false), State);
    }

    [Fact]
    public void AMessageClosesFifteenSecondsAfterItWasLastOpened()
    {
        _play.Play("ee");
        _play.Driver.Wait(10);
        _play.Press("Card");
        // Press itself waits 0.5 seconds, so the message is open 14.5 seconds after the tap and
        // closed at 15.5.
        _play.Driver.Wait(14);
        Assert.Equal((true, true), State);
        _play.Driver.Wait(1);
        Assert.Equal((false, false), State);
    }

    [Fact]
    public void AMessageThatStaysReplacesTheLastAndGoesWithTheFifthMove()
    {
        _play.Play("eewn");
        _play.Driver.Wait(20);
        Assert.Equal((true, "No"), (Phone.MessageReceived, Phone.Message!.Text));

        // Steps off and onto cell 2 twice; coming back to it does not start the count of five
        // moves again.
        _play.Play("snsn");
        Assert.True(Phone.MessageReceived);
        _play.Play("s");
        Assert.False(Phone.MessageReceived);
    }

    [Fact]
    public void TheStoryDoesNotRingForAnotherCostume()
    {
        PlayerManager.Instance.SetCostume(PlayerCostumes.Kelvy, 0, overrideUserCostume: true);
        _play.Play("ee");
        _play.Driver.Wait(1);

        Assert.Equal((false, false), State);
    }
}
