/*
 * Builds a RoomDefinition from a room's field in passes that rest on one another. ReadPicture
 * first lays out the spaces that are not water, with the fixed meaning of their symbols. The
 * legend then adds features to the spaces that each symbol names, and messages are attached to
 * single spaces. Routes and hints come last because they are read against the finished room.
 * Definitions are replaced, not altered, so a lookup must go to the latest room.
 */
namespace Tarnhollow.Content;

/// <summary>Reads one room of a level file: its picture, its legend and what is stored with them.</summary>
internal static class RoomReader
{
    private const char Water = '_';
    private const int MostColumns = 26;

    public static RoomDefinition Read(Field field)
    {
        field.AllowOnly("map", "legend", "goal", "solution", "teaches", "hints", "messages", "shard");
        var legend = field["legend"]?.Entries.ToList() ?? [];
        var room = new RoomDefinition
        {
            Line = field.Line,
            Spaces = ReadPicture(field.Required("map"), [.. legend.Select(entry => entry.Key.Text)]),
            Goal = field["goal"]?.Read(phrase => phrase.Count("a number of steps")) ?? 0,
            Teaches = field["teaches"]?.Read(phrase => phrase.Word<bool>("true or false", ParseFlag)) ?? false,
        };

        foreach (var (symbol, features) in legend)
        {
            if (symbol.Text.Length != 1)
                throw symbol.Problem($"\"{symbol.Text}\" is no symbol: a symbol is one character");
            // Changed builds its list at once, so WithFeature still sees the room from before this
            // entry. Links and loops found there stay valid because they are kept as cells, which
            // no feature alters.
            room = Changed(room, symbol.Parse(room.SpacesNamed), space =>
            {
                // Each phrase starts from the result of the one before, so features add up, on top
                // of the picture's own meaning: an x explained as "light" becomes a trap with a
                // light.
                features.ReadEach(phrase => space = WithFeature(space, phrase, room));
                return space with { Line = symbol.Line };
            });
        }
        foreach (var (name, text) in field["messages"]?.Entries ?? [])
        {
            var message = text.Read(phrase => ReadMessage(phrase, text.Line));
            room = Changed(room, [name.Parse(room.Space)], space => space with { Message = message });
        }

        return room with
        {
            Solution = ReadRoute(field["solution"], room),
            ShardRoute = ReadRoute(field["shard"], room),
            Hints = [.. field["hints"]?.Items.Select(step => HintReader.Read(step, room)) ?? []],
        };
    }

    public static MessageDefinition ReadMessage(Phrase phrase, int line) =>
        new(phrase.Name<Contacts>(), phrase.Word("the message's term"), phrase.Take("stays"), line);

    private static bool? ParseFlag(string word) => bool.TryParse(word, out var flag) ? flag : null;

    /// <summary>
    /// A field that is absent gives null, not an empty route.
    /// </summary>
    private static Route? ReadRoute(Field? field, RoomDefinition room) =>
        field?.Parse(text => new Route(Move.ParseAll(text, room), field.Line));

    /// <summary>
    /// Spaces are matched by equality, so the list must be looked up in this same room. A space
    /// that has since been changed no longer equals its older copy and would be passed over in
    /// silence.
    /// </summary>
    private static RoomDefinition Changed(
        RoomDefinition room, List<SpaceDefinition> spaces, Func<SpaceDefinition, SpaceDefinition> change) =>
        room with { Spaces = [.. room.Spaces.Select(space => spaces.Contains(space) ? change(space) : space)] };

    private static List<SpaceDefinition> ReadPicture(Field map, HashSet<string> legend)
    {
        List<SpaceDefinition> spaces = [];
        var rows = map.Text.TrimEnd().Split('\n')
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .ToArray();
        for (var row = 0; row < rows.Length; row++)
        {
            var words = rows[row];
            // A blank row inside the picture has no words and so fails the comparison with the
            // first row; only trailing blank lines are trimmed.
            if (words.Length != rows[0].Length || words.Length > MostColumns || words.Any(word => word.Length > 1))
                throw map.Problem($"rows hold equally many symbols, up to {MostColumns}, with blanks between", row + 1);
            // Columns are numbered before water is dropped, so water still takes up room: in "_ S"
            // the spawn is at column 1.
            foreach (var (column, word) in words.Index().Where(entry => entry.Item[0] != Water))
            {
                // The first row has y = 0 and the second y = -1. The picture begins on the line
                // below the field's own, hence the extra 1.
                var floor = new SpaceDefinition { Cell = new(column, -row), Symbol = word[0], Line = map.Line + row + 1 };
                var known = WithMeaningOfSymbol(floor);
                // An unknown symbol passes as plain floor if the legend has it, and gets its
                // features once the picture is complete.
                if (known is null && !legend.Contains(word))
                    throw map.Problem($"the legend does not explain \"{word}\"", row + 1);
                spaces.Add(known ?? floor);
            }
        }
        return spaces;
    }

    private static SpaceDefinition? WithMeaningOfSymbol(SpaceDefinition floor) => floor.Symbol switch
    {
        '.' or (>= '0' and <= '9') => floor,
        'S' => floor with { Kind = TileKind.Spawn },
        'E' => floor with { IsExit = true },
        'o' => floor with { HasLight = true },
        'x' => floor with { HasTrap = true },
        '=' => floor with { Kind = TileKind.LightBarrier },
        'O' => floor with { Kind = TileKind.Portal },
        '*' => floor with { HasShard = true },
        _ => null,
    };

    private static SpaceDefinition WithFeature(SpaceDefinition space, Phrase phrase, RoomDefinition room)
    {
        var feature = phrase.Word("what the symbol stands for");
        // The order of the arms matters. The two guards come before the enemies, so "dasher" must
        // also be a key of Types, and the last arm can look up its type without a check.
        return feature switch
        {
            "floor" => space,
            "light" => space with { HasLight = true },
            "trap" => space with { HasTrap = true },
            "shard" => space with { HasShard = true },
            "barrier" => OfKind(TileKind.LightBarrier),
            "portal" => OfKind(TileKind.Portal),
            "lever" => OfKind(TileKind.Lever) with { Links = Links() },
            "plate" => OfKind(TileKind.PressureSwitch) with { Links = Links() },
            "move" => space with { Slide = new(phrase.Direction(), phrase.Count("a number of cells"), phrase.Take("out")) },
            "rotate" => space with { Turn = new(phrase.Word<bool>("cw or ccw", ParseSense)) },
            "glitch" => space with { Glitch = new(phrase.Take("gone")) },
            _ when !EnemyDefinition.Types.ContainsKey(feature) =>
                throw new FormatException($"unknown feature \"{feature}\""),
            _ when space.Enemy is not null => throw new FormatException("a space holds one enemy"),
            "dasher" => space with { Enemy = Dasher() },
            _ => space with { Enemy = new(EnemyDefinition.Types[feature], phrase.Direction(), []) },
        };

        static bool? ParseSense(string word) => word is "cw" or "ccw" ? word == "cw" : null;

        // Only a plain space can take a kind, so "lever" followed by "plate" fails, as does
        // "lever" on an S.
        SpaceDefinition OfKind(TileKind kind) => space.Kind == TileKind.Plain
            ? space with { Kind = kind }
            : throw new FormatException("a space is only one of spawn, lever, plate, barrier and portal");

        // One name may stand for several spaces, and all of their cells are linked.
        List<Cell> Links() =>
            [.. phrase.Rest($"a tile for the {feature} to work").SelectMany(room.SpacesNamed).Select(tile => tile.Cell)];

        EnemyDefinition Dasher()
        {
            // The loop starts at the enemy's own cell. Rest demands at least one more name, so
            // points[1] exists.
            List<Cell> points = [space.Cell, .. phrase.Rest("the rest of the loop").Select(name => room.Space(name).Cell)];
            return new EnemyDefinition(EnemyType.ilvaneDash, space.Cell.DirectionTo(points[1]) ?? Compass.East, points);
        }
    }
}
