/*
 * Builds the lobby's keyboard, its search notice and its question popup. Each public method
 * creates the component, assigns the controls to its fields while composing the layout, attaches
 * it and leaves it hidden until its own show method is called. The keyboard's letter keys are
 * collected in a list as their rows are built, so that list is complete only once the whole sheet
 * is composed.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of the lobby's keyboard and question popup.</summary>
internal static class ControlsLayout
{
    /// <summary>
    /// Also sets how many smileys are offered: two rows of 8, so at most 16.
    /// </summary>
    private const int SmileyColumns = 8;

    private static readonly string[] Letters = ["qwertyuiop", "asdfghjkl", "zxcvbnm"];
    /// <summary>
    /// Paired with Letters by row and position: q has 1, a has -, z has a full stop. Each row needs
    /// at least as many characters as its letters (10, 9 and 7), or building the keys fails with an
    /// index out of range.
    /// </summary>
    private static readonly string[] Specials = ["1234567890", "-/:;()$&@", ".,?!'\"#"];

    /// <summary>The text as typed over its hint, with the highlight that marks it all selected.</summary>
    private static UiRect TypedText(UILogin_Keyboard keyboard, Label shown, Label hint)
    {
        // The selection comes back through the out parameter and goes to the keyboard, whose
        // AddSymbol and Backspace end it to replace the whole text.
        var text = WholeSelection.Over(out var selection, hint.At(Anchor.LeftEdge).Owner, shown.Owner).MinHeight(24);
        keyboard.selection = selection;
        return text;
    }

    public static UILogin_Keyboard Keyboard()
    {
        var keyboard = new UILogin_Keyboard();
        var keys = new List<UILogin_Keyboard_Key>();
        // Takes up to two extra keys, one for each side; a missing one becomes null, as in the
        // first two rows. Building a row also adds its letter keys to the list, in order from q to
        // m.
        UiRect KeyRow(int row, params SceneObject?[] around) =>
            Row([around.ElementAtOrDefault(0), .. Letters[row].Select((letter, index) => LetterKey(letter, Specials[row][index], keys)),
                around.ElementAtOrDefault(1)]).Gap(6);

        // Holds the full text behind the keyboard's input property. It stays hidden because the
        // keyboard shows txt_Shown instead, which may hold only the end of the text. Markup is off
        // in both, so typed tags read as typed.
        var input = BodyText().Lines(1).Tap(label => label.UsesMarkup = false).Hidden();
        var shown = BodyText().Lines(1).Grow().Tap(label => label.UsesMarkup = false).Named("Typed text").Hidden();
        var hint = BodyText("Type here").Tint(Palette.Faint).Lines(1);
        (keyboard.txt_Input, keyboard.txt_Shown) = (input, shown);
        keyboard.obj_Hint = hint.Owner;
        var smilies = Markup.Smileys.Take(SmileyColumns * 2).Select(smiley => Smiley(smiley)).ToArray();
        keyboard.btns_Smilie = smilies;
        keyboard.PanelSmilies = Grid(SmileyColumns, [.. smilies]).Gap(6).Padding(8).Background(Palette.Raised, Metrics.ControlRadius)
            .At(Anchor.BottomEdge, new Edges(Bottom: 64)).Hidden();
        // The right-hand Shift and 123 keys are built although hidden, because the keyboard's
        // OnCreated subscribes to both without a null check. The send key starts hidden too, and
        // ShowPurpose swaps it with the search key for a chat.
        var sheet = Column(
            Row((keyboard.obj_SearchMark = Symbol(Icon.Search).Tint(Palette.Muted).Owner), input, TypedText(keyboard, shown, hint), keyboard.btn_Close = IconButton("Close keyboard", Icon.Close).Shortcut(Engine.Input.Key.Escape))
                .Padding(16, 0).Height(Metrics.TouchSize).Background(Palette.Backdrop, Box.Round).Border(Palette.Hairline),
            KeyRow(0),
            KeyRow(1),
            KeyRow(2, keyboard.btn_LShift = KeyButton("Shift", Symbol(Icon.Shift)), keyboard.btn_Backspace = KeyButton("Backspace", Symbol(Icon.Backspace))),
            Row(
                keyboard.btn_Special_1 = KeyButton("123").Grow(1.5f),
                keyboard.btn_Smilies = KeyButton("Smileys", Symbol(Icon.Smiley)),
                keyboard.btn_Space = KeyButton("space").Grow(4),
                keyboard.btn_Reset = KeyButton("Clear", Symbol(Icon.Delete)),
                keyboard.btn_Enter = KeyButton("Search", Symbol(Icon.Search)).Grow(1.5f).Background(Palette.Accent, 8),
                keyboard.btn_Send = KeyButton("Send message", Symbol(Icon.Send)).Grow(1.5f).Background(Palette.Accent, 8).Hidden()).Gap(6),
            keyboard.btn_RShift = KeyButton("Shift right").Hidden(),
            keyboard.btn_Special_2 = KeyButton("123 right").Hidden(),
            keyboard.PanelSmilies)
            .Named("Keyboard").Gap(8).Padding(new Edges(10, 12, 10, 16)).Background(Palette.Surface, Metrics.SheetRadius)
            .Border(Palette.Hairline).Shadow(Color.Black.WithAlpha(0.5f), blur: 28, drop: 10).At(Anchor.BottomEdge).Enters(0, -40);
        // Both keys can carry Enter because ShowPurpose activates one and deactivates the other.
        keyboard.btn_Enter.Shortcut = Engine.Input.Key.Enter;
        keyboard.btn_Send.Shortcut = Engine.Input.Key.Enter;
        // Copied only now, after the three KeyRow calls above have filled the list with 26 keys.
        keyboard.keys = [.. keys];
        return sheet.With(keyboard).Hidden().Owner.Require<UILogin_Keyboard>();
    }

    /// <summary>The line under a list's controls while a search is in force.</summary>
    public static SearchNotice SearchNotice(string wording = "Results for “{0}”")
    {
        // The wording needs a {0}, where Show puts the trimmed query: " cats " reads Results for
        // “cats”.
        var notice = new SearchNotice { Wording = wording };
        Row(
                Symbol(Icon.Search, 18).Tint(Palette.AccentLight),
                notice.txt_Notice = SmallText().Lines(1).Grow(),
                notice.btn_Clear = LinkButton("Clear search"))
            .Named("Search notice").Gap(8).Padding(new Edges(Left: Metrics.PageMargin, Right: Metrics.PageMargin - 8))
            .With(notice).Hidden();
        // The row itself is not returned; callers reach it as the notice's Owner.
        return notice;
    }

    public static UILogin_MediaConsole_Popup Popup()
    {
        // btn_Ok stays null here, which the popup allows for; the answers are Yes and No.
        var popup = new UILogin_MediaConsole_Popup();
        // The class name is needed, since a bare Popup would mean this method.
        Kit.Popup(
                popup.btn_Close = CloseButton(),
                popup.img_Icon = PopupIcon(Icon.Help),
                PopupTitle("Are you sure?"),
                popup.txt_Description = PopupText(),
                ButtonRow(popup.btn_No = SecondaryButton("No"), popup.btn_Yes = PrimaryButton("Yes")))
            .Named("Question").With(popup).Hidden();
        return popup;
    }

    private static UILogin_Keyboard_Key LetterKey(char letter, char special, List<UILogin_Keyboard_Key> keys)
    {
        var button = KeyButton($"{letter}");
        // Holds the character of the other layout out of sight; SwapSpecialKey exchanges its text
        // with the caption's.
        var alternate = SmallText($"{special}").Hidden();
        button.Owner.AddChild(alternate.Owner);
        var key = new UILogin_Keyboard_Key { txt_Key = button.Caption(), txt_Special = alternate };
        // The caption also takes the special characters when the layouts swap, so its text is not
        // parsed as markup.
        key.txt_Key.UsesMarkup = false;
        keys.Add(button.With(key).Owner.Require<UILogin_Keyboard_Key>());
        return keys[^1];
    }

    /// <summary>
    /// Smiley keys go to btns_Smilie and not to keys, so Shift and the 123 key leave them alone.
    /// </summary>
    private static UILogin_Keyboard_Key Smiley(string smiley)
    {
        var button = KeyButton(smiley);
        return button.With(new UILogin_Keyboard_Key { txt_Key = button.Caption() }).Owner.Require<UILogin_Keyboard_Key>();
    }
}
