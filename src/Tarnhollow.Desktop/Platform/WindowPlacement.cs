namespace Tarnhollow.Desktop;

/// <summary>A rectangle of the desktop in the window system's units, from its top left corner.</summary>
public readonly record struct DesktopArea(int X, int Y, int Width, int Height);

/// <summary>Keeps a window where the player can reach all of it: inside the part of the display that windows may use.</summary>
public static class WindowPlacement
{
    /// <summary>The size, made smaller in its own proportions until it fits in the room; unchanged if it fits already.</summary>
    public static (int Width, int Height) Shrink((int Width, int Height) size, (int Width, int Height) room)
    {
        if (size.Width <= room.Width && size.Height <= room.Height)
            return size;
        var scale = Math.Min((double)room.Width / size.Width, (double)room.Height / size.Height);

        // Rounding down, and never below a pixel; the smaller side is then within the room as well.
        return (Math.Clamp((int)(size.Width * scale), 1, Math.Max(1, room.Width)),
            Math.Clamp((int)(size.Height * scale), 1, Math.Max(1, room.Height)));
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
}
