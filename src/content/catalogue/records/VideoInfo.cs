namespace Zuno.Content.Catalogue;

/// <summary>Something to watch: a video, an ad or a live programme.</summary>
public class VideoInfo : CatalogueEntry
{
    /// <summary>The length of a flat video's own clip, which its title card opens.</summary>
    public const int OwnClipSeconds = 20;

    /// <summary>A trailer is a short cut of the video's own shots.</summary>
    public const int TrailerSeconds = 12;

    internal VideoInfo(string title, ArtistInfo artist, ClipInfo strand, Artwork artwork, string description)
        : this("videos", title, artist.Title, artist.Category, strand, artwork, description)
    {
        Artist = artist;
        Trailer = HasOwnClip && Clip.VideoType == ClipInfo.Flat && Draw("trailer", 3) > 0
            ? new ClipInfo($"trailers/{FileStem}", TrailerSeconds)
            : null;
    }

    /// <param name="strand">
    /// The kind of footage: its format, tune and delivery. A flat video or programme is cut a clip of its own, with its
    /// own title and artist on it, and a video around the viewer gets a panorama of its own, as long as its strand; an ad, and
    /// footage in another format, play the strand's clip itself.
    /// </param>
    internal VideoInfo(string kind, string title, string author,
        Category category, ClipInfo strand, Artwork artwork, string description)
        : base(kind, title, category, artwork, description)
    {
        Author = author;
        Strand = strand;
        Clip = kind != "ads" && strand.VideoType is ClipInfo.Flat or ClipInfo.Sphere
            ? new ClipInfo(FileStem, strand.VideoType == ClipInfo.Sphere ? strand.Seconds : OwnClipSeconds, strand.VideoType, strand.IsStreamed)
            : strand;
    }

    public string Author { get; }

    /// <summary>None for an ad.</summary>
    public ArtistInfo? Artist { get; private protected init; }

    public ClipInfo Clip { get; }

    public ClipInfo Strand { get; }

    public bool HasOwnClip => Clip != Strand;

    /// <summary>Where there is none, the app shows the start of the video itself.</summary>
    public ClipInfo? Trailer { get; }

    public IReadOnlyList<string> Genres => Artist?.Genres ?? [];
}
