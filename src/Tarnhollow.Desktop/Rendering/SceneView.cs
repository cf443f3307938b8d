using System.Runtime.InteropServices;

namespace Tarnhollow.Desktop;

/// <summary>The order in which surfaces are drawn.</summary>
internal enum Pass
{
    Opaque,

    /// <summary>After the opaque things, which spares its costly pixels wherever they stand in front.</summary>
    Water,

    /// <summary>Blended and lying level: shadows, pools of light, markings. The lowest is drawn first.</summary>
    Decal,

    /// <summary>Everything else that is blended. The farthest is drawn first.</summary>
    Translucent,
}

/// <summary>One material slot of one renderer, as it is to be drawn.</summary>
internal readonly record struct Surface(
    Pass Pass, float Order, int Sequence, MeshRenderer Renderer, GpuMesh Mesh, int Slot, Bounds Bounds)
{
    public Material Material => Renderer.Materials[Slot];
}

/// <summary>A point light as it shines in this frame.</summary>
internal readonly record struct Lamp(Vector3 Position, float Range, Color Color, float Remoteness);

/// <summary>What a camera sees in this frame: the surfaces within its view, in drawing order, and the lights that shine.</summary>
internal sealed class SceneView(MeshCache meshes)
{
    private const float ThickestDecal = 0.06f;

    /// <summary>How far a jointed figure may reach from its first joint, in that joint's units.</summary>
    private const float JointedReach = 2;

    /// <summary>A light fades out as the next in line comes within this distance of taking its place.</summary>
    private const float HandOver = 0.75f;

    private static readonly Lighting PlainLighting = new();

    private readonly List<Surface> _surfaces = [];
    private readonly List<Lamp> _lamps = [];
    private readonly Vector4[] _planes = new Vector4[6];

    public Camera Camera { get; private set; } = null!;

    public Lighting Lighting { get; private set; } = PlainLighting;

    /// <summary>To OpenGL's clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public ReadOnlySpan<Surface> Surfaces => CollectionsMarshal.AsSpan(_surfaces);

    public ReadOnlySpan<Lamp> Lamps => CollectionsMarshal.AsSpan(_lamps);

    public void Gather(Camera camera, float aspect)
    {
        Camera = camera;
        Lighting = camera.Owner.Get<Lighting>() ?? PlainLighting;
        ViewProjection = camera.View * camera.Projection(aspect)
            * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        var rows = Matrix4x4.Transpose(ViewProjection);
        for (var i = 0; i < _planes.Length; i++)
            _planes[i] = rows.W + (i % 2 == 0 ? rows[i / 2] : -rows[i / 2]);
        GatherSurfaces();
        GatherLamps();
    }

    /// <summary>Null for a material that would leave no mark.</summary>
    private static Pass? PassOf(Material material, in Bounds bounds)
    {
        var opacity = material.Shader switch
        {
            Shader.Lit or Shader.Ghost => material.GetColor(Material.MainColor).A,
            Shader.Blended or Shader.Additive => material.GetColor(Material.TintColor).A,
            Shader.Glow => material.GetFloat(Material.GlowStrength) * material.GetColor(Material.GlowColor).A,
            _ => 1,
        };
        return material.Shader switch
        {
            _ when opacity <= 0 => null,
            Shader.Glitch => null,
            Shader.Water => Pass.Water,
            Shader.Lit or Shader.Dissolve when opacity >= 1 => Pass.Opaque,
            _ => bounds.Size.Y <= ThickestDecal ? Pass.Decal : Pass.Translucent,
        };
    }

    private void GatherSurfaces()
    {
        _surfaces.Clear();
        var (eye, forward, detail) = (Camera.Transform.Position, Camera.Transform.Forward, Screen.Quality.Detail);
        var renderers = Registry<MeshRenderer>.Live;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Detail > detail || !Layers.Contains(Camera.CullingMask, renderer.Owner.Layer))
                continue;
            var mesh = meshes.Get(renderer.Mesh);
            var bounds = renderer.Joints.Count == 0
                ? mesh.Bounds.Transformed(renderer.Transform.Matrix)
                : new Bounds(Vector3.Zero, new Vector3(2 * JointedReach)).Transformed(renderer.Joints[0].Matrix);
            if (!Sees(bounds))
                continue;
            var depth = Vector3.Dot(bounds.Center - eye, forward);
            for (var slot = 0; slot < Math.Min(mesh.SlotCount, renderer.Materials.Count); slot++)
            {
                if (PassOf(renderer.Materials[slot], bounds) is not { } pass)
                    continue;
                var order = pass switch
                {
                    Pass.Decal => MathF.Round(bounds.Center.Y, 4),
                    Pass.Translucent => -depth,
                    _ => depth,
                };
                _surfaces.Add(new Surface(pass, order, _surfaces.Count, renderer, mesh, slot, bounds));
            }
        }
        _surfaces.Sort(static (a, b) => ((int)a.Pass, a.Order, a.Sequence).CompareTo(((int)b.Pass, b.Order, b.Sequence)));
    }

    private void GatherLamps()
    {
        _lamps.Clear();
        var (eye, forward, most) = (Camera.Transform.Position, Camera.Transform.Forward, Screen.Quality.PointLights);
        var lights = Registry<Light>.Live;
        for (var i = 0; i < lights.Count; i++)
        {
            var (light, position) = (lights[i], lights[i].Transform.Position);
            var color = light.Color.Shade(light.Color.A);
            if (light.Range > 0 && color.R + color.G + color.B > 0
                && Layers.Contains(Camera.CullingMask, light.Owner.Layer)
                && Sees(new Bounds(position, new Vector3(2 * light.Range))))
                _lamps.Add(new Lamp(position, light.Range, color, Vector3.Cross(position - eye, forward).Length()));
        }
        if (_lamps.Count <= most)
            return;

        _lamps.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));
        var firstLeftOut = _lamps[most].Remoteness;
        _lamps.RemoveRange(most, _lamps.Count - most);
        foreach (ref var lamp in CollectionsMarshal.AsSpan(_lamps))
            lamp = lamp with { Color = lamp.Color.Shade(Math.Min(1, (firstLeftOut - lamp.Remoteness) / HandOver)) };
    }

    private bool Sees(in Bounds bounds)
    {
        foreach (var plane in _planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, bounds.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), bounds.Size) / 2 < 0)
                return false;
        }
        return true;
    }
}
