namespace Tarnhollow.Engine;

/// <summary>Something that a canvas draws in its object's rectangle; an object carries at most one.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the colour; a control shows its state through it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer hits it, however transparent its own colour is.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(DrawList list, Color color);

    private protected void DrawQuad(DrawList list, Texture? texture, Rect area, Rect uv, Color color, bool isAdditive = false)
    {
        ref readonly var matrix = ref Transform.Matrix;
        var corner = Vector3.Transform(new Vector3(area.Min, 0), matrix);
        list.Quad(texture, isAdditive, corner, matrix.X.AsVector3() * area.Width, matrix.Y.AsVector3() * area.Height, uv, color);
    }
}

/// <summary>Shows, in its rectangle of an overlay canvas, what a second camera sees. It does not fade.</summary>
public sealed class CameraView(Camera camera) : Graphic
{
    internal override void Draw(DrawList list, Color color) => list.View(camera, Rect.WorldRect);
}
