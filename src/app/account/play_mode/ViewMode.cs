namespace Zuno.App;

/// <summary>The wish for the flat view or the headset view, which the next venue honours.</summary>
internal static class ViewMode
{
    public const string KickKey = "ActionKick";

    private const string ActiveVrKey = "ActiveVR";
    private const int WidestHeadsetScreen = 1500;

    public static void ChooseFlat()
    {
        Preferences.Set(ActiveVrKey, 0);
        ForgetKick();
        RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = false;
    }

    /// <summary>A screen too wide for a headset stays flat.</summary>
    public static void ChooseHeadset()
    {
        Preferences.Set(ActiveVrKey, 1);
        ForgetKick();
        Preferences.Set("EnableHelpTouch", 0);
        RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = Zuno.Engine.Desktop.Window.Width <= WidestHeadsetScreen;
    }

    public static void ForgetKick() => Preferences.Set(KickKey, 0);
}
