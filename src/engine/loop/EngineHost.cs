using System.Diagnostics;

namespace Zuno.Engine;

/// <summary>
/// Starts the engine on the calling thread and runs its frames. The host owns the engine's state: its clock, window, GPU,
/// input, stage, scheduler and the I/O in flight. Several hosts may live in one process, each current in its own flow.
/// </summary>
public sealed partial class EngineHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>After a stall the game falls behind rather than leap ahead.</summary>
    private const float LongestFrameSeconds = 0.25f;

    /// <summary>
    /// A still window is drawn again when the system says that it has lost pixels, and this often all the same, in case a
    /// system never says so.
    /// </summary>
    private const int StillFramesPerDrawing = 120;

    /// <summary>After so many frames that drew nothing, the loop rests: it runs fewer frames, and wakes for input at once.</summary>
    private const int StillFramesBeforeResting = 30;

    private const float RestingFrameSeconds = 1f / 20;

    private readonly List<EngineSystem> systems = [];
    private float unsimulatedSeconds;
    private volatile bool isQuitting;
    private bool isDisposed;
    private EngineHost? outer;
    private IDisposable? displayTurn;
    private Action? stopped;
    private bool owesDrawing;

    public EngineHost(EngineOptions options)
    {
        EngineOptions = options;
        State = EngineState.Adopt(this);
        MakeCurrent();
        displayTurn = options.Display == DisplayMode.None ? null : Turns.Display.Take();
        Directory.CreateDirectory(options.DataFolder);
        Clock.Reset(options.SteppedFrom is not null, options.SteppedFrom ?? default);
        MainThread.Install();
        TaskScheduler.UnobservedTaskException += TaskFaults.LogUnobserved;
        try
        {
            foreach (var system in EngineSystems.Create(options))
            {
                systems.Add(system);
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The current engine's options.</summary>
    public static EngineOptions Options => Current?.EngineOptions ?? throw new InvalidOperationException("No engine runs here.");

    /// <summary>The running system of that kind.</summary>
    internal T SystemOf<T>()
        where T : EngineSystem => (T)systems.Find(static system => system is T)!;

    /// <summary>Whether frames go on while the window has no focus.</summary>
    public static bool RunInBackground
    {
        get => EngineState.Now.RunsInBackground;
        set => EngineState.Now.RunsInBackground = value;
    }

    public static bool IsQuitting => Current?.isQuitting ?? false;

    public EngineOptions EngineOptions { get; }

    /// <summary>Whether the host has been disposed: its state then belongs to nobody.</summary>
    internal bool IsStopped => isDisposed;

    internal EngineState State { get; }

    /// <summary>The real time that the last frame spent drawing and presenting.</summary>
    public TimeSpan DrawTime { get; private set; }

    /// <summary>Whether the real loop, after its last frame, runs its frames at the slower pace of a still window.</summary>
    internal bool IsResting { get; private set; }

    /// <summary>Whether, in the last frame, some part of the engine had something new to show, which the real loop draws.</summary>
    internal bool HadNewPicture { get; private set; }

    /// <summary>From any thread of the current engine: ends <see cref="Run"/> after the current frame.</summary>
    public static void Quit() => Current?.Stop();

    /// <summary>
    /// From the main thread: the next frame runs at once rather than after the rest of this frame's time, and draws only
    /// once a display frame has passed since the last drawing. For work that takes one step a frame on purpose, where
    /// waiting out the frame, or drawing each step, buys nothing: a scene's controllers set up one by one.
    /// </summary>
    public static void HurryNextFrame() => EngineState.Now.IsHurried = true;

    /// <summary>
    /// Runs the action once, when the current host has stopped: for static state that must not reach the next one. Outside
    /// every engine, the next host that stops runs it.
    /// </summary>
    public static void WhenStopped(Action action)
    {
        if (Current is { } host)
        {
            host.stopped += action;
        }
        else
        {
            Stray.Add(action);
        }
    }

    /// <summary>From any thread: ends <see cref="Run"/> after the current frame.</summary>
    public void Stop() => isQuitting = true;

    /// <summary>Runs frames in real time until the app quits, or until <paramref name="isFinished"/> holds.</summary>
    public void Run(Func<bool>? isFinished = null)
    {
        var previous = Stopwatch.GetTimestamp();
        var lastDrawn = previous;
        var stillFrames = 0;
        var hurried = false;
        while (!isQuitting && isFinished?.Invoke() != true)
        {
            var began = Stopwatch.GetTimestamp();
            var isPaused = !RunInBackground && Window.IsMinimized;
            var elapsed = (float)Stopwatch.GetElapsedTime(previous, began).TotalSeconds;
            previous = began;

            // A frame that runs at once after another leaves its picture to a later frame until a display frame has
            // passed since the last drawing: the steps are what it is for, and the drawing is what costs.
            var holdsDrawing = hurried && Stopwatch.GetElapsedTime(lastDrawn, began) < TimeSpan.FromSeconds(FrameSeconds);
            RunFrame(isPaused ? 0 : Math.Min(elapsed, LongestFrameSeconds), draw: !Window.IsMinimized, skipStill: true, holdsDrawing);
            lastDrawn = DrawTime > TimeSpan.Zero ? began : lastDrawn;
            hurried = State.IsHurried && !isPaused;
            State.IsHurried = false;

            // A hurried frame is a step of work in progress, not stillness, though it drew nothing: a loop that rested after
            // a scene's setup would answer the replies that the scene then waits for a resting frame late.
            stillFrames = DrawTime > TimeSpan.Zero || hurried ? 0 : stillFrames + 1;

            var isResting = IsResting = stillFrames > StillFramesBeforeResting;
            var spare = TimeSpan.FromSeconds(isResting ? RestingFrameSeconds : FrameSeconds) - Stopwatch.GetElapsedTime(began);
            if (spare <= TimeSpan.Zero || hurried)
            {
                continue;
            }

            if (!isResting || !InputSystem.WaitForInput(spare))
            {
                var left = (isResting ? TimeSpan.FromSeconds(FrameSeconds) : spare) - Stopwatch.GetElapsedTime(began);
#pragma warning disable RS0030 // The real loop's pacing: the one place where the frame loop gives its spare time back.
                Thread.Sleep(left > TimeSpan.Zero ? left : TimeSpan.Zero);
#pragma warning restore RS0030
            }
        }
    }

    /// <summary>Runs one frame of a stepped clock, once the real work in flight has ended.</summary>
    public void Step(bool draw = false)
    {
        while (PendingIo.HoldsClock)
        {
            MainThread.Drain();
            Each(static system => system.WhileClockHolds());
#pragma warning disable RS0030 // The stepped clock holds still until the real I/O in flight has ended.
            Thread.Sleep(PendingIo.HoldsClock ? 1 : 0);
#pragma warning restore RS0030
        }

        RunFrame(FrameSeconds, draw);
    }

    public void Dispose()
    {
        isQuitting = true;
        foreach (var component in Stage.FindAll<Component>().Where(component => component.IsCreated))
        {
            component.Run(Engine.Step.Quit);
        }

        Stage.Clear();
        Steps.RunStarts();
        systems.Reverse();
        Each(static system => system.Dispose());
        systems.Clear();
        Interlocked.Exchange(ref stopped, null)?.Invoke();
        Stray.RunAll();
        TaskScheduler.UnobservedTaskException -= TaskFaults.LogUnobserved;
        MainThread.Uninstall();
        displayTurn?.Dispose();
        StopBeingCurrent();
    }

    private void RunFrame(float seconds, bool draw, bool skipStill = false, bool holdsDrawing = false)
    {
        Clock.Advance(seconds);
        Each(static system => system.BeginFrame());
        MainThread.Drain();
        RunFixedSteps(seconds);

        Steps.Run(Engine.Step.Update);
        Scheduler.Run(Phase.Update);
        Each(static system => system.AfterUpdate());
        Steps.Run(Engine.Step.LateUpdate);
        Each(static system => system.AfterLateUpdate());

        HadNewPicture = systems.Exists(static system => system.HasNewPicture);
        draw &= !skipStill || Window.IsExposed || Clock.Frame % StillFramesPerDrawing == 1 || HadNewPicture || owesDrawing;

        // Whoever waits for the end of the frame may be about to read its pixels.
        var isDrawn = Gpu.IsAvailable && ((draw && !holdsDrawing) || Scheduler.HasWaiters(Phase.EndOfFrame));

        // A picture that was new on a held frame may be new on that frame alone.
        owesDrawing = Gpu.IsAvailable && draw && !isDrawn;

        // The window goes to the screen whole when the system has lost its pixels, and now and then all the same.
        if (isDrawn && (Window.IsExposed || (skipStill && Clock.Frame % StillFramesPerDrawing == 1)))
        {
            Window.ChangeAll();
        }

        Window.IsExposed &= !isDrawn;
        DrawTime = isDrawn ? Timed(static host => host.Draw()) : TimeSpan.Zero;
        Steps.Run(Engine.Step.EndOfFrame);
        Scheduler.Run(Phase.EndOfFrame);
        DrawTime += isDrawn ? Timed(static _ => Window.Present()) : TimeSpan.Zero;
    }

    private void RunFixedSteps(float seconds)
    {
        Clock.Delta = Clock.FixedDelta;
        for (unsimulatedSeconds += seconds; unsimulatedSeconds >= Clock.FixedDelta; unsimulatedSeconds -= Clock.FixedDelta)
        {
            Steps.Run(Engine.Step.FixedStep);
            Each(static system => system.FixedStep());
            Scheduler.Run(Phase.FixedStep);
        }

        Clock.Delta = seconds;
    }

    private void Draw()
    {
        Gpu.DeleteReleased();
        Each(static system => system.PrepareDraw());
        Each(static system => system.Draw());

        // Only once every layer has said what it changes does the window know which parts it lays again.
        Window.Clear();
        Each(static system => system.DrawView());
        Each(static system => system.DrawOverlay());
    }

    private TimeSpan Timed(Action<EngineHost> work)
    {
        var began = Stopwatch.GetTimestamp();
        work(this);
        return Stopwatch.GetElapsedTime(began);
    }

    private void Each(Action<EngineSystem> hook)
    {
        foreach (var system in systems)
        {
            try
            {
                hook(system);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, system.GetType().Name);
            }
        }
    }
}
