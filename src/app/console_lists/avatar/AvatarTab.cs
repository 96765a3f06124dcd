namespace Zuno.App;

/// <summary>The sub-tabs of the room console's avatar editor.</summary>
public enum AvatarTab
{
    FaceType,
    ColorFace,
    ColorBody,
    Eyes,
    Hair,
    ColorHair,
}
