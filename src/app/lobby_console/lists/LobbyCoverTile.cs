namespace Zuno.App;

/// <summary>
/// What the lobby's cover tiles share: a spinner until the cover comes, a click, a share, and a like that is sent one at a
/// time and never while the tile fills itself.
/// </summary>
public abstract class LobbyCoverTile<TRecord> : Component, ILobbyTile<TRecord>
{
    public SceneObject LoadingCircle = null!;
    public Button? btn_Poster;
    public Image? img_Poster;
    public Button? btn_Share;
    public TRecord content = default!;

    /// <summary>False while the tile fills itself, so that setting its like toggle sends nothing.</summary>
    public bool _init;

    /// <summary>A like request of the tile is in flight.</summary>
    public bool _liking;

    /// <summary>The tile's like toggle, under the name that its own kind gives it.</summary>
    protected abstract Toggle? LikeToggle { get; }

    /// <summary>What the tile shows when its cover did not come.</summary>
    protected virtual Texture? DefaultCover => ResourcesComponent.Textures.DefaultPosterImg;

    /// <summary>Shows the record, with the spinner on until its cover comes.</summary>
    public void Init(TRecord record)
    {
        _init = false;
        LoadingCircle.SetActive(true);
        Fill(record);
        content = record;
        _init = true;
    }

    /// <summary>Shows the cover, or the default picture for none, and ends the spinner.</summary>
    public void SetImagePoster(Texture? picture)
    {
        if (img_Poster is null)
        {
            return;
        }

        img_Poster.Texture = picture ?? DefaultCover;
        KeepCover(img_Poster.Texture);
        LoadingCircle.SetActive(false);
    }

    public abstract void Click();

    public void Like(bool value)
    {
        if (_init && !_liking && LikeToggle is { } toggle)
        {
            SendOnce(toggle, value).Forget();
        }
    }

    public abstract void Share();

    protected override void OnCreated()
    {
        LikeToggle?.Changed += Like;
        btn_Poster?.Clicked += Click;
        btn_Share?.Clicked += Share;

        // Hidden behind a details page too, where the like is most often given, so that the list shows it on the way back.
        LobbyLikes.Kept += FollowLike;
    }

    protected override void OnDestroyed() => LobbyLikes.Kept -= FollowLike;

    /// <summary>The id by which a like given on another page reaches the tile; none for a kind that only its tile likes.</summary>
    protected virtual string? LikedId => null;

    /// <summary>Keeps a like given on another page in the record.</summary>
    protected virtual void KeepLiked(bool liked)
    {
    }

    /// <summary>Puts the record's texts and marks into the tile.</summary>
    protected abstract void Fill(TRecord record);

    /// <summary>Lets a record that shares its cover keep the picture that the tile shows.</summary>
    protected virtual void KeepCover(Texture? cover)
    {
    }

    /// <summary>Sends the like of this kind of record, and keeps the new mark on it when the server took it.</summary>
    protected abstract Task SendLike(Toggle toggle, bool value);

    private void FollowLike(string id, bool liked)
    {
        if (LikedId is { } own && own == id && LikeToggle is { } toggle)
        {
            KeepLiked(liked);
            toggle.SetSilently(liked);
        }
    }

    private async Task SendOnce(Toggle toggle, bool value)
    {
        _liking = true;
        try
        {
            await SendLike(toggle, value);
        }
        finally
        {
            _liking = false;
        }
    }
}
