/*
 * Turns the lists of videos, live programmes, adverts, artists, channels and people into Picture
 * values. The Of overloads choose the title, subject and badge for their kind of entry, and
 * BothCovers wraps them in one drawing routine for a wide and a tall cover. Artists and channels
 * add a square picture, and people have only that.
 */
namespace Zuno.Content.Catalogue;

/// <summary>Composes the pictures of the catalogue's entries.</summary>
internal static class Covers
{
    private const int IconSize = 320;

    // Each category has its own habits of type, as the labels and studios of a real catalogue would.
    private static readonly Dictionary<Category, TitleStyle[]> Styles = new()
    {
        [Category.Concerts] = [TitleStyle.Stacked, TitleStyle.Glowing, TitleStyle.Editorial],
        [Category.Club] = [TitleStyle.Racing, TitleStyle.Glowing, TitleStyle.Stacked],
        [Category.Classical] = [TitleStyle.Airy, TitleStyle.Airy, TitleStyle.Editorial],
        [Category.Comedy] = [TitleStyle.Labels, TitleStyle.Labels, TitleStyle.Stacked],
        [Category.Travel] = [TitleStyle.Airy, TitleStyle.Editorial],
        [Category.Sport] = [TitleStyle.Racing, TitleStyle.Stacked],
        [Category.Science] = [TitleStyle.Airy, TitleStyle.Editorial, TitleStyle.Stacked],
    };

    public static IEnumerable<Picture> All =>
    [
        .. VideoList.All.Concat(LiveList.All).Concat(AdList.All).SelectMany(Of),
        .. ArtistList.All.SelectMany(Of),
        .. ChannelList.All.SelectMany(Of),
        .. PeopleList.All.Select(Of),
    ];

    /// <summary>How a video's title is set, on its covers and on its clip's title card alike.</summary>
    public static TitleStyle TitleStyleOf(VideoInfo video)
    {
        var styles = Styles[video.Category];
        return styles[video.Draw("style", styles.Length)];
    }

    private static IEnumerable<Picture> Of(VideoInfo video) =>
        BothCovers(video, new TitleBlock(video.Title, video.Author, TitleStyleOf(video)));

    private static IEnumerable<Picture> Of(ArtistInfo artist) =>
    [
        .. BothCovers(artist, new TitleBlock(artist.Title, string.Join(" · ", artist.Genres), TitleStyle.Editorial), s =>
        {
            // The veil dims the motif and the glow lifts the head off it, so both must precede the
            // portrait.
            s.Fill(s.Palette.Deep.Faded(0.25f));
            s.Glow(s.Focus, 520, s.Palette.Glow, 0.7f);
            Portrait.Draw(s, artist.Face, s.Focus + new Vector2(0, s.IsPortrait ? 20 : 10), 8.6f);
        }),
        new(artist.Icon, IconSize, IconSize, artist.Artwork.Mood, s => Portrait.DrawIcon(s, artist.Face)),
    ];

    private static IEnumerable<Picture> Of(ChannelInfo channel) =>
    [
        .. BothCovers(channel,
            new TitleBlock(channel.Title, channel.IsSeries ? "A Zuno series" : "Zuno channel", TitleStyle.Stacked),
            badge: s => ChannelMark.Draw(s, channel, new(142, 130), 0.16f)),
        new(channel.Mark, IconSize, IconSize, channel.Artwork.Mood, s =>
        {
            s.Fill(s.Palette.Deep);
            ChannelMark.Draw(s, channel, s.Centre, 1);
        }),
    ];

    /// <summary>
    /// Moods go round by position in the list, so moving a person can change the colours of their
    /// picture.
    /// </summary>
    private static Picture Of(PersonInfo person, int index)
    {
        var moods = Enum.GetValues<Mood>();
        return new(person.Picture, IconSize, IconSize, moods[index % moods.Length], s => Portrait.DrawIcon(s, person.Face));
    }

    private static Picture[] BothCovers(
        CatalogueEntry entry, TitleBlock title, Action<Sketch>? subject = null, Action<Sketch>? badge = null)
    {
        // Both covers share a seed that follows from the id, so their random choices don't depend
        // on the entry's place in a list.
        var seed = StableHash.Number(entry.Id);
        return
        [
            new(entry.HorizontalCover, 1024, 576, entry.Artwork.Mood, Draw) { Seed = seed },
            new(entry.VerticalCover, 480, 720, entry.Artwork.Mood, Draw) { Seed = seed },
        ];

        void Draw(Sketch s)
        {
            s.Focus = title.FocusIn(s);
            s.Paint(entry.Artwork.Motif);
            // Keeps the subject's random choices, such as the tilt of a head, independent of how
            // many numbers the motif used up.
            s.Reseed();
            subject?.Invoke(s);
            title.Draw(s);
            badge?.Invoke(s);
        }
    }
}
