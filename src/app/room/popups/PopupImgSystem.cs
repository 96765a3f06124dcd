namespace Zuno.App;

/// <summary>The headset picture popup's buttons; its captions go back to "Ok" and "Cancel" each time it hides.</summary>
public sealed class PopupImgSystem : Component
{
    protected override void OnCreated()
    {
        if (PopupImg.Instance is not { } popup)
        {
            return;
        }

        popup.OkBtn?.AddOnClickListener(ClickOkHandler);
        popup.OkBtnUI?.Clicked += ClickOkHandler;
        popup.CancelBtn?.AddOnClickListener(Hide);
        popup.CancelBtnUI?.Clicked += Hide;
        popup.DisableEvent += ResetData;
        popup.Owner.SetActive(false);
    }

    public void ClickOkHandler()
    {
        PopupImg.Instance?.OkAction?.Invoke();
        Hide();
    }

    public void Hide() => PopupImg.Instance?.Hide();

    public void ResetData()
    {
        PopupImg.Instance?.OkTxt?.Text = "Ok";
        PopupImg.Instance?.CancelTxt?.Text = "Cancel";
    }
}
