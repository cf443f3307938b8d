/*
 * Models the still scenery of the title as a few meshes, each drawn once by a Draw method and
 * shared from a static field. Build hangs them under one lake object, since land, water, halos and
 * glints need different materials, and adds a lamp light, embers and the animator that sways the
 * glints. The reflection is real geometry: the land is drawn again below y = 0, and the
 * half-transparent water lies over it. TitleTown supplies the houses, and TitleFall builds the
 * lake and borrows its stone height and zenith colour.
 */
namespace Tarnhollow.Content;

/// <summary>
/// The town around its black lake, as the title sees it: from the water, along +Z. Everything is drawn a second time
/// upside down, under a dark veil, as its own reflection.
/// </summary>
internal static class TitleLake
{
    /// <summary>The top of the stone on which the leading clone comes to rest.</summary>
    public const float StoneHeight = 0.2f;

    /// <summary>
    /// The sky stands farthest back at 110, the stars at 108 and the moon at 104, so that each lies
    /// in front of the one before.
    /// </summary>
    private const float SkyDistance = 110, Breadth = 320;

    public static readonly Color Zenith = Color.Hex(0x070B1E);

    private static readonly Color Horizon = Color.Hex(0x35407A);
    private static readonly Color Moonlight = Color.Hex(0xDCE6FF);
    private static readonly Color Paper = Color.Hex(0xE89A58);
    private static readonly Color Depths = Color.Hex(0x03060F);
    private static readonly Vector3 Moon = new(15, 8.6f, SkyDistance - 6);
    private static readonly Vector3 Lamp = new(-0.56f, 1.25f, 0.2f);

    /// <summary>Where paper lanterns float, as (x, z).</summary>
    private static readonly Vector2[] Floats =
    [
        new(-2.1f, -1.3f), new(2.5f, -0.9f), new(-3.3f, 1.2f), new(3.7f, 2.2f), new(-1.7f, 4), new(2.2f, 6.5f),
        new(-5.6f, 5), new(6.4f, 4.2f), new(-3.9f, 11), new(5.2f, 13), new(-9, 9), new(9.5f, 10), new(-1.2f, 19),
    ];

    /// <summary>
    /// Only the land passes through the mirrored pen. The stars and the moon are drawn once, above
    /// the horizon, and the moon reaches the water through the glints instead.
    /// </summary>
    private static readonly Mesh Land = new(pen =>
    {
        DrawLand(pen);
        DrawLand(pen.Scaled(1, -1, 1));
        DrawStars(pen.Glowing());
        pen.Glowing().At(Moon).Upright().Disc(40, 3.4f, Moonlight.Shade(0.85f), Moonlight.Shade(0.7f));
    });

    private static readonly Mesh Water = new(DrawWater);
    private static readonly Mesh Halos = new(DrawHalos);
    private static readonly Mesh[] Glints = Diorama.Meshes(2, DrawGlints);

    /// <summary>Two sets of glints drift against each other.</summary>
    private static readonly StateMachine Drift = UIAnimations.Playing(new AnimationClip(7, loops: true)
        .Track("Glints 0", Channel.Position, t => new Vector3(0.05f * float.SinPi(2 * t), 0, 0))
        .Track("Glints 1", Channel.Position, t => new Vector3(-0.05f * float.SinPi(4 * t), 0, 0)));

    /// <summary>
    /// The glint models must keep the names that Drift's tracks use, and hang under the object that
    /// holds the animator. Both tracks are at zero at either end of the clip, so the loop has no
    /// jump.
    /// </summary>
    public static void Build(SceneObject stage)
    {
        var lake = Diorama.Model("Lake", stage, Land);
        Diorama.Model("Water", lake, Water, Diorama.Veil);
        Diorama.Model("Halos", lake, Halos, Diorama.Halo);
        Diorama.Model("Glints 0", lake, Glints[0], Diorama.Halo);
        Diorama.Model("Glints 1", lake, Glints[1], Diorama.Halo);
        lake.Add(new Animator(Drift));

        var lamp = new SceneObject("Lamp", lake);
        // The light stands 0.9 nearer the viewer than the lantern, so it falls on the sides of the
        // stone and clone that face the camera.
        lamp.Transform.LocalPosition = Lamp + new Vector3(0.1f, 0, -0.9f);
        lamp.Add(new Light { Color = Theme.Amber, Range = 3.4f });

        // The burst puts 70 embers in the air at once. From then on, 12 a second living 9 seconds
        // level off at about 108; without the burst the air would start empty.
        lake.Add(new ParticleSystem
        {
            PlaysOnEnable = true,
            Burst = 70,
            Rate = 12,
            Life = 9,
            Source = new Bounds(new Vector3(0, 15, 6), new Vector3(22, 30, 14)),
            Velocity = new Vector3(0.05f, 0.3f, 0),
            Scatter = 0.12f,
            Size = (0.16f, 0.08f),
            Color = (Theme.Flame, Theme.Ember),
        });
    }

    /// <summary>
    /// Runs twice, the second time with y reversed, so whatever it draws must stay at or above y =
    /// 0, or its reflection would rise out of the lake.
    /// </summary>
    private static void DrawLand(MeshBuilder pen)
    {
        var flat = pen.Glowing();
        // Both sky panes take this colour where they meet at height 17, which hides the seam.
        var middle = Color.Lerp(Horizon, Zenith, 0.62f);
        flat.At(0, 0, SkyDistance).Pane(Breadth, 17, Horizon, middle);
        flat.At(0, 17, SkyDistance).Pane(Breadth, 40, middle, Zenith);

        // The term in |x| raises the hills toward the sides and leaves a valley behind the lake.
        // At x = 0 this ridge is 3 + 1.7 sin 1, about 4.4 high; far out it reaches the cap of 13.
        DrawRidge(flat, 90, x => 3 + 0.13f * Math.Abs(x) + 1.7f * MathF.Sin(x * -0.17f + 1), Color.Hex(0x232C5A));
        DrawRidge(flat, 66, x => 0.6f + 0.15f * Math.Abs(x - 2) + 0.8f * MathF.Sin(x * 0.3f), Color.Hex(0x171F44));
        TitleTown.Draw(pen);
        DrawStone(pen);
        foreach (var spot in Floats)
        {
            pen.At(spot.AtHeight(0)).Cone(6, 0.09f, 0.1f, 0.025f, Diorama.Iron);
            flat.At(spot.AtHeight(0.025f)).Sinking(0.15f, 0, Paper.Shade(0.7f)).Cone(6, 0.06f, 0.075f, 0.12f, Paper);
        }
    }

    /// <summary>A flat outline of hills, mistier toward the water.</summary>
    private static void DrawRidge(MeshBuilder pen, float z, Func<float, float> height, Color color)
    {
        const float Step = 3;
        var mist = Color.Lerp(color, Horizon, 0.45f);
        // Each step adds a strip of two triangles between neighbouring heights. The last strip
        // runs from 158 to 161, just past the edge at 160, so the ridge leaves no gap.
        for (var x = -Breadth / 2; x < Breadth / 2; x += Step)
        {
            var (foot, top) = (Corner(x, 0, mist), Corner(x + Step, height(x + Step), color));
            pen.Triangle(foot, Corner(x, height(x), color), top);
            pen.Triangle(foot, top, Corner(x + Step, 0, mist));
        }

        (Vector3, Color, Vector2) Corner(float x, float y, Color shade) =>
            (new Vector3(x, Math.Clamp(y, 0, 13), z), shade, default);
    }

    /// <summary>
    /// The body ends 0.06 below StoneHeight and the slab adds that 0.06, so the top lies exactly
    /// where TitleFall brings the leader to rest.
    /// </summary>
    private static void DrawStone(MeshBuilder pen)
    {
        var palette = SettingPalette.Of(Setting.lake);
        pen.Lathe(6, palette.Pillar.Shade(0.8f), (0, 0.82f), (StoneHeight - 0.06f, 0.8f));
        pen.At(0, StoneHeight - 0.06f, 0)
            .Lathe(6, palette.Slab.Shade(0.8f), (0, 0.86f), (0.04f, 0.86f), (0.06f, 0.82f));
        // The disc is raised by 0.003 so that it does not flicker against the slab's top.
        pen.At(0, StoneHeight + 0.003f, 0).Disc(12, 0.45f, palette.Slab.Shade(0.3f), palette.Slab.Shade(0.8f));
        pen.At(1.05f, 0, 0.3f).Turned(yaw: 20).Cone(5, 0.3f, 0.2f, 0.13f, palette.Pillar);

        var post = pen.At(Lamp with { Y = StoneHeight });
        // The post is 1.05 tall. Its flame runs from 0.95 to 1.14, which centres it on Lamp, where
        // the halos are drawn, and the cap starts at 1.14.
        var height = Lamp.Y - StoneHeight;
        post.Lathe(6, Diorama.Iron, (0, 0.07f), (0.14f, 0.035f), (height - 0.14f, 0.02f), (height - 0.1f, 0.07f));
        post.At(0, height - 0.1f, 0).Glowing().Cone(6, 0.06f, 0.095f, 0.19f, Diorama.Flame);
        post.At(0, height + 0.09f, 0).Lathe(6, Diorama.Iron, (0, 0.13f), (0.08f, 0.025f), (0.14f, 0));
    }

    private static void DrawStars(MeshBuilder pen)
    {
        // A fixed seed gives the same sky on every run. Adding or reordering draws from the dice
        // moves all later stars.
        var dice = new Random(3);
        for (var i = 0; i < 900; i++)
        {
            var place = new Vector3(dice.Between(-120, 120), dice.Between(9, 95), SkyDistance - 2);
            // The product of two draws averages a quarter, so bright stars are rare. Brightness
            // sets both colour and radius, from 0.11 to 0.23.
            var brightness = dice.NextSingle() * dice.NextSingle();
            var color = Color.Lerp(Horizon, Moonlight, 0.15f + 0.85f * brightness);
            pen.At(place).Upright().Disc(4, 0.11f + 0.12f * brightness, color);
        }
    }

    /// <summary>The lake mirrors most near the far shore, and is blackest underfoot.</summary>
    private static void DrawWater(MeshBuilder pen)
    {
        ReadOnlySpan<(float Z, float Alpha)> bands =
            [(-14, 0.9f), (-3, 0.74f), (3, 0.58f), (20, 0.42f), (SkyDistance, 0.3f)];
        // Each pane stands upright until the pitch lays it flat, so its height becomes the band's
        // depth. Neighbouring bands share an alpha where they meet, as at z = 3 with 0.58, so no
        // line shows across the water.
        for (var i = 1; i < bands.Length; i++)
        {
            var (near, far) = (bands[i - 1], bands[i]);
            pen.At(0, 0, near.Z).Turned(pitch: 90)
                .Pane(Breadth, far.Z - near.Z, Depths.WithAlpha(near.Alpha), Depths.WithAlpha(far.Alpha));
        }
    }

    private static void DrawHalos(MeshBuilder pen)
    {
        Halo(Moon, 30, Color.Hex(0x6F86D8, 0.3f));
        Halo(Lamp, 1.7f, Theme.Ember.WithAlpha(0.4f));
        Halo(Lamp, 0.55f, Theme.Flame.WithAlpha(0.6f));
        // Halos are not part of the mirrored land, so the lamp's reflection needs its own, smaller
        // and fainter, below the water.
        Halo(Lamp with { Y = -Lamp.Y }, 1.1f, Theme.Ember.WithAlpha(0.3f));
        foreach (var spot in Floats)
            Halo(spot.AtHeight(0.1f), 0.7f, Theme.Ember.WithAlpha(0.45f));
        foreach (var side in (int[])[-1, 1])
            Halo(new Vector3(side * 17, 1, 28), 20, Theme.Ember.WithAlpha(0.13f));

        // A pane grows upward from its foot, so half the size is taken off to centre it: the
        // lamp's 1.7 halo runs from 0.4 to 2.1. The small step in z puts it in front of its
        // source.
        void Halo(Vector3 centre, float size, Color color) =>
            pen.At(centre + new Vector3(0, -size / 2, -0.2f)).Pane(size, size, color);
    }

    /// <summary>
    /// Dashes of light on the water: a trail toward the viewer from each flame, and moonlight everywhere.
    /// </summary>
    private static void DrawGlints(MeshBuilder pen, int seed)
    {
        var dice = new Random(seed);
        // This is the spot above which TitleFall's zoom ends, at z = -7.4. Trails, widths and
        // depths are all reckoned from it.
        var viewer = new Vector2(0, -7.4f);
        foreach (var spot in Floats)
        {
            for (var i = 0; i < 4; i++)
            {
                // Each of the four dashes falls in its own quarter of the trail, so they never
                // bunch up. For i = 2 and a draw of 0.5, share is 0.625 and alpha 0.25.
                var share = (i + dice.NextSingle()) / 4;
                Dash(Vector2.Lerp(spot, viewer, 0.02f + share * 0.22f), dice.Between(0.2f, 0.45f),
                    Theme.Amber.WithAlpha(0.5f - 0.4f * share));
            }
        }
        for (var i = 0; i < 22; i++)
        {
            // Dividing by an even draw spaces the dashes evenly in perspective rather than along
            // the water. A draw of 10 puts one a tenth of the way to the moon, with a reach of
            // about 11.1 and a width of 0.78.
            var spot = Vector2.Lerp(viewer, new Vector2(Moon.X, Moon.Z), 1 / dice.Between(3, 20));
            var reach = spot.Y - viewer.Y;
            Dash(spot + new Vector2(dice.Between(-0.02f, 0.02f) * reach, 0), 0.07f * reach,
                Moonlight.WithAlpha(1.6f * reach / SkyDistance + 0.05f));
        }
        for (var i = 0; i < 110; i++)
        {
            // The product crowds dashes toward the near end of -3 to 31. Their sideways spread
            // grows with distance, so they fill the same share of the view at any depth.
            var z = -3 + 34 * dice.NextSingle() * dice.NextSingle();
            var spot = new Vector2(dice.Between(-0.8f, 0.8f) * (z - viewer.Y), z);
            Dash(spot, dice.Between(0.06f, 0.2f) * (z - viewer.Y), Color.Hex(0x6F86D8, dice.Between(0.06f, 0.22f)));
        }

        // Depth shrinks with the square of the distance, so far dashes are made that much deeper.
        void Dash(Vector2 spot, float width, Color color) =>
            pen.At(spot.AtHeight(0.004f)).Plane(width, 0.0032f * MathF.Pow(spot.Y - viewer.Y, 2), color);
    }
}
