/*
 * Advances by flags that Update sets as animations end: a finished pick-up makes the spear
 * equipped, and a finished throw counts only once it is equipped.
 */
namespace Tarnhollow.Game;

/// <summary>A spear that can be picked up and thrown once.</summary>
public sealed class ItemSpear : ItemBase
{
    public override void EquipItem()
    {
        IsPickedUp = true;
        Animator?.SetTrigger(PickUpState);
    }

    public override void UseItem()
    {
        // Raised here while Used is still false, and again with Used true when the throw has
        // played.
        SendUsedEvent();
        Animator?.SetTrigger(ThrowState);
    }

    public void OnPickUpAnimFinished() => IsEquipped = true;

    public void OnThrowAnimFinished()
    {
        Used = true;
        SendUsedEvent();
    }

    protected override void Update()
    {
        HoldOnGround();
        if (IsPickedUp && HasPlayed(PickUpState))
            OnPickUpAnimFinished();
        if (IsEquipped && !Used && HasPlayed(ThrowState))
            OnThrowAnimFinished();
    }
}
