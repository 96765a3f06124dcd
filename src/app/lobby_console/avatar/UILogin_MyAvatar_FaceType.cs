/*
 * Leads the user from a photo or a skip to a saved head. A photo goes through Pick, which writes
 * it to disk and starts CreateCustomHead; that ends in HeadMade or HeadFailed. CustomHead_Ok saves
 * the made head and opens the tone panel, which UploadPhoto_Skip reaches directly. TypeBody_Ok
 * saves the tone and moves the page on to skin colour or hair, depending on typeFace. Panels
 * change through OpenPanel, and work that outlives a click is tracked in fields so that OnDisabled
 * can stop it and lower the shared loader.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// The first sub-tab of the avatar page: a head made from a photo, or a stock head, and then the skin tone on the example
/// heads. Its long steps show the page's loader, which keeps the page from switching meanwhile.
/// </summary>
public sealed class UILogin_MyAvatar_FaceType : Component
{
    public UILogin_MediaConsole_MyAvatar MyAvatarUI = null!;
    public SceneObject tab_FaceType = null!;
    public Button btn_UploadPhoto = null!;
    public Button btn_Skip = null!;
    public SceneObject popup_SelectPhoto = null!;
    public Button btn_Camera = null!;
    public Button btn_Galery = null!;
    public SceneObject tab_UploadPhoto = null!;
    public SceneObject tab_UploadPhotoDone = null!;
    public Button btn_ChooseHair = null!;
    public Button btn_RecreateAvatar = null!;
    public SceneObject tab_BodyType = null!;
    public Image img_BodyType = null!;
    public Texture[] sprites_BodyType = [];
    public Button btn_BodyType_Next = null!;
    public Button btn_BodyType_Prev = null!;
    public Button btn_BodyType_Ok = null!;
    /// <summary>
    /// Decides the branch that TypeBody_Ok takes: UploadPhoto_Skip sets Default and HeadMade sets
    /// Custom.
    /// </summary>
    public TypeFace typeFace;
    /// <summary>
    /// Held while a head is being made, so that OnDisabled and HeadFailed can stop the work.
    /// </summary>
    public Routine? CreateCustomHead_Routine;
    /// <summary>
    /// The id of the head just made, noted by HeadMade and written back by CustomHead_Ok after its
    /// reset of the parameters.
    /// </summary>
    public string? likenessId;
    public BodyParameters bodyParameters = new() { typeBody = TypeBody.White, color = Color.White };

    private Routine? openingPanel;
    /// <summary>
    /// True while OpenPanel waits for the example heads. It tells OnDisabled that the panel routine
    /// has raised the loader and will not lower it once stopped.
    /// </summary>
    private bool makingExampleHeads;

    public SceneObject Loader => MyAvatarUI.loader;

    public void OpenTab(EMyAvatar_FaceType_Tab tab) => openingPanel = StartRoutine(OpenPanel(tab));

    public void UploadPhoto_ChoosePhoto() => popup_SelectPhoto.SetActive(true);

    public void LoadPhotoFromGallery() => Pick(PhotoPicker.FromGallery()).Forget();

    /// <summary>
    /// CameraAbsence gives the message to show when no photo can be taken; null lets the picker
    /// open.
    /// </summary>
    public void LoadPhotoFromCamera()
    {
        if (PhotoPicker.CameraAbsence() is { } absence)
        {
            Toast.Show(absence, Icon.Camera);
            return;
        }

        Pick(PhotoPicker.FromCamera()).Forget();
    }

    public void UploadPhoto_Skip()
    {
        Avatar3DSettings.Parameters.LikenessId = "";
        typeFace = TypeFace.Default;
        OpenTab(EMyAvatar_FaceType_Tab.BodyType);
    }

    /// <summary>
    /// Raises the loader and leaves it up: HeadMade, HeadFailed or OnDisabled lowers it. The inner
    /// routine is started separately so that its handle can be stopped.
    /// </summary>
    public IEnumerator CreateCustomHead()
    {
        Loader.SetActive(true);
        Log.Info("[ControllerUploadPhoto] CreateCustomHead: Starting");
        CreateCustomHead_Routine = StartRoutine(CreateCustomHeadAndLoad(HeadMade, HeadFailed));
        yield return CreateCustomHead_Routine;
    }

    public IEnumerator CreateCustomHeadAndLoad(Action complite, Action<Exception> failure) =>
        LikenessSystem.CreateAndShowCustomHead(complite, failure, percent => LoadingMediaConsoleComponent.TargetProgress = percent / 100);

    /// <summary>
    /// Drops the head made from the photo, loads one through LoadHead and returns to the first
    /// panel. The null result keeps the page on this sub-tab.
    /// </summary>
    public void RecreateAvatar() => Busy(async () =>
    {
        UI_Head.ClearAllHeads();
        UI_Head.Head = await UI_Head.LoadHead();
        OpenTab(EMyAvatar_FaceType_Tab.None);
        return null;
    });

    public void CustomHead_Ok() => Busy(async () =>
    {
        // The reset comes first because the lines below write the new head's type, id and body
        // into the parameters; in the other order it would run over them.
        await Routine.AsTask(Avatar3DSettings.SoftReset(isSend: false));
        Avatar3DSettings.Parameters.TypeFace = typeFace;
        Avatar3DSettings.Parameters.LikenessId = likenessId;
        Avatar3DSettings.Parameters.body = PhotoSkin.SuitedBody(UI_Head.Head, Avatar3DSettings.Parameters.body);
        AvatarTryOn.PaintSkin(isCustom: true, Avatar3DSettings.Parameters.ColorBody);
        // When the save is refused, the finished-photo panel stays, so the user can confirm again.
        if (await MyAvatarUI.SendData(Avatar3DSettings.Save))
        {
            OpenTab(EMyAvatar_FaceType_Tab.BodyType);
        }

        return null;
    });

    /// <summary>
    /// The tone stops at both ends instead of wrapping: at 0, a step of -1 gives -1, which is
    /// clamped back to 0. The result also indexes the pictures and the example heads, so both must
    /// follow the order of TypeBody, whose values must run from 0 without gaps.
    /// </summary>
    public void TypeBody_ChangeType(int step)
    {
        bodyParameters.typeBody = (TypeBody)Math.Clamp((int)bodyParameters.typeBody + step, 0, Enum.GetValues<TypeBody>().Length - 1);
        ShowBodyType();
        UI_Head.Instance?.ShowExampleHead((int)bodyParameters.typeBody);
    }

    public void TypeBody_Ok() => Busy(async () =>
    {
        bool saved;
        if (typeFace == TypeFace.Default)
        {
            // The example has to become the user's head before SendData, which takes the picture
            // from UI_Head.Head.
            TakeExampleHead();
            await Routine.AsTask(Avatar3DSettings.SoftReset(isSend: false));
            Avatar3DSettings.Parameters.TypeFace = TypeFace.Default;
            Avatar3DSettings.Parameters.body = bodyParameters;
            saved = await MyAvatarUI.SendData(Avatar3DSettings.Save);
        }
        else
        {
            // The user's own head must be on before SendData takes its picture, since the preview
            // was showing examples.
            UI_Head.Head?.Owner.SetActive(true);
            var body = PhotoSkin.SuitedBody(UI_Head.Head, Avatar3DSettings.Parameters.body, bodyParameters.typeBody);
            AvatarTryOn.PaintSkin(isCustom: true, body.color);
            saved = await MyAvatarUI.SendData(outcome => Avatar3DSettings.Save(body, outcome));
        }

        UI_Head.ClearHeads();
        // A stock head goes on to skin colour and a photo head to hair; a refused save gives null
        // and stays here.
        return saved ? (typeFace == TypeFace.Default ? EMyAvatar_Tab.SkinColor : EMyAvatar_Tab.Hair) : null;
    });

    protected override void OnCreated()
    {
        btn_Skip.Clicked += UploadPhoto_Skip;
        btn_UploadPhoto.Clicked += UploadPhoto_ChoosePhoto;
        btn_Galery.Clicked += LoadPhotoFromGallery;
        btn_Camera.Clicked += LoadPhotoFromCamera;
        btn_RecreateAvatar.Clicked += RecreateAvatar;
        btn_ChooseHair.Clicked += CustomHead_Ok;
        btn_BodyType_Next.Clicked += () => TypeBody_ChangeType(1);
        btn_BodyType_Prev.Clicked += () => TypeBody_ChangeType(-1);
        btn_BodyType_Ok.Clicked += TypeBody_Ok;
    }

    /// <summary>
    /// Each showing starts at the first panel. The drop handler is added here and removed in
    /// OnDisabled, so it is attached once however often the sub-tab is shown.
    /// </summary>
    protected override void OnEnabled()
    {
        OpenTab(EMyAvatar_FaceType_Tab.None);
        DroppedFiles.Dropped += OnFileDropped;
    }

    // A head still being made when the sub-tab goes leaves nothing on: the loader would refuse every later switch.
    protected override void OnDisabled()
    {
        DroppedFiles.Dropped -= OnFileDropped;
        // A finished routine has already lowered the loader through HeadMade or HeadFailed, so
        // this is for one still running. The page may be gone by now, hence the check before its
        // picture is set back from the photo to the head preview.
        if (CreateCustomHead_Routine is { IsDone: false } running)
        {
            running.Stop();
            Loader.SetActive(false);
            if (MyAvatarUI.IfAlive() is { } page)
            {
                page.SetAvatar2D(UI_Head.Render?.Target);
            }
        }

        CreateCustomHead_Routine = null;
        if (makingExampleHeads)
        {
            // Stopping the routine skips the lines after its wait, so the flag and the loader are
            // reset here in their place.
            openingPanel?.Stop();
            makingExampleHeads = false;
            Loader.SetActive(false);
        }
    }

    // The tone step shows only once its example heads are made and one is on the preview: a tone picked before would
    // change the swatch and leave the user's own head there, and a tone taken then would keep that head.
    private IEnumerator OpenPanel(EMyAvatar_FaceType_Tab tab)
    {
        tab_UploadPhotoDone.SetActive(tab == EMyAvatar_FaceType_Tab.Uploaded);
        tab_UploadPhoto.SetActive(tab == EMyAvatar_FaceType_Tab.Uploading);
        tab_BodyType.SetActive(false);
        tab_FaceType.SetActive(tab == EMyAvatar_FaceType_Tab.None);
        popup_SelectPhoto.SetActive(false);
        // Without a head preview no examples are made, and the tone panel opens straight away.
        if (tab == EMyAvatar_FaceType_Tab.BodyType && UI_Head.Instance is { } display)
        {
            // The choice starts from the stored tone, not from the one last browsed.
            bodyParameters.typeBody = Avatar3DSettings.Parameters.TypeBody;
            Loader.SetActive(true);
            makingExampleHeads = true;
            yield return display.CreateExampleHeads();
            makingExampleHeads = false;
            Loader.SetActive(false);
            display.ShowExampleHead((int)bodyParameters.typeBody);
            ShowBodyType();
        }

        tab_BodyType.SetActive(tab == EMyAvatar_FaceType_Tab.BodyType);
    }

    // A photo dropped on the window serves as well as one picked, while the sub-tab asks for one.
    private void OnFileDropped(string path)
    {
        if (tab_FaceType.Active || popup_SelectPhoto.Active)
        {
            Pick(PhotoPicker.FromFile(path)).Forget();
        }
    }

    /// <summary>
    /// Shared by the gallery, the camera and dropped files.
    /// </summary>
    private async Task Pick(Task<Texture?> picking)
    {
        var photo = await picking;
        Log.Info("[ControllerUploadPhoto] PickImageFinishedAction");
        // No photo came, or the sub-tab was closed while the picker was open; either way nothing
        // has been changed yet.
        if (photo is null || IsDestroyed || !Owner.ActiveInScene)
        {
            return;
        }

        UI_Head.ClearAllHeads();
        popup_SelectPhoto.SetActive(false);
        tab_UploadPhoto.SetActive(true);
        tab_FaceType.SetActive(false);
        MyAvatarUI.SetAvatar2D(photo);
        Loader.SetActive(true);
        // The picture is encoded before the background step, which then handles bytes alone. The
        // write is awaited so that the file is complete before the head is started.
        var png = photo.EncodePng();
        await Background.Run(() => AtomicFile.Write(Avatar3DSettings.PhotoFilePath, png, ownerOnly: true));
        // The sub-tab can close during the write. OnDisabled finds no head routine to stop then,
        // so the loader raised above is lowered in the else branch.
        if (Owner.ActiveInScene)
        {
            _ = StartRoutine(CreateCustomHead());
        }
        else
        {
            Loader.SetActive(false);
        }
    }

    private void HeadMade()
    {
        likenessId = Avatar3DSettings.Parameters.LikenessId;
        MyAvatarUI.SetAvatar2D(UI_Head.Render?.Target);
        typeFace = TypeFace.Custom;
        OpenTab(EMyAvatar_FaceType_Tab.Uploaded);
        Loader.SetActive(false);
    }

    /// <summary>
    /// Puts the head preview back in place of the photo and returns to the first panel for another
    /// try. A HeadRefusedException brings its own reason for the user; other errors go to the log
    /// and show a general message.
    /// </summary>
    private void HeadFailed(Exception error)
    {
        MyAvatarUI.SetAvatar2D(UI_Head.Render?.Target);
        CreateCustomHead_Routine?.Stop();
        Log.Error(error.Message);
        Toast.Show(error is HeadRefusedException refusal ? refusal.Reason : "We couldn't make a head of that photo. Try another one.", Icon.Warning);
        OpenTab(EMyAvatar_FaceType_Tab.None);
        Loader.SetActive(false);
    }

    // A stock head of the chosen tone becomes the user's own, in place of the example.
    private void TakeExampleHead()
    {
        // With no preview, no examples, or no living example at this tone's index, UI_Head.Head
        // stays as it was.
        if (UI_Head.Instance is not { DefaultHead: { } examples } display
            || examples.ElementAtOrDefault((int)bodyParameters.typeBody).IfAlive() is not { } example)
        {
            return;
        }

        // A copy is taken, so the example itself stays in its list.
        var copy = example.Owner.Copy(display.container).Require<Head>();
        copy.Transform.LocalPosition = Vector3.Zero;
        UI_Head.SetLayerRecursively(copy.Owner, "UI");
        copy.Owner.SetActive(true);
        UI_Head.Head = copy;
    }

    /// <summary>
    /// A tone without a picture leaves the previous one showing.
    /// </summary>
    private void ShowBodyType()
    {
        if (sprites_BodyType.ElementAtOrDefault((int)bodyParameters.typeBody) is { } picture)
        {
            img_BodyType.Texture = picture;
        }
    }

    // The loader is the page's busy flag for the whole step, also when the step fails; the sub-tab that the step leads to
    // opens once the loader is down, which a switch needs.
    private void Busy(Func<Task<EMyAvatar_Tab?>> step) => MyAvatarUI.Busy(step);
}
