namespace Zuno.App;

/// <summary>What all content records share. Field names are the server's JSON keys; the app fills the textures.</summary>
public class ContentBase
{
    public bool liked;
    public string _id = "";
    public string? contentType;
    public double coins;
    public string? orientation;
    public GallaryItem[]? gallery;
    public string? horizontalCover;
    public Texture? HorizontalCover;
    public string? verticalCover;
    public Texture? VerticalCover;
    public string? name;
    public string? title;

    public bool NeedToLoadCover(CoverType type)
    {
        switch (type)
        {
            case CoverType.HORIZONTAL:
                return !string.IsNullOrEmpty(horizontalCover) && HorizontalCover is null;
            case CoverType.VERTICAL:
                return !string.IsNullOrEmpty(verticalCover) && VerticalCover is null;
            default:
                Log.Error($"Unexpected Type {type}");
                return false;
        }
    }

    public bool ExistImagePoster() => gallery?.Any(item => item.image?.Length > 4) ?? false;
}

/// <summary>Which of a record's two covers is meant.</summary>
public enum CoverType
{
    HORIZONTAL,
    VERTICAL,
}

/// <summary>An extra picture of a content record.</summary>
public sealed class GallaryItem
{
    public string? image;
    public bool enabled;
}

/// <summary>A genre of a video or an artist.</summary>
public sealed class GenreItem
{
    public string value = "";
}
