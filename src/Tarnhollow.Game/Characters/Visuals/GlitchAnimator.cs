namespace Tarnhollow.Game;

/// <summary>Moves a character to the glitch layer and back, jolting the camera's glitch effect as it does.</summary>
public sealed class GlitchAnimator : Component
{
    private int _glitchLayer = GameLayers.Glitch;
    private int _startLayer;
    private SceneObject[] _children = [];

    public bool IsGlitching { get; private set; }

    public void SetGlitchActive(bool isActive)
    {
        IsGlitching = isActive;
        if (GlitchCameraEffect.Instance is not { } effect)
            return;
        effect.ForceGlitch();
        SetLayerForState();
    }

    /// <summary>The object and everything below it as they are now; parts attached later keep their own layer.</summary>
    protected override void OnCreate()
    {
        _glitchLayer = GameLayers.Named(Constants.LAYER_GLITCH);
        _startLayer = Owner.Layer;
        _children = [.. SelfAndBelow(Owner)];
    }

    private static IEnumerable<SceneObject> SelfAndBelow(SceneObject root) =>
        root.Children.SelectMany(SelfAndBelow).Prepend(root);

    private void SetLayerForState()
    {
        foreach (var child in _children)
            child.Layer = IsGlitching ? _glitchLayer : _startLayer;
    }
}
