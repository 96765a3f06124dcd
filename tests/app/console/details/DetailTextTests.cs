/*
 * Feeds fixed inputs to the text helpers and to the choice of a playback address, and compares the
 * exact results. No scene or engine is needed.
 */
namespace Zuno.App.Tests.Console;

/// <summary>How the detail windows write the server's texts, lengths and countdowns, and where a playback answer plays from.</summary>
public sealed class DetailTextTests
{
    /// <summary>
    /// An escaped ampersand stays, so "&amp;amp;quot;" is left whole: it does not contain the
    /// sequence "&amp;quot;".
    /// </summary>
    [Theory]
    [InlineData("Mara &quot;Neon&quot; O&#x27;Dell", "Mara \"Neon\" O'Dell")]
    [InlineData("Salt &amp; Pepper", "Salt &amp; Pepper")]
    [InlineData("&amp;quot;", "&amp;quot;")]
    [InlineData("", "")]
    public void OnlyTheApostropheAndTheDoubleQuoteAreUnescaped(string given, string shown) => Assert.Equal(shown, DetailText.Clean(given));

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. 90000 seconds are 25 hours, and the full
    /// day is dropped, which leaves 01:00:00. Fractions and words give null.
    /// </summary>
    [Theory]
    [InlineData("3725", "01:02:05")]
    [InlineData("90000", "01:00:00")]
    [InlineData("0", "00:00:00")]
    [InlineData("12.5", null)]
    [InlineData("soon", null)]
    [InlineData(null, null)]
    public void ALengthIsHoursOfTheDayMinutesAndSecondsAndAnythingElseIsNone(string? seconds, string? shown) =>
        Assert.Equal(shown, DetailText.Length(seconds));

    [Fact]
    public void ACountdownShowsEachNumberOverItsWord() =>
        Assert.Equal(("1\nDAYS", "2\nHOURS", "3\nMINS", "4\nSECS"), DetailText.Countdown(new TimeSpan(1, 2, 3, 4)));

    /// <summary>
    /// The first server counts only together with a non-empty jwt. Without that the order is
    /// channel, liveVideo, url, so an empty jwt leads to liveVideo in the second case and an empty
    /// server list to url in the third. With no address at all the result is null.
    /// </summary>
    public static TheoryData<UrlData, string?> Answers => new()
    {
        { new UrlData { server = ["https://a/s.m3u8"], jwt = "t", channel = "https://c", url = "https://u" }, "https://a/s.m3u8" },
        { new UrlData { server = ["https://a/s.m3u8"], jwt = "", liveVideo = "https://l", url = "https://u" }, "https://l" },
        { new UrlData { server = [], jwt = "t", url = "https://u" }, "https://u" },
        { new UrlData { channel = "https://c", liveVideo = "https://l", url = "https://u" }, "https://c" },
        { new UrlData { jwt = "t" }, null },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void AProtectedStreamPlaysFromItsFirstServerAndAnythingElseFromItsFirstAddress(UrlData answer, string? address) =>
        Assert.Equal(address, PlaybackAddress.Choose(answer));
}
