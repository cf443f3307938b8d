/*
 * Checks how the EventManager turns drags, clicks and the back key into swipes, menu swipes and
 * clicks, and when touchable objects get them. Listen subscribes to the hub of the app just
 * started and Relay to a single target; both append words to _heard. Heard then returns what was
 * collected, in order, and empties it, so an expectation covers what happened since the last call.
 */
namespace Tarnhollow.Tests;

public class EventManagerTests
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> _heard = [];

    /// <summary>
    /// A board swipe needs a length of 50: (40, 40) is about 56.6 long and counts. The menu needs
    /// 50 on one axis, so it ignores that drag. It answers left or right from 100 across; below
    /// that the sign of y decides, and y = 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(49, 0, "")]
    [InlineData(0, 50, "swipe left, menu forward")]
    [InlineData(60, 0, "swipe forward, menu none")]
    [InlineData(100, 0, "swipe forward, menu right")]
    [InlineData(-100, -60, "swipe back, menu left")]
    [InlineData(-99, -5, "swipe back, menu back")]
    [InlineData(0, -50, "swipe right, menu back")]
    [InlineData(40, 40, "swipe forward")]
    public void AnInstantFlickIsReadOnTheBoardsAndTheScreensAxes(float x, float y, string expected)
    {
        Listen(BareApp.Start()).Drag(Middle, Middle + new Vector2(x, y));
        Assert.Equal(expected, Heard());
    }

    /// <summary>
    /// The sectors are 90 degrees wide but turned off the screen's axes: left runs from 65 up to
    /// 155, and forward from 335 through 0 up to 65.
    /// </summary>
    [Theory]
    [InlineData(65, WaypointSwipeDirection.forward, WaypointSwipeDirection.left)]
    [InlineData(155, WaypointSwipeDirection.left, WaypointSwipeDirection.back)]
    [InlineData(245, WaypointSwipeDirection.back, WaypointSwipeDirection.right)]
    [InlineData(335, WaypointSwipeDirection.right, WaypointSwipeDirection.forward)]
    public void ABoundBelongsToTheSectorThatItOpens(
        float degrees, WaypointSwipeDirection before, WaypointSwipeDirection from)
    {
        // CosPi and SinPi take half turns, so angle / 180 needs no rounded pi. The length of 80 is
        // well above the swipe threshold of 50.
        static WaypointSwipeDirection At(float angle) =>
            EventManager.GetBoardDirection(80 * new Vector2(float.CosPi(angle / 180), float.SinPi(angle / 180)));

        Assert.Equal((before, from), (At(degrees - 0.1f), At(degrees)));
    }

    [Fact]
    public void OutsideThePlayersTurnOnlyTheReleaseReachesARelay()
    {
        var app = Listen(BareApp.Start());
        // The box stays at the origin, where a click in the middle of the screen meets it.
        Relay("box", new SceneObject("Box").Add(new BoxCollider()).Owner);

        app.Click(Middle);
        Assert.Equal("box released", Heard());
        app.Drag(Middle, Middle + new Vector2(40, 40));
        Assert.Equal("swipe forward", Heard());

        // Suspension silences clicks and swipes, but the back key still gets through.
        EventManager.Instance!.IsSuspended = true;
        app.Click(Middle);
        app.Drag(Middle, Vector2.Zero);
        app.Back();
        Assert.Equal("back", Heard());
    }

    [Fact]
    public void InThePlayersTurnAClickReachesTheWorldAndTheInterfaceOrElseTheHub()
    {
        var app = Listen(GameManagerTests.StartLevel());
        // A point with nothing under it, so the click goes to the hub's OnClick.
        var sky = new Vector2(200, 360);
        app.Click(sky);
        Assert.Equal("click", Heard());

        var box = new SceneObject("Box").Add(new BoxCollider()).Owner;
        // Puts the box on the ray through the same point, 3 units along it, so that the next click
        // meets it.
        box.Transform.Position = Camera.Main!.ScreenToRay(sky).At(3);
        Relay("box", box);
        Relay("bubble",
            UIRect.Create("Bubble", EventManager.Instance!.Owner).Stretch().Owner.Add(new Image { BlocksPointer = true }).Owner);
        // The bubble covers the screen and blocks the pointer, yet the box is clicked as well. The
        // hub's own click is missing, because a relay took it.
        app.Click(sky);
        Assert.Equal("box released, box clicked, bubble clicked", Heard());
    }

    private Driver Listen(Driver app)
    {
        var hub = EventManager.Instance!;
        hub.OnSwipe += direction => _heard.Add($"swipe {direction}");
        hub.OnMenuSwipe += direction => _heard.Add($"menu {direction}");
        hub.OnClick += direction => _heard.Add($"{direction}");
        hub.OnBack += () => _heard.Add("back");
        return app;
    }

    private void Relay(string name, SceneObject target)
    {
        var relay = target.Add(new TouchableSpace());
        relay.OnTouchDown += () => _heard.Add($"{name} released");
        relay.OnTouchReceived += () => _heard.Add($"{name} clicked");
    }

    private string Heard()
    {
        var heard = string.Join(", ", _heard);
        _heard.Clear();
        return heard;
    }
}
