/*
 * Lists the hairstyles for men and women and turns a chosen one into a node with a mesh for each
 * level of detail. A style is mainly an action that lays hair through a Salon, and Create runs it
 * anew for each level. The material's colour is multiplied by whatever the Salon dyes, so the two
 * together give the final colour.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>A hairstyle with the colour that it comes in. One without such a colour has its own, and cannot be painted.</summary>
internal sealed record Hairstyle(string Name, uint? Colour, Action<Salon> Dress)
{
    /// <summary>A person's saved hair is an index into one of these lists, so their order must stay.</summary>
    public static readonly Hairstyle[] Mens =
    [
        new("Hair_Quiff", 0x5A3824, ShortHair.Quiff),
        new("Hair_Mop", 0x8A5228, ShortHair.Mop),
        new("Hair_Curls", 0x33241F, salon => ShortHair.Curls(salon, 20)),
        new("Hair_Spikes", 0xD9AE5F, ShortHair.Spikes),
        new("Hair_Curtains", 0x2F2A33, ShortHair.Curtains),
        new("Hair_TopKnot", 0x6B3A22, ShortHair.TopKnot),
        new("Hair_Buzz", 0x3B2C26, salon => salon.Cap(4, shade: 1)),
        new("Hair_Beanie", null, salon => Headwear.Beanie(salon, 0xE8703A, longHair: false)),
        new("Hair_PeakedCap", null, Headwear.PeakedCap),
    ];

    public static readonly Hairstyle[] Womens =
    [
        new("Hair_Waves", 0x74402A, LongHair.Waves),
        new("Hair_Pigtails", 0xC8702F, LongHair.Pigtails),
        new("Hair_Bob", 0x2F2A38, LongHair.Bob),
        new("Hair_Ponytail", 0xE0B968, LongHair.Ponytail),
        new("Hair_Halo", 0x3A2620, salon => ShortHair.Curls(salon, 52)),
        new("Hair_Buns", 0x4A2C3A, LongHair.Buns),
        new("Hair_Pixie", 0xB8452E, ShortHair.Pixie),
        new("Hair_Candy", null, LongHair.Candy),
        new("Hair_BobbleHat", null, salon => Headwear.Beanie(salon, 0x35B6A0, longHair: true)),
    ];

    public static readonly uint[] Presets =
    [
        0x2B2529, 0x5A3824, 0x96582C, 0xE0B968, 0xC2502A, 0xD5D5DE, 0xFF6FB5, 0x7C5CFF, 0x2FA8E0,
    ];

    public static Hairstyle[] For(Person person) => person.IsFemale() ? Womens : Mens;

    /// <summary>
    /// Children start with Hair_Mop or Hair_Pigtails, others with Hair_Quiff or Hair_Waves, so this
    /// too relies on the order of the lists.
    /// </summary>
    public static int DefaultIndex(Person person) => person.IsChild() ? 1 : 0;

    public Node Create()
    {
        var material = new Material("Hair")
        {
            Colour = Srgb.Hex(Colour ?? 0xFFFFFF),
            Texture = Salon.Strands(),
            Roughness = 0.62f,
            Dyeable = true,
        };
        Mesh Dressed(Detail detail)
        {
            var mesh = new Mesh(material);
            // A new Salon for each level starts again with plain dye and a lock count of zero, so
            // no state leaks from one level to the next.
            Dress(new Salon(mesh, detail));
            // Normals need the finished surface, so this follows the dressing.
            mesh.SmoothNormals();
            return mesh;
        }

        var root = new Node(Name);
        root.AddLevels("Hair", detail => [Dressed(detail)]);
        return root;
    }
}
