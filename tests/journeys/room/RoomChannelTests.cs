using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>A channel played in the room: its videos one after another, a 360 one among them, then the ads.</summary>
public sealed class RoomChannelTests
{
    [Fact]
    public async Task AChannelPlaysItsVideosInOrderEachMarkedWatchedLeavingItsSphereGoesOnThenTheAds()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures, 30);

        // Six entries, the third of them around the viewer.
        var flat = VideoList.All.Where(video => video.Clip.VideoType == ClipInfo.Flat && !video.Clip.IsStreamed).Take(5).ToList();
        List<VideoInfo> videos = [.. flat.Take(2), VideoList.All.First(video => video.Clip.VideoType == ClipInfo.Sphere), .. flat.Skip(2)];
        var ids = videos.Select(video => video.Id).ToArray();
        await app.Do(() =>
        {
            GameSystem.Data.ClearInformationPosterforVideosChannelFromServer();
            RoomVideoSteps.Hub.ControllerChannelVideo!.PlayChannel(ids).Forget();
        });

        foreach (var video in videos)
        {
            var clip = video.Clip.Name;
            await app.Until(() => RoomVideoSteps.Stream.Address != null && RoomVideoSteps.Stream.Address.Contains(clip) && RoomVideoSteps.StreamShowsPictures, 40);
            var sphere = await app.Read(() => RoomVideoSteps.Hub.isSphere360 && Skybox.Current == RoomVideoSteps.Hub.ControllerSphericalVideo!._skyboxMaterial);
            Assert.Equal(video.Clip.VideoType == ClipInfo.Sphere, sphere);
            if (video == videos[3])
            {
                // The flat video after the 360 one has the room back, and the player may walk.
                Assert.True(await app.Read(() => RoomVideoSteps.Hub.ControllerSphericalVideo!._environment!.ActiveInScene
                    && Skybox.Current == GameSystem.Scenes_v2.RoomSkybox && Player.instance!.movement!.CanMove));
                (await app.Screenshot("room-channel-after-360")).Dispose();
            }

            if (sphere)
            {
                // Leaving the sphere in a channel ends it, and the channel goes on.
                await app.Click("Leave 360 video");
                continue;
            }

            // As the panel's next button does: the countdown runs out on the next frame.
            await app.Do(() => RoomVideoSteps.Timers.TimerLoadChannelAllVideo = 1);
        }

        await app.Until(() => RoomVideoSteps.Hub.TypeVideoPlayer == TypePlayer.AdsVideo && RoomVideoSteps.Hub.SelectVideoType == VideoType.ADS, 20);
        var log = await app.LogLines();
        Assert.Equal(
            [.. videos.Select(video => video.Title)],
            log.Where(line => line.StartsWith("[ControllerChannelVideo] StartVideoLogic - ", StringComparison.Ordinal))
                .Select(line => line["[ControllerChannelVideo] StartVideoLogic - ".Length..].Split(" | ")[0]));
        Assert.All(ids, id => Assert.Contains(log, line => line.Contains($"content/watch/{id}", StringComparison.Ordinal)));
    }
}
