/*
 * Checks what happens to values that arrive in calls from other players: which shared videos are
 * accepted, how large a call is estimated to be, and how a peer's text is written to the log. Each
 * rule is a static function tested directly.
 */
namespace Zuno.App.Tests.Multiplayer;

public sealed class RemoteCallTests
{
    /// <summary>
    /// Parse returns null for anything refused. Type names must match exactly, in case as well, and
    /// "1" is refused although .NET's enum parsing would take a number.
    /// </summary>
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
        // A text costs 4 plus its UTF-8 bytes, so "abc" is 7 and "é" is 6. The flag adds 1 and the
        // number 5 adds nothing, 14 in all.
        Assert.Equal(4 + 3 + 1 + 4 + 2, NetworkedPlayer.EstimateRpcSize(["abc", true, 5, "é"]));
    }

    [Theory]
    [InlineData("hello :)", "hello :)")]
    [InlineData("a\n[Error] forged", "a\\u000a[Error] forged")]
    [InlineData("a\r\nb", "a\\u000d\\u000ab")]
    [InlineData("a\u2028b\u2029c", "a\\u2028b\\u2029c")]
    [InlineData("\u001b[2Jx\u0000", "\\u001b[2Jx\\u0000")]
    [InlineData("right\u202eleft", "right\\u202eleft")]
    [InlineData("back\\u000a", "back\\\\u000a")]
    public void APeersTextGoesIntoTheLogOnOneLineWithItsControlCharactersSpelledOut(string text, string logged) =>
        Assert.Equal(logged, LoggedText.Of(text));

    [Theory]
    [InlineData(LoggedText.MaxLength, false)]
    [InlineData(LoggedText.MaxLength + 1, true)]
    public void ALongTextIsCutInTheLog(int length, bool isCut)
    {
        var logged = LoggedText.Of(new string('x', length));
        Assert.Equal(isCut, logged.EndsWith('…'));
        // The ellipsis comes on top of the kept characters, so a cut text is MaxLength + 1 long.
        Assert.Equal(LoggedText.MaxLength, logged.TrimEnd('…').Length);
    }
}
