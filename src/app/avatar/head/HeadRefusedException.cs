namespace Zuno.App;

/// <summary>The head service made no head; <see cref="Reason"/> is the service's own, in words for the person.</summary>
public sealed class HeadRefusedException(string reason) : Exception($"[LikenessSystem] Task.Result: {reason}")
{
    public string Reason { get; } = reason;
}
