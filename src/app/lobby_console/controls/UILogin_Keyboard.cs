using System.Globalization;
using System.Text.RegularExpressions;

namespace Zuno.App;

/// <summary>
/// The lobby's one on-screen keyboard, for searches and chat lines. It also takes the real keyboard while it is shown.
/// </summary>
public sealed partial class UILogin_Keyboard : Component
{
    public Action<string>? action_enter;
    public Action<string>? action_input;
    public Label txt_Input = null!;
    public Button btn_Reset = null!;
    public Button btn_Close = null!;
    public Button btn_Backspace = null!;
    public Button btn_LShift = null!;
    public Button btn_RShift = null!;
    public Button btn_Special_1 = null!;
    public Button btn_Special_2 = null!;
    public UILogin_Keyboard_Key[] keys = [];
    public Button btn_Space = null!;
    public Button btn_Enter = null!;
    public Button btn_Smilies = null!;
    public SceneObject PanelSmilies = null!;
    public UILogin_Keyboard_Key[] btns_Smilie = [];
    /// <summary>Shown in place of the text while nothing is typed.</summary>
    public SceneObject? obj_Hint;

    /// <summary>What the field shows of the text: its end, where the typing happens, after an ellipsis when it is long.</summary>
    public Label? txt_Shown;

    /// <summary>Ctrl+A's selection of the whole text, which the next key replaces.</summary>
    public WholeSelection? selection;

    private (string Text, float Width) shownFor;
    private bool shiftHeld;

    private Func<KeyStroke, bool>? taker;

    public bool IsSpecial;
    public bool IsCaps;

    public string input
    {
        get => txt_Input.Text;
        set
        {
            txt_Input.Text = value;
            obj_Hint?.SetActive(value.Length == 0);
            txt_Input.Owner.SetActive(value.Length > 0 && txt_Shown is null);
            txt_Shown?.Owner.SetActive(value.Length > 0);
            action_input?.Invoke(value);
        }
    }

    public void SetListenerEnter(Action<string>? listener) => action_enter = listener;

    public void SetListenerInput(Action<string>? listener) => action_input = listener;

    /// <summary>The key that sends a chat line, shown in place of <see cref="btn_Enter"/> while the keyboard types for the chat.</summary>
    public Button? btn_Send;

    /// <summary>The search mark at the start of the field, which a chat line does not carry.</summary>
    public SceneObject? obj_SearchMark;

    public void Show(bool isShowSmile)
    {
        ShowPurpose(isChat: false);
        btn_Smilies.Owner.SetActive(isShowSmile);
        Owner.SetActive(true);
    }

    /// <summary>Opens with the smileys and a send key, for a chat line.</summary>
    public void ShowForChat()
    {
        btn_Smilies.Owner.SetActive(true);
        ShowPurpose(isChat: true);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void ClearInput()
    {
        selection?.End();
        input = "";
    }

    public void AddSymbol(string symbol)
    {
        PanelSmilies.SetActive(false);
        input = (selection?.End() == true ? "" : input) + symbol;
    }

    /// <summary>Takes off the last thing that was typed: a letter, a whole smiley, or a whole smiley tag.</summary>
    public void Backspace()
    {
        var text = input;
        if (selection?.End() == true)
        {
            input = "";
        }
        else if (text.Length > 0)
        {
            input = WithoutLast(text);
        }
    }

    public void Space() => AddSymbol(" ");

    public void Special()
    {
        IsSpecial = !IsSpecial;
        Array.ForEach(keys, key => key.SwapSpecialKey());

        // The key names the layout that it leads to.
        btn_Special_1.Caption().Text = IsSpecial ? "ABC" : "123";
    }

    public void Shift()
    {
        IsCaps = !IsCaps;
        ShowCase();
    }

    /// <summary>The caps read as the keys type: capitals while Shift is on here or held on the real keyboard.</summary>
    private void ShowCase() => Array.ForEach(keys, key => key.IsUppercase = IsCaps || shiftHeld);

    public void Enter()
    {
        action_enter?.Invoke(input);
        Hide();
    }

    public void ShowOrHideSmilies(bool show) => PanelSmilies.SetActive(show);

    private void ShowPurpose(bool isChat)
    {
        if (btn_Send is null)
        {
            return;
        }

        btn_Send.Owner.SetActive(isChat);
        btn_Enter.Owner.SetActive(!isChat);
        obj_SearchMark?.SetActive(!isChat);
    }

    internal static string WithoutLast(string text)
    {
        if (TrailingTag().Match(text) is { Success: true } tag)
        {
            return text[..tag.Index];
        }

        var elements = StringInfo.ParseCombiningCharacters(text);
        return text[..elements[^1]];
    }

    protected override void OnCreated()
    {
        btn_Smilies.Clicked += () => ShowOrHideSmilies(!PanelSmilies.Active);
        btn_Reset.Clicked += () =>
        {
            input = "";
            Enter();
        };
        btn_Backspace.Clicked += Backspace;
        btn_Special_1.Clicked += Special;
        btn_Special_2.Clicked += Special;
        btn_LShift.Clicked += Shift;
        btn_RShift.Clicked += Shift;
        btn_Space.Clicked += Space;
        btn_Enter.Clicked += Enter;
        btn_Send?.Clicked += Enter;
        btn_Close.Clicked += Hide;
        Array.ForEach(keys, key => key.Bind(AddSymbol));

        // Shift holds for one letter, as on a phone.
        Array.ForEach(keys, key => key.button.Clicked += () =>
        {
            if (IsCaps && !IsSpecial)
            {
                Shift();
            }
        });
        Array.ForEach(btns_Smilie, key => key.Bind(AddSymbol));
    }

    // The real keyboard types here too, in order with Enter and Escape, which reach the keys' shortcuts.
    protected override void OnEnabled()
    {
        Keyboard.BeginTyping(UiRect.Of(Owner).WindowArea);
        Ui.KeyTaker = taker ??= Take;
    }

    private bool Take(KeyStroke stroke)
    {
        if (stroke.Key == Key.Backspace)
        {
            Backspace();
            return true;
        }

        if (WholeSelection.IsSelectAll(stroke))
        {
            selection?.Select(input.Length > 0);
            return true;
        }

        if (stroke is { Key: Key.None, Text.Length: > 0 })
        {
            AddSymbol(stroke.Text);
            return true;
        }

        return false;
    }

    protected override void OnUpdate()
    {
        var held = Keyboard.IsDown(Key.Shift);
        if (held != shiftHeld)
        {
            shiftHeld = held;
            ShowCase();
        }
    }

    protected override void OnLateUpdate() => ShowEnd();

    protected override void OnDisabled()
    {
        Keyboard.EndTyping();
        if (Ui.KeyTaker == taker)
        {
            Ui.KeyTaker = null;
        }
    }

    private void ShowEnd()
    {
        if (txt_Shown is null || shownFor == (input, txt_Shown.Rect.Size.X))
        {
            return;
        }

        shownFor = (input, txt_Shown.Rect.Size.X);
        txt_Shown.Text = TextEnd.Fitting(input, txt_Shown.Rect.Size.X, txt_Shown.FontSize);
    }

    [GeneratedRegex("<sprite=[0-9]{1,3}>$")]
    private static partial Regex TrailingTag();
}
