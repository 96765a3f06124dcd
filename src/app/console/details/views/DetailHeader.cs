namespace Zuno.App;

/// <summary>
/// The top of a landscape detail window: its wide picture and its texts side by side. Outside the headset the picture
/// comes first at a cover's width and the texts take the rest. In the headset the texts come first and the picture starts
/// as far from the header's left edge as its own width asks, and takes the rest: the texts stay in the room left to them.
/// </summary>
internal sealed class DetailHeader(UiRect row, UiRect picture, UiRect texts)
{
    /// <summary>The picture's width outside the headset.</summary>
    public const float FlatPictureWidth = 300;

    /// <summary>Between the picture and the texts.</summary>
    public const float Gap = 24;

    /// <summary>How much further right than the header's shape holds the picture's width the headset starts it.</summary>
    private const double HeadsetSpread = 1.23;

    /// <summary>The picture's left edge in the headset, in the header's units, from the picture's own width in pixels.</summary>
    public static int HeadsetLeftOffset(int pictureWidth) => (int)(pictureWidth / DetailViews.HeaderRatio * HeadsetSpread);

    public void Fit(Texture? shown)
    {
        if (RuntimeVRLoader.Instance?.VrEnabled == true && shown is not null)
        {
            // Never wider than the header, so that a very wide picture, which then has no room left, takes none of the texts'.
            var room = row.Size.X > 0 ? row.Size.X : float.PositiveInfinity;
            picture.Owner.SiblingIndex = 1;
            (picture.Width, picture.Grow) = (null, 1);
            (texts.Width, texts.Grow) = (Math.Clamp(HeadsetLeftOffset(shown.Width) - Gap, 0, room), 0);
            return;
        }

        picture.Owner.SiblingIndex = 0;
        (picture.Width, picture.Grow) = (FlatPictureWidth, 0);
        (texts.Width, texts.Grow) = (null, 1);
    }
}
