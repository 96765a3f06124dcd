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
        /// <summary>Runs the app's own server call on its frame loop, and then the step with what it brought back.</summary>
        public async Task Fetch<T>(Func<Task<T>> call, Action<T> then)
        {
            await app.Do(() => pending = call());
            await app.Until(() => pending!.IsCompleted, 20);
            await app.Do(() => then(((Task<T>)pending!).Result));
        }

        /// <summary>The services have been asked for that path: the app's frames go on meanwhile, for at most ten seconds.</summary>
        public async Task UntilServed(string path)
        {
            for (var step = 0; step < 40 && app.Services.Count(path) == 0; step++)
            {
                await app.Advance(0.25f);
            }

            Assert.True(app.Services.Count(path) > 0, $"Nothing asked for {path}.");
        }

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
        public async Task OpenContent(string id, DateTime? start = null)
        {
            var startsAt = start ?? default;
            await app.Fetch(() => GameSystem.ServerCommunication.GetContentByIdAsync(id), record =>
            {
                Hub.LiveDateTimeStartPoster = startsAt;
                ContentWindow.PosterContent = record;
                Hub.TargetWindow = Zuno.App.Window.DetailsContent;
                ContentWindow.UpdateContentEvent?.Invoke();
            });
        }

        /// <summary>As a channel tile or wall poster does: the channel, its loaded flag when it changes, the window.</summary>
        public async Task OpenChannel(ChannelInfo channel)
        {
            var id = channel.Id;
            await app.Fetch(() => GameSystem.ServerCommunication.GetAllChannelsFromServer(1, 20, null, null, null), reply =>
            {
                var record = reply!.data!.Single(entry => entry._id == id);
                if (Hub.OldChannelId != record._id)
                {
                    Hub.States.DetailChannelEnableUI = false;
                }

                Hub.DetailChannelContent = record;
                Hub.TargetWindow = Zuno.App.Window.DetailsChannel;
            });
            await app.Until(() => Hub.GetDetailChannel()!.Owner.ActiveInScene && Hub.States.DetailChannelEnableUI, 30);
        }

        /// <summary>As an artist tile does.</summary>
        public async Task OpenArtist(ArtistInfo artist)
        {
            var id = artist.Id;
            await app.Fetch(() => GameSystem.ServerCommunication.GetAllArtistsFromServer(1, 40, null, null, null), reply =>
            {
                var record = reply!.data!.Single(entry => entry._id == id);
                if (Hub.OldArtistId != record._id)
                {
                    Hub.States.DetailArtistEnableUI = false;
                }

                Hub.DetailArtistsContent = record;
                Hub.TargetWindow = Zuno.App.Window.DetailArtists;
            });
            await app.Until(() => Hub.GetDetailArtist()!.Owner.ActiveInScene && Hub.States.DetailArtistEnableUI, 30);
        }
    }
}
