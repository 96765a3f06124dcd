/*
 * Feeds heads of other users and of the player through download, unpacking and loading, with a
 * scripted server in place of the real one. The server answers the look-up of a user with a link
 * to itself, and other requests with whatever the `archive` field holds at that moment.
 * `LoadOtherHead` runs the whole path and returns the head shown, which is the stock one when
 * anything is refused. After that the tests look at the disk, the requests and `LikenessWorking`
 * for anything left over.
 */
using System.IO.Compression;
using Microsoft.AspNetCore.Http;
using Zuno.Content.Avatars;

namespace Zuno.App.Tests.Avatars;

/// <summary>Other users' heads, fetched as archives: keys and archives from outside cannot reach beyond their folder.</summary>
public sealed class HeadArchiveTests : ClientTest
{
    /// <summary>
    /// Made on first use and shared by the tests of this class. The bytes are copied out, so they
    /// outlast the temporary folder, and the zip leaves out the folder's own name, so the head's
    /// files stand at its top.
    /// </summary>
    private static readonly Lazy<byte[]> GoodHead = new(() =>
    {
        using var made = new TempFolder();
        HeadMaker.Make(Selfie.Paint(seed: 2), made.Path);
        using var bytes = new MemoryStream();
        ZipFile.CreateFromDirectory(made.Path, bytes);
        return bytes.ToArray();
    });

    /// <summary>
    /// The script reads this field when a request arrives, so a test can swap the archive after the
    /// constructor has run.
    /// </summary>
    private byte[] archive = [];

    public HeadArchiveTests()
    {
        AssetCatalogue.Mount(AvatarRig.Folder);
        Server.Script = context => context.Request.Path.Value!.Contains("online_users_info")
            ? context.Response.WriteAsync($$"""{ "_id": "u1", "likenessFile": "{{Server.Address}}heads/head.zip" }""")
            : context.Response.Body.WriteAsync(archive).AsTask();
    }

    /// <summary>
    /// The bomb holds 200 &lt;&lt; 20, or 209,715,200, equal characters, which pack into a small
    /// file: its size shows only while unpacking. The last case unpacks within its folder, but its
    /// model refers to a buffer three levels up.
    /// </summary>
    public static TheoryData<string, byte[]> HostileArchives => new()
    {
        { "an entry that climbs out", Archives.Of(("avatar.gltf", "{}"), ("../../outside.txt", "x")) },
        { "an absolute entry", Archives.Of(("avatar.gltf", "{}"), ("/tmp/outside.txt", "x")) },
        { "no head at its top", Archives.Of(("inner/avatar.gltf", "{}")) },
        { "no archive at all", "not a zip"u8.ToArray() },
        { "a bomb", Archives.Of(("avatar.gltf", "{}"), ("filler.bin", new string('0', 200 << 20))) },
        { "a model that names a file outside", Archives.Of(("avatar.gltf", """{ "asset": { "version": "2.0" }, "buffers": [{ "uri": "../../../heads.bin", "byteLength": 4 }] }""")) },
    };

    [Theory]
    [InlineData("../../settings")]
    [InlineData("a/b")]
    [InlineData("..")]
    [InlineData("C:evil")]
    [InlineData("")]
    public void AHeadKeyThatIsNoPlainNameFetchesNothingAndShowsTheStockHead(string key)
    {
        var head = LoadOtherHead(key);

        // The key is refused before any request, so not even the user look-up is sent.
        Assert.Empty(Server.Seen);
        // The stock head follows the woman and the black tone that `LoadOtherHead` passes in.
        Assert.Equal("woman_black", head.Owner.Name);
        Assert.False(LikenessSystem.LikenessWorking);
    }

    [Theory]
    [MemberData(nameof(HostileArchives))]
    public void AHostileArchiveLeavesNothingBehindAndTheNextGoodOneIsTaken(string what, byte[] hostile)
    {
        archive = hostile;
        // The error is announced before the load that causes it.
        Engine.ExpectError("[LikenessDownloadFromServer]");

        Assert.Equal("woman_black", LoadOtherHead("k1").Owner.Name);
        Assert.False(LikenessSystem.LikenessWorking, what);
        Assert.Empty(Directory.GetFiles(Avatar3DSettings.LikenessFolderPath, "outside.txt", SearchOption.AllDirectories));
        Assert.False(File.Exists("/tmp/outside.txt"));
        // With no folder left for "k1", the refused archive cannot pass for a head already on the
        // device, and the good one below is fetched under the same key.
        Assert.Empty(Directory.GetDirectories(Avatar3DSettings.FolderPathHeads));
        Assert.False(File.Exists(LikenessDownloadFromServer.downloadPath), what);

        archive = GoodHead.Value;
        Assert.Equal("LikenessHead", LoadOtherHead("k1").Owner.Name);
        Assert.Equal(["k1"], Directory.GetDirectories(Avatar3DSettings.FolderPathHeads).Select(Path.GetFileName));
        Assert.False(File.Exists(LikenessDownloadFromServer.downloadPath));
    }

    [Fact]
    public void AFailedDownloadCallsBackOnceAndKeepsNoArchive()
    {
        Server.Answer("gone", status: 404);
        var answers = new List<bool>();
        Engine.ExpectError("[LikenessDownloadFromServer]");

        Run(LikenessDownloadFromServer.DownloadByURL(Server.Address + "heads/head.zip", answers.Add));
        // The whole list is compared, so a second callback for the same failure would show.
        Assert.Equal([false], answers);
        Assert.False(File.Exists(LikenessDownloadFromServer.downloadPath));

        // A file already at the download path must be replaced: the bytes below have to equal the
        // new archive exactly.
        File.WriteAllText(LikenessDownloadFromServer.downloadPath, "left from before");
        archive = GoodHead.Value;
        Server.Script = context => context.Response.Body.WriteAsync(archive).AsTask();
        Run(LikenessDownloadFromServer.DownloadByURL(Server.Address + "heads/head.zip", answers.Add));
        // Success adds no answer. The callback reports failures, and the finished file is the sign
        // that a download worked.
        Assert.Equal([false], answers);
        Assert.Equal(archive, File.ReadAllBytes(LikenessDownloadFromServer.downloadPath));
        Assert.All(Server.Seen, request => Assert.Null(request.Header("Authorization")));
    }

    [Fact]
    public void TheOwnHeadComesBackWhenItsRequestSucceededAndNeverLeavesItsFolder()
    {
        archive = GoodHead.Value;
        Tokens.SetTokens("access", "refresh", isSaveCookie: false);
        Avatar3DSettings.Parameters.LikenessId = "own";
        Assert.True(Reply<bool>(Api.GetMyLikenessHead));
        Assert.True(File.Exists(Avatar3DSettings.FilePathMyHead));

        // A key that climbs out of the heads folder gives false, and the folder still holds "own"
        // and nothing else.
        Avatar3DSettings.Parameters.LikenessId = "../own";
        Assert.False(Reply<bool>(Api.GetMyLikenessHead));
        Assert.Equal(["own"], Directory.GetDirectories(Avatar3DSettings.FolderPathHeads).Select(Path.GetFileName));
    }

    /// <summary>
    /// The 0 is no HTTP status but marks the unreachable case, in which the test points the base
    /// address at a port where no service answers.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    public void ARefusedOrUnreachableHeadServiceIsReportedAndLeavesTheKey(int status)
    {
        File.WriteAllBytes(Avatar3DSettings.PhotoFilePath, [1, 2, 3]);
        Avatar3DSettings.Parameters.LikenessId = "kept";
        Server.Answer("""{ "error": "The service is resting." }""", status);
        if (status == 0)
        {
            ServerSettings.Instance.serverBaseUrl = "http://127.0.0.1:9/mobile/";
        }

        Exception? reported = null;
        LikenessSystem.CreateCustomHeadAndDownload(failure => reported = failure);
        // The work goes on in the background after the call returns, so the engine is stepped
        // until the flag drops, for 30 seconds at most.
        Engine.StepUntil(() => !LikenessSystem.LikenessWorking, seconds: 30);

        Assert.StartsWith("[LikenessSystem] Task.Result: ", reported!.Message);
        // Only the answered request can carry the service's own words; for a failed connection the
        // prefix alone is checked.
        Assert.True(status == 0 || reported.Message.EndsWith("The service is resting."), reported.Message);
        Assert.Equal("kept", Avatar3DSettings.Parameters.LikenessId);
    }

    /// <summary>
    /// The head arrives through a callback, but `Run` drives the loading to its end first, so
    /// `loaded` is set by the time it is returned.
    /// </summary>
    private Head LoadOtherHead(string key)
    {
        var parameters = new Avatar3DParameters { TypeFace = TypeFace.Custom, LikenessId = key, body = new() { typeBody = TypeBody.Black } };
        Head? loaded = null;
        Run(UI_Head.LoadHead("u1", parameters, isFemale: true, isChild: false, head => loaded = head));
        return loaded!;
    }
}
