namespace Tarnhollow.Game;

/// <summary>Gives the camera on its object the layers that it draws.</summary>
public sealed class CameraLayers : Component
{
    public required int ActiveLayers { get; init; }

    protected override void OnCreate() => Owner.Require<Camera>().CullingMask = ActiveLayers;
}
