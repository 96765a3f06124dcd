namespace Zuno.App;

/// <summary>What every detail view does as it comes on screen.</summary>
internal static class DetailViews
{
    /// <summary>The shape of a detail window's header outside the headset, wider than a cover.</summary>
    public const float HeaderRatio = 1.954911f;

    /// <summary>
    /// Outside the headset a header picture fills the header's wide shape and is cropped to it; in the headset its frame
    /// keeps a cover's shape and shows all of the picture.
    /// </summary>
    public static void FitHeader(Image picture, UiRect? ratioFilter)
    {
        var vr = RuntimeVRLoader.Instance?.VrEnabled == true;
        ratioFilter?.Aspect = vr ? Theme.Kit.WideCover : HeaderRatio;
        picture.Fit = vr ? ImageFit.Contain : ImageFit.Cover;
    }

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
