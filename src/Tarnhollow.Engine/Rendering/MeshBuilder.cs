namespace Tarnhollow.Engine;

/// <summary>
/// A pen that draws flat-shaded shapes into a mesh. <see cref="At(Vector3)"/>, <see cref="Turned"/> and their like
/// return a changed pen that draws into the same mesh, so a model reads as a list of placed parts.
/// </summary>
public sealed record MeshBuilder
{
    private readonly List<List<Vertex>> _slots = [];

    internal MeshBuilder() { }

    private Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    private int Slot { get; init; }

    private int Joint { get; init; }

    private float Glow { get; init; }

    private Func<Vector3, Color, Color>? Shading { get; init; }

    private Vector3 Sight { get; init; }

    public MeshBuilder At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Placed(Rotations.ToMatrix(Rotations.FromEuler(new Vector3(pitch, yaw, roll))));

    /// <summary>A negative factor mirrors, and faces still look outward.</summary>
    public MeshBuilder Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Draws with another of the renderer's materials.</summary>
    public MeshBuilder InSlot(int slot) => this with { Slot = slot };

    public MeshBuilder OnJoint(int joint) => this with { Joint = joint };

    public MeshBuilder Glowing(float glow = 1) => this with { Glow = glow };

    /// <summary>Leaves out the faces that no camera looking within about 30 degrees of this direction can see.</summary>
    public MeshBuilder SeenAlong(Vector3 direction) => this with { Sight = Vector3.Normalize(direction) };

    /// <summary>Recolours every vertex by its place in the mesh: gradients, contact shadows, pools of lamplight.</summary>
    public MeshBuilder Shaded(Func<Vector3, Color, Color> shade) => this with
    {
        Shading = Shading is { } outer ? (point, color) => outer(point, shade(point, color)) : shade,
    };

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) =>
        Triangle((a, color, default), (b, color, default), (c, color, default));

    /// <summary>Corners run clockwise as seen from the front.</summary>
    public void Triangle(params ReadOnlySpan<(Vector3 Position, Color Color, Vector2 Uv)> corners)
    {
        ReadOnlySpan<int> order = Placement.GetDeterminant() < 0 ? [0, 2, 1] : [0, 1, 2];
        Span<Vector3> points = stackalloc Vector3[3];
        for (var i = 0; i < 3; i++)
            points[i] = Vector3.Transform(corners[order[i]].Position, Placement);
        var normal = Vector3.Cross(points[1] - points[0], points[2] - points[0]);
        if (normal.LengthSquared() < 1e-16f || Vector3.Dot(normal, Sight) > normal.Length() / 2)
            return;

        while (_slots.Count <= Slot)
            _slots.Add([]);
        for (var i = 0; i < 3; i++)
        {
            var (_, color, uv) = corners[order[i]];
            var shaded = Shading?.Invoke(points[i], color) ?? color;
            _slots[Slot].Add(new Vertex(points[i], Vector3.Normalize(normal), shaded, uv, Glow, Joint));
        }
    }

    /// <summary>Corners run clockwise from the texture's bottom left.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Triangle((a, color, Vector2.Zero), (b, color, Vector2.UnitY), (c, color, Vector2.One));
        Triangle((a, color, Vector2.Zero), (c, color, Vector2.One), (d, color, Vector2.UnitX));
    }

    /// <summary>A level rectangle around the pen, facing up.</summary>
    public void Plane(float width, float depth, Color color)
    {
        var (x, z) = (width / 2, depth / 2);
        Quad(new Vector3(-x, 0, -z), new Vector3(-x, 0, z), new Vector3(x, 0, z), new Vector3(x, 0, -z), color);
    }

    /// <summary>A box standing on the pen; its top is <paramref name="taper"/> times as wide as its base.</summary>
    public void Box(float width, float height, float depth, Color color, float taper = 1)
    {
        var (x, z) = (width / 2, depth / 2);
        Loft([new(-x, -z), new(-x, z), new(x, z), new(x, -z)], color, (0, 1), (height, taper));
    }

    /// <summary>A cylinder or cone standing on the pen.</summary>
    public void Cone(int sides, float bottomRadius, float topRadius, float height, Color color) =>
        Lathe(sides, color, (0, bottomRadius), (height, topRadius));

    /// <summary>A faceted ball around the pen.</summary>
    public void Ball(float radius, Color color, int sides = 8)
    {
        var rings = new (float, float)[Math.Max(2, sides * 2 / 3) + 1];
        for (var i = 0; i < rings.Length; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / (rings.Length - 1));
            rings[i] = (-cos * radius, sin * radius);
        }
        Lathe(sides, color, rings);
    }

    /// <summary>A rod between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 5) =>
        At(from).Placed(Rotations.ToMatrix(Rotations.Looking(to - from))).Turned(pitch: 90)
            .Cone(sides, fromRadius, toRadius, Vector3.Distance(from, to), color);

    /// <summary>A turned shape around the pen's vertical axis, with a flat side toward +Z.</summary>
    public void Lathe(int sides, Color color, params ReadOnlySpan<(float Height, float Radius)> profile)
    {
        var outline = new Vector2[sides];
        for (var i = 0; i < sides; i++)
            (outline[i].X, outline[i].Y) = float.SinCosPi((2f * i + 1) / sides);
        Loft(outline, color, profile);
    }

    /// <summary>An outline repeated at several heights and sizes, skinned and capped.</summary>
    /// <param name="outline">Points (x, z), clockwise as seen from above, each in sight of the origin.</param>
    /// <param name="color">The colour of every face.</param>
    /// <param name="profile">From the bottom up.</param>
    public void Loft(ReadOnlySpan<Vector2> outline, Color color, params ReadOnlySpan<(float Height, float Scale)> profile)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            for (var ring = 1; ring < profile.Length; ring++)
            {
                var (low, high) = (profile[ring - 1], profile[ring]);
                Quad(Point(b, low), Point(b, high), Point(a, high), Point(a, low), color);
            }
            Triangle(Point(default, profile[^1]), Point(a, profile[^1]), Point(b, profile[^1]), color);
            Triangle(Point(default, profile[0]), Point(b, profile[0]), Point(a, profile[0]), color);
        }

        static Vector3 Point(Vector2 point, (float Height, float Scale) ring) =>
            new(point.X * ring.Scale, ring.Height, point.Y * ring.Scale);
    }

    internal MeshData Finish()
    {
        var points = _slots.SelectMany(slot => slot).Select(vertex => vertex.Position).DefaultIfEmpty();
        var bounds = Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return new MeshData([.. _slots.Select(slot => slot.ToArray())], bounds);
    }

    private MeshBuilder Placed(Matrix4x4 placement) => this with { Placement = placement * Placement };
}
