/*
 * Builds the mirror shard that hovers over a node: a turning sliver, and a separate aura that
 * stays still because the clip moves only the sliver. The clip finds the sliver by its object
 * name, so the name in Shard and in the tracks must match.
 */
namespace Tarnhollow.Content;

/// <summary>The things that lie on the board to be picked up.</summary>
public static class ItemModels
{
    private static readonly Color Glass = Color.Hex(0x7CDCFF);

    private static readonly Mesh Sliver = new(pen =>
    {
        var glass = pen.Glowing(0.25f).Sinking(0.25f, -0.25f, Color.Hex(0x2438C0));
        glass.Turned(roll: 12).Scaled(1, 1, 0.6f)
            .Lathe(5, Glass.Shade(1.1f), (-0.24f, 0), (-0.06f, 0.15f), (0.08f, 0.12f), (0.32f, 0));
        foreach (var side in glass.Around(2))
            side.At(0.23f, -0.05f, 0).Turned(roll: -15).Gem(0.04f, 0.15f, Glass);
    });

    private static readonly Mesh Aura = new(pen =>
    {
        pen.At(0, 0.45f, 0).Glare(0.9f, Color.Hex(0x3C78FF, 0.16f));
        // Slot 1 takes the second material in Shard, so this pool of light on the ground uses
        // Diorama.Veil and the glare above uses Diorama.Halo.
        pen.At(0, 0.02f, 0).InSlot(1).Disc(12, 0.26f, Color.Hex(0x2A4CA8, 0.6f), Color.Hex(0x2A4CA8, 0));
    });

    /// <summary>
    /// Both tracks end where they begin, so the loop has no jump: one full turn and two bobs in 4
    /// seconds. The first peak, 0.05, comes at t = 0.125, where the sine is 1.
    /// </summary>
    private static readonly StateMachine Hovering = new StateMachine().State("OnGround", new AnimationClip(4, loops: true)
        .Track("Sliver", Channel.Rotation, t => new Vector3(0, 360 * t, 0))
        .Track("Sliver", Channel.Position, t => new Vector3(0, 0.05f * float.SinPi(4 * t), 0)));

    /// <summary>A sliver of mirror that turns above a node.</summary>
    public static SceneObject Shard(SceneObject node)
    {
        var shard = new SceneObject("Shard", node) { Layer = GameLayers.Default };
        Diorama.Model("Sliver", shard, Sliver).Transform.LocalPosition = new Vector3(0, 0.45f, 0);
        Diorama.Model("Aura", shard, Aura, Diorama.Halo, Diorama.Veil);
        shard.Add(new Animator(Hovering));
        return shard;
    }
}
