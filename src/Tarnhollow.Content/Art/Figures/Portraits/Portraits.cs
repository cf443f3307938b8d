/*
 * Pairs each contact of the phone with a painted picture. Contacts is filled once, when the class
 * is initialized: it walks the enum's values and asks PortraitOf for each picture. That looks in
 * the Others table first and turns to the wardrobe for contacts the table lacks, so a new contact
 * needs either an entry there or a costume of the same name.
 */
using Contact = Tarnhollow.Game.ClonePhoneManager.Contacts;

namespace Tarnhollow.Content;

/// <summary>The faces that appear on the phone.</summary>
public static class Portraits
{
    /// <summary>
    /// Must stay above Contacts: static initializers run in textual order, and the one for Contacts
    /// already reads this table.
    /// </summary>
    private static readonly Dictionary<Contact, Picture> Others = new()
    {
        [Contact.Tutorial] = PortraitPainter.PaintLantern(),
        [Contact.Brannoc] = Townsperson(0xE8B088, HairStyle.Crop, 0xB5502A, Headwear.BobbleHat, 0x35618F, 0x4B6B57,
            0xE8DCC0, FaceMarks.Beard),
        [Contact.Garvett] = Townsperson(0xF2C4A4, HairStyle.Crop, 0x6E6A72, Headwear.PeakedCap, 0x34406B, 0x34406B,
            0xD9A441, FaceMarks.Moustache),
        [Contact.Ternwyn] = Townsperson(0xF0C8B0, HairStyle.Buns, 0xD8D5DE, Headwear.None, 0, 0x7A5C9E, 0xE9A6B4,
            FaceMarks.Spectacles | FaceMarks.Wrinkles),
        [Contact.Pellam] = Townsperson(0xB57A52, HairStyle.Curls, 0x33242A, Headwear.PeakedCap, 0xC9703A, 0x5E9E6E,
            0xF4E2B0, FaceMarks.None),
        [Contact.Drevin] = Townsperson(0xDDA77E, HairStyle.Spikes, 0x45344A, Headwear.Goggles, 0x6B4226, 0x8C5A3A,
            0xB9C2CC, FaceMarks.Moustache),
        [Contact.Kessick] = Townsperson(0x9C6644, HairStyle.Ponytail, 0x2B2030, Headwear.Kerchief, 0x2FA39A, 0xD9763C,
            0xFFE3A3, FaceMarks.None),
        [Contact.Haldeck] = Townsperson(0xEFC0A0, HairStyle.Crop, 0xE4E0DA, Headwear.TopHat, 0x3A3548, 0x55304A, 0xC9404A,
            FaceMarks.Moustache | FaceMarks.Spectacles),
        [Contact.Fenwold] = Townsperson(0xD9A382, HairStyle.Long, 0xCFCFC4, Headwear.FeatherCap, 0x5C7A45, 0x6B5A3C,
            0xC9B26B, FaceMarks.Beard | FaceMarks.Wrinkles),
    };

    /// <summary>Every contact, the tutorial included. A clone appears in her base look.</summary>
    public static IReadOnlyList<ContactInformation> Contacts { get; } =
    [
        .. Enum.GetValues<Contact>().Select(contact => new ContactInformation(contact, PortraitOf(contact))),
    ];

    /// <summary>
    /// The enum member's name is the link to the costume. A name that PlayerCostumes lacks makes
    /// Enum.Parse throw, which fails the class's initialization.
    /// </summary>
    private static Picture PortraitOf(Contact contact) =>
        Others.GetValueOrDefault(contact) ?? Wardrobe.Find(Enum.Parse<PlayerCostumes>(contact.ToString())).Portrait;

    /// <summary>
    /// Coat cut and flame are the same for all townspeople. The felt colour is 0 where the headwear
    /// is None.
    /// </summary>
    private static Picture Townsperson(
        int skin, HairStyle style, int hair, Headwear hat, int felt, int coat, int trim, FaceMarks marks) =>
        PortraitPainter.Paint(new CloneLook
        {
            Skin = Color.Hex(skin),
            Hair = (style, Color.Hex(hair)),
            Hat = (hat, Color.Hex(felt)),
            Coat = (CoatCut.Greatcoat, Color.Hex(coat)),
            Trim = Color.Hex(trim),
            Flame = Color.Hex(0xBFD8E8),
        }, marks);
}
