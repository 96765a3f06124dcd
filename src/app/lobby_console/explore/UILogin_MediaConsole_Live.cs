/*
 * Requests one page of live programmes under the current filters and search, and leaves it to the
 * inherited FillPage to make a tile for each from the template.
 */
namespace Zuno.App;

/// <summary>The Live tab's list of programmes.</summary>
public sealed class UILogin_MediaConsole_Live : UILogin_MediaConsole_Content
{
    public UILogin_ItemUI_Live template_Item = null!;

    public override Task<Transform[]?> AddNewPosters(bool isRight, int page, int count) => FillPage<LiveStreamsContent, UILogin_ItemUI_Live>(
        isRight,
        async () => await Server.GetAllLiveStreamsFromServer(page, count, mainFilter, categoryFilter, search),
        template_Item,
        record => CoverOf(record.horizontalCover, record.verticalCover),
        ResourcesComponent.Textures.DefaultPosterImg);
}
