/*
 * Plays channels made of entries, each a list of videos, against a scripted server and checks the
 * order and timing of what is requested. PlayChannel fetches an entry's content and starts its
 * first video, and PlayNextChannelVideo moves on once the countdown is at zero. The tests zero
 * that countdown themselves and step the engine until the next fetch arrives. The lists of fetched
 * and watched videos come from the server's record of requests.
 */
using Microsoft.AspNetCore.Http;

namespace Zuno.App.Tests.Video;

public sealed class ChannelPlaylistTests : IDisposable
{
    private readonly ScriptedServer server = new();
    /// <summary>
    /// Maps an entry's id to its videos. Answer reads it at each request, so a test can shorten an
    /// entry before it plays the channel.
    /// </summary>
    private readonly Dictionary<string, string[]> entries = new() { ["e1"] = ["v1", "v2", "v3"], ["e2"] = ["v4", "v5", "v6"] };
    private CoreRig rig = null!;

    private static ControllerVideoPlayer Hub => ControllerVideoPlayer.Instance!;

    private static ControllerChannelVideo Channel => Hub.ControllerChannelVideo!;

    private string Files => server.Address + "files/";

    /// <summary>
    /// The fetch of v3 gets 404, and it is the last video of e1, so the playlist must get over a
    /// failure and into the next entry in one go.
    /// </summary>
    [Fact]
    public void TwoEntriesOfThreeVideosPlayInOrderASecondApartEachMarkedWatchedAndAFailedFetchMovesOnByItselfThenTheAds()
    {
        Start();
        rig.Engine.ExpectError("[ControllerChannelVideo]");
        rig.Engine.ExpectError("GetVideoUrlRequest Response is null");
        // A single ad in the room, so that its fetch shows that the ads take over after the
        // channel's last video.
        GameSystem.Data.SetDataFromServer([new SegmentContent { index = 0, content = [new PosterContent { _id = "ad", contentType = "Video" }] }]);

        // Kept and not completed here, because the loop below has to drive the engine while the
        // channel plays.
        var started = Channel.PlayChannel(["e1", "e2"]);
        var fetchedAt = new List<(string Id, double At)>();
        foreach (var video in (string[])["v1", "v2", "v3", "v4", "v5", "v6"])
        {
            rig.Engine.StepUntil(() => Fetches().Contains(video), 5, () => $"{video} was not fetched; fetched {string.Join(", ", Fetches())}");
            fetchedAt.Add((video, Clock.Time));
            if (video == "v3")
            {
                // Nothing plays after a failed fetch: the playlist goes on without the countdown.
                continue;
            }

            // The player's mode, its headers and the request for the file together show that the
            // video has really started. Moving on after the fetch alone would be too early.
            rig.Engine.StepUntil(() => ModeIs(TypePlayer.ChannelAllVideo) && Hub.mediaPlayer!.Headers is not null && Asked($"clips/{video}.mp4"), 5);
            // The countdown comes from the "time" of 30 in the server's reply.
            Assert.Equal(30, ControllerVideoTimers.Instance!.TimerLoadChannelAllVideo);

            // As the countdown does when it runs out.
            ControllerVideoTimers.Instance!.TimerLoadChannelAllVideo = 0;
            _ = Channel.PlayNextChannelVideo();
        }

        rig.Engine.Complete(started);
        rig.Engine.StepUntil(() => Fetches().Contains("ad"), 5);
        Assert.True(ModeIs(TypePlayer.AdsVideo));
        Assert.Equal(["v1", "v2", "v3", "v4", "v5", "v6", "ad"], Fetches());
        // Five and not six: v3 never played and so must not be marked as watched. The ids are
        // sorted because the order of these marks is not checked.
        rig.Engine.StepUntil(() => Watched().Count == 5, 5);
        Assert.Equal(["v1", "v2", "v4", "v5", "v6"], Watched().Order());

        // A second between two videos; after the failed one, the hub's end and the same second.
        var gaps = fetchedAt.Zip(fetchedAt.Skip(1), (first, then) => then.At - first.At).ToList();
        // Six fetch times give five gaps. The range leaves room for the engine's steps and, after
        // v3, for the extra work of ending a failed video.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.95, 1.5));
    }

    [Fact]
    public void WithTheLoopOnTheChannelStartsAgainAndAStepWhileTheCountdownRunsDoesNothing()
    {
        Start();
        entries["e1"] = ["v1", "v2"];
        GUI.View!.LoopVideoPlayer = true;
        var started = Channel.PlayChannel(["e1"]);
        rig.Engine.StepUntil(() => Fetches().Contains("v1"), 5);
        rig.Engine.Complete(started);

        // The countdown runs: a step now does nothing.
        rig.Engine.StepUntil(() => ControllerVideoTimers.Instance!.TimerLoadChannelAllVideo > 0, 5);
        // Any time left on the countdown must block the step, even 0.3 seconds. The call
        // completes, but the fetches and the mode stay as they were.
        ControllerVideoTimers.Instance!.TimerLoadChannelAllVideo = 0.3f;
        rig.Engine.Complete(Channel.PlayNextChannelVideo());
        Assert.Equal(["v1"], Fetches());
        Assert.True(ModeIs(TypePlayer.ChannelAllVideo));

        Channel.PrevVideoStart = false;
        foreach (var expected in (string[])["v2", "v1"])
        {
            ControllerVideoTimers.Instance!.TimerLoadChannelAllVideo = 0;
            rig.Engine.Complete(Channel.PlayNextChannelVideo());
            // Looks at the latest fetch, because v1 has been in the list from the start. On the
            // second pass the list ends in v2 until the loop really fetches v1 again.
            rig.Engine.StepUntil(() => Fetches()[^1] == expected && Fetches().Count > 1, 5);
            // Waits until the new video has set its own countdown. Otherwise the next pass could
            // zero it too early and the video would set it again, blocking the step.
            rig.Engine.StepUntil(() => ControllerVideoTimers.Instance!.TimerLoadChannelAllVideo > 0, 5);
        }

        Assert.Equal(["v1", "v2", "v1"], Fetches());
    }

    public void Dispose()
    {
        rig?.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The scene also holds a view component, which the loop test needs for switching the loop on.
    /// </summary>
    private void Start()
    {
        server.Script = Answer;
        rig = new CoreRig(
            loadAsync: true, () => [RoomVideoLayout.Build(), CoreRig.With(new GUI_ViewComponent()), CoreRig.With(new CoreRig.IdleScene())]);
        ServerSettings.Instance.serverBaseUrl = server.Address + "mobile/";
    }

    private static bool ModeIs(TypePlayer mode) => Hub.TypeVideoPlayer == mode;

    private List<string> Fetches() => Targets("/mobile/room/video/");

    private List<string> Watched() => Targets("/mobile/content/watch/");

    private bool Asked(string file) => server.Seen.Any(seen => seen.Target == "/files/" + file);

    /// <summary>
    /// Keeps the order in which the requests arrived and cuts off the prefix, so a video's id
    /// remains. Repeats stay in, which lets the tests see a video fetched twice.
    /// </summary>
    private List<string> Targets(string prefix) =>
        [.. server.Seen.Where(seen => seen.Target.StartsWith(prefix, StringComparison.Ordinal)).Select(seen => seen.Target[prefix.Length..])];

    private Task Answer(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        var id = path[(path.LastIndexOf('/') + 1)..];
        // The content list is chosen by the "id" in the query, and an unknown entry gets 404. Each
        // video but v3 gets a clip named after its id, the ad included, and marking a video as
        // watched succeeds with empty data. The clips themselves fall through to 404.
        var body = path switch
        {
            "/mobile/content" when entries.TryGetValue(context.Request.Query["id"].ToString(), out var videos) =>
                $$"""{"data":[{{string.Join(",", videos.Select(video => $$"""{"_id":"{{video}}","contentType":"Video","videoType":"2D","title":"{{video}}"}"""))}}],"total":{{videos.Length}}}""",
            _ when path.StartsWith("/mobile/room/video/", StringComparison.Ordinal) && id is not "v3" =>
                $$"""{"data":[{"url":"{{Files}}clips/{{id}}.mp4","time":30,"jwt":""}]}""",
            _ when path.StartsWith("/mobile/content/watch/", StringComparison.Ordinal) => """{"data":{}}""",
            _ => null,
        };
        context.Response.StatusCode = body is null ? 404 : 200;
        return context.Response.WriteAsync(body ?? "");
    }
}
