namespace Tarnhollow.Engine;

/// <summary>Draws a mesh where its object is, each of the mesh's slots with the material of that number.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    public const int MaxJoints = 24;

    private readonly Material[] _materials = [.. materials];
    private readonly Material?[] _owned = new Material?[materials.Length];

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The materials as they are drawn, possibly shared with other renderers.</summary>
    public IReadOnlyList<Material> Materials => _materials;

    /// <summary>When there are any, each vertex moves rigidly with the joint that it names.</summary>
    public IReadOnlyList<Transform> Joints { get; init; } = [];

    /// <summary>The lowest <see cref="QualityLevel.Detail"/> at which this is drawn.</summary>
    public int Detail { get; init; }

    /// <summary>Whether lamplight is painted into the mesh already, which spares the cost of the scene's lights.</summary>
    public bool IsPrelit { get; init; }

    /// <summary>The soft spot on the ground that stands for this thing's shadow, if it has one.</summary>
    public MeshRenderer? Shadow { get; init; }

    public bool CastsShadow
    {
        get => Shadow is { Enabled: true };
        set => Shadow?.Enabled = value;
    }

    /// <summary>The box around the mesh in the world, joints aside.</summary>
    public Bounds Bounds => Mesh.Data.Bounds.Transformed(Transform.Matrix);

    /// <summary>This renderer's own copy of a material, which may be changed freely.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if (_owned[slot] != _materials[slot])
            _owned[slot] = _materials[slot] = _materials[slot].Copy();
        return _materials[slot];
    }

    public void SetMaterial(int slot, Material material) => _materials[slot] = material;

    protected override void OnEnable() => Registry<MeshRenderer>.Add(this);

    protected override void OnDisable() => Registry<MeshRenderer>.Remove(this);
}
