namespace Zuno.App;

/// <summary>What the user wants to pass on. Any of it may be absent.</summary>
public sealed record ShareRequest
{
    public string? Title { get; init; }

    public string? Subject { get; init; }

    public string? Text { get; init; }

    public Texture? Picture { get; init; }

    /// <summary>The name under which the picture is saved.</summary>
    public string FileName { get; init; } = "Image.png";
}
