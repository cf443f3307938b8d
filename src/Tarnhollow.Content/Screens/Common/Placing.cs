namespace Tarnhollow.Content;

/// <summary>Chainable placement of anything that <see cref="Widgets"/> makes. Offsets have y pointing up.</summary>
public static class Placing
{
    extension(UIRect rect)
    {
        /// <summary>Pins a point of the rectangle to the same point of its parent, keeping its size.</summary>
        public UIRect At(Vector2 anchor, float x = 0, float y = 0) => rect.Place(anchor, new Vector2(x, y), rect.Size);

        /// <summary>Pins it to a corner or an edge of its parent, the theme's margin inside.</summary>
        public UIRect Inset(Vector2 anchor) =>
            rect.Place(anchor, (Anchor.Center - anchor) * 2 * Theme.Margin, rect.Size);

        public UIRect Sized(float width, float height)
        {
            rect.Size = new Vector2(width, height);
            return rect;
        }
    }

    extension<T>(T widget) where T : Component
    {
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Placed(rect => rect.At(anchor, x, y));

        public T Inset(Vector2 anchor) => widget.Placed(rect => rect.Inset(anchor));

        public T Sized(float width, float height) => widget.Placed(rect => rect.Sized(width, height));

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public T Stretch(float marginX = 0, float marginY = 0) => widget.Placed(rect => rect.Stretch(marginX, marginY));

        /// <summary>Names its object, for animation clips and tests to find.</summary>
        public T Named(string name) => widget.Placed(rect => rect.Owner.Name = name);

        /// <summary>Makes its object start inactive.</summary>
        public T Inactive() => widget.Placed(rect => rect.Owner.IsActive = false);

        private T Placed(Action<UIRect> change)
        {
            change((UIRect)widget.Transform);
            return widget;
        }
    }
}
