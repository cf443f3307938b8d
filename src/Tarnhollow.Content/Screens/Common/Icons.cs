/*
 * Draws each icon once, when the class is first initialized, and hands out that same picture from
 * then on. Most icons are a path passed to Lines, which strokes it, or to Solid, which also fills
 * it; details that need a solid area are added with a further Fill. Cog, Footprint and Spokes
 * compute the paths that are too regular to write by hand. App stands apart, with its own size and
 * the theme's colours.
 */
namespace Tarnhollow.Content;

/// <summary>The interface's icons: white line drawings on a grid of 48, coloured by the image that shows them.</summary>
public static class Icons
{
    private const int Grid = 48;
    /// <summary>
    /// Half of this, 1.6, falls on either side of a path, so a stroked shape is that much larger
    /// than its coordinates.
    /// </summary>
    private const float Weight = 3.2f;
    private const string SpeakerPath = "M7 19H14L24 10V38L14 29H7Z";
    private const string ShacklePath = "M16 21V15a8 8 0 0 1 16 0V21";

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay above Star and StarOutline,
    /// which would otherwise get null. The centre is below the grid's because a star reaches
    /// further up than down: it spans 5.6 to about 41.8, nearly even around 24.
    /// </summary>
    private static readonly string StarPath = Picture.Polygon(Spokes(10, i => i % 2 == 0 ? 20 : 9.4f, centreY: 25.6f));

    /// <summary>
    /// The triangle sits right of the middle so that its weight does not: the corners' x average
    /// (17 + 39 + 17) / 3, about 24.3.
    /// </summary>
    public static Picture Play { get; } = Solid("M17 10L39 24L17 38Z");

    public static Picture Undo { get; } = Lines("M17 9L8 18L17 27M9 18H29a10.5 10.5 0 0 1 0 21H17");

    public static Picture Restart { get; } = Lines("M39 26A15 15 0 1 1 33.5 13.5L38 17.5M39 8V18H29");

    /// <summary>A lamp bulb with a flame in it.</summary>
    public static Picture Hint { get; } = Lines("M18 35C18 29 11 27 11 18a13 13 0 0 1 26 0C37 27 30 29 30 35ZM20 42H28")
        .Fill("M24 12C26 16 28.5 18 28.5 21.5a4.5 4.5 0 0 1 -9 0C19.5 18 22 16 24 12Z", Color.White);

    public static Picture Menu { get; } = Lines("M10 14H38M10 24H38M10 34H38");

    public static Picture Close { get; } = Lines("M13 13L35 35M35 13L13 35");

    public static Picture Back { get; } = Lines("M22 11L9 24L22 37M10 24H39");

    public static Picture Left { get; } = Lines("M29 11L16 24L29 37");

    public static Picture Right { get; } = Lines("M19 11L32 24L19 37");

    public static Picture Settings { get; } = Lines(Cog() + Picture.Circle(24, 24, 5.5f));

    /// <summary>A doorway with an arrow leading out.</summary>
    public static Picture Exit { get; } = Lines("M26 14V8H9V40H26V34M19 24H41M34 17L41 24L34 31");

    public static Picture Quit { get; } = Lines("M24 7V24M15 13.5A15 15 0 1 0 33 13.5");

    public static Picture Star { get; } = Solid(StarPath);

    /// <summary>
    /// Solid strokes the same path at the same weight, so a full and an empty star have the same
    /// outer edge.
    /// </summary>
    public static Picture StarOutline { get; } = Lines(StarPath);

    /// <summary>
    /// The body is filled over the ends of the shackle, which reach 1 unit into it. The keyhole's
    /// path runs against the body's direction, which leaves it open.
    /// </summary>
    public static Picture Lock { get; } = Lines(ShacklePath)
        .Fill("M13 20H35q3 0 3 3V39q0 3 -3 3H13q-3 0 -3 -3V23q0 -3 3 -3ZM22.3 31V36H25.7V31a3.4 3.4 0 1 0 -3.4 0Z",
            Color.White);

    /// <summary>A strip of film, for a cutscene.</summary>
    public static Picture Film { get; } = Lines("M7 10H41V38H7ZM14 10V38M34 10V38M7 19H14M7 29H14M34 19H41M34 29H41")
        .Fill("M20.5 18.5L29.5 24L20.5 29.5Z", Color.White);

    /// <summary>A coat.</summary>
    public static Picture Costume { get; } =
        Lines("M18 8L10 12L5 27L11 29L14 22L12 41H36L34 22L37 29L43 27L38 12L30 8L24 19ZM24 19V41M18 8H30");

    public static Picture Message { get; } =
        Lines("M11 9H37q4 0 4 4V29q0 4 -4 4H23L14 41V33H11q-4 0 -4 -4V13q0 -4 4 -4ZM15 18H33M15 25H27");

    public static Picture Trophy { get; } =
        Lines("M15 8H33V19a9 9 0 0 1 -18 0ZM15 12H8q0 10 8 11M33 12H40q0 10 -8 11M24 28V39M16 40H32");

    public static Picture Cloud { get; } =
        Lines("M14 37a8.5 8.5 0 0 1 -1 -16.9A11.5 11.5 0 0 1 35.3 22A7.6 7.6 0 0 1 35 37Z");

    public static Picture Language { get; } =
        Lines(Picture.Circle(24, 24, 17) + Picture.Ellipse(24, 24, 7.5f, 17) + "M7 24H41");

    /// <summary>
    /// Each stem meets the right edge of its note head: 19 + 1.6 and 14.6 + 6 are both 20.6, and
    /// the second pair comes to 39.6. Move a stem and its head together.
    /// </summary>
    public static Picture Music { get; } = Lines("M19 35V12L38 8V31M19 19L38 15")
        .Fill(Picture.Ellipse(14.6f, 35.5f, 6, 5.2f) + Picture.Ellipse(33.6f, 31.5f, 6, 5.2f), Color.White);

    public static Picture Sound { get; } = Lines(SpeakerPath + "M31 18a8.5 8.5 0 0 1 0 12M36 12a16.5 16.5 0 0 1 0 24");

    /// <summary>Two footprints.</summary>
    public static Picture Steps { get; } = New().Fill(Footprint(15, 13) + Footprint(33, 4), Color.White);

    /// <summary>
    /// The t command mirrors the previous control point, from x = 10 to x = 38, so the shoulders
    /// are symmetric about 24.
    /// </summary>
    public static Picture Person { get; } = Lines(Picture.Circle(24, 16, 8) + "M9 41q1 -11 15 -11t15 11");

    public static Picture People { get; } =
        Lines(Picture.Circle(18, 17, 7) + "M5 39q1 -9 13 -9t13 9M31 10.5a7 7 0 0 1 0 13M36 31q6 2 7 8");

    public static Picture Display { get; } = Lines("M6 9H42V33H6ZM24 33V40M16 40H32");

    public static Picture Mail { get; } = Lines("M6 11H42V37H6ZM7 13L24 27L41 13");

    public static Picture Photo { get; } =
        Lines("M7 9H41V39H7ZM7 33L18 22L27 31L32 26L41 34").Fill(Picture.Circle(32, 17.5f, 3), Color.White);

    public static Picture Document { get; } = Lines("M11 6H28L37 15V42H11ZM18 24H30M18 32H30M27 7V16H36");

    public static Picture Shield { get; } = Lines("M24 6L39 11V24q0 12 -15 18q-15 -6 -15 -18V11ZM18 23L23 28L31 19");

    /// <summary>A quill.</summary>
    public static Picture Quill { get; } = Lines("M8 42L28 20M14 34Q13 11 41 7Q39 32 14 34");

    public static Picture Trash { get; } = Lines("M8 13H40M18 13V7H30V13M12 13L14 41H34L36 13M20.5 21V33M27.5 21V33");

    public static Picture Download { get; } = Lines("M24 7V30M15 22L24 31L33 22M9 33V40H39V33");

    public static Picture Warning { get; } =
        Lines("M24 7L43 39H5ZM24 19V27").Fill(Picture.Circle(24, 33, 2), Color.White);

    /// <summary>An open ring that thins to nothing, to be turned while the player waits.</summary>
    public static Picture Spinner { get; } = New().Stroke(
        "M24 5A19 19 0 0 1 24 43",
        Paint.Linear(new Vector2(0, 5), Color.White.WithAlpha(0), new Vector2(0, 43), Color.White),
        width: 2.4f);

    /// <summary>The game's emblem, in colour: a lantern over its reflection in the lake.</summary>
    public static Picture App { get; } = new Picture(128, 128)
        .Fill(Picture.Regular(6, 64, 64, 60), Paint.Linear(Vector2.Zero, Theme.Slate, new Vector2(0, 128), Theme.Night))
        .Fill(Picture.Circle(64, 58, 46),
            Paint.Radial(new Vector2(64, 58), 46, Theme.Amber.WithAlpha(0.5f), Theme.Amber.WithAlpha(0)))
        .Stroke(Picture.Regular(6, 64, 64, 60), Theme.Amber, 5)
        .Fill("M48 43H80L76 77H52Z", Paint.Radial(new Vector2(64, 62), 24, Theme.Flame, Theme.Ember))
        .Fill("M64 49C67 55 71 58 71 64a7 7 0 0 1 -14 0C57 58 61 55 64 49Z", Color.White)
        .Fill("M42 44L55 31H73L86 44ZM48 76H80V82H48Z", Theme.Parchment)
        .Stroke("M58 31a6 7 0 1 1 12 0", Theme.Parchment, 3)
        .Stroke("M44 91H84", Theme.Amber, 3.5f)
        .Stroke("M52 99H76", Theme.Amber.WithAlpha(0.7f), 3.5f)
        .Stroke("M59 107H69", Theme.Amber.WithAlpha(0.45f), 3.5f);

    /// <summary>
    /// Gives a fresh picture for each icon to draw on.
    /// </summary>
    private static Picture New() => new(Grid, Grid);

    private static Picture Lines(string path) => New().Stroke(path, Color.White, Weight);

    /// <summary>The stroke rounds the corners of the fill.</summary>
    private static Picture Solid(string path) => Lines(path).Fill(path, Color.White);

    /// <summary>
    /// Four points make a tooth, two outer and two inner, so 32 points give 8 teeth. Turning back
    /// by half a step puts the first two points at equal angles either side of the top, which
    /// centres a tooth there.
    /// </summary>
    private static string Cog() => Picture.Polygon(Spokes(32, i => i % 4 < 2 ? 18 : 13.5f, turn: -0.5f));

    /// <summary>
    /// The x is the print's middle and top its upper edge. Sole and heel are 3 apart, so a stroke,
    /// adding 1.6 to each, would fuse them; Steps therefore only fills. Invariant formatting keeps
    /// 10.5 from becoming "10,5" under some cultures, which would change the path.
    /// </summary>
    private static string Footprint(int x, int top) => FormattableString.Invariant(
        $"M{x} {top}c8 0 7 13 4.5 20h-9c-2.5 -7 -3.5 -20 4.5 -20ZM{x - 4.5f} {top + 23}h9v3a4.5 4.5 0 0 1 -9 0Z");

    /// <summary>Points evenly spread around the centre, clockwise from the top, each at its own distance.</summary>
    private static IEnumerable<Vector2> Spokes(
        int count, Func<int, float> radius, float turn = 0, float centreY = Grid / 2f) =>
        Enumerable.Range(0, count).Select(i =>
        {
            // The turn counts in steps between points, not degrees. SinCosPi takes multiples of
            // pi: for 10 points, i = 1 gives 0.2, which is 36 degrees.
            var (sin, cos) = float.SinCosPi(2 * (i + turn) / count);
            // The cosine is subtracted because y grows downward here, which puts point 0 at the
            // top.
            return new Vector2(Grid / 2f + radius(i) * sin, centreY - radius(i) * cos);
        });
}
