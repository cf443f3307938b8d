/*
 * Builds both start-up popups on one overlay canvas and returns their components. Their texts use
 * the system's language rather than the one chosen in the game: titles, bodies and button captions
 * go through InSystemLanguage, which turns off the LocalizedText and gives back the bare label for
 * the component to hold.
 */
namespace Tarnhollow.Content;

/// <summary>The two popups of the start-up check.</summary>
public static class StartupPopups
{
    private const float Width = 920;

    public static (FileExtensionPopup File, StoragePermissionsPopup Permissions) Build()
    {
        var canvas = Canvas.CreateOverlay("Start-up popups").Rect;
        return (MissingFile(canvas), Permissions(canvas));
    }

    private static FileExtensionPopup MissingFile(UIRect canvas)
    {
        var popup = new Popup(canvas, "FileExtensionPopup", "", Icons.Download, Width, dimming: 1);
        return popup.Root.Add(new FileExtensionPopup
        {
            Animator = popup.Animator,
            HeaderText = InSystemLanguage(popup.Title),
            DescriptionText = InSystemLanguage(popup.Body("")),
            QuitButton = Button(popup, "Quit", "Startup_Quit", ButtonStyle.Secondary),
            DownloadButton = Button(popup, "Download", "Startup_Download", ButtonStyle.Primary),
        });
    }

    private static StoragePermissionsPopup Permissions(UIRect canvas)
    {
        var popup = new Popup(canvas, "StoragePermissionsPopup", "", Icons.Warning, Width, dimming: 1);
        return popup.Root.Add(new StoragePermissionsPopup
        {
            Animator = popup.Animator,
            HeaderText = InSystemLanguage(popup.Title),
            DescriptionText = InSystemLanguage(popup.Body("")),
            OkButton = Button(popup, "Ok", "Common_Ok", ButtonStyle.Primary),
        });
    }

    /// <summary>
    /// The popup makes the button with an ordinary translated caption, which is then found among
    /// the button's children and switched over. The label that comes back is not needed, as only
    /// the button is passed on.
    /// </summary>
    private static Button Button(Popup popup, string name, string term, ButtonStyle style)
    {
        var button = popup.Button(name, term, style);
        InSystemLanguage(button.Owner.GetInChildren<LocalizedText>()!);
        return button;
    }

    /// <summary>Stops a text from following the player's chosen language, and gives its label.</summary>
    private static Label InSystemLanguage(LocalizedText text)
    {
        // With the component off, the label is written directly. A text without a term is not
        // translated, and only its label is handed on.
        text.Enabled = false;
        if (text.Term.Length > 0)
            text.Label.Text = Localization.TranslateToSystemLanguage(text.Term);
        return text.Label;
    }
}
