/*
 * Creates the four popups while it is being constructed and leaves their contents to AddButtons.
 * The work is split because HudView.Build needs the popups' animators to set up the HUDController,
 * while the buttons need that controller's methods as click actions. AddButtons is meant to run
 * once, after the controller exists: each call creates new buttons and sliders.
 */
namespace Tarnhollow.Content;

/// <summary>The HUD's four popups.</summary>
internal sealed class HudPopups(UIRect screen)
{
    /// <summary>After a mistake the player wants to see the board, so these popups dim it only a little.</summary>
    private const float LightDimming = 0.3f;

    public Popup Death { get; } =
        Low(new Popup(screen, "Death popup", "Popup_Death_Title", Icons.Warning, dimming: LightDimming));

    public Popup NoSolution { get; } =
        Low(new Popup(screen, "No-solution popup", "Popup_NoSolution_Title", Icons.Hint, dimming: LightDimming));

    public Popup Exit { get; } = new(screen, "Exit popup", "Popup_Exit_Title", Icons.Exit);

    public Popup Settings { get; } = new(screen, "Settings popup", "Settings_Title", Icons.Settings, width: 540);

    /// <summary>Fills the popups in, once there is a controller for their buttons to call.</summary>
    public void AddButtons(HUDController hud)
    {
        Death.Button("Restart", "Hud_Restart", icon: Icons.Restart).Does(hud.RestartClicked);
        Death.Button("Undo", "Hud_Undo", ButtonStyle.Primary, Icons.Undo).Does(hud.UndoClicked);

        NoSolution.Body("Popup_NoSolution_Body");
        NoSolution.Button("Stay", "Popup_NoSolution_Stay").Does(hud.HidePopups);
        NoSolution.Button("Restart", "Hud_Restart", ButtonStyle.Primary, Icons.Restart).Does(hud.RestartClicked);

        Exit.Body("Popup_Exit_Body");
        Exit.Button("Cancel", "Popup_Exit_Cancel").Does(hud.CancelExit);
        Exit.Button("Confirm", "Popup_Exit_Confirm", ButtonStyle.Primary).Does(hud.ConfirmExit);

        // Both sliders take the content's own width, not the popup's 540. CaptionedSlider spends
        // 60 of it on the icon and 14 on the handle, so the track is 74 narrower than the content.
        var (content, width) = (Settings.Content, Settings.Content.Size.X);
        var music = content.CaptionedSlider("Music", Icons.Music, "Settings_Music", width);
        var sound = content.CaptionedSlider("Sound", Icons.Sound, "Settings_Sound", width);
        // No click action is attached here; SettingsPopup receives the button, and its object
        // separately as the root.
        var achievements = content.TextButton("Achievements", "Settings_Achievements", icon: Icons.Trophy);
        Settings.CloseButton().Does(hud.HidePopups);
        Settings.Root.Add(new SettingsPopup
        {
            MusicSlider = music,
            SFXSlider = sound,
            AchievementsButton = achievements,
            AchievementsRoot = achievements.Owner,
        });
    }

    /// <summary>
    /// Returns the popup it was given, so that it can wrap a property's initialiser.
    /// </summary>
    private static Popup Low(Popup popup)
    {
        popup.Panel.At(Anchor.Bottom, 0, Theme.Margin);
        return popup;
    }
}
