/*
 * Lists types in a fixed sequence, the managers ahead of the `On…` types.
 */
namespace Zuno.App.Tools;

public sealed partial class Assembly
{
    /// <summary>
    /// Each read builds a new array, so changing one leaves the next intact.
    /// </summary>
    private static partial Type[] StartOrder =>
    [
        typeof(ManagerScenes_v2), typeof(ManagerData), typeof(ManagerEvents), typeof(ManagerServerCommunication), typeof(ManagerViewControllers),
        typeof(OnUpdate), typeof(OnInternetConnectionError), typeof(OnInternetConnectionRestore), typeof(OnBackButtonClick),
    ];
}
