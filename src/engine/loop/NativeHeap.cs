using System.Diagnostics;
using System.Runtime.InteropServices;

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

    private static int isTrimming;
    private static long lastTrim;
    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>The trims that have run in this process.</summary>
    public static int Trims { get; private set; }

    /// <summary>Starts a trim on a thread of the pool, unless one runs or ran in the last few seconds.</summary>
    public static void TrimSoon()
    {
        var now = Stopwatch.GetTimestamp();
        if (isMissing || (lastTrim != 0 && Stopwatch.GetElapsedTime(lastTrim, now).TotalSeconds < LeastSecondsApart)
            || Interlocked.Exchange(ref isTrimming, 1) == 1)
        {
            return;
        }

        lastTrim = now;
        ThreadPool.QueueUserWorkItem(static _ => Trim());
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
