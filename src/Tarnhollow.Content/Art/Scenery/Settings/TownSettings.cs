/*
 * Furnishes the town's streets and its station, all on open water, since neither raises land.
 * Large or fixed things go first, because a claimed place is lost to whatever asks later. In the
 * station the tracks lead: Line lays and claims them, and Train then puts its cars on the pieces
 * that Line returns. Tower, Houses and Boats are shared helpers that pair each prop with its lamp.
 */
namespace Tarnhollow.Content;

/// <summary>Furnishes the settings in the town: its streets and its station.</summary>
internal static class TownSettings
{
    /// <summary>
    /// Crowds makes the Site offer the places nearest the room first instead of in shuffled order,
    /// so houses gather close round it.
    /// </summary>
    private static readonly Footprint Plot = new(0.68f, 3) { Zone = Zone.Behind, Crowds = true };

    public static void Streets(Site site)
    {
        // Goes before the houses, which would otherwise take the places near the room.
        Tower(site);
        Houses(site, Plot with { Near = 0.6f }, 11);
        // These stand in front of the room, so they are kept low and at least 0.68 + 2.9 = 3.58
        // away. That is beyond the distance at which Houses adds a lamp.
        Houses(site, Plot with { Near = 2.9f, Height = 1.9f, Zone = Zone.InFront, Crowds = false }, 2, mostStoreys: 1);
        Boats(site, 1.8f);
        LanternProps.Afloat(site, 3, zone: Zone.InFront);
        site.Scatter(new Footprint(0.3f, 0.52f, Far: 1.6f), 2, TownProps.Moorings);
        site.Scatter(new Footprint(0.3f, 0.3f, Near: 0.6f, Far: 3), 2.5f, TownProps.Flotsam);
        site.Scatter(new Footprint(0.34f, 0.1f, Far: 3.5f), 4, NatureProps.Lilies, detail: 1);
    }

    public static void Station(Site site)
    {
        var area = site.Clearance.Area;
        // Line checks the room around a piece but not earlier claims, so both tracks must be laid
        // before anything else is placed. Only the one behind the room carries a train.
        Train(site, Line(site, area.Max.Y + 1.7f));
        Line(site, area.Min.Y - 1.9f);
        Tower(site);
        foreach (var place in site.Places(Plot with { Radius = 0.88f, Near = 0.55f }, 1.6f))
        {
            site.Add(place, RailwayProps.Shelter);
            site.Lamp(place + new Vector3(0, 0.8f, -0.3f), 0.5f);
        }
        foreach (var place in site.Places(new Footprint(0.25f, 1.8f, Far: 3), 1.5f))
        {
            // Drawn here rather than in the delegate, so that the signal and its lamp show the
            // same colour.
            var lamp = Color.Hex(site.Dice.OneOf(0x60FFB0, 0xFF5C48));
            site.Add(place, (pen, _) => RailwayProps.Signal(pen, lamp));
            site.Lamp(place + new Vector3(0, 1.3f, -0.1f), 0.2f, lamp);
        }
        // The least distance is 0.68 + 2.2 = 2.88, which just clears the track: it lies 1.7 out
        // and claims 0.5, and a house needs 0.68 more.
        Houses(site, Plot with { Near = 2.2f }, 5);
        LanternProps.Afloat(site, 2.5f, zone: Zone.InFront);
        site.Scatter(new Footprint(0.3f, 0.2f, Far: 3.5f), 3, RailwayProps.Luggage);
        site.Scatter(new Footprint(0.3f, 0.3f, Near: 0.6f), 2, TownProps.Flotsam);
        site.Scatter(new Footprint(0.2f, 0.55f, Near: 0.6f, Far: 3), 7, NatureProps.Reeds, detail: 1);
    }

    public static void Boats(Site site, float perHundredCells)
    {
        foreach (var place in site.Places(new Footprint(0.66f, 0.45f, Far: 2.6f) { Zone = Zone.InFront }, perHundredCells))
        {
            site.Add(place, TownProps.Boat, site.Dice.Between(-35, 35));
            site.Lamp(place + new Vector3(0, 0.28f, 0), 0.45f);
        }
    }

    private static void Tower(Site site)
    {
        // Places claims a spot just before handing it out, so stopping after one leaves no second
        // spot claimed. The quota is rounded up, so even a small site allows one tower.
        foreach (var place in site.Places(Plot with { Radius = 0.62f, Far = 2.8f, Crowds = false }, 1).Take(1))
        {
            site.Add(place, TownProps.ClockTower);
            site.Lamp(place + new Vector3(0, 1.54f, -0.5f), 0.5f);
        }
    }

    private static void Houses(Site site, Footprint plot, float perHundredCells, int mostStoreys = 3)
    {
        foreach (var place in site.Places(plot, perHundredCells))
        {
            var isNear = site.Clearance.Gap(new Vector2(place.X, place.Z)) < 2;
            // Next(2) gives 0 or 1, so near houses have one or two storeys and far ones two or
            // three, before the cap.
            var storeys = Math.Min(mostStoreys, site.Dice.Next(2) + (isNear ? 1 : 2));
            // Settled now because the house, the light at its waterline and the lamp all depend on
            // the same width.
            var width = site.Dice.Between(0.95f, 1.15f);
            site.Add(place, (pen, dice) => TownProps.House(pen, dice, width, storeys));
            site.OnWater(pen => pen.At(place with { Y = 0 })
                .SquareBand(width / 2 + 0.11f, width / 2 + 0.2f, site.Palette.Ripple.WithAlpha(0.4f),
                    site.Palette.Ripple.WithAlpha(0)));
            if (isNear)
                site.Lamp(place + new Vector3(width * 0.2f, 0.55f, -width / 2 - 0.1f), 0.3f);
        }
    }

    /// <summary>Lays a track past the room wherever there is water for it, and returns the middles of its pieces.</summary>
    private static List<Vector2> Line(Site site, float z)
    {
        List<Vector2> pieces = [];
        // Whole steps in rising X; Train and the search for line ends both rely on this spacing
        // and order.
        for (var x = site.Clearance.Area.Min.X - 4; x <= site.Clearance.Area.Max.X + 4; x++)
        {
            var place = new Vector2(x, z);
            // A skipped piece leaves a break, so one line may fall into several stretches.
            if (!site.Fits(place, 0.5f, 0) || site.Clearance.Gap(place) > site.Clearance.GapToOthers(place))
                continue;
            pieces.Add(place);
            site.Claim(place, 0.5f);
        }

        // Where a line ends, it dips under the water.
        foreach (var place in pieces)
        {
            // Needs the finished list, hence the second loop. With pieces at 1, 2, 3, 5 and 6,
            // those at 3 and 6 tip one way and those at 1 and 5 the other. A piece with no
            // neighbour counts as a right end.
            var dip = !pieces.Contains(place + Vector2.UnitX) ? -9 : !pieces.Contains(place - Vector2.UnitX) ? 9 : 0;
            // Half a piece tipped by 9 degrees rises or falls 0.5 * sin 9° = 0.078. Lowering the
            // piece by as much keeps its inner end level with the next piece while the outer end
            // sinks.
            site.Add(place.AtHeight(Diorama.WaterLevel),
                (pen, dice) => RailwayProps.Track(pen.At(0, dip == 0 ? 0 : -0.078f, 0).Turned(roll: dip), dice));
        }
        return pieces;
    }

    private static void Train(Site site, List<Vector2> line)
    {
        var cars = 0;
        // Goes from right to left, one car to two pieces, and leaves two pieces free at each end
        // of the list. A line of five pieces can thus hold one car, and a shorter one none.
        for (var i = line.Count - 3; i >= 2 && cars < 3; i -= 2)
        {
            // Neighbours more than 2 apart mean a break beside this piece. The car is then left
            // out without being counted, so the engine is the first one that fits.
            if (line[i + 1].X - line[i - 1].X > 2 || !site.Fits(line[i], 0.9f, 1.2f))
                continue;
            var place = line[i].AtHeight(Diorama.WaterLevel + RailwayProps.RailHeight);
            site.Add(place, cars++ == 0 ? RailwayProps.Engine : RailwayProps.Carriage);
            // The count has already gone up, so 1 here means the engine, whose lamp sits towards
            // its left end.
            site.Lamp(place + new Vector3(cars == 1 ? -0.6f : 0, 0.7f, -0.45f), 0.35f);
        }
    }
}
