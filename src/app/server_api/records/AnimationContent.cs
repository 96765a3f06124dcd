/*
 * Adds plain data fields for an animation, such as its bundle name, price and video addresses, to
 * those of ContentBase.
 */
namespace Zuno.App;

/// <summary>A dance or a relax pose.</summary>
public sealed class AnimationContent : ContentBase
{
    public string? nameBundle;
    public string? type;
    public string? color;
    public string? awsKey;
    public string? access;
    public float price;
    public string? productID;
    public string? animationVideoUrl;
    public string? relaxVideoUrl;
    public bool buy;
}
