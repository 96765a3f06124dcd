namespace Zuno.App;

/// <summary>The headset player menu's help buttons close the console, whatever window it shows, so the help video is seen.</summary>
public sealed class CloseMediaConsoleOnClickInfoBtnSystem : Component
{
    protected override void OnStart()
    {
        if (MediaConsoleLandscapeLeft.Instance?.PlayerMenu is not { } menu)
        {
            return;
        }

        menu.HelpBtn?.AddOnClickListener(CloseMediaConsole);
        menu.HelpBtnUI?.Clicked += CloseMediaConsole;
    }

    private static void CloseMediaConsole()
    {
        if (WorldUI.Instance is { TargetWindow: not Window.None } hub)
        {
            hub.TargetWindow = Window.None;
        }
    }
}
