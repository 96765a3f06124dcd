using Zuno.App.InWorldKeys;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The console's keyboard: a text line with its clear and close buttons, three rows of letters whose second labels are
/// the digits and symbols, and a row with shift, the symbols switch, the smiles, space and search.
/// </summary>
internal static class ConsoleKeyboardLayout
{
    private const int SmileyColumns = 8;

    private static readonly string[] Letters = ["qwertyuiop", "asdfghjkl", "zxcvbnm"];
    private static readonly string[] Seconds = ["1234567890", "-/:;()$&@", ".,?!'\"#"];

    public static KeyboardManager Build(string name, float keyHeight)
    {
        var manager = new KeyboardManager();
        var component = manager.Component = new KeyboardComponent();
        var hint = BodyText("Type to search").Tint(Palette.Faint).Lines(1);
        component.Hint = hint.Owner;
        component.Text = BodyText().Lines(1).Grow();
        component.RoomLeft = CaptionText().Lines(1).Named("Room left").Hidden();
        SceneObject[] smiles = [.. Markup.Smileys.Select((_, index) => SmileKey(index).Owner).Take(SmileyColumns * 2)];
        component.SmileBlockObj = Grid(SmileyColumns, smiles).Gap(6).Padding(8).Background(Palette.Raised, Metrics.ControlRadius)
            .At(Anchor.BottomEdge, new Edges(Bottom: keyHeight + 20)).Hidden().Owner;
        var line = Row(
                manager.lineIcon = Symbol(Icon.Search).Tint(Palette.Muted),
                TypedText(manager, hint, component.Text),
                component.RoomLeft,
                manager.ClearSearchAndUpdateTable = IconButton("Clear search", Icon.Delete),
                manager.closeChatWriter = IconButton("Close keyboard", Icon.Close))
            .Named("Text line").Padding(16, 0).Height(Metrics.TouchSize).Background(Palette.Backdrop, Box.Round).Border(Palette.Hairline);
        line.With(component);
        var keys = Column(
                KeyRow(0, keyHeight),
                KeyRow(1, keyHeight),
                KeyRow(2, keyHeight, Action(manager.CapsLock, "Shift", keyHeight, Symbol(Icon.Shift)), Typing(Action(manager.Backspace, "Backspace", keyHeight, Symbol(Icon.Backspace)))),
                Row(
                    Action(manager.Shift, "123", keyHeight).Grow(1.5f),
                    component.SmileBtn = KeyButton("Smiles", Symbol(Icon.Smiley)).Height(keyHeight),
                    Typing(Action(() => manager.GenerateInput(" "), "space", keyHeight)).Grow(4),
                    Action(manager.Search, "Search", keyHeight, (manager.searchKeyIcon = Symbol(Icon.Search)).Owner).Grow(1.5f).Background(Palette.Accent, 8)).Gap(6))
            .Named("Keys").Gap(8);
        manager.keys = keys.Owner;
        manager.chatFon = Block(Palette.Accent.WithAlpha(0.10f), Metrics.SheetRadius).Named("Chat backdrop").Hidden().Owner;
        var sheet = Stack(
                manager.chatFon,
                Column(line, keys).Gap(10).Padding(new Edges(12, 12, 12, 14)),
                component.SmileBlockObj)
            .Named(name).Background(Palette.Surface, Metrics.SheetRadius).Border(Palette.Hairline)
            .Shadow(Color.Black.WithAlpha(0.5f), blur: 28, drop: 10).At(Anchor.BottomEdge).Enters(0, -40);
        manager.Keyboard = sheet.Owner;
        component.SmileBtn.Owner.SetActive(false);
        sheet.With(manager).With(new KeyboardVisibility { Manager = manager }).Hidden();

        // In the headset the keyboard's own dwell pointer presses every control of the sheet, through the control's gaze
        // trigger: the keys that type tell the keyboard's listeners, the other controls only light and press.
        foreach (var button in sheet.Owner.GetAllBelow<Button>(includeInactive: true))
        {
            button.Owner.Tag = GazeRaycaster.InteractableTag;
            if (button.Owner.Get<GazeTrigger>() is null)
            {
                button.With(new GazeTrigger()).With(new KeyboarButtonSystem());
            }
        }

        var keyboard = new ControllerKeyboard { textBlock = component.Text };
        sheet.With(keyboard);
        keyboard.Init();
        return manager;
    }

    /// <summary>The text as typed over its hint, with the highlight that marks it all selected.</summary>
    private static UiRect TypedText(KeyboardManager manager, Label hint, Label text)
    {
        var line = WholeSelection.Over(out var selection, hint.At(Anchor.LeftEdge).Owner, text.Owner);
        manager.selection = selection;
        return line;
    }

    private static UiRect KeyRow(int row, float keyHeight, params Button[] around) =>
        Row([
            around.ElementAtOrDefault(0)?.Grow(1.4f),
            .. Letters[row].Select((letter, index) => LetterKey(letter, Seconds[row][index], keyHeight)),
            around.ElementAtOrDefault(1)?.Grow(1.4f)]).Gap(6);

    /// <summary>A letter key; shift swaps in its second label, caps lock its capital.</summary>
    private static Button LetterKey(char letter, char second, float keyHeight)
    {
        var button = KeyButton($"{letter}").Height(keyHeight);
        var capital = SmallText($"{char.ToUpperInvariant(letter)}").Named("CapsLook").Hidden();
        var subscript = SmallText($"{second}").Named("Subscript").Hidden();
        button.Owner.AddChild(capital.Owner);
        button.Owner.AddChild(subscript.Owner);
        var label = button.Caption();
        label.UsesMarkup = false;
        button.With(new Shift { key = label });
        return Typing(button);
    }

    private static Button Action(Action action, string name, float keyHeight, params SceneObject?[] face)
    {
        var button = KeyButton(name, face).Height(keyHeight);
        button.Clicked += action;
        return button;
    }

    private static Button SmileKey(int index)
    {
        var button = KeyButton(Markup.Smileys[index]);
        button.With(new VideoSmileComponent { text = $"<sprite={index}>", thisBtn = button });
        return Typing(button);
    }

    /// <summary>A key that types, whose look's press the keyboard tells its listeners of.</summary>
    private static Button Typing(Button key)
    {
        var trigger = new GazeTrigger();
        key.With(trigger).With(new ViewTriggerKeyboardButton { GazeButton = trigger });
        return key;
    }
}
