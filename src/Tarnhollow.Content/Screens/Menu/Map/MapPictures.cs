namespace Tarnhollow.Content;

/// <summary>The drawings that only the map uses.</summary>
internal static class MapPictures
{
    /// <summary>
    /// The colour of secret rooms and of worlds that have them: moonlight, against the lanterns' amber.
    /// </summary>
    public static Color Secret => Color.Hex(0xB9A4FF);

    /// <summary>A honeycomb of light that fades upward, laid over the practice hall's background.</summary>
    public static Picture Lattice { get; } = DrawLattice();

    /// <summary>A lit street lantern, for the lamplighter's story.</summary>
    public static Picture Lantern { get; } = new Picture(48, 48)
        .Stroke("M20 9a4 4 0 0 1 8 0M12 17L19 10H29L36 17ZM14 17L17 37H31L34 17M15 43H33", Color.White, 3.2f)
        .Fill("M24 20.5C26 24 28 26 28 29a4 4 0 0 1 -8 0C20 26 22 24 24 20.5Z", Color.White);

    /// <summary>A cube of lines, for the practice hall.</summary>
    public static Picture Cube { get; } = new Picture(48, 48)
        .Stroke(Picture.Regular(6, 24, 24, 19) + "M24 24V43M7.5 14.5L24 24L40.5 14.5", Color.White, 3.2f);

    /// <summary>A crescent over ripples, for the night of Lanternfall.</summary>
    public static Picture MoonOverWater { get; } = new Picture(48, 48)
        .Fill("M24 4A13 13 0 1 0 37 19A10.5 10.5 0 0 1 24 4Z", Color.White)
        .Stroke("M8 36H40M16 43H32", Color.White, 3.2f);

    /// <summary>An upright line with soft edges, which stays smooth at any angle.</summary>
    public static PatternTexture Thread { get; } =
        new(16, 1, uv => Color.White.WithAlpha(Math.Clamp(1.8f - 4.4f * Math.Abs(uv.X - 0.5f), 0, 1)));

    /// <summary>A gold star with a dark edge, which reads against anything.</summary>
    public static Picture GoldStar { get; } = DrawGoldStar();

    private static Picture DrawGoldStar()
    {
        var star = Picture.Polygon(Enumerable.Range(0, 10).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(i / 5f);
            return new Vector2(24, 25) + new Vector2(sin, -cos) * (i % 2 == 0 ? 16 : 7.6f);
        }));
        var gold = Paint.Linear(new Vector2(0, 10), Theme.Flame, new Vector2(0, 40), Theme.Ember);
        return new Picture(48, 48).Stroke(star, Theme.Night, 7).Fill(star, gold).Stroke(star, gold, 2);
    }

    private static Picture DrawLattice()
    {
        const int Width = 1280, Height = 720;
        const float Radius = 46, Across = Radius * 1.732f;
        var cells = from row in Enumerable.Range(4, 8)
                    from column in Enumerable.Range(0, 18)
                    select Picture.Regular(6, (column - row % 2 / 2f) * Across, row * Radius * 1.5f, Radius);
        var light = Color.Hex(0x6FD6FF);
        var paint = Paint.Linear(
            new Vector2(0, 300), light.WithAlpha(0), new Vector2(0, Height), light.WithAlpha(0.14f));
        return new Picture(Width, Height).Stroke(string.Concat(cells), paint, 1.4f);
    }
}
