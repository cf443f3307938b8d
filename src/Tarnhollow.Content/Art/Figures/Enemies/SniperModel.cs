/*
 * Supplies the sniper's figure and, apart from it, the Nest of splinters, which no pose can move
 * because it is a mesh of its own. The clips vary two poses, Rest and Risen, and Model gathers
 * them with the rig, the mesh and the lamp. Shoot shows the hidden Flash joint for its first
 * instants, then stands the figure up, lets it look to both sides and shrinks it to a spinning
 * thread. Muzzle ties the parts together: it places both the flash and the barrel, and must be
 * initialised before Skeleton reads it.
 */
using static Tarnhollow.Content.EnemyMoves;
using static Tarnhollow.Content.Pose;

namespace Tarnhollow.Content;

/// <summary>The sniper: a hooded, masked figure crouched over a crossbow of brass and mirror glass.</summary>
internal static class SniperModel
{
    private const string Body = "Body";
    private const string Hood = "Hood";
    private const string Bow = "Bow";
    private const string Flash = "Flash";

    public static readonly Color Glare = Color.Hex(0xFF2458);

    /// <summary>Low, so that from above the beam lies over the spaces that it watches.</summary>
    public static readonly Vector3 Muzzle = new(0, 0.3f, 0.62f);

    private static readonly Color Glass = Color.Hex(0x6FA8E0);

    /// <summary>
    /// Flash hangs from the root, not from the bow, so the beam keeps its line while body and bow
    /// kick back. It stays hidden unless a pose reveals it.
    /// </summary>
    private static readonly Rig Skeleton = new(
        new(Body, Rig.Root, new(0, 0, -0.12f)),
        new(Hood, Body, new(0, 0.5f, -0.08f)),
        new(Bow, Body, new(0, 0.3f, 0.05f)),
        new(Flash, Rig.Root, Muzzle, IsHidden: true));

    /// <summary>
    /// The upright stance from which the sniper looks about, flees, jabs and collapses. Changing it
    /// alters all of those clips, as well as the walk in Acting.
    /// </summary>
    private static readonly Pose Risen = Rest.Stretch(Body, 1.15f).Turn(Bow, -55).Turn(Hood, -8);

    /// <summary>Fires, lowers the bow, and at 3 s twists away to nothing as the rules hide it.</summary>
    private static readonly AnimationClip Shoot = Once(3.12f,
        (0, Rest.Reveal(Flash)),
        (0.03f, Rest.Turn(Body, -16).Move(Bow, z: -0.1f).Turn(Bow, -12).Turn(Hood, -14).Reveal(Flash, 1.1f)),
        (0.09f, Rest.Turn(Body, -8).Turn(Bow, -20)),
        (0.25f, Rest), (0.45f, Risen), (0.6f, Risen.Turn(Hood, 0, 40)), (0.75f, Risen.Turn(Hood, 0, -40)),
        (0.88f, Risen.Stretch(Body, 0.8f)),
        (1, Risen.Size(Body, 0.1f, 1.9f, 0.1f).Turn(Body, 0, 300)));

    private static readonly AnimationClip Jab = Attack(
        (0, Rest), (0.2f, Risen.Turn(Body, -12, 30)),
        (0.35f, Rest.Move(Rig.Root, z: 0.25f).Turn(Body, 14).Turn(Bow, -24).Move(Bow, z: 0.12f)),
        (0.6f, Rest.Move(Rig.Root, z: 0.2f).Turn(Bow, -14)), (1, Rest));

    /// <summary>
    /// The body ends 1.2 times as wide and half as high, so the cloak seems to settle in a heap.
    /// </summary>
    private static readonly AnimationClip Collapse = Once(1,
        (0, Rest), (0.25f, Risen.Move(Body, y: 0.2f).Turn(Body, -20)),
        (1, Rest.Size(Body, 1.2f, 0.5f, 1.2f).Turn(Hood, 45).Turn(Bow, 20, 40)));

    /// <summary>
    /// "shoot" is given no AtEnd here: its last pose has shrunk the body to a tenth of its width,
    /// and a fade back to idle would make it swell up again.
    /// </summary>
    public static FigureModel Model { get; } = new()
    {
        Rig = Skeleton,
        Mesh = new Mesh(Draw),
        Footprint = Footprints.Plain(0.95f),
        Moves = Basics(Loop(3, Rest, Rest.Stretch(Hood, 1.03f).Turn(Hood, 4, 0, -7).Move(Hood, y: 0.012f)), Jab, Collapse)
            .State("shoot", Shoot).Ignoring("idle"),
        Acting = Acting(Loop(0.8f, Risen.Turn(Body, 6, 0, 5), Risen.Turn(Body, 6, 0, -5)),
            Once(0.5f, (0, Rest), (1, Risen)), Jab, Collapse),
        Lamp = new FigureLamp(Hood, new Vector3(0, 0.13f, 0.2f), Glare, 0.28f),
    };

    /// <summary>The ring of splinters in which it crouches. They stay when it flees, since its space stays deadly.</summary>
    public static Mesh Nest { get; } = new(pen =>
    {
        // The lengths repeat in threes, 0.17, 0.29 and 0.23, since i * 2 % 3 runs 0, 2, 1. With
        // nine spokes the alternating colours don't close evenly: spokes 8 and 0 are neighbours
        // and both Glass.
        foreach (var (spoke, i) in pen.Turned(yaw: 20).Around(9).Select((spoke, i) => (spoke, i)))
            spoke.At(0, 0, 0.33f).Turned(pitch: 22).Glowing(0.45f)
                .Splinter(0.055f, 0.17f + i * 2 % 3 * 0.06f, i % 2 == 0 ? Glass : Glare);
        // The tall splinter stands at z = -0.12, the same spot as the Body joint.
        pen.At(0, 0, -0.12f).Glowing(0.6f).Splinter(0.1f, 0.42f, Glare);
    });

    private static void Draw(MeshBuilder pen)
    {
        var cloak = Color.Hex(0x9C2F62);
        var body = Skeleton.At(pen, Body);
        body.Lathe(9, cloak.Shade(0.85f), (0.02f, 0.29f), (0.2f, 0.22f), (0.46f, 0.13f));
        body.Lathe(9, Color.Hex(0xE9C98B), (0.335f, 0.245f), (0.36f, 0.238f));
        body.Lathe(9, cloak, (0.36f, 0.238f), (0.47f, 0.18f), (0.53f, 0.08f));

        var hood = Skeleton.At(pen, Hood).At(0, 0.12f, 0).Turned(pitch: -10);
        hood.Egg(0.18f, 0.18f, 0.185f, cloak.Shade(1.12f), sides: 9);
        hood.Strand(0.14f, 0, cloak.Shade(1.12f), new(0, 0.06f, -0.03f), new(0, 0.2f, -0.12f), new(0, 0.24f, -0.25f),
            new(0, 0.17f, -0.36f));
        hood.At(0, -0.01f, 0.15f).Ahead().Hoop(0.122f, 0.03f, Color.Hex(0xE9C98B), sides: 7);
        // The layers of the face reach further forward in turn, to 0.195, 0.21 and 0.22, so the
        // mask shows before the dark hollow and the eye slit before the mask.
        hood.At(0, -0.01f, 0.14f).Egg(0.12f, 0.12f, 0.055f, Color.Hex(0x1A0F22));
        hood.At(0, -0.02f, 0.17f).Glowing(0.5f).Egg(0.078f, 0.092f, 0.04f, Color.Hex(0xF4EEF5));
        hood.At(0, 0, 0.2f).Glowing().Egg(0.062f, 0.02f, 0.02f, Glare, sides: 6);

        // On keeps the coordinates of the whole model, whereas At would start from the joint. That
        // is why Muzzle can be used here as it stands.
        var bow = Skeleton.On(pen, Bow);
        // Z is dropped because the barrel's profile itself runs forward from 0. Its glowing tip
        // spans 0.6 to 0.64, around the muzzle's 0.62.
        var barrel = bow.At(Muzzle with { Z = 0 }).Ahead();
        barrel.Lathe(6, Iron, (0, 0.055f), (0.26f, 0.042f));
        barrel.Glowing(0.4f).Lathe(6, Glass, (0.26f, 0.032f), (0.56f, 0.026f));
        barrel.Lathe(6, Brass, (0.25f, 0.055f), (0.29f, 0.055f));
        barrel.Lathe(6, Brass, (0.54f, 0.03f), (0.6f, 0.062f));
        barrel.Glowing().Lathe(6, Glare, (0.6f, 0.048f), (0.64f, 0));
        foreach (var side in bow.BothSides())
        {
            side.Strand(0.06f, 0.042f, cloak, new(0.14f, 0.41f, -0.08f), new(0.19f, 0.3f, 0.05f), new(0.06f, 0.28f, 0.16f));
            side.At(0.045f, 0.285f, 0.18f).Ball(0.042f, Color.Hex(0xF4EEF5), sides: 6);
            // Shared by the limb and the string, so that they meet. The string's other end lies on
            // the centre line, where the mirrored halves join.
            var nock = new Vector3(0.27f, 0.3f, 0.33f);
            side.Strand(0.03f, 0.012f, Brass, new(0, 0.3f, 0.5f), new(0.12f, 0.3f, 0.48f), new(0.21f, 0.3f, 0.42f), nock);
            side.Glowing().Rod(nock, new Vector3(0, 0.32f, 0.2f), 0.007f, 0.007f, Glare, sides: 3);
        }

        var flash = Skeleton.At(pen, Flash).Ahead().Glowing();
        // The last point draws the flash out into a thin beam 7 units long.
        flash.Lathe(6, Color.Hex(0xFFC9DA), (0, 0.02f), (0.12f, 0.13f), (0.4f, 0.045f), (7, 0.02f));
    }
}
