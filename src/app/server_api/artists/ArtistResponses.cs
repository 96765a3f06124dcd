namespace Zuno.App;

/// <summary>Artists of a filter and a category.</summary>
public sealed class GetAllArtistsFilterArtistsSearchResponse : PagedResponse<ArtistsContent>;

/// <summary>A page of artists, or an artist's videos read as artist records.</summary>
public sealed class GetAllArtistsResponse : PagedResponse<ArtistsContent>;

/// <summary>Artists that match a text.</summary>
public sealed class GetAllArtistsFilterArtistsSearchExtraResponse : PagedResponse<ArtistsContent>;

/// <summary>Artists of a main filter.</summary>
public sealed class GetAllArtistsMainFilterResponse : PagedResponse<ArtistsContent>;

/// <summary>One video of an artist. The server writes this total as a text.</summary>
public sealed class GetPosterArtistFromServerResponse : ListResponse<PosterContent>
{
    public string? total;
}
