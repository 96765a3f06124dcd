namespace Zuno.Journeys;

/// <summary>What a journey asks of the room's console.</summary>
public static class RoomConsoleSteps
{
    /// <summary>In the headset the canvas hangs under the floating menu button, out of the hub.</summary>
    public static UiCanvas HeadsetCanvas() => Stage.Find<ConsoleCanvasPlacement>(includeInactive: true)!.Canvas;

    /// <summary>Turns the head to the middle of the named control on the console's panel, and tells when.</summary>
    public static double LookAt(string name)
    {
        var canvas = HeadsetCanvas();
        var control = canvas.Owner.Tree().First(item => item.Name == name && item.ActiveInScene && item.Get<Button>() is not null);
        var area = UiRect.Of(control).AreaIn(canvas.Rect);
        var size = canvas.WorldSize;
        var local = new Vector3(area.Center.X - (size.X / 2), (size.Y / 2) - area.Center.Y, 0);
        VRCamera.Instance!.Transform.LookAt(canvas.Transform.PointToWorld(local));
        return Clock.Time;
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
