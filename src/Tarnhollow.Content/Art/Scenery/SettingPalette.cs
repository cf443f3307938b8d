namespace Tarnhollow.Content;

/// <summary>The colours of a setting.</summary>
/// <param name="Water">The water in the middle of the view.</param>
/// <param name="Night">What everything far away or deep down fades into.</param>
/// <param name="Ripple">Ripples, and the line of foam around whatever stands in the water.</param>
/// <param name="Slab">The top of a space, before the current room's light is added to it.</param>
/// <param name="Pillar">What a space stands on.</param>
/// <param name="Trim">Moss, brass or light on a space.</param>
/// <param name="Lamp">The lanterns' light.</param>
/// <param name="Mote">What drifts in the air.</param>
internal sealed record SettingPalette(
    Color Water, Color Night, Color Ripple, Color Slab, Color Pillar, Color Trim, Color Lamp, Color Mote)
{
    private static readonly SettingPalette[] All =
    [
        From(0x113C48, 0x06151F, 0x4FA3A6, 0x7F8C8A, 0x66756F, 0x5E8F45, 0xFFB454, 0xD8F27A),
        From(0x1A2B5A, 0x090D22, 0x6480CC, 0x82848E, 0x84575A, 0x7C7490, 0xFFAE52, 0xFFC47A),
        From(0x1B3546, 0x09121C, 0x6497AE, 0x8C7C70, 0x3F6A66, 0xB98A45, 0xFFBE66, 0xCFE2F0),
        From(0x2B1A4A, 0x0D071B, 0x8F6AD0, 0x7F7CA0, 0x4B3F6B, 0x6F5CA3, 0xFFB48A, 0xD2B4FF),
        From(0x442646, 0x170D22, 0xC4809C, 0x927A74, 0x7A4B3E, 0x8A5B45, 0xFFC078, 0xFFD8C8),
        From(0x0C2848, 0x040B1A, 0x2E86C0, 0x68849F, 0x2C4266, 0x6FD6FF, 0xFFD9A0, 0x8FE4FF),
        From(0x10224A, 0x04081A, 0x4F74BC, 0x7E7A80, 0x54464A, 0xB0553F, 0xFFA040, 0xFFB45E),
    ];

    public static SettingPalette Of(Setting setting) => All[(int)setting];

    private static SettingPalette From(
        int water, int night, int ripple, int slab, int pillar, int trim, int lamp, int mote) =>
        new(Color.Hex(water), Color.Hex(night), Color.Hex(ripple), Color.Hex(slab),
            Color.Hex(pillar), Color.Hex(trim), Color.Hex(lamp), Color.Hex(mote));
}
