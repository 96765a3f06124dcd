namespace Zuno.App;

/// <summary>How the sphere's picture is laid out and turned, so that the video's front faces the viewer.</summary>
public static class SphereRotation
{
    /// <summary>The sky's rotation, in degrees from 0 to 360, for a camera rig turned this far.</summary>
    public static float For(float rigYaw)
    {
        var rotation = 90 - rigYaw;
        if (rotation < 0)
        {
            rotation += 360;
        }
        else if (rotation > 360)
        {
            rotation -= 360;
        }

        return rotation;
    }

    /// <summary>The sky's image type (0 all around, 1 the front half) and stereo layout (0 none, 1 side by side, 2 over-under).</summary>
    public static (int ImageType, int Layout)? Projection(ContentType contentType) => contentType switch
    {
        ContentType.VIDEO_180 => (1, 0),
        ContentType.VIDEO_360 => (0, 0),
        ContentType.VIDEO_3D_180_VERTICAL => (1, 2),
        ContentType.VIDEO_3D_180_HORIZONTAL => (1, 1),
        ContentType.VIDEO_3D_360_VERTICAL => (0, 2),
        ContentType.VIDEO_3D_360_HORIZONTAL => (0, 1),
        _ => null,
    };

    /// <summary>The stereo layout that the headset view needs again after a switch; none for a single picture.</summary>
    public static int? HeadsetLayout(ContentType contentType) =>
        Projection(contentType) is { Layout: > 0 } stereo ? stereo.Layout : null;
}
