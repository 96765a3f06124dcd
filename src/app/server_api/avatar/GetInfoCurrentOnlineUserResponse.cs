/*
 * Carries an online user's look; GetOtherLikenessHead downloads the head from likenessFile when
 * the reply is no error and that is not empty.
 */
namespace Zuno.App;

/// <summary>The avatar of one online user.</summary>
public sealed class GetInfoCurrentOnlineUserResponse : SimpleResponse
{
    public string _id = "";
    public string? gender;
    public string? hair;
    public string? eyes;
    public string? color;
    public string? avatar;
    public string? name;
    public string? likenessFile;
    public string? likenessFrontImage;
    public string? room;
}
