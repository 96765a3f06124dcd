/*
 * Checks a player's position, events, sound, colours and failure messages against the engine's
 * stepped clock. A test opens footage, advances the clock by a known amount and compares what the
 * player reports, shows or sounds like with what the footage holds at that time. The order in
 * Events matters as much as the position, since it shows which steps were announced and which were
 * silent.
 */
namespace Zuno.Engine.Tests;

public sealed class VideoPlayerTests(Footage footage) : VideoTest(footage)
{
    [Theory]
    [InlineData("clip.mp4")]
    [InlineData("silent.mp4")]
    public void AVideoFollowsTheClockToItsEndAndCanBePlayedAgain(string name)
    {
        Open(Footage[name]);
        Assert.Equal(Footage.Seconds, Player.Duration, 0.1);
        Engine.Advance(11.5f);
        AssertAt(11.5);
        Assert.Equal(["prepared", "started"], Events);

        // 11.5 + 0.7 passes the end at 12 seconds, where the position stops instead of running on.
        Engine.Advance(0.7f);
        Assert.Equal((false, true, Player.Duration), (Player.IsPlaying, Player.IsFinished, Math.Round(Player.Position, 2)));

        Player.Play();
        Engine.Advance(1);
        AssertAt(1);
        Assert.Equal(["prepared", "started", "finished", "started"], Events);
    }

    [Fact]
    public void SoundStaysInStepAndObeysVolumeAndMute()
    {
        Open(Footage["clip.mp4"]);
        Engine.Advance(5.65f);
        AssertHeard(400);
        // The two advances add up to only 5.8 seconds. AssertHeard runs the clock on as well,
        // which carries the sound past the change of pitch at 6 and the position to about 6.75.
        Engine.Advance(0.15f);
        AssertHeard(1000);
        Player.Volume = 0.5f;
        // The footage's sine has an amplitude of 0.5, an effective level of about 0.35, and half
        // the volume halves that.
        AssertHeard(1000, 0.175f);
        Player.IsMuted = true;
        AssertHeard(1000, 0);
        AssertAt(6.75);
    }

    [Fact]
    public void PausingDisablingAndStoppingHoldItAndSeekingMovesItEvenSo()
    {
        Open(Footage["clip.mp4"], play: false);
        Engine.Advance(1);
        AssertAt(0);
        Player.Seek(7.3);
        Engine.Advance(1);
        AssertAt(7.3);

        Player.Play();
        Engine.Advance(1);
        Player.Enabled = false;
        AssertHeard(1000, 0);
        Assert.False(Player.IsPlaying);
        Player.Enabled = true;
        AssertAt(8.3);

        Player.Pause();
        Engine.Advance(1);
        AssertAt(8.3);

        Player.Stop();
        Engine.Advance(1);
        Assert.Equal((true, false, 0), (Player.IsOpen, Player.IsPlaying, Player.Position));
        Player.Play();
        Engine.Advance(1);
        AssertAt(1);
        // Stop keeps the video open, so the second start needs no preparing. Enabling the player
        // again is not announced as a start.
        Assert.Equal(["prepared", "started", "started"], Events);
    }

    [Fact]
    public void SeeksAreClampedAndALoopStartsOverWithoutFinishing()
    {
        Open(Footage["clip.mp4"]);
        Player.Seek(-10);
        Assert.Equal(0, Player.Position);
        Player.Loops = true;
        Player.Seek(11);
        Assert.True(Player.IsPlaying);
        // 11 + 3 runs 2 seconds past the end at 12, so the loop is 2 seconds in.
        Engine.Advance(3);
        AssertAt(2);

        Player.Loops = false;
        Player.Seek(500);
        Assert.Equal(Player.Duration, Player.Position);
        Engine.Advance(0.5f);
        Assert.Equal(["prepared", "started", "finished"], Events);
    }

    [Fact]
    public void TwoPlayersShowOnAMeshAndTheSkyUprightAndInTrueColours()
    {
        var screen = Place(Primitives.Quad, Unlit(Color.White), new(0, 0, 2));
        var sky = Skybox.Current = new Skybox { Shading = Shading.Unlit };
        var second = Stage.Add(new SceneObject()).Add<VideoPlayer>();
        Player.FrameShown += picture => screen.Material.Texture = picture;
        second.FrameShown += picture => sky.Texture = picture;
        second.Open(new Uri(Footage["silent.mp4"]).AbsoluteUri);
        second.Seek(9);
        Open(Footage["clip.mp4"]);
        Engine.Advance(2);

        AssertAt(2);
        AssertAt(11, second);
        // Red rises by 20 of 255 each second: 2 seconds give 40 / 255, about 0.157. The sky's
        // player is 9 + 2 seconds in and gives 220 / 255, about 0.863.
        AssertColor(new Color(0.155f, 0, 0), Seen(0, 0.3f, 2));
        AssertColor(Blue, Seen(0, -0.3f, 2));
        AssertColor(new Color(0.865f, 0, 0), Seen(1.2f, 0.8f, 2));
    }

    [Fact]
    public void OddSizesWidePixelsAndTheHdColourStandardAreRespected()
    {
        Footage.Run("-f lavfi -i color=0x20C040:s=64x64:d=1"
            + " -vf scale=33:31:out_color_matrix=bt709,setsar=2,format=yuv444p -colorspace bt709 odd.mp4");
        Open(Footage["odd.mp4"]);
        Engine.Step(draw: true);

        // 33 pixels, each twice as wide as high, make 66, and the odd 31st row is dropped.
        Assert.Equal((66, 30), (Player.Texture!.Width, Player.Texture.Height));
        AssertColor(new Color(0.125f, 0.753f, 0.251f), Player.Texture.PixelAt(30, 15));
    }

    [Fact]
    public void AListenerMayOpenTheNextVideo()
    {
        Player.Finished += () => Player.Open(Footage["silent.mp4"]);
        Open(Footage["clip.mp4"]);
        Player.Seek(11.5);
        // Half a second finishes the clip, and the remaining 1.05 play the next one.
        Engine.Advance(1.55f);

        AssertAt(1);
        Assert.Equal(["prepared", "started", "finished", "prepared", "started"], Events);
    }

    [Theory]
    [InlineData("missing.mp4", "missing or empty")]
    [InlineData("noise.mp4", "not a video that can be played")]
    [InlineData("cut.mp4", "breaks off")]
    [InlineData("list.mp4", "not a video that can be played")]
    [InlineData("concat:clip.mp4|clip.mp4", "must be an http or https address")]
    [InlineData("file://elsewhere/share/clip.mp4", "must be an http or https address")]
    public void ABrokenVideoFailsWithAReason(string name, string reason)
    {
        var whole = File.ReadAllBytes(Footage["clip.mp4"]);
        File.WriteAllBytes(Footage["noise.mp4"], [.. whole.Reverse()]);
        // The clip carries its index at the front, so the first half still opens and fails only
        // when the data runs out.
        File.WriteAllBytes(Footage["cut.mp4"], whole[..(whole.Length / 2)]);
        // A list that ffmpeg could follow to a good clip, which has to be refused all the same.
        File.WriteAllText(Footage["list.mp4"], "ffconcat version 1.0\nfile clip.mp4\n");

        Player.Open(name.Contains(':') ? name : Footage[name]);

        Assert.Contains(reason, Failure());
    }
}
