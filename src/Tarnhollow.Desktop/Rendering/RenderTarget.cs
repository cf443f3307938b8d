/*
 * Owns a framebuffer with a colour texture and a depth buffer, and rebuilds their storage when the
 * size or sample count changes. Begin must come before BindTexture, because it makes the texture
 * and sets the format that decides which texture target is used.
 */
using Silk.NET.OpenGL;

namespace Tarnhollow.Desktop;

/// <summary>A picture away from the screen, with depth, that is drawn on and then read as a texture.</summary>
internal sealed unsafe class RenderTarget(GL gl)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private uint _color;
    private (uint Width, uint Height, int Samples) _format;

    private TextureTarget Kind => _format.Samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    /// <summary>Directs drawing here, first making the picture anew if it had another format.</summary>
    public void Begin(Vector2 size, int samples)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        var (width, height) = ((uint)size.X, (uint)size.Y);
        // The viewport belongs to the context, not to the framebuffer, so it is set even when the
        // format is unchanged.
        gl.Viewport(0, 0, width, height);
        if (_format == (width, height, samples))
            return;

        // Kind reads this field, so it must be updated before the new texture is bound.
        _format = (width, height, samples);
        // A texture keeps the target it was first bound to, so a change of sample count may need a
        // new name. On the first call the handle is 0, which OpenGL ignores.
        gl.DeleteTexture(_color);
        _color = gl.GenTexture();
        BindTexture();
        if (samples > 1)
        {
            // Fixed sample positions are required when a multisampled texture shares a framebuffer
            // with a renderbuffer.
            gl.TexImage2DMultisample(Kind, (uint)samples, InternalFormat.Rgba8, width, height, true);
        }
        else
        {
            gl.TexImage2D(Kind, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            // The default filter expects mipmaps, and this texture has only level 0.
            gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(Kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(Kind, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(Kind, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        }
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Kind, _color, 0);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }

    public void BindTexture() => gl.BindTexture(Kind, _color);
}
