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

    [Fact]
    public void ASiblingWhoseNameBeginsLikeTheFolderIsOutsideIt() =>
        Assert.False(SafePath.TryCombine(folder["head"], "../heads/a", out _));

    public void Dispose() => folder.Dispose();

    private void Extract(byte[] archive, long maxBytes = SafeZip.DefaultMaxBytes) =>
        SafeZip.Extract(new MemoryStream(archive), folder["head"], maxBytes);
}
