namespace Zuno.App.Tests.Multiplayer;

public sealed class RemoteCallTests
{
    [Theory]
    [InlineData("https://example.com/a.mp4", "VIDEO_2D", "FLAT", true)]
    [InlineData("http://example.com/a.m3u8", "VIDEO_360", "SPHERICAL", true)]
    [InlineData("file:///etc/passwd", "VIDEO_2D", "FLAT", false)]
    [InlineData("javascript:alert(1)", "VIDEO_2D", "FLAT", false)]
    [InlineData("/relative/a.mp4", "VIDEO_2D", "FLAT", false)]
    [InlineData("https://example.com/a.mp4", "SLIDESHOW", "FLAT", false)]
    [InlineData("https://example.com/a.mp4", "VIDEO_2D", "1", false)]
    [InlineData("https://example.com/a.mp4", "video_2d", "FLAT", false)]
    public void ASharedVideoPlaysOnlyFromAWebAddressUnderTypeNamesThatTheAppKnows(string url, string content, string video, bool plays) =>
        Assert.Equal(plays, SharedVideo.Parse(url, content, video) is not null);

    [Fact]
    public void ACallsSizeCountsTextsAndFlagsAndNothingElse()
    {
        using var engine = new TestEngine();
        Assert.Equal(4 + 3 + 1 + 4 + 2, NetworkedPlayer.EstimateRpcSize(["abc", true, 5, "é"]));
    }
}
