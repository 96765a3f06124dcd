/*
 * Exercises the widgets of the UI kit in a TestEngine, with simulated keys and pointer: their
 * drawing, size, copying, states, keyboard handling, toasts and use on a canvas in the world. Most
 * tests build a sample screen, put it on the stage through Show, act on it, let time pass and then
 * read texts, clicks or pixels. Stage, Ui and Hands are reached statically, so a test creates its
 * engine before it touches them, and disposes it at the end.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App.Tests;

public sealed class KitTests
{
    /// <summary>
    /// The entries are functions so that each screen is built only when a test asks for it, after
    /// its engine exists. Several layers in one entry share a canvas.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject[]>> Samples = new()
    {
        ["form"] = () => [SampleScreens.Form()],
        ["controls"] = () => [SampleScreens.Controls()],
        ["lobby"] = () => [SampleScreens.Lobby()],
        ["details"] = () => [SampleScreens.Details()],
        ["popup"] = () => [SampleScreens.Lobby(), SampleScreens.Question()],
        ["drawer"] = () => [SampleScreens.Lobby(), SampleScreens.Drawer()],
        ["sheet"] = () => [SampleScreens.Lobby(), SampleScreens.Options()],
        ["enlarged"] = () => [SampleScreens.Form()],
        ["hud"] = () => [SampleScreens.Hud()],
        ["loading"] = () => [SampleScreens.Form(), LoadingCover(BodyText("Making your avatar…"))],
    };

    [Fact]
    public void EveryWidgetDrawsIsLargeEnoughToPressAndSurvivesCopying()
    {
        using var engine = new TestEngine(graphics: true, Orientation.Portrait);
        foreach (var (name, build) in Samples)
        {
            Zuno.Engine.Desktop.Window.Orientation = name == "hud" ? Orientation.Landscape : Orientation.Portrait;
            var original = Show(engine, build());
            // The smaller reference size is the one thing that sets "enlarged" apart from "form";
            // both build the same screen.
            original.ReferenceSize = name == "enlarged" ? Zuno.Engine.Desktop.Window.DesignSize / 1.37f : null;
            var drawn = engine.Screenshot($"kit-{name}");
            // Only the height is checked, and scroll bars are exempt from the touch size.
            var small = Ui.All<Control>().Where(control => control is not ScrollBar && control.Rect.Size.Y < Metrics.TouchSize);
            Assert.Empty(small);
            // A spinner keeps moving, so two pictures taken at different moments would differ even
            // for a perfect copy.
            if (original.Owner.GetBelow<Spin>() is null)
            {
                var copy = original.Owner.Copy();
                // The original goes first so that the copy is drawn alone, and the copy gets the
                // same half second to settle as the original had.
                original.Owner.Destroy();
                Stage.Add(copy);
                engine.Advance(0.5f);
                Assert.True(
                    drawn.ReadPixels().SequenceEqual(engine.Capture().ReadPixels()), $"A copy of '{name}' looks different.");
            }

            // This removes whichever canvas is left, original or copy, so that the next sample is
            // not measured or drawn together with it.
            Stage.Find<UiCanvas>()!.Owner.Destroy();
        }
    }

    [Fact]
    public void HoverPressFocusAndDisabledEachLookDifferent()
    {
        using var engine = new TestEngine(graphics: true);
        var button = SecondaryButton("Share").Width(200);
        Show(engine, Backdrop(button));
        // Add returns false for a picture already in the set, so each state is compared with all
        // earlier ones and not just with the last.
        var looks = new HashSet<string>();
        // The steps build on each other: the pointer stays on the button, and is still held down
        // when focus is set and when the button is disabled. Their order matters.
        Action[] states =
        [
            () => { },
            () => Hands.MoveTo(button.Rect.WindowArea.Center),
            () => Hands.Button(isDown: true),
            () => button.Focus(),
            () => button.Interactable = false,
        ];
        foreach (var enter in states)
        {
            enter();
            engine.Advance(0.5f);
            Assert.True(
                looks.Add(Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(engine.Capture().ReadPixels()))));
        }
    }

    [Fact]
    public void AFormIsFilledInFromTheKeyboardAndAPopupTakesItsKeys()
    {
        using var engine = new TestEngine(orientation: Orientation.Portrait);
        var canvas = Show(engine, SampleScreens.Form());
        var clicks = new List<string>();
        var popup = canvas.Owner.AddChild(SampleScreens.Question());
        popup.SetActive(false);
        // The hidden popup's buttons are included, because it is switched on only later and its
        // clicks must land in the same list.
        canvas.Owner.GetAllBelow<Button>(includeInactive: true)
            .ForEach(button => button.Clicked += () => clicks.Add(button.Owner.Name));
        var fields = Ui.All<TextInput>();

        engine.Press(Key.Tab);
        engine.Type("nova@example.com");
        engine.Press(Key.Tab);
        // Two Tabs pass over the second field, which is expected to hold "nova" although nothing
        // is typed into it.
        engine.Press(Key.Tab);
        engine.Type("secret");
        Assert.Equal(["nova@example.com", "nova", "secret"], fields.Select(field => field.Text));
        // Masking affects the displayed line alone: the field's Text stays "secret" while six dots
        // are shown.
        Assert.Equal("••••••", fields[2].Line.PlainText);
        engine.Click(canvas.Owner.Descendant("Show password")!.Require<UiRect>().WindowArea.Center);
        Assert.Equal("secret", fields[2].Line.PlainText);

        engine.Press(Key.Enter);
        engine.Press(Key.Escape);
        // The same two keys are pressed before and after this. First they reach the form as "Sign
        // up" and "Back", then the popup as "Leave" and "Close".
        popup.SetActive(true);
        engine.Step();
        engine.Press(Key.Enter);
        engine.Press(Key.Escape);
        Assert.Equal(["Sign up", "Back", "Leave", "Close"], clicks);
    }

    [Fact]
    public void AToastReplacesTheLastLetsClicksThroughAndGoesAway()
    {
        using var engine = new TestEngine(graphics: true, Orientation.Portrait);
        Show(engine, SampleScreens.Form());
        Toast.Show("First");
        Toast.Show("Link copied", Icon.Link);
        engine.Advance(0.5f);
        engine.Screenshot("kit-toast");

        var text = Assert.Single(Ui.VisibleTexts(), text => text.PlainText is "First" or "Link copied");
        // The hit test at the middle of the toast's text must find something, and that must lie
        // outside the toast.
        Assert.False(Ui.HitAt(text.Rect.WindowArea.Center)!.Value.Rect.Owner.IsWithin(Stage.Find<Toast>()!));
        engine.Advance(3.5f);
        Assert.Null(Stage.Find<Toast>());
    }

    [Fact]
    public void AWorldCanvasIsSeenAndClickedThroughTheCamera()
    {
        using var engine = new TestEngine(graphics: true);
        // A canvas in the world has a place in the window only through a camera, so one must be on
        // the stage before positions are read.
        Stage.Add(new SceneObject("Camera").With(new Camera { Background = Color.Hex(0x39305A) }));
        var console = SampleScreens.Console();
        console.Transform.SetPose(new Vector3(0, 0, 2.1f), Rotations.FromEuler(0, 20, 0));
        Stage.Add(console);
        engine.Advance(0.5f);
        var live = console.Owner.Descendant("Live")!.Require<Toggle>();
        // The same point is clicked and later probed for colour, which ties the hit test to what
        // is drawn on the turned console.
        var ground = live.Rect.WindowArea.Center + new Vector2(0, 11);

        engine.Click(ground);
        engine.Advance(0.5f);

        Assert.True(live.IsOn);
        Assert.InRange(engine.Screenshot("kit-world").PixelAt((int)ground.X, (int)ground.Y).G, 0.85f, 1);
    }

    /// <summary>
    /// Puts the layers on one overlay canvas and returns it, so that tests can search or destroy
    /// everything through its Owner. The half second lets layout and transitions settle before
    /// anything is measured.
    /// </summary>
    private static UiCanvas Show(TestEngine engine, params SceneObject[] layers)
    {
        var canvas = OverlayCanvas("Samples", 0, layers);
        Stage.Add(canvas);
        engine.Advance(0.5f);
        return canvas;
    }
}
