namespace Tarnhollow.Game;

/// <summary>Makes the level's player, once it exists, the actor of a cutscene track.</summary>
public sealed class CutsceneSetPlayer : Component
{
    public required ActorTrack ActorTrack { get; init; }

    public void UpdatePlayerActor(Player activePlayer)
    {
        ActorTrack.Actor = activePlayer.Transform;
        ActorTrack.AnimatorLayer = Constants.CUTSCENE_ANIM_LAYER;
    }

    protected override void OnCreate() => PlayerManager.Instance.OnPlayerActive += UpdatePlayerActor;

    protected override void OnDestroy() => PlayerManager.Instance.OnPlayerActive -= UpdatePlayerActor;
}
