using System.Collections;

namespace Zuno.App;

// The venue's environment: the server names its bundle, which is downloaded or taken from the cache, and put into the scene.
public sealed partial class ManagerScenes_v2
{
    public const string ProfileSuffix = "_profile.asset";
    public const string SkyboxAsset = "Skybox.mat";
    public const string AltSkyboxAsset = "Alt_Skybox.mat";
    public const string BundleFailureMessage = "The venue could not be loaded. Try again in a while.";

    /// <summary>The words of the progress text, in the order in which a venue key is tested for them.</summary>
    private static readonly string[] RoomWords =
    [
        "arena", "Theater", "Space", "Cinema", "Dizeziza", "Lounge", "Oval_Office", "Safari", "Football_Center", "Basketball_Hall",
        "Cathedral", "Vornex", "Jaro_Vellick", "Umbrin_Festival", "Q&V", "Pib_Swap", "Epic_Stage", "Brix_IO", "See_Tower", "Tavro",
        "Qorvex_Chain", "Villa", "Glimbo_Studio", "Air_City", "Ferro_Island", "Conference_Center", "Hanging_Gardens", "Yacht",
        "Mervix", "ZUNO_Lounge", "Nexa_Store", "Morvell_University", "Coralto_Gardens", "Superstar_Island", "Corvane",
        "Art_Gallery", "Sonvale_Awards", "Blue_Metaverse", "Varenzetti_House", "ZUNO_Arena", "ZUNO_RQZ", "ZUNO_Villa",
        "Dunmere_Castle", "Tibet",
    ];

    private ModelAsset? _environmentModel;
    private ModelAsset? _altViewModel;

    public Bundle? currentLoadedAssetBundle { get; private set; }

    public SceneObject? RoomNormView { get; set; }

    public SceneObject? RoomAltView { get; set; }

    public Skybox? RoomSkybox { get; set; }

    public Skybox? AltRoomSkybox { get; set; }

    /// <summary>The scene object named "Environment", which holds the venue.</summary>
    public SceneObject? EnvironmentContainer => Stage.FindNamed("Environment");

    /// <summary>The word of the progress text in the frame-stepped form: the first of a fixed list that the key contains.</summary>
    private static string SteppedRoomWord(string? externalId)
    {
        var word = RoomWords.FirstOrDefault(entry => externalId?.Contains(entry, StringComparison.Ordinal) ?? false);
        return word switch
        {
            null => "Room",
            "arena" => "Vadad",
            _ => word,
        };
    }

    /// <summary>The word of the progress text in the task form: the venue's key, when the room table knows it.</summary>
    private static string TaskRoomWord(string? externalId) =>
        externalId is not null && RuntimeGameSettings.Instance.RoomExternalIds.Values.Contains(externalId) ? externalId : "Room";

    /// <summary>The post-effect profile for the room word, or else the first of the bundle's profiles.</summary>
    public static string? ProfileName(Bundle bundle, string word)
    {
        var name = (word + ProfileSuffix).ToLowerInvariant();
        if (bundle.Find(name) is not null)
        {
            return name;
        }

        var first = bundle.Assets.FirstOrDefault(asset => asset.Name.EndsWith(ProfileSuffix, StringComparison.OrdinalIgnoreCase));
        Log.Info($"[ManagerScenes_v2] No profile {name}; the bundle's own: {first?.Name}");
        return first?.Name.ToLowerInvariant();
    }

    public static void Reparent(SceneObject oldContainer, SceneObject newContainer)
    {
        var count = oldContainer.Children.Count;
        for (var index = 0; index < count; index++)
        {
            oldContainer.Children[0].SetParent(newContainer, keepWorldPose: true);
        }
    }

    partial void UnloadRoomBundle()
    {
        _environmentModel?.Dispose();
        _altViewModel?.Dispose();
        (_environmentModel, _altViewModel, currentLoadedAssetBundle) = (null, null, null);
        (RoomNormView, RoomAltView, RoomSkybox, AltRoomSkybox) = (null, null, null, null);
        RoomProfile = null;
    }

    private IEnumerator LoadEnvironment(RoomLoad load)
    {
        GetInitialRoomAssetByIdResponse? asset = null;
        yield return GameSystem.ServerCommunication.GetInitialRoomAssetById(load.RoomId, reply => asset = reply);
        if (asset is null)
        {
            Log.Error($"Error! No response from server about room asset. RoomID:{load.RoomId}");
            load.Fail("Error! No response from server about room asset.", BundleFailureMessage);
            yield break;
        }

        load.Form.ShowOverlapped("Preload Environment ...");
        if (string.IsNullOrEmpty(asset.assetBundle))
        {
            Log.Error($"Asset bundle url is NULL!!!\n{asset}");
            load.Fail("Error! The venue has no bundle.", BundleFailureMessage);
            yield break;
        }

        InitialiseGaze();
        load.Word = load.Form.RoomWord(RuntimeGameSettings.Instance.InternalToExternal(load.RoomId));
        LoadingScreenComponent.ProgressTextFormat = $"Loading {load.Word}...\n{{0}}%";
        yield return DownloadBundle(load, asset);
        if (load.Bundle is null)
        {
            load.Fail("Error! Cant get asset bundle for room.", BundleFailureMessage);
            yield break;
        }

        currentLoadedAssetBundle = load.Bundle;
        yield return ReadEnvironment(load);
        if (load.Failure is null)
        {
            PlaceEnvironment();
        }
    }

    private static IEnumerator DownloadBundle(RoomLoad load, GetInitialRoomAssetByIdResponse asset)
    {
        var progress = 0f;
        LoadingScreenComponent.TargetProgress = 0;
        void OnProgress(float value) => (progress, LoadingScreenComponent.TargetProgress) = (value, value);
        yield return ToolsGetter.URL.GetAssetBundle(load.RoomId, asset.hashRoom, asset.assetBundle, true, bundle => load.Bundle = bundle, OnProgress);
        if (load.Bundle is null)
        {
            // The bar stays where the download stopped, rather than filling up as if it had come.
            yield break;
        }

        // The task form reads and places the venue and spawns the player while the bar fills; the other form waits for it.
        load.BarFilling = Routine.Start(FillBar(progress, load.Form));
        yield return load.Form.WhileBarFills(load.BarFilling);
    }

    /// <summary>The bar rises from where the download left it to full, in steps as long as the frames, then stays full.</summary>
    private static IEnumerator FillBar(float start, LoadForm form)
    {
        for (var done = 0f; done < 1; done += Clock.Delta)
        {
            LoadingScreenComponent.TargetProgress = start + (done * (1 - start));
            yield return null;
            yield return null;
        }

        LoadingScreenComponent.TargetProgress = 1;
        yield return form.AfterDownload();
    }

    private IEnumerator ReadEnvironment(RoomLoad load)
    {
        var bundle = load.Bundle!;
        yield return Routine.FromTask(_ => Read(() => ModelAsset.Load(bundle.PathOf("Environment.glb")), "Environment"), model => _environmentModel = model);
        if (_environmentModel is null)
        {
            load.Fail("Error! Environment damaged!", BundleFailureMessage);
            yield break;
        }

        if (bundle.Find("Alt_View.glb") is not null)
        {
            yield return Routine.FromTask(_ => Read(() => ModelAsset.Load(bundle.PathOf("Alt_View.glb")), "Alt_View"), model => _altViewModel = model);
        }

        yield return ReadOptional(bundle, SkyboxAsset, sky => RoomSkybox = sky);
        yield return ReadOptional(bundle, AltSkyboxAsset, sky => AltRoomSkybox = sky);

        // A venue without a profile of its own is shown plainly, never in the colours of the one before.
        RoomProfile = null;
        if (ProfileName(bundle, load.Word) is { } profileName)
        {
            yield return Routine.FromTask(_ => Read(() => bundle.ReadProfile(bundle.Find(profileName)!.Name), profileName), profile => RoomProfile = profile);
            Log.Info($"[ManagerScenes_v2] Profile: {RoomProfile?.Name ?? "none"}");
        }
    }

    public PostProfile? RoomProfile { get; private set; }

    private static IEnumerator ReadOptional(Bundle bundle, string name, Action<Skybox?> take)
    {
        if (bundle.Find(name) is not { } asset)
        {
            take(null);
            yield break;
        }

        yield return Routine.FromTask(_ => Read(() => bundle.ReadSkybox(asset.Name), name), take);
    }

    /// <summary>Reads off the main thread. A damaged file gives nothing and a log line; it never throws into the load.</summary>
    private static async Task<T?> Read<T>(Func<T> reader, string name)
        where T : class
    {
        try
        {
            return await Background.Run(reader);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Warning($"[ManagerScenes_v2] {name} cannot be read: {failure.Message}");
            return null;
        }
    }

    private void PlaceEnvironment()
    {
        var container = EnvironmentContainer ?? Stage.Add(new SceneObject("Environment"));
        var instance = RoomBundleComponents.Attach(_environmentModel!.Instantiate());
        Reparent(instance, container);
        instance.Destroy();

        // The venue's own motions play all at once, on the objects that now lie in the container.
        _environmentModel.PlayAllClips(container);

        if (_altViewModel is not null)
        {
            RoomNormView = container.Descendant("Norm_View");
            RoomAltView = RoomBundleComponents.Attach(_altViewModel.Instantiate());
            _altViewModel.PlayAllClips(RoomAltView);
            RoomAltView.Name = "Alt_View";
            RoomAltView.SetParent(container, keepWorldPose: true);
            RoomAltView.SetActive(false);
        }

        foreach (var effect in Stage.FindAll<PostEffect>(includeInactive: true))
        {
            effect.Enabled = RoomProfile is not null && !IsVrOn;
            effect.Profile = RoomProfile;
        }
    }
}
