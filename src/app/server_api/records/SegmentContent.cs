namespace Zuno.App;

/// <summary>The posters of one wall segment of a room. Segment 0 is the main screen, whose posters are its adverts.</summary>
public sealed class SegmentContent
{
    public int index;
    public int maxContentCount;
    public PosterContent[]? content;
}

/// <summary>A titled group of posters.</summary>
public sealed class SegmentPcontent
{
    public string _id = "";
    public PosterContent[]? content;
    public string? title;
}
