/*
 * Drives a table of five tiles over numbered records, so that the text on the tiles spells out
 * which part of the list is shown. Load and Swipe raise the table's own events and step the engine
 * until the reply has been handled. ListTable stands in for the server: it logs each request in
 * Asked, slides its own copy of the window, and with Hold on parks replies in Pending so that a
 * test can answer them in any order. TileProbe records what reached a tile and when.
 */
namespace Zuno.App.Tests;

/// <summary>The paged table of the room's console: its window over a server list, its swipes, and loads that overlap or fail.</summary>
public sealed class PagedTableTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly WorldUI hub;
    private readonly ListTable table;

    public PagedTableTests()
    {
        hub = Stage.Add(new SceneObject("Hub")).Add<WorldUI>();
        hub.KeyboardLandscape = hub.KeyboardPortrait = ConsoleParts.Keyboard(hub.Owner);
        (hub.State, hub.TargetWindow) = (PosterWindowState.Main, Window.PostersTable);
        // The catalogue makes tiles by name, and the table's NameBlock holds the same name, so its
        // blocks carry a TileProbe.
        AssetCatalogue.Define(ListTable.Tile, () => new SceneObject("Tile").With(new TileProbe()));
        // Seven records over five tiles leave room for exactly two steps to the right.
        table = Build(total: 7);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheWindowSlidesOneRecordAtATimeAndStopsAtBothEnds()
    {
        Load();
        // The last two numbers are the record after the window and the count of records before it:
        // "12345" gives 6 and 0, "34567" gives 8 and 2.
        Assert.Equal(("12345", 6, 0), table.Window());

        Swipe(right: true);
        Swipe(right: true);
        Assert.Equal(("34567", 8, 2), table.Window());
        Swipe(right: true, answered: false);
        Assert.Equal(("34567", 8, 2), table.Window());

        Swipe(right: false);
        Swipe(right: false);
        Assert.Equal(("12345", 6, 0), table.Window());
        Swipe(right: false, answered: false);
        // The first load asks for five records from the start. Each step asks for one by its
        // number: 6 and 7 on the way right, 2 and 1 on the way back. The swipes at the ends add
        // nothing.
        Assert.Equal([(5, 1), (1, 6), (1, 7), (1, 2), (1, 1)], table.Asked);
    }

    [Theory]
    [InlineData(1, "1")]
    [InlineData(4, "1234")]
    [InlineData(5, "12345")]
    public void AListNoLongerThanTheRowShowsEveryRecord(int total, string shown)
    {
        var shortList = Build(total);
        shortList.CheckDataEvent.Invoke();
        engine.Step(10);
        Assert.Equal(shown, shortList.Window().Shown);
        // Ready is stored in this flag, so it shows that the load came to its end even when fewer
        // than five records arrived.
        Assert.True(hub.States.MainTableArtistsEnable);
    }

    [Theory]
    [InlineData(true, "34567")]
    [InlineData(false, "12345")]
    public void AFailedSwipeLeavesTheRowAsItWasAndTheNextSwipeWorks(bool right, string after)
    {
        Load();
        // One step to "23456" leaves a record free on each side, so both directions can be tried.
        Swipe(right: true);

        Swipe(right, reply: false);
        Assert.Equal(("23456", 7, 1), table.Window());
        Assert.All(table.Tiles(), tile => Assert.True(tile.Record is not null && tile.Owner.Active));
        // A tile made for the missing record must not stay behind in the row.
        Assert.Equal(5, table.Owner.Descendant("Content")!.Children.Count);
        Assert.True(hub.States.MainTableArtistsEnable);

        Swipe(right);
        Assert.Equal(after, table.Window().Shown);
    }

    [Fact]
    public void ASearchStartsTheWindowAgainAtTheFirstRecord()
    {
        Load();
        Swipe(right: true);
        Swipe(right: true);

        // New search text has to drop the old position; otherwise the next swipe would go on from
        // record 8 instead of asking for 6.
        hub.GetKeyboard()!.SetText("jazz");
        Load();
        Assert.Equal(("12345", 6, 0), table.Window());
        Assert.Equal((5, 1), table.Asked[^1]);

        Swipe(right: true);
        Assert.Equal((1, 6), table.Asked[^1]);
        Assert.Equal(("23456", 7, 1), table.Window());
    }

    [Fact]
    public void InTheHeadsetThePageArrowsKeepTheirPageAndANewSearchStartsOnTheFirst()
    {
        Stage.Add(new SceneObject("Headset")).Add<RuntimeVRLoader>();
        // This switch is static, so the finally block turns it off for the other tests.
        StereoView.Enabled = true;
        try
        {
            table.MaxCountElementsVR = 3;
            Load();
            table.SetNextGroup();
            engine.Step(10);
            Assert.Equal((3, 2), table.Asked[^1]);
            Assert.Equal(2, table.IndexPageCount);

            hub.GetKeyboard()!.SetText("jazz");
            Load();
            Assert.Equal((3, 1), table.Asked[^1]);
            Assert.Equal(1, table.IndexPageCount);
        }
        finally
        {
            StereoView.Enabled = false;
        }
    }

    [Fact]
    public void OnlyTheNewestOfOverlappingLoadsFillsTheRow()
    {
        table.Hold = true;
        table.CheckDataEvent.Invoke();
        // A load has to ask before Invoke returns, since no step runs before its reply is taken
        // from the queue.
        var older = table.Pending.Dequeue();
        hub.GetKeyboard()!.SetText("neon");
        table.CheckDataEvent.Invoke();
        var newer = table.Pending.Dequeue();

        // The replies come in reverse order, so the older load finishes when the row is already
        // filled.
        newer.SetResult(true);
        engine.Step(10);
        older.SetResult(true);
        engine.Step(10);
        Assert.Equal(("12345", 6, 0), table.Window());
        // Both loads bring the same records, so a row filled twice would show up in the number of
        // tiles that are left.
        Assert.Equal(5, table.Owner.Descendant("Content")!.Children.Count(tile => !tile.IsDestroyed));
    }

    [Fact]
    public void ASwipeOverlappedByALoadChangesNothing()
    {
        Load();
        table.Hold = true;
        table.containerPostersComponent!.SwipeRightEvent.Invoke();
        engine.Step();
        var step = table.Pending.Dequeue();
        hub.GetKeyboard()!.SetText("neon");
        table.CheckDataEvent.Invoke();
        table.Pending.Dequeue().SetResult(true);
        engine.Step(10);

        step.SetResult(true);
        engine.Step(10);
        Assert.Equal(("12345", 6, 0), table.Window());
    }

    [Fact]
    public void ATileIsFilledOnlyAfterItsStartStepEvenUnderAHiddenRow()
    {
        // Tiles under a hidden row do not start, so the reply arrives while there is nothing ready
        // to fill.
        table.containerPostersComponent!.Owner.SetActive(false);
        table.Hold = true;
        table.CheckDataEvent.Invoke();
        table.Pending.Dequeue().SetResult(true);
        engine.Step(10);
        Assert.Empty(table.Tiles());

        // Showing the row lets the waiting tiles start, and the load then finishes without a
        // second request.
        table.containerPostersComponent.Owner.SetActive(true);
        engine.Step(10);
        Assert.Equal("12345", table.Window().Shown);
        Assert.All(table.Tiles(), tile => Assert.True(tile.StartedBeforeFilled));
    }

    /// <summary>A table of five tiles over the records "1" to the total, in a row of its own.</summary>
    private static ListTable Build(int total)
    {
        var content = new SceneObject("Content");
        var row = new SceneObject("Row", content).With(new ContainerPostersComponent { content = content });
        var built = new ListTable(total) { MaxCountElements = 5, NameBlock = ListTable.Tile, containerPostersComponent = row.Get<ContainerPostersComponent>() };
        Stage.Add(new SceneObject("Table", row).With(built));
        // The table's own object serves as its Table, set before the engine takes a step.
        built.Table = built.Owner;
        return built;
    }

    private void Load()
    {
        table.CheckDataEvent.Invoke();
        engine.Step(10);
    }

    /// <param name="answered">Whether the table asks at all; at an end of the list it does not.</param>
    /// <param name="reply">Whether the server's reply carries the record.</param>
    private void Swipe(bool right, bool answered = true, bool reply = true)
    {
        // The count is taken first because a swipe at the end of the list is recognised by the
        // absence of a new request.
        var asked = table.Asked.Count;
        table.Succeeds = reply;
        (right ? table.containerPostersComponent!.SwipeRightEvent : table.containerPostersComponent!.SwipeLeftEvent).Invoke();
        engine.Step(10);
        Assert.Equal(answered, table.Asked.Count > asked);
        // Restored so that a failed swipe does not make the next request fail too.
        table.Succeeds = true;
    }

    /// <summary>A tile that notes whether its start step ran before a record reached it.</summary>
    private sealed class TileProbe : Component
    {
        public string? Record;
        public bool Started;
        public bool StartedBeforeFilled;

        /// <summary>
        /// Started is copied at the moment of filling, so a start step that runs later cannot hide
        /// a tile filled too early.
        /// </summary>
        public void Fill(string record) => (Record, StartedBeforeFilled) = (record, Started);

        protected override void OnStart() => Started = true;
    }

    /// <summary>A table over the records "1" to the total, served by a stand-in for the server and the data store.</summary>
    private sealed class ListTable(int total) : StandardTableAsync<string>
    {
        public const string Tile = "Test tile";

        private List<string> window = [];

        public List<(int Count, int Page)> Asked { get; } = [];

        /// <summary>With it on, each request waits for its reply from the test.</summary>
        public bool Hold { get; set; }

        public bool Succeeds { get; set; } = true;

        public Queue<TaskCompletionSource<bool>> Pending { get; } = new();

        protected override PosterWindowState PageState => PosterWindowState.Main;

        protected override bool Ready { get => States!.MainTableArtistsEnable; set => States!.MainTableArtistsEnable = value; }

        public (string Shown, int Last, int Left) Window() => (string.Concat(Tiles().Select(tile => tile.Record)), LastElement, LeftElement);

        public List<TileProbe> Tiles() => [.. Blocks.Select(block => block.Get<TileProbe>()!)];

        protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
        {
            Asked.Add((count, page));
            // Read before the first wait, so changing Succeeds later does not affect a request
            // under way.
            var answer = Succeeds;
            if (Hold)
            {
                var reply = new TaskCompletionSource<bool>();
                Pending.Enqueue(reply);
                answer = await reply.Task;
            }

            // Even a reply that is not held arrives a frame later, so the table has to cope with
            // waiting.
            await Wait.NextFrame;
            if (!answer)
            {
                return false;
            }

            // The page serves as the number of the first record: (5, 1) over four records gives 1
            // to 4, and (1, 6) gives 6 alone.
            var records = Enumerable.Range(page, count).Where(number => number <= total).Select(number => $"{number}").ToList();
            // A step to the right drops the first record and appends the new one, so "12345" with
            // 6 becomes "23456"; a step to the left does the reverse. A plain load replaces the
            // list.
            window = scrollType switch
            {
                PostresScrollType.Right => [.. window.Skip(1), .. records],
                PostresScrollType.Left => [.. records, .. window.Take(window.Count - 1)],
                _ => records,
            };
            return records.Count > 0;
        }

        protected override List<string> WindowList() => window;

        protected override int WindowTotal() => total;

        protected override void SetupInfoElement(SceneObject block, string record, int index) => block.Get<TileProbe>()!.Fill(record);

        protected override void SetTileInteractable(SceneObject block, bool interactable)
        {
        }
    }
}
