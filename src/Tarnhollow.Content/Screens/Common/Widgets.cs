namespace Tarnhollow.Content;

/// <summary>
/// The pieces that screens are described with. Each is made as the last child of a rectangle, centred in it and at a
/// sensible size; <see cref="Placing"/> moves it from there.
/// </summary>
public static partial class Widgets
{
    private const float TextWidth = 400;

    extension(UIRect parent)
    {
        /// <summary>An empty rectangle that fills its parent.</summary>
        public UIRect Group(string name) => UIRect.Create(name, parent.Owner).Stretch();

        /// <summary>An empty rectangle; in a row or a column it serves as a gap.</summary>
        public UIRect Box(string name, float width, float height) =>
            UIRect.Create(name, parent.Owner).Sized(width, height);

        /// <summary>
        /// Lines its children up from left to right. Without a width they spread from its point of alignment.
        /// </summary>
        public UIRect Row(
            string name, float spacing = Theme.Gap, Vector2? alignment = null, float width = 0,
            int perLine = int.MaxValue) =>
            parent.Box(name, width, 0).Owner.Add(new StackLayout
            {
                IsHorizontal = true,
                Spacing = spacing,
                Alignment = alignment ?? Anchor.Center,
                PerLine = perLine,
                FitsHeight = true,
            }).Rect;

        /// <summary>Lines its children up from top to bottom, and is as high as they are.</summary>
        public UIRect Column(string name, float spacing = Theme.Gap, Vector2? alignment = null, float width = 0) =>
            parent.Box(name, width, 0).Owner
                .Add(new StackLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Center, FitsHeight = true })
                .Rect;

        /// <summary>A text that is not translated, one line high.</summary>
        public Label Label(string text, TextStyle style, float width = TextWidth) =>
            parent.Box("Label", width, style.Size * 1.4f).Owner.Add(new Label
            {
                Text = text,
                FontSize = style.Size,
                Color = style.Color,
                Style = style.Font,
                Spacing = style.Spacing,
                Alignment = style.Alignment,
                FitsHeight = style.FitsHeight,
            });

        /// <summary>A text that follows the language, one line high.</summary>
        public LocalizedText Text(string term, TextStyle style, float width = TextWidth) =>
            parent.Label("", style, width).Named("Text").Owner.Add(new LocalizedText { Term = term });

        public Image Image(string name, Texture? texture, float width, float height, Color? color = null) =>
            parent.Box(name, width, height).Owner.Add(new Image(texture) { Color = color ?? Color.White });

        /// <summary>A square picture, in parchment unless told otherwise.</summary>
        public Image Icon(Texture icon, float size, Color? color = null) =>
            parent.Image("Icon", icon, size, size, color ?? Theme.Parchment);

        /// <summary>A dark plate that the pointer does not pass through.</summary>
        public UIRect Panel(string name, float width, float height) =>
            parent.Image(name, Shapes.Panel, width, height).Solid().Rect;

        /// <summary>A sheet of night over the whole parent, which the pointer does not pass through.</summary>
        public Image Backdrop(float alpha = 0.78f) =>
            parent.Image("Backdrop", null, 0, 0, Theme.Night.WithAlpha(alpha)).Stretch().Solid();

        /// <summary>Dresses a bare page with a faint honeycomb in two of its corners.</summary>
        public void Honeycombs()
        {
            var (width, height) = (Shapes.Honeycomb.Width, Shapes.Honeycomb.Height);
            parent.Image("Honeycomb", Shapes.Honeycomb, width, height).At(Anchor.BottomLeft);
            parent.Image("Honeycomb", Shapes.Honeycomb, width, height).At(Anchor.TopRight).Uv = new Rect(1, 1, -1, -1);
        }

        /// <summary>A hairline that fades towards its ends.</summary>
        public Image Rule(float width, Color? color = null) =>
            parent.Image("Rule", Shapes.Rule, width, 1.5f, color ?? Theme.Line);

        /// <summary>An amber hairline with a small hexagon at its middle, to stand under a title.</summary>
        public UIRect Ornament(float width)
        {
            var ornament = parent.Box("Ornament", width, 10);
            ornament.Rule(width, Theme.Amber.WithAlpha(0.55f));
            ornament.Icon(Shapes.Hex, 10, Theme.Amber);
            return ornament;
        }

        /// <summary>An amber icon in a hexagon that is not a control.</summary>
        public UIRect Emblem(Texture icon, float size = Theme.HexSize)
        {
            var emblem = parent.Image("Emblem", Shapes.Hex, size, size, Theme.Night).Rect;
            emblem.Image("Rim", Shapes.HexOutline, size, size, Theme.Amber);
            emblem.Icon(icon, size * IconShare, Theme.Amber);
            return emblem;
        }
    }

    /// <summary>Makes the pointer hit an image.</summary>
    public static Image Solid(this Image image)
    {
        image.BlocksPointer = true;
        return image;
    }
}
