namespace Zuno.App;

/// <summary>The panels of the face-type sub-tab.</summary>
public enum EMyAvatar_FaceType_Tab
{
    None = 0,
    Uploading = 1,
    Uploaded = 2,
    BodyType = 3,
}
