namespace Zuno.App;

/// <summary>The Stars tab's list of artists, the main tab's artists row and the favourites' artists.</summary>
public sealed class UILogin_MediaConsole_Stars : UILogin_MediaConsole_Content
{
    public UILogin_Star_ItemUI template_Item = null!;

    public override Task<Transform[]?> AddNewPosters(bool isRight, int page, int count) => FillPage<ArtistsContent, UILogin_Star_ItemUI>(
        isRight,
        async () => await Server.GetAllArtistsFromServer(page, count, mainFilter, categoryFilter, search),
        template_Item,
        record => CoverOf(record.horizontalCover, record.verticalCover),
        ResourcesComponent.Textures.DefaultArtistPosterImg);
}
