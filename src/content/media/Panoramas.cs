using Zuno.Content.Catalogue;

namespace Zuno.Content.Media;

/// <summary>
/// Shots that surround the viewer, drawn equirectangularly: five units to a degree, straight ahead in the middle.
/// </summary>
internal static class Panoramas
{
    private const float Horizon = 450;
    private const float FullCircle = 1800;

    public static Shot Lake { get; } = new(Mood.Jade, PaintLake);

    /// <summary>
    /// A video's own panorama: its motif straight ahead under its title, fading into its palette's starry night behind the
    /// viewer.
    /// The motif is drawn for a flat frame of the short side's height, so it keeps to the front.
    /// </summary>
    /// <remarks>Only the motif moves, so the night behind it and the fades and caption over it are drawn once.</remarks>
    public static Shot Of(Motif motif, Mood mood, string title)
    {
        const float MotifWidth = Sketch.ShortSide * 16 / 9;
        const float Fade = 260;
        return new(mood, s =>
        {
            var p = s.Palette;
            s.Still("night", s =>
            {
                s.Fill(Ink.Vertical(0, s.Height, p.Deep, p.Ramp(0.14f), p.Deep));
                for (var star = 0; star < 300; star++)
                {
                    s.Disc(new(s.Next(0, s.Width), s.Next(70, Horizon - 30)), s.Next(0.5f, 1.1f), p.Light.Faded(0.5f));
                }
            });

            var left = (s.Width - MotifWidth) / 2;
            using (s.Moved(new(left, 0)))
            {
                s.Inset(MotifWidth, s.Height).Paint(motif);
            }

            s.Still("frame", s =>
            {
                var right = left + MotifWidth;
                s.Box(left, 0, Fade, s.Height, Ink.Linear(new(left, 0), new(left + Fade, 0), p.Deep, p.Deep.Faded(0)));
                s.Box(right - Fade, 0, Fade, s.Height, Ink.Linear(new(right - Fade, 0), new(right, 0), p.Deep.Faded(0), p.Deep));
                s.Box(s.Width / 2 - 230, Horizon + 40, 460, 34, p.Deep.Faded(0.7f), 6);
                Caption(s, title.ToUpperInvariant());
            });
        });
    }

    /// <summary>The front half of <see cref="Lake"/>, in another light.</summary>
    public static Shot LakeAhead { get; } = new(Mood.Orchid, s =>
    {
        s.Canvas.Translate((s.Width - FullCircle) / 2, 0);
        PaintLake(s.Inset(FullCircle, s.Height));
    });

    /// <summary>
    /// The left eye's panorama above the right's. The nearer a jellyfish is, the further its two pictures lie apart.
    /// </summary>
    /// <remarks>The water behind the animals is still, so each eye's is drawn once.</remarks>
    public static Shot DeepSea { get; } = new(Mood.Ocean, both =>
    {
        foreach (var eye in new[] { -1, 1 })
        {
            using var half = both.Moved(new(0, eye < 0 ? 0 : both.Height / 2));
            var s = both.Inset(both.Width, both.Height / 2);
            var p = s.Palette;
            s.Still("water", s => s.Fill(Ink.Vertical(0, s.Height, p.Glow, p.Mid, p.Ramp(0.16f), p.Deep, p.Deep)));
            for (var animal = 0; animal < 22; animal++)
            {
                var nearness = 0.1f + animal * animal / 1500f;
                var place = new Vector2(110 + animal * 7 % 22 * 75 - eye * nearness * 12, s.Next(290, 520));
                WonderMotifs.Medusa(s, place, nearness, s.Pick(s.Palette.Accent, s.Palette.Glow));
            }

            Caption(s, "THE MIDNIGHT ZONE");
        }
    });

    /// <summary>
    /// The left eye's panorama beside the right's: a rust-coloured plain under a dusty sky. The nearer a rock is, the further
    /// its two pictures lie apart.
    /// </summary>
    /// <remarks>Nothing on the plain moves, so it is drawn once, whole.</remarks>
    public static Shot RedPlain { get; } = new(Mood.Ember, frame => frame.Still("plain", both =>
    {
        foreach (var eye in new[] { -1, 1 })
        {
            using var half = both.Moved(new(eye < 0 ? 0 : both.Width / 2, 0));
            var s = both.Inset(both.Width / 2, both.Height);
            var p = s.Palette;
            s.Fill(Ink.Vertical(0, Horizon, p.Deep, p.Ramp(0.35f), p.Ramp(0.7f)));
            for (var star = 0; star < 260; star++)
            {
                s.Disc(new(s.Next(0, s.Width), s.Next(40, Horizon - 220)), s.Next(0.5f, 1.2f), p.Light.Faded(0.5f));
            }

            // A small, pale sun low over the front, and a far range beneath a nearer one.
            s.Glow(new(s.Width / 2 + 160, Horizon - 70), 90, p.Light, 0.7f);
            s.Disc(new(s.Width / 2 + 160, Horizon - 70), 11, p.Light);
            var (far, near) = (s.Terrain(180, 4, jagged: true), s.Terrain(300, 3, jagged: true));
            s.Land(x => Horizon - 40 - 45 * far(x), p.Ramp(0.5f));
            s.Land(x => Horizon - 12 - 35 * near(x), p.Ramp(0.3f));
            s.Box(0, Horizon, s.Width, s.Height, Ink.Vertical(Horizon, s.Height, p.Ramp(0.55f), p.Ramp(0.25f), p.Deep));
            for (var rock = 0; rock < 40; rock++)
            {
                var nearness = 0.1f + rock * rock / 1600f;
                var place = new Vector2(20 + rock * 13 % 40 * 45 - eye * nearness * 14, Horizon + 10 + nearness * 300);
                var (wide, tall) = (10 + nearness * 60, 5 + nearness * 26);
                s.Oval(place + new Vector2(wide * 0.4f, tall * 0.5f), wide * 1.2f, tall * 0.45f, p.Deep.Faded(0.6f));
                s.Oval(place, wide, tall, p.Ramp(0.15f + 0.1f * s.Next()));
                s.Oval(place - new Vector2(wide * 0.25f, tall * 0.35f), wide * 0.55f, tall * 0.4f, p.Ramp(0.45f).Faded(0.8f));
            }

            Caption(s, "THE RED PLAIN");
        }
    }));

    private static void PaintLake(Sketch s)
    {
        var p = s.Palette;
        NightSky(s, 0.33f);
        LandscapeMotifs.NorthernLights(s, Horizon - 105, 0.45f);
        var (far, near) = (s.Terrain(230, 4, jagged: true), s.Terrain(330, 3));
        s.Box(0, Horizon, s.Width, s.Height, Ink.Vertical(Horizon, Horizon + 280, p.Ramp(0.3f), p.Ramp(0.1f), p.Deep));
        foreach (var (side, opacity) in new[] { (-1, 1f), (1, 0.45f) })
        {
            var ink = Ink.Vertical(Horizon + side * 75, Horizon, p.Ramp(0.6f).Faded(opacity), p.Ramp(0.1f).Faded(opacity));
            s.Polygon(ink, [.. s.Across(x => Horizon + side * (38 + 32 * far(x)), 700), new(s.Width, Horizon), new(0, Horizon)]);
        }

        for (var x = 4f; x < s.Width; x += s.Next(3, 9))
        {
            s.Pine(new(x, Horizon), s.Next(10, 18) * (1.2f + near(x)), p.Deep);
        }

        for (var lantern = 0; lantern < 46; lantern++)
        {
            var drop = s.Next(8, 130);
            var place = new Vector2(Aside(s, drop) + 3 * s.Swing(s.Next()), Horizon + drop + s.Swing(s.Next(), 2));
            var size = 1.2f + drop / 24;
            s.Glow(place, size * 6, p.Accent, 0.55f + 0.1f * s.Swing(s.Next(), 4));
            s.Box(place.X - size, place.Y - size * 1.4f, size * 2, size * 2.4f,
                Ink.Vertical(place.Y - size, place.Y + size, p.Accent, p.Light), size / 3);
        }

        Caption(s, "LANTERN LAKE");
    }

    /// <summary>A direction for something that floats this far under the horizon, clear of the caption.</summary>
    private static float Aside(Sketch s, float drop) =>
        s.Width / 2 + s.Pick(-1, 1) * s.Next(drop is > 35 and < 85 ? 110 : 0, s.Width / 2 - 40);

    /// <summary>Stars stop short of the zenith, where the projection would smear them into streaks.</summary>
    private static void NightSky(Sketch s, float brightness)
    {
        s.Sky(Horizon, brightness);
        for (var star = 0; star < 900; star++)
        {
            var y = s.Next(70, Horizon - 30);
            var (size, stretch) = (s.Next(0.4f, 0.9f), 1 / MathF.Sin(y / s.Height * MathF.PI));
            s.Oval(new(s.Next(0, s.Width), y), size * stretch, size, s.Palette.Light.Faded(0.6f + 0.3f * s.Swing(s.Next(), 2)));
        }
    }

    private static void Caption(Sketch s, string title) =>
        s.Write(title, new(s.Width / 2, Horizon + 62), new Lettering(Weight.Medium, 15, 0.3f), s.Palette.Light, Writing.Centred);
}
