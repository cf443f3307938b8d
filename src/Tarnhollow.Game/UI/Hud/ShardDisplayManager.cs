namespace Tarnhollow.Game;

/// <summary>The HUD's row of icons, one for each of the level's shards, lit from the left as they are collected.</summary>
public sealed class ShardDisplayManager : UIComponent
{
    private const float Gap = 10;
    private const float DimAlpha = 0.4f;

    private readonly List<Image> _shards = [];
    private int _counter;

    /// <summary>One icon: an object with an image.</summary>
    public required Template ShardImage { get; init; }

    protected override void OnStart()
    {
        CollectibleManager.Instance.OnShardCollected += HandleShardCollected;
        SetupShardImages();
    }

    protected override void OnDestroy() =>
        Scenes.Instance<CollectibleManager>()?.OnShardCollected -= HandleShardCollected;

    /// <summary>Shards restored at the level's start were reported before the row was there to hear it.</summary>
    private void SetupShardImages()
    {
        var manager = CollectibleManager.Instance;
        _counter = manager.ShardIDsCollected.Count;
        for (var i = 1; i <= _counter + manager.Shards.Count; i++)
        {
            var image = ShardImage.Instantiate(Owner).Require<Image>();
            var size = image.Rect.Size;
            image.Rect.LocalPosition = new Vector3(i * (size.X + Gap), -(size.Y / 2 + Gap), 0);
            image.Color = Color.White.WithAlpha(i <= _counter ? 1 : DimAlpha);
            _shards.Add(image);
        }
    }

    private void HandleShardCollected()
    {
        if (_counter < _shards.Count)
            _shards[_counter++].Color = Color.White;
    }
}
