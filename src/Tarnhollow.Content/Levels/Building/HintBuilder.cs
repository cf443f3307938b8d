/*
 * Turns a room's hint definitions into steps that hold references to the scene's nodes, spaces and
 * enemies. RoomBuilder calls it after its last pass, because enemies are found by searching
 * beneath the nodes. Cells are looked up in the room's own coordinates, and one that is no key of
 * the node dictionary throws.
 */
namespace Tarnhollow.Content;

/// <summary>Points a room's hint at the objects of the built room, whose enemies still stand where they start.</summary>
internal sealed class HintBuilder(PlayerCostumes clone, IReadOnlyDictionary<Cell, WaypointNode> nodes)
{
    public List<HintStep> Build(IEnumerable<HintDefinition> steps) => [.. steps.Select(Build)];

    private HintStep Build(HintDefinition step) =>
        new() { DisplayedHint = step.Term, HintConditions = [.. step.Conditions.Select(Build)] };

    /// <summary>
    /// A sniper is attached only to a death condition with no trap among its places; an empty list
    /// of places counts as having none.
    /// </summary>
    private HintCondition Build(ConditionDefinition condition) => new()
    {
        condition = condition.Type,
        model = ModelOf(condition.Ghost),
        targets = [.. condition.Subjects.Select(cell => TargetOn(nodes[cell], condition.Type))],

        // A ghost ends on the last of its condition's nodes.
        nodes = [.. condition.Places.Reverse().Select(cell => nodes[cell])],
        directions = [condition.Facing],
        sniper = condition.Type == ConditionType.CharacterDeath && !condition.Places.Any(HasTrap) ? Sniper() : null,
    };

    /// <summary>
    /// Conditions about a character target the enemy beneath the node, or null if none stands
    /// there; the others target the space's object.
    /// </summary>
    private static SceneObject? TargetOn(WaypointNode node, ConditionType type) => type
        is ConditionType.CharacterFollowing
        or ConditionType.CharacterNotFollowing
        or ConditionType.CharacterPosition
        or ConditionType.CharacterDirection
        or ConditionType.CharacterDeath
        ? node.Owner.GetInChildren<EnemyBase>()?.Owner
        : node.Space.Owner;

    private bool HasTrap(Cell cell) => nodes[cell].Space.Owner.Get<WaypointTrap>() is not null;

    private EnemyIlvaneSniper? Sniper() =>
        nodes.Values.SelectMany(node => node.Owner.GetAllInChildren<EnemyIlvaneSniper>()).FirstOrDefault();

    /// <summary>
    /// The enemy type decides first, so the costume matters only for a null or unlisted type, and
    /// an unlisted costume gives Wrenlow.
    /// </summary>
    private ModelType ModelOf(EnemyType? enemy) => (enemy, clone) switch
    {
        (EnemyType.patrol, _) => ModelType.EnemyPatrol,
        (EnemyType.stalker, _) => ModelType.EnemyStalker,
        (EnemyType.charger, _) => ModelType.EnemyCharger,
        (EnemyType.ilvaneSniper, _) => ModelType.EnemySniper,
        (EnemyType.ilvaneDash, _) => ModelType.EnemyNightmareIlvane,
        (_, PlayerCostumes.Kelvy) => ModelType.PlayerKelvy,
        (_, PlayerCostumes.Quade) => ModelType.PlayerQuade,
        (_, PlayerCostumes.Ilvane) => ModelType.PlayerIlvane,
        (_, PlayerCostumes.Parvell) => ModelType.PlayerParvell,
        _ => ModelType.PlayerWrenlow,
    };
}
