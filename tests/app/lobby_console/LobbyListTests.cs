/*
 * Tests the paging logic of UILogin_MediaConsole_Content with server replies that the test
 * completes by hand. FakeList records each page request and hands the next queued reply to the
 * inherited FillPage, which turns records into FakeTile objects. A test must therefore queue a
 * Reply before it triggers a load, and step the engine after completing it so that the tiles
 * appear.
 */
namespace Zuno.App.Tests;

/// <summary>The lobby's paged list: its window, its edges, and loads that overlap.</summary>
public sealed class LobbyListTests
{
    /// <summary>
    /// Replies are handed out in the order of the loads, so the initial load gets the older one and
    /// the search the newer. The older reply arrives last and must neither add tiles nor leave the
    /// list marked as loading.
    /// </summary>
    [Fact]
    public void OnlyTheNewestOfOverlappingLoadsAddsItsTiles()
    {
        using var engine = new TestEngine();
        var list = Show(engine);
        var older = list.Reply();
        var newer = list.Reply();
        list.LoadInitialPosters().Forget();
        list.Search("neon").Forget();
        newer.SetResult(Page("n1", "n2"));
        engine.Step();
        older.SetResult(Page("o1", "o2", "o3"));
        engine.Step();
        Assert.Equal(["n1", "n2"], list.Titles());
        Assert.False(list.isLoading);
    }

    [Fact]
    public void PullingPastTheEndsPagesOneRecordAndTheWindowKeepsItsSize()
    {
        using var engine = new TestEngine();
        var list = Show(engine);
        list.NumberPagesLoaded = 3;
        list.Reply().SetResult(Page("1", "2", "3"));
        list.LoadInitialPosters().Forget();
        engine.Step();
        // The first load asks for page 0 with the whole window of 3 records.
        Assert.Equal((0, 3), list.Asked[^1]);

        list.Reply().SetResult(Page("4"));
        // A position above 1 is a pull past the right end, and one below 0 a pull past the left
        // end.
        list.Scrolling(new Vector2(1.2f, 1)).Forget();
        engine.Step();
        // Later loads fetch a single record, so page 4 with count 1 is the fourth record. Tile "1"
        // leaves on the other side to keep the window at 3.
        Assert.Equal((4, 1), list.Asked[^1]);
        Assert.Equal(["2", "3", "4"], list.Titles());

        // Busy for a moment after a page, and then free to go back.
        list.Scrolling(new Vector2(-0.2f, 1)).Forget();
        // No reply is queued for this pull, because it must be ignored before it reaches
        // AddNewPosters.
        Assert.DoesNotContain(list.Asked, asked => asked.Page == 1);
        engine.Advance(1);
        list.Reply().SetResult(Page("1"));
        list.Scrolling(new Vector2(-0.2f, 1)).Forget();
        engine.Step();
        Assert.Equal((1, 1), list.Asked[^1]);
        Assert.Equal(["1", "2", "3"], list.Titles());
        Assert.Equal(0, list.offset_index);
    }

    [Fact]
    public void AFailedFirstLoadKeepsTheTilesAndTriesAgainByItself()
    {
        using var engine = new TestEngine();
        var list = Show(engine);
        list.Reply().SetResult(Page("1", "2"));
        list.LoadInitialPosters().Forget();
        engine.Step();
        // A null reply stands for a failed request. The tiles of the previous load must stay until
        // a later reply succeeds.
        list.Reply().SetResult(null);
        list.Search("x").Forget();
        engine.Step();
        Assert.Equal(["1", "2"], list.Titles());

        // Queued before time advances, since the list's own retry within these six seconds takes
        // it without a further call from the test.
        list.Reply().SetResult(Page("3"));
        engine.Advance(6);
        Assert.Equal(["3"], list.Titles());
    }

    private static GetAllVideosResponse Page(params string[] titles) =>
        new() { data = [.. titles.Select(title => new PosterContent { title = title })] };

    /// <summary>
    /// Builds the list around an inactive tile template and runs one frame. AutoUpload is turned
    /// off first, as no reply is queued yet and a load in that frame would find the queue empty.
    /// </summary>
    private static FakeList Show(TestEngine engine)
    {
        var template = new SceneObject("Tile").With(new FakeTile());
        template.SetActive(false);
        var content = new SceneObject("Content");
        var view = new ScrollView { Axis = Axis.Horizontal, Content = content };
        var list = new FakeList { template = template.Require<FakeTile>(), parentContent = content, scrollRect = view, DynamicLoading = true };
        list.AutoUpload = false;
        Stage.Add(new SceneObject("List", content, template).With(view).With(list));
        engine.Step();
        return list;
    }

    private sealed class FakeTile : Component, ILobbyTile<PosterContent>
    {
        public string Title = "";

        public void Init(PosterContent record) => Title = record.title ?? "";

        public void SetImagePoster(Texture? picture)
        {
        }
    }

    private sealed class FakeList : UILogin_MediaConsole_Content
    {
        public FakeTile template = null!;
        /// <summary>
        /// Replies wait here in the order in which the coming loads will take them.
        /// </summary>
        private readonly Queue<TaskCompletionSource<ListResponse<PosterContent>?>> replies = [];

        public List<(int Page, int Count)> Asked { get; } = [];

        public TaskCompletionSource<ListResponse<PosterContent>?> Reply()
        {
            var reply = new TaskCompletionSource<ListResponse<PosterContent>?>();
            replies.Enqueue(reply);
            return reply;
        }

        public string[] Titles() => [.. parentContent.Children.Select(tile => tile.Require<FakeTile>().Title)];

        public override Task<Transform[]?> AddNewPosters(bool isRight, int page, int count)
        {
            Asked.Add((page, count));
            // Taken when the load is called, not when FillPage asks for it, so replies stay tied
            // to the order of the calls even when loads overlap. An empty queue throws.
            var reply = replies.Dequeue().Task;
            return FillPage(isRight, () => reply, template, _ => "", null);
        }
    }
}
