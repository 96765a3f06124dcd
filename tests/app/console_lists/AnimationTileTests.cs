/*
 * Puts animation tiles on a bare stage with one hub and checks the numbers they show as dances are
 * selected and deselected. The order lives in the hub's play list, so it outlasts a tile, and a
 * new tile can take its number from there. The other tests call the preview fetch directly, with
 * names and addresses that must give no file and with a file that is already stored. The hub is
 * staged anew for each test, and the engine is disposed after it.
 */
namespace Zuno.App.Tests.ConsoleLists;

/// <summary>The animation tiles: their numbers in the play list, and the preview files they fetch.</summary>
public sealed class AnimationTileTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly WorldUI hub;

    public AnimationTileTests()
    {
        hub = Stage.Add(new SceneObject("Hub")).Add<WorldUI>();
        hub.States = hub.Owner.Add<WorldUIStates>();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void NumbersFollowThePlayListAlsoAfterATileWasReleasedAndMadeAgain()
    {
        var (a, b, c) = (Tile("Dance_Disco"), Tile("Dance_Robot"), Tile("Dance_Hula"));
        a.Select();
        b.Select();
        c.Select();
        Assert.Equal(["1", "2", "3"], Numbers(a, b, c));

        // The second tile leaves the row with a swipe, and comes back as a new tile for the same dance.
        var record = b.AnimationContent!;
        b.Owner.Destroy();
        // The step lets the destruction take effect before the new tile for the same dance is
        // made.
        engine.Step(1);
        var again = Tile(record.nameBundle!);
        again.ShowPlace();

        // Selecting a chosen dance again takes it out. The list goes from Disco, Robot, Hula to
        // Robot, Hula, so the new Robot tile moves from 2 to 1 and Hula from 3 to 2.
        a.Select();
        Assert.Equal(["1", "2"], Numbers(again, c));
        Assert.Equal(["Dance_Robot", "Dance_Hula"], hub.PlayAnimsList.Select(entry => entry.nameBundle!));
        Assert.DoesNotContain(hub.AminsSelects, tile => !tile.IsAlive());
    }

    /// <summary>
    /// The first three cases vary the name: one climbs out of the folder, one is empty and one has
    /// a subfolder. The last two have a plain name but an address that is neither http nor https.
    /// </summary>
    [Theory]
    [InlineData("../../escape.mp4", "http://127.0.0.1:1/escape.mp4")]
    [InlineData("", "http://127.0.0.1:1/empty.mp4")]
    [InlineData("sub/dir.mp4", "http://127.0.0.1:1/dir.mp4")]
    [InlineData("local.mp4", "file:///etc/passwd")]
    [InlineData("other.mp4", "ftp://127.0.0.1/other.mp4")]
    public void APreviewIsFetchedOnlyUnderAPlainNameFromAWebAddress(string awsKey, string url)
    {
        Assert.Null(Fetch(awsKey, url));
        // An empty key combines to the folder's own path, which says nothing about a file, so the
        // length rules that case out.
        Assert.False(File.Exists(Path.Combine(Avatar3DSettings.FolderPathMyVideo, awsKey)) && awsKey.Length > 0);
        Assert.False(File.Exists(Path.GetFullPath(Path.Combine(Avatar3DSettings.FolderPathMyVideo, "../../escape.mp4"))));
    }

    [Fact]
    public void AStoredPreviewPlaysWithoutAnyRequest()
    {
        var path = Path.Combine(Avatar3DSettings.FolderPathMyVideo, "stored.mp4");
        // Three bytes are enough, since only the returned path is compared and nothing here plays
        // the file.
        File.WriteAllBytes(path, [1, 2, 3]);
        Assert.Equal(path, Fetch("stored.mp4", "http://127.0.0.1:1/nowhere.mp4"));
    }

    private string? Fetch(string awsKey, string url)
    {
        string? found = null;
        // The local function stores the result in the captured variable, and Complete runs the
        // engine until the task has ended, so the value is set before it is returned.
        engine.Complete(Run());
        return found;

        async Task Run() => found = await PreviewVideoFile.Fetch(awsKey, url, "[test]");
    }

    /// <summary>
    /// A hidden badge reads as an empty string whatever its label still holds, so a leftover number
    /// on a deselected tile does not count.
    /// </summary>
    private static string[] Numbers(params AnimsItemController[] tiles) =>
        [.. tiles.Select(tile => tile.NumSelectObj!.Active ? tile.NumSelectText!.Text : "")];

    private static AnimsItemController Tile(string move)
    {
        var owner = Stage.Add(new SceneObject(move));
        var tile = owner.Add(new AnimsItemController
        {
            NumSelectObj = Stage.Add(new SceneObject("Badge")),
            NumSelectText = Stage.Add(new SceneObject("Number")).Add<Label>(),
            SelectedImg = Stage.Add(new SceneObject("Mark")),
        });
        // The bundle name ties a tile to its entry in the play list, so two tiles made with the
        // same move stand for the same dance.
        tile.AnimationContent = new AnimationContent { nameBundle = move, title = move };
        return tile;
    }
}
