namespace Zuno.Server.Web;

/// <summary>Serves a file that is kept in the database.</summary>
internal static class StoredFile
{
    public static IResult Send(byte[]? bytes, string contentType) =>
        Results.Bytes(bytes ?? throw Refusal.NotFound("file"), contentType, enableRangeProcessing: true);
}
