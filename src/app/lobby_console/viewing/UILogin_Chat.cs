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

    private readonly Queue<(UILogin_Player Sender, string Text, string Time)> waiting = new();

    public VideoChatItemComponent template_msg = null!;
    public ScrollView scrollRect = null!;
    public Image img_Avatar2D = null!;
    public TextInput inputField = null!;
    public Button btn_Send = null!;
    public UILogin_Keyboard keyboard = null!;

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

        waiting.Enqueue((sender, text, ChatMsgContent.Now()));
    }

    /// <summary>Draws the lines whose senders the server has named, in order, a few a frame.</summary>
    private void DrawWaiting()
    {
        var drawn = 0;
        while (drawn < RowsPerFrame && waiting.TryPeek(out var line))
        {
            if (line.Sender.IsDestroyed || line.Sender is { IsLookedUp: true, VouchedName: "" })
            {
                waiting.Dequeue();
                continue;
            }

            if (!line.Sender.IsLookedUp)
            {
                break;
            }

            waiting.Dequeue();
            Draw(line.Sender, line.Text, line.Time);
            drawn++;
        }

        if (drawn > 0)
        {
            ScrollToBottom().Forget();
        }
    }

    private void Draw(UILogin_Player sender, string text, string time)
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
            Message = text,
            Nickname = sender.VouchedName,
            IsModerator = sender.IsVouchedModerator,
            Time = time,
        };
        row.SetupInfo(message, sender.Avatar2D);
    }

    public void ShowKeyboard(string selected)
    {
        keyboard.SetListenerInput(text => inputField.Text = text);
        keyboard.SetListenerEnter(FastSendMsg);
        keyboard.Show(true);
    }

    protected override void OnCreated()
    {
        btn_Send.Clicked += SendMsg;
        inputField.ReadOnly = true;
    }

    protected override void OnStart()
    {
        img_Avatar2D.Texture = Avatar3DSettings.Avatar2D;

        // The marks in this chat follow the server's list of moderators, which the lobby has not needed before.
        PeerIdentity.LoadModerators(RuntimeGameSettings.Instance.roomsIDs.FirstOrDefault()?.internalId).Forget();
    }

    /// <summary>The field only shows what the lobby's keyboard types, so that nothing is typed twice.</summary>
    protected override void OnUpdate()
    {
        DrawWaiting();
        if (inputField.IsFocused)
        {
            Ui.Focus(null);
            ShowKeyboard(inputField.Text);
        }
    }

    protected override void OnDisabled()
    {
        waiting.Clear();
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
