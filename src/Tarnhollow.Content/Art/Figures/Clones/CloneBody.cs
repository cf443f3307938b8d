/*
 * Describes a clone as a figure: her mesh, footprint, two state machines and lamp. Wearing is the
 * way in; it pairs parts shared by all clones with a mesh and a lamp made for one CloneLook. Draw
 * then builds each body part on the rig joint that moves it and leaves the head to CloneHead.
 * Neighbouring parts overlap a little, so that bending a joint opens no gap between them.
 */
using static Tarnhollow.Content.CloneRig;

namespace Tarnhollow.Content;

/// <summary>A clone's model from the neck down, and the light that she carries.</summary>
internal static class CloneBody
{
    public static readonly Color Brass = Color.Hex(0xE3AE4F);

    private static readonly Color Leather = Color.Hex(0x5C3826);
    private static readonly Color Iron = Color.Hex(0x40364A);
    private static readonly Mesh Footprint = Footprints.Plain(0.8f);

    /// <summary>
    /// Rig, footprint and both machines are the same objects for each look; the mesh and the lamp
    /// are what differ.
    /// </summary>
    public static FigureModel Wearing(CloneLook look) => new()
    {
        Rig = CloneRig.Rig,
        Mesh = new Mesh(pen => Draw(pen, look)),
        Footprint = Footprint,
        Moves = CloneMoves.Machine,
        Acting = CloneActing.Machine,
        Lamp = new FigureLamp(Lantern, FlameOffset(look), look.Flame, 0.7f, HangsUpright: true),
    };

    /// <summary>
    /// Measured from the Lantern joint. Both the lamp in Wearing and the lantern drawn by Light use
    /// it, so the light stays inside the glass; change the place here and not in one of them.
    /// </summary>
    private static Vector3 FlameOffset(CloneLook look) => look.HasPole ? new(-0.15f, 0.45f, 0.09f) : new(0, -0.135f, 0);

    /// <summary>
    /// At puts the pen on the joint itself, while On binds it to the joint but keeps measuring from
    /// the figure's origin. That is why legs use small negative heights and the torso uses heights
    /// such as 0.33.
    /// </summary>
    private static void Draw(MeshBuilder pen, CloneLook look)
    {
        var rig = CloneRig.Rig;
        Leg(rig.At(pen, LeftLeg), look);
        Leg(rig.At(pen, RightLeg), look);
        Skirts(rig.On(pen, Hips).Scaled(1, 1, 0.9f), look);
        Torso(rig.On(pen, Chest).Scaled(1, 1, 0.9f), look);
        ScarfEnd(rig.At(pen, Scarf), look);
        // The left palm is the Lantern joint's own place, so the hand closes on the point from
        // which Light draws.
        Arm(pen, LeftArm, LeftHand, rig.PlaceOf(Lantern), look);
        Arm(pen, RightArm, RightHand, RightPalm, look);
        CloneHead.Draw(pen, look);
        Light(rig.At(pen, Lantern), look);
    }

    private static void Leg(MeshBuilder hip, CloneLook look)
    {
        // The leg begins at -0.16, below the boot's upper edge at -0.25 + 0.115 = -0.135, so no
        // gap shows between them.
        hip.At(0, -0.16f, 0).Cone(6, 0.042f, 0.056f, 0.19f, look.Legs);
        hip.At(0, -0.25f, 0).Lathe(6, Leather, (0, 0.052f), (0.09f, 0.05f), (0.115f, 0.062f));
        hip.At(0, -0.215f, 0.045f).Egg(0.055f, 0.04f, 0.075f, Leather, sides: 6);
    }

    private static void Skirts(MeshBuilder pen, CloneLook look)
    {
        // Height of the lower edge and its radius. Greatcoat and Apron share the last case.
        var (hem, flare) = look.Coat.Cut switch
        {
            CoatCut.Gown => (0.07f, 0.225f),
            CoatCut.Jacket => (0.25f, 0.155f),
            CoatCut.Cape => (0.21f, 0.165f),
            _ => (0.15f, 0.2f),
        };
        // Under a cape the skirt takes the trim colour, because the coat colour goes to the cape
        // itself in Torso.
        var cloth = look.Coat.Cut == CoatCut.Cape ? look.Trim.Shade(0.9f) : look.Coat.Color;
        pen.Lathe(10, cloth, (hem + 0.03f, flare - 0.008f), (0.36f, 0.122f));
        // The border overlaps the cloth and lies just outside it. For a greatcoat the border spans
        // 0.15 to 0.185, and the cloth starts at 0.18 with radius 0.192 against the border's 0.2
        // to 0.194.
        pen.Lathe(10, look.Coat.Cut is CoatCut.Gown ? look.Trim : cloth.Shade(0.8f), (hem, flare),
            (hem + 0.035f, flare - 0.006f));
        if (look.Coat.Cut == CoatCut.Apron)
            pen.At(0, 0.17f, 0.185f).Turned(pitch: -21).Box(0.2f, 0.2f, 0.025f, look.Trim, taper: 0.7f);
        else if (look.Coat.Cut != CoatCut.Gown)
            pen.At(0.125f, 0.24f, -0.095f).Turned(yaw: -50, pitch: 12)
                .Box(0.12f, 0.1f, 0.07f, Leather.Shade(1.4f), taper: 0.9f);
    }

    private static void Torso(MeshBuilder pen, CloneLook look)
    {
        var coat = look.Coat.Color;
        // Starts at 0.33, below the skirt's top at 0.36, and the wider belt from 0.33 to 0.37
        // hides that seam when the chest turns against the hips.
        pen.Lathe(10, coat, (0.33f, 0.124f), (0.46f, 0.128f), (0.53f, 0.085f));
        pen.Lathe(10, look.Coat.Cut == CoatCut.Gown ? look.Trim : Leather, (0.33f, 0.138f), (0.37f, 0.132f));
        pen.At(0, 0.35f, 0.13f).Glowing(0.3f).Slab(0.055f, 0.05f, 0.02f, Brass);
        pen.At(0, 0.41f, 0.122f).Glowing(0.3f).Ball(0.016f, Brass, sides: 5);
        pen.Lathe(10, look.Trim, (0.485f, 0.105f), (0.515f, 0.142f), (0.555f, 0.135f), (0.575f, 0.09f));
        pen.At(0.055f, 0.4f, 0.135f).Turned(roll: 8).Box(0.065f, 0.12f, 0.03f, look.Trim.Shade(0.92f), taper: 0.8f);
        if (look.Coat.Cut != CoatCut.Cape)
            return;
        // The cape belongs to the chest pen, so it follows the chest and not the hips. Its radius
        // of 0.215 at the lower edge keeps it clear of the torso, which is 0.128 at its widest.
        pen.Lathe(10, coat, (0.41f, 0.215f), (0.49f, 0.165f), (0.52f, 0.1f));
        pen.At(0, 0, -0.09f).Scaled(1, 1, 0.75f).Lathe(8, coat.Shade(0.9f), (0.14f, 0.235f), (0.45f, 0.15f));
    }

    private static void ScarfEnd(MeshBuilder knot, CloneLook look) =>
        knot.Turned(pitch: -148, yaw: -25).Box(0.06f, 0.25f, 0.025f, look.Trim, taper: 1.5f);

    private static void Arm(MeshBuilder pen, string upper, string lower, Vector3 palm, CloneLook look)
    {
        var rig = CloneRig.Rig;
        var (shoulder, elbow) = (rig.PlaceOf(upper), rig.PlaceOf(lower));
        var (sleeve, forearm) = (look.Coat.Color.Shade(0.94f), rig.On(pen, lower));
        // Fractions of the way from elbow to palm: the sleeve ends at 0.55 and the trim runs on
        // from there to 0.75.
        var cuff = Vector3.Lerp(elbow, palm, 0.55f);
        rig.At(pen, upper).Ball(0.052f, sleeve, sides: 6);
        rig.On(pen, upper).Rod(shoulder, elbow, 0.05f, 0.044f, sleeve, sides: 6);
        // Fills the corner that opens between the two rods when the elbow bends.
        forearm.At(elbow).Ball(0.045f, sleeve, sides: 6);
        forearm.Rod(elbow, cuff, 0.044f, 0.05f, sleeve, sides: 6);
        forearm.Rod(cuff, Vector3.Lerp(elbow, palm, 0.75f), 0.055f, 0.055f, look.Trim, sides: 6);
        forearm.At(palm).Glowing(0.25f).Ball(0.043f, look.Skin, sides: 6);
    }

    private static void Light(MeshBuilder grip, CloneLook look)
    {
        var flame = FlameOffset(look);
        if (look.HasPole)
        {
            var top = new Vector3(-0.03f, 0.54f, 0);
            grip.Rod(new Vector3(0.02f, -0.34f, 0), top, 0.016f, 0.016f, Leather.Shade(1.5f));
            // The hook ends at 0.57, just inside the lantern's tip at 0.45 + 0.125 = 0.575, so
            // moving the flame's height means moving this too.
            grip.Strand(0.018f, 0.011f, Brass, top, new(-0.065f, 0.62f, 0.025f), new(-0.125f, 0.63f, 0.07f),
                flame with { Y = 0.57f });
        }
        var lantern = grip.At(flame);
        lantern.Glowing().Lathe(6, Color.Lerp(look.Flame, Color.White, 0.2f).Shade(1.1f), (-0.06f, 0.05f), (0.05f, 0.068f));
        lantern.Lathe(6, Iron, (-0.085f, 0.04f), (-0.06f, 0.058f));
        lantern.Glowing(0.5f).Lathe(6, Brass.Shade(0.8f), (0.05f, 0.05f), (0.085f, 0.02f), (0.125f, 0.012f));
        // Six bars, each 0.001 outside the glass radii of 0.05 and 0.068, so they stay visible on
        // its surface.
        foreach (var side in lantern.Around(6, firstYaw: 30))
            side.Rod(new Vector3(0, -0.06f, 0.051f), new Vector3(0, 0.05f, 0.069f), 0.005f, 0.005f, Brass.Shade(0.7f),
                sides: 3);
    }
}
