namespace Zuno.App;

/// <summary>The Venues tab's list, and the venues row of the main tab.</summary>
public sealed class UILogin_MediaConsole_Venues : UILogin_MediaConsole_Content
{
    public UILogin_Venue_ItemUI template_Item = null!;

    public override Task<Transform[]?> AddNewPosters(bool isRight, int page, int count) => FillPage<DoorContent, UILogin_Venue_ItemUI>(
        isRight,
        async () => await Server.GetAllVenuesFromServer(page, count, mainFilter, categoryFilter, search),
        template_Item,
        record => CoverOf(record.horizontalCover, record.verticalCover),
        ResourcesComponent.Textures.DefaultPosterImg);
}
