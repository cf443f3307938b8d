namespace Tarnhollow.Content;

/// <summary>All that the figures of one kind share, so that making one costs no more than its objects.</summary>
internal sealed class FigureModel
{
    private static readonly Material Skin = new Material(Shader.Lit, "mat_figure")
        .SetColor(Material.RimColor, new Color(0.2f, 0.17f, 0.15f));

    private static readonly Material Shade = new Material(Shader.Blended, "mat_figure_shadow")
        .SetTexture(Material.MainTexture, PatternTexture.SoftSpot);

    private static readonly Material Mark = new(Shader.Blended, "mat_figure_mark");

    public required Rig Rig { get; init; }

    public required Mesh Mesh { get; init; }

    /// <summary>What lies on the ground beneath it: see <see cref="Footprints"/>.</summary>
    public required Mesh Footprint { get; init; }

    /// <summary>The states that the rules play.</summary>
    public required StateMachine Moves { get; init; }

    /// <summary>The states that cutscenes play over them.</summary>
    public required StateMachine Acting { get; init; }

    /// <summary>Its lamp, whose colour is also that of the sparks in which it ends.</summary>
    public required FigureLamp Lamp { get; init; }

    /// <summary>The material of the mesh's second slot, when it has one.</summary>
    public Material? Extra { get; init; }

    /// <summary>Builds the figure as it is seen on the board.</summary>
    public Figure Build(SceneObject parent)
    {
        var (animator, art, joints) = BuildSkeleton(parent);
        var shadow = new SceneObject("Shadow", art).Add(new MeshRenderer(Footprint, Shade, Mark));
        Material[] materials = Extra is null ? [Skin] : [Skin, Extra.Copy()];
        var body = art.Add(new MeshRenderer(Mesh, materials) { Joints = joints, Shadow = shadow });

        var joint = joints[Rig.IndexOf(Lamp.Joint)].Owner;
        var flame = new SceneObject("Flame", joint);
        flame.Transform.LocalPosition = Lamp.Offset;
        flame.Add(new Halo { Size = Lamp.Size, Color = Lamp.Color.WithAlpha(0.4f) });
        joint.Add(new CarriedLamp { Body = body, Flame = flame, HangsUpright = Lamp.HangsUpright });
        return new Figure(animator, body, flame);
    }

    /// <summary>Builds the figure in one material, without its shadow or its lamp's glow.</summary>
    public void BuildApparition(SceneObject parent, Material material)
    {
        var (_, art, joints) = BuildSkeleton(parent);
        art.Add(Tinted(material, joints));
    }

    /// <summary>A renderer that shows the mesh on the given joints, every slot in one material.</summary>
    public MeshRenderer Tinted(Material material, IReadOnlyList<Transform> joints) =>
        new(Mesh, Extra is null ? [material] : [material, material]) { Joints = joints };

    /// <summary>The animator sits above the art, so that it keeps its state while a glitch hides the art.</summary>
    private (Animator Animator, SceneObject Art, Transform[] Joints) BuildSkeleton(SceneObject parent)
    {
        var model = new SceneObject("Model", parent);
        var art = new SceneObject(Rig.Root, model);
        var joints = Rig.Build(art);
        return (model.Add(new Animator(Moves, Acting)), art, joints);
    }
}

/// <summary>Where a figure's light is: on which joint, and how far from it.</summary>
internal sealed record FigureLamp(string Joint, Vector3 Offset, Color Color, float Size, bool HangsUpright = false);

/// <summary>The parts of one built figure that others wire up.</summary>
internal sealed record Figure(Animator Animator, MeshRenderer Body, SceneObject Flame)
{
    public SceneObject Art => Body.Owner;
}
