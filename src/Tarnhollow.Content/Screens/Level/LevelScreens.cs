namespace Tarnhollow.Content;

/// <summary>
/// Everything that is drawn over a level. The controls keep to the corners and the texts to a band along the top and
/// the bottom, so that the middle of the window is the board's.
/// </summary>
public static class LevelScreens
{
    private const int PhoneOrder = 0;
    private const int HudOrder = 1;
    private const int CurtainOrder = 2;
    private const int SubtitleOrder = 3;

    public static void Build()
    {
        var phone = Canvas.CreateOverlay("Messages", PhoneOrder);
        phone.Owner.Add(new RaisedForCutscene { SortingOrder = SubtitleOrder });
        PhoneViews.Build(phone.Rect);
        HudView.Build(Canvas.CreateOverlay("HUD", HudOrder).Rect);
        Curtain.Build(Canvas.CreateOverlay("Curtain", CurtainOrder).Rect);
    }

    /// <summary>Lifts a canvas when the cutscene starts, so that its messages stand on the letterbox bar.</summary>
    private sealed class RaisedForCutscene : Component
    {
        public required int SortingOrder { get; init; }

        protected override void OnStart() => LevelManager.Instance.CutsceneController?.Started +=
            (_, _) => Owner.Require<Canvas>().SortingOrder = SortingOrder;
    }
}
