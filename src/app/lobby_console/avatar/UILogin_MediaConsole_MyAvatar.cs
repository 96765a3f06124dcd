using System.Collections;

namespace Zuno.App;

/// <summary>
/// The lobby's avatar page: the sub-tab bar, the live preview beside it and the one save step of every edit. Its loader is
/// also its busy flag: while it shows, no sub-tab switch or second save starts.
/// </summary>
public sealed class UILogin_MediaConsole_MyAvatar : Component
{
    public SceneObject loader = null!;
    public SceneObject obj_Avatar2D = null!;
    public Image img_Avatar2D = null!;
    public Toggle tgl_FaceType = null!;
    public Toggle tgl_SkinColor = null!;
    public Toggle tgl_Hair = null!;
    public Toggle tgl_Clothes = null!;
    public Toggle tgl_Animations = null!;
    public UILogin_MyAvatar_FaceType tab_Typeface = null!;
    public UILogin_MyAvatar_Hair tab_Hair = null!;
    public UILogin_MyAvatar_SkinColor tab_SkinColor = null!;
    public UILogin_MediaConsole_Clothes tab_Clothes = null!;
    public UILogin_MediaConsole_Animations tab_Animations = null!;
    public SceneObject obj_Clothes3D = null!;
    public EMyAvatar_Tab CurrentTab;

    public static bool ShowsOutfit(EMyAvatar_Tab tab) => tab is EMyAvatar_Tab.Clothes or EMyAvatar_Tab.Animations;

    public void OpenTab(EMyAvatar_Tab tab) => OpenTab_Async(tab).Forget();

    public async Task OpenTab_Async(EMyAvatar_Tab tab)
    {
        if (loader.Active || tab == CurrentTab)
        {
            return;
        }

        loader.SetActive(true);
        try
        {
            UI_Head.ClearHeads();
            UI_Head.Hand?.SetActive(false);
            await ShowPreviewOf(tab);
            foreach (var (value, toggle, page) in SubTabs())
            {
                page.SetActive(value == tab);
                toggle.IsOn = value == tab;
            }
        }
        finally
        {
            loader.SetActive(false);
        }

        CurrentTab = tab;
        Log.Info($"[EditAvatar] OpenTab(EMyAvatar_Tab: {tab}");
    }

    /// <summary>
    /// Stores an edit and takes the user's picture again from the head preview. A refusal is told and takes no picture, so
    /// the picture always shows what the server holds.
    /// </summary>
    public async Task<bool> SendData(Func<Action<bool>, IEnumerator> save, Action? complite = null)
    {
        loader.SetActive(true);
        var saved = false;
        await Routine.AsTask(save(result => saved = result));
        if (!saved)
        {
            Toast.Show("Your avatar wasn't saved. Check your connection and try again.", Icon.Warning);
            return false;
        }

        await TakePicture();
        complite?.Invoke();
        return true;
    }

    /// <summary>
    /// Runs a sub-tab's long step under the loader, also when it fails, and opens the sub-tab that it leads to once the
    /// loader is down, since a switch is refused while it shows.
    /// </summary>
    public void Busy(Func<Task<EMyAvatar_Tab?>> step)
    {
        loader.SetActive(true);
        Run().Forget();

        async Task Run()
        {
            EMyAvatar_Tab? next;
            try
            {
                next = await step();
            }
            finally
            {
                loader.SetActive(false);
            }

            if (next is { } tab)
            {
                await OpenTab_Async(tab);
            }
        }
    }

    public void SetAvatar2D(Texture? texture) => img_Avatar2D.Texture = texture;

    protected override void OnCreated()
    {
        foreach (var (value, toggle, _) in SubTabs())
        {
            toggle.Changed += isOn =>
            {
                if (isOn)
                {
                    OpenTab_Async(value).Forget();
                }
            };
        }
    }

    protected override void OnStart() => OpenTab_Async(EMyAvatar_Tab.FaceType).Forget();

    protected override void OnEnabled()
    {
        tab_Typeface.MyAvatarUI = this;
        tab_Hair.MyAvatarUI = this;
        tab_SkinColor.MyAvatarUI = this;

        // Leaving the page drops the head, so coming back loads it again for the sub-tab that is still open.
        if (CurrentTab != EMyAvatar_Tab.None)
        {
            ReturnToTab().Forget();
        }
    }

    protected override void OnDisabled()
    {
        if (UI_Head.Instance is { } display)
        {
            display.Owner.SetActive(false);
            UI_Head.ClearAllHeads();
        }

        UI_Clothes.Instance?.Owner.SetActive(false);
    }

    private async Task ReturnToTab()
    {
        loader.SetActive(true);
        try
        {
            await ShowPreviewOf(CurrentTab);
        }
        finally
        {
            loader.SetActive(false);
        }
    }

    private static async Task EnsureHead()
    {
        UI_Head.Instance?.Owner.SetActive(true);
        if (UI_Head.Head is null)
        {
            UI_Head.Head = await UI_Head.LoadHead();
        }
    }

    // The outfit preview loads the saved head onto its body itself, so the head display loads none; the loader stays until
    // the preview holds what it shows.
    private async Task ShowPreviewOf(EMyAvatar_Tab tab)
    {
        if (ShowsOutfit(tab))
        {
            ShowPreview(outfit: true);
            await UI_Clothes.Loaded;
        }
        else
        {
            await EnsureHead();
            ShowPreview(outfit: false);
        }
    }

    private void ShowPreview(bool outfit)
    {
        // Trying outfits on moves heads between bodies through the head preview; it starts again from the saved head.
        if (outfit)
        {
            UI_Head.ClearAllHeads();
        }

        UI_Head.Instance?.Owner.SetActive(!outfit);
        UI_Clothes.Instance?.Owner.SetActive(outfit);
        obj_Avatar2D.SetActive(!outfit);
        obj_Clothes3D.SetActive(outfit);
        SetAvatar2D(UI_Head.Render?.Target);
    }

    // No head, no picture: a snapshot of an empty preview would replace the user's picture with nothing.
    private static async Task TakePicture()
    {
        if (UI_Head.Head is null)
        {
            await EnsureHead();
        }

        if (UI_Head.Head is not null)
        {
            await Routine.AsTask(Create2DAvatarSystem.Create2DAvatar());
            await Routine.AsTask(Create2DAvatarSystem.Send2DAvatar());
        }
    }

    private IEnumerable<(EMyAvatar_Tab Tab, Toggle Toggle, SceneObject Page)> SubTabs() =>
    [
        (EMyAvatar_Tab.FaceType, tgl_FaceType, tab_Typeface), (EMyAvatar_Tab.SkinColor, tgl_SkinColor, tab_SkinColor),
        (EMyAvatar_Tab.Hair, tgl_Hair, tab_Hair), (EMyAvatar_Tab.Clothes, tgl_Clothes, tab_Clothes),
        (EMyAvatar_Tab.Animations, tgl_Animations, tab_Animations),
    ];
}
