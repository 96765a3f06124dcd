namespace Zuno.App;

/// <summary>What the reply to a list's first page says of the list: failed, or found nothing.</summary>
public static class PageReply
{
    /// <summary>
    /// Whether a page load failed, rather than found nothing. The server's loaders hand back nothing for an empty reply
    /// too, so a reply that did not come counts as a failure only while the server cannot be reached.
    /// </summary>
    public static bool Failed(SimpleResponse? reply) => reply?.IsError ?? !Reachability.IsReachable;
}
