using Zuno.Content.Catalogue;
using Zuno.Server.Files;

namespace Zuno.Server.Catalogue;

/// <summary>Tells the app where to play a video from.</summary>
internal sealed class PlaybackRoutes(FileRoutes files) : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapGet("room/video/{id}", Describe);
        api.MapGet("streaming/programs/{id}", Describe);
        root.MapGet("helpVideo", (Links links) => new { url = AddressOf(ClipList.Help, links) }).AllowAnonymous();
        root.MapGet("instructionsVideo", (Links links) => new { url = AddressOf(ClipList.Instructions, links) }).AllowAnonymous();
    }

    private static string AddressOf(ClipInfo clip, Links links) => links.To(ContentFiles.PathOf(ContentFiles.Media, clip.Path));

    /// <summary>
    /// One entry for the video's own clip; a 360 video with a flat cut answers the cut first, which a screen plays, and the
    /// sphere second, which the screen's switch to 360 plays.
    /// </summary>
    private object Describe(string id, Links links)
    {
        var video = Videos.Get(id);
        object[] entries = VideoList.FlatCuts.TryGetValue(video, out var cut)
            ? [Entry(cut, links), Entry(video, links)]
            : [Entry(video, links)];
        return new { data = entries };
    }

    private object Entry(VideoInfo video, Links links)
    {
        var clip = video.Clip;
        var url = AddressOf(clip, links);

        // The app picks the address by which fields are there, so the null ones must be left out and not sent empty.
        return new
        {
            url,
            time = clip.Seconds,
            videoType = clip.VideoType,
            liveVideo = video is LiveInfo ? url : null,
            server = clip.IsProtected ? new[] { url } : null,
            jwt = clip.IsProtected ? files.TokenFor(clip) : "",
            access = "Free",
        };
    }
}
