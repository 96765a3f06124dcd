/*
 * Shows one channel at a time. ShowDetails starts Show, which fills the texts and the like toggle,
 * activates the page, waits for the cover and then has Loading add the video tiles. A search runs
 * Loading again with the typed text, and loadNumber lets that newer load end the older one. The
 * filling and _liking flags decide whether a change of the toggle is sent to the server.
 */
namespace Zuno.App;

/// <summary>A channel's page: its cover, title and description, and its videos, which a search narrows.</summary>
public sealed class UILogin_MediaConsole_DetailsChannel : Component
{
    public SceneObject loader = null!;
    public Button? btn_Back;
    public Image img_Screenshot = null!;
    public Image? img_Icon;
    public Label txt_TitleChannel = null!;
    public Label txt_Description = null!;
    public Button? btn_Search;
    public Toggle tgl_Like = null!;
    public Button btn_Share = null!;
    public UILogin_Explore_ItemUI template_Poster = null!;
    public SceneObject parent_Content = null!;
    public UILogin_Keyboard? keyboard;
    /// <summary>
    /// True while a like is being sent; Like ignores further changes until then.
    /// </summary>
    public bool _liking;
    public Channel? content;

    /// <summary>
    /// True while Show copies the record's state to the toggle, so that this change is not sent as
    /// the user's like.
    /// </summary>
    private bool filling;

    // A search or another channel replaces the tiles of a load that is still running.
    private int loadNumber;

    public void ShowDetails(Channel channel) => Show(channel).Forget();

    public void Hide() => Owner.SetActive(false);

    public void ShowKeyboard()
    {
        keyboard?.SetListenerEnter(text =>
        {
            // Read when Enter is pressed, not when the keyboard opens, so the search applies to
            // the channel shown at that moment.
            if (content is not null)
            {
                Loading(content, text).Forget();
            }
        });
        keyboard?.Show(false);
    }

    public void Like(bool value)
    {
        // The local keeps the channel that was liked, so the answer is written to it even if the
        // page shows another by then.
        if (!filling && !_liking && content is { } channel)
        {
            SendLike(channel, value).Forget();
        }
    }

    public void Share()
    {
        if (content is not null)
        {
            UILogin_Channel_ItemUI.ShareChannel(content);
        }
    }

    /// <summary>Lists the channel's videos, one request per video, each with the search text.</summary>
    public async Task Loading(Channel channel, string? search)
    {
        // Show gets here only after waiting for the cover, and the page may have been hidden
        // meanwhile.
        if (!Enabled || !Owner.ActiveInScene)
        {
            return;
        }

        // If load 1 is waiting for a reply when a search starts load 2, loadNumber becomes 2; load
        // 1 then finds 1 != 2 and stops before adding a tile.
        var number = ++loadNumber;
        parent_Content.DestroyChildren();
        foreach (var id in channel.content ?? [])
        {
            var reply = await GameSystem.ServerCommunication.GetContentById(id, search);
            if (number != loadNumber || IsDestroyed)
            {
                return;
            }

            // Takes the first entry of the reply; a missing reply or empty data adds no tile, and
            // the loop goes on.
            if (reply?.data is [var video, ..])
            {
                var tile = VideoTiles.Add(parent_Content, template_Poster, video);
                await VideoTiles.GiveCover(tile, video);
                // The icon reuses the poster's texture, so it has to wait for GiveCover.
                tile.SetIcon(tile.img_Poster?.Texture);
            }
        }
    }

    protected override void OnCreated()
    {
        btn_Back?.Clicked += Hide;
        tgl_Like.Changed += Like;
        btn_Search?.Clicked += ShowKeyboard;
        btn_Share.Clicked += Share;
    }

    private async Task Show(Channel channel)
    {
        content = channel;
        filling = true;
        txt_Description.Text = channel.description ?? "";
        txt_TitleChannel.Text = channel.title ?? "";
        tgl_Like.IsOn = channel.liked;
        filling = false;
        // Must come before Loading, which returns at once while the page is inactive.
        Owner.SetActive(true);
        loader.SetActive(true);
        // Clears the previous channel's tiles before the wait for the cover, so they do not linger
        // under the new title.
        parent_Content.DestroyChildren();
        var (picture, _) = await UILogin_MediaConsole_Content.Cover(channel.horizontalCover, null);
        // Kept on the record because ShareChannel takes the picture from there.
        channel.HorizontalCover = picture;
        img_Screenshot.Texture = channel.HorizontalCover;
        img_Icon?.Texture = channel.HorizontalCover;
        loader.SetActive(false);
        await Loading(channel, null);
    }

    private async Task SendLike(Channel channel, bool value)
    {
        _liking = true;
        await LobbyLikes.Send(tgl_Like, value, GameSystem.ServerCommunication.LikeChannels, channel._id, liked => channel.liked = liked);
        _liking = false;
    }
}
