/*
 * Unpacks small archives built in memory through `SafeZip.Extract` and checks both the files that
 * appear and what is left after a refusal. Each test case gets its own temporary folder, because
 * xUnit builds a new instance per case, and `Dispose` gives that folder back. `Extract` aims at
 * `head` inside the folder, so an entry that climbs one level up would still land where the
 * assertions look. The archives that lie about themselves are made by `Declare`, which patches
 * header bytes in place before the unpacking.
 */
namespace Zuno.Engine.Tests;

public sealed class SafeZipTests : IDisposable
{
    /// <summary>Where an entry's unpacked size and its check sum stand in its local header and in the central directory.</summary>
    private static readonly (int Local, int Central) Size = (22, 24);
    /// <summary>
    /// Offsets count in bytes from the header's signature and follow the zip format; the local
    /// header and the central directory lay their fields out differently, hence two numbers for
    /// each field.
    /// </summary>
    private static readonly (int Local, int Central) Check = (14, 16);

    private readonly TempFolder folder = new();

    /// <summary>
    /// Folders without files do not show here, which is why the tests of refusals ask for file
    /// system entries instead.
    /// </summary>
    private IEnumerable<string> Files => Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder.Path, file))
        .Order();

    [Fact]
    public void EntriesKeepTheirPathsAndJoinAFolderWithoutOverwriting()
    {
        // A name that ends in a slash makes a folder, and a backslash counts as a separator, so
        // `sub\b.txt` must arrive as `sub/b.txt`.
        Extract(Archives.Of(("a.txt", "first"), ("sub/", ""), ("sub\\b.txt", "")));
        Extract(Archives.Of(("sub/c.txt", "")));
        // `new.txt` comes before the clash with the existing `a.txt`, so its absence from the list
        // below shows that a refusal also takes back entries that had no clash.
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
        // The harmless entry stands first: a check made entry by entry while writing would leave
        // `fine.txt` behind, or at least the folder `head`.
        Assert.Throws<InvalidDataException>(() => Extract(Archives.Of(("fine.txt", ""), (name, ""))));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void AnArchiveThatIsTooLargeInSumOrDamagedLeavesNothing()
    {
        // Each entry stays under the limit of 1000 bytes, but together they hold 1200, so the
        // limit must be applied to the sum.
        var archive = Archives.Of(("a", new string('x', 600)), ("b", new string('x', 600)));

        Assert.Throws<InvalidDataException>(() => Extract(archive, maxBytes: 1000));
        // A zip without a comment closes with a record of 22 bytes, so cutting 30 removes it
        // together with the tail of the central directory.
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
            // The check sum stays that of the full content, so the first 1000 bytes alone cannot
            // match it.
            Declare(bomb, "filler.bin", Size, 1000);
        }

        // Keeps the greatest length seen of a file while the unpacking runs, since the folder is
        // empty again afterwards and would tell nothing.
        var unpacked = 0L;
        using var watcher = new FileSystemWatcher(folder.Path) { IncludeSubdirectories = true, EnableRaisingEvents = true };
        // The event arrives on another thread, when the file may already be deleted; a missing
        // file then counts as zero.
        watcher.Changed += (_, change) => unpacked = Math.Max(unpacked, new FileInfo(change.FullPath) is { Exists: true } file ? file.Length : 0);

        // One that lies about its size is read only as far as it claims, and then fails its check sum.
        var failure = Record.Exception(() => Extract(bomb));
        // The bound is 1 MiB, a two-hundredth of what the filler would unpack to.
        Assert.InRange(unpacked, 0, 1 << 20);
        Assert.IsType<InvalidDataException>(failure);
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Theory]
    [InlineData(-1, 0u)]
    [InlineData(1, 0u)]
    [InlineData(0, 1u)]
    public void AnEntryThatDoesNotHoldWhatItDeclaresRefusesTheWholeArchive(int sizeLie, uint checkLie)
    {
        // With 4000 real bytes the cases declare 3999, 4001, and the true size with a check sum
        // that is one too high.
        var archive = Archives.Of(("a.txt", "first"), ("filler.txt", new string('x', 4000)));
        // The size and the check sum stand in the entry's local header and again in the archive's directory.
        Declare(archive, "filler.txt", Size, (uint)(4000 + sizeLie));
        Declare(archive, "filler.txt", Check, BitConverter.ToUInt32(archive, LocalHeader(archive, "filler.txt") + Check.Local) + checkLie);

        Assert.Throws<InvalidDataException>(() => Extract(archive));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void AnArchiveWithOneNameTwiceIsRefusedWhole()
    {
        // Two entries of one name clash as an entry does with a file on disk, so the exception is
        // `IOException` and not the one for bad data.
        Assert.Throws<IOException>(() => Extract(Archives.Of(("Environment.glb", "a"), ("Environment.glb", "b"))));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// The full path of `heads/a` starts with the same characters as that of `head`, so a
    /// comparison of bare text prefixes would let it through.
    /// </summary>
    [Fact]
    public void ASiblingWhoseNameBeginsLikeTheFolderIsOutsideIt() =>
        Assert.False(SafePath.TryCombine(folder["head"], "../heads/a", out _));

    public void Dispose() => folder.Dispose();

    /// <summary>Rewrites a field that an entry declares, in its local header and in the central directory.</summary>
    private static void Declare(byte[] archive, string name, (int Local, int Central) field, uint value)
    {
        var nameBytes = System.Text.Encoding.ASCII.GetBytes(name);
        // Tries each byte position instead of walking from header to header; the bound keeps a
        // whole central header of 46 bytes inside the array.
        for (var at = 0; at + 46 < archive.Length; at++)
        {
            var signature = BitConverter.ToUInt32(archive, at);
            // The name follows the 30 fixed bytes here and the 46 of a central header. Just its
            // own length is compared, so a longer name that begins with it matches too.
            if (signature == 0x04034b50 && archive.AsSpan(at + 30, nameBytes.Length).SequenceEqual(nameBytes))
            {
                BitConverter.GetBytes(value).CopyTo(archive, at + field.Local);
            }
            else if (signature == 0x02014b50 && archive.AsSpan(at + 46, nameBytes.Length).SequenceEqual(nameBytes))
            {
                BitConverter.GetBytes(value).CopyTo(archive, at + field.Central);
            }
        }
    }

    /// <summary>
    /// Finds the first local header of the named entry, and throws when there is none.
    /// </summary>
    private static int LocalHeader(byte[] archive, string name)
    {
        var nameBytes = System.Text.Encoding.ASCII.GetBytes(name);
        return Enumerable.Range(0, archive.Length - 30).First(at => BitConverter.ToUInt32(archive, at) == 0x04034b50
            && archive.AsSpan(at + 30, nameBytes.Length).SequenceEqual(nameBytes));
    }

    private void Extract(byte[] archive, long maxBytes = SafeZip.DefaultMaxBytes) =>
        SafeZip.Extract(new MemoryStream(archive), folder["head"], maxBytes);
}
