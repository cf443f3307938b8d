/*
 * Furnishes the forest and the lake, the settings with raised land. Both raise it first, since
 * places on land are found by their height, then set their own props, and end with Shallows, which
 * fills what is left of the shore and the water. The forest is nearly all land and the lake mostly
 * water, which the cover given to Raise decides.
 */
namespace Tarnhollow.Content;

/// <summary>Furnishes the settings outside the town: the forest and the lake.</summary>
internal static class WildSettings
{
    private static readonly Color Stone = Color.Hex(0x4C5E6A);
    private static readonly Color Moss = Color.Hex(0x3E7448);

    public static void Forest(Site site)
    {
        site.Raise(Color.Hex(0x2A444C), Color.Hex(0x27523F), cover: 1);
        var foxfire = Color.Hex(0x7CE8FF);
        // A loop rather than Scatter, because each clump needs a lamp in its own colour.
        foreach (var place in site.Places(new Footprint(0.3f, 0.3f, Far: 2.2f) { OnLand = true }, 3))
        {
            site.Add(place, (pen, dice) => NatureProps.Toadstools(pen, dice, foxfire));
            site.Lamp(place + new Vector3(0, 0.2f, 0), 0.3f, foxfire.Shade(0.5f));
        }
        site.Scatter(Ashore(0.45f, 1.7f) with { Far = 2.8f }, 2,
            (pen, dice) => NatureProps.Birch(pen, dice, Color.Hex(dice.OneOf(0x7C4C28, 0x74602C))));
        site.Scatter(Ashore(0.35f, 0.4f) with { Far = 2.5f }, 3,
            (pen, dice) => NatureProps.Boulder(pen, dice, 0.34f, Stone, Moss));
        // Pines go from tall to short, so that the small ones fill the gaps. The tallest keep 0.52
        // + 1.3 = 1.82 from the room.
        site.Scatter(Ashore(0.52f, 2.6f) with { Near = 1.3f }, 14, (pen, dice) => NatureProps.Pine(pen, dice, 2.6f));
        site.Scatter(Ashore(0.38f, 1.7f), 12, (pen, dice) => NatureProps.Pine(pen, dice, 1.7f));
        site.Scatter(Ashore(0.24f, 1), 7, (pen, dice) => NatureProps.Pine(pen, dice, 1), detail: 1);
        site.Scatter(Ashore(0.22f, 0.25f) with { Far = 3 }, 9, NatureProps.Bush, detail: 2);
        LanternProps.Afloat(site, 2.2f, far: 2.4f, Zone.InFront);
        Shallows(site);
    }

    public static void Lake(Site site)
    {
        site.Raise(Color.Hex(0x202C4C), Color.Hex(0x28485A), cover: 0.25f);
        site.Scatter(Ashore(0.7f, 1.9f), 4, NatureProps.Willow);
        site.Scatter(Ashore(0.3f, 1.2f), 3, (pen, dice) => NatureProps.Spire(pen, dice, 1.2f, Stone));
        TownSettings.Boats(site, 1.5f);
        LanternProps.Afloat(site, 17, far: Clearance.Reach);
        LanternProps.Aloft(site, 5);
        Shallows(site);
    }

    private static Footprint Ashore(float radius, float height) => new(radius, height) { OnLand = true };

    private static void Shallows(Site site)
    {
        // At detail 0 and with this radius, the boulders get ripples from Scatter; the lilies
        // below, at detail 1, do not.
        site.Scatter(new Footprint(0.34f, 0.4f, Near: 0.6f), 2,
            (pen, dice) => NatureProps.Boulder(pen, dice, 0.3f, Stone, Moss));
        // A footprint finds either land or water, never both, so the reeds need one call for each.
        site.Scatter(Ashore(0.15f, 0.5f), 7, NatureProps.Reeds, detail: 1);
        site.Scatter(new Footprint(0.2f, 0.55f, Far: 3), 4, NatureProps.Reeds, detail: 1);
        site.Scatter(new Footprint(0.34f, 0.1f, Near: 0.15f, Far: 3.5f), 8, NatureProps.Lilies, detail: 1);
    }
}
