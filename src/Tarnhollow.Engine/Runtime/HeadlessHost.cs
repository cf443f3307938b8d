namespace Tarnhollow.Engine;

/// <summary>A host without a window, for tests and tools.</summary>
public sealed class HeadlessHost : IHost, IFont
{
    public (int Width, int Height) WindowSize { get; private set; } = (1280, 720);

    public Vector2 ScreenSize => new(WindowSize.Width, WindowSize.Height);

    public bool IsFullScreen { get; private set; }

    /// <summary>Large enough for every size that the game offers, unless a test sets a smaller one.</summary>
    public (int Width, int Height) DisplaySize { get; init; } = (2560, 1440);

    public string SystemLanguage { get; init; } = "English";

    public IFont Font => this;

    public List<Uri> OpenedAddresses { get; } = [];

    public void SetWindow(int width, int height, bool fullScreen)
    {
        WindowSize = (width, height);
        IsFullScreen = fullScreen;
    }

    public void KeepAwake() { }

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    float IFont.Advance(char letter, FontStyle style) => letter == ' ' ? 0.26f : 0.56f;

    Glyph IFont.GetGlyph(char letter, FontStyle style, float pixelSize) => default;
}
