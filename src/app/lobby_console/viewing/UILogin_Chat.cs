namespace Zuno.App;

/// <summary>The chat under a video that everyone in its shared room sees. It types on the lobby's keyboard.</summary>
public sealed class UILogin_Chat : Component
{
    public VideoChatItemComponent template_msg = null!;
    public ScrollView scrollRect = null!;
    public Image img_Avatar2D = null!;
    public TextInput inputField = null!;
    public Button btn_Send = null!;
    public UILogin_Keyboard keyboard = null!;

    // The keyboard closes after each line; a person who is chatting goes on typing, so it opens again.
    private bool keepsTyping;

    public void SendMsg()
    {
        // Spaces alone say nothing, and would show as an empty row.
        var text = inputField.Text;
        if (string.IsNullOrWhiteSpace(text) || UILogin_Player.local.IfAlive() is not { } viewer)
        {
            return;
        }

        viewer.Owner.Require<NetView>().Call(nameof(UILogin_Player.SendMsg), CallTarget.All, text);
        inputField.Text = "";
        keyboard.ClearInput();
    }

    public void FastSendMsg(string text)
    {
        inputField.Text = text;
        SendMsg();
        keepsTyping = true;
    }

    public void AddMsg(UILogin_Player sender, string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        var row = template_msg.Owner.Copy(scrollRect.Content).Require<VideoChatItemComponent>();
        row.Owner.SetActive(true);
        var message = new ChatMsgContent
        {
            Message = text,
            Nickname = sender.UserName,
            IsModerator = sender.IsModerator,
            Time = ChatMsgContent.Now(),
        };
        row.SetupInfo(message, sender.Avatar2D);
        ScrollToBottom().Forget();
    }

    public void ShowKeyboard(string selected)
    {
        keyboard.SetListenerInput(text => inputField.Text = text);
        keyboard.SetListenerEnter(FastSendMsg);
        keyboard.ShowForChat();
    }

    protected override void OnCreated()
    {
        btn_Send.Clicked += SendMsg;
        inputField.ReadOnly = true;
    }

    protected override void OnStart() => img_Avatar2D.Texture = Avatar3DSettings.Avatar2D;

    /// <summary>The field only shows what the lobby's keyboard types, so that nothing is typed twice.</summary>
    protected override void OnUpdate()
    {
        if (inputField.IsFocused || keepsTyping)
        {
            keepsTyping = false;
            Ui.Focus(null);
            ShowKeyboard(inputField.Text);
        }
    }

    protected override void OnDisabled()
    {
        keepsTyping = false;
        scrollRect.Content.DestroyChildren();
    }

    private async Task ScrollToBottom()
    {
        await Wait.NextFrame;
        if (!IsDestroyed)
        {
            scrollRect.Y = 0;
        }
    }
}
