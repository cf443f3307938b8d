/*
 * Composes the shore of each setting from simple outlines handed to the landscape. A setting's
 * method works from far to near: Row scatters things along the shore and ends by calling Layer,
 * which paints all that was given since the layer before. Single things such as a Tower or a Door
 * therefore belong to the next Row or Layer call, and moving a line can put a thing at another
 * depth. Outlines must run clockwise, since the landscape joins them into one path.
 */
namespace Tarnhollow.Content;

/// <summary>What stands on the shore in each setting's landscape. Things rise toward the edges, to keep the middle calm.</summary>
internal sealed class Shorelines(Landscape picture)
{
    private const float Middle = Landscape.Width / 2f;

    private Random Dice => picture.Dice;

    public void Forest()
    {
        Row(13, 0, (x, edge) => Pine(x, Dice.Between(30, 60) + 50 * edge), nearness: 0.45f);
        Row(30, 0.35f, (x, edge) => Pine(x, Dice.Between(0.6f, 1) * 230 * edge), nearness: 0.7f, drop: 22);
        // From edge 0.76 on, these stand within about 154 pixels of a side. The squared edge
        // raises their greatest height from 300 there to 520 at the side.
        Row(62, 0.76f, (x, edge) => Pine(x, Dice.Between(0.75f, 1) * 520 * edge * edge), nearness: 0.95f, drop: 85);
    }

    public void Streets()
    {
        // Painted with the far row that follows; the tower at 1120 goes with the near one.
        Tower(330, 215, 30);
        Row(30, 0, (x, edge) => House(x, 30, Dice.Between(22, 50) + 95 * edge * edge), nearness: 0.48f);
        Tower(1120, 290, 52);
        Row(66, 0.55f, (x, edge) => House(x, 62, Dice.Between(0.6f, 1) * 190 * edge), nearness: 0.85f, drop: 48);
    }

    public void Station()
    {
        const float Deck = 92, Span = 107;
        // Twelve arches of 107 reach 1284, just past the picture's width.
        for (var x = 0f; x < Landscape.Width; x += Span)
        {
            // Runs from the right foot over the top to the left, so the opening is part of the one
            // outline and needs no hole.
            var arch = Enumerable.Range(0, 11)
                .Select(i => new Vector2(x + Span / 2 + 42 * float.CosPi(i / 10f), 34 + 42 * float.SinPi(i / 10f)));
            picture.Shape([new(x, 0), new(x, Deck), new(x + Span, Deck), new(x + Span, 0), new(x + Span / 2 + 42, 0),
                .. arch, new(x + Span / 2 - 42, 0)]);
        }
        // Four carriages, 78 wide with gaps of 6, at 200, 284, 368 and 452.
        for (var x = 200; x < 500; x += 84)
        {
            picture.Box(x, Deck + 3, 78, 29);
            for (var window = -2; window <= 2; window++)
                picture.Window(x + window * 14, Deck + 16, 8, 9);
        }
        // Three boxes make the engine at the right-hand end.
        picture.Box(510, Deck + 2, 26, 34);
        picture.Box(540, Deck + 2, 56, 22);
        picture.Box(558, Deck + 20, 8, 18);
        picture.Layer(0.6f, drop: 6);
        Tower(1130, 280, 54);
        Row(80, 0.74f, (x, _) => House(x, 78, Dice.Between(60, 120)), nearness: 0.9f, drop: 60);
    }

    public void Lair()
    {
        Row(26, 0, (x, edge) => Spire(x, Dice.Between(20, 90) + 130 * edge * edge), nearness: 0.45f);
        foreach (var (x, height) in new[] { (250f, 150f), (365, 90), (900, 80), (1040, 170) })
            Mirror(x, height);
        // Gives the mirrors a layer of their own, between the far and the near spires.
        picture.Layer(0.6f, drop: 30);
        Row(48, 0.72f, (x, edge) => Spire(x, Dice.Between(0.5f, 1) * 500 * edge * edge), nearness: 0.95f, drop: 85);
    }

    public void Wake()
    {
        Row(75, 0.1f, (x, _) => Chair(x, Dice.Between(18, 30)), nearness: 0.45f, drop: 6);
        Door(330, 90);
        Door(900, 70);
        Row(130, 0.4f, (x, _) => Chair(x, Dice.Between(40, 55)), nearness: 0.65f, drop: 35);
        Door(1140, 210);
        Tower(130, 250, 56);
        Chair(240, 110);
        // No row follows, so the foreground has to be painted here.
        picture.Layer(0.92f, drop: 105);
    }

    public void Hall()
    {
        // Lines on the floor, drawn below the shore: 46 apart at the horizon and 190 at the
        // picture's lower edge, so they spread toward the viewer. 14 * 46 = 644 just covers half
        // the width.
        for (var i = -14; i <= 14; i++)
            picture.Shape(new(Middle + i * 190 - 1.5f, -250), new(Middle + i * 46, 0), new(Middle + i * 190 + 1.5f, -250));
        Row(52, 0, (x, edge) => Monolith(x, 30, Dice.Between(20, 60) + 130 * edge * edge), nearness: 0.48f);
        Row(105, 0.6f, (x, edge) => Monolith(x, 66, Dice.Between(0.6f, 1) * 400 * edge * edge), nearness: 0.88f, drop: 60);
    }

    public void Lake()
    {
        Tower(240, 120, 16);
        Row(17, 0.4f, (x, edge) => House(x, 17, Dice.Between(8, 22) + 60 * edge * edge), nearness: 0.5f);
        Row(40, 0.8f, (x, edge) => Pine(x, Dice.Between(0.6f, 1) * 260 * edge), nearness: 0.9f, drop: 45);
    }

    /// <summary>Paints one layer of things, given their x and how near the edge they are, from 0 to 1.</summary>
    private void Row(float spacing, float fromEdge, Action<float, float> draw, float nearness, float drop = 0)
    {
        // Goes on past the right side, so that a thing cut by it is still drawn. The edge value
        // slightly exceeds 1 there: with spacing 105, x can come near 1385 and edge near 1.16.
        for (var x = 0f; x < Landscape.Width + spacing; x += spacing * Dice.Between(0.8f, 1.15f))
        {
            // A skipped place still costs one draw, for the step to the next.
            if (Math.Abs(x - Middle) / Middle is var edge && edge >= fromEdge)
                draw(x, edge);
        }
        picture.Layer(nearness, drop);
    }

    private void Pine(float x, float height)
    {
        // A low, wide mound that joins neighbouring trees at the foot.
        picture.Shape(new(x - height * 0.45f, 0), new(x, height * 0.07f), new(x + height * 0.45f, 0));
        picture.Box(x, 0, height * 0.03f, height * 0.3f);
        for (var tier = 0; tier < 6; tier++)
        {
            // The feet climb from 0.12 to 0.795 of the height in steps of 0.135. Each tier is 0.22
            // tall, so they overlap, and the tip ends at 1.015.
            var (foot, half) = (height * (0.12f + tier * 0.135f), height * (0.2f - tier * 0.028f));
            picture.Shape(new(x - half, foot), new(x, foot + height * 0.22f), new(x + half, foot),
                new(x, foot + height * 0.025f));
        }
    }

    private void House(float x, float width, float height)
    {
        var half = width / 2;
        picture.Box(x, 0, width, height);
        // The roof sinks one unit into the wall so that no gap shows.
        picture.Shape(new(x - half * 1.15f, height - 1), new(x, height + width * Dice.Between(0.5f, 0.85f)),
            new(x + half * 1.15f, height - 1));
        picture.Box(x + half / 2, height, width * 0.13f, width * 0.6f);
        // The limit keeps the panes below the roof: width 62 and height 100 give rows at 15.5,
        // 45.3 and 75, and stop before 87.6.
        for (var y = width * 0.25f; y < height - width * 0.2f; y += width * 0.48f)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                // About three windows in ten are lit; a dark one is not drawn.
                if (Dice.Next(10) < 3)
                    picture.Window(x + side * width * 0.2f, y, width * 0.13f, width * 0.21f);
            }
        }
    }

    /// <summary>
    /// The spire comes on top of the given height and adds 1.5 widths: 290 and 52 reach 368.
    /// </summary>
    private void Tower(float x, float height, float width)
    {
        picture.Box(x, 0, width * 0.85f, height);
        picture.Box(x, height - width, width, width);
        picture.Shape(new(x - width * 0.65f, height), new(x - width * 0.22f, height + width * 0.5f),
            new(x, height + width * 1.5f),
            new(x + width * 0.22f, height + width * 0.5f), new(x + width * 0.65f, height));

        // The hands are a notch in the dial.
        var (dial, radius) = (new Vector2(x, height - width / 2), width * 0.3f);
        var rim = Landscape.Round(dial.X, dial.Y, radius, radius);
        // One outline goes round the dial and cuts in twice. It leaves unlit a slot two units wide
        // up to the top, and a wedge between rim points 6 and 7, at 108 and 126 degrees. The clock
        // thus shows about four, or about eight when the secret picture mirrors it.
        picture.Light([dial + new Vector2(1, radius), .. rim[1..7], dial + new Vector2(1, 0), .. rim[7..],
            dial + new Vector2(-1, radius), dial + new Vector2(-1, -1), rim[7], dial + new Vector2(1, 0)]);
    }

    private void Spire(float x, float height)
    {
        var (half, lean) = (8 + height * 0.11f, height * Dice.Between(-0.14f, 0.14f));
        // Shoulders at 0.7 of the height on the left and 0.6 on the right make the sides uneven.
        picture.Shape(new(x - half, 0), new(x - half * 0.7f + lean * 0.7f, height * 0.7f), new(x + lean, height),
            new(x + half * 0.6f + lean * 0.6f, height * 0.6f), new(x + half, 0));
    }

    private void Mirror(float x, float height)
    {
        Vector2[] frame = [new(-0.24f, 0), new(-0.24f, 0.72f), new(0, 1), new(0.24f, 0.72f), new(0.24f, 0)];
        var lean = Dice.Between(-0.15f, 0.15f);
        // A shear: the foot stays in place and the tip moves by lean * height.
        var outline = Array.ConvertAll(frame,
            corner => new Vector2(x + (corner.X + corner.Y * lean) * height, corner.Y * height));
        // The cracks spread from here. It lies inside the frame, so the pieces keep the clockwise
        // order.
        var blow = new Vector2(x + lean * height / 2, height * 0.45f);
        picture.Shape(outline);
        // Five corners give four pieces; the triangle above the base stays dark.
        for (var i = 0; i < 4; i++)
        {
            Vector2[] piece = [blow, outline[i], outline[i + 1]];
            var middle = (piece[0] + piece[1] + piece[2]) / 3;
            // Each piece shrinks by 30% toward its middle, and the gaps become dark cracks.
            picture.Light(Array.ConvertAll(piece, corner => Vector2.Lerp(corner, middle, 0.3f)));
        }
    }

    private void Door(float x, float height)
    {
        picture.Box(x, 0, height * 0.52f, height);
        picture.Box(x, height, height * 0.6f, height * 0.05f);
        // A strip of light near the left side, 0.12 of the height wide, as from a door ajar.
        picture.Light(new(x - height * 0.2f, 2), new(x - height * 0.2f, height * 0.93f),
            new(x - height * 0.08f, height * 0.93f), new(x - height * 0.08f, 2));
    }

    private void Chair(float x, float height)
    {
        var lean = Dice.Between(-0.3f, 0.3f);
        // The back with its leg, then the other leg and the seat, in fractions of the height.
        Bar(-0.25f, 0, 0.07f, 1);
        Bar(0.2f, 0, 0.07f, 0.45f);
        Bar(-0.25f, 0.38f, 0.56f, 0.09f);

        void Bar(float left, float foot, float width, float rise) =>
            picture.Shape(Point(left, foot), Point(left, foot + rise), Point(left + width, foot + rise),
                Point(left + width, foot));

        // Tilts the chair by about a small rotation, sinks it by 0.08 and flattens what falls
        // below the ground. A foot rises by at most 0.3 * 0.27 = 0.081, so both legs stay down.
        Vector2 Point(float across, float up) =>
            new(x + (across + up * lean) * height, Math.Max(0, up - across * lean - 0.08f) * height);
    }

    private void Monolith(float x, float width, float height)
    {
        picture.Box(x, 0, width, height);
        // Light only grazes the block: a thin line along the top, and one down the upper 60% of
        // its left side.
        picture.Window(x, height, width, 1 + width / 50);
        picture.Window(x - width / 2, height * 0.4f, 1, height * 0.6f);
    }
}
