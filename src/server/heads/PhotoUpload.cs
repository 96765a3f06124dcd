using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Zuno.Server.Heads;

/// <summary>
/// Reads the photo of a head's form straight into a file of the data folder that only its owner can read, so that an
/// upload costs no memory while it comes in. Anything beyond the limit ends the request before more is read.
/// </summary>
internal static class PhotoUpload
{
    private const string Field = "photo";

    /// <summary>Writes the photo into the file, and tells whether the form had one.</summary>
    public static async Task<bool> SaveTo(HttpRequest request, Stream file, int largestPhoto, CancellationToken cancel)
    {
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
            || !type.MediaType.Equals("multipart/form-data", StringComparison.OrdinalIgnoreCase)
            || HeaderUtilities.RemoveQuotes(type.Boundary).Value is not { Length: > 0 } boundary)
        {
            throw Refusal.BadRequest("The photo comes in a multipart form.");
        }

        var reader = new MultipartReader(boundary, request.Body);
        try
        {
            while (await reader.ReadNextSectionAsync(cancel) is { } section)
            {
                if (ContentDispositionHeaderValue.TryParse(section.ContentDisposition, out var disposition)
                    && disposition.Name.Equals(Field, StringComparison.Ordinal))
                {
                    await CopyAtMost(section.Body, file, largestPhoto, cancel);
                    return true;
                }
            }
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException and not BadHttpRequestException
            && !cancel.IsCancellationRequested)
        {
            throw Refusal.BadRequest("The form cannot be read.");
        }

        return false;
    }

    private static async Task CopyAtMost(Stream from, Stream to, int limit, CancellationToken cancel)
    {
        var buffer = new byte[81920];
        var total = 0L;
        while (await from.ReadAsync(buffer, cancel) is var count and > 0)
        {
            total += count;
            if (total > limit)
            {
                throw new Refusal(StatusCodes.Status413PayloadTooLarge, $"A photo has at most {limit >> 20} MB.");
            }

            await to.WriteAsync(buffer.AsMemory(0, count), cancel);
        }
    }
}
