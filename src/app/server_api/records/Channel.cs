/*
 * Holds a channel or series as plain data and derives its kind from the type text. It does not
 * inherit ContentBase, so it declares its own id, title, covers and liked flag.
 */
namespace Zuno.App;

/// <summary>A channel or a series, with the ids of its videos.</summary>
public sealed class Channel
{
    public string? horizontalCover;
    public string? verticalCover;
    public bool liked;
    public string _id = "";
    public string? title;
    public string? type;
    public bool paid;
    public double coins;
    public string? description;
    public string? preview;
    public string? previewDetailed;
    public string? previewFirst;
    public string? updatedAt;
    public bool boughtByUser;
    public string[]? content;
    public Texture? HorizontalCover;
    public Texture? Preview;
    public Texture? PreviewDetailed;
    public Texture? PreviewFirst;
    public Texture? VerticalCover;

    public enum ChannelType
    {
        CHANNEL,
        SERIES,
    }

    /// <summary>
    /// The comparison is exact: "SERIES" gives SERIES, while "series", null or any other text gives
    /// CHANNEL.
    /// </summary>
    public ChannelType Type => type == "SERIES" ? ChannelType.SERIES : ChannelType.CHANNEL;
}
