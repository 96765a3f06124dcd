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

    private object Describe(string id, Links links)
    {
        var video = Videos.Get(id);
        var clip = video.Clip;
        var url = AddressOf(clip, links);

        // The app picks the address by which fields are there, so the null ones must be left out and not sent empty.
        var playback = new
        {
            url,
            time = clip.Seconds,
            videoType = clip.VideoType,
            liveVideo = video is LiveInfo ? url : null,
            server = clip.IsProtected ? new[] { url } : null,
            jwt = clip.IsProtected ? files.TokenFor(clip) : "",
            access = "Free",
        };
        return new { data = new[] { playback } };
    }
}
