/*
 * Shows one artist at a time and is reused for the next. ShowDetails fills in the texts and the
 * like at once, then starts Loading, which fetches the pictures first and the videos after them.
 * Overlapping work is kept apart by loadNumber, which tells an older load that a newer one has
 * begun, and by _init and _liking, which decide whether a change of the like toggle goes to the
 * server.
 */
namespace Zuno.App;

/// <summary>An artist's page: picture, name, description, and the artist's videos.</summary>
public sealed class UILogin_MediaConsole_DetailsStar : Component
{
    public SceneObject loader = null!;
    public Button? btn_Back;
    public Image img_Screenshot = null!;
    public Image img_Avatar = null!;
    public Label txt_Name = null!;
    public Button? btn_Search;
    public Toggle tgl_Like = null!;
    public Button btn_Share = null!;
    public Toggle tgl_Video = null!;
    public Toggle tgl_Bio = null!;
    public Toggle tgl_Photos = null!;
    public SceneObject panel_Video = null!;
    public SceneObject content_Video = null!;
    public UILogin_Explore_ItemUI template_Video_ItemUI = null!;
    public SceneObject panel_Bio = null!;
    public Label txt_Descript = null!;
    public SceneObject panel_Photos = null!;
    public SceneObject? content_Photo;
    public UILogin_Keyboard? keyboard;
    /// <summary>
    /// True while a like is being sent; Like ignores further changes until that has finished.
    /// </summary>
    public bool _liking;
    public ArtistsContent? content;
    /// <summary>
    /// False while ShowDetails sets the toggles, so that showing an artist who is already liked
    /// isn't taken for a click.
    /// </summary>
    public bool _init;

    /// <summary>The videos of an artist shown earlier are dropped when they arrive late.</summary>
    private int loadNumber;

    /// <summary>
    /// Turns two HTML entities, the apostrophe and the quotation mark, back into characters and
    /// leaves others as they are. Null or empty text gives "No description".
    /// </summary>
    public static string Description(string? text) =>
        string.IsNullOrEmpty(text) ? "No description" : text.Replace("&#x27;", "'").Replace("&quot;", "\"");

    public void ShowDetails(ArtistsContent artist)
    {
        _init = false;
        content = artist;
        txt_Descript.Text = Description(artist.description);
        tgl_Like.IsOn = artist.liked;
        txt_Name.Text = artist.name ?? "";
        Owner.SetActive(true);
        tgl_Video.IsOn = true;
        // Called besides setting the toggle, so that the videos panel shows even if the toggle was
        // on already and reports no change.
        OpenTab(ETabDetailsStar.video);
        Loading(artist).Forget();
        _init = true;
    }

    public void Hide() => Owner.SetActive(false);

    public void OpenTab(ETabDetailsStar tab)
    {
        panel_Bio.SetActive(tab == ETabDetailsStar.bio);
        panel_Video.SetActive(tab == ETabDetailsStar.video);
        panel_Photos.SetActive(tab == ETabDetailsStar.photo);
    }

    public void ShowKeyboard()
    {
        keyboard?.SetListenerEnter(Search);
        keyboard?.Show(false);
    }

    /// <summary>The artist page has no search of its own.</summary>
    public void Search(string text)
    {
    }

    public void Like(bool value)
    {
        if (_init && !_liking && content is { } artist)
        {
            SendLike(artist, value).Forget();
        }
    }

    public void Share() => UILogin_Star_ItemUI.ShareArtist(content);

    protected override void OnCreated()
    {
        btn_Back?.Clicked += Hide;
        tgl_Bio.Changed += _ => OpenTab(ETabDetailsStar.bio);
        tgl_Video.Changed += _ => OpenTab(ETabDetailsStar.video);
        tgl_Photos.Changed += _ => OpenTab(ETabDetailsStar.photo);
        btn_Search?.Clicked += ShowKeyboard;
        tgl_Like.Changed += Like;
        btn_Share.Clicked += Share;
    }

    private async Task Loading(ArtistsContent artist)
    {
        // If load 4 is waiting for its pictures when load 5 starts, it then finds 5 in loadNumber
        // and stops before asking for videos, leaving the spinner to load 5.
        var number = ++loadNumber;
        loader.SetActive(true);
        content_Video.DestroyChildren();
        img_Screenshot.Texture = (await UILogin_MediaConsole_Content.Cover(artist.horizontalCover, null)).Texture;
        // Kept on the record because ShareArtist sends this picture; one that is already there
        // stays.
        artist.HorizontalCover ??= img_Screenshot.Texture;
        img_Avatar.Texture = (await UILogin_MediaConsole_Content.Cover(artist.icon ?? artist.avatar, null)).Texture;
        if (number != loadNumber)
        {
            return;
        }

        loader.SetActive(false);
        var reply = await GameSystem.ServerCommunication.GetAllVideoArtistsFromServer(artist._id);
        // The check goes along because the artist can change while the tiles are filled. Without a
        // reply the list passed is null.
        await VideoTiles.Fill(content_Video, template_Video_ItemUI, reply?.data, img_Avatar.Texture, () => number == loadNumber);
    }

    private async Task SendLike(ArtistsContent artist, bool value)
    {
        _liking = true;
        // Uses the artist handed in, not the content field, so the answer lands on the record that
        // was liked even if the page has moved on.
        await LobbyLikes.Send(tgl_Like, value, GameSystem.ServerCommunication.LikeArtists, artist._id, liked => artist.liked = liked);
        _liking = false;
    }
}

/// <summary>The three panels of the artist page.</summary>
public enum ETabDetailsStar
{
    video,
    bio,
    photo,
}
