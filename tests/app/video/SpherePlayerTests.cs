/*
 * Follows a 360 video from the room to the sky and back, with the real player hub and real clips.
 * Each test calls Start to build the rig, Play to hand the hub a clip, and then moves the engine's
 * time on to see what is shown and which stream is open. The hub is a shared instance, so the
 * static helpers read the state of the rig that the test has built. The tests cover the timed
 * opening, a flat video that arrives during the sphere's end, and the immediate switch inside a
 * channel.
 */
using Zuno.Content;
using Zuno.Content.Catalogue;

namespace Zuno.App.Tests.Video;

public sealed class SpherePlayerTests : IDisposable
{
    /// <summary>
    /// Runs once for the class; a test that needs a clip's path waits on this task until the media
    /// is prepared.
    /// </summary>
    private static readonly Task<ContentLibrary> Library = Task.Run(() => new ContentLibrary().PrepareOnly("media"));

    /// <summary>
    /// xUnit makes a new instance for each test, so the room object that one test hides is not
    /// passed on to the next.
    /// </summary>
    private readonly SceneObject environment = new("Environment");
    private CoreRig rig = null!;

    /// <summary>The panorama of the first catalogue video around the viewer: each such video has one of its own.</summary>
    private static readonly string Panorama = VideoList.All.First(video => video.Clip.VideoType == ClipInfo.Sphere).Clip.Name;

    /// <summary>
    /// Looked up anew on each use, so it follows the rig of the running test; Start has to come
    /// first.
    /// </summary>
    private static ControllerVideoPlayer Hub => ControllerVideoPlayer.Instance!;

    private static ControllerSphericalVideo Sphere => Hub.ControllerSphericalVideo!;

    public static TheoryData<ContentType, bool, StereoLayout> Projections => new()
    {
        { ContentType.VIDEO_360, false, StereoLayout.Mono },
        { ContentType.VIDEO_180, true, StereoLayout.Mono },
        { ContentType.VIDEO_3D_360_HORIZONTAL, false, StereoLayout.SideBySide },
        { ContentType.VIDEO_3D_180_VERTICAL, true, StereoLayout.OverUnder },
    };

    [Theory]
    [MemberData(nameof(Projections))]
    public void The360VideoReplacesTheRoomWithItsSkyAndOpensItsStreamOnlyOnceTheFadesAreOver(
        ContentType kind, bool frontHalfOnly, StereoLayout layout)
    {
        Start();
        Play(Panorama, VideoType.SPHERICAL, kind);

        // The room goes behind the first fade; the stream opens after the second, and the sky is dark until it plays.
        rig.Engine.Advance(1.5f);
        // The room still stands at 1.5 seconds and is gone at 3.5, and the stream must be asked
        // for within two more.
        Assert.True(environment.Active);
        rig.Engine.Advance(2);
        Assert.False(environment.Active);
        Assert.False(Asked(Panorama));
        rig.Engine.StepUntil(() => Asked(Panorama), 2);
        Assert.True(Sphere._loadingObjects[0].Active);

        rig.Engine.StepUntil(() => Hub.mediaPlayer!.IsPlaying && !Sphere._loadingObjects[0].Active, 5);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), Sphere._skyboxMaterial!.GetColor("_Tint"));
        Assert.True(Sphere._renderingObjects[0].Active);
        var sky = Assert.IsType<Skybox>(Skybox.Current);
        Assert.Same(Sphere._skyboxMaterial, sky);
        Assert.Equal((frontHalfOnly, layout), (sky.FrontHalfOnly, sky.Layout));
        Assert.True(Hub.isSphere360);
    }

    [Fact]
    public void ALaterVideoKeepsTheStreamThatTheSpheresEndWouldHaveStoppedAndTheAdsStayAway()
    {
        Start();
        // Puts an ad on offer, so that its absence at the end means that the ads gave way to the
        // newer video, not that there were none to fetch.
        GameSystem.Data.SetDataFromServer([new SegmentContent { index = 0, content = [new PosterContent { _id = "ad", contentType = "Video" }] }]);
        Hub.TypeVideoPlayer = TypePlayer.Single360Video;
        Play(Panorama, VideoType.SPHERICAL, ContentType.VIDEO_360);
        rig.Engine.StepUntil(() => Hub.mediaPlayer!.IsPlaying, 8);

        Hub.VideoEnd();
        // One second does not finish the end sequence, so the flat video starts in the middle of
        // it.
        rig.Engine.Advance(1);
        Hub.TypeVideoPlayer = TypePlayer.Single2DVideo;
        Play("videos/afterglow", VideoType.FLAT, ContentType.VIDEO_2D);
        rig.Engine.StepUntil(() => Hub.mediaPlayer!.IsPlaying && Asked("videos/afterglow"), 15);

        // The end sequence runs on for some seconds yet; the flat video keeps its stream, and no ad is fetched.
        rig.Engine.Advance(8);
        Assert.True(environment.Active);
        Assert.NotSame(Sphere._skyboxMaterial, Skybox.Current);
        Assert.Equal(TypePlayer.Single2DVideo, Hub.TypeVideoPlayer);
        Assert.DoesNotContain(rig.Engine.LogEntries, entry => entry.Message.Contains("GetVideoUrl", StringComparison.Ordinal));
        // Both halves count: the address tells whose stream is open, and IsPlaying tells that the
        // late end did not stop it.
        Assert.True(Asked("videos/afterglow") && Hub.mediaPlayer!.IsPlaying, "The sphere's end stopped the newer video's stream.");
        Assert.Equal(VideoType.FLAT, Hub.SelectVideoType);
    }

    [Fact]
    public void InAChannelAFlatVideoAfterA360OneEndsTheSphereAtOnce()
    {
        Start();
        Hub.TypeVideoPlayer = TypePlayer.ChannelAllVideo;
        Play(Panorama, VideoType.SPHERICAL, ContentType.VIDEO_360);
        // Waits only until the stream is asked for, so the flat video may arrive while the sphere
        // is still loading.
        rig.Engine.StepUntil(() => Asked(Panorama), 6);

        Play("videos/afterglow", VideoType.FLAT, ContentType.VIDEO_2D);
        // Nothing moves the engine between Play and these checks, so the room must be back by the
        // time that Play returns.
        Assert.True(environment.Active);
        Assert.NotSame(Sphere._skyboxMaterial, Skybox.Current);
        Assert.False(Hub.isSphere360);
    }

    public void Dispose()
    {
        rig?.Dispose();
    }

    private void Start() =>
        rig = new CoreRig(loadAsync: true, () => [RoomVideoLayout.Build(), environment, CoreRig.With(new CoreRig.IdleScene())]);

    private static string ClipOf(string name) => Path.Combine(Library.GetAwaiter().GetResult().FolderOf("media"), "clips", name + ".mp4");

    private static void Play(string clip, VideoType kind, ContentType contentType) => Hub.Play(ClipOf(clip), kind, contentType);

    /// <summary>
    /// The address must equal the whole file path, which is why Play and this check both build it
    /// with ClipOf.
    /// </summary>
    private static bool Asked(string clip) => Hub.mediaPlayer!.Address == ClipOf(clip);
}
