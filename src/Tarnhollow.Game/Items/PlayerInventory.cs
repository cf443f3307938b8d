namespace Tarnhollow.Game;

/// <summary>One place at which an item can be carried.</summary>
public sealed class InventorySlot
{
    public ItemBase? Item { get; set; }

    public AttachPoint EquipmentSlot { get; init; }

    public bool IsEmpty => Item is null;
}

/// <summary>The items that the player carries, at most one at each attach point.</summary>
public sealed class PlayerInventory : Component
{
    private readonly List<InventorySlot> _inventory = [];

    /// <summary>Puts the item into its slot, unless that is full.</summary>
    public void EquipItem(ItemBase item)
    {
        if (SlotAt(item.EquipPosition) is { } slot)
            slot.Item ??= item;
        else
            _inventory.Add(new InventorySlot { Item = item, EquipmentSlot = item.EquipPosition });
        foreach (var each in _inventory)
            Log.Info($"{each.EquipmentSlot} {each.Item?.Owner} {each.IsEmpty}");
    }

    public void UnequipItem(ItemBase item) => SlotAt(item.EquipPosition)?.Item = null;

    /// <summary>Does nothing: what has been picked up is never put down again.</summary>
    public void DropItem() { }

    public bool CheckSlotAvailable(AttachPoint ap) => SlotAt(ap)?.IsEmpty ?? true;

    /// <summary>The first item carried that is of one of these types.</summary>
    public ItemBase? CheckForItem(params ItemType[] types) =>
        _inventory.Find(slot => slot.Item is { } item && types.Contains(item.ItemType))?.Item;

    public void Reset() => _inventory.Clear();

    private InventorySlot? SlotAt(AttachPoint point) => _inventory.Find(slot => slot.EquipmentSlot == point);
}
