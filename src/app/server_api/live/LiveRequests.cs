namespace Zuno.App;

/// <summary>Asks for programmes as the lobby does.</summary>
public sealed class GetAllLiveStreamsRequest : RequestBase
{
    public GetAllLiveStreamsRequest(string baseUrl)
        : base(Url(baseUrl, $"streaming/programs"))
    {
    }

    public GetAllLiveStreamsRequest(string baseUrl, int page, int count, string? filter, string? categories, string? search)
        : base(
            Url(baseUrl, $"streaming/programs?page={page}&count={count}&filter={filter}&categories={categories}&search={search}"))
    {
    }
}

/// <summary>Asks for the programmes of a category, which the server calls their status.</summary>
public sealed class GetAllLiveStreamsSearchRequest : RequestBase
{
    public GetAllLiveStreamsSearchRequest(string baseUrl, string? category, LiveStreamsFilter filter, int page)
        : base(Url(baseUrl, $"streaming/programs?status={category}&count=8&page={page}&filter={filter}"))
    {
    }

    public GetAllLiveStreamsSearchRequest(
        string baseUrl, string? category, LiveStreamsFilter filter, int page, int count, string? search)
        : base(Url(baseUrl, $"streaming/programs?status={category}&count={count}&page={page}&filter={filter}&search={search}"))
    {
    }
}

/// <summary>Asks for eight programmes of a filter.</summary>
public sealed class GetAllStreamsMainFilterRequest(string baseUrl, LiveStreamsFilter filter, int page)
    : RequestBase(Url(baseUrl, $"streaming/programs?count=8&page={page}&filter={filter}"));

/// <summary>Asks for eight programmes that match a text.</summary>
public sealed class GetAllStreamsSearchStrRequest(string baseUrl, int page, string? search)
    : RequestBase(Url(baseUrl, $"streaming/programs?count=8&page={page}&search={search}"));

/// <summary>Likes a programme, or takes the like back.</summary>
public sealed class LikeStreamLive(string baseUrl, string id, bool like)
    : RequestBase(Url(baseUrl, $"streaming/programs/{LikeWord(like)}/{id}"));
