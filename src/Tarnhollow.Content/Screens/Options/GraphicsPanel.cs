/*
 * Builds the popup for the display settings and hands its controls to a GraphicsSettings component
 * on the popup's root. Build makes the popup first, then one Stepper row for each setting, and
 * fills each row's value box with the text that the component is given. The arrows get no handlers
 * here, and the close button is left to the caller, which adds it once it has a menu to answer it.
 */
namespace Tarnhollow.Content;

/// <summary>The options' popup for the display: four settings, each stepped through with a pair of arrows.</summary>
internal static class GraphicsPanel
{
    private const float ValueWidth = 200;

    private static readonly TextStyle ValueStyle = TextStyle.Strong.In(Theme.Amber);

    public static Popup Build(UIRect screen)
    {
        var popup = new Popup(screen, "GraphicsPopup", "Settings_Graphics", Icons.Display, 680, OptionsScreen.Dimming);
        var resolution = Stepper(popup.Content, "Resolution");
        var windowMode = Stepper(popup.Content, "WindowMode");
        var quality = Stepper(popup.Content, "Quality");
        var vSync = Stepper(popup.Content, "VSync");
        popup.Root.Add(new GraphicsSettings
        {
            CurrentResolution = resolution.Value.Label("", ValueStyle, ValueWidth),
            PreviousResolution = resolution.Previous,
            NextResolution = resolution.Next,
            CurrentWindowMode = windowMode.Value.Text("", ValueStyle, ValueWidth),
            PreviousWindowMode = windowMode.Previous,
            NextWindowMode = windowMode.Next,
            CurrentQuality = quality.Value.Text("", ValueStyle, ValueWidth),
            PreviousQuality = quality.Previous,
            NextQuality = quality.Next,
            CurrentVSync = vSync.Value.Text("", ValueStyle, ValueWidth),
            PreviousVsync = vSync.Previous,
            NextVsync = vSync.Next,
        });
        return popup;
    }

    /// <summary>
    /// The name serves several times: "Quality" names the row, gives the term "Settings_Quality"
    /// and names the buttons "PreviousQuality" and "NextQuality", so a new setting needs a term to
    /// match.
    /// </summary>
    private static (Button Previous, UIRect Value, Button Next) Stepper(UIRect column, string name)
    {
        var row = column.Row(name, 8);
        row.Text("Settings_" + name, TextStyle.Body.Left, 240);
        return (
            row.IconButton("Previous" + name, Icons.Left, Theme.SmallHexSize),
            row.Box("Value", ValueWidth, Theme.SmallHexSize),
            row.IconButton("Next" + name, Icons.Right, Theme.SmallHexSize));
    }
}
