namespace Zuno.App;

/// <summary>
/// Places the media console and sizes its landscape panel for the view: in the headset the panel hangs under the floating
/// menu button at <see cref="ScaleVR"/>, on the screen it keeps <see cref="Scale2D"/>.
/// </summary>
public sealed class MediaConsoleGraphicsCalibrate : Component
{
    public const string CanvasName = "CurvedCanvas";
    public const string KeyboardName = "Keyboard";
    public const string LandscapeName = "MediaConsole";
    public const string PortraitName = "MediaConsole_Portrait";

    public float ScaleVR = 2;
    public float Scale2D = 1;

    /// <summary>Where the console's root rests; the canvas under it lies over the window or hangs where the headset puts it.</summary>
    public Vector3 RootPosition = new(-850, -370, 0);

    public static MediaConsoleGraphicsCalibrate? Instance => SceneInstance<MediaConsoleGraphicsCalibrate>.Get(includeInactive: true);

    protected override void OnStart() => ResizeObjectsMediaConsole();

    /// <summary>Run when the console first starts and each time the HUD opens it, since the headset may have moved its canvas.</summary>
    public void ResizeObjectsMediaConsole()
    {
        Log.Info("[MediaConsoleGraphicsCalibrate] ResizeObjectsMediaConsole->Started...");
        var hub = WorldUI.Instance;

        // The desktop is no phone, so the console keeps its full size.
        hub?.Transform.LocalPosition = RootPosition;
        var vr = RuntimeVRLoader.Instance?.VrEnabled == true;
        var root = vr ? GUI.View?.MenuButtonObj?.Owner : hub?.Owner;
        var canvas = root?.Child(CanvasName);
        canvas?.Descendant(KeyboardName)?.Transform.LocalEuler = Vector3.Zero;
        if (vr)
        {
            Log.Info("[MediaConsoleGraphicsCalibrate] VR Rescale start");
            foreach (var child in canvas?.Children ?? [])
            {
                if (child.Name == PortraitName)
                {
                    continue;
                }

                Log.Info("[MediaConsoleGraphicsCalibrate] VR Rescale init");
                if (child.Name == LandscapeName)
                {
                    child.Transform.LocalScale = new Vector3(ScaleVR);
                }
            }
        }
        else
        {
            canvas?.Child(LandscapeName)?.Transform.LocalScale = new Vector3(Scale2D);
        }

        Log.Info("[GUI_System] ResizeObjectsMediaConsole->Success");
    }
}
