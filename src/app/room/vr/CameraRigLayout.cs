namespace Zuno.App;

/// <summary>The room's camera rig, with the look input and the gaze pointer that belong to it.</summary>
public static class CameraRigLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Room camera", ReticleLayout.Build(), KeyboardGazeLayout.Build())
            .With(new Camera { Near = 0.05f, Far = 600 })
            .With(new Ears())
            .With(new GyroController());
        var rig = new SceneObject("Camera rig", camera).With(new VRCamera { viewMode = CamViewMode.ThirdPerson, distanceTarget = 4, _distTarget = 4 });
        var gaze = new SceneObject("Gaze").With(new ControllerGaze());
        var look = new SceneObject("Look").With(new LookSystem());
        return [rig, gaze, look];
    }
}
