namespace Tarnhollow.Content;

/// <summary>The joint that bears a figure's lamp. The flame goes out with the shadow, when the figure dissolves.</summary>
internal sealed class CarriedLamp : Component
{
    public required MeshRenderer Body { get; init; }

    public required SceneObject Flame { get; init; }

    /// <summary>Whether it stays level whatever the arm that holds it does.</summary>
    public bool HangsUpright { get; init; }

    protected override void LateUpdate()
    {
        if (Flame.IsActive != Body.CastsShadow)
            Flame.IsActive = Body.CastsShadow;
        if (HangsUpright)
            Transform.Rotation = Body.Transform.Rotation;
    }
}
