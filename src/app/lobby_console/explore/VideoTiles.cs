namespace Zuno.App;

/// <summary>The list of videos that the artist and channel pages build from the content tile.</summary>
public static class VideoTiles
{
    /// <summary>Adds one tile per video, each with its cover; stops when the page has moved on.</summary>
    public static async Task Fill(
        SceneObject container, UILogin_Explore_ItemUI template, PosterContent[]? videos, Texture? icon, Func<bool> isCurrent)
    {
        foreach (var video in videos ?? [])
        {
            if (!isCurrent() || container.IsDestroyed)
            {
                return;
            }

            var tile = Add(container, template, video);
            tile.SetIcon(icon);
            await GiveCover(tile, video);
        }
    }

    public static UILogin_Explore_ItemUI Add(SceneObject container, UILogin_Explore_ItemUI template, PosterContent video)
    {
        var tile = template.Owner.Copy(container).Require<UILogin_Explore_ItemUI>();
        tile.Owner.SetActive(true);
        tile.Init(video);
        return tile;
    }

    public static async Task GiveCover(UILogin_Explore_ItemUI tile, PosterContent video)
    {
        var address = string.IsNullOrEmpty(video.horizontalCover) ? video.verticalCover : video.horizontalCover;
        var (picture, _) = await UILogin_MediaConsole_Content.Cover(address, ResourcesComponent.Textures.DefaultPosterImg);
        if (!tile.IsDestroyed)
        {
            tile.SetImagePoster(picture);
        }
    }
}
