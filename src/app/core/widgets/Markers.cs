namespace Zuno.App;

/// <summary>Carries the path of a scene for whoever finds it.</summary>
public sealed class ScenePicker : Component
{
    public string scenePath = "";
}

/// <summary>Marks an object that shows a web site. It has no behaviour.</summary>
public sealed class ViewSiteRealTime : Component;

/// <summary>Marks a window that is switched on and off. It has no behaviour.</summary>
public sealed class WindowEnableComponent : Component;
