/*
 * Runs content libraries over small packs in a temporary folder and checks what reaches the disk:
 * which jobs run, and which folders appear, are renewed or are pruned. xUnit makes a new instance
 * of the class for each test case, so the root, the record of jobs and the source hashes are
 * shared by the libraries within a test but not between tests. A further call of Library acts as
 * another start of the program, which learns of earlier work only through the folder. One test
 * looks at the real packs instead.
 */
using System.Collections.Concurrent;

namespace Zuno.Content.Tests;

public sealed class ContentLibraryTests : IDisposable
{
    private readonly TempFolder root = new();
    /// <summary>
    /// Rival libraries may run jobs at the same time, so this must take adds from several threads.
    /// It keeps no useful order, which is why the tests sort it.
    /// </summary>
    private readonly ConcurrentBag<string> jobsRun = [];
    /// <summary>
    /// A version for each pack's sources, and one under "packs" that every pack rests on. Libraries
    /// are handed this same dictionary, so a test changes a source by writing here.
    /// </summary>
    private readonly Dictionary<string, string> sources = new() { ["packs"] = "1", ["a"] = "1", ["b"] = "1", ["c"] = "1" };

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    public void Dispose() => root.Dispose();

    [Fact]
    public async Task RivalStartsMakeEachFileOnceAndALaterStartMakesNothing()
    {
        var pack = new Pack("a", [Job("one"), Job("two"), Job("three")]);

        await Task.WhenAll(Library(pack).Prepare(cancel: Cancel), Library(pack).Prepare(cancel: Cancel));
        var later = Library(pack);
        // A new library is ready before any call of Prepare, as the finished folder is already
        // there.
        Assert.True(later.IsReady);
        await later.Prepare(cancel: Cancel);

        Assert.Equal(["one", "three", "two"], jobsRun.Order());
        Assert.Equal("two", File.ReadAllText(Path.Combine(later.FolderOf("a"), "files/two")));
    }

    [Fact]
    public async Task ProgressCreepsOnDuringALongJobAndEndsAtOne()
    {
        var progress = new Reports();
        // The job holds on until a report between 0 and 1 arrives, so it can only end if progress
        // is reported while it runs. The time limit turns a hang into a failure.
        var slow = new ContentJob("slow", 1, _ =>
            Assert.True(
                SpinWait.SpinUntil(() => progress.Any(report => report.Fraction is > 0 and < 1), TimeSpan.FromMinutes(1))));

        await Library(new Pack("a", [slow])).Prepare(progress, Cancel);

        // Sorting leaves the reports as they are only if the fraction never went back.
        Assert.Equal(progress.OrderBy(report => report.Fraction), progress);
        Assert.Equal(new ContentProgress(1, "a"), progress.Last());
    }

    [Fact]
    public async Task AnInterruptedPackIsNeverServedAndIsFinishedByTheNextStart()
    {
        // Leaves a stray file behind before it fails, so the next start has something to clear
        // away.
        var failing = new ContentJob("two", 0.5, folder =>
        {
            File.WriteAllText(Path.Combine(folder, "half-written"), "");
            throw new IOException("disk full");
        });
        var first = Library(new Pack("a", [Job("one"), failing]));

        var error = await Assert.ThrowsAsync<ContentException>(() => first.Prepare(cancel: Cancel));
        Assert.Equal("Could not make 'two' of the a pack: disk full", error.Message);
        Assert.False(Directory.Exists(first.FolderOf("a")));

        var second = await Library(new Pack("a", [Job("one"), Job("two")])).Prepare(cancel: Cancel);
        // "one" is there once after two starts, so the finished job was kept; the failing "two"
        // never recorded itself.
        Assert.Equal(["one", "two"], jobsRun.Order());
        Assert.Equal(["one", "two"],
            Directory.GetFiles(second.FolderOf("a"), "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task CancellingStopsBetweenJobs()
    {
        using var cancel = new CancellationTokenSource();
        // The jobs cancel the token but don't look at it, so Prepare has to notice by itself
        // before the thousand are through.
        var library =
            Library(new Pack("a", [.. Enumerable.Range(0, 1000).Select(n => new ContentJob($"{n}", 1, _ => cancel.Cancel()))]));

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => library.Prepare(cancel: cancel.Token));
        Assert.False(library.IsReady);
    }

    [Theory]
    [InlineData("a", "a b")]
    [InlineData("b", "b")]
    [InlineData("packs", "a b c")]
    public void ASourceChangeRenewsOnlyThePacksThatRestOnIt(string changedFolder, string renewed)
    {
        // Pack b uses a, so a change to a's sources must renew both, while a change to b's leaves
        // a alone.
        Pack[] packs = [new("a", []), new("b", [], "a"), new("c", [])];
        var before = Library(packs).Folders;
        sources[changedFolder] = "2";

        // Except compares name and folder together, so what remains is the packs whose folder has
        // changed.
        Assert.Equal(renewed.Split(' '), Library(packs).Folders.Except(before).Select(pack => pack.Key));
    }

    [Fact]
    public void TheBuildHashesEveryPacksSources() =>
        Assert.All(new ContentLibrary(root.Path).Folders.Keys.Append("packs"), name =>
            Assert.NotEmpty(PackVersions.SourceHashes[name]));

    [Fact]
    public async Task OnlyOurOwnLongUnusedVersionsArePruned()
    {
        var library = await Library(new Pack("a", [Job("one")])).Prepare(cancel: Cancel);
        // Both are as old as the pruned ones: the first stays because it is the version in use,
        // the second because no pack is called photos.
        string[] kept = [library.FolderOf("a"), root["photos-0123456789ab"]];
        string[] pruned = [root["a-0123456789ab"], root["a-ba9876543210.draft"]];
        foreach (var folder in kept.Concat(pruned))
        {
            // For the version in use the folder already exists, and CreateDirectory just returns
            // it, so only its age changes.
            Directory.CreateDirectory(folder).LastWriteTimeUtc = DateTime.UtcNow.AddDays(-60);
        }

        // Another version of pack a, but freshly written, so it may still be in use and must stay.
        var recent = Directory.CreateDirectory(root["a-aaaaaaaaaaaa"]).FullName;
        await library.Prepare(cancel: Cancel);

        Assert.Equal(kept.Append(recent).Order(), Directory.GetDirectories(root.Path).Order());
    }

    private ContentLibrary Library(params Pack[] packs) => new(root.Path, packs, sources);

    private ContentJob Job(string name) => new(name, 1, folder =>
    {
        jobsRun.Add(name);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "files")).FullName, name), name);
    });

    private sealed class Pack(string name, ContentJob[] jobs, params string[] uses) : IContentPack
    {
        public string Name => name;

        public IEnumerable<ContentJob> Jobs => jobs;

        public IEnumerable<string> Uses => uses;
    }

    /// <summary>
    /// Takes reports at once on the caller's thread, where Progress&lt;T&gt; would post them and
    /// could lose their order. The queue can also be read while a job is still reporting.
    /// </summary>
    private sealed class Reports : ConcurrentQueue<ContentProgress>, IProgress<ContentProgress>
    {
        public void Report(ContentProgress value) => Enqueue(value);
    }
}
