namespace Tarnhollow.Game;

/// <summary>The title screen that lies over the 3D scene. It takes the back key, and does nothing with it.</summary>
public sealed class TitleOverlayMenu : TitleMenu
{
    protected override Routine FadeIn()
    {
        EventManager.Instance?.OnBack += OnBackClicked;
        yield return Wait.For(base.FadeIn());
    }

    protected override Routine FadeOut()
    {
        EventManager.Instance?.OnBack -= OnBackClicked;
        yield return Wait.For(base.FadeOut());
    }
}
