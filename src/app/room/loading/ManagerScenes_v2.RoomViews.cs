using System.Collections;

namespace Zuno.App;

// What the room load asks of the view: the VR mode, the gaze pointer and the camera.
public sealed partial class ManagerScenes_v2
{
    /// <summary>The console's scale in the flat view, where it is seen on the screen rather than in the room.</summary>
    private const float WorldConsoleScale = 0.0004f;

    private static bool IsVrOn => RuntimeVRLoader.Instance?.VrEnabled == true;

    private static void GoToDefaultVrMode() => RuntimeVRLoader.Instance?.GoToDefaultMode();

    /// <summary>The pointer starts off in every room; the scene controller switches it on for the headset.</summary>
    private static void InitialiseGaze()
    {
        if (GameSystem.ViewControllers.GetViewController<ControllerGaze>() is { } gaze)
        {
            gaze.Init();
            gaze.GazeEnabled = false;
            gaze.GazeUIEnabled = false;
        }

        GameSystem.ViewControllers.GetViewController<ControllerVRSwitch>()?.Init();
    }

    /// <summary>The head made from a photo, for the form that builds it before the player is spawned.</summary>
    private static IEnumerator LoadOwnHead()
    {
        var parameters = Avatar3DSettings.Parameters;
        if (parameters.TypeFace != TypeFace.Custom || !Avatar3DSettings.IsHaveCustomHead(parameters.LikenessId))
        {
            yield break;
        }

        LoadingScreenComponent.TargetText = "Likeness loading...";
        yield return UI_Head.LoadCustomHead(parameters.LikenessId, head => UI_Head.Head = head, failure => Log.Warning($"[ManagerScenes_v2] {failure.Message}"));
    }

    private static void SetGlasses(Player player, int glassesId) => player.avatar3DController?.GlassesId = glassesId;

    /// <summary>The headset looks from the eyes; the flat view follows from behind.</summary>
    private static void ApplyViewMode()
    {
        if (!IsVrOn)
        {
            WorldUI.Instance?.Owner.Transform.LocalScale = new Vector3(WorldConsoleScale);
        }

        VRCamera.Instance?.ViewMode = IsVrOn ? CamViewMode.FirstPerson : CamViewMode.ThirdPerson;
    }
}
