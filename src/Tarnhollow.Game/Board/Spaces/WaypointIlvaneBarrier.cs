/*
 * Keeps its node shut and its closed model showing until the dasher of its room is killed, then
 * swaps both. Init finds the dasher, the kill event opens the portal through SetState, and a
 * checkpoint brings back either state. Without a dasher there is no event to open it, and it stays
 * closed.
 */
namespace Tarnhollow.Game;

/// <summary>The portal: a space that is barred until its room's dasher has been killed.</summary>
public sealed class WaypointIlvaneBarrier : WaypointBase
{
    private EnemyIlvaneDash? _ilvane;
    private WaypointLightBarrierCheckpoint _checkpoint;

    public required Transform OpenedRoot { get; init; }

    public required Transform ClosedRoot { get; init; }

    /// <summary>The same type as the light barrier's, which is what stops a charger before either.</summary>
    public override SpaceType SpaceType => SpaceType.lightBarrier;

    public override void Init()
    {
        // Looked up before base.Init, which subscribes to the dasher and saves a checkpoint that
        // reads it.
        _ilvane = RoomManager.Instance.GetIlvaneDashForRoom(RoomNumber);
        base.Init();
        // base.Init has just set the node from IsPathNode, so it has to be shut again.
        SetState(isOpen: false);
    }

    public override void SaveCheckpoint()
    {
        base.SaveCheckpoint();
        // A dasher that is doomed but not yet dead is already saved as open. No lights are counted
        // here, hence the 0.
        _checkpoint = new WaypointLightBarrierCheckpoint(0, _ilvane is { IsDead: true } or { WillDie: true });
    }

    public override void LoadCheckpoint()
    {
        base.LoadCheckpoint();
        SetState(_checkpoint.IsOpen);
    }

    protected override void SetupVariables()
    {
        SetState(isOpen: false);
        base.SetupVariables();
    }

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        _ilvane?.OnEnemyKilled += HandleIlvaneKilled;
    }

    protected override void UnsubscribeToEvents()
    {
        base.UnsubscribeToEvents();
        _ilvane?.OnEnemyKilled -= HandleIlvaneKilled;
    }

    private void HandleIlvaneKilled(EnemyBase enemy)
    {
        SetState(isOpen: true);
        SoundManager.Instance.PlaySound(SoundName.SFX_LIGHT_BARRIER_CLEARED);
        SoundManager.Instance.PlaySound(SoundName.SFX_LIGHT_BARRIER_ON);
        SendSpaceActionCompleteEvent();
    }

    private void SetState(bool isOpen)
    {
        Node.Active = isOpen;
        ClosedRoot.Owner.IsActive = !isOpen;
        OpenedRoot.Owner.IsActive = isOpen;
    }
}
