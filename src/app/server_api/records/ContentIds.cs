namespace Zuno.App;

/// <summary>A content item that the server names by either of two ids.</summary>
public sealed class ResponseContentItem
{
    public string? cpcid;
    public string _id = "";

    public string? ID => _id.Length > 0 ? _id : cpcid;
}

/// <summary>A video, named by its id only.</summary>
public sealed class VideoContent
{
    public string? cpcid;
}

/// <summary>A channel's video, named by its id only.</summary>
public sealed class ChannelVideo
{
    public string _id = "";
}
