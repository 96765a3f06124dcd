using Zuno.Content.Catalogue;

namespace Zuno.Server.Catalogue;

/// <summary>All that can be played: videos, live programmes and ads.</summary>
internal static class Videos
{
    public static IReadOnlyList<VideoInfo> All { get; } = [.. VideoList.All, .. LiveList.All, .. AdList.All];

    public static VideoInfo Get(string id) => All.FirstOrDefault(video => video.Id == id) ?? throw Refusal.NotFound("video");
}
