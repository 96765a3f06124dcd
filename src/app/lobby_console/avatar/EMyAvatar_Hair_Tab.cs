namespace Zuno.App;

/// <summary>The panels of the hair sub-tab.</summary>
public enum EMyAvatar_Hair_Tab
{
    Hairs = 0,
    HairColor = 1,
}
