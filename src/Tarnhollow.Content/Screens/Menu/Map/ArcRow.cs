namespace Tarnhollow.Content;

/// <summary>The story arcs' hexagons at the top of the map, and the warning before a later arc.</summary>
internal static class ArcRow
{
    private static readonly (StoryArc Arc, string Term, Texture Icon)[] Arcs =
    [
        (StoryArc.wrenlow, "Arc_Wrenlow", MapPictures.Lantern),
        (StoryArc.vr, "Arc_Quade", MapPictures.Cube),
        (StoryArc.lanternfall, "Arc_Lanternfall", MapPictures.MoonOverWater),
    ];

    /// <param name="parent">Holds the row.</param>
    /// <param name="popups">Holds the warning, over everything that it has so far.</param>
    /// <param name="map">The map that shows the chosen arc.</param>
    public static void Build(UIRect parent, UIRect popups, UIWorldSelection map)
    {
        var group = new ToggleGroup();
        var row = parent.Row("Row", 12).Inset(Anchor.Top);
        var warning = new Popup(popups, "Arc warning", Constants.EMPTY_STRING, Icons.Warning);
        var selection = parent.Owner.Add(new UIArcSelection
        {
            WorldSelection = map,
            Arcs = [.. Arcs.Select(arc => BuildHexagon(row, group, arc))],
            TitleText = parent.Text(Constants.EMPTY_STRING, TextStyle.Heading with { Size = 16, Spacing = 0.12f }, 600)
                .Named("Arc name").At(Anchor.Top, 0, -Theme.Margin - Theme.SmallHexSize - 10),
            WarningAnimator = warning.Animator,
            WarningTitle = warning.Title,
        });

        warning.Body("Popup_ArcWarning");
        warning.Button("Cancel", "Popup_ArcWarning_Decline").Does(selection.DeclineWarning);
        warning.Button("Confirm", "Popup_ArcWarning_Accept", ButtonStyle.Primary).Does(selection.AcceptWarning);
    }

    private static UIHexArc BuildHexagon(UIRect row, ToggleGroup group, (StoryArc Arc, string Term, Texture Icon) arc)
    {
        var toggle = row.HexToggle(arc.Term, Theme.SmallHexSize, group);
        toggle.Rect.Icon(arc.Icon, 27);
        return toggle.Owner.Add(new UIHexArc { StoryArc = arc.Arc, ArcNameKey = arc.Term, Toggle = toggle });
    }
}
