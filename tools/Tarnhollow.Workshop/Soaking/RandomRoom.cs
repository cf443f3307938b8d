/*
 * Sketches a room as a picture with a legend, the text form that LevelFile.ParseRoom reads, and
 * leaves it to the parser to judge. Sketch lays out the cells, AddTiles and AddEnemies write
 * feature texts into the dictionary they share, and Sketch then turns that into symbols. Draw
 * repeats this until a sketch passes, and keeps the text beside the campaign so that a room can be
 * noted down.
 */
namespace Tarnhollow.Workshop;

/// <summary>A valid room that makes no sense: crowded with every kind of element, so that they get in each other's way.</summary>
internal sealed record RandomRoom(Campaign Campaign, string Text)
{
    /// <summary>
    /// Leaves out S and E, which mark spawn and exit. The largest grid, 6 by 4, needs 24 symbols,
    /// so Zip never runs short.
    /// </summary>
    private const string Symbols = "abcdefghijklmnpqrstuvwyzABCDFGHIJKLM";

    /// <summary>Draws rooms until the loader accepts one.</summary>
    public static RandomRoom Draw(Random dice)
    {
        while (true)
        {
            var (picture, legend) = Sketch(dice);
            try
            {
                var level = new LevelDefinition { Name = "Room", File = "room", Rooms = [LevelFile.ParseRoom(picture, legend)] };
                return new RandomRoom(new Campaign([level]), string.Join('\n', [picture, .. legend]));
            }
            catch (LevelException)
            {
                // Most sketches break some rule; the next one may not.
            }
        }
    }

    private static (string Picture, List<string> Legend) Sketch(Random dice)
    {
        var (width, height) = (dice.Next(4, 7), dice.Next(2, 5));
        // Rows run downward as negative y: at width 5, index 7 becomes x 3, y -1.
        var cells = Enumerable.Range(0, width * height).Select(index => new Cell(index % width + 1, -(index / width))).ToList();
        var (spawn, exit) = (new Cell(0, -dice.Next(height)), new Cell(width + 1, -dice.Next(height)));
        // The cell east of the spawn is always kept, and each other one four times in five; the
        // rest become gaps.
        var features = cells.Where(cell => cell == spawn.Toward(Compass.East) || dice.Next(5) > 0)
            .ToDictionary(cell => cell, _ => new List<string>());

        AddTiles(features, dice);
        AddEnemies(features, dice);

        var symbols = features.Keys.Zip(Symbols).ToDictionary();
        (symbols[spawn], symbols[exit]) = ('S', 'E');
        var rows = Enumerable.Range(0, height).Select(row =>
            string.Join(' ', Enumerable.Range(0, width + 2).Select(x => symbols.GetValueOrDefault(new Cell(x, -row), '_'))));
        var legend = features.Where(entry => entry.Value.Count > 0).Select(entry => $"{symbols[entry.Key]}: {string.Join(", ", entry.Value)}");
        var plain = features.Where(entry => entry.Value.Count == 0).Select(entry => symbols[entry.Key]);
        // Cells without features are redrawn as plain dots, since the legend has no entry for
        // their symbols.
        return (plain.Aggregate(string.Join('\n', rows), (picture, symbol) => picture.Replace(symbol, '.')), [.. legend]);
    }

    private static void AddTiles(Dictionary<Cell, List<string>> features, Random dice)
    {
        // Each cell popped is used up, so a switch or fixture never lands on a cell that already
        // has a tile.
        var bare = new Stack<Cell>(features.Keys.Shuffled(dice));
        List<Cell> workable = [];
        for (var count = dice.Next(4); count > 0 && bare.TryPop(out var cell); count--)
        {
            var (way, distance) = (dice.Pick(Compass.All), dice.Next(1, 3));
            // A tile may move only across gaps or off the grid: a distance of 2 needs both cells
            // ahead to be absent. Otherwise it rotates or glitches.
            var isClear = Enumerable.Range(1, distance).All(step => !features.ContainsKey(cell.Toward(way, step)));
            features[cell].Add(isClear
                ? $"move {Compass.NameOf(way)} {distance}{dice.Pick(["", " out"])}"
                : dice.Pick(["rotate cw", "rotate ccw", "glitch", "glitch gone"]));
            if (dice.Next(5) == 0)
                features[cell].Add(dice.Pick(["light", "trap"]));
            workable.Add(cell);
        }

        // The first switch works every tile, so that none is left without one.
        for (var count = 0; count < Math.Min(workable.Count, dice.Next(1, 4)) && bare.TryPop(out var cell); count++)
        {
            var linked = workable.Shuffled(dice).Take(count == 0 ? workable.Count : dice.Next(1, 3));
            features[cell].Add($"{dice.Pick(["lever", "plate", "plate"])} {string.Join(' ', linked)}");
        }
        // Repeated words weight the choice: a trap comes up three times in seven.
        for (var count = dice.Next(5); count > 0 && bare.TryPop(out var cell); count--)
            features[cell].Add(dice.Pick(["trap", "trap", "trap", "light", "light", "barrier", "portal"]));
    }

    private static void AddEnemies(Dictionary<Cell, List<string>> features, Random dice)
    {
        // Enemies take distinct cells, but these may already hold a tile, switch or fixture.
        foreach (var cell in features.Keys.Shuffled(dice).Take(dice.Next(1, 6)))
        {
            var kind = dice.Pick(["patrol", "patrol", "stalker", "stalker", "charger", "charger", "sniper", "dasher"]);
            if (kind != "dasher")
            {
                features[cell].Add($"{kind} {Compass.NameOf(dice.Pick(Compass.All))}");
                continue;
            }
            var (way, length, breadth) = (dice.Next(4), dice.Next(1, 4), dice.Next(1, 3));
            var second = cell.Toward(Compass.All[way], length);
            // The other three corners of a rectangle that starts at the dasher's cell; the modulo
            // wraps from the last direction to the first. If any corner is a gap, this enemy is
            // dropped, so a room can end up with fewer than were drawn.
            Cell[] loop = [second, second.Toward(Compass.All[(way + 1) % 4], breadth), cell.Toward(Compass.All[(way + 1) % 4], breadth)];
            if (loop.All(features.ContainsKey))
                features[cell].Add($"dasher {string.Join(' ', loop)}");
        }
    }
}
