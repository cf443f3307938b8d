using System.Globalization;
using Tarnhollow.Desktop;

namespace Tarnhollow.Tests;

public class WindowPlacementTests
{
    /// <summary>Rectangles as "x y width height"; the area is a 1280 by 720 display under a 30 pixel bar.</summary>
    [Theory]
    [InlineData("100 100 960 540", "100 100 960 540")] // inside already: left alone
    [InlineData("-320 -180 1920 1080", "0 30 1226 690")] // a size chosen on a larger display: shrunk in proportion
    [InlineData("900 600 800 400", "480 320 800 400")] // hanging over the bottom right: moved back
    [InlineData("-50 0 400 300", "0 30 400 300")] // over the top left, and under the bar
    [InlineData("0 30 1280 720", "0 30 1226 690")] // as large as the display, so too tall beneath the bar
    [InlineData("0 30 1280 200", "0 30 1280 200")] // exactly as wide as the area
    [InlineData("0 30 2000 400", "0 30 1280 256")] // the shorter side shrinks with the longer one
    [InlineData("0 30 2000 250", "0 30 1280 200")] // ... but not below the smallest side
    [InlineData("0 30 2000 100", "0 30 1280 100")] // ... nor below what it was
    [InlineData("0 30 300 1400", "0 30 200 690")] // a tall stored size keeps a usable width
    public void AWindowIsBroughtWhollyInsideTheUsableArea(string window, string expected)
    {
        var area = new DesktopArea(0, 30, 1280, 690);
        Assert.Equal(Read(expected), WindowPlacement.BringInside(Read(window), area));
    }

    private static DesktopArea Read(string text) =>
        text.Split(' ').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var width, var height]
            ? new DesktopArea(x, y, width, height)
            : throw new ArgumentException(text);
}
