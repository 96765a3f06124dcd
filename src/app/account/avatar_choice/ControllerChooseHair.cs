/*
 * Lets the user step through the hairstyles and keeps the chosen index for the avatar. The arrow
 * buttons go through ChangeHair, which shows the style at once, and OK stores the index before the
 * chain moves on. ContinueToColour then readies the colour controller and either shows its screen
 * or confirms it unseen.
 */
namespace Zuno.App;

/// <summary>Chooses a hairstyle for the head from a photo.</summary>
public class ControllerChooseHair : ControllerCanvasAnimatedBase
{
    public ChooseHairView _chooseHairView = null!;
    public int IndexHair;

    public int MaxIndexHairs => Hairs.Collection(PlayerSettings.IsFemale).Count - 1;

    public override void Init()
    {
        base.Init();
        var view = _chooseHairView;
        view.Init();
        view._prevHairButton.Clicked += () => ChangeHair(-1);
        view._nextHairButton.Clicked += () => ChangeHair(1);
        view._backButton.Clicked += OnBack;
        view._okButton.Clicked += OnOk;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    public void ChangeHair(int step)
    {
        // With five styles MaxIndexHairs is 4, so a step of 1 from 4 stays at 4. An empty
        // collection gives -1; the inner Max lifts it to 0, because Clamp throws when its upper
        // bound is below its lower one.
        IndexHair = Math.Clamp(IndexHair + step, 0, Math.Max(0, MaxIndexHairs));
        UI_Head.Hair?.ShowHair(IndexHair);
    }

    public virtual void OnBack() => ShowScreen<ControllerUploadPhotoDone>();

    public void OnOk()
    {
        Avatar3DSettings.Parameters.hair.Id = IndexHair;
        NextWindow();
    }

    public virtual void NextWindow() => ContinueToColour<ControllerChooseHairColor>();

    /// <summary>Hair that takes no colour keeps its own, and the chain goes on past the colour screen.</summary>
    protected static void ContinueToColour<TColour>()
        where TColour : ControllerChooseHairColor
    {
        if (Registered<TColour>() is not { } colour)
        {
            return;
        }

        // Comes before both branches, since the colour controller must hold the renderer and
        // colour of the hair just chosen.
        colour.GetDefualtColorHair();
        if (UI_Head.Hair is not null && AvatarChain.IsHairPaintful)
        {
            ShowScreen<TColour>();
        }
        else
        {
            colour.OnOk();
        }
    }

    protected override void OnEnabled()
    {
        Log.Info($"[{GetType().Name}]");
        UI_Head.Hair?.ShowHair(IndexHair);
    }
}
