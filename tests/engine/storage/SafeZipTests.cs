namespace Zuno.Engine.Tests;

public sealed class SafeZipTests : IDisposable
{
    private readonly TempFolder folder = new();

    private IEnumerable<string> Files => Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder.Path, file))
        .Order();

    [Fact]
    public void EntriesKeepTheirPathsAndJoinAFolderWithoutOverwriting()
    {
        Extract(Archives.Of(("a.txt", "first"), ("sub/", ""), ("sub\\b.txt", "")));
        Extract(Archives.Of(("sub/c.txt", "")));
        Assert.Throws<IOException>(() => Extract(Archives.Of(("new.txt", ""), ("a.txt", "second"))));

        Assert.Equal(["head/a.txt", "head/sub/b.txt", "head/sub/c.txt"], Files.Select(file => file.Replace('\\', '/')));
        Assert.Equal("first", File.ReadAllText(folder["head/a.txt"]));
    }

    [Theory]
    [InlineData("../evil")]
    [InlineData("sub/../../evil")]
    [InlineData("..\\evil")]
    [InlineData("/tmp/evil")]
    [InlineData("C:evil")]
    public void AnEntryThatLeavesTheFolderRefusesTheWholeArchive(string name)
    {
        Assert.Throws<InvalidDataException>(() => Extract(Archives.Of(("fine.txt", ""), (name, ""))));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void AnArchiveThatIsTooLargeInSumOrDamagedLeavesNothing()
    {
        var archive = Archives.Of(("a", new string('x', 600)), ("b", new string('x', 600)));

        Assert.Throws<InvalidDataException>(() => Extract(archive, maxBytes: 1000));
        Assert.Throws<InvalidDataException>(() => Extract(archive[..^30]));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Theory]
    [InlineData("declared honestly")]
    [InlineData("declaring a small size")]
    public void AZipBombIsRefusedBeforeMuchIsWritten(string kind)
    {
        // 200 MB of zeros pack into about 200 KB, far more than an archive of that size may unpack to.
        var bomb = Archives.Of(("avatar.gltf", "{}"), ("filler.bin", new string('0', 200 << 20)));
        if (kind == "declaring a small size")
        {
            DeclareSize(bomb, "filler.bin", 1000);
        }

        var unpacked = 0L;
        using var watcher = new FileSystemWatcher(folder.Path) { IncludeSubdirectories = true, EnableRaisingEvents = true };
        watcher.Changed += (_, change) => unpacked = Math.Max(unpacked, new FileInfo(change.FullPath) is { Exists: true } file ? file.Length : 0);

        // One that lies about its size is read only as far as it claims, so it unpacks its small size or is refused.
        var failure = Record.Exception(() => Extract(bomb));
        Assert.InRange(unpacked, 0, 1 << 20);
        if (kind == "declared honestly")
        {
            Assert.IsType<InvalidDataException>(failure);
            Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
        }
        else
        {
            Assert.True(failure is InvalidDataException || new FileInfo(folder["head/filler.bin"]).Length <= 1000);
        }
    }

    [Fact]
    public void AnArchiveWithOneNameTwiceIsRefusedWhole()
    {
        Assert.Throws<IOException>(() => Extract(Archives.Of(("Environment.glb", "a"), ("Environment.glb", "b"))));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void ASiblingWhoseNameBeginsLikeTheFolderIsOutsideIt() =>
        Assert.False(SafePath.TryCombine(folder["head"], "../heads/a", out _));

    public void Dispose() => folder.Dispose();

    /// <summary>Rewrites the unpacked size that an entry declares, in its local header and in the central directory.</summary>
    private static void DeclareSize(byte[] archive, string name, int size)
    {
        var nameBytes = System.Text.Encoding.ASCII.GetBytes(name);
        for (var at = 0; at + 46 < archive.Length; at++)
        {
            var signature = BitConverter.ToUInt32(archive, at);
            if (signature == 0x04034b50 && archive.AsSpan(at + 30, nameBytes.Length).SequenceEqual(nameBytes))
            {
                BitConverter.GetBytes(size).CopyTo(archive, at + 22);
            }
            else if (signature == 0x02014b50 && archive.AsSpan(at + 46, nameBytes.Length).SequenceEqual(nameBytes))
            {
                BitConverter.GetBytes(size).CopyTo(archive, at + 24);
            }
        }
    }

    private void Extract(byte[] archive, long maxBytes = SafeZip.DefaultMaxBytes) =>
        SafeZip.Extract(new MemoryStream(archive), folder["head"], maxBytes);
}
