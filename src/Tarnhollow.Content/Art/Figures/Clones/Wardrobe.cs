/*
 * Holds the table of clone outfits: the look, price, model and portrait behind each costume and
 * variant. The named looks are the bases of the clones that have a second variant; Outfits pairs
 * every look with its costume, and each Outfit builds its model and paints its portrait while it
 * is being constructed, so creating the table does that work for all sixteen rows. Find searches
 * the finished list and takes the last match, which makes the order of rows part of its logic.
 */
namespace Tarnhollow.Content;

/// <summary>Every clone's looks and their prices in gold stars. The prices add up to fewer than the game's stars.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// Static initializers run from top to bottom, so this look and the four below it must stay
    /// above Outfits. Further down, they would still be null when the table copies them, and the
    /// copy would throw.
    /// </summary>
    private static readonly CloneLook Wrenlow = new()
    {
        Hair = (HairStyle.Braid, Color.Hex(0xB4472A)),
        Coat = (CoatCut.Greatcoat, Color.Hex(0xF7B32E)),
        Hat = (Headwear.PeakedCap, Color.Hex(0x23808A)),
        Trim = Color.Hex(0xE0433A),
        HasPole = true,
    };

    /// <summary>
    /// Both Kelvy rows share the Legs and Flame set here, since her variant replaces only coat, hat
    /// and trim.
    /// </summary>
    private static readonly CloneLook Kelvy = new()
    {
        Hair = (HairStyle.Pigtails, Color.Hex(0xFF8A2B)),
        Coat = (CoatCut.Jacket, Color.Hex(0x58B95A)),
        Hat = (Headwear.Goggles, Color.Hex(0x6B4226)),
        Trim = Color.Hex(0xFFF0C4),
        Legs = Color.Hex(0x7A4B30),
        Flame = Color.Hex(0xD5FF7A),
    };

    /// <summary>
    /// Parvell's variant has its own flame but no hair of its own, so a new hair colour here shows
    /// in both rows.
    /// </summary>
    private static readonly CloneLook Parvell = new()
    {
        Hair = (HairStyle.Bob, Color.Hex(0x352B45)),
        Coat = (CoatCut.Cape, Color.Hex(0xE8553F)),
        Hat = (Headwear.FeatherCap, Color.Hex(0x86B049)),
        Trim = Color.Hex(0xFFE3A3),
        Flame = Color.Hex(0xFFAE5C),
    };

    /// <summary>
    /// Hair, coat and hat are pairs that a variant replaces whole. Quade's variant has to name
    /// Spikes again just to change the colour, while the Flame set here carries over.
    /// </summary>
    private static readonly CloneLook Quade = new()
    {
        Hair = (HairStyle.Spikes, Color.Hex(0x3FC9C4)),
        Coat = (CoatCut.Greatcoat, Color.Hex(0xF6F1E4)),
        Hat = (Headwear.Earphones, Color.Hex(0x3B3450)),
        Trim = Color.Hex(0xFF8A3C),
        Flame = Color.Hex(0x7DF3FF),
    };

    /// <summary>
    /// Skin, IsAloof and HasPole carry over to the second Ilvane row. That row repeats the hair
    /// colour because its change of style to Braid replaces the whole pair.
    /// </summary>
    private static readonly CloneLook Ilvane = new()
    {
        Hair = (HairStyle.Long, Color.Hex(0xE6E2F5)),
        Coat = (CoatCut.Gown, Color.Hex(0x8248C9)),
        Hat = (Headwear.Crown, Color.Hex(0xA8E9FF)),
        Trim = Color.Hex(0xF06BC0),
        Skin = Color.Hex(0xF6D9CB),
        Flame = Color.Hex(0xE79BFF),
        IsAloof = true,
        HasPole = true,
    };

    /// <summary>
    /// A base row, variant 0, has to stand before its variant, because Find lets the later match
    /// win. Find(Quade, 1) matches both Quade rows and returns the second; Find(Ulmira, 1) matches
    /// only her base and returns that; a costume without a row throws. The prices now total 63, the
    /// number to recheck when a row is added or repriced.
    /// </summary>
    public static IReadOnlyList<Outfit> Outfits { get; } =
    [
        new(PlayerCostumes.Wrenlow, 0, 1, Wrenlow),
        new(PlayerCostumes.Wrenlow, 1, 4, Wrenlow with
        {
            Coat = (CoatCut.Cape, Color.Hex(0x2F6FD0)),
            Hat = (Headwear.Wreath, Color.Hex(0xFFD66B)),
            Trim = Color.Hex(0xFFC94A),
        }),
        new(PlayerCostumes.Kelvy, 0, 2, Kelvy),
        new(PlayerCostumes.Kelvy, 1, 4, Kelvy with
        {
            Coat = (CoatCut.Greatcoat, Color.Hex(0xB8324B)),
            Hat = (Headwear.PeakedCap, Color.Hex(0x8E2440)),
            Trim = Color.Hex(0xFFD166),
        }),
        new(PlayerCostumes.Parvell, 0, 2, Parvell),
        new(PlayerCostumes.Parvell, 1, 4, Parvell with
        {
            Coat = (CoatCut.Cape, Color.Hex(0xF2F4FA)),
            Hat = (Headwear.BobbleHat, Color.Hex(0xD9414E)),
            Trim = Color.Hex(0x62B6E8),
            Flame = Color.Hex(0xB5E6FF),
        }),
        new(PlayerCostumes.Quade, 0, 3, Quade),
        new(PlayerCostumes.Quade, 1, 5, Quade with
        {
            Hair = (HairStyle.Spikes, Color.Hex(0xFF6FB5)),
            Coat = (CoatCut.Jacket, Color.Hex(0x4A4FB8)),
            Hat = (Headwear.Goggles, Color.Hex(0x2C2A48)),
            Trim = Color.Hex(0x6DF5E0),
        }),
        new(PlayerCostumes.Ulmira, 0, 3, new()
        {
            Hair = (HairStyle.Buns, Color.Hex(0xF48FB1)),
            Coat = (CoatCut.Gown, Color.Hex(0x7FD1A8)),
            Hat = (Headwear.Wreath, Color.Hex(0xFFF6DC)),
            Trim = Color.Hex(0xFFF1B8),
            Flame = Color.Hex(0xFFB3D1),
        }),
        new(PlayerCostumes.Dorvina, 0, 3, new()
        {
            Hair = (HairStyle.Curls, Color.Hex(0x7A4526)),
            Coat = (CoatCut.Apron, Color.Hex(0x5B93DB)),
            Hat = (Headwear.Kerchief, Color.Hex(0xE5484D)),
            Trim = Color.Hex(0xFFF5E1),
        }),
        new(PlayerCostumes.Imbrey, 0, 4, new()
        {
            Hair = (HairStyle.Pigtails, Color.Hex(0xF7D774)),
            Coat = (CoatCut.Greatcoat, Color.Hex(0x2FA3B8)),
            Hat = (Headwear.BobbleHat, Color.Hex(0xFF7F45)),
            Trim = Color.Hex(0xFFF5E1),
            Flame = Color.Hex(0x9CFFE0),
        }),
        new(PlayerCostumes.Emrick, 0, 4, new()
        {
            Hair = (HairStyle.Crop, Color.Hex(0xD9A05B)),
            Coat = (CoatCut.Jacket, Color.Hex(0xA8305E)),
            Hat = (Headwear.TopHat, Color.Hex(0x463C5C)),
            Trim = Color.Hex(0xFFD166),
            Legs = Color.Hex(0xD8CBB0),
        }),
        new(PlayerCostumes.Belmira, 0, 5, new()
        {
            Hair = (HairStyle.Long, Color.Hex(0xE8632F)),
            Coat = (CoatCut.Gown, Color.Hex(0x3F56B5)),
            Hat = (Headwear.PointedHat, Color.Hex(0x5468D4)),
            Trim = Color.Hex(0xFFD166),
            Flame = Color.Hex(0xFFF0A6),
        }),
        new(PlayerCostumes.Anouvel, 0, 5, new()
        {
            Hair = (HairStyle.Ponytail, Color.Hex(0x5A3825)),
            Coat = (CoatCut.Cape, Color.Hex(0x4E9E58)),
            Hat = (Headwear.Antlers, Color.Hex(0xF3E3C3)),
            Trim = Color.Hex(0xF59B3D),
            Legs = Color.Hex(0x7A4B30),
            Flame = Color.Hex(0xC4FF8F),
        }),
        new(PlayerCostumes.Ilvane, 0, 7, Ilvane),
        new(PlayerCostumes.Ilvane, 1, 7, Ilvane with
        {
            Hair = (HairStyle.Braid, Color.Hex(0xE6E2F5)),
            Coat = (CoatCut.Gown, Color.Hex(0xFFF1DA)),
            Hat = (Headwear.Crown, Color.Hex(0xFFD66B)),
            Trim = Color.Hex(0xF7B32E),
            Flame = Color.Hex(0xFFC861),
        }),
    ];

    /// <summary>A clone's variant, or her base look when she has no such variant.</summary>
    public static Outfit Find(PlayerCostumes costume, int variant = 0) =>
        Outfits.Last(outfit => outfit.Costume == costume && (outfit.Variant == variant || outfit.Variant == 0));
}

/// <summary>One variant of one clone.</summary>
internal sealed record Outfit(PlayerCostumes Costume, int Variant, int Price, CloneLook Look)
{
    /// <summary>
    /// Built once, from the Look passed to the constructor. Copying an Outfit with another Look
    /// would keep the old model and portrait, so make a new Outfit instead.
    /// </summary>
    public FigureModel Model { get; } = CloneBody.Wearing(Look);

    /// <summary>
    /// Painted from the same Look as the model, so the picture and the figure agree.
    /// </summary>
    public Picture Portrait { get; } = PortraitPainter.Paint(Look);
}
