namespace Zuno.Engine.Tests;

public sealed class RealLoopTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheLoopRestsAfterFramesThatDrewNothingButNotAfterHurriedSteps()
    {
        // A scene's setup: a hurried step a frame, each drawing nothing, then the frames that wait for a reply.
        var steps = Clock.Frame + 40;
        engine.Host.Run(() =>
        {
            if (Clock.Frame < steps)
            {
                EngineHost.HurryNextFrame();
            }

            return Clock.Frame >= steps + 5;
        });
        Assert.False(engine.Host.IsResting);

        var still = Clock.Frame + 35;
        engine.Host.Run(() => Clock.Frame >= still);
        Assert.True(engine.Host.IsResting);
    }
}
