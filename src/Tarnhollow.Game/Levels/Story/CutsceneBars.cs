namespace Tarnhollow.Game;

/// <summary>The letterbox bars of the intro, the cutscene and the outro. Out of view, each has an anchored y of 0.</summary>
public sealed class CutsceneBars : Component
{
    private bool _animating;

    public static CutsceneBars? Instance => Scenes.Instance<CutsceneBars>();

    public required UIRect TopBar { get; init; }

    public required UIRect BottomBar { get; init; }

    /// <summary>How far each bar slides into view.</summary>
    public float Offset { get; init; } = 100;

    public float MoveTime { get; init; } = 1;

    public void AnimateBarsIn() => Slide(Offset);

    public void AnimateBarsOut() => Slide(0);

    public void ShowBars() => Place(Offset);

    public void HideBars() => Place(0);

    protected override void OnStart()
    {
        ScreenFader.Instance?.OnFadeFromBlackComplete += HandleCutsceneEnded;
        LevelManager.Instance.CutsceneController?.Started += HandleCutsceneStarted;
    }

    protected override void OnDestroy()
    {
        ScreenFader.Instance?.OnFadeFromBlackComplete -= HandleCutsceneEnded;
        LevelManager.Instance.CutsceneController?.Started -= HandleCutsceneStarted;
    }

    private void HandleCutsceneStarted(object? sender, EventArgs arguments) => AnimateBarsIn();

    private void HandleCutsceneEnded() => AnimateBarsOut();

    /// <summary>Slides to a fixed place: a restart fades from black with the bars out of view already.</summary>
    private void Slide(float depth)
    {
        if (_animating)
            return;
        _animating = true;
        TopBar.TweenAnchoredPosition(TopBar.AnchoredPosition with { Y = -depth }, MoveTime)
            .WithEase(Ease.OutQuad)
            .OnComplete(() => _animating = false);
        BottomBar.TweenAnchoredPosition(BottomBar.AnchoredPosition with { Y = depth }, MoveTime)
            .WithEase(Ease.OutQuad);
    }

    private void Place(float depth)
    {
        ScreenFader.SetAsSecondLastSibling(Owner);
        TopBar.AnchoredPosition = TopBar.AnchoredPosition with { Y = -depth };
        BottomBar.AnchoredPosition = BottomBar.AnchoredPosition with { Y = depth };
    }
}
