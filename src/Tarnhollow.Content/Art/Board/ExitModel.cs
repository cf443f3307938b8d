/*
 * Makes the exit in two parts: a solid gate on the slab, and a marker with the sign and the shaft
 * of light. Build and Marker are called separately, because the marker shines only for the current
 * room and the gate stays. Both must be given the same onward direction, or the sign will not
 * point through the gate.
 */
namespace Tarnhollow.Content;

/// <summary>The way out of a room: a gilded hexagon between two lanterns, under a shaft of light.</summary>
internal static class ExitModel
{
    private static readonly Color Gold = Color.Hex(0xFFC23C);

    private static readonly Mesh Gate = new(pen =>
    {
        pen.At(0, 0.007f, 0).Band(6, 0.36f, 0.41f, Diorama.Brass.Shade(0.7f));
        foreach (var side in pen.BothSides())
        {
            var post = side.At(0.39f, 0, 0.39f);
            post.Lathe(4, Diorama.Brass, (0, 0.085f), (0.07f, 0.075f), (0.1f, 0.035f), (0.4f, 0.03f));
            LanternProps.Lantern(post.At(0, 0.4f, 0).Scaled(0.8f), Diorama.Flame);
        }
    });

    /// <summary>
    /// Layers are painted in order: a blurred hexagon for the glow, then the sharp one over it. A
    /// radius of 54 around 64 leaves 10 pixels for the blur. The double chevron points up until
    /// Marker turns it.
    /// </summary>
    private static readonly Picture Sign = new Picture(128, 128)
        .Fill(Picture.Regular(6, 64, 64, 54, 30), Gold, blur: 4)
        .Fill(Picture.Regular(6, 64, 64, 54, 30),
            Paint.Radial(new Vector2(64), 56, Color.Hex(0xFFEFA8), Color.Hex(0xFFAE22)))
        .Stroke(Picture.Regular(6, 64, 64, 52, 30), Color.Hex(0xFFF6D0), 4)
        .Stroke("M44 62l20-20 20 20M44 88l20-20 20 20", Color.Hex(0x7A3F0C), 10);

    private static readonly PatternTexture Shaft = new(32, 32, uv =>
    {
        // Brightness across is a squared parabola: 1 in the middle, 0.56 a quarter of the way in
        // and 0 at the edges.
        var across = Math.Max(0, 1 - MathF.Pow(uv.X * 2 - 1, 2));
        return Gold.WithAlpha(across * across * MathF.Pow(1 - uv.Y, 1.6f) * DioramaShapes.Ramp(uv.Y, 0, 0.12f));
    });

    public static void Build(SceneObject slab, WaypointSwipeDirection onward) =>
        Diorama.Model("Gate", slab, Gate).Transform.LocalEulerAngles = Constants.PlayerRotations[onward];

    /// <summary>The part that shines only while its room is the current one.</summary>
    public static SceneObject Marker(SceneObject icon, WaypointSwipeDirection onward)
    {
        var marker = UIRect.Create("ExitMarker", icon).Owner;
        var sign = TileMarkings.Mark("Sign", marker, new Image(Sign), new Vector2(0.92f), 1);
        // The sign lies flat, so the gate's yaw becomes a turn about Z with the opposite sign: 90
        // becomes -90.
        sign.Transform.LocalEulerAngles = new Vector3(0, 0, -Constants.PlayerRotations[onward].Y);

        var shaft =
            TileMarkings.Mark("Shaft", marker, new Image(Shaft) { IsAdditive = true }, new Vector2(0.95f, 2.2f), 0.7f);
        // With its pivot at the bottom, the shaft rises from its place rather than being centred
        // on it.
        shaft.Rect.Pivot = Anchor.Bottom;
        // World angles, not local ones, stand the shaft upright at a fixed yaw, whatever the turn
        // of its parents.
        shaft.Transform.EulerAngles = new Vector3(0, Diorama.Yaw, 0);
        shaft.Owner.Add(new Canvas { IsInWorld = true, OverridesSorting = true });
        return marker;
    }
}
