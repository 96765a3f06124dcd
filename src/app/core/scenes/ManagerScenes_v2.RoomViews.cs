using System.Collections;

namespace Zuno.App;

// What the room load asks of the view: the VR mode, the gaze pointer and the camera.
public sealed partial class ManagerScenes_v2
{
    private static bool IsVrOn => false;

    private static void GoToDefaultVrMode()
    {
    }

    private static void InitialiseGaze()
    {
    }

    /// <summary>The frame-stepped form loads a head made from a photo before the player is spawned.</summary>
    private static IEnumerator LoadOwnHead(RoomLoad load)
    {
        yield break;
    }

    private static void SetGlasses(Player player, int glassesId)
    {
    }

    private static void ApplyViewMode()
    {
    }
}
