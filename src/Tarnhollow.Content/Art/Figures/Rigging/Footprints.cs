namespace Tarnhollow.Content;

/// <summary>What figures leave on the ground: a contact shadow in slot 0, and an enemy's facing mark in slot 1.</summary>
internal static class Footprints
{
    private static readonly Color Warning = Color.Hex(0xFF4B38);

    public static Mesh Plain(float width) => new(pen => Shadow(pen, width, width));

    /// <summary>A shadow with a red arrowhead at the edge of the space, where no body can hide it.</summary>
    public static Mesh Pointing(float width, float length) => new(pen =>
    {
        Shadow(pen, width, length);
        foreach (var side in pen.InSlot(1).At(0, 0.03f, 0).BothSides())
        {
            var (tip, notch) = (new Vector3(0, 0, 0.74f), new Vector3(0, 0, 0.6f));
            var (front, back) = (new Vector3(0.22f, 0, 0.54f), new Vector3(0.22f, 0, 0.42f));
            side.Quad(notch, tip, front, back, Warning.WithAlpha(0.9f));
        }
    });

    private static void Shadow(MeshBuilder pen, float width, float length) =>
        pen.At(0, 0.025f, 0).Plane(width, length, new Color(0.01f, 0.01f, 0.04f, 0.7f));
}
