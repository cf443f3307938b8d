namespace Tarnhollow.Content;

/// <summary>What the board and the scenery share: the water's level, the way they are looked at, and materials.</summary>
internal static class Diorama
{
    public const float WaterLevel = -0.6f;

    /// <summary>The camera's pitch and yaw. Halos and reflections are painted for this view.</summary>
    public const float Pitch = 45, Yaw = 25;

    /// <summary>The way the camera looks.</summary>
    public static readonly Vector3 Sight = Rotations.Turn(Vector3.UnitZ, Rotations.FromEuler(new Vector3(Pitch, Yaw, 0)));

    /// <summary>The direction (x, z) on the ground that runs up the screen.</summary>
    public static readonly Vector2 Away = Vector2.Normalize(new Vector2(Sight.X, Sight.Z));

    /// <summary>The direction (x, z) on the ground that runs to the right of the screen.</summary>
    public static readonly Vector2 Across = new(Away.Y, -Away.X);

    public static readonly Material Solid = new(Shader.Lit, "Solid");

    /// <summary>Translucent, in the colours of the vertices.</summary>
    public static readonly Material Veil = new(Shader.Blended, "Veil");

    /// <summary>Adds the colours of the vertices.</summary>
    public static readonly Material Shine = new(Shader.Additive, "Shine");

    /// <summary>Adds a soft spot of light in each quad.</summary>
    public static readonly Material Halo =
        new Material(Shader.Additive, "Halo").SetTexture(Material.MainTexture, PatternTexture.SoftSpot);

    public static readonly Color Iron = Color.Hex(0x2B2F3D);
    public static readonly Color Brass = Color.Hex(0xC8964A);
    public static readonly Color Flame = Color.Hex(0xFFD98A);

    /// <summary>Makes an object that draws a mesh, solid unless materials are given.</summary>
    public static SceneObject Model(string name, SceneObject? parent, Mesh mesh, params Material[] materials)
    {
        var model = new SceneObject(name, parent);
        model.Add(materials.Length == 0 ? new MeshRenderer(mesh, Solid) : new MeshRenderer(mesh, materials));
        return model;
    }

    /// <summary>A mesh for each number below a count.</summary>
    public static Mesh[] Meshes(int count, Action<MeshBuilder, int> draw) =>
        [.. Enumerable.Range(0, count).Select(number => new Mesh(pen => draw(pen, number)))];
}
