namespace Zuno.App;

/// <summary>
/// The request headers that belong to one address. A protected stream's bearer token goes out with its own address only, so
/// that it never reaches the next video that the shared player opens.
/// </summary>
internal sealed class StreamHeaders
{
    private string? address;
    private (string Name, string Value)[] headers = [];

    public void Set(string forAddress, IEnumerable<(string Name, string Value)> given) => (address, headers) = (forAddress, [.. given]);

    /// <summary>The headers to send with this address: none unless they were given for exactly this one.</summary>
    public IReadOnlyList<(string Name, string Value)> For(string url) => url == address ? headers : [];
}
