namespace Tarnhollow.Content;

/// <summary>A primary button is lit amber: the one thing that the player most likely wants to press.</summary>
public enum ButtonStyle { Secondary, Primary }

// The controls. Each shows hover, press and the disabled state, and clicks audibly. Their parts are the children
// "Face", "Highlight", "Icon" and "Text"; the control's own object draws nothing and is free to be animated.
public static partial class Widgets
{
    /// <summary>An icon's share of its hexagon.</summary>
    private const float IconShare = 0.48f;

    extension(UIRect parent)
    {
        /// <summary>A hexagonal button. Without an icon, its face is the caller's to fill.</summary>
        public Button IconButton(
            string name, Texture? icon, float size = Theme.HexSize, ButtonStyle style = ButtonStyle.Secondary)
        {
            var root = parent.Box(name, size, size);
            var face = root.Image("Face", style == ButtonStyle.Primary ? Shapes.HexLit : Shapes.HexDark, size, size)
                .Solid();
            var highlight = root.HexHighlight(size);
            return root.AsButton(highlight,
                icon is null ? [face] : [face, root.Icon(icon, size * IconShare, InkOf(style))]);
        }

        /// <summary>A bar with pointed ends and a translated text. With an icon, both stand at its left.</summary>
        public Button TextButton(
            string name, string term, ButtonStyle style = ButtonStyle.Secondary, float width = Theme.ButtonWidth,
            Texture? icon = null)
        {
            const float Padding = 24, IconSize = 26, IconRoom = IconSize + 14;
            var root = parent.Box(name, width, Theme.ButtonHeight);
            var face = root.Image("Face", style == ButtonStyle.Primary ? Shapes.BarLit : Shapes.BarDark, 0, 0).Stretch()
                .Solid();
            var highlight = root.Image("Highlight", Shapes.BarGlow, 0, 0)
                .Stretch(-Shapes.BarGlowMargin, -Shapes.BarGlowMargin);
            var type = TextStyle.Strong.In(InkOf(style));
            if (icon is null)
                return root.AsButton(highlight,
                    [face, root.Text(term, type).Stretch(Padding, 6).Owner.Require<Label>()]);

            var picture = root.Icon(icon, IconSize, style == ButtonStyle.Primary ? Theme.Night : Theme.Amber)
                .At(Anchor.Left, Padding);
            var text = root.Text(term, type.Left).Sized(width - 2 * Padding - IconRoom, Theme.ButtonHeight - 12);
            return root.AsButton(highlight,
                [face, picture, text.At(Anchor.Left, Padding + IconRoom).Owner.Require<Label>()]);
        }

        /// <summary>
        /// A hexagon with a glowing rim, "Selected", while it is on. What it shows is the caller's to add.
        /// </summary>
        public Toggle HexToggle(string name, float size = Theme.HexSize, ToggleGroup? group = null)
        {
            var root = parent.Box(name, size, size);
            var face = root.Image("Face", Shapes.HexDark, size, size).Solid();
            var highlight = root.Image("Highlight", Shapes.HexOutline, size, size, Theme.Parchment);
            var selected = root.Image("Selected", Shapes.Hex, size, size, Theme.Ember.WithAlpha(0.14f));
            selected.Rect.HexHighlight(size).Named("Rim");
            var toggle = root.Owner.Add(new Toggle
            {
                Group = group,
                Checkmark = selected.Owner,
                Highlight = highlight,
                Tinted = [face],
                Colors = Theme.ControlColors,
            });
            root.Owner.Add(new ToggleSound());
            return toggle;
        }

        public Slider Slider(string name, float width)
        {
            const float Height = 36, Thickness = 4, HandleSize = 26;
            var root = parent.Box(name, width, Height);
            root.Image("Reach", null, 0, 0, Color.Clear).Stretch(-HandleSize / 2).Solid();
            root.Image("Track", null, 0, 0, Theme.Line.Shade(0.75f)).Stretch(0, (Height - Thickness) / 2);
            var fill = root.Image("Fill", null, 0, 0, Theme.Amber).Stretch(0, (Height - Thickness) / 2);
            var handle = root.Image("Handle", Shapes.HexLit, HandleSize, HandleSize);
            return root.Owner.Add(new Slider
            {
                Fill = fill.Rect,
                Handle = handle.Rect,
                Highlight = handle.Rect.HexHighlight(HandleSize),
                Tinted = [fill, handle],
                Colors = Theme.ControlColors,
            });
        }

        /// <summary>A slider under its caption, with an icon beside both. Place it by its parent object.</summary>
        public Slider CaptionedSlider(string name, Texture icon, string term, float width)
        {
            const float IconRoom = 60, HandleRoom = 14;
            var row = parent.Box(name + " row", width, 60);
            row.Icon(icon, 30, Theme.Amber).At(Anchor.Left, 8);
            row.Text(term, TextStyle.Body.Left with { Size = 18 }, width - IconRoom).At(Anchor.TopLeft, IconRoom);
            return row.Slider(name, width - IconRoom - HandleRoom).At(Anchor.BottomLeft, IconRoom);
        }

        private Image HexHighlight(float size) =>
            parent.Image("Highlight", Shapes.HexGlow, size * Shapes.GlowScale, size * Shapes.GlowScale);

        private Button AsButton(Graphic highlight, Graphic[] tinted)
        {
            parent.Owner.Add(new ButtonSound());
            return parent.Owner.Add(new Button { Highlight = highlight, Tinted = tinted, Colors = Theme.ControlColors });
        }
    }

    /// <summary>Adds what a click does.</summary>
    public static Button Does(this Button button, Action action)
    {
        button.OnClick += action;
        return button;
    }

    private static Color InkOf(ButtonStyle style) => style == ButtonStyle.Primary ? Theme.Night : Theme.Parchment;
}
