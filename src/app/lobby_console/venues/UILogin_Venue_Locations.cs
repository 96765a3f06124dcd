/*
 * Lists a venue's places as tiles, each copied from one template and given its picture in turn.
 * ShowDetails may be called again while pictures are still loading; loadNumber then makes the
 * older load stop.
 */
namespace Zuno.App;

/// <summary>The page of a venue's places. The places come with the venue's record.</summary>
public sealed class UILogin_Venue_Locations : Component
{
    public SceneObject loader = null!;
    public Button btn_Close = null!;
    public Label txt_TitleVenue = null!;
    public UILogin_Location_ItemUI template_Item = null!;
    public SceneObject parent_Content = null!;

    // A newer venue's places replace those of a load that is still running.
    private int loadNumber;

    public void ShowDetails(DoorContent record)
    {
        txt_TitleVenue.Text = record.title ?? record.roomName ?? "";
        Owner.SetActive(true);
        Loading(record).Forget();
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnCreated() => btn_Close.Clicked += Hide;

    private async Task Loading(DoorContent record)
    {
        var number = ++loadNumber;
        loader.SetActive(true);
        parent_Content.DestroyChildren();
        foreach (var place in record.locations ?? [])
        {
            var tile = template_Item.Owner.Copy(parent_Content).Require<UILogin_Location_ItemUI>();
            // VenueLayouts hides the template, so its copy has to be switched on.
            tile.Owner.SetActive(true);
            // The id is the venue's, so each of its places leads to the same room.
            tile.roomId = record.roomId ?? "";
            tile.Init(place);
            var (picture, _) = await UILogin_MediaConsole_Content.Cover(place.locationImage, null);
            if (number != loadNumber)
            {
                // Leaves without hiding the spinner, which by now belongs to the newer load, as do
                // the tiles.
                return;
            }

            tile.SetImagePoster(picture ?? ResourcesComponent.Textures.DefaultPosterImg);
        }

        loader.SetActive(false);
    }
}
