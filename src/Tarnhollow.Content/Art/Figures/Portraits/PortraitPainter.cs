/*
 * Composes a portrait from back to front on one Picture, which the helpers draw into in place.
 * Paint lays down the backdrop, the back hair, shoulders, face and marks, then the fringe, hat and
 * frame; moving a step changes what covers what. PaintLantern shares just the backdrop and the
 * frame. The coordinates assume a picture of 128 by 128, with most features mirrored about x = 64,
 * and the hair and hat classes rely on the same layout.
 */
using static Tarnhollow.Engine.Picture;

namespace Tarnhollow.Content;

/// <summary>What sets a townsman's face apart from the one that all the clones share.</summary>
[Flags]
internal enum FaceMarks { None = 0, Beard = 1, Moustache = 2, Spectacles = 4, Wrinkles = 8 }

/// <summary>Paints a head and shoulders in a hexagon. The face is centred on (64, 64) and is 56 wide.</summary>
internal static class PortraitPainter
{
    private static readonly Color Ink = Color.Hex(0x2A1B2E);
    private static readonly Color Night = Color.Hex(0x18213D);

    /// <summary>
    /// The marks go under the fringe and hat, so wrinkles or spectacles never cover hair that falls
    /// over them. With FaceMarks.None, that step draws nothing.
    /// </summary>
    public static Picture Paint(CloneLook look, FaceMarks marks = FaceMarks.None)
    {
        var picture = Backdrop(look.Flame);
        PortraitHair.Behind(picture, look);
        Shoulders(picture, look);
        Face(picture, look);
        Marks(picture, look, marks);
        PortraitHair.InFront(picture, look);
        PortraitHats.Paint(picture, look);
        return Framed(picture, look.Flame);
    }

    /// <summary>The tutorial has no face, only a lantern to go by.</summary>
    public static Picture PaintLantern()
    {
        var (flame, brass) = (Color.Hex(0xFFC861), CloneBody.Brass);
        // The blurred glow comes first and the brass cap and foot last, so that they overlap the
        // edges of the glass.
        return Framed(Backdrop(flame)
            .Fill(Circle(64, 70, 30), flame.WithAlpha(0.6f), blur: 10)
            .Stroke(Circle(64, 28, 8), brass, 3.5f)
            .Fill("M44 52H84L79 92H49Z", Engine.Paint.Radial(new(64, 74), 30, Color.Hex(0xFFF6D6), flame))
            .Fill("M64 60Q76 76 70 83Q64 88 58 83Q52 76 64 60Z", Color.Hex(0xFF8A30))
            .Fill("M38 54L56 36H72L90 54ZM46 91H82L78 100H50Z", brass), flame);
    }

    /// <summary>
    /// The clip is set before anything is drawn, so whatever follows, such as wide shoulders, is
    /// cut to the hexagon. The glow is mixed half and half with blue and fades to Night at radius
    /// 70.
    /// </summary>
    private static Picture Backdrop(Color glow) => new Picture(128, 128) { Clip = Regular(6, 64, 64, 64) }
        .Fill(Rectangle(0, 0, 128, 128),
            Engine.Paint.Radial(new(64, 62), 70, Color.Lerp(Color.Hex(0x3C5C8C), glow, 0.5f), Night));

    /// <summary>
    /// The line is 4 wide on a hexagon of radius 63, so its outer edge passes the clip of radius 64
    /// and is trimmed flush with it. It comes last so that hair and hats can't cover the border.
    /// </summary>
    private static Picture Framed(Picture picture, Color glow) =>
        picture.Stroke(Regular(6, 64, 64, 63), Color.Lerp(Night, glow, 0.7f), 4);

    /// <summary>
    /// The scarf follows the coat and strap, so it hides their upper ends. It reaches up to y = 88,
    /// past the chin at 94, but the face is painted afterwards and covers it there.
    /// </summary>
    private static void Shoulders(Picture picture, CloneLook look)
    {
        var coat = look.Coat.Color;
        picture.Fill("M22 128Q22 98 50 94H78Q106 98 106 128Z",
            Engine.Paint.Linear(new(40, 94), coat, new(84, 132), coat.Shade(0.72f)))
            .Fill("M68 100L82 98L86 122L73 124Z", look.Trim.Shade(0.82f))
            .Fill("M42 88Q64 96 86 88Q92 95 86 101Q64 112 42 101Q36 95 42 88Z", look.Trim)
            .Stroke("M46 96Q64 104 82 96", look.Trim.Shade(0.8f), 1.5f)
            .Fill(Circle(60, 115, 2.6f), CloneBody.Brass);
    }

    private static void Face(Picture picture, CloneLook look)
    {
        var skin = look.Skin;
        // The ears go first, centred on the edges of the face at x = 36 and 92, so the head hides
        // their inner halves.
        picture.Fill(Circle(36, 69, 5.5f) + Circle(92, 69, 5.5f), skin.Shade(0.9f))
            .Fill("M36 60Q36 34 64 34Q92 34 92 60Q94 92 64 94Q34 92 36 60Z",
                Engine.Paint.Linear(new(50, 50), skin, new(84, 100), skin * new Color(0.96f, 0.86f, 0.82f)))
            .Stroke("M62.5 76Q64 77.5 65.5 76", skin * new Color(0.82f, 0.62f, 0.56f), 1.6f);
        // The head is common to both looks; this choice sets the eyes, brows and mouth.
        if (look.IsAloof)
            AloofFeatures(picture, look);
        else
            FriendlyFeatures(picture, look);
    }

    /// <summary>
    /// Shadow, eyes, irises and lids are mirrored, but the mouth is not: it runs from y = 84 on the
    /// left to 81.5 on the right, a crooked smile.
    /// </summary>
    private static void AloofFeatures(Picture picture, CloneLook look) => picture
        .Fill(Ellipse(51, 66, 8, 5) + Ellipse(77, 66, 8, 5), look.Coat.Color.WithAlpha(0.35f), blur: 1.5f)
        .Fill("M47.5 66L57 68Q57 74 52 74Q47.5 73 47.5 66ZM80.5 66L71 68Q71 74 76 74Q80.5 73 80.5 66Z", Ink)
        .Fill(Circle(52.5f, 70.3f, 1.8f) + Circle(75.5f, 70.3f, 1.8f), look.Flame)
        .Stroke("M44 65L58 68M84 65L70 68", Ink, 2)
        .Stroke("M46 57L57 61M82 57L71 61", look.Hair.Color.Shade(0.55f), 1.7f)
        .Stroke("M58 84Q65 86 71 81.5", Color.Hex(0x7A2F5C), 2);

    /// <summary>
    /// The highlights are shifted the same way in both eyes, 1.3 right and 2.2 up, not mirrored, so
    /// the light seems to come from one side.
    /// </summary>
    private static void FriendlyFeatures(Picture picture, CloneLook look)
    {
        picture.Fill(Ellipse(45, 77, 6, 4) + Ellipse(83, 77, 6, 4), Color.Hex(0xF0605A, 0.4f), blur: 1.2f)
            .Fill(Ellipse(52, 68, 4, 5.6f) + Ellipse(76, 68, 4, 5.6f), Ink)
            .Fill(Circle(53.3f, 65.8f, 1.6f) + Circle(77.3f, 65.8f, 1.6f), Color.White)
            .Stroke("M47 59Q52 56.5 56 58.5M72 58.5Q76 56.5 81 59", look.Hair.Color.Shade(0.6f), 1.7f)
            .Stroke("M58 82Q64 87.5 70 82", Color.Hex(0x9C3F3C), 2);
    }

    /// <summary>
    /// The flags are tested one by one, so they combine: Beard with Spectacles draws both. The
    /// order matters where they overlap, with the moustache over the beard and the spectacles over
    /// everything else here.
    /// </summary>
    private static void Marks(Picture picture, CloneLook look, FaceMarks marks)
    {
        var hair = look.Hair.Color;
        if (marks.HasFlag(FaceMarks.Wrinkles))
            picture.Stroke("M48 75.5Q52 77 55 75.5M73 75.5Q76 77 80 75.5M54 80Q53 83 55 86M74 80Q75 83 73 86",
                look.Skin.Shade(0.72f), 1.1f);
        if (marks.HasFlag(FaceMarks.Beard))
        {
            // The beard covers the mouth that the face has already been given, so a new one is
            // drawn on top, about 3 lower.
            picture.Fill("M35 68Q42 82 54 80Q64 76 74 80Q86 82 93 68Q97 102 64 110Q31 102 35 68Z", hair)
                .Stroke("M58 85Q64 90 70 85", Color.Hex(0x5E2426), 2.4f);
        }
        // Slightly darker than the beard, so that it still shows when both are worn.
        if (marks.HasFlag(FaceMarks.Moustache))
            picture.Fill("M64 78Q56 74 51 80Q47 83 43 79Q45 89 56 86Q62 84 64 81Q66 84 72 86Q83 89 85 79Q81 83 77 80Q72 74 64 78Z", hair.Shade(0.9f));
        if (marks.HasFlag(FaceMarks.Spectacles))
        {
            // Centred on the friendly eyes at (52, 68) and (76, 68), so the lenses must move with
            // them. The glass is 0.2 white, which leaves the eyes visible.
            var lenses = Circle(52, 68, 9) + Circle(76, 68, 9);
            picture.Fill(lenses, Color.White.WithAlpha(0.2f)).Stroke(lenses + "M61 67Q64 65 67 67", Color.Hex(0x8A5A22), 2);
        }
    }
}
