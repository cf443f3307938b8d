/*
 * Passes the first click to each TitleManager found when this component is created; a flag makes
 * later clicks do nothing, and the base class's click handling is not called.
 */
namespace Tarnhollow.Game;

/// <summary>The area whose first click ends the title's intro.</summary>
public sealed class MenuSkipIntro : MenuRequestOnClick
{
    private TitleManager[] _managers = [];
    private bool _menuSkipped;

    public override void OnPointerClick(Vector2 position)
    {
        if (_menuSkipped)
            return;
        _menuSkipped = true;
        foreach (var manager in _managers)
            manager.SkipTitleIntro();
    }

    protected override void OnCreate() => _managers = [.. Scenes.FindAll<TitleManager>()];
}
