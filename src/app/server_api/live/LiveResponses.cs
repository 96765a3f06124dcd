namespace Zuno.App;

/// <summary>Programmes of a main filter.</summary>
public sealed class GetAllLiveStreamsFromServerResponse : PagedResponse<LiveStreamsContent>;

/// <summary>Programmes of a filter and a category.</summary>
public sealed class GetAllLiveStreamsSearchResponse : PagedResponse<LiveStreamsContent>;

/// <summary>Programmes that match a text.</summary>
public sealed class GetAllStreamsSearchStrResponse : PagedResponse<LiveStreamsContent>;

/// <summary>A page of the lobby's programmes.</summary>
public sealed class GetAllLiveStreamsResponse : PagedResponse<LiveStreamsContent>;
