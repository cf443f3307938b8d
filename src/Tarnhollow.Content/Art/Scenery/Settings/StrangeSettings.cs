/*
 * Furnishes three settings by asking the Site for places and giving it props, lamps and drawings
 * for the water. A place handed out is claimed, so the order of the calls is an order of
 * precedence: what comes later fills the gaps left by what came before. Lair raises land first and
 * mixes props on land and water, while Wake and Hall raise none and keep to the water. Numbers
 * drawn from the Site's dice are settled while furnishing; those drawn from a delegate's own dice
 * are settled when the prop is drawn, from a seed fixed for that prop.
 */
namespace Tarnhollow.Content;

/// <summary>Furnishes the settings that are not quite places: Ilvane's lair, Wrenlow's wake and the practice hall.</summary>
internal static class StrangeSettings
{
    /// <summary>
    /// The methods below narrow this with their own radius and distances. The height is the
    /// headroom asked for above the foot, so a tall prop gets no place where it would hide a space.
    /// </summary>
    private static readonly Footprint Tall = new(0.75f, 3) { Zone = Zone.Behind };

    public static void Lair(Site site)
    {
        var (rock, gleam) = (Color.Hex(0x54448C), Color.Hex(0x6C70D8));
        // Comes first because land places are known by their raised foot; without it, the
        // footprints marked OnLand below would find nothing.
        site.Raise(Color.Hex(0x20183C), Color.Hex(0x382C58), cover: 0.55f);
        foreach (var place in site.Places(Tall with { Radius = 0.62f, Far = 2.8f, OnLand = true }, 3.2f))
        {
            site.Add(place, HouseholdProps.Mirror, site.Dice.Between(-10, 50));
            site.Lamp(place + new Vector3(0, 0.8f, -0.2f), 0.8f, gleam.Shade(0.5f));
        }
        foreach (var place in site.Places(new Footprint(0.95f, 0.3f, Near: 0.5f).InFront(), 0.8f))
        {
            site.Add(place, HouseholdProps.SunkenMirror, site.Dice.Between(-70, 110));
            site.Lamp(place + new Vector3(0, 0.1f, 0), 0.6f, gleam.Shade(0.4f));
        }
        var candles = new Footprint(0.3f, 0.42f, Near: 0.5f, Far: 2.6f) { OnLand = true };
        // Places is lazy, so the second search begins when the first has ended and keeps off the
        // candles already set. Each search has its own quota.
        foreach (var place in site.Places(candles, 2.5f).Concat(site.Places(candles.InFront(), 2.5f)))
        {
            site.Add(place, HouseholdProps.Candles);
            site.Lamp(place + new Vector3(0, 0.33f, 0), 0.45f);
        }
        site.Scatter(new Footprint(0.3f, 0.9f, Near: 0.7f).InFront(), 2.5f,
            (pen, dice) => NatureProps.Spire(pen, dice, 1, rock));
        site.Scatter(new Footprint(0.36f, 1.6f, Far: 3.5f) { OnLand = true }, 2.5f,
            (pen, dice) => HouseholdProps.Column(pen, dice, dice.Between(1, 1.6f)));
        // The least distance from the room is the radius plus Near, so these tall spires stay 2
        // away from it.
        site.Scatter(new Footprint(0.5f, 2.8f, Near: 1.5f) { OnLand = true }, 9,
            (pen, dice) => NatureProps.Spire(pen, dice, 2.8f, rock));
        site.Scatter(new Footprint(0.3f, 1.1f) { OnLand = true }, 6,
            (pen, dice) => NatureProps.Spire(pen, dice, 1.2f, rock.Shade(1.2f)));
        site.Scatter(new Footprint(0.36f, 0.55f, Near: 0.7f).InFront(), 1.5f,
            (pen, dice) => HouseholdProps.Column(pen, dice, 0.62f));
        // A detail above 0 moves the splinters to another drawing pass and also spares them the
        // ripples that Scatter would give a prop of radius 0.3 on water.
        site.Scatter(new Footprint(0.3f, 0.5f), 7, HouseholdProps.Splinters, detail: 1);
        site.Scatter(new Footprint(0.2f, 0.5f) { OnLand = true }, 6, HouseholdProps.Splinters, detail: 2);
    }

    public static void Wake(Site site)
    {
        foreach (var place in site.Places(Tall with { Near = 0.6f, Far = 3.2f }, 1.2f))
        {
            // The yaw is drawn now, but the tilt comes from the prop's own dice on drawing. Those
            // start from the same seed each time, so a redraw gives the same door.
            site.Add(place, (pen, dice) => HouseholdProps.Door(pen.Adrift(dice, 6), dice), site.Dice.Between(5, 40));
            site.Lamp(place + new Vector3(-0.15f, 0.6f, -0.15f), 1);
            // Add makes no ripples of its own, unlike Scatter, so the loops in this method ask for
            // them.
            site.Ripples(place, 0.55f);
        }
        // The tall pieces go before the bed, tables and chairs, which could otherwise claim the
        // places that have headroom enough for them.
        Drift(site, Tall with { Far = 3.5f }, 1.2f, HouseholdProps.TallClock);
        Drift(site, Tall with { Far = 4 }, 3, HouseholdProps.Bookcase);
        Drift(site, new Footprint(0.8f, 0.7f, Near: 0.6f, Far: 2.4f).InFront(), 0.8f, HouseholdProps.Bed);
        foreach (var place in site.Places(new Footprint(0.45f, 0.68f, Near: 0.6f, Far: 3), 1.5f))
        {
            site.Add(place, (pen, dice) => HouseholdProps.Table(pen.Adrift(dice), dice), site.Dice.Between(-40, 60));
            site.Lamp(place + new Vector3(0, 0.42f, 0), 0.5f);
            site.Ripples(place, 0.45f);
        }
        Drift(site, new Footprint(0.32f, 0.58f, Near: 0.5f, Far: 3), 5, HouseholdProps.Chair, tilt: 22);
        LanternProps.Afloat(site, 3);
        LanternProps.Aloft(site, 2);
        site.Scatter(new Footprint(0.3f, 0.05f, Far: 3), 10, HouseholdProps.Pages, detail: 1);
    }

    public static void Hall(Site site)
    {
        // Runs only when the Site draws its water. The grid claims nothing, so props may stand on
        // its lines.
        site.OnWater(pen => Grid(pen, site));
        foreach (var place in site.Places(Tall with { Near = 0.6f, Far = 2.6f }, 1.2f))
        {
            site.Add(place, (pen, _) => Armillary(pen, site.Palette));
            // Armillary hangs its shining ball at this same height of 1.15; change the two
            // together.
            site.Lamp(place + new Vector3(0, 1.15f, 0), 0.9f);
        }
        // No turn keeps the blocks square with the grid on the water.
        site.Scatter(Tall with { Radius = 0.6f, Near = 0.8f }, 10,
            (pen, dice) => Monolith(pen, site.Palette, 0.62f, dice.Between(0.8f, 2.5f)), turn: 0);
        foreach (var place in site.Places(new Footprint(0.4f, 0.5f, Near: 0.7f, Far: 3.5f), 4))
        {
            site.Add(place, (pen, _) => pen.At(0, 0.28f, 0).Glowing(0.7f).Gem(0.11f, 0.36f, site.Palette.Trim));
            site.Lamp(place + new Vector3(0, 0.28f, 0), 0.35f, site.Palette.Ripple);
        }
        site.Scatter(new Footprint(0.35f, 0.4f, Near: 0.9f).InFront(), 2.5f,
            (pen, dice) => Monolith(pen, site.Palette, 0.36f, dice.Between(0.2f, 0.4f)), turn: 0);
        site.Scatter(new Footprint(0.35f, 0.5f, Near: 0.8f), 3,
            (pen, dice) => WireCube(pen.Adrift(dice, 30), site.Palette.Ripple, 0.4f), detail: 1);
    }

    /// <summary>
    /// Scatter turns a piece by up to 40 degrees either way on top of Diorama.Yaw, so that its
    /// front stays roughly towards that heading. The tilt comes from the prop's own dice. The
    /// footprints used with it have a radius of at least 0.3 and lie on water, so Scatter adds
    /// their ripples.
    /// </summary>
    private static void Drift(
        Site site, Footprint need, float perHundredCells, Action<MeshBuilder, Random> draw, float tilt = 9) =>
        site.Scatter(need, perHundredCells,
            (pen, dice) => draw(pen.Turned(yaw: Diorama.Yaw).Adrift(dice, tilt), dice), turn: 40);

    /// <summary>Lines of light on the water that carry the board's own grid outward and fade.</summary>
    private static void Grid(MeshBuilder pen, Site site)
    {
        // Knots lie whole steps from this corner, so the margin sets not just how far the grid
        // reaches but also where its lines fall; a margin of 5 would shift them by half a cell.
        var (min, max) = (site.Clearance.Area.Min - new Vector2(5.5f), site.Clearance.Area.Max + new Vector2(5.5f));
        for (var x = min.X; x <= max.X; x++)
        {
            for (var z = min.Y; z <= max.Y; z++)
            {
                var knot = new Vector2(x, z);
                var gap = site.Clearance.Gap(knot);
                // Leaves out knots beyond the Site's reach and those closer to another room than
                // to this one.
                if (gap > Clearance.Reach || gap > site.Clearance.GapToOthers(knot))
                    continue;
                // The alpha is at most 0.5 by the room and sinks to nothing at the limit of the
                // reach.
                var light = site.Palette.Ripple.WithAlpha(0.5f * DioramaShapes.Ramp(gap, Clearance.Reach, 0.5f));
                var cross = pen.At(knot.AtHeight(0));
                // Each strip is as long as the step between knots, so strips of neighbouring knots
                // join into unbroken lines.
                cross.Plane(1, 0.025f, light);
                cross.Plane(0.02f, 1, light);
                cross.Plane(0.07f, 0.07f, site.Palette.Trim.WithAlpha(light.A * 1.6f));
            }
        }
    }

    private static void Monolith(MeshBuilder pen, SettingPalette palette, float width, float height)
    {
        pen.Block(width, height, width, palette.Pillar.Shade(0.8f));
        // The gap of 0.003 lifts the glowing band off the block, and likewise the panes below; in
        // the same plane they would flicker against it.
        pen.At(0, height + 0.003f, 0).Glowing().SquareBand(width / 2 - 0.03f, width / 2, palette.Ripple.Shade(1.2f));
        foreach (var face in pen.Glowing().Around(4))
        {
            face.At(width / 2 - 0.012f, 0, -width / 2 - 0.003f)
                .Pane(0.024f, height, palette.Water, palette.Ripple.Shade(1.2f));
            // Marks begin 0.25 below the top and go down by 0.14, staying within 0.7 of the top
            // and above 0.2. A height of 2.5 gives four, at 2.25, 2.11, 1.97 and 1.83; a height of
            // 0.4 gives none. Their lengths, from 0.12 to 0.3, follow from y alone, so the four
            // faces match.
            for (var y = height - 0.25f; y > Math.Max(0.2f, height - 0.7f); y -= 0.14f)
                face.At(-0.08f, y, -width / 2 - 0.003f).Pane(0.12f + 0.6f * (y * 7 % 0.3f), 0.03f, palette.Ripple);
        }
    }

    private static void Armillary(MeshBuilder pen, SettingPalette palette)
    {
        pen.Lathe(6, palette.Pillar, (0, 0.42f), (0.2f, 0.36f), (0.3f, 0.1f), (0.55f, 0.06f));
        pen.At(0, 1.15f, 0).Glowing(0.8f).Ball(0.16f, Diorama.Flame);
        for (var ring = 0; ring < 3; ring++)
        {
            // The rings shrink from 0.6 to 0.49 and 0.38, so they nest without touching, and each
            // is turned differently.
            var (plane, radius) = (pen.At(0, 1.15f, 0).Turned(70 - ring * 48, ring * 55), 0.6f - ring * 0.11f);
            // Fifteen rods of 24 degrees make a ring; the last ends at 360, where the first began.
            for (var angle = 0; angle < 360; angle += 24)
            {
                plane.Rod(DioramaShapes.Bearing(angle) * radius, DioramaShapes.Bearing(angle + 24) * radius, 0.022f,
                    0.022f, Diorama.Brass.Shade(0.7f), sides: 3);
            }
        }
    }

    private static void WireCube(MeshBuilder pen, Color color, float size)
    {
        // Each quarter turn adds one upright and one upper edge, eight bars in all; there are no
        // edges at the foot.
        foreach (var side in pen.Glowing().Around(4))
        {
            side.At(size / 2, 0, size / 2).Block(0.022f, size, 0.022f, color);
            side.At(0, size, size / 2).Block(size, 0.022f, 0.022f, color);
        }
    }
}
