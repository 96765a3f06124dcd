using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>What shows until the first scene: the wordmark, the progress of a first start, or why the app cannot go on.</summary>
internal sealed class PreparingScreen : Component, IProgress<float>
{
    private Box bar = null!;
    private Label problem = null!;
    private UiRect working = null!;
    private UiRect failed = null!;
    private volatile float progress;
    private Func<bool>? isSceneShown;
    private double leavesBy;

    public static PreparingScreen Show()
    {
        var screen = new PreparingScreen();
        var quit = SecondaryButton("Quit");
        quit.Clicked += EngineHost.Quit;
        var canvas = OverlayCanvas("Preparing", order: 900, Backdrop(
            Column(
                Wordmark(48).AlignSelf(Align.Center),
                screen.working = Column(
                    screen.bar = ProgressBar(),
                    BodyText("Building the venues, avatars and videos. This happens only once.").Muted().Centered()).Gap(16).Hidden(),
                screen.failed = Column(
                    PopupTitle("Zuno cannot start"),
                    screen.problem = PopupText(),
                    quit).Gap(16).Hidden())
            .Gap(40).Width(360).At(Anchor.Center)));

        // The first scene builds and wires its screens beneath it; nobody would see them being drawn.
        canvas.HidesView = true;
        Stage.Add(canvas.Owner.With(screen));
        return screen;
    }

    /// <summary>From any thread.</summary>
    public void Report(float value) => progress = value;

    public void Fail(string reason)
    {
        Enabled = false;
        problem.Text = reason;
        working.Owner.SetActive(false);
        failed.Owner.SetActive(true);
    }

    /// <summary>Goes on the frame on which <paramref name="isShown"/> holds, or once the seconds have passed.</summary>
    public void LeaveWhen(Func<bool> isShown, float seconds)
    {
        isSceneShown = isShown;
        leavesBy = Clock.Time + seconds;
    }

    protected override void OnUpdate()
    {
        working.Owner.SetActive(progress > 0);
        bar.Fill = Maths.Lerp(bar.Fill, progress, Maths.Follow(4, Clock.Delta));
    }

    // After the frame's update, where a screen's fade has taken its step: the frame that first shows the screen draws it
    // uncovered, and the input of the next one reaches it.
    protected override void OnLateUpdate()
    {
        if (isSceneShown is not null && (isSceneShown() || Clock.Time >= leavesBy))
        {
            Owner.Destroy();
        }
    }
}
