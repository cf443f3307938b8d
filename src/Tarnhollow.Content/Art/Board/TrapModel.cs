/*
 * Builds a trap on a slab: a striped well with a charge in it, a lid, a wreck that waits inactive,
 * a glowing outline and two particle systems. Meshes and materials are static and shared, while
 * each call of Build makes its own objects. Build chains four hinges, hangs the lid on the last,
 * and hands the lid, the wreck, the light and the optional arrow to WaypointTrapArt, which gets
 * them as plain references.
 */
using static Tarnhollow.Game.WaypointSwipeDirection;

namespace Tarnhollow.Content;

/// <summary>A bomb trap: a striped hatch over a charge, hinged on whichever side is away from the player.</summary>
internal static class TrapModel
{
    /// <summary>
    /// Half the width of the hatch; the hinges lie on this edge, and the striped frame begins about
    /// here.
    /// </summary>
    private const float Half = 0.3f;
    private const float LidHeight = 0.04f;

    private static readonly Color Hazard = Color.Hex(0xF2B830);
    private static readonly Color Soot = Color.Hex(0x14121A);

    /// <summary>
    /// Forward is +X and left is +Z, as for the lines in TileMarkings.
    /// </summary>
    private static readonly (WaypointSwipeDirection Side, Vector3 Edge)[] Hinges =
    [
        (forward, new(Half, LidHeight, 0)), (left, new(0, LidHeight, Half)),
        (back, new(-Half, LidHeight, 0)), (right, new(0, LidHeight, -Half)),
    ];

    private static readonly Mesh Well = new(pen =>
    {
        pen.At(0, 0.014f, 0).Plane(2 * Half, 2 * Half, Soot);
        foreach (var side in pen.Around(4))
        {
            // Eight blocks reach from -0.34 to 0.255; the corner at 0.34 is the first block of
            // another side. An even count keeps the stripes alternating around the corners.
            for (var i = 0; i < 8; i++)
                side.At(-0.34f + i * 0.085f, 0, 0.34f).Block(0.085f, LidHeight, 0.085f, i % 2 == 0 ? Soot : Hazard);
        }
    });

    private static readonly Mesh Lid = new(pen =>
    {
        var steel = Color.Hex(0x8890A4);
        pen.Box(2 * Half, 0.012f, 2 * Half, steel);
        // Turned relative to the view's yaw, so the bomb looks the same from the camera whatever
        // Diorama.Yaw is.
        var bomb = pen.At(0, 0.014f, -0.03f).Turned(yaw: Diorama.Yaw + 30);
        bomb.Disc(14, 0.15f, Soot);
        bomb.At(0, 0, 0.16f).Plane(0.09f, 0.07f, Soot);
        bomb.At(0, 0, 0.21f).Plane(0.025f, 0.07f, Soot);
        bomb.At(0, 0.001f, 0.26f).Glowing(0.5f).Inlay(LinkStyles.GlyphOf(1), 0.06f, Hazard);
        bomb.At(-0.06f, 0.001f, 0.04f).Disc(6, 0.03f, steel);
    });

    private static readonly Mesh Wreck = new(pen =>
    {
        // A fixed seed gives one wreck for all traps. Each shard takes two numbers, first its tilt
        // and then its length.
        var dice = new Random(2);
        // Slot 1 is drawn with Diorama.Veil, which Build passes second; the scorch needs it for
        // its alpha.
        pen.At(0, LidHeight + 0.004f, 0).InSlot(1).Band(10, 0.25f, 0.5f, Soot.WithAlpha(0.95f), Soot.WithAlpha(0.25f));
        pen.At(0, LidHeight + 0.004f, 0).Disc(10, 0.26f, Color.Hex(0x3A2420), Soot);
        foreach (var spoke in pen.Around(7))
        {
            spoke.At(0, LidHeight, 0.24f).Turned(dice.Between(25, 55)).Scaled(1, 1, 0.25f)
                .Cone(3, 0.1f, 0, dice.Between(0.1f, 0.18f), Color.Hex(0x5C6070));
        }
    });

    /// <summary>The charge under the lid, and studs that show its light above it.</summary>
    private static readonly Mesh Charge = new(pen =>
    {
        var red = Color.Hex(0x70202A);
        // The top is at 0.015 + 0.02 = 0.035, just below LidHeight, so the closed lid covers the
        // charge. The studs stand on the frame instead and stay in sight.
        pen.At(0, 0.015f, 0).Lathe(12, Color.Hex(0xB02830), (0, 0.26f), (0.02f, 0.2f));
        foreach (var corner in pen.Around(4))
            corner.At(0.34f, LidHeight, 0.34f).Lathe(6, red, (0, 0.06f), (0.035f, 0.05f), (0.055f, 0));
    });

    private static readonly Mesh Outline = new(pen =>
    {
        pen.At(0, 0.05f, 0).SquareBand(0.39f, 0.5f, Color.White);
        // Measured to its corners, 0.7 is about 0.495 at the sides, so this raised band rises from
        // the outer edge of the flat one.
        pen.At(0, 0.05f, 0).Band(4, 0.69f, 0.7f, Color.White.WithAlpha(0), Color.White, lift: 0.25f);
    });

    private static readonly Mesh Arrow = new(pen =>
    {
        Vector2[] outline =
        [
            new(0, -1), new(-0.9f, 0.1f), new(-0.38f, 0.1f), new(-0.38f, 1),
            new(0.38f, 1), new(0.38f, 0.1f), new(0.9f, 0.1f),
        ];
        // Tilted and turned by the camera's own angles, so that the arrow faces the view. The
        // larger dark copy behind leaves a border around the bright one.
        var face = pen.Turned(Diorama.Pitch, Diorama.Yaw).Upright().Glowing();
        face.Inlay(outline, 0.22f, Soot);
        face.At(0, 0.01f, 0).Inlay(outline, 0.17f, Hazard.Shade(1.1f));
    });

    private static readonly StateMachine Bobbing = new StateMachine().State("bob", new AnimationClip(1, loops: true)
        .Keys("", Channel.Position, (0, Vector3.Zero), (0.5f, new Vector3(0, 0.16f, 0)), (1, Vector3.Zero)));

    /// <summary>
    /// Copies, so that neither the emission keyword nor the zero alpha reaches everything else that
    /// uses Diorama.Solid.
    /// </summary>
    private static readonly Material Lamp = Diorama.Solid.Copy().EnableKeyword(Material.EmissionKeyword);
    private static readonly Material Unseen = Diorama.Solid.Copy().SetAlpha(Material.MainColor, 0);

    /// <summary>
    /// The sine makes two full waves across the width, with shades from 0.3 to 1. Both ends match,
    /// so the texture scrolls and repeats without a seam.
    /// </summary>
    private static readonly PatternTexture Waves =
        new(32, 1, uv => Color.White.Shade(0.65f + 0.35f * float.SinPi(4 * uv.X))) { Repeats = true };

    /// <summary>
    /// Must stay below Waves, which would still be null here if it were declared later.
    /// </summary>
    private static readonly Material Glow = new Material(Shader.Glow, "Trap outline")
        .SetColor(Material.GlowColor, Color.Hex(0xFF5A08))
        .SetTexture(Material.GlowTexture, Waves);

    public static void Build(SceneObject slab, TileLook look)
    {
        var trap = Diorama.Model("Trap", slab, Well);
        // Covers the whole unit of the space, not just the hatch.
        trap.Add(new BoxCollider { Size = new Vector3(1, 0.2f, 1) });
        trap.Add(new TouchableSpace());

        // Each hinge carries the next and the last carries the lid, so turning any one of them lifts it.
        var (carrier, carrierEdge) = (trap, Vector3.Zero);
        foreach (var (side, edge) in Hinges)
        {
            carrier = new SceneObject("Hinge", carrier);
            // Edges are measured from the trap, but a child's position from its parent, hence the
            // difference. The second hinge gets (0, 0.04, 0.3) - (0.3, 0.04, 0) = (-0.3, 0, 0.3).
            carrier.Transform.LocalPosition = edge - carrierEdge;
            carrier.Add(new WaypointBombTrapAnchor { AnchorDirection = side });
            carrierEdge = edge;
        }
        var lid = Diorama.Model("Lid", carrier, Lid);
        // Takes off the last hinge's edge, which leaves (0, 0, 0.3) and brings the closed lid back
        // over the middle of the well.
        lid.Transform.LocalPosition = new Vector3(0, LidHeight, 0) - carrierEdge;

        var wreck = Diorama.Model("LidExploded", trap, Wreck, Diorama.Solid, Diorama.Veil);
        wreck.IsActive = false;
        Diorama.Model("Outline", trap, Outline, Glow).Add(new ScrollingTextureHighlight
        {
            HorizontalDirection = ScrollingUITexture.horzscroll.right,
            HorzScrollSpeed = 6,
        });
        trap.Add(Fireball());
        // Smoke plays on enable, so activating the wreck is what starts it.
        wreck.Add(Smoke());
        trap.Add(new WaypointTrapArt
        {
            Lid = lid,
            LidExploded = wreck,
            Light = Diorama.Model("Light", trap, Charge, Lamp),
            TutorialArrow = look.HasTutorialArrow ? TutorialArrow(trap) : null,
        });
    }

    private static SceneObject TutorialArrow(SceneObject trap)
    {
        // Starts with an alpha of 0, so the arrow stays invisible until its material is made
        // opaque.
        var arrow = Diorama.Model("TutorialArrow", trap, Arrow, Unseen);
        arrow.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        arrow.Add(new Animator(Bobbing));
        return arrow;
    }

    private static ParticleSystem Fireball() => new()
    {
        Burst = 60,
        Duration = 0,
        Life = 0.8f,
        Source = new Bounds(new Vector3(0, 0.25f, 0), new Vector3(0.3f)),
        Velocity = new Vector3(0, 1.6f, 0),
        Scatter = 2.2f,
        Acceleration = new Vector3(0, -1.5f, 0),
        Size = (0.75f, 0.15f),
        Color = (Color.Hex(0xFF8428, 0.55f), Color.Hex(0xE02808)),
    };

    private static ParticleSystem Smoke() => new()
    {
        PlaysOnEnable = true,
        IsAdditive = false,
        Burst = 6,
        Rate = 8,
        Duration = 1.5f,
        Life = 2,
        Source = new Bounds(new Vector3(0, 0.3f, 0), new Vector3(0.3f)),
        Velocity = new Vector3(0.1f, 0.6f, 0),
        Scatter = 0.25f,
        Size = (0.35f, 0.9f),
        Color = (Color.Hex(0x30282C, 0.7f), Color.Hex(0x58545C, 0.2f)),
    };
}
