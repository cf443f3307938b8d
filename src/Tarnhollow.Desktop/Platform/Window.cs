using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarnhollow.Desktop;

/// <summary>The native window with its OpenGL context, and the rest of the machine as a run sees it.</summary>
internal sealed unsafe class Window : IHost, IDisposable
{
    private const string Title = "Tarnhollow: The Game";
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;
    private const int SmallestStoredSide = WindowPlacement.SmallestSide;
    private const int LargestStoredSide = 8192;

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;
    private bool _wantsVSync;

    public Window(Preferences preferences)
    {
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version?.ToString(3), "tarnhollow");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through the X input extension the library makes two clicks of a press and release sent in the same instant,
        // as a click made by a program is; without it, the core pointer's events hold every click once.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        XErrors.MakeSurvivable();

        // Without a display the library falls back on a driver that draws into nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new UnfitMachineException("Tarnhollow needs a desktop to open its window on, and found no display.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // A stored size may have been chosen on a larger display than this one.
        var (width, height) = StoredSize(preferences);
        if (UsableArea(SDL_GetPrimaryDisplay()) is { } usable)
            (width, height) = WindowPlacement.Shrink((width, height), (usable.Width, usable.Height));
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (preferences.GetInt(Preferences.FullScreenKey, 0) == 1)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        WindowSize = (width, height);
        _handle = SDL_CreateWindow(Title, width, height, flags);
        _context = _handle is null ? null : SDL_GL_CreateContext(_handle);
        if (_context is null)
        {
            throw new UnfitMachineException(
                $"Tarnhollow needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(0);
        SetIcon(Painter.Paint(Icons.App, scale: 1));
        if ((flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0)
            KeepInside((width, height));
        Measure();
    }

    public GL Gl { get; }

    public Vector2 ScreenSize { get; private set; }

    /// <summary>In full screen, the size to which the window will return.</summary>
    public (int Width, int Height) WindowSize { get; private set; }

    public bool IsFullScreen { get; private set; }

    public (int Width, int Height) DisplaySize
    {
        get
        {
            SDL_Rect bounds;
            var display = SDL_GetDisplayForWindow(_handle);

            // Without a known display nothing is held back.
            return display != 0 && SDL_GetDisplayBounds(display, &bounds) && bounds.w > 0 && bounds.h > 0
                ? (bounds.w, bounds.h)
                : (LargestStoredSide, LargestStoredSide);
        }
    }

    public bool IsVisible { get; private set; }

    /// <summary>Whether the driver has agreed to wait for the display.</summary>
    public bool IsSynchronised { get; private set; }

    /// <summary>Pixels per unit of the window's own coordinates; above 1 on a dense display.</summary>
    public float Density { get; private set; }

    public string SystemLanguage
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            var code = locales is null || *locales is null ? null : PtrToStringUTF8((*locales)->language);
            SDL_free(locales);
            return LanguageNames.Of(code);
        }
    }

    public IFont Font { get; } = new Typeface();

    /// <summary>
    /// Tells the player why the game cannot go on: on the terminal and, wherever there is a desktop, in a box, since a
    /// game started from a launcher has no terminal to read.
    /// </summary>
    public static void Complain(string message)
    {
        Console.Error.WriteLine(message);
        ShowBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, message);
    }

    /// <summary>Tells the player something that is no failure, in the same places as <see cref="Complain"/>.</summary>
    public static void Tell(string message)
    {
        Console.WriteLine(message);
        ShowBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, message);
    }

    public void SetWindow(int width, int height, bool fullScreen)
    {
        if ((width, height) == WindowSize && fullScreen == IsFullScreen)
            return;
        SDL_SetWindowFullscreen(_handle, fullScreen);
        SDL_SyncWindow(_handle);
        WindowSize = (width, height);
        if (!fullScreen)
        {
            SDL_SetWindowSize(_handle, width, height);
            KeepInside((width, height));
        }
        Measure();
    }

    public void KeepAwake() => SDL_DisableScreenSaver();

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address.AbsoluteUri}: {SDL_GetError()}");
    }

    /// <summary>Reads the window's size and state, which then hold for a whole frame.</summary>
    public void Measure()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(_handle, &width, &height);
        SDL_GetWindowSizeInPixels(_handle, &pixelWidth, &pixelHeight);
        var flags = SDL_GetWindowFlags(_handle);
        IsFullScreen = (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        IsVisible = (flags & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;
        ScreenSize = new Vector2(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        Density = ScreenSize.X / Math.Max(1, width);
        if (!IsFullScreen)
            WindowSize = (width, height);
    }

    public void Present(bool vSync)
    {
        if (vSync != _wantsVSync)
        {
            _wantsVSync = vSync;
            IsSynchronised = SDL_GL_SetSwapInterval(vSync ? 1 : 0) && vSync;
        }
        SDL_GL_SwapWindow(_handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    /// <summary>Shows a box and waits for the player to close it, where there is a desktop to show it on.</summary>
    private static void ShowBox(SDL_MessageBoxFlags kind, string message)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_ShowSimpleMessageBox(kind, Title, message, null);
        }
    }

    private void SetIcon(Pixels icon)
    {
        // Window systems take colours that are not premultiplied.
        for (var i = 0; i < icon.Bytes.Length; i++)
        {
            if (i % 4 != 3 && icon.Bytes[i | 3] is > 0 and var alpha)
                icon.Bytes[i] = (byte)Math.Min(255, icon.Bytes[i] * 255 / alpha);
        }
        fixed (byte* bytes = icon.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)bytes, icon.Width * 4);
            SDL_SetWindowIcon(_handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>The part of the display that windows may cover, without the system's panels and bars.</summary>
    private static DesktopArea? UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return display != 0 && SDL_GetDisplayUsableBounds(display, &area) && area.w > 0 && area.h > 0
            ? new DesktopArea(area.x, area.y, area.w, area.h)
            : null;
    }

    /// <summary>
    /// Moves the window, and shrinks the size asked for in its proportions if need be, so that it and its frame lie on
    /// the usable display, whatever the window manager has made of the window meanwhile.
    /// </summary>
    private void KeepInside((int Width, int Height) asked)
    {
        // The window manager places the window and frames it only once it has been shown.
        SDL_SyncWindow(_handle);
        if (UsableArea(SDL_GetDisplayForWindow(_handle)) is not { } usable)
            return;
        int x, y, width, height, top, left, bottom, right;
        SDL_GetWindowPosition(_handle, &x, &y);
        SDL_GetWindowSize(_handle, &width, &height);
        if (!SDL_GetWindowBordersSize(_handle, &top, &left, &bottom, &right))
            (top, left, bottom, right) = (0, 0, 0, 0);
        var inside = WindowPlacement.BringInside(new DesktopArea(x, y, asked.Width, asked.Height), new DesktopArea(
            usable.X + left, usable.Y + top, usable.Width - left - right, usable.Height - top - bottom));
        if (inside == new DesktopArea(x, y, width, height))
            return;
        SDL_SetWindowSize(_handle, inside.Width, inside.Height);
        SDL_SetWindowPosition(_handle, inside.X, inside.Y);
        SDL_SyncWindow(_handle);
    }

    private static (int Width, int Height) StoredSize(Preferences preferences) =>
        (preferences.GetInt(Preferences.ScreenWidthKey, 0), preferences.GetInt(Preferences.ScreenHeightKey, 0))
            is ( >= SmallestStoredSide and <= LargestStoredSide, >= SmallestStoredSide and <= LargestStoredSide) size
            ? size
            : (DefaultWidth, DefaultHeight);
}
