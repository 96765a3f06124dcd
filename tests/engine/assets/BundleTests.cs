/*
 * Checks the path of a bundle from download to loaded model: BundleRequest fetches an archive,
 * BundleCache unpacks and keeps it, and ModelAsset reads the model inside. The Fetch helper sets
 * the server's answer and runs a request to its end; Load builds on it and also reports how many
 * requests the server has seen, which shows whether the cache was used. Other tests add archives
 * straight to the cache, to check which bundle is dropped and how much memory a small but greedy
 * archive may take.
 */
namespace Zuno.Engine.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly TestEngine engine = new();

    [Fact]
    public void ABundleIsDownloadedAgainOnlyForANewHashOrADamagedCopy()
    {
        var (first, second) = (Archives.Bundle("first"), Archives.Bundle("second"));

        Assert.Equal(("first", 1), Load(first));
        Assert.Equal(("first", 1), Load(first));
        Assert.Equal(("second", 2), Load(second));

        // The upper case hash has to find the cached copy: a download here would make the next
        // count 4 instead of 3. Deleting a file then damages that copy, which forces the third
        // download.
        File.Delete(Fetch(second, BundleCache.HashOf(second).ToUpperInvariant()).Bundle!.PathOf("Environment.glb"));
        Assert.Equal(("second", 3), Load(second));

        // Without a hash there is nothing to look up, so this downloads although the bundle is
        // cached.
        Assert.NotNull(Fetch(second, hash: null).Bundle);
        Assert.Equal(4, server.Seen.Count);
    }

    /// <summary>
    /// Both hashes have 32 characters, so the second can't be refused for its length, only for its
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("00000000000000000000000000000000", "does not match")]
    [InlineData("../../../../../../../../../../tm", "hex digits")]
    public void AWrongHashGivesAnErrorAndCachesNothing(string hash, string complaint)
    {
        Assert.Contains(complaint, Fetch(Archives.Bundle("any"), hash).Error);
        Assert.False(Directory.Exists(DataFolder.PathOf("bundles")));
    }

    [Theory]
    [InlineData("not json", "manifest")]
    [InlineData("""{ "format": 2 }""", "format 2")]
    [InlineData("""{ "format": 1, "assets": [{ "name": "absent.glb" }] }""", "absent.glb")]
    [InlineData("""{ "format": 1, "assets": [{ "name": "../../preferences.json" }] }""", "inside its folder")]
    public void AnUnsoundManifestGivesAnErrorAndCachesNothing(string manifest, string complaint)
    {
        Assert.Contains(complaint, Fetch(Archives.Of(("manifest.json", manifest)), hash: null).Error);
        // The folder itself must exist here, or the listing would throw. It being empty shows that
        // no half-unpacked bundle stays behind.
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder.PathOf("bundles")));
    }

    [Fact]
    public void AFullCacheDropsTheBundleThatWasUsedLongestAgo()
    {
        var cache = BundleCache.OfProfile;
        var folders = Enumerable.Range(0, 16).Select(n => cache.Add(Archives.Bundle($"{n}")).Folder).ToList();
        // The folders were made within moments of each other, so clear dates are set: 1 January
        // for the first up to 16 January for the last.
        folders.ForEach(folder => Directory.SetLastWriteTimeUtc(folder, new DateTime(2020, 1, 1 + folders.IndexOf(folder))));

        // Finding a bundle counts as using it and renews its date, which leaves folders[1], of 2
        // January, as the oldest. The 17th bundle then pushes out that one alone.
        cache.Find(Path.GetFileName(folders[0]));
        cache.Add(Archives.Bundle("one more"));

        Assert.Equal([folders[1]], folders.Where(folder => !Directory.Exists(folder)));
    }

    public static TheoryData<string> Hostile => ["a picture bomb", "twelve picture bombs", "a zip bomb", "a buffer named many times"];

    [Theory]
    [MemberData(nameof(Hostile))]
    public void ABundleOfAMegabyteIsRefusedOrLoadsWithinItsBudget(string what)
    {
        const string Manifest = """{ "format": 1, "assets": [{ "name": "Environment.glb", "type": "model" }] }""";
        // Times repeats the bytes inside one entry: 900 times 1 MiB of zeros unpacks to 900 MiB.
        // Each picture has 64 million pixels; in the first case twelve images share one file, in
        // the second they have a file each. The last name is matched by the discard, so a renamed
        // case would silently end up there.
        List<(string, byte[], int)> entries = what switch
        {
            "a picture bomb" => [("Environment.glb", TestModels.Pictures(12, _ => "huge.png"), 1), ("huge.png", PictureFiles.Png(8000, 8000), 1)],
            "twelve picture bombs" => [("Environment.glb", TestModels.Pictures(12, image => $"{image}.png"), 1),
                .. Enumerable.Range(0, 12).Select(image => ($"{image}.png", PictureFiles.Png(8000, 8000, (byte)image), 1))],
            "a zip bomb" => [("Environment.glb", new GltfSample().ToBinary(), 1), ("filler.bin", new byte[1 << 20], 900)],
            _ => [("Environment.glb", new GltfSample().ToText("data.bin"), 1), ("data.bin", new byte[1 << 20], 100)],
        };
        var archive = Zip([("manifest.json", System.Text.Encoding.UTF8.GetBytes(Manifest), 1), .. entries]);
        Assert.InRange(archive.Length, 0, 1 << 20);

        // Read after the archive is built, so its own memory doesn't count. The counter covers
        // this thread only and includes memory that was since collected.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() =>
        {
            var bundle = BundleCache.OfProfile.Add(archive);
            using var model = ModelAsset.Load(bundle.PathOf("Environment.glb"));
            // If this fails, its exception is recorded too, and as it is no InvalidDataException,
            // the check below reports it.
            Assert.InRange(model.Budget.SourcePixels, 0, ModelBudget.MaxSourcePixels);
        });

        Assert.True(failure is null or InvalidDataException, $"{failure}");
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 400L << 20);
    }

    public void Dispose()
    {
        engine.Dispose();
        server.Dispose();
    }

    /// <summary>An archive whose entries each hold their bytes so many times over.</summary>
    private static byte[] Zip(IEnumerable<(string Name, byte[] Bytes, int Times)> entries)
    {
        using var bytes = new MemoryStream();
        // The archive's directory is written when it is disposed, so this block must end before
        // the bytes are taken.
        using (var zip = new System.IO.Compression.ZipArchive(bytes, System.IO.Compression.ZipArchiveMode.Create))
        {
            foreach (var (name, content, times) in entries)
            {
                // In Create mode only one entry can be open at a time, so each is closed before
                // the next begins.
                using var entry = zip.CreateEntry(name, System.IO.Compression.CompressionLevel.SmallestSize).Open();
                for (var time = 0; time < times; time++)
                {
                    entry.Write(content);
                }
            }
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Downloads is the count since the test began, not that of this call.
    /// </summary>
    private (string Environment, int Downloads) Load(byte[] archive)
    {
        var bundle = Fetch(archive, BundleCache.HashOf(archive)).Bundle!;
        return (File.ReadAllText(bundle.PathOf(bundle.Find("environment.glb")!.Name)), server.Seen.Count);
    }

    private BundleRequest Fetch(byte[] archive, string? hash)
    {
        server.Answer(archive);
        var request = new BundleRequest(server.Address, hash);
        engine.Complete(request.Send());
        // A refused bundle must finish the request too, with Error set instead of Bundle.
        Assert.True(request.IsDone);
        return request;
    }
}
