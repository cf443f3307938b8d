/*
 * Lights up only after the pick-up animation: EquipItem starts it, and Update notices its end and
 * finishes the equipping. Using the torch has no effect and raises no event.
 */
namespace Tarnhollow.Game;

/// <summary>A torch that catches fire once it has been picked up.</summary>
public sealed class ItemTorch : ItemBase
{
    private Light? _light;
    private ParticleSystem? _fire;

    public override void SetupVariables()
    {
        base.SetupVariables();
        _fire = Owner.GetInChildren<ParticleSystem>();
        _fire?.StopAndClear();
        _light = Owner.GetInChildren<Light>();
        _light?.Enabled = false;
    }

    public override void EquipItem()
    {
        IsPickedUp = true;
        Animator?.SetTrigger(PickUpState);
    }

    public override void UseItem() { }

    public void OnPickUpAnimFinished()
    {
        IsEquipped = true;
        _fire?.Play();
        _light?.Enabled = true;
    }

    protected override void Update()
    {
        HoldOnGround();
        // Without the IsEquipped test the fire would be started again on each update while the
        // animator rests in this state.
        if (IsPickedUp && !IsEquipped && HasPlayed(PickUpState))
            OnPickUpAnimFinished();
    }
}
