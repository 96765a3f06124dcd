namespace Zuno.App;

/// <summary>
/// The chat under a video that everyone in its shared room sees. It types on the lobby's keyboard. Lines come in from
/// peers at any rate, so they wait in a short queue and a few are drawn each frame; the oldest rows make way for new ones.
/// </summary>
public sealed class UILogin_Chat : Component
{
    /// <summary>Rows kept in the list; more would only slow its layout.</summary>
    public const int KeptRows = 100;

    /// <summary>Lines waiting to be drawn; beyond these, the oldest waiting ones are dropped.</summary>
    public const int WaitingLines = 100;

    /// <summary>Rows made in one frame.</summary>
    public const int RowsPerFrame = 4;

    private readonly Queue<Line> waiting = new();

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

    /// <summary>Takes a line from the relay. Nothing that a blocked user, or one who blocked this user, says is shown.</summary>
    public void AddMsg(UILogin_Player sender, string text)
    {
        if (string.IsNullOrWhiteSpace(text) || PeerIdentity.IsBlocked(sender.externalID))
        {
            return;
        }

        if (waiting.Count >= WaitingLines)
        {
            waiting.Dequeue();
        }

        // The sender may leave before the server has named them, and what they said still stands.
        var userId = sender.externalID;
        waiting.Enqueue(new Line(sender, userId, PeerIdentity.NameOf(userId), text, ChatMsgContent.Now()));
    }

    /// <summary>Draws the lines whose senders the server has named, in order, a few a frame.</summary>
    private void DrawWaiting()
    {
        var drawn = 0;
        while (drawn < RowsPerFrame && waiting.TryPeek(out var line) && line.Name.IsCompleted)
        {
            waiting.Dequeue();
            if (PeerIdentity.KnownName(line.UserId) is { Length: > 0 } vouched)
            {
                Draw(line, vouched);
                drawn++;
            }
        }

        if (drawn > 0)
        {
            ScrollToBottom().Forget();
        }
    }

    private void Draw(Line line, string name)
    {
        var content = scrollRect.Content;
        while (content.Children.Count >= KeptRows)
        {
            content.Children[0].Destroy();
        }

        var row = template_msg.Owner.Copy(content).Require<VideoChatItemComponent>();
        row.Owner.SetActive(true);
        var message = new ChatMsgContent
        {
            Message = line.Text,
            Nickname = name,
            IsModerator = PeerIdentity.IsModerator(line.UserId),
            Time = line.Time,
        };
        row.SetupInfo(message, line.Sender.IsDestroyed ? null : line.Sender.Avatar2D);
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

    protected override void OnStart()
    {
        img_Avatar2D.Texture = Avatar3DSettings.Avatar2D;

        // The marks and blocks in this chat follow the server's lists, which the lobby has not needed before.
        PeerIdentity.Load(RuntimeGameSettings.Instance.roomsIDs.FirstOrDefault()?.internalId).Forget();
    }

    /// <summary>The field only shows what the lobby's keyboard types, so that nothing is typed twice.</summary>
    protected override void OnUpdate()
    {
        DrawWaiting();
        if (inputField.IsFocused || keepsTyping)
        {
            keepsTyping = false;
            Ui.Focus(null);
            ShowKeyboard(inputField.Text);
        }
    }

    protected override void OnDisabled()
    {
        waiting.Clear();
        keepsTyping = false;

        // The keyboard is the lobby's and outlives the page: left up, it would cover the tab bar and type into a closed chat.
        if (keyboard.IfAlive() is { } typing && typing.action_enter == (Action<string>)FastSendMsg)
        {
            typing.SetListenerEnter(null);
            typing.SetListenerInput(null);
            typing.Hide();
        }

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

    /// <summary>A line as it came, with the look-up of its sender's name under way.</summary>
    private sealed record Line(UILogin_Player Sender, string UserId, Task<string> Name, string Text, string Time);
}
