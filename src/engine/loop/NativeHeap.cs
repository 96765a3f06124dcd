using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Zuno.Engine.Rendering;

namespace Zuno.Engine;

/// <summary>
/// Hands freed native memory back to the system. The C library of Linux keeps what is freed for its own later use, and once
/// many pictures have come and gone, such as the covers that a list decodes as it pages and the graphics driver's copies of
/// them, it holds hundreds of megabytes that nothing uses but that count as the process's resident memory.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>A trim walks the whole heap, so it runs at most this often.</summary>
    public const double LeastSecondsApart = 5;

    private static readonly Timer Later = new(static _ =>
    {
        Volatile.Write(ref isWaiting, 0);
        TrimSoon();
    });
    private static int isTrimming;
    private static int isWaiting;
    private static long lastTrim;
    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>The trims that have run in this process.</summary>
    public static int Trims { get; private set; }

    /// <summary>
    /// Starts a trim on a thread of the pool. Within a few seconds of the last one, it runs once those have passed, so that
    /// the last of a burst of releases is handed back too.
    /// </summary>
    public static void TrimSoon()
    {
        if (isMissing)
        {
            return;
        }

        var since = lastTrim == 0 ? double.MaxValue : Stopwatch.GetElapsedTime(lastTrim).TotalSeconds;
        if (since < LeastSecondsApart)
        {
            if (Interlocked.Exchange(ref isWaiting, 1) == 0)
            {
                Later.Change(TimeSpan.FromSeconds(LeastSecondsApart - since + 0.1), Timeout.InfiniteTimeSpan);
            }

            return;
        }

        if (Interlocked.Exchange(ref isTrimming, 1) == 1)
        {
            return;
        }

        Volatile.Write(ref isWaiting, 0);
        lastTrim = Stopwatch.GetTimestamp();
        ThreadPool.QueueUserWorkItem(static _ => Trim());
    }

    /// <summary>
    /// After a load, which leaves behind what the scene before it held: one collection that compacts the heap and returns its
    /// free pages, the kept pixel buffers included, and a trim of the C heap once the GPU has let go of the pictures freed.
    /// It stalls the frame, so call it while a loading screen still covers the view.
    /// </summary>
    public static void GiveBack()
    {
        PixelBuffers.Clear();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimSoon();
    }

    private static void Trim()
    {
        try
        {
            MallocTrim(0);
            Trims++;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which returns memory in its own way.
            isMissing = true;
        }
        finally
        {
            Volatile.Write(ref isTrimming, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
