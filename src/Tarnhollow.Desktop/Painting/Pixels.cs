namespace Tarnhollow.Desktop;

/// <summary>Rows of RGBA bytes. Colours are premultiplied by their alpha, so that filtering leaves no dark fringe.</summary>
internal sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    public Pixels(int width, int height)
        : this(width, height, new byte[width * height * 4]) { }
}
