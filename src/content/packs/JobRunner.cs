using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zuno.Content;

/// <summary>Runs the remaining jobs of some packs on all cores, the costliest first.</summary>
internal sealed class JobRunner
{
    private static readonly TimeSpan ReportInterval = TimeSpan.FromMilliseconds(100);

    private readonly Work[] all;
    private readonly ConcurrentQueue<Work> waiting;

    public JobRunner(IEnumerable<PackDraft> drafts)
    {
        var remaining = drafts.SelectMany(draft => draft.RemainingJobs.Select(job => new Work(draft, job)));
        all = [.. remaining.OrderByDescending(work => work.Job.Cost)];
        waiting = new(all);
    }

    public async Task Run(IProgress<ContentProgress>? progress, CancellationToken cancel)
    {
        // Threads of their own, so that the pool stays free for the window and the services that start meanwhile.
        var workers = Task.WhenAll(Enumerable.Range(0, Math.Min(Environment.ProcessorCount, all.Length))
            .Select(_ =>
                Task.Factory.StartNew(() => RunWaiting(cancel), cancel, TaskCreationOptions.LongRunning, TaskScheduler.Default)));
        // The report waits for the workers even when cancelled: they stop on their own and then say how far they got.
        while (await Task.WhenAny(workers, Task.Delay(ReportInterval, TimeProvider.System, CancellationToken.None)).ConfigureAwait(false) != workers)
        {
            progress?.Report(Progress());
        }

        await workers.ConfigureAwait(false);
        if (all.Length > 0)
        {
            progress?.Report(Progress());
        }
    }

    private ContentProgress Progress() => new(
        all.Sum(work => work.Weight * work.Share) / all.Sum(work => work.Weight),
        (Array.Find(all, work => !work.IsDone) ?? all[^1]).Draft.Name);

    private void RunWaiting(CancellationToken cancel)
    {
        try
        {
            while (waiting.TryDequeue(out var work))
            {
                cancel.ThrowIfCancellationRequested();
                work.Run();
            }
        }
        finally
        {
            // After a failure the other workers stop as well.
            waiting.Clear();
        }
    }

    private sealed class Work(PackDraft draft, ContentJob job)
    {
        private long started;

        public PackDraft Draft => draft;

        public ContentJob Job => job;

        public double Weight => Math.Max(job.Cost, 0.001);

        public bool IsDone { get; private set; }

        /// <summary>
        /// A running job counts by its age, ever more slowly, so that the bar moves during the long ones at the start.
        /// </summary>
        public double Share =>
            IsDone ? 1 : started == 0 ? 0 : 0.95 * Math.Tanh(Stopwatch.GetElapsedTime(started).TotalSeconds / Weight);

        public void Run()
        {
            started = Stopwatch.GetTimestamp();
            draft.Run(job);
            IsDone = true;
        }
    }
}
