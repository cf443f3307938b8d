/*
 * Compiles and links a program in its constructor, throwing with the driver's log on failure, and
 * then sets uniforms by name. Locations and vec4 values are remembered per program. Use must come
 * before any setter, because OpenGL writes uniforms to the program in use, and a value sent
 * elsewhere would still be remembered here.
 */
using Silk.NET.OpenGL;

namespace Tarnhollow.Desktop;

/// <summary>A pair of GLSL files, linked. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// A location of -1 is kept too, so a missing uniform is looked up only once.
    /// </summary>
    private readonly Dictionary<string, (int Location, Vector4 Value)> _uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Sets a vec4, unless it has that value already: a software driver pays dearly for every change.</summary>
    public void Set(string name, Vector4 value)
    {
        var (location, old) = Find(name);
        if (location < 0 || value == old)
            return;
        _uniforms[name] = (location, value);
        _gl.Uniform4(location, value);
    }

    public void Set(string name, Color color) => Set(name, new Vector4(color.R, color.G, color.B, color.A));

    public void Set(string name, ReadOnlySpan<Matrix4x4> matrices)
    {
        // System.Numerics stores rows for row vectors, which is the same memory layout as GLSL's
        // columns for column vectors, so no transpose is asked for.
        fixed (Matrix4x4* first = matrices)
            _gl.UniformMatrix4(Find(name).Location, (uint)matrices.Length, false, (float*)first);
    }

    public void SetTextureUnit(string name, int unit) => _gl.Uniform1(Find(name).Location, unit);

    /// <summary>
    /// The remembered value starts at zero because linking sets uniforms to zero, provided that the
    /// GLSL gives them no initial value of its own.
    /// </summary>
    private (int Location, Vector4 Value) Find(string name) => _uniforms.TryGetValue(name, out var uniform)
        ? uniform
        : _uniforms[name] = (_gl.GetUniformLocation(_handle, name), Vector4.Zero);

    private void Attach(ShaderType type, string file, string defines)
    {
        var shader = _gl.CreateShader(type);
        var (common, own) = (Resources.ReadText("common.glsl"), Resources.ReadText(file));
        // The version must come first, and the defines precede the code that may test them. The
        // line directive makes compile errors count from the top of the file itself.
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{common}\n#line 1\n{own}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // OpenGL only marks the shader here, and keeps it while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
