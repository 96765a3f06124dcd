using System.Text.RegularExpressions;

namespace Zuno.Content;

/// <summary>The cache of generated content: a folder for each version of each pack, shared by all of a user's processes.</summary>
public sealed partial class ContentLibrary
{
    private static readonly TimeSpan KeepUnusedFor = TimeSpan.FromDays(21);

    private readonly IReadOnlyList<IContentPack> packs;
    private readonly Dictionary<string, string> folders;

    // Folder stamps are the file system's, which follows the wall clock.
    private readonly TimeProvider time;

    /// <param name="root">Where the packs are kept; by default <c>ZUNO_CONTENT</c>, or else the user's cache folder.</param>
    public ContentLibrary(string? root = null)
        : this(root ?? DefaultRoot(), FindPacks(), PackVersions.SourceHashes)
    {
    }

    internal ContentLibrary(
        string root, IEnumerable<IContentPack> packs, IReadOnlyDictionary<string, string> sourceHashes, TimeProvider? time = null)
    {
        Root = Path.GetFullPath(root);
        this.time = time ?? TimeProvider.System;

        // Every process claims packs in this order, so two of them never wait for each other.
        this.packs = [.. packs.OrderBy(pack => pack.Name, StringComparer.Ordinal)];
        folders = this.packs.ToDictionary(
            pack => pack.Name,
            pack => Path.Combine(Root, $"{pack.Name}-{PackVersions.Of(pack, this.packs, sourceHashes)}"));
    }

    public string Root { get; }

    /// <summary>The folder of every pack, by its name. A folder exists only once its pack is complete.</summary>
    public IReadOnlyDictionary<string, string> Folders => folders;

    /// <summary>Whether preparing would have nothing to generate.</summary>
    public bool IsReady => folders.Values.All(Directory.Exists);

    public string FolderOf(string pack) => folders[pack];

    /// <summary>Generates the named packs if they are missing, and returns the library.</summary>
    public Task<ContentLibrary> PrepareOnly(params string[] names) =>
        Task.Run(() => Prepare([.. packs.Where(pack => names.Contains(pack.Name))], null, CancellationToken.None));

    /// <summary>
    /// Generates whatever is missing, on all cores, and returns the library. Progress is reported from worker threads.
    /// </summary>
    /// <exception cref="ContentException">A job failed or the cache cannot be written.</exception>
    public Task<ContentLibrary> Prepare(IProgress<ContentProgress>? progress = null, CancellationToken cancel = default) =>
        Task.Run(() => Prepare(packs, progress, cancel), cancel);

    private async Task<ContentLibrary> Prepare(
        IReadOnlyList<IContentPack> wanted, IProgress<ContentProgress>? progress, CancellationToken cancel)
    {
        var drafts = new List<PackDraft>();
        try
        {
            Directory.CreateDirectory(Root);
            foreach (var pack in wanted.Where(pack => !Directory.Exists(FolderOf(pack.Name))))
            {
                progress?.Report(new ContentProgress(0, pack.Name));
                drafts.Add(await PackDraft.Claim(pack, FolderOf(pack.Name), cancel).ConfigureAwait(false));
            }

            await new JobRunner(drafts).Run(progress, cancel).ConfigureAwait(false);
            drafts.ForEach(draft => draft.Publish());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"Could not write the content to {Root}: {error.Message}", error);
        }
        finally
        {
            drafts.ForEach(draft => draft.Dispose());
            Sounds.NoteTakes.Forget();
        }

        PruneUnusedVersions();
        return this;
    }

    private void PruneUnusedVersions()
    {
        try
        {
            var now = time.GetUtcNow().UtcDateTime;
            foreach (var folder in folders.Values.Where(Directory.Exists))
            {
                Directory.SetLastWriteTimeUtc(folder, now);
            }

            // The root may be a folder that the user keeps other things in, so only our own names are touched.
            var unused = new DirectoryInfo(Root).GetDirectories()
                .Where(folder =>
                    VersionName().Match(folder.Name) is { Success: true } name && folders.ContainsKey(name.Groups[1].Value))
                .Where(folder => now - folder.LastWriteTimeUtc > KeepUnusedFor);
            foreach (var folder in unused)
            {
                // Renamed first: a half-deleted folder must never pass for a complete pack.
                var version = Path.Combine(Root, Path.GetFileNameWithoutExtension(folder.Name));
                if (folder.Extension != ".old")
                {
                    folder.MoveTo(version + ".old");
                }

                folder.Delete(recursive: true);
                File.Delete(version + ".lock");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another process is pruning too, or the cache is read-only. Neither keeps us from using it.
        }
    }

    private static IEnumerable<IContentPack> FindPacks() => typeof(IContentPack).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IContentPack)))
        .Select(type => (IContentPack)Activator.CreateInstance(type, nonPublic: true)!);

    private static string DefaultRoot()
    {
        if (Environment.GetEnvironmentVariable("ZUNO_CONTENT") is { Length: > 0 } chosen)
        {
            return chosen;
        }

        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } configured ? configured
            : OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
            : Path.Combine(home, OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache");
        return Path.Combine(cache, "zuno", "content");
    }

    [GeneratedRegex(@"^(\w+)-[0-9a-f]{12}(\.draft|\.old)?$")]
    private static partial Regex VersionName();
}
