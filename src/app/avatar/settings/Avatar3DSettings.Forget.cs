namespace Zuno.App;

// What is forgotten of the user's looks when they sign out.
public sealed partial class Avatar3DSettings
{
    /// <summary>
    /// Drops the flat picture and the selfie, in memory and on disk. The stored picture is never made again once it is
    /// there, and the whole avatar's save sends it, so a picture left behind would become the next user's.
    /// </summary>
    public static void ForgetOwnPictures()
    {
        Avatar2D = null;
        System.IO.File.Delete(AvatarFilePath);
        System.IO.File.Delete(PhotoFilePath);
    }
}
