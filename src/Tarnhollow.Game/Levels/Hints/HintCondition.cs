/*
 * Tests whether the board has reached the state that a hint step asks for, and places a ghost to
 * show it. CheckCondition chooses a test by condition and runs it over targets or nodes through
 * AnyTarget and AnyTrap, reading the live board on each call and storing nothing. CanBeCompleted
 * starts from that answer and, when it is no, looks at whether targets, unused traps or the
 * sniper's shot remain. ShowHint is independent of both: it makes a ghost of the chosen model and
 * moves it over the lights and nodes that qualify.
 */
namespace Tarnhollow.Game;

/// <summary>One thing that is true of the board once a hint step is done, and the ghost that points to it.</summary>
public sealed class HintCondition
{
    public enum ConditionType
    {
        CharacterFollowing,
        CharacterNotFollowing,
        CharacterPosition,
        CharacterDeath,
        MoveOn,
        MoveOff,
        PlayerPosition,
        LightOn,
        LightOff,
        GlitchOn,
        GlitchOff,
        RotateOn,
        RotateOff,
        CharacterDirection,

        /// <summary>Always met: it is there for its ghost.</summary>
        CharacterHighlight = 100,
    }

    /// <summary>
    /// The enemies are numbered from 100, so EnemyPatrol is 101, and a player model added after
    /// PlayerParvell leaves their values alone.
    /// </summary>
    public enum ModelType
    {
        PlayerKelvy,
        PlayerQuade,
        PlayerWrenlow,
        PlayerIlvane,
        PlayerParvell,
        EnemyStalker = 100,
        EnemyPatrol,
        EnemyCharger,
        EnemyMultiPathStalker,
        EnemySniper,
        EnemyNightmareIlvane,
    }

    public required ConditionType condition { get; init; }

    /// <summary>
    /// Not required: left unset, it is the zero value, PlayerKelvy.
    /// </summary>
    public ModelType model { get; init; }

    /// <summary>The characters or spaces tested; one that passes is enough.</summary>
    public IReadOnlyList<SceneObject?> targets { get; set; } = [];

    /// <summary>The sniper whose one shot is to bring about a death.</summary>
    public EnemyIlvaneSniper? sniper { get; init; }

    /// <summary>
    /// Read by condition: the spaces to stand on for a position, the trap spaces for a death.
    /// ShowHint takes them as places for the ghost under any condition.
    /// </summary>
    public IReadOnlyList<WaypointNode?> nodes { get; init; } = [];

    public IReadOnlyList<WaypointSwipeDirection> directions { get; init; } = [];

    /// <summary>
    /// An empty target list fails most tests, but counts as met for CharacterNotFollowing and
    /// leaves CharacterDeath to the traps alone. A death needs one used trap among the nodes, or no
    /// unused one: with two traps, one used is enough, while nodes without traps leave the decision
    /// to the targets.
    /// </summary>
    public bool CheckCondition() => condition switch
    {
        ConditionType.CharacterFollowing => AnyTarget<EnemyStalker>(static (stalker, _) => stalker.IsFollowing),
        ConditionType.CharacterNotFollowing =>
            targets.Count == 0 || AnyTarget<EnemyStalker>(static (stalker, _) => !stalker.IsFollowing),
        ConditionType.CharacterPosition or ConditionType.PlayerPosition => AnyTarget<CharacterBase>(
            static (character, self) => character.CurrentWaypoint is { } node && self.nodes.Contains(node)),
        ConditionType.CharacterDeath => (AnyTrap(used: true) || !AnyTrap(used: false))
            && (targets.Count == 0 || AnyTarget<EnemyBase>(static (enemy, _) => enemy.IsDead || enemy.WillDie)),
        ConditionType.MoveOn => AnyTarget<WaypointMove>(static (tile, _) => tile.InPosition),
        ConditionType.MoveOff => AnyTarget<WaypointMove>(static (tile, _) => !tile.InPosition),
        ConditionType.LightOn => AnyTarget<WaypointLight>(static (tile, _) => tile.IsLit),
        ConditionType.LightOff => AnyTarget<WaypointLight>(static (tile, _) => !tile.IsLit),
        ConditionType.GlitchOn => AnyTarget<WaypointGlitch>(static (tile, _) => tile.GlitchActive),
        ConditionType.GlitchOff => AnyTarget<WaypointGlitch>(static (tile, _) => !tile.GlitchActive),
        ConditionType.RotateOn => AnyTarget<WaypointRotate>(static (tile, _) => tile.InPosition),
        ConditionType.RotateOff => AnyTarget<WaypointRotate>(static (tile, _) => !tile.InPosition),
        ConditionType.CharacterDirection => AnyTarget<CharacterBase>(
            static (character, self) => self.directions.Contains(character.CurrentDirection)),
        ConditionType.CharacterHighlight => true,
        _ => false,
    };

    /// <summary>Whether the condition is met, or what it takes to meet it has not been used up.</summary>
    public bool CanBeCompleted() => CheckCondition() || condition switch
    {
        ConditionType.CharacterFollowing or ConditionType.CharacterPosition or ConditionType.PlayerPosition
            or ConditionType.CharacterDirection => targets.Count > 0,
        ConditionType.CharacterDeath =>
            targets.Count == 0 || (sniper.Exists() ? !sniper.HasKilled : AnyTrap(used: false)),
        _ => true,
    };

    /// <summary>Makes the condition's ghost and stands it on the last node that qualifies, or else the last light.</summary>
    public void ShowHint()
    {
        var ghost = HintManager.Instance.CreateCharacter(model).Transform;
        // Each match overwrites the ghost's place, so the order of the loops matters: nodes come
        // second and win over lights. With no match the ghost stays where it was created.
        foreach (var target in targets)
        {
            if (target.Exists() && target.Get<WaypointLight>() is { } light)
                Stand(light.WaypointRef.Node, light.Transform.Rotation);
        }
        foreach (var node in nodes)
        {
            if (node.Exists() && (condition != ConditionType.CharacterDeath || CanKillOn(node.Space)))
                Stand(node, node.Transform.Rotation);
        }

        void Stand(WaypointNode node, Quaternion rotation) =>
            (ghost.Position, ghost.Rotation) = (node.Transform.Position, rotation);
    }

    /// <summary>
    /// A trap tile decides alone: once used, it rules the space out even when a sniper exists.
    /// </summary>
    private bool CanKillOn(WaypointBase space) => space.TrapTile is { } trap ? !trap.HasBeenUsed : sniper.Exists();

    /// <summary>
    /// Null and destroyed entries are skipped, as are those without a T. The condition is handed to
    /// the test as an argument because static lambdas cannot capture it.
    /// </summary>
    private bool AnyTarget<T>(Func<T, HintCondition, bool> passes) where T : class
    {
        for (var i = 0; i < targets.Count; i++)
        {
            if (targets[i] is { IsDestroyed: false } target && target.Get<T>() is { } tested && passes(tested, this))
                return true;
        }
        return false;
    }

    private bool AnyTrap(bool used)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { IsDestroyed: false, Space.TrapTile: { } trap } && trap.HasBeenUsed == used)
                return true;
        }
        return false;
    }
}
