using Zuno.App.InWorldKeys;
using Key = Zuno.App.InWorldKeys.Key;

namespace Zuno.App;

/// <summary>
/// The console's keyboard in one orientation. Its text is the search text of every console request, the room chat line
/// on the Chat page and a video-chat message. It takes the real keyboard too while it is shown.
/// </summary>
public sealed partial class KeyboardManager : Component
{
    public KeyboardComponent Component = null!;

    /// <summary>The keyboard's root, which <see cref="ActivateKeyboard"/> shows.</summary>
    public SceneObject Keyboard = null!;

    public SceneObject? chatFon;

    /// <summary>The icons of the text line and of the key that searches, which send a line on the Chat page.</summary>
    public Image? lineIcon;
    public Image? searchKeyIcon;
    public Button? closeChatWriter;
    public Button? ClearSearchAndUpdateTable;
    public Button? btnRightDiscoveryUI;

    /// <summary>The parent of every key.</summary>
    public SceneObject keys = null!;

    public bool isUppercase;

    /// <summary>Ctrl+A's selection of the whole text, which the next key replaces.</summary>
    public WholeSelection? selection;
    public int maxInputLength = 40;
    public int maxChatInputLength = ChatRoom.Longest;

    /// <summary>What the empty text line says on the Chat page.</summary>
    public const string ChatHint = "Say something to everyone here";

    private int oldInputLength;
    private string? searchHint;
    private bool capslockFlag;
    private bool shiftHeld;
    private readonly List<Key> keyList = [];

    public bool IsVideoChatMsgState { get; private set; }

    public bool IsGlobalChatMsgState { get; private set; }

    public bool IsVideoChatMsg => IsVideoChatMsgState;

    public bool IsGlobalChatMsg => IsGlobalChatMsgState;

    private static WorldUI? Hub => WorldUI.Instance;

    private bool IsChatPage => Hub?.State == PosterWindowState.Chat;

    public string GetText() => Component?.GetText() ?? "";

    public void SetText(string text) => Component?.SetText(text);

    public void ClearKeyboard() => Component?.ClearText();

    public bool IsExistText() => GetTextLength() > 0;

    public int GetTextLength() => Component?.GetTextLength() ?? 0;

    public void AddOnTextUpdatedAction(Action action) => Component.AddOnTextUpdatedAction(action);

    public void SendSmile(string smile) => Component.RaiseSendSmile(smile);

    /// <summary>Shows the keyboard; its smile button only for a chat line.</summary>
    public void ActivateKeyboard(bool isVideoChatMsg, bool isGlobalChatMsg)
    {
        Component.SmileBtn?.Owner.SetActive(isVideoChatMsg || isGlobalChatMsg);
        IsVideoChatMsgState = isVideoChatMsg;
        IsGlobalChatMsgState = isGlobalChatMsg;
        Keyboard.SetActive(true);
    }

    /// <summary>Appends what a key typed, within the limit: outside chat a whole length, in chat what shows.</summary>
    public void GenerateInput(string text)
    {
        if (selection?.End() == true)
        {
            Component.ClearText();
        }

        var inChat = IsVideoChatMsgState || IsChatPage;
        if (!inChat && GetTextLength() > maxInputLength)
        {
            return;
        }

        if (inChat && text.Length == 1 && !Component.CustomValidateInput(text[0]))
        {
            return;
        }

        Component.AddText(text);
    }

    public void Backspace()
    {
        if (selection?.End() == true)
        {
            Component.ClearText();
            return;
        }

        Component.Backspace();
    }

    /// <summary>Marks the whole text, for the next key to replace.</summary>
    public void SelectAll() => selection?.Select(IsExistText());

    public void CapsLock()
    {
        keyList.OfType<Shift>().ToList().ForEach(key => key.CapsLock(capslockFlag));
        capslockFlag = !capslockFlag;
    }

    public void Shift() => keyList.OfType<Shift>().ToList().ForEach(key => key.ShiftKey(capslockFlag));

    protected override void OnCreated()
    {
        keyList.AddRange(keys.GetAllBelow<Key>(includeInactive: true));
        oldInputLength = maxInputLength;
        closeChatWriter?.Clicked += CloseKeyboard;
        ClearSearchAndUpdateTable?.Clicked += ResetKeyboard;
    }

    /// <summary>Shift held on the real keyboard shows the caps as they type, as the on-screen Shift does.</summary>
    protected override void OnUpdate()
    {
        var held = Zuno.Engine.Input.Keyboard.IsDown(Zuno.Engine.Input.Key.Shift);
        if (held != shiftHeld)
        {
            shiftHeld = held;
            CapsLock();
        }
    }

    protected override void OnDisabled()
    {
        if (shiftHeld)
        {
            shiftHeld = false;
            CapsLock();
        }
    }

    protected override void OnStart()
    {
        keyList.ForEach(key => key.OnKeyClicked += GenerateInput);
        capslockFlag = !isUppercase;
    }

    /// <summary>When the keyboard is shown: the chat backdrop, hint and limit on the Chat page, and no HUD menu over it.</summary>
    internal void Shown()
    {
        chatFon?.SetActive(IsChatPage);
        Component.CountsRoom = IsChatPage || IsVideoChatMsgState;
        maxInputLength = IsChatPage ? maxChatInputLength : oldInputLength;
        if (Component.Hint?.Get<Label>() is { } hint)
        {
            searchHint ??= hint.Text;
            hint.Text = IsChatPage ? ChatHint : searchHint;
        }

        lineIcon?.Icon = IsChatPage ? Icon.Chat : Icon.Search;
        searchKeyIcon?.Icon = IsChatPage ? Icon.Send : Icon.Search;
    }

    internal void Hidden()
    {
        chatFon?.SetActive(false);
        Component.CountsRoom = false;
        IsVideoChatMsgState = false;
        IsGlobalChatMsgState = false;
        Component.SmileBtn?.Owner.SetActive(false);
    }
}
