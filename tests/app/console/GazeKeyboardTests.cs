/*
 * Builds small keyboards in code and drives them through their gaze triggers and highlight switch.
 * One test records the order in which listeners hear a click, the other compares a button's colour
 * before and after highlighting.
 */
namespace Zuno.App.Tests;

/// <summary>Gaze keyboards: a look's click reaches the button before the keyboard's listeners, and highlights come back.</summary>
public sealed class GazeKeyboardTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AGazeClickRunsTheButtonFirstAndThenTellsTheKeyboard()
    {
        var heard = new List<string>();
        var key = Kit.KeyButton("a").With(new GazeTrigger());
        key.Clicked += () => heard.Add("button");
        var view = new ViewTriggerKeyboardButton { GazeButton = key.Owner.Get<GazeTrigger>()! };
        key.With(view);
        var keyboard = Stage.Add(new SceneObject("Keyboard", key.Owner)).Add<ControllerKeyboard>();
        // No engine step runs in this test, so Init is called by hand once the key is below the
        // keyboard.
        keyboard.Init();
        keyboard.OnTextUpdated += () => heard.Add("keyboard");
        // Text in the block gives Reset something to clear.
        keyboard.textBlock = Kit.BodyText("typed");

        key.Owner.Get<GazeTrigger>()!.Click();
        keyboard.Reset();

        // The list is compared after Reset, so a further notice from Reset would show as a third
        // entry.
        Assert.Equal(["button", "keyboard"], heard);
        Assert.Equal("", keyboard.InputText);
    }

    [Fact]
    public void AHighlightSwitchedOnTwiceAndOffOnceEndsInTheDefaultLook()
    {
        var button = Kit.KeyButton("b").With(new GazeTrigger());
        // The colour is read before the system is added, so it is the untouched look.
        var colour = button.Owner.Get<Visual>()!.Color;
        var system = Stage.Add(button.Owner).Add<KeyboarButtonSystem>();

        system.SetHighLightActive(true);
        // The second switch must not store the highlighted colour as the default, or switching off
        // would bring back the highlight.
        system.SetHighLightActive(true);
        Assert.NotEqual(colour, button.Owner.Get<Visual>()!.Color);
        system.SetHighLightActive(false);
        Assert.Equal(colour, button.Owner.Get<Visual>()!.Color);
    }
}
