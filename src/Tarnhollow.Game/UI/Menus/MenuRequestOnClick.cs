namespace Tarnhollow.Game;

/// <summary>Asks for a menu when its object is clicked.</summary>
public class MenuRequestOnClick : Component, IPointerHandler
{
    public MenuType MenuToRequest { get; init; }

    public virtual void OnPointerClick(Vector2 position) => MenuManager.Instance.RequestMenu(MenuToRequest);
}
