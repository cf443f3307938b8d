/*
 * Builds the glitch tile's art and the clips that make its slab vanish. The pixels belong to the
 * slab and shrink with it, while the outline and the splinter figure hang from the art and stay
 * behind. One static state machine serves all the tiles, and each tile has its own Animator to
 * play it. The clips find their target by the name in Slab, so the slab given to Build must bear
 * that name. Meshes are made per link style and picked by look.Style.
 */
namespace Tarnhollow.Content;

/// <summary>A glitch tile: a slab that stutters out of the world, and the splinters that hang where it was.</summary>
internal static class GlitchModel
{
    /// <summary>The name of the object that vanishes.</summary>
    public const string Slab = "Slab";

    private const float Seconds = 0.6f;

    /// <summary>
    /// The seed is set anew for each link, so all styles have the same pattern and differ only in
    /// colour.
    /// </summary>
    private static readonly Mesh[] Pixels = LinkModels.PerLink((pen, _, color) =>
    {
        var dice = new Random(5);
        foreach (var corner in pen.At(0, 0.014f, 0).Glowing(0.7f).Around(4))
        {
            foreach (var (x, z) in new[] { (0, 0), (1, 0), (0, 1), (2, 1), (1, 2), (3, 0), (0, 3) })
            {
                // The three cells nearest the corner are always drawn. Each of the others appears
                // when a draw from 0 to 2 is not 0, so about two in three do.
                if (x + z < 2 || dice.Next(3) > 0)
                {
                    corner.At(0.37f - x * 0.08f, 0, 0.37f - z * 0.08f)
                        .Plane(0.08f, 0.08f, color.Shade(dice.Between(0.55f, 1)));
                }
            }
        }
    });

    // The figure turns about its forward axis, so it is drawn upright and laid down.
    private static readonly Mesh[] Splinters = LinkModels.PerLink((pen, _, color) =>
    {
        var dice = new Random(8);
        foreach (var spoke in pen.Upright().Glowing(0.6f).Around(9))
        {
            var size = dice.Between(0.04f, 0.09f);
            spoke.At(0, dice.Between(-0.2f, 0.15f), dice.Between(0.2f, 0.36f))
                .Turned(dice.Between(0, 90), dice.Between(0, 90))
                .Box(size, size, size, color.Shade(dice.Between(0.6f, 1)));
        }
    });

    /// <summary>
    /// Indexed by plane and then by link style. Different seeds keep the two planes from showing
    /// the same bars.
    /// </summary>
    private static readonly Mesh[][] Planes = [Scanlines(1), Scanlines(2)];

    /// <summary>
    /// The argument tells how far the slab is gone: "glitch" holds it away for the whole clip,
    /// "open" removes it and "close" plays the same jerks backwards. The idle clip has no track and
    /// so moves nothing.
    /// </summary>
    private static readonly StateMachine Machine = new StateMachine()
        .State("idle", new AnimationClip(0))
        .State("glitch", Stutter(_ => 1))
        .State("open", Stutter(progress => progress))
        .State("close", Stutter(progress => 1 - progress));

    public static void Build(SceneObject art, SceneObject slab, TileLook look)
    {
        var color = LinkStyles.ColorOf(look.Style);
        Diorama.Model("Pixels", slab, Pixels[look.Style]);
        Diorama.Model("Outline", art, TileOutlines.Of(look.Style), Diorama.Veil);
        art.Add(new Animator(Machine));
        art.Add(new ParticleSystem
        {
            Texture = null,
            Rate = 7,
            Life = 1.4f,
            Source = new Bounds(new Vector3(0, -0.25f, 0), new Vector3(0.75f, 0.2f, 0.75f)),
            Velocity = new Vector3(0, 0.4f, 0),
            Size = (0.05f, 0.02f),
            Color = (color, color),
        });

        var figure = new SceneObject("Figure", art);
        figure.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var body = Diorama.Model("Body", figure, Splinters[look.Style]).Require<MeshRenderer>();
        // Only the renderer is off, so the splinters start unseen while their object stays active;
        // WaypointGlitchArt is given that renderer.
        body.Enabled = false;
        foreach (var meshes in Planes)
            Diorama.Model("GlitchPlane", figure, meshes[look.Style], Diorama.Shine).Add(new GlitchPlaneRotation());
        figure.Add(new WaypointGlitchArt { BodyRenderer = body });
    }

    private static Mesh[] Scanlines(int seed) => LinkModels.PerLink((pen, _, color) =>
    {
        var dice = new Random(seed);
        for (var i = 0; i < 6; i++)
        {
            // The six bars stand 0.1 apart, from -0.3 to 0.2, with random widths, thicknesses and
            // sideways shifts.
            pen.At(dice.Between(-0.2f, 0.2f), i * 0.1f - 0.3f, 0)
                .Pane(dice.Between(0.2f, 0.6f), dice.Between(0.02f, 0.06f), color.WithAlpha(0.8f));
        }
    });

    /// <summary>Squeezes the slab away in jerks, by how far it is gone at each moment of the clip.</summary>
    private static AnimationClip Stutter(Func<float, float> gone)
    {
        // Ordered from whole to gone. The sizes jump about on purpose, but the first entry must
        // stay full size and the last almost nothing, since "open" and "close" begin and end on
        // them.
        Vector3[] jerks =
        [
            Vector3.One, new(1.1f, 0.6f, 0.85f), new(0.8f, 1, 1.05f), new(1.15f, 0.3f, 0.5f), new(0.9f, 0.7f, 0.9f),
            new(0.35f, 0.2f, 1.05f), new(1.1f, 0.1f, 0.2f), new(0.6f, 0.05f, 0.05f), new(0.001f),
        ];
        // The cast rounds down, so the scale jumps instead of gliding: 0.5 of the way is entry 4,
        // and over 0.6 seconds each step lasts 0.075. The last entry is reached only at exactly 1,
        // and the clamp keeps the index inside the array.
        return new AnimationClip(Seconds)
            .Track(Slab, Channel.Scale, progress => jerks[(int)(Math.Clamp(gone(progress), 0, 1) * (jerks.Length - 1))]);
    }
}
