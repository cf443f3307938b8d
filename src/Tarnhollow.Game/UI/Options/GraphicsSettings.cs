/*
 * Shows the current display settings as text and passes clicks on the next and previous buttons to
 * ResolutionManager and QualityManager. The click handlers do not touch the labels: they ask a
 * manager for the change, and the managers' events lead back to UpdateUI, which reads all four
 * values afresh. OnStart subscribes and fills the labels once; OnDestroy takes the same handlers
 * off.
 */
namespace Tarnhollow.Game;

/// <summary>The options' panel for resolution, window mode, quality and vertical sync.</summary>
public sealed class GraphicsSettings : Component
{
    public required Label CurrentResolution { get; init; }

    public required LocalizedText CurrentWindowMode { get; init; }

    public required LocalizedText CurrentQuality { get; init; }

    public required LocalizedText CurrentVSync { get; init; }

    public required Button NextResolution { get; init; }

    public required Button PreviousResolution { get; init; }

    public required Button NextWindowMode { get; init; }

    public required Button PreviousWindowMode { get; init; }

    public required Button NextQuality { get; init; }

    public required Button PreviousQuality { get; init; }

    public required Button NextVsync { get; init; }

    public required Button PreviousVsync { get; init; }

    private static ResolutionManager Resolutions => ResolutionManager.Instance;

    /// <summary>
    /// The pairs are built anew at each read, yet OnDestroy can remove what OnStart added, since
    /// delegates to the same method and target are equal. Window mode and vertical sync are
    /// toggled, so next and previous do the same for them.
    /// </summary>
    private (Button Button, Action Handler)[] Hooks =>
    [
        (NextResolution, OnNextResolution),
        (PreviousResolution, OnPreviousResolution),
        (NextWindowMode, ToggleFullscreen),
        (PreviousWindowMode, ToggleFullscreen),
        (NextQuality, OnNextQuality),
        (PreviousQuality, OnPreviousQuality),
        (NextVsync, ToggleVSync),
        (PreviousVsync, ToggleVSync),
    ];

    public void UpdateUI()
    {
        var resolution = Resolutions.DisplayResolution;
        // Invariant formatting keeps the numbers independent of the player's culture; 1920 by 1080
        // reads "1920 X 1080".
        CurrentResolution.Text = FormattableString.Invariant($"{resolution.Width} X {resolution.Height}");
        CurrentWindowMode.Term = Screen.IsFullScreen ? Constants.SETTINGS_FULLSCREEN : Constants.SETTINGS_WINDOWED;
        CurrentQuality.Term = QualityManager.Instance.GetQualityLevelString();
        // Any value other than 0 shows as yes.
        CurrentVSync.Term = QualityManager.Instance.GetVSync() != 0 ? Constants.OPTION_YES : Constants.OPTION_NO;
    }

    protected override void OnStart()
    {
        Resolutions.OnResolutionUpdated += UpdateUI;
        QualityManager.Instance.OnQualityLevelChanged += UpdateUI;
        foreach (var (button, handler) in Hooks)
            button.OnClick += handler;
        // The labels must not wait for a first change, so they are filled here.
        UpdateUI();
    }

    /// <summary>At shutdown the managers may already be gone.</summary>
    protected override void OnDestroy()
    {
        Scenes.Instance<ResolutionManager>()?.OnResolutionUpdated -= UpdateUI;
        Scenes.Instance<QualityManager>()?.OnQualityLevelChanged -= UpdateUI;
        foreach (var (button, handler) in Hooks)
            button.OnClick -= handler;
    }

    /// <summary>
    /// The present window mode is passed along, so that stepping the resolution does not switch it.
    /// </summary>
    private static void OnNextResolution() =>
        Resolutions.SetResolution(Resolutions.GetNextResolutionIndex(), Screen.IsFullScreen);

    private static void OnPreviousResolution() =>
        Resolutions.SetResolution(Resolutions.GetPreviousResolutionIndex(), Screen.IsFullScreen);

    private static void ToggleFullscreen() => Resolutions.ToggleFullscreen();

    private static void OnNextQuality() => QualityManager.Instance.IncreaseQualityLevel();

    private static void OnPreviousQuality() => QualityManager.Instance.DecreaseQualityLevel();

    private static void ToggleVSync() => QualityManager.Instance.ToggleVSync();
}
