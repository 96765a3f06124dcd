using Zuno.Server.Accounts;

namespace Zuno.Server.Heads;

/// <summary>The head service, and the ways to a stored head.</summary>
internal sealed class HeadRoutes(Users users, HeadStore heads) : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        var files = root.MapGroup("heads").AllowAnonymous();
        files.MapGet("head-{key}.zip", (string key) => StoredFile.Send(heads.Archive(key), "application/zip"));
        files.MapGet("head-{key}.png", (string key) => StoredFile.Send(heads.Picture(key), "image/png"));
        api.MapGet("user/likeness", LeadToOwnHead);
    }

    /// <summary>A redirect, because the app fetches the address that this request ends at once more without its token.</summary>
    private IResult LeadToOwnHead(Caller caller, string? type, Links links)
    {
        var user = users.Get(caller.UserId);
        var path = type switch
        {
            "file" => HeadStore.ArchivePath(user.HeadKey),
            "front_png" => HeadStore.PicturePath(user.HeadKey),
            _ => throw Refusal.BadRequest("The type is file or front_png."),
        };
        return heads.IsWornBy(user) ? Results.Redirect(links.To(path)) : throw Refusal.NotFound("head");
    }
}
