/*
 * Runs the head stage as the avatar screens use it, through the static `UI_Head`, which holds the
 * current head, its container, the hands, the hair control and the camera's picture. The
 * constructor builds the stage and waits for the hands before a test starts. Some tests follow
 * objects, by identity and active state; others compare pixels between frames, which is why the
 * rig has graphics switched on.
 */
namespace Zuno.App.Tests.Avatars;

/// <summary>The head display of the avatar screens: the example heads, the preview hands and a live head on a page.</summary>
public sealed class HeadDisplayTests : IDisposable
{
    private readonly AvatarRig rig = new(graphics: true);

    public HeadDisplayTests()
    {
        Stage.StartNow(Stage.Add(HeadStage.Build()));

        // The hands' models are read on another thread after the display is built.
        rig.Engine.StepUntil(() => UI_Head.Instance!.HandOld is not null);
    }

    [Fact]
    public void TheExampleHeadsComeInToneOrderAndOneIsShownAtATime()
    {
        var display = UI_Head.Instance!;
        rig.Run(display.CreateExampleHeads());
        var examples = display.DefaultHead!;
        Assert.Equal(["man_white", "man_black"], examples.Select(head => head!.Owner.Name));
        // Creating the examples shows none of them; that is left to `ShowExampleHead`.
        Assert.All(examples, head => Assert.False(head!.Owner.Active));
        Assert.All(examples, head => Assert.NotNull(head!.Hair));

        // Index 1 shows the second head. The 2 and the -1 lie outside the list of two and change
        // nothing, so the second head is still the one shown.
        display.ShowExampleHead(1);
        display.ShowExampleHead(2);
        display.ShowExampleHead(-1);
        Assert.Equal([false, true], examples.Select(head => head!.Owner.Active));

        var page = Stage.Add(Kit.OverlayCanvas("Screen", 0, Kit.Backdrop(Kit.Column(HeadStage.HeadView().Grow(), Kit.Spacer().Grow()))).Owner);
        Stage.StartNow(page);
        rig.Engine.Advance(0.5f);
        rig.Engine.Screenshot("avatar-head-display");

        // The display drops its list here, so the heads are checked through the reference taken
        // earlier.
        UI_Head.ClearAllHeads();
        Assert.Null(display.DefaultHead);
        Assert.All(examples, head => Assert.True(head!.IsDestroyed));
    }

    [Fact]
    public void AHairPreviewHidesTheWornStyleAndFindsItAgain()
    {
        // The head starts with style 0, the one that the preview returns to below.
        UI_Head.Head = UI_Head.CreateDefaultHead(new Avatar3DParameters { hair = new() { Id = 0, color = Color.Black } }, isFemale: false, isChild: false);
        var worn = UI_Head.Head!.Hair!;

        UI_Head.Hair!.ShowHair(4);
        var tried = UI_Head.Head.Hair!;
        Assert.False(worn.Owner.Active);
        Assert.True(tried.Owner.Active);
        // A style added by the preview has to be put on the UI layer as well.
        Assert.Equal(RenderLayers.UI, tried.Owner.Layer);

        UI_Head.Hair.ShowHair(0);
        // Going back to style 0 finds the hidden object instead of making a new one, which
        // `Assert.Same` proves; the tried style is then hidden in its turn.
        Assert.Same(worn, UI_Head.Head.Hair);
        Assert.True(worn.Owner.Active && !tried.Owner.Active);
        Assert.Same(UI_Head.Container, UI_Head.Head.Owner.Parent);
    }

    [Fact]
    public void ThePageShowsEveryNewPictureOfTheHeadCamera()
    {
        UI_Head.Head = UI_Head.CreateDefaultHead(new Avatar3DParameters { hair = new() { Id = 0, color = Color.Black } }, isFemale: false, isChild: false);
        var page = Stage.Add(Kit.OverlayCanvas("Screen", 0, Kit.Backdrop(HeadStage.HeadView().Grow())).Owner);
        Stage.StartNow(page);
        rig.Engine.Step(5, draw: true);
        // The first picture is taken after five drawn frames, before the eyes and the hand change.
        var before = rig.Engine.Capture().ReadPixels();

        // A picture shown smaller than it is drawn must not stay as it first was.
        UI_Head.Head!.SetEyes(new EyeParameters { Id = 4, Color_V = 1 });
        UI_Head.Hand!.SetActive(true);
        rig.Engine.Step(5, draw: true);
        var after = rig.Engine.Capture().ReadPixels();

        // More than 1000 pixels must differ, so a few stray pixels do not count as a new picture.
        Assert.True(before.Zip(after).Count(pair => pair.First != pair.Second) > 1000, "The head view kept its first picture.");
    }

    [Fact]
    public void AnExampleHeadsHairLooksAsDyedInItsOwnColour()
    {
        var display = UI_Head.Instance!;
        rig.Run(display.CreateExampleHeads());
        display.ShowExampleHead(0);
        var hair = display.DefaultHead![0]!.Hair!;

        // Read straight from the camera, not shown on a screen: it draws for the reader who says so.
        UI_Head.Render!.Wake();
        rig.Engine.Step(3, draw: true);
        var asMade = UI_Head.Render.Target!.Snapshot().ReadPixels();

        // The hair is given the colour it already has, so no pixel may change. The comparison is
        // exact, and nothing else in the scene may be altered between the two pictures.
        hair.SetColor(hair.Color);
        rig.Engine.Step(3, draw: true);
        var dyed = UI_Head.Render.Target.Snapshot().ReadPixels();

        Assert.True(asMade.AsSpan().SequenceEqual(dyed), "The undyed hair glows in its colour on top of being lit.");
    }

    [Fact]
    public void TheHandIsTheChildsOwnOrTheAdultOne()
    {
        // The default profile is no child's, so the hand in use is the adult one; the girl's and
        // the boy's must be loaded all the same.
        Assert.Same(UI_Head.Instance!.HandOld, UI_Head.Hand);
        Assert.All([UI_Head.Instance.HandGirl, UI_Head.Instance.HandBoy, UI_Head.Instance.HandOld], hand => Assert.NotNull(hand));
    }

    public void Dispose() => rig.Dispose();
}
