/*
 * Checks that two rows loading at the same time keep their replies apart. ReplyTable answers each
 * fetch with a task that stays open in its Pending queue, and Deliver completes the oldest one, so
 * a test decides which row hears first. The path is always the same: raise an event, step until
 * the fetch is queued, deliver, then step again until the tiles are filled. Delivering before the
 * fetch is queued would fail on an empty queue.
 */
namespace Zuno.App.Tests;

/// <summary>
/// Two rows that load at once into one list of the data store, as the portrait artists page's do: each fills its tiles
/// from its own reply, whichever reply comes first and however long each is.
/// </summary>
public sealed class ReplyWindowTableTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly List<string> store = [];
    private readonly ReplyTable longer;
    private readonly ReplyTable shorter;

    public ReplyWindowTableTests()
    {
        var hub = Stage.Add(new SceneObject("Hub")).Add<WorldUI>();
        hub.KeyboardLandscape = hub.KeyboardPortrait = ConsoleParts.Keyboard(hub.Owner);
        (hub.State, hub.TargetWindow) = (PosterWindowState.Main, Window.PostersTable);
        AssetCatalogue.Define(ReplyTable.Tile, () => new SceneObject("Tile").With(new Probe()));
        longer = Add("Longer", 5);
        shorter = Add("Shorter", 3);
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachRowShowsItsOwnReply(bool longerFirst)
    {
        longer.CheckDataEvent.Invoke();
        shorter.CheckDataEvent.Invoke();
        // Gives both rows time to call FetchAsync, so that each has a pending reply for Deliver to
        // take.
        engine.Step(2);
        var (first, second) = longerFirst ? (longer, shorter) : (shorter, longer);
        // The replies differ in length and in letters, so a tile filled from the wrong one, or a
        // row cut to the other's size, shows in the joined text.
        Deliver(first, first == longer ? "ABCDE" : "xyz");
        Deliver(second, second == longer ? "ABCDE" : "xyz");
        engine.Step(10);

        Assert.Equal("ABCDE", longer.Shown());
        Assert.Equal("xyz", shorter.Shown());
    }

    [Fact]
    public void AStepMovesTheRowsOwnWindowByTheRecordThatCame()
    {
        longer.CheckDataEvent.Invoke();
        engine.Step(2);
        Deliver(longer, "ABCDE");
        engine.Step(10);

        longer.containerPostersComponent!.SwipeRightEvent.Invoke();
        engine.Step(2);
        Deliver(longer, "F");
        engine.Step(10);
        Assert.Equal("BCDEF", longer.Shown());
        // F is the sixth record, and LastElement stands one past it at 7. LeftElement is 1 because
        // A alone has left on that side.
        Assert.Equal((7, 1), (longer.LastElement, longer.LeftElement));
    }

    /// <summary>The store is written when the reply comes, before the row that asked sees it, as the request layer does.</summary>
    private void Deliver(ReplyTable table, string records)
    {
        var items = records.Select(letter => $"{letter}").ToArray();
        store.Clear();
        store.AddRange(items);
        // The total of 9 is more than either row's page, so the reply tells the row that records
        // remain to step to.
        table.Pending.Dequeue().SetResult(new Reply { data = items, total = 9 });
    }

    private ReplyTable Add(string name, int pageSize)
    {
        var content = new SceneObject("Content");
        var row = new SceneObject("Row", content).With(new ContainerPostersComponent { content = content });
        var table = new ReplyTable { MaxCountElements = pageSize, NameBlock = ReplyTable.Tile, containerPostersComponent = row.Get<ContainerPostersComponent>() };
        Stage.Add(new SceneObject(name, row).With(table));
        table.Table = table.Owner;
        return table;
    }

    private sealed class Reply : PagedResponse<string>;

    private sealed class Probe : Component
    {
        public string Record = "";
    }

    private sealed class ReplyTable : ReplyWindowTableAsync<string>
    {
        public const string Tile = "Reply tile";

        /// <summary>
        /// Kept per instance, so one row's readiness does not change the other's.
        /// </summary>
        private bool ready;

        public Queue<TaskCompletionSource<PagedResponse<string>?>> Pending { get; } = new();

        protected override PosterWindowState PageState => PosterWindowState.Main;

        protected override bool Ready { get => ready; set => ready = value; }

        /// <summary>
        /// Read from the tiles rather than from a list of records, so it shows what
        /// SetupInfoElement really put into each block, in block order.
        /// </summary>
        public string Shown() => string.Concat(Blocks.Select(block => block.Get<Probe>()!.Record));

        protected override Task<PagedResponse<string>?> FetchAsync(int count, int page, string search, PostresScrollType scrollType)
        {
            // Continuations run asynchronously, so SetResult returns to Deliver without running
            // the row's code inside it; the engine steps that follow let the row go on.
            var reply = new TaskCompletionSource<PagedResponse<string>?>(TaskCreationOptions.RunContinuationsAsynchronously);
            Pending.Enqueue(reply);
            return reply.Task;
        }

        protected override void SetupInfoElement(SceneObject block, string record, int index) => block.Get<Probe>()!.Record = record;

        protected override void SetTileInteractable(SceneObject block, bool interactable)
        {
        }
    }
}
