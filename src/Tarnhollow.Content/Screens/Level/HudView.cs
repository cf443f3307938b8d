/*
 * Builds the controls under the screen's rectangle, adds one HUDController to the screen's own
 * object, then connects the clicks. That order matters: the controller is handed the finished
 * controls and animators, and the click actions are methods of the controller, so they can only be
 * attached afterwards. The hint button and the pop-out menu have components of their own, which
 * their helper methods wire up before returning what the controller needs.
 */
namespace Tarnhollow.Content;

/// <summary>The HUD: the star and the moves left, the pop-out menu, undo, restart, the hint button and the popups.</summary>
internal static class HudView
{
    /// <summary>
    /// Also sets the offset of the shard row in Counters, so a change here moves the row too.
    /// </summary>
    private const float ShardSize = 30;

    /// <summary>
    /// Needs a parent whose transform is a UIRect; a null parent or another kind of transform
    /// throws.
    /// </summary>
    private static readonly Template ShardIcon = new(parent =>
        ((UIRect)parent!.Transform).Icon(HudShapes.Shard, ShardSize).Owner);

    public static void Build(UIRect screen)
    {
        // CornerShade is opaque at its top right. A Uv that starts at 1 with width -1 mirrors it
        // sideways, so the dark corner lands at the top left.
        screen.Image("Shade", HudShapes.CornerShade, 420, 230, Theme.Night.WithAlpha(0.8f)).At(Anchor.TopLeft)
            .Uv = new Rect(1, 0, -1, 1);
        var status = screen.Box("Status", 260, Theme.HexSize).Inset(Anchor.TopLeft);
        var star = StarIndicator.Build(status);
        var movesLeft = Counters(status);

        var undo = screen.IconButton("Undo", Icons.Undo).Inset(Anchor.BottomLeft);
        undo.Interactable = false;
        // The horizontal offset steps over the margin, one full hexagon and 4 more, which places
        // this smaller button to the right of Undo.
        var restart = screen.IconButton("Restart", Icons.Restart, Theme.SmallHexSize)
            .At(Anchor.BottomLeft, Theme.Margin + Theme.HexSize + 4, Theme.Margin + 10);
        var hint = HintButton(screen);
        var (menu, settings, exit) = PopOutMenu(screen);
        var popups = new HudPopups(screen);

        var hud = screen.Owner.Add(new HUDController
        {
            GoldStarAnimator = star,
            StepsTakenText = movesLeft,
            UndoButton = undo,
            HintParent = hint,
            Menu = menu,
            ExitPopupAnimator = popups.Exit.Animator,
            NoSolutionPopupAnimator = popups.NoSolution.Animator,
            OnDeathPopupAnimator = popups.Death.Animator,
            SettingsPopupAnimator = popups.Settings.Animator,
        });
        undo.Does(hud.UndoClicked);
        restart.Does(hud.RestartClicked);
        settings.Does(hud.SettingsClicked);
        exit.Does(hud.ExitClicked);
        popups.AddButtons(hud);
    }

    /// <summary>The room's label and the moves left beside the star, and the shards below it.</summary>
    private static Label Counters(UIRect status)
    {
        const float Left = Theme.HexSize + 10, IconSize = 24;
        status.Label("", TextStyle.Caption.Left.In(Theme.Parchment), 176).Named("Room").At(Anchor.TopLeft, Left, -6)
            .Owner.Add(new ActiveRoomDisplay());

        var movesLeft = status.Label("", TextStyle.Strong.Left with { Size = 30 }, 80)
            .Named("Moves left").At(Anchor.BottomLeft, Left + IconSize + 6, 2);
        // The icon is the label's child and moves with it. Its left edge is at -24 - 8 = -32 from
        // the label's, which leaves 8 between icon and number.
        movesLeft.Rect.Icon(Icons.Steps, IconSize, Theme.Amber).At(Anchor.Left, -IconSize - 8);

        // The row puts its first icon one place to the right of itself.
        status.Box("Shards", 0, 0).At(Anchor.BottomLeft, -ShardSize + 11, 6)
            .Owner.Add(new ShardDisplayManager { ShardImage = ShardIcon });
        return movesLeft;
    }

    private static SceneObject HintButton(UIRect screen)
    {
        const float GlowSize = Theme.HexSize * Shapes.GlowScale;
        var root = screen.Box("Hints", Theme.HexSize, Theme.HexSize).Inset(Anchor.BottomRight);
        var button = root.IconButton("Hint", Icons.Hint);
        // The HintButton state machine finds this object by its name, so both must use the same
        // constant. The animator sits on the button itself, whose scale it pulses, and the glow
        // swells along as a child.
        button.Rect.Image(HudAnimations.Glow, Shapes.HexGlow, GlowSize, GlowSize);
        var hints = root.Owner.Add(new HUDHints
        {
            HintButtonAnimator = button.Owner.Add(new Animator(HudAnimations.HintButton)),
        });
        button.Does(hints.OnHint);
        return root.Owner;
    }

    /// <summary>
    /// Children made later lie on top, so the shade comes first and the Menu button last, covering
    /// the two entries that start out in the same corner.
    /// </summary>
    private static (ExpandableMenu Menu, Button Settings, Button Exit) PopOutMenu(UIRect screen)
    {
        const float ShadeSize = 620;
        var root = screen.Group("Pop-out menu");
        var shade = root.Image("Shade", HudShapes.CornerShade, ShadeSize, ShadeSize, Theme.Night).At(Anchor.TopRight);
        var world = root.Label(WorldName(), TextStyle.Strong.Right.In(Theme.Amber), 178).Named("World")
            .Sized(178, Theme.HexSize - 12).At(Anchor.TopRight, -Theme.Margin - Theme.HexSize - 8, -Theme.Margin - 6);
        var settings = MenuEntry(root, "Settings", Icons.Settings, "Settings_Title");
        var exit = MenuEntry(root, "Exit", Icons.Exit, "Hud_Exit");
        var open = root.IconButton("Menu", Icons.Menu).Inset(Anchor.TopRight);

        // Yoffset is one hexagon's height plus 12, so it has to follow any change to the size of
        // the entries.
        var menu = root.Owner.Add(new ExpandableMenu
        {
            WorldText = world,
            Background = shade,
            MenuOpenButton = open,
            Buttons = [new(settings.Rect, SpaceDirection.down), new(exit.Rect, SpaceDirection.down)],
            Yoffset = Theme.HexSize + 12,
            TweenTime = 0.4f,
            AlphaTime = 0.2f,
        });
        open.Does(menu.ActivateMenu);
        return (menu, settings, exit);
    }

    private static Button MenuEntry(UIRect menu, string name, Texture icon, string term)
    {
        var button = menu.IconButton(name, icon).Inset(Anchor.TopRight);
        // The caption hangs from the button and travels with it. Its right edge is HexSize + 8
        // from the button's right edge, so it ends 8 short of the hexagon.
        button.Rect.Text(term, TextStyle.Body.Right, 200).At(Anchor.Right, -Theme.HexSize - 8);
        return button;
    }

    /// <summary>
    /// Looked up once, while the menu is built, and shown in a plain Label instead of a
    /// LocalizedText. A level without a translated world name gets an empty text.
    /// </summary>
    private static string WorldName() =>
        Localization.TryTranslate(LevelLoader.CurrentLevelName + Constants.WORLD_NAME_SUFFIX, out var name) ? name : "";
}
