/*
 * Issues stream tokens and answers GET and HEAD requests for content files. TokenFor puts the
 * clip's folder in a token, and for a protected path Send compares that folder with the requested
 * file's own. Both sides must therefore use the same purpose and FolderOf.
 */
using Microsoft.AspNetCore.StaticFiles;
using Zuno.Content.Catalogue;

namespace Zuno.Server.Files;

/// <summary>Serves the generated files, with ranges. Only protected streams need a token, which is one of their own.</summary>
internal sealed class FileRoutes(ContentFiles files, SignedTokens tokens) : IRoutes
{
    private const string StreamPurpose = "stream";

    private static readonly TimeSpan StreamTokenLifetime = TimeSpan.FromHours(6);

    /// <summary>
    /// The initializer adds to the provider's built-in mappings, or overwrites them, and does not
    /// replace the table.
    /// </summary>
    private static readonly FileExtensionContentTypeProvider ContentTypes = new()
    {
        Mappings = { [".m3u8"] = "application/vnd.apple.mpegurl", [".ts"] = "video/mp2t", [".zip"] = "application/zip" },
    };

    /// <summary>A bearer token for the clip's playlist and the segments beside it.</summary>
    public string TokenFor(ClipInfo clip) => tokens.Issue(StreamPurpose, FolderOf(clip.Path), StreamTokenLifetime);

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root) =>
        root.MapMethods("files/{pack}/{**path}", [HttpMethods.Get, HttpMethods.Head], Send).AllowAnonymous();

    private IResult Send(string pack, string path, HttpRequest request)
    {
        if (path.StartsWith(ClipInfo.ProtectedFolder + "/", StringComparison.OrdinalIgnoreCase)
            && tokens.Read(StreamPurpose, AccessCheck.BearerOf(request)) != FolderOf(path))
        {
            throw Refusal.Unauthorized();
        }

        var file = files.Find(pack, path) ?? throw Refusal.NotFound("file");
        // An unknown extension leaves the type null, and the file then goes out as
        // application/octet-stream.
        ContentTypes.TryGetContentType(file.Name, out var contentType);
        return Results.File(file.FullName, contentType, enableRangeProcessing: true);
    }

    /// <summary>
    /// "a/b/list.m3u8" gives "a/b". The path must contain a slash, or the range throws; Send calls
    /// this only after matching a prefix that ends in one.
    /// </summary>
    private static string FolderOf(string path) => path[..path.LastIndexOf('/')];
}
