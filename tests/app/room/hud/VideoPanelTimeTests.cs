/*
 * Checks how a video's length and remaining seconds become the panel's two clock texts and its
 * fill share, including lengths and remainders under a second.
 */
namespace Zuno.App.Tests.Room.Hud;

public sealed class VideoPanelTimeTests
{
    /// <summary>
    /// 25 s left of 3725 means 3700 gone, or 01:01:40. With only half a second left, the time gone
    /// and the fill are both expected at zero.
    /// </summary>
    [Theory]
    [InlineData(3725, 25, "01:02:05", "01:01:40", 3700f / 3725)]
    [InlineData(3725, 0.5f, "01:02:05", "00:00:00", 0)]
    [InlineData(40, 40, "00:00:40", "00:00:00", 0)]
    public void ThePanelShowsTheLengthTheTimeGoneAndItsShare(float length, float remaining, string right, string left, float fill)
    {
        var time = SceneVideoController.PanelTime(length, remaining);
        Assert.Equal((right, left), (time.Length, time.Elapsed));
        Assert.Equal(fill, time.Fill, 4);
    }

    [Fact]
    public void AVideoShorterThanASecondShowsOnlyItsLength() =>
        Assert.Equal(("00:00:00", null), SceneVideoController.PanelTime(0.4f, 0.2f) is var (length, elapsed, _) ? (length, elapsed) : default);
}
