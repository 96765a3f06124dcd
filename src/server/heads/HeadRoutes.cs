using Microsoft.AspNetCore.Mvc;
using Zuno.Content.Avatars;
using Zuno.Server.Accounts;

namespace Zuno.Server.Heads;

/// <summary>The head service, and the ways to a stored head.</summary>
internal sealed class HeadRoutes(Users users, HeadStore heads, HeadService service) : IRoutes
{
    /// <summary>The largest photo, with room for the form around it.</summary>
    private const int LargestUpload = HeadMaker.MaxPhotoBytes + (64 << 10);

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        root.MapPost("heads", Create).WithMetadata(new RequestSizeLimitAttribute(LargestUpload));
        var files = root.MapGroup("heads").AllowAnonymous();
        files.MapGet("head-{key}.zip", (string key) => StoredFile.Send(heads.Archive(key), "application/zip"));
        files.MapGet("head-{key}.png", (string key) => StoredFile.Send(heads.Picture(key), "image/png"));
        api.MapGet("user/likeness", LeadToOwnHead);
    }

    private async Task<object> Create(Caller caller, Form form, Links links, CancellationToken cancel)
    {
        var photo = form.File("photo") ?? throw Refusal.BadRequest("The form has no photo.");
        var key = await service.Create(caller.UserId, photo, cancel);
        return new { key, archive = links.To(HeadStore.ArchivePath(key)), picture = links.To(HeadStore.PicturePath(key)) };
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
