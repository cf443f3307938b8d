namespace Tarnhollow.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct RayHit(SceneObject Object, Vector3 Point, float Distance);

/// <summary>A box that rays can hit, on its object's layer.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>The box in the world, as of this moment.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Transform.Matrix);

    protected override void OnEnable() => Registry<BoxCollider>.Add(this);

    protected override void OnDisable() => Registry<BoxCollider>.Remove(this);
}

/// <summary>Rays against the live colliders. A ray ignores a collider that it starts in.</summary>
public static class Physics
{
    public static RayHit? Raycast(Ray ray, int layerMask, float length = float.PositiveInfinity) =>
        RaycastAll(ray, layerMask, length) is [var nearest, ..] ? nearest : null;

    /// <summary>Every hit, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, int layerMask, float length = float.PositiveInfinity)
    {
        List<RayHit> hits = [];
        var colliders = Registry<BoxCollider>.Live;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (Layers.Contains(layerMask, collider.Owner.Layer) && collider.Bounds.Entry(ray) is { } distance && distance <= length)
                hits.Add(new RayHit(collider.Owner, ray.At(distance), distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
