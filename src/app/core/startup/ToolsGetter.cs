using Zuno.App.Tools;

namespace Zuno.App;

/// <summary>Hands out the app's tool objects.</summary>
public static partial class ToolsGetter
{
    public static Assembly Assembly => Assembly.Instance;

    public static URL URL => URL.Instance;
}
