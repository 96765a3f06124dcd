namespace Zuno.App;

/// <summary>Opens the help-video dialog whenever its button is pressed, whatever the dialog's switch says.</summary>
public sealed class HelpVideoButton : Component
{
    protected override void OnCreated() =>
        Owner.Require<Button>().Clicked += ControllerCanvasAnimatedBase.ShowPopup<ControllerHelpVideoDialogPopup>;
}
