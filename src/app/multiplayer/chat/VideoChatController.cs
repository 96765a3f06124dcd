/*
 * Sending checks the field, hands a message to the room controller and resets the field, without
 * adding a line itself. An incoming message enters at ChatAddMsg, which drops it or starts Show:
 * that takes a line from the catalogue, finds the sender's picture, fills the line and scrolls
 * down. Show and Release are not awaited, so other messages or a clearing can come between their
 * steps. One cancellation source, made on first use and cancelled in OnDestroyed, stops the
 * releases and the picture downloads.
 */
namespace Zuno.App;

/// <summary>
/// The chat about the video on the HUD's panel. A line sent goes to the room through the room controller; a line that comes
/// is shown only while the panel is open on the same video. There is no history: leaving the chat gives its lines back.
/// </summary>
public sealed class VideoChatController : Component
{
    public VideoChatComponent? Component;

    /// <summary>The lines, oldest first.</summary>
    public readonly List<SceneObject> _tableBlocks = [];

    private CancellationTokenSource? _destroyed;

    private static bool IsOn => MultiplayerSettings.Instance.useMultiplayer;

    private CancellationToken Destroyed => (_destroyed ??= new CancellationTokenSource()).Token;

    /// <summary>The panel of the orientation in force, whose video the chat is about.</summary>
    private static SceneVideoComponents? Panel => GUI.View?.GetVideoPlayerController()?.Components;

    public void SendMsgToChat()
    {
        // IsValid is more than a test: on an empty field it also puts the placeholder back. The
        // user is looked up last, because the message needs the nickname.
        if (!IsOn || Component is not { } view || !view.IsValid() || GameSystem.Data.GetCurentUser() is not { } user)
        {
            return;
        }

        Log.Info("[VideoChatController] SendMsgToChat");
        MultiplayerRoomController.RaiseSendChatVideoMessage(new ChatMsgContent
        {
            Time = ChatMsgContent.Now(),
            Message = view.GetTextMsg(),
            IdVideo = Panel?.VideoContent?._id ?? "",
            Nickname = user.UserName,
            IsModerator = MultiplayerSettings.Instance.isModerator,
        });
        view.ClearMsgText();
        if (WorldUI.Instance?.GetKeyboard() is { } keyboard)
        {
            keyboard.ClearKeyboard();
            keyboard.CloseKeyboard();
        }
    }

    /// <summary>The keyboard's confirmed text becomes the message.</summary>
    public void SetupTextMsg(string text) => Component?.SetInputText(text);

    /// <summary>
    /// Null gives the default portrait. The texture set here is also the one that SetupInfoElement
    /// puts on the user's own lines.
    /// </summary>
    public void SetPhotoAvatar(Texture? picture)
    {
        if (IsOn && Component?.AvatarImage is { } image)
        {
            Log.Info("[VideoChatController] SetPhotoAvatar");
            image.Texture = picture ?? ResourcesComponent.Textures.DefaultPersonPhotoImg;
        }
    }

    /// <summary>Shows a line that belongs to the video open on the panel; drops any other.</summary>
    public void ChatAddMsg(ChatMsgContent message)
    {
        if (!IsOn || Panel is not { VideoPlayerObject.ActiveInScene: true } panel)
        {
            return;
        }

        // A missing video counts as an empty id here and in SendMsgToChat, so a line sent with no
        // video matches a panel that has none.
        var current = panel.VideoContent?._id ?? "";
        if (message.IdVideo != current)
        {
            Log.Info($"<color=red> [VideoChatController] SetupInfoElement::Это сообщение для другого видео {current}->{LoggedText.Of(message.IdVideo)} </color>");
            return;
        }

        Show(message).Forget();
    }

    /// <summary>Hides every line at once and gives one back to the catalogue each frame.</summary>
    public void ClearAllChat()
    {
        if (IsOn && _tableBlocks.Count > 0)
        {
            Log.Info("[VideoChatController] ClearAllChat");
            // Release gets a copy, because it is still looping when the next statement empties
            // _tableBlocks. It runs up to its first wait before control returns here, so the lines
            // are hidden by then; giving back three lines takes three frames.
            Release([.. _tableBlocks], Destroyed).Forget();
            _tableBlocks.Clear();
            Component?.EmptyHint?.SetActive(true);
        }
    }

    protected override void OnCreated()
    {
        Component ??= Owner.Get<VideoChatComponent>();
        if (!IsOn || Component is not { } view)
        {
            return;
        }

        view.SendMsgBtn?.Clicked += SendMsgToChat;
        view.InputText?.Submitted += _ => SendMsgToChat();
        // Passes on what is left of 68 characters: with 47 typed, 21 are left and the mark stays
        // hidden; with 48, 20 are left and it shows.
        view.InputText?.Changed += text => ChatRoom.Show(view.RoomLeft, ChatRoom.Longest - text.Length, counts: true);
        view.InputBtn?.Clicked += () => WorldUI.Instance?.GetKeyboard()?.ActivateKeyboard(isVideoChatMsg: true, isGlobalChatMsg: false);
        SetPhotoAvatar(null);
    }

    /// <summary>The field takes the real keyboard; only the headset, which has none, needs the console's keys.</summary>
    protected override void OnUpdate() => Component?.InputBtn?.Owner.SetActive(RuntimeVRLoader.Instance?.VrEnabled == true);

    protected override void OnDisabled() => ClearAllChat();

    protected override void OnDestroyed()
    {
        // Cancel has to come first, because a disposed source throws when it is cancelled. There
        // is no source if nothing was cleared or downloaded.
        _destroyed?.Cancel();
        _destroyed?.Dispose();
    }

    private async Task Show(ChatMsgContent message)
    {
        if (await CreateMessageBlock() is not { } line || Component is not { } view)
        {
            return;
        }

        // This waits for the picture as well as the text, so the list scrolls only once the line
        // has its content; until then the line stays covered.
        await SetupInfoElement(line, message);
        await view.ScrollToBottomNextFrame();
    }

    private async Task<VideoChatItemComponent?> CreateMessageBlock()
    {
        if (!IsOn || Component is not { NameBlock.Length: > 0, MessagesContent: { } parent } view)
        {
            return null;
        }

        Log.Info($"[VideoChatController] CreateMessageBlock::{view.NameBlock}");
        try
        {
            var line = await AssetCatalogue.InstantiateAsync(view.NameBlock, parent);
            // Listed before its component is looked up, so ClearAllChat gives the object back even
            // if it carries no VideoChatItemComponent.
            _tableBlocks.Add(line);
            view.EmptyHint?.SetActive(false);
            return line.Get<VideoChatItemComponent>();
        }
        catch (AssetException failure)
        {
            Log.Error($"[VideoChatController] {failure.Message}");
            return null;
        }
    }

    /// <summary>The sender's picture: the user's own for their own line, else the picture that the server keeps for the sender.</summary>
    private async Task SetupInfoElement(VideoChatItemComponent line, ChatMsgContent message)
    {
        // With no current user the line stays listed but covered, since only SetupInfo uncovers
        // it.
        if (GameSystem.Data.GetCurentUser() is not { } user)
        {
            return;
        }

        Texture? picture = null;
        if (message.Nickname == user.UserName)
        {
            picture = Component?.AvatarImage?.Texture;
        }
        else
        {
            picture = await PictureOf(message);
        }

        Log.Info($"[VideoChatController] Get Avatar: {picture is not null}");
        if (!line.IsDestroyed)
        {
            line.SetupInfo(message, picture);
        }
    }

    private async Task<Texture?> PictureOf(ChatMsgContent message)
    {
        Log.Info($"[VideoChatController] Get Avatar other user start:: {message.Nickname}");
        try
        {
            var reply = await GameSystem.ServerCommunication.GetMultiplayerUserAsync(
                1, 1, UsersListType.all, MultiplayerScrollType.None, "true", message.Nickname, MultiplayerMainFilter.All);
            // The search goes by nickname, so the id decides whether the account found is the
            // sender's; an empty SenderId skips that comparison. Null makes SetupInfo use the
            // default portrait.
            if (reply?.data?.FirstOrDefault() is not { } sender || (message.SenderId.Length > 0 && sender._id != message.SenderId))
            {
                return null;
            }

            Log.Info($"[VideoChatController] Get Avatar other user data is exist:: {sender._id} | avatar: {sender.avatar}");
            // The call takes the source and not its token, so the field is filled here just as
            // Destroyed does it, and OnDestroyed cancels this download too.
            await GameSystem.Data.DownloadMultiplayerImageAsync(sender, _destroyed ??= new CancellationTokenSource());
            Log.Info($"[VideoChatController] Get Avatar other user avatar load - {sender.ImageTexture is not null}");
            return sender.ImageTexture;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // A failure here costs only the picture, and the line is still filled. Cancellation is
            // not caught: it passes up through Show, which then neither fills the line nor
            // scrolls.
            Log.Warning($"[VideoChatController] The sender's picture did not come: {failure.Message}");
            return null;
        }
    }

    private static async Task Release(List<SceneObject> lines, CancellationToken cancellation)
    {
        try
        {
            cancellation.ThrowIfCancellationRequested();
            lines.ForEach(line => line.SetActive(false));
            foreach (var line in lines)
            {
                cancellation.ThrowIfCancellationRequested();
                await Wait.NextFrame;
                AssetCatalogue.Release(line);
            }

            Log.Info("[VideoChatController] Delete Blocks All");
        }
        catch (OperationCanceledException)
        {
            Log.Info("[VideoChatController] ClearAllDatasync - Отмена операции");
        }
        catch (Exception failure)
        {
            Log.Error($"[VideoChatController] ClearAllDatasync - Error: {failure.Message}");
        }
    }
}
