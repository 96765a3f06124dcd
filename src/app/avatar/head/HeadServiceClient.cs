namespace Zuno.App;

/// <summary>The client of the service that makes a head from a photo: it sends the photo, then fetches the finished head.</summary>
public static class HeadServiceClient
{
    /// <summary>Where the service takes photos: the server's own web root.</summary>
    public static string CreateUrl => $"{ManagerServerCommunication.WebRoot}/heads";

    /// <summary>
    /// Makes a head of the photo and unpacks it into the heads folder, in a sub-folder named by its key.
    /// The result is whether that worked, the service's message (or, where it gave none, what failed), whether the message is
    /// the service's own, and the new key. Progress is in percent, as the service counts it; the lobby's loader divides it
    /// down to its own 0 to 1.
    /// </summary>
    public static async Task<(bool Succeeded, string Message, bool Told, string Key)> CreateAndDownload(
        string photoPath, Action<float> progress)
    {
        progress(0);
        var photo = await Background.Run(() => File.ReadAllBytes(photoPath));
        var form = new HttpForm().AddFile("photo", photo, "photo.png", "image/png");
        using var upload = new HttpTransfer(HttpMethod.Post, CreateUrl, form.ToBody());
        ToolsGetter.Tokens.TrySetTokenInRequest(upload);
        await upload.Send();
        progress(60);
        var reply = Read(upload);
        if (!upload.Succeeded || reply is not { key: { } key, archive: { Length: > 0 } archive })
        {
            return reply?.error is { Length: > 0 } refusal ? (false, refusal, true, "") : (false, upload.Error, false, "");
        }

        if (!Avatar3DSettings.TryFolderOfHead(key, out var target))
        {
            return (false, "The head service gave a key that is no folder name.", true, "");
        }

        var fetched = await LikenessDownloadFromServer.FetchAsync(archive, target);
        progress(100);
        return fetched is null ? (true, "", true, key) : (false, fetched, true, "");
    }

    private static CreatedHeadResponse? Read(HttpTransfer upload)
    {
        try
        {
            return upload.Bytes.Length > 0 ? Json.Parse<CreatedHeadResponse>(upload.Text) : null;
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or FormatException)
        {
            return null;
        }
    }
}

/// <summary>The head service's reply: the new head's key and where its archive and picture lie.</summary>
public sealed class CreatedHeadResponse : SimpleResponse
{
    public string? key;
    public string? archive;
    public string? picture;
}
