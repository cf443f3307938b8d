namespace Tarnhollow.Game;

/// <summary>The flat markings of a space, which fade with its room.</summary>
public sealed class WaypointIcon : Component
{
    /// <summary>The marker that only an exit shows.</summary>
    public SceneObject? ExitTileProperties { get; init; }

    public IReadOnlyList<Graphic> Sprites => field ??= Owner.GetAllInChildren<Graphic>(includeInactive: true);

    /// <summary>Takes the colour at once, whatever the time.</summary>
    public void SetIconColour(Color colour, float time)
    {
        foreach (var sprite in Sprites)
            sprite.Color = colour;
    }

    protected override void OnCreate() => ExitTileProperties?.IsActive = Owner.GetInParents<WaypointBase>()!.HasExitProperty;
}
