/*
 * Paints one night view into a picture, in the order of the calls, since later fills cover earlier
 * ones. Sky comes first; then shapes and lights are collected until Layer paints them and empties
 * both lists; Lanterns and Finish come last. Callers measure y upward from the shore, and Place
 * turns that into pixels, swapping left and right for the secret picture. The random details come
 * from one dice, so an added, dropped or moved draw changes those that follow.
 */
using System.Text;

namespace Tarnhollow.Content;

/// <summary>
/// A night picture being painted from back to front. Shapes are given with y pointing up from the far shore, and
/// whatever stands there is mirrored in the water.
/// </summary>
internal sealed class Landscape(SettingPalette palette, bool secret, Random dice)
{
    public const int Width = 1280;

    private const int Height = 720;
    private const float Horizon = 470;

    private readonly Picture _picture = new(Width, Height);
    /// <summary>
    /// The haze at the horizon, toward which far layers fade.
    /// </summary>
    private readonly Color _air =
        Color.Lerp(palette.Water, secret ? Color.Hex(0x1FA890) : palette.Ripple, secret ? 0.3f : 0.42f);
    private readonly Color _lamp = secret ? Color.Hex(0x9CFFD8) : palette.Lamp;
    private readonly List<Vector2[]> _shapes = [];
    private readonly List<Vector2[]> _lights = [];

    /// <summary>
    /// Shorelines draws from the same dice, so both classes share one sequence.
    /// </summary>
    public Random Dice => dice;

    public void Shape(params Vector2[] corners) => _shapes.Add(corners);

    public void Box(float x, float y, float width, float height) => Shape(Corners(x, y, width, height));

    public void Light(params Vector2[] corners) => _lights.Add(corners);

    public void Window(float x, float y, float width, float height) => Light(Corners(x, y, width, height));

    /// <summary>
    /// Twenty points, clockwise from the top in steps of 18 degrees: index 5 is at the right, 10 at
    /// the bottom. The dial in Shorelines relies on this numbering.
    /// </summary>
    public static Vector2[] Round(float x, float y, float radiusX, float radiusY) =>
        [.. Enumerable.Range(0, 20)
            .Select(i => new Vector2(x + radiusX * float.SinPi(i / 10f), y + radiusY * float.CosPi(i / 10f)))];

    public void Sky()
    {
        _picture.Fill(Picture.Rectangle(0, 0, Width, Horizon), Down(40, palette.Night, Horizon, _air));
        _picture.Fill(Picture.Rectangle(0, Horizon - 1, Width, Height),
            Down(Horizon, _air.Shade(0.72f), Height, palette.Night));
        // 90 stars of radius 0.7, 45 of 1.0 and 30 of 1.3, the larger the brighter.
        for (var size = 1; size <= 3; size++)
        {
            var stars = Enumerable.Range(0, 90 / size)
                .Select(_ => Picture.Circle(dice.Next(Width), dice.Next(330), 0.4f + 0.3f * size));
            _picture.Fill(string.Concat(stars),
                Down(0, Color.White.WithAlpha(0.2f + 0.15f * size), 340, Color.White.WithAlpha(0)));
        }

        var (moon, pale) = (Place(new Vector2(1010, 325)), Color.Lerp(_air, Color.Hex(0xFFF0CC), 0.97f));
        _picture.Fill(Picture.Circle(moon.X, moon.Y, 260),
            Paint.Radial(moon, 260, pale.WithAlpha(0.16f), pale.WithAlpha(0)));
        _picture.Fill(Picture.Circle(moon.X, moon.Y, 36), pale.WithAlpha(0.6f), blur: 10);
        _picture.Fill(Picture.Circle(moon.X, moon.Y, 32), pale);
        // Takes nothing from the dice, so with equal seeds both versions get the same clouds,
        // hills and shore.
        if (secret)
        {
            // A slightly smaller disc, set off centre, leaves a thin pale rim that is widest at
            // the lower left.
            _picture.Fill(Picture.Circle(moon.X + 2, moon.Y - 1, 30), palette.Night);
            _picture.Stroke("M200 250C420 90 620 260 860 130S1150 120 1300 40",
                Down(60, _lamp.WithAlpha(0.04f), 240, _lamp.WithAlpha(0.2f)), 70, blur: 22);
        }
        var clouds = Enumerable.Range(0, 9)
            .Select(_ => Picture.Ellipse(dice.Next(Width), dice.Next(130, 300), dice.Next(90, 230), dice.Next(4, 11)));
        _picture.Fill(string.Concat(clouds), _air.Shade(1.15f).WithAlpha(0.3f), blur: 5);
    }

    public void Hills(float height, float nearness)
    {
        var phase = dice.Between(0, 6);
        // The distance from the middle adds 0 at the centre and 0.5 at the sides. At height 190
        // the ridge lies between about 30 and 122 in the middle, and between 125 and 217 at the
        // sides.
        var ridge = Enumerable.Range(0, 41).Select(i => new Vector2(
            i * Width / 40f,
            height * (0.4f + Math.Abs(i - 20) / 40f + 0.2f * MathF.Sin(i * 0.42f + phase) + dice.Between(-0.04f, 0.04f))));
        Shape([new(0, 0), .. ridge, new(Width, 0)]);
        Layer(nearness);
    }

    /// <summary>Paints the shapes and lights given since the last layer: the nearer, the darker and the lower down.</summary>
    public void Layer(float nearness, float drop = 0)
    {
        // Nearness 0 mixes in 12% of the night colour and 1 all of it. The mist at the foot is
        // gone at 1.
        var (shore, color) = (Horizon + drop, Color.Lerp(_air, palette.Night.Shade(0.8f), 0.12f + 0.88f * nearness));
        var mist = Color.Lerp(color, _air, 0.55f * (1 - nearness));
        // The reflection goes first, so that the shapes cover the line where the two meet.
        _picture.Fill(Path(_shapes, drop, mirrored: true),
            Down(shore, color.WithAlpha(0.6f), shore + 230, color.WithAlpha(0.1f)), blur: 2);
        _picture.Fill(Path(_shapes, drop), Down(shore - 110, color, shore, mist));
        if (_lights.Count > 0)
        {
            _picture.Fill(Path(_lights, drop, mirrored: true), _lamp.WithAlpha(0.28f), blur: 3);
            _picture.Fill(Path(_lights, drop), _lamp.WithAlpha(0.6f), blur: 7);
            _picture.Fill(Path(_lights, drop), Color.Lerp(_lamp, Color.White, 0.2f).WithAlpha(0.35f + 0.5f * nearness));
        }
        // Without this the next layer would paint the same things again.
        _shapes.Clear();
        _lights.Clear();
    }

    public void Lanterns(int afloat, int aloft)
    {
        var (bodies, streaks) = (new StringBuilder(), new StringBuilder());
        for (var i = 0; i < afloat + aloft; i++)
        {
            // The power crowds the lanterns toward the far end: a draw of 0.5 gives only 0.29.
            var nearness = MathF.Pow(dice.NextSingle(), 1.8f);
            var (x, size) = (dice.Next(Width), 2.5f + 9 * nearness);
            // Nearer ones float lower on the water, from 484 down to 684, but hang higher in the
            // air, from 400 up to 30.
            var y = i < afloat ? Horizon + 14 + 200 * nearness : 400 - 370 * nearness;
            // These are pixels already and bypass Place, so the secret picture does not mirror
            // them.
            bodies.Append(Picture.Polygon(
                new Vector2(x - size * 0.4f, y), new(x - size / 2, y - size * 1.2f),
                new(x + size / 2, y - size * 1.2f), new(x + size * 0.4f, y)));
            // Only floating lanterns leave a trail: four ellipses that narrow from 0.66 to 0.24 of
            // the size.
            for (var ripple = 1; ripple <= 4 && i < afloat; ripple++)
            {
                streaks.Append(Picture.Ellipse(x + dice.Between(-0.2f, 0.2f) * size, y + ripple * size * 0.5f,
                    size * (0.8f - ripple * 0.14f), size * 0.1f));
            }
        }
        _picture.Fill(bodies.ToString(), _lamp, blur: 9).Fill(bodies.ToString(), _lamp, blur: 3);
        _picture.Fill(streaks.ToString(), _lamp.WithAlpha(0.45f), blur: 0.6f);
        _picture.Fill(bodies.ToString(), Color.Lerp(_lamp, Color.White, 0.35f).WithAlpha(0.9f));
    }

    public Picture Finish(bool hasReeds)
    {
        // The square widens the gaps toward the viewer, from 474 down to about 701.
        var ripples = Enumerable.Range(0, 70).Select(
            i => Picture.Ellipse(dice.Next(Width), Horizon + 4 + i * i / 21f, dice.Next(14, 40) + i, 0.5f + i / 90f));
        _picture.Fill(string.Concat(ripples), _air.Shade(1.4f).WithAlpha(0.16f));
        for (var i = 0; i < 70 && hasReeds; i++)
        {
            var inward = 260 * MathF.Pow(dice.NextSingle(), 1.6f);
            // Horizon - Height is -250, the lower edge of the picture as measured from the shore.
            var (x, y) = (i % 2 == 0 ? inward : Width - inward, Horizon - Height);
            // A reed at the very side is at most 190 tall, one 260 inward at most 47.
            var (height, lean) = (dice.Between(0.4f, 1) * (190 - inward * 0.55f), dice.Between(-0.22f, 0.22f));
            // At 60% of the height only 30% of the lean is used, so the reed bends toward its tip.
            var knee = new Vector2(x + lean * height * 0.3f, y + height * 0.6f);
            var tip = new Vector2(x + lean * height, y + height);
            Shape(new(x - 3, y), knee - 2 * Vector2.UnitX, tip, knee + 2 * Vector2.UnitX, new(x + 3, y));
        }
        // Painted without Layer, so the reeds get neither mist nor reflection.
        if (hasReeds)
            _picture.Fill(Path(_shapes, 0), palette.Night.Shade(0.45f));
        return _picture.Fill(
            Picture.Rectangle(0, 0, Width, Height),
            Paint.Radial(new Vector2(Width / 2, 380), 800, palette.Night.WithAlpha(0), palette.Night.WithAlpha(0.25f)));
    }

    /// <summary>
    /// Here x is the middle and y the foot. The order is clockwise, as Path requires.
    /// </summary>
    private static Vector2[] Corners(float x, float y, float width, float height) =>
        [new(x - width / 2, y), new(x - width / 2, y + height), new(x + width / 2, y + height), new(x + width / 2, y)];

    private static Paint Down(float top, Color from, float bottom, Color to) =>
        Paint.Linear(new Vector2(0, top), from, new Vector2(0, bottom), to);

    /// <summary>
    /// Swapping the sides reverses every outline's direction, but all alike, so Path still gets one
    /// common direction.
    /// </summary>
    private Vector2 Place(Vector2 point) => new(secret ? Width - point.X : point.X, Horizon - point.Y);

    /// <summary>Shapes must all run clockwise, or where they overlap they would cut holes in each other.</summary>
    private string Path(List<Vector2[]> shapes, float drop, bool mirrored = false)
    {
        // The drop comes off after mirroring, so a reflection hangs from the lowered shore: with
        // drop 20, a corner at 100 lands on pixel 390 and its image on 570, around a shore at 490.
        // A single path also keeps translucent overlaps from darkening twice.
        return string.Concat(shapes.Select(shape => Picture.Polygon(shape.Select(Painted))));

        // Half a pixel is fine enough, and keeps the path data short.
        Vector2 Painted(Vector2 corner) =>
            Vector2.Round(2 * Place(corner with { Y = corner.Y * (mirrored ? -0.8f : 1) - drop })) / 2;
    }
}
