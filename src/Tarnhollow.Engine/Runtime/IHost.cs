namespace Tarnhollow.Engine;

/// <summary>What a run needs of the machine around it: a window, or the pretence of one.</summary>
public interface IHost
{
    /// <summary>The drawing surface in pixels; never smaller than one pixel either way.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The window's size in the units that <see cref="SetWindow"/> takes, whatever the display's density.</summary>
    (int Width, int Height) WindowSize { get; }

    bool IsFullScreen { get; }

    /// <summary>The whole of the display that the window is on, in the units of <see cref="WindowSize"/>.</summary>
    (int Width, int Height) DisplaySize { get; }

    /// <summary>The English name of the user's language, such as "French".</summary>
    string SystemLanguage { get; }

    IFont Font { get; }

    void SetWindow(int width, int height, bool fullScreen);

    void KeepAwake();

    void OpenAddress(Uri address);
}
