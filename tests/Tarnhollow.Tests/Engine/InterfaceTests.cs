/*
 * Covers the interface from pointer to picture: which graphic gets a click, how toggles in a group
 * report, how canvases scale and are gathered for drawing, and how text fits its box. The tests
 * share one overlay canvas made on a fresh driver. Clicks go through the driver as a player's
 * would, while layout and drawing are read straight from rectangles and draw lists.
 */
namespace Tarnhollow.Tests;

public class InterfaceTests
{
    private readonly Driver _driver = Driver.ForScene(() => { });
    private readonly SceneObject _canvas = Canvas.CreateOverlay("Canvas").Owner;

    [Fact]
    public void AClickReachesOnlyTheFrontMostGraphicThatIsShown()
    {
        var clicks = 0;
        var button = Blocker(_canvas).Add(new Button());
        button.OnClick += () => clicks++;
        // The veil has the same place and size as the button but lies on a canvas of higher order,
        // so it takes the click until its alpha is 0.
        var veil = Blocker(Canvas.CreateOverlay("Front", sortingOrder: 1).Owner).Add(new CanvasGroup());

        _driver.Click(button);
        Assert.Equal(0, clicks);
        veil.Alpha = 0;
        _driver.Click(button);
        Assert.Equal(1, clicks);
        // Pressed on the button but let go in the corner of the screen: no click.
        _driver.Drag(button.Rect.WorldRect.Center, Vector2.Zero);
        button.Interactable = false;
        _driver.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TogglesReportChangesMadeByCodeAndByTheirGroup_UnlessSilent()
    {
        List<string> changes = [];
        var group = new ToggleGroup();
        var (a, b) = (Member("a"), Member("b"));

        a.IsOn = true;
        b.IsOn = true;
        // Both toggles lie in the same place and b, made later, is in front. It is on already, and
        // a click does not turn off the member of the group that is on, so nothing is reported.
        _driver.Click(b);
        // Turns b off through the group as well, and neither change is reported.
        a.SetSilently(true);

        Assert.Equal(["a True", "a False", "b True"], changes);
        Assert.False(b.IsOn);

        Toggle Member(string name)
        {
            var toggle = Blocker(_canvas).Add(new Toggle { Group = group });
            toggle.OnValueChanged += isOn => changes.Add($"{name} {isOn}");
            return toggle;
        }
    }

    [Theory]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(640, 900, 0.5f)]
    public void ACornerStaysInTheCornerOfAnyWindow(int width, int height, float scale)
    {
        // The scale is the smaller of width / 1280 and height / 720: 2560 by 1080 gives 2 and 1.5,
        // so 1.5, and 640 by 900 gives 0.5 and 1.25, so 0.5. The 20 of margin and 100 of size put
        // the lower left corner 120 scaled units from the window's top right.
        var corner = UIRect.Create("Corner", _canvas).Place(Anchor.TopRight, new Vector2(-20), new Vector2(100));
        Screen.SetWindow(width, height, fullScreen: false);
        new DrawList().GatherOverlay();

        Assert.Equal(0, Vector2.Distance(Screen.Size - new Vector2(120 * scale), corner.WorldRect.Min), 0.01f);
        Assert.Equal(100 * scale, corner.WorldRect.Width, 0.01f);
    }

    [Fact]
    public void AWorldCanvasOfAPositiveOrderIsDrawnApartFromTheMarks_AfterAllThatIsBlended()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Transform.Position = new Vector3(0, 0, -10);
        var marking = InWorld("Marking", -1, Color.Red);
        var bubble = InWorld("Bubble", 1, Color.Black);

        var list = new DrawList();
        // The order's sign decides the pass: -1 is gathered with `overBlended` false, 1 with true.
        // The same list serves both, so the second result also shows that gathering starts afresh.
        list.GatherCanvases(camera, overBlended: false);
        Assert.Equal([Color.Red], Colors(list));
        list.GatherCanvases(camera, overBlended: true);
        Assert.Equal([Color.Black], Colors(list));

        SceneObject InWorld(string name, int order, Color color)
        {
            var rect = UIRect.Create(name, null).Place(Anchor.Center, Vector2.Zero, Vector2.One);
            rect.Owner.Add(new Canvas { IsInWorld = true, SortingOrder = order });
            rect.Owner.Add(new Image { Color = color });
            return rect.Owner;
        }

        static Color[] Colors(DrawList list)
        {
            HashSet<Color> colors = [];
            foreach (var vertex in list.Vertices)
                colors.Add(vertex.Color);
            return [.. colors];
        }
    }

    [Theory]
    [InlineData("<b>aaaa</b> <color=#FF0000>bbbb</color>", 1, false)]
    [InlineData("aaaaaaaa bbbbbbbb", 2, false)]
    [InlineData("a\nb", 2, false)]
    [InlineData("aaaaaaaaaaaaaaaaaaaa", 1, true)]
    [InlineData("aaaaaaaa bbbbbbbb cccccccc dddddddd eeeeeeee", 3, true)]
    public void TextWrapsAndThenShrinksToFit(string text, int lines, bool shrinks)
    {
        // An unshrunk line at font size 20 is about 26 high, so two lines (52) fit into 60 but
        // three (78) must shrink. Twenty letters without a space cannot wrap and shrink on one
        // line instead. Tags take no room.
        var rect = UIRect.Create("Text", _canvas).Place(Anchor.Center, Vector2.Zero, new Vector2(120, 60));
        var size = rect.Owner.Add(new Label { Text = text, FontSize = 20 }).TextSize;

        Assert.True(Vector2.LessThanOrEqualAll(size, rect.Size));
        // Less than 25.9 per line means that the text was shrunk; the range below then bounds the
        // number of lines.
        Assert.Equal(shrinks, size.Y < lines * 25.9f);
        Assert.InRange(size.Y, lines * 10, lines * 26.1f);
    }

    /// <summary>
    /// Blockers are all centred squares of the same size, so those on canvases of the same size
    /// cover each other and only their order decides which one is hit. The owner is returned so
    /// that a button, toggle or group can be added to it.
    /// </summary>
    private static SceneObject Blocker(SceneObject parent) => UIRect.Create("Blocker", parent)
        .Place(Anchor.Center, Vector2.Zero, new Vector2(100)).Owner.Add(new Image { BlocksPointer = true }).Owner;
}
