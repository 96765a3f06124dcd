namespace Zuno.App;

/// <summary>
/// The carousel of venue covers above the portrait venues page: one page of venues in the server's order, sliding one
/// venue at a time at either end. Its covers only show the venues.
/// </summary>
public sealed class P_BannerVenuesAdrScrollAsync : StandardTableAsync<DoorContent>
{
    protected override PosterWindowState PageState => PosterWindowState.Teleport;

    protected override bool Ready
    {
        get => States?.VenuesBannerEnable == true;
        set => States?.VenuesBannerEnable = value;
    }

    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        var reply = await GameSystem.ServerCommunication.GetAllDoorsDataAsync(page, count, search, true, scrollType, ItemTypeWindow.Banner);
        return reply?.data is { Length: > 0 };
    }

    protected override List<DoorContent> WindowList() => GameSystem.Data.GetAllSwipeDoors(ItemTypeWindow.Banner);

    protected override int WindowTotal() => GameSystem.Data.GetTotalVenues(ItemTypeWindow.Banner);

    protected override void SetupInfoElement(SceneObject block, DoorContent record, int index) =>
        block.Get<P_BannerVenuesPosterItemController>()?.Fill(record);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<P_BannerVenuesPosterItemController>()?.PosterUI?.Interactable = interactable;
}
