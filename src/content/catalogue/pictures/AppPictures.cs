/*
 * Describes the app's own pictures as Picture values, which pair a path, a pixel size and a mood
 * with the code that draws them. ByKey is built once and looked up by key, while Drops makes new
 * values at each read. The drawing methods work in sketch units rather than pixels, which is why a
 * gem of 256 pixels has corners at 840. Gem serves both sets and takes its colours from the mood.
 */
extern alias Icons;

using Icons::Material.Icons;
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>The pictures that belong to the app rather than to an entry of the catalogue.</summary>
internal static class AppPictures
{
    private static readonly SKColor Surface = 0xFF171726;
    private static readonly SKColor Raised = 0xFF2A2A46;
    private static readonly SKColor Muted = 0xFF62628A;
    private static readonly SKColor Violet = 0xFF7C5CFF;
    private static readonly SKColor Pink = 0xFFFF4D9D;

    /// <summary>The pictures that the app loads, by their keys.</summary>
    public static IReadOnlyDictionary<string, Picture> ByKey { get; } = new Dictionary<string, Picture>
    {
        ["Vadad/Textures/DefaultPosterImg"] = Placeholder("poster", 640, 360, MaterialIconKind.MovieOpenOutline),
        ["Vadad/Textures/DefaultArtistPosterImg"] = Placeholder("artist", 640, 360, MaterialIconKind.AccountMusicOutline),
        ["Vadad/Textures/DefaultChannelImg"] = Placeholder("channel", 360, 540, MaterialIconKind.TelevisionPlay),
        ["Vadad/Textures/DefaultClothesImg"] = Placeholder("clothes", 360, 360, MaterialIconKind.Hanger),
        ["Vadad/Textures/DefaultMultiplayerUserAvatarImg"] = new("app/user.png", 256, 256, Mood.Neon, s =>
            Silhouette(s, Raised, Muted)),
        ["Vadad/Textures/DefaultPersonPhotoImg"] = new("app/photo.png", 256, 256, Mood.Neon, s =>
            Silhouette(s, Violet, 0xFFE4DCFF)),
        ["Vadad/Textures/DefaultGemImg"] = new("app/gem.png", 256, 256, Mood.Orchid, Gem),
        ["Vadad/Textures/WatchContentBtnImg"] = new("app/watch.png", 256, 256, Mood.Neon, WatchButton),
        ["Pictures/Welcome"] = new("app/welcome.jpg", 1080, 1920, Mood.Neon, Welcome),
        ["Pictures/IdleScreen"] = new("app/idle-screen.jpg", 1280, 720, Mood.Neon, IdleScreen),
    };

    /// <summary>The pictures that the server hands out with drops.</summary>
    public static IEnumerable<Picture> Drops =>
        [new("drops/gem.png", 256, 256, Mood.Lagoon, Gem), new("drops/token.png", 256, 256, Mood.Gold, Token)];

    /// <summary>
    /// Icon outlines lie in a box of 24 units with its corner at the origin, so the frame starts
    /// half a size up and left of the centre. A size of 600 gives a scale of 25.
    /// </summary>
    public static void DrawIcon(this Sketch s, MaterialIconKind icon, Vector2 centre, float size, SKColor colour)
    {
        using var placed = s.Moved(centre - new Vector2(size / 2), size / 24);
        s.Shape(MaterialIconDataProvider.GetData(icon), colour);
    }

    private static Picture Placeholder(string name, int width, int height, MaterialIconKind icon) =>
        new($"app/{name}.png", width, height, Mood.Neon, s =>
        {
            s.Fill(Ink.Linear(Vector2.Zero, new(s.Width, s.Height), Raised, Surface));
            s.DrawIcon(icon, s.Centre, 300, Muted);
        });

    /// <summary>
    /// The head ends at 520 and the shoulders start at 570, which leaves a gap of 50 as the neck.
    /// </summary>
    private static void Silhouette(Sketch s, SKColor ground, SKColor figure)
    {
        s.Fill(Ink.Vertical(0, s.Height, ground, ground.Darker(0.3f)));
        s.Disc(new(450, 360), 160, figure);
        s.Oval(new(450, 870), 320, 300, figure);
    }

    private static void WatchButton(Sketch s)
    {
        s.Disc(s.Centre, 440, Ink.Linear(Vector2.Zero, new(s.Width, s.Height), Violet, Pink));
        s.DrawIcon(MaterialIconKind.Play, s.Centre, 600, SKColors.White);
    }

    private static void Gem(Sketch s)
    {
        (string Outline, float Level)[] facets =
        [
            ("M60 350 L240 130 H660 L840 350 L450 820Z", 0.5f),
            ("M60 350 L240 130 L300 350Z", 0.85f),
            ("M240 130 H450 L300 350Z", 0.7f),
            ("M450 130 L600 350 H300Z", 0.95f),
            ("M450 130 H660 L600 350Z", 0.62f),
            ("M660 130 L840 350 H600Z", 0.75f),
            ("M300 350 H600 L450 820Z", 0.68f),
            ("M600 350 H840 L450 820Z", 0.36f),
        ];
        // Order matters: the first outline is the whole stone, and the others cover parts of it.
        // The lower left facet has no entry of its own and shows that base at level 0.5.
        foreach (var (outline, level) in facets)
        {
            s.Shape(outline, s.Palette.Ramp(level));
        }
    }

    private static void Token(Sketch s)
    {
        var p = s.Palette;
        s.Disc(s.Centre, 420, Ink.Linear(new(150), new(750), p.Light, p.Glow, p.Ramp(0.45f)));
        // The inner gradient brightens in the direction in which the rim darkens, so the face
        // looks sunk within a rim 85 wide.
        s.Disc(s.Centre, 335, Ink.Linear(new(150), new(750), p.Ramp(0.5f), p.Ramp(0.75f)));
        s.Write("Z", new(450, 615), new Lettering(Weight.Bold, 450), p.Light, Writing.Centred);
    }

    private static void Welcome(Sketch s)
    {
        SKColor backdrop = 0xFF0B0B14;
        // The focus has to be set before Paint, because motifs place themselves around it.
        s.Focus = new(s.Width / 2, s.Height * 0.3f);
        s.Paint(Motif.Stage);

        // Haze between the rows sets the nearer crowd off from the farther.
        s.Glow(new(s.Width / 2, s.Height * 0.64f), 620, s.Palette.Mid, 0.75f);
        s.Crowd(s.Height * 0.65f, 1.7f);
        // Drawn last to sink the crowd into the backdrop: the fade is a fifth done at the crowd's
        // line, 0.65 of the height, and solid from 0.85.
        s.Fill(Ink.Vertical(s.Height * 0.6f, s.Height * 0.85f, backdrop.Faded(0), backdrop));
    }

    private static void IdleScreen(Sketch s)
    {
        s.Focus = new(s.Width / 2, s.Height * 0.72f);
        s.Paint(Motif.Ribbons);
        // A dark glow between the ribbons and the word calms the motif there, so that the light
        // letters stand out.
        s.Glow(new(s.Width / 2, 340), 620, s.Palette.Deep, 0.9f);
        s.Write("zuno", new(s.Width / 2, 390), new Lettering(Weight.Bold, 280, -0.04f), s.Palette.Light, Writing.Centred);
    }
}
