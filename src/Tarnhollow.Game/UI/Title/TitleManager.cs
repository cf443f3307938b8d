namespace Tarnhollow.Game;

/// <summary>Times the title's intro: the splash first, then the game's name and the buttons.</summary>
public sealed class TitleManager : Component
{
    public const string StartTrigger = "Start";
    public const string OnBoolean = "on";
    public const float CloseSeconds = 1;

    private const float TitleStartDelay = 14;

    private bool _introSkipped;

    public Animator? SplashAnim { get; init; }

    public IReadOnlyList<Animator> TitleAnims { get; init; } = [];

    /// <summary>Usable only once the title is shown.</summary>
    public IReadOnlyList<Button> PlayButtons { get; init; } = [];

    public TitleCharacterAnimations? TitleAnimations { get; init; }

    /// <summary>Shown when the intro ends.</summary>
    public SceneObject? TitleRef { get; init; }

    /// <summary>Called by each title screen as it fades in.</summary>
    public void Initialize()
    {
        if (_introSkipped)
            return;
        SplashAnim?.SetTrigger(StartTrigger);
        StartRoutine(Started(TitleStartDelay));
    }

    public void SkipTitleIntro()
    {
        TitleAnimations?.SkipTitleIntro();
        SplashAnim?.Owner.IsActive = false;
        Tweens.KillId(this);
        StartRoutine(Started(0));
        _introSkipped = true;
    }

    public Routine CloseMenu()
    {
        SwitchTitle(false);
        TitleAnimations?.OnMenuClosed();
        yield return Wait.Seconds(CloseSeconds);
    }

    protected override void OnCreate() => EnableButtons(false);

    protected override void OnEnable()
    {
        if (MenuManager.Instance.TitleInitialized)
            SkipTitleIntro();
    }

    protected override void OnStart() => Tweens.Timer(TitleStartDelay, TitleIntro).WithId(this);

    private void TitleIntro() => StartRoutine(Started(TitleStartDelay));

    /// <summary>It may run several times over; each run ends in the same state.</summary>
    private Routine Started(float delay)
    {
        yield return Wait.Seconds(delay);
        TitleRef?.IsActive = true;
        SwitchTitle(true);
    }

    private void SwitchTitle(bool on)
    {
        foreach (var animator in TitleAnims)
            animator.SetBool(OnBoolean, on);
        EnableButtons(on);
    }

    private void EnableButtons(bool enabled)
    {
        foreach (var button in PlayButtons)
            button.Interactable = enabled;
    }
}
