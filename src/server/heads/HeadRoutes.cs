using Microsoft.AspNetCore.Mvc;
using Zuno.Content.Avatars;
using Zuno.Server.Accounts;

namespace Zuno.Server.Heads;

/// <summary>The head service, and the ways to a stored head.</summary>
internal sealed class HeadRoutes(
    Users users,
    HeadStore heads,
    HeadAddresses addresses,
    HeadService service,
    UploadTurns turns,
    DataFolder folder) : IRoutes
{
    /// <summary>The largest photo, with room for the form around it.</summary>
    private const int LargestUpload = HeadMaker.MaxPhotoBytes + (64 << 10);

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        root.MapPost("heads", Create).WithMetadata(new RequestSizeLimitAttribute(LargestUpload));
        var files = root.MapGroup("heads").AllowAnonymous();
        files.MapGet("head-{key}.zip", (string key, string? token) => StoredFile.Send(Admitted(key, token, heads.Archive), "application/zip"));
        files.MapGet("head-{key}.png", (string key, string? token) => StoredFile.Send(Admitted(key, token, heads.Picture), "image/png"));
        api.MapGet("user/likeness", LeadToOwnHead);
    }

    /// <summary>
    /// Refuses by size, by turn and by ration before it reads a byte: the app asks to continue before it sends the photo,
    /// and a refusal here keeps the photo from being sent at all.
    /// </summary>
    private async Task<object> Create(Caller caller, HttpRequest request, Links links, CancellationToken cancel)
    {
        if (request.ContentLength > LargestUpload)
        {
            throw new Refusal(StatusCodes.Status413PayloadTooLarge, $"A photo has at most {HeadMaker.MaxPhotoBytes >> 20} MB.");
        }

        using var turn = turns.Take(caller.UserId);
        service.Ration(caller.UserId);
        using var photo = folder.NewUpload();
        if (!await PhotoUpload.SaveTo(request, photo, HeadMaker.MaxPhotoBytes, cancel))
        {
            throw Refusal.BadRequest("The form has no photo.");
        }

        var key = await service.Create(caller.UserId, photo, cancel);
        return new { key, archive = links.To(addresses.Archive(key)), picture = links.To(addresses.Picture(key)) };
    }

    /// <summary>A file whose address is not signed is as missing as one that does not exist.</summary>
    private byte[]? Admitted(string key, string? token, Func<string, byte[]?> read) =>
        addresses.Admit(key, token) ? read(key) : null;

    /// <summary>A redirect, because the app fetches the address that this request ends at once more without its token.</summary>
    private IResult LeadToOwnHead(Caller caller, string? type, Links links)
    {
        var user = users.Get(caller.UserId);
        var path = type switch
        {
            "file" => addresses.Archive(user.HeadKey),
            "front_png" => addresses.Picture(user.HeadKey),
            _ => throw Refusal.BadRequest("The type is file or front_png."),
        };
        return heads.IsWornBy(user) ? Results.Redirect(links.To(path)) : throw Refusal.NotFound("head");
    }
}
