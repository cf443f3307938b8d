namespace Tarnhollow.Content;

/// <summary>
/// Destroys what is only ever looked at, once the level's components have started and found their parts. Animators
/// stay, since rules wait on their states and events, but they are left with nothing to pose.
/// </summary>
internal sealed class ArtRemover : Component
{
    protected override void OnStart()
    {
        foreach (var canvas in Scenes.FindAll<Canvas>().Where(canvas => canvas.Owner.Get<EventManager>() is null))
            canvas.Owner.DestroyNow();
        foreach (var room in Scenes.FindAll<RoomBase>())
            Strip(room.Owner);
    }

    private static void Strip(SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
        {
            Strip(child);
            child.Get<ParticleSystem>()?.Enabled = false;
            if (child.Children.Count == 0 && !child.Components.Any(IsNeeded))
                child.DestroyNow();
        }
    }

    private static bool IsNeeded(Component component) =>
        component is Animator or BoxCollider || component.GetType().Assembly == typeof(GameManager).Assembly;
}
