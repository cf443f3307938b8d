namespace Tarnhollow.Content;

internal enum HairStyle { Crop, Braid, Pigtails, Bob, Spikes, Long, Buns, Curls, Ponytail }

internal enum CoatCut { Greatcoat, Jacket, Cape, Gown, Apron }

internal enum Headwear
{
    None, PeakedCap, Goggles, FeatherCap, Earphones, Crown, Wreath, Kerchief, PointedHat, BobbleHat, TopHat, Antlers,
}

/// <summary>How somebody looks; a clone's model and her portrait are both drawn from it.</summary>
internal sealed record CloneLook
{
    public required (HairStyle Style, Color Color) Hair { get; init; }

    public required (CoatCut Cut, Color Color) Coat { get; init; }

    public required (Headwear Kind, Color Color) Hat { get; init; }

    /// <summary>The scarf, cuffs, hem and hatband.</summary>
    public required Color Trim { get; init; }

    /// <summary>Every reflection of the lamplighter carries a light of her own colour.</summary>
    public Color Flame { get; init; } = Color.Hex(0xFFC861);

    public Color Skin { get; init; } = Color.Hex(0xFFD2AC);

    public Color Legs { get; init; } = Color.Hex(0x3B3450);

    /// <summary>Narrow eyes and a thin smile.</summary>
    public bool IsAloof { get; init; }

    /// <summary>Whether the lantern tops a lamplighter's pole, instead of hanging from the hand.</summary>
    public bool HasPole { get; init; }
}
