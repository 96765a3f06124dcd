/*
 * Wires both buttons of a plain advice popup to the same hide call, so the two ways out have the
 * same effect, and leaves it hidden after Init.
 */
namespace Zuno.App;

/// <summary>The advice that the photo screens show over themselves.</summary>
public sealed class ControllerNoticePopup : ControllerCanvasAnimatedBase
{
    public Button _okButton = null!;
    public Button _closeButton = null!;

    public override void Init()
    {
        base.Init();
        _okButton.Clicked += HidePopup<ControllerNoticePopup>;
        _closeButton.Clicked += HidePopup<ControllerNoticePopup>;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }
}
