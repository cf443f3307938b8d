namespace Tarnhollow.Game;

/// <summary>
/// The level's full-screen fader with its intro and outro texts; its object carries an image and a button.
/// It takes the pointer from the start of a fade to black until it is clear again, and never while it is clear.
/// </summary>
public sealed class ScreenFader : Component
{
    private const string TimerId = "fadetime";
    private const float IntroSeconds = 2;
    private const float IntroFadeSeconds = 1;
    private const float IntroFadeDelay = 0.1f;

    private Image _faderImage = null!;
    private Button _button = null!;
    private CutsceneColor _storedColor = null!;
    private bool _isFading;

    public delegate void FadeDelegate();

    /// <summary>A fade to black and the hold after it have ended.</summary>
    public event Action? OnFadeToBlackComplete;

    public event Action? OnFadeFromBlackComplete;

    public static ScreenFader? Instance => Scenes.Instance<ScreenFader>();

    /// <summary>The object under which the lines of text are made.</summary>
    public required SceneObject TextParent { get; init; }

    /// <summary>One line: an object with a label.</summary>
    public required Template TextLinePrefab { get; init; }

    private List<Label> Lines => TextParent.GetAllInChildren<Label>(includeInactive: true);

    /// <summary>Draws an object above every sibling but the last.</summary>
    public static void SetAsSecondLastSibling(SceneObject target) =>
        target.SiblingIndex = (target.Parent?.Children.Count ?? 0) - 2;

    /// <summary>Covers the screen with the intro, unless the level is only being restarted.</summary>
    public void SetupFadeOut()
    {
        ClearLines();
        if (!LevelManager.Instance.ShowIntroText)
        {
            _faderImage.Color = Color.Clear;
            return;
        }
        Raise(_storedColor.IntroColor.WithAlpha(1));
        CreateLines(Constants.WORLD_INTRO_SUFFIX, _storedColor.IntroTextColor.WithAlpha(1));
        CutsceneBars.Instance?.ShowBars();
        SetButtonEnabled(true);
    }

    public void StartFadeTimer() => Tweens.Timer(IntroSeconds, () =>
    {
        if (!_isFading)
            TapToFade();
    }).WithId(TimerId);

    public void TapToFade()
    {
        Tweens.KillId(TimerId);
        FadeOutBlack(IntroFadeSeconds, IntroFadeDelay);
        SetButtonEnabled(false);
    }

    public void FadeOutBlack(float fadeTime, float startDelay, FadeDelegate? callback = null)
    {
        if (LevelManager.Instance.ShowIntroText)
            FadeTo(0, fadeTime, startDelay).OnComplete(Finish);
        else
            Finish();

        void Finish()
        {
            Lower();
            callback?.Invoke();
            SendFadeFromBlackCompleteEvent();
        }
    }

    /// <summary>Prepares a fade to plain black or, unless <paramref name="playerDied"/>, to the outro.</summary>
    public void SetupFadeIn(bool playerDied)
    {
        ClearLines();
        Raise(playerDied ? Color.Clear : _storedColor.OutroColor.WithAlpha(0));
        if (playerDied)
            return;
        CutsceneBars.Instance?.ShowBars();
        CreateLines(Constants.WORLD_OUTRO_SUFFIX, _storedColor.OutroTextColor.WithAlpha(0));
    }

    public void FadeInBlack(float fadeTime, float startDelay, float endDelay, FadeDelegate? callback = null) =>
        FadeTo(1, fadeTime, startDelay).OnComplete(() => Tweens.Timer(endDelay, () =>
        {
            callback?.Invoke();
            SendFadeToBlackCompleteEvent();
        }));

    /// <summary>Opens the level without an intro.</summary>
    public void Hide()
    {
        CutsceneBars.Instance?.HideBars();
        _faderImage.Color = _storedColor.OutroColor.WithAlpha(0);
        foreach (var line in Lines)
            line.Alpha = 0;
        SetButtonEnabled(false);
        Lower();
    }

    public void SetButtonEnabled(bool enabled) => _button.Interactable = enabled;

    protected override void OnCreate() => SetupVariables();

    private void SetupVariables()
    {
        _faderImage = Owner.Require<Image>();
        _button = Owner.Require<Button>();
        _storedColor = CutsceneData.ColorsOf(LevelLoader.CurrentLevelName);
    }

    private void Raise(Color color)
    {
        _faderImage.Color = color;
        _faderImage.BlocksPointer = true;
        SetAsSecondLastSibling(Owner);
    }

    private void Lower()
    {
        _faderImage.BlocksPointer = false;
        Owner.SiblingIndex = 0;
    }

    private Tween FadeTo(float alpha, float seconds, float delay)
    {
        _isFading = true;
        foreach (var line in Lines)
            line.TweenAlpha(alpha, seconds).WithDelay(delay);
        return _faderImage.TweenAlpha(alpha, seconds).WithDelay(delay);
    }

    private void SendFadeToBlackCompleteEvent() => EndFade(OnFadeToBlackComplete);

    private void SendFadeFromBlackCompleteEvent() => EndFade(OnFadeFromBlackComplete);

    private void EndFade(Action? completed)
    {
        SetButtonEnabled(false);
        _isFading = false;
        completed?.Invoke();
    }

    private void ClearLines()
    {
        foreach (var line in TextParent.Children.ToArray())
            line.DestroyNow();
    }

    /// <summary>The terms are numbered from 1; the first that is missing ends the text.</summary>
    private void CreateLines(string suffix, Color color)
    {
        for (var n = 1; Localization.TryTranslate(LevelLoader.CurrentLevelName + suffix + n, out var text); n++)
        {
            var line = TextLinePrefab.Instantiate(TextParent).Require<Label>();
            (line.Text, line.Color) = (text, color);
        }
    }
}
