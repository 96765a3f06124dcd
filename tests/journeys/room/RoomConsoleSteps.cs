namespace Zuno.Journeys;

/// <summary>What a journey asks of the room's console.</summary>
public static class RoomConsoleSteps
{
    /// <summary>In the headset the canvas hangs under the floating menu button, out of the hub.</summary>
    public static UiCanvas HeadsetCanvas() => Stage.Find<ConsoleCanvasPlacement>(includeInactive: true)!.Canvas;

    /// <summary>Turns the head to the middle of the named button on the console's panel, and tells when.</summary>
    public static double LookAt(string name) => LookAt<Button>(name);

    /// <summary>Turns the head to the middle of the first shown object of that name with a T on the console's panel.</summary>
    public static double LookAt<T>(string name)
        where T : Component
    {
        var control = HeadsetCanvas().Owner.Tree().First(item => item.Name == name && item.ActiveInScene && item.Get<T>() is not null);
        return LookAt(control);
    }

    /// <summary>Turns the head to the middle of an object on the console's panel, and tells when.</summary>
    public static double LookAt(SceneObject control)
    {
        LookAtPoint(UiRect.Of(control).AreaIn(HeadsetCanvas().Rect).Center);
        return Clock.Time;
    }

    /// <summary>Turns the head a little above the panel, where nothing can be pressed, so that a look may press again.</summary>
    public static void LookAbovePanel() => LookAtPoint(HeadsetCanvas().WorldSize * new Vector2(0.5f, -0.3f));

    /// <summary>
    /// Turns the head to a point of the panel, in its logical units right and down from its top left corner. The rig turns
    /// so that the eyes, however the head is held inside it, look there.
    /// </summary>
    public static void LookAtPoint(Vector2 logical)
    {
        var rig = VRCamera.Instance!;
        var head = rig.Camera!.Transform;
        var facing = Rotations.Facing(HeadsetCanvas().WorldPointOf(logical) - head.Position);
        rig.Transform.Rotation = Quaternion.Normalize(facing * Quaternion.Inverse(head.LocalRotation));
    }

    /// <summary>
    /// In the headset, the degrees below the level of the eyes of the floating menu button's top (its disc reaches 0.09 m
    /// above its middle) and of the middle of the panel's foot, and how far ahead on the level the button floats, in metres.
    /// </summary>
    public static (double ButtonTop, double PanelFoot, double ButtonAway) FloatingButtonAndPanel()
    {
        var eyes = VRCamera.Instance!.Camera!.Transform.Position;
        var button = GUI.View!.MenuButtonTrigger!.Transform.Position;
        var foot = HeadsetCanvas().WorldPointOf(HeadsetCanvas().WorldSize * new Vector2(0.5f, 1));
        double Below(Vector3 point) => Math.Atan2(eyes.Y - point.Y, new Vector2(point.X - eyes.X, point.Z - eyes.Z).Length()) * 180 / Math.PI;
        return (Below(button + (Vector3.UnitY * 0.09f)), Below(foot), new Vector2(button.X - eyes.X, button.Z - eyes.Z).Length());
    }

    /// <summary>Whether the close button of the console on show has its back arrow rather than its cross.</summary>
    public static bool ClosesBack()
    {
        var close = MediaConsoleLandscapeLeft.Instance!.Owner.ActiveInScene
            ? MediaConsoleLandscapeLeft.Instance.Tabs!.ButtonCloseUI
            : MediaConsolePortrait.Instance!.Tabs!.ButtonCloseUI_P;
        return close!.Glyph().Icon == Icon.Back;
    }

    extension(Journey app)
    {
        /// <summary>The console shows the page tables on that page, and its layout is on screen.</summary>
        public Task SeeConsoleOn(PosterWindowState page) => app.Until(
            () => WorldUI.Instance is { TargetWindow: Zuno.App.Window.PostersTable } hub && hub.State == page
                && (MediaConsoleLandscapeLeft.Instance!.Owner.ActiveInScene || MediaConsolePortrait.Instance!.Owner.ActiveInScene));

        public Task SeeConsoleClosed() => app.Until(
            () => !MediaConsoleLandscapeLeft.Instance!.Owner.ActiveInScene && !MediaConsolePortrait.Instance!.Owner.ActiveInScene);

        public Task<bool> ConsoleShown() => app.Read(
            () => MediaConsoleLandscapeLeft.Instance!.Owner.ActiveInScene || MediaConsolePortrait.Instance!.Owner.ActiveInScene);
    }
}
