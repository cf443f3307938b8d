using System.Runtime.InteropServices;

namespace Tarnhollow.Desktop;

/// <summary>A mesh with its shared vertices merged, ready for the graphics card. It may be made on any thread.</summary>
/// <param name="Vertices">The vertices of all the slots.</param>
/// <param name="Indices">The triangles of all the slots.</param>
/// <param name="Slots">Each slot's share of the indices.</param>
/// <param name="Bounds">The box around the vertices.</param>
internal sealed record PackedMesh(Vertex[] Vertices, int[] Indices, (int Start, int Count)[] Slots, Bounds Bounds)
{
    /// <summary>Shading is flat, so a vertex is shared only within one face, whose triangles are made close together.</summary>
    private const int LookBack = 24;

    public static PackedMesh Empty { get; } = new([], [], [], default);

    public static PackedMesh Of(MeshData data)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<(int, int)> slots = [];
        foreach (var slot in data.Slots)
        {
            slots.Add((indices.Count, slot.Length));
            foreach (var exact in slot)
            {
                // The two halves of a quad agree on their normal only to within rounding.
                var vertex = exact with { Normal = Vector3.Round(exact.Normal * 256) / 256 };
                indices.Add(PlaceOf(vertex, vertices));
            }
        }
        return new PackedMesh([.. vertices], [.. indices], [.. slots], data.Bounds);
    }

    private static int PlaceOf(in Vertex vertex, List<Vertex> vertices)
    {
        var known = CollectionsMarshal.AsSpan(vertices);
        for (var i = known.Length - 1; i >= Math.Max(0, known.Length - LookBack); i--)
        {
            if (known[i].Position == vertex.Position && known[i] == vertex)
                return i;
        }
        vertices.Add(vertex);
        return known.Length;
    }
}
