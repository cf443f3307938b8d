namespace Tarnhollow.Game;

/// <summary>
/// Applies the graphics quality and vertical sync, and lowers the quality while the game runs too slowly.
/// </summary>
public sealed class QualityManager : Component
{
    private const float UPDATE_FPS_DELAY = 5;
    private const float SettlingSeconds = 30;
    private const int TargetFrameRate = 24;

    /// <summary>The frame time, smoothed so that a single hitch lowers nothing.</summary>
    private float _deltaTime;
    private bool _watchdogRetired;

    /// <summary>Raised after every change of the level or of vertical sync.</summary>
    public event Action? OnQualityLevelChanged;

    public static QualityManager Instance => Scenes.Require<QualityManager>();

    /// <summary>The frame rate below which the quality is lowered.</summary>
    public float FpsQualityDrop { get; init; } = 15;

    public int GetQualityLevel() => Math.Clamp(
        TolmPrefs.getInt(Constants.SETTINGS_QUALITY_LEVEL, Constants.MAX_QUALITY_LEVEL),
        0,
        Constants.MAX_QUALITY_LEVEL);

    /// <summary>1 for on, 0 for off.</summary>
    public int GetVSync() => TolmPrefs.getInt(Constants.SETTINGS_VSYNC_VALUE) == 1 ? 1 : 0;

    /// <summary>The level's name, which is also its term.</summary>
    public string GetQualityLevelString() => QualityLevel.All[GetQualityLevel()].Name;

    public bool IsLowestResolution() => Screen.Quality.Name == Constants.LOW_QUALITY_LEVEL;

    public void IncreaseQualityLevel() =>
        Change(Constants.SETTINGS_QUALITY_LEVEL, Math.Min(GetQualityLevel() + 1, Constants.MAX_QUALITY_LEVEL));

    public void DecreaseQualityLevel()
    {
        Change(Constants.SETTINGS_QUALITY_LEVEL, Math.Max(GetQualityLevel() - 1, 0));
        StopAllRoutines();
        if (IsLowestResolution())
        {
            Log.Info("Quality Settings is at the lowest");
            _watchdogRetired = true;
        }
        if (!_watchdogRetired)
            StartRoutine(Watchdog(SettlingSeconds));
    }

    public void ToggleVSync() => Change(Constants.SETTINGS_VSYNC_VALUE, 1 - GetVSync());

    protected override void OnStart()
    {
        Apply();
        // The stored values also change behind the manager's back: when the data is cleared, which loads a scene, and
        // when a snapshot replaces the store.
        Scenes.Loaded += _ => Apply();
        GooglePlayCloud.OnDataRefreshed += Apply;
        Screen.TargetFrameRate = TargetFrameRate;
        StartRoutine(Watchdog(UPDATE_FPS_DELAY));
    }

    protected override void Update() => _deltaTime += (Time.Delta - _deltaTime) * 0.1f;

    private void Change(string key, int value)
    {
        TolmPrefs.setInt(key, value);
        Apply();
        OnQualityLevelChanged?.Invoke();
    }

    private void Apply()
    {
        Screen.Quality = QualityLevel.All[GetQualityLevel()];
        Screen.VSync = GetVSync() == 1;
    }

    private Routine Watchdog(float firstCheck)
    {
        yield return Wait.Seconds(firstCheck);
        while (_deltaTime <= 1 / FpsQualityDrop)
            yield return Wait.Seconds(UPDATE_FPS_DELAY);
        DecreaseQualityLevel();
    }
}
