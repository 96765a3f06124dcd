/*
 * Holds the mode-selection buttons, which ModeSelectLayout.Build assigns, and lets
 * ControllerRotateDevice attach its actions without touching the buttons themselves.
 */
namespace Zuno.App;

/// <summary>The mode-selection screen's controls.</summary>
public sealed class ContentRotateDeviceView : ViewControllerBase
{
    public Button _360ModeButton = null!;
    public Button _vrModeButton = null!;
    public Button _2DModeBrowserButton = null!;
    public Button _vrBrowserButton = null!;
    public Button _backButton = null!;
    public Button _settingsButton = null!;

    public override void Init()
    {
    }

    /// <summary>
    /// Adds a handler and does not replace the earlier one, so ControllerRotateDevice calls these
    /// methods from Init; called at each showing, they would run an action several times for one
    /// click.
    /// </summary>
    public void AddOnClick360ModeButtonListener(Action action) => _360ModeButton.Clicked += action;

    public void AddOnClickVrModeButtonListener(Action action) => _vrModeButton.Clicked += action;

    public void AddOnClick2DModeBrowserButtonListener(Action action) => _2DModeBrowserButton.Clicked += action;

    public void AddOnClickVrBrowserButtonListener(Action action) => _vrBrowserButton.Clicked += action;

    public void AddOnClickBackButtonListener(Action action) => _backButton.Clicked += action;

    public void AddOnClickSettingsButtonListener(Action action) => _settingsButton.Clicked += action;
}
