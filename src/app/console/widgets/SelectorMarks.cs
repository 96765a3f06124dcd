namespace Zuno.App;

/// <summary>The selectors write a mark's or a trigger's state only when it differs from the wanted one.</summary>
internal static class SelectorMarks
{
    public static void Show(SceneObject? mark, bool value)
    {
        if (mark is not null && mark.Active != value)
        {
            mark.SetActive(value);
        }
    }

    public static void Enable(GazeTrigger? trigger, bool value)
    {
        if (trigger is not null && trigger.Enabled != value)
        {
            trigger.Enabled = value;
        }
    }
}
