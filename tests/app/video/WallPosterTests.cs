/*
 * Builds a wall segment with two poster frames and checks what a click on a frame does after it
 * was filled twice. The segment is staged under the controller of all segments, which must be
 * initialised before its frames are read. At the end a poster for a missing frame goes through
 * that controller.
 */
namespace Zuno.App.Tests.Video;

public sealed class WallPosterTests : IDisposable
{
    private readonly CoreRig rig = new(loadAsync: true, () => [CoreRig.With(new CoreRig.IdleScene())]);

    [Fact]
    public void AFrameFilledAgainRunsOneActionPerClickTheLatestAndAPositionWithoutAFrameIsNamedInTheError()
    {
        rig.Engine.ExpectError("[ControllerPosters] ERROR - segmentId::1, position::7 - MAX POSITION - 2");
        var segment = new ControllerPosters { _index = 1 };
        var wall = new SceneObject("Segment_1", Frame("Frame_0"), Frame("Frame_1")).With(segment);
        Stage.Add(new SceneObject("Posters", wall).With(new ControllerSegments()));
        ControllerSegments.Instance!.EnsureInit();
        var frame = segment._posters[1];

        List<string> opened = [];
        frame.SetPoster(new PosterContent { _id = "first" }, () => opened.Add("first"));
        frame.SetPoster(new PosterContent { _id = "second" }, () => opened.Add("second"));
        frame._watchButton!.Click();
        Assert.Equal(["second"], opened);

        // A tap on the frame itself runs the action too.
        frame._PosterButton!.Click();
        Assert.Equal(["second", "second"], opened);
        // Two clicks have run the action by now, yet the stored value is 1.
        Assert.Equal(1, Preferences.GetInt("ClickPosterRoom"));

        // Position 7 lies beyond the two frames, so this has to log the error announced at the
        // start and must not throw.
        ControllerSegments.Instance.SetPosterContent(new PosterContent { _id = "far", segmentIndex = 1, position = 7 });
        rig.Engine.Step();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The watch button is a child with a trigger of its own and the frame carries another, which
    /// gives the two places to click.
    /// </summary>
    private static SceneObject Frame(string name) =>
        new SceneObject(name, new SceneObject(name + "_Watch").With(new GazeTrigger()))
            .With(new MeshRenderer { Mesh = Primitives.Quad })
            .With(new GazeTrigger())
            .With(new ViewPoster());
}
