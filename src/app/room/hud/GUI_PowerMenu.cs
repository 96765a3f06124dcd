/*
 * Draws the power menu from the flags of the player's animation controller and passes presses on
 * to it. OnCreated ties each button to Click, which flips the highlight and the locks at once and
 * then hands the state to the controller. Refresh runs on every update and overwrites both from
 * the controller's flags, so what Click paints is provisional. A new ability needs its entry in
 * Abilities and its line in Refresh, and one that excludes others needs matching rules in Refresh
 * and PartnersOf.
 */
namespace Zuno.App;

/// <summary>
/// The power menu: which of the avatar's abilities are on, with the buttons of abilities that exclude each other locked. The
/// avatar's ability controller decides; the menu shows what it decided.
/// </summary>
public sealed class GUI_PowerMenu : Component
{
    public Button? ExitBtn;
    public Button? FlyBtn;
    public SceneObject? FlySelected;
    public Button? JumpBtn;
    public SceneObject? JumpSelected;
    public Button? PushBtn;
    public SceneObject? PushSelected;
    public Button? CollectBtn;
    public SceneObject? CollectSelected;
    public Button? GravityBtn;
    public SceneObject? GravitySelected;
    public Button? GuardiansBtn;
    public SceneObject? GuardiansSelected;
    public Button? SlideBtn;
    public SceneObject? SlideSelected;
    public Button? SpeakerBtn;
    public SceneObject? SpeakerSelected;
    public Button? PressBtn;
    public SceneObject? PressSelected;
    public Button? StrengthBtn;
    public SceneObject? StrengthSelected;

    protected override void OnCreated()
    {
        // The button fields must be filled before this runs: a button that is null here is skipped
        // and gets no handler later.
        ExitBtn?.Clicked += Close;
        foreach (var (state, button, _) in Abilities())
        {
            button?.Clicked += () => Click(state);
        }
    }

    protected override void OnUpdate() => Refresh();

    /// <summary>Shows what the controller holds, and keeps the excluded abilities locked.</summary>
    public void Refresh()
    {
        // Without a player or its controller the menu keeps its last look.
        if (Player.instance?.animationController is not { } c)
        {
            return;
        }

        Show(FlySelected, c.isFly);
        Show(CollectSelected, c.isCollect);
        Show(PushSelected, c.isPush);
        Show(SpeakerSelected, c.isSpeaker);
        Show(GravitySelected, c.isGravity);
        Show(JumpSelected, c.isJump);
        Show(PressSelected, c.isPress);
        Show(SlideSelected, c.isSlide);
        Show(StrengthSelected, c.isStrength);
        Show(GuardiansSelected, c.isGuardians);
        // The second argument says when the button may be pressed. With only isJump on, Fly and
        // Gravity are locked while Push and Collect stay free.
        Lock(FlyBtn, !c.isGravity && !c.isJump && !c.isPush);
        Lock(CollectBtn, !c.isGravity && !c.isFly);
        Lock(PushBtn, !c.isGravity && !c.isFly);
        Lock(SpeakerBtn, !c.isPress);
        Lock(GravityBtn, !c.isJump && !c.isPush && !c.isFly);
        Lock(JumpBtn, !c.isGravity && !c.isFly);
        Lock(PressBtn, !c.isSpeaker);
    }

    /// <summary>A press while a change still runs is ignored.</summary>
    public void Click(AnimationUIState state)
    {
        // A second press during a change would flip the highlight again although the controller
        // has not settled the first.
        if (Player.instance?.animationController is not { } c || c.StateChanging)
        {
            return;
        }

        // First throws for a state that has no entry in Abilities.
        var (_, _, highlight) = Abilities().First(ability => ability.State == state);
        // Read before the highlight flips, so this is the state after the press: a lit highlight
        // gives false, which unlocks the partners below. A missing highlight counts as off.
        var isOn = highlight?.Active != true;
        highlight?.SetActive(isOn);
        foreach (var partner in PartnersOf(state))
        {
            Lock(partner, !isOn);
        }

        // The controller gets the ability without on or off, so the local isOn does not reach it.
        c.SetState(state);
    }

    /// <summary>Portrait closes the panel that holds the menu, landscape the menu itself.</summary>
    public void Close()
    {
        if (GUI_ViewComponent.IsLandscape)
        {
            Owner.SetActive(false);
        }
        else
        {
            // The parent is what the HUD's portrait toggle shows and hides, so closing the menu
            // itself would leave the panel open.
            Owner.Parent?.SetActive(false);
        }
    }

    /// <summary>
    /// The buttons that Click locks or frees at once. Guardians, Slide and Strength exclude nothing
    /// and fall to the empty list.
    /// </summary>
    private Button?[] PartnersOf(AnimationUIState state) => state switch
    {
        AnimationUIState.Fly => [GravityBtn, JumpBtn, PushBtn],
        AnimationUIState.Jump or AnimationUIState.Push or AnimationUIState.Collect => [GravityBtn, FlyBtn],
        AnimationUIState.Gravity => [JumpBtn, PushBtn, FlyBtn],
        AnimationUIState.Speaker => [PressBtn],
        AnimationUIState.Press => [SpeakerBtn],
        _ => [],
    };

    /// <summary>
    /// Built from the fields on each call, so Click sees the highlights as they are at the time of
    /// the press.
    /// </summary>
    private IEnumerable<(AnimationUIState State, Button? Button, SceneObject? Highlight)> Abilities() =>
    [
        (AnimationUIState.Fly, FlyBtn, FlySelected),
        (AnimationUIState.Jump, JumpBtn, JumpSelected),
        (AnimationUIState.Push, PushBtn, PushSelected),
        (AnimationUIState.Collect, CollectBtn, CollectSelected),
        (AnimationUIState.Gravity, GravityBtn, GravitySelected),
        (AnimationUIState.Guardians, GuardiansBtn, GuardiansSelected),
        (AnimationUIState.Slide, SlideBtn, SlideSelected),
        (AnimationUIState.Speaker, SpeakerBtn, SpeakerSelected),
        (AnimationUIState.Press, PressBtn, PressSelected),
        (AnimationUIState.Strength, StrengthBtn, StrengthSelected),
    ];

    private static void Show(SceneObject? highlight, bool shown) => highlight?.SetActive(shown);

    /// <summary>
    /// True unlocks the button and false locks it, despite the method's name.
    /// </summary>
    private static void Lock(Button? button, bool interactable) => button?.Interactable = interactable;
}
