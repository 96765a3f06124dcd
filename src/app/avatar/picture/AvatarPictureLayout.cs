namespace Zuno.App;

/// <summary>The look of the user's flat picture, the snapshot of the head display.</summary>
public static class AvatarPictureLayout
{
    /// <summary>What the flat picture of the user lies on, since it has no alpha: the colour of the pages that show it.</summary>
    public static readonly Color SnapshotBackdrop = Palette.Raised;
}
