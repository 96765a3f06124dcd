namespace Zuno.App;

/// <summary>Asks for all venues, or for a page of them.</summary>
public sealed class GetAllDoorsRequest : RequestBase
{
    public GetAllDoorsRequest(string baseUrl)
        : base(Url(baseUrl, $"content?type=Door"))
    {
    }

    public GetAllDoorsRequest(string baseUrl, int page, int count, string? search)
        : base(Url(baseUrl, $"content?type=Door&count={count}&page={page}&search={search}"))
    {
    }

    public GetAllDoorsRequest(string baseUrl, int page, int count, string? filter, string? categories, string? search)
        : base(Url(baseUrl, $"content?type=Door&count={count}&page={page}&filter={filter}&categories={categories}&search={search}"))
    {
    }
}

/// <summary>Asks for a room's adverts and links.</summary>
public sealed class InitialRoomRequest(string baseUrl, string? roomId) : RequestBase(Url(baseUrl, $"room/initialRoom/{roomId}"));

/// <summary>Asks for a room's wall posters.</summary>
public sealed class InitialRoomSegmentsRequest(string baseUrl, string? roomId)
    : RequestBase(Url(baseUrl, $"room/{roomId}/segments"));

/// <summary>Asks which room to enter by default.</summary>
public sealed class GetInitialRoomHashRequest(string baseUrl)
    : RequestBase(Url(baseUrl, $"room/getInitRoomId?device={ManagerServerCommunication.GetCurrentPlatformName()}"));

/// <summary>Asks where a room's bundle lies.</summary>
public sealed class GetInitialRoomAssetByIdRequest(string baseUrl, string? roomId) : RequestBase(
    Url(baseUrl, $"room/getInitRoomAssetById/{roomId}?device={ManagerServerCommunication.GetCurrentPlatformName()}"));

/// <summary>Asks for the playback data of a video or a live stream.</summary>
public sealed class GetVideoUrlRequest(string baseUrl, string id, bool isStream)
    : RequestBase(isStream ? Url(baseUrl, $"streaming/programs/{id}") : Url(baseUrl, $"room/video/{id}"))
{
    public override bool ReplyCarriesTokens => true;
}

/// <summary>Asks the server's web root for the help video.</summary>
public sealed class GetRoomHelpVideoRequest() : RequestBase(Url(ManagerServerCommunication.WebRoot, $"/helpVideo"));

/// <summary>Asks the server's web root for the instructions video.</summary>
public sealed class GetInstructionsVideoRequest() : RequestBase(Url(ManagerServerCommunication.WebRoot, $"/instructionsVideo"));
