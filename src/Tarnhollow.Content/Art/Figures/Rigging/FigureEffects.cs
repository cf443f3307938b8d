/*
 * Supplies the materials, particles and extra planes with which a figure glitches or dissolves.
 * AddGlitchPlanes needs a figure that is already built, since it hangs three more renderers of the
 * model on that figure's joints. The tears and the streak material are made once and shared by all
 * figures, while Dissolving and Embers return a new object at each call.
 */
namespace Tarnhollow.Content;

/// <summary>How figures glitch and dissolve.</summary>
internal static class FigureEffects
{
    private static readonly Tear[] Tears =
        [new(Color.Hex(0x1FD0F5), 1), new(Color.Hex(0xFF4FD8), 2), new(Color.Hex(0x8A6BFF), 3)];

    private static readonly Material Streak = new(Shader.Blended, "mat_glitch_streak");

    /// <summary>
    /// Once this is in a body's first slot, CarriedLamp sees the dissolve shader and puts the flame
    /// out.
    /// </summary>
    public static Material Dissolving(Color edge) =>
        new Material(Shader.Dissolve, "mat_dissolve").SetColor(Material.RimColor, edge);

    /// <summary>The embers that rise from a figure as it dissolves.</summary>
    public static ParticleSystem Embers(Color color) => new()
    {
        Burst = 14,
        Rate = 26,
        Duration = 1.7f,
        Life = 1.5f,
        Source = new Bounds(new Vector3(0, 0.25f, 0), new Vector3(0.55f, 0.35f, 0.55f)),
        Velocity = new Vector3(0, 0.45f, 0),
        Scatter = 0.5f,
        Acceleration = new Vector3(0, 0.5f, 0),
        Size = (0.15f, 0.04f),
        Color = (color, color * color),
        IsAdditive = false,
    };

    /// <summary>Adds the planes that stand in for a glitching figure: its frozen outline, crossed by streaks.</summary>
    public static SceneObject[] AddGlitchPlanes(SceneObject character, FigureModel model, Figure figure) =>
        Array.ConvertAll(Tears, tear =>
        {
            var plane = new SceneObject("GlitchPlane", character);
            plane.Add(new GlitchPlaneRotation { GlitchPlaneRot = new Vector3(0, 25, 0) });
            plane.Add(new MeshRenderer(tear.Streaks, Streak));
            // Borrows the body's own joints, so the outline needs no skeleton of its own.
            plane.Add(model.Tinted(tear.Outline, figure.Body.Joints));
            return plane;
        });

    private sealed class Tear(Color color, int seed)
    {
        public Material Outline { get; } = new Material(Shader.Ghost, "mat_glitch").SetColor(Material.MainColor, color);

        public Mesh Streaks { get; } = new(pen =>
        {
            // The seed is fixed, so a tear keeps its own pattern of streaks.
            var dice = new Random(seed);
            // Ten streaks, from 0.08 up to 0.98.
            for (var y = 0.08f; y < 1.05f; y += 0.1f)
            {
                // A streak is 0.15 to 0.65 wide and strays at most 0.3 to either side.
                pen.At((dice.NextSingle() - 0.5f) * 0.6f, y, -0.1f).Turned(pitch: -90).Plane(
                    0.15f + 0.5f * dice.NextSingle(), 0.02f + 0.07f * dice.NextSingle(),
                    color.WithAlpha(0.3f + 0.6f * dice.NextSingle()));
            }
        });
    }
}
