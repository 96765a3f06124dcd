/*
 * Checks the values that records compute from raw server fields: kinds from a word, dates from
 * text and millisecond offsets, a start position from comma-separated text. Each test fills a
 * record by object initialiser and reads the derived property. Unreadable input must give a
 * fallback value, not an exception.
 */
namespace Zuno.App.Tests;

/// <summary>The values that records derive from what the server wrote.</summary>
public sealed class RecordTests : ClientTest
{
    /// <summary>
    /// The word must match exactly: "360 " with its trailing space falls back just as null does.
    /// </summary>
    [Theory]
    [InlineData("2D", ContentType.VIDEO_2D, VideoType.FLAT)]
    [InlineData("360", ContentType.VIDEO_360, VideoType.SPHERICAL)]
    [InlineData("StFlatHor", ContentType.VIDEO_3D_HORIZONTAL, VideoType.FLAT_3D)]
    [InlineData("StHalfSpherVer", ContentType.VIDEO_3D_180_VERTICAL, VideoType.SPHERICAL)]
    [InlineData("360 ", ContentType.IMAGE, VideoType.FLAT)]
    [InlineData(null, ContentType.IMAGE, VideoType.FLAT)]
    public void TheKindWordPicksProjectionAndPlayer(string? word, ContentType content, VideoType video)
    {
        var poster = new PosterContent { videoType = word };

        Assert.Equal((content, video), (poster.ContentType, poster.VideoType));
    }

    [Fact]
    public void TimesAreReadAndNeverFail()
    {
        var live = new LiveStreamsContent { date = "03/04/2031 20:30", startAt = 1000, endAt = 61_000 };

        // The month comes first in the text, and 61 000 - 1000 is one minute, so 20:30 ends at
        // 20:31.
        Assert.Equal(new DateTime(2031, 3, 4, 20, 31, 0), live.DateTimeEnd);
        Assert.Equal(default, new LiveStreamsContent { date = "soon", startAt = int.MaxValue, endAt = int.MinValue }.DateTimeEnd);
        Assert.Equal(default, new PosterContent { date = "any", endAt = 99 }.DateTimeEnd);
        Assert.Equal(new DateTime(2022, 1, 1, 0, 0, 0, 100), new PosterContent { date = "any", endAt = 100 }.DateTimeEnd);
        Assert.Equal(new DateTime(1990, 5, 6), new UserProfileResponse { dateOfBirth = "1990-05-06T00:00:00.000Z" }.DateOfBirth);
        Assert.Equal(2006, new UserProfileResponse { dateOfBirth = "never" }.DateOfBirth.Year);
    }

    /// <summary>
    /// A fourth number is ignored, but a missing or fractional one discards the others too.
    /// </summary>
    [Theory]
    [InlineData("1, -2,3,4", 1, -2, 3)]
    [InlineData("1,2", 0, 0, 0)]
    [InlineData("1,2.5,3", 0, 0, 0)]
    [InlineData(null, 0, 0, 0)]
    public void AStartPositionIsThreeWholeNumbersOrTheOrigin(string? text, int x, int y, int z) =>
        Assert.Equal(new Vector3(x, y, z), new Location { playerStartingPosition = text }.PlayerStartingPosition);
}
