using System.Collections;

namespace Zuno.App;

public abstract partial class SceneControllerBase
{
    /// <summary>Waits for the scene's connection popup to be registered, then until the network can be reached.</summary>
    protected static IEnumerator WaitForConnection()
    {
        ControllerInternetConnectionPopup? network;
        while (!GameSystem.ViewControllers.TryGetViewController(out network))
        {
            yield return null;
        }

        yield return network.ConnectionEnumerator();
    }
}
