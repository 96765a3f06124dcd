/*
 * Checks which canvases are up, and which one takes input, after series of screen and popup
 * requests made at different speeds. Each flow is a string of request words that Make turns into
 * calls, and Showing turns the stage back into a string to compare with the expected outcome.
 * StartOnFirstScreen gives each run a fresh rig on which First has finished fading in. Two further
 * tests record the state frame by frame during one screen change, to compare the moment input
 * returns and the timing of the two load forms.
 */
using static Zuno.App.ControllerCanvasAnimatedBase;

namespace Zuno.App.Tests;

public sealed class ScreenTransitionTests
{
    /// <summary>Requests, and the canvases that are up after them. A star marks the one that takes input.</summary>
    private static readonly (string Requests, string Outcome)[] Flows =
    [
        ("+Loading", "First Loading*"),
        ("+Loading -Loading", "First*"),
        ("+Loading +Error", "First Error*"),
        ("+Loading Second", "Second*"),
        ("+Loading -Loading +Error", "First Error*"),
        ("+Loading +Error -Loading", "First Error*"),
        ("+Loading +Error -Error", "First*"),
        ("+Loading -Loading +Loading", "First Loading*"),
        ("+Loading +Loading -Loading", "First*"),
        ("+Loading Second +Loading", "Second Loading*"),
        ("+Error +Loading !Loading", "First*"),
        ("Second +Error", "Second Error*"),
        ("Second First", "First*"),
        ("First", "First*"),
    ];

    /// <summary>
    /// Two forms times four paces give eight cases, and each walks through the whole flow table.
    /// With 0 no frame passes between requests, so they pile up in the middle of a fade.
    /// </summary>
    public static IEnumerable<TheoryDataRow<bool, int>> FormsAndPaces =>
        from loadAsync in new[] { true, false } from frames in new[] { 0, 3, 14, 60 } select new TheoryDataRow<bool, int>(loadAsync, frames);

    [Theory]
    [MemberData(nameof(FormsAndPaces))]
    public void TheOutcomeDoesNotDependOnHowQuicklyRequestsFollowEachOther(bool loadAsync, int framesBetween)
    {
        foreach (var (requests, outcome) in Flows)
        {
            using var rig = StartOnFirstScreen(loadAsync);
            foreach (var request in requests.Split(' '))
            {
                Make(request);
                rig.Engine.Step(framesBetween);
            }

            rig.Engine.Advance(2);
            // The requests stand on both sides only so that a failure names the flow it belongs
            // to.
            Assert.Equal($"{requests}: {outcome}", $"{requests}: {Showing()}");
        }
    }

    [Fact]
    public void InputStopsAtOnceAndReturnsAsTheNextScreenBeginsToFadeIn()
    {
        var states = StatesOfAScreenChange(loadAsync: true);

        // The next screen takes input from its first frame, so that a click made while it fades in is not lost.
        Assert.Equal(["First", "Second*"], states.Distinct());
    }

    [Fact]
    public void BothFormsPassTheSameStatesAndTheTaskFormHoldsTheOldScreenForTheFramesAfterItsFade()
    {
        var task = StatesOfAScreenChange(loadAsync: true);
        var routine = StatesOfAScreenChange(loadAsync: false);

        Assert.Equal(task.Distinct(), routine.Distinct());
        // The task form shows First for exactly two frames more than the routine form. A change in
        // how the task form awaits its fade would shift this number.
        Assert.Equal(routine.Count(state => state == "First") + 2, task.Count(state => state == "First"));
    }

    /// <summary>What shows in each frame of a change from the first screen to the second.</summary>
    private static List<string> StatesOfAScreenChange(bool loadAsync)
    {
        using var rig = StartOnFirstScreen(loadAsync);
        List<string> states = [];
        ShowScreen<Second>();
        for (var frame = 0; frame < 60; frame++)
        {
            // The state is noted before the step, so the first entry shows what the request itself
            // changed before any frame ran.
            states.Add(Showing());
            rig.Engine.Step();
        }

        return states;
    }

    private static CoreRig StartOnFirstScreen(bool loadAsync)
    {
        var rig = new CoreRig(loadAsync, () => [Build<First>(), Build<Second>(), Build<Loading>(), Build<Error>(), CoreRig.With(new CoreRig.IdleScene())]);
        ShowScreen<First>();
        // One second outlasts the 0.2 second fade, so tests begin from a settled screen.
        rig.Engine.Advance(1);
        return rig;
    }

    private static SceneObject Build<T>()
        where T : Canvas, new() => CoreRig.With(new T()).With(new UiGroup()).With(new FadeTweener { _duration = 0.2f });

    private static string Showing() =>
        string.Join(' ', Stage.FindAll<Canvas>().Select(canvas => canvas.Owner.Name + (canvas.Owner.Require<UiGroup>().Interactable ? "*" : "")));

    private static void Make(string request)
    {
        // The last arm takes whatever is left, which in the table is only "-Error". A new request
        // word needs its own arm, or it would hide Error.
        Action make = request switch
        {
            "First" => ShowScreen<First>,
            "Second" => ShowScreen<Second>,
            "+Loading" => ShowPopup<Loading>,
            "-Loading" => HidePopup<Loading>,
            "!Loading" => GameSystem.ViewControllers.GetViewController<Loading>()!.HideImmediately,
            "+Error" => ShowPopup<Error>,
            _ => HidePopup<Error>,
        };
        make();
    }

    private abstract class Canvas : ControllerCanvasAnimatedBase
    {
        public override void Init()
        {
            base.Init();
            // Canvases start hidden, so only what a test requests can show up.
            HideImmediately();
        }

        public override void SetDefault()
        {
        }
    }

    private sealed class First : Canvas;

    private sealed class Second : Canvas;

    private sealed class Loading : Canvas;

    private sealed class Error : Canvas;
}
