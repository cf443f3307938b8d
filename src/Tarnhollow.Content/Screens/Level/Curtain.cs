namespace Tarnhollow.Content;

/// <summary>The fader with its intro and outro texts, and the letterbox bars.</summary>
internal static class Curtain
{
    private const float BarHeight = 100;
    private const float TextWidth = 1040;

    /// <summary>Opaque, and darker towards the edges: it deepens the outro's flat colours.</summary>
    private static readonly PatternTexture Cloth = new(64, 64, uv =>
        Color.Hex(0xFFF7E8).Shade(0.88f - 1.6f * (uv - Anchor.Center).LengthSquared()));

    private static readonly TextStyle Verse = new(32, Theme.Parchment, FontStyle.Italic, 0.02f) { FitsHeight = true };

    private static readonly Template Line = new(parent => ((UIRect)parent!.Transform).Label("", Verse, TextWidth).Owner);

    public static void Build(UIRect screen)
    {
        var sheet = screen.Image("Fader", Cloth, 0, 0, Color.Clear).Stretch();
        var button = sheet.Owner.Add(new Button { Interactable = false });
        var lines = sheet.Rect.Column("Lines", 20, width: TextWidth);
        var fader = sheet.Owner.Add(new ScreenFader { TextParent = lines.Owner, TextLinePrefab = Line });
        button.OnClick += fader.TapToFade;

        var bars = screen.Group("Bars");
        bars.Owner.Add(new CutsceneBars
        {
            TopBar = Bar(bars, "Top", edge: 1),
            BottomBar = Bar(bars, "Bottom", edge: 0),
            Offset = BarHeight,
        });

        // The fader and the bars each make themselves second last; with this after them, the later one lies on top.
        screen.Group("Front");
    }

    /// <summary>A bar as wide as the window, just outside its top (1) or bottom (0) edge.</summary>
    private static UIRect Bar(UIRect bars, string name, float edge)
    {
        var bar = bars.Image(name, null, 0, 0, Color.Black).Rect
            .Place(new Vector2(0, edge), Vector2.Zero, new Vector2(0, BarHeight), new Vector2(0, 1 - edge));
        bar.AnchorMax = new Vector2(1, edge);
        return bar;
    }
}
