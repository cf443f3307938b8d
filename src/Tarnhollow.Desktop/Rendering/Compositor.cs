using Silk.NET.OpenGL;

namespace Tarnhollow.Desktop;

/// <summary>The passes that cover the whole viewport.</summary>
internal sealed class Compositor(GL gl, TextureCache textures)
{
    // The corners come from the vertex shader, but OpenGL draws nothing without a vertex array.
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly Dictionary<(string File, int Samples), ShaderProgram> _programs = [];

    /// <summary>Draws a target's picture, averaging its samples and darkening its corners on the way.</summary>
    public void Copy(RenderTarget source, Vector2 size, int samples, float vignette, bool blends)
    {
        source.BindTexture();
        Use("copy.frag", samples).Set("uPicture", new Vector4(size, vignette, 0));
        Cover(blends);
    }

    /// <summary>Draws a target's picture of one sample a pixel, smoothing its edges and darkening its corners.</summary>
    public void Smooth(RenderTarget source, Vector2 size, float vignette)
    {
        source.BindTexture();
        Use("smooth.frag").Set("uPicture", new Vector4(size, vignette, 0));
        Cover(blends: false);
    }

    public void Darken(float vignette)
    {
        Use("vignette.frag").Set("uVignette", new Vector4(vignette));
        Cover(blends: true);
    }

    public void Glitch(RenderTarget source, Material effect)
    {
        var program = Use("glitch.frag");
        gl.ActiveTexture(TextureUnit.Texture1);
        textures.Bind(effect.GetTexture("_DispTex"));
        gl.ActiveTexture(TextureUnit.Texture0);
        source.BindTexture();
        program.SetTextureUnit("uDisplacement", 1);
        program.Set("uClock", SurfaceRenderer.Clock);
        program.Set("uGlitch", new Vector4(
            effect.GetFloat("_Intensity"), effect.GetFloat("filterRadius"),
            effect.GetFloat("displace"), effect.GetFloat("scale")));
        var flipDown = effect.Has("flip_down") ? effect.GetFloat("flip_down") : 1;
        program.Set("uFlip", new Vector4(effect.GetFloat("flip_up"), flipDown, 0, 0));
        Cover(blends: false);
    }

    private ShaderProgram Use(string file, int samples = 1)
    {
        if (!_programs.TryGetValue((file, samples), out var program))
            _programs[(file, samples)] = program = new ShaderProgram(gl, "cover.vert", file, $"#define SAMPLES {samples}");
        program.Use();
        return program;
    }

    private void Cover(bool blends)
    {
        if (blends)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
