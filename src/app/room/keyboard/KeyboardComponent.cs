using System.Globalization;
using System.Text.RegularExpressions;

namespace Zuno.App;

/// <summary>
/// The keyboard's text field and smile block. A smile is the tag "&lt;sprite=N&gt;", drawn as its picture, and counts as
/// one character.
/// </summary>
public sealed partial class KeyboardComponent : Component
{
    private const string SmileStart = "<sprite=";
    private const int MaxSmiles = 5;

    /// <summary>A chat line shows at most this many characters, smiles counted as one each.</summary>
    private const int ChatVisibleLimit = ChatRoom.Longest + 1;

    /// <summary>A smile goes in only while the line shows no more than this.</summary>
    private const int SmileRoom = 67;

    public Label Text = null!;
    public Button? SmileBtn;
    public SceneObject? SmileBlockObj;
    public int CountSmiles;

    /// <summary>Shown in place of the text while nothing is typed.</summary>
    public SceneObject? Hint;

    /// <summary>How much room a chat line has left, shown as its end nears.</summary>
    public Label? RoomLeft;

    public event Action? OnTextUpdated;

    public event Action<string>? SendSmileEvent;

    public event Action? OnEnableEvent;

    public event Action? OnDisableEvent;

    private static bool Multiplayer => MultiplayerSettings.Instance.useMultiplayer;

    public void AddOnTextUpdatedAction(Action action) => OnTextUpdated += action;

    /// <summary>Nothing in the keyboard raises it; a layout may, to reload the page on each change of text.</summary>
    public void RaiseTextUpdated() => OnTextUpdated?.Invoke();

    public void RaiseSendSmile(string smile) => SendSmileEvent?.Invoke(smile);

    public string GetText() => Text.Text;

    /// <summary>Whether the text is a chat line, whose room is counted.</summary>
    public bool CountsRoom
    {
        get;
        set
        {
            field = value;
            ShowRoom();
        }
    }

    public void SetText(string text)
    {
        Text.Text = text;
        Hint?.SetActive(text.Length == 0);
        ShowRoom();
    }

    public void AddText(string text) => SetText(GetText() + text);

    public void ClearText() => SetText("");

    /// <summary>Removes everything from that index on.</summary>
    public void ClearTextIndex(int index) => SetText(GetText()[..Math.Clamp(index, 0, GetText().Length)]);

    public int GetTextLength() => GetText().Length;

    public bool IsExistText() => GetTextLength() > 0;

    public bool CheckSmile() => GetText().EndsWith('>');

    /// <summary>
    /// Takes the last thing typed away: a whole smile tag when the text ends in one, or else one whole character, so that
    /// a typed "&gt;" goes and a picture made of several code units goes at once.
    /// </summary>
    public void Backspace()
    {
        var text = GetText();
        if (text.Length == 0)
        {
            return;
        }

        if (TrailingSmile().Match(text) is { Success: true } tag)
        {
            SetText(text[..tag.Index]);
            CountSmiles = Math.Max(0, CountSmiles - 1);
            return;
        }

        SetText(text[..StringInfo.ParseCombiningCharacters(text)[^1]]);
    }

    /// <summary>Cuts the text before its last smile tag, when what follows it closes the tag and opens no other.</summary>
    public void ClearLastSmile()
    {
        var text = GetText();
        var start = text.LastIndexOf(SmileStart, StringComparison.Ordinal);
        if (start < 0)
        {
            return;
        }

        var tail = text[start..];
        if (!tail.Contains('>') || tail[1..].Contains('<'))
        {
            return;
        }

        SetText(text[..start]);
        CountSmiles -= 1;
    }

    /// <summary>A smile from the block goes in after some text, up to five of them and while the line has room.</summary>
    public void SendSmileToInput(string smile)
    {
        if (!Multiplayer)
        {
            return;
        }

        if (IsExistText() && CountSmiles < MaxSmiles && GetVisibleCharCount(GetText()) <= SmileRoom)
        {
            AddText(smile);
            CountSmiles += 1;
        }

        OpenCloseSmileBlock(false);
    }

    public void OpenCloseSmileBlock() => OpenCloseSmileBlock(SmileBlockObj?.Active != true);

    public void OpenCloseSmileBlock(bool state)
    {
        if (Multiplayer && SmileBlockObj is { } block)
        {
            block.SetActive(state);
        }
    }

    /// <summary>The length as shown: each smile tag counts as one. Also counts the tags.</summary>
    public int GetVisibleCharCount(string text)
    {
        CountSmiles = SmileTag().Count(text);
        return VisibleLength(text);
    }

    /// <summary>Whether one more character fits in a chat line.</summary>
    public bool CustomValidateInput(char character) => GetVisibleCharCount(GetText() + character) < ChatVisibleLimit;

    private static int VisibleLength(string text)
    {
        var tags = SmileTag().Matches(text);
        return text.Length - tags.Sum(tag => tag.Length) + tags.Count;
    }

    private void ShowRoom() => ChatRoom.Show(RoomLeft, ChatRoom.Longest - VisibleLength(GetText()), CountsRoom);

    protected override void OnCreated()
    {
        SmileBtn?.Clicked += OpenCloseSmileBlock;
        SendSmileEvent += SendSmileToInput;
    }

    protected override void OnEnabled() => OnEnableEvent?.Invoke();

    protected override void OnDisabled()
    {
        OpenCloseSmileBlock(false);
        OnDisableEvent?.Invoke();
    }

    [GeneratedRegex(@"<sprite=\d+>")]
    private static partial Regex SmileTag();

    [GeneratedRegex(@"<sprite=\d+>$")]
    private static partial Regex TrailingSmile();
}
