/*
 * Builds a person from flat shapes, back to front: rear hair, neck, clothes, ears, head, beard,
 * features, front hair and extras. Draw sets up a frame with the eyes at the origin, and the
 * helpers draw in that frame, so they can't be called on a bare sketch. Skin, hair and extras come
 * from the Face, while tilt, clothes, iris and smile come from the sketch's random numbers, in the
 * order of the calls.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>Draws a person's head and shoulders in a box 100 units wide, with the eyes at the origin.</summary>
internal static class Portrait
{
    private const string Head = "M-18 -4 C-18 -19 -10 -25 0 -25 C10 -25 18 -19 18 -4 C18 12 10 24 0 24 C-10 24 -18 12 -18 -4Z";
    /// <summary>
    /// The body runs down to 160 so that its lower edge falls outside the picture: at the icon's
    /// scale of 9.4 that is 1504 below the eyes.
    /// </summary>
    private const string Body = "M-44 160 L-40 58 C-38 42 -26 37 -10 32 Q0 42 10 32 C26 37 38 42 40 58 L44 160Z";

    private static readonly SKColor[] Skins = [0xFFF9D7C0, 0xFFF0C09E, 0xFFDDA277, 0xFFBC7D54, 0xFF935A3A, 0xFF6E412C];
    private static readonly SKColor Dark = 0xFF21141E;

    /// <summary>A square picture for lists and profiles.</summary>
    public static void DrawIcon(Sketch s, Face face)
    {
        s.Fill(Ink.Linear(Vector2.Zero, new(s.Width, s.Height), s.Palette.Ramp(0.72f), s.Palette.Mid));
        s.Disc(s.Centre, 370, s.Palette.Light.Faded(0.18f));
        Draw(s, face, new(s.Width / 2, 420), 9.4f);
    }

    public static void Draw(Sketch s, Face face, Vector2 eyes, float scale)
    {
        // Skin must be 0 to 5; any other index throws.
        var skin = Skins[face.Skin];
        var shadow = skin.Mix(0xFF6B2430, 0.3f);
        // Drawn once and used for two frames, so that rear hair and head lean together while the
        // neck and shoulders between them stay upright.
        var tilt = s.Next(-5, 5);
        using var placed = s.Moved(eyes, scale);
        using (s.Moved(Vector2.Zero, 1, tilt))
        {
            Hairstyles.DrawBehind(s, face);
        }

        // The gradient starts at 22, just above the chin at 24, so the neck is darkest where the
        // head shades it.
        s.Box(-8, 12, 16, 34, Ink.Vertical(22, 36, shadow, skin));
        s.Shape("M-8 28 L-13 34 L0 46 L13 34 L8 28Z", Ink.Vertical(22, 36, shadow, skin));
        DrawClothes(s);

        using var turned = s.Moved(Vector2.Zero, 1, tilt);
        s.Oval(new(-18, 3), 3.2f, 4.8f, skin.Mix(shadow, 0.5f));
        s.Oval(new(18, 3), 3.2f, 4.8f, shadow);
        s.Shape(Head, Ink.Linear(new(-14, -6), new(20, 6), skin.Mix(SKColors.White, 0.08f), skin, skin.Mix(shadow, 0.6f)));
        // The beard goes on before the features, or it would cover the mouth.
        if (face.Extras.HasFlag(Extras.Beard))
        {
            s.Shape("M-18 0 C-18 18 -10 28 0 28 C10 28 18 18 18 0 Q15 11 9 11 Q4 8 0 9.5 Q-4 8 -9 11 Q-15 11 -18 0Z",
                new SKColor(face.HairColour));
        }

        DrawFeatures(s, face, shadow);
        Hairstyles.DrawInFront(s, face);
        DrawExtras(s, face.Extras);
    }

    private static void DrawClothes(Sketch s)
    {
        var p = s.Palette;
        var hasJacket = s.Next() < 0.55f;
        var shirt = hasJacket ? p.Light : p.Accent;
        s.Shape(Body, Ink.Linear(new(-30, 30), new(40, 90), shirt, shirt.Mix(p.Mid, 0.45f)));
        s.Shape("M-10 32.5 Q0 42.5 10 32.5", shirt.Mix(p.Deep, 0.25f), 2);
        foreach (var side in hasJacket ? new[] { -1, 1 } : [])
        {
            // A fresh frame for either side: without it the flip by -1 would last into the second
            // round, and both halves of the jacket would land on the same side.
            using var mirrored = s.Moved(Vector2.Zero);
            s.Canvas.Scale(side, 1);
            s.Shape("M10 30 C26 36 39 41 41 58 L45 160 H8 Q6 70 10 30Z", Ink.Vertical(30, 90, p.Ramp(0.16f), p.Deep));
            s.Shape("M10 29 L21 37 L18 44 L22 48 L8 74Z", p.Ramp(0.26f));
        }
    }

    private static void DrawFeatures(Sketch s, Face face, SKColor shadow)
    {
        var iris = s.Pick<SKColor>(0xFF3B2418, 0xFF5A3A1E, face.Skin < 2 ? 0xFF2F6A8A : 0xFF2B1A14);
        foreach (var side in new[] { -1, 1 })
        {
            // The frame is only shifted at first, so the glint sits on the left of both eyes as if
            // from one light. The later flip mirrors just the lashes and brows.
            using var mirrored = s.Moved(new(side * 7.6f, 0));
            s.Glow(new(side * 3, 8), 7, 0xFFF0566A, 0.3f);
            s.Shape("M-3.8 0.4 Q0 -3.9 3.8 0.4 Q0 3 -3.8 0.4Z", new SKColor(0xFFFFFAF4));
            s.Disc(new(0, -0.1f), 1.85f, iris);
            s.Disc(new(0, -0.1f), 0.95f, Dark);
            s.Disc(new(-0.6f, -0.7f), 0.5f, SKColors.White);
            s.Canvas.Scale(side, 1);
            s.Shape("M-3.8 0.3 Q0 -3.9 4.2 0.2", Dark, face.Extras.HasFlag(Extras.Lipstick) ? 1.1f : 0.7f);
            s.Shape("M-3.6 -5.2 Q1 -7.2 4.8 -4.8", new SKColor(face.HairColour).Mix(Dark, 0.45f), 1.4f);
        }

        s.Shape("M1.2 2 Q3.6 7.5 1.8 8.4 Q0 9.3 -2 8.3", shadow, 1);
        // Lipstick blends in less on darker skin, from 0.9 at tone 0 down to 0.35 at tone 5.
        var lips = face.Extras.HasFlag(Extras.Lipstick)
            ? shadow.Mix(0xFFB01840, 0.9f - face.Skin * 0.11f)
            : shadow.Mix(0xFF7A2830, 0.4f);
        // An open smile shows teeth over the lip shape; the other mouth is closed, with a darker
        // line between the lips.
        if (s.Next() < 0.6f)
        {
            s.Shape("M-6.4 12.6 Q0 13.2 6.4 12.6 Q5 18.6 0 18.6 Q-5 18.6 -6.4 12.6Z", lips);
            s.Shape("M-5 13.6 Q0 14.2 5 13.6 Q3.6 16.3 0 16.3 Q-3.6 16.3 -5 13.6Z", SKColors.White);
        }
        else
        {
            s.Shape("M-5.8 13.4 Q-2 12.4 0 13.2 Q2 12.4 5.8 13.4 Q3.4 17.6 0 17.6 Q-3.4 17.6 -5.8 13.4Z", lips);
            s.Shape("M-6 13.3 Q0 16.4 6 13.3", lips.Darker(0.4f), 0.6f);
        }
    }

    private static void DrawExtras(Sketch s, Extras extras)
    {
        var p = s.Palette;
        if (extras.HasFlag(Extras.Headphones))
        {
            s.Shape("M-21 0 C-26 -40 26 -40 21 0", p.Light, 3.2f);
        }

        foreach (var side in new[] { -1, 1 })
        {
            // Tests for either flag, where HasFlag on the pair would ask for both. With both set,
            // the dark lens wins.
            if ((extras & (Extras.Glasses | Extras.Shades)) != 0)
            {
                var lens = extras.HasFlag(Extras.Shades) ? Ink.Vertical(-4, 6, Dark, p.Mid) : p.Light.Faded(0.15f);
                s.Box(side * 8.2f - 6.2f, -4.2f, 12.4f, 9.6f, lens, 4);
                s.Box(side * 8.2f - 6.2f, -4.2f, 12.4f, 9.6f, Dark, 4, 1.1f);
                s.Line(new(side * 14.5f, -1.4f), new(side * 18, -2), 1.1f, Dark);
                // Either side draws half of the bridge, and the halves meet at x = 0.
                s.Line(new(side * 2, -1), new(0, -1.6f), 1.1f, Dark);
            }

            if (extras.HasFlag(Extras.Earrings))
            {
                // The ring's top, at 7.6, meets the lobe, as the ear ends at 7.8.
                s.Ring(new(side * 18.6f, 11.4f), 3.8f, 1.1f, new SKColor(0xFFFFD166));
            }

            if (extras.HasFlag(Extras.Headphones))
            {
                // The cups come after the band to cover its ends at 21 on both sides.
                s.Box(side * 20.5f - 4, -6, 8, 17, Dark, 4);
                s.Box(side * 23.5f - 2, -3.5f, 4, 12, p.Accent, 2);
            }
        }
    }
}
