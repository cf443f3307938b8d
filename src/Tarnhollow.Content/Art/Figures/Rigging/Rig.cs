namespace Tarnhollow.Content;

/// <summary>A skeleton at rest. Places are in the model's space: the origin between the feet, facing +Z.</summary>
/// <param name="joints">Each after its parent. The parent of the first is <see cref="Root"/>.</param>
internal sealed class Rig(params Rig.Joint[] joints)
{
    /// <summary>The object that holds the visible model. Clips move it to carry the shadow along too.</summary>
    public const string Root = "Art";

    /// <summary>Figures shine a little by themselves, which keeps them warm in the coldest setting.</summary>
    private const float OwnLight = 0.18f;

    /// <summary>Makes the joints' objects, in the order by which the mesh numbers them.</summary>
    public Transform[] Build(SceneObject art)
    {
        var made = new Transform[joints.Length];
        for (var i = 0; i < joints.Length; i++)
        {
            var (name, parentName, place, isHidden) = joints[i];
            var parent = IndexOf(parentName);
            made[i] = new SceneObject(name, parent < 0 ? art : made[parent].Owner).Transform;
            made[i].LocalPosition = place - (parent < 0 ? Vector3.Zero : joints[parent].Place);
            if (isHidden)
                made[i].LocalScale = Vector3.Zero;
        }
        return made;
    }

    /// <summary>A pen that draws in the model's space onto one joint, a little darker toward the ground.</summary>
    public MeshBuilder On(MeshBuilder pen, string joint)
    {
        var place = PlaceOf(joint);
        return pen.OnJoint(IndexOf(joint)).At(-place).Glowing(OwnLight)
            .Shaded((point, color) => color.Shade(Math.Clamp(0.76f + 0.6f * (point.Y + place.Y), 0.76f, 1.06f)));
    }

    /// <summary>The same pen, standing at the joint itself.</summary>
    public MeshBuilder At(MeshBuilder pen, string joint) => On(pen, joint).At(PlaceOf(joint));

    public Vector3 PlaceOf(string joint) => joints[IndexOf(joint)].Place;

    public int IndexOf(string joint)
    {
        var index = joints.Length - 1;
        while (index >= 0 && joints[index].Name != joint)
            index--;
        return index;
    }

    /// <summary>A hidden joint has no size until a clip reveals it (<see cref="Pose.Reveal"/>).</summary>
    public readonly record struct Joint(string Name, string Parent, Vector3 Place, bool IsHidden = false);
}
