/*
 * Runs one keyboard under a console hub and reads back its text after keys, smiles and Backspace.
 * The hub's state matters: on the chat page the chat limits apply and Search sends a line, while
 * elsewhere maxInputLength sets the limit. The constructor prepares the shared hub and keyboard
 * with a limit of 10, and single tests switch the hub's state or build a second keyboard where
 * they need other conditions.
 */
namespace Zuno.App.Tests;

/// <summary>The console's keyboard: what a key, Backspace and a smile do to its text, and its two limits.</summary>
public sealed class KeyboardTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly WorldUI hub;
    private readonly KeyboardManager keyboard;

    public KeyboardTests()
    {
        // This setting is shared by the whole process, so Dispose switches it off again for the
        // tests that follow.
        MultiplayerSettings.Instance.useMultiplayer = true;
        hub = Stage.Add(new SceneObject("Hub")).Add<WorldUI>();
        // Both orientations get the same keyboard, so it does not matter which one the hub picks.
        keyboard = hub.KeyboardLandscape = hub.KeyboardPortrait = ConsoleParts.Keyboard(hub.Owner);
        keyboard.maxInputLength = 10;
        keyboard.ActivateKeyboard(false, false);
        engine.Step();
    }

    public void Dispose()
    {
        MultiplayerSettings.Instance.useMultiplayer = false;
        engine.Dispose();
    }

    [Theory]
    [InlineData("ab>", "ab")]
    [InlineData("hi<sprite=3>", "hi")]
    [InlineData("a<sprite=12><sprite=4>", "a<sprite=12>")]
    [InlineData("x👍🏽", "x")]
    [InlineData("❤️", "")]
    [InlineData("café", "caf")]
    [InlineData("<sprite=x>", "<sprite=x")]
    [InlineData("", "")]
    public void BackspaceTakesOneWholeCharacterOrOneWholeSmile(string text, string left)
    {
        // A numbered tag goes as a whole, so "a<sprite=12><sprite=4>" keeps its first tag, while
        // "<sprite=x>" has no number and loses just its last character. The thumb with a skin tone
        // is four UTF-16 units and still goes in one press.
        keyboard.SetText(text);
        keyboard.Backspace();
        Assert.Equal(left, keyboard.GetText());
        // The hint has to show exactly when the text is empty.
        Assert.Equal(left.Length == 0, keyboard.Component.Hint!.Active);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void TheSmileButtonShowsForAChatLineOfEitherKindAndNotForASearch(bool videoChat, bool roomChat, bool shown)
    {
        keyboard.ActivateKeyboard(videoChat, roomChat);
        Assert.Equal(shown, keyboard.Component.SmileBtn!.Owner.Active);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("h", 1)]
    public void OnTheChatPageTheSearchKeySendsALineOnlyWhenSomethingIsTyped(string typed, int sent)
    {
        var heard = 0;
        void Count() => heard++;
        // The event is static, so the handler comes off in the finally block even when an
        // assertion fails; otherwise it would go on counting in other tests.
        MultiplayerRoomController.SendMessageEvent += Count;
        try
        {
            hub.State = PosterWindowState.Chat;
            keyboard.SetText(typed);
            keyboard.Search();
            engine.Step(2);
            Assert.Equal(sent, heard);
            // The console returns to its start page in both cases, whether or not a line was sent.
            Assert.Equal(hub.CurrentStartTable, hub.State);
        }
        finally
        {
            MultiplayerRoomController.SendMessageEvent -= Count;
        }
    }

    [Fact]
    public void TheCloseKeyHidesTheKeyboardAndTakesTheConsoleBackToItsStartPage()
    {
        hub.State = PosterWindowState.Search;
        keyboard.closeChatWriter!.Click();
        Assert.False(keyboard.Keyboard.Active);
        Assert.Equal(hub.CurrentStartTable, hub.State);
    }

    [Fact]
    public void KeysTypeTheirLabelAndShiftAndCapsChangeThem()
    {
        // Press finds a key by the label it shows at that moment, so if CapsLock left "w"
        // unchanged, the search for "W" would throw. The digit must still read "3" after Shift
        // with caps on.
        Press("q");
        keyboard.CapsLock();
        Press("W");
        keyboard.Shift();
        Press("3");
        Assert.Equal("qW3", keyboard.GetText());
    }

    [Fact]
    public void TheConsolesOwnLimitTakesFortyOneCharactersOutsideChatAndNotFortyTwo()
    {
        // This keyboard keeps its own maxInputLength, unlike the shared one, which the constructor
        // sets to 10.
        var fresh = ConsoleParts.Keyboard(Stage.Add(new SceneObject("Other")));
        fresh.ActivateKeyboard(false, false);
        engine.Step();
        fresh.SetText(new string('x', 40));
        // The limit lets one character past itself: at 40 the "a" goes in and makes 41, and the
        // "b" is refused.
        fresh.GenerateInput("a");
        fresh.GenerateInput("b");
        Assert.Equal(new string('x', 40) + "a", fresh.GetText());
    }

    [Fact]
    public void OutsideChatAnEleventhCharacterIsTakenAndATwelfthIsNot()
    {
        // The same rule with the limit of 10: ten characters still admit an eleventh.
        keyboard.SetText("0123456789");
        keyboard.GenerateInput("a");
        keyboard.GenerateInput("b");
        Assert.Equal("0123456789a", keyboard.GetText());
    }

    [Fact]
    public void AChatLineHoldsSixtyEightCharactersAndFiveSmilesEachCountingAsOne()
    {
        hub.State = PosterWindowState.Chat;
        keyboard.SetText("hi");
        // Six smiles are sent and five fit, so the tag with number 5 is the one left out.
        for (var i = 0; i < 6; i++)
        {
            keyboard.SendSmile($"<sprite={i}>");
        }

        Assert.Equal("hi<sprite=0><sprite=1><sprite=2><sprite=3><sprite=4>", keyboard.GetText());
        keyboard.SetText(new string('a', 67));
        // From 67 characters the "b" fills the line to 68. The "c" is refused, and so is the smile
        // after it, although the line holds no smile yet.
        keyboard.GenerateInput("b");
        keyboard.GenerateInput("c");
        Assert.Equal(68, keyboard.GetTextLength());
        keyboard.SendSmile("<sprite=1>");
        Assert.DoesNotContain("sprite", keyboard.GetText());
    }

    [Fact]
    public void ASmileNeedsTextBeforeItAndTheSmileBlockClosesAfterIt()
    {
        // The block is opened first, so finding it closed shows that SendSmile closes it even when
        // it refuses the smile.
        keyboard.Component.OpenCloseSmileBlock(true);
        keyboard.SendSmile("<sprite=2>");
        Assert.Equal("", keyboard.GetText());
        Assert.False(keyboard.Component.SmileBlockObj!.Active);
    }

    [Theory]
    [InlineData("h", "h<sprite=3>")]
    [InlineData("", "")]
    public void ASmileyFollowsEvenOneCharacterButNeverStartsTheText(string typed, string shown)
    {
        hub.State = PosterWindowState.Chat;
        keyboard.SetText(typed);
        keyboard.Component.OpenCloseSmileBlock();
        // The step lets the keys in the opened block start before one is clicked.
        engine.Step();
        Assert.True(keyboard.Component.SmileBlockObj!.Active);
        // The keys stand in the order of their tags, so index 3 types "<sprite=3>".
        keyboard.Component.SmileBlockObj.GetAllBelow<VideoSmileComponent>()[3].thisBtn!.Click();
        Assert.Equal(shown, keyboard.GetText());
    }

    [Fact]
    public void ASmileyKeyTypesItsTagOnceAndAKeyWithoutATextTypesItsName()
    {
        hub.State = PosterWindowState.Chat;
        keyboard.SetText("hi");
        keyboard.Component.OpenCloseSmileBlock(true);
        engine.Step();
        var keys = keyboard.Component.SmileBlockObj!.GetAllBelow<VideoSmileComponent>();
        keys[3].thisBtn!.Click();
        Assert.Equal("hi<sprite=3>", keyboard.GetText());

        // This key has no text of its own, so the tag it types has to come from its object's name.
        var named = new SceneObject("<sprite=7>").With(new Button()).With(new VideoSmileComponent());
        // The first smile closed the block, so it is opened again; the new key then gets a step to
        // start in before its click.
        keyboard.Component.OpenCloseSmileBlock(true);
        keyboard.Component.SmileBlockObj.AddChild(named);
        engine.Step();
        named.Get<Button>()!.Click();
        Assert.Equal("hi<sprite=3><sprite=7>", keyboard.GetText());
    }

    [Fact]
    public void TheRealKeyboardTypesBackspacesAndCloses()
    {
        // These keys come from the engine's input and not from on-screen buttons, and each group
        // is followed by a step in which the keyboard reads it.
        engine.Type("jazz");
        engine.Step();
        engine.Press(Key.Backspace);
        engine.Step();
        Assert.Equal("jaz", keyboard.GetText());
        engine.Press(Key.Escape);
        engine.Step();
        Assert.False(keyboard.Keyboard.Active);
    }

    /// <summary>Clicks the on-screen key whose label reads so now.</summary>
    private void Press(string label) =>
        keyboard.keys.GetAllBelow<InWorldKeys.Key>().First(key => key.key?.Text == label).Owner.Get<Button>()!.Click();
}
