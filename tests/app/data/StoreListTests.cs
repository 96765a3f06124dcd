/*
 * Pins down how the data store pages, totals, sorts and clears its lists. Tests name records by
 * single letters, so a list reads as a word and its order is visible in one string. Tables hold on
 * to the lists they were given, so pages and clearing must change those lists in place. Several
 * setters that look alike follow different rules, and the expected strings and numbers here record
 * those differences.
 */
using System.Collections;
using System.Reflection;

namespace Zuno.App.Tests;

public sealed class StoreListTests : ClientTest
{
    [Theory]
    [InlineData("abc", "xy", PostresScrollType.None, "xy")]
    [InlineData("abc", "x", PostresScrollType.Right, "bcx")]
    [InlineData("a", "xy", PostresScrollType.Right, "xy")]
    [InlineData("abc", "xy", PostresScrollType.Left, "yxab")]
    [InlineData("", "x", PostresScrollType.Left, "x")]
    [InlineData("abc", "x", (PostresScrollType)7, "abc")]
    public void APageSlidesTheVeryListThatATableHolds(string before, string page, PostresScrollType scroll, string after)
    {
        var window = Data.GetAllSwipeClothes();
        Data.SetClothesAllFromServer(Records<ClothesContent>(before), 3);

        Data.SetAllUsersClothes_All(Records<ClothesContent>(page), 10, scroll);

        Assert.Equal((after, 10), (Ids(window), Data.GetTotalClothes()));
    }

    [Theory]
    [InlineData(MultiplayerScrollType.None, "abcd", "abcdxy", "abcdxy")]
    [InlineData(MultiplayerScrollType.Down, "abcd", "cdxy", "cdxy")]
    [InlineData(MultiplayerScrollType.Up, "abcd", "xyab", "yxabcd")]
    [InlineData(MultiplayerScrollType.Up, "a", "xy", "yxa")]
    public void TheTwoUserWindowsStepDifferently(MultiplayerScrollType scroll, string before, string all, string friends)
    {
        foreach (var (page, step) in new[] { (before, MultiplayerScrollType.None), ("xy", scroll) })
        {
            Data.SetAllUsersMultiplayer_All(Records<MultiplayerUserData>(page), 9, step);
            Data.SetAllUsersMultiplayer_isFriendly(Records<MultiplayerUserData>(page), 9, step);
        }

        Assert.Equal(all, Ids(Data.GetAllUsersMultiplayer(UsersListType.all)));
        Assert.Equal(friends, Ids(Data.GetAllUsersMultiplayer(UsersListType.onlyFriends)));
    }

    [Fact]
    public void ClearingTheRoomDataKeepsExactlyTheseListsAndTotals()
    {
        // The dictionary keeps the list objects as they were before the clear, so a field that was
        // given a new list would still count as filled. A list or total added to the class makes
        // this test fail until it is either cleared or named below.
        var fields = typeof(ManagerData).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .ToDictionary(field => field.Name, field => field.GetValue(Data));
        // Each list gets one default element and each total the value 1, so whatever survives the
        // clear can be told from what was emptied.
        foreach (var value in fields.Values)
        {
            (value as IList)?.Add(Activator.CreateInstance(value!.GetType().GenericTypeArguments[0]));
            (value as ServerTotal)?.Value = 1;
        }

        Data.ClearRoomData();

        string[] kept =
        [
            "_searchContentList", "_posterforChannelContentList", "_videosforChannelContentList", "LivesBannerList",
            "_videosforDetailsStreamList", "SegmentPList", "_moderatorsMultiplayerData",
            "_totalPopularMainTable", "_likedFilterArtistsNum", "_totalLivesBannerList", "_allClothesTotal", "_allAnimsTotal",
        ];
        var filled = fields.Where(field => field.Value is IList { Count: > 0 } or ServerTotal { Value: > 0 });
        Assert.Equal(kept.Order(), filled.Select(field => field.Key).Order());
    }

    [Fact]
    public void TotalsGoWithTheirListsAndOutlastTheirEmptying()
    {
        Data.SetAllUsersPosters_All([], 1, PosterFilter.trending, PostresScrollType.None);
        Data.SetAllUsersPosters_All([], 2, PosterFilter.popular, PostresScrollType.None);
        Data.SetPopularContentFromServer([]);
        // Neither an empty set of popular content nor this clear resets the total of 2 stored
        // above.
        Data.PosterVideoClearPopular();
        Data.SetAllUsersArtists_All([], 3, ArtistsFilter.featured, PostresScrollType.None, ItemTypeWindow.Banner);
        Data.SetAllUsersArtists_All([], 4, ArtistsFilter.popular, PostresScrollType.None, ItemTypeWindow.Banner);
        Data.SetArtistTbRightSide_Liked([], 5);
        Data.SetAllUsersChannel_All([], 6, ChannelFilter.search, PostresScrollType.None);
        Data.SetAllPopularChannelsFromServer([], 99);
        Data.SetStreamsWathedSearchFromServer([], 7);

        int[] totals =
        [
            Data.GetTotalMainMenu(PosterFilter.Hot),
            Data.GetTotalMainMenu(PosterFilter.popular),
            Data.GetTotalArtists(ArtistsFilter.featured, ItemTypeWindow.Banner),
            Data.GetTotalArtists(ArtistsFilter.popular, ItemTypeWindow.Banner),
            Data.GetTotalArtists(ArtistsFilter.liked, ItemTypeWindow.Base),
            Data.GetTotalChannel(),
            Data.GetTotalLiveStreams(LiveStreamsFilter.watched),
        ];
        // Trending is read back as Hot. The popular artists' banner total reads 0 although 4 was
        // sent, and the 99 for popular channels does not disturb the 6 from the channel search.
        Assert.Equal([1, 2, 3, 0, 5, 6, 7], totals);
    }

    [Fact]
    public void ChannelsAreOrderedByUpdateWithinEachPage()
    {
        static Channel[] Page(params string[] stamps) =>
            [.. stamps.Select(stamp => new Channel { _id = stamp, updatedAt = stamp })];
        Data.SetAllFilterSearchPopularChannelsFromServer(Page("4", "3"), 4);
        Data.SetChannelRightSide_Popular(Page("2", "1"), 4);

        Assert.Equal("4321", Ids(Data.GetAllFilterSearchChannels(ChannelFilter.popular, ChannelExtraSorting.timeM)));
        // Pages arrive as 4, 3 and 2, 1. Each is sorted oldest first on its own and the pages stay
        // in order of arrival, giving 34 and then 12. The timeM view above gives newest first
        // throughout.
        Assert.Equal("3412", Ids(Data.GetAllFilterSearchChannels(ChannelFilter.search, ChannelExtraSorting.none)));
    }

    [Fact]
    public void TheSearchListIsRebuiltFromTheRecentVideosByTheKeyboard()
    {
        Data.SetNewContentFromServer(
            [
                new() { _id = "a", title = "Jazz" },
                new() { _id = "b", description = "all that jazz" },
                new() { _id = "c", author = "Ann" },
            ],
            3);
        Assert.Equal("abc", Ids(Data.GetAllPosters(PosterFilter.search)));

        // "JAZ" matches the title of a and the description of b only if case is ignored.
        EnterRoom().GetKeyboard()!.SetText("JAZ");

        Assert.Equal("abc", Ids(Data.GetAllSwipePosters(PosterFilter.search)));
        Assert.Equal("b", Data.GetSwipePoster(PosterFilter.search)!._id);
    }

    [Fact]
    public void SegmentZeroGivesTheAdvertsAndTheOthersTheWallPostersInIndexOrder()
    {
        SegmentContent[] segments =
        [
            new() { index = 2, content = Records<PosterContent>("z") },
            new() { index = 0, content = Records<PosterContent>("ab") },
            new() { index = 3 },
            new() { index = 1, content = Records<PosterContent>("xy") },
        ];

        Data.SetDataFromServer(segments);
        Data.SetDataSegmentsFromServer(segments);
        // A second delivery, holding only the segment with z, must neither add z again nor remove
        // x and y.
        Data.SetDataSegmentsFromServer(segments[..1]);

        // Segments arrive as 2, 0, 3, 1, so "xyz" needs sorting by index. The one with index 3 has
        // no content set and adds nothing.
        Assert.Equal(("ab", "xyz"), (Ids(Data.GetAllAds()), Ids(Data.GetAllPostersInRoom())));
        Assert.Equal([1, 1, 2], Data.GetAllPostersInRoom().Select(poster => poster.segmentIndex));
    }
}
