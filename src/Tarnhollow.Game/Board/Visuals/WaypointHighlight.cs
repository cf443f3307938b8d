/*
 * Listens to the space above it in the hierarchy and fills the images below it when the player
 * enters, emptying them when she leaves. OnStart subscribes and OnDestroy undoes it; without a
 * space the component does nothing.
 */
namespace Tarnhollow.Game;

/// <summary>Images that fill while the player stands on their space.</summary>
public sealed class WaypointHighlight : Component
{
    private const float FillTime = 0.25f;

    private WaypointBase? _space;

    protected override void OnStart()
    {
        _space = Owner.GetInParents<WaypointBase>();
        if (_space is null)
            return;
        _space.OnSpaceOccupied += HandleSpaceOccupied;
        _space.OnSpaceVacated += HandleSpaceVacated;

        // The level starts before this step, with the player already in place.
        foreach (var occupant in _space.Occupants)
            HandleSpaceOccupied(occupant);
    }

    protected override void OnDestroy()
    {
        // The space is still null if OnStart found none or has not run.
        _space?.OnSpaceOccupied -= HandleSpaceOccupied;
        _space?.OnSpaceVacated -= HandleSpaceVacated;
    }

    private void HandleSpaceOccupied(CharacterBase character) => Fill(character, 1);

    private void HandleSpaceVacated(CharacterBase character) => Fill(character, 0);

    private void Fill(CharacterBase character, float amount)
    {
        // The events can carry other characters too, and those must not change the fill.
        if (character.OccupantType != OccupantType.player)
            return;
        foreach (var sprite in Owner.GetAllInChildren<Image>())
            sprite.TweenFill(amount, FillTime);
    }
}
