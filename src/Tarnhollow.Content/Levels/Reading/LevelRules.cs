/*
 * Checks rooms and levels after reading and yields each broken rule as a line and a reason, so
 * that one pass can report several. The room check joins three parts: counts over the whole room,
 * rules for each space, and collisions between moving tiles. The level check only counts shards
 * across rooms. LevelFile drops repeated breaches and throws if any remain.
 */
namespace Tarnhollow.Content;

/// <summary>What the game's rules take for granted about a board. A level that breaks any of it is never built.</summary>
internal static class LevelRules
{
    private const int MostShards = 3;

    /// <summary>
    /// Skipping the first three shards blames only the surplus: with five, the fourth and the fifth
    /// are reported, each at its own line.
    /// </summary>
    public static IEnumerable<(int Line, string Reason)> Breaches(LevelDefinition level) => level.Rooms
        .SelectMany(room => room.Spaces.Where(space => space.HasShard))
        .Skip(MostShards)
        .Select(space => (space.Line, $"a level holds at most {MostShards} shards"));

    public static IEnumerable<(int Line, string Reason)> Breaches(RoomDefinition room) =>
    [
        .. OfCounts(room).Select(reason => (room.Line, reason)),
        .. room.Spaces.SelectMany(space => OfSpace(space, room).Select(reason => (space.Line, reason))),
        .. OfCollisions(room),
    ];

    private static IEnumerable<string> OfCounts(RoomDefinition room)
    {
        if (room.Spaces.Count(space => space.Kind == TileKind.Spawn) != 1)
            yield return "a room has exactly one spawn, S";
        if (room.Spaces.Count(space => space.IsExit) != 1)
            yield return "a room has exactly one exit, E";
        if (room.Spaces.Count(space => space.Enemy?.Type == EnemyType.ilvaneSniper) > 1)
            yield return "a room has at most one sniper";
        if (room.Spaces.Count(space => space.HasShard) > 1)
            yield return "a room has at most one shard";
        // Each switch takes a link number from its place in the order, so there can be no more
        // switches than link styles.
        if (room.Switches.Count() > LinkStyles.Count)
            yield return $"a room has at most {LinkStyles.Count} levers and plates";
    }

    private static IEnumerable<string> OfSpace(SpaceDefinition space, RoomDefinition room)
    {
        var isBarrier = space.Kind is TileKind.LightBarrier or TileKind.Portal;
        // A message is not counted here, so the spawn and the exit may still have one.
        var hasMore = space.HasLight || space.HasTrap || space.HasShard || space.IsWorkable || space.Enemy is not null;
        if ((space.Kind == TileKind.Spawn && hasMore) || (space.IsExit && (hasMore || space.Kind != TileKind.Plain)))
            yield return "the spawn and the exit carry nothing else";
        if (space.HasLight && space.HasTrap)
            yield return "a light cannot be a trap";
        if ((space.HasLight || space.HasTrap) && (space.IsSwitch || isBarrier))
            yield return "a lever, plate, barrier or portal cannot be a light or a trap";
        if (space.Slide is not null && (space.Glitch is not null || space.Turn is not null || isBarrier))
            yield return "a moving tile cannot glitch, rotate or be a barrier or portal";
        if (space.Glitch is not null && isBarrier)
            yield return "a barrier or portal cannot glitch";
        if (space.Kind == TileKind.LightBarrier && !room.Spaces.Any(other => other.HasLight))
            yield return "a barrier needs a light in its room";
        if (space.Kind == TileKind.Portal && !room.Spaces.Any(other => other.Enemy?.Type == EnemyType.ilvaneDash))
            yield return "a portal needs a dasher in its room";

        // The room's indexer throws when no space starts in a cell, so links, like the dash points
        // below, must already name starting cells of this room.
        foreach (var link in space.Links.Where(link => !room[link].IsWorkable))
            yield return $"the linked space {link} does not move, rotate or glitch";
        if (space.Links.Distinct().Count() < space.Links.Count)
            yield return "a tile is linked twice";
        if (space.IsWorkable && !room.Switches.Any(other => other.Links.Contains(space.Cell)))
            yield return $"no lever or plate works \"{space.Symbol}\"";
        // Skip(1) leaves out the tile's own start: a slide of 3 east from a1 checks b1, c1 and d1.
        // Tiles that slide themselves are left to OfCollisions, since they may have moved away.
        foreach (var other in room.Spaces.Where(other => other.Slide is null && space.Track.Skip(1).Contains(other.Cell)))
            yield return $"the tile {space.Cell} would slide into {other.Cell}";

        if (space.Enemy is { Type: EnemyType.ilvaneDash } dasher && !TurnsLeft(dasher.DashPoints))
            yield return "a dasher's loop runs along rows and columns and turns left (anticlockwise) at every point";
        if (space.Enemy?.DashPoints.Any(point => room[point].Slide is not null) == true)
            yield return "a dasher's points cannot be moving tiles";
    }

    private static bool TurnsLeft(IReadOnlyList<Cell> loop)
    {
        // The remainder closes the loop with a leg from the last point to the first. A leg with no
        // direction fails below. Legs east, north, west, south pass, but east then west does not,
        // so two points are never enough.
        var legs = loop.Select((point, i) => point.DirectionTo(loop[(i + 1) % loop.Count])).ToList();
        return legs.Index().All(leg =>
            leg.Item is { } direction
                && legs[(leg.Index + 1) % legs.Count] == Constants.GetPlayerRotationTarget(direction, -1));
    }

    /// <summary>Tries every position of the switches: each of a tile's switches sends it to its other place.</summary>
    private static IEnumerable<(int Line, string Reason)> OfCollisions(RoomDefinition room)
    {
        // Too many switches are reported by OfCounts, but this check still runs, so Take keeps the
        // number of combinations within bounds.
        var switches = room.Switches.Take(LinkStyles.Count).ToList();
        var tiles = room.Spaces.Where(space => space.Slide is not null).ToList();
        // Each number is one combination, with bit i set when switch i is thrown: three switches
        // give 0 to 7. Only resting places are compared, not the cells crossed on the way. The
        // same meeting can turn up under several combinations.
        return Enumerable.Range(0, 1 << switches.Count)
            .SelectMany(thrown => tiles.GroupBy(tile => PlaceOf(tile, thrown)))
            .Where(place => place.Count() > 1)
            .Select(place => (place.Last().Line, $"two moving tiles can meet in {place.Key}"));

        // An even number of thrown switches cancels out. With thrown = 5, switches 0 and 2 are on:
        // a tile linked to both stays in its own cell, and one linked only to switch 2 is in
        // OtherCell.
        Cell PlaceOf(SpaceDefinition tile, int thrown) =>
            switches.Where((each, i) => (thrown >> i & 1) == 1 && each.Links.Contains(tile.Cell)).Count() % 2 == 0
                ? tile.Cell
                : tile.OtherCell;
    }
}
