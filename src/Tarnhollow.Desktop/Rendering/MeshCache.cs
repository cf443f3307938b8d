using Silk.NET.OpenGL;

namespace Tarnhollow.Desktop;

/// <summary>The meshes of the loaded scene. They are built on other threads, ahead of the frame that first shows them.</summary>
internal sealed class MeshCache(GL gl)
{
    /// <summary>A mesh that was swapped in during play is dropped after so many frames out of use.</summary>
    private const int Patience = 120;

    private readonly Dictionary<Mesh, Entry> _entries = [];

    public int Count => _entries.Count;

    /// <summary>Starts on the meshes of a new scene, and drops all others.</summary>
    public void Prepare(IEnumerable<Mesh> meshes)
    {
        foreach (var entry in _entries.Values)
            entry.KeptUntil = 0;
        foreach (var mesh in meshes)
            Find(mesh).KeptUntil = long.MaxValue;
        Sweep();
    }

    /// <summary>Waits for the mesh if it is not built yet.</summary>
    public GpuMesh Get(Mesh mesh)
    {
        var entry = Find(mesh);
        entry.KeptUntil = Math.Max(entry.KeptUntil, Time.Frame + Patience);
        if (entry.Packing is { } packing)
        {
            entry.Uploaded = new GpuMesh(gl, Finish(packing));
            entry.Packing = null;
        }
        return entry.Uploaded!;
    }

    public void Sweep()
    {
        var frame = Time.Frame;
        foreach (var (mesh, entry) in _entries)
        {
            if (entry.KeptUntil >= frame)
                continue;
            entry.Uploaded?.Dispose();
            _entries.Remove(mesh);
        }
    }

    private static PackedMesh Finish(Task<PackedMesh> packing)
    {
        try
        {
            return packing.Result;
        }
        catch (AggregateException failure)
        {
            Log.Exception(failure);
            return PackedMesh.Empty;
        }
    }

    private static Task<PackedMesh> Pack(Mesh mesh) => Task.Run(() => PackedMesh.Of(mesh.Data));

    private Entry Find(Mesh mesh) =>
        _entries.TryGetValue(mesh, out var entry) ? entry : _entries[mesh] = new Entry { Packing = Pack(mesh) };

    private sealed class Entry
    {
        public Task<PackedMesh>? Packing;
        public GpuMesh? Uploaded;
        public long KeptUntil;
    }
}
