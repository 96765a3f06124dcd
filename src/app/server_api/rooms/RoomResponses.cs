namespace Zuno.App;

/// <summary>Venues.</summary>
public sealed class GetAllDoorsResponse : PagedResponse<DoorContent>;

/// <summary>What a room shows when it starts.</summary>
public sealed class InitialRoomResponse : SimpleResponse
{
    public string _id = "";
    public string? creator;
    public string? updatedAt;
    public string? createdAt;
    public string? title;
    public SegmentContent[]? segments;
    public WeblinkContent[]? weblinks;
}

/// <summary>A room's wall segments.</summary>
public sealed class InitialRoomSegmentsResponse : ListResponse<SegmentContent>;

/// <summary>The room to enter by default.</summary>
public sealed class GetInitialRoomHashResponse : SimpleResponse
{
    public string? id;
    public string? hashRoom;
}

/// <summary>The hash, address and size of a room's bundle.</summary>
public sealed class GetInitialRoomAssetByIdResponse : SimpleResponse
{
    public string? hashRoom;
    public string? assetBundle;
    public int size;
}

/// <summary>The playback data of a video or stream.</summary>
public sealed class GetVideoUrlResponse : ListResponse<UrlData>;

/// <summary>The address of a help video.</summary>
public sealed class GetRoomEducationalVideoResponse : SimpleResponse
{
    public string? url;
}
