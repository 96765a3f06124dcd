namespace Zuno.App;

/// <summary>The picture popup's buttons: OK runs its action and closes it, Cancel and Close only close it.</summary>
public sealed class PopupImgGUISystem : Component
{
    public PopupImgGUI? popup;

    private PopupImgGUI? Popup => popup ??= Owner.Get<PopupImgGUI>();

    protected override void OnCreated()
    {
        if (Popup is not { } p)
        {
            return;
        }

        p.OkBtn?.Clicked += ClickOkHandler;
        p.CancelBtn?.Clicked += Hide;
        p.CloseBtn?.Clicked += Hide;
        p.Owner.SetActive(false);
    }

    public void ClickOkHandler()
    {
        Popup?.OkAction?.Invoke();
        Hide();
    }

    public void Hide() => Popup?.Hide();
}
