namespace Zuno.App;

/// <summary>Shows the head that was made from the photo, before the rest of the avatar is chosen.</summary>
public class ControllerUploadPhotoDone : ControllerCanvasAnimatedBase
{
    public ContentUploadPhotoDoneView _contentUploadPhotoDoneView = null!;

    public override void Init()
    {
        base.Init();
        _contentUploadPhotoDoneView.Init();
        _contentUploadPhotoDoneView._backButton.Clicked += OnBack;
        _contentUploadPhotoDoneView._okButton.Clicked += Ok;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    public void SetContent(Texture? picture)
    {
        if (picture is not null)
        {
            _contentUploadPhotoDoneView._avatarImage.Texture = picture;
        }
    }

    /// <summary>Forgets the new head. Its files stay, and a later upload replaces them.</summary>
    public virtual void OnBack()
    {
        Avatar3DSettings.Parameters.LikenessId = null;
        UI_Head.Head?.Owner.Destroy();
        UI_Head.Head = null;
        ShowScreen<ControllerUploadPhoto>();
    }

    public virtual void Ok()
    {
        Log.Info($"[ControllerUploadPhotoDone] OnOk (skinnedMeshRender: {Avatar3DSettings.Parameters.LikenessId})");
        Avatar3DSettings.Parameters.TypeFace = TypeFace.Custom;
        StartRoutine(AvatarChain.WithExampleHeads(() =>
        {
            ShowScreen<ControllerChooseFaceType>();
            UI_Head.Head?.Owner.SetActive(false);
        }));
    }
}
