/*
 * Loads pages of content records and shows each as a content tile, adding a video type to the
 * filters that the base list keeps.
 */
namespace Zuno.App;

/// <summary>A list of content records: the Explore tab, the main tab's rows and the favourites' videos.</summary>
public sealed class UILogin_MediaConsole_Explore : UILogin_MediaConsole_Content
{
    public string type = "Content";
    public EVideoType videoType;
    public UILogin_MediaConsole_VideoTypeFilters? videoTypeFilters;
    public UILogin_Explore_ItemUI template_Item = null!;

    public async Task UpdatingVideoType(EVideoType value)
    {
        // Choosing the type already in force clears it, so the same choice made twice brings back
        // the unfiltered type, none.
        videoType = value == videoType ? EVideoType.none : value;
        await LoadInitialPosters();
    }

    /// <summary>
    /// The request is a lambda, so it reads the filters and the search when it runs.
    /// </summary>
    public override Task<Transform[]?> AddNewPosters(bool isRight, int page, int count) => FillPage<PosterContent, UILogin_Explore_ItemUI>(
        isRight,
        async () => await Server.GetAllContent(page, count, type, mainFilter, categoryFilter, videoType, search),
        template_Item,
        record => CoverOf(record.horizontalCover, record.verticalCover),
        ResourcesComponent.Textures.DefaultPosterImg);

    protected override void SetUpList()
    {
        base.SetUpList();
        videoTypeFilters?.event_filter_updated += value => UpdatingVideoType(value).Forget();
    }
}
