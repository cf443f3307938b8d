namespace Tarnhollow.Content;

/// <summary>
/// Chains a level's rooms, and the cutscene's stage after them, so that each spawn adjoins the exit before it. Each exit
/// leads straight on if it can, and otherwise to whichever side keeps water between all the rooms.
/// </summary>
public sealed class LevelLayout
{
    private readonly LevelDefinition _level;
    private readonly List<PlacedRoom> _rooms;
    private (int Number, string Reason) _furthestClash = (0, "");

    private LevelLayout(LevelDefinition level) => (_level, _rooms) = (level, [new PlacedRoom(1, level.Rooms[0], default)]);

    /// <exception cref="LevelException">The rooms fit together in no way.</exception>
    public static IReadOnlyList<PlacedRoom> Of(LevelDefinition level)
    {
        var layout = new LevelLayout(level);
        if (layout.TryPlaceRest())
            return layout._rooms;
        var (number, reason) = layout._furthestClash;
        var line = level.Rooms[Math.Min(number, level.Rooms.Count) - 1].Line;
        throw new LevelException([new LevelProblem(level.File, line, reason)]);
    }

    private bool TryPlaceRest()
    {
        var last = _rooms[^1];
        if (last.Definition.Exit is not { } exit)
            return true;
        var own = last.Footprint.ToHashSet();
        var door = last.Origin + exit.Cell;
        foreach (var side in Compass.All.OrderByDescending(side => own.Contains(door.Toward(side, -1))))
        {
            var definition = last.Number < _level.Rooms.Count ? _level.Rooms[last.Number] : Stage(side);
            var next = new PlacedRoom(last.Number + 1, definition, door.Toward(side) - definition.Spawn.Cell);
            if (_rooms.Select(earlier => Clash(earlier, next)).FirstOrDefault(clash => clash is not null) is { } reason)
            {
                var attempt = $"{Describe(next)} fits on no side of the exit before it; to the {Compass.NameOf(side)}";
                if (next.Number > _furthestClash.Number)
                    _furthestClash = (next.Number, $"{attempt}, {reason}");
                continue;
            }
            _rooms[^1] = last with { Onward = side };
            _rooms.Add(next);
            if (TryPlaceRest())
                return true;
            _rooms.RemoveAt(_rooms.Count - 1);
        }
        return false;
    }

    private static string? Clash(PlacedRoom earlier, PlacedRoom next)
    {
        var taken = earlier.Footprint.ToHashSet();
        var added = next.Footprint.ToHashSet();
        if (earlier.SniperLines.Any(added.Contains))
            return $"the sniper of {Describe(earlier)} would watch it";
        if (next.SniperLines.Any(taken.Contains))
            return $"its sniper would watch {Describe(earlier)}";

        var exit = earlier.Origin + earlier.Definition.Exit!.Cell;
        var spawn = next.Origin + next.Definition.Spawn.Cell;
        foreach (var (old, cell) in taken.SelectMany(old => added.Select(cell => (old, cell))))
        {
            // Beside the doorway two rooms may meet at a corner; nowhere else may they meet at all.
            var (across, along) = (Math.Abs(old.X - cell.X), Math.Abs(old.Z - cell.Z));
            var isAllowed = earlier.Number + 1 == next.Number
                && (across + along == 2 ? old == exit || cell == spawn : old == exit && cell == spawn);
            if (across <= 1 && along <= 1 && !isAllowed)
                return $"its {cell - next.Origin} would touch {old - earlier.Origin} of {Describe(earlier)}";
        }
        return null;
    }

    private static string Describe(PlacedRoom room) => room.IsStage ? "the cutscene's stage" : $"room {room.Number}";

    /// <summary>
    /// The stage always lies the same way; its jetty reaches out to whichever side the player comes from.
    /// </summary>
    private static RoomDefinition Stage(WaypointSwipeDirection heading)
    {
        const int columns = CutsceneDefinition.StageColumns, rows = CutsceneDefinition.StageRows;
        var centre = new Cell(columns / 2, -rows / 2);
        var edge = (heading is Compass.East or Compass.West ? columns : rows) / 2;
        return new RoomDefinition
        {
            Spaces =
            [
                new() { Cell = centre.Toward(heading, -edge - 2), Symbol = 'S', Kind = TileKind.Spawn },
                new() { Cell = centre.Toward(heading, -edge - 1), Symbol = '.' },
                .. Enumerable.Range(0, columns * rows)
                    .Select(i => new SpaceDefinition { Cell = new(i % columns, -i / columns), Symbol = '.' }),
            ],
        };
    }
}
