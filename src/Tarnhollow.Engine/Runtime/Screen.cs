namespace Tarnhollow.Engine;

/// <summary>The window as the game sees it. Positions are pixels from the bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Run.Current.Host.ScreenSize;

    public static float Aspect => Size.X / Size.Y;

    public static (int Width, int Height) WindowSize => Run.Current.Host.WindowSize;

    public static bool IsFullScreen => Run.Current.Host.IsFullScreen;

    /// <summary>The display that the window is on, in the units of <see cref="WindowSize"/>.</summary>
    public static (int Width, int Height) DisplaySize => Run.Current.Host.DisplaySize;

    /// <summary>When set, frames follow the display and <see cref="TargetFrameRate"/> is ignored.</summary>
    public static bool VSync
    {
        get => State.VSync;
        set => State.VSync = value;
    }

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    public static QualityLevel Quality
    {
        get => State.Quality;
        set => State.Quality = value;
    }

    private static Settings State => Run.Shared<Settings>();

    public static void SetWindow(int width, int height, bool fullScreen) =>
        Run.Current.Host.SetWindow(width, height, fullScreen);

    public static void KeepAwake() => Run.Current.Host.KeepAwake();

    private sealed class Settings
    {
        public bool VSync;
        public int TargetFrameRate = 60;
        public QualityLevel Quality = QualityLevel.All[^1];
    }
}
