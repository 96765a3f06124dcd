/*
 * Turns a wardrobe number and a person into an Outfit by choosing a cut and that person's colours.
 * Where one number holds two designs, the arm guarded by female stands before the plain one, which
 * would otherwise take both cases. Numbers without an arm of their own, negative ones too, fall
 * through to the coat.
 */
namespace Zuno.Content.Avatars;

/// <summary>The design behind each number of the <see cref="Wardrobe"/>.</summary>
internal static class Designs
{
    public static Outfit Of(Person person, int number)
    {
        // The value of person is the index, so the arguments must keep the order of the Person
        // enum. A 0 fills the place of a person who cannot reach that arm.
        uint Pick(uint man, uint woman, uint boy, uint girl) => ((uint[])[man, woman, boy, girl])[(int)person];

        var female = person.IsFemale();
        return number switch
        {
            0 => CasualWear.Tee(Pick(0x7C5CFF, 0xFF5C93, 0x27B5E8, 0xFFC53D), female, person.IsChild()),
            1 => CasualWear.Stripes(Pick(0x24407A, 0xD93A4A, 0x2F6FD0, 0x1FA6A0), female),
            2 when female => FormalWear.Sundress(Pick(0, 0x18A999, 0, 0xFF6F91)),
            2 => CasualWear.IslandShirt(Pick(0x0FA3A3, 0, 0xFF8A3D, 0)),
            3 => FormalWear.Suit(
                Pick(0x34508F, 0xF2EDE4, 0x5E6B85, 0x8E6BD8), Pick(0xE2485C, 0x2A2A44, 0x35D6A0, 0xFFFFFF), female),
            4 when female => FormalWear.Gown(Pick(0, 0x5B2BB5, 0, 0x62B8F5), person.IsChild()),
            4 => FormalWear.DinnerJacket(Pick(0x8C1F3F, 0, 0xEFE9DC, 0)),
            5 => CasualWear.Hoodie(Pick(0xF28C28, 0x8FD9C4, 0xE5484D, 0xF79AD3), Pick(0x3A3D52, 0x4B4668, 0x3A3D52, 0x6F5BC9)),
            6 => SportsWear.SurfSuit(Pick(0x16C2D5, 0xFF7A59, 0x9BE04A, 0xFF6FB5), Pick(0x1D2B53, 0x143D59, 0x1E56B0, 0x22A7B8)),
            7 when female => CasualWear.KnitAndBoots(Pick(0, 0xE9A93A, 0, 0xD9594C)),
            7 => SportsWear.CourtKit(Pick(0xE03A3E, 0, 0x1FA971, 0)),
            8 => SportsWear.SpaceSuit(Pick(0xFF7A2F, 0x22C3E6, 0x3D7BFF, 0xFF4D9D)),
            9 => SportsWear.Varsity(Pick(0x1F7A55, 0x2F4FB5, 0x7A3FC4, 0xD6344F), female),
            _ => FormalWear.Coat(Pick(0x39456B, 0xD2A56D, 0xFFCE2E, 0xFF5C5C)),
        };
    }
}
