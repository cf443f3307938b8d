namespace Tarnhollow.Tests;

public class PropTests
{
    private readonly Driver _driver = Driver.ForScene(() => { });

    [Fact]
    public void AFloatingPropRepeatsItsCycleAndStaysWhereItIsStopped()
    {
        var prop = new SceneObject("Prop");
        var effect = prop.Add(new FloatEffect { Curve = new((0, 1f), (1, 1f)), Offset = 2, Speed = 3, AffectYAxis = true });
        _driver.Wait(3);
        effect.FloatEnabled = false;
        _driver.Wait(0.5f);

        Assert.InRange(Vector3.Distance(Vector3.UnitY, prop.Transform.Position), 0, 0.1f);
    }

    [Fact]
    public void AFadeoutFadesItsOwnCopyOfTheMaterialAtItsRate()
    {
        var (prop, shared) = (new SceneObject("Prop"), new Material(Shader.Lit));
        var renderer = prop.Add(new MeshRenderer(new Mesh(_ => { }), shared));
        prop.Add(new Fadeout { ObjectsToFade = [prop] }).FadeoutObject(2);
        _driver.Wait(0.25f);
        Assert.Equal(0.5f, renderer.Materials[0].GetColor(Material.MainColor).A, 0.01f);

        _driver.Wait(1);
        Assert.Equal((0, 1), (renderer.Materials[0].GetColor(Material.MainColor).A, shared.GetColor(Material.MainColor).A));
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
        Assert.Null(inventory.CheckForItem(ItemType.cloneUnlock));

        inventory.UnequipItem(spear);
        inventory.EquipItem(token);
        Assert.Same(token, inventory.CheckForItem(ItemType.cloneUnlock));
        Assert.False(inventory.CheckSlotAvailable(AttachPoint.back));
    }
}
