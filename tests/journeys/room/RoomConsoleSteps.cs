namespace Zuno.Journeys;

/// <summary>What a journey asks of the room's console.</summary>
public static class RoomConsoleSteps
{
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
