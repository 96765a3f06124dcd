namespace Zuno.App;

/// <summary>
/// The console's result popup, in which the wardrobe's and the animations' tiles tell how a step went. Its logo follows
/// <see cref="Status"/> each time it shows; its OK hides it and, when asked to, closes the console too.
/// </summary>
public sealed class ConsoleResultPopup : Component
{
    public const int Success = 0;
    public const int Failure = 1;

    public int Status;
    public bool offMediaConsole = true;
    public Label? message;
    public SceneObject? SuccessLogo;
    public SceneObject? FailureLogo;
    public Button? OkBtnUI;
    public GazeTrigger? OkBtn;

    public event Action? EnableEvent;

    public static ConsoleResultPopup? Instance => SceneInstance<ConsoleResultPopup>.Get(includeInactive: true);

    public void Ok()
    {
        Owner.SetActive(false);
        if (offMediaConsole)
        {
            GUI.View?.MenuOnScreen?.Click();
        }
    }

    protected override void OnCreated()
    {
        OkBtnUI?.Clicked += Ok;
        OkBtn?.AddOnClickListener(Ok);
    }

    protected override void OnEnabled()
    {
        SuccessLogo?.SetActive(Status != Failure);
        FailureLogo?.SetActive(Status == Failure);
        EnableEvent?.Invoke();
    }
}

/// <summary>The name by which the portrait pages know the console's result popup.</summary>
public static class PopupPurphasesController
{
    public static ConsoleResultPopup? Instance => ConsoleResultPopup.Instance;
}
