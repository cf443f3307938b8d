namespace Tarnhollow.Game;

/// <summary>A size of the window.</summary>
public readonly record struct Resolution(int Width, int Height);

/// <summary>Switches the window between the allowed sizes, and to and from full screen.</summary>
public sealed class ResolutionManager : Component
{
    /// <summary>The allowed sizes that fit on the display, with the one that the window opened at among them.</summary>
    private List<Resolution> _resolutions = [];

    /// <summary>Raised once a resolution has been applied.</summary>
    public event Action? OnResolutionUpdated;

    public static ResolutionManager Instance => Scenes.Require<ResolutionManager>();

    public IReadOnlyList<Resolution> AllowedResolutions { get; init; } = [];

    /// <summary>The resolution chosen last.</summary>
    public Resolution DisplayResolution => _resolutions[CurrentResolutionIndex];

    public int CurrentResolutionIndex { get; private set; }

    public int GetNextResolutionIndex() => (CurrentResolutionIndex + 1) % _resolutions.Count;

    public int GetPreviousResolutionIndex() => (CurrentResolutionIndex + _resolutions.Count - 1) % _resolutions.Count;

    public void SetResolution(int index, bool isFullscreen)
    {
        var resolution = _resolutions[index];
        CurrentResolutionIndex = index;
        StopAllRoutines();
        StartRoutine(Apply(resolution, isFullscreen));
    }

    public void ToggleFullscreen() => SetResolution(CurrentResolutionIndex, !Screen.IsFullScreen);

    protected override void OnCreate()
    {
        // A window larger than the display puts some of the game's buttons out of reach.
        var (window, display) = (new Resolution(Screen.WindowSize.Width, Screen.WindowSize.Height), Screen.DisplaySize);
        var fitting = AllowedResolutions.Where(size => size.Width <= display.Width && size.Height <= display.Height);
        _resolutions = [.. fitting.Union([window]).OrderBy(size => (size.Width, size.Height))];
        CurrentResolutionIndex = _resolutions.IndexOf(window);
    }

    private Routine Apply(Resolution resolution, bool isFullscreen)
    {
        Screen.SetWindow(Screen.WindowSize.Width, Screen.WindowSize.Height, isFullscreen);
        Preferences.Current.SetInt(Preferences.FullScreenKey, isFullscreen ? 1 : 0);

        // A window takes a moment to change its mode, and ignores a new size meanwhile.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        // The window may have refused the mode, or been switched since; the size goes with the mode it now has.
        Screen.SetWindow(resolution.Width, resolution.Height, Screen.IsFullScreen);
        Preferences.Current.SetInt(Preferences.ScreenWidthKey, resolution.Width);
        Preferences.Current.SetInt(Preferences.ScreenHeightKey, resolution.Height);
        OnResolutionUpdated?.Invoke();
    }
}
