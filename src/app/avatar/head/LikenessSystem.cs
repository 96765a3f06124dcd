using System.Collections;

namespace Zuno.App;

/// <summary>
/// The bridge to the head service and to the model importer. Its long operations raise one busy flag, which callers poll
/// once a frame, and clear it when they end in any way.
/// </summary>
public static class LikenessSystem
{
    /// <summary>True while a head is being made, fetched or imported.</summary>
    public static bool LikenessWorking { get => Held.LikenessWorking; private set => Held.LikenessWorking = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool LikenessWorking { get; set; }
    }

    /// <summary>
    /// Makes a head of the stored photo and downloads it; returns at once. A new <see cref="Avatar3DParameters.LikenessId"/>
    /// shows success once the flag has cleared; a failure reaches <paramref name="exceptionAction"/>.
    /// </summary>
    public static void CreateCustomHeadAndDownload(Action<Exception> exceptionAction, Action<float>? progressAction = null)
    {
        LikenessWorking = true;
        Create(exceptionAction, progressAction).Forget();
    }

    /// <summary>
    /// Makes a head of the stored photo, then loads it as the live head; <paramref name="complete"/> runs once it shows.
    /// The sign-up's photo screen and the lobby's avatar tab make their heads through it.
    /// </summary>
    public static IEnumerator CreateAndShowCustomHead(Action complete, Action<Exception> failure, Action<float>? progress = null)
    {
        CreateCustomHeadAndDownload(failure, progress);
        while (LikenessWorking)
        {
            yield return null;
        }

        Log.Info("[ControllerUploadPhoto] CreateCustomHead: Finished");
        yield return UI_Head.LoadCustomHead(Avatar3DSettings.Parameters.LikenessId, head => UI_Head.Head = head, failure);
        if (UI_Head.Head is not null)
        {
            complete();
        }
    }

    /// <summary>Fetches another user's head archive into the folder of its key. A key that is no plain name fetches nothing.</summary>
    public static IEnumerator GetCustomHeadUser(string userID, string? likenessId, string? idRoom)
    {
        if (!Avatar3DSettings.TryFolderOfHead(likenessId, out var folder))
        {
            Log.Warning($"[LikenessSystem] The head key of {userID} is no folder name.");
            yield break;
        }

        LikenessWorking = true;
        try
        {
            yield return GameSystem.ServerCommunication.GetOtherLikenessHead(userID, folder, idRoom);
        }
        finally
        {
            LikenessWorking = false;
        }
    }

    /// <summary>Imports a head file; returns at once, and hands the head or the failure on when the import ends.</summary>
    public static void LoadCustomHeadFromFilePath(string filePath, Action<Exception> exception, Action<Head> complite)
    {
        LikenessWorking = true;
        if (!File.Exists(filePath))
        {
            exception(new FileNotFoundException($"[LikenessSystem] Failed LoadMyCustomHeadFromFilePath: {filePath}"));
            LikenessWorking = false;
            return;
        }

        Log.Info("[LikenessSystem] LoadingCustomHead");
        Import(filePath, exception, complite).Forget();
    }

    /// <summary>Turns an imported model into a head: lashes, the jaw clip first, the name, and its hair fit.</summary>
    public static Head LoadedCustomHeadFromFilePath(SceneObject obj, AnimationClip[] animations, string filePath)
    {
        Log.Info("LoadedLikenessModel");
        if (obj.Descendant("likeness_eyelashes")?.Get<MeshRenderer>() is { } lashes)
        {
            lashes.Material = Avatar3DSettings.EyelashMaterial;
        }

        var player = obj.Get<ClipPlayer>() ?? obj.Add<ClipPlayer>();
        player.Stop();
        player.Clips = [.. animations.Where(clip => clip.Name == HeadTalk.JawClip), .. animations.Where(clip => clip.Name != HeadTalk.JawClip)];
        obj.Name = "LikenessHead";
        var head = obj.Get<Head>() ?? obj.Add<Head>();
        OnBuildLikenessComponents(head.likenessComponents, filePath);
        LikenessWorking = false;
        return head;
    }

    /// <summary>Reads the hair fit that the service left in the head's folder.</summary>
    public static LikenessComponents OnBuildLikenessComponents(LikenessComponents components, string filePath)
    {
        var rootFolder = filePath.Replace(Avatar3DSettings.ModelFileName, "", StringComparison.Ordinal);
        var data = Path.Combine(rootFolder, LikenessComponents.DeformationFileName);
        components.SetDeformationFile(File.Exists(data) ? File.ReadAllText(data) : null);
        return components;
    }

    /// <summary>The hairstyle <paramref name="id"/> on the head: the one fitted before, or a new one.</summary>
    public static Hair? SetHairDeformables(LikenessComponents components, string id) => SetHair(components, id, null);

    /// <summary>The same; a new one takes the colour, one fitted before keeps its own.</summary>
    public static Hair? SetHairDeformables(LikenessComponents components, string id, Color color) => SetHair(components, id, color);

    private static Hair? SetHair(LikenessComponents components, string id, Color? color)
    {
        var hair = components.Find(id) ?? (TemplateNamed(id) is { } template ? components.Create(template, color) : null);
        if (hair is null)
        {
            Log.Error("[LikenessSystem] Failed to create deformable!");
            return null;
        }

        Log.Info($"[LikenessSystem] Head Deformabled: {id}");
        return hair;
    }

    private static HairTemplate? TemplateNamed(string id) =>
        Hairs.Collection(isFemale: false).Concat(Hairs.Collection(isFemale: true)).FirstOrDefault(style => style.name == id);

    private static async Task Create(Action<Exception> exceptionAction, Action<float>? progressAction)
    {
        try
        {
            var (succeeded, message, told, key) = await HeadServiceClient.CreateAndDownload(
                Avatar3DSettings.PhotoFilePath,
                progress =>
                {
                    progressAction?.Invoke(progress);
                    Log.Info($"[LikenessSystem] Creating Likeness progress: {progress}");
                });
            if (!succeeded)
            {
                // A server error's status line means nothing to the person; the log keeps it.
                throw told ? new HeadRefusedException(message) : new HeadRefusedException(HeadRefusedException.Unanswered, message);
            }

            Avatar3DSettings.Parameters.LikenessId = key;
            Log.Info("[LikenessSystem] Created CustomHead and Downloaded");
        }
        catch (Exception failure)
        {
            exceptionAction(failure);
        }
        finally
        {
            LikenessWorking = false;
        }
    }

    private static async Task Import(string filePath, Action<Exception> exception, Action<Head> complite)
    {
        try
        {
            var model = await ModelAsset.LoadAsync(filePath);
            Log.Info("[LikenessSystem] Loading MyCustomHead progress: 1");
            var root = model.Instantiate();
            root.Transform.Position = UI_Head.WaitingPlace;
            Stage.StartNow(Stage.Add(root));
            complite(LoadedCustomHeadFromFilePath(root, [.. model.Clips], filePath));
        }
        catch (Exception failure)
        {
            exception(failure);
        }
        finally
        {
            LikenessWorking = false;
        }
    }
}
