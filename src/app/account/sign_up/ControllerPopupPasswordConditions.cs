namespace Zuno.App;

/// <summary>The controls of the popup with the rules for names and passwords.</summary>
public sealed class ContentPopupPasswordConditionsView : Component
{
    public Button _okButton = null!;
    public Button _closeButton = null!;
    public Label _errorText = null!;
}

/// <summary>Tells the rules for user names and passwords.</summary>
public sealed class ControllerPopupPasswordConditions : ControllerCanvasAnimatedBase
{
    public ContentPopupPasswordConditionsView _contentPopupPasswordConditionsView = null!;
    public Action? _onClickOkBtnAction;

    public override void Init()
    {
        base.Init();
        _contentPopupPasswordConditionsView._okButton.Clicked += () => _onClickOkBtnAction?.Invoke();
        _contentPopupPasswordConditionsView._okButton.Clicked += HidePopup<ControllerPopupPasswordConditions>;
        _contentPopupPasswordConditionsView._closeButton.Clicked += HidePopup<ControllerPopupPasswordConditions>;
        HideImmediately();
    }

    public override void SetDefault() => _onClickOkBtnAction = null;

    /// <summary>The popup has one line for this, which takes the description.</summary>
    public void SetError(string title, string description) => _contentPopupPasswordConditionsView._errorText.Text = description;
}
