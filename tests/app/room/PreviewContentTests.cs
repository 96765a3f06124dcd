/*
 * Exercises the preview panel through its view: the setters are called, the engine draws, and the
 * texts, toggles and arrows are read back. Most tests get a freshly built panel, already shown,
 * from the Rig helper, while one takes the panel out of the full room to check that it starts
 * hidden there. The scroll and pointer tests need drawn steps between actions, since visible
 * shares and window areas depend on the layout.
 */
using static Zuno.App.Tests.CoreRig;

namespace Zuno.App.Tests;

public sealed class PreviewContentTests
{
    /// <summary>
    /// Twenty-five characters with the closing space, so 120 repeats make a description of 3000
    /// characters, too long for the panel.
    /// </summary>
    private const string Long = "A long evening of music. ";

    /// <summary>
    /// The word Free keeps its leading space, which belongs to the expected text.
    /// </summary>
    [Theory]
    [InlineData(0, " Free")]
    [InlineData(1, "1 Token")]
    [InlineData(2, "2 Tokens")]
    [InlineData(250, "250 Tokens")]
    public void TheCostReadsAsWordsAndOneTokenIsSingular(int cost, string shown)
    {
        using var rig = Rig(out var view);
        view.SetCost(cost);
        Assert.Equal(shown, view._costText.Text);
    }

    /// <summary>
    /// Each field first receives a real value, so that the reset has something to clear.
    /// </summary>
    [Fact]
    public void MissingValuesShowTheirPlaceholdersAndAResetClearsEverything()
    {
        using var rig = Rig(out var view);
        // Four by two pixels at four bytes each. The shape matters: its aspect of 2 is checked
        // after the reset.
        var fallback = Texture.FromPixels(4, 2, new byte[4 * 2 * 4]);
        view._defaultScreenshot = fallback;
        view.SetName("Night set");
        view.SetGenre(["House", "Jazz", "Soul"]);
        // A negative count is shown as zero.
        view.SetLikeCount(-5);
        view.SetLike(true);
        view.SetCost(3);
        // This square picture has an aspect of 1, so the later 2 shows that the reset replaces the
        // shape along with the texture.
        view.SetScreenshot(Texture.FromPixels(1, 1, new byte[4]));
        Assert.Equal(("Night set", "Genre: House, Jazz, Soul", "0"), (view._nameText.Text, view._genreText.Text, view._likeText.Text));

        view.ResetAll();

        Assert.Equal("No name", view._nameText.Text);
        Assert.Equal("Genre: none", view._genreText.Text);
        Assert.Equal("No description", view._descriptionText.Text);
        Assert.Equal((" Free", "0", false), (view._costText.Text, view._likeText.Text, view._likeToggle.IsOn));
        Assert.Same(fallback, view._screenshotImage.Texture);
        Assert.Equal(2f, view._screenshotImage.Rect.Aspect);
        // An empty list must read the same as a genre that was never set.
        view.SetGenre([]);
        Assert.Equal("Genre: none", view._genreText.Text);
    }

    [Fact]
    public void TheArrowsStepALongDescriptionAndStopAtItsEnds()
    {
        using var rig = Rig(out var view);
        var scroll = view._scrollView;
        view.SetDescription(string.Concat(Enumerable.Repeat(Long, 120)));
        // The scrollbar learns the length of the text when it is laid out. A value of 1 is the
        // top, where up is disabled and down works.
        rig.Engine.Step(3, draw: true);
        Assert.Equal(1, scroll.scrollbar.Value, 3);
        Assert.False(scroll.btnUp._button.Enabled);
        Assert.True(scroll.btnDown._button.Enabled);

        // One press moves by three quarters of the visible share. If a fifth of the text is
        // visible, the value goes from 1 to 0.85.
        var share = scroll.scrollbar.View.VisibleShare;
        Press(scroll.btnDown);
        Assert.Equal(1 - (0.75f * share), scroll.scrollbar.Value, 3);
        Assert.True(scroll.btnUp._button.Enabled);

        // A step that ends within a quarter page of an end lands exactly on it.
        scroll.scrollbar.Value = 1 - (0.9f * share);
        Press(scroll.btnUp);
        Assert.Equal(1f, scroll.scrollbar.Value);
        Assert.False(scroll.btnUp._button.Enabled);

        // The same rule at the bottom: 0.9 less 0.75 leaves 0.15 of a page, and the value becomes
        // exactly 0.
        scroll.scrollbar.Value = 0.9f * share;
        Press(scroll.btnDown);
        Assert.Equal(0f, scroll.scrollbar.Value);
        Assert.False(scroll.btnDown._button.Enabled);

        // Clicks through the Button on the arrow's object, then draws so that the scrollbar and
        // both arrows are up to date.
        void Press(ViewControllerArrowButton arrow)
        {
            arrow._button.Owner.Get<Button>()!.Click();
            rig.Engine.Step(3, draw: true);
        }
    }

    /// <summary>
    /// When all of the text fits, the arrows are disabled but their objects stay active.
    /// </summary>
    [Fact]
    public void AShortDescriptionLeavesBothArrowsVisibleButUnresponsive()
    {
        using var rig = Rig(out var view);
        view.SetDescription("Short.");
        rig.Engine.Step(3, draw: true);
        var arrows = new[] { view._scrollView.btnUp, view._scrollView.btnDown };
        Assert.All(arrows, arrow => Assert.False(arrow._button.Enabled));
        Assert.All(arrows, arrow => Assert.True(arrow._button.Owner.ActiveInScene));

        var clicks = 0;
        view._scrollView.btnUp.AddButtonClickListener(() => clicks++);
        // Clicking a disabled button must not reach its listeners.
        view._scrollView.btnUp._button.Click();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void TheRoomCarriesThePanelHiddenAndItsGazeButtonsAnswerAPress()
    {
        // Uses the panel as the room builds it, not the bare layout, so the room's own wiring is
        // under test.
        using var rig = new CoreRig(loadAsync: true, () => [.. PanelOnly()]);
        var view = Stage.Find<PreviewContentView>(includeInactive: true)!;
        Assert.False(view.IsOpened);
        view.ShowContent();
        Assert.True(view.IsOpened);

        var holders = view.Owner.GetAllBelow<CurvedCanvasClickTriggerSystem>();
        // The gaze reaches a button through a trigger component that points to it, so one of those
        // in the panel must hold the see more button.
        Assert.Contains(holders, holder => holder.triggerComponent == view._seeMoreButton);
        var seen = 0;
        view._seeMoreButton.AddOnClickListener(() => seen++);
        view._seeMoreButton.Owner.Get<Button>()!.Click();
        Assert.Equal(1, seen);

        view.HideContent();
        Assert.False(view.IsOpened);
    }

    /// <summary>
    /// The heart lies on top of the like button, so a press in its middle has to pass through to
    /// the button beneath.
    /// </summary>
    [Fact]
    public void APointerPressOnTheHeartReachesTheLikeButtonAroundIt()
    {
        using var rig = Rig(out var view);
        // Overlay mode lays the panel out in the window, where pointer positions can be taken from
        // the window areas.
        view.Owner.Get<UiCanvas>()!.Mode = CanvasMode.Overlay;
        rig.Engine.Step(2, draw: true);
        var presses = new List<string>();
        view._likeButton.AddOnClickListener(() => presses.Add("like"));
        view._seeMoreButton.AddOnClickListener(() => presses.Add("see more"));

        rig.Engine.Click(view._likeToggle.Rect.WindowArea.Center);
        rig.Engine.Click(view._seeMoreButton.Owner.Get<UiRect>()!.WindowArea.Center);

        Assert.Equal(["like", "see more"], presses);
        // The heart only displays the state: the press reaches the listener but does not flip the
        // toggle.
        Assert.False(view._likeToggle.IsOn);
    }

    /// <summary>
    /// Keeps the room's root objects that carry the view themselves and adds an idle scene, which
    /// spares the test the rest of the room.
    /// </summary>
    private static IEnumerable<SceneObject> PanelOnly() =>
        RoomScene.Build().Where(root => root.Get<PreviewContentView>() is not null).Append(With(new IdleScene()));

    /// <summary>
    /// Searches inactive objects too, since the panel may be hidden until ShowContent. The drawn
    /// steps give the caller a finished layout. The caller owns the rig and must dispose it.
    /// </summary>
    private static CoreRig Rig(out PreviewContentView view)
    {
        var rig = new CoreRig(loadAsync: true, () => [With(new IdleScene()), PreviewContentLayout.Build()]);
        view = Stage.Find<PreviewContentView>(includeInactive: true)!;
        view.ShowContent();
        rig.Engine.Step(3, draw: true);
        return rig;
    }
}
