/*
 * Ties the touch and gaze buttons of the PopupComponent on the same object to two handlers; both
 * end in CancelHandler, so the closing steps are written once.
 */
namespace Zuno.App;

/// <summary>The question's buttons: OK runs its action and then what cancelling runs; either brings the console back.</summary>
public sealed class PopupSystem : Component
{
    public PopupComponent? popup;

    private PopupComponent? Popup => popup ??= Owner.Get<PopupComponent>();

    protected override void OnCreated()
    {
        if (Popup is not { } p)
        {
            return;
        }

        p.OkBtnUI?.Clicked += OkHandler;
        p.OkBtn?.AddOnClickListener(OkHandler);
        p.CancelBtnUI?.Clicked += CancelHandler;
        p.CancelBtn?.AddOnClickListener(CancelHandler);
        p.DisableEvent += ResetCaptions;
        p.Owner.SetActive(false);
    }

    public void OkHandler()
    {
        Popup?.OkAction?.Invoke();
        // CancelAction thus runs after either answer, so it suits clean-up, not work meant only
        // for a refusal.
        CancelHandler();
    }

    public void CancelHandler()
    {
        Popup?.CancelAction?.Invoke();
        Log.Info("[PopupSystem] Hide->MediaConsole->true");
        HudLinks.LandscapeConsole?.SetActive(true);
        Popup?.Hide();
    }

    /// <summary>
    /// Undoes captions set for one question, so the next does not inherit them.
    /// </summary>
    private void ResetCaptions()
    {
        Popup?.OkTxt?.Text = "Ok";
        Popup?.CancelTxt?.Text = "Cancel";
    }
}
