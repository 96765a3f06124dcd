/*
 * Draws fetched users as containers of a few tiles each. FillPages runs the request, makes room
 * when enough containers are loaded, then copies the templates for each group of users.
 * GivePictures is awaited after each container, so its avatars are done before the next container
 * is built.
 */
using System.Globalization;

namespace Zuno.App;

// The page fill of the friends page: the users go into page containers of a few tiles each.
public sealed partial class UILogin_MediaConsole_Multiplayer
{
    private async Task<Transform[]?> FillPages(
        bool isRight, Func<Task<ListResponse<MultiplayerUserData>?>> request, EFilterMultiplayerContent kind)
    {
        // Null is passed on as null, while an empty array gives no pages and an empty result.
        if (await Fetch(request) is not { } users)
        {
            return null;
        }

        var perPage = Math.Max(1, NumberElementsPerPage);
        // Rounds up: 23 users at 10 a page give (23 + 9) / 10 = 3 pages, the last with 3 tiles.
        var pages = (users.Length + perPage - 1) / perPage;
        Log.Info(string.Format(
            CultureInfo.InvariantCulture, "{0} = {1} / {2} ~ {3}", users.Length / (float)perPage, users.Length, perPage, pages));
        // Room is made at the end away from the new tiles: the first container goes when moving
        // right, the last when moving left.
        if (parentContent.Children.Count >= NumberPagesLoaded)
        {
            RemovePoster(isRight ? 0 : parentContent.Children.Count - 1);
        }

        var transforms = new Transform[users.Length];
        for (var page = 0; page < pages; page++)
        {
            var container = helper_container.Copy(parentContent);
            container.SetActive(true);
            var tiles = new List<UILogin_Multiplayer_ItemUI>();
            for (var index = page * perPage; index < Math.Min(users.Length, (page + 1) * perPage); index++)
            {
                var tile = template_Item.Owner.Copy(container).Require<UILogin_Multiplayer_ItemUI>();
                tile.Owner.SetActive(true);
                // Moving left, users A, B, C end up shown as C, B, A, while transforms keeps the
                // order of the reply.
                if (!isRight)
                {
                    tile.Owner.MoveToFirst();
                }

                // Must come before Init, which reads the controller's invited and invites lists.
                tile.controller = this;
                tile.Init(users[index], kind);
                transforms[index] = tile.Transform;
                tiles.Add(tile);
            }

            await GivePictures(tiles, isRight, container);
        }

        return transforms;
    }

    private async Task GivePictures(List<UILogin_Multiplayer_ItemUI> tiles, bool isRight, SceneObject container)
    {
        var fallback = ResourcesComponent.Textures.DefaultMultiplayerUserAvatarImg;
        foreach (var tile in tiles)
        {
            tile.SetImagePoster(fallback);
            if (!string.IsNullOrEmpty(tile.content.avatar))
            {
                var (picture, _) = await Cover(tile.content.avatar, fallback);
                // The tile may have been destroyed during the wait, and a null picture leaves the
                // fallback in place.
                if (!tile.IsDestroyed && picture is not null)
                {
                    tile.SetImagePoster(picture);
                }
            }

            if (!isRight && !container.IsDestroyed)
            {
                container.MoveToFirst();
            }

            banner?.AddPage();
        }
    }
}
