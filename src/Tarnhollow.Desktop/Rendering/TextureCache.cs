using Silk.NET.OpenGL;

namespace Tarnhollow.Desktop;

/// <summary>The textures on the graphics card. A picture is painted again, in the background, when it is shown larger.</summary>
internal sealed unsafe class TextureCache(GL gl)
{
    /// <summary>A texture is dropped after so many frames out of use.</summary>
    private const int Patience = 1500;

    private const float LargestSide = 4096;

    /// <summary>How far a picture may be stretched before it is painted again.</summary>
    private const float Tolerance = 1.15f;

    private static readonly PatternTexture White = new(1, 1, _ => Color.White);

    private readonly Dictionary<Texture, Entry> _entries = [];

    public int Count => _entries.Count;

    /// <summary>The scale for a picture in the 3D scene, whose size on screen is not worth working out.</summary>
    public static float SceneScale(Texture? texture) =>
        Math.Max(1, Screen.Size.Y / 4 / Math.Max(texture?.Width ?? 1, texture?.Height ?? 1));

    /// <summary>Starts painting a texture that is about to be shown with so many pixels to each of its units.</summary>
    public void Prepare(Texture texture, float scale) => Find(texture, scale);

    /// <summary>Binds a texture, or plain white, to the active unit.</summary>
    public void Bind(Texture? texture, float scale = 1)
    {
        texture ??= White;
        var entry = Find(texture, scale);
        var isNew = entry.Handle == 0;
        if (isNew)
            entry.Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        if (texture is GlyphPage page)
        {
            Upload(page, isNew);
        }
        else if (entry.Painting is { } painting && (isNew || painting.IsCompleted))
        {
            Upload(Finish(painting), texture.Repeats);
            entry.Painting = null;
        }
    }

    public void Sweep()
    {
        var frame = Time.Frame;
        foreach (var (texture, entry) in _entries)
        {
            if (entry.LastUsed + Patience >= frame)
                continue;
            gl.DeleteTexture(entry.Handle);
            _entries.Remove(texture);
        }
    }

    private static Task<Pixels>? Paint(Texture texture, float scale) => texture switch
    {
        Picture picture => Task.Run(() => Painter.Paint(picture, scale)),
        PatternTexture pattern => Task.Run(() => Painter.Paint(pattern)),
        _ => null,
    };

    private static Pixels Finish(Task<Pixels> painting)
    {
        try
        {
            return painting.Result;
        }
        catch (AggregateException failure)
        {
            Log.Exception(failure);
            return new Pixels(1, 1);
        }
    }

    private Entry Find(Texture texture, float scale)
    {
        if (!_entries.TryGetValue(texture, out var entry))
            _entries[texture] = entry = new Entry();
        entry.LastUsed = Time.Frame;
        scale = texture is Picture ? Math.Min(Math.Max(1, scale), LargestSide / Math.Max(texture.Width, texture.Height)) : 1;
        if (entry.Painting is null && scale > entry.Scale * Tolerance)
            (entry.Scale, entry.Painting) = (scale, Paint(texture, scale));
        return entry;
    }

    private void Upload(Pixels pixels, bool repeats)
    {
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

        // Leaning toward the finer level keeps a shrunken picture from ever being drawn from a coarser one than it needs.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.45f);
    }

    private void Upload(GlyphPage page, bool isNew)
    {
        if (isNew)
        {
            gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphPage.Side, GlyphPage.Side, 0,
                PixelFormat.Red, PixelType.UnsignedByte, page.Coverage);
            Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
            Set(TextureParameterName.TextureSwizzleG, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleB, GLEnum.Red);
            Set(TextureParameterName.TextureSwizzleA, GLEnum.Red);
        }
        else if (page.ChangedRows is var (start, end))
        {
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, start, GlyphPage.Side, (uint)(end - start),
                PixelFormat.Red, PixelType.UnsignedByte, page.Coverage.AsSpan(start * GlyphPage.Side));
        }
        page.ChangedRows = null;
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    private sealed class Entry
    {
        public Task<Pixels>? Painting;
        public uint Handle;
        public float Scale;
        public long LastUsed;
    }
}
