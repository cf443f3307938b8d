/*
 * Draws lanterns and places them in a site. Lantern only adds its shape to a pen, while Post,
 * Afloat and Aloft also call site.Lamp for the light and site.Add for the mesh, and the two
 * positions have to be kept in step by hand. Post takes its place from the caller and claims it;
 * the other two ask the site for places that suit a footprint.
 */
namespace Tarnhollow.Content;

/// <summary>Lanterns of every kind: on posts, afloat, on strings and in the air.</summary>
internal static class LanternProps
{
    private static readonly Color Wood = Color.Hex(0x4A3632);

    /// <summary>A glazed lantern 0.36 high, standing on the pen.</summary>
    public static void Lantern(MeshBuilder pen, Color flame)
    {
        // Foot, glass and cap meet at 0.03 and 0.26, with the cap starting 0.005 lower to overlap.
        // The glass is centred roughly 0.13 up, hence the similar offsets under the flame in Post.
        pen.Cone(6, 0.05f, 0.085f, 0.03f, Diorama.Iron);
        pen.Glowing().Lathe(6, flame, (0.03f, 0.07f), (0.2f, 0.115f), (0.26f, 0.085f));
        pen.Lathe(6, Diorama.Iron, (0.255f, 0.095f), (0.3f, 0.03f), (0.36f, 0));
    }

    /// <summary>A lantern on a post that stands in the water, in the manner of its setting.</summary>
    public static void Post(Site site, Vector2 place, float height, Setting setting)
    {
        // The pen stands at the water, so the lamp's height is converted to a height above it: 0.5
        // becomes 0.5 + 0.6 = 1.1.
        var flame = height - Diorama.WaterLevel;
        site.Claim(place, 0.25f);
        site.Lamp(place.AtHeight(height), 1.15f);
        site.Add(place.AtHeight(Diorama.WaterLevel), (pen, _) =>
        {
            switch (setting)
            {
                case Setting.forest or Setting.lake:
                    var (knee, crook) =
                        (new Vector3(-0.24f, flame - 0.1f, 0.14f), new Vector3(-0.14f, flame + 0.36f, 0.08f));
                    // A bough of three rods bends up and over, ending at flame + 0.26, just above
                    // the lantern's tip at flame + 0.24.
                    pen.Rod(new Vector3(-0.15f, 0, 0.1f), knee, 0.06f, 0.04f, Wood);
                    pen.Rod(knee, crook, 0.04f, 0.03f, Wood);
                    pen.Rod(crook, new Vector3(0.06f, flame + 0.26f, 0), 0.03f, 0.018f, Wood);
                    Lantern(pen.At(0, flame - 0.12f, 0), Diorama.Flame);
                    break;
                case Setting.wrenlowWake:
                    pen.Lathe(6, Diorama.Brass.Shade(0.6f), (0, 0.18f), (0.1f, 0.04f), (flame, 0.022f));
                    pen.At(0, flame - 0.15f, 0).Glowing().Cone(8, 0.24f, 0.12f, 0.28f, Diorama.Flame);
                    break;
                case Setting.practiceHall or Setting.ilvaneLair:
                    pen.Lathe(4, site.Palette.Pillar, (0, 0.16f), (flame - 0.4f, 0.07f), (flame - 0.3f, 0.13f));
                    // The gem reaches 0.2 below the flame and the pillar stops 0.3 below it, so
                    // the gem hovers 0.1 clear.
                    pen.At(0, flame, 0).Glowing(0.8f).Gem(0.12f, 0.4f, Color.Hex(0xFFE8C0));
                    break;
                default:
                    pen.Lathe(6, site.Palette.Pillar.Shade(0.6f), (0, 0.17f), (0.45f, 0.15f));
                    // The rings rise in order only while the flame is more than 0.88 above the
                    // water.
                    pen.Lathe(6, Diorama.Iron, (0.45f, 0.09f), (0.7f, 0.06f), (0.76f, 0.032f), (flame - 0.12f, 0.026f));
                    Lantern(pen.At(0, flame - 0.13f, 0).Scaled(1.1f), Diorama.Flame);
                    break;
            }
        });
    }

    /// <summary>Paper lanterns on little rafts.</summary>
    public static void Afloat(Site site, float perHundredCells, float far = 3, Zone zone = Zone.Anywhere)
    {
        foreach (var place in site.Places(new Footprint(0.3f, 0.3f, Near: 0.5f, Far: far) { Zone = zone }, perHundredCells))
        {
            // Drawn outside the callback because the lamp and the mesh must share one size.
            var size = site.Dice.Between(0.75f, 1.1f);
            site.Lamp(place + new Vector3(0, 0.14f, 0), 0.4f * size);
            site.Add(place, (pen, dice) =>
            {
                pen = pen.Scaled(size);
                pen.Block(0.26f, 0.035f, 0.26f, Wood);
                // The bounds are heights of the mesh, hence place.Y, and the lower comes first, so
                // the paper's colour strengthens upward: none at 0.05 above the place, half at
                // 0.15, full at 0.25.
                pen.At(0, 0.035f, 0).Glowing().Sinking(place.Y + 0.05f, place.Y + 0.25f, Paper(dice), 1)
                    .Cone(4, 0.115f, 0.135f, 0.2f, Color.Hex(0xFFEDB0));
                pen.At(0, 0.238f, 0).Glowing().Plane(0.15f, 0.15f, Color.Hex(0xFFF6D2));
            }, site.Dice.Between(0, 90));
        }
    }

    /// <summary>Paper lanterns on their way up into the night.</summary>
    public static void Aloft(Site site, float perHundredCells)
    {
        // The height of 2.8 covers the span from the water at −0.6 to the highest lantern's top,
        // 1.9 + 0.16 + 0.6 = 2.66.
        foreach (var place in site.Places(new Footprint(0.15f, 2.8f, Near: 0.6f), perHundredCells))
        {
            // Only x and z of the place are kept.
            var lantern = place with { Y = site.Dice.Between(0.5f, 1.9f) };
            site.Lamp(lantern, 0.4f);
            site.Add(lantern, (pen, dice) => pen.Glowing().Sinking(lantern.Y - 0.1f, lantern.Y + 0.15f, Paper(dice))
                .Lathe(6, Color.Hex(0xFFF0B8), (-0.14f, 0.07f), (0.08f, 0.125f), (0.16f, 0.07f)));
        }
    }

    /// <summary>
    /// One draw gives one colour, so a lantern is a single paper throughout.
    /// </summary>
    public static Color Paper(Random dice) => Color.Hex(dice.OneOf(0xFF9A38, 0xFF7A3C, 0xFFB040, 0xFF6A50));
}
