namespace Zuno.Content.Catalogue;

/// <summary>A channel or a series: videos that are played one after another.</summary>
public sealed class ChannelInfo : CatalogueEntry
{
    internal ChannelInfo(string title, bool isSeries, ArtistInfo[] artists, Artwork artwork, string description)
        : base("channels", title, artists[0].Category, artwork, description)
    {
        IsSeries = isSeries;
        Videos = [.. VideoList.All.Where(video => artists.Contains(video.Artist))];
    }

    public bool IsSeries { get; }

    /// <summary>In the order of play.</summary>
    public IReadOnlyList<VideoInfo> Videos { get; }

    /// <summary>The channel's square logo.</summary>
    public string Mark => $"{FileStem}_mark.jpg";
}
