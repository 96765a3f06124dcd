using System.Collections;

namespace Zuno.App;

/// <summary>
/// The reactions fan: a toggle opens a row of reactions, and a press sends a stream of eleven copies of its icon up out of the
/// button (to the side in portrait), wobbling and fading. Some reactions also play an animation of the avatar, which the
/// avatar's own state carries to the others; the icons stay on this screen.
/// </summary>
public sealed class InteractiveSystem : Component
{
    public const int Copies = 11;
    public const float CopyScale = 0.68f;
    private const float Speed = 400;
    private const float Band = 50;
    private const float End = 200;
    private const float LandscapeGap = 20;
    private const float PortraitGap = -100;

    /// <summary>On a tall window the icons set off this far right of the column's middle.</summary>
    private const float PortraitStartX = 12;

    public readonly List<Floater>[] interactive = Enumerable.Range(0, Copies).Select(_ => new List<Floater>()).ToArray();
    public readonly float[] distance = new float[Copies];
    public SceneObject? actionInteractive;
    public GUI_ViewComponent? view;

    private GUI_ViewComponent View => view ??= GUI.View!;

    /// <summary>
    /// One rising copy and where it is in its fan's layer: x to the right and y upwards, from the row's left end and middle line
    /// on a wide window, from the column's middle and top on a tall one.
    /// </summary>
    public sealed class Floater(SceneObject copy, Vector2 start, bool landscape)
    {
        public SceneObject Copy { get; } = copy;
        public Vector2 Start { get; } = start;
        public bool Landscape { get; } = landscape;
        public Vector2 Position { get; set; } = start;
        public bool Moving { get; set; }
        public string Name => Copy.Name;
    }

    public bool AnyInFlight => interactive.Any(slot => slot.Count > 0);

    protected override void OnStart()
    {
        var v = View;
        Wire(v.Aplause, v.AplausePortraitBtn, "Clup", "Aplause");
        Wire(v.Smile, v.SmilePortraitBtn, "Smile", null);
        Wire(v.Laugh, v.LaughPortraitBtn, "Laugh", null);
        Wire(v.Wave, v.WavePortraitBtn, "Wave", null);
        Wire(v.Raise_Hand, v.RaiseHandPortraitBtn, "RaiseHand", "Hi");
        Wire(v.Love, v.LovePortraitBtn, "Love", null);
        Wire(v.Like, v.LikePortraitBtn, "Like", "Like");
        Wire(v.Unlike, v.UnlikePortraitBtn, "Unlike", "Unlike");
        Wire(v.Fire, v.FirePortraitBtn, "Fire", null);
        v.LastAnimBtn?.Clicked += LastAnimFunc;
        v.LastAnimPortraitBtn?.Clicked += LastAnimFunc;
        v.SingleMicrophoneBtn?.Clicked += SingleMicrophoneFunc;
        v.SingleMicrophonePortraitBtn?.Clicked += SingleMicrophoneFunc;
        v.Interactive?.Clicked += Interactive;
        v.InteractivePortrait?.Clicked += Interactive;
    }

    /// <summary>The fan will not close while copies are still in flight.</summary>
    public void Interactive()
    {
        var v = View;
        if (v.IsInteractive && AnyInFlight)
        {
            return;
        }

        v.IsInteractive = !v.IsInteractive;
        if (v.IsInteractive)
        {
            StartRoutine(MoveInteractive());
        }

        v.UpdateInteractiveBtns(ClapButton()?.Owner.Active != true);
    }

    public void LastAnimFunc()
    {
        Log.Info("[GUI_System] Start Last Anims");
        var v = View;
        if (v.LastPlayAnimsList.Count == 0 || v.IsGlobalDanceRoom)
        {
            StartRoutine(CloseInteractive());
            return;
        }

        if (Player.instance?.avatar3DController?.avatar3D is { } avatar)
        {
            avatar.StartRoutine(avatar.LastDance(v.LastPlayAnimsList.Select(animation => animation.nameBundle ?? "")));
        }

        Press(GUI_ViewComponent.IsLandscape ? v.LastAnimBtn : v.LastAnimPortraitBtn, "LastAnimation", "LastAnimation", null);
    }

    public void SingleMicrophoneFunc()
    {
        if (Player.instance?.animationSystem is { TargetState: Avatar3DAnimationComponent.State.SingleMicrophon })
        {
            return;
        }

        var v = View;
        if (Press(GUI_ViewComponent.IsLandscape ? v.SingleMicrophoneBtn : v.SingleMicrophonePortraitBtn, "Animation_Dance_Microfon", "SingleMicrophone", null)
            && Player.instance?.avatar3DController?.avatar3D is { } avatar)
        {
            avatar.StartRoutine(avatar.DanceMicrophone());
        }
    }

    /// <summary>Closes the fan, and once it is closed opens the console on the animations page.</summary>
    public IEnumerator CloseInteractive()
    {
        if (ClapButton()?.Owner.Active == true)
        {
            Interactive();
        }

        while (ClapButton()?.Owner.Active == true)
        {
            yield return null;
        }

        View.MenuOnScreenEvent?.Invoke(PosterWindowTab.Anims, PosterWindowState.Anims);
    }

    public IEnumerator MoveInteractive()
    {
        while (View.IsInteractive)
        {
            Step(Clock.Delta);
            yield return null;
        }
    }

    /// <summary>Moves every stream by one frame, and lets the first copy of a stream go once it has passed the end.</summary>
    public void Step(float dt)
    {
        for (var i = 0; i < interactive.Length; i++)
        {
            var slot = interactive[i];
            for (var k = 0; k < slot.Count; k++)
            {
                var copy = slot[k];
                if (!copy.Moving && (k == 0 || HasLeftTheButton(slot[k - 1])))
                {
                    copy.Moving = true;
                    copy.Copy.SetActive(true);
                }

                if (copy.Moving)
                {
                    Move(copy, k, distance[i], dt);
                }
            }

            if (slot.Count > 0 && IsPastTheEnd(slot[0]))
            {
                slot[0].Copy.Destroy();
                slot.RemoveAt(0);
            }
        }
    }

    /// <summary>For these reactions the tag in the copies' names is also the prefix of their places in the settings.</summary>
    private void Wire(Button? landscape, Button? portrait, string tag, string? trigger)
    {
        landscape?.Clicked += () => Press(landscape, tag, tag, trigger);
        portrait?.Clicked += () => Press(portrait, tag, tag, trigger);
    }

    /// <summary>One stream per reaction at a time; false when this one is still in flight.</summary>
    private bool Press(Button? button, string tag, string prefix, string? trigger)
    {
        var container = GUI_ViewComponent.IsLandscape ? View.InteractiveObj : View.InteractivePortraitObj;
        if (button is null || container is null || interactive.Any(slot => slot.Count > 0 && slot[0].Name.Contains(tag, StringComparison.Ordinal)))
        {
            return false;
        }

        var j = Array.FindIndex(interactive, slot => slot.Count == 0);
        actionInteractive = button.Owner;
        var landscape = GUI_ViewComponent.IsLandscape;
        var settings = InteractiveSettings.Instance;
        var (box, effect) = settings.PointOf(prefix, landscape);
        var start = landscape
            ? new Vector2(effect + (View.LastAnimBtn?.Owner.Active == true ? settings.LeftLastStep : 0), 0)
            : new Vector2(PortraitStartX, effect + (View.LastAnimPortraitBtn?.Owner.Active == true ? settings.PortraitStep : 0));
        distance[j] = box;
        for (var k = 0; k < Copies; k++)
        {
            var copy = ReactionCopy(button, $"{tag} {k}");
            container.AddChild(copy);
            var floater = new Floater(copy, start, landscape);
            Place(floater);
            interactive[j].Add(floater);
        }

        if (trigger is not null)
        {
            Player.instance?.animationSystem?.InteractiveSetTrigger(trigger);
        }

        return true;
    }

    /// <summary>The button's icon, smaller, on a disc of its own; it waits out of sight until its turn.</summary>
    private static SceneObject ReactionCopy(Button button, string name)
    {
        var icon = button.Owner.GetBelow<Image>()?.Icon;
        var size = button.Rect.Size.X * CopyScale;
        var copy = HudKit.IconDisc(icon, size).Named(name).PassThrough();
        copy.Owner.GetOrAdd<UiGroup>().BlocksPointer = false;
        copy.Owner.SetActive(false);
        return copy.Owner;
    }

    private static bool HasLeftTheButton(Floater previous) =>
        previous.Landscape ? previous.Position.Y > LandscapeGap : previous.Position.X < PortraitGap;

    private static bool IsPastTheEnd(Floater first) => first.Landscape ? first.Position.Y >= End : first.Position.X <= -End;

    /// <summary>Copies wobble at different speeds, so the stream spreads rather than rising in a line.</summary>
    private static void Move(Floater copy, int k, float centre, float dt)
    {
        float wobble = k % 2 == 1 ? (k % 3 == 0 ? -50 : -100) : (k % 4 == 0 ? 50 : 100);
        var p = copy.Position;
        copy.Position = copy.Landscape
            ? new Vector2(Math.Clamp(p.X + (wobble * dt), centre - Band, centre + Band), p.Y + (Speed * dt))
            : new Vector2(p.X - (Speed * dt), Math.Clamp(p.Y + (wobble * dt), centre - Band, centre + Band));
        var group = copy.Copy.GetOrAdd<UiGroup>();
        group.Alpha = Math.Max(0, group.Alpha - (2 * dt));
        Place(copy);
    }

    private static void Place(Floater copy)
    {
        var rect = UiRect.Of(copy.Copy);
        rect.Place(copy.Landscape ? Anchor.Left : Anchor.Top);
        rect.Pivot = new Vector2(0.5f);
        rect.Offset = copy.Position;
    }

    private Button? ClapButton() => GUI_ViewComponent.IsLandscape ? View.Aplause : View.AplausePortraitBtn;
}
