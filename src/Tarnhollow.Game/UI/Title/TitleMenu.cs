namespace Tarnhollow.Game;

/// <summary>A title screen. It is ready at once, and lets the next menu come while it is still closing.</summary>
public class TitleMenu : SubMenuBase
{
    public required TitleManager Manager { get; init; }

    protected override Routine FadeIn()
    {
        ContentContainer.IsActive = true;
        SendMenuReadyEvent();
        Manager.Initialize();
        yield return Wait.NextFrame;
    }

    protected override Routine FadeOut()
    {
        SendNextMenuEvent();
        yield return Wait.For(Manager.CloseMenu());
        ContentContainer.IsActive = false;
        SendMenuRemovedEvent();
    }
}
