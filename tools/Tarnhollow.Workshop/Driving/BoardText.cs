namespace Tarnhollow.Workshop;

/// <summary>
/// Draws a running room like its picture. The player is @ (% when dead) and an enemy is its symbol with its facing
/// behind it. A lit light is +, an armed trap X, an open barrier or portal -, and a vanished tile ~.
/// </summary>
public static class BoardText
{
    private const string Facings = ">^<v";

    public static string Of(LiveRoom room, Player player)
    {
        var cells = room.Definition.Spaces
            .ToDictionary(space => room.CellOf(room.Spaces[space.Cell]), space => $"{SymbolOf(space, room)} ");
        foreach (var (start, enemy) in room.Enemies.Where(entry => !entry.Value.IsDead && !entry.Value.WillDie))
            cells[room.CellOf(enemy.Space)] = $"{room.Definition[start].Symbol}{Facings[(int)enemy.CurrentDirection]}";

        // A player who has left is drawn on the exit, whether the next room or the cutscene has taken her.
        var place = player.Space.RoomNumber == room.Number ? room.CellOf(player.Space) : room.Definition.Exit!.Cell;
        cells[place] = player.WillDie ? "% " : "@ ";

        var extent = room.Definition.Spaces.SelectMany(space => space.Places).Append(default).ToList();
        var (west, north) = (extent.Min(cell => cell.X), extent.Max(cell => cell.Z));
        var columns = Enumerable.Range(west, extent.Max(cell => cell.X) - west + 1);
        return string.Join('\n', Enumerable.Range(0, north - extent.Min(cell => cell.Z) + 1)
            .Select(row => columns.Select(x => cells.GetValueOrDefault(new Cell(x, north - row), "_ ")))
            .Select(symbols => string.Concat(symbols).TrimEnd()));
    }

    private static char SymbolOf(SpaceDefinition definition, LiveRoom room) => room.Spaces[definition.Cell] switch
    {
        { GlitchTile.GlitchActive: true } => '~',
        { LightTile: { } light } => light.IsLit ? '+' : 'o',
        { TrapTile: { } trap } => trap.HasBeenUsed ? '.' : trap.IsSet ? 'X' : 'x',
        { SpaceType: SpaceType.lightBarrier, Node.Active: true } => '-',
        _ when definition.HasShard => room.HasShardBeenTaken ? '.' : '*',
        _ when definition is { Enemy: not null, Kind: TileKind.Plain, IsWorkable: false } => '.',
        _ => definition.Symbol,
    };
}
