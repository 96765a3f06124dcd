namespace Zuno.Engine.Http;

/// <summary>How a transfer stands.</summary>
public enum TransferResult
{
    Pending,
    Success,

    /// <summary>No whole reply came: a bad address, no connection, a stall, a reply too large, or an abort.</summary>
    ConnectionError,

    /// <summary>The server answered with a status outside 200 to 299.</summary>
    StatusError,
}

/// <summary>All that a finished transfer brought.</summary>
internal sealed record HttpOutcome(TransferResult Result, string Error = "")
{
    public static readonly HttpOutcome Pending = new(TransferResult.Pending);

    public int StatusCode { get; init; }

    public byte[] Bytes { get; init; } = [];

    public string? FinalUrl { get; init; }

    public Dictionary<string, string> Headers { get; init; } = [];

    public static HttpOutcome Failed(string error) => new(TransferResult.ConnectionError, error);
}
