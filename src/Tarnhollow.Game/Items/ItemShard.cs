namespace Tarnhollow.Game;

/// <summary>One of a level's collectible shards.</summary>
public sealed class ItemShard : ItemBase
{
    /// <summary>Raised once, whether the shard was picked up or restored as collected.</summary>
    public event Action<ItemShard>? OnShardCollected;

    /// <summary>From 1 to 3 within the level.</summary>
    public int ShardNumber { get; init; } = 1;

    protected override void OnActionComplete()
    {
        if (IsActionComplete)
            return;
        base.OnActionComplete();
        OnShardCollected?.Invoke(this);
    }
}
