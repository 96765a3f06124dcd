/*
 * Pages through one of the user's five lists a record at a time. The base table drives the work
 * and this class answers for the current list: what to request, where the stored record and total
 * are read, and which collection holds the records. Those answers all branch on MyListState, so a
 * new kind of list needs a case in each of them. Choose changes the state, lowers the ready flag,
 * restarts the window and raises CheckDataEvent.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// The my-list page's frame-stepped twin: the same five lists and tiles, one record per request, and its own copies of
/// the channels, artists or videos shown.
/// </summary>
public sealed class MyListTableAdrScroll : ItemByItemTable<object>
{
    public static bool EnableTable { get => Held.EnableTable; set => Held.EnableTable = value; }

    /// <summary>
    /// Looked up at each access rather than kept in a static field, so EnableTable follows the
    /// engine that is asked.
    /// </summary>
    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool EnableTable { get; set; }
    }

    public Button? ChannelsLikedBtn;
    public Button? ArtistsLikedBtn;
    public Button? PostersLikedBtn;
    public Button? PostersWatchedBtn;
    public Button? PostersRecommendedBtn;
    public SceneObject? ChannelsLikedSelected;
    public SceneObject? ArtistsLikedSelected;
    public SceneObject? PostersLikedSelected;
    public SceneObject? PostersWatchedSelected;
    public SceneObject? PostersRecommendedSelected;
    public MyListType MyListState = MyListType.PostersLiked;
    public List<PosterContent> TablePosters = [];
    public List<ArtistsContent> TableArtistsPosters = [];
    public List<Channel> TableChannelsPosters = [];

    /// <summary>
    /// Returns the collection itself, not a copy. Liked, watched and recommended videos share
    /// TablePosters, so records of one must be cleared before another is shown.
    /// </summary>
    protected override IList Shown => MyListState switch
    {
        MyListType.ChannelsLiked => TableChannelsPosters,
        MyListType.ArtistsLiked => TableArtistsPosters,
        _ => TablePosters,
    };

    protected override PosterWindowState PageState => PosterWindowState.MyList;

    protected override bool Ready
    {
        get => EnableTable;
        set => EnableTable = value;
    }

    protected override bool ResetsWindowOnEnable => true;

    /// <summary>
    /// MyListChoices.Of indexes both arrays with the enum's number, so the entries must stand in
    /// MyListType order: the list numbered 2 gets the third button and the third mark. Reordering
    /// one array alone would light the wrong mark, and an enum value beyond the arrays would throw.
    /// </summary>
    private (Button? Button, SceneObject? Mark, MyListType List)[] Choices => MyListChoices.Of(
        [ChannelsLikedBtn, ArtistsLikedBtn, PostersLikedBtn, PostersWatchedBtn, PostersRecommendedBtn],
        [ChannelsLikedSelected, ArtistsLikedSelected, PostersLikedSelected, PostersWatchedSelected, PostersRecommendedSelected]);

    private PosterFilter PosterList => MyListChoices.PosterList(MyListState);

    /// <summary>Shows another of the user's lists, or the same one again, from its first page.</summary>
    public void Choose(MyListType list)
    {
        Log.Info($"{Tag} {MyListChoices.ClickText(list)}");
        // Set before the restart, because the requests, totals and Shown all read it.
        MyListState = list;
        EnableTable = false;
        RestartWindow();
        CheckDataEvent.Invoke();
    }

    protected override void OnCreated()
    {
        Log.Info($"{Tag} Awake");
        base.OnCreated();
        EnableTable = false;
        // Joins only the buttons set by now; one assigned later gets no handler.
        MyListChoices.Bind(Choices, Choose);
    }

    /// <summary>
    /// The marks follow MyListState at each update, so Choose does not touch them.
    /// </summary>
    protected override void OnUpdate() => MyListChoices.ShowMarks(Choices, MyListState);

    protected override IEnumerator CheckData()
    {
        Log.Info($"{Tag} StartCheckData");
        yield return base.CheckData();
    }

    /// <summary>
    /// Clears all three collections and not just Shown: Choose has changed MyListState before it
    /// restarts, so Shown may already be the new list's while the old records sit in another.
    /// </summary>
    protected override IEnumerator ClearAllDataTable()
    {
        yield return base.ClearAllDataTable();
        TablePosters.Clear();
        TableArtistsPosters.Clear();
        TableChannelsPosters.Clear();
    }

    protected override IEnumerator BeforeRequests()
    {
        Log.Info($"{Tag} MyListState={MyListState}");
        yield return base.BeforeRequests();
    }

    /// <summary>
    /// The page size is 1, so the page number is the record's place: place 7 asks for page 7 with
    /// one record.
    /// </summary>
    protected override IEnumerator Request(int place)
    {
        var server = GameSystem.ServerCommunication;
        return MyListState switch
        {
            MyListType.ChannelsLiked => server.GetAllChannelData(null, place, 1, "", ChannelFilter.liked, true),
            MyListType.ArtistsLiked => server.GetAllArtistsData(null, ArtistsFilter.liked, place, 1, "", ""),
            _ => server.GetAllPostersMyListData(null, TypePosterEnum.Content, PosterList, place, 1),
        };
    }

    /// <summary>
    /// Reads the record from the data store, where the filter must match the one Request sent.
    /// </summary>
    protected override object? LastRecord() => MyListState switch
    {
        MyListType.ChannelsLiked => GameSystem.Data.GetSwipeChannel(ChannelFilter.liked),
        MyListType.ArtistsLiked => GameSystem.Data.GetSwipeTbArtist(ArtistsFilter.liked),
        _ => GameSystem.Data.GetSwipePoster(PosterList),
    };

    protected override int StoredTotal() => MyListState switch
    {
        MyListType.ChannelsLiked => GameSystem.Data.GetTotalChannel(),
        MyListType.ArtistsLiked => GameSystem.Data.GetTotalArtistsTb(ArtistsFilter.liked),
        _ => GameSystem.Data.GetTotalMainMenu(PosterList),
    };

    /// <summary>
    /// A block without a MyListTile is passed over.
    /// </summary>
    protected override void Give(SceneObject block, object record, int? place) =>
        block.Get<MyListTile>()?.Fill(record, place, enters: false);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<MyListTile>()?.PosterBtnUI?.Interactable = interactable;
}
