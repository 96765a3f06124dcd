/*
 * Plays a room's video ads against a scripted server and judges the playlist by the requests that
 * arrive there. Start builds the server's answers and the engine rig, Fill sets the ads in playing
 * order, and PlayAdsVideo begins. The tests then step the engine until an expected request is
 * seen, and set the countdown to zero to move on without waiting an ad's thirty seconds. Covered
 * are order and wrap-around, the token's use, failed fetches and the growing wait while the server
 * is away.
 */
using Microsoft.AspNetCore.Http;

namespace Zuno.App.Tests.Video;

public sealed class AdsPlaylistTests : IDisposable
{
    private readonly ScriptedServer server = new();
    /// <summary>
    /// Set by Start and not by the constructor, so Dispose must allow for a test that ended before
    /// it.
    /// </summary>
    private CoreRig rig = null!;

    /// <summary>
    /// Each theory runs once with asynchronous loading and once without, and both must give the
    /// same requests.
    /// </summary>
    public static TheoryData<bool> BothForms => [true, false];

    private static ControllerAds Ads => ControllerVideoPlayer.Instance!.ControllerAdsVideo!;

    private string Files => server.Address + "files/";

    [Theory]
    [MemberData(nameof(BothForms))]
    public void AdsPlayInOrderAndAroundAgainAndAProtectedOneSendsItsTokenOnlyToItsOwnAddress(bool loadAsync)
    {
        Start(loadAsync);
        Fill("ad-protected", "ad-plain", "ad-empty-servers");

        Ads.PlayAdsVideo();
        foreach (var file in (string[])["protected/a/index.m3u8", "clips/b.mp4", "clips/c.mp4"])
        {
            // Waits for the ad's file and not just its address reply, so that the ad has started
            // before the test steps past it.
            rig.Engine.StepUntil(() => FilesAsked().Any(asked => asked.StartsWith($"/files/{file}", StringComparison.Ordinal)), 5);
            ControllerVideoTimers.Instance!.TimerLoadAdsVideo = 0;
            Ads.PlayNextAdsVideo();
        }

        // Three ads and four fetches: the fourth is the first ad again after the wrap.
        WaitForFetchOf(4);
        rig.Engine.StepUntil(() => FilesAsked().Count(asked => asked.Contains("protected", StringComparison.Ordinal)) >= 2, 5);
        Assert.Equal(["ad-protected", "ad-plain", "ad-empty-servers", "ad-protected"], FetchesOfVideos());
        // An entry is the target, a space and the Authorization header, so a trailing space means
        // that no token was sent. The third ad's reply has the token "other" but an empty server
        // list, and so its file is asked for without one.
        Assert.Equal(
            ["/files/protected/a/index.m3u8 Bearer secret", "/files/clips/b.mp4 ", "/files/clips/c.mp4 "],
            FilesAsked().Distinct());
    }

    [Theory]
    [MemberData(nameof(BothForms))]
    public void AFailedFetchMovesOnAfterASecondAndAReplayAfterTheWrapPlaysTheLastAd(bool loadAsync)
    {
        Start(loadAsync);
        rig.Engine.ExpectError("[ControllerAds] StartVideoAsync");
        rig.Engine.ExpectError("GetVideoUrlRequest Response is null");
        Fill("ad-broken", "ad-plain");

        Ads.PlayAdsVideo();
        WaitForFetchOf(1);
        // The second is counted from the failure, which the reply's arrival decides.
        rig.Engine.StepUntil(() => Tries() == 1, 5);
        // 0.8 seconds after the failure is still inside the one-second wait, and the 0.4 below
        // goes past it at 1.2. The two checks thus hold the wait from both sides.
        rig.Engine.Advance(0.8f);
        Assert.Equal(["ad-broken"], FetchesOfVideos());
        Assert.Equal(0, Ads.LastStartedIndex);
        rig.Engine.Advance(0.4f);
        Assert.Equal(1, Ads.LastStartedIndex);
        WaitForFetchOf(2);
        Assert.Equal(["ad-broken", "ad-plain"], FetchesOfVideos());
        // Starting the last ad sets the index to -1, so that the next step forward lands on the
        // first ad.
        Assert.Equal(-1, Ads.IndexVideo);

        // The replay must get from -1 back to the last ad. The next step therefore fetches
        // "ad-plain" a second time, and the one after it wraps to "ad-broken".
        Ads.ReplayAdsVideo();
        ControllerVideoTimers.Instance!.TimerLoadAdsVideo = 0;
        Ads.PlayNextAdsVideo();
        WaitForFetchOf(3);
        ControllerVideoTimers.Instance!.TimerLoadAdsVideo = 0;
        Ads.PlayNextAdsVideo();
        WaitForFetchOf(4);
        Assert.Equal(["ad-broken", "ad-plain", "ad-plain", "ad-broken"], FetchesOfVideos());
    }

    [Fact]
    public void WhileTheServerCannotBeReachedTheAdsBackOffToOneTryInTenSeconds()
    {
        Start(loadAsync: true);
        rig.Engine.ExpectError("[ControllerAds] StartVideoAsync");
        rig.Engine.ExpectError("GetVideoUrlRequest");
        Fill("ad-a", "ad-b");
        // A local address where no server is expected to answer, so that connections fail, unlike
        // a 404 reply.
        ServerSettings.Instance.serverBaseUrl = "http://127.0.0.1:9/mobile/";

        Ads.PlayAdsVideo();
        var tries = new List<double>();
        // Looks once a second for a minute and notes the seconds in which a try was logged. The
        // gaps below are therefore exact to about a second.
        for (var second = 0; second < 60; second++)
        {
            var before = Tries();
            rig.Engine.Advance(1);
            if (Tries() > before)
            {
                tries.Add(second);
            }
        }

        // With a steady wait of one second there would be dozens of tries. Five to nine fit a wait
        // that grows to ten seconds.
        Assert.InRange(tries.Count, 5, 9);
        var gaps = tries.Zip(tries.Skip(1), (first, then) => then - first).ToList();
        // Compares the gaps with their sorted copy, so equal gaps are allowed but a shorter one
        // after a longer one is not.
        Assert.True(gaps.SequenceEqual(gaps.Order()), $"The gaps shrink: {string.Join(", ", gaps)}");
        Assert.InRange(gaps[^1], 9, 11);

        // Once the server answers again, the next try plays.
        ServerSettings.Instance.serverBaseUrl = server.Address + "mobile/";
        // Twelve seconds are more than the longest wait of about ten, so the next try falls within
        // them.
        rig.Engine.StepUntil(() => FetchesOfVideos().Count > 0, 12);
    }

    private int Tries() => rig.Engine.LogEntries.Count(entry => entry.ToString().Contains("[ControllerAds] StartVideoAsync", StringComparison.Ordinal));

    public void Dispose()
    {
        rig?.Dispose();
        server.Dispose();
    }

    private void Start(bool loadAsync)
    {
        server.Script = Answer;
        rig = new CoreRig(loadAsync, () => [RoomVideoLayout.Build(), CoreRig.With(new CoreRig.IdleScene())]);
        ServerSettings.Instance.serverBaseUrl = server.Address + "mobile/";
    }

    /// <summary>
    /// Puts the ads into one segment, and the order of the ids is the order of play. An id that
    /// Answer does not know makes an ad whose fetch fails.
    /// </summary>
    private static void Fill(params string[] ids)
    {
        var ads = ids.Select(id => new PosterContent { _id = id, contentType = "Video" }).ToArray();
        GameSystem.Data.SetDataFromServer([new SegmentContent { index = 0, content = ads }]);
    }

    /// <summary>
    /// The prefix "/mobile/room/video/" is 19 characters long, so what is left is the video's id.
    /// The two numbers must change together.
    /// </summary>
    private List<string> FetchesOfVideos() =>
        [.. server.Seen.Where(seen => seen.Target.StartsWith("/mobile/room/video/", StringComparison.Ordinal)).Select(seen => seen.Target[19..])];

    private List<string> FilesAsked() =>
    [
        .. server.Seen.Where(seen => seen.Target.StartsWith("/files/", StringComparison.Ordinal))
            .Select(seen => $"{seen.Target} {seen.Header("Authorization")}"),
    ];

    private void WaitForFetchOf(int count) => rig.Engine.StepUntil(() => FetchesOfVideos().Count >= count, 5);

    /// <summary>
    /// The ads differ in their server list and token: a list naming the file's own address with a
    /// token, no list with a blank token, and an empty list with a token. Other paths get 404, the
    /// media files too, since the tests look at what is asked for and not at what is played.
    /// </summary>
    private Task Answer(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        var body = path switch
        {
            "/mobile/room/video/ad-protected" =>
                $$"""{"data":[{"url":"{{Files}}protected/a/index.m3u8","time":30,"server":["{{Files}}protected/a/index.m3u8"],"jwt":"secret"}]}""",
            "/mobile/room/video/ad-plain" => $$"""{"data":[{"url":"{{Files}}clips/b.mp4","time":30,"jwt":""}]}""",
            "/mobile/room/video/ad-empty-servers" => $$"""{"data":[{"url":"{{Files}}clips/c.mp4","time":30,"server":[],"jwt":"other"}]}""",
            _ => null,
        };
        context.Response.StatusCode = body is null ? 404 : 200;
        return context.Response.WriteAsync(body ?? "");
    }
}
