namespace Zuno.Content;

/// <summary>
/// A pack in the making, locked against other processes. Only renames mark progress, so any crash can be resumed.
/// </summary>
internal sealed class PackDraft : IDisposable
{
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(100);

    private readonly FileStream processLock;
    private readonly string finalFolder;
    private readonly string draftFolder;
    private readonly ContentJob[] jobs;

    private PackDraft(string name, ContentJob[] jobs, string folder, FileStream processLock)
    {
        this.processLock = processLock;
        finalFolder = folder;
        draftFolder = folder + ".draft";
        Name = name;
        this.jobs = Directory.Exists(folder) ? [] : jobs;
    }

    public string Name { get; }

    public IEnumerable<ContentJob> RemainingJobs => jobs.Where(job => !Directory.Exists(ResultOf(job)));

    /// <summary>Waits until no other process works on the pack.</summary>
    public static async Task<PackDraft> Claim(IContentPack pack, string folder, CancellationToken cancel)
    {
        var lockPath = folder + ".lock";
        ContentJob[] jobs = [.. pack.Jobs];
        while (true)
        {
            try
            {
                var processLock = File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
                return new PackDraft(pack.Name, jobs, folder, processLock);
            }
            catch (IOException) when (IsLocked(lockPath))
            {
                // Another process holds the pack: only the wall clock is shared with it.
                await Task.Delay(LockRetry, TimeProvider.System, cancel).ConfigureAwait(false);
            }
        }
    }

    public void Run(ContentJob job)
    {
        // A fresh name each time: the encoder of a killed run may still be finishing its file.
        var scratch = Directory.CreateDirectory(Path.Combine(draftFolder, "scratch", Path.GetRandomFileName())).FullName;
        try
        {
            job.Write(scratch);
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw new ContentException($"Could not make '{job.Name}' of the {Name} pack: {error.Message}", error);
        }

        Directory.Move(scratch, ResultOf(job));
    }

    /// <summary>Gathers the results of all jobs and gives the pack its final name.</summary>
    public void Publish()
    {
        if (Directory.Exists(finalFolder))
        {
            return;
        }

        var gathered = Directory.CreateDirectory(Path.Combine(draftFolder, "gathered")).FullName;
        foreach (var result in jobs.Select(ResultOf))
        {
            foreach (var file in Directory.GetFiles(result, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(gathered, Path.GetRelativePath(result, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Move(file, target);
            }
        }

        Directory.Move(gathered, finalFolder);
        Directory.Delete(draftFolder, recursive: true);
    }

    public void Dispose() => processLock.Dispose();

    // A lock file that could not even be created means a full or read-only disk, which waiting would not mend.
    private static bool IsLocked(string lockPath) => File.Exists(lockPath);

    private string ResultOf(ContentJob job) => Path.Combine(draftFolder, $"job-{Array.IndexOf(jobs, job)}");
}
