using System.Diagnostics;
using System.Text;
using Zuno.App;
using Zuno.JourneyDriver;

namespace Zuno.Benchmarks;

/// <summary>
/// Where one venue entry spends its time: every log line and every change of what the person sees, with the time since the
/// click, and for each stretch between two of them the frames drawn and the longest one. A stretch of a few long frames is
/// work; one of many short frames is a wait.
/// </summary>
internal sealed class EntryTrace : IDisposable
{
    private readonly long _began = Stopwatch.GetTimestamp();
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly StringBuilder _lines = new();
    private long _stretchBegan;
    private long _lastFrame;
    private int _frames;
    private double _longestMs;
    private double _drawingMs;
    private string _seen = "";

    public EntryTrace()
    {
        (_stretchBegan, _lastFrame) = (_began, _began);
        Log.Written += OnLog;
    }

    /// <summary>Made on the app's main thread, just before the click. Called once a frame, between frames.</summary>
    public void Frame()
    {
        var now = Stopwatch.GetTimestamp();
        _frames++;
        _longestMs = Math.Max(_longestMs, Stopwatch.GetElapsedTime(_lastFrame, now).TotalMilliseconds);
        _drawingMs += TestApp.Current.Engine.Host.DrawTime.TotalMilliseconds;
        _lastFrame = now;
        var seen = Seen();
        if (seen != _seen)
        {
            Mark($"now: {seen}");
            _seen = seen;
        }
    }

    public string Report() => _lines.ToString();

    public void Dispose() => Log.Written -= OnLog;

    private void OnLog(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == _mainThread)
        {
            Mark(entry.Message);
        }
    }

    private void Mark(string what)
    {
        var now = Stopwatch.GetTimestamp();
        var at = Stopwatch.GetElapsedTime(_began, now).TotalSeconds;
        var stretch = Stopwatch.GetElapsedTime(_stretchBegan, now).TotalSeconds;
        _lines.Append($"  {at,6:0.000} s  (+{stretch:0.000} s, {_frames} frames, longest {_longestMs:0} ms, drawing {_drawingMs:0} ms)  {Shorten(what)}\n");
        (_stretchBegan, _frames, _longestMs, _drawingMs) = (now, 0, 0, 0);
    }

    private static string Shorten(string text)
    {
        var line = text.ReplaceLineEndings(" ");
        return line.Length > 110 ? line[..110] : line;
    }

    /// <summary>The states that the end of an entry waits for, as one line.</summary>
    private static string Seen()
    {
        var loading = Stage.Find<LoadingScreenComponent>() is not null;
        var player = Player.instance is not null;
        var alpha = Effects.Fade?.RealAlpha ?? -1;
        var fade = alpha switch
        {
            0 => "clear",
            1 => "covered",
            < 0 => "no fade",
            _ => "fading",
        };
        var bar = LoadingScreenComponent.TargetProgress switch
        {
            <= 0 => "empty",
            >= 1 => "full",
            _ => "filling",
        };
        return $"bar {bar}, flow {(VenueExitFlow.IsRunning ? "on" : "off")}, loading screen {(loading ? "up" : "gone")}, "
            + $"player {(player ? "here" : "none")}, teleporting {ControllerLocation.IsTeleporting}, view {fade}";
    }
}
