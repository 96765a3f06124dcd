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

        File.Delete(Fetch(second, BundleCache.HashOf(second).ToUpperInvariant()).Bundle!.PathOf("Environment.glb"));
        Assert.Equal(("second", 3), Load(second));

        Assert.NotNull(Fetch(second, hash: null).Bundle);
        Assert.Equal(4, server.Seen.Count);
    }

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
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder.PathOf("bundles")));
    }

    [Fact]
    public void AFullCacheDropsTheBundleThatWasUsedLongestAgo()
    {
        var cache = BundleCache.OfProfile;
        var folders = Enumerable.Range(0, 16).Select(n => cache.Add(Archives.Bundle($"{n}")).Folder).ToList();
        folders.ForEach(folder => Directory.SetLastWriteTimeUtc(folder, new DateTime(2020, 1, 1 + folders.IndexOf(folder))));

        cache.Find(Path.GetFileName(folders[0]));
        cache.Add(Archives.Bundle("one more"));

        Assert.Equal([folders[1]], folders.Where(folder => !Directory.Exists(folder)));
    }

    public void Dispose()
    {
        engine.Dispose();
        server.Dispose();
    }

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
        Assert.True(request.IsDone);
        return request;
    }
}
