/*
 * Paints a cartoon portrait whose every choice, from skin to head tilt, is worked out from a seed,
 * with no random source. Paint sets up the coordinates and creates a Selfie, whose constructor
 * picks the colours and hairstyle that the drawing methods share. Draw then layers the picture
 * from back to front, so the order of its calls decides what covers what.
 */
namespace Zuno.Content.Avatars;

/// <summary>
/// Draws portraits of people who do not exist, for sample accounts and for trying out the <see cref="HeadMaker"/>.
/// </summary>
public sealed class Selfie
{
    private static readonly uint[] Skins = [0xF3C7A8, 0x9C6544, 0xE0A880, 0xF7D5BF, 0x74472F, 0xC68B62, 0xEBB994];
    private static readonly uint[] Hairs = [0x3A2A24, 0x201C22, 0x7A4526, 0xC99A4B, 0xA8442A, 0x55505A];
    private static readonly uint[] Irises = [0x5A341C, 0x33221A, 0x2F6FB0, 0x3C7F4A];
    private static readonly uint[] Accents = [0x7C5CFF, 0x35B6A0, 0x3F8FE0, 0x5C6BC0, 0x6FBF5A, 0x2FB5D0, 0xB05CE0];

    /// <summary>
    /// The brush belongs to the call of Paint that made this object, so an instance serves for one
    /// drawing.
    /// </summary>
    private readonly Brush brush;
    private readonly int seed;
    private readonly bool female;
    private readonly uint skin;
    private readonly uint shade;
    private readonly uint hair;
    private readonly int style;

    private Selfie(Brush brush, int seed, bool female)
    {
        (this.brush, this.seed, this.female) = (brush, seed, female);
        // The skin must be picked first, because shade is mixed from it and IsDark reads it when
        // the hair is chosen. Seed 7 gives the first skin, which is not dark, then hair 7 / 2 = 3
        // and style 3 % 3 = 0.
        skin = Skins[seed % Skins.Length];
        shade = Brush.Mix(skin, 0x5A2420, 0.4f);
        hair = Hairs[(IsDark ? seed % 2 : seed / 2) % Hairs.Length];
        style = seed / 2 % 3;
    }

    /// <summary>
    /// Compares the red channel alone, which singles out 0x9C6544 and 0x74472F. These two skins are
    /// limited to the first two entries of Hairs and Irises, so new entries belong after those.
    /// </summary>
    private bool IsDark => skin >> 16 < 0xB0;

    /// <summary>A square PNG. The same seed gives the same person.</summary>
    public static byte[] Paint(int seed, int size = 512, bool? female = null) => Brush.Texture("selfie", size, size, brush =>
    {
        // The portrait is drawn in hundredths of the distance between the eyes, from the point between them.
        brush.Canvas.Scale(size / 520f);
        // The canvas now runs from -260 to 260 across and from -225 to 295 down, the same range
        // that the wall's fade covers.
        brush.Canvas.Translate(260, 225);
        // Clearing the sign bit keeps each remainder, and so each array index, from being
        // negative. The test for an odd seed uses the raw value and holds for negative seeds too,
        // as it compares with 0 and not with 1.
        new Selfie(brush, seed & int.MaxValue, female ?? seed % 2 != 0).Draw();
    }).Encoded;

    private void Draw()
    {
        // The long keeps a large seed from overflowing. As 3 and 7 share no factor, seven
        // consecutive seeds go through all seven accents.
        var wall = Accents[seed * 3L % Accents.Length];
        brush.Fade(-225, 295, wall.Lighter(0.5f), wall.Darker(0.1f));
        brush.Soft(0.18f).Dot(0xFFFFFF, 0, 10, 225);
        // Tilts by -4, -2, 0, 2 or 4 degrees around the point between the eyes. The wall is
        // painted before this and stays level, while all that follows leans together.
        brush.Canvas.RotateDegrees(seed % 5 * 2 - 4);
        DrawHairBehind();
        brush.Shape(Accents[(seed + 2L) % Accents.Length].Darker(0.45f), "M-230 330 Q-215 228 -62 204 H62 Q215 228 230 330 Z");
        brush.Shape(Brush.Mix(skin, shade, 0.3f), "M-52 120 V200 Q-54 206 -62 208 Q0 282 62 208 Q54 206 52 200 V120 Z");
        brush.Soft(0.6f, 7).Oval(shade, 0, 172, 46, 22);
        brush.BothSides(() =>
        {
            brush.Oval(skin, 110, 22, 17, 30);
            brush.Soft(0.6f, 3).Oval(shade, 113, 22, 7, 17);
        });

        // Places the control points beside the chin: the larger value keeps the jaw wide for
        // longer before it closes.
        var jaw = female ? 66 : 86;
        brush.Shape(skin, $"M-108 -20 C-112 -190 112 -190 108 -20 C108 80 {jaw} 172 0 174 C{-jaw} 172 -108 80 -108 -20 Z");
        brush.BothSides(DrawEye);
        DrawNoseAndMouth();
        DrawHairInFront();
    }

    private void DrawEye()
    {
        // The upper edge of this outline is repeated in the lash line below, so change both
        // together. Nothing clips the iris, which has to fit the opening, about -14 to 13 high at
        // its middle.
        const string Opening = "M25 4 C32 -19 64 -20 76 1 C64 16 38 17 25 4 Z";
        brush.Soft(female ? 0.3f : 0.15f, 14).Oval(0xF0605A, 62, 56, 24, 16);
        brush.Soft(0.35f, 7).Oval(shade, 49, -9, 29, 17);
        brush.Shape(0xFAF6F2, Opening);
        brush.Oval(Irises[seed / 3 % (IsDark ? 2 : Irises.Length)], 50, -0.5f, 13, 13);
        brush.Dot(0x120E12, 50, -0.5f, 7);
        brush.Dot(0xFFFFFF, 54, -5, 2.8f);
        brush.Line(0x2A1C1A, female ? 4.6f : 3.2f, "M25 4 C32 -19 64 -20 76 1" + (female ? " l5 -4" : ""));
        brush.Shape(
            hair.Darker(0.2f),
            $"M22 -32 Q52 {(female ? -44 : -41)} 83 -29 Q56 {(female ? -56 : -59)} 23 {(female ? -39 : -44)} Z");
        // The seed is tested in the loop's condition, so three seeds in four draw no freckles and
        // the others get nine on each side.
        for (var freckle = 0; seed % 4 == 3 && freckle < 9; freckle++)
        {
            brush.Soft(0.6f).Dot(shade, 26 + freckle * 6, 42 + 8 * Ease.Wave(freckle * 0.38f), 1.7f);
        }
    }

    private void DrawNoseAndMouth()
    {
        // The beard goes on before the nose and lips so that they stay visible, and an oval of
        // skin clears the space around the mouth again.
        if (!female && seed % 3 == 1)
        {
            brush.Soft(0.62f, 3)
                .Shape(hair, "M-103 48 Q-72 104 -40 92 Q0 74 40 92 Q72 104 103 48 Q88 174 0 178 Q-88 174 -103 48 Z");
            brush.Soft(1, 3).Oval(skin, 0, 114, 38, 18);
        }

        brush.Soft(0.3f, 4).Line(shade, 7, "M12 12 Q15 40 19 56");
        brush.Soft(0.25f, 4).Oval(0xFFFFFF, -1, 54, 8, 7);
        brush.Soft(0.85f, 1).Line(shade, 3.4f, "M-20 62 Q-19 71 -10 69 Q0 77 10 69 Q19 71 20 62");
        var lips = Brush.Mix(skin, 0xB8283F, female ? 0.7f : 0.38f);
        brush.Shape(lips, "M-40 103 Q-20 103 -9 99 Q0 103 9 99 Q20 103 40 103 C24 131 -24 131 -40 103 Z");
        brush.Line(lips.Darker(0.55f), 2.8f, "M-41 102 Q0 119 41 102");
    }

    private void DrawHairBehind()
    {
        // Style 2 rings the head with curls, where angle 0 is the crown and women's curls reach
        // further down the sides. Otherwise only women have hair behind the head, long for style 0
        // and shorter for style 1. Men with those styles draw nothing here.
        if (style == 2)
        {
            foreach (var angle in Ease.Range(female ? -125 : -80, female ? 125 : 80, 10))
            {
                brush.Dot(
                    hair.Darker(0.15f),
                    Ease.Sin(angle) * (female ? 116 : 92),
                    -42 - Ease.Cos(angle) * (female ? 118 : 100),
                    female ? 52 : 38);
            }
        }
        else if (female)
        {
            var ends = style == 0 ? 262 : 160;
            brush.Shape(
                hair.Darker(0.2f),
                $"M-132 -30 C-140 -225 140 -225 132 -30 Q134 70 152 {ends - 40} "
                    + $"Q130 {ends} 0 {ends - 10} Q-130 {ends} -152 {ends - 40} Q-134 70 -132 -30 Z");
        }
    }

    private void DrawHairInFront()
    {
        // The order of the cases counts: style 2 is shared by all, the second case takes women
        // with style 0 or 1, and the last is left with men of style 1.
        var outline = (style, female) switch
        {
            (2, _) => "M-112 -8 C-135 -205 135 -205 112 -8 Q100 -70 74 -96 Q0 -116 -74 -96 Q-100 -70 -112 -8 Z",
            (_, true) =>
                "M-124 50 C-160 -235 160 -235 124 50 Q102 10 99 -46 Q20 -72 -28 -122 Q-92 -92 -101 -30 Q-104 20 -124 50 Z",
            (0, _) => "M-110 0 C-134 -110 -104 -150 -70 -156 Q-10 -206 92 -172 Q86 -160 84 -152 "
                + "Q132 -120 110 0 Q100 -60 84 -92 Q0 -82 -72 -106 Q-100 -70 -110 0 Z",
            _ => "M-110 0 C-140 -225 140 -225 110 0 Q102 -50 88 -84 L58 -96 L50 -84 L14 -98 L4 -84 "
                + "L-34 -98 L-46 -86 L-86 -92 Q-102 -50 -110 0 Z",
        };
        brush.Shape(hair, outline);
        brush.Soft(0.16f, 5).Line(0xFFFFFF, 9, "M-62 -132 Q0 -160 66 -126");
    }
}
