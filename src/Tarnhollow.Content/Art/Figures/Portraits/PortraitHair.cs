/*
 * Paints hair as SVG-like path strings on a 128 by 128 picture. Behind must run before the
 * shoulders and face, which cover its middle, and InFront after them, so that the fringe lies over
 * the forehead. Both choose by the same style, and each has a fallback shape for styles it doesn't
 * name.
 */
using static Tarnhollow.Engine.Picture;

namespace Tarnhollow.Content;

/// <summary>The hair of a portrait, in two layers around the face.</summary>
internal static class PortraitHair
{
    public static void Behind(Picture picture, CloneLook look)
    {
        var (style, hair) = look.Hair;
        // The back layer is darker than the fringe, which sets the face off from it. In the
        // switch, circles are strings too and can be joined into one fill; curls are mirrored by
        // 128 - x, so 32 pairs with 96.
        var dark = hair.Shade(0.78f);
        picture.Fill(style switch
        {
            HairStyle.Pigtails => "M34 54Q12 52 13 76Q14 88 20 96Q22 84 30 78Q36 68 34 54Z"
                + "M94 54Q116 52 115 76Q114 88 108 96Q106 84 98 78Q92 68 94 54Z",
            HairStyle.Bob => "M30 52Q22 84 32 92H96Q106 84 98 52Z",
            HairStyle.Spikes => "M34 60L20 46L33 43L26 25L43 30L46 12L59 25L70 9L77 26L94 17L92 35L108 37L97 49L105 58Z",
            HairStyle.Long => "M31 52Q26 84 18 112H110Q102 84 97 52Z",
            HairStyle.Buns => Circle(33, 35, 14) + Circle(95, 35, 14),
            HairStyle.Curls => string.Concat(new[] { (32, 48), (27, 63), (29, 78), (38, 88) }
                .Select(curl => Circle(curl.Item1, curl.Item2, 11) + Circle(128 - curl.Item1, curl.Item2, 11))),
            HairStyle.Ponytail => "M82 34Q104 20 111 46Q115 72 102 94Q102 72 92 58Z",
            _ => Circle(64, 58, 28),
        }, dark);
        // Fills in the back of the head for each style. The fallback circle above lies inside this
        // ellipse, since both end at y = 86, so a style such as Crop shows the ellipse alone.
        picture.Fill(Ellipse(64, 56, 33, 30), dark);
        if (style == HairStyle.Pigtails)
            picture.Fill(Circle(30, 57, 4.5f) + Circle(98, 57, 4.5f), look.Trim);
    }

    public static void InFront(Picture picture, CloneLook look)
    {
        var (style, hair) = look.Hair;
        // Styles that differ at the back, such as Pigtails, Curls and Ponytail, share the last
        // fringe here.
        picture.Fill(style switch
        {
            HairStyle.Bob => "M32 76Q24 26 64 26Q104 26 96 76L89 70L88 54H72L70 48L67 54H40L39 70Z",
            HairStyle.Long or HairStyle.Buns =>
                "M32 82Q24 26 64 26Q104 26 96 82Q90 56 74 51Q67 48 64 41Q61 48 54 51Q38 56 32 82Z",
            HairStyle.Spikes => "M33 66Q27 27 64 27Q101 27 95 66L87 50L80 55L74 45L64 55L58 45L47 55L43 49Z",
            HairStyle.Crop => "M34 66Q27 27 64 27Q101 27 94 66L88 50Q70 52 56 44Q48 50 40 51Z",
            _ => "M33 72Q25 26 64 26Q103 26 95 72Q92 54 78 45Q66 58 42 55Q36 62 33 72Z",
        }, Paint.Linear(new(50, 28), hair.Shade(1.12f), new(70, 76), hair.Shade(0.9f)));
        picture.Stroke("M43 40Q50 32 60 31.5", Color.White.WithAlpha(0.25f), 2.5f);
        if (style != HairStyle.Braid)
            return;
        // Four overlapping beads, 8.5 apart and 13 high, form the braid. Odd beads shift by 2 and
        // are darker, so x runs 35, 38.5, 38, 41.5, while the width shrinks from 7.5 to 5.7.
        for (var i = 0; i < 4; i++)
            picture.Fill(Ellipse(35 + i * 1.5f + i % 2 * 2, 80 + 8.5f * i, 7.5f - 0.6f * i, 6.5f),
                hair.Shade(i % 2 == 0 ? 1 : 0.84f));
    }
}
