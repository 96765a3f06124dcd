/*
 * Exercises the loader of bundles, files and catalogue objects against a scripted server, plus the
 * pixel operations of ImageData. The server's answer is switched between calls, and the number of
 * requests it has seen tells whether a result came over the network or from the kept copy.
 */
using Zuno.App.Tools;
using Zuno.App.Tools.Helpers;

namespace Zuno.App.Tests;

public sealed class WebAssetTests : ClientTest
{
    private static URL Loader => ToolsGetter.URL;

    [Fact]
    public void ABundleLoadReportsProgressAndAFailedOneCallsBackWithNothing()
    {
        var archive = Archives.Bundle("stage");
        var (bundles, progress) = (new List<Bundle?>(), new List<float>());
        void Load() =>
            Run(Loader.GetAssetBundleAsync(BundleCache.HashOf(archive), Server.Address, true, bundles.Add, progress.Add));

        Server.Answer("gone", 404);
        Load();
        Server.Answer(archive);
        Load();
        Load();

        // The three loads share one hash: the first gets the 404 and calls back with null, the
        // second downloads, and the third opens the kept archive. That is why the server sees two
        // requests and not three.
        Assert.Equal([false, true, true], bundles.Select(bundle => bundle is not null));
        Assert.Equal(2, Server.Seen.Count);
        Assert.NotEmpty(progress);
    }

    [Fact]
    public void AnArchiveThatWasKeptOpensByItsHashAndAnErrorPageIsNeverSaved()
    {
        var archive = Archives.Bundle("stage");
        var hash = BundleCache.HashOf(archive);
        Server.Answer("gone", 404);
        var complaint = Reply<string?>(
            done => Loader.SaveFileToMemory(Server.Address, Loader.GetPathToAssetBundle(hash), done, null));
        Assert.Equal("HTTP 404 Not Found", complaint);
        Assert.False(File.Exists(Loader.GetPathToAssetBundle(hash)));

        Server.Answer(archive);
        Assert.NotNull(Reply<Bundle?>(done => Loader.GetAssetBundleFromURL(hash, Server.Address, done)));
        // No address is passed here, so the bundle can only come from what the call before it
        // saved under the hash.
        Assert.NotNull(Reply<Bundle?>(done => Loader.GetAssetBundleByHash(hash, done)));
    }

    [Fact]
    public void ACatalogueKeyGivesANewObjectEachTimeAndAnUnknownOneAnError()
    {
        AssetCatalogue.Define("suit", () => new SceneObject("Suit"));
        var (made, errors) = (new List<SceneObject?>(), new List<string>());

        Array.ForEach(["suit", "suit", "cape"], key => Run(Loader.GetClothesAvatar(key, made.Add, null, errors.Add)));

        // Distinct compares references, so two suits survive only if each call built its own
        // object. The unknown key calls back with null as well as reporting an error.
        Assert.Equal(["Suit", "Suit", null], made.Distinct().Select(clothes => clothes?.Name));
        Assert.Contains("cape", Assert.Single(errors));
    }

    [Fact]
    public void PixelsTurnAndMirror()
    {
        static string After(Action<ImageData> change)
        {
            // The red byte of each pixel carries a letter, so the 3 by 2 image reads as abc/def
            // and a turn can be checked as text.
            byte[] rgba = [.. "abcdef".SelectMany(red => new byte[] { (byte)red, 0, 0, 255 })];
            var image = new ImageData(Texture.FromPixels(3, 2, rgba));
            change(image);
            var reds = image.GetTexture().ReadPixels().Chunk(4).Select(pixel => (char)pixel[0]);
            // The width is read after the change: a quarter turn makes it 2, giving three rows of
            // two.
            return string.Join('/', reds.Chunk(image.width).Select(row => new string(row)));
        }

        // Read from the top row down, 90 is a counterclockwise turn: the right column c, f becomes
        // the first row. 270 turns clockwise, so the left column read upwards, d, a, comes first.
        Assert.Equal("cf/be/ad", After(image => image.RotatePixels90()));
        Assert.Equal("da/eb/fc", After(image => image.RotatePixels270()));
        Assert.Equal("cba/fed", After(image => image.FlipPixelsHorizontally()));
        Assert.Equal("def/abc", After(image => image.FlipPixelsVertically()));
    }
}
