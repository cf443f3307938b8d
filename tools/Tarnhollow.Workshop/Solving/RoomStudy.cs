namespace Tarnhollow.Workshop;

/// <summary>
/// Heading straight for the exit: how far that is, and whether one of the shortest such walks gets there.
/// </summary>
public sealed record PlainWalk(int Steps, bool Succeeds);

/// <summary>A room with one of its elements taken away.</summary>
public sealed record RoomVariant(string Without, RoomDefinition Room);

/// <summary>The questions by which a room is judged, beyond whether it can be solved.</summary>
public static class RoomStudy
{
    /// <summary>The names of the kinds of enemy and mechanism in a room.</summary>
    public static List<string> Elements(RoomDefinition room) => [.. room.Spaces.SelectMany(ElementsOf).Distinct()];

    /// <summary>Tries every shortest path over the picture, without a tap; null when water cuts the exit off.</summary>
    public static PlainWalk? WalkStraight(RoomDefinition room)
    {
        var cells = room.Spaces.Select(space => space.Cell).ToHashSet();
        var distances = new Dictionary<Cell, int> { [room.Exit!.Cell] = 0 };
        for (var open = new Queue<Cell>([room.Exit.Cell]); open.TryDequeue(out var cell);)
        {
            foreach (var next in Compass.All.Select(side => cell.Toward(side)).Where(cells.Contains))
            {
                if (distances.TryAdd(next, distances[cell] + 1))
                    open.Enqueue(next);
            }
        }
        if (!distances.TryGetValue(room.Spawn.Cell, out var steps))
            return null;

        var walk = Solver.Solve(room, new SolverOptions
        {
            Threads = 1,
            MaxSteps = steps,
            Allows = (cell, move) =>
                move.Kind == MoveKind.Swipe && DistanceOf(cell.Toward(move.Direction)) < DistanceOf(cell),
        });
        return new PlainWalk(steps, walk.Moves is not null);

        int DistanceOf(Cell cell) => distances.GetValueOrDefault(cell, int.MaxValue);
    }

    /// <summary>
    /// The room without each enemy, trap, light, barrier and switch in turn, and with each tile of a switch that has
    /// several left where it starts. An element whose variant is solved in as many steps does not matter.
    /// </summary>
    public static IEnumerable<RoomVariant> Variants(RoomDefinition room)
    {
        var bare = room with { Hints = [] };
        foreach (var space in room.Spaces)
        {
            var name = room.NameOf(space.Cell);
            if (space.Enemy is { } enemy)
                yield return Instead(enemy.TypeName, space with { Enemy = null });
            if (space.HasTrap)
                yield return Instead("trap", space with { HasTrap = false });
            if (space.HasLight)
                yield return Instead("light", space with { HasLight = false });
            if (KindName(space.Kind) is { } kind)
                yield return Instead(kind, space with { Kind = TileKind.Plain, Links = [] });
            if (room.Switches.Any(each => each.Links.Count > 1 && each.Links.Contains(space.Cell)))
                yield return Without("link to", other => other with { Links = [.. other.Links.Except([space.Cell])] });

            RoomVariant Instead(string element, SpaceDefinition plainer) =>
                Without(element, other => other == space ? plainer : other);

            RoomVariant Without(string element, Func<SpaceDefinition, SpaceDefinition> change) =>
                new($"{element} {name}", WithoutOrphans(bare with { Spaces = [.. room.Spaces.Select(change)] }));
        }
    }

    /// <summary>What cannot work without the missing element goes with it.</summary>
    private static RoomDefinition WithoutOrphans(RoomDefinition room) => room with
    {
        Spaces =
        [
            .. room.Spaces.Select(space => space.Kind switch
            {
                TileKind.LightBarrier => room.Spaces.Any(other => other.HasLight),
                TileKind.Portal => room.Spaces.Any(other => other.Enemy?.Type == EnemyType.ilvaneDash),
                _ => !space.IsSwitch || space.Links.Count > 0,
            } ? space : space with { Kind = TileKind.Plain }),
        ],
    };

    private static string? KindName(TileKind kind) => kind switch
    {
        TileKind.Lever => "lever",
        TileKind.PressureSwitch => "plate",
        TileKind.LightBarrier => "barrier",
        TileKind.Portal => "portal",
        _ => null,
    };

    private static IEnumerable<string> ElementsOf(SpaceDefinition space) => new[]
    {
        space.Enemy?.TypeName,
        KindName(space.Kind),
        space.HasTrap ? "trap" : null,
        space.HasLight ? "light" : null,
        space.Slide is null ? null : "move",
        space.Turn is null ? null : "rotate",
        space.Glitch is null ? null : "glitch",
    }.OfType<string>();
}
