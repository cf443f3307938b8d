namespace Tarnhollow.Game;

/// <summary>
/// Knows the level's shards and which are collected. A collected shard is kept past a restart once its room has been
/// left, and for good once the level has been completed.
/// </summary>
public sealed class CollectibleManager : Component, IManager
{
    private const int HighestStoredNumber = 3;

    private readonly List<int> _shardIDsCollected = [];
    private List<ItemShard> _shards = [];

    public event Action? OnShardCollected;

    public static CollectibleManager Instance => Scenes.Require<CollectibleManager>();

    /// <summary>The shards that still lie on the board.</summary>
    public IReadOnlyList<ItemShard> Shards => _shards;

    /// <summary>In the order of collection.</summary>
    public IReadOnlyList<int> ShardIDsCollected => _shardIDsCollected;

    private IEnumerable<int> StoredNumbers =>
        _shardIDsCollected.Where(number => number is >= 1 and <= HighestStoredNumber);

    public void SetupVariables()
    {
        _shardIDsCollected.Clear();
        _shards = Scenes.FindAll<ItemShard>();
    }

    public void Init() { }

    public void LevelStarted()
    {
        SetupVariables();
        SubscribeToEvents();
    }

    public void Cleanup() => UnsubscribeToEvents();

    /// <summary>Restores the shards that were collected in a completed run.</summary>
    public void CheckCollectedShards() => Restore(Constants.LEVEL_COLLECTIBLE);

    /// <summary>Restores the shards that were collected before this run's last room change.</summary>
    public void CheckCheckpointedShards() => Restore(Constants.LEVEL_COLLECTIBLE_CHECKPOINT);

    /// <summary>
    /// Flags the collected shards as kept (or, at completion, no longer kept) until the next room change, and clears
    /// the flags of the shards that still lie on the board.
    /// </summary>
    public void CheckpointShards(bool unlock)
    {
        var level = LevelLoader.CurrentLevelName;
        foreach (var number in StoredNumbers)
        {
            Log.Info($"Checkpoint shard {number}");
            LevelProfile.SetBool(level, Constants.LEVEL_COLLECTIBLE_CHECKPOINT + number, unlock);
        }

        // A flag of a shard that this run has left lying was set by an earlier run that was left unfinished, and
        // would restore that shard after a restart here.
        ForgetKeptShards(level, _shards.Select(shard => shard.ShardNumber).Except(_shardIDsCollected));
    }

    /// <summary>
    /// Clears the kept shards of a level whose unfinished run is not taken up again at the room it had reached: a new
    /// run keeps only what it collects itself.
    /// </summary>
    public static void ForgetKeptShards(string levelName) =>
        ForgetKeptShards(levelName, Enumerable.Range(1, HighestStoredNumber));

    public void UnlockShards()
    {
        foreach (var number in StoredNumbers)
        {
            Log.Info($"unlock shard {number}");
            LevelProfile.SetBool(LevelLoader.CurrentLevelName, Constants.LEVEL_COLLECTIBLE + number, true);
        }
    }

    /// <summary>Clears the flags that are set among these shards; a flag that was never set stays absent.</summary>
    private static void ForgetKeptShards(string levelName, IEnumerable<int> numbers)
    {
        foreach (var number in numbers.Where(number => number is >= 1 and <= HighestStoredNumber))
        {
            if (LevelProfile.GetBool(levelName, Constants.LEVEL_COLLECTIBLE_CHECKPOINT + number))
                LevelProfile.SetBool(levelName, Constants.LEVEL_COLLECTIBLE_CHECKPOINT + number, false);
        }
    }

    private void SubscribeToEvents()
    {
        PlayerManager.Instance.ActivePlayer.OnStepEnded += HandleStepEnded;
        foreach (var shard in _shards)
            shard.OnShardCollected += HandleShardCollected;
    }

    private void UnsubscribeToEvents()
    {
        foreach (var shard in _shards)
            shard.OnShardCollected -= HandleShardCollected;
    }

    private void Restore(string flagPrefix)
    {
        foreach (var shard in _shards.ToArray())
        {
            if (LevelProfile.GetBool(LevelLoader.CurrentLevelName, flagPrefix + shard.ShardNumber))
                StartRoutine(shard.ItemAction(null, alreadyCollected: true));
        }
    }

    private void HandleStepEnded(Player player)
    {
        foreach (var shard in _shards.ToArray())
            shard.CheckForPlayer(player);
    }

    private void HandleShardCollected(ItemShard shard)
    {
        if (!_shards.Remove(shard))
            return;
        _shardIDsCollected.Add(shard.ShardNumber);
        SendShardCollectedEvent();
    }

    private void SendShardCollectedEvent() => OnShardCollected?.Invoke();
}
