namespace Tarnhollow.Content;

/// <summary>What is drawn flat on a space: its light, its path lines, its icon and the ring under the player.</summary>
internal static class TileMarkings
{
    /// <summary>The canvas's unit, in world units; it makes the dash-target icon nearly fill its space.</summary>
    private const float Unit = 1.7f;

    /// <summary>The alpha that the current room gives its icons. In other rooms they have none.</summary>
    private const float RoomAlpha = 0.35f;

    private static readonly Color Ink = Color.Hex(0x6A4A38);

    // Lines, icon and mask share one picture, so that those of a space are drawn in one batch.
    private static readonly Picture Hexagon =
        new Picture(64, 64) { Repeats = true }.Fill(Picture.Regular(6, 32, 32, 16), Ink);

    private static readonly Picture DashTarget = new Picture(128, 128)
        .Fill(Picture.Regular(6, 64, 64, 63), Color.Hex(0x43306C))
        .Stroke(Picture.Regular(6, 64, 64, 51), Color.Hex(0xEADCFF), 6)
        .Fill("M64 36l7 21 21 7-21 7-7 21-7-21-21-7 21-7Z", Color.Hex(0xEADCFF));

    private static readonly Picture Ring = new Picture(128, 128)
        .Stroke(Picture.Regular(6, 64, 64, 54), Color.Hex(0xE08A20), 11, blur: 2)
        .Stroke(Picture.Regular(6, 64, 64, 54), Color.Hex(0xFFF6DC), 5);

    private static readonly PatternTexture Lamplight = new(64, 64, uv =>
    {
        var offset = Vector2.Abs(uv * 2 - Vector2.One);
        var edge = DioramaShapes.Ramp(Math.Max(Math.Max(offset.X, offset.Y), (offset.X + offset.Y) * 0.56f), 1, 0.94f);
        return new Color(1, 0.78f, 0.46f, edge * (1 - 0.3f * offset.LengthSquared()));
    });

    /// <summary>Makes the markings and returns the component that switches them.</summary>
    public static WaypointArt Build(SceneObject slab, TileLook look, SceneObject? glyph)
    {
        var canvas = UIRect.Create("Markings", slab);
        canvas.LocalPosition = new Vector3(0, 0.01f, 0);
        canvas.LocalRotation = Rotations.FromEuler(new Vector3(90, 0, 0));
        canvas.LocalScale = new Vector3(Unit);
        canvas.Owner.Add(new Canvas { IsInWorld = true, SortingOrder = -1 });
        var icon = UIRect.Create("Icon", canvas.Owner).Owner;

        // Being an icon, the light on the slab is on only in the current room, which so stands out from the others.
        var light = Mark("Light", icon, new Image(Lamplight) { IsAdditive = true }, new Vector2(0.92f), 0.38f);
        light.Owner.Add(new Canvas { IsInWorld = true, OverridesSorting = true, SortingOrder = -2 });

        var art = new WaypointArt
        {
            NeighbourLineForward = Line(icon, Vector2.UnitX),
            NeighbourLineBack = Line(icon, -Vector2.UnitX),
            NeighbourLineLeft = Line(icon, Vector2.UnitY),
            NeighbourLineRight = Line(icon, -Vector2.UnitY),
            LineMask = Mark("LineMask", icon, new Image(Hexagon) { Enabled = false }, new Vector2(1.3f), 1),
            MainHex = Mark("MainHex", icon, new Image(Hexagon), new Vector2(0.2f), 0.7f),
            BaseIcon = Hexagon,
            IlvaneIcon = DashTarget,
            BaseSize = 0.13f,
            CornerSize = 0.18f,
            TileRockArt = glyph,
        };
        var exit = look.Has(TileTraits.Exit) ? ExitModel.Marker(icon, look.Onward) : null;
        icon.Add(new WaypointIcon { ExitTileProperties = exit });

        var highlight = Mark("Highlight", canvas.Owner, new Image(Ring) { FillAmount = 0 }, new Vector2(0.78f), 1);
        highlight.Owner.Add(new WaypointHighlight());
        return art;
    }

    /// <summary>Places an image of a size in world units, which is as opaque as asked while its room is the current one.</summary>
    public static Image Mark(
        string name, SceneObject parent, Image image, Vector2 size, float opacity, Vector2 at = default)
    {
        image.Alpha = RoomAlpha;
        image.Tint = Color.White.WithAlpha(opacity / RoomAlpha);
        return UIRect.Create(name, parent).Place(Anchor.Center, at / Unit, size / Unit).Owner.Add(image);
    }

    /// <summary>A row of dots, which unlike a plain line cannot be taken for the joint between two slabs.</summary>
    private static Image Line(SceneObject icon, Vector2 way)
    {
        const float Pitch = 1 / 9f;
        var dots = Vector2.One + 3 * Vector2.Abs(way);
        var image = new Image(Hexagon) { Uv = Rect.Between(default, dots) };
        return Mark("Line", icon, image, dots * Pitch, 0.6f, way * 2.5f * Pitch);
    }
}
