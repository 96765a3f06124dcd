/*
 * Checks a view that clicks by itself once the pointer has rested on it long enough. One test
 * plays small scripts of pointer moves and waits against a chosen dwell time; the other counts
 * calls as listeners are added, removed and released. Both send pointer events by hand and advance
 * the engine, since the dwell is measured in engine time.
 */
using System.Globalization;
using static Zuno.App.Tests.CoreRig;

namespace Zuno.App.Tests;

public sealed class DwellTriggerTests
{
    // A script is a list of steps: enter and exit move the pointer, off switches the view, mute its pointer events,
    // and a number lets that many seconds pass.
    [Theory]
    [InlineData(1.5f, "enter 1.4", 0)]
    [InlineData(1.5f, "enter 1.6 5", 1)]
    [InlineData(1.5f, "enter 1 exit enter 1", 0)]
    [InlineData(1.5f, "enter 1 exit enter 1.6", 1)]
    [InlineData(1.5f, "enter 2 exit enter 2", 2)]
    [InlineData(1.5f, "enter 1 off 2", 0)]
    [InlineData(1.5f, "enter 1 mute 2", 0)]
    [InlineData(0f, "enter 0.02", 1)]
    public void ADwellClicksOnceForEachEntryThatLastsLongEnough(float dwell, string script, int clicks)
    {
        using var rig = new CoreRig(loadAsync: true, () => [With(new IdleScene())]);
        var view = new SceneObject("View").With(new PointerEvents()).Add<Dwell>();
        view.Init();
        view.DwellSeconds = dwell;
        var seen = 0;
        view.AddOnClickListener(() => seen++);

        // Time does not add up across entries: in "enter 1 exit enter 1.6" the exit drops the
        // first second, and only the 1.6 seconds pass the limit of 1.5, giving one click. In
        // "enter 1.6 5" the further wait brings no second click.
        foreach (var step in script.Split(' '))
        {
            Act(step);
        }

        Assert.Equal(clicks, seen);

        void Act(string step)
        {
            var events = view.Owner.Get<PointerEvents>()!;
            switch (step)
            {
                case "enter":
                    events.PointerEnter();
                    break;
                case "exit":
                    events.PointerExit();
                    break;
                case "off":
                    view.Enabled = false;
                    break;
                case "mute":
                    events.Enabled = false;
                    break;
                default:
                    // Whatever is not a known word is read as seconds, so a misspelt step throws.
                    // The invariant culture keeps "1.4" the same number where a comma is the
                    // decimal sign.
                    rig.Engine.Advance(float.Parse(step, CultureInfo.InvariantCulture));
                    break;
            }
        }
    }

    [Fact]
    public void AListenerAddedTwiceIsCalledTwiceAndARemovalTakesOneAndTheReleaseAll()
    {
        using var rig = new CoreRig(loadAsync: true, () => [With(new IdleScene())]);
        var view = new SceneObject("View").With(new PointerEvents()).Add<Dwell>();
        view.Init();
        var seen = new List<string>();
        void Listener() => seen.Add("click");
        view.AddOnClickListener(Listener);
        view.AddOnClickListener(Listener);

        Dwell();
        view.RemoveOnClickListener(Listener);
        Dwell();
        // The release is a routine, so the engine has to run it to its end before the focus is
        // checked.
        rig.Engine.Complete(Routine.AsTask(view.Dispose()));
        Assert.False(view.InFocus);
        Dwell();

        // Two calls come from the first dwell, one after the removal and none after the release.
        Assert.Equal(["click", "click", "click"], seen);

        void Dwell()
        {
            var events = view.Owner.Get<PointerEvents>()!;
            // Leaving first makes each call a fresh entry, even when the pointer is still inside
            // from the last one. No dwell time is set here, so the two seconds must exceed the
            // component's own default.
            events.PointerExit();
            events.PointerEnter();
            rig.Engine.Advance(2);
        }
    }

    private sealed class Dwell : VRInteractableViewTrigerBase
    {
        /// <summary>
        /// Hands the test's value to the base class's field, which only a derived class can set
        /// here.
        /// </summary>
        public float DwellSeconds
        {
            set => _timeOnClick = value;
        }
    }
}
