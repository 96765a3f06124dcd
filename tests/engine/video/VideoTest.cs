namespace Zuno.Engine.Tests;

/// <summary>A player in an engine with graphics, and a list of the events that it raised.</summary>
public abstract class VideoTest : RenderTest, IClassFixture<Footage>
{
    protected VideoTest(Footage footage)
    {
        Footage = footage;
        Player = Stage.Add(new SceneObject("Player")).Add<VideoPlayer>();
        Player.Prepared += () => Events.Add("prepared");
        Player.Started += () => Events.Add("started");
        Player.Finished += () => Events.Add("finished");
        Player.Failed += _ => Events.Add("failed");
    }

    protected Footage Footage { get; }

    protected VideoPlayer Player { get; }

    protected List<string> Events { get; } = [];

    protected void Open(string address, bool play = true)
    {
        Player.Open(address, play);
        Engine.StepUntil(() => Player.IsOpen || Player.Error is not null);
        Assert.Null(Player.Error);
    }

    /// <summary>Checks both the position that the player reports and the picture that it shows.</summary>
    protected void AssertAt(double seconds, VideoPlayer? player = null)
    {
        player ??= Player;
        Engine.Step(draw: true);
        Assert.Equal(seconds, player.Position, 0.15);
        Assert.Equal(player.Position, Footage.TimeShownBy(player), 0.22);
    }

    protected void AssertHeard(float hertz, float amplitude = 0.35f)
    {
        // The mixer glides to a new volume.
        Engine.Step(2);
        using var meter = new SoundMeter();
        Engine.Advance(0.2f);
        Assert.Equal(amplitude, meter.AmplitudeAt(hertz), 0.05f);
    }

    protected string Failure()
    {
        Engine.StepUntil(() => Player.Error is not null || Player.IsFinished, seconds: 20);
        Assert.Equal("failed", Events[^1]);
        Assert.False(Player.IsOpen || Player.IsPlaying || Player.IsBuffering);
        return Player.Error!;
    }
}
