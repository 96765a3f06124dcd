namespace Zuno.App;

/// <summary>An outfit or a pair of glasses.</summary>
public sealed class ClothesContent : ContentBase
{
    public bool buy;
    public string? access;
    public string? nameBundle;
    public string? type;
    public float price;
    public string? style;
    public string? dataType;
}
