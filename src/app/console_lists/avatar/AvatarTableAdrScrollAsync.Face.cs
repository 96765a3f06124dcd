/*
 * Takes the user from a photo or a ready-made head to a chosen skin tone. A photo from the
 * gallery, the camera or a dropped file goes through PickImage to PickImageFinishedAction, which
 * starts CreateCustomHead; the result waits in panel_customavatar until CustomHead_Ok keeps it or
 * RecreateAvatar drops it. UploadPhoto_Skip goes straight to the tone page with a default head.
 * TypeBody_Ok then saves and moves on, to the hair for a custom head or to the body colour for a
 * default one. typeFace decides between the two paths, and the loader must be hidden before
 * OpenTab is called, or the call is ignored.
 */
using System.Collections;

namespace Zuno.App;

// The face: a head made from a photo through the head service, or a ready-made head, and then its skin tone.
public sealed partial class AvatarTableAdrScrollAsync
{
    public SceneObject panel_typeface = null!;
    public Button btn_UploadPhoto = null!;
    public Button btn_Skip = null!;
    public SceneObject popup_selectphoto = null!;
    public Button btn_Camera = null!;
    public Button btn_Galery = null!;
    public SceneObject panel_uploadphoto = null!;
    public SceneObject panel_customavatar = null!;
    public Button btn_choosehair = null!;
    public Button btn_recreateavatar = null!;
    public SceneObject panel_colorface = null!;
    public Image img_ColorFace = null!;
    public Texture[] sprites_colorface = [];
    public Button btn_ColorFace_Next = null!;
    public Button btn_ColorFace_Prev = null!;
    public Button btn_ColorFace_Ok = null!;

    public void UploadPhoto_ChoosePhoto() => popup_selectphoto.SetActive(true);

    public void LoadPhotoFromGallery() => PickImage(PhotoPicker.FromGallery()).Forget();

    public void LoadPhotoFromCamera()
    {
        if (PhotoPicker.CameraAbsence() is { } absence)
        {
            Toast.Show(absence, Icon.Camera);
            return;
        }

        PickImage(PhotoPicker.FromCamera()).Forget();
    }

    /// <summary>Makes a head of the photo: it shows while the service works, and the photo is kept for the service.</summary>
    public void PickImageFinishedAction(Texture? photo)
    {
        Log.Info("[ControllerUploadPhoto] PickImageFinishedAction");
        // Picking is awaited, so the page may have left the scene by the time the photo arrives;
        // then, as with no photo, nothing on the page or on disk changes.
        if (photo is null || !Owner.ActiveInScene)
        {
            return;
        }

        UI_Head.ClearAllHeads();
        popup_selectphoto.SetActive(false);
        panel_typeface.SetActive(false);
        panel_uploadphoto.SetActive(true);
        img_Avatar2D.Texture = photo;
        loader.SetActive(true);
        AtomicFile.Write(Avatar3DSettings.PhotoFilePath, photo.EncodePng(), ownerOnly: true);
        // The photo is on disk before the routine asks for a head. The routine is kept in a field
        // so that OnDisabled and HeadFailed can stop it.
        CreateCustomHead_Routine = StartRoutine(CreateCustomHead());
    }

    public void UploadPhoto_Skip()
    {
        Avatar3DSettings.Parameters.LikenessId = null;
        typeFace = TypeFace.Default;
        OpenTab(AvatarTab.ColorFace);
    }

    public IEnumerator CreateCustomHead()
    {
        Log.Info("[ControllerUploadPhoto] CreateCustomHead: Starting");
        LikenessSystem.CreateCustomHeadAndDownload(HeadFailed, percent => LoadingMediaConsoleComponent.TargetProgress = percent / 100);
        // Looks once a frame until the service is no longer working; success and failure both
        // leave through here.
        while (LikenessSystem.LikenessWorking)
        {
            yield return null;
        }

        Log.Info("[ControllerUploadPhoto] CreateCustomHead: Finished");
        if (!loader.Active)
        {
            // The failure action has run already.
            yield break;
        }

        likenessId = Avatar3DSettings.Parameters.LikenessId;
        // The error callback cannot end this iterator from inside its lambda, so it leaves a flag
        // that is read once the load returns.
        var failed = false;
        yield return UI_Head.LoadCustomHead(likenessId, head => UI_Head.Head = head, error =>
        {
            failed = true;
            HeadFailed(error);
        });
        if (failed)
        {
            yield break;
        }

        // A load that ends without a head ends as a failure does, or the page would stay busy.
        if (UI_Head.Head is null)
        {
            HeadFailed(new InvalidOperationException("The head could not be loaded."));
            yield break;
        }

        img_Avatar2D.Texture = UI_Head.Render?.Target;
        panel_uploadphoto.SetActive(false);
        // The panel is shown before the loader goes, and IsBusy counts both, so the sub-tabs stay
        // shut without a gap until the user accepts or rejects the head.
        panel_customavatar.SetActive(true);
        typeFace = TypeFace.Custom;
        loader.SetActive(false);
    }

    public void CustomHead_Ok()
    {
        panel_customavatar.SetActive(false);
        StartRoutine(KeepCustomHead());
    }

    public void RecreateAvatar()
    {
        // Hidden first, because OpenTab does nothing while this panel makes the page busy.
        panel_customavatar.SetActive(false);
        UI_Head.ClearAllHeads();
        OpenTab(AvatarTab.FaceType);
    }

    public void TypeBody_ChangeType(int delta)
    {
        // The tone stops at either end and does not wrap: at 0 a delta of -1 gives -1, clamped
        // back to 0. The same number indexes the tone pictures and the example heads, so
        // TypeBody's values must run from 0 without gaps and both lists must follow their order.
        bodyParameters.typeBody = (TypeBody)Math.Clamp((int)bodyParameters.typeBody + delta, 0, max);
        ShowTone();
        UI_Head.Instance?.ShowExampleHead((int)bodyParameters.typeBody);
    }

    public void TypeBody_Ok()
    {
        // The button calls this directly and not through OpenTab, so it needs its own busy check
        // to keep a second save from starting.
        if (IsBusy)
        {
            return;
        }

        if (IsCustom)
        {
            UI_Head.Head?.Owner.SetActive(true);
            // The chosen tone is passed along here, while KeepCustomHead lets SuitedBody work
            // without one. The result goes to the field and to a local, which the save uses even
            // if the field is assigned again meanwhile.
            var body = bodyParameters = PhotoSkin.SuitedBody(UI_Head.Head, Avatar3DSettings.Parameters.body, bodyParameters.typeBody);
            AvatarTryOn.PaintSkin(isCustom: true, body.color);
            StartRoutine(SendData(outcome => Avatar3DSettings.Save(body, outcome), () => OpenTab(AvatarTab.Hair)));
        }
        else
        {
            TakeExampleHead();
            StartRoutine(KeepDefaultHead());
        }

        UI_Head.ClearHeads();
        if (Player.instance?.avatar3DController is { } avatar)
        {
            avatar.avatar3DParameters.TypeBody = bodyParameters.typeBody;
            avatar.avatar3D?.SetTypeBody(bodyParameters.typeBody);
            // Only a custom head's colour is final here; the default path goes on to the ColorBody
            // tab, where the user picks it.
            if (IsCustom)
            {
                avatar.avatar3DParameters.ColorBody = bodyParameters.color;
                avatar.avatar3D?.SetColorBody(bodyParameters.color);
            }
        }
    }

    private async Task PickImage(Task<Texture?> picking) => PickImageFinishedAction(await picking);

    // A photo dropped on the window serves as well as one picked, while the page asks for one.
    private void OnFileDropped(string path)
    {
        if (panel_typeface.ActiveInScene && !IsBusy)
        {
            PickImage(PhotoPicker.FromFile(path)).Forget();
        }
    }

    /// <summary>
    /// Ends a failed attempt, whether the service reports it while CreateCustomHead is polling or
    /// CreateCustomHead calls this itself. Loader and panel are hidden before OpenTab, which would
    /// otherwise refuse. The user reads the reason only of a HeadRefusedException; other errors
    /// give a general text, and their message goes to the log.
    /// </summary>
    private void HeadFailed(Exception error)
    {
        img_Avatar2D.Texture = UI_Head.Render?.Target;
        var running = CreateCustomHead_Routine;
        CreateCustomHead_Routine = null;
        loader.SetActive(false);
        panel_uploadphoto.SetActive(false);
        OpenTab(AvatarTab.FaceType);
        Log.Error(error.Message);
        Toast.Show(error is HeadRefusedException refusal ? refusal.Reason : "We couldn't make a head of that photo. Try another one.", Icon.Warning);
        running?.Stop();
    }

    private IEnumerator KeepCustomHead()
    {
        loader.SetActive(true);
        // The reset comes first, so that the face type, likeness and body written below land on
        // the parameters it leaves. The likeness survives it in the likenessId field.
        yield return Avatar3DSettings.SoftReset(isSend: false);
        Avatar3DSettings.Parameters.TypeFace = typeFace;
        Avatar3DSettings.Parameters.LikenessId = likenessId;
        Avatar3DSettings.Parameters.body = PhotoSkin.SuitedBody(UI_Head.Head, Avatar3DSettings.Parameters.body);
        AvatarTryOn.PaintSkin(isCustom: true, Avatar3DSettings.Parameters.ColorBody);
        (hairParameters, bodyParameters, eyeParameters) = (Avatar3DSettings.Parameters.hair, Avatar3DSettings.Parameters.body, Avatar3DSettings.Parameters.eye);
        yield return SendData(Avatar3DSettings.Save);
        yield return ReloadPlayerHead();
        yield return OpenTabRoutine(AvatarTab.ColorFace);
        loader.SetActive(false);
    }

    private IEnumerator KeepDefaultHead()
    {
        loader.SetActive(true);
        yield return Avatar3DSettings.SoftReset(isSend: false);
        Avatar3DSettings.Parameters.TypeFace = typeFace;
        // The chosen body is written over the reset parameters, while hair and eyes are read back
        // from them, so that the page's copies match what is saved.
        Avatar3DSettings.Parameters.body = bodyParameters;
        (hairParameters, eyeParameters) = (Avatar3DSettings.Parameters.hair, Avatar3DSettings.Parameters.eye);
        yield return SendData(Avatar3DSettings.Save);
        yield return ReloadPlayerHead();
        loader.SetActive(false);
        yield return OpenTabRoutine(AvatarTab.ColorBody);
    }

    private static IEnumerator ReloadPlayerHead()
    {
        // Without a player in the room this ends at once, and the saved avatar is unaffected.
        if (Player.instance?.avatar3DController is { } avatar)
        {
            avatar.avatar3DParameters = Avatar3DSettings.Parameters;
            yield return avatar.LoadHead();
        }
    }

    // A stock head of the chosen tone becomes the preview's head, in place of the example.
    private void TakeExampleHead()
    {
        // With no stage, no examples, a tone beyond the list or an example already destroyed, the
        // present head stays. The old head is destroyed only once its replacement is certain.
        if (UI_Head.Instance is not { DefaultHead: { } examples } display
            || examples.ElementAtOrDefault((int)bodyParameters.typeBody).IfAlive() is not { } example)
        {
            return;
        }

        UI_Head.Head?.Owner.Destroy();
        var copy = example.Owner.Copy(display.container).Require<Head>();
        copy.Owner.SetActive(true);
        UI_Head.Head = copy;
    }

    private void ShowTone()
    {
        // A tone without a picture leaves the former picture showing.
        if (sprites_colorface.ElementAtOrDefault((int)bodyParameters.typeBody) is { } picture)
        {
            img_ColorFace.Texture = picture;
        }
    }
}
