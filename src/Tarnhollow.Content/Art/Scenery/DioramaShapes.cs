namespace Tarnhollow.Content;

/// <summary>Shapes and shadings that the board and the scenery draw with, beyond the pen's own.</summary>
internal static class DioramaShapes
{
    /// <summary>From half the side of a square to the radius of its corners.</summary>
    public const float ToCorner = 1.41421f;

    /// <summary>A level polygon that shades from its middle to its rim, with a flat side toward +Z.</summary>
    public static void Disc(this MeshBuilder pen, int sides, float radius, Color middle, Color? rim = null) =>
        pen.Band(sides, 0, radius, middle, rim);

    /// <summary>A level ring that shades outward; its inner edge may be lifted. Textures run along each side.</summary>
    public static void Band(
        this MeshBuilder pen, int sides, float inner, float outer, Color inside, Color? outside = null, float lift = 0)
    {
        var (rim, up) = (outside ?? inside, new Vector3(0, lift, 0));
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (Bearing((i + 0.5f) * 360 / sides), Bearing((i + 1.5f) * 360 / sides));
            var (first, last) = ((a * inner + up, inside, Vector2.Zero), (b * outer, rim, Vector2.One));
            pen.Triangle(first, (a * outer, rim, Vector2.UnitY), last);
            pen.Triangle(first, last, (b * inner + up, inside, Vector2.UnitX));
        }
    }

    /// <summary>A level square frame, by the distances of its edges from the pen.</summary>
    public static void SquareBand(this MeshBuilder pen, float inner, float outer, Color inside, Color? outside = null) =>
        pen.Band(4, inner * ToCorner, outer * ToCorner, inside, outside);

    /// <summary>A level shape from an outline (x, z) that runs clockwise, in sight of the pen.</summary>
    public static void Inlay(this MeshBuilder pen, ReadOnlySpan<Vector2> outline, float scale, Color color)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            pen.Triangle(default, (outline[i] * scale).AtHeight(0),
                (outline[(i + 1) % outline.Length] * scale).AtHeight(0), color);
        }
    }

    /// <summary>A plain box standing on the pen, in as few triangles as can be.</summary>
    public static void Block(this MeshBuilder pen, float width, float height, float depth, Color color)
    {
        var (x, z) = (width / 2, depth / 2);
        ReadOnlySpan<Vector2> corners = [new(-x, -z), new(-x, z), new(x, z), new(x, -z)];
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 4]);
            pen.Quad(b.AtHeight(0), b.AtHeight(height), a.AtHeight(height), a.AtHeight(0), color);
        }
        pen.At(0, height, 0).Plane(width, depth, color);
    }

    /// <summary>An upright rectangle standing on the pen and facing −Z, shaded from its foot to its top.</summary>
    public static void Pane(this MeshBuilder pen, float width, float height, Color foot, Color? top = null)
    {
        var (x, high) = (width / 2, top ?? foot);
        var (first, opposite) =
            ((new Vector3(-x, 0, 0), foot, Vector2.Zero), (new Vector3(x, height, 0), high, Vector2.One));
        pen.Triangle(first, (new Vector3(-x, height, 0), high, Vector2.UnitY), opposite);
        pen.Triangle(first, opposite, (new Vector3(x, 0, 0), foot, Vector2.UnitX));
    }

    /// <summary>A square around the pen that faces the camera, and stands clear of the thing that glows.</summary>
    public static void Glare(this MeshBuilder pen, float size, Color color) => pen.At(Diorama.Sight * -0.3f * size)
        .Turned(Diorama.Pitch, Diorama.Yaw).At(0, -size / 2, 0).Pane(size, size, color);

    /// <summary>Two pyramids base to base, around the pen.</summary>
    public static void Gem(this MeshBuilder pen, float radius, float height, Color color, int sides = 4) =>
        pen.Lathe(sides, color, (-height / 2, 0), (0, radius), (height / 2, 0));

    /// <summary>Stands a level drawing up, so that it faces −Z.</summary>
    public static MeshBuilder Upright(this MeshBuilder pen) => pen.Turned(pitch: -90);

    /// <summary>Pens turned evenly about the vertical.</summary>
    public static IEnumerable<MeshBuilder> Around(this MeshBuilder pen, int count, float firstYaw = 0) =>
        Enumerable.Range(0, count).Select(i => pen.Turned(yaw: firstYaw + i * 360f / count));

    /// <summary>The pen, and the pen mirrored left to right.</summary>
    public static MeshBuilder[] BothSides(this MeshBuilder pen) => [pen, pen.Scaled(-1, 1, 1)];

    /// <summary>Blends toward a colour on the way down between two heights of the mesh.</summary>
    public static MeshBuilder Sinking(this MeshBuilder pen, float from, float to, Color depths, float amount = 1) =>
        pen.Shaded((point, color) => Color.Lerp(color, depths, amount * Ramp(point.Y, from, to)));

    /// <summary>0 at the first bound and 1 at the second, and level beyond them.</summary>
    public static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>The level direction of a yaw.</summary>
    public static Vector3 Bearing(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(sin, 0, cos);
    }

    public static Vector3 AtHeight(this Vector2 ground, float y) => new(ground.X, y, ground.Y);

    public static float Between(this Random dice, float min, float max) => min + (max - min) * dice.NextSingle();

    public static T OneOf<T>(this Random dice, params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}
