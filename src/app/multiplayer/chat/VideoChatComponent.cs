namespace Zuno.App;

/// <summary>The chat about the video on the panel: the lines, the user's own picture, the message as typed and the send button.</summary>
public sealed class VideoChatComponent : Component
{
    /// <summary>The catalogue key of a chat line.</summary>
    public string NameBlock = "";
    public SceneObject? ChatBlockObj;
    public SceneObject? InputBlockObj;
    public Image? AvatarImage;

    /// <summary>Opens the console's keyboard for the message.</summary>
    public Button? InputBtn;
    public TextInput? InputText;

    /// <summary>How much room the message has left, shown as its end nears.</summary>
    public Label? RoomLeft;
    public string PlaceHolderMsg = "";
    public Button? SendMsgBtn;
    public ScrollView? MessagesScrollRect;
    public SceneObject? MessagesContent;

    /// <summary>Says what the chat is for while it has no lines.</summary>
    public SceneObject? EmptyHint;

    public void SetInputText(string text) => InputText?.Text = text;

    public string GetTextMsg() => InputText?.Text ?? "";

    /// <summary>Puts the placeholder back.</summary>
    public void ClearMsgText() => SetInputText(PlaceHolderMsg);

    public bool IsPlaceHolderMsg() => GetTextMsg() == PlaceHolderMsg;

    /// <summary>An empty message shows the placeholder again; the placeholder itself is never sent.</summary>
    public bool IsValid()
    {
        var text = GetTextMsg();
        if (text.Length == 0)
        {
            ClearMsgText();
        }

        return text.Length > 0 && !IsPlaceHolderMsg();
    }

    /// <summary>Shows the newest line, once the list has laid it out.</summary>
    public async Task ScrollToBottomNextFrame()
    {
        await Wait.NextFrame;
        if (MessagesScrollRect is { IsDestroyed: false } scroll)
        {
            scroll.Y = 0;
        }
    }

    protected override void OnCreated()
    {
        var on = MultiplayerSettings.Instance.useMultiplayer;
        ChatBlockObj?.SetActive(on);
        InputBlockObj?.SetActive(on);
    }
}
