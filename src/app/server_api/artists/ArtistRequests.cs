namespace Zuno.App;

/// <summary>Asks for the artists of a filter and a category.</summary>
public sealed class GetAllArtistsFilterArtistsSearchRequest(
    string baseUrl, string? category, string filter, int count, int page, string? search)
    : RequestBase(Url(baseUrl, $"artist?filter={filter}&category={category}&count={count}&page={page}&search={search}"))
{
    protected override string LogLine => $"GetAllArtistsFilterArtistsSearchRequest: {URL}";
}

/// <summary>Asks for a page of artists: the room's tables put the category first, the lobby the page.</summary>
public sealed class GetAllArtistsRequest : RequestBase
{
    // The log tells the two forms apart by the blanks after the name.
    private readonly bool _isCategoryFirst;

    public GetAllArtistsRequest(string baseUrl, string filter, int page, int count, string? categories, string? search)
        : base(Url(baseUrl, $"artist?category={categories}&count={count}&page={page}&filter={filter}&search={search}")) =>
        _isCategoryFirst = true;

    public GetAllArtistsRequest(string baseUrl, int page, int count, string? filter, string? categories, string? search)
        : base(Url(baseUrl, $"artist?page={page}&count={count}&filter={filter}&categories={categories}&search={search}"))
    {
    }

    protected override string LogLine => _isCategoryFirst ? $"GetAllArtistsRequest:   {URL}" : $"GetAllArtistsRequest: {URL}";
}

/// <summary>Asks for an artist's videos.</summary>
public sealed class GetAllVideoArtistsRequest(string baseUrl, string id) : RequestBase(Url(baseUrl, $"artist/{id}/content"))
{
    protected override string LogLine => $"GetAllVideoArtistsRequest: {URL}";
}

/// <summary>Asks for one video of an artist.</summary>
public sealed class GetPosterArtistFromServerRequest(string baseUrl, string id) : RequestBase(Url(baseUrl, $"content?id={id}"))
{
    protected override string LogLine => $"GetPosterArtistFromServerRequest:   {URL}";
}

/// <summary>Likes an artist, or takes the like back.</summary>
public sealed class LikeArtists(string baseUrl, string contentId, bool like)
    : RequestBase(Url(baseUrl, $"artist/{LikeWord(like)}/{contentId}"))
{
    protected override string LogLine => $"LikeArtists: {URL}";
}

/// <summary>Asks for eight artists that match a text.</summary>
public sealed class GetAllArtistsFilterArtistsSearchExtraRequest(string baseUrl, int page, string? search)
    : RequestBase(Url(baseUrl, $"artist?count=8&page={page}&search={search}"))
{
    protected override string LogLine => $"GetAllArtistsFilterArtistsSearchExtraRequest: {URL}";
}

/// <summary>Asks for the artists of a filter.</summary>
public sealed class GetAllArtistsMainFilterRequest(string baseUrl, string filter, int count, int page)
    : RequestBase(Url(baseUrl, $"artist?filter={filter}&count={count}&page={page}"))
{
    protected override string LogLine => $"GetAllArtistsMainFilterRequest: {URL}";
}
