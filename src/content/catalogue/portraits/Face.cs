/*
 * Holds the choices from which Portrait and Hairstyles draw a person; Skin is an index into
 * Portrait's six tones.
 */
namespace Zuno.Content.Catalogue;

/// <summary>How a person is drawn.</summary>
/// <param name="Skin">0 (lightest) to 5.</param>
internal sealed record Face(int Skin, Hair Hair, uint HairColour, Extras Extras = Extras.None)
{
    public const uint Black = 0xFF1D1722;
    public const uint Brown = 0xFF4E2E20;
    public const uint Copper = 0xFFB5502A;
    public const uint Blond = 0xFFE2B464;
    public const uint Silver = 0xFFD0D2DE;
    public const uint Pink = 0xFFF0609E;
    public const uint Blue = 0xFF3E7BE8;
}

internal enum Hair
{
    Shaved,
    Crop,
    Quiff,
    Afro,
    Curls,
    Bob,
    Long,
    Bun,
    Beanie,
}

/// <summary>
/// Powers of two, so that one face can combine several: Beard | Glasses is 3.
/// </summary>
[Flags]
internal enum Extras
{
    None = 0,
    Beard = 1,
    Glasses = 2,
    Shades = 4,
    Earrings = 8,
    Headphones = 16,
    Lipstick = 32,
}
