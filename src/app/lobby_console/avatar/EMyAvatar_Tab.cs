namespace Zuno.App;

/// <summary>The sub-tabs of the lobby's avatar page.</summary>
public enum EMyAvatar_Tab
{
    None = 0,
    FaceType = 1,
    SkinColor = 2,
    Hair = 3,
    Clothes = 4,
    Animations = 5,
}
