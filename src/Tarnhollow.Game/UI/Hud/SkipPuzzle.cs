namespace Tarnhollow.Game;

/// <summary>The target of a skip button. A skip earns the room's star, so no screen offers one.</summary>
public sealed class SkipPuzzle : Component
{
    public void Skip()
    {
        if (Scenes.Instance<PlayerManager>()?.ActivePlayer is { IsDestroyed: false } player)
            player.SkipPuzzle();
    }
}
