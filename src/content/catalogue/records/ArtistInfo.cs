namespace Zuno.Content.Catalogue;

/// <summary>A performer or film maker. The title is the name and the description the biography.</summary>
public sealed class ArtistInfo : CatalogueEntry
{
    internal ArtistInfo(string name, Category category, string[] genres, Face face, Artwork artwork, string biography)
        : base("artists", name, category, artwork, biography)
    {
        Genres = genres;
        Face = face;
    }

    public IReadOnlyList<string> Genres { get; }

    /// <summary>A square portrait.</summary>
    public string Icon => $"{FileStem}_icon.jpg";

    /// <summary>The artist's name on social networks.</summary>
    public string Handle => "zuno_" + Slug.Of(Title).Replace('-', '_');

    public int Followers => 5_000 + Draw("followers", 900_000);

    public IEnumerable<VideoInfo> Videos => VideoList.All.Where(video => video.Artist == this);

    internal Face Face { get; }
}
