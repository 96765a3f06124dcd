namespace Zuno.App;

/// <summary>A row of a room's channels.</summary>
public sealed class GetChannelsAndSeriesResponse : PagedResponse<Channel>;

/// <summary>A page of a console table of channels.</summary>
public sealed class GetChannelsAndSeriesFilterSearchResponse : PagedResponse<Channel>;

/// <summary>Channels that match a text.</summary>
public sealed class GetChannelsAndSeriesSearchStrResponse : PagedResponse<Channel>;

/// <summary>A page of the lobby's channels.</summary>
public sealed class GetChannelsResponse : PagedResponse<Channel>;

/// <summary>One channel.</summary>
public sealed class GetChannelResponse : SimpleResponse
{
    public Channel? data;
}

/// <summary>Videos of a channel.</summary>
public sealed class GetPosterforChannelandSeriesResponse : PagedResponse<PosterContent>;
