namespace Tarnhollow.Desktop;

/// <summary>A mesh with its shared vertices merged, ready for the graphics card. It may be made on any thread.</summary>
/// <param name="Vertices">Each distinct vertex once.</param>
/// <param name="Indices">The triangles of all the slots.</param>
/// <param name="Slots">Each slot's share of the indices.</param>
/// <param name="Bounds">The box around the vertices.</param>
internal sealed record PackedMesh(Vertex[] Vertices, int[] Indices, (int Start, int Count)[] Slots, Bounds Bounds)
{
    public static PackedMesh Empty { get; } = new([], [], [], default);

    public static PackedMesh Of(MeshData data)
    {
        Dictionary<Vertex, int> places = [];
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
                if (places.TryAdd(vertex, vertices.Count))
                    vertices.Add(vertex);
                indices.Add(places[vertex]);
            }
        }
        return new PackedMesh([.. vertices], [.. indices], [.. slots], data.Bounds);
    }
}
