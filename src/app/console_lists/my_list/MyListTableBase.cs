/*
 * Pages through whichever of the user's five lists is chosen, for both orientations. A button's
 * click reaches Choose, which sets MyListState and reloads. RequestAsync then asks the server for
 * that list, while WindowList and WindowTotal read the records and the count from the data store,
 * and SetupInfoElement hands each record to its tile. Records travel as plain objects because
 * channels, artists and videos have different types. The request, window and total must branch on
 * MyListState alike, or the table would show one list with another's count.
 */
namespace Zuno.App;

/// <summary>
/// What the my-list tables of both orientations share: five buttons choose one of the user's lists (liked channels, liked
/// artists, liked, watched or recommended videos), and the page then pages through that list. Another list starts from
/// its first record.
/// </summary>
public abstract class MyListTableBase : ListPageTable<object>
{
    public MyListType MyListState = MyListType.PostersLiked;
    public SceneObject? ChannelsLikedSelected;
    public SceneObject? ArtistsLikedSelected;
    public SceneObject? PostersLikedSelected;
    public SceneObject? PostersWatchedSelected;
    public SceneObject? PostersRecommendedSelected;
    public Button? ChannelsLikedBtn;
    public Button? ArtistsLikedBtn;
    public Button? PostersLikedBtn;
    public Button? PostersWatchedBtn;
    public Button? PostersRecommendedBtn;
    public List<PosterContent> PosterContents = [];
    public List<ArtistsContent> ArtistContents = [];
    public List<Channel> ChannelContents = [];
    /// <summary>
    /// Starts different from MyListState, so the first TakeWatchedFilters reports a change even if
    /// no button was pressed.
    /// </summary>
    public MyListType OldMyListState = MyListType.ChannelsLiked;

    protected override PosterWindowState PageState => PosterWindowState.MyList;

    /// <summary>
    /// Without States the flag reads as false, and setting it does nothing.
    /// </summary>
    protected override bool PageFlag
    {
        get => States?.MyListTableEnable == true;
        set => States?.MyListTableEnable = value;
    }

    /// <summary>
    /// The entries stand in MyListType order, since MyListChoices.Of picks button and mark by the
    /// enum's number. A new list needs an entry at its number in both arrays.
    /// </summary>
    private (Button? Button, SceneObject? Mark, MyListType List)[] Choices => MyListChoices.Of(
        [ChannelsLikedBtn, ArtistsLikedBtn, PostersLikedBtn, PostersWatchedBtn, PostersRecommendedBtn],
        [ChannelsLikedSelected, ArtistsLikedSelected, PostersLikedSelected, PostersWatchedSelected, PostersRecommendedSelected]);

    /// <summary>Shows another of the user's lists.</summary>
    public void Choose(MyListType list)
    {
        Log.Info($"{Tag} {MyListChoices.ClickText(list)}");
        // Has to precede Reload, which works from the list named here.
        MyListState = list;
        Reload();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Reads the button fields once, so the layout must have filled them by now; null buttons
        // are skipped.
        MyListChoices.Bind(Choices, Choose);
    }

    protected override void OnUpdate() => MyListChoices.ShowMarks(Choices, MyListState);

    /// <summary>
    /// Asking also takes the change: after a switch from liked to watched videos the first call
    /// returns true and the next false, until another list is chosen. An extra call elsewhere would
    /// swallow the change.
    /// </summary>
    protected override bool TakeWatchedFilters()
    {
        var changed = MyListState != OldMyListState;
        OldMyListState = MyListState;
        return changed;
    }

    /// <summary>
    /// Each kind of reply has its own record type, so Of reduces it to the common base and a flag
    /// that says whether records came. The records themselves are not returned from here;
    /// WindowList reads them from the data store.
    /// </summary>
    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        var server = GameSystem.ServerCommunication;
        (SimpleResponse? Reply, bool HasData) answer = MyListState switch
        {
            MyListType.ChannelsLiked => Of(await server.GetAllChannelDataAsync(ChannelFilter.liked, page, count, search, true, scrollType)),
            MyListType.ArtistsLiked =>
                Of(await server.GetArtistsDataAsync(ArtistsFilter.liked, page, count, "", search, true, scrollType, ItemTypeWindow.Base)),
            _ => Of(await server.GetPostersDataAsync(TypePosterEnum.Content, PosterList, page, count, "", "", search, true, scrollType)),
        };
        // Runs for every scroll type and also when the reply is null, whereas the log lines below
        // are kept to loads that are not scrolls.
        NotePage(scrollType, answer.Reply);
        if (scrollType == PostresScrollType.None)
        {
            LogPage(answer.HasData);
        }

        return answer.HasData;
    }

    /// <summary>Takes the list's own window into the field of its kind, and hands the table the same records.</summary>
    protected override List<object> WindowList()
    {
        switch (MyListState)
        {
            case MyListType.ChannelsLiked:
                // A missing window becomes an empty list. The spread then copies it, so adding to
                // or removing from the table's list leaves this field as it was.
                ChannelContents = GameSystem.Data.GetAllSwipeChannels(ChannelFilter.liked) ?? [];
                return [.. ChannelContents];
            case MyListType.ArtistsLiked:
                ArtistContents = GameSystem.Data.GetAllSwipeArtists(ArtistsFilter.liked, ItemTypeWindow.Base) ?? [];
                return [.. ArtistContents];
            // The three video lists share PosterContents, and PosterList decides which of them is
            // read. The fields of the other kinds keep what they last held.
            default:
                PosterContents = GameSystem.Data.GetAllSwipePosters(PosterList) ?? [];
                return [.. PosterContents];
        }
    }

    protected override int WindowTotal() => MyListState switch
    {
        MyListType.ChannelsLiked => GameSystem.Data.GetTotalChannel(),
        MyListType.ArtistsLiked => GameSystem.Data.GetTotalArtists(ArtistsFilter.liked, ItemTypeWindow.Base),
        _ => GameSystem.Data.GetTotalMainMenu(PosterList),
    };

    /// <summary>
    /// The tile finds out the record's kind for itself, so the object is passed on without a cast.
    /// </summary>
    protected override void SetupInfoElement(SceneObject block, object record, int index) => block.Get<MyListTile>()?.Fill(record);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<MyListTile>()?.PosterBtnUI?.Interactable = interactable;

    /// <summary>The page load's log lines, each led by the name of the list.</summary>
    private void LogPage(bool hasData)
    {
        if (!hasData)
        {
            Log.Info($"{Tag} {MyListState} Failed to get data from server.");
        }
        else if (MyListState == MyListType.ArtistsLiked && WindowTotal() == 0)
        {
            // Reached when the reply did carry artists but the stored total is 0.
            Log.Info($"{Tag} ArtistsLiked Total is null.");
        }
        else
        {
            Log.Info($"{Tag} {MyListState} Current={FilterUsed}");
            Log.Info($"{Tag} {MyListState} TargetWindow == {Hub?.TargetWindow} State={Hub?.State}");
        }
    }

    /// <summary>
    /// HasData is false for a null reply, null data and an empty array alike; one record is enough
    /// to make it true.
    /// </summary>
    private static (SimpleResponse? Reply, bool HasData) Of<T>(ListResponse<T>? reply) => (reply, reply?.data is { Length: > 0 });

    /// <summary>
    /// Gives the liked filter for channels and artists too, but it is read only in the branches for
    /// videos.
    /// </summary>
    private PosterFilter PosterList => MyListChoices.PosterList(MyListState);

    /// <summary>The filter that the sub-list's request went with.</summary>
    private string FilterUsed => MyListState switch
    {
        MyListType.ChannelsLiked => $"{ChannelFilter.liked}",
        MyListType.ArtistsLiked => $"{ArtistsFilter.liked}",
        _ => $"{PosterList}",
    };
}
