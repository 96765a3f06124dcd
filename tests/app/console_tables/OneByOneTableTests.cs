/*
 * Steps a row that loads its records one request at a time, using CountingTable as the smallest
 * concrete form of OneByOneTableAbstr. A test raises the row's check or swipe events, steps the
 * engine so that the request routines can finish, and compares two traces: Asked, the numbers
 * requested, and Shown, the records now held. Records are simply their own numbers as text, so a
 * window reads as "123" or "234".
 */
using System.Collections;

namespace Zuno.App.Tests;

/// <summary>The frame-stepped form of a row: one request per record, a page of them, and steps that move by one.</summary>
public sealed class OneByOneTableTests : IDisposable
{
    private readonly CoreRig rig;
    private readonly CountingTable table;

    /// <summary>The table runs its routines on the system object, so the real one is there.</summary>
    public OneByOneTableTests()
    {
        // Defined before the rig is built, because the table in the rig's login scene names this
        // tile as its block.
        AssetCatalogue.Define(CountingTable.Tile, () => new SceneObject("Tile").With(new Probe()));
        rig = new CoreRig(loadAsync: false, login: () =>
        {
            var hub = new SceneObject("Hub").With(new WorldUI());
            var content = new SceneObject("Content");
            var row = new SceneObject("Row", content).With(new ContainerPostersComponent { content = content });
            var counting = new CountingTable { MaxCountElements = 3, NameBlock = CountingTable.Tile, containerPostersComponent = row.Get<ContainerPostersComponent>() };
            return [CoreRig.With(new CoreRig.IdleScene()), hub, new SceneObject("Table", row).With(counting)];
        });
        // The hub is put in the Main state, the one that CountingTable gives as its PageState,
        // before a test raises the check event.
        var hub = Stage.Find<WorldUI>()!;
        hub.KeyboardLandscape = hub.KeyboardPortrait = ConsoleParts.Keyboard(hub.Owner);
        (hub.State, hub.TargetWindow) = (PosterWindowState.Main, Window.PostersTable);
        table = Stage.Find<CountingTable>()!;
        table.Table = table.Owner;
    }

    private TestEngine engine => rig.Engine;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void APageAsksOneRecordAtATimeAndAStepMovesByOne()
    {
        table.CheckDataEvent.Invoke();
        engine.Step(30);
        Assert.Equal([1, 2, 3], table.Asked);
        Assert.Equal("123", table.Shown());

        // A second check on a full page must send no further request, so Asked stays as it was.
        table.CheckDataEvent.Invoke();
        engine.Step(30);
        Assert.Equal([1, 2, 3], table.Asked);

        // A step right asks for record 4 and lets record 1 go. The counters then read 4 for the
        // last record loaded and 1 for those dropped on the left.
        table.containerPostersComponent!.SwipeRightEvent.Invoke();
        engine.Step(30);
        Assert.Equal("234", table.Shown());
        Assert.Equal((4, 1), (table.LastDownloadArtistsElement, table.LeftDownloadArtistsElement));

        table.containerPostersComponent.SwipeLeftEvent.Invoke();
        engine.Step(30);
        Assert.Equal("123", table.Shown());
        // The step back asks for record 1 again: a dropped record is not kept, so Asked ends in 4,
        // 1.
        Assert.Equal([1, 2, 3, 4, 1], table.Asked);
    }

    [Fact]
    public void ALoadEndsAtTheEndOfTheList()
    {
        // With two records and a page of three, the third request is still sent. Its null ends the
        // load and the row stays at two.
        table.Available = 2;
        table.CheckDataEvent.Invoke();
        engine.Step(30);
        Assert.Equal("12", table.Shown());
        Assert.Equal([1, 2, 3], table.Asked);
    }

    private sealed class Probe : Component
    {
        public string Record = "";
    }

    private sealed class CountingTable : OneByOneTableAbstr<string>
    {
        public const string Tile = "Counting tile";

        private static bool enableTable { get => Flags.EnableTable; set => Flags.EnableTable = value; }
        private static bool changeText { get => Flags.ChangeText; set => Flags.ChangeText = value; }

        /// <summary>
        /// The two static properties hold nothing themselves; they read and write the flags object
        /// that EngineHost gives for this table type.
        /// </summary>
        private static TableFlags<CountingTable> Flags => EngineHost.Part<TableFlags<CountingTable>>();

        /// <summary>
        /// Set by the latest Request and read through Fetched; null means that the number lay past
        /// the end of the list.
        /// </summary>
        private string? fetched;

        public List<int> Asked { get; } = [];

        public int Available { get; set; } = 9;

        protected override PosterWindowState PageState => PosterWindowState.Main;

        protected override bool EnableTable { get => enableTable; set => enableTable = value; }

        protected override bool ChangeText { get => changeText; set => changeText = value; }

        public string Shown() => string.Concat(Records);

        protected override IEnumerator Request(int number)
        {
            // Noted before the yield, so a request counts from its start. The result is set only a
            // frame later, so Fetched has to be read after the routine has ended.
            Asked.Add(number);
            yield return null;
            fetched = number <= Available ? $"{number}" : null;
        }

        protected override string? Fetched() => fetched;

        protected override int FetchTotal() => Available;

        protected override void Fill(SceneObject block, string record, int number) => block.Get<Probe>()!.Record = record;

        protected override void SetInteractable(SceneObject block, bool interactable)
        {
        }
    }
}
