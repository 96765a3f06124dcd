namespace Zuno.App;

/// <summary>What every detail view does as it comes on screen.</summary>
internal static class DetailViews
{
    /// <summary>A detail window is left by the console's close button, so the orientation's close button shows with it.</summary>
    public static void ShowCloseButton()
    {
        switch (GUI_ViewComponent.ScreenOrientationApp)
        {
            case GUI_ViewComponent.PortraitOrientation:
                MediaConsolePortrait.Instance?.Tabs?.ButtonCloseUI_P?.Owner.SetActive(true);
                break;
            case GUI_ViewComponent.LandscapeOrientation:
                MediaConsoleLandscapeLeft.Instance?.Tabs?.ButtonCloseUI?.Owner.SetActive(true);
                break;
        }
    }
}
