namespace Tarnhollow.Engine;

/// <summary>A spot of light around its object, which grows and shrinks with the object's scale.</summary>
public sealed class Halo : Effect
{
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    internal override void Draw(DrawList list, Camera camera)
    {
        var size = Size * Transform.Matrix.X.AsVector3().Length();
        var (right, up) = (camera.Transform.Right * size, camera.Transform.Up * size);

        // Drawn a little nearer the camera, so that the lamp it surrounds does not cut it.
        var centre = Transform.Position - camera.Transform.Forward * size / 4;
        list.Quad(Texture, IsAdditive, centre - (right + up) / 2, right, up, Rect.Unit, Color);
    }
}
