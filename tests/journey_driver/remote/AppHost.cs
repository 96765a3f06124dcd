using System.Collections.Concurrent;
using System.Text.Json;

namespace Zuno.JourneyDriver;

/// <summary>The app's end of <see cref="AppProcess"/>: it runs the calls that arrive on standard input, and ends with it.</summary>
internal static class AppHost
{
    public static TestApp App { get; set; } = null!;

    /// <summary>Whether frames go on at a real pace between calls, as they must when another app waits for this one.</summary>
    public static bool KeepsRunning { get; set; }

    private static void Main()
    {
        var replies = Console.Out;
        Console.SetOut(Console.Error);
        var calls = new BlockingCollection<string>();
        new Thread(() => ReadCalls(calls)) { IsBackground = true }.Start();
        while (true)
        {
            if (calls.TryTake(out var call, KeepsRunning ? TimeSpan.FromSeconds(EngineHost.FrameSeconds) : Timeout.InfiniteTimeSpan))
            {
                replies.WriteLine(JsonSerializer.Serialize(Answer(call)));
            }
            else
            {
                App.Engine.Step();
            }
        }
    }

    private static void ReadCalls(BlockingCollection<string> calls)
    {
        while (Console.ReadLine() is { } line)
        {
            calls.Add(line);
        }

        // The test has gone, perhaps killed.
        Environment.Exit(0);
    }

    private static CallReply Answer(string call)
    {
        try
        {
            var result = JsonSerializer.Deserialize<PortableCall>(call)!.Invoke();
            return new CallReply(JsonSerializer.SerializeToElement(result, PortableCall.JsonOptions), null);
        }
        catch (Exception failure)
        {
            return new CallReply(JsonSerializer.SerializeToElement(""), $"{failure}\n{App?.DescribeFailure()}");
        }
    }
}
