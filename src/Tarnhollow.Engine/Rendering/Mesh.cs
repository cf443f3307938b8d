namespace Tarnhollow.Engine;

/// <summary>A corner of a triangle. Seen from its front, a triangle's corners run clockwise.</summary>
/// <param name="Position">In the space of the renderer, or of its joint when the renderer has joints.</param>
/// <param name="Normal">Of length 1.</param>
/// <param name="Color">Multiplied by the material's.</param>
/// <param name="Uv">The texture coordinate.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
/// <param name="Joint">Which of the renderer's joints carries it.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, float Glow, float Joint);

/// <summary>The triangles of a mesh, three vertices each, in one list per material slot.</summary>
public sealed record MeshData(Vertex[][] Slots, Bounds Bounds);

/// <summary>
/// A shape that is built when it is first needed, so a run without a window never pays for it. A mesh holds nothing of
/// a run and may be shared by all of them; to change a shape, give the renderer another mesh.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> build)
{
    private readonly Lazy<MeshData> _data = new(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.Finish();
    });

    /// <summary>Safe to ask for on any thread.</summary>
    public MeshData Data => _data.Value;
}
