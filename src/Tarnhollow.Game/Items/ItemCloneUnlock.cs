/*
 * Counts as picked up and equipped in one step, with no animation to wait for; from then on its
 * position is no longer held to the ground.
 */
namespace Tarnhollow.Game;

/// <summary>A token that stands for a clone.</summary>
public sealed class ItemCloneUnlock : ItemBase
{
    public required CloneName NameUnlock { get; init; }

    public override ItemType ItemType => ItemType.cloneUnlock;

    public override void EquipItem() => IsPickedUp = IsEquipped = true;

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        Owner.Destroy();
    }

    protected override void Update() => HoldOnGround();
}
