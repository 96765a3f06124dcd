namespace Zuno.App;

/// <summary>
/// The head service made no head. <see cref="Reason"/> is in words for the person: the service's own, or ours when it gave
/// none; the message keeps what went wrong, for the log.
/// </summary>
public sealed class HeadRefusedException(string reason, string detail) : Exception($"[LikenessSystem] Task.Result: {detail}")
{
    /// <summary>What the person reads when the service failed without saying why, as when it answered with a server error.</summary>
    public const string Unanswered = "The head service could not make a head just now. Try again in a moment.";

    public HeadRefusedException(string reason)
        : this(reason, reason)
    {
    }

    public string Reason { get; } = reason;
}
