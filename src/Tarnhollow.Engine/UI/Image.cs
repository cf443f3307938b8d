/*
 * Draws a rectangle in one of three ways, chosen anew at each Draw from the fill amount and the
 * texture. A partial fill becomes a fan of triangles, a picture with a border up to nine quads,
 * and the rest a single quad. The canvas passes in the colour with tint and group alpha already
 * applied.
 */
namespace Tarnhollow.Engine;

/// <summary>Shows a texture, or without one a plain rectangle. A picture with a border is stretched in nine slices.</summary>
public sealed class Image(Texture? texture = null) : Graphic
{
    public Texture? Texture { get; set; } = texture;

    /// <summary>The part of the texture that is shown.</summary>
    public Rect Uv { get; set; } = Engine.Rect.Unit;

    /// <summary>How much is shown, sweeping clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Crops the texture to the rectangle's shape instead of distorting it.</summary>
    public bool Crops { get; init; }

    public bool IsAdditive { get; init; }

    internal override void Draw(DrawList list, Color color)
    {
        // Tested first, so a partly filled picture is swept whole, without slicing or cropping.
        if (FillAmount < 1)
            DrawSwept(list, color);
        else if (Texture is Picture picture && picture.Border != Vector2.Zero)
            DrawSliced(list, picture, color);
        else
            DrawQuad(list, Texture, Rect.Rect, Crops && Texture is not null ? Cropped(Texture) : Uv, color, IsAdditive);
    }

    private Rect Cropped(Texture shown)
    {
        // For a 200 by 100 rectangle and a square texture the share becomes (1, 0.5), which shows
        // the full width and the middle half of the height.
        var share = Rect.Size / new Vector2(shown.Width, shown.Height);
        share /= Math.Max(share.X, share.Y);
        return Engine.Rect.Between((Vector2.One - share) / 2, (Vector2.One + share) / 2);
    }

    private void DrawSliced(DrawList list, Picture picture, Color color)
    {
        var area = Rect.Rect;
        // Limited to half the rectangle so that opposite borders meet instead of overlapping; the
        // texture cuts keep the full border, so corners shrink in a small rectangle.
        var border = Vector2.Min(picture.Border, area.Size / 2);
        var uvBorder = picture.Border / new Vector2(picture.Width, picture.Height);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            // Skips slices without area, such as the middle column when the borders take up the
            // whole width.
            if (Slice(cuts, i % 3, i / 3) is { Width: > 0, Height: > 0 } slice)
                DrawQuad(list, picture, slice, Slice(uvCuts, i % 3, i / 3), color, IsAdditive);
        }

        static Rect Slice(ReadOnlySpan<Vector2> at, int x, int y) =>
            Engine.Rect.Between(new Vector2(at[x].X, at[y].Y), new Vector2(at[x + 1].X, at[y + 1].Y));
    }

    private void DrawSwept(DrawList list, Color color)
    {
        // Edges of the fan fall on every multiple of 45 degrees, so each corner of the rectangle
        // is a vertex and no triangle cuts across it. A fill of 0.3 takes two full eighths and one
        // piece of 0.05.
        const float Eighth = 0.125f;
        for (var from = 0f; from < FillAmount; from += Eighth)
        {
            var to = Math.Min(from + Eighth, FillAmount);
            list.Triangle(Texture, IsAdditive, At(Anchor.Center, color), At(OnEdge(from), color), At(OnEdge(to), color));
        }

        static Vector2 OnEdge(float turn)
        {
            // Sine serves as x and cosine as y, which starts at the top and runs clockwise.
            // Dividing by twice the larger one pushes the point out to the border: an eighth of a
            // turn gives (0.5, 0.5) from the centre, a corner.
            var (x, y) = float.SinCosPi(2 * turn);
            return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    /// <summary>
    /// One share picks both the place and the texture point, so sweeping uncovers the image without
    /// stretching it.
    /// </summary>
    private FlatVertex At(Vector2 share, Color color) =>
        new(Transform.ToWorld(new Vector3(Rect.Rect.At(share), 0)), Uv.At(share), color);
}
