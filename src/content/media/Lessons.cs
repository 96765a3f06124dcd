/*
 * Builds the help videos' slides as shots, each an icon, a title and two lines of text. Slides
 * turns each entry into a Shot whose drawing runs for every frame: Backdrop paints the light,
 * ripples, disc and progress bar, then the icon and words arrive on top. Films plays the slides by
 * letter, A being the first entry, so the number and order of entries must match the cut given
 * there.
 */
extern alias Icons;

using Icons::Material.Icons;
using Zuno.Content.Catalogue;

namespace Zuno.Content.Media;

/// <summary>The slides of the two help videos.</summary>
internal static class Lessons
{
    public static Shot[] Tour { get; } = Slides(Mood.Neon,
        (MaterialIconKind.PartyPopper, "Welcome to Zuno", "Concerts, comedy and far-off places,", "best enjoyed in company."),
        (MaterialIconKind.FaceManShimmer, "Make it you", "Pick a face or use a photo,", "then choose hair and clothes."),
        (MaterialIconKind.MovieOpenPlay, "Find a show", "Browse videos, stars and channels", "in the lobby, or search for one."),
        (MaterialIconKind.Heart, "Keep favourites", "Press the heart on anything you like", "to find it again later."),
        (MaterialIconKind.Theater, "Step inside", "Choose a venue, take a seat", "and watch on the big screen."),
        (MaterialIconKind.AccountVoice, "Meet people", "In multiplayer you can talk, react,", "dance and make friends."),
        (MaterialIconKind.PanoramaSphere, "Look around", "Videos marked 360 surround you.", "There is always more behind you."),
        (MaterialIconKind.TicketConfirmation, "Enjoy the show", "Your seat is waiting.", "See you inside."));

    public static Shot[] Controls { get; } = Slides(Mood.Cobalt,
        (MaterialIconKind.Walk, "Walk", "Use W, A, S and D, the arrow keys", "or the stick on the screen."),
        (MaterialIconKind.Mouse, "Look", "Drag to turn the camera.", "The wheel zooms in and out."),
        (MaterialIconKind.KeyboardSpace, "Jump", "Press Space", "or the jump button."),
        (MaterialIconKind.KeyboardEsc, "Go back", "Escape is the back key,", "and closes the headset view."));

    /// <remarks>The light behind a slide and its words stand still, so they are drawn once.</remarks>
    private static Shot[] Slides(Mood mood, params (MaterialIconKind Icon, string Title, string First, string Second)[] slides) =>
    [
        .. slides.Select((slide, number) => new Shot(mood, s =>
        {
            // Comes first because it sets the focus that the icon is placed by, and its light
            // fills the whole frame.
            Backdrop(s, number, slides.Length);
            // Only the icon and words fade in; the backdrop stays outside, so the progress bar
            // runs on unbroken from slide to slide.
            Shots.Arrive(s, () =>
            {
                var body = new Lettering(Weight.Medium, 47);
                s.DrawIcon(slide.Icon, s.Focus + new Vector2(0, 7 * s.Swing()), 230, s.Palette.Light);
                // The bobbing icon must stay out of this layer, or it would freeze. Every slide
                // can use the same key, since each shot is encoded with still layers of its own.
                s.Still("words", s =>
                {
                    s.Write(slide.Title, new(660, 380), new Lettering(Weight.Bold, 98, -0.03f), s.Palette.Light);
                    s.Write(slide.First, new(664, 478), body, s.Palette.Light.Faded(0.75f));
                    s.Write(slide.Second, new(664, 544), body, s.Palette.Light.Faded(0.75f));
                });
            });
        })),
    ];

    private static void Backdrop(Sketch s, int number, int count)
    {
        var p = s.Palette;
        s.Focus = new(360, 420);
        s.Still("light", s => s.Fill(Ink.Radial(s.Focus, 1300, p.Ramp(0.27f), p.Ramp(0.07f), p.Deep)));
        for (var ripple = 0; ripple < 3; ripple++)
        {
            // The remainder applies to the phase alone, so each ring travels a third of the way
            // twice per shot and ends where the next began. At phase 0.25 the spreads are 0.17,
            // 0.5 and 0.83, the radii about 208, 245 and 282.
            var spread = (ripple + s.Phase * 2 % 1) / 3;
            s.Ring(s.Focus, 190 + spread * 110, 4, p.Glow.Faded(0.6f * (1 - spread)));
        }

        s.Disc(s.Focus, 190, Ink.Linear(s.Focus - new Vector2(170), s.Focus + new Vector2(170), p.Mid, p.Glow));
        var width = (s.Width - 320) / count;
        for (var part = 0; part < count; part++)
        {
            s.Box(160 + part * width, 790, width - 14, 10, p.Light.Faded(0.18f), 5);
            // Earlier parts are full, later ones empty. On slide number 2 at phase 0.5, parts 0
            // and 1 are full, part 2 is half full and part 3 is empty.
            s.Box(160 + part * width, 790, (width - 14) * Math.Clamp(number + s.Phase - part, 0, 1), 10, p.Glow, 5);
        }
    }
}
