/*
 * Extension methods paint the repeated details of clothes, from a row of buttons to whole jeans
 * and shoes. The small ones draw straight on a Brush, while the garment ones hand Fabric a
 * painting action for its seat, legs or shoes. Paint goes down in call order, so a shadow comes
 * before the shape that lies on it, and shading that must darken other paint comes after it.
 */
namespace Zuno.Content.Avatars;

/// <summary>Painted details that several outfits share.</summary>
internal static class Stitching
{
    public const uint Cream = 0xF7F3EA;
    public const uint Ink = 0x23233A;
    public const uint Gold = 0xF2C14E;

    public static uint Darker(this uint colour, float share = 0.25f) => Brush.Mix(colour, 0x0B0B20, share);

    public static uint Lighter(this uint colour, float share = 0.25f) => Brush.Mix(colour, 0xFFFFFF, share);

    public static void Stripes(this Brush brush, uint colour, float from, float to, float period)
    {
        // Only a stripe's start is checked, so the last one may run past the end: 0 to 9 with a
        // period of 4 paints 0 to 1.68, 4 to 5.68 and 8 to 9.68. The period must be above zero, or
        // the loop never ends.
        for (var y = from; y < to; y += period)
        {
            brush.Band(colour, y, y + period * 0.42f);
        }
    }

    /// <summary>A knitted band.</summary>
    public static void Ribbing(this Brush brush, uint colour, float from, float to)
    {
        brush.Band(colour, from, to);
        for (var x = -Figure.HalfGirth; x < Figure.HalfGirth; x += 1.25f)
        {
            brush.Box(colour.Darker(0.14f), x, from, x + 0.45f, to);
        }
    }

    public static void Buttons(this Brush brush, uint colour, float x, params float[] heights)
    {
        foreach (var height in heights)
        {
            brush.Soft(0.35f, 0.25f).Dot(0, x, height - 0.25f, 1);
            brush.Oval(colour, x, height, 0.8f, 0.95f);
        }
    }

    /// <summary>Calls for a motif at every point of a staggered grid.</summary>
    public static void Scatter(float stepAround, float stepAlong, Action<float, float, int> motif)
    {
        var count = 0;
        // Both steps must be above zero. A stepAlong of 40 gives rows at 0, 40, 80 and 120, with
        // odd rows moved half a step around. The count runs on from row to row, so a motif can
        // vary by it.
        for (var row = 0; row * stepAlong < 150; row++)
        {
            for (var x = -Figure.HalfGirth + row % 2 * stepAround / 2; x <= Figure.HalfGirth; x += stepAround)
            {
                motif(x, row * stepAlong, count++);
            }
        }
    }

    /// <summary>A shape with a soft shadow around it, so that it seems to lie on the cloth.</summary>
    public static void Patch(this Brush brush, uint colour, string outline)
    {
        brush.Soft(0.4f, 0.45f).Line(0x0B0B20, 0.8f, outline);
        brush.Shape(colour, outline);
    }

    /// <summary>Plain trousers, shaded under a top that ends at the given height.</summary>
    public static void Trousers(this Fabric fabric, uint colour, float hem, Action<Brush>? legs = null)
    {
        void Shade(Brush brush) => brush.Soft(0.4f, 1.5f).Band(0x0B0B20, hem - 1.5f, 130);
        fabric.Seat(colour, Shade);
        fabric.Legs(colour, brush =>
        {
            // The caller's paint goes first, so that the shade under the top falls on it too.
            legs?.Invoke(brush);
            Shade(brush);
        });
    }

    public static void Jeans(this Fabric fabric, uint colour, float hem, float cuff = 17)
    {
        fabric.Trousers(colour, hem, brush =>
        {
            brush.Soft(0.3f, 2.5f).Oval(colour.Lighter(0.4f), Fabric.Front, 60, 3, 18);
            brush.Line(colour.Darker(), 0.35f, "M15 95 V0");
            brush.Band(colour.Lighter(0.4f), 0, cuff);
        });
        fabric.Seat(colour, brush =>
        {
            brush.Soft(0.7f).Line(0xD9A85C, 0.3f, "M0 104 V87 M9 101 Q10 94 19 94 M31 97 H41 V90 L36 88 L31 90 Z");
            brush.Soft(0.25f, 1.2f).Band(0x0B0B20, hem - 1.5f, 130);
        });
    }

    public static void Trainers(this Fabric fabric, uint colour, uint accent, float sole = 2.9f) => fabric.Shoes(colour, brush =>
    {
        // The shoe's map puts the heel at x 0 and 20 and the toe at 10, so these two boxes meet at
        // the heel.
        brush.Box(accent, -1, 0, 2.2f, 30);
        brush.Box(accent, 17.8f, 0, 21, 30);
        brush.Oval(Cream, 10, 2.5f, 2.6f, 3.4f);
        brush.Line(accent, 0.7f, "M4.2 4 L5 8 M15.8 4 L15 8");
        // Three thin bars at 7, 7.8 and 8.6, then six thick ones from 9.4 to 19.4.
        for (var y = 7f; y < 20; y += y < 9 ? 0.8f : 2)
        {
            brush.Box(colour == Cream ? accent : Cream, 8.9f, y, 11.1f, y + (y < 9 ? 0.4f : 0.8f));
        }

        // The sole is painted late, to cover the lower ends of the boxes and the toe cap.
        brush.Band(0xFFFFFF, -5, sole);
        brush.Band(accent.Darker(), -5, 0.6f);
    });

    public static void Leather(this Fabric fabric, uint colour, Action<Brush>? paint = null) => fabric.Shoes(colour, brush =>
    {
        brush.Soft(0.3f, 0.6f).Oval(0xFFFFFF, 10, 6, 1.2f, 0.7f);
        brush.Band(colour.Darker(0.55f), -5, 1.9f);
        paint?.Invoke(brush);
    });
}
