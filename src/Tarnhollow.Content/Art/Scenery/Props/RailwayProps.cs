/*
 * Builds track, rolling stock and station furniture from blocks, cones and discs, added through
 * the caller's pen. Carriage and Engine both begin with Chassis, which sets wheels and frame so
 * that the wheels touch y = 0, and then stack their bodies on it at fixed heights. Windows, roofs,
 * the clock and the platform's height come from TownProps, so changes there show here too. Detail
 * such as wheels and train windows is put on the −Z side only, a few thousandths in front of the
 * surface behind it.
 */
namespace Tarnhollow.Content;

/// <summary>The flooded railway. Tracks and trains run along X, and each prop stands on its pen.</summary>
internal static class RailwayProps
{
    /// <summary>How far the rails lie above the water.</summary>
    public const float RailHeight = 0.12f;

    private static readonly Color Soot = Color.Hex(0x1E222C);
    private static readonly Color Paint = Color.Hex(0x2E625C);

    /// <summary>One unit of track.</summary>
    public static void Track(MeshBuilder pen, Random dice)
    {
        // Sleepers lie a third apart at -1/3, 0 and 1/3, so the spacing carries on unbroken into
        // the next unit. They may be askew, but the rails stay straight and exactly 1 long to meet
        // their neighbours.
        for (var i = -1; i <= 1; i++)
        {
            pen.At(i / 3f, 0, 0).Turned(yaw: dice.Between(-4, 4))
                .Block(0.13f, 0.07f, 0.72f, Color.Hex(0x4C3C38).Shade(dice.Between(0.8f, 1.15f)));
        }
        // The rails rest on the sleepers' tops at 0.07 and take up the rest of RailHeight, which
        // keeps their upper face at that constant.
        foreach (var side in pen.Around(2))
            side.At(0, 0.07f, 0.22f).Block(1, RailHeight - 0.07f, 0.04f, Color.Hex(0x8494A8));
    }

    public static void Carriage(MeshBuilder pen, Random dice)
    {
        // The first colour is listed twice, which gives it two of the three places in the choice.
        var paint = Color.Hex(dice.OneOf(0x80343C, 0x2E5C6E, 0x80343C));
        Chassis(pen, 0.13f, -0.65f, -0.36f, 0.36f, 0.65f);
        pen.At(0, 0.26f, 0).Block(1.8f, 0.26f, 0.62f, paint);
        pen.At(0, 0.52f, 0).Block(1.8f, 0.4f, 0.62f, Color.Hex(0x8C7C68));
        pen.At(0, 0.48f, -0.314f).Pane(1.8f, 0.03f, Diorama.Brass);
        // The roof is a cylinder laid along X, and moving it back by 0.95 centres its length of
        // 1.9. Scaling has to come before the turn, so that it flattens the roof's height (0.35 *
        // 0.42, about 0.15) and not its length.
        pen.At(0, 0.9f, 0).Scaled(1, 0.42f, 1).Turned(roll: 90).At(0, -0.95f, 0)
            .Cone(10, 0.35f, 0.35f, 1.9f, Color.Hex(0x38445A));
        for (var i = -2; i <= 2; i++)
        {
            TownProps.Window(pen.At(i * 0.33f, 0.56f, -0.314f), dice);
            // Even steps alone, -2, 0 and 2, get a vent on the roof.
            if (i % 2 == 0)
                pen.At(i * 0.28f, 1.03f, 0).Cone(5, 0.05f, 0.04f, 0.07f, Soot);
        }
    }

    public static void Engine(MeshBuilder pen, Random dice)
    {
        Chassis(pen, 0.2f, -0.55f, -0.1f, 0.35f);
        // After this roll the boiler's own Y runs backwards along the engine, from the front at x
        // = 0.8. Its length of 1.15 ends at -0.35, just inside the cab, whose front is at -0.325.
        var boiler = pen.At(0.8f, 0.6f, 0).Turned(roll: 90);
        boiler.Cone(10, 0.27f, 0.27f, 1.15f, Paint);
        boiler.At(0, -0.04f, 0).Cone(10, 0.28f, 0.28f, 0.26f, Soot.Shade(1.4f));
        // The bands are 0.01 wider than the boiler, so that they show as rings around it.
        for (var i = 1; i <= 3; i++)
            boiler.At(0, i * 0.28f, 0).Cone(10, 0.28f, 0.28f, 0.035f, Diorama.Brass);
        // The chimney and the dome both start below the boiler's top at 0.87, so that no gap shows
        // under their round feet.
        pen.At(0.62f, 0.8f, 0).Lathe(8, Soot.Shade(1.5f), (0, 0.08f), (0.25f, 0.09f), (0.4f, 0.16f), (0.46f, 0.13f));
        pen.At(0.1f, 0.84f, 0).Lathe(8, Diorama.Brass, (0, 0.11f), (0.12f, 0.1f), (0.18f, 0.03f));
        pen.At(-0.6f, 0.3f, 0).Block(0.55f, 0.75f, 0.64f, Paint);
        pen.At(-0.6f, 1.05f, 0).Box(0.72f, 0.07f, 0.76f, Soot.Shade(1.6f), taper: 0.8f);
        TownProps.Window(pen.At(-0.6f, 0.68f, -0.324f).Scaled(1.4f, 1, 1), dice);
        for (var i = 0; i < 4; i++)
        {
            // Smoke rises evenly but drifts back by the square of the step: x goes 0.6, 0.53,
            // 0.32, -0.03, while the puffs grow.
            pen.At(0.6f - i * i * 0.07f, 1.38f + i * 0.15f, 0).Turned(i * 30)
                .Ball(0.09f + i * 0.035f, Color.Hex(0x7C8A9C), sides: 6);
        }
    }

    /// <summary>A length of platform under a canopy, with a bench and a clock.</summary>
    public static void Shelter(MeshBuilder pen, Random dice)
    {
        pen.Block(1.7f, TownProps.Quay, 1.1f, Color.Hex(0x404A5C));
        var floor = pen.At(0, TownProps.Quay, 0);
        floor.At(0, 0, 0.3f).Block(1.4f, 1.05f, 0.3f, Color.Hex(0x70504C));
        foreach (var side in floor.BothSides())
        {
            side.At(0.7f, 0, -0.36f).Cone(5, 0.04f, 0.03f, 1.05f, Paint);
            TownProps.Window(side.At(0.42f, 0.3f, 0.146f), dice);
        }
        floor.At(0, 0.1f, -0.05f).Block(0.55f, 0.04f, 0.2f, Color.Hex(0x8A6440));
        floor.At(0, 0.18f, 0.05f).Block(0.55f, 0.13f, 0.03f, Color.Hex(0x8A6440));
        TownProps.Roof(floor.At(0, 1.05f, 0.05f).Turned(yaw: 90), 0.8f, 1.6f, 0.32f, Paint, Color.Hex(0x30565C));
        // A small gable faces the front, across the long canopy. Its roof overhangs to z = -0.22 -
        // 0.25 - 0.08 = -0.55, which is why the clock hangs at -0.56.
        TownProps.Roof(floor.At(0, 1.05f, -0.22f), 0.6f, 0.5f, 0.36f, Color.Hex(0x8C7C68), Color.Hex(0x30565C));
        TownProps.Clock(floor.At(0, 1.12f, -0.56f), 0.15f);
    }

    /// <summary>A semaphore whose lamp is 1.3 above the pen.</summary>
    public static void Signal(MeshBuilder pen, Color lamp)
    {
        pen.Box(0.1f, 1.65f, 0.1f, Color.Hex(0x7C8490), taper: 0.6f);
        var arm = pen.At(0, 1.52f, -0.06f).Turned(roll: -60);
        arm.Pane(0.1f, 0.48f, Color.Hex(0xA83C3C));
        arm.At(0, 0.32f, -0.004f).Pane(0.1f, 0.07f, Color.Hex(0xC8C8C8));
        pen.At(0, 1.2f, -0.05f).Block(0.17f, 0.2f, 0.1f, Soot);
        // The lamp is centred on its housing, which spans 1.2 to 1.4, and lies 0.005 in front of
        // it.
        pen.At(0, 1.3f, -0.105f).Upright().Glowing().Disc(8, 0.06f, lamp);
    }

    public static void Luggage(MeshBuilder pen, Random dice)
    {
        var leather = Color.Hex(dice.OneOf(0x7A4A34, 0x3C5A6C, 0x76383C));
        pen = pen.At(0, -0.04f, 0).Turned(dice.Between(5, 16), 0, dice.Between(-10, 10));
        pen.Block(0.42f, 0.17f, 0.28f, leather);
        // The straps are slightly taller and deeper than the case, so they stand out from its
        // faces and do not share a plane with them.
        foreach (var strap in pen.BothSides())
            strap.At(0.12f, 0, 0).Block(0.035f, 0.178f, 0.295f, Diorama.Brass.Shade(0.7f));
    }

    /// <summary>
    /// Lays the frame and one pair of discs for each axle position along X. The wheel's radius is
    /// also the height of its centre, so a wheel of any size rests on the pen. All wheels lie in
    /// one plane, so axles need to be more than two radii apart, as 0.29 is for a radius of 0.13.
    /// </summary>
    private static void Chassis(MeshBuilder pen, float wheel, params ReadOnlySpan<float> axles)
    {
        pen.At(0, 0.14f, 0).Block(1.95f, 0.16f, 0.46f, Soot);
        foreach (var axle in axles)
        {
            var face = pen.At(axle, wheel, -0.27f).Upright();
            face.Disc(10, wheel, Color.Hex(0x667084));
            face.At(0, 0.004f, 0).Disc(10, wheel * 0.75f, Color.Hex(0x8A3438), Soot);
        }
    }
}
