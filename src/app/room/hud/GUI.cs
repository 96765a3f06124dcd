namespace Zuno.App;

/// <summary>The room's heads-up display, reached from anywhere in the room.</summary>
public static class GUI
{
    public static GUI_ViewComponent? View => SceneInstance<GUI_ViewComponent>.Get(includeInactive: true);

    public static GUI_System? System => GUI_System.Instance;
}
