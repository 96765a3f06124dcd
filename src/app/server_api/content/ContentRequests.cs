namespace Zuno.App;

/// <summary>Asks for the videos of a filter.</summary>
public sealed class GetAllVideosRequest(string baseUrl, TypePosterEnum type, string filter, int count, int page)
    : RequestBase(Url(baseUrl, $"content?type={type}&filter={filter}&count={count}&page={page}"));

/// <summary>Asks for videos, in the forms that the two consoles use.</summary>
public sealed class GetAllPostersVideosFromServerRequest : RequestBase
{
    private GetAllPostersVideosFromServerRequest(string baseUrl, RequestPath query)
        : base(Url(baseUrl, $"content?{query}"))
    {
    }

    public static GetAllPostersVideosFromServerRequest Full(
        string baseUrl, TypePosterEnum type, string filter, int page, int count,
        string? filterButton, string? categories, string? search) => new(
            baseUrl,
            $"type={type}&filter={filter}&count={count}&page={page}" +
            $"&videoType={filterButton}&categories={categories}&search={search}");

    public static GetAllPostersVideosFromServerRequest Short(
        string baseUrl, TypePosterEnum type, string filter, int page, int count) =>
        new(baseUrl, $"type={type}&filter={filter}&count={count}&page={page}");

    public static GetAllPostersVideosFromServerRequest Search(
        string baseUrl, TypePosterEnum type, int page, int count, string? search) =>
        new(baseUrl, $"type={type}&count={count}&page={page}&search={search}");

    public static GetAllPostersVideosFromServerRequest PageFirst(
        string baseUrl, int page, int count, string? type, string? filter,
        string? categories, string? videoType, string? search) => new(
            baseUrl,
            $"page={page}&count={count}&type={type}&filter={filter}&categories={categories}&videoType={videoType}&search={search}");

    public static GetAllPostersVideosFromServerRequest ById(string baseUrl, string id, string? search) =>
        new(baseUrl, $"id={id}&search={search}");
}

/// <summary>Asks for eight videos that match a text.</summary>
public sealed class GetAllVideoSearchFromServerRequest(string baseUrl, TypePosterEnum type, int page, string? search)
    : RequestBase(Url(baseUrl, $"content?type={type}&count=8&page={page}&search={search}"));

/// <summary>Asks for four videos that match a text.</summary>
public sealed class GetSearchLoopTabsRequest(string baseUrl, TypePosterEnum type, int page, string? search)
    : RequestBase(Url(baseUrl, $"content?type={type}&count=4&page={page}&search={search}"));

/// <summary>Likes a video or a venue, or takes the like back.</summary>
public sealed class LikeContentRequest(string baseUrl, string id, bool like = true)
    : RequestBase(Url(baseUrl, $"content/{LikeWord(like)}/{id}"));

/// <summary>Takes a like back.</summary>
public sealed class DislikeContentRequest(string baseUrl, string id) : RequestBase(Url(baseUrl, $"content/dislike/{id}"));

/// <summary>Reports a view.</summary>
public sealed class WatchContentRequest(string baseUrl, string id) : RequestBase(Url(baseUrl, $"content/watch/{id}"));

/// <summary>Asks for the most watched videos.</summary>
public sealed class GetMostWatchedVideoAllTimeRequest(string baseUrl) : RequestBase(Url(baseUrl, $"content/watched?type=Video"));

/// <summary>Asks for last week's most watched videos.</summary>
public sealed class GetMostWatchedVideoLastWeekRequest(string baseUrl)
    : RequestBase(Url(baseUrl, $"content/mostWatchedVideosLastWeek"));

/// <summary>Asks for the latest videos.</summary>
public sealed class GetNewVideosRequest(string baseUrl) : RequestBase(Url(baseUrl, $"content/latest?type=Video"));
