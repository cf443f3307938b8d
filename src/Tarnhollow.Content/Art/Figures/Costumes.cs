/*
 * Turns each wardrobe outfit into a PlayerInstance, whose templates call Clones to build under
 * whatever parent they are given.
 */
namespace Tarnhollow.Content;

/// <summary>The wardrobe, as the player manager knows it.</summary>
public static class Costumes
{
    /// <summary>
    /// Keeps the order of Outfits, so a base precedes its variant.
    /// </summary>
    public static IReadOnlyList<PlayerInstance> All { get; } =
    [
        .. Wardrobe.Outfits.Select(outfit => new PlayerInstance
        {
            Costume = outfit.Costume,
            CostumeNumber = outfit.Variant,
            PlayerPrefab = new Template(parent => Clones.BuildPlayer(parent, outfit)),
            CostumePrefab = new Template(parent => Clones.Build(parent, outfit.Costume, outfit.Variant)),
            CostumeSprite = outfit.Portrait,
            StarCost = outfit.Price,
        }),
    ];
}
