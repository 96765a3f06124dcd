namespace Zuno.App;

/// <summary>Videos of a filter, a channel, an artist or a programme.</summary>
public sealed class GetAllVideosResponse : PagedResponse<PosterContent>;

/// <summary>A page of a console table of videos.</summary>
public sealed class GetAllPostersVideosFromServerResponse : PagedResponse<PosterContent>;

/// <summary>Videos related to the one in the detail window.</summary>
public sealed class GetAllVideoSearchFromServerResponse : PagedResponse<PosterContent>;

/// <summary>Videos of a search tab.</summary>
public sealed class GetSearchLoopTabsResponse : PagedResponse<PosterContent>;

/// <summary>The reply to a like, a dislike or a view.</summary>
public sealed class UpdateContentResponse : SimpleResponse
{
    public string _id = "";
    public bool likedByUser;
    public int likedCount;
    public int watchedCount;
    public string? updatedAt;
}

/// <summary>The featured videos, by id.</summary>
public sealed class GetFeaturedVideoResponse : ListResponse<VideoContent>;

/// <summary>The most watched videos, by id.</summary>
public sealed class GetMostWatchedVideoAllTimeResponse : ListResponse<ResponseContentItem>;

/// <summary>Last week's most watched videos, by id.</summary>
public sealed class GetMostWatchedVideoLastWeekResponse : ListResponse<VideoContent>;

/// <summary>The latest videos, by id.</summary>
public sealed class GetNewVideosResponse : ListResponse<ResponseContentItem>;
