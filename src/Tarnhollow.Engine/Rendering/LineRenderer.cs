namespace Tarnhollow.Engine;

/// <summary>A straight beam between two points of its object's space.</summary>
public sealed class LineRenderer : Effect
{
    public Vector3 Start { get; set; }

    public Vector3 End { get; set; }

    public float Width { get; init; } = 0.05f;

    internal override void Draw(DrawList list, Camera camera)
    {
        var (start, end) = (Transform.ToWorld(Start), Transform.ToWorld(End));
        var side = Vector3.Cross(end - start, camera.Transform.Forward);
        if (side == Vector3.Zero)
            return;
        side = Vector3.Normalize(side) * Width;

        // The texture's middle column is drawn out along the beam, so a soft spot gives soft edges.
        list.Quad(Texture, IsAdditive, start - side / 2, end - start, side, new Rect(0.5f, 0, 0, 1), Color.White);
    }
}
