/*
 * Copies a draw list's triangles into one shared vertex buffer and draws them batch by batch, with
 * the textured program or the plain one. Both entry points first call Load, which binds the buffer
 * and sets blending and the matrix, and Draw relies on that state. In the overlay, a batch with
 * both a camera and a clip is handed to the caller's delegate instead of Draw.
 */
using Silk.NET.OpenGL;

namespace Tarnhollow.Desktop;

/// <summary>Draws the batches of a <see cref="DrawList"/>.</summary>
internal sealed class FlatRenderer
{
    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly ShaderProgram _textured;
    private readonly ShaderProgram _plain;
    private readonly uint _layout;
    private readonly uint _vertices;

    public FlatRenderer(GL gl, TextureCache textures)
    {
        (_gl, _textures) = (gl, textures);
        _textured = new ShaderProgram(gl, "flat.vert", "flat.frag", "#define TEXTURED");
        _plain = new ShaderProgram(gl, "flat.vert", "flat.frag");
        (_layout, _vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The sizes follow the order of FlatVertex's fields. The vertex array remembers this
        // buffer, so Load can refill it without describing it again.
        GpuMesh.DescribeVertex<FlatVertex>(gl, 3, 2, 4);
    }

    public void DrawInScene(DrawList list, in Matrix4x4 viewProjection)
    {
        if (list.Batches.IsEmpty)
            return;
        Load(list, viewProjection);
        foreach (var batch in list.Batches)
            Draw(batch, TextureCache.SceneScale(batch.Texture));
    }

    /// <summary>Draws in screen pixels, leaving each camera's view to <paramref name="drawView"/>.</summary>
    public void DrawOverlay(DrawList list, Action<Camera, Rect> drawView)
    {
        // Pixel (0, 0) goes to (-1, -1) and the far corner to (1, 1), with Y upward: on a screen
        // 1920 wide, x = 960 becomes 960 * 2 / 1920 - 1 = 0.
        var projection = Matrix4x4.CreateScale(2 / Screen.Size.X, 2 / Screen.Size.Y, 0)
            * Matrix4x4.CreateTranslation(-1, -1, 0);
        Load(list, projection);
        foreach (var batch in list.Batches)
        {
            if (batch is { Camera: { } camera, Clip: { } viewport })
            {
                drawView(camera, viewport);
                // Drawing the camera's view may pass through DrawInScene, which refills the same
                // buffer and matrices, so this list must be loaded again before its next batch.
                Load(list, projection);
                continue;
            }
            if (batch.Clip is { } clip)
            {
                // The edges are rounded, not the size, so that clips which share an edge meet on
                // the same pixel: 10.4 to 20.6 becomes 10 to 21, a width of 11.
                var (min, size) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max) - Vector2.Round(clip.Min));
                _gl.Enable(EnableCap.ScissorTest);
                _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            }
            var vertices = list.Vertices.Slice(batch.Start, batch.Count);
            Draw(batch, batch.Texture is Picture picture ? ScaleOnScreen(picture, vertices) : 1);
            _gl.Disable(EnableCap.ScissorTest);
        }
    }

    /// <summary>The most pixels that any of the triangles gives to one of the picture's units.</summary>
    private static float ScaleOnScreen(Picture picture, ReadOnlySpan<FlatVertex> vertices)
    {
        // The first triangle of a sliced picture is in a corner; the others are stretched on purpose.
        var count = picture.Border == Vector2.Zero ? vertices.Length : 3;
        // Each triangle counts by the lesser of its first two edges: a 64 by 64 picture drawn 128
        // by 32 has ratios of 2 and 0.5, and gives 0.5. The floor in Along prevents a division by
        // zero where two corners share a UV.
        var scale = 0f;
        for (var i = 0; i < count; i += 3)
            scale = Math.Max(scale, Math.Min(Along(vertices[i], vertices[i + 1]), Along(vertices[i + 1], vertices[i + 2])));
        return scale;

        float Along(in FlatVertex a, in FlatVertex b) => Vector3.Distance(a.Position, b.Position)
            / Math.Max(0.5f, ((a.Uv - b.Uv) * new Vector2(picture.Width, picture.Height)).Length());
    }

    private void Load(DrawList list, in Matrix4x4 viewProjection)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        _gl.Enable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[_textured, _plain])
        {
            program.Use();
            program.Set("uViewProjection", [viewProjection]);
        }
    }

    private void Draw(in DrawBatch batch, float scale)
    {
        var program = batch.Texture is null ? _plain : _textured;
        program.Use();
        // Under the renderer's blend function, an output alpha of 0 leaves what is behind at full
        // strength, so the batch adds to it.
        program.Set("uCover", new Vector4(batch.IsAdditive ? 0 : 1));
        if (batch.Texture is not null)
            _textures.Bind(batch.Texture, scale);
        _gl.DrawArrays(PrimitiveType.Triangles, batch.Start, (uint)batch.Count);
    }
}
