using Microsoft.AspNetCore.Http;

namespace Zuno.Engine.Tests;

public sealed class VideoStreamTests(Footage footage) : VideoTest(footage)
{
    private const string Token = "s3cret";

    [Theory]
    [InlineData("plain.m3u8")]
    [InlineData("fragmented.m3u8")]
    [InlineData("ranges.m3u8")]
    [InlineData("secret.m3u8")]
    [InlineData("master.m3u8")]
    [InlineData("index-last.mp4")]
    public void AStreamBehindABearerHeaderPlaysAndSeeks(string name)
    {
        using var server = new FootageServer(Footage.Folder, Token);
        Player.Headers.Add(("Authorization", $"Bearer {Token}"));
        Open(server[name]);
        Assert.Equal(Footage.Seconds, Player.Duration, 0.1);

        Player.Seek(9.3);
        Engine.Advance(0.5f);
        AssertAt(9.8);
        AssertHeard(1000);

        Player.Seek(4.5);
        Engine.Advance(1);
        AssertAt(5.5);
        AssertHeard(400);

        Player.Seek(11);
        Engine.Advance(1.5f);
        Assert.Equal(["prepared", "started", "finished"], Events);
    }

    [Fact]
    public void TheHeaderGoesToNoOtherOriginByPlaylistOrRedirect()
    {
        using var own = new FootageServer(Footage.Folder, Token);
        using var other = new FootageServer(Footage.Folder);
        own.Answer("mixed.m3u8", () =>
            Results.Text(File.ReadAllText(Footage["plain.m3u8"]).Replace("plain1.ts", other["plain1.ts"])));
        own.Answer("plain2.ts", () => Results.Redirect(other["plain2.ts"]));
        Player.Headers.Add(("Authorization", $"Bearer {Token}"));

        Open(own["mixed.m3u8"]);
        Engine.Advance(7);

        AssertAt(7);
        Assert.Equal(["/plain1.ts", "/plain2.ts"], other.Seen.Select(request => request.Target));
        Assert.All(other.Seen, request => Assert.Null(request.Header("Authorization")));
    }

    [Fact]
    public void ALiveStreamTakesUpNewSegmentsAndIgnoresSeeks()
    {
        using var server = new FootageServer(Footage.Folder);
        var reloads = 0;
        server.Answer("live", () => Results.Text("#EXTM3U\n#EXT-X-TARGETDURATION:1\n" + string.Concat(
            Enumerable.Range(0, Interlocked.Increment(ref reloads) <= 2 ? 2 : 6)
                .Select(segment => $"#EXTINF:2,\nplain{segment}.ts\n"))));

        Open(server["live"]);
        Player.Seek(10);
        Engine.Advance(6);

        AssertAt(6);
        Assert.Equal((true, 0), (Player.IsLive, Player.Duration));
    }

    [Theory]
    [InlineData("gone.mp4", "HTTP 404")]
    [InlineData("locked.m3u8", "HTTP 401")]
    [InlineData("local.m3u8", "not a web address")]
    [InlineData("circle", "too often")]
    [InlineData("page", "not a video that can be played")]
    [InlineData("mute", "did not answer in time")]
    [InlineData("stuck.m3u8", "stopped arriving")]
    public void ABadServerFailsTheVideoWithAReason(string name, string reason)
    {
        using var server = new FootageServer(Footage.Folder);
        server.Answer("locked", Results.Unauthorized);
        server.Answer("locked.m3u8", () => PlaylistOf("plain0.ts", "locked", "locked"));
        server.Answer("local.m3u8", () => PlaylistOf(new Uri(Footage["plain0.ts"]).AbsoluteUri));
        server.Answer("stuck.m3u8", () =>
        {
            LosePatience();
            return PlaylistOf("mute");
        });
        server.Answer("circle", () => Results.Redirect("circle"));
        server.Answer("page", () => Results.Text("<html>Please sign in to the hotel's network.</html>"));
        server.Routes["mute"] = context => Task.Delay(Timeout.Infinite, context.RequestAborted).ContinueWith(_ => Results.Empty);
        if (name == "mute")
        {
            LosePatience();
        }

        Player.Open(server[name]);

        Assert.Contains(reason, Failure());

        static void LosePatience() => VideoSystem.StallLimit = TimeSpan.FromSeconds(0.3);

        static IResult PlaylistOf(params string[] segments) =>
            Results.Text(
                $"#EXTM3U\n#EXT-X-TARGETDURATION:2\n{string.Concat(segments.Select(s => $"#EXTINF:2,\n{s}\n"))}#EXT-X-ENDLIST\n");
    }
}
