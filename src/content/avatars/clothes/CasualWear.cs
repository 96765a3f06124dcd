/*
 * Describes everyday outfits as data: each method returns an Outfit with its cut in metres and a
 * delegate that paints the Fabric later, in centimetres. Places along a limb count its segments,
 * with 1 at the elbow or knee. Within a panel later strokes cover earlier ones, so the order of
 * brush calls matters. Bands often run on past the cloth or the panel, where nothing shows them,
 * and leave a visible strip at the edge.
 */
using static Zuno.Content.Avatars.Stitching;

namespace Zuno.Content.Avatars;

/// <summary>Everyday outfits.</summary>
internal static class CasualWear
{
    private const uint Denim = 0x3F5F9A;

    public static Outfit Tee(uint colour, bool fitted, bool shorts)
    {
        var top = fitted ? new Top(0.99f, 0.48f, 0.008f) { Neckline = 1.39f } : new Top(0.93f, 0.62f);
        var legs = shorts ? new Legs(0.85f, 0.078f) : new Legs(1.85f, fitted ? 0 : 0.054f);
        return new(top, legs, Shoes.Trainers, fabric =>
        {
            fabric.Top(colour, brush =>
            {
                // The triangle that follows has the shirt's own colour, so it looks cut out of
                // this dot and has to be painted after it.
                brush.Dot(Cream, 0, 127, 6);
                brush.Shape(colour, "M-1.9 130.2 L3.3 127 L-1.9 123.8 Z");
                // Taken from the cut, so the border moves with the hem: 0.93 gives 94.8, of which
                // the top 1.8 cm lies on the cloth.
                brush.Band(colour.Darker(0.12f), 0, top.Hem * 100 + 1.8f);
            });
            // One upper arm counts as 26.5 cm here: a sleeve of 0.62 ends at 16.4, so its border
            // starts at 14.6.
            fabric.Sleeves(colour, brush => brush.Band(Cream, top.Sleeve * 26.5f - 1.8f, 60));
            fabric.Jeans(Denim, top.Hem * 100, Figure.HeightOnLeg(legs.Length) * 100 + 4);
            fabric.Trainers(Cream, colour);
        })
        {
            Trims = [trims => trims.NeckBand(Cream)],
        };
    }

    public static Outfit Stripes(uint colour, bool skirt)
    {
        var top = new Top(skirt ? 1.04f : 0.95f, 1.5f, 0.009f) { Neckline = 1.4f };
        return new(top, skirt ? new Legs(0.6f) : new Legs(1.75f, 0.05f), Shoes.Smart, fabric =>
        {
            fabric.Top(Cream, brush => brush.Stripes(colour, 90, 136, 4.6f));
            fabric.Sleeves(Cream, brush => brush.Stripes(colour, 5, 56, 4.6f));
            // The u makes the conditional a uint; two plain hex literals would make it an int,
            // which does not convert implicitly. Trousers of 1.75 end near 19 cm, so the band
            // shows as a turn-up, while the legs under the skirt end far above it.
            fabric.Trousers(skirt ? 0x27345Cu : 0xC9A877, 95, brush => brush.Band(0xE0C79E, 0, 22));
            fabric.Skirt(0x27345C, brush => brush.Buttons(Gold, 0, 99, 90, 81, 72, 63));
            fabric.Leather(skirt ? colour : 0x8A5632, brush => brush.Band(Cream, -5, 1.8f));
        })
        {
            Skirt = skirt ? new Skirt(0.56f, 0.06f, 0.004f) : null,
            Trims = [trims => trims.NeckBand(colour, 0.006f)],
        };
    }

    public static Outfit IslandShirt(uint colour)
    {
        void Flowers(Brush brush) => Scatter(11.25f, 8, (x, y, count) =>
        {
            brush.Oval(colour.Darker(0.3f), x + 3, y - 2, 2.8f, 1.2f);
            // The 288 degrees are four steps of 72, the spacing of five petals in a full turn.
            // Starting at count * 20 turns each flower 20 degrees further than the one before.
            foreach (var petal in Ease.Range(count * 20, count * 20 + 288, 4))
            {
                brush.Dot(count % 3 == 0 ? 0xFFB3C7 : Cream, x + Ease.Sin(petal) * 1.5f, y + Ease.Cos(petal) * 1.5f, 1.15f);
            }

            brush.Dot(Gold, x, y, 0.8f);
        });

        return new(new Top(0.91f, 0.72f, 0.016f) { Neckline = 1.375f }, new Legs(0.92f, 0.078f), Shoes.Smart, fabric =>
        {
            fabric.Top(colour, brush =>
            {
                Flowers(brush);
                // This plain strip clears the flowers from behind the buttons, so it belongs
                // between the two.
                brush.Patch(colour, "M-1.2 140 H1.2 V80 H-1.2 Z");
                brush.Buttons(Cream, 0, 130, 120, 110, 100);
            });
            fabric.Sleeves(colour, Flowers);
            fabric.Trousers(0xE8DCC0, 91, brush => brush.Band(0xD4C4A0, 0, 56));
            fabric.Leather(0xB9814F, brush => brush.Band(Cream, -5, 1.8f));
        })
        {
            Trims = [trims => trims.Collar(colour.Lighter(0.15f), 1.355f)],
        };
    }

    public static Outfit Hoodie(uint colour, uint joggers)
    {
        var top = new Top(0.92f, 1.95f, 0.026f) { Ribbed = true };
        return new(top, new Legs(1.88f, 0, 0.011f) { Cuffed = true }, Shoes.Trainers, fabric =>
        {
            fabric.Top(colour, brush =>
            {
                brush.Patch(colour.Darker(0.06f), "M-7 112 H7 L12 104 V99 H-12 V104 Z");
                brush.Ribbing(colour.Darker(0.12f), 80, 97);
                brush.BothSides(() =>
                {
                    brush.Line(Cream, 0.8f, "M2.6 141 Q3.8 132 3.2 124");
                    brush.Star(Cream, 45, 117, 7);
                });
            });
            fabric.Sleeves(colour, brush => brush.Ribbing(colour.Darker(0.12f), 45, 60));
            fabric.Trousers(joggers, 92, brush =>
            {
                brush.Box(Cream, Fabric.Outside - 0.7f, 95, Fabric.Outside + 0.7f, 0);
                brush.Ribbing(joggers.Darker(), 0, 18);
            });
            fabric.Trainers(Cream, colour);
        })
        {
            Trims = [trims => trims.Hood(colour)],
        };
    }

    public static Outfit KnitAndBoots(uint colour)
    {
        // The height is measured from the floor on the top but from the shoulder on a sleeve,
        // hence 128 for one and 13 for the other.
        void Knit(Brush brush, float height)
        {
            brush.Band(Cream, height - 3.5f, height + 3.5f);
            foreach (var x in Ease.Range(-45, 45, 18))
            {
                brush.Star(colour.Darker(0.3f), x, height, 2.6f, 4);
            }
        }

        var top = new Top(1, 1.93f, 0.017f) { Ribbed = true, Neckline = 1.44f };
        // The legs run on to 1.4, past the boot tops at 1.25, so that no gap opens between them.
        return new(top, new Legs(1.4f, 0, 0.002f), Shoes.Boots, fabric =>
        {
            fabric.Top(colour, brush =>
            {
                Knit(brush, 128);
                brush.Ribbing(colour.Darker(0.1f), 80, 105);
            });
            fabric.Sleeves(colour, brush =>
            {
                Knit(brush, 13);
                brush.Ribbing(colour.Darker(0.1f), 44, 60);
            });
            fabric.Trousers(0x35304A, 100);
            fabric.Skirt(0x2F5D50, brush =>
            {
                brush.Soft(0.3f).Stripes(Cream, 60, 110, 9);
                foreach (var x in Ease.Range(-45, 45, 14))
                {
                    // Upright bars, 90 / 14 = 6.4 cm apart, cross the stripes painted before them
                    // and turn them into a check.
                    brush.Soft(0.35f).Box(Ink, x - 1.2f, 0, x + 1.2f, 120);
                }
            });
            fabric.Leather(0x8A4B2A, brush => brush.Band(0xB9774A, 34, 50));
        })
        {
            Skirt = new Skirt(0.66f, 0.035f, 0.003f),
            Trims = [trims => trims.NeckBand(colour.Darker(0.08f), 0.019f)],
        };
    }
}
