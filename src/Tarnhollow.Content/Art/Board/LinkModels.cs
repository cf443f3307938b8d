namespace Tarnhollow.Content;

/// <summary>The fittings of switches and of the tiles that they work, in the colours and glyphs of their links.</summary>
internal static class LinkModels
{
    /// <summary>How much of its colour a glyph has while unlit; lighting it adds the whole colour on top.</summary>
    private const float Unlit = 0.9f;

    private static readonly Color Outline = Color.Hex(0x1B1D2A);

    private static readonly Mesh[] Badges = PerLink((pen, link, _) => Badge(pen, link));

    private static readonly Mesh[] Frames = PerLink((pen, link, color) =>
    {
        Badge(pen, link);
        pen.At(0, 0.012f, 0).Glowing(0.7f).Band(4, 0.58f, 0.68f, color.Shade(Unlit), color.Shade(0.75f));
        foreach (var side in pen.Around(4))
            side.At(0, -0.06f, -0.481f).Glowing(0.5f).Pane(0.962f, 0.072f, color.Shade(0.5f), color.Shade(0.65f));
    });

    private static readonly Mesh[] Plates = PerLink((pen, link, color) =>
    {
        pen.Glowing(0.4f).Lathe(6, color.Shade(0.85f), (0, 0.33f), (0.2f, 0.33f), (0.26f, 0.29f));
        pen.At(0, 0.266f, 0).Disc(6, 0.22f, Outline);
        pen.At(0, 0.272f, 0).Glowing().Inlay(LinkStyles.GlyphOf(link), 0.15f, color);
    });

    private static readonly Mesh[] Turntables = PerLink((pen, _, color) =>
    {
        pen.Cone(16, 0.37f, 0.36f, 0.02f, Color.Hex(0x4A5064));
        pen.At(0, 0.022f, 0).Disc(16, 0.15f, Diorama.Brass.Shade(1.15f), Diorama.Brass);
        pen.At(0, 0.024f, 0).Glowing(0.6f).Plane(0.05f, 0.3f, color);
        foreach (var tooth in pen.Around(12))
            tooth.At(0, 0, 0.375f).Block(0.09f, 0.024f, 0.07f, Diorama.Brass);
    });

    // The tile lays its arrow down by a quarter turn, so the arrow is drawn upright, pointing along +Y.
    private static readonly Mesh Chevron = new(pen =>
    {
        Vector2[] outline =
        [
            new(0, 1), new(1.35f, -0.55f), new(0.5f, -0.55f), new(0.5f, -1),
            new(-0.5f, -1), new(-0.5f, -0.55f), new(-1.35f, -0.55f),
        ];
        var tip = pen.Upright().At(0, 0, 0.23f);
        tip.Loft(outline, Color.White.Shade(0.12f), (-0.07f, 0.19f), (0, 0.19f));
        tip.At(0, 0.002f, -0.008f).Inlay(outline, 0.135f, Color.White);
    });

    // Drawn upright too, and pointing anticlockwise; it is mirrored for the other sense of turn.
    private static readonly Mesh Swirl = new(pen =>
    {
        foreach (var half in pen.Upright().Scaled(-1, 1, 1).Around(2))
        {
            for (var angle = 0; angle < 105; angle += 15)
            {
                var (from, to) = (DioramaShapes.Bearing(angle), DioramaShapes.Bearing(angle + 15));
                half.Quad(from * 0.225f, from * 0.285f, to * 0.285f, to * 0.225f, Color.White);
            }
            half.Turned(yaw: 105).Triangle(new(0, 0, 0.17f), new(0, 0, 0.345f), new(0.15f, 0, 0.22f), Color.White);
        }
    });

    private static readonly Material[] Tints =
    [
        .. Enumerable.Range(0, LinkStyles.Count)
            .Select(link => Diorama.Veil.Copy().SetColor(Material.TintColor, LinkStyles.ColorOf(link))),
    ];

    private static readonly Curve Pulse = new((0, 1f), (0.25f, 0.85f), (0.5f, 1), (0.75f, 0.85f), (1, 1));

    /// <summary>A mesh for each link style, given the link and its colour.</summary>
    public static Mesh[] PerLink(Action<MeshBuilder, int, Color> draw) =>
        Diorama.Meshes(LinkStyles.Count, (pen, link) => draw(pen, link, LinkStyles.ColorOf(link)));

    /// <summary>A rim in the first link's colour and a glyph in a corner for each link; returns the part that lights up.</summary>
    public static SceneObject? Glyphs(SceneObject slab, IReadOnlyList<int> links)
    {
        if (links.Count == 0)
            return null;
        for (var i = 1; i < links.Count; i++)
        {
            var badge = Diorama.Model("Badge", slab, Badges[links[i] % Badges.Length], Diorama.Solid, Diorama.Solid);
            badge.Transform.LocalEulerAngles = new Vector3(0, -90 * i, 0);
        }
        return Diorama.Model("Glyph", slab, Frames[links[0] % Frames.Length], Diorama.Solid, Diorama.Solid);
    }

    public static void MoveArrow(SceneObject slab, TileLook look)
    {
        var arrow = Diorama.Model("MoveArrow", slab, Chevron, Tints[look.Style]);
        arrow.Transform.LocalPosition = new Vector3(0, 0.04f, 0);
        arrow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        arrow.Add(new WaypointMoveArrow { AlphaCurve = Pulse });
    }

    public static void Turntable(SceneObject slab, TileLook look)
    {
        Diorama.Model(WaypointRotate.TurntableName, slab, Turntables[look.Style]);
        var arrow = Diorama.Model("RotateArrow", slab, Swirl, Tints[look.Style]);
        arrow.Transform.LocalPosition = new Vector3(0, 0.03f, 0);
        arrow.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        arrow.Add(new WaypointRotateArrow());
    }

    public static void Plate(SceneObject slab, TileLook look)
    {
        // The switch moves its plate between two fixed heights; the well scales those to a shallow press.
        var well = new SceneObject("Well", slab);
        well.Transform.LocalScale = new Vector3(1, 0.5f, 1);
        var plate = Diorama.Model(WaypointPressureSwitch.PlateName, well, Plates[look.Style]);
        plate.Transform.LocalPosition = new Vector3(0, -0.08f, 0);
    }

    /// <summary>The glyph on a dark boss, in the corner nearest the camera, where nobody stands in front of it.</summary>
    private static void Badge(MeshBuilder pen, int link)
    {
        var corner = pen.At(-0.33f, 0, -0.33f);

        // Only the first slot is lit by a switch, so the boss stays dark and the glyph keeps its shape.
        corner.InSlot(1).Cone(12, 0.17f, 0.16f, 0.045f, Outline);
        corner.At(0, 0.048f, 0).Turned(yaw: Diorama.Yaw).Glowing()
            .Inlay(LinkStyles.GlyphOf(link), 0.115f, LinkStyles.ColorOf(link).Shade(Unlit));
    }
}
