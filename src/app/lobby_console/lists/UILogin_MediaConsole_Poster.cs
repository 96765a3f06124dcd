namespace Zuno.App;

/// <summary>
/// The base of lobby tiles that show a cover in a picture and offer like, click and share. The layout gives a tile its
/// entrance, which plays each time the tile is activated.
/// </summary>
public abstract class UILogin_MediaConsole_Poster : Component
{
    public SceneObject? obj_LoadingCircle;
    public Image? img_Poster;
    public Button? btn_Poster;
    public Label? txt_Title;
    public Toggle? toggle_Like;
    public Button? btn_Share;

    /// <summary>A like request of the tile is in flight.</summary>
    public bool _liking;

    /// <summary>Shows the cover, or an empty picture for none, and ends the spinner.</summary>
    public virtual void SetImagePoster(Texture? picture)
    {
        if (img_Poster is not null)
        {
            img_Poster.Texture = picture;
            obj_LoadingCircle?.SetActive(false);
        }
    }

    public abstract void Click();

    public abstract void Like(bool value);

    public abstract void Share();

    protected virtual void SetUpItem()
    {
        toggle_Like?.Changed += Like;
        btn_Poster?.Clicked += Click;
        btn_Share?.Clicked += Share;
    }

    protected override void OnCreated() => SetUpItem();
}
