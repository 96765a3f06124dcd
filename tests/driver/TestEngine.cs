using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zuno.Testing;

/// <summary>
/// The real engine on a stepped clock, with a data folder of its own. It belongs to the thread that made it, so a test that
/// uses it is not async: it calls <see cref="Complete{T}(Task{T})"/>. Disposing fails the test on an unexpected error in the log.
/// </summary>
public sealed class TestEngine : IDisposable
{
    /// <summary>The title of a test's window, by which other programs find it.</summary>
    public const string WindowTitle = "Zuno under test";

    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(20);

    private readonly TempFolder? ownFolder;
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly List<string> expectedErrors = [];
    private readonly IDisposable hearing;

    /// <param name="graphics">Whether there is a real, off-screen GL context.</param>
    /// <param name="dataFolder">A folder that outlives the engine, to test a restart.</param>
    /// <param name="inWindow">Draws into a window on the current display, such as a <see cref="VirtualDisplay"/>.</param>
    public TestEngine(
        bool graphics = false,
        Orientation orientation = Orientation.Landscape,
        string? dataFolder = null,
        DateTime? utcNow = null,
        bool inWindow = false)
    {
        PrepareEnvironment();
        ownFolder = dataFolder is null ? new TempFolder() : null;
        hearing = Log.Hear(log.Enqueue);
        try
        {
            Host = new EngineHost(new EngineOptions
            {
                DataFolder = dataFolder ?? ownFolder!.Path,
                Display = inWindow ? DisplayMode.Window : graphics ? DisplayMode.Offscreen : DisplayMode.None,
                Title = inWindow ? WindowTitle : "",
                Orientation = orientation,
                SteppedFrom = utcNow ?? DateTime.UtcNow,
            });
        }
        catch
        {
            hearing.Dispose();
            ownFolder?.Dispose();
            throw;
        }
    }

    public EngineHost Host { get; }

    public IReadOnlyCollection<LogEntry> LogEntries => log;

    public IEnumerable<LogEntry> UnexpectedErrors =>
        log.Where(entry => entry.Kind == LogKind.Error && !expectedErrors.Exists(entry.Message.Contains));

    /// <summary>Errors whose message holds this text do not fail the test.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Makes every HTTP reply take this much game time, which the stepped clock would otherwise hide.</summary>
    public void DelayReplies(float seconds) => HttpTransfer.SimulatedLatency = seconds;

    public void Step(int frames = 1, bool draw = false)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Host.Step(draw);
        }
    }

    public void Advance(float seconds) => Step((int)MathF.Ceiling(seconds / EngineHost.FrameSeconds));

    /// <summary>
    /// Steps until the condition holds. Once the game time is used up, frames go on at a real pace for a while, for the sake
    /// of what the clock does not wait for, such as a peer's packets.
    /// </summary>
    public void StepUntil(Func<bool> condition, float seconds = 10, Func<string>? describe = null)
    {
        var end = Clock.Time + seconds;
        var overtime = new Stopwatch();
        while (!condition())
        {
            if (overtime.Elapsed > RealTimeLimit || UnexpectedErrors.Any())
            {
                ThrowOnUnexpectedErrors();
                throw new TimeoutException(describe?.Invoke() ?? "The condition never held.");
            }

            if (Clock.Time > end)
            {
                overtime.Start();
                Thread.Sleep(TimeSpan.FromSeconds(EngineHost.FrameSeconds));
            }

            Step();
        }
    }

    public void Complete(Task task, float seconds = 120)
    {
        StepUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    public T Complete<T>(Task<T> task, float seconds = 120)
    {
        Complete((Task)task, seconds);
        return task.Result;
    }

    /// <param name="clicks">As the window system counts them: 2 for the second click of a double click.</param>
    public void Click(Vector2 point, byte clicks = 1)
    {
        Hands.MoveTo(point);
        Step();
        Hands.Button(isDown: true, clicks: clicks);
        Hands.Button(isDown: false, clicks: clicks);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12, bool release = true, PointerButton button = PointerButton.Left)
    {
        Hands.MoveTo(from);
        Hands.Button(isDown: true, button);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Hands.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        if (release)
        {
            Hands.Button(isDown: false, button);
            Step();
        }
    }

    public void Press(Key key, bool control = false, bool shift = false)
    {
        Hands.Key(key, isDown: true, control, shift);
        Step();
        Hands.Key(key, isDown: false);
        Step();
    }

    public void Type(string text)
    {
        Hands.Text(text);
        Step();
    }

    /// <summary>Draws one more frame and returns its pixels.</summary>
    public Texture Capture()
    {
        var capture = AtEndOfFrame();
        Step();
        return capture.Result;

        static async Task<Texture> AtEndOfFrame()
        {
            await Wait.EndOfFrame;
            return Window.Capture();
        }
    }

    /// <summary>Captures a frame into <c>artifacts/screens/</c>.</summary>
    public Texture Screenshot(string name)
    {
        var picture = Capture();
        File.WriteAllBytes(Screens.PathOf(name), picture.EncodePng());
        return picture;
    }

    public void ThrowOnUnexpectedErrors()
    {
        var errors = UnexpectedErrors.Take(3).Select(entry => $"{entry.Message}\n{entry.StackTrace}").ToList();
        if (errors.Count > 0)
        {
            throw new InvalidOperationException($"The log holds errors:\n{string.Join("\n", errors)}");
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        hearing.Dispose();
        ownFolder?.Dispose();
        ThrowOnUnexpectedErrors();
    }

    /// <summary>Holds the driver to the oldest OpenGL that we support, and keeps tests away from the speakers.</summary>
    private static void PrepareEnvironment()
    {
        if (OperatingSystem.IsLinux())
        {
            SetDefault("MESA_GL_VERSION_OVERRIDE", "3.3");
            SetDefault("MESA_GLSL_VERSION_OVERRIDE", "330");
            SetDefault("XDG_RUNTIME_DIR", Path.GetTempPath());
            SetDefault("SDL_AUDIO_DRIVER", "dummy");
        }
    }

    // Native libraries do not see variables that are set through System.Environment.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetDefault(string name, string value, int overwrite = 0);
}
