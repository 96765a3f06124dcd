/*
 * Holds the catalogue's lists to what paged, filtered views need, and checks that a programme's
 * status follows from its start and length at whatever moment it is asked for.
 */
using Zuno.Content.Catalogue;

namespace Zuno.Content.Tests.Catalogue;

public sealed class CatalogueListTests
{
    [Fact]
    public void EveryFilterHasMoreThanAPage()
    {
        NeedSecondPage(VideoList.All, pageSize: 24);
        NeedSecondPage(ArtistList.All, pageSize: 8);
        NeedSecondPage(ChannelList.All, pageSize: 4);
        NeedSecondPage(LiveList.All, pageSize: 4);
        Assert.All(Category.All, category =>
            Assert.True(VideoList.All.Count(video => video.Category == category) > 8, category.Name));
        Assert.All(["2D", "360"], type => Assert.True(VideoList.All.Count(video => video.Clip.VideoType == type) > 8, type));
        Assert.All(ArtistList.All, artist => Assert.True(artist.Videos.Count() >= 3, artist.Title));

        // The lower bound forces a second page and the upper one makes the filter leave something
        // out: with pages of 4, a list of 12 must have 5 to 11 entries under each flag.
        static void NeedSecondPage(IReadOnlyList<CatalogueEntry> entries, int pageSize) => Assert.All(
            [entries.Count(entry => entry.IsFeatured),
                entries.Count(entry => entry.IsTrending), entries.Count(entry => entry.IsRecommended)],
            count => Assert.InRange(count, pageSize + 1, entries.Count - 1));
    }

    /// <summary>
    /// Five minutes either side of midnight, at a month's start and a year's end, where start times
    /// cross into another date.
    /// </summary>
    [Theory]
    [InlineData("2031-03-01 00:05")]
    [InlineData("2030-12-31 23:55")]
    public void AProgrammesStatusAgreesWithItsTimesAtAnyHour(string moment)
    {
        var now = DateTime.Parse(moment);

        Assert.All(LiveList.All, live =>
        {
            var start = live.StartsAt(now);
            // A programme that starts exactly now is live, and one that ends exactly now is past.
            Assert.Equal(live.Status, start > now ? "pending" : start + live.Length > now ? "live" : "past");
        });
    }
}
