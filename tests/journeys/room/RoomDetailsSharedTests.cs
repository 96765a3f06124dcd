using Zuno.Content.Catalogue;
using Zuno.Content.Venues;
using static Zuno.Journeys.RoomDetailSteps;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>Play from a moderator who shows videos to everyone reaches every app; the same call from anyone else does nothing.</summary>
public sealed class RoomDetailsSharedTests
{
    private const string Moderator = "mia_m";

    [Fact]
    public async Task AModeratorsPlayAndPauseReachEveryoneAndAPlainUsersCallChangesNothing()
    {
        await using var services = await TestServices.Start(Moderator);
        var miaAccount = await services.CreateAccount(Moderator);
        await services.Stop();
        await services.Resume();
        await using var mia = await services.StartInVenue(miaAccount, VenueList.Theater);
        await using var bob = await services.StartInVenue("bob_b", VenueList.Theater);
        await using var forger = await RelayPeer.Join(services, await services.CreateAccount("zed_z"), VenueList.Theater.Id);
        await forger.Spawn(PlayerTemplate.Name, await bob.PlayerPosition() + new Vector3(3, 0, 0), _ => { });
        await bob.Until(() => Others().Count == 2);
        await mia.CloseConsole();
        await bob.CloseConsole();

        // Videos for everyone: Bob's console button goes, Mia keeps hers.
        await mia.Click("Moderator tools");
        await mia.Click("Videos for everyone");
        await mia.Until(() => GUI.View!.IsVideoShowAllModeratorsRoom, 10);
        await mia.Click("OK");
        await bob.Until(() => GUI.View!.IsGlobalVideoRoom && !RoomHudSteps.HudShows("Console"), 10);

        // Mia's play goes out as the room's call and comes back to her too; both play the video of her window.
        await mia.TapWallPoster();
        await mia.See("Play");
        var id = await mia.Read(() => ContentWindow.PosterContent!._id);
        var clip = VideoList.All.Single(entry => entry.Id == id).Clip.Name;
        await mia.Click("Play");
        foreach (var app in (Journey[])[mia, bob])
        {
            await app.Until(() => RoomVideoSteps.Stream.Address != null && RoomVideoSteps.Stream.Address.Contains(clip) && RoomVideoSteps.StreamShowsPictures, 40);
        }

        await mia.SeeConsoleClosed();
        Assert.Contains(await mia.LogLines(), line => line.Contains("[NetworkedPlayer] PlayVideoAll(" + id, StringComparison.Ordinal));
        (await bob.Screenshot("room-details-shared-viewer")).Dispose();

        // A plain user's call names another video and an address of its own: nothing changes for Bob.
        var other = VideoList.All.First(entry => entry.Id != id && entry.Clip.VideoType == ClipInfo.Flat);
        await forger.Call("PlayVideoAll", "zed", "https://example.com/a.mp4", "2D", "2D", "", other.Id, "VIDEO_2D", "FLAT", false);
        await bob.UntilLogged("'PlayVideoAll' from");
        await bob.Advance(1);
        Assert.True(await bob.Read(() => RoomVideoSteps.Stream.Address!.Contains(clip)));

        // Mia's pause on her panel pauses Bob's video too.
        (await mia.Screenshot("room-details-shared-moderator")).Dispose();
        await mia.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        await mia.Advance(0.5f);
        await mia.Click("Video panel");
        await mia.Click("Pause");
        await bob.Until(() => !RoomVideoSteps.Stream.IsPlaying, 10);
    }
}
