using Zuno.Content.Catalogue;

namespace Zuno.Journeys;

/// <summary>Opens the console's detail windows the way their tiles and wall posters do, and reads what they show.</summary>
public static class RoomDetailSteps
{
    private static Task? pending;

    public static WorldUI Hub => WorldUI.Instance!;

    public static ControllerDetailContent ContentWindow => Hub.GetDetailPoster()!;

    public static DetailContentView ContentView => ContentWindow._detailContentView;

    /// <summary>The titles on the current orientation's channel strip, left to right.</summary>
    public static string[] ChannelTiles() =>
        [.. Hub.GetDetailChannel()!._tableBlocks.Select(block => block.Get<ChannelDetailsTile>()!.PosterContent?.title ?? "")];

    public static string[] ArtistTiles() =>
        [.. Hub.GetDetailArtist()!._tableBlocks.Select(block => block.Get<ArtistDetailsTile>()!.ArtistsContent?.title ?? "")];

    extension(Journey app)
    {
        /// <summary>Runs a step of the app's that awaits its server, on the app's frame loop, to its end.</summary>
        public async Task Finish(Func<Task> step)
        {
            await app.Do(() => pending = step());
            await app.Until(() => pending!.IsCompleted, 30);
            Assert.True(await app.Read(() => pending!.IsCompletedSuccessfully), "The step failed.");
        }

        /// <summary>The services have been asked for that path, while the app's frames go on.</summary>
        public Task UntilServed(string path) => app.UntilOutside(() => app.Services.Count(path) > 0, source: $"something asked for {path}");

        /// <summary>
        /// The app has logged a line with that text so many times. What a peer sent comes at a real pace, so the wait goes on
        /// in real time once its game seconds are spent.
        /// </summary>
        public Task UntilLogged(string text, int times = 1) =>
            app.Until(
                () => TestApp.Current.Engine.LogEntries.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal)) >= times,
                10,
                $"the log held \"{text}\" {times} times");

        /// <summary>Taps the first wall poster from the eyes, which opens the console on its video's details.</summary>
        public async Task TapWallPoster()
        {
            await app.Until(() => RoomPostersTests.Frames().Count > 0 && RoomPostersTests.Frames().All(frame => frame.Content is not null), 40);
            await app.Do(() => VRCamera.Instance!.ViewMode = CamViewMode.FirstPerson);
            await app.Advance(0.5f);
            await app.Do(() => ControllerGaze.Instance!.GazeEnabled = false);
            await app.Do(() => RoomPostersTests.LookAt(RoomPostersTests.Frames()[0]));
            await app.Advance(0.1f);
            var point = await app.Read(() => RoomPostersTests.ScreenPointOf(RoomPostersTests.Frames()[0]));
            await app.Click(point);
            await app.Until(() => GUI.View!.Opened && Hub.TargetWindow == Zuno.App.Window.DetailsContent, 10);
        }

        /// <summary>As a video tile does: the record, the window, its event; a programme's tile also gives its start.</summary>
        public Task OpenContent(string id, DateTime? start = null)
        {
            var startsAt = start ?? default;
            return app.Finish(() => OpenContentInApp(id, startsAt));
        }

        /// <summary>As a channel tile or wall poster does: the channel, its loaded flag when it changes, the window.</summary>
        public async Task OpenChannel(ChannelInfo channel)
        {
            var id = channel.Id;
            await app.Finish(() => OpenChannelInApp(id));
            await app.Until(() => Hub.GetDetailChannel()!.Owner.ActiveInScene && Hub.States.DetailChannelEnableUI, 30);
        }

        /// <summary>As an artist tile does.</summary>
        public async Task OpenArtist(ArtistInfo artist)
        {
            var id = artist.Id;
            await app.Finish(() => OpenArtistInApp(id));
            await app.Until(() => Hub.GetDetailArtist()!.Owner.ActiveInScene && Hub.States.DetailArtistEnableUI, 30);
        }
    }

    private static async Task OpenContentInApp(string id, DateTime start)
    {
        var record = await GameSystem.ServerCommunication.GetContentByIdAsync(id) ?? throw new InvalidOperationException($"No video {id}");
        Hub.LiveDateTimeStartPoster = start;
        ContentWindow.PosterContent = record;
        Hub.TargetWindow = Zuno.App.Window.DetailsContent;
        ContentWindow.UpdateContentEvent?.Invoke();
    }

    private static async Task OpenChannelInApp(string id)
    {
        var reply = await GameSystem.ServerCommunication.GetAllChannelsFromServer(1, 20, null, null, null);
        var record = reply!.data!.Single(entry => entry._id == id);
        if (Hub.OldChannelId != record._id)
        {
            Hub.States.DetailChannelEnableUI = false;
        }

        Hub.DetailChannelContent = record;
        Hub.TargetWindow = Zuno.App.Window.DetailsChannel;
    }

    private static async Task OpenArtistInApp(string id)
    {
        var reply = await GameSystem.ServerCommunication.GetAllArtistsFromServer(1, 40, null, null, null);
        var record = reply!.data!.Single(entry => entry._id == id);
        if (Hub.OldArtistId != record._id)
        {
            Hub.States.DetailArtistEnableUI = false;
        }

        Hub.DetailArtistsContent = record;
        Hub.TargetWindow = Zuno.App.Window.DetailArtists;
    }
}
