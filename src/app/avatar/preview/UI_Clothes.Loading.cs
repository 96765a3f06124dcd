namespace Zuno.App;

// Building the preview, and trying outfits on.
public sealed partial class UI_Clothes
{
    public static async Task ShowClothes(ETypeClothes typeClothes, string? nameBundle, Action<float>? progress = null)
    {
        if (typeClothes == ETypeClothes.glasses)
        {
            SetGlasses(LoadingGlasses(nameBundle) - 1);
            return;
        }

        if (await LoadingClothes(nameBundle, progress) is { } body)
        {
            SetClothes(body);
            FrameFullLength();
        }
    }

    /// <summary>One outfit body, or the stock body of the user's person type for no key; nothing when it failed.</summary>
    public static async Task<Avatar3D?> LoadingClothes(string? nameBundle, Action<float>? progress = null)
    {
        var (isFemale, isChild) = (PlayerSettings.IsFemale, PlayerSettings.IsChild);
        if (string.IsNullOrEmpty(nameBundle))
        {
            return AvatarAssets.TryInstantiate(SettingsDefualtAvatars3D.Instance.GetAvatar(isFemale, isChild)) is { } stock
                ? Avatar3D.Prepare(stock, isFemale, isChild)
                : null;
        }

        Log.Info($"[UI_Clothes] LoadingClothes ({nameBundle})");
        SceneObject? loaded = null;
        await Routine.AsTask(Tools.URL.Instance.GetClothesAvatar(nameBundle, model => loaded = model, fraction =>
        {
            progress?.Invoke(fraction);
            Log.Info($"[UI_Clothes] LoadingClothes (Downloading: {nameBundle} - {fraction})");
        }));
        Log.Info($"[UI_Clothes] LoadingClothes (Complete: {nameBundle})");
        return loaded.IfAlive() is { } model ? Avatar3D.Prepare(model, isFemale, isChild) : null;
    }

    /// <summary>Moves the previewed head onto a newly loaded body, which takes the previewed body's place.</summary>
    public static void SetClothes(Avatar3D body)
    {
        var head = CurrentClothes?.Head;
        if (head is not null)
        {
            // The head waits in the head display, or beside the container where there is none, while the old body goes.
            UI_Head.Head = head;
            if (UI_Head.Instance is null)
            {
                head.Owner.SetParent(Instance!.Owner);
            }
        }

        ClearClothes();
        if (head is not null)
        {
            body.Head = head;
            UI_Head.Head = null;
        }

        CurrentClothes = body;
        body.SetParametersBody(Avatar3DSettings.Parameters.body, PlayerSettings.IsFemale, PlayerSettings.IsChild);
    }

    /// <summary>The user's own head on an outfit. The parameters are the signed-in user's, whatever is passed.</summary>
    public static async Task LoadMyAvatar3D(string? nameBundle, Avatar3DParameters? parameters = null)
    {
        var head = await UI_Head.LoadHead();
        if (await LoadingClothes(nameBundle) is not { } body)
        {
            head.Owner.Destroy();
            return;
        }

        body.SetParametersBody(Avatar3DSettings.Parameters.body, PlayerSettings.IsFemale, PlayerSettings.IsChild);
        head.SetColor(Avatar3DSettings.Parameters.ColorBody);
        head.SetEyes(Avatar3DSettings.Parameters.eye);
        body.Head = head;
        if (Instance is null || !Instance.Owner.ActiveInScene)
        {
            body.Owner.Destroy();
            return;
        }

        CurrentClothes = body;
    }

    protected override void OnEnabled()
    {
        (loading, closeUp) = (Task.CompletedTask, false);
        render?.Transform.LocalPosition = ClothesStage.FullLength;
        if (Player.instance?.avatar3DController?.avatar3D.IfAlive() is { } worn)
        {
            var copy = worn.Owner.Copy();
            copy.Get<Avatar3D>()!.player = null;
            CurrentClothes = copy.Get<Avatar3D>();
        }
        else if (Player.instance is null)
        {
            loading = LoadMyAvatar3D(Preferences.Has(CurrentClothesPreference) ? Preferences.GetString(CurrentClothesPreference) : null);
            loading.Forget();
        }
    }

    protected override void OnDisabled() => ClearClothes();
}
