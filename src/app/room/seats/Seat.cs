namespace Zuno.App;

/// <summary>
/// One seat: its volume offers the sit-down button to the local player who comes near, and a gaze dwell, a tap or the HUD's
/// sit button seats the player on it. Only the nearer of two seats offers itself.
/// </summary>
public sealed class Seat : Component, ITriggerListener
{
    public bool IsBusy;
    public Landing StateLanding;

    /// <summary>A stage seat: while the microphone transmits the sitter takes the press or speaker pose.</summary>
    public bool AdditionalAnimations;

    public GazeTrigger? Trigger_SitDown;
    public Animator? Animator_SitDown;
    public GazeTrigger? Trigger_StandUp;
    public Animator? Animator_StandUp;

    public SeatOrientationComponent? Orientation => field ??= Owner.Get<SeatOrientationComponent>();

    private static bool IsVr => RuntimeVRLoader.Instance?.VrEnabled == true;

    protected override void OnCreated()
    {
        Trigger_SitDown?.AddOnClickListener(SitDown);
        Trigger_StandUp?.AddOnClickListener(StandUp);
        Trigger_SitDown?.Owner.SetActive(false);
        Trigger_StandUp?.Owner.SetActive(false);
        Animator_SitDown?.Enabled = false;
        Animator_StandUp?.Enabled = false;
    }

    /// <summary>While a sit or stand is under way the request is dropped whole, so the seat never reads busy with nobody on it.</summary>
    public void SitDown()
    {
        if (IsBusy || SitSystem.IsGliding)
        {
            return;
        }

        Trigger_StandUp?.Owner.SetActive(IsVr);
        Trigger_SitDown?.Owner.SetActive(false);
        SitSystem.Instance?.SitDown(this);
        IsBusy = true;
    }

    public void StandUp()
    {
        if (SitSystem.IsGliding)
        {
            return;
        }

        Trigger_StandUp?.Owner.SetActive(false);
        Trigger_SitDown?.Owner.SetActive(true);
        SitSystem.Instance?.StandUp(this);
        IsBusy = false;
    }

    public void OnOverlapStays(Collider other)
    {
        if (LocalPlayerOf(other) is not { } player)
        {
            return;
        }

        if (player.seat == this)
        {
            ShowStandUpInHeadset(player);
        }

        if (player.IsSitting || IsBusy || player.seat == this)
        {
            return;
        }

        if (player.seat is { } offered)
        {
            var position = player.Transform.Position;
            if (Vector3.Distance(position, offered.Transform.Position) <= Vector3.Distance(position, Transform.Position))
            {
                return;
            }

            offered.Trigger_SitDown?.Owner.SetActive(false);
        }

        Trigger_SitDown?.Owner.SetActive(true);
        player.seat = this;
    }

    public void OnOverlapEnded(Collider other)
    {
        if (LocalPlayerOf(other) is { IsSitting: false } player && player.seat == this)
        {
            Trigger_SitDown?.Owner.SetActive(false);
            player.seat = null;
        }
    }

    /// <summary>Away from the headset the HUD's sit button stands the player up, so the seat's own button stays hidden.</summary>
    private void ShowStandUpInHeadset(Player player)
    {
        if (!IsVr)
        {
            if (player.IsSitting)
            {
                Trigger_StandUp?.Owner.SetActive(false);
            }

            return;
        }

        if (player.IsSitting)
        {
            Trigger_StandUp?.Owner.SetActive(true);
        }

        Animator_SitDown?.Enabled = Trigger_SitDown is { InFocus: true };
        Animator_StandUp?.Enabled = Trigger_StandUp is { InFocus: true };
    }

    private static Player? LocalPlayerOf(Collider other) =>
        other.Owner.Tag == PlayerTemplate.Name && other.Owner.GetAbove<Player>() is { } player && player == Player.instance
            ? player
            : null;
}
