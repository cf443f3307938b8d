/*
 * Ties a switch to the tiles it works. Subscribing hooks the abstract handlers to the completion
 * event of its move and rotate tiles, so a subclass hears each one finish and can report through
 * the protected senders. Glitch tiles are lit here but not listened to. Lighting goes through each
 * tile's art, which decides whether the switch may change it.
 */
namespace Tarnhollow.Game;

/// <summary>What a lever and a pressure switch share: linked tiles, which they light in their colour and listen to.</summary>
public abstract class WaypointSwitchBase : WaypointBase
{
    public event Action? OnAllTilesMoved;

    public event Action? OnAllTilesGlitched;

    public IReadOnlyList<WaypointMove> BlocksToMove { get; init; } = [];

    public IReadOnlyList<WaypointGlitch> BlocksToGlitch { get; init; } = [];

    public IReadOnlyList<WaypointRotate> BlocksToRotate { get; init; } = [];

    public void LightTiles(bool tilesLit, bool snap)
    {
        TileArt.SetLightEnabled(tilesLit, IconColor, snap, null);
        foreach (var tile in (IEnumerable<WaypointPropertyBase>)[.. BlocksToMove, .. BlocksToGlitch, .. BlocksToRotate])
        {
            var art = tile.WaypointRef.TileArt;
            // Passing this switch makes it the holder of the tile's glyph: the art then ignores
            // other switches until this one darkens it. The switch's own glyph above gets null, so
            // that call leaves it without a holder.
            art.SetLightEnabled(tilesLit, IconColor, snap, this);
            if (tile is not WaypointGlitch)
                art.SetupArrowColor(IconColor);
        }
    }

    protected abstract void HandleTileMoved(WaypointMove tile);

    protected abstract void HandleTileRotated(WaypointRotate tile, SpaceDirection dir);

    protected void SendAllTilesMovedEvent() => OnAllTilesMoved?.Invoke();

    protected void SendAllTilesGlitchedEvent() => OnAllTilesGlitched?.Invoke();

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        foreach (var tile in BlocksToMove)
            tile.OnTileMoveComplete += HandleTileMoved;
        foreach (var tile in BlocksToRotate)
            tile.OnTileMoveComplete += HandleTileRotated;
    }

    protected override void UnsubscribeToEvents()
    {
        base.UnsubscribeToEvents();
        foreach (var tile in BlocksToMove)
            tile.OnTileMoveComplete -= HandleTileMoved;
        foreach (var tile in BlocksToRotate)
            tile.OnTileMoveComplete -= HandleTileRotated;
    }
}
