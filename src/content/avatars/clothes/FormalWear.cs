/*
 * Describes suits, dresses and a coat as cuts with a delegate that paints the fabric later. Suit
 * and DinnerJacket share Jacket, which paints the front and sleeves and calls back for what lies
 * on the shirt. The dresses and the coat join a Top to a Skirt and lay a Belt just above the top's
 * hem. Cuts are in metres and paint in centimetres, and the two are written separately, so a
 * changed hem needs its painted border changed as well.
 */
using static Zuno.Content.Avatars.Stitching;

namespace Zuno.Content.Avatars;

/// <summary>Suits, dresses and coats.</summary>
internal static class FormalWear
{
    public static Outfit Suit(uint colour, uint accent, bool open)
    {
        var top = new Top(0.87f, 1.9f, open ? 0.011f : 0.015f) { Neckline = open ? 1.385f : 1.42f };
        return new(top, new Legs(1.97f, 0.054f), Shoes.Smart, fabric =>
        {
            // The accent colours the shirt of an open suit; otherwise the shirt is white and the
            // accent goes to the tie.
            Jacket(fabric, colour, colour.Lighter(0.1f), open ? accent : 0xFFFFFF, brush =>
            {
                if (!open)
                {
                    brush.Patch(accent, "M-1.6 142 H1.6 L0.9 138.5 L2.6 120 L0 112 L-2.6 120 L-0.9 138.5 Z");
                }
            });
            fabric.Trousers(colour, 87, brush => brush.Soft(0.5f).Line(colour.Lighter(0.2f), 0.3f, "M22.5 85 V0"));
            fabric.Leather(open ? 0xC8324Bu : 0x6B3F26);
        })
        {
            Trims = [trims => trims.Collar(open ? colour : 0xFFFFFF, open ? 1.35f : 1.388f, 0.002f)],
        };
    }

    public static Outfit DinnerJacket(uint colour) =>
        new(new Top(0.87f, 1.9f, 0.015f) { Neckline = 1.425f }, new Legs(1.97f, 0.052f), Shoes.Smart, fabric =>
        {
            // The lowest button, at 121, stays clear of 110, where the shirt's opening narrows to
            // a point.
            Jacket(fabric, colour, Ink, 0xFFFFFF, brush => brush.Buttons(Ink, 0, 133, 127, 121));
            fabric.Trousers(0x2A2A40, 87, brush => brush.Line(0x4A4A66, 1, "M15 95 V0"));
            fabric.Leather(0x1C1C2A);
        })
        {
            Trims = [trims => trims.Collar(0xFFFFFF, 1.4f, 0), trims => trims.BowTie(Ink)],
        };

    public static Outfit Sundress(uint colour) =>
        new(new Top(1.05f, 0.5f, 0.006f) { Neckline = 1.37f, Puff = 0.017f }, new Legs(0.7f), Shoes.Smart, fabric =>
        {
            fabric.Top(colour, brush => Scatter(7.5f, 4.5f, (x, y, _) => brush.Dot(Cream, x, y, 1.1f)));
            fabric.Sleeves(colour, brush => brush.Band(Cream, 11.5f, 60));
            fabric.Trousers(colour, 100);
            fabric.Skirt(colour, brush =>
            {
                // The ovals narrow towards the hem, from a half-width of 1.1 at height 100 to 0.5
                // at 54, because the flare spreads the panel's fixed width over more cloth there.
                // Math.Max keeps the width from shrinking further below 50.
                Scatter(5, 6, (x, y, _) => brush.Oval(Cream, x, y, 0.45f + Math.Max(0, y - 50) * 0.013f, 1.35f));
                brush.Band(Cream, 0, 54);
            });
            fabric.Leather(Cream);
        })
        {
            Skirt = new Skirt(0.5f, 0.13f, 0.016f),
            Trims = [trims => trims.NeckBand(Cream, 0.007f), trims => trims.Belt(Cream, 1.065f, 0.016f)],
        };

    /// <summary>
    /// Without puffs the sleeve place is 0, which means no sleeves.
    /// </summary>
    public static Outfit Gown(uint colour, bool puffed) =>
        new(new Top(1.05f, puffed ? 0.5f : 0, 0.006f) { Neckline = 1.36f, Puff = 0.028f }, new Legs(1.95f), Shoes.Smart, fabric =>
        {
            void Sparkle(Brush brush, float stretch) => Scatter(6.43f, 7, (x, y, count) =>
            {
                // The offsets depend on count alone, so the sparkles look scattered yet fall in
                // the same places each time. The different factors, 0.37 and 0.61, keep the two
                // directions from moving in step.
                var jitter = Ease.Wave(count * 0.37f) * 2;
                brush.Soft(0.9f)
                    .Oval(count % 3 == 0 ? Gold : Cream, x + jitter, y + Ease.Wave(count * 0.61f) * 2.5f, 0.35f, 0.35f * stretch);
            });

            fabric.Top(colour, brush => Sparkle(brush, 1));
            fabric.Sleeves(colour.Lighter(0.55f));
            fabric.Trousers(colour, 100);
            fabric.Skirt(colour, brush =>
            {
                // The fade starts from the bodice's own colour, so the waist shows no edge. It
                // comes first because it would cover the sparkles and the gold hem.
                brush.Fade(95, 10, colour, Brush.Mix(colour, 0xFF6FB5, 0.75f));
                Sparkle(brush, 2);
                brush.Band(Gold, 0, 12);
            });
            fabric.Leather(Gold);
        })
        {
            Skirt = new Skirt(0.09f, puffed ? 0.24f : 0.17f, 0.02f),
            Trims = [trims => trims.NeckBand(Gold, 0.005f), trims => trims.Belt(Gold, 1.065f, 0.016f)],
        };

    public static Outfit Coat(uint colour) =>
        new(new Top(1.04f, 1.9f, 0.016f) { Neckline = 1.4f }, new Legs(1.4f, 0, 0.003f), Shoes.Boots, fabric =>
        {
            fabric.Top(colour, brush =>
            {
                brush.Shape(Cream, "M-5 146 L0 126 L5 146 Z");
                // The edge of the overlap is drawn on one side only, outside the buttons at 4.8,
                // while BothSides gives those a second column: together they read as a
                // double-breasted front.
                brush.Line(colour.Darker(0.35f), 0.4f, "M0 127 L7.5 120 V100");
                brush.BothSides(() =>
                {
                    brush.Patch(colour.Lighter(0.12f), "M4 143 L13 134 L9.5 131.5 L11 128 L0 122 L0 127 Z");
                    brush.Buttons(Ink, 4.8f, 119, 112);
                });
            });
            fabric.Sleeves(colour, brush => brush.Band(colour.Darker(0.22f), 41, 44));
            fabric.Trousers(0x2C2C40, 100);
            fabric.Skirt(colour, brush =>
            {
                brush.Line(colour.Darker(0.35f), 0.35f, "M6 110 V0");
                brush.BothSides(() =>
                {
                    brush.Buttons(Ink, 3.8f, 96, 86);
                    brush.Patch(colour.Darker(0.15f), "M10 92 H18 V88 H10 Z");
                });
                brush.Band(colour.Darker(0.15f), 0, 57);
            });
            fabric.Leather(0x2B2533, brush => brush.Band(0x4A4258, 35, 50));
        })
        {
            Skirt = new Skirt(0.54f, 0.06f, 0.003f),
            Trims =
            [
                trims => trims.Collar(colour.Lighter(0.12f), 1.36f, 0.012f),
                trims => trims.Belt(colour.Darker(0.3f), 1.055f, 0.032f),
            ],
        };

    private static void Jacket(Fabric fabric, uint colour, uint lapels, uint shirt, Action<Brush> shirtFront)
    {
        fabric.Top(colour, brush =>
        {
            // Painted from the inside out: the shirt, then what the caller puts on it, then the
            // lapels, which cover the edges of both. With the lapels first, the shirt would hide
            // their inner parts.
            brush.Shape(shirt, "M-7 150 L-6.5 138 L0 110 L6.5 138 L7 150 Z");
            shirtFront(brush);
            brush.BothSides(() =>
            {
                brush.Patch(lapels, "M6 146 L10.5 138 L8.6 135.5 L11 133.5 Q8 120 0 109 Q4 124 6 138 Z");
                brush.Patch(colour.Darker(0.12f), "M8 99.5 H16 V97 H8 Z");
                brush.Shape(colour.Darker(0.4f), "M0 100 Q0.5 90 5 84 H0 Z");
            });
            brush.Line(colour.Darker(0.4f), 0.35f, "M0 110 V98");
            // The pocket square stays outside BothSides, so it appears only on the wearer's left,
            // where x is above 0.
            brush.Shape(shirt, "M15 125 L13.6 127.6 L12.4 126 L11.2 127.2 L10.4 125 Z");
            brush.Buttons(Gold, 1.2f, 107.5f, 101.5f);
        });
        // The shirt's colour from 46.3 cm on makes its cuff look out of the jacket sleeve.
        fabric.Sleeves(colour, brush => brush.Band(shirt, 46.3f, 60));
    }
}
