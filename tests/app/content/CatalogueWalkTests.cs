/*
 * Takes what the crawl collected and proves that it can be used: files are downloaded and opened,
 * videos played, and catalogue keys loaded. Addresses are split by extension, with .mp4 and .m3u8
 * going to the player and the rest to the download test. The crawl is a class fixture, so the
 * tests share one set of records and running services, while those that need an engine create
 * their own. The last test draws two videos at once and samples the picture.
 */
using System.IO.Compression;
using Zuno.Content.Catalogue;

namespace Zuno.App.Tests;

/// <summary>Every key, address and clip name that the catalogue gives out resolves, and loads in the engine.</summary>
public sealed class CatalogueWalkTests(CatalogueCrawl crawl) : IClassFixture<CatalogueCrawl>
{
    [Fact]
    public async Task EveryPictureAndBundleDownloadsAndOpens()
    {
        // A client of its own, without the crawl's bearer token, so the files must be readable
        // without signing in.
        using var anonymous = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var files = crawl.Addresses.Where(address => !IsVideo(address)).ToList();
        // A check over an empty list passes, so the number of files is tested first.
        Assert.True(files.Count > 300, $"Only {files.Count} files were found.");

        await Assert.AllAsync(files, async address =>
        {
            var bytes = await anonymous.GetByteArrayAsync(address, TestContext.Current.CancellationToken);
            if (ExtensionOf(address) == ".zip")
            {
                using var bundle = new ZipArchive(new MemoryStream(bytes));
                Assert.NotNull(bundle.GetEntry("manifest.json"));
            }
            else
            {
                // What is not a bundle must decode as a picture at least 128 pixels wide.
                Assert.True(Texture.Decode(bytes).Width >= 128);
            }
        });
    }

    [Fact]
    public void EveryVideoPlaysAndLastsAsLongAsItsRecordsSay()
    {
        using var engine = new TestEngine();
        var player = Stage.Add(new SceneObject()).Add<VideoPlayer>();
        var videos = crawl.Addresses.Where(IsVideo).ToList();
        Assert.All(ClipList.All, clip => Assert.Contains(videos, address => address.Contains(clip.Path)));

        Assert.All(videos, address =>
        {
            // Only a record with both this address and a time describes a playback. An address
            // without one is still played, but its length and sound are not checked.
            var playback = crawl.Records.Find(record => record["url"]?.ToString() == address && record.ContainsKey("time"));
            // One player serves all the videos, so a token left from the previous one would spoil
            // the check that opening without a token fails.
            player.Headers.Clear();
            if (playback?["jwt"]?.ToString() is { Length: > 0 } token)
            {
                // A protected video is opened twice: first without the token, which must end in an
                // error, then through Play with the header set.
                player.Open(address);
                engine.StepUntil(() => player.Error is not null || player.IsOpen);
                Assert.NotNull(player.Error);
                player.Headers.Add(("Authorization", $"Bearer {token}"));
            }

            using var meter = new SoundMeter();
            Play(engine, player, address);
            engine.Advance(0.5f);

            if (playback is not null)
            {
                // The recorded time is in whole seconds and the real length may exceed it
                // slightly: a time of 12 accepts 12.0 to 12.2.
                Assert.InRange(player.Duration, (int)playback["time"]!, (int)playback["time"]! + 0.2);
                Assert.True(meter.Peak > 0.02f, "It is silent.");
            }
        });
    }

    [Fact]
    public void EveryKeyLoadsAndEveryOutfitAndMoveIsAmongThem()
    {
        using var engine = new TestEngine();
        foreach (var folder in crawl.Library.Folders.Values)
        {
            AssetCatalogue.Mount(folder);
        }

        // Every key is loaded here, so one that cannot load fails the test before any of the
        // checks below.
        var assets = AssetCatalogue.Keys.ToDictionary(key => key, AssetCatalogue.Load<object>);

        var outfits = crawl.Values("dataType", "clothes", "nameBundle").ToList();
        var moves = crawl.Values("contentType", "Animation", "nameBundle").ToList();
        var clipSets = assets.Where(asset => asset.Key.Contains("/clips/")).Select(asset => (ModelAsset)asset.Value).ToList();
        // Empty lists would let the two checks below pass without testing anything.
        Assert.All(new[] { outfits.Count, moves.Count, clipSets.Count }, count => Assert.NotEqual(0, count));
        Assert.All(outfits, key => Assert.IsType<ModelAsset>(assets[key]));
        // Each clip set must hold exactly one clip whose name contains the move; none is a
        // failure, and so are two.
        Assert.All(clipSets, set => Assert.All(moves, move => Assert.Single(set.Clips, clip => clip.Name.Contains(move))));
    }

    [Fact]
    public void AClipOnAMeshStandsBeforeAPanoramaOnTheSky()
    {
        using var engine = new TestEngine(graphics: true);
        Stage.Add(new SceneObject("Camera")).Add<Camera>();
        var sky = Skybox.Current = new Skybox { Shading = Shading.Unlit };
        var material = new Material { Shading = Shading.Unlit };
        var screen = Stage.Add(new SceneObject("Screen")).Add(new MeshRenderer { Mesh = Primitives.Quad, Material = material });
        screen.Transform.SetLocalPose(new(-1.3f, 0.3f, 3.4f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, -0.5f), new(2.4f, 1.35f, 1));
        var panorama = VideoList.All.First(video => video.Clip.VideoType == ClipInfo.Sphere).Clip;
        // Clip and target are new variables in each round, so each player's handler keeps writing
        // to its own surface although both players sit on the screen object.
        foreach (var (clip, target) in new[] { (ClipList.VenuesAd, material), (panorama, sky) })
        {
            var player = screen.Owner.Add<VideoPlayer>();
            player.FrameShown += picture => target.Texture = picture;
            Play(engine, player, crawl.Addresses.First(address => address.Contains(clip.Path)));
        }

        engine.Advance(2);
        var view = engine.Screenshot("video-on-mesh");

        // The first point lies on the turned quad and the second to the right of it, where only
        // the sky is visible.
        var (onScreen, onSky) = (view.PixelAt(480, 260), view.PixelAt(1000, 260));
        Assert.True(onScreen.B > onScreen.G + 0.1f, $"The stage is not violet but {onScreen}.");
        Assert.True(onSky.G > onSky.R + 0.1f, $"The sky is not green but {onSky}.");
    }

    private static void Play(TestEngine engine, VideoPlayer player, string address)
    {
        player.Open(address);
        // An error ends the wait too, so a broken video is reported by the check below and not as
        // a wait that ran out.
        engine.StepUntil(() => player.IsPlaying || player.Error is not null);
        Assert.Null(player.Error);
    }

    /// <summary>
    /// The path is taken without its query, so an address ending in a.mp4?x=1 still counts as .mp4.
    /// </summary>
    private static string ExtensionOf(string address) => Path.GetExtension(new Uri(address).AbsolutePath);

    private static bool IsVideo(string address) => ExtensionOf(address) is ".mp4" or ".m3u8";
}
