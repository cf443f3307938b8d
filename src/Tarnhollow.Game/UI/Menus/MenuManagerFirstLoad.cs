namespace Tarnhollow.Game;

/// <summary>A marker by which a scene can be recognised as the first to hold the menus.</summary>
public sealed class MenuManagerFirstLoad : Component
{
    public static MenuManagerFirstLoad? Instance => Scenes.Instance<MenuManagerFirstLoad>();
}
