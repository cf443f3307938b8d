/*
 * Uploads a packed mesh once, in the constructor, and then draws it slot by slot from one shared
 * index buffer. The vertex array records both buffers and the vertex format, so Draw binds nothing
 * else and uses whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Tarnhollow.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// Both numbers count indices, not triangles or bytes.
    /// </summary>
    private readonly (int Start, int Count)[] _slots;

    public GpuMesh(GL gl, PackedMesh mesh)
    {
        (_gl, _slots, Bounds) = (gl, mesh.Slots, mesh.Bounds);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // This binding is stored in the vertex array, which must therefore be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        DescribeVertex<Vertex>(gl, 3, 3, 4, 2, 2);
    }

    public Bounds Bounds { get; }

    public int SlotCount => _slots.Length;

    /// <summary>Declares the bound buffer's vertices as attributes of so many floats each.</summary>
    public static void DescribeVertex<T>(GL gl, params ReadOnlySpan<int> sizes) where T : unmanaged
    {
        // The offset is in bytes and grows after each attribute: sizes 3, 2, 4 start at 0, 12 and
        // 20. The sizes must match T's fields in order, since the stride is the whole of T.
        var offset = 0;
        for (var i = 0; i < sizes.Length; offset += sizes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, sizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
        }
    }

    public void Draw(int slot)
    {
        var (start, count) = _slots[slot];
        _gl.BindVertexArray(_layout);
        // OpenGL takes the start as a byte offset into the bound index buffer, hence the
        // multiplication.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
