namespace Zuno.Content.Catalogue;

/// <summary>Something to watch: a video, an ad or a live programme.</summary>
public class VideoInfo : CatalogueEntry
{
    internal VideoInfo(string title, ArtistInfo artist, ClipInfo clip, Artwork artwork, string description)
        : this("videos", title, artist.Title, artist.Category, clip, artwork, description)
    {
        Artist = artist;
        Trailer = clip.VideoType == ClipInfo.Flat && Draw("trailer", 3) > 0 ? ClipList.Trailer : null;
    }

    internal VideoInfo(string kind, string title, string author,
        Category category, ClipInfo clip, Artwork artwork, string description)
        : base(kind, title, category, artwork, description)
    {
        Author = author;
        Clip = clip;
    }

    public string Author { get; }

    /// <summary>None for an ad.</summary>
    public ArtistInfo? Artist { get; private protected init; }

    public ClipInfo Clip { get; }

    /// <summary>Where there is none, the app shows the start of the video itself.</summary>
    public ClipInfo? Trailer { get; }

    public IReadOnlyList<string> Genres => Artist?.Genres ?? [];
}
