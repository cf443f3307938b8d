namespace Tarnhollow.Desktop;

/// <summary>A rectangle of the desktop in the window system's units, from its top left corner.</summary>
public readonly record struct DesktopArea(int X, int Y, int Width, int Height);

/// <summary>Keeps a window where the player can reach all of it: inside the part of the display that windows may use.</summary>
public static class WindowPlacement
{
    /// <summary>Below this a side holds too little of the game to play it; stored sizes are kept above it as well.</summary>
    public const int SmallestSide = 200;

    /// <summary>
    /// The size, made smaller in its own proportions until it fits in the room; unchanged if it fits already. Shrinking
    /// takes no side below <see cref="SmallestSide"/>, or below what it was, unless the room itself is smaller: a very
    /// long window then loses its proportions rather than becoming too narrow to use.
    /// </summary>
    public static (int Width, int Height) Shrink((int Width, int Height) size, (int Width, int Height) room)
    {
        if (size.Width <= room.Width && size.Height <= room.Height)
            return size;
        var scale = Math.Min((double)room.Width / size.Width, (double)room.Height / size.Height);
        return (Side(size.Width, scale, room.Width), Side(size.Height, scale, room.Height));
    }

    /// <summary>The window shrunk to fit the area, and then moved as little as it takes to lie wholly inside it.</summary>
    public static DesktopArea BringInside(DesktopArea window, DesktopArea area)
    {
        var (width, height) = Shrink((window.Width, window.Height), (area.Width, area.Height));
        return new DesktopArea(
            Math.Clamp(window.X, area.X, Math.Max(area.X, area.X + area.Width - width)),
            Math.Clamp(window.Y, area.Y, Math.Max(area.Y, area.Y + area.Height - height)),
            width,
            height);
    }

    /// <summary>Rounding down, and never below a pixel; the smaller side is then within the room as well.</summary>
    private static int Side(int side, double scale, int room)
    {
        var floor = Math.Min(Math.Min(side, SmallestSide), room);
        return Math.Clamp(Math.Max((int)(side * scale), floor), 1, Math.Max(1, room));
    }
}
