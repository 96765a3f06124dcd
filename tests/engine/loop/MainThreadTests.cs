namespace Zuno.Engine.Tests;

public sealed class MainThreadTests
{
    // The debug-only checks of frame-loop state stand on this answer; a wrong one would either miss a race or fail every frame.
    [Fact]
    public void OnlyTheThreadThatRunsTheFramesIsTheLoopWhileAnEngineRuns()
    {
        bool onLoop;
        bool offLoop;
        using (new TestEngine())
        {
            onLoop = MainThread.IsOnLoop;
            offLoop = OnAnotherThread();
        }

        Assert.Equal((true, false, true), (onLoop, offLoop, OnAnotherThread()));
    }

    private static bool OnAnotherThread()
    {
        var answer = false;
        var thread = new Thread(() => answer = MainThread.IsOnLoop);
        thread.Start();
        thread.Join();
        return answer;
    }
}
