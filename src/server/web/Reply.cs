namespace Zuno.Server.Web;

/// <summary>The replies that carry no data.</summary>
internal static class Reply
{
    public static object Done { get; } = new { success = "true" };
}
