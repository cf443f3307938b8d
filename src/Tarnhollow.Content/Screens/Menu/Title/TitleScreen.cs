/*
 * Assembles the title from two trees: a 3D stage at the scene's root and a group on the canvas.
 * Both are shown through menus of the same type that share one TitleManager, which is given the
 * splash animator, the fall, the name and the play button. The state machines here only describe
 * how things look; the manager's trigger and boolean drive them. Pressing play asks MenuManager
 * for the main menu.
 */
namespace Tarnhollow.Content;

/// <summary>
/// The title: a splash of two lines, the clones' fall behind it, then the game's name and the play button.
/// </summary>
internal static class TitleScreen
{
    private const float PlaySize = 104;
    /// <summary>
    /// Splash finds its targets by these names, and BuildSplash gives them to the objects, so both
    /// sides must change together.
    /// </summary>
    private const string Veil = "Veil", FirstLine = "First line", SecondLine = "Second line", SkipHint = "Skip hint";

    /// <summary>The night lifts while the first line shows; the second line accompanies the fall.</summary>
    private static readonly StateMachine Splash = new StateMachine()
        .State("Dark", new AnimationClip(0)
            .Keys(FirstLine, Channel.Alpha, (0, 0))
            .Keys(SecondLine, Channel.Alpha, (0, 0))
            .Keys(SkipHint, Channel.Alpha, (0, 0)))
        .State(TitleManager.StartTrigger, new AnimationClip(14)
            .Keys(Veil, Channel.Alpha, (0.03f, 1), (0.25f, 0))
            .Keys(FirstLine, Channel.Alpha, (0, 0), (0.05f, 1), (0.22f, 1), (0.28f, 0))
            .Keys(SecondLine, Channel.Alpha, (0.6f, 0), (0.67f, 1), (0.9f, 1), (0.97f, 0))
            .Keys(SkipHint, Channel.Alpha, (0.22f, 0), (0.3f, 1), (0.9f, 1), (0.98f, 0)))
        .On(TitleManager.StartTrigger, TitleManager.StartTrigger, from: "Dark")
        .On(TitleManager.StartTrigger, null);

    /// <summary>
    /// The name and the play button each have an animator on this machine. They start unseen, then
    /// fade in over 0.9 seconds while growing from 94% to full size.
    /// </summary>
    private static readonly StateMachine Reveal = new StateMachine()
        .State("Off", new AnimationClip(0).Keys("", Channel.Alpha, (0, 0)))
        .State("On", UIAnimations.FadeIn(0.9f)
            .Track("", Channel.Scale, t => new Vector3(0.94f + 0.06f * Ease.OutCubic.Apply(t))))
        .When(TitleManager.OnBoolean, true, "On")
        .When(TitleManager.OnBoolean, false, "Off", fade: 0.25f);

    private static readonly StateMachine Breathing = UIAnimations.Playing(UIAnimations.Pulse(scale: 1.06f, seconds: 2));

    public static void Build(UIRect canvas)
    {
        var stage = new SceneObject("Title stage");
        var stageContent = new SceneObject("Content", stage);
        var fall = TitleFall.Build(stageContent);

        var screen = canvas.Group("Title");
        var content = screen.Group("Content");
        // The clear image covers the whole screen, so a press anywhere can reach MenuSkipIntro. It
        // is made first, so that the play button comes after it and lies on top.
        content.Image("Skip", null, 0, 0, Color.Clear).Stretch().Solid().Owner.Add(new MenuSkipIntro());
        var splash = BuildSplash(content);

        var title = content.Group("Name and button");
        // The group starts inactive and is handed to the manager as TitleRef, to be switched on
        // when the name is due.
        title.Owner.IsActive = false;
        var name = BuildName(title);
        // The holder carries the reveal and the button inside it the breathing. On one object, the
        // two animators would fight over the same scale.
        var holder = title.Box("Play holder", 0, 0).Place(new Vector2(0.5f, 0.2f), default, default);
        var play = holder.IconButton("Play", Icons.Play, PlaySize, ButtonStyle.Primary);
        play.Owner.Add(new Animator(Breathing));
        // MenuManager.Instance is read at the press, so it need not exist while the title is being
        // built.
        play.Does(() => MenuManager.Instance.RequestMenu(MenuType.main));

        var manager = content.Owner.Add(new TitleManager
        {
            SplashAnim = splash,
            TitleAnims = [name.Owner.Add(new Animator(Reveal)), holder.Owner.Add(new Animator(Reveal))],
            PlayButtons = [play],
            TitleAnimations = fall,
            TitleRef = title.Owner,
        });
        // The stage and the overlay are separate containers, so each needs its own menu of type
        // title.
        stage.Add(new TitleMenu { MenuType = MenuType.title, ContentContainer = stageContent, Manager = manager });
        screen.Owner.Add(
            new TitleOverlayMenu { MenuType = MenuType.title, ContentContainer = content.Owner, Manager = manager });

        // The stage must be created before the manager, which may skip straight to the intro's end.
        stage.SiblingIndex = 0;
    }

    /// <summary>
    /// Splash runs 14 seconds. The veil lifts between 0.4 and 3.5 seconds, the first line is gone
    /// by 3.9, and the second shows from 8.4 to 13.6.
    /// </summary>
    private static Animator BuildSplash(UIRect content)
    {
        var splash = content.Group("Splash");
        var verse = TextStyle.Title with { Font = FontStyle.Italic, Spacing = 0.03f };
        splash.Image(Veil, null, 0, 0, Theme.Night).Stretch();
        splash.Text("Title_Splash_1", verse, 1100).Named(FirstLine);
        splash.Text("Title_Splash_2", verse, 1100).Named(SecondLine).At(Anchor.Top, 0, -96);
        splash.Text("Title_Skip", TextStyle.Caption.Right).Named(SkipHint).Inset(Anchor.BottomRight);
        return splash.Owner.Add(new Animator(Splash));
    }

    private static UIRect BuildName(UIRect title)
    {
        const float Scale = 0.74f;
        var name = title.Box("Name", 0, 0).Place(new Vector2(0.5f, 0.81f), default, default);
        name.Image("Logo", Logo.Wordmark, Logo.Wordmark.Width * Scale, Logo.Wordmark.Height * Scale);
        name.Text("Title_Subtitle", TextStyle.Heading with { Size = 17, Spacing = 0.6f }, 220)
            .At(Anchor.Center, 0, -72);
        // Each ornament is 170 wide and centred 200 from the middle, so it begins at 115, just
        // clear of the subtitle's 220 width.
        foreach (var side in (int[])[-1, 1])
            name.Ornament(170).At(Anchor.Center, side * 200, -72);
        return name;
    }
}
