/*
 * Draws one piece of headwear over a finished head, chosen by the kind in look.Hat. Later fills
 * cover earlier ones, so within each case the order of the calls decides what lies on top. A kind
 * without a case draws nothing, which leaves the hair bare.
 */
using static Tarnhollow.Engine.Picture;

namespace Tarnhollow.Content;

/// <summary>The headwear of a portrait.</summary>
internal static class PortraitHats
{
    public static void Paint(Picture picture, CloneLook look)
    {
        var (kind, color) = look.Hat;
        // Engine.Paint is spelled out because inside this class the plain name Paint means the
        // method. The gradient spans the hat area from upper left to lower right, so each hat that
        // uses it is lit from the same side.
        var felt = Engine.Paint.Linear(new(44, 14), color.Shade(1.15f), new(84, 50), color.Shade(0.85f));
        var shade = color.Shade(0.62f);
        switch (kind)
        {
            case Headwear.PeakedCap:
                // The peak comes after the band and covers its lower edge; the badge, a small
                // hexagon, takes the clone's flame colour.
                picture.Fill("M33 42Q20 30 40 21Q64 12 88 21Q108 30 95 42Z", felt)
                    .Fill("M33 38Q64 30 95 38V45H33Z", look.Trim)
                    .Fill("M31 45Q64 35 97 45Q82 53 64 52Q46 53 31 45Z", shade)
                    .Fill(Regular(6, 64, 28, 6), look.Flame);
                break;
            case Headwear.Goggles:
                // Kept as one path so that the glass and its brass rim use the same outline. The
                // strap is drawn first and passes behind the lenses.
                var lenses = Circle(51, 36, 10) + Circle(77, 36, 10);
                picture.Stroke("M33 46Q64 28 95 46", color, 7)
                    .Fill(lenses, Engine.Paint.Linear(new(64, 26), Color.Hex(0xE0FAFF), new(64, 46), Color.Hex(0x4FB6DE)))
                    .Stroke(lenses, CloneBody.Brass, 4);
                break;
            case Headwear.FeatherCap:
                // The feather goes first, so the cap hides its foot.
                picture.Fill("M78 38Q70 20 84 13Q94 24 86 38Z", look.Trim)
                    .Fill("M34 42Q44 18 62 12Q82 18 94 40Z", felt)
                    .Fill("M24 46Q50 32 98 32L98 45Q60 40 24 46Z", color.Shade(0.75f));
                break;
            case Headwear.Earphones:
                // The band and the aerial are one path and share a width. The pads' inner ellipses
                // sit 2 further out than the pads, at 29 and 99 against 31 and 97, which turns
                // them outwards.
                picture.Stroke("M31 62Q30 28 64 28Q98 28 97 62M99 58L104 34", color, 4.5f)
                    .Fill(Ellipse(31, 68, 8, 13) + Ellipse(97, 68, 8, 13), color)
                    .Fill(Ellipse(29, 68, 3.5f, 7.5f) + Ellipse(99, 68, 3.5f, 7.5f), look.Trim)
                    .Fill(Circle(104, 33, 4), look.Flame);
                break;
            case Headwear.Crown:
                // Used twice: blurred and at 0.7 opacity for a glow, then sharp on top. The darker
                // facets reuse its corner points, such as (64, 6) and (70, 27), so they must
                // change with it.
                const string Splinters = "M38 40L33 20L46 31L49 13L58 27L64 6L70 27L79 13L82 31L95 20L90 40Q64 31 38 40Z";
                picture.Fill(Splinters, color.WithAlpha(0.7f), blur: 4).Fill(Splinters, felt)
                    .Fill("M64 6L70 27L64 35ZM49 13L58 27L52 36ZM79 13L82 31L77 36Z", color.Shade(0.75f));
                break;
            case Headwear.Wreath:
                picture.Stroke("M33 46Q64 22 95 46", Color.Hex(0x4C9A4F), 7);
                foreach (var (x, y) in new[] { (36, 43), (49, 36), (64, 33), (79, 36), (92, 43) })
                    picture.Fill(Regular(5, x, y, 6) + Regular(5, x, y, 6, 36), color)
                        .Fill(Circle(x, y, 2.4f), Color.Hex(0xFF7B4B));
                break;
            case Headwear.Kerchief:
                // The bow covers the middle of the cloth, and the darker knot covers the place
                // where its loops meet. The dots are mirrored about x = 64: 40 with 88, 52 with
                // 76.
                picture.Fill("M30 54Q28 22 64 22Q100 22 98 54Q86 38 64 38Q42 38 30 54Z", felt)
                    .Fill("M64 26Q56 8 42 14Q48 28 64 26Q80 28 86 14Q72 8 64 26Z", color.Shade(1.15f))
                    .Fill(Circle(64, 25, 4.5f), shade)
                    .Fill(Circle(40, 37, 2) + Circle(52, 32, 2) + Circle(76, 32, 2) + Circle(88, 37, 2), look.Trim);
                break;
            case Headwear.PointedHat:
                // The brim is laid down first so that the cone stands in front of it. The
                // flame-coloured bead hangs at the bent tip.
                picture.Fill(Ellipse(64, 41, 47, 9), color.Shade(0.75f))
                    .Fill("M40 40Q50 20 60 9Q72 6 86 18Q76 16 74 20Q82 28 88 40Q64 46 40 40Z", felt)
                    .Stroke("M43 37Q64 43 85 37", look.Trim, 4.5f)
                    .Fill(Circle(87, 20, 3.5f), look.Flame);
                break;
            case Headwear.BobbleHat:
                // The knitted ribs go on before the trim, whose width of 10 hides their lower
                // ends.
                picture.Fill("M33 44Q34 18 64 18Q94 18 95 44Z", felt)
                    .Stroke("M48 24L45 38M58 21L57 36M70 21L71 36M80 24L83 38", shade.WithAlpha(0.4f), 1.5f)
                    .Stroke("M34 46Q64 34 94 46", look.Trim, 10)
                    .Fill(Circle(64, 15, 8), look.Trim);
                break;
            case Headwear.TopHat:
                // Crown and band end in the same curve from (85, 40) to (43, 40), so their lower
                // edges coincide over the brim.
                picture.Fill(Ellipse(64, 41, 38, 7), shade)
                    .Fill("M43 40L40 16Q64 9 88 16L85 40Q64 45 43 40Z", felt)
                    .Fill("M42 32Q64 37 86 32L85 40Q64 45 43 40Z", look.Trim);
                break;
            case Headwear.Antlers:
                // Left and right branches are mirrored by 128 - x, as 42 with 86. The
                // flame-coloured knobs cover the roots.
                picture.Stroke("M50 33Q40 26 42 17M44 27Q34 29 28 25M47 30Q52 22 52 14M78 33Q88 26 86 17M84 27Q94 29 100 25M81 30Q76 22 76 14", color, 4.2f)
                    .Fill(Circle(50, 35, 3.6f) + Circle(78, 35, 3.6f), look.Flame);
                break;
        }
    }
}
