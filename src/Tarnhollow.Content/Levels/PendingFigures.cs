/*
 * Builds the bodies of enemies, clones and the player from one plain figure. Every builder goes
 * through Enemies.Body, which hangs a new object under the parent and gives it an animator and
 * movement speeds. What sets the results apart is the component added afterwards: an enemy's
 * behaviour, the Player, or none. The animators share one States machine, so a change to it
 * reaches all of them.
 */
namespace Tarnhollow.Content;

// PENDING: delete this file when the real figures are added.
public static class Enemies
{
    /// <summary>
    /// Aggregate carries on with what State returns for each name, so this list is the whole set of
    /// states. Only step0 and step1 are sent back to idle at their end.
    /// </summary>
    private static readonly StateMachine States = "idle step step0 step1 finish alert alert_idle alert_charger stopped shoot dash stop attack_idle run_to_stopped activate_lever deactivate_lever set_trap phone phone_end death stalker_death spoder_death charger_death dasher_death sniper_death cutscene walk wave look_around raise_lantern"
        .Split(' ').Aggregate(new StateMachine(), (machine, name) => machine.State(name, new AnimationClip(0.3f))).AtEnd("step0", "idle").AtEnd("step1", "idle");

    public static EnemyBase Patrol(SceneObject node, WaypointSwipeDirection facing) => Body(node).Add(new EnemyPatrol { StartDirection = facing, TileHeightOffset = 1.05f });

    public static EnemyBase Stalker(SceneObject node, WaypointSwipeDirection facing) => Body(node).Add(new EnemyStalker { StartDirection = facing, TileHeightOffset = 1.05f });

    public static EnemyBase Charger(SceneObject node, WaypointSwipeDirection facing) => Body(node).Add(new EnemyCharger { StartDirection = facing, TileHeightOffset = 1.05f });

    public static EnemyBase Sniper(SceneObject node, WaypointSwipeDirection facing) => Body(node).Add(new EnemyIlvaneSniper { StartDirection = facing, TileHeightOffset = 1.05f });

    public static EnemyBase Dasher(SceneObject node, WaypointSwipeDirection facing, WaypointBase[] points) => Body(node).Add(new EnemyIlvaneDash { StartDirection = facing, TileHeightOffset = 1.05f, DashPoints = points });

    public static SceneObject Figure(SceneObject parent, EnemyType type) => Body(parent);

    internal static SceneObject Body(SceneObject? parent)
    {
        var body = new SceneObject("Figure", parent);
        body.Add(new Animator(States, States));
        body.Add(new CharacterMovementSpeed { MovementSetting = 1.01f, RotateSetting = 1.8f });
        return body;
    }
}

public static class Clones
{
    public static SceneObject Build(SceneObject parent, PlayerCostumes costume, int variant = 0) => Enemies.Body(parent);
}

public static class Costumes
{
    /// <summary>
    /// Add hands back the component, so Owner leads from the Player to the object that the template
    /// returns. This field must stay above All: static initialisers run in textual order, and All
    /// would otherwise put null in each PlayerPrefab.
    /// </summary>
    private static readonly Template Player = new(parent => Enemies.Body(parent).Add(new Player { TileHeightOffset = 1.05f }).Owner);

    public static IReadOnlyList<PlayerInstance> All { get; } =
        [.. Enum.GetValues<PlayerCostumes>().Select(costume => new PlayerInstance { Costume = costume, PlayerPrefab = Player, CostumePrefab = new Template(Enemies.Body), CostumeSprite = Icons.App, StarCost = 1 })];
}
