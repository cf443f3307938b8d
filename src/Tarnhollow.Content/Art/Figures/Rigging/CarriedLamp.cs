namespace Tarnhollow.Content;

/// <summary>The joint that bears a figure's lamp. The flame goes out when the figure begins to dissolve.</summary>
internal sealed class CarriedLamp : Component
{
    public required MeshRenderer Body { get; init; }

    public required SceneObject Flame { get; init; }

    /// <summary>Whether it stays level whatever the arm that holds it does.</summary>
    public bool HangsUpright { get; init; }

    protected override void LateUpdate()
    {
        var isAlight = Body.Materials[0].Shader != Shader.Dissolve;
        if (Flame.IsActive != isAlight)
            Flame.IsActive = isAlight;
        if (HangsUpright)
            Transform.Rotation = Body.Transform.Rotation;
    }
}
