/*
 * Describes sports and space outfits as cuts with a delegate that paints the fabric later. The cut
 * is in metres and the paint in centimetres, so the painted hems and soles repeat numbers of the
 * cut by hand and must follow its changes. Motifs inside BothSides are mirrored; numbers, letters
 * and lamps stay outside it, since they would come out reversed or doubled. Later strokes cover
 * earlier ones.
 */
using static Zuno.Content.Avatars.Stitching;

namespace Zuno.Content.Avatars;

/// <summary>Outfits for the water, the court, the stands and orbit.</summary>
internal static class SportsWear
{
    public static Outfit SurfSuit(uint bright, uint dark) =>
        new(new Top(0.98f, 0.55f, 0.004f) { Neckline = 1.435f }, new Legs(0.62f, 0, 0.003f), Shoes.Smart, fabric =>
        {
            fabric.Top(bright, brush =>
            {
                // Six swells of 15 cm run from -45 to 45, and each t bends the opposite way to the
                // one before. That makes three whole waves, so both ends meet at the same height
                // and phase. The path is left open to serve twice: closed by the added corners it
                // fills the area below, and as it stands it draws the crest.
                const string Wave = "M-45 118 q7.5 7 15 0 t15 0 t15 0 t15 0 t15 0 t15 0";
                brush.Shape(dark, Wave + " V70 H-45 Z");
                brush.Line(Cream, 1.6f, Wave);
                brush.Line(dark, 0.6f, "M0 146 V130");
                brush.Dot(Gold, 8, 131, 2.4f);
            });
            fabric.Sleeves(bright, brush => brush.Band(dark, 12, 60));
            fabric.Trousers(dark, 104, brush =>
            {
                brush.Box(bright, Fabric.Outside - 1.5f, 95, Fabric.Outside + 1.5f, 0);
                // Legs of 0.62 end near 65 cm, so about 3 cm of this band shows.
                brush.Band(bright, 0, 67.5f);
            });
            fabric.Leather(bright);
        })
        {
            Trims = [trims => trims.NeckBand(dark, 0.006f)],
        };

    public static Outfit CourtKit(uint colour) =>
        new(new Top(0.92f, 0, 0.011f) { Neckline = 1.36f }, new Legs(0.92f, 0.088f, 0.009f), Shoes.HighTops, fabric =>
        {
            fabric.Top(colour, brush =>
            {
                brush.BothSides(() => brush.Box(Cream, 19.5f, 80, 25.5f, 141));
                // This draws a 7 that reads correctly from the front, where the wearer's right,
                // below 0, is on the viewer's left.
                brush.Line(Cream, 2.2f, "M-4.5 126 H4.5 L-1.5 110");
                brush.BothSides(() => brush.Star(Cream, 45, 121, 8));
                brush.Band(Gold, 0, 94);
            });
            fabric.Trousers(colour, 92, brush =>
            {
                brush.Box(Cream, Fabric.Outside - 1.8f, 95, Fabric.Outside + 1.8f, 0);
                brush.Band(Gold, 0, 55);
            });
            // The 3.7 is a millimetre more than the 3.6 cm sole of Shoes.HighTops, so a change of
            // shoes or sole needs a new number here.
            fabric.Trainers(colour, Ink, 3.7f);
        })
        {
            Trims = [trims => trims.NeckBand(Cream)],
        };

    public static Outfit SpaceSuit(uint accent)
    {
        const uint Shell = 0xECEFF6;
        const uint Steel = 0x8C96AE;
        var top = new Top(1, 1.96f, 0.026f) { Ribbed = true, Puff = 0.008f, Neckline = 1.43f };
        return new(top, new Legs(1.65f, 0, 0.018f), Shoes.MoonBoots, fabric =>
        {
            fabric.Top(Shell, brush =>
            {
                brush.BothSides(() => brush.Patch(accent, "M9 146 H12.5 V100 H9 Z"));
                // The dark plate goes down first, as the ground for the screen and the row of
                // lamps beneath it.
                brush.Patch(Ink, "M-6.5 130 H6.5 V118 H-6.5 Z");
                brush.Box(0x6FF2FF, -5, 128.5f, 5, 124.5f, 0.8f);
                brush.Dot(0xFF5C72, -3.4f, 121.2f, 1.2f);
                brush.Dot(Gold, 0, 121.2f, 1.2f);
                brush.Dot(0x35D6A0, 3.4f, 121.2f, 1.2f);
            });
            fabric.Sleeves(Shell, brush =>
            {
                // A radius of 3.6 leaves a rim of 1 cm around the star of 2.6 painted over it.
                brush.Dot(accent, Fabric.Outside, 11, 3.6f);
                brush.Star(Cream, Fabric.Outside, 11, 2.6f, 4);
                brush.Stripes(Steel, 23, 31, 2.4f);
                brush.Band(accent, 43, 60);
            });
            fabric.Trousers(Shell, 100, brush =>
            {
                brush.Stripes(Steel, 44, 55, 3);
                brush.Band(accent, 66, 70);
            });
            fabric.Shoes(Shell, brush =>
            {
                brush.Band(accent, 21, 50);
                // Covers the 4 cm sole of Shoes.MoonBoots with a millimetre to spare.
                brush.Band(Steel, -5, 4.1f);
            });
        })
        {
            Trims =
            [
                trims => trims.NeckBand(Steel, 0.022f),
                trims => trims.Belt(Steel, 1.01f, 0.03f),
                trims => trims.Pad(0xD3D9E8, 180, 1.24f, new Vector3(0.135f, 0.17f, 0.075f), roundness: 0.5f),
            ],
        };
    }

    public static Outfit Varsity(uint colour, bool skirt)
    {
        var top = new Top(skirt ? 1.01f : 0.95f, 1.94f, 0.024f) { Ribbed = true, Neckline = 1.405f };
        // Paints ribbing from 1 below to 6 above the given place, then cream stripes inside it.
        // For a hem of 0.95 the call passes 94.5: ribbing from 93.5 to 100.5, stripes from 95.7 to
        // 99. Being static, it cannot capture the outfit's colour and takes it as a parameter.
        static void Cuff(Brush brush, uint colour, float from)
        {
            brush.Ribbing(colour.Darker(), from - 1, from + 6);
            brush.Stripes(Cream, from + 1.2f, from + 4.5f, 2);
        }

        // Under the skirt, legs of 0.55 end near 67 cm, above its hem at 63, and so stay out of
        // sight.
        return new(top, skirt ? new Legs(0.55f) : new Legs(1.86f, 0.052f), skirt ? Shoes.HighTops : Shoes.Trainers, fabric =>
        {
            fabric.Top(colour, brush =>
            {
                brush.Line(colour.Darker(0.45f), 0.4f, "M1.6 142 V90");
                brush.Buttons(Cream, 0, 134, 126, 118, 110);
                brush.Line(Gold, 1.6f, "M6.5 132 H12 L6.5 124.5 H12");
                brush.BothSides(() =>
                {
                    brush.Line(Cream, 1, "M9 115 L12 108");
                    brush.Star(Gold, 45, 123, 9);
                });
                Cuff(brush, colour, top.Hem * 100 - 0.5f);
            });
            fabric.Sleeves(Cream, brush => Cuff(brush, colour, 44));
            fabric.Jeans(skirt ? colour : 0x30384F, 95);
            fabric.Skirt(Cream, brush => brush.Stripes(colour, 66, 73, 4));
            // The heights follow the shoes chosen above: 3.7 for the 3.6 cm sole of HighTops, 2.9
            // for the 2.8 cm of Trainers.
            fabric.Trainers(colour, Gold, skirt ? 3.7f : 2.9f);
        })
        {
            Skirt = skirt ? new Skirt(0.63f, 0.07f, 0.012f) : null,
            Trims = [trims => trims.NeckBand(colour.Darker(), 0.013f)],
        };
    }
}
