/*
 * Shows a place's name at once and its picture later: Init starts the spinner and SetImagePoster
 * ends it.
 */
namespace Zuno.App;

/// <summary>One place inside a venue. A click enters the venue, as the venue's own tile does.</summary>
public sealed class UILogin_Location_ItemUI : Component
{
    public SceneObject LoadingCircle = null!;
    public Button? btn_Poster;
    public Image? img_Poster;
    public Label? txt_TitleLocation;
    public Location location = null!;
    /// <summary>
    /// Set by the page that makes the tile, as Init doesn't take it from the place. While it is
    /// empty, a click does nothing.
    /// </summary>
    public string roomId = "";

    public void Init(Location place)
    {
        LoadingCircle.SetActive(true);
        txt_TitleLocation?.Text = place.name ?? "";
        location = place;
    }

    public void SetImagePoster(Texture? picture)
    {
        // A null picture still ends the spinner.
        img_Poster?.Texture = picture;
        LoadingCircle.SetActive(false);
    }

    public void Click()
    {
        if (!string.IsNullOrEmpty(roomId))
        {
            UILogin_MediaConsole.LoadRoom(roomId).Forget();
        }
    }

    protected override void OnCreated() => btn_Poster?.Clicked += Click;
}
