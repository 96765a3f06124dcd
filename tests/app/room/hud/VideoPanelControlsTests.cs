/*
 * Builds the wide window's video panel under a HUD and works it through its buttons and its
 * content. The constructor adds the parts, announces a video player and steps two frames, and the
 * tests need that done before they click. Each test then reads the visible state straight after
 * the click or assignment, with no frame between.
 */
namespace Zuno.App.Tests.Room.Hud;

/// <summary>The wide window's video panel as the room builds it: its like, its minimise and its texts.</summary>
public sealed class VideoPanelControlsTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly GUI_ViewComponent view;

    public VideoPanelControlsTests()
    {
        view = Stage.Add(new SceneObject("HUD").With(new GUI_ViewComponent())).Require<GUI_ViewComponent>();
        foreach (var part in VideoPanelLayout.Build(view))
        {
            view.Owner.AddChild(part);
        }

        // The panel's controller hooks its buttons up once it first shows, as in the room.
        SceneVideoController.OnVideoPlayer();
        engine.Step(2);
    }

    /// <summary>
    /// Read through the view at each use; it is only there once the constructor has built the
    /// panel.
    /// </summary>
    private SceneVideoComponents Panel => view.LandscapeSceneVideoController!.Components!;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheLikeButtonTurnsTheHeartFullAndBackAtEachPress()
    {
        // The pair is the empty heart and the full one, and exactly one of them shows at a time.
        Assert.Equal((true, false), (Panel.LikeImageObj!.Active, Panel.LikeImageSelectedObj!.Active));
        Panel.LikeVideoBtn!.Click();
        Assert.Equal((false, true), (Panel.LikeImageObj.Active, Panel.LikeImageSelectedObj.Active));
        Panel.LikeVideoBtn.Click();
        Assert.Equal((true, false), (Panel.LikeImageObj.Active, Panel.LikeImageSelectedObj.Active));
    }

    [Fact]
    public void MinimiseHidesAnOpenPanelAndTheFullScreenButtonOpensItAgain()
    {
        // The panel must be open to begin with, or the check after the click would prove nothing.
        Assert.True(view.LandscapePanel!.Active);
        Panel.MinimizeVideoBtn!.Click();
        Assert.False(view.LandscapePanel.Active);
        // The hidden panel opens although state is false.
        view.LandscapeSceneVideoController!.FullScreen(auto: true, state: false);
        Assert.True(view.LandscapePanel.Active);
    }

    [Theory]
    [InlineData("Night swim", "Ana", "Night swim", "Ana")]
    [InlineData("", "Ana", "Nothing is playing", "Ana")]
    [InlineData("Night swim", "", "Night swim", "")]
    public void ThePanelShowsTheTitleAndArtistOfWhatPlaysAndKeepsTheOldTextForAnEmptyOne(string title, string author, string shownTitle, string shownArtist)
    {
        // Assigning the content writes both labels at once. An empty title leaves the earlier
        // "Nothing is playing" in place.
        Panel.VideoContent = new PosterContent { title = title, author = author };
        Assert.Equal((shownTitle, shownArtist), (Panel.NameVideoText!.Text, Panel.NameArtistText!.Text));
    }
}
