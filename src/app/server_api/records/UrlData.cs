namespace Zuno.App;

/// <summary>What a player needs to play one video or stream.</summary>
public sealed class UrlData
{
    public string? url;
    public float time;

    /// <summary>The bearer token of the stream, where it needs one.</summary>
    public string? jwt;
    public string[]? server;
    public string? liveVideo;
    public string? channel;
    public string? videoType;
    public string? buy;
    public string? access;
    public string? coins;
}
