/*
 * Draws mesh surfaces one at a time, choosing a shader variant by material, joints and lamps.
 * Begin must be called for each view before its surfaces. Draw then picks the lamps, since their
 * presence decides the variant, makes that program current, and sends it the pose, lamps and
 * material before drawing. The lamp list and joint array are scratch space refilled by every Draw,
 * and programs are compiled on first use and kept.
 */
using Silk.NET.OpenGL;

namespace Tarnhollow.Desktop;

/// <summary>Draws surfaces with the program that their material calls for.</summary>
internal sealed class SurfaceRenderer(GL gl, TextureCache textures)
{
    /// <summary>
    /// These are the dissolve amounts that SetSolid maps to 0 and 1.
    /// </summary>
    private const float WholeAmount = 0.45f;
    private const float GoneAmount = 0.575f;

    /// <summary>Every motion in the shaders repeats within this many seconds, so their clock can wrap and stay exact.</summary>
    private const double ClockPeriod = 1000;

    /// <summary>
    /// There are enough names for the highest quality level, so a compiled program still fits when
    /// the level changes. Making them once avoids building strings for every draw.
    /// </summary>
    private static readonly (string Place, string Color)[] LampUniforms =
    [
        .. Enumerable.Range(0, QualityLevel.All.Max(level => level.PointLights))
            .Select(i => ($"uLampPlaces[{i}]", $"uLampColors[{i}]")),
    ];

    private readonly Dictionary<(string File, bool IsJointed, bool HasLamps), ShaderProgram> _programs = [];
    /// <summary>
    /// The programs that already have this view's camera and lighting. Begin empties it, since
    /// uniforms outlast a view.
    /// </summary>
    private readonly HashSet<ShaderProgram> _informed = [];
    /// <summary>
    /// A renderer may have at most MaxJoints joints, or Pose would run past the end.
    /// </summary>
    private readonly Matrix4x4[] _joints = new Matrix4x4[MeshRenderer.MaxJoints];
    private readonly List<Lamp> _lamps = [];
    private SceneView _view = null!;

    /// <summary>
    /// The remainder is taken in double precision before narrowing, so a long session loses no fine
    /// steps: 5000.25 seconds gives 0.25.
    /// </summary>
    public static Vector4 Clock => new((float)(Time.Now % ClockPeriod));

    public void Begin(SceneView view)
    {
        _view = view;
        _informed.Clear();
    }

    public void Draw(in Surface surface)
    {
        var (material, renderer) = (surface.Material, surface.Renderer);
        var isUnlit = material.Shader is Shader.Blended or Shader.Additive or Shader.Glow;
        ChooseLamps(surface);
        var program = Use(FileOf(material.Shader), renderer.Joints.Count > 0, _lamps.Count > 0);
        Pose(program, renderer);
        SetLamps(program);
        if (isUnlit)
            SetUnlit(program, material);
        else
            SetSolid(program, material);

        // Unlit surfaces show both of their sides.
        Switch(EnableCap.CullFace, !isUnlit);
        // This depends on the order of the enum: Decal and Translucent blend, while Opaque and
        // Water before them do not.
        Switch(EnableCap.Blend, surface.Pass >= Pass.Decal);
        if (surface.Pass == Pass.Translucent && !isUnlit)
        {
            // Its depth goes first, so that a see-through figure shows its outside only and not its limbs within.
            gl.DepthMask(true);
            // These factors keep the picture as it is, so the first draw changes depth alone. The
            // second then passes at equal depth, because the depth test is less-or-equal.
            gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.One);
            surface.Mesh.Draw(surface.Slot);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            // The blended passes run with depth writes off, and the next surface expects to find
            // them so.
            gl.DepthMask(false);
        }
        surface.Mesh.Draw(surface.Slot);
    }

    private static string FileOf(Shader shader) => shader switch
    {
        Shader.Lit => "lit.frag",
        Shader.Dissolve => "dissolve.frag",
        Shader.Ghost => "ghost.frag",
        Shader.Water => "water.frag",
        _ => "unlit.frag",
    };

    private static void SetSolid(ShaderProgram program, Material material)
    {
        var emits = material.HasKeyword(Material.EmissionKeyword);
        program.Set("uColor", material.GetColor(Material.MainColor));
        program.Set("uRim", material.GetColor(Material.RimColor));
        // Black is sent even without emission, because the program still holds the last material's
        // value.
        program.Set("uEmission", emits ? material.GetColor(Material.EmissionColor) : Color.Black);
        // An amount of 0.5125 gives 0.0625 / 0.125 = 0.5. The result is not clamped, so amounts
        // below 0.45 come out negative.
        var eaten = (material.GetFloat(Material.DissolveAmount) - WholeAmount) / (GoneAmount - WholeAmount);
        program.Set("uEaten", new Vector4(eaten));
    }

    private void SetUnlit(ShaderProgram program, Material material)
    {
        var (property, color) = material.Shader == Shader.Glow
            ? (Material.GlowTexture, material.GetColor(Material.GlowColor).Shade(2 * material.GetFloat(Material.GlowStrength)))
            : (Material.MainTexture, material.GetColor(Material.TintColor));
        var texture = material.GetTexture(property);
        textures.Bind(texture, TextureCache.SceneScale(texture));
        program.Set("uColor", color);
        program.Set("uUvOffset", material.GetTextureOffset(property).AsVector4());
        // Additive and Glow get 0, so that they add light instead of covering.
        program.Set("uCover", new Vector4(material.Shader == Shader.Blended ? 1 : 0));
    }

    private ShaderProgram Use(string file, bool isJointed, bool hasLamps)
    {
        if (!_programs.TryGetValue((file, isJointed, hasLamps), out var program))
        {
            // LAMPS is the full array size, not the current number, which goes in uLampCount. One
            // variant thus serves any number of lamps above zero.
            var defines = $"#define JOINTS {(isJointed ? MeshRenderer.MaxJoints : 1)}\n"
                + $"#define LAMPS {(hasLamps ? LampUniforms.Length : 0)}\n"
                + Resources.ReadText("scene.glsl");
            _programs[(file, isJointed, hasLamps)] = program = new ShaderProgram(gl, "mesh.vert", file, defines);
        }
        program.Use();
        // Add is true only the first time a program is used since Begin. This follows Use because
        // the setters need the program to be current.
        if (_informed.Add(program))
            SetView(program);
        return program;
    }

    private void SetView(ShaderProgram program)
    {
        var (camera, lighting) = (_view.Camera, _view.Lighting);
        program.Set("uViewProjection", [_view.ViewProjection]);
        program.Set("uEye", new Vector4(camera.Transform.Position, 0));
        program.Set("uRight", new Vector4(camera.Transform.Right, 0));
        program.Set("uClock", Clock);
        program.Set("uToSun", new Vector4(-Vector3.Normalize(lighting.SunDirection), 0));
        program.Set("uSun", lighting.Sun);
        program.Set("uSky", lighting.Sky);
        program.Set("uGround", lighting.Ground);
        program.Set("uBackground", camera.Background);
        var (fog, depths) = (lighting.Fog, lighting.Depths);
        // The last two are reciprocal lengths: a fog from 10 to 60 sends 10 and 1 / 50 = 0.02.
        program.Set("uFades", new Vector4(fog.Start, depths.Start, 1 / (fog.End - fog.Start), 1 / (depths.End - depths.Start)));
    }

    private void Pose(ShaderProgram program, MeshRenderer renderer)
    {
        // A renderer without joints is posed by this one matrix. With joints, the first of them
        // overwrites it.
        _joints[0] = renderer.Transform.Matrix;
        for (var i = 0; i < renderer.Joints.Count; i++)
            _joints[i] = renderer.Joints[i].Matrix;
        program.Set("uJoints", _joints.AsSpan(0, Math.Max(1, renderer.Joints.Count)));
        // A mirroring matrix has a negative determinant and reverses the winding, so the front
        // face is swapped to keep culling the back.
        gl.FrontFace(_joints[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    /// <summary>Picks the lights that reach a surface. Water gets the places on it where the eye sees them mirrored.</summary>
    private void ChooseLamps(in Surface surface)
    {
        _lamps.Clear();
        // An empty list also selects the variant without lamps.
        if (surface.Renderer.IsPrelit)
            return;
        var (bounds, eye) = (surface.Bounds, _view.Camera.Transform.Position);
        foreach (var lamp in _view.Lamps)
        {
            if (surface.Material.Shader == Shader.Water)
            {
                // By similar triangles, the mirror point's X and Z lie lampHeight / (lampHeight +
                // eyeHeight) of the way from lamp to eye: heights of 3 and 1 give 3/4. Unless both
                // are above the water's top, there is no reflection. Range is not tested here.
                var (lampHeight, eyeHeight) = (lamp.Position.Y - bounds.Max.Y, eye.Y - bounds.Max.Y);
                if (lampHeight > 0 && eyeHeight > 0)
                    _lamps.Add(lamp with { Position = Vector3.Lerp(lamp.Position, eye, lampHeight / (lampHeight + eyeHeight)) });
            }
            else if (surface.Material.Shader is Shader.Lit or Shader.Dissolve
                && Vector3.Distance(lamp.Position, Vector3.Clamp(lamp.Position, bounds.Min, bounds.Max)) < lamp.Range)
            {
                // The clamp above finds the point of the box nearest to the lamp, so a lamp inside
                // the box has distance 0 and is taken.
                _lamps.Add(lamp);
            }
        }
    }

    private void SetLamps(ShaderProgram program)
    {
        program.Set("uLampCount", new Vector4(_lamps.Count));
        for (var i = 0; i < _lamps.Count; i++)
        {
            // The fourth component is the inverse square of the range, so a range of 4 sends
            // 0.0625. GatherLamps admits only ranges above 0, which keeps the division valid.
            program.Set(LampUniforms[i].Place, new Vector4(_lamps[i].Position, 1 / (_lamps[i].Range * _lamps[i].Range)));
            program.Set(LampUniforms[i].Color, _lamps[i].Color);
        }
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
