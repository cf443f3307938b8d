/*
 * Takes an item from its spawning on a node to its destruction. Creation looks up the animator,
 * and Init then fixes the resting position and marks the item as spawned. CheckForPlayer starts
 * ItemAction, which uses the item, reports its completion and destroys its object. Subclasses
 * change what equipping and using mean, and call HoldOnGround and HasPlayed from their own Update.
 */
namespace Tarnhollow.Game;

public enum ItemType { shard, cloneUnlock }

/// <summary>Where an item is carried.</summary>
public enum AttachPoint { none, back, left, right }

/// <summary>Something that lies on a space until the player picks it up.</summary>
public abstract class ItemBase : Component
{
    protected const string OnGroundState = "OnGround";
    protected const string PickUpState = "PickUp";
    protected const string ThrowState = "Throw";

    private const float DropDepth = 10;
    private const float DropSeconds = 0.9f;

    /// <summary>
    /// Worked out once, in Init, and written back by HoldOnGround.
    /// </summary>
    private Vector3 _overridePosition;

    public event Action? OnItemEquipped;

    public event Action<ItemBase>? OnItemUsed;

    public event Action<ItemBase>? ActionCompleteEvent;

    /// <summary>The node on which the item lies.</summary>
    public required WaypointNode CurrentWaypoint { get; init; }

    public AttachPoint EquipPosition { get; init; } = AttachPoint.back;

    public int Range { get; init; }

    public bool Used { get; protected set; }

    public virtual ItemType ItemType => ItemType.shard;

    public OccupantType OccupantType => OccupantType.shard;

    protected Animator? Animator { get; private set; }

    protected bool IsActionComplete { get; private set; }

    protected bool IsSpawned { get; private set; }

    protected bool IsPickedUp { get; set; }

    protected bool IsEquipped { get; set; }

    public virtual void SetupVariables() => Animator = Owner.GetInChildren<Animator>();

    /// <summary>Spawns the item on a node; until then it does nothing from frame to frame.</summary>
    public virtual void Init(WaypointNode node)
    {
        IsSpawned = true;
        _overridePosition = GroundPosition(node);
        SubscribeToEvents();
    }

    public virtual void CheckForPlayer(Player player)
    {
        if (player.CurrentWaypoint == CurrentWaypoint && !IsPickedUp)
            StartRoutine(ItemAction(player, alreadyCollected: false));
    }

    /// <summary>Uses the item up: by the player who stands on it, or without one because it was collected before.</summary>
    public virtual Routine ItemAction(Player? player, bool alreadyCollected)
    {
        // With a player, only the node counts and alreadyCollected is ignored; without one,
        // alreadyCollected decides. A null player with false therefore uses nothing up.
        if (player is null ? alreadyCollected : player.CurrentWaypoint == CurrentWaypoint)
        {
            UseItem();
            Kill();
        }
        // The yield makes this an iterator, so calling the method does nothing until the result is
        // run as a routine.
        yield return Wait.NextFrame;
    }

    public virtual void EquipItem() { }

    public virtual void UseItem() => SendUsedEvent();

    /// <summary>
    /// Sinks 10 units in 0.9 seconds and then completes without UseItem, so listeners hear
    /// ActionCompleteEvent but not OnItemUsed.
    /// </summary>
    public void Drop() =>
        Transform.TweenPosition(Transform.Position - Vector3.UnitY * DropDepth, DropSeconds).OnComplete(Kill);

    public Vector3 GetEquippedPosition() => Vector3.Zero;

    public void SendEquippedEvent() => OnItemEquipped?.Invoke();

    protected virtual void SubscribeToEvents() { }

    protected virtual void UnsubscribeToEvents() { }

    protected virtual void OnActionComplete()
    {
        IsActionComplete = true;
        ActionCompleteEvent?.Invoke(this);
    }

    protected override void OnCreate() => SetupVariables();

    protected override void OnDestroy() => UnsubscribeToEvents();

    protected void SendUsedEvent() => OnItemUsed?.Invoke(this);

    protected void HoldOnGround()
    {
        // An item without an animator is not held, because its null state never equals the name.
        if (IsSpawned && !IsPickedUp && Animator?.State == OnGroundState)
            Transform.Position = _overridePosition;
    }

    /// <summary>
    /// Stays true for as long as the animator rests in the finished state, so work that must happen
    /// once needs a flag of its own.
    /// </summary>
    protected bool HasPlayed(string state) =>
        IsSpawned && Animator is { NormalizedTime: > 1 } && Animator.State == state;

    private void Kill()
    {
        // Completion comes first, so that listeners are told before the object is destroyed.
        OnActionComplete();
        Owner.Destroy();
    }

    private Vector3 GroundPosition(WaypointNode node)
    {
        // Only direct children are measured, and those without a renderer drop out; if none is
        // left, the height is 0.
        var parts = Owner.Children.Select(child => child.Get<MeshRenderer>()?.Bounds).OfType<Bounds>().ToList();
        var height = parts.Count == 0 ? 0 : parts.Aggregate((all, part) => all.Including(part)).Size.Y;
        // With the node's collider starting at 2, a space 1 high and an item 0.5 high, the floor
        // is 3 and the item's centre goes to 3.25. X and Z come from the parent, or from the node
        // if there is none.
        var floor = node.Owner.Require<BoxCollider>().Bounds.Min.Y
            + node.Space.Owner.Require<BoxCollider>().Bounds.Size.Y;
        return (Owner.Parent ?? node.Owner).Transform.Position with { Y = floor + height / 2 };
    }
}
