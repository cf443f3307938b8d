/*
 * Lays out the options screen and connects it to an OptionsMenu component. Build works from the
 * outside in: a root group, a content group inside it, then the columns, the links and the popups,
 * with the controls kept in locals. These are handed to the menu in one step, and last the popups'
 * buttons get the menu's methods as handlers. Section, Setting and Link make the repeated pieces,
 * while TextOf and IconOf reach into a finished button for parts that the menu also needs.
 */
using static Tarnhollow.Game.Constants;

namespace Tarnhollow.Content;

/// <summary>The options screen: three columns of settings over a row of links, and the popups that they open.</summary>
public static class OptionsScreen
{
    /// <summary>The screen is dark already, so its popups need a denser backdrop than most to stand out.</summary>
    internal const float Dimming = 0.88f;

    private const string SurveyAddress = "https://example.com/tarnhollow/feedback";
    private const float ColumnWidth = 364;
    private const float ColumnGap = 36;
    private const float RowGap = 12;
    /// <summary>
    /// Three columns and two gaps make 3 * 364 + 2 * 36 = 1164. The nine links fill the same width,
    /// 9 * 124 + 8 * 6 = 1164, so changing a column's width or the number of links upsets that
    /// match.
    /// </summary>
    private const float PageWidth = 3 * ColumnWidth + 2 * ColumnGap;

    /// <param name="canvas">A rectangle that covers the window.</param>
    public static OptionsMenu Build(UIRect canvas)
    {
        var root = canvas.Group("Options");
        var screen = root.Group("Content");
        // Only the content group starts inactive. The menu component goes on the root above it, so
        // it is not switched off along with the content that it is given as ContentContainer.
        screen.Owner.IsActive = false;
        screen.Owner.Add(new MenuFade(MenuType.options));
        screen.Image("Light", PatternTexture.SoftSpot, 1300, 620, Theme.Slate.WithAlpha(0.85f)).At(Anchor.Top, 0, 290);
        screen.Honeycombs();
        screen.IconButton("Back", Icons.Back).Inset(Anchor.TopLeft)
            .Owner.Add(new MenuRequestOnClick { MenuToRequest = MenuType.main });
        screen.Label("", TextStyle.Caption.Right, 120).Inset(Anchor.BottomRight)
            .Owner.Add(new BuildNumber { IsClean = true });

        var page = screen.Box("Page", PageWidth, 640);
        page.Text("Settings_Title", TextStyle.Display, 700).At(Anchor.Top, 0, -4);
        page.Ornament(360).At(Anchor.Top, 0, -74);
        var columns = page.Row("Columns", ColumnGap, Anchor.Top).At(Anchor.Top, 0, -138);

        // The panel is as tall as three buttons with two gaps between them, which matches the
        // three settings in each of the other two columns.
        var volumes = Section(columns, "Settings_Heading_Sound")
            .Panel("Volumes", ColumnWidth, 3 * Theme.ButtonHeight + 2 * RowGap)
            .Column("Sliders", 18);
        var music = volumes.CaptionedSlider("Music", Icons.Music, "Settings_Music", ColumnWidth - 52);
        var sound = volumes.CaptionedSlider("Sound", Icons.Sound, "Settings_Sound", ColumnWidth - 52);

        var game = Section(columns, "Settings_Heading_Game");
        var stepCounter = Setting(game, "StepCounter", SETTINGS_STEP_COUNTER_ENABLED, Icons.Steps);
        var language = Setting(game, "Language", "Settings_Language", Icons.Language);
        // A second text on the same button, at its right edge. The button's own text holds the
        // setting's name, and the menu gets this one as LanguageText.
        var languageCode = language.Rect.Label("", TextStyle.Strong.Right.In(Theme.Amber), 60).At(Anchor.Right, -30);
        var graphics = Setting(game, "Graphics", "Settings_Graphics", Icons.Display);

        var player = Section(columns, "Settings_Heading_Player");
        var signIn = Setting(player, "SignIn", SETTINGS_GOOGLE_PLAY_DISABLED, Icons.Person);
        var cloudSave = Setting(player, "CloudSave", SETTINGS_CLOUD_SAVE_DISABLED, Icons.Cloud);
        var achievements = Setting(player, "Achievements", "Settings_Achievements", Icons.Trophy);

        var links = Section(page, "Settings_Heading_More", PageWidth).At(Anchor.Top, 0, -428)
            .Row("Links", 6, Anchor.Top);
        var credits = Link(links, "Credits", Icons.Film);
        var contact = Link(links, "Contact", Icons.Mail);
        var survey = Link(links, "Feedback", Icons.Quill);
        var community = Link(links, "Community", Icons.People);
        var news = Link(links, "News", Icons.Message);
        var pictures = Link(links, "Pictures", Icons.Photo);
        var terms = Link(links, "Terms", Icons.Document);
        var privacy = Link(links, "Privacy", Icons.Shield);
        var clearData = Link(links, "ClearData", Icons.Trash);

        // The popups go into the same content group as the page, so they are hidden while it is
        // inactive. They have to exist before the menu, which takes them as values.
        var (creditsPopup, closeCredits) = CreditsPanel.Build(screen);
        var graphicsPopup = GraphicsPanel.Build(screen);
        var clearPopup = new Popup(screen, "ClearDataPopup", "Popup_ClearData_Title", Icons.Trash, 680, Dimming);
        clearPopup.Body("Popup_ClearData_Body");
        clearPopup.Content.Text("Popup_ClearData_Cloud", TextStyle.Caption with { FitsHeight = true },
            clearPopup.Content.Size.X);

        var menu = root.Owner.Add(new OptionsMenu
        {
            MenuType = MenuType.options,
            ContentContainer = screen.Owner,
            MusicSlider = music,
            SFXSlider = sound,
            StepCounterButton = stepCounter,
            StepCounterText = TextOf(stepCounter),
            StepCounterImage = IconOf(stepCounter),
            LanguagesButton = language,
            LanguageText = languageCode,
            GraphicsButton = graphics,
            GooglePlayButton = signIn,
            GooglePlayText = TextOf(signIn),
            GooglePlayImage = IconOf(signIn),
            CloudSaveButton = cloudSave,
            CloudSaveText = TextOf(cloudSave),
            CloudSaveImage = IconOf(cloudSave),
            AchievementsButton = achievements,
            AchievementImage = IconOf(achievements),
            CreditsButton = credits,
            ContactUsButton = contact,
            FillSurveyButton = survey,
            SurveyAddress = SurveyAddress,
            FacebookButton = community,
            TwitterButton = news,
            InstagramButton = pictures,
            TermsOfServiceButton = terms,
            PrivacyPolicyButton = privacy,
            ClearDataButton = clearData,
            CreditsPopup = creditsPopup.Owner,
            CreditsAnimator = creditsPopup,
            GraphicsPopup = graphicsPopup.Root,
            GraphicsAnimator = graphicsPopup.Animator,
            ClearConfirmPopup = clearPopup.Root,
            ClearConfirmAnimator = clearPopup.Animator,
        });

        // These handlers are methods of the menu, so they can be bound only now that it has been
        // created.
        closeCredits.Does(menu.OnCloseCredits);
        graphicsPopup.CloseButton().Does(menu.OnCloseGraphics);
        clearPopup.Button("Confirm", "Popup_ClearData_Confirm").Does(menu.ConfirmClearData);
        clearPopup.Button("Cancel", "Common_Cancel", ButtonStyle.Primary).Does(menu.CloseClearDataPopup);
        return menu;
    }

    /// <summary>
    /// The term is both the column's name and its heading. The column is returned with the heading
    /// already in it, so whatever callers add comes after.
    /// </summary>
    private static UIRect Section(UIRect parent, string term, float width = ColumnWidth)
    {
        var section = parent.Column(term, RowGap, width: width);
        section.Text(term, TextStyle.Heading, width);
        return section;
    }

    private static Button Setting(UIRect section, string name, string term, Texture icon) =>
        section.TextButton(name, term, width: ColumnWidth, icon: icon);

    /// <summary>
    /// A cell of 124 by 132 holds the button at the top and a caption 44 high at the bottom. The
    /// name "News" gives the cell "News link", the button "News" and the term "Settings_News", so
    /// renaming a link also changes the term it looks up.
    /// </summary>
    private static Button Link(UIRect row, string name, Texture icon)
    {
        const float Width = 124;
        var cell = row.Box(name + " link", Width, 132);
        cell.Text("Settings_" + name, TextStyle.Caption with { Alignment = Anchor.Top }).Sized(Width, 44)
            .At(Anchor.Bottom);
        return cell.IconButton(name, icon).At(Anchor.Top, 0, -6);
    }

    /// <summary>
    /// Depends on the child name "Text" inside the button. The exclamation mark only quiets the
    /// compiler and checks nothing at run time.
    /// </summary>
    private static LocalizedText TextOf(Button button) => button.Owner.Find("Text")!.Require<LocalizedText>();

    private static Image IconOf(Button button) => button.Owner.Find("Icon")!.Require<Image>();
}
