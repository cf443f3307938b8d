/*
 * Checks a playthrough in two ways: on request, and by itself after each undo. It keeps a text
 * description of the player's room, taken as she sets off on a step, and compares that line by
 * line with the room that an undo brings back. CheckOccupancy suits a board in motion, while
 * CheckRest holds only once the board has settled. Attach moves the watch on to the new player and
 * spaces whenever a load has replaced them.
 */
namespace Tarnhollow.Workshop;

/// <summary>Watches a playthrough for what must hold whatever the player does. A breach is thrown as an exception.</summary>
internal sealed class BoardWatch
{
    private readonly Playthrough _game;
    private Player _player = null!;
    private List<string> _undoPoint = [];

    public BoardWatch(Playthrough game)
    {
        _game = game;
        // Comes first, since the checks need a player. On later loads the playthrough's own
        // handler, subscribed earlier, has already set the new Player when Attach reads it.
        Attach();
        Scenes.Loaded += _ => Attach();
        TurnManager.Instance.OnUndone += CheckUndo;
    }

    /// <summary>
    /// Lets a caller wait for an undo to finish: remember the count, ask for the undo, then play
    /// until the count has grown.
    /// </summary>
    public int Undos { get; private set; }

    private IEnumerable<WaypointBase> Spaces => TileManager.Instance.Spaces.Where(space => space.RoomNumber == _player.Space.RoomNumber);

    private IEnumerable<EnemyBase> Enemies => EnemyManager.Instance.AllEnemies.Where(enemy => enemy.RoomNumber == _player.Space.RoomNumber);

    public void CheckOccupancy()
    {
        foreach (var space in Spaces)
        {
            foreach (var occupant in space.Occupants)
                Require(occupant.Space == space && occupant is Player or { IsDead: false }, $"{space.Owner} wrongly holds {occupant.Owner}");
        }
        // The loop above goes from spaces to occupants; this goes the other way, so a character
        // missing from its space's list is found too. Dying enemies are let off, the player is
        // not.
        foreach (var character in Enemies.Where(enemy => !enemy.WillDie).Append<CharacterBase>(_player))
            Require(character.Space.Occupants.Contains(character), $"{character.Owner} is not among the occupants of its space");
    }

    /// <summary>On a board at rest, everyone stands where the rules say and nobody is left waiting to be struck.</summary>
    public void CheckRest()
    {
        foreach (var character in Enemies.Append<CharacterBase>(_player).Where(character => !character.WillDie))
        {
            var astray = Vector3.Distance(character.Transform.Position, character.CurrentWaypoint.Transform.Position);
            Require(astray < 0.3f, $"{character.Owner} is drawn away from its space");
            Require(!character.IsAttacked, $"{character.Owner} is still marked as attacked");
        }
    }

    private static void Require(bool holds, string breach)
    {
        if (!holds)
            throw new InvalidOperationException(breach);
    }

    private static string Describe(WaypointBase space) => $"{space.Owner} at {space.Transform.Position} walkable {space.Node.Active}"
        + $" lit {space.LightTile?.IsLit} turned {space.RotateTile?.InPosition} trap {space.TrapTile?.IsSet} {space.TrapTile?.HasBeenUsed}"
        + $" on {(space as WaypointSwitch)?.IsOn}{(space as WaypointPressureSwitch)?.SwitchActive}"
        + $" beside {string.Concat(space.Node.Neighbours.Select(neighbour => neighbour.Space.Owner))}";

    /// <summary>
    /// A dying enemy is described by name alone, so its place and facing are not compared. The two
    /// exempting arms must stay above the general arms for the same types, as the first match wins.
    /// </summary>
    private static string Describe(EnemyBase enemy) => enemy.WillDie ? $"{enemy.Owner} dead" : $"{enemy.Owner} on {enemy.Space.Owner} facing {enemy.CurrentDirection} " + enemy switch
    {
        // An undo lets those on shifting ground take stock again, and forgets a charger's pause after a glitch.
        EnemyStalker { Space.HasGlitchProperty: true } => "",
        EnemyCharger charger when charger.Space.HasMoveProperty || charger.Space.HasGlitchProperty => "",
        EnemyStalker stalker => $"trail {string.Concat(stalker.Trail.Select(node => node.Space.Owner))}",
        EnemyCharger charger => $"alert {charger.IsCharging && !charger.StartedChargeOnUpdate}",
        EnemyIlvaneSniper sniper => $"fired {sniper.HasKilled}",
        EnemyIlvaneDash dasher => $"point {dasher.DashCounter}",
        _ => "",
    };

    private void Attach()
    {
        // A load that leaves the player in place must not subscribe the handlers a second time.
        if (_player == _game.Player)
            return;
        _player = _game.Player;
        _undoPoint = DescribeRoom(_player.Space, _player.StepsTaken);
        _player.OnLevelExit += _ => _undoPoint = DescribeRoom(_player.Space, _player.StepsTaken);

        // Leaving a space is the first thing that a step changes. An undo, too, takes the player off one, but with input free.
        foreach (var space in TileManager.Instance.Spaces)
        {
            space.OnSpaceVacated += character =>
            {
                // The vacated space is passed on, so the text does not depend on whether
                // Player.Space has changed yet.
                if (character == _player && _player.InputLocked)
                    _undoPoint = DescribeRoom(space, _player.StepsTaken);
            };
        }
    }

    /// <summary>
    /// Descriptions are compared by position, so the order of player, spaces and enemies must be
    /// the same at each call.
    /// </summary>
    private List<string> DescribeRoom(WaypointBase playerSpace, int steps) =>
        [$"player on {playerSpace.Owner} after {steps} steps, harmed {_player.IsHarmed}", .. Spaces.Select(Describe), .. Enemies.Select(Describe)];

    private void CheckUndo()
    {
        Undos++;
        foreach (var (before, after) in _undoPoint.Zip(DescribeRoom(_player.Space, _player.StepsTaken)))
            Require(before == after, $"an undo gave \"{after}\" for \"{before}\"");
    }
}
