/*
 * Tests single props and the player's inventory, mostly in an empty scene, by adding a component
 * to a bare object and letting time pass. The spear needs a real room to stand in, so its test
 * starts a level and moves time with that level's driver instead of the shared field.
 */
namespace Tarnhollow.Tests;

public class PropTests
{
    private readonly Driver _driver = Driver.ForScene(() => { });

    [Fact]
    public void AFloatingPropRepeatsItsCycleAndStaysWhereItIsStopped()
    {
        var prop = new SceneObject("Prop");
        var effect = prop.Add(
            new FloatEffect { Curve = new((0, 1f), (1, 1f)), Offset = 2, Speed = 3, AffectYAxis = true });
        _driver.Wait(3);
        effect.FloatEnabled = false;
        _driver.Wait(0.5f);

        // Checked half a second after the stop, so a prop that went on moving or jumped back to
        // the origin would miss this point.
        Assert.InRange(Vector3.Distance(Vector3.UnitY, prop.Transform.Position), 0, 0.1f);
    }

    [Fact]
    public void AFadeoutFadesItsOwnCopyOfTheMaterialAtItsRate()
    {
        var (prop, shared) = (new SceneObject("Prop"), new Material(Shader.Lit));
        var renderer = prop.Add(new MeshRenderer(new Mesh(_ => { }), shared));
        // At a rate of 2 per second, alpha falls from 1 to 0.5 in 0.25 seconds. A further second
        // would take it to -1.5, but it stops at 0, and the shared material keeps its 1.
        prop.Add(new Fadeout { ObjectsToFade = [prop] }).FadeoutObject(2);
        _driver.Wait(0.25f);
        Assert.Equal(0.5f, renderer.Materials[0].GetColor(Material.MainColor).A, 0.01f);

        _driver.Wait(1);
        Assert.Equal((0, 1), (renderer.Materials[0].GetColor(Material.MainColor).A, shared.GetColor(Material.MainColor).A));
    }

    [Fact]
    public void ASpearIsUsedUpOnlyWhenItsThrowHasPlayed()
    {
        var play = Visits.Start();
        var node = play.Room.Space("E").Node;
        var prop = new SceneObject("Spear", node.Owner);
        prop.Add(new Animator(new StateMachine()
            .State("OnGround", new(1)).State("PickUp", new(0.5f)).State("Throw", new(0.5f))
            .On("PickUp", "PickUp").On("Throw", "Throw")));
        var spear = prop.Add(new ItemSpear { CurrentWaypoint = node });
        var uses = 0;
        spear.OnItemUsed += _ => uses++;
        spear.Init(node);
        spear.EquipItem();
        play.Driver.Wait(1);

        spear.UseItem();
        play.Driver.Wait(0.25f);
        // The event comes twice: once as the throw begins, with Used still false, and again when
        // the 0.5 seconds of the Throw state have played.
        Assert.Equal((false, 1), (spear.Used, uses));
        play.Driver.Wait(1);
        Assert.Equal((true, 2), (spear.Used, uses));
    }

    [Fact]
    public void AProjectileReportsOnceThatItHasReachedThePlayer()
    {
        new SceneObject("Player") { Tag = Constants.TAG_PLAYER }.Transform.Position = Vector3.UnitX * 3;
        var (shot, hits) = (new SceneObject("Shot"), 0);
        shot.Add(new BoxCollider { Size = Vector3.One });
        shot.Add(new ProjectileBase()).OnPlayerHit += () => hits++;
        _driver.Wait(0.2f);
        Assert.Equal(0, hits);

        shot.Transform.TweenPosition(Vector3.UnitX * 3, 1);
        // The flight takes one second; during the other the shot rests on the player and must not
        // report again.
        _driver.Wait(2);
        Assert.Equal(1, hits);
    }

    [Fact]
    public void AnInventoryHoldsOneItemAtEachAttachPoint()
    {
        var owner = new SceneObject("Owner");
        var inventory = owner.Add(new PlayerInventory());
        var spear = owner.Add(new ItemSpear { CurrentWaypoint = null! });
        var token = owner.Add(new ItemCloneUnlock { CurrentWaypoint = null!, NameUnlock = CloneName.kelvy });
        inventory.EquipItem(spear);
        inventory.EquipItem(token);
        // Both items go to the back, so the token is refused while the spear hangs there. It fits
        // once the spear is taken off.
        Assert.Null(inventory.CheckForItem(ItemType.cloneUnlock));

        inventory.UnequipItem(spear);
        inventory.EquipItem(token);
        Assert.Same(token, inventory.CheckForItem(ItemType.cloneUnlock));
        Assert.False(inventory.CheckSlotAvailable(AttachPoint.back));
    }
}
