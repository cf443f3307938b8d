/*
 * Builds two views around the same component, ClonePhone: a card on the level's screen and a
 * balloon that stands in the world. Build makes the tutorial's box first and passes its animator
 * and label to the card's ClonePhone, while VerboseHints on the box holds the same pair, so two
 * components share one box. BuildBubble runs through the Bubble template and makes a separate
 * ClonePhone with an animator of its own. Children named by HudAnimations must keep those names,
 * since animators find their layers by name.
 */
namespace Tarnhollow.Content;

/// <summary>The views of the phone: the card at the bottom, the tutorial's box, and the player's bubble.</summary>
public static class PhoneViews
{
    private const float CardHeight = 92;
    private const float CardMargin = 10;
    private const float PortraitSize = 76;

    /// <summary>World units per canvas unit of the bubble.</summary>
    private const float BubbleScale = 0.0062f;

    /// <summary>The bubble beside the player's head, to be made below the player's object.</summary>
    public static Template Bubble { get; } = new(BuildBubble);

    internal static void Build(UIRect screen)
    {
        // The portrait starts 20 from the card's left edge and ends at 96, so text that begins at
        // 76 + 34 = 110 leaves a gap of 14. TextWidth keeps 30 free on the right.
        const float Left = PortraitSize + 34, TextWidth = HudAnimations.CardWidth - Left - 30;
        var (tutorial, tutorialText) = TutorialBox(screen);

        var root = screen.Group("Phone");
        var card = root.Panel(HudAnimations.Card, HudAnimations.CardWidth, CardHeight).At(Anchor.Bottom, 0, CardMargin);
        card.Owner.Add(new RectMask());
        var frame = card.Image("Frame", Shapes.Hex, PortraitSize, PortraitSize, Theme.Night).At(Anchor.Left, 20).Rect;
        var avatar = frame.Image("Portrait", null, PortraitSize, PortraitSize);
        frame.Image(HudAnimations.Glow, Shapes.HexGlow, PortraitSize * Shapes.GlowScale, PortraitSize * Shapes.GlowScale);
        var name = card.Label("", TextStyle.Heading.Left, 210).Named("Name").At(Anchor.TopLeft, Left, -10);

        var prompt = card.Box(HudAnimations.Prompt, 210, 50).At(Anchor.BottomLeft, Left, 10);
        prompt.Icon(Icons.Message, 26).At(Anchor.Left, -2);
        prompt.Text("Phone_Read", TextStyle.Body.Left with { Size = 18 }, 176).At(Anchor.Left, 34);
        // The message lies over the prompt in the same corner, so the two are legible only when
        // one of them shows at a time.
        var message = card.Label("", TextStyle.Body.Left with { Size = 19 })
            .Named(HudAnimations.Message).Sized(TextWidth, 52).At(Anchor.BottomLeft, Left, 9);

        var phone = root.Owner.Add(new ClonePhone
        {
            ContactName = name,
            ContactAvatar = avatar,
            Message = message,
            Animator = root.Owner.Add(new Animator(HudAnimations.Phone)),
            TutorialAnimator = tutorial,
            TutorialMessage = tutorialText,
        });
        // Comes after ClonePhone, whose OnMessageClicked takes the press. The tinted image is the
        // one on the card itself, so the whole card answers, not just the prompt.
        card.Owner.Add(new Button { Tinted = [card.Owner.Require<Image>()], Colors = Theme.ControlColors })
            .Does(phone.OnMessageClicked);
    }

    /// <summary>The box takes no presses, so a swipe may begin on it.</summary>
    private static (Animator Animator, Label Text) TutorialBox(UIRect screen)
    {
        // The text gets 690 - 78 - 24 = 588 units, starting 18 past the icon, which spans 26 to
        // 60.
        const float Width = 690, Height = 80, Left = 78;
        var box = screen.Image("Tutorial", Shapes.Panel, Width, Height, Color.White.WithAlpha(0.94f))
            .At(Anchor.Top, 0, -22).Rect;
        box.Icon(Icons.Hint, 34, Theme.Amber).At(Anchor.Left, 26);
        var text = box.Label("", TextStyle.Body.Left with { Size = 19 })
            .Sized(Width - Left - 24, Height - 14).At(Anchor.Left, Left);
        var animator = box.Owner.Add(new Animator(HudAnimations.TutorialBox));
        box.Owner.Add(new VerboseHints { HintsMessage = text, HintsAnimator = animator });
        return (animator, text);
    }

    private static SceneObject BuildBubble(SceneObject? player)
    {
        var (width, height) = (HudShapes.Bubble.Width, HudShapes.Bubble.Height);
        var root = new SceneObject("Phone bubble", player);
        var bubble = UIRect.Create("Bubble", root).Sized(width, height);
        bubble.LocalPosition = new Vector3(0.12f, 1.3f, 0.12f);
        // Sizes below are in canvas units: the portrait's 82 come to about 0.51 world units.
        bubble.LocalScale = new Vector3(BubbleScale);
        bubble.Owner.Add(new Canvas { IsInWorld = true, SortingOrder = 1 });

        var balloon = bubble.Image(HudAnimations.Balloon, HudShapes.Bubble, width, height).Solid();
        // Only the portrait and the animator are set. Name, message and tutorial stay unset, so
        // ClonePhone cannot count on them in this view.
        var phone = root.Add(new ClonePhone
        {
            ContactAvatar = balloon.Rect.Image("Portrait", null, 82, 82).At(Anchor.Center, 0, 4),
            Animator = root.Add(new Animator(HudAnimations.Bubble)),
        });
        bubble.Owner.Add(new UISpeechBubble
        {
            ClonePhone = phone,
            TouchableSpace = balloon.Owner.Add(new TouchableSpace()),
            SpeechBubbleImage = balloon,
        });
        return root;
    }
}
