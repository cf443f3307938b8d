namespace Tarnhollow.Game;

/// <summary>Marks the root of a scene's interface, so that it can be found by type.</summary>
public sealed class UIManager : Component
{
    public static UIManager? Instance => Scenes.Instance<UIManager>();
}
