using System.Collections;

namespace Zuno.App;

/// <summary>The flat picture of the user: a snapshot of the head display, kept in memory and in the data folder.</summary>
public static class Create2DAvatarSystem
{
    /// <summary>Shows the user's own head if none is shown, takes the snapshot and stores it.</summary>
    public static async Task Generation2DAvatarAsync()
    {
        Log.Info("[Create2DAvatarSystem] Generation2DAvatarAsync...");
        if (UI_Head.Instance is not { } display)
        {
            Log.Warning("[Create2DAvatarSystem] The scene has no head display.");
            return;
        }

        display.Owner.SetActive(true);
        if (UI_Head.Head is null)
        {
            await Routine.AsTask(UI_Head.LoadHead(head => UI_Head.Head = head));
        }

        await Wait.Until(() => UI_Head.Head is not null, limitSeconds: 10);
        await Routine.AsTask(Create2DAvatar());
        display.Owner.SetActive(false);
    }

    /// <summary>Takes what the head camera shows now, on the page's colour, and stores it.</summary>
    public static IEnumerator Create2DAvatar()
    {
        Log.Info("[Create2DAvatarSystem] Create2DAvatar");
        if (UI_Head.Render is not { Target: { } target } camera)
        {
            Log.Warning("[Create2DAvatarSystem] The head display has no camera.");
            yield break;
        }

        // The picture has no alpha, so the camera draws on an opaque backdrop for this one frame.
        var background = camera.Background;
        camera.Background = AvatarPictureLayout.SnapshotBackdrop;
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        Avatar3DSettings.Avatar2D = null;
        var picture = target.Snapshot();
        picture.IsOpaque = true;
        camera.Background = background;
        Avatar3DSettings.Avatar2D = picture;
        yield return Save2DAvatar();
    }

    /// <summary>
    /// Sends the picture alone, for an avatar whose parts were saved before it was taken. Others see it in their friends
    /// lists and chats.
    /// </summary>
    public static IEnumerator Send2DAvatar()
    {
        if (Avatar3DSettings.Avatar2D is { } picture)
        {
            yield return GameSystem.ServerCommunication.Avatar(avatar: picture.EncodePng());
        }
    }

    public static IEnumerator Save2DAvatar()
    {
        Log.Info("[Create2DAvatarSystem] Save2DAvatar");
        if (Avatar3DSettings.Avatar2D is { } picture)
        {
            var path = Avatar3DSettings.AvatarFilePath;
            var png = picture.EncodePng();
            yield return Routine.FromTask(_ => Background.Run(() => AtomicFile.Write(path, png)));
        }
    }

    /// <summary>The stored picture when there is one, which is never made again; else a new snapshot.</summary>
    public static async Task Load2DAvatarAsync()
    {
        Log.Info("[Create2DAvatarSystem] Load2DAvatarAsync");
        var path = Avatar3DSettings.AvatarFilePath;
        if (File.Exists(path))
        {
            Avatar3DSettings.Avatar2D = await Background.Run(() => Texture.Decode(File.ReadAllBytes(path)));
            return;
        }

        await Generation2DAvatarAsync();
    }
}
