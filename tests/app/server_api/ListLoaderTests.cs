/*
 * Loads pages through the client's list loaders and compares what Data then holds, letter by
 * letter, with what that kind of loader must leave. Check does the work for the two large tests:
 * per filter it scripts two good pages and a failed one, starts the loader with Run and reads the
 * stored lists back through Ids. Its expected text names the rule: "c" for a list that is
 * replaced, "abc" for one that grows, "bc" for a window that slides. The lists are shared through
 * Data, so a filter must leave its own empty for the next one.
 */
using System.Collections;
using static Zuno.App.ItemTypeWindow;

namespace Zuno.App.Tests;

/// <summary>Which list of the store each loader fills, for every filter, and what a failed page does to it.</summary>
public sealed class ListLoaderTests : ClientTest
{
    private const TypePosterEnum Type = TypePosterEnum.Content;
    private const PostresScrollType Right = PostresScrollType.Right;

    [Fact]
    public void RoutinesReplaceOrAppendTheListOfTheirFilterAndEmptyItOnAFailure()
    {
        // The table loaders send nothing outside a room, so the scene needs one first.
        EnterRoom();
        PosterFilter[] windows = [PosterFilter.featured, PosterFilter.recent, PosterFilter.trending, PosterFilter.popular];
        PosterFilter[] own = [PosterFilter.recomended, PosterFilter.watched, PosterFilter.liked];
        var lives = Enum.GetValues<LiveStreamsFilter>();
        var channels = Enum.GetValues<ChannelFilter>().Except([ChannelFilter.search]).ToArray();
        var artists = Enum.GetValues<ArtistsFilter>();

        Check("c", [.. windows, .. own], f => Api.GetAllVideosFromServer(null, Type, f, 1, 1), Data.GetAllPosters);
        Check("c", own, f => Api.GetAllPostersMyListData(null, Type, f, 1, 1), Data.GetAllPosters);
        Check("c", lives, f => Api.GetAllLiveStreamsMainFilter(null, f, 1), Data.GetAllMainLiveStreams);
        Check("c", lives, f => Api.GetAllLiveStreamsSearch(null, f, 1, ""), Data.GetAllFilterSearchLiveStreams);
        Check("abc", lives, f => Api.GetAllStreamsData(null, f, 1, 1, "", ""), f => Data.GetAllSwipeLives(f, Base));
        // Only one artist can be read back here, so "c" shows which record is kept, not that a
        // whole list was replaced.
        Check("c", artists, f => Api.GetAllArtistsData(null, f, 1, 1, "", ""), LastArtistOnly);
        foreach (var (swipe, expected) in new[] { (true, "abc"), (false, "c") })
        {
            Check(expected, windows, f => Api.GetAllPostersData(null, Type, f, 1, 1, "", "", "", swipe),
                f => Data.GetAllSwipePosters(f));
            Check(expected, channels, f => Api.GetAllChannelData(null, 1, 1, "", f, swipe), f => Data.GetAllSwipeChannels(f));
            // The artist filter with the highest enum value is left out, so adding a higher one
            // would change which filter that is.
            Check(expected, artists[..^1], f => Api.GetArtistsData(null, f, 1, 1, "", "", swipe), Data.GetAllMainArtists);
            Check(expected, [Base], _ => Api.GetAllDoorsData(null, 1, 1, "", swipe), window => Data.GetAllSwipeDoors(window));
        }

        // OfType drops a null, so a filter without an artist reads as an empty list.
        static IEnumerable LastArtistOnly(ArtistsFilter filter) => new[] { Data.GetSwipeTbArtist(filter) }.OfType<object>();
    }

    [Fact]
    public void TasksSlideTheWindowOfTheirFilterAndEmptyItOnAFailure()
    {
        EnterRoom();
        // Filters without a stored list are skipped, as Ids reads a null list as "none" where
        // Check expects an empty text. The query runs when it is spread below, before a page is
        // loaded.
        var posters = Enum.GetValues<PosterFilter>().Where(f => f != PosterFilter.search && Data.GetAllSwipePosters(f) is not null);
        var channels = Enum.GetValues<ChannelFilter>().Except([ChannelFilter.search]);
        var artists = BaseWindowsAndBanner(ArtistsFilter.featured);
        var lives = BaseWindowsAndBanner(LiveStreamsFilter.recent);

        Check("bc", [.. posters], f => Api.GetPostersDataAsync(Type, f, 1, 1, "", "", "", true, Right),
            f => Data.GetAllSwipePosters(f));
        Check("bc", [.. channels], f => Api.GetAllChannelDataAsync(f, 1, 1, "", true, Right), f => Data.GetAllSwipeChannels(f));
        Check("bc", artists, f => Api.GetArtistsDataAsync(f.Filter, 1, 1, "", "", true, Right, f.Window),
            f => Data.GetAllSwipeArtists(f.Filter, f.Window));
        Check("bc", lives, f => Api.GetStreamsDataAsync(f.Filter, 1, 1, "", "", Right, f.Window),
            f => Data.GetAllSwipeLives(f.Filter, f.Window));
        Check("bc", [Base, Banner], w => Api.GetAllDoorsDataAsync(1, 1, "", true, Right, w), w => Data.GetAllSwipeDoors(w));
        Check("bc", [Base], _ => Api.GetAllSearchDataAsync(Type, 1, 1, "", Right), _ => Data.GetAllSwipePosterSearch());
        Check("bc", [Base], _ => Api.GetAllAnimsDataAsync(1, 1, "", true, default, Right), _ => Data.GetAllSwipeAnimations());
        Check("bc", [Base], _ => Api.GetAllClothesDataAsync(1, 1, default, default, "", true, default, true, Right),
            _ => Data.GetAllClothes());
    }

    [Fact]
    public void AnEmptyPageIsAReplyForTheStartListsButNotForTheTables()
    {
        EnterRoom();
        AnswerPage("");

        Assert.NotNull(Reply<GetAllVideosResponse>(done => Api.GetAllVideosFromServer(done, Type, PosterFilter.Hot, 1, 1)));
        Assert.Null(Reply<GetAllDoorsResponse>(done => Api.GetAllDoorsData(done, 1, 1, "", true)));
        Assert.Null(Run(Api.GetAllSearchDataAsync(Type, 1, 1, "", Right)));
    }

    [Fact]
    public void OutsideARoomATableLoaderSendsNothingAndEmptiesTheBaseWindowOnly()
    {
        // Both windows get a record first, so that an emptied window can be told from an untouched
        // one.
        Data.SetAllUsersLives_All(Records<LiveStreamsContent>("a"), 1, default, PostresScrollType.None, Base);
        Data.SetAllUsersLives_All(Records<LiveStreamsContent>("b"), 1, default, PostresScrollType.None, Banner);

        // The call asks for Banner, yet the check below wants Base emptied and Banner still
        // holding "b".
        Assert.Null(Run(Api.GetStreamsDataAsync(default, 1, 1, "", "", Right, Banner)));
        Run(Api.RelayOnline(_ => Assert.Fail("Called back."), true));

        Assert.Equal(("", "b"), (Ids(Data.GetAllSwipeLives(default, Base)), Ids(Data.GetAllSwipeLives(default, Banner))));
        Assert.Contains("[ManagerServerCommunication] GetStreamsDataAsync: null", LogText);
        Assert.Empty(Server.Seen);
    }

    [Theory]
    [InlineData("shown", 200, true)]
    [InlineData("another", 200, false)]
    [InlineData("shown", 500, false)]
    public void ALikeMarksTheDetailWindowOnlyForItsOwnVideoAndAGoodReply(string id, int status, bool changes)
    {
        var shown = EnterRoom().GetDetailPoster()!.PosterContent = new PosterContent { _id = "shown" };
        Server.Answer("{}", status);

        Run(Api.LikeContent(null, id));
        Assert.Equal(changes, shown.liked);

        // Starts the second half from a liked video: after a like that changed nothing the flag is
        // false, and a dislike would have nothing to show.
        shown.liked = true;
        Run(Api.DislikeContent(null, id));
        Assert.Equal(!changes, shown.liked);
    }

    [Theory]
    [InlineData(true, 4, 4)]
    [InlineData(true, 0, -1)]
    [InlineData(false, 4, 0)]
    public void TheCurrentVenueTakesItsPlayerLimitFromTheRoomTable(bool multiplayer, byte limit, int expected)
    {
        EnterRoom("b");
        MultiplayerSettings.Instance.useMultiplayer = multiplayer;
        RuntimeGameSettings.Instance.roomsIDs.Add(new() { internalId = "b", maxPlayersRoomMultiplayer = limit });
        // The reply's limit of 99 is expected in no case. The value follows the local room table:
        // 4 stays 4, 0 becomes -1, and without multiplayer the result is 0.
        Server.Answer("""[{ "_id": "a" }, { "_id": "b", "roomId": "b", "roomUsersCountMax": 99 }]""");

        Assert.Equal(expected, Engine.Complete(Api.GetDoorDataCurrentAsync())!.roomUsersCountMax);
    }

    /// <summary>
    /// For filters x and y and banner filter x this gives (x, Base), (y, Base), (x, Banner).
    /// </summary>
    private static (TFilter Filter, ItemTypeWindow Window)[] BaseWindowsAndBanner<TFilter>(TFilter bannerFilter)
        where TFilter : struct, Enum => [.. Enum.GetValues<TFilter>().Select(filter => (filter, Base)), (bannerFilter, Banner)];

    /// <summary>
    /// Loads "ab" and then "c" for each filter, sees that no other filter's list moved, and then lets a page fail.
    /// </summary>
    private void Check<TFilter>(string expected, TFilter[] filters, Func<TFilter, object> load, Func<TFilter, IEnumerable?> read)
    {
        foreach (var filter in filters)
        {
            AnswerPage("ab");
            Run(load(filter));
            AnswerPage("c");
            Run(load(filter));
            // Compares the lists of all the filters at once. With filters x and y, after x is
            // loaded, the pairs must be (x, expected) and (y, ""). A null list reads as "none" and
            // fails.
            Assert.Equal(
                filters.Select(other => (other, other!.Equals(filter) ? expected : "")),
                filters.Select(other => (other, Ids(read(other)))));

            // The failed page must empty the list, which also clears the way for the next filter.
            Server.Answer("{}", 500);
            Assert.Null(Run(load(filter)));
            Assert.Equal((filter, ""), (filter, Ids(read(filter))));
        }
    }
}
