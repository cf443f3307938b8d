/*
 * Builds a light tile as a dark lens with a bright radiance over it. WaypointLightArt is set to
 * colour the lens's material 1, and Kindling reads that same material each frame to decide how far
 * the radiance is open. The glow colour is thus the only link between the two, and no call passes
 * from one to the other.
 */
namespace Tarnhollow.Content;

/// <summary>A light tile: a dark lens in a red ring, which turns into a small sun when it is lit.</summary>
internal static class LightTileModel
{
    private static readonly Color Daylight = Color.Hex(0xD6FFF0);

    private static readonly Mesh Lens = new(pen =>
    {
        pen.Cone(16, 0.39f, 0.36f, 0.02f, Color.Hex(0x6A6478));
        pen.At(0, 0.022f, 0).Disc(16, 0.33f, Color.Hex(0x3A1C28), Color.Hex(0x1C1420));
        // The ring and the sun are in slot 1, so they take the Glow material and change colour
        // with it; the rest of the lens does not.
        pen.At(0, 0.026f, 0).InSlot(1).Band(16, 0.265f, 0.31f, Color.White);
        Sun(pen.At(0, 0.026f, 0).InSlot(1), Color.White.Shade(0.6f));
    });

    private static readonly Mesh Radiance = new(pen =>
    {
        pen.At(0, 0.03f, 0).Glowing().Disc(16, 0.335f, Color.White, Color.Hex(0x5CF0C0));
        Sun(pen.At(0, 0.033f, 0).Glowing(), Color.Hex(0x1FA88A));
        pen.At(0, 0.035f, 0).InSlot(1).Band(16, 0.33f, 0.62f, Daylight.WithAlpha(0.4f), Daylight.WithAlpha(0));
        pen.At(0, 0.035f, 0).InSlot(1).Band(16, 0.32f, 0.33f, Daylight.WithAlpha(0), Daylight.WithAlpha(0.4f), lift: 0.35f);
    });

    private static readonly Material Glow = new Material(Shader.Glow, "Light tile")
        .SetColor(Material.GlowColor, Color.Red).SetFloat(Material.GlowStrength, 0.5f);

    public static void Build(SceneObject slab)
    {
        var lens = Diorama.Model("Lens", slab, Lens, Diorama.Solid, Glow);
        // This index, the mesh's slot 1 and the Materials[1] that Kindling reads must stay the
        // same.
        lens.Add(new WaypointLightArt { MaterialToColour = 1 });
        Diorama.Model("Radiance", lens, Radiance, Diorama.Solid, Diorama.Shine)
            .Add(new Kindling(lens.Require<MeshRenderer>()));
    }

    private static void Sun(MeshBuilder pen, Color color)
    {
        pen.Disc(10, 0.075f, color);
        foreach (var ray in pen.Around(8))
            ray.Triangle(new(-0.03f, 0, 0.11f), new(0, 0, 0.21f), new(0.03f, 0, 0.11f), color);
    }

    /// <summary>Opens the radiance as the tile's glow fades from red to the grey that stands for lit.</summary>
    private sealed class Kindling(MeshRenderer lens) : Component
    {
        private const float LitGrey = 0.278f;

        /// <summary>
        /// No real glow gives -1, so the first LateUpdate always applies its result and hides the
        /// radiance of an unlit tile.
        /// </summary>
        private float _shown = -1;

        protected override void LateUpdate()
        {
            // Pure red has no green, which gives 0; the lit grey gives 1, and a green of 0.139
            // gives a half-open radiance.
            var lit = lens.Materials[1].GetColor(Material.GlowColor).G / LitGrey;
            if (lit == _shown)
                return;
            _shown = lit;
            // Only the renderer is switched off, so this component goes on running and can show
            // the radiance again.
            Owner.Require<MeshRenderer>().Enabled = lit > 0;
            // Height keeps its full scale, so the light spreads outward from the centre and does
            // not grow upward.
            Transform.LocalScale = new Vector3(lit, 1, lit);
        }
    }
}
