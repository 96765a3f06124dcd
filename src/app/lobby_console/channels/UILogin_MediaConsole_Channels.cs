namespace Zuno.App;

/// <summary>The Channels tab's list, the main tab's channels row and the favourites' channels.</summary>
public sealed class UILogin_MediaConsole_Channels : UILogin_MediaConsole_Content
{
    public UILogin_Channel_ItemUI template_Item = null!;

    public override Task<Transform[]?> AddNewPosters(bool isRight, int page, int count) => FillPage<Channel, UILogin_Channel_ItemUI>(
        isRight,
        async () => await Server.GetAllChannelsFromServer(page, count, mainFilter, categoryFilter, search),
        template_Item,
        record => CoverOf(record.horizontalCover, record.verticalCover),
        ResourcesComponent.Textures.DefaultChannelImg);
}
