namespace Tarnhollow.Game;

/// <summary>A behaviour of a space, placed on the space's own object and after its <see cref="WaypointBase"/>.</summary>
public abstract class WaypointPropertyBase : Component
{
    public WaypointBase WaypointRef => field ??= Owner.Require<WaypointBase>();

    public virtual void Init() => SubscribeToEvents();

    public virtual void SaveCheckpoint() { }

    public virtual void LoadCheckpoint() { }

    public virtual void HandleTileClicked() { }

    public virtual void PropertyAction() { }

    public virtual bool CheckTileShouldActivate() => false;

    protected override void OnCreate() => SetupVariables();

    protected override void OnDestroy() => UnsubscribeToEvents();

    protected virtual void SetupVariables() { }

    protected virtual void SubscribeToEvents() { }

    protected virtual void UnsubscribeToEvents() { }

    /// <summary>Darkens the tile's glyph, unless a switch has already lit it.</summary>
    protected void DarkenGlyph() => WaypointRef.TileArt.SetLightEnabled(false, WaypointRef.IconColor, isForced: true, null);
}
