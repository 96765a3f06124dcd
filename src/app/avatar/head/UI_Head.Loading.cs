using System.Collections;

namespace Zuno.App;

// Loading the user's own head and other users' heads from their saved parameters.
public sealed partial class UI_Head
{
    /// <summary>Imports the head made from a photo of that key. Both callbacks are called before the routine ends.</summary>
    public static IEnumerator LoadCustomHead(string? id, Action<Head> complite, Action<Exception> exception)
    {
        var file = Avatar3DSettings.TryFolderOfHead(id, out var folder) ? Path.Combine(folder, Avatar3DSettings.ModelFileName) : "";
        LikenessSystem.LoadCustomHeadFromFilePath(file, exception, complite);
        while (LikenessSystem.LikenessWorking)
        {
            yield return null;
        }
    }

    /// <summary>The signed-in user's head.</summary>
    public static IEnumerator LoadHead(Action<Head> callback) =>
        LoadHead(Avatar3DSettings.Parameters, PlayerSettings.IsFemale, PlayerSettings.IsChild, callback);

    /// <summary>The signed-in user's head, as a task.</summary>
    public static async Task<Head> LoadHead()
    {
        Head? loaded = null;
        await Routine.AsTask(LoadHead(head => loaded = head));
        while (loaded is null)
        {
            await Wait.NextFrame;
        }

        return loaded;
    }

    /// <summary>Another user's head; a head made from a photo that is not on this device is fetched from the server first.</summary>
    public static IEnumerator LoadHead(string userId, Avatar3DParameters parameters, bool isFemale, bool isChild, Action<Head> callback)
    {
        if (parameters.TypeFace == TypeFace.Custom && !Avatar3DSettings.IsHaveCustomHead(parameters.LikenessId))
        {
            yield return LikenessSystem.GetCustomHeadUser(userId, parameters.LikenessId, GameSystem.Scenes_v2.CurentRoomInternalId);
        }

        yield return LoadHead(parameters, isFemale, isChild, callback);
    }

    /// <summary>
    /// A head from parameters, with its hairstyle. A head made from a photo that cannot be loaded gives way to the stock head
    /// of the same tone and person type, so the callback always gets a head when the pack has one.
    /// </summary>
    public static IEnumerator LoadHead(Avatar3DParameters parameters, bool isFemale, bool isChild, Action<Head> callback)
    {
        Head? loaded = null;
        if (parameters.TypeFace == TypeFace.Custom)
        {
            yield return LoadCustomHead(parameters.LikenessId, head => loaded = head, failure =>
            {
                Log.Warning($"[UI_Head] {failure.Message}");
                ForgetBrokenHead(parameters.LikenessId);
                loaded = CreateDefaultHead(parameters.TypeBody, isFemale, isChild);
            });
        }
        else
        {
            loaded = CreateDefaultHead(parameters.TypeBody, isFemale, isChild);
        }

        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        if (loaded.IfAlive() is not { } head)
        {
            Log.Warning("[UI_Head] There is no head to show.");
            yield break;
        }

        head.SetHairAndColor(parameters.hair, isFemale);

        // A stock head wears the saved skin and eyes too, so that every preview shows the avatar as it was saved.
        if (parameters.TypeFace == TypeFace.Default && parameters.body.color != default)
        {
            head.SetColor(parameters.body.color);
        }

        // Eyes that were never chosen have no brightness yet, and keep the head's own.
        if (parameters.TypeFace == TypeFace.Default && parameters.eye.Color_V > 0)
        {
            head.SetEyesTexture(parameters.eye.Id);
            head.SetEyesValue(parameters.eye.Color_V);
        }

        yield return Wait.EndOfFrame;
        callback(head);
    }

    /// <summary>A head folder whose model cannot be read would fail every later visit, so it goes and is fetched anew.</summary>
    private static void ForgetBrokenHead(string? key)
    {
        if (Avatar3DSettings.TryFolderOfHead(key, out var folder) && Directory.Exists(folder))
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[UI_Head] {folder} stays: {failure.Message}");
            }
        }
    }
}
