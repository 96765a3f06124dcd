namespace Zuno.Engine.Tests;

/// <summary>While nobody gives input, a playing video sets the pace of the window's view: a frame is drawn when it brings a new one.</summary>
public sealed class VideoPacingTests(Footage footage) : VideoTest(footage)
{
    private const int Frames = 30;

    [Fact]
    public void AnIdleViewIsDrawnOnlyWhenThePlayingVideoBringsAFrame()
    {
        Place(Primitives.Quad, new Material { Shading = Shading.Unlit }, new(0, 0, 1));
        Player.FrameShown += picture => Stage.Find<MeshRenderer>()!.Material.Texture = picture;
        Open(Footage["clip.mp4"]);
        Engine.Advance(1);

        // The footage has 20 frames a second, and the stepped clock 60.
        Assert.InRange(FramesWithNewPicture(), (Frames / 3) - 1, (Frames / 3) + 1);

        Hands.Key(Key.W, isDown: true);
        Assert.Equal(Frames, FramesWithNewPicture());
        Hands.Key(Key.W, isDown: false);

        // Once the person has rested, the video sets the pace again.
        Engine.Advance(1);
        Assert.InRange(FramesWithNewPicture(), (Frames / 3) - 1, (Frames / 3) + 1);

        // Without a video to set the pace, the view goes on at the loop's own.
        Player.Pause();
        Assert.Equal(Frames, FramesWithNewPicture());
    }

    private int FramesWithNewPicture()
    {
        var frames = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            Engine.Step(draw: true);
            frames += Engine.Host.HadNewPicture ? 1 : 0;
        }

        return frames;
    }
}
