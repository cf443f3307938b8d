namespace Tarnhollow.Game;

/// <summary>Makes a tagged prop that came with the player's model the actor of a cutscene track.</summary>
public sealed class CutsceneSetTag : Component
{
    public required string ObjectTag { get; init; }

    public required ActorTrack ActorTrack { get; init; }

    public void UpdateActor(Player activePlayer)
    {
        if (Scenes.FindWithTag(ObjectTag) is { } prop)
            ActorTrack.Actor = prop.Transform;
    }

    protected override void OnCreate() => PlayerManager.Instance.OnPlayerActive += UpdateActor;

    protected override void OnDestroy() => PlayerManager.Instance.OnPlayerActive -= UpdateActor;
}
