/*
 * Runs the avatar editor's life cycle and its sub-tabs. OnCreated wires the buttons once; each
 * OnEnabled starts Activation, which loads the head, copies the saved parameters into the page's
 * fields and opens the face tab. Later switches go through OpenTab, which drops the request while
 * IsBusy, and then OpenTabRoutine, which sets the panels and prepares the chosen tab. Confirmed
 * steps pass their save to SendData, which also renews the profile picture. The loader is shared
 * by these routines, so whoever shows it must hide it on every way out.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// The room console's avatar editor: the face (a head from a photo, or a ready-made one), the skin tone, the body colour,
/// the eyes, the hairstyle and its colour. Each confirmed step dresses the user's own avatar in the room, saves the
/// avatar and takes the profile picture again. Its loader is also its busy flag: while it shows, no sub-tab opens.
/// </summary>
public sealed partial class AvatarTableAdrScrollAsync : MediaConsoleTableAsync
{
    public const string NotSavedMessage = "Your avatar changed here, but it couldn't be saved. It will look as before on your next visit.";

    public TypeFace typeFace = TypeFace.Default;
    /// <summary>
    /// Holds the likeness of a new head until the user accepts it; KeepCustomHead then writes it to
    /// the saved parameters. Activation fills it from there.
    /// </summary>
    public string? likenessId;
    public HairParameters hairParameters = new() { Id = 0, color = new Color(0, 0, 0, 0) };
    public BodyParameters bodyParameters = new() { typeBody = TypeBody.White, color = Color.White };
    public EyeParameters eyeParameters = new() { Id = 0, Color_V = 1 };
    public Routine? CreateCustomHead_Routine;

    public SceneObject loader = null!;
    public Image img_Avatar2D = null!;
    public Button btn_tab_face = null!;
    public Button btn_tab_colorbody = null!;
    public Button btn_tab_hair = null!;
    public SceneObject obj_facetype_select = null!;
    public SceneObject obj_colorbody_select = null!;
    public SceneObject obj_hair_select = null!;

    private Routine? _opening;

    /// <summary>The highest skin tone.</summary>
    public static int max => Enum.GetValues<TypeBody>().Length - 1;

    /// <summary>
    /// The second condition covers a finished photo head that waits for the user's answer: the
    /// loader is hidden by then, but a tab switch would abandon the head undecided.
    /// </summary>
    public bool IsBusy => loader.Active || panel_customavatar.Active;

    private bool IsCustom => typeFace == TypeFace.Custom;

    public void OpenTab(AvatarTab tab)
    {
        // A request made while busy is dropped and not queued, so code that ends a step must hide
        // the loader and panel_customavatar before it calls this.
        if (!IsBusy)
        {
            _opening = StartRoutine(OpenTabRoutine(tab));
        }
    }

    /// <summary>Switches the whole console to another tab, leaving a detail window first.</summary>
    public void OpenTab(PosterWindowTab tab)
    {
        if (IsBusy || Hub is not { } hub)
        {
            return;
        }

        if (hub.TargetWindow is Window.DetailArtists or Window.DetailsChannel or Window.DetailsContent)
        {
            hub.RaiseOpenPrevWindowRequest();
        }

        hub.Tab = tab;
    }

    public void SetupEnable(bool value)
    {
        // Routines may finish after the user has moved to another console tab; the flag is written
        // only while the avatar tab is the one shown.
        if (Hub is { Tab: PosterWindowTab.Avatar } hub)
        {
            hub.States.AvatarTableEnable = value;
        }
    }

    /// <summary>
    /// Runs a save, takes the user's picture again and shows it on the console's profile. A save that the server refused
    /// keeps the change on the avatar here and says that it was not saved.
    /// </summary>
    public IEnumerator SendData(Func<Action<bool>, IEnumerator> save, Action? complite = null)
    {
        loader.SetActive(true);
        // Stays false unless the save reports success, so a save that ends without calling back
        // counts as not saved. The picture is taken in either case, since the avatar here keeps
        // the change.
        var saved = false;
        yield return save(result => saved = result);
        if (!saved)
        {
            Toast.Show(NotSavedMessage, Icon.Warning);
        }

        yield return null;
        yield return Create2DAvatarSystem.Create2DAvatar();
        var panel = GUI_ViewComponent.IsLandscape ? MediaConsoleLandscapeLeft.Instance?.ProfilePanel : MediaConsolePortrait.Instance?.ProfilePanel;
        panel?.SetPhoto(Avatar3DSettings.Avatar2D);
        // Hidden before the follow-up runs, because that may call OpenTab, as TypeBody_Ok's does,
        // and OpenTab refuses while the loader shows.
        loader.SetActive(false);
        complite?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Wire();
    }

    protected override void OnEnabled()
    {
        UI_Clothes.Instance?.Owner.SetActive(false);
        UI_Head.Instance?.Owner.SetActive(true);
        // Paired with the removal in OnDisabled; without it a closed page would go on receiving
        // files, and each reopening would add one more call per file.
        DroppedFiles.Dropped += OnFileDropped;
        StartRoutine(Activation());
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        DroppedFiles.Dropped -= OnFileDropped;
        // A head still in the making is given up with the page, so that its routine cannot change
        // the panels afterwards.
        CreateCustomHead_Routine?.Stop();
        CreateCustomHead_Routine = null;
        // Both parts of IsBusy are cleared, since a page closed in the middle of a step would
        // otherwise open busy next time.
        loader.SetActive(false);
        panel_customavatar.SetActive(false);
        if (UI_Head.Instance is { } display)
        {
            display.Owner.SetActive(false);
            UI_Head.ClearAllHeads();
        }

        base.OnDisabled();
    }

    /// <summary>The page lists nothing; its check only frees what is no longer used.</summary>
    protected override bool FailLoad() => false;

    private IEnumerator Activation()
    {
        loader.SetActive(true);
        yield return EnsureHead();
        img_Avatar2D.Texture = UI_Head.Render?.Target;
        img_hair?.Texture = UI_Head.Hair?.Render?.Target;
        // The fields take the saved values at each opening, so choices left unconfirmed at the
        // last visit are forgotten.
        var current = Avatar3DSettings.Parameters;
        (typeFace, likenessId, hairParameters, bodyParameters, eyeParameters) =
            (current.TypeFace, current.LikenessId, current.hair, current.body, current.eye);
        yield return null;
        loader.SetActive(false);
        // Runs the routine itself and not OpenTab, so this routine lasts until the first tab is
        // ready.
        yield return OpenTabRoutine(AvatarTab.FaceType);
    }

    private IEnumerator OpenTabRoutine(AvatarTab tab)
    {
        loader.SetActive(true);
        // Every tab works on the preview head, so it is loaded before any panel changes. The load
        // may still give none, which is why the head is reached with null checks below.
        yield return EnsureHead();
        UI_Head.Head?.Owner.SetActive(true);
        UI_Head.Hand?.SetActive(false);
        UI_Head.ClearHeads();
        foreach (var hidden in new[] { obj_split, popup_selectphoto, panel_uploadphoto, panel_customavatar })
        {
            hidden?.SetActive(false);
        }

        // Each of the three tab marks covers two pages. For ColorHair, for example,
        // obj_hair_select and panel_hair are on, panel_choosehair is off and pane_colorhair is on.
        // A new AvatarTab value needs its place in these lines, or it shows an empty page.
        obj_facetype_select.SetActive(tab is AvatarTab.FaceType or AvatarTab.ColorFace);
        panel_typeface.SetActive(tab == AvatarTab.FaceType);
        panel_colorface.SetActive(tab == AvatarTab.ColorFace);
        obj_colorbody_select.SetActive(tab is AvatarTab.ColorBody or AvatarTab.Eyes);
        panel_colorbody.SetActive(tab == AvatarTab.ColorBody);
        panel_eyes.SetActive(tab == AvatarTab.Eyes);
        obj_hair_select.SetActive(tab is AvatarTab.Hair or AvatarTab.ColorHair);
        panel_hair.SetActive(tab is AvatarTab.Hair or AvatarTab.ColorHair);
        panel_choosehair.SetActive(tab == AvatarTab.Hair);
        selected_hairs?.SetActive(tab == AvatarTab.Hair);
        pane_colorhair.SetActive(tab == AvatarTab.ColorHair);
        selected_colorhair?.SetActive(tab == AvatarTab.ColorHair);
        // The example heads must exist before one can be shown. The hair case applies only to a
        // head without hair, or to no head, and starts with hair 0; a head that has hair keeps it.
        switch (tab)
        {
            case AvatarTab.ColorFace when UI_Head.Instance is { } display:
                yield return display.CreateExampleHeads();
                display.ShowExampleHead((int)bodyParameters.typeBody);
                ShowTone();
                break;
            case AvatarTab.ColorBody:
                GetColorBody();
                break;
            case AvatarTab.Hair when UI_Head.Head?.Hair is null:
                Hairs_ShowHair(0);
                break;
            case AvatarTab.ColorHair:
                SetHairColorReset(AvatarLook.CurrentHairColour());
                break;
        }

        // Every other tab puts the stage's container back to its origin; ColorBody leaves it where
        // it stands.
        if (tab != AvatarTab.ColorBody)
        {
            UI_Head.Container?.Transform.LocalPosition = Vector3.Zero;
        }

        loader.SetActive(false);
        // Marks the tab ready only after its panels and heads are in place.
        SetupEnable(true);
        yield return null;
    }

    /// <summary>Puts the user's head on the preview stage when it holds none.</summary>
    private static IEnumerator EnsureHead()
    {
        if (UI_Head.Head is null && UI_Head.Instance is not null)
        {
            Head? loaded = null;
            yield return UI_Head.LoadHead(head => loaded = head);
            // Another routine may have set a head while this one was loading. That head wins and
            // the late one is destroyed, so that two never stand on the stage.
            if (UI_Head.Head is null)
            {
                UI_Head.Head = loaded;
            }
            else
            {
                loaded?.Owner.Destroy();
            }
        }
    }

    /// <summary>
    /// Must run once per page: handlers are only added here, so after a second call one click on
    /// Next would move the tone by two.
    /// </summary>
    private void Wire()
    {
        Bind(btn_tab_face, () => OpenTab(AvatarTab.FaceType));
        Bind(btn_tab_colorbody, () => OpenTab(AvatarTab.ColorBody));
        Bind(btn_tab_hair, () => OpenTab(AvatarTab.Hair));
        btn_Skip.Clicked += UploadPhoto_Skip;
        btn_ColorFace_Next.Clicked += () => TypeBody_ChangeType(1);
        btn_ColorFace_Prev.Clicked += () => TypeBody_ChangeType(-1);
        btn_ColorFace_Ok.Clicked += TypeBody_Ok;
        slider_hue.Changed += ColorBody_ValueChange;
        slider_saturation.Changed += ColorBody_ValueChange;
        slider_value.Changed += ColorBody_ValueChange;
        btn_ColorBody_Ok.Clicked += ColorBody_Ok;
        slider_eyes_color.Changed += Eyes_Color;
        slider_eyes_value.Changed += Eyes_Value;
        btn_Eyes_Ok.Clicked += Eyes_Ok;
        btn_UploadPhoto.Clicked += UploadPhoto_ChoosePhoto;
        btn_Galery.Clicked += LoadPhotoFromGallery;
        btn_Camera.Clicked += LoadPhotoFromCamera;
        btn_recreateavatar.Clicked += RecreateAvatar;
        btn_choosehair.Clicked += CustomHead_Ok;
        btn_Hair_next.Clicked += () => Hairs_ChangeHair(1);
        btn_Hair_prev.Clicked += () => Hairs_ChangeHair(-1);
        slider_ColorHair_saturation.Changed += _ => ValueChangeCheck();
        slider_ColorHair_value.Changed += _ => ValueChangeCheck();
        slider_ColorHair_hue.Changed += _ => ValueChangeCheck();
        btn_colorhair.Clicked += () => OpenTab(AvatarTab.ColorHair);
        foreach (var preset in colorsHairs)
        {
            // Each handler keeps its own preset, and a preset without a button is skipped.
            preset.button?.Clicked += () => EnableChangeColor(preset);
        }

        btn_hairs.Clicked += () => OpenTab(AvatarTab.Hair);
        btn_ok.Clicked += Hair_Ok;
    }

    /// <summary>
    /// Gives the tab button the same action for a click and, where its object has a GazeTrigger,
    /// for a gaze.
    /// </summary>
    private static void Bind(Button button, Action action)
    {
        button.Clicked += action;
        button.Owner.Get<GazeTrigger>()?.AddOnClickListener(action);
    }
}
