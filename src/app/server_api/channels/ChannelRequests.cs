namespace Zuno.App;

/// <summary>Asks for a row of featured channels.</summary>
public sealed class GetChannelsAndSeriesRequest(string baseUrl, string filter, int count, int page)
    : RequestBase(Url(baseUrl, $"channel?count={count}&page={page}&filter={filter}&featured=true"))
{
    protected override string LogLine => $"{nameof(GetChannelsAndSeriesRequest)}{URL}";
}

/// <summary>Asks for a page of a console table of channels.</summary>
public sealed class GetChannelsAndSeriesRequestFilterSearch(string baseUrl, int count, int page, string? search, string? filter)
    : RequestBase(Url(baseUrl, $"channel?count={count}{Optional("filter", filter)}&page={page}&featured=true&search={search}"))
{
    protected override string LogLine => $"<color=red>GetChannelsData: {URL}</color>";
}

/// <summary>Asks for the channels that match a text.</summary>
public sealed class GetChannelsAndSeriesSearchStrRequest(string baseUrl, string? search)
    : RequestBase(Url(baseUrl, $"channel?search={search}&featured=true"))
{
    protected override string LogLine => $"{nameof(GetChannelsAndSeriesSearchStrRequest)}{URL}";
}

/// <summary>Asks for one video of a channel or a programme.</summary>
public sealed class GetPosterforChannelAndSeriesRequest(string baseUrl, string? search, string id)
    : RequestBase(Url(baseUrl, $"content?type=Content&id={id}{Optional("search", search)}"))
{
    protected override string LogLine => $"GetPosterforChannelandSeriesRequest:   {URL}";
}

/// <summary>Asks for channels as the lobby does.</summary>
public sealed class GetChannelRequest : RequestBase
{
    public GetChannelRequest(string baseUrl)
        : base(Url(baseUrl, $"channel"))
    {
    }

    public GetChannelRequest(string baseUrl, int page, int count, string? filter, string? categories, string? search)
        : base(Url(baseUrl, $"channel?page={page}&count={count}&filter={filter}&categories={categories}&search={search}"))
    {
    }
}

/// <summary>Likes a channel, or takes the like back.</summary>
public sealed class LikeChannel(string baseUrl, string contentId, bool like)
    : RequestBase(Url(baseUrl, $"channel/{LikeWord(like)}/{contentId}"))
{
    protected override string LogLine => $"LikeChannel: {URL}";
}
