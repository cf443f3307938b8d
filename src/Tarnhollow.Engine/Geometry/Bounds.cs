namespace Tarnhollow.Engine;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;

    public Vector3 Max => Center + Size / 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest such box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        (Vector4.Abs(m.X) * Size.X + Vector4.Abs(m.Y) * Size.Y + Vector4.Abs(m.Z) * Size.Z).AsVector3());

    /// <summary>How far along the ray it enters the box; null when it misses, or starts inside.</summary>
    public float? Entry(Ray ray)
    {
        var (min, max) = (Min - ray.Origin, Max - ray.Origin);
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var pace = ray.Direction[axis];
            if (pace == 0)
            {
                if (min[axis] > 0 || max[axis] < 0)
                    return null;
                continue;
            }
            var (a, b) = (min[axis] / pace, max[axis] / pace);
            enter = Math.Max(enter, Math.Min(a, b));
            leave = Math.Min(leave, Math.Max(a, b));
        }
        return enter > 0 && enter <= leave ? enter : null;
    }
}
