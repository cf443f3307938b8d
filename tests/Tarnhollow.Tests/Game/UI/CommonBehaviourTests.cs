/*
 * Feeds pointer input to a menu swipe detector and a dropdown, each on a canvas built for the
 * test, and checks the event that the component raises in answer.
 */
namespace Tarnhollow.Tests;

public class CommonBehaviourTests
{
    [Theory]
    [InlineData(120, 0, 0, WaypointSwipeDirection.right)]
    [InlineData(-20, -60, 0, WaypointSwipeDirection.back)]
    [InlineData(60, 0, 0, WaypointSwipeDirection.none)]
    [InlineData(40, 40, 0, null)]
    [InlineData(120, 0, 0.5f, null)]
    public void AMenuSwipeMustBeQuickAndLong(float x, float y, float seconds, WaypointSwipeDirection? expected)
    {
        // Stays null when no event is raised, which differs from a reported none: a drag of 60 is
        // reported without a direction, while 40 by 40, about 57 long, is not reported. The last
        // case is long enough but takes half a second.
        WaypointSwipeDirection? swiped = null;
        var driver = Driver.ForScene(() => Canvas.CreateOverlay("Canvas").Rect.Backdrop().Owner
            .Add(new MenuEventManager()).OnMenuSwipe += direction => swiped = direction);

        Input.QueuePress(new Vector2(300));
        driver.Wait(seconds);
        Input.QueueRelease(new Vector2(300 + x, 300 + y));
        driver.Step(2);

        Assert.Equal(expected, swiped);
    }

    [Fact]
    public void ADropdownUnfoldsAndReportsTheChoiceClicked()
    {
        Dropdown dropdown = null!;
        var driver = Driver.ForScene(() =>
        {
            var box = Canvas.CreateOverlay("Canvas").Rect.Panel("Dropdown", 200, 50);
            var (caption, list) = (box.Label("", TextStyle.Body), box.Column("List").At(Anchor.Top, 0, -60));
            dropdown = box.Owner.Add(
                new Dropdown { Caption = caption, List = list.Owner, Choices = [Choice("A"), Choice("B")] });

            // The button sits on the panel around the label, so the whole 200 by 50 area takes the
            // click. The reported value is the zero-based place in Choices.
            Button Choice(string text) => list.Panel(text, 200, 50).Label(text, TextStyle.Body)
                .Owner.Parent!.Add(new Button());
        });
        List<int> reported = [];
        dropdown.OnValueChanged += reported.Add;

        driver.Click(dropdown);
        driver.Click(dropdown.Choices[1]);

        Assert.Equal([1], reported);
        Assert.Equal("B", dropdown.Caption.Text);
        Assert.False(dropdown.List.IsActive);
    }
}
