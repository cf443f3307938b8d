/*
 * Draws the laser cage and the mirror portal, and hands the game the transforms it needs to work
 * them. The meshes are static, so all tiles share them, while Lasers and Portal make new scene
 * objects for each tile. What a mesh draws in slot 1 takes the second material passed to
 * Diorama.Model, so the slots and the order of the materials must agree. The portal has two
 * complete looks under one rim and starts with the closed one showing.
 */
namespace Tarnhollow.Content;

/// <summary>The two spaces that bar the way: the cage of lasers and the mirror portal.</summary>
internal static class BarrierModels
{
    /// <summary>
    /// Distance of each post from the centre along both axes. The beams end at the same distance,
    /// so they run from post to post.
    /// </summary>
    private const float Post = 0.4f;
    /// <summary>
    /// The tiers stand at heights 0.17, 0.36 and 0.55, below the 0.6 top of a post; a fourth would
    /// be at 0.74, above it.
    /// </summary>
    private const int Tiers = 3;

    private static readonly Color Laser = Color.Hex(0xFF2E3C);
    private static readonly Color Violet = Color.Hex(0xB070FF);

    private static readonly Mesh Pylons = new(pen =>
    {
        foreach (var corner in pen.Around(4))
        {
            var post = corner.At(Post, 0, Post);
            post.Lathe(4, Diorama.Iron.Shade(1.5f), (0, 0.095f), (0.08f, 0.085f), (0.1f, 0.05f), (0.6f, 0.045f));
            post.At(0, 0.64f, 0).Gem(0.065f, 0.13f, Diorama.Brass);
        }
    });

    /// <summary>Each is two of the four sides of one tier.</summary>
    private static readonly Mesh[] Beams = Diorama.Meshes(2 * Tiers, (pen, number) =>
    {
        // The integer division comes first: numbers 0 and 1 share the lowest tier, and 5 gives
        // tier 2 at 0.17 + 2 * 0.19 = 0.55. The remainder picks which pair of opposite sides is
        // drawn, at 0 or 90 degrees.
        foreach (var side in pen.At(0, 0.17f + number / 2 * 0.19f, 0).Around(2, number % 2 * 90))
        {
            var (from, to) = (new Vector3(-Post, 0, Post), new Vector3(Post, 0, Post));
            side.Glowing().Rod(from, to, 0.015f, 0.015f, Laser, sides: 4);
            // A wider, faint rod around the bright core, in the slot that Lasers fills with
            // Diorama.Shine.
            side.InSlot(1).Rod(from, to, 0.036f, 0.036f, Laser.WithAlpha(0.16f), sides: 4);
        }
    });

    private static readonly Mesh Eye = new(pen =>
    {
        pen.At(0, 0.016f, 0).Glowing(0.5f).Disc(4, Post * DioramaShapes.ToCorner, Color.Hex(0x701828), Color.Hex(0x24101C));
        pen.At(0, 0.45f, 0).Glowing(0.4f).Gem(0.13f, 0.36f, Color.Hex(0xFFB0A0), sides: 6);
        pen.At(0, 0.45f, 0).InSlot(1).Glare(0.9f, Laser.WithAlpha(0.35f));
    });

    private static readonly Mesh Rim = new(pen =>
    {
        pen.At(0, 0.014f, 0).Band(12, 0.35f, 0.45f, Color.Hex(0x584478), Color.Hex(0x2A2040), lift: 0.02f);
        foreach (var corner in pen.Around(4, 45))
            corner.At(0, 0.05f, 0.52f).Glowing(0.5f).Gem(0.06f, 0.3f, Violet);
    });

    private static readonly Mesh Closed = new(pen =>
    {
        // The fixed seed gives the same crystals in each run. Each spoke draws its height and then
        // its pitch, so an extra draw in between would reshape all that follow.
        var dice = new Random(3);
        var glass = pen.Glowing(0.25f).Sinking(0.7f, 0.05f, Color.Hex(0x1C0E34));
        pen.At(0, 0.016f, 0).Disc(12, 0.36f, Color.Hex(0x140A24));
        glass.Lathe(5, Violet.Shade(1.3f), (0, 0.11f), (0.5f, 0.14f), (0.78f, 0));
        foreach (var spoke in glass.Around(7))
        {
            // The spoke is widest at six tenths of its height and ends in a point: a height of 0.5
            // is widest at 0.3.
            var height = dice.Between(0.42f, 0.62f);
            spoke.At(0, 0, 0.2f).Turned(pitch: dice.Between(12, 26))
                .Lathe(4, Violet.Shade(1.3f), (0, 0.08f), (height * 0.6f, 0.1f), (height, 0));
        }
        pen.At(0, 0.35f, 0).InSlot(1).Glare(1.1f, Violet.WithAlpha(0.25f));
    });

    private static readonly Mesh Opened = new(pen =>
    {
        pen.At(0, 0.016f, 0).Glowing().Disc(12, 0.36f, Color.White, Violet);
        // The radii differ by only 0.01 while the lift is 0.7, which makes a nearly upright wall
        // of light.
        pen.At(0, 0.02f, 0).InSlot(1).Band(12, 0.34f, 0.35f, Violet.WithAlpha(0), Violet.WithAlpha(0.3f), lift: 0.7f);
    });

    public static TileParts Lasers(SceneObject art)
    {
        var lasers = Diorama.Model("Lasers", art, Pylons);
        // Each beam is an object of its own under the pylons, so it can be reached singly through
        // LaserParent. The eye hangs from the art instead and is not among those children.
        foreach (var beam in Beams)
            Diorama.Model("Laser", lasers, beam, Diorama.Solid, Diorama.Shine);
        var eye = Diorama.Model("Eye", art, Eye, Diorama.Solid, Diorama.Halo);
        return new TileParts { LaserParent = lasers.Transform, LaserEye = eye.Transform };
    }

    public static TileParts Portal(SceneObject art)
    {
        var portal = Diorama.Model("Portal", art, Rim);
        var opened = Diorama.Model("Opened", portal, Opened, Diorama.Solid, Diorama.Shine);
        // The particles play on enable, so the object is made inactive before they are added, and
        // the burst waits for the portal to open.
        opened.IsActive = false;
        // A rate of 8 with a life of 1.6 keeps about 13 particles alive; the burst of 14 shows
        // that many at once.
        opened.Add(new ParticleSystem
        {
            PlaysOnEnable = true,
            Burst = 14,
            Rate = 8,
            Life = 1.6f,
            Source = new Bounds(default, new Vector3(0.55f, 0, 0.55f)),
            Velocity = new Vector3(0, 0.6f, 0),
            Scatter = 0.15f,
            Size = (0.12f, 0.04f),
            Color = (Color.White, Violet),
        });
        var closed = Diorama.Model("Closed", portal, Closed, Diorama.Solid, Diorama.Halo);
        return new TileParts { OpenedRoot = opened.Transform, ClosedRoot = closed.Transform };
    }
}
